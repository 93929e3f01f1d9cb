/*
 * Tests how graphics quality is chosen from the device class and a bias, and how slow pictures
 * lower that bias while the game runs. The class, the bias and the quality levels are static, so a
 * test sets them directly and then calls SetPresetAndroid, or starts the services and calls
 * LoadQualitySettings to have the class detected. The later tests drive the automatic adjuster by
 * moving Display.LastPictureAt by hand, as picture times are the input that it measures.
 */
using Skate.Game;
using Skate.Game.Framework;
using Skate.Tests.Game.Services;

namespace Skate.Tests.Game.Framework;

public sealed class QualityTests : ServiceTest
{
    /// <summary>
    /// Has to be given to UseSettings before StartServices, so that the device is known when the
    /// preset is chosen.
    /// </summary>
    private const string FireStick = """{ "device": { "model": "AFTMM", "manufacturer": "Amazon" } }""";

    /// <summary>
    /// Each level falls at a bias of its own: on the medium-high class, going from -1 to -2 takes
    /// particles from Low to Min but leaves shadows at Low. The slow class keeps Low even at -4.
    /// </summary>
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

    /// <summary>
    /// The second row has the same device settings but a fast class, and gets the ordinary fast
    /// preset with High fog and an animated interface. Neither row smooths edges.
    /// </summary>
    [Theory]
    [InlineData(eDeviceClass.AndroidSlowLargeDevice, eQualityLevel.Med, true, 0, false)]
    [InlineData(eDeviceClass.AndroidFastDevice, eQualityLevel.High, false, 0, true)]
    public void AFireStickHasAPresetOfItsOwnAmongTheSlowClassesOnly(
        eDeviceClass device, eQualityLevel fog, bool lowResolution, int halvings, bool animatesInterface)
    {
        UseSettings(FireStick);
        StartServices();
        DEVICE.DEVICE_CLASS = device;
        KQQualitySettings.SetPresetAndroid();

        Assert.Equal(
            (fog, lowResolution, halvings, false, animatesInterface),
            (KQQualitySettings.FogQuality, KQQualitySettings.UseLowResScene, RenderQuality.Current.TextureHalvings,
                RenderQuality.Current.SmoothsEdges, KQQualitySettings.UIAnimationActive));
    }

    /// <summary>A new game smooths edges, filters no slants, halves no textures, and animates its interface.</summary>
    [Theory]
    [InlineData(eDeviceClass.AndroidSlowDevice, true, false, 1, true, false, true)]
    [InlineData(eDeviceClass.AndroidMediumDevice, false, false, 1, false, true, false)]
    [InlineData(eDeviceClass.AndroidMediumHighLargeDevice, false, false, 1, false, true, false)]
    [InlineData(eDeviceClass.AndroidFastDevice, false, true, 0, false, true, false)]
    [InlineData(eDeviceClass.AndroidUltraDevice, true, true, 0, false, true, false)]
    public void EachPresetSetsItsOwnDrawingAndLeavesTheRestAsANewGameHasIt(
        eDeviceClass device, bool smoothsEdges, bool slantFiltering, int halvings, bool lowResolution, bool animatesInterface,
        bool delaysAchievements)
    {
        DEVICE.DEVICE_CLASS = device;
        KQQualitySettings.SetPresetAndroid();

        // Only the slow row departs from a new game in the last three values: it uses the low
        // resolution scene, stops the interface animation and delays achievement reports.
        Assert.Equal(
            (smoothsEdges, slantFiltering, halvings, lowResolution, animatesInterface, delaysAchievements),
            (RenderQuality.Current.SmoothsEdges, RenderQuality.Current.ForcesSlantFiltering, RenderQuality.Current.TextureHalvings,
                KQQualitySettings.UseLowResScene, KQQualitySettings.UIAnimationActive, KQQualitySettings.DelayAchievementReporting));
    }

