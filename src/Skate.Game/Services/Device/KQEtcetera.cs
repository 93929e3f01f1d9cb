/*
 * Answers questions about the device by passing them to one DeviceBridge, which Connect fetches
 * when an answer first needs it. Off Android the connection is null, so the null-conditional calls
 * fall through to false, 0, null or a fixed text, and callers need no platform test of their own.
 * The television checks build on these answers: they compare the model and manufacturer texts, and
 * IsTVBox keeps the combined result. Spinner calls go to BusySpinner instead of the bridge, but
 * still only when there is a connection.
 */
namespace Skate.Game;

/// <summary>Questions about the device. Off Android every answer is a neutral one.</summary>
public static class KQEtcetera
{
    /// <summary>
    /// The lambda reads Connection, which is initialised after this field, so it may run only when
    /// Value is asked for and not during construction.
    /// </summary>
    private static readonly PerRun<bool> TVBox = new(() => IsGoogleTV() || IsAmazonTV());
    private static readonly PerRun<DeviceBridge?> Connection = new(Connect);

    private static DeviceBridge? _deviceInfoPlugin => Connection.Value;

    public static bool IsGoogleTV() => _deviceInfoPlugin?.Facts.TvBox ?? false;

    public static bool isGoogleTVFeature() => IsGoogleTV();

    public static bool isTablet() => _deviceInfoPlugin?.Facts.Tablet ?? false;

    public static bool isLargeDevice() => _deviceInfoPlugin?.Facts.LargeScreen ?? false;

    public static string getScreenLayoutString() => _deviceInfoPlugin?.ScreenLayout ?? "UNKNOWN";

    public static int getDensityDpi() => _deviceInfoPlugin?.Facts.DensityDpi ?? 0;

    public static string getCPUInfo() => _deviceInfoPlugin?.CpuInfo ?? "";

    /// <summary>
    /// Off Android this is 0, so a test for a minimum level fails there, as it would on a very old
    /// device.
    /// </summary>
    public static int OSSDKVersion() => _deviceInfoPlugin?.Facts.ApiLevel ?? 0;

    /// <summary>
    /// Null is the answer without a device here, unlike the other texts, so callers have to test
    /// for it.
    /// </summary>
    public static string? getIPAddress() => _deviceInfoPlugin?.IpAddress(version4: true);

    public static string DeviceModel() => _deviceInfoPlugin?.Facts.Model ?? "";

    public static string DeviceManufacturer() => _deviceInfoPlugin?.Facts.Manufacturer ?? "";

    public static long GetSystemAvailableMemory() => _deviceInfoPlugin?.AvailableMemory ?? 0;

    /// <summary>The OpenGL ES version as major * 65536 + minor.</summary>
    public static int GetGLVersion() => _deviceInfoPlugin?.GlVersion ?? 0;

    public static int GetRenderTargetCount() => _deviceInfoPlugin?.Facts.RenderTargets ?? 0;

    public static bool IsLowMemory() => _deviceInfoPlugin?.IsLowOnMemory ?? false;

    /// <summary>Megabytes.</summary>
    public static int GetMemoryClass() => _deviceInfoPlugin?.Facts.MemoryClass ?? 0;

    /// <summary>
    /// Without a connection the spinner is not even asked, which matches SetActivitySpinnerVisible
    /// doing nothing in that case.
    /// </summary>
    public static bool IsActivitySpinnerVisible() => _deviceInfoPlugin is not null && BusySpinner.IsVisible;

    public static void SetActivitySpinnerVisible(bool aIsVisible, string aMessage, int aAutoCloseDelayMS)
    {
        if (_deviceInfoPlugin is null)
            return;
        if (aIsVisible)
            BusySpinner.Show(aMessage, aAutoCloseDelayMS);
        else
            BusySpinner.Hide();
    }

    /// <param name="requestCode">Tells late answers apart; this device answers at once.</param>
    public static void RequestPermission(string permission, int requestCode) => _deviceInfoPlugin?.RequestPermission(permission);

    public static bool CheckApplicationPermission(string permission) => _deviceInfoPlugin?.IsGranted(permission) ?? false;

    public static bool ShouldShowPermissionDialog(string permission) => _deviceInfoPlugin?.ShouldExplain(permission) ?? false;

    public static bool GetSharedPreferencesBoolean(string aKey) => _deviceInfoPlugin?.ReadFlag(aKey) ?? false;

    /// <summary>
    /// The system string is looked up under the same key it is stored under. Without a connection
    /// the null-conditional call skips the lookup as well.
    /// </summary>
    public static void SetLocalizationMap(string aKey) => _deviceInfoPlugin?.SetDialogText(aKey, KQSystemStrings.GetKey(aKey));

    public static bool IsAmazonFireTV() =>
        DeviceModel().StartsWith("aft", StringComparison.OrdinalIgnoreCase) && IsMadeByAmazon();

    /// <summary>
    /// Narrower than IsAmazonFireTV: the first four letters of the model must be "aftm" in any
    /// case. "AFTMM" from Amazon passes and "AFTB" does not.
    /// </summary>
    public static bool IsAmazonFireTVLite()
    {
        if (_deviceInfoPlugin is null)
            return false;
        string model = DeviceModel();
        Log.Info($"Model: {model} Manu: {DeviceManufacturer()}");
        try
        {
            // The slice throws for a model of one to three letters, such as "AFT"; the catch below
            // turns that into false and a log line.
            return model != "" && DeviceManufacturer() != ""
                && model[..4].Equals("aftm", StringComparison.OrdinalIgnoreCase) && IsMadeByAmazon();
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Error("Unable to fetch amazon fire tv lite:" + exception.Message);
            return false;
        }
    }

    public static bool IsAmazonTV() => IsAmazonFireTV() || IsAmazonFireTVLite();

    /// <summary>Asked in every frame of a run, so the device is asked only once.</summary>
    public static bool IsTVBox() => TVBox.Value;

    public static bool IsAmazonCrapyOS()
    {
        if (_deviceInfoPlugin is null)
            return false;
        Log.Info($"Manuf: {DeviceManufacturer()} SDK: {OSSDKVersion()}");
        // The "or" belongs to the pattern, so this reads as Amazon and (20 or 21). Amazon at 22
        // gives false, and so does another maker at 21.
        return IsMadeByAmazon() && OSSDKVersion() is 20 or 21;
    }

    private static bool IsMadeByAmazon() => DeviceManufacturer().Equals("amazon", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A null result is a valid answer that means "not on Android", and every member above relies
    /// on it.
    /// </summary>
    private static DeviceBridge? Connect()
    {
        Log.Info("KQEtcetera Initialized!");
        if (!Settings.Current.Device.Android)
            return null;
        Log.Info("KQEtcetera Created! ");
        return DeviceBridge.Current;
    }
}
