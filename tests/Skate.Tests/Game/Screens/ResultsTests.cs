/*
 * Drives the session result screen from the outside: static run scores and profile figures are
 * seeded, OpenResults loads the scene, simulated time or key presses move it on, and the shown
 * texts, the profile and the leaderboard records are read back. The constructor gives each case a
 * career game with 1000 points and 5 EXP and a run worth 250 points and 30 EXP, so a run credited
 * once reads (1250, 35) through Credited. Scores are static and must be changed before
 * OpenResults, which builds the screen from them.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Screens;

public sealed class ResultsTests : ScreenTest
{
    public ResultsTests()
    {
        // The figures are written with the game already at the menu. xUnit creates a new instance
        // for each case, so this also undoes what an earlier case left in the static scores.
        LaunchToMenu();
        CONST.GAME_MODE = GameMode.Career;
        (Profile.CareerPTS, Profile.ExpPoint) = (1000, 5);
        (SkatingScore.TOTAL_SCORE, SkatingScore.CAREER_TOTAL, SkatingScore.EXP_GAIN) = (250, 250, 30);
    }

    private static (int, int) Credited => (Profile.CareerPTS, Profile.ExpPoint);

    [Fact]
    public void TheTotalRollsUpAndIsThenCredited()
    {
        (SkatingScore.LONGEST_GRIND, SkatingScore.LONGEST_MANU, SkatingScore.LONGEST_SLIDE, SkatingScore.LONGEST_GRAB) =
            (10, 25, 4, 2);
        // Grind, manual and slide are shown as whole tenths: 10 gives 1, 25 gives 2 and 4 gives 0.
        // One takes the singular, and zero takes the plural.
        OpenResults();
        Assert.Equal("1000 PTS", TextOf("TEXT_CAREER_TOTAL"));
        Assert.Equal(
            ["1 FOOT", "2 FEET", "0 FEET", "2 SECONDS"],
            new[] { "GRIND", "MANUAL", "SLIDE", "GRAB" }.Select(record => TextOf("TEXT_LONG_" + record)));

        // Two steps of a hundred, at 0.1 and 0.2 seconds, bring the figure to 1200 while the
        // profile is still untouched.
        StepSeconds(0.22f);
        Assert.Equal(("1200 PTS", (1000, 5)), (TextOf("TEXT_CAREER_TOTAL"), Credited));
        // The third step would make 1300 but stops at 1250, and the profile is credited with it.
        // The EXP figure still reads 5 because it rolls up afterwards.
        StepSeconds(0.1f);
        Assert.Equal(("1250 PTS", (1250, 35), "5 EXP"), (TextOf("TEXT_CAREER_TOTAL"), Credited, TextOf("PTS")));
        StepSeconds(3f);
        Assert.Equal(((1250, 35), "35 EXP"), (Credited, TextOf("PTS")));
    }

    [Theory]
    [InlineData(1, "1 SECOND")]
    [InlineData(2, "2 SECONDS")]
    public void TheRecordsOfTheRunAreShownWithTheTricksTriedCountingTheBailed(int grab, string grabShown)
    {
        (SkatingScore.BEST_COMBO, SkatingScore.LONGEST_GRAB, SkatingScore.TRICK_LANDED, SkatingScore.TRICK_BAILED) =
            (90, grab, 7, 3);
        // Tricks tried are landed plus bailed: 7 + 3 = 10.
        OpenResults();
        Assert.Equal(
            ["90 PTS", grabShown, "10", "3", "7", "250 PTS"],
            new[] { "BEST_COMBO", "LONG_GRAB", "NUM_TRICKS", "TRICKS_BAILED", "TRICKS_LANDED", "TOTAL_SCORE" }
                .Select(record => TextOf("TEXT_" + record)));
    }

    /// <remarks>The first step of the roll comes a tenth of a second in, and each adds a hundred points.</remarks>
    [Theory]
    [InlineData(0, 0, 0.1f, "0 EXP")]
    [InlineData(100, 1, 0.1f, "+1 EXP")]
    [InlineData(200, 30, 0.2f, "+30 EXP")]
    public void TheRollCreditsAtTheFirstStepThatReachesTheTotal(int career, int exp, float seconds, string gain)
    {
        (SkatingScore.CAREER_TOTAL, SkatingScore.EXP_GAIN) = (career, exp);
        OpenResults();
        // Looks 0.05 seconds before and after the step expected to credit: for 200 points, 0.15
        // seconds is too early and 0.25 is late enough. A career total of 0 still waits for the
        // first step.
        StepSeconds(seconds - 0.05f);
        Assert.Equal((1000, 5), Credited);
        StepSeconds(0.1f);
        Assert.Equal(((1000 + career, 5 + exp), gain), (Credited, TextOf("TEXT_GAIN")));
        Assert.Equal(exp == 0, World.Require("EXP_ADD").Require<TextSprite>().IsHidden);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void ClosingTheGameDuringOrAfterTheRollCreditsOnce(float seconds)
    {
        OpenResults();
        StepSeconds(seconds);

        // The figures are read after a relaunch, so they show both that the credit was stored and
        // that starting again does not repeat it. At 0.1 seconds the roll of 250 still has steps
        // to go.
        Restart();
        Launch();

        Assert.Equal((1250, 35), Credited);
    }

    [Fact]
    public void TheFirstBackKeyCreditsAndTheSecondLeaves()
    {
        OpenResults();
        Press(Key.Escape);
        Assert.Equal((1250, 35), Credited);
        StepSeconds(1f);
        Assert.Equal(CONST.SESSION_RESULT, Scenes.ActiveName);

        Press(Key.Escape);
        Await(CONST.MAIN_MENU);
        Assert.Equal((1250, 35), Credited);
    }

    [Fact]
    public void NothingIsCreditedOnTheWayBackFromTheLeaderboards()
    {
        // The previous scene is read from the store, so it has to be written before the results
        // open.
        Store.SetString(CONST.KEY_PREV_SCENE, CONST.LEADER_BOARD);
        OpenResults();
        StepSeconds(1f);
        Assert.Equal((1000, 5), Credited);
    }

    [Fact]
    public void TheDailyBonusIsPaidWithTheRunAndClosingItsPopupStaysOnTheScreen()
    {
        // A day later the bonus of 20 EXP joins the run's 30: the gain reads 50 and the profile 5
        // + 50 = 55.
        TrustedClock.Now = TrustedClock.Now.AddDays(1);
        OpenResults();
        StepSeconds(1f);
        Assert.Equal((true, "+50 EXP", (1250, 55)), (Popups.isActive, TextOf("TEXT_GAIN"), Credited));
        Assert.True(Profile.HasShownSessionInfo());
        Assert.Equal(
            ("DAILY BONUS", "\nYOU EARNED 20 EXP!\nSKATE AGAIN TOMORROW FOR MORE."),
            (PopupTitle("POPUP_SMALL_EN"), PopupBody("POPUP_SMALL_EN")));

        Press(Key.Escape);
        Assert.Equal((false, false), (Popups.isActive, UIController.isLoading));
    }

    [Fact]
    public void ScoresAreReportedOnEveryVisitAndOldGoalsOnlyOnTheFirst()
    {
        KQPlugins.Instance.GameNetwork.Login();
        Step(5);
        SkatingScore.BEST_COMBO = 90;
        Profile.UnlockAllAchievement();
        OpenResults();
        Step(2);
        Assert.Contains("ReportAchievements:True", TakeErrors());
        GameRecords records = GameServiceClient.Active!.Records;
        // Boards 0, 6 and 7 receive the run total, the best combo and the career points, here 1000
        // + 250.
        Assert.Equal([250, 90, 1250], new[] { 0, 6, 7 }.Select(board => records.Board(CONST.lbIdIndex[board]).Single().Score));

        SkatingScore.TOTAL_SCORE = 300;
        OpenResults();
        Step(2);
        Assert.Empty(TakeErrors());
        Assert.Equal(300, records.Board(CONST.lbIdIndex[0])[0].Score);

        // A run already sent, or one that scored nothing, is not sent again.
        (SkatingScore.TOTAL_SCORE, SkatingScore.HAS_SUBMITTED) = (400, true);
        OpenResults();
        (SkatingScore.TOTAL_SCORE, SkatingScore.HAS_SUBMITTED, SkatingScore.CAREER_TOTAL) = (0, false, 5000);
        // Had either of these visits sent its scores, 400 would top board 0 or the raised career
        // total would change board 7.
        OpenResults();
        Step(2);
        Assert.Equal([300, 1250], new[] { 0, 7 }.Select(board => records.Board(CONST.lbIdIndex[board])[0].Score));
    }

    [Fact]
    public void GoalsMetWhileSignedOutAreReportedOnTheFirstVisitSignedIn()
    {
        KQPlugins.Instance.GameNetwork.Logout();
        Step(5);
        Profile.UnlockAllAchievement();
        OpenResults();
        Step(2);
        // A visit while signed out does not use up the one report of old goals, which the later
        // visit still makes.
        Assert.Empty(TakeErrors());

        KQGameNetwork.GameNetworkLoginState = KQGameNetwork.eGameNetworkLoginState.userLogin;
        KQPlugins.Instance.GameNetwork.Login();
        Step(5);
        OpenResults();
        Step(2);
        Assert.Contains("ReportAchievements:True", TakeErrors());
    }

    [Fact]
    public void TheCongratulationsOnlyLeadOnToTheResults()
    {
        UISoundController sound = UISoundController.GetInstance()!;
        // Level music is started first, so that finding the menu track afterwards proves the
        // screen changed it.
        sound.PlayGameMusic("level_music_3");
        Scenes.Load(CONST.CONGRATS);
        Step(2);
        Assert.Equal("music_menu_track", sound.uiMusicGO.Require<SoundEmitter>().Clip!.Name);
        Press(Key.Escape, Key.K);
        Assert.False(UIController.isLoading);

        Press(Key.Enter);
        Assert.Equal("ui_skate_02", LastSound);
        Await(CONST.SESSION_RESULT);
        StepSeconds(1f);
        Assert.Equal((1250, 35), Credited);
    }

    [Theory]
    [InlineData(GameMode.FreeSkate, "BTN_CONTINUE", 0, CONST.LEVEL_SELECTION)]
    [InlineData(GameMode.Career, "BTN_CONTINUE", 250, CONST.LEVEL_SELECTION)]
    [InlineData(GameMode.MultiPlayer, "BTN_CONTINUE", 250, CONST.MULTI_PLAYER)]
    [InlineData(GameMode.MultiPlayer, "BTN_LEVEL", 250, CONST.MULTI_PLAYER)]
    [InlineData(GameMode.FreeSkate, "BTN_LEVEL", 250, CONST.LEVEL_SELECTION)]
    [InlineData(GameMode.FreeSkate, "BTN_BOARD", 250, CONST.SKATE_MOD)]
    [InlineData(GameMode.FreeSkate, "BTN_CHAR", 250, CONST.CHARA_MOD)]
    [InlineData(GameMode.FreeSkate, "BTN_EXIT", 250, CONST.MAIN_MENU)]
    public void OnlyContinuingOutsideTheCareerAndTheMatchStartsTheRunTotalAfresh(
        GameMode mode, string button, int total, string scene)
    {
        CONST.GAME_MODE = mode;
        OpenResults();
        // The first click is spent on ending the roll and loads nothing; the second one carries
        // out the button's action.
        Click(button);
        Assert.Equal((250, false, "ui_click_06"), (SkatingScore.TOTAL_SCORE, UIController.isLoading, LastSound));
        Click(button);
        Assert.Equal("ui_skate_01", LastSound);
        Step(2);
        Assert.Equal((total, scene), (SkatingScore.TOTAL_SCORE, Store.GetString(CONST.KEY_CURRENT_SCENE)));
        if (scene == CONST.MULTI_PLAYER)
            Assert.Equal([$"There is no scene \"{scene}\"."], TakeErrors());
    }

    [Fact]
    public void EachDirectionFromEachButtonOfTheResultsLeadsToItsNeighbour()
    {
        string[] rows =
        [
            "BTN_CONTINUE Up BTN_LEVEL", "BTN_EXIT Right BTN_CHAR", "BTN_EXIT Down BTN_CONTINUE",
            "BTN_CHAR Left BTN_EXIT", "BTN_CHAR Right BTN_BOARD", "BTN_CHAR Down BTN_CONTINUE", "BTN_BOARD Left BTN_CHAR",
            "BTN_BOARD Right BTN_LEVEL", "BTN_BOARD Down BTN_CONTINUE", "BTN_LEVEL Left BTN_BOARD",
            "BTN_LEVEL Down BTN_CONTINUE",
        ];
        OpenResults();
        // Waits until the roll is over, since input during it would end the roll instead of acting
        // on a button.
        StepSeconds(10f);
        Assert.Equal(rows, Navigate(rows));
    }

    private static void OpenResults()
    {
        // The two steps after loading let the screen appear before a caller reads or presses
        // anything.
        Scenes.Load(CONST.SESSION_RESULT);
        Step(2);
    }
}
