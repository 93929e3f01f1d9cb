/*
 * Drives the game network through sign-in, score and achievement reports, and the views it opens,
 * and checks what is kept across a restart. Most tests go through SignIn, which starts the
 * services, logs in and steps the game so that the outcome has arrived. Settings decide whether a
 * sign-in succeeds, so they are changed before it. The login state, events and callbacks of
 * KQGameNetwork are static, so tests that hook into them undo this in a finally block.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

public class GameNetworkTests : ServiceTest
{
    /// <summary>
    /// Looked up on each use, so that after a restart the tests talk to the current network object
    /// and not to one held from before.
    /// </summary>
    private static KQGameNetwork Network => Plugins.GameNetwork;
    private static string Board => Settings.Current.GameService.Leaderboards[0].Id;

    [Fact]
    public void ScoresAndAchievementsSurviveARestart()
    {
        SignIn();
        Assert.Equal("Player", Network.GetPlayerAlias());
        foreach (int score in new[] { 500, 900, 500, 700 })
            Network.ReportLeaderboardScore(score, Board);
        Network.ReportAchievements(CONST.achievementMetadata![7]);
        Network.ReportAchievements("no such thing");
        Step();
        // Success is logged through the same error channel as failure: the known achievement gives
        // True, the unknown one False.
        Assert.Equal(["ReportAchievements:True", "ReportAchievements:False"], TakeErrors());

        Restart();
        SignIn();
        GameRecords records = GameServiceClient.Active!.Records;
        // Scores come back highest first, and the 500 reported twice takes one place.
        Assert.Equal([900, 700, 500], records.Board(Board).Select(entry => entry.Score));
        Assert.Equal([CONST.achievementMetadata[7]], records.Unlocked);
    }

    /// <summary>
    /// The first text is JSON cut short; the second parses but holds null where the boards belong.
    /// Both must count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("{ \"Boards\": ")]
    [InlineData("{ \"Boards\": null }")]
    public void UnreadableRecordsAreSetAsideNotOverwritten(string text)
    {
        string file = Path.Combine(DataFolder, GameRecords.FileName);
        // Written before SignIn, so the broken file is already there when the records are loaded.
        File.WriteAllText(file, text);
        SignIn();
        // Reporting a score gives the game something new to save, which is when the old text could
        // be lost.
        Network.ReportLeaderboardScore(1, Board);

        Assert.Equal(text, File.ReadAllText(file + ".unreadable"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedSignInIsFinalUnlessOneHasSucceededBefore(bool succeededBefore)
    {
        if (succeededBefore)
            SignIn();
        Restart();
        UseSettings("""{ "gameService": { "signInSucceeds": false } }""");
        SignIn();
        // SignIn calls Login twice, yet one failure is counted.
        Assert.Equal(1, Network.LoginFailedCount);

        UseSettings("{}");
        Restart();
        SignIn();
        // The settings now allow signing in, so what decides is the history: after a failure alone
        // no new attempt succeeds, while an earlier success keeps later launches trying.
        Assert.Equal(succeededBefore, Network.IsAuthenticated());
    }

    [Fact]
    public void SigningOutIsFinalEvenAfterASuccessfulSignIn()
    {
        SignIn();
        Network.Logout();
        Assert.False(Network.IsAuthenticated());

        Restart();
        SignIn();
        // Unlike a failed attempt, a logout outweighs the earlier success.
        Assert.False(Network.IsAuthenticated());
    }

    [Fact]
    public void AServiceCallWhileSignedOutIsAnnouncedAndASignInCanBeAskedForAgain()
    {
        UseSettings("""{ "gameService": { "signInSucceeds": false } }""");
        SignIn();
        UseSettings("{}");
        // The failed attempt would otherwise be final; putting the state back to none lets Login
        // ask again.
        KQGameNetwork.GameNetworkLoginState = KQGameNetwork.eGameNetworkLoginState.none;
        int refusals = 0;
        Action refuse = () => refusals++;
        KQGameNetwork.OnNotAuthenticatedEvent += refuse;
        try
        {
            // These two calls come before Login because they must be made while signed out; each
            // raises the event once, which gives the two refusals.
            Network.ShowLeaderboard("board");
            Network.ReportAchievements("one");
            Network.Login();
            Step();
        }
        finally
        {
            KQGameNetwork.OnNotAuthenticatedEvent -= refuse;
        }

        Assert.Equal(2, refusals);
        Assert.True(Network.IsAuthenticated());
        // One request comes from the two logins inside SignIn, the other from the later Login.
        Assert.Equal(2, Logged.Count(entry => entry.Message == "Authentication Call"));
    }

    [Fact]
    public void TheViewsHoldTheInputUntilKeyboardPadOrMouseClosesThem()
    {
        SignIn();
        // Three views and four ways to close them are paired into twelve rounds. Each must release
        // the input and leave no overlay, or the next round would start with the old view still
        // open.
        Action[] views =
        [
            () => Network.ShowLeaderboard(Board), Network.ShowAchievements,
            () => Plugins.MarketUserReview.AskForUserReview("A", "B", ""),
        ];
        Action[] ways =
        [
            () => Press(Key.Escape), () => Press(Key.Enter), PressPadCancel,
            () => Click(Gui.Find("CLOSE") is null ? "NOT NOW" : "CLOSE"),
        ];
        foreach ((Action open, Action close) in views.SelectMany(open => ways.Select(close => (open, close))))
        {
            open();
            Step(2);
            Assert.True(Inputs.IsCaptured);
            close();
            Assert.False(Inputs.IsCaptured);
            Assert.Null(World.Find<Overlay>());
        }
        // Closing the review prompt, even with Enter, must not count as agreeing to rate, which
        // would open the store page.
        Assert.Equal("", Links.LastOpened);
        Assert.Equal(KQGameNetwork.eGameNetworkLoginState.userLogin, KQGameNetwork.GameNetworkLoginState);
    }

    [Fact]
    public void EachReportTellsItsListenersWhetherItWasKeptAndStepsAddUpAcrossARestart()
    {
        SignIn();
        List<string> heard = [];
        // Plain assignment replaces whatever was set, and the fields are static, so they go back
        // to null below; otherwise reports in later tests would still write to this list.
        KQGameNetwork.OnReportScoreSuccessful = () => heard.Add("score kept");
        KQGameNetwork.OnReportScoreFailed = () => heard.Add("score lost");
        KQGameNetwork.OnReportAchievementSuccessful = () => heard.Add("achievement kept");
        KQGameNetwork.OnReportAchievementFailed = () => heard.Add("achievement lost");
        string achievement = CONST.achievementMetadata![3];
        try
        {
            Network.ReportLeaderboardScore(10, Board);
            Network.ReportLeaderboardScore(10, "no such board");
            Network.ReportAchievements(achievement);
            Network.ReportAchievements("no such thing");
            Network.ReportIncrementalAchievements(achievement, 2, 10);
            Network.ReportIncrementalAchievements(achievement, 3, 10);
            Step();
        }
        finally
        {
            (KQGameNetwork.OnReportScoreSuccessful, KQGameNetwork.OnReportScoreFailed) = (null, null);
            (KQGameNetwork.OnReportAchievementSuccessful, KQGameNetwork.OnReportAchievementFailed) = (null, null);
        }
        TakeErrors();

        // Six reports give four entries: the two incremental ones call none of these listeners.
        Assert.Equal(["score kept", "score lost", "achievement kept", "achievement lost"], heard);
        Restart();
        SignIn();
        // The steps add up, 2 + 3 = 5, and do not replace one another.
        Assert.Equal(5, GameServiceClient.Active!.Records.Steps[achievement]);
    }

    [Fact]
    public void SignInsAreAnnouncedAndAViewThatEndsSignedOutStopsFurtherSignIns()
    {
        List<string> heard = [];
        (Action? signedIn, Action? failed) = (KQGameNetwork.OnLoggedInEvent, KQGameNetwork.OnLoginFailedEvent);
        KQGameNetwork.OnLoggedInEvent += () => heard.Add("in");
        KQGameNetwork.OnLoginFailedEvent += () => heard.Add("failed");
        try
        {
            UseSettings("""{ "gameService": { "signInSucceeds": false } }""");
            // Stands in for an earlier successful sign-in, so the failure that follows is not
            // final and the second Login goes through.
            KQGameNetwork.GameNetworkLoginState = KQGameNetwork.eGameNetworkLoginState.userLogin;
            SignIn();
            UseSettings("{}");
            Network.Login();
            Step();
        }
        finally
        {
            (KQGameNetwork.OnLoggedInEvent, KQGameNetwork.OnLoginFailedEvent) = (signedIn, failed);
        }
        Assert.Equal(["failed", "in"], heard);

        Network.ShowAchievements();
        Step();
        // Signs out at the service itself while the view is open, without Network.Logout; the game
        // learns of it when the view closes and records userLogout.
        GameServiceClient.Active!.SignOut();
        Press(Key.Escape);
        Assert.Equal(KQGameNetwork.eGameNetworkLoginState.userLogout, KQGameNetwork.GameNetworkLoginState);
    }

    [Fact]
    public void LeftLeafsThroughTheBoardsAndChoosesToRate()
    {
        SignIn();
        Network.ShowLeaderboard(Board);
        Step();
        Press(Key.Left);
        Assert.Equal("Career Total", World.Require<LeaderboardView>().Board.Title);
        Press(Key.Escape);

        Plugins.MarketUserReview.AskForUserReview("A", "B", "");
        Step();
        // Enter alone declines, so the choice has to be moved to rating first.
        Press(Key.Left);
        Press(Key.Enter);
        Assert.Equal(Settings.Current.Links.StorePage, Links.LastOpened);
    }

    private static void PressPadCancel()
    {
        // Press and release are fed as a pair so that no held button carries over into the next
        // view; the steps give the view time to close before the caller checks.
        Inputs.Feed.SetButton(GamepadButton.East, true);
        Inputs.Feed.SetButton(GamepadButton.East, false);
        Step(4);
    }

    /// <summary>Asks twice, as the start-up screen may: only one request is made.</summary>
    private static void SignIn()
    {
        StartServices();
        Network.Login();
        Network.Login();
        Step();
    }
}
