using System.Xml.Serialization;

namespace Skate.Game.Framework;

public enum eUserCloudSaveChoice
{
    none,
    yes,
    no,
}

/// <summary>The root of a saved profile.</summary>
public class KQPlayerProfileData : KQSerializable
{
    public PlayerCloudData? cloudData = new();
    public string profileName = "Default";
}

/// <summary>What it takes to tell how two saves of a profile are related.</summary>
public class PlayerCloudData
{
    public eUserCloudSaveChoice userSyncedWithCloud = eUserCloudSaveChoice.yes;
    public float TotalSecondsPlayed;

    /// <summary>One for each save, the oldest first.</summary>
    public List<Guid> SaveGUIDHistory = new(KQCloudSave.MAX_GUID_HISTORY);

    public string DeviceName = "";

    /// <summary>The local time of the last save.</summary>
    [XmlIgnore]
    public DateTime SomeDate { get; set; } = DateTime.Now;

    [XmlElement(nameof(SomeDate))]
    public string SomeDateString
    {
        get => KQCloudSave.FormatDate(SomeDate);
        set => SomeDate = KQCloudSave.ParseDate(value) ?? SomeDate;
    }

    public void AddGUIDToHistory(Guid aGUID) => KQCloudSave.Append(SaveGUIDHistory, aGUID);

    /// <summary>A record that was never saved is given one first.</summary>
    public Guid GetCurrentGUID() => KQCloudSave.CurrentOf(SaveGUIDHistory);
}
