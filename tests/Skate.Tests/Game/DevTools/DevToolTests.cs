/*
 * Drives the developer tools as a user would: it starts the services, adds a page or tool to a
 * node, steps the engine and presses buttons by their labels. Results are read from the log, the
 * store, the active scene, the buttons on screen or the meshes drawn. Settings are put in place
 * before the services start. The cloud tests share helpers that wait for a simulated transfer and
 * scroll a button into view before pressing it, since a transfer takes several seconds of engine
 * time and its buttons come and go.
 */
using Skate.Game;
using Skate.Game.DevTools;
using Skate.Platform;
using Skate.Playtest;
using Skate.Tests.Game.Services;

namespace Skate.Tests.Game.DevTools;

public sealed class DevToolTests : ServiceTest
{
    [Fact]
    public void TheConsoleKeepsTheNewestEntriesFromAnyThreadWhileItIsEnabled()
    {
        KQLogHandler console = new Node().Add<KQLogHandler>();
        // The lines arrive from several threads in no fixed order, so only the number of entries
        // and the last three are checked.
        Parallel.For(0, KQLogHandler.MAX_LOGS, i => Log.Info($"line {i}"));
        // One unhandled exception makes three entries: its message, whether the program is ending,
        // and the sender. The stack is empty because this exception was never thrown.
        console.HandleException("domain", new UnhandledExceptionEventArgs(new Exception("boom"), isTerminating: true));
        console.Enabled = false;
        Log.Info("unheard");
        console.Enabled = true;
        Step();

        Assert.Equal(499, console.Entries.Count);
        Assert.Equal([("boom", ""), ("Runtime terminating:True", ""), ("sender:domain", "")], console.Entries.TakeLast(3));
    }

    [Fact]
    public void TheConsoleListsTheNewestFirstShowsEveryLineOfAStackAndCanBeDestroyed()
    {
        Node node = new();
        node.Add<KQLogHandler>();
        Step();
        Log.Exception(new StackedException("\n\n\n"), "older");
        Log.Exception(new StackedException("only"), "newer");
        TakeErrors();
        Step();
        Click("Show Logs");

        // The newest entry's stack is one line, the older one's four empty lines, so after it "Hide" sits lower.
        float[] hideHeights = new float[2];
        for (int row = 0; row < 2; row++)
        {
            // The list has the newest entry first, so row 0 is the one with a single line of
            // stack.
            Tap(Gui.Targets.Where(target => target.Label == "Show Stack").ElementAt(row).ScreenPoint);
            hideHeights[row] = Gui.Find("Hide")!.Value.ScreenPoint.Y;
            Click("Hide");
            // Hide closes the whole console, so it is opened again for the second row. After that
            // row it stays closed, and Destroy is pressed from there.
            if (row == 0)
                Click("Show Logs");
        }
        // Heights are measured from the bottom of the screen, so the longer stack, which pushes
        // the button down, gives the smaller number.
        Assert.True(
            hideHeights[0] > hideHeights[1],
            $"Hide at {hideHeights[0]} after the newest, {hideHeights[1]} after the older");

        Click("Destroy");
        // Destroy removes the console component; its node lives on and can still be asked for it.
        Assert.Equal((null, null), (node.Get<KQLogHandler>(), Gui.Find("Show Logs")));
    }

    [Fact]
    public void AClosedConsoleWaitingBelowAPageKeepsToTheBottomQuarterAndOpensInItsBox()
    {
        KQLogHandler console = new Node().Add<KQLogHandler>();
        Step();
        // The height is taken before the console is told to wait below, as the mark to which the
        // opened console must return.
        float inItsBox = Gui.Find("Show Logs")!.Value.ScreenPoint.Y;
        console.WaitsBelowBox = true;
        Step();
        Assert.False(console.IsOpen);
        Assert.InRange(Gui.Find("Show Logs")!.Value.ScreenPoint.Y, 0f, Display.Height / 4f);

        Click("Show Logs");
        Assert.True(console.IsOpen);
        Assert.Equal(inItsBox, Gui.Find("Hide")!.Value.ScreenPoint.Y);
        Assert.True(inItsBox > Display.Height / 4f, $"The box's first button is at {inItsBox} of {Display.Height}.");
    }

