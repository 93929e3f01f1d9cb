/*
 * Writes the game's events to an AnalyticsJournal. OnFrame polls KQAnalyticsDependency until the
 * service is available, then calls InitializeAnalytics a single time, which switches the journal
 * to collecting. The logging methods do not check for this themselves: they hand over each event
 * and leave it to the journal to drop the early ones. The Android class changes how maps are sent
 * and adds user details at initialization.
 */
namespace Skate.Game;

/// <summary>
/// Passes events to the analytics service. Until that has reported itself available they are dropped without a trace.
/// </summary>
public class KQAnalyticsMobile : KQAnalytics
{
    /// <summary>
    /// Moves from none to initialized and not back, so a later change of the dependency status has
    /// no effect here.
    /// </summary>
    private eInitState m_initState;

    private enum eInitState { none, initialized }

    protected AnalyticsJournal Journal { get; } = new();

    public override bool IsImplemented() => true;

    public override void LogEvent(string aEventName) => Journal.Record(aEventName);

    public override void LogEvent(string aEventName, string aParamName, int aParamValue) =>
        Record(aEventName, aParamName, aParamValue);

    public override void LogEvent(string aEventName, string aParamName, long aParamValue) =>
        Record(aEventName, aParamName, aParamValue);

    public override void LogEvent(string aEventName, string aParamName, double aParamValue) =>
        Record(aEventName, aParamName, aParamValue);

    public override void LogEvent(string aEventName, string aParamName, string aParamValue) =>
        Record(aEventName, aParamName, aParamValue);

    /// <summary>
    /// Sends the whole map as one event, with each entry as a parameter; the values are retyped as
    /// object because the journal takes them so.
    /// </summary>
    public override void LogEventWithParameters(string aEventName, Dictionary<string, string> aDict) =>
        Journal.Record(aEventName, aDict.Select(entry => KeyValuePair.Create<string, object>(entry.Key, entry.Value)));

    /// <summary>
    /// Business and resource events are dropped here, even once the journal is collecting.
    /// </summary>
    public override void LogBusinessEvent(string aCurrency, int aAmount, string aItemType, string aItemId, string aCartType) { }

    public override void LogResourceEvent(string currency, long amount, string itemType, string itemId) { }

    public override void AnalyticsLevelUp(int level)
    {
        Announce("Logging a level up event.");
        Record(AnalyticsJournal.LevelUpEvent, AnalyticsJournal.LevelParameter, level);
    }

    /// <summary>
    /// Not part of KQAnalytics, so a caller needs a reference of this type to report a score.
    /// </summary>
    public void AnalyticsScore(int amount)
    {
        Announce("Logging a post-score event.");
        Record(AnalyticsJournal.PostScoreEvent, AnalyticsJournal.ScoreParameter, amount);
    }

    public override void AnalyticsCurrency(int currency)
    {
        Announce("Logging an earn currency event.");
        Record(AnalyticsJournal.EarnCurrencyEvent, AnalyticsJournal.CurrencyParameter, currency);
    }

    public override void AnalyticsProgress(string level)
    {
        Announce("Logging a progress event.");
        // The level becomes part of the event's name, not a parameter: "3" is sent as
        // level_unlocked_3.
        LogEvent("level_unlocked_" + level);
    }

    protected virtual void InitializeAnalytics()
    {
        Log.Info("Enabling data collection.");
        Journal.IsCollecting = true;
    }

    protected override void OnFrame()
    {
        if (m_initState == eInitState.initialized
            || KQAnalyticsDependency.Instance.DependencyStatus != AnalyticsAvailability.Available)
            return;
        // Set before the calls below, so that an exception in them does not repeat the
        // initialization on every frame, and so that Announce already writes.
        m_initState = eInitState.initialized;
        InitializeAnalytics();
        LogModuleInitialized();
    }

    private void Record(string name, string parameter, object value) =>
        Journal.Record(name, KeyValuePair.Create(parameter, value));

    /// <summary>
    /// Keeps the log from claiming that an event was logged while the journal is still dropping
    /// events.
    /// </summary>
    private void Announce(string line)
    {
        if (m_initState == eInitState.initialized)
            Log.Info(line);
    }
}

/// <summary>A variant that names the user, and sends a map as one event for each of its entries.</summary>
public sealed class KQAnalyticsAndroid : KQAnalyticsMobile
{
    /// <summary>
    /// A map of three entries gives three events of the same name with one parameter each, and an
    /// empty map gives none, where the base class would still record one event.
    /// </summary>
    public override void LogEventWithParameters(string aEventName, Dictionary<string, string> aDict)
    {
        foreach ((string name, string value) in aDict)
            LogEvent(aEventName, name, value);
    }

    protected override void InitializeAnalytics()
    {
        // The base version switches collecting on, so an override that leaves this call out would
        // send nothing.
        base.InitializeAnalytics();
        Journal.UserProperties[AnalyticsJournal.SignUpMethodProperty] = "Google";
        Journal.UserId = GetAnalyticsUserId();
    }
}
