namespace Skate.Game;

/// <summary>The device's performance class and size.</summary>
public static class DEVICE
{
    public const eDeviceDPIClass DEVICE_DPI = eDeviceDPIClass.MediumDpi;

    private const int FewProcessors = 2;
    private const int UltraRenderTargets = 8;

    /// <summary>None until the device has been profiled.</summary>
    public static eDeviceClass DEVICE_CLASS = eDeviceClass.None;

    static DEVICE() => Runtime.Stopped += () => DEVICE_CLASS = eDeviceClass.None;

    public static bool IsTablet() => KQEtcetera.isTablet();

    public static bool IsLarge() => KQEtcetera.isLargeDevice();

    /// <summary>Grades the device by the database's rules, except for TV boxes, which those rules misjudge.</summary>
    public static void ProfileDevice()
    {
        DEVICE_CLASS = KQDeviceDatabase.Instance.deviceAndroidDefinition.GetDeviceClass();
        if (HostSystem.ProcessorCount > FewProcessors && KQEtcetera.IsTVBox())
            DEVICE_CLASS = FastTvBoxClass();
        if (KQEtcetera.IsAmazonFireTVLite())
            DEVICE_CLASS = eDeviceClass.AndroidSlowLargeDevice;
    }

    private static eDeviceClass FastTvBoxClass()
    {
        if (Math.Max(KQEtcetera.GetRenderTargetCount(), HostSystem.RenderTargets) >= UltraRenderTargets)
            return eDeviceClass.AndroidUltraDevice;
        return IsTablet() ? eDeviceClass.AndroidFastLargeDevice : eDeviceClass.AndroidFastDevice;
    }
}
