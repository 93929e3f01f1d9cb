/*
 * Checks the answers that KQApplication and KQEtcetera give about the device, the network, the
 * scenes in the build and the back key. Most cases describe a device as JSON through UseSettings
 * and then ask; the back key test feeds key states and steps the clock instead.
 */
using Skate.Content;
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

public class ApplicationTests : ServiceTest
{
    /// <summary>
    /// A large screen wins over a TV box, as the first row has both and gives Tablet. Model AFTB
    /// counts as a TV when the maker is Amazon, and without Android the other facts are ignored.
    /// </summary>
    [Theory]
    [InlineData("""{ "largeScreen": true, "tvBox": true }""", KQApplication.eDeviceType.Tablet)]
    [InlineData("""{ "tvBox": true }""", KQApplication.eDeviceType.TV)]
    [InlineData("""{ "model": "AFTB", "manufacturer": "Amazon" }""", KQApplication.eDeviceType.TV)]
    [InlineData("""{ "model": "AFTB" }""", KQApplication.eDeviceType.Phone)]
    [InlineData("""{ "android": false, "largeScreen": true, "tvBox": true }""", KQApplication.eDeviceType.Phone)]
    public void ALargeScreenIsATabletBeforeATvBoxIsATv(string device, KQApplication.eDeviceType type)
    {
        UseSettings($$"""{ "device": {{device}} }""");

        Assert.Equal(type, KQApplication.DeviceType);
    }

    /// <summary>
    /// Both names match in either case, as "aftS" by "amazon" shows, while the same model from
    /// another maker is no match. The older system depends on maker and API level but not on the
    /// model: levels 20 and 21 count as older, 28 does not.
    /// </summary>
    [Theory]
    [InlineData("AFTM", "Amazon", 28, true, true, false)]
    [InlineData("aftS", "amazon", 21, true, false, true)]
    [InlineData("AFTS", "Other", 20, false, false, false)]
    [InlineData("AF", "Amazon", 20, false, false, true)]
    [InlineData("", "Amazon", 20, false, false, true)]
    public void AmazonBoxesAreKnownByModelAndMaker(
        string model, string maker, int apiLevel, bool fireTv, bool fireTvLite, bool olderSystem)
    {
        UseSettings($$"""{ "device": { "model": "{{model}}", "manufacturer": "{{maker}}", "apiLevel": {{apiLevel}} } }""");

        Assert.Equal(
            (fireTv, fireTvLite, fireTv, olderSystem),
            (KQEtcetera.IsAmazonFireTV(), KQEtcetera.IsAmazonFireTVLite(), KQEtcetera.IsAmazonTV(), KQEtcetera.IsAmazonCrapyOS()));
        // The short model fails the Lite test both times it is asked: directly and as part of the TV test.
        string[] errors = TakeErrors();
        Assert.Equal(model == "AF" ? 2 : 0, errors.Length);
        Assert.All(errors, error => Assert.StartsWith("Unable to fetch amazon fire tv lite:", error));
    }

    [Fact]
    public void OffTheDeviceEveryAnswerIsNeutral()
    {
        // The settings claim a TV, a tablet and a known Amazon model together, so a neutral answer
        // can come from nothing but android being false.
        UseSettings("""{ "device": { "android": false, "tvBox": true, "tablet": true, "model": "AFTM", "manufacturer": "Amazon" } }""");

        Assert.False(
            KQEtcetera.IsTVBox() || KQEtcetera.isTablet() || KQEtcetera.IsAmazonFireTVLite() || KQEtcetera.IsAmazonCrapyOS(),
            "Expected none of television, tablet, stick or its system; found "
            + $"{(KQEtcetera.IsTVBox(), KQEtcetera.isTablet(), KQEtcetera.IsAmazonFireTVLite(), KQEtcetera.IsAmazonCrapyOS())}.");
        Assert.Equal(("UNKNOWN", null, 0), (KQEtcetera.getScreenLayoutString(), KQEtcetera.getIPAddress(), KQEtcetera.GetMemoryClass()));
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("Model:"));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, KQApplication.NotReachable)]
    public void TheNetworkIsReachableThroughALocalNetworkOrNotAtAll(bool online, int reachability)
    {
        UseSettings($$"""{ "device": { "online": {{Json(online)}} } }""");

        Assert.Equal(reachability, KQApplication.internetReachability);
    }

    /// <summary>
    /// "Intro" is found as part of a path; "kq_intro" fails on its case and "KQ_Intro_" on its
    /// extra character.
    /// </summary>
    [Theory]
    [InlineData(GameContent.FirstScene, true)]
    [InlineData("Intro", true)]
    [InlineData("kq_intro", false)]
    [InlineData("KQ_Intro_", false)]
    public void ASceneIsInTheBuildWhenAScenePathHoldsTheNameInThatCase(string name, bool found) =>
        Assert.Equal(found, KQApplication.DoesBuildContainsScene(name));

    [Fact]
    public void TheBackKeyIsForwardedWhenItIsLetGo()
    {
        int backs = 0;
        KQApplication application = new Node("Application").Add<KQApplication>();
        // Pressed before a handler is assigned, so this also covers a missing handler. The key is
        // then held for two steps to show that the call waits for the release.
        Press(Key.Escape);
        application.OnDeviceBack = () => backs++;
        Inputs.Feed.SetKey(Key.Escape, true);
        Step(2);
        Assert.Equal(0, backs);
        Inputs.Feed.SetKey(Key.Escape, false);
        Step(2);

        Assert.Equal(1, backs);
    }
}
