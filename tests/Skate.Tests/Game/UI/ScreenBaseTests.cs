using Skate.Game;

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
        Catalog.AddTemplate(UIController.LayoutPath("PROBE_"), () =>
        {
            var layout = new Node();
            foreach (string name in (string[])["A", "B", "C"])
                layout.AddChild(name).Add<Button>();
            return layout;
        });
        LaunchToMenu();
        World.Require<MainMenuHandler>().ChangeScene(Scene);
        Await(Scene);
        Step(2);
        _screen = World.Require<Probe>();
    }

    [Fact]
    public void TheFirstSceneChangeWinsAndTheLoadingPicturesTakeTurns()
    {
        int picture = Store.GetInt(CONST.KEY_LOADING_INDEX);
        _screen.ChangeScene(CONST.MAIN_MENU);
        _screen.ChangeScene(CONST.INTRO_LOADING);
        Assert.True(InterfaceManager.IsBlocked);
        Await(CONST.DUMMY_SCENE);
        Assert.Contains(World.Require("TIPS").Require<TextSprite>().Text, EN_LANG.TIPS_STRING);
        Await(CONST.MAIN_MENU);
        StepSeconds(1f);
        Assert.Equal((Scene, (picture + 1) % 4), (Store.GetString(CONST.KEY_PREV_SCENE), Store.GetInt(CONST.KEY_LOADING_INDEX)));
        Assert.False(InterfaceManager.IsBlocked || UIController.isLoading || IsShown("TIPS"));
    }

    [Fact]
    public void NavigationPassesOverHiddenControlsAndStandsStillWhileLocked()
    {
        (Node a, Node b, Node c) = (World.Require("A"), World.Require("B"), World.Require("C"));
        _screen.AddNavButton(a, down: [b, c]);
        _screen.AddNavButton(b);
        _screen.AddNavButton(c, up: [a]);
        b.Send("Hide", true);
        Press(Key.Down, Key.Down);
        Assert.Equal([c], Highlighted());

        InterfaceManager.Instance!.LockInput();
        Press(Key.Up);
        InterfaceManager.Instance.UnlockInput();
        _screen.PushNavBy(a);
        Assert.Equal([a], Highlighted());
        _screen.ItemDeselect();
        _screen.PopNav();
        Assert.Equal([c], Highlighted());

        ClickAt(Vector2.One);
        Assert.Empty(Highlighted());

        static Node[] Highlighted() =>
            [.. World.FindAll<Button>().Where(button => button.IsHighlighted).Select(button => button.Node)];
    }

    /// <summary>How the player comes to the video.</summary>
    public enum VideoOffer
    {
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
        ads.RequestVideoAd(0);
        WatchWhateverPlays();

        Assert.Equal(before + ads.RewardAmount, Profile.ExpPoint);
        Assert.Single(Logged, entry => entry.Message.Contains("Video Displayed"));
        Assert.False(InterfaceManager.IsBlocked);

        void WatchWhateverPlays()
        {
            StepSeconds(20f);
            if (ads.IsInterstitialOrVideoShowing())
                Press(Key.Escape);
        }
    }

    private sealed class Probe : MenuScreen
    {
        public override bool UIHandlesRichRewards => true;

        protected override void OnCreated() => prefabName = "PROBE_";

        protected override void OnBackKey() { }
    }
}
