using Skate.Content;
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

public class ApplicationTests : ServiceTest
{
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

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, KQApplication.NotReachable)]
    public void TheNetworkIsReachableThroughALocalNetworkOrNotAtAll(bool online, int reachability)
    {
        UseSettings($$"""{ "device": { "online": {{(online ? "true" : "false")}} } }""");

        Assert.Equal(reachability, KQApplication.internetReachability);
    }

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
