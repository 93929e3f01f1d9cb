/*
 * Logs events only while the analytics service reports itself as implemented, and builds an id for
 * the device. The two jobs share no state.
 */
using System.Net.NetworkInformation;

namespace Skate.Game;

public static partial class Utils
{
    private const int AddressesInId = 2;

    private static KQAnalytics? WorkingAnalytics =>
        KQUtils.Analytics is { } analytics && analytics.IsImplemented() ? analytics : null;

    public static void LogEvent(string aEventName) => WorkingAnalytics?.LogEvent(aEventName);

    public static void LogEventWithParameter(string aEventName, string aParameterName, string aParameterValue) =>
        WorkingAnalytics?.LogEventWithParameters(aEventName, new() { [aParameterName] = aParameterValue });

    /// <summary>The device id: a phone's stored one, elsewhere its first hardware addresses.</summary>
    public static string GetUUID()
    {
        if (Settings.Current.Device.System == DeviceSystem.Android)
            return KQSystemInfo.deviceUniqueIdentifier;
        string id = "";
        try
        {
            // The query is lazy: the addresses are read inside the loop, which therefore has to
            // stay within the try block.
            IEnumerable<string> addresses =
                NetworkInterface.GetAllNetworkInterfaces().Select(card => $"{card.GetPhysicalAddress()}");
            // Cards without an address give an empty text and must not use up one of the two
            // places.
            foreach (string address in addresses.Where(address => address != "").Take(AddressesInId))
                id += address;
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
        }
        // After an exception this holds what was gathered before it, possibly nothing.
        return id;
    }
}
