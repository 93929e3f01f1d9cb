/*
 * Sends analytics events through the plugin registry, and drops an event when the registry or its
 * analytics is absent. The overloads share one lookup and differ only in the type of the
 * parameter's value.
 */
namespace Skate.Game;

// Shortcuts that do nothing while there is no registry.
public static partial class KQUtils
{
    /// <summary>
    /// Looked up again on each read, so a registry that appears later is used without any set-up
    /// here. Utils logs through this property too, with a stricter test on top.
    /// </summary>
    internal static KQAnalytics? Analytics => KQPlugins.GetInstance()?.Analytics.OrNull();

    public static void TryLogAnalytics(string aEventName) => Analytics?.LogEvent(aEventName);

    public static void TryLogAnalytics(string aEventName, string aParameterName, int aParameterValue) =>
        Analytics?.LogEvent(aEventName, aParameterName, aParameterValue);

    public static void TryLogAnalytics(string aEventName, string aParameterName, long aParameterValue) =>
        Analytics?.LogEvent(aEventName, aParameterName, aParameterValue);

    public static void TryLogAnalytics(string aEventName, string aParameterName, double aParameterValue) =>
        Analytics?.LogEvent(aEventName, aParameterName, aParameterValue);

    public static void TryLogAnalytics(string aEventName, string aParameterName, string aParameterValue) =>
        Analytics?.LogEvent(aEventName, aParameterName, aParameterValue);
}
