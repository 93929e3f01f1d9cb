/*
 * Checks how the game starts: what the intro needs before it sets up, how long the menu waits for
 * the sign-in, and that a restart in the same process clears the state of the run before. The
 * tests step simulated frames and seconds, then compare the active scene, the settings and the
 * game's static fields with exact values. Settings and stored values are put in place before the
 * launch they are meant to affect.
 */
using Skate.Content;
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Screens;

public sealed class StartupTests : ScreenTest
{
    [Fact]
    public void WithoutStorageTheIntroWaitsForeverAndSetsNothingUp()
    {
        // Records are copied with one value changed, so the other device settings stay as they
        // were.
        Settings.Current = Settings.Current with { Device = Settings.Current.Device with { GrantStorage = false } };
        Scenes.Load(GameContent.FirstScene);
        StepSeconds(3f);
        Assert.Equal((CONST.INTRO_SCENE, 0), (Scenes.ActiveName, World.FindAll<PopUpController>().Count));
    }

    [Fact]
    public void WithStorageTheIntroSetsUpOnceKeepsTheScreenAwakeAndMovesOnTwoFramesLater()
    {
        // Cleared first, so that finding it true later proves the intro set it.
        Display.KeepAwake = false;
        Scenes.Load(GameContent.FirstScene);
        // Steps until the set-up has made the pop-up controller, giving up after 60 frames so that
        // a broken intro cannot loop forever.
        for (int steps = 0; World.Find<PopUpController>() == null && steps < 60; steps++)
            Step();
        Assert.True(Display.KeepAwake);

        // The first frame after the set-up must still show the intro; the second must show the
        // loading scene, with still just one controller.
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
        // The first launch only makes the measured one a later launch.
        Launch();
        Restart();
        Settings.Current = Settings.Current with
        {
            GameService = Settings.Current.GameService with { SignInSucceeds = succeeds, Alias = alias },
        };
        // Launch returns the seconds it took. A sign-in that succeeds with an empty alias uses up
        // the whole wait, 10 + 10 = 20, while a named one or a failure ends it at 10; the extra
        // 1.5 leaves room for frames and the once-a-second check.
        Assert.InRange(Launch(), seconds, seconds + 1.5f);
        // The game service is looked at no more than once a second, however many frames the wait takes.
        Assert.InRange(Logged.Count(entry => entry.Message == "Validating plugins ..."), 1, 11);
    }

    /// <remarks>Even launches offer the sibling game, once in each start of the game.</remarks>
    [Fact]
    public void AGameStartedAgainInTheSameProcessKnowsNothingOfTheRunBefore()
    {
        // A stored count of 1 makes this the second launch, an even one, so the offer is due.
        Store.SetInt(CONST.KEY_APP_RUN_COUNT, 1);
        Launch();
        Assert.True(IsShown("POPUP_PROMO"));
        Press(Key.Escape);
        Profile.MarkTutorial();
        Click("FREE_SKATE");
        foreach (string screen in new[] { CONST.CHARA_MOD, CONST.SKATE_MOD, CONST.LEVEL_SELECTION })
        {
            Await(screen);
            StepSeconds(1f);
            Click("BTN_CONTINUE");
        }
        // Past the opening flight, push off and land an ollie with a kickflip, then pause.
        Await(TrackRules.All[0].Scene);
        Press(Key.J);
        StepSeconds(2f);
        Hold(Key.W, steps: 60);
        Hold(Key.J, steps: 4);
        Step(6);
        Press(Key.K);
        StepSeconds(3f);
        Press(Key.P);
        // These values differ from the ones expected after the restart, so that a field left
        // uncleared shows up below. CROSS_PROMO is already false because the offer has been shown.
        Assert.Equal(
            (GameMode.FreeSkate, GameState.PAUSED, SpecialTrickType.DoubleArea, 2000, 0, 1, false, true),
            (CONST.GAME_MODE, CONST.GAME_STATE, CONST.TRICK_TYPE, PLAYER_CONST.MIN_ACHI_SCORE, SkatingScore.LEVEL_INDEX,
                SkatingScore.TRICK_LANDED, CONST.CROSS_PROMO, KQInput.AnyActiveController()));
        Click("BTN_MAIN_MENU");
        Await(CONST.SESSION_RESULT);
        // Without a score here, the zero expected after the restart would prove nothing.
        Assert.NotEqual(0, SkatingScore.CAREER_TOTAL);

        Restart();
        Assert.Equal(
            (GameMode.UnDefine, GameState.UI, SpecialTrickType.SingleArea, 60, -1, 0, 0, true, 0),
            (CONST.GAME_MODE, CONST.GAME_STATE, CONST.TRICK_TYPE, PLAYER_CONST.MIN_ACHI_SCORE, SkatingScore.LEVEL_INDEX,
                SkatingScore.TRICK_LANDED, SkatingScore.CAREER_TOTAL, CONST.CROSS_PROMO, CONST.APP_RUN_COUNT));
        Assert.Equal((1f, UIType.UIIphone), (CONST.WIDTH_RATIO, CONST.GAME_UI));
        // The input objects must be gone as well, not just the plain values.
        Assert.Null(KQCore.Instance.Input);
        Assert.Null(KQInput.Instance);

        // The next launch is the fourth, even again. The offer can appear only if the restart has
        // also reset its once-per-start flag.
        Store.SetInt(CONST.KEY_APP_RUN_COUNT, 3);
        Launch();
        Assert.True(IsShown("POPUP_PROMO"));

        // Keeps the key down for the given number of frames and then releases it, so that the
        // length of the push or crouch is exact.
        static void Hold(Key key, int steps)
        {
            Inputs.Feed.SetKey(key, down: true);
            Step(steps);
            Inputs.Feed.SetKey(key, down: false);
        }
    }
}