    [Fact]
    public void EachRunStartsUnprofiledAndChoosesItsPresetOnItsFirstLoadFromTheDevicesProfile()
    {
        UseSettings(FireStick);
        StartServices();
        // The first load of a run chooses the preset even though the argument is false, because
        // that argument concerns later loads only.
        KQQualitySettings.LoadQualitySettings(ApplyIfNotInitial: false);
        Assert.Equal(
            (eDeviceClass.AndroidSlowLargeDevice, eQualityLevel.Med, 30),
            (DEVICE.DEVICE_CLASS, KQQualitySettings.FogQuality, Display.WantedFrameRate));

        // The restart puts the static class and frame rate back to None and 0. With the settings
        // file deleted, the next load no longer finds the described device and ends at the top
        // class.
        Restart(() => File.Delete(Path.Combine(DataFolder, Skate.Platform.Settings.FileName)));
        Assert.Equal((eDeviceClass.None, 0), (DEVICE.DEVICE_CLASS, Display.WantedFrameRate));
        StartServices();
        KQQualitySettings.LoadQualitySettings(ApplyIfNotInitial: false);
        Assert.Equal((eDeviceClass.AndroidUltraDevice, eQualityLevel.Ultra), (DEVICE.DEVICE_CLASS, KQQualitySettings.FogQuality));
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

    /// <summary>On the LeiaLoft platform the top preset leaves the textures alone; the game never runs there.</summary>
    [Fact]
    public void TheTopPresetDrawsFullSizeTexturesWithSlantFilteringForcedOn()
    {
        // The slow preset halves the textures once. Running the top preset straight after it shows
        // that a preset takes back what an earlier one left behind.
        foreach (eDeviceClass device in (eDeviceClass[])[eDeviceClass.AndroidSlowDevice, eDeviceClass.AndroidUltraDevice])
        {
            DEVICE.DEVICE_CLASS = device;
            KQQualitySettings.SetPresetAndroid();
        }

        Assert.Equal((0, true), (RenderQuality.Current.TextureHalvings, RenderQuality.Current.ForcesSlantFiltering));
    }

    /// <summary>
    /// At a bias of -1 vegetation alone among these three drops, from Ultra to Med.
    /// </summary>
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
        // Applying High after Low leaves the Low keyword on as well, so keywords add up and more
        // than one level can be on at once. Med was never applied and stays off.
        Assert.Equal([true, false, true, true], keywords.Select(ShaderGlobals.IsOn));
        Assert.Equal(2, applied);
    }

    [Fact]
    public void OnlyAForcedLoadChoosesThePresetAgain()
    {
        StartServices();
        KQQualitySettings.LoadQualitySettings(ApplyIfNotInitial: false);
        // A value changed by hand serves as a marker: it survives the plain load and is
        // overwritten by the forced one.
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
        // The reset alone has to choose the preset and apply it; no load comes before it here, and
        // the event must be raised just once.
        KQQualitySettings.ResetQualityBias();

        Assert.Equal((0, 1), (KQQualitySettings.QualityBias, applied));
    }

    /// <summary>
    /// At 60 steps a second, two steps per picture give 30 pictures a second and three give 20.
    /// Only the slower rate lowers the bias, and not at once: it is still 0 after 3 seconds, -1
    /// after 6 and -2 after 8.
    /// </summary>
    [Theory]
    [InlineData(2, 30f, 0)]
    [InlineData(3, 3f, 0)]
    [InlineData(3, 6f, -1)]
    [InlineData(3, 8f, -2)]
    [InlineData(3, 30f, -4)]
    public void SlowPicturesLowerTheBiasStepByStepAcrossSceneLoadsAndTheTopPresetGivesWay(
        int stepsPerPicture, float seconds, int bias)
    {
        Catalog.AddScene("next", () => { });
        StartServices();
        KQQualitySettings.LoadQualitySettings(ApplyIfNotInitial: false);
        // The adjuster has to outlive a scene load, so the load happens before the slow pictures
        // begin.
        Scenes.Load("next");
        while (Display.LastPictureAt < seconds)
        {
            Step(stepsPerPicture);
            // No real pictures are shown in a test, so their time is moved on by hand, in step
            // with the game clock.
            Display.LastPictureAt += stepsPerPicture * Clock.StepLength;
        }

        Assert.Equal(bias, KQQualitySettings.QualityBias);
        Assert.Equal(bias < 0 ? eQualityLevel.Med : eQualityLevel.Ultra, KQQualitySettings.VegitationQuality);
    }

