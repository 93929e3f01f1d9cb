/*
 * Turns each event into one line of JSON and appends it to a file, but only while IsCollecting is
 * on, which it is not at first. The user's id and properties are written into every entry as they
 * stand at that moment, so they must be set before the events that should carry them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skate.Platform;

/// <summary>
/// CheckDependencies answers only with Available or Missing.
/// </summary>
public enum AnalyticsAvailability
{
    Available, Disabled, Invalid, Missing, NoPermission, UpdateRequired, Updating, Other,
}

/// <summary>The analytics service: one line of JSON for each event, in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";
    public const int SizeLimit = 256 * 1024;

    public const string LevelUpEvent = "level_up";
    public const string PostScoreEvent = "post_score";
    public const string EarnCurrencyEvent = "earn_currency";
    public const string LevelParameter = "level";
    public const string ScoreParameter = "score";
    public const string CurrencyParameter = "currency";
    public const string SignUpMethodProperty = "sign_up_method";

    /// <summary>
    /// Without this the serializer throws on NaN and the infinities; with it they are written as
    /// strings.
    /// </summary>
    private static readonly JsonSerializerOptions Format =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public bool IsCollecting { get; set; }
    public string UserId { get; set; } = "";
    public Dictionary<string, string> UserProperties { get; } = [];

    /// <summary>Answers later, on another thread.</summary>
    public static void CheckDependencies(Action<AnalyticsAvailability> done) => InterfaceThread.Post(
        () => done(Directory.Exists(Runtime.DataFolder) ? AnalyticsAvailability.Available : AnalyticsAvailability.Missing));

    public void Record(string name, params IEnumerable<KeyValuePair<string, object>> parameters)
    {
        if (!IsCollecting)
            return;
        // The member names become the keys of the line, so renaming one changes the file's format.
        // A parameter name given twice makes ToDictionary throw.
        var entry = new { time = DateTime.UtcNow, name, parameters = parameters.ToDictionary(), user = UserId, UserProperties };
        DataFiles.AppendLine(FileName, JsonSerializer.Serialize(entry, Format), SizeLimit);
    }
}
