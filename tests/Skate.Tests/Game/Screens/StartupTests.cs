using Skate.Content;
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Screens;

public sealed class StartupTests : ScreenTest
{
    [Fact]
    public void WithoutStorageTheIntroWaitsForeverAndSetsNothingUp()
    {
        Settings.Current = Settings.Current with { Device = Settings.Current.Device with { GrantStorage = false } };
        Scenes.Load(GameContent.FirstScene);
        StepSeconds(3f);
        Assert.Equal((CONST.INTRO_SCENE, 0), (Scenes.ActiveName, World.FindAll<PopUpController>().Count));
    }

    /// <remarks>A later launch: ten seconds for the services, then at most ten more for the sign-in.</remarks>
    [Theory]
    [InlineData(true, "SKATER", 10f)]
    [InlineData(true, "", 20f)]
    [InlineData(false, "SKATER", 10f)]
    public void TheMenuWaitsForASignInWithANameOrForItsFailureButNoLongerThanTenSeconds(
        bool succeeds, string alias, float seconds)
    {
        Launch();
        Restart();
        Settings.Current = Settings.Current with
        {
            GameService = Settings.Current.GameService with { SignInSucceeds = succeeds, Alias = alias },
        };
        Assert.InRange(Launch(), seconds, seconds + 1.5f);
    }
}