    [Fact]
    public void TheHubRefusesAnUnsupportedPageUntilDebuggingIsAskedFor()
    {
        StartServices();
        new Node().Add<TestManager>();
        Step(2);
        Assert.NotNull(Gui.Find("Null Plugin:Shaders"));
        Click("Dolby\n(Not Supported)");
        Assert.Contains(Logged, entry => entry.Message == "Not supported on this platform.");
        Step(2);
        // No page was opened: the press on an unsupported entry only logs a message.
        Assert.Equal("", Scenes.ActiveName);
        // After this the labels lose their second line, so the same entry is now found as plain
        // Dolby.
        Click("DEBUG NOT SUPPORTED PLUGINS");
        Click("Dolby");
        Step(2);
        Assert.Equal("DolbyTestScene", Scenes.ActiveName);
    }

    [Theory]
    [InlineData("Ads", "AdTestScene")]
    [InlineData("Analytics", "AnalyticsTestScene")]
    [InlineData("Twitter", "TwitterTestScene")]
    [InlineData("Mail", "MailTestScene")]
    [InlineData("Game Network", "GameNetworkTestScene")]
    [InlineData("Local Notification", "LocalNotificationTestScene")]
    [InlineData("Push Notification", "PushNotificationTestScene")]
    [InlineData("Daily Reward", "DailyRewardTestScene")]
    public void EachOfTheHubsButtonsInViewOpensItsOwnPage(string label, string scene)
    {
        UseSettings("""{ "services": { "push": true } }""");
        StartServices();
        new Node().Add<TestManager>();
        Step(2);
        // Without this press a page that the platform does not support would carry a longer label
        // and refuse to open.
        Click("DEBUG NOT SUPPORTED PLUGINS");
        Click(label);
        Step(2);

        Assert.Equal(scene, Scenes.ActiveName);
    }

    [Fact]
    public void ThePagesTextSizeIsStoredAsPressedButReadWithinItsBounds()
    {
        StartServices();
        Store.SetFloat("TEXT_SIZE", 1f);
        new Node().Add<TestManagerAnalytics>();
        Step(2);
        Click("LARGER TEXT");
        // The press stores 1.01 although reading is capped at 1.
        Assert.Equal(1.01f, Store.GetFloat("TEXT_SIZE"), 0.0001f);
        Assert.Equal(1f, TestManagerBase.TextSize);
        Click("SMALLER TEXT");
        // The step down starts from the capped reading: 1 less 0.01 is 0.99, whereas starting from
        // the stored 1.01 would give 1.
        Assert.Equal(0.99f, TestManagerBase.TextSize, 0.0001f);
        Click("RESET TEXT SIZE");
        Assert.Equal(0.05f, TestManagerBase.TextSize, 0.0001f);
    }

    [Fact]
    public void TheDailyRewardPageOffersAConsumeOnlyWhileTheRewardIsAvailable()
    {
        StartServices();
        new Node().Add<TestManagerDailyReward>();
        Step(2);
        Assert.Null(Gui.Find("Consume reward"));

        // Moving the first date two days back makes a reward due. The page decides afresh on each
        // drawing whether to offer the button, so one step brings it up.
        KQDailyReward.SaveDateTime("INITIAL_DATE", KQPlugins.Instance.Time.GetCurrentDate().AddDays(-2));
        Step();
        Click("Consume reward");
        Assert.False(KQPlugins.Instance.DailyReward.IsRewardAvailable());
        Assert.Null(Gui.Find("Consume reward"));
    }

    [Fact]
    public void TheSocialPageNumbersItsTextPostsForTheWholeRunAndNotPerPage()
    {
        StartServices();
        // The counter is static and may already have been raised by another test, so the check is
        // on the difference: three posts on the first page and one on the second.
        int before = PostsNumbered();
        Node page = new();
        page.Add<TestManagerTwitter>();
        Step();
        for (int i = 0; i < 3; i++)
            Click("Text Post");
        page.Destroy();
        new Node().Add<TestManagerTwitter>();
        Step(2);
        Click("Text Post");

        Assert.Equal(before + 4, PostsNumbered());

        // The posts themselves go nowhere on this platform; the number is what the page keeps.
        static int PostsNumbered() => (int)Values.Read("TestManagerTwitter.count")!;
    }

