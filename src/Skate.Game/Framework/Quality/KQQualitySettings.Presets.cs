/*
 * Maps the device class to a preset and writes it into the shared quality properties.
 * SetPresetAndroid works in layers: one level for all features, then the preset's fixed values,
 * then as many bias steps as the bias is below zero. Later layers overwrite earlier ones, so their
 * order matters. The render settings are changed by copying the current record, which leaves its
 * other members as they were.
 */
using static Skate.Game.eDeviceClass;
using static Skate.Game.Framework.eQualityLevel;

namespace Skate.Game.Framework;

public static partial class KQQualitySettings
{
    /// <summary>
    /// Edge smoothing is not touched here, unlike in the presets that use SetPlainDrawing.
    /// </summary>
    private static readonly Preset LowPreset = new(Low, DrawDistance: 800f, FrameRate: 30, SetFixedValues: () =>
    {
        SetTextures(forceSlantFiltering: false, halvings: 1);
        (UseLowResScene, UIAnimationActive, DelayAchievementReporting) = (true, false, true);
    });

    private static readonly Preset FireStickPreset = new(Min, DrawDistance: 800f, FrameRate: 30, SetFixedValues: () =>
    {
        SetPlainDrawing(textureHalvings: 0);
        (UseLowResScene, UIAnimationActive) = (true, false);
        // These four are lifted above the Min that SetAll has just given to every feature; the
        // rest stay at Min.
        LevelDrawDistanceQuality = ShadowQuality = ParticleQuality = FogQuality = Med;
    });

    private static readonly Preset MedPreset = new(Med, DrawDistance: 800f, FrameRate: 30, SetFixedValues: () =>
    {
        SetPlainDrawing(textureHalvings: 1);
        UseLowResScene = false;
        // Already as low as the levels go, and no bias steps follow, so a negative bias changes
        // nothing for this preset.
        ParticleQuality = ShadowQuality = Min;
    });

    private static readonly Preset MedHighPreset = new(Med, DrawDistance: 800f, FrameRate: 30, SetFixedValues: () =>
    {
        SetPlainDrawing(textureHalvings: 1);
        UseLowResScene = false;
    })
    {
        // At a bias of -1 particles and shadows drop from Med to Low. At -2 particles go on to Min
        // while shadows stay at Low.
        BiasSteps = [() => ParticleQuality = ShadowQuality = Low, () => ParticleQuality = Min],
    };

    private static readonly Preset HighPreset = new(High, DrawDistance: 1000f, FrameRate: 30, SetFixedValues: () =>
    {
        RenderQuality.Current = RenderQuality.Current with { SmoothsEdges = false };
        SetTextures(forceSlantFiltering: true, halvings: 0);
        UseLowResScene = false;
    })
    {
        BiasSteps = [() => (EnvironmentShaderQuality, ParticleQuality) = (Med, Low), () => ParticleQuality = Min],
    };

    private static readonly Preset UltraPreset = new(Ultra, DrawDistance: 1000f, FrameRate: 60, SetFixedValues: () =>
    {
        // On LeiaLoft the current filtering and texture size are left alone.
        if (KQApplication.Platform != KQApplication.ePlatform.LeiaLoft)
            SetTextures(forceSlantFiltering: true, halvings: 0);
    })
    {
        // One feature is given up per step. At -2 vegetation and environment shaders are at Med,
        // and shadows and particles are still at Ultra.
        BiasSteps =
        [
            () => VegitationQuality = Med,
            () => EnvironmentShaderQuality = Med,
            () => ShadowQuality = Med,
            () => ParticleQuality = Low,
            () => ParticleQuality = Min,
        ],
    };

    public static void SetPresetAndroid()
    {
        // The Fire TV check only matters within the slow classes. A class that is not listed falls
        // through to UltraPreset, so a new slow class needs its own arm.
        Preset preset = DEVICE.DEVICE_CLASS switch
        {
            AndroidSlowDevice or AndroidSlowLargeDevice => KQEtcetera.IsAmazonFireTVLite() ? FireStickPreset : LowPreset,
            AndroidMediumDevice or AndroidMediumLargeDevice => MedPreset,
            AndroidMediumHighDevice or AndroidMediumHighLargeDevice => MedHighPreset,
            AndroidFastDevice or AndroidFastLargeDevice => HighPreset,
            _ => UltraPreset,
        };
        // Starting again from the full level keeps bias steps from piling up: going from -2 back
        // to -1 restores what the second step took.
        SetAll(preset.Level);
        (DrawDistance, Display.WantedFrameRate) = (preset.DrawDistance, preset.FrameRate);
        preset.SetFixedValues();
        // Take yields nothing for a count of zero or less, so a bias of 0 or above applies no
        // steps. A bias beyond the end of the list applies all of them.
        foreach (Action step in preset.BiasSteps.Take(-QualityBias))
            step();
    }

    /// <summary>Skins need no limit here: no vertex has more than two bones.</summary>
    private static void SetPlainDrawing(int textureHalvings)
    {
        RenderQuality.Current = RenderQuality.Current with { SmoothsEdges = false };
        SetTextures(forceSlantFiltering: false, textureHalvings);
    }

    private static void SetTextures(bool forceSlantFiltering, int halvings) =>
        RenderQuality.Current = RenderQuality.Current with
        {
            ForcesSlantFiltering = forceSlantFiltering,
            TextureHalvings = halvings,
        };

    /// <summary>What a preset does not set stays as it was.</summary>
    private sealed record Preset(eQualityLevel Level, float DrawDistance, int FrameRate, Action SetFixedValues)
    {
        /// <summary>A bias of -n takes the first n of these.</summary>
        public Action[] BiasSteps { get; init; } = [];
    }
}