    /// <summary>
    /// After two samples of 25 pictures a second, one sample for each letter of <paramref name="rates"/>: its pictures come
    /// 23 ('L') or 25 ('F') a second, except those from place <paramref name="oddFrom"/> to <paramref name="oddTo"/> before it
    /// (1 is the last picture that the sample sees), which take <paramref name="oddSeconds"/>.
    /// </summary>
    [Theory]
    [InlineData("LLLLLLLL", 0, 0, 0d, -1)]
    [InlineData("FFFFFFFF", 0, 0, 0d, 0)]
    [InlineData("LLLFFFLL", 0, 0, 0d, -1)]
    [InlineData("LLLLFFFFL", 0, 0, 0d, 0)]
    [InlineData("FFFFFFFF", 30, 30, 0.9d, -1)]
    [InlineData("FFFFFFFF", 31, 99, 0.9d, 0)]
    [InlineData("FFFFFFFF", 1, 1, 1.2d, 0)]
    public void ASampleTakesTheLastThirtyPicturesWithoutPausesAndFiveUnder24AmongTheLastEightLowerTheBias(
        string rates, int oddFrom, int oddTo, double oddSeconds, int bias)
    {
        StartServices();
        KQQualitySettings.LoadQualitySettings(ApplyIfNotInitial: false);
        KQDynamicQualityAdjuster adjuster = KQDynamicQualityAdjuster.Instance!;
        // Comparing with null gives false, so the first step can never be taken for a sample.
        double? remaining = null;
        List<int> samples = [];
        // Runs at a steady 25 pictures a second until two samples have been seen; the steps
        // between them give the sampling period.
        for (int step = 0; samples.Count < 2; step++)
        {
            if (Picture(1d / 25d))
                samples.Add(step);
        }
        int period = samples[1] - samples[0];
        for (int step = samples[1] + 1; step <= samples[1] + rates.Length * period; step++)
        {
            // The place counts down to 1, the picture just before a sample. The picture in the
            // sampling step itself already belongs to the next sample, so the last step of the
            // loop would index one past the end of the rates; Math.Min holds it at the last
            // letter.
            int sample = (step - samples[1]) / period, place = period - (step - samples[1]) % period;
            Picture(place >= oddFrom && place <= oddTo ? oddSeconds : 1d / (rates[Math.Min(sample, rates.Length - 1)] == 'L' ? 23 : 25));
        }

        // One picture of 0.9 seconds among thirty makes 29 * 0.04 + 0.9 = 2.06 seconds, or under
        // 15 a second, so each sample is low. One of 1.2 seconds counts as a pause and is left
        // out, which leaves 25. In "LLLLFFFFL" five samples are low, but never five within eight.
        // Eight low ones in a row lower the bias only once.
        Assert.Equal(bias, KQQualitySettings.QualityBias);

        // One step after a picture of that length; whether a sample was taken in it.
        bool Picture(double seconds)
        {
            // The picture time moves before the step, so that the step sees the new picture.
            // However long the picture lasts, it costs one game step.
            Display.LastPictureAt += seconds;
            Step();
            double left = adjuster.SampleTimer!.timeRemaining;
            // The timer counts down, so more time left than before means that it was started
            // again, which happens when a sample is taken.
            bool sampled = left > remaining;
            remaining = left;
            return sampled;
        }
    }
}