    [Fact]
    public void TheAdsPageOffersOnlyEnabledNetworksAndSaysWhetherItStartsWithAMediationUrl()
    {
        StartServices();
        // The page reads the switches as it draws, so turning a network on or off takes effect
        // without opening the page again.
        PluginDatabase.Instance.GooglePlay.ironSourceEnabled = false;
        new Node().Add<TestManagerAds>();
        Step(2);
        Assert.Null(Gui.Find("Add mediator:IronSource"));
        Click("Add mediator:MoPub");
        // A network that has been added loses its button and cannot be added twice.
        Assert.Null(Gui.Find("Add mediator:MoPub"));
        Assert.NotNull(Gui.Find("Start Mediation <color=red>without</color> mediation URL for MoPub"));

        PluginDatabase.Instance.GooglePlay.ironSourceEnabled = true;
        Step();
        Click("Add mediator:IronSource");
        // The caption turned from without to with once IronSource joined; MoPub alone had brought
        // no mediation URL.
        Click("Start Mediation <color=green>with</color> mediation URL");
        Assert.NotNull(Gui.Find("ShowVideoAd"));
        TakeErrors(); // the facade keeps its one network and reports the second as an error
    }

    [Fact]
    public void ACellPageLogsAFailedCallAsAnErrorAndGoesOnDrawing()
    {
        StartServices();
        new Node().Add<TestManagerPushNotification>();
        Step(2);
        Click("Register");

        // The failed call reaches the log as an error and not as an exception, so the page's
        // drawing is not cut short and Back is still there.
        Assert.Contains("Error: Push notifications are off in the settings.", TakeErrors());
        Assert.NotNull(Gui.Find("Back"));
    }

    [Fact]
    public void TheGameServicePageLogsTheSignInWhileItIsOpenAndReportsItsScoreOnTheFirstBoard()
    {
        StartServices();
        new Node().Add<TestManagerGameNetwork>();
        Step(2);
        Click("Login");
        Assert.Contains(Logged, entry => entry.Message == "Login successful");

        Click("Report Leaderboard Score");
        // The board is taken from the settings, not written out, because the page reports to
        // whichever is listed first.
        string board = Settings.Current.GameService.Leaderboards[0].Id;
        Assert.Equal([100], GameServiceClient.Active!.Records.Board(board).Select(entry => entry.Score));

        // The page is gone before the second login, so the log must still hold a single success
        // message; a page that went on listening could add another.
        World.Require<TestManagerGameNetwork>().Node.Destroy();
        Step();
        KQPlugins.Instance.GameNetwork.Login();
        Step(2);
        Assert.Single(Logged, entry => entry.Message == "Login successful");
    }

    [Fact]
    public void TheMailPageComposesAMailToNobodyWithItsSubjectAndMessage()
    {
        UseSettings("""{ "services": { "mail": true } }""");
        StartServices();
        new Node().Add<TestManagerMail>();
        Step(2);
        Click("Share Post");

        // The recipient before the question mark is empty, and spaces are written as %20.
        Assert.Equal("mailto:?subject=Test%20Subject&body=Test%20Message", Links.LastOpened);
    }

    [Fact]
    public void TheCloudPageRefusesAReleaseBuild()
    {
        OpenCloudPage("""{ "device": { "developmentBuild": false } }""");

        // The refusal is the one error logged. The console is still offered, but the controls for
        // saves are not.
        Assert.EndsWith("Cannot run debug code in release application!", Assert.Single(TakeErrors()));
        Assert.True(
            Gui.Find("Show Logs") is not null && Gui.Find("Create new local save") is null,
            "Expected (logs, save) (True, False); "
            + $"found {(Gui.Find("Show Logs") != null, Gui.Find("Create new local save") != null)}.");
    }

