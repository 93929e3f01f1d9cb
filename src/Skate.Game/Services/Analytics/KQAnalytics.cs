/*
 * Defines the reporting calls that the game can make without knowing which platform it runs on.
 * The versions here just call EmptyMethod, and a derived class overrides those that it wants to
 * send on. The Windows and iOS classes override none, so events logged there end in this class.
 */
namespace Skate.Game;

/// <summary>Where every part of the game reports its usage events.</summary>
public class KQAnalytics : KQPluginBase
{
    public const string ANALYTICSUID = "ANALYTICSUID";

    public static string GetAnalyticsUserId() => KQSystemInfo.StoredId(ANALYTICSUID);

    public virtual void LogEvent(string aEventName) => EmptyMethod();

    /// <summary>
    /// The type of the value picks the overload: 5 comes here, 5L goes to long, and 0.5f goes to
    /// double.
    /// </summary>
    public virtual void LogEvent(string aEventName, string aParamName, int aParamValue) => EmptyMethod();

    public virtual void LogEvent(string aEventName, string aParamName, long aParamValue) => EmptyMethod();

    public virtual void LogEvent(string aEventName, string aParamName, double aParamValue) => EmptyMethod();

    public virtual void LogEvent(string aEventName, string aParamName, string aParamValue) => EmptyMethod();

    public virtual void LogEventWithParameters(string aEventName, Dictionary<string, string> aDict) => EmptyMethod();

    public virtual void LogBusinessEvent(string aCurrency, int aAmount, string aItemType, string aItemId, string aCartType) =>
        EmptyMethod();

    public virtual void LogResourceEvent(string currency, long amount, string itemType, string itemId) => EmptyMethod();

    public virtual void AnalyticsLevelUp(int level) => EmptyMethod();

    public virtual void AnalyticsCurrency(int currency) => EmptyMethod();

    public virtual void AnalyticsProgress(string level) => EmptyMethod();
}

public sealed class KQAnalyticsWindows : KQAnalytics;

public sealed class KQAnalyticsiOS : KQAnalytics;
