using Skate.Game;
using Skate.Game.Framework;
using Skate.Tests.Game.Services;

namespace Skate.Tests.Game.Framework;

public sealed class QualityTests : ServiceTest
{
    public override void Dispose()
    {
        (DEVICE.DEVICE_CLASS, Display.WantedFrameRate) = (eDeviceClass.None, 0);
        base.Dispose();
    }

    [Theory]
    [InlineData(eDeviceClass.AndroidSlowDevice, -4, eQualityLevel.Low, eQualityLevel.Low, 30, 800f)]
    [InlineData(eDeviceClass.AndroidMediumDevice, 0, eQualityLevel.Min, eQualityLevel.Min, 30, 800f)]
    [InlineData(eDeviceClass.AndroidMediumLargeDevice, 0, eQualityLevel.Min, eQualityLevel.Min, 30, 800f)]
    [InlineData(eDeviceClass.AndroidMediumHighDevice, -1, eQualityLevel.Low, eQualityLevel.Low, 30, 800f)]
    [InlineData(eDeviceClass.AndroidMediumHighDevice, -2, eQualityLevel.Min, eQualityLevel.Low, 30, 800f)]
    [InlineData(eDeviceClass.AndroidFastDevice, 1, eQualityLevel.High, eQualityLevel.High, 30, 1000f)]
    [InlineData(eDeviceClass.AndroidFastLargeDevice, -1, eQualityLevel.Low, eQualityLevel.High, 30, 1000f)]
    [InlineData(eDeviceClass.None, -4, eQualityLevel.Low, eQualityLevel.Med, 60, 1000f)]
    public void ThePresetFollowsClassAndBias(
        eDeviceClass device, int bias, eQualityLevel particles, eQualityLevel shadows, int rate, float drawDistance)
    {
        (DEVICE.DEVICE_CLASS, KQQualitySettings.QualityBias) = (device, bias);
        KQQualitySettings.SetPresetAndroid();

        Assert.Equal(
            (particles, shadows, rate, drawDistance),
            (KQQualitySettings.ParticleQuality, KQQualitySettings.ShadowQuality, Display.WantedFrameRate,
                KQQualitySettings.DrawDistance));
    }

    [Theory]
    [InlineData(eDeviceClass.AndroidSlowLargeDevice, eQualityLevel.Med, true)]
    [InlineData(eDeviceClass.AndroidFastDevice, eQualityLevel.High, false)]
    public void AFireStickHasAPresetOfItsOwnAmongTheSlowClassesOnly(eDeviceClass device, eQualityLevel fog, bool lowResolution)
    {
        UseSettings("""{ "device": { "model": "AFTMM", "manufacturer": "Amazon" } }""");
        StartServices();
        DEVICE.DEVICE_CLASS = device;
        KQQualitySettings.SetPresetAndroid();

        Assert.Equal((fog, lowResolution), (KQQualitySettings.FogQuality, KQQualitySettings.UseLowResScene));
    }

    [Fact]
    public void ASlowDeviceHalvesItsTexturesAndPlaysTheLowResolutionScene()
    {
        DEVICE.DEVICE_CLASS = eDeviceClass.AndroidSlowDevice;
        KQQualitySettings.SetPresetAndroid();

        Assert.Equal(
            (1, true, false, true),
            (RenderQuality.Current.TextureHalvings, KQQualitySettings.UseLowResScene, KQQualitySettings.UIAnimationActive,
                KQQualitySettings.DelayAchievementReporting));
    }

    [Fact]
    public void TheFastestDevicesGiveUpTheirVegetationFirst()
    {
        (DEVICE.DEVICE_CLASS, KQQualitySettings.QualityBias) = (eDeviceClass.AndroidUltraDevice, -1);
        KQQualitySettings.SetPresetAndroid();

        Assert.Equal(
            (eQualityLevel.Med, eQualityLevel.Ultra, eQualityLevel.Ultra),
            (KQQualitySettings.VegitationQuality, KQQualitySettings.EnvironmentShaderQuality,
                KQQualitySettings.LevelDrawDistanceQuality));
    }

    [Fact]
    public void ShaderKeywordsFollowTheLevelsAndEarlierOnesStayOn()
    {
        int applied = 0;
        KQQualitySettings.OnQualitySettingsApplied += () => applied++;
        foreach (eQualityLevel level in (eQualityLevel[])[eQualityLevel.Low, eQualityLevel.High])
        {
            (KQQualitySettings.PawnQuality, KQQualitySettings.EnvironmentShaderQuality) = (level, level);
            KQQualitySettings.ApplyQualitySettings();
        }

        string[] keywords = ["PAWNQUALITY_LOW", "PAWNQUALITY_MED", "PAWNQUALITY_HIGH", "ENVIRONMENTQUALITY_HIGH"];
        Assert.Equal([true, false, true, true], keywords.Select(ShaderGlobals.IsOn));
        Assert.Equal(2, applied);
    }

    [Fact]
    public void OnlyAForcedLoadChoosesThePresetAgain()
    {
        StartServices();
        KQQualitySettings.LoadQualitySettings(ApplyIfNotInitial: false);
        KQQualitySettings.ParticleQuality = eQualityLevel.Min;
        KQQualitySettings.LoadQualitySettings(ApplyIfNotInitial: false);
        Assert.Equal(eQualityLevel.Min, KQQualitySettings.ParticleQuality);
        KQQualitySettings.LoadQualitySettings(ApplyIfNotInitial: true);

        Assert.NotEqual(eQualityLevel.Min, KQQualitySettings.ParticleQuality);
    }

    [Fact]
    public void ResettingTheBiasLoadsThePresetAgainAndAppliesIt()
    {
        StartServices();
        int applied = 0;
        KQQualitySettings.OnQualitySettingsApplied += () => applied++;
        (DEVICE.DEVICE_CLASS, KQQualitySettings.QualityBias) = (eDeviceClass.AndroidMediumHighDevice, -2);
        KQQualitySettings.ResetQualityBias();

        Assert.Equal((0, 1), (KQQualitySettings.QualityBias, applied));
    }

    [Theory]
    [InlineData(2, 30f, 0)]
    [InlineData(3, 3f, 0)]
    [InlineData(3, 6f, -1)]
    [InlineData(3, 30f, -4)]
    public void SlowPicturesLowerTheBiasStepByStep(int stepsPerPicture, float seconds, int bias)
    {
        StartServices();
        KQQualitySettings.LoadQualitySettings(ApplyIfNotInitial: false);
        while (Display.LastPictureAt < seconds)
        {
            Step(stepsPerPicture);
            Display.LastPictureAt += stepsPerPicture * Clock.StepLength;
        }

        Assert.Equal(bias, KQQualitySettings.QualityBias);
    }
}