    [Fact]
    public void ASimulatedUploadThatDoesNotParseFailsAndLeavesTheCloudCopyAlone()
    {
        StartServices();
        new Node().Add<TestManagerCloud>();
        Store.SetString(TestManagerCloud.DEBUG_CLOUD_SAVE_KEY, "the old copy");
        // The settings ask for an upload without an error, so the failure below is due to the text
        // that cannot be parsed.
        TestManagerCloud.m_debugUploadInfo = new(UploadDelay: 0.1f, eKQCloudSaveUploadError.none);
        TestManagerCloud.SimulateUpload("garbage");
        StepSeconds(0.2f);

        // The last error is the one from the upload callback; the parsing may have logged others
        // before it.
        Assert.StartsWith("OnCloudSaveUploadError!\nError:serialization", TakeErrors()[^1]);
        Assert.Equal("the old copy", Store.GetString(TestManagerCloud.DEBUG_CLOUD_SAVE_KEY));
    }

    [Fact]
    public void ASimulatedTransferNeedsItsSettingsAndAnUploadFailsAsTheyAsk()
    {
        StartServices();
        // The two settings are static and must still be null here, in which case a simulated
        // transfer does nothing but log an error.
        TestManagerCloud.SimulateUpload("x");
        TestManagerCloud.SimulateDownload();
        Assert.Equal(
            ["Cannot debug upload because the upload info is null!", "Cannot debug download because the download info is null!"],
            TakeErrors());

        new Node().Add<TestManagerCloud>();
        TestManagerCloud.m_debugUploadInfo = new(UploadDelay: 0.1f, eKQCloudSaveUploadError.native);
        TestManagerCloud.SimulateUpload("x");
        // Twice the delay of 0.1 seconds, so the upload has had its time to fail.
        StepSeconds(0.2f);
        Assert.Contains(TakeErrors(), error => error.StartsWith("OnCloudSaveUploadError!\nError:native"));
    }

    [Fact]
    public void ASimulatedDownloadCompletesAtOnceWithoutAPageAndACancelStopsBothTransfersOfAPage()
    {
        StartServices();
        int failedDownloads = 0;
        KQCloud.OnCloudSaveDownloadError += (_, _) => failedDownloads++;
        TestManagerCloud.m_debugDownloadInfo = new(DownloadDelay: 0.1f, eKQCloudSaveDownloadError.native);
        // The delay needs a page to run on. Without one the 0.1 seconds are ignored and the
        // failure is reported within the call.
        TestManagerCloud.SimulateDownload();
        Assert.Equal(1, failedDownloads);

        new Node().Add<TestManagerCloud>();
        TestManagerCloud.m_debugUploadInfo = new(UploadDelay: 0.1f, eKQCloudSaveUploadError.native);
        TestManagerCloud.SimulateUpload("x");
        TestManagerCloud.SimulateDownload();
        // Both transfers are now waiting on the page. The cancel comes before their delay is over,
        // so the count stays at 1 and no error is logged.
        TestManagerCloud.CancelInvokes();
        StepSeconds(0.2f);
        Assert.Equal((1, []), (failedDownloads, TakeErrors()));
    }

    [Fact]
    public void TheCloudPageKeepsWhatItUploadsAndOffersTheWayOutThatEachDownloadCalls()
    {
        OpenCloudPage("""{ "services": { "cloud": false } }""");
        Click("Create new local save");
        Click("Yes");
        ClickWhenSettled("Upload local save to cloud");
        // The download button appears once the upload has settled, and only then is the stored
        // copy worth reading.
        WaitUntilSettled("Download save");
        Assert.Contains("<PlayerName>PLAYER", Store.GetString(TestManagerCloud.DEBUG_CLOUD_SAVE_KEY));

        // Here the cloud alone moves ahead, so the download offers to overwrite the local save.
        ClickInView("Increase cloud progress");
        ClickInView("Download save");
        ClickWhenSettled("Override local save with cloud save");
        ClickInView("Increase cloud progress");
        // Now both sides have moved on since they last agreed. The page then asks which save to
        // use and does not offer the plain overwrite.
        ClickInView("Increase local progress");
        ClickInView("Download save");
        WaitUntilSettled("USE LOCAL SAVE");
        Assert.Null(Gui.Find("Override local save with cloud save"));

    }

