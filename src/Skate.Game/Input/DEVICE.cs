namespace Skate.Game;

/// <summary>The device's performance class and size.</summary>
public static class DEVICE
{
    public const eDeviceDPIClass DEVICE_DPI = eDeviceDPIClass.MediumDpi;

    /// <summary>None until the device has been profiled.</summary>
    public static eDeviceClass DEVICE_CLASS = eDeviceClass.None;

    public static bool IsTablet() => KQEtcetera.isTablet();

    public static bool IsLarge() => KQEtcetera.isLargeDevice();
}
