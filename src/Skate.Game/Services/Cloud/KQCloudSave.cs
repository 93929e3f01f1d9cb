/*
 * Carries one save to and from the cloud slot as an XML-serializable record: the game's own XML,
 * play time, progress, device and player names, a date and a list of GUIDs. The end of the list
 * identifies the record itself, so finding one record's GUID inside another's list tells that the
 * other descends from it. The static helpers work on a bare list or date, which lets code
 * elsewhere in the assembly apply the same rules without building a record.
 */
using System.Globalization;
using System.Xml.Serialization;

namespace Skate.Game;

/// <summary>What the cloud slot holds: the game's own save, some facts about it, and the identities of its ancestors.</summary>
public sealed class KQCloudSave : KQSerializable
{
    public const string DATE_FORMAT = "yyyy-MM-dd HH:mm:ss";
    public const int MAX_GUID_HISTORY = 1000;

    /// <summary>Oldest first; the last is this record's own.</summary>
    public List<Guid> GUIDHistory = new(MAX_GUID_HISTORY);

    public string GameDataXML = "";
    public float TotalSecondsPlayed;
    public string DeviceName = Settings.Current.Device.Model;
    public string PlayerName = "PLAYER";
    public float GameProgress;

    /// <summary>
    /// XmlSerializer needs a public parameterless constructor, and the one below would otherwise
    /// suppress the implicit one.
    /// </summary>
    public KQCloudSave() { }

    public KQCloudSave(
        string aPlayerName, string aGameDataXML, float aTotalSecondsPlayed, float aGameProgress, List<Guid> aGUIDHistory)
    {
        (PlayerName, GameDataXML) = (aPlayerName, aGameDataXML);
        (TotalSecondsPlayed, GameProgress) = (aTotalSecondsPlayed, aGameProgress);
        // Copies the entries, so later changes to the caller's list do not reach this record. The
        // length is not trimmed here, only in Append.
        GUIDHistory.AddRange(aGUIDHistory);
    }

    /// <summary>How a downloaded record relates to the local save.</summary>
    public enum eKQCloudSaveState
    {
        NoLocalSave, NoCloudSave, Synchronized, LocalSaveContainsCloudSave, CloudSaveContainsLocalSave, Conflicted, Error,
    }

    [XmlIgnore]
    public DateTime SomeDate { get; set; } = DateTime.Now;

    /// <summary>
    /// Stands in for SomeDate in the XML under the same element name. The format keeps whole
    /// seconds and no time zone, so a round trip drops both the fraction and the DateTimeKind.
    /// </summary>
    [XmlElement(nameof(SomeDate))]
    public string SomeDateString
    {
        get => FormatDate(SomeDate);
        // Text in another format leaves the date as it was, since ParseDate then returns null.
        set => SomeDate = ParseDate(value) ?? SomeDate;
    }

    private string[] Facts =>
    [
        $"SomeDateString={{{SomeDateString}}}", $"DeviceName={{{DeviceName}}}", $"PlayerName={{{PlayerName}}}",
        $"GameDataXML={{\n{GameDataXML}...\n}}", $"TotalSecondsPlayed={{{TotalSecondsPlayed}}}",
        $"GameProgress={{{GameProgress}}}",
    ];

    /// <summary>A record without a history is given an identity first.</summary>
    public Guid GetCurrentGUID() => CurrentOf(GUIDHistory);

    public bool HistoryContainsGUID(Guid aGUID) => GUIDHistory.Contains(aGUID);

    public void AddGUIDToHistory(Guid aGUID) => Append(GUIDHistory, aGUID);

    public override string ToString() => string.Concat(Facts);

    public void DrawDebugGUI()
    {
        foreach (string fact in Facts)
            GuiFlow.Label(fact);
        for (int i = 0; i < GUIDHistory.Count; i++)
            GuiFlow.Label($"  GUIDHistory[{i}]={{{GUIDHistory[i]}}}");
    }

    internal static Guid CurrentOf(List<Guid> history)
    {
        // Asking an empty list changes it: the new GUID is stored, so that the next call returns
        // the same one.
        if (history.Count == 0)
            history.Add(Guid.NewGuid());
        return history[^1];
    }

    internal static void Append(List<Guid> history, Guid guid)
    {
        history.Add(guid);
        // Drops the oldest entries from the front. Adding to 1000 entries makes 1001 and removes
        // one; with 5 the difference is negative, and Max turns it into 0 because RemoveRange
        // rejects a negative count.
        history.RemoveRange(0, Math.Max(history.Count - MAX_GUID_HISTORY, 0));
    }

    internal static string FormatDate(DateTime date) => date.ToString(DATE_FORMAT, CultureInfo.InvariantCulture);

    internal static DateTime? ParseDate(string text)
    {
        try
        {
            return DateTime.ParseExact(text, DATE_FORMAT, CultureInfo.InvariantCulture);
        }
        catch (FormatException exception)
        {
            Log.Error("KQCloudSave can't parse DateTime value:" + exception.Message);
            return null;
        }
    }
}
