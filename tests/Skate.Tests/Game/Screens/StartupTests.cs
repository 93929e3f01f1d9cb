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

    [Fact]
    public void WithStorageTheIntroSetsUpOnceKeepsTheScreenAwakeAndMovesOnTwoFramesLater()
    {
        Display.KeepAwake = false;
        Scenes.Load(GameContent.FirstScene);
        for (int steps = 0; World.Find<PopUpController>() == null && steps < 60; steps++)
            Step();
        Assert.True(Display.KeepAwake);

        Step();
        Assert.Equal(CONST.INTRO_SCENE, Scenes.ActiveName);
        Step();
        Assert.Equal((CONST.INTRO_LOADING, 1), (Scenes.ActiveName, World.FindAll<PopUpController>().Count));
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
        // The game service is looked at no more than once a second, however many frames the wait takes.
        Assert.InRange(Logged.Count(entry => entry.Message == "Validating plugins ..."), 1, 11);
    }
}
