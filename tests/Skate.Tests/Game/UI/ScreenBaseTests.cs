/*
 * Tests what menu screens have in common, such as navigation, back keys, scene changes, layout
 * stretching, rewards and videos, on a small Probe screen. The constructor registers a scene and a
 * layout with buttons A, B and C, toggle T and slider S, then reaches them from the main menu by
 * an ordinary scene change. Tests wire up the neighbours they need with AddNavButton, send keys,
 * clicks or events, and read the outcome from the controls, the profile or Probe's counters. Both
 * catalog entries have to exist before the scene change asks for them.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.UI;

public class ScreenBaseTests : ScreenTest
{
    private const string Scene = "probe";

    private readonly Probe _screen;

    public ScreenBaseTests()
    {
        Catalog.AddScene(Scene, () =>
        {
            InterfaceManager.Create();
            new Node().Add<Probe>();
        });
        // The path has to be built from the same "PROBE_" that Probe sets as its prefabName;
        // otherwise the screen would not find this layout.
        Catalog.AddTemplate(UIController.LayoutPath("PROBE_"), () =>
        {
            var layout = new Node();
            foreach (string name in (string[])["A", "B", "C"])
                layout.AddChild(name).Add<Button>();
            StateToggle toggle = layout.AddChild("T").Add<StateToggle>();
            // The toggle starts in OFF and shows ON while highlighted, which the direction test
            // reads back through StateName.
            Array.ForEach(["OFF", "ON"], state => toggle.AddState(state));
            Node slider = layout.AddChild("S");
            slider.Add(new Slider { Knob = slider.AddChild("S - Knob").Add<Button>() });
            return layout;
        });
        LaunchToMenu();
        World.Require<MainMenuHandler>().ChangeScene(Scene);
        Await(Scene);
        // Gives the new screen two steps to put up its layout before tests look up its nodes by
        // name.
        Step(2);
        _screen = World.Require<Probe>();
    }

    [Fact]
    public void TheFirstSceneChangeWinsAndTheLoadingPicturesTakeTurns()
    {
        // Read before the change, which moves the index on by one and wraps at four: 3 becomes 0.
        int picture = Store.GetInt(CONST.KEY_LOADING_INDEX);
        _screen.ChangeScene(CONST.MAIN_MENU);
        // Must be ignored: the test later waits for the main menu, the target of the first
        // request.
        _screen.ChangeScene(CONST.INTRO_LOADING);

        // An unlock that was on its way, such as a video request's, does not free the input while the scene changes.
        InterfaceManager.Instance!.UnlockInput();
        Assert.True(InterfaceManager.IsBlocked);
        // The change passes through this scene, which carries the loading screen, so tips and
        // pictures can only be examined here.
        Await(CONST.DUMMY_SCENE);
        Node loading = World.Require<LoadingScreenHandler>().Node;
        // The tip on screen is in capitals, so the list is raised to capitals before it is
        // searched.
        Assert.Contains(loading.Require("TIPS").Require<TextSprite>().Text, EN_LANG.TIPS_STRING.Select(tip => tip.ToUpperInvariant()));
        Assert.False(
            loading.Require("TITLE_TEXT").Active || loading.Require("LOGO").Active,
            $"Expected neither title nor logo; found {(loading.Require("TITLE_TEXT").Active, loading.Require("LOGO").Active)}.");
        Await(CONST.MAIN_MENU);
        // Leaves time for the loading screen to go and the input lock to lift after the menu
        // becomes active.
        StepSeconds(1f);
        Assert.Equal((Scene, (picture + 1) % 4), (Store.GetString(CONST.KEY_PREV_SCENE), Store.GetInt(CONST.KEY_LOADING_INDEX)));
        Assert.False(
            InterfaceManager.IsBlocked || UIController.isLoading || IsShown("TIPS"),
            "Expected (blocked, loading, tips) false; "
            + $"found {(InterfaceManager.IsBlocked, UIController.isLoading, IsShown("TIPS"))}.");
    }

    [Theory]
    [InlineData(Scene, false)]
    [InlineData(CONST.LEVEL_SELECTION, true)]
    [InlineData(CONST.SKATE_MOD, true)]
    public void TheLastStopsBeforeARunKeepTheLoadingScreenTwoSecondsLonger(string from, bool waits)
    {
        // The constructor has already opened the probe scene, so only the other stops need
        // loading.
        if (from != Scene)
        {
            Scenes.Load(from);
            StepSeconds(1f);
        }
        // The popup service is a UIController too and would otherwise be a possible match, so it
        // is passed over.
        World.FindAll<UIController>().First(screen => screen is not PopUpController).ChangeScene(CONST.MAIN_MENU);
        int steps = 0;
        // Counts the steps until the loading scene takes over; the limit of ten seconds keeps a
        // change that never comes from hanging the test.
        for (; Scenes.ActiveName != CONST.DUMMY_SCENE && steps < 10 * Clock.StepsPerSecond; steps++)
            Step();
        Assert.Equal(waits, steps >= 2 * Clock.StepsPerSecond);
    }

    [Fact]
    public void NavigationPassesOverHiddenControlsAndStandsStillWhileLocked()
    {
        (Node a, Node b, Node c) = (World.Require("A"), World.Require("B"), World.Require("C"));
        // The neighbours are tried in order: with B hidden, Down from A falls through to C.
        _screen.AddNavButton(a, down: [b, c]);
        _screen.AddNavButton(b);
        _screen.AddNavButton(c, up: [a]);
        b.Send("Hide", true);
        // The first press only lights A, the first control; the second one moves.
        Press(Key.Down, Key.Down);
        Assert.Equal([c], Highlighted());

        InterfaceManager.Instance!.LockInput();
        // Pressed while locked, so it must be lost. Had it moved the highlight to A, the push
        // below would save A, and the later pop would not return to C.
        Press(Key.Up);
        InterfaceManager.Instance.UnlockInput();
        // Saves the highlight on C and moves it to A, as when an overlay opens.
        _screen.PushNavBy(a);
        Assert.Equal([a], Highlighted());
        // Clears the present highlight first, so that what is lit after the pop can only come from
        // the saved entry.
        _screen.ItemDeselect();
        _screen.PopNav();
        Assert.Equal([c], Highlighted());

        // A click with the pointer puts the key highlight out altogether.
        ClickAt(Vector2.One);
        Assert.Empty(Highlighted());

        // With nothing saved, coming back from an overlay lights the first control on show.
        _screen.PopNav();
        Assert.Equal([a], Highlighted());

        // Asks the buttons themselves, so two lit at once, or one left lit by mistake, would show.
        static Node[] Highlighted() =>
            [.. World.FindAll<Button>().Where(button => button.IsHighlighted).Select(button => button.Node)];
    }

    /// <remarks>
    /// A layout is drawn 34.46 units wide and 20 high, so its top right corner is 17.23 right of its middle and 10 up.
    /// </remarks>
    [Fact]
    public void TheLayoutIsStretchedToTheScreenButNeverNarrowerThanItsLeastWidth()
    {
        // A child of the layout's root, so it moves with whatever stretch the screen applies.
        Node corner = _screen.prefabGO.AddChild("CORNER");
        corner.LocalPosition = new Vector3(17.23f, 10f, 0f);

        // On a screen wider than the design, the corner meets the screen's, or overlaps it by a pixel or two so that no
        // seam shows.
        Display.Resize(960, 480);
        Step(2);
        Vector3 shown = InterfaceManager.Instance!.Camera.WorldToScreen(corner.Position);
        Assert.InRange(shown.X, 960f, 963f);
        Assert.InRange(shown.Y, 480f, 483f);

        // On a tall screen, a layout that must keep its width runs off the sides: 17.23 units at 48 pixels each from x 240.
        _screen.minWidthRatio = 1f;
        Display.Resize(480, 960);
        Step(2);
        // 960 pixels over 20 units make 48 a unit, so the corner falls at 240 + 17.23 × 48 =
        // 1067.04, just above the lower bound. A layout squeezed to the screen would put it near
        // 480.
        Assert.InRange(InterfaceManager.Instance!.Camera.WorldToScreen(corner.Position).X, 1067f, 1075f);
    }

    [Fact]
    public void ARewardIsPaidOnceAndOnlyWhileAScreenThatOffersVideosIsShown()
    {
        KQMediationController ads = KQPlugins.Instance.MediationController;
        int before = Profile.ExpPoint;
        // Raised directly, so the payment is tested without playing a video.
        ads.rewardReceivedEvent?.Invoke(1500);
        Assert.Equal(before + 1500, Profile.ExpPoint);
        Assert.StartsWith("\n1,500 EXPERIENCE POINTS", SmallPopupBody());
        Popups.OnDone();

        _screen.ChangeScene(CONST.MAIN_MENU);
        Await(CONST.MAIN_MENU);
        // The same event on the main menu must add nothing: the total stays at before + 1500, not
        // before + 3000, and no popup appears.
        ads.rewardReceivedEvent?.Invoke(1500);
        Assert.Equal((before + 1500, false), (Profile.ExpPoint, Popups.isActive));
    }

    [Fact]
    public void AnOfferThatCannotBeMetIsExplainedLeavesTheScreenFreeAndShowsNoVideoThatLoadsLater()
    {
        // Offline, neither the wall nor a video can be had, which brings on the refusals below.
        UseSettings("""{ "device": { "online": false } }""");
        _screen.OnGetExp();
        Click("BTN_WALL");
        Assert.Equal((EN_LANG.FAILED_TEXT, "\n" + EN_LANG.IN_APP_ERROR.ToUpperInvariant()), SmallPopup());
        Popups.OnDone();

        _screen.ShowFreeExpVideoYesNoPopUp();
        // With no video to be had, the question is not even asked.
        Assert.False(Popups.isActive);
        _screen.OnRewardVideo();
        Assert.True(BusySpinner.IsVisible);
        // Raises the failure by hand, so the test need not wait for the request to run out.
        KQPlugins.Instance.MediationController.videoAdRequestFailedEevent?.Invoke();
        Assert.Equal((EN_LANG.reward_popup_sessionresults_title.ToUpperInvariant(), "\n" + EN_LANG.reward_video_player_novideo),
            SmallPopup());
        Assert.False(
            InterfaceManager.IsBlocked || BusySpinner.IsVisible,
            $"Expected (blocked, spinner) both false; found {(InterfaceManager.IsBlocked, BusySpinner.IsVisible)}.");

        // The request has been answered, so a video that loads later is not shown unasked.
        Popups.OnDone();
        UseSettings("""{ "device": { "online": true } }""");
        KQPlugins.Instance.MediationController.RequestVideoAd(0);
        StepSeconds(3f);
        Assert.Null(World.Find<VideoCard>());
    }

    [Fact]
    public void ARowIsLaidOutFromItsStartAtEvenSpacing()
    {
        Node[] row = [new Node(), new Node(), new Node()];
        UIController.ApplyGameObjectSpacing(row);
        // The first node lands at 0.24 and each next one 0.28 further: 0.24, 0.52, 0.80. Rounding
        // to four places takes out float error.
        Assert.Equal([0.24f, 0.52f, 0.8f], row.Select(node => MathF.Round(node.Position.X, 4)));
    }

    [Fact]
    public void EachDirectionLeadsToItsOwnNeighbourAndTogglesAndSlidersShowTheHighlight()
    {
        (Node a, Node t, Node s) = (World.Require("A"), World.Require("T"), World.Require("S"));
        _screen.AddNavButton(a, right: [t], down: [s]);
        _screen.AddNavButton(t, left: [a]);
        _screen.AddNavButton(s, up: [a]);
        Button knob = s.Require<Slider>().Knob!;
        StateToggle toggle = t.Require<StateToggle>();
        string seen = "";
        // Only wakes the highlight on A; the moves recorded below start from there.
        Press(Key.Right);
        foreach (Key key in (Key[])[Key.Right, Key.Left, Key.Down, Key.Up])
        {
            Press(key);
            // Notes the highlighted node, the toggle's state and the knob's state after each key,
            // so one string shows both that T or S lights up and that it goes dark again on
            // leaving.
            seen += $"{_screen.currentNav?.owner?.Name}:{toggle.StateName}:{knob.State} ";
        }
        Assert.Equal("T:ON:Normal A:OFF:Normal S:OFF:Over A:OFF:Normal ", seen);
    }

    [Fact]
    public void SelectingANodeDoesWhatItsActionSaysAndTellsTheLooksBelowIt()
    {
        (Node a, Node c) = (World.Require("A"), World.Require("C"));
        Looks looks = a.AddChild("looks").Add<Looks>();
        _screen.AddNavButton(a, callback: nameof(Probe.Choose), select: NavigationAction.SelectItem);
        _screen.AddNavButton(c, callback: nameof(Probe.Choose), select: NavigationAction.DoNathing);
        // C goes first: with DoNathing it must neither light up nor run Choose, so the single
        // count in Chosen comes from A.
        _screen.SelectNavItem(_screen.GetNavigationObject(c));
        _screen.SelectNavItem(_screen.GetNavigationObject(a));
        Assert.Equal((ControlState.Normal, ControlState.Over, 1), (c.Require<Button>().State, a.Require<Button>().State, _screen.Chosen));
        _screen.DeSelectNavItem(_screen.GetNavigationObject(a));
        // The node below A hears both changes in order, each once.
        Assert.Equal((ControlState.Normal, "SetHover SetNormal "), (a.Require<Button>().State, looks.Heard));
    }

    [Fact]
    public void APadWokenUnderAPopupLeavesTheScreenUnlitUntilThePopupHasGone()
    {
        Node a = World.Require("A");
        _screen.AddNavButton(a);
        Popups.ShowLargeInfoPopup("", "", null, null);
        // The press that would light the first control falls to the popup, so the screen has to
        // wait.
        Press(Key.Down);
        Assert.Null(_screen.currentNav);
        // Closes the popup, after which the screen lights A without a further key.
        Press(Key.Escape);
        Assert.Same(a, _screen.currentNav?.owner);
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Backspace")]
    [InlineData("K")]
    [InlineData("PadEast")]
    [InlineData("PadBack")]
    public void EachBackKeyGoesBackOnceAndNoneWhileTheScreenIsSwitchedOff(string key)
    {
        Steer(key);
        // The second press arrives while the screen is off, so Backs stays at the one counted
        // before.
        _screen.Enabled = false;
        Steer(key);
        Assert.Equal(1, _screen.Backs);
    }

    [Fact]
    public void AScreenThatIsSwitchedOffNeitherMovesNorRunsItsHighlight()
    {
        (Node a, Node b) = (World.Require("A"), World.Require("B"));
        _screen.AddNavButton(a, down: [b], callback: nameof(Probe.Choose));
        _screen.AddNavButton(b, up: [a], callback: nameof(Probe.Choose));
        Press(Key.Down);
        Assert.Same(a, _screen.currentNav?.owner);
        _screen.Enabled = false;
        // Switched on, Down would go to B and Enter would run Choose; here A keeps the highlight
        // and Chosen stays 0.
        Press(Key.Down, Key.Enter);
        Assert.Equal((a, 0), (_screen.currentNav?.owner, _screen.Chosen));
    }

    /// <summary>How the player comes to the video.</summary>
    public enum VideoOffer
    {
        /// <summary>
        /// The screen's video action is called directly, with no popup before it.
        /// </summary>
        NotOffered,
        ByAQuestion,
        AmongTheOtherOffers,
    }

    [Theory]
    [InlineData(false, VideoOffer.NotOffered)]
    [InlineData(false, VideoOffer.ByAQuestion)]
    [InlineData(true, VideoOffer.NotOffered)]
    [InlineData(true, VideoOffer.ByAQuestion)]
    [InlineData(false, VideoOffer.AmongTheOtherOffers)]
    [InlineData(true, VideoOffer.AmongTheOtherOffers)]
    public void OnePressShowsOneVideoAndPaysOnce(bool isLoaded, VideoOffer offer)
    {
        KQMediationController ads = KQPlugins.Instance.MediationController;
        int before = Profile.ExpPoint;
        if (isLoaded)
            ads.RequestVideoAd(0);
        StepSeconds(3f);
        // Makes sure of the starting point: three seconds are enough to load a requested video,
        // and none loads unasked.
        Assert.Equal(isLoaded, ads.IsVideoAdLoaded(0));

        switch (offer)
        {
            case VideoOffer.ByAQuestion:
                _screen.ShowFreeExpVideoYesNoPopUp();
                Click("BTN_YES");
                break;
            case VideoOffer.AmongTheOtherOffers:
                _screen.OnGetExp();
                Click("BTN_VIDEO");
                break;
            default:
                _screen.OnRewardVideo();
                break;
        }
        WatchWhateverPlays();
        // Loads another video once the first is over. If the earlier press still counted, this one
        // would play too, paying and logging a second time.
        ads.RequestVideoAd(0);
        WatchWhateverPlays();

        Assert.Equal(before + ads.RewardAmount, Profile.ExpPoint);
        // Single fails on none as well as on two, so it proves that a video was shown and that no
        // second followed.
        Assert.Single(Logged, entry => entry.Message.Contains("Video Displayed"));
        Assert.False(InterfaceManager.IsBlocked);

        void WatchWhateverPlays()
        {
            StepSeconds(20f);
            // Closes whatever is still up after twenty seconds, so that it cannot hold back the
            // next request or the final checks.
            if (ads.IsInterstitialOrVideoShowing())
                Press(Key.Escape);
        }
    }

    /// <remarks>Only the video's own showing should stand between the press and the reward: no spinner, lock or music.</remarks>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AVideoStartsOnItsOwnWithTheMusicPausedAndAfterItTheMenuMusicAndTheInputComeBack(bool isLoaded, bool watched)
    {
        KQMediationController ads = KQPlugins.Instance.MediationController;
        SoundEmitter music = UISoundController.GetInstance()!.uiMusicGO.Require<SoundEmitter>();
        if (isLoaded)
            ads.RequestVideoAd(0);
        StepSeconds(3f);
        // Without music playing at the start, finding it silent during the video would prove
        // nothing.
        Assert.True(music.IsPlaying);

        _screen.OnRewardVideo();
        // Waits up to two seconds with no key pressed, whether the video was loaded beforehand or
        // has to load now.
        StepUntil(() => World.Find<VideoCard>() != null, () => "The video never began.", steps: 2 * Clock.StepsPerSecond);
        Assert.Equal((false, false, false), (music.IsPlaying, InterfaceManager.IsBlocked, BusySpinner.IsVisible));

        // Leaving early must bring back music and input just the same, but without the reward
        // popup.
        if (!watched)
            Press(Key.Escape);
        StepSeconds(VideoCard.Seconds + 1);
        // The last value follows watched: only a video seen to its end opens the popup.
        Assert.Equal((true, false, watched), (music.IsPlaying, InterfaceManager.IsBlocked, Popups.isActive));
    }

    private static string SmallPopupBody() => PopupBody("POPUP_SMALL");

    private static (string Title, string Body) SmallPopup() => (PopupTitle("POPUP_SMALL"), SmallPopupBody());

    /// <summary>
    /// The least screen that the shared behaviour can run on; its counters tell how often the
    /// highlight's callback and the back action ran.
    /// </summary>
    private sealed class Probe : MenuScreen
    {
        public int Chosen { get; private set; }

        /// <summary>
        /// Lets this screen take rewards, on which the reward and video tests depend.
        /// </summary>
        public override bool UIHandlesRichRewards => true;

        public int Backs { get; private set; }

        public void Choose() => Chosen++;

        protected override void OnCreated() => prefabName = "PROBE_";

        protected override void OnBackKey() => Backs++;
    }

    /// <summary>
    /// Sits below a control and notes the messages that reach it by method name, in order, each
    /// followed by a space.
    /// </summary>
    private sealed class Looks : Component
    {
        public string Heard { get; private set; } = "";

        public void SetHover() => Heard += "SetHover ";

        public void SetNormal() => Heard += "SetNormal ";
    }
}