    [Fact]
    public void OnTheDeviceTheCloudPageStandsInOnlyForTransfersMeantToFailAndATimedOutOneNeverLands()
    {
        UseSettings("{}");
        StartServices();
        // The services are used as on the device, so the player is signed in before the page makes
        // its first transfer.
        KQPlugins.Instance.GameNetwork.Login();
        Step(2);
        new Node().Add<TestManagerCloud>();
        Step(2);
        Click("Create new local save");
        Click("Yes");
        ClickWhenSettled("Upload local save to cloud");
        WaitUntilSettled("Download save");

        ClickInView("Simulate download error:native");
        StepSeconds(4f);
        Assert.Equal(["OnCloudSaveDownloadError!\nError:native\nMessage:SIMULATED ERROR"], TakeErrors());

        ClickInView("BACK");
        ClickInView("Simulate upload timeout");
        // Long enough for the upload to time out and for a late success to show up if it were
        // going to.
        StepSeconds(12f);
        Assert.Equal(["OnCloudSaveUploadError!\nError:timeout\nMessage:"], TakeErrors());
        // The one success is that of the ordinary upload at the start; the timed-out one must not
        // add a second.
        Assert.Single(Logged, entry => entry.Message == "OnCloudSaveUploaded");
    }

    // A simulated transfer takes three seconds, and a download asks again every second until it is answered.
    private static void WaitUntilSettled(string label)
    {
        // Four seconds cover the three of a transfer. After that the label is looked for once a
        // second, and the test fails after twenty more, 24 seconds in all.
        StepSeconds(4f);
        for (int second = 0; Gui.Find(label) is null; second++)
        {
            Assert.True(second < 20, $"\"{label}\" never came");
            StepSeconds(1f);
        }
    }

    private static void ClickWhenSettled(string label)
    {
        WaitUntilSettled(label);
        ClickInView(label);
    }

    // The page's controls run longer than its box, which scrolls.
    private static void ClickInView(string label)
    {
        // A label that is missing altogether is left to Click, as there is nothing to scroll to.
        if (Gui.Find(label) is { IsInView: false } hidden)
        {
            // The pointer is placed over the control before the wheel turns by the notches it is
            // away. After two steps the label is looked up again, since the control has moved.
            Inputs.Feed.MousePosition = hidden.ScreenPoint;
            Inputs.Feed.Scroll(hidden.NotchesAway);
            Step(2);
        }
        Click(label);
    }

    private void OpenCloudPage(string settings)
    {
        UseSettings(settings);
        StartServices();
        new Node().Add<TestManagerCloud>();
        Step(2);
    }

    [Fact]
    public void AGizmoFadesAndGoes()
    {
        KQGizmosManager.Instance.AddShape(new KQGizmosSphere(Vector3.One, 2f));
        StepSeconds(5f);
        Mesh drawn = Assert.Single(DrawnMeshes());
        // A shape fades evenly over ten seconds: half its opacity is left after 5, and nothing is
        // drawn at 10.1. The radius of 2 gives a box 4 wide.
        Assert.Equal(0.5f, drawn.Vertices[0].Color.A, 0.001f);
        AssertNear(new Vector3(4f), drawn.Bounds.Size);
        StepSeconds(5.1f);
        Assert.Empty(DrawnMeshes());
    }

    [Fact]
    public void ASecondQuadReplacesTheFirstAndLiesOnItsPixels()
    {
        KQDebugDrawRect.ApplyOnDebugCamera(new(0f, 9f), new(9f, 9f), new(0f, 0f), new(9f, 0f));
        Step();
        KQDebugDrawRect.ApplyOnDebugCamera(new(100f, 400f), new(900f, 400f), new(100f, 50f), new(900f, 50f));
        Step(2);

        // The second call uses the camera of the first again instead of adding another.
        Assert.Single(Camera.Running);
        Mesh lines = Assert.Single(DrawnMeshes());
        // Eight lines of two indices each; a first quad still present would add its own.
        Assert.Equal(2 * 8, lines.Indices.Length);
        // The bounds equal the corners that were passed in, so one unit of the mesh is one pixel
        // of the screen.
        AssertNear(new Vector3(100f, 50f, 10f), lines.Bounds.Min, 0.01f);
        AssertNear(new Vector3(900f, 400f, 10f), lines.Bounds.Max, 0.01f);
    }

