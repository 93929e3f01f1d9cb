using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Screens;

public class MainMenuTests : ScreenTest
{
    [Fact]
    public void StartUpTakesThirtySecondsAtFirstAndTenLater()
    {
        Assert.InRange(Launch(), 30f, 31.5f);
        Restart();
        Assert.InRange(Launch(), 10f, 11.5f);
    }

    [Theory]
    [InlineData("player", "POPUP_LARGE")]
    [InlineData("Empty", "POPUP_LARGE")]
    [InlineData("?!", "POPUP_SINGLE_INPUT")]
    public void ARefusedNameIsAskedForAgain(string typed, string panel)
    {
        Launch();
        EnterName(typed);
        Assert.True(IsShown(panel));
        Assert.Equal("PLAYER", Profile.Name);
        if (panel == "POPUP_LARGE")
            Click("BTN_CLOSE");
        EnterName("a very long name indeed");
        Assert.Equal(("AVERYLONGNAM", false), (Profile.Name, Popups.isActive));

        static void EnterName(string name)
        {
            Click("INPUT_AREA");
            Type(name);
            Click("BTN_CONFIRM");
        }
    }

    /// <remarks>"MO" holds no key of the pad, so the first Enter is all that the keyboard has done for the menus.</remarks>
    [Theory]
    [InlineData("JAWS")]
    [InlineData("MO")]
    public void TheNameCanBeTypedStraightAwayEvenWithLettersThatArePadButtons(string name)
    {
        Launch();
        Assert.True(Inputs.WantsText && !DeviceKeyboard.IsOpen);
        foreach (char letter in name)
        {
            Inputs.Feed.Type($"{letter}");
            Press(Enum.Parse<Key>($"{letter}"));
        }
        Assert.Equal(name, TextOf("INPUT_TEXT"));

        // The box closes, and the highlight shows what the next Enter does.
        Press(Key.Enter);
        Assert.Equal("BTN_CONFIRM", Popups.currentNav?.owner?.Name);
        Press(Key.Enter);
        Assert.Equal((name, false, false), (Profile.Name, Popups.isActive, Inputs.WantsText));
    }

    [Fact]
    public void TheLoadingScreenFollowsAResize()
    {
        LaunchToMenu();
        Click("OPTIONS");
        Display.Resize(1024, 768);
        Step(2);
        Assert.Equal(4f / 3f / CONST.BASE_ASPECT, World.Require<LoadingScreenHandler>().Node.LocalScale.X, tolerance: 0.01f);
    }

    [Fact]
    public void TheDailyBonusIsAnnouncedOnceAndThenThePromotion()
    {
        LaunchToMenu();
        Restart();
        TrustedClock.Now = TrustedClock.Now.AddDays(1);
        Launch();
        Assert.True(IsShown("POPUP_SMALL_EN"));
        Press(Key.Escape);
        Assert.True(IsShown("POPUP_PROMO"));
        Click("BTN_PLAY");

        Scenes.Load(CONST.MAIN_MENU);
        Step(3);
        Assert.False(Popups.isActive);
    }

    [Fact]
    public void TheDailyBonusGrowsWithTheStreakAndIsPaidOnceADay()
    {
        LaunchToMenu();
        foreach ((int daysLater, int exp) in new[] { (0, 0), (1, 20), (0, 0), (1, 30), (1, 40), (1, 40), (2, 20) })
        {
            TrustedClock.Now = TrustedClock.Now.AddDays(daysLater);
            Step();
            Assert.Equal(exp, SkateDailyReward.TryConsumeReward());
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AfterAResizeEveryControlIsOnScreenAndTakesItsOwnClicksAndNoTextIsDistorted(int width, int height)
    {
        LaunchToMenu();
        Display.Resize(width, height);
        Step(2);
        InterfaceManager manager = InterfaceManager.Instance!;
        foreach (Control control in Control.Shown)
        {
            Rect area = control.TouchArea;
            foreach (Vector2 corner in
                (Vector2[])[new(area.X + 0.01f, area.Y + 0.01f), new(area.MaxX - 0.01f, area.MaxY - 0.01f)])
            {
                Vector2 point = manager.Camera.WorldToScreen(control.Node.PointToWorld(new Vector3(corner, 0f))).AsVector2();
                Assert.True(manager.Camera.PixelArea.Contains(point), control.Node.Name);
                Assert.Same(control, manager.ControlAt(point));
            }
        }
        foreach (Node node in World.FindAll<TextRenderer>().Select(text => text.Node).Concat(CaptionIcons()))
        {
            Vector3 scale = node.WorldScale;
            Assert.True(MathF.Abs(scale.X / scale.Y - 1f) < 0.01f, $"{node.Path} is drawn at {scale}");
        }

        static IEnumerable<Node> CaptionIcons() =>
            World.FindAll<Sprite>().Where(sprite => sprite.Node.Name == "icon").Select(sprite => sprite.Node);
    }
}
