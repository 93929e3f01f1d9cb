/*
 * Grades an Android device into a performance class from its memory, OpenGL ES version, render
 * targets, processor count and GPU name. The parameterless GetDeviceClass measures the running
 * device, packs the values into a KQDeviceAndroid and passes it to Describe, which logs the grade
 * that the static overload works out. The same path can grade the table of known devices. Grades
 * are computed by adding to and subtracting from enum values, so the rules depend on the order of
 * eDeviceClass.
 */
using static Skate.Game.GraphicsApi;

namespace Skate.Game;

public sealed class KQDeviceAndroidDefinition : KQDeviceDefinition
{
    private const int LeastMemory = 96;
    private const int MediumMemory = 128;
    private const int UltraRenderTargets = 8;
    private const int FewProcessors = 2;

    /// <summary>Classes come in pairs, a phone's and a large screen's, so one grade is two values.</summary>
    private const int OneGrade = 2;

    /// <summary>
    /// Matched as a case-sensitive part of the GPU's name. A match spares a device with few
    /// processors the loss of a grade.
    /// </summary>
    private static readonly string[] c_gpuWhiteList = ["PowerVR"];

    /// <summary>Known devices, for checking the rules against.</summary>
    public List<KQDeviceAndroid> kqAndroidDevices =
    [
        new("Samsung Galaxy S3", 96, OpenGLES2, "Adreno (TM) 225", 1, 30),
        new("Samsung Galaxy S4", 128, OpenGLES3, "Adreno (TM) 320", 4, 40),
        new("Samsung Galaxy S5", 128, OpenGLES3, "Adreno (TM) 330", 4, 40),
        new("Galaxy Tab 2", 48, OpenGLES2, "PowerVR SGX 540", 4, 30),
        new("Galaxy Tab 3", 128, OpenGLES2, "Vivante GC1000", 1, 30),
        new("Xperia Z", 143, OpenGLES3, "Adreno (TM) 320", 4, 40),
        new("Nvidia Shield", 96, OpenGLES2, "NVIDIA Tegra", 8, 30),
        new("Asus Tab", 96, OpenGLES3, "Intel(R) HD Graphics for BayTrail", 4, 40),
        new("Nexus 7", 192, OpenGLES3, "Adreno (TM) 320", 4, 40),
        new("Google TV (Puck)", 128, OpenGLES3, "PowerVR Rogue G6430", 8, 50),
        new("Shield TV", 128, OpenGLES3, "NVIDIA Tegra", 8, 50),
        new("2014 Kindle Fire HD", 96, OpenGLES2, "PoverVR SGX 544", 1, 30),
        new("2014 Kindle Fire HDX", 128, OpenGLES3, "Adreno (TM) 330", 4, 40),
        new("2015 Kindle Fire", 96, OpenGLES2, "Mali-450", 1, 30),
        new("2015 Kindle Fire HD", 96, OpenGLES3, "PoverVR Rogue G6200", 8, 50),
        new("2015 Kindle Fire HDX", 96, OpenGLES3, "PoverVR Rogue G6200", 8, 50),
        new("Fire Phone", 96, OpenGLES3, "Adreno (TM) 330", 4, 40),
        new("Fire TV Stick 2014", 96, OpenGLES2, "VideoCore IV HW", 1, 30),
        new("2014 Fire TV", 96, OpenGLES2, "Adreno (TM) 320", 1, 30),
        new("2015 Fire TV", 192, OpenGLES3, "PoverVR Rogue GX6250", 8, 50),
    ];

    /// <summary>The screen, the processors and the GPU's name are the running device's, whichever record is graded.</summary>
    public static eDeviceClass GetDeviceClass(KQDeviceAndroid device)
    {
        // In the editor each record gets the top class, before any of its values are looked at.
        if (KQApplication.isEditor)
            return eDeviceClass.AndroidUltraDevice;
        int large = KQEtcetera.isLargeDevice() ? 1 : 0;
        // Memory is tested first, so 48 MB means slow even with 8 render targets. Exactly 96
        // passes.
        if (device.memClass < LeastMemory)
            return eDeviceClass.AndroidSlowDevice + large;
        // Returns without the large-screen step or the processor check, so neither can change this
        // class.
        if (device.RenderTargetCount >= UltraRenderTargets)
            return eDeviceClass.AndroidUltraDevice;

        // Anything but OpenGLES2 counts as fast. Within OpenGLES2, 128 MB is still medium, and 192
        // MB is medium-high.
        eDeviceClass grade = device.deviceType != OpenGLES2 ? eDeviceClass.AndroidFastDevice
            : device.memClass > MediumMemory ? eDeviceClass.AndroidMediumHighDevice
            : eDeviceClass.AndroidMediumDevice;
        bool keepsGrade = HostSystem.ProcessorCount > FewProcessors || c_gpuWhiteList.Any(HostSystem.GraphicsName.Contains);
        // A large screen adds 1 and two or fewer processors without a listed GPU take off 2. A
        // fast tablet with 2 processors thus gets fast + 1 - 2, one value below the fast phone
        // class. This needs each large-screen class to follow its phone class directly.
        return grade + large - (keepsGrade ? 0 : OneGrade);
    }

    /// <summary>
    /// Two sources report render targets, and the larger count is used. The shader level only
    /// appears in the log and does not affect the grade.
    /// </summary>
    public override eDeviceClass GetDeviceClass() => Describe(new KQDeviceAndroid(
        name: null,
        KQEtcetera.GetMemoryClass(),
        KQEtcetera.GetGLVersion() < DeviceBridge.GlEs3 ? OpenGLES2 : OpenGLES3,
        HostSystem.GraphicsName,
        Math.Max(HostSystem.RenderTargets, KQEtcetera.GetRenderTargetCount()),
        DeviceBridge.ShaderLevel));

    /// <summary>
    /// The configuration is asked first, so the device is queried only when overscan is enabled
    /// there.
    /// </summary>
    public override bool HasOverscan() => PluginDatabase.Instance.OverscanEnabled && KQEtcetera.IsTVBox();

    public override bool CanExitApplication() => true;

    private static eDeviceClass Describe(KQDeviceAndroid device)
    {
        eDeviceClass grade = GetDeviceClass(device);
        Log.Info($"{device}\nClass=>{grade}");
        return grade;
    }

    private void DebugDevices() => kqAndroidDevices.ForEach(device => Describe(device));
}