    [Fact]
    public void AFlagTurnsThroughItsThreeStatesWithItsButtonAndLapsesWhenNobodyReadsIt()
    {
        ZMDebugFlagManager flags = ZMDebugFlagManager.Instance;
        int presses = 0;
        flags.OnButton = () => presses++;
        // Asking for an unknown flag enters it as none, which gives the page a button to draw.
        flags.GetFlag("fly");
        new Node().Add<FlagPage>();
        Step();
        Click("fly:none");
        StepSeconds(4f);
        // Reading the flag starts its time again. Four seconds later it is still there, and after
        // 5.1 it has lapsed, although the page drew it all along: drawing does not count as
        // reading.
        Assert.Equal((ZMDebugFlag.eFlag.enabled, 1), (flags.GetFlag("fly"), presses));
        StepSeconds(4f);
        Assert.NotNull(Gui.Find("fly:enabled"));
        StepSeconds(1.1f);
        // This read also enters the lapsed flag anew, so that the button can be pressed again
        // below.
        Assert.Equal(ZMDebugFlag.eFlag.none, flags.GetFlag("fly"));

        // The button turns through all three in turn.
        Step();
        Click("fly:none");
        Click("fly:enabled");
        Assert.Equal(ZMDebugFlag.eFlag.disabled, flags.GetFlag("fly"));
        Click("fly:disabled");
        // One press before the lapse and three after it make four.
        Assert.Equal((ZMDebugFlag.eFlag.none, 4), (flags.GetFlag("fly"), presses));
    }

    [Fact]
    public void TheTextTableTakesTheSecondWordAndWarnsOfBadLines()
    {
        // Only the second word of a line is kept, so now is dropped. The empty second line is
        // reported. Keys ignore case, so the third line is a duplicate and the first wording
        // stays. The two spaces after blank enclose an empty word, which is accepted as its text.
        TextManager.Language = new TextFile("words", " Play Go now\n\nplay Again\nblank  x");

        Assert.Equal(("Go", ""), (TextManager.Get("PLAY"), TextManager.Get("blank")));
        // A missing key is answered with a message in place of the text, not with null.
        Assert.Equal("Couldn't find key 'Stop' in dictionary.", TextManager.Get("Stop"));
        Assert.Equal(
            [
                "Format error in language file 'words' on line 2. Each line must be of format: key value",
                "Duplicate key 'play' in language file 'words' detected.",
            ],
            Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void TheContactPrinterTellsCollisionsFromTriggers()
    {
        // The three boxes stand in the same place and touch from the start. Ten steps with a
        // single message for each show that entering is reported once and not on every step.
        new Node("probe").Add(new CollisionBox { SeeksContacts = true }).Node.Add<CollisionTest>();
        new Node("wall").Add<CollisionBox>();
        new Node("coin").Add(new CollisionBox { IsTrigger = true });
        Step(10);
        Assert.Equal(["Collision Enter:wall", "Trigger Enter:coin"], Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void TheEntryLeadsToTheHubAndTheSampleMenuLoadsItsTexts()
    {
        StartServices();
        new Node().Add<TestEntry>();
        Step(3);
        Assert.Equal(TestManager.SceneName, Scenes.ActiveName);

        new Node().Add<SampleMMUI>();
        Step(2);
        // The texts are static in TextManager, so the menu's loading can be checked from outside
        // it.
        Assert.Equal("Options", TextManager.Get("OPTIONS"));
        Assert.NotNull(Gui.Find("Single Player"));
    }

    /// <summary>
    /// Leaves out meshes without indices, because a tool may keep its renderer after its last shape
    /// has gone.
    /// </summary>
    private static IEnumerable<Mesh> DrawnMeshes() =>
        RunningRenderers.Select(renderer => renderer.Mesh!).Where(mesh => !mesh.Indices.IsEmpty);

    private sealed class FlagPage : Component
    {
        protected override void OnDrawGui() => ZMDebugFlagManager.Instance.DrawGUI();
    }

    /// <summary>
    /// Supplies the stack text through ToString, so a test can set its number of lines without
    /// throwing anything.
    /// </summary>
    private sealed class StackedException(string stack) : Exception
    {
        public override string ToString() => stack;
    }
}
