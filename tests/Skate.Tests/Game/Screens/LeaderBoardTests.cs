/*
 * Opens the leader board against a ScoreBoardServer run by the test and checks what is sent, how
 * replies are read, and how failures, controls and the local board behave. The constructor
 * prepares a profile and a finished run on the same track; tests change these, or the store,
 * before they call Open. On the online board Open also answers the prompt about sending the score,
 * after which Serve answers the waiting request and steps the game until the reply is in. With
 * KEY_LB_DEFAULT at 0 the board opens on the local scores, with no prompt, so those tests pass no
 * answer.
 */
using System.Security.Cryptography;
using System.Text;
using Skate.Game;
using Skate.Platform;
using Call = Skate.Tests.Game.Screens.ScoreBoardServer.Call;

namespace Skate.Tests.Game.Screens;

public sealed class LeaderBoardTests : ScreenTest
{
    /// <summary>
    /// The first bracket starts with the player's rank. The second holds the rows, parted by
    /// semicolons, each with place, name, score and date; a further field such as "more" is
    /// ignored.
    /// </summary>
    private const string GoodReply = "<7,x><1,ANNA,900,1/2/2020;2,BEN,850,1/3/2020,more>";
    /// <summary>
    /// Counted from 0, whereas the server is sent the track counted from 1, so this one goes out as
    /// 4.
    /// </summary>
    private const int Junkyard = 3;

    private readonly ScoreBoardServer _server = new();

    public LeaderBoardTests()
    {
        LaunchToMenu();
        UseHost(_server.Host);
        // The profile comes first, because the next line writes to whichever profile is current.
        // Its track and the run's must agree, or the run's score is not sent.
        PlayerProfileManager.CreateNewProfile("Bob", 2);
        (Profile.LevelIndex, Profile.CareerPTS) = (Junkyard, 123456);
        (SkatingScore.LEVEL_INDEX, SkatingScore.TOTAL_SCORE, SkatingScore.BEST_COMBO) = (Junkyard, 4200, 650);
    }

    /// <summary>
    /// Only active rows count; each becomes its labels joined by bars, such as "1|ANNA|900
    /// PTS|1/2/2020".
    /// </summary>
    private static string[] Rows =>
    [
        .. World.Find("TOP_LIST")!.Children.Where(row => row.Active)
            .Select(row => string.Join('|', row.AllInSubtree<TextSprite>().Select(label => label.Text))),
    ];

