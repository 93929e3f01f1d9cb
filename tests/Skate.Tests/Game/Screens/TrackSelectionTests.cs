/*
 * Drives the track selection screen through its buttons, keys and pad, and checks the texts,
 * marks, sounds and stored state that result. A test sets the profile and the static game mode,
 * loads CONST.LEVEL_SELECTION, lets time pass and then acts, reading the outcome from nodes found
 * by name in World or from the game's static fields. Tracks are numbered from 0. The track on show
 * can differ from Profile.LevelIndex, which stays on the last open track while a locked one is
 * browsed.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Screens;

public class TrackSelectionTests : ScreenTest
{
    /// <summary>
    /// Track 1 holds the goals and track 2 is the one they open: 3 of 5 leave it locked, 4 open it.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void FourGoalsOpenTheNextTrackWhenItIsShownAndTheGoalsMetAreCountedAndTicked(int goalsMet, bool staysLocked)
    {
        LaunchToMenu();
        for (int goal = 0; goal < goalsMet; goal++)
            Store.SetInt($"0_1_{UnlockKey.Achievement_MinScore + goal}", 1);
        CONST.GAME_MODE = GameMode.Career;
        Scenes.Load(CONST.LEVEL_SELECTION);
        StepSeconds(1f);
        // Two clicks lead from track 0 past track 1 to track 2. If that is locked, LevelIndex is
        // still 0, because track 1 is locked in a new profile too and browsing a locked track does
        // not select it.
        Click("BTN_RIGHT_ARROW");
        Click("BTN_RIGHT_ARROW");
        Assert.Equal((staysLocked, staysLocked ? 0 : 2), (Profile.IsLevelLocked(2), Profile.LevelIndex));

        // Back to track 1, since the list shows the goals of the track on show and these are the
        // ones stored above.
        Click("BTN_LEFT_ARROW");
        Click("BTN_VIEW_LIST");
        Assert.Equal($"{goalsMet}/5 COMPLETED", World.Require("UI_COMPO").Require("ACHIEV_TEXT").Require<TextSprite>().Text);
        Assert.Equal(
            PLAYER_CONST.GetLevelTodo(1),
            Enumerable.Range(1, 5).Select(row => World.Require("LIST").Require($"{row}").Require("TEXT").Require<TextSprite>().Text));
        // Goals count from 0 and rows from 1; with 3 goals met the marks read ON, ON, ON, OFF,
        // OFF.
        Assert.Equal(
            Enumerable.Range(0, 5).Select(goal => goal < goalsMet ? "ON" : "OFF"),
            Enumerable.Range(1, 5).Select(row => World.Require("LIST").Require($"{row}").Require("MARK").Require<StateToggle>().StateName));
    }

    /// <remarks>Outside the career the goals are not shown, but the run still reads them.</remarks>
    [Theory]
    [InlineData(0, 2000, 500, SpecialTrickType.DoubleArea)]
    [InlineData(1, 3000, 1000, SpecialTrickType.DoubleArea)]
    [InlineData(2, 4500, 1500, SpecialTrickType.SingleArea)]
    [InlineData(3, 5000, 2000, SpecialTrickType.SingleArea)]
    [InlineData(4, 3000, 1000, SpecialTrickType.SingleArea)]
    [InlineData(5, 3000, 1000, SpecialTrickType.DoubleArea)]
    public void ContinueSetsTheGoalsOfTheTrackShownAndOnlyTheThirdStopsTheMusic(
        int track, int score, int combo, SpecialTrickType special)
    {
        LaunchToMenu();
        // Tracks 1 to 3 are locked in a new profile, and Continue on a locked track raises a popup
        // instead of loading, so they are opened for the rows that use them.
        for (int locked = 1; locked < 4; locked++)
            Profile.UnlockLevel(locked, inApp: false);
        (Profile.LevelIndex, CONST.GAME_MODE) = (track, GameMode.FreeSkate);
        Scenes.Load(CONST.LEVEL_SELECTION);
        StepSeconds(1f);
        Assert.False(IsShownSprite("ACHIEVEMENT_GROUP"));

        Click("BTN_CONTINUE");
        Assert.Equal((score, combo, special), (PLAYER_CONST.MIN_ACHI_SCORE, PLAYER_CONST.MIN_COMBO_ACHI_SCORE, CONST.TRICK_TYPE));
        // Index 2 is the third track, where the menu music has stopped by now; for the other five
        // it must still be playing.
        Assert.Equal(track != 2, UISoundController.GetInstance()!.uiMusicGO.Require<SoundEmitter>().IsPlaying);
        Assert.True(UIController.isLoading);
    }

    [Fact]
    public void BrowsingGoesRoundAndALockedTrackCanBeReadAboutButNotSkated()
    {
        LaunchToMenu();
        Scenes.Load(CONST.LEVEL_SELECTION);
        StepSeconds(1f);
        Click("BTN_LEFT_ARROW");
        Assert.Equal(("OCEANSIDE VERT RAMP", 5), (Title, Profile.LevelIndex));
        // From 5 the first click wraps to 0 and the second shows track 1. That one is locked, so
        // the title changes while LevelIndex stays at 0.
        Click("BTN_RIGHT_ARROW");
        Click("BTN_RIGHT_ARROW");
        Assert.Equal(("SUNSET ROAD MOTEL", 0, true), (Title, Profile.LevelIndex, IsShownSprite("LOCK_PAD")));

        Click("BTN_CONTINUE");
        Assert.Equal((true, false), (Popups.isActive, UIController.isLoading));
        Press(Key.Escape);
        Assert.Equal((false, false), (Popups.isActive, UIController.isLoading));

        Click("BTN_HOW_UNLOCK");
        Assert.Equal(
            "\nCOMPLETE 4 OF 5 ACHIEVEMENTS\nFROM THE COMMUNITY CENTER\nLOCATION TO UNLOCK THE\nSUNSET ROAD MOTEL.",
            PopupBody("POPUP_LARGE"));
    }

    /// <remarks>
    /// For each track: the lock, the way to open it, and the sign that it is open. A new profile has the first and the last two.
    /// </remarks>
    [Fact]
    public void EachTrackShowsItsOwnPictureAndStoryAndATapOnThePictureGoesOnToTheNextAndFromTheLastRoundToTheFirst()
    {
        LaunchToMenu();
        Scenes.Load(CONST.LEVEL_SELECTION);
        StepSeconds(1f);
        List<string> seen = [];
        // One tap more than there are tracks: the last pass has track = TOTAL_LEVEL % TOTAL_LEVEL
        // = 0, which proves that the tracks close into a ring.
        for (int tap = 0; tap <= CONST.TOTAL_LEVEL; tap++)
        {
            int track = tap % CONST.TOTAL_LEVEL;
            // Assert.Single returns the one number whose sprite is visible and fails on none or on
            // two, so it also checks that the former picture was hidden.
            string picture = Assert.Single(
                Enumerable.Range(1, 6).Select(number => $"{number}"),
                number => World.Require("LOCATIONS").Require(number).Require<Sprite>() is { IsHidden: false });
            Assert.Equal(PLAYER_CONST.GetTrackInfo(track), World.Require("UI_COMPO").Require("DESC_TEXT").Require<TextSprite>().Text);
            seen.Add($"{picture} {Title}: {Shown("LOCK_PAD")} {Shown("BTN_HOW_UNLOCK")} {Shown("AVAILABLE")}");
            ClickAt(InterfaceManager.Instance!.Camera.WorldToScreen(
                World.Require("LOCATIONS").Require(picture).Require<Control>().WorldCenter).AsVector2());
        }
        Assert.Equal(
            [
                "1 COMMUNITY CENTER: - - +", "2 SUNSET ROAD MOTEL: + + -", "3 DOWNTOWN PLAZA: + + -", "4 JUNKYARD: + + -",
                "5 INDOOR SKATEPARK: - - +", "6 OCEANSIDE VERT RAMP: - - +", "1 COMMUNITY CENTER: - - +",
            ],
            seen);

        static string Shown(string part) => IsShownSprite(part) ? "+" : "-";
    }

    /// <summary>
    /// A row reads start, direction, neighbour: "BTN_BACK Right BTN_FREE_EXP" means that Right on
    /// BTN_BACK lands on BTN_FREE_EXP. The first argument picks the state of the screen, because
    /// the neighbours depend on it; offline, for example, Left from BTN_CONTINUE leads to BTN_BACK
    /// instead of BTN_FREE_EXP.
    /// </summary>
    [Theory]
    [InlineData(
        "career", "BTN_CONTINUE Left BTN_FREE_EXP", "BTN_CONTINUE Up BTN_VIEW_LIST", "BTN_BACK Right BTN_FREE_EXP",
        "BTN_BACK Up BTN_LEFT_ARROW", "BTN_HIGH_SCORE Left BTN_RIGHT_ARROW", "BTN_HIGH_SCORE Right BTN_GOOGLE_PLAY",
        "BTN_HIGH_SCORE Down BTN_VIEW_LIST", "BTN_GOOGLE_PLAY Left BTN_HIGH_SCORE", "BTN_GOOGLE_PLAY Down BTN_VIEW_LIST",
        "BTN_FREE_EXP Left BTN_BACK", "BTN_FREE_EXP Right BTN_CONTINUE", "BTN_FREE_EXP Up BTN_RIGHT_ARROW",
        "BTN_FREE_EXP Down BTN_BACK", "BTN_LEFT_ARROW Right BTN_RIGHT_ARROW", "BTN_LEFT_ARROW Up BTN_HIGH_SCORE",
        "BTN_LEFT_ARROW Down BTN_BACK", "BTN_RIGHT_ARROW Left BTN_LEFT_ARROW", "BTN_RIGHT_ARROW Right BTN_VIEW_LIST",
        "BTN_RIGHT_ARROW Up BTN_HIGH_SCORE", "BTN_RIGHT_ARROW Down BTN_FREE_EXP", "BTN_VIEW_LIST Left BTN_RIGHT_ARROW",
        "BTN_VIEW_LIST Up BTN_GOOGLE_PLAY", "BTN_VIEW_LIST Down BTN_CONTINUE")]
    [InlineData(
        "locked", "BTN_CONTINUE Up BTN_VIEW_LIST", "BTN_HIGH_SCORE Down BTN_HOW_UNLOCK",
        "BTN_RIGHT_ARROW Right BTN_HOW_UNLOCK", "BTN_HOW_UNLOCK Left BTN_RIGHT_ARROW",
        "BTN_HOW_UNLOCK Up BTN_RIGHT_ARROW", "BTN_HOW_UNLOCK Down BTN_VIEW_LIST")]
    [InlineData(
        "free skate", "BTN_CONTINUE Up BTN_GOOGLE_PLAY", "BTN_HIGH_SCORE Down BTN_CONTINUE",
        "BTN_RIGHT_ARROW Right BTN_CONTINUE", "BTN_RIGHT_ARROW Down BTN_FREE_EXP", "BTN_GOOGLE_PLAY Down BTN_CONTINUE")]
    [InlineData(
        "offline", "BTN_CONTINUE Left BTN_BACK", "BTN_BACK Right BTN_CONTINUE", "BTN_RIGHT_ARROW Down BTN_VIEW_LIST")]
    public void EachDirectionFromEachControlOfTheTracksLeadsToItsNeighbour(string shown, params string[] rows)
    {
        if (shown == "offline")
            UseSettings("""{ "device": { "online": false } }""");
        LaunchToMenu();
        CONST.GAME_MODE = shown == "free skate" ? GameMode.FreeSkate : GameMode.Career;
        Scenes.Load(CONST.LEVEL_SELECTION);
        StepSeconds(1f);
        // Two clicks show track 2, which is locked in a new profile, so that BTN_HOW_UNLOCK takes
        // part in the layout.
        if (shown == "locked")
        {
            Click("BTN_RIGHT_ARROW");
            Click("BTN_RIGHT_ARROW");
        }
        Assert.Equal(rows, Navigate(rows));
    }

    /// <remarks>Signed out, the button asks to sign in and the view opens once that succeeds.</remarks>
    [Theory]
    [InlineData("BTN_HIGH_SCORE", true)]
    [InlineData("BTN_HIGH_SCORE", false)]
    [InlineData("BTN_GOOGLE_PLAY", true)]
    [InlineData("BTN_GOOGLE_PLAY", false)]
    public void TheScoresButtonOpensTheBoardOfTheTrackShownAndTheMedalsButtonTheGoals(string button, bool signedIn)
    {
        LaunchToMenu();
        if (!signedIn)
        {
            KQPlugins.Instance.GameNetwork.Logout();
            Step(5);
            KQGameNetwork.GameNetworkLoginState = KQGameNetwork.eGameNetworkLoginState.userLogin;
        }
        Scenes.Load(CONST.LEVEL_SELECTION);
        StepSeconds(1f);
        // Left from track 0 shows track 5, so a scores button that stayed with the first track
        // would open the wrong board.
        Click("BTN_LEFT_ARROW");
        Click(button);
        Step(5);
        if (button == "BTN_HIGH_SCORE")
            Assert.Equal(CONST.lbIdIndex[5], World.Require<LeaderboardView>().Board.Id);
        else
            Assert.NotNull(World.Find<AchievementsView>());
    }

    [Fact]
    public void TheGoalsOpenedWithOkHoldTheHighlightOnTheirCloseButtonUntilOkPutsItBack()
    {
        LaunchToMenu();
        CONST.GAME_MODE = GameMode.Career;
        Scenes.Load(CONST.LEVEL_SELECTION);
        StepSeconds(1f);
        Navigate("BTN_RIGHT_ARROW Right BTN_VIEW_LIST");
        List<string> seen = [];
        // Enter opens the list and lights BTN_CLOSE, Left and Down must leave the light there, and
        // the second Enter closes the list and returns the light to BTN_VIEW_LIST.
        foreach (Key key in (Key[])[Key.Enter, Key.Left, Key.Down, Key.Enter])
        {
            Press(key);
            seen.Add(Lit());
        }
        Assert.Equal(["BTN_CLOSE", "BTN_CLOSE", "BTN_CLOSE", "BTN_VIEW_LIST"], seen);
    }

    /// <remarks>The controls are pressed in turn, in a career from a new profile; the last one is heard.</remarks>
    [Theory]
    [InlineData("BTN_RIGHT_ARROW", "ui_click_08")]
    [InlineData("BTN_LEFT_ARROW", "ui_click_08")]
    [InlineData("BTN_VIEW_LIST", "ui_click_01")]
    [InlineData("BTN_VIEW_LIST BTN_CLOSE", "ui_click_01")]
    [InlineData("BTN_RIGHT_ARROW BTN_HOW_UNLOCK", "ui_click_01")]
    [InlineData("BTN_RIGHT_ARROW BTN_CONTINUE", "ui_click_06")]
    [InlineData("BTN_CONTINUE", "ui_skate_01")]
    [InlineData("BTN_BACK", "ui_skate_02")]
    [InlineData("BTN_FREE_EXP", "ui_click_01")]
    public void EachControlOfTheTrackSelectionMakesItsOwnSound(string controls, string heard)
    {
        Enter(CONST.LEVEL_SELECTION, () => CONST.GAME_MODE = GameMode.Career);
        // A second passes before each click, which gives a list opened by the click before time to
        // appear. The check reads the last sound, so "BTN_RIGHT_ARROW BTN_CONTINUE" hears Continue
        // on locked track 1 (ui_click_06), where an open track gives ui_skate_01.
        foreach (string control in controls.Split(' '))
        {
            StepSeconds(1f);
            Click(control);
        }
        Assert.Equal(heard, LastSound);
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("PadSouth")]
    public void ChoosingTheFreePointsWithTheKeysOrThePadClicksAndOffersTheVideoOrTheOfferWall(string ok)
    {
        Enter(CONST.LEVEL_SELECTION, () => CONST.GAME_MODE = GameMode.Career);
        Navigate("BTN_BACK Right BTN_FREE_EXP");
        Steer(ok);
        Assert.Equal(("ui_click_01", true), (LastSound, IsShown("POPUP_OFFER_WALL")));
    }

    /// <summary>The name of the track on show.</summary>
    private static new string Title => World.Require("UI_COMPO").Require("TITLE_TEXT").Require<TextSprite>().Text;

    /// <summary>
    /// False for a hidden sprite, but also for a missing node or one without a Sprite, since the
    /// pattern does not match null; an expected false does not tell these apart.
    /// </summary>
    private static bool IsShownSprite(string name) => World.Find(name)?.Get<Sprite>() is { IsHidden: false };
}
