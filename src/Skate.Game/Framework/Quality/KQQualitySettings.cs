/*
 * Keeps the current quality levels as static state and moves them from choice to effect.
 * LoadQualitySettings profiles the device and picks a preset, then ApplyQualitySettings switches
 * on shader keywords and notifies subscribers; loading alone notifies nobody. ChangeBias runs
 * both, and KQDynamicQualityAdjuster calls it when the frame rate stays low. The state returns to
 * its start values when the runtime stops.
 */
namespace Skate.Game.Framework;

/// <summary>
/// The numeric order matters: values are cast straight to the shader keyword enums, whose members
/// must keep the same order.
/// </summary>
public enum eQualityLevel
{
    Min,
    Low,
    Med,
    High,
    Ultra,
}

/// <summary>How much of each feature the device can afford, by its class and by how it has been keeping up.</summary>
public static partial class KQQualitySettings
{
    static KQQualitySettings()
    {
        SetStartValues();
        // Static state outlives a run, so it is put back here for the next one.
        Runtime.Stopped += SetStartValues;
    }

    public static event Action? OnQualitySettingsApplied;

    public enum eEnvironmentShaderQualityKeyword
    {
        /// <summary>
        /// The member names are themselves the keyword texts passed to ShaderGlobals, so renaming
        /// one changes the keyword.
        /// </summary>
        ENVIRONMENTQUALITY_MIN, ENVIRONMENTQUALITY_LOW, ENVIRONMENTQUALITY_MED, ENVIRONMENTQUALITY_HIGH, ENVIRONMENTQUALITY_ULTRA,
    }

    public enum ePawnShaderQualityKeyword
    {
        PAWNQUALITY_MIN, PAWNQUALITY_LOW, PAWNQUALITY_MED, PAWNQUALITY_HIGH, PAWNQUALITY_ULTRA,
    }

    public static bool InitialLoadDone { get; set; }

    /// <summary>Each step below 0 makes the faster presets give up something more.</summary>
    public static int QualityBias { get; set; }

    public static eQualityLevel DeviceQuality { get; set; }
    public static eQualityLevel ShadowQuality { get; set; }
    public static eQualityLevel FogQuality { get; set; }
    public static eQualityLevel EnvironmentShaderQuality { get; set; }
    public static eQualityLevel EnvironmentGeometryQuality { get; set; }
    public static eQualityLevel PawnQuality { get; set; }
    public static eQualityLevel MemoryQuality { get; set; }
    public static eQualityLevel ParticleQuality { get; set; }
    public static eQualityLevel EffectsQuality { get; set; }
    public static eQualityLevel VegitationQuality { get; set; }
    public static eQualityLevel AnimatedPropQuality { get; set; }
    public static eQualityLevel LevelDrawDistanceQuality { get; set; }
    public static float DrawDistance { get; set; }
    public static float ScreenPercentage { get; set; }
    public static bool UseLowResScene { get; set; }
    public static bool UIAnimationActive { get; set; }
    public static bool DelayAchievementReporting { get; set; }

    /// <summary>Chooses the levels; <see cref="ApplyQualitySettings"/> makes them known.</summary>
    public static void LoadQualitySettings(bool ApplyIfNotInitial)
    {
        // Comes before the early return, so the adjuster exists even when the levels are not
        // loaded again.
        KQDynamicQualityAdjuster.CreateInstance();
        // The first load goes ahead whatever the argument; later ones need true. After a completed
        // load, passing false keeps the current levels.
        if (InitialLoadDone && !ApplyIfNotInitial)
            return;
        // The preset is chosen by DEVICE_CLASS, so profiling has to come first.
        DEVICE.ProfileDevice();
        SetPresetAndroid();
        Log.Info($"LoadQualitySettings --->>> Loaded!{DEVICE.DEVICE_CLASS}");
        InitialLoadDone = true;
    }

    public static void SetAll(eQualityLevel level)
    {
        ShadowQuality = FogQuality = EnvironmentShaderQuality = PawnQuality = EnvironmentGeometryQuality = level;
        ParticleQuality = VegitationQuality = AnimatedPropQuality = EffectsQuality = MemoryQuality = level;
        DeviceQuality = LevelDrawDistanceQuality = level;
    }

    public static void ApplyQualitySettings()
    {
        ApplyShaderKeywords();
        OnQualitySettingsApplied?.Invoke();
    }

    /// <summary>Keywords of earlier levels stay on.</summary>
    public static void ApplyShaderKeywords()
    {
        // The cast goes by number: Med is 2, which gives ENVIRONMENTQUALITY_MED.
        ShaderGlobals.SwitchOn(((eEnvironmentShaderQualityKeyword)EnvironmentShaderQuality).ToString());
        ShaderGlobals.SwitchOn(((ePawnShaderQualityKeyword)PawnQuality).ToString());
    }

    /// <summary>
    /// Reloads and applies the settings even when the bias is already 0.
    /// </summary>
    public static void ResetQualityBias() => ChangeBias(0);

    /// <summary>
    /// Does not limit the bias; the adjuster checks its own minimum before calling.
    /// </summary>
    internal static void ChangeBias(int bias)
    {
        // Samples taken at the old quality would otherwise count against the new one. With the
        // adjuster's defaults, five new low samples, 0.7 seconds apart, are needed before another
        // step down.
        KQDynamicQualityAdjuster.Instance?.ForgetSamples();
        QualityBias = bias;
        // Needs true, because after the initial load false would return before the new bias is
        // used.
        LoadQualitySettings(ApplyIfNotInitial: true);
        ApplyQualitySettings();
    }

    /// <summary>
    /// Also sets OnQualitySettingsApplied to null, which drops its subscribers, so they must
    /// subscribe again after a stop.
    /// </summary>
    private static void SetStartValues()
    {
        // Sets every level first; the lines below then raise the exceptions.
        SetAll(eQualityLevel.Low);
        DeviceQuality = VegitationQuality = LevelDrawDistanceQuality = eQualityLevel.Med;
        AnimatedPropQuality = eQualityLevel.Ultra;
        (InitialLoadDone, QualityBias, OnQualitySettingsApplied) = (false, 0, null);
        (DrawDistance, ScreenPercentage) = (500f, 1f);
        (UseLowResScene, UIAnimationActive, DelayAchievementReporting) = (false, true, false);
    }
}
