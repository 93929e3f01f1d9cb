/*
 * Grades devices by speed and by screen density, with values that count up from 0 so that each
 * closing qty equals the number of real classes.
 */
namespace Skate.Game;

/// <summary>How fast a device is.</summary>
public enum eDeviceClass
{
    /// <summary>
    /// Lies outside the count, so SlowDevice is 0 and qty is 22.
    /// </summary>
    None = -1,
    SlowDevice,
    MediumDevice,
    FastDevice,
    FastDevice_Large,
    UltraDevice,
    UltraDevice_Large,
    AndroidSlowDevice,
    AndroidSlowLargeDevice,
    AndroidMediumDevice,
    AndroidMediumLargeDevice,
    AndroidMediumHighDevice,
    AndroidMediumHighLargeDevice,
    AndroidFastDevice,
    AndroidFastLargeDevice,
    AndroidUltraDevice,
    MetroMin,
    MetroLow,
    MetroMedium,
    MetroHigh,
    MetroUltra,
    MacOSDevice,
    PSVitaFastDevice,
    qty,
}

public enum eDeviceDPIClass
{
    LowDpi,
    MediumDpi,
    HighDpi,
    qty,
}