    private static string PopupText => World.Find("BODY_TEXT")!.Require<SpriteTextNew>().text;

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheRunIsSubmittedOnceAndTheReplyFillsTheBoard()
    {
        Open("BTN_YES");
        Call call = Serve(GoodReply);
        string uuid = Utils.GetUUID() + "2";
        // The hash is the lower-case hex MD5 of the uuid followed by the key, so the order of the
        // two matters.
        string hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(uuid + Settings.Current.Keys.ScoreBoardKey)));
        Assert.Equal("POST /korvelstudio/leaderboards/lb_rampwild_live/viewscore.php HTTP/1.1", call.RequestLine);
        // The date depends on the day of the test, so only its form is checked, and the list below
        // takes over the value received.
        Assert.Matches(@"^\d+/\d+/\d+$", call.Form["sending_date"]);
        Assert.Equal(
            [
                $"uuid={uuid}", "name=BOB", "track=4", "score=4200", "from=iphone", "career_score=123456", "combo_score=650",
                $"hash={hash}", $"sending_date={call.Form["sending_date"]}", "request_type=score", "device_type=Desktop",
            ],
            call.Form.AllKeys.Select(key => $"{key}={call.Form[key]}"));
        Assert.Equal(["1|ANNA|900 PTS|1/2/2020", "2|BEN|850 PTS|1/3/2020"], Rows);
        Assert.Equal(("7", "JUNKYARD"), (TextOf("TEXT_RANK"), TextOf("TEXT_LEVEL_TITLE")));

        // Eight clicks make a full round: two more tracks, the combo and career boards, then four
        // tracks, ending on track 4 again. The score is 0 each time because the run has already
        // been submitted.
        foreach (string type in (string[])["score", "score", "combo", "career", "score", "score", "score", "score"])
        {
            Click("BTN_RIGHT_ARROW");
            // The sixteenth row is malformed, yet the fifteen before it show. A bad second row, as
            // in GarbageShowsNothing, empties the board.
            call = Serve($"<1><{string.Join(';', Enumerable.Repeat("0,A,1,today", 15))};broken>");
            Assert.Equal((type, "0", 15), (call.Form["request_type"], call.Form["score"], Rows.Length));
        }
        Assert.Equal("4", call.Form["track"]);
    }

    [Fact]
    public void AnsweringNoSendsNoScoreAndEndsTheRequests()
    {
        Open("BTN_NO");
        Call call = Serve(GoodReply);
        // The board is still requested after a No, but with every score at 0, and the refusal is
        // stored.
        Assert.Equal(("0", "0", "0"), (call.Form["score"], call.Form["career_score"], call.Form["combo_score"]));
        Assert.Equal((0, 2), (Store.GetInt(CONST.KEY_AUTO_SUBMIT), Rows.Length));

        // The next stage makes no request at all, and that is not treated as a connection error.
        Click("BTN_RIGHT_ARROW");
        Assert.Equal((null, false), (NetController.instance.currentRequest, Popups.isActive));
    }

    [Fact]
    public void ARunSkatedOnAnotherTrackIsNotSentWithThisOne()
    {
        // The run no longer matches the profile's track 3, so its score is withheld, while the
        // career score, which belongs to no track, still goes out.
        SkatingScore.LEVEL_INDEX = 0;
        Open("BTN_YES");
        Call call = Serve(GoodReply);
        Assert.Equal(("0", "123456"), (call.Form["score"], call.Form["career_score"]));
    }

    // As a server script may lay its reply out: each part on a line of its own, with CRLF, after a byte-order mark.
    [Theory]
    [InlineData("<7,x><1,ANNA,900,1/2/2020;2,BEN,850,1/3/2020>\n")]
    [InlineData("<7,x>\r\n<1,ANNA,900,1/2/2020;2,BEN,850,1/3/2020>\r\n")]
    [InlineData("\n<7,x>\n<1,ANNA,900,1/2/2020;\n2,BEN,850,1/3/2020,more>")]
    [InlineData("\uFEFF<7,x><1,ANNA,900,1/2/2020;2,BEN,850,1/3/2020>")]
    public void TheReplyFillsTheBoardWhateverItsLayout(string reply)
    {
        Open("BTN_YES");
        Serve(reply);
        Assert.Equal(["1|ANNA|900 PTS|1/2/2020", "2|BEN|850 PTS|1/3/2020"], Rows);
        Assert.Equal("7", TextOf("TEXT_RANK"));
    }

    [Fact]
    public void GarbageShowsNothing()
    {
        Open("BTN_YES");
        // Each reply breaks the format in its own way: no brackets, an empty list, a rank that is
        // no number, a row short of a field, a score too large for an int, a doubled opening
        // bracket, a missing closing one.
        string[] replies = ["hello", "<7><>", "<x><1,A,9,d>", "<7><1,A,9,d;2,B,8>", "<7><1,A,99999999999,d>", "<<7><1,A,9,d>", "<7><1,A,9,d"];
        foreach (string garbage in replies)
        {
            Serve(garbage);
            // The reply stands on both sides so that a failure names it. The click after it asks
            // for the next board, which gives the next reply a request to answer.
            Assert.Equal((garbage, "0", 0, false), (garbage, TextOf("TEXT_RANK"), Rows.Length, Popups.isActive));
            Click("BTN_RIGHT_ARROW");
        }
    }

    [Theory]
    [InlineData("200 OK")]
    [InlineData("500 Broken")]
    [InlineData(null)]
    public void AfterAFailureOrSilenceTheScoreIsSentAgain(string? status)
    {
        Open("BTN_YES");
        if (status is null)
        {
            using Call unanswered = _server.Accept();
            // The call is held open unanswered, so only the time-out can end it: nothing shows one
            // second before it, and the popup is up one second after.
            StepSeconds(CONST.TIME_OUT - 1f);
            Assert.False(Popups.isActive);
            StepSeconds(2f);
        }
        else
        {
            // An empty body counts as a failure even with status 200.
            Serve("", status);
        }
        Assert.Contains("CONNECTION ERROR", PopupText);
        Assert.False(SkatingScore.HAS_SUBMITTED);

        // Escape puts the popup away, and going to the local board and back makes a new request.
        // The run was never marked as submitted, so it carries 4200 again.
        Press(Key.Escape);
        Click("TOGGLE_LOCAL");
        Click("TOGGLE_ONLINE");
        Assert.Equal("4200", Serve(GoodReply).Form["score"]);
    }

    [Fact]
    public void WithoutAHostTheConnectionErrorShows()
    {
        UseHost("");
        Open("BTN_YES");
        Assert.Contains("CONNECTION ERROR", PopupText);
    }

    [Fact]
    public void TheLocalBoardShowsTheBestFifteenAndALateReplyLeavesItAlone()
    {
        // Scores 1 to 20 are saved, so the best fifteen are 20 down to 6.
        for (int score = 1; score <= 20; score++)
            SkatingScore.SaveLocalScore("BOB", Junkyard, score);
        Open("BTN_YES");
        // The board is switched while the request is still waiting. The late reply marks the run
        // as submitted but must not put its two rows over the local ones.
        Click("TOGGLE_LOCAL");
        Serve(GoodReply);
        Assert.Equal(15, Rows.Length);
        Assert.StartsWith("1|BOB|20 PTS|", Rows[0]);
        Assert.True(SkatingScore.HAS_SUBMITTED);
    }

    [Fact]
    public void TheLitToggleAndTheTitleNameTheBoardShownAndTheNoScoresNoticeShowsOnlyOnAnEmptyBoardNotAWaitingOne()
    {
        Store.SetInt(CONST.KEY_LB_DEFAULT, 0);
        Open(answer: null);
        Assert.Equal(("ON", "OFF", "LOCAL", true), Board);

        Click("TOGGLE_ONLINE");
        Click("BTN_YES");
        // No reply has come yet, so the board is empty but waiting, and the notice must stay away.
        Assert.Equal(("OFF", "ON", "ONLINE", false), Board);
        Serve(GoodReply);

        // This score is saved after the local board was first shown, so switching back has to read
        // the scores again.
        SkatingScore.SaveLocalScore("BOB", Junkyard, 10);
        Click("TOGGLE_LOCAL");
        Assert.Equal(("ON", "OFF", "LOCAL", false), Board);
    }

    private static (string Local, string Online, string Title, bool NoScores) Board =>
    (
        World.Require("TOGGLE_LOCAL").Require<StateToggle>().StateName,
        World.Require("TOGGLE_ONLINE").Require<StateToggle>().StateName,
        World.Require("TOGGLE_TITLE").Require<StateToggle>().StateName,
        IsShown("NO_SCORES")
    );

    [Theory]
    [InlineData(640f, -30f, "INDOOR SKATEPARK")]
    [InlineData(640f, 30f, "DOWNTOWN PLAZA")]
    [InlineData(640f, 15f, "JUNKYARD")]
    [InlineData(20f, 30f, "JUNKYARD")]
    public void OnlyAFlickOverTheListTurnsTheStage(float x, float flick, string title)
    {
        Store.SetInt(CONST.KEY_LB_DEFAULT, 0);
        Open(answer: null);
        // A flick of 30 pixels to the left over the list turns to the next stage and one to the
        // right to the previous. One of 15 is too short, and one begun at x 20 lies outside the
        // list.
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, new Vector2(x, 200f), down: true);
        Step(2);
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, new Vector2(x + flick, 200f), down: false);
        Step(2);
        Assert.Equal(title, TextOf("TEXT_LEVEL_TITLE"));
    }

    [Theory]
    [InlineData(CONST.MAIN_MENU, false)]
    [InlineData(CONST.LEVEL_SELECTION, false)]
    [InlineData(CONST.SESSION_RESULT, true)]
    public void OnlyAfterARunDoesContinueLeadOnToTheTracksWithTheRecordCleared(string cameFrom, bool offered)
    {
        Store.SetInt(CONST.KEY_LB_DEFAULT, 0);
        Store.SetString(CONST.KEY_PREV_SCENE, cameFrom);
        Open(answer: null);
        // The button stays in the scene in both cases, so what tells them apart is whether its
        // sprite is hidden.
        Assert.Equal(offered, World.Require("BTN_CONTINUE").Require<Sprite>() is { IsHidden: false });
        if (!offered)
        {
            // Back returns to wherever the board was opened from.
            Click("BTN_BACK");
            Step(2);
            Assert.Equal(cameFrom, Store.GetString(CONST.KEY_CURRENT_SCENE));
            return;
        }
        Click("BTN_CONTINUE");
        // The record is cleared by the click itself, before the next scene is asked for.
        Assert.Equal(0, SkatingScore.TOTAL_SCORE);
        Step(2);
        Assert.Equal(CONST.LEVEL_SELECTION, Store.GetString(CONST.KEY_CURRENT_SCENE));
    }

    [Theory]
    [InlineData(
        CONST.SESSION_RESULT, "BTN_CONTINUE Left BTN_BACK", "BTN_CONTINUE Up BTN_RIGHT_ARROW",
        "BTN_BACK Right BTN_CONTINUE", "BTN_BACK Up BTN_LEFT_ARROW", "TOGGLE_ONLINE Left TOGGLE_LOCAL",
        "TOGGLE_ONLINE Down BTN_RIGHT_ARROW", "TOGGLE_LOCAL Right TOGGLE_ONLINE", "TOGGLE_LOCAL Down BTN_RIGHT_ARROW",
        "BTN_LEFT_ARROW Right BTN_RIGHT_ARROW", "BTN_LEFT_ARROW Up TOGGLE_ONLINE", "BTN_LEFT_ARROW Down BTN_BACK",
        "BTN_RIGHT_ARROW Left BTN_LEFT_ARROW", "BTN_RIGHT_ARROW Up TOGGLE_ONLINE", "BTN_RIGHT_ARROW Down BTN_CONTINUE",
        "TOGGLE_ONLINE Left TOGGLE_LOCAL", "BTN_RIGHT_ARROW Up TOGGLE_LOCAL")]
    [InlineData(CONST.MAIN_MENU, "BTN_BACK Right BTN_BACK", "BTN_RIGHT_ARROW Down BTN_BACK")]
    public void EachDirectionFromEachControlOfTheBoardsLeadsToItsNeighbour(string from, params string[] rows)
    {
        Store.SetString(CONST.KEY_PREV_SCENE, from);
        Open("BTN_NO");
        StepSeconds(1f);
        // The rows share one board, so order matters: Up from the right arrow leads to the toggle
        // lit at the time, online at first and local after the highlight has moved there. Opened
        // from the menu, Continue is hidden, so Right from Back stays put.
        Assert.Equal(rows, Navigate(rows));
    }

    [Theory]
    [InlineData("BTN_RIGHT_ARROW", "ui_click_01")]
    [InlineData("BTN_LEFT_ARROW", "ui_click_01")]
    [InlineData("TOGGLE_LOCAL", "ui_click_08")]
    [InlineData("BTN_CONTINUE", "ui_skate_01")]
    [InlineData("BTN_BACK", "ui_skate_02")]
    public void EachControlOfTheLocalBoardAfterARunMakesItsOwnSound(string control, string heard)
    {
        Store.SetInt(CONST.KEY_LB_DEFAULT, 0);
        Store.SetString(CONST.KEY_PREV_SCENE, CONST.SESSION_RESULT);
        Open(answer: null);
        StepSeconds(1f);
        Click(control);
        Assert.Equal(heard, LastSound);
    }

    private static void UseHost(string host) =>
        Settings.Current = Settings.Current with { Hosts = Settings.Current.Hosts with { ScoreBoard = host } };

    private static void Open(string? answer)
    {
        Scenes.Load(CONST.LEADER_BOARD);
        Step(5);
        if (answer is not null)
            Click(answer);
    }

    private Call Serve(string reply, string status = "200 OK")
    {
        // Taken before the answer goes out, because currentRequest may no longer hold this request
        // once it is done.
        HttpRequest request = NetController.instance.currentRequest!;
        using Call call = _server.Accept();
        call.Answer(reply, status);

        // With the clock stopped, the game's time-out cannot overtake a slow machine.
        Clock.Scale = 0f;
        // The request finishes only as the game steps, so the wait steps it between checks and
        // gives up after the server's patience.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Step();
            return request.IsDone;
        }, ScoreBoardServer.Patience));
        Clock.Scale = 1f;
        // One step with the clock running again lets the board act on the reply. The call handed
        // back is already disposed; callers only read its request line and form.
        Step();
        return call;
    }
}
