/*
 * Plays the main menu as a player would, from the first start-up and the naming of a profile to
 * the buttons, outside links, popups, daily bonus, layout and direction keys. Any UseSettings
 * comes before the launch, so that the launch already runs under it. A test then acts through
 * clicks, key presses, a resize or a moved clock, and reads what is shown, what was opened and
 * what the profile holds. Steps within a test build on each other, since popups, the run count and
 * the clock carry over from one to the next.
 */
using Skate.Content;
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Screens;

public class MainMenuTests : ScreenTest
{
    [Fact]
    public void StartUpTakesThirtySecondsAtFirstAndTenLater()
    {
        // The range starts at the expected time and allows 1.5 seconds above it, so a start-up
        // that ends early fails as surely as a slow one.
        Assert.InRange(Launch(), 30f, 31.5f);
        Restart();
        Assert.InRange(Launch(), 10f, 11.5f);
    }

    /// <summary>
    /// "player" is the name already held, in another case, and "Empty" is the word a free slot
    /// shows; both bring up a large popup. "?!" has no letter or digit to keep, and the input box
    /// simply stays up.
    /// </summary>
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
        // The large popup has to be closed before a name can be entered again; the input box needs
        // no such step.
        if (panel == "POPUP_LARGE")
            Click("BTN_CLOSE");
        // Without its spaces and in capitals the name is AVERYLONGNAMEINDEED, of which the first
        // twelve letters are kept.
        EnterName("a very long name indeed");
        Assert.Equal(("AVERYLONGNAM", false), (Profile.Name, Popups.isActive));
    }

    [Fact]
    public void AGoodAliasAtTheGameServiceNamesTheFirstProfileWithoutAsking()
    {
        // The alias is tidied like a typed name: the space and the exclamation mark go, the digit
        // stays and the letters become capitals.
        UseSettings("""{ "gameService": { "alias": "sk8 Ter!" } }""");
        Launch();
        Assert.Equal(("SK8TER", false), (Profile.Name, Popups.isActive));
    }

    /// <remarks>"MO" holds no key of the pad, so the first Enter is all that the keyboard has done for the menus.</remarks>
    [Theory]
    [InlineData("JAWS")]
    [InlineData("MO")]
    public void TheNameCanBeTypedStraightAwayEvenWithLettersThatArePadButtons(string name)
    {
        Launch();
        // The message gives both values, since the joined condition alone would not tell which
        // half failed.
        Assert.True(
            Inputs.WantsText && !DeviceKeyboard.IsOpen,
            $"Expected typing wanted, without the device keyboard; found {(Inputs.WantsText, DeviceKeyboard.IsOpen)}.");
        foreach (char letter in name)
        {
            // Each letter arrives both as text and as a key press, as from a real keyboard. A
            // letter that also acted as a pad button would disturb the box or the highlight, and
            // the text read below would differ.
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

    /// <summary>
    /// Career and free skate lead to the same scene, so only the mode tells them apart. The other
    /// two buttons leave the mode undefined.
    /// </summary>
    [Theory]
    [InlineData("CAREER", GameMode.Career, CONST.CHARA_MOD)]
    [InlineData("FREE_SKATE", GameMode.FreeSkate, CONST.CHARA_MOD)]
    [InlineData("OPTIONS", GameMode.UnDefine, CONST.OPTION_MENU)]
    [InlineData("BUY_POINT", GameMode.UnDefine, CONST.SKATE_SHOP)]
    public void EachButtonLeadsToItsScreenAndTheTwoModesAreChosenOnTheWay(string button, GameMode mode, string scene)
    {
        LaunchToMenu();
        Click(button);
        Assert.Equal("ui_skate_01", LastSound);
        Await(scene);
        Assert.Equal(mode, CONST.GAME_MODE);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuittingAndAgainPutsTheQuestionAway()
    {
        LaunchToMenu();
        Press(Key.Escape);
        Assert.Equal("\nDO YOU REALLY WANT\nTO QUIT THE GAME?", PopupBody("POPUP_LARGE"));
        Press(Key.Escape);
        Assert.False(Popups.isActive);
        // A third press shows that putting the question away leaves the menu able to ask again.
        Press(Key.Escape);
        Assert.True(Popups.isActive);
        Click("BTN_YES");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void TheMenuSlidesInFromTheSidesAndSettlesOnTheScreen()
    {
        // Each entry pairs a node with the side it comes in from, in the form built below from the
        // measured movement, so a failure names the node.
        string[] parts =
        [
            "BLACK_TOP_BAR Up", "LOGO Up", "BLACK_BOTTOM_BAR Down", "JORY_K_CUT Left", "EXIT_GAME Left", "BUY_POINT Right",
            "CAREER Right", "FREE_SKATE Right", "OPTIONS Right", "SKATE_2 Right",
        ];
        string[] names = [.. parts.Select(part => part.Split(' ')[0])];
        Scenes.Load(GameContent.FirstScene);
        Await(CONST.MAIN_MENU);
        Step();
        Vector3[] from = [.. names.Select(name => World.Require(name).Position)];
        StepSeconds(1f);
        // The offset is the start minus the settled place: a part that begins at -5 and settles at
        // 0 gives -5, hence "Left".
        Assert.Equal(parts, names.Select((name, i) => $"{name} {Way(from[i] - World.Require(name).Position)}"));
        // Where keeps the order, so the lists are equal only when no name has dropped out.
        Assert.Equal(names, names.Where(IsOnScreen));

        static string Way(Vector3 offset) => MathF.Abs(offset.X) > MathF.Abs(offset.Y)
            ? offset.X < 0f ? "Left" : "Right"
            : offset.Y > 0f ? "Up" : "Down";

        static bool IsOnScreen(string name)
        {
            InterfaceManager manager = InterfaceManager.Instance!;
            return manager.Camera.PixelArea.Contains(manager.Camera.WorldToScreen(World.Require(name).Position).AsVector2());
        }
    }

    [Theory]
    [InlineData("KQ_MORE", false)]
    [InlineData("SKATE_2", true)]
    public void EachOutsidePageOfTheMenuOpensOnlyOnceThePlayerSaysYes(string button, bool siblingGame)
    {
        LaunchToMenu();
        Click(button);
        Assert.Equal("ui_skate_01", LastSound);
        Click("BTN_NO");
        // Refusing must open nothing and close the question, which is why the button is clicked
        // afresh before the yes.
        Assert.Equal(("", false), (Links.LastOpened, Popups.isActive));

        Click(button);
        Click("BTN_YES");
        LinkSettings links = Settings.Current.Links;
        Assert.Equal(siblingGame ? links.SiblingGame : links.MakerPage, Links.LastOpened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATelevisionShowsNeitherTheMakersPageNorTheSiblingGame(bool tvBox)
    {
        // With two dollar signs, single braces are plain JSON and double ones insert a value. Json
        // is needed because C# prints a bool as "True", which JSON does not accept.
        UseSettings($$"""{ "device": { "tvBox": {{Json(tvBox)}} } }""");
        LaunchToMenu();
        // CAREER is the control: it shows that the menu is up, so the other two are missing
        // because of the setting.
        Assert.Equal((!tvBox, !tvBox, true), (IsShown("KQ_MORE"), IsShown("SKATE_2"), IsShown("CAREER")));
    }

    /// <remarks>The twelfth launch asks for a review; being odd, the next count shows no promotion.</remarks>
    [Fact]
    public void TheReviewIsAskedForOnceOnTheTwelfthLaunch()
    {
        LaunchToMenu();
        // The count is set by hand in place of that many launches, and each load of the menu then
        // looks at it anew.
        CONST.APP_RUN_COUNT = CONST.SHOW_POP_UP_AFTER;
        foreach (int visit in new[] { 1, 2 })
        {
            Scenes.Load(CONST.MAIN_MENU);
            StepSeconds(1f);
            Assert.Equal(visit == 1 ? 1 : 0, World.FindAll<ReviewDialog>().Count);
            Assert.False(IsShown("POPUP_PROMO"));
            // Removed by hand, so a dialog counted on the second visit could only be a new one. On
            // that visit Find gives null and nothing is destroyed.
            World.Find<ReviewDialog>()?.Node.Destroy();
            Step();
        }
    }

    [Fact]
    public void TheLoadingScreenFollowsAResize()
    {
        LaunchToMenu();
        Click("OPTIONS");
        // The resize comes while the click's loading screen is up. 1024 by 768 is 1.333 and 827 by
        // 480 is 1.723, which makes the exact factor about 0.774, within the tolerance.
        Display.Resize(1024, 768);
        Step(2);
        // Laid out for 827 by 480, the loading screen is squeezed to 0.78 of its width on a screen of 4 by 3.
        Assert.Equal(0.78f, World.Require<LoadingScreenHandler>().Node.LocalScale.X, tolerance: 0.01f);
    }

    [Fact]
    public void TheDailyBonusIsAnnouncedOnceAndThenThePromotion()
    {
        LaunchToMenu();
        Restart();
        // Nothing is due on the first day, so the clock moves on before the launch that should
        // announce the bonus.
        TrustedClock.Now = TrustedClock.Now.AddDays(1);
        Launch();
        Assert.Equal(
            ("DAILY BONUS", "YOUR DAILY BONUS IS WAITING.\nFINISH A RUN TO COLLECT IT!"),
            (PopupTitle("POPUP_SMALL_EN"), PopupBody("POPUP_SMALL_EN")));
        Press(Key.Escape);
        Assert.Equal(
            ("MORE TO RIDE", "\nFANCY A DIFFERENT KIND OF RIDE?\nTAKE A LOOK AT OUR OTHER GAME."),
            (PopupTitle("POPUP_PROMO"), PopupBody("POPUP_PROMO")));
        Click("BTN_PLAY");

        // The bonus has not been collected, so the silence here comes from its having been
        // announced already.
        Scenes.Load(CONST.MAIN_MENU);
        Step(3);
        Assert.False(Popups.isActive);
    }

    [Fact]
    public void TheDailyBonusIsAnnouncedAgainOnceItIsPaidButNeverOverAnotherPopup()
    {
        LaunchToMenu();
        foreach (int day in new[] { 1, 2 })
        {
            TrustedClock.Now = TrustedClock.Now.AddDays(1);
            Popups.ShowSmallInfoPopup("", "", target: null, doneMethod: null);
            // A refused announcement must not count as made: the menu loaded below still shows it
            // on the same day.
            Assert.False(SkateDailyReward.TryShowDailyRewardPopup(null, ""));
            Popups.OnDone();
            Scenes.Load(CONST.MAIN_MENU);
            StepSeconds(1f);
            Assert.True(IsShown("POPUP_SMALL_EN"), $"day {day}");
            Press(Key.Escape);
            // Collecting the bonus is what lets the next day's be announced.
            Assert.True(SkateDailyReward.TryConsumeReward() > 0);
        }
    }

    [Fact]
    public void TheDailyBonusGrowsWithTheStreakAndIsPaidOnceADay()
    {
        LaunchToMenu();
        // Each pair is the days passed and the points then paid. The streak pays 20, 30 and 40 and
        // stays at 40; a second claim on one day pays 0, and a skipped day starts again at 20.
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
            // Two opposite corners, drawn in by 0.01 because a point exactly on the edge could
            // fall to either side.
            foreach (Vector2 corner in
                (Vector2[])[new(area.X + 0.01f, area.Y + 0.01f), new(area.MaxX - 0.01f, area.MaxY - 0.01f)])
            {
                Vector2 point = manager.Camera.WorldToScreen(control.Node.PointToWorld(new Vector3(corner, 0f))).AsVector2();
                Assert.True(manager.Camera.PixelArea.Contains(point), control.Node.Name);
                // A neighbour overlapping this corner would be found in its place and fail the
                // test.
                Assert.Same(control, manager.ControlAt(point));
            }
        }
        foreach (Node node in World.FindAll<TextRenderer>().Select(text => text.Node).Concat(CaptionIcons()))
        {
            Vector3 scale = node.WorldScale;
            // Equal stretching passes at whatever size; text squeezed to 0.78 of its width alone
            // would give 0.78 and fail.
            Assert.True(MathF.Abs(scale.X / scale.Y - 1f) < 0.01f, $"{node.Path} is drawn at {scale}");
        }

        static IEnumerable<Node> CaptionIcons() =>
            World.FindAll<Sprite>().Where(sprite => sprite.Node.Name == "icon").Select(sprite => sprite.Node);
    }

    /// <summary>
    /// A row reads as start, direction and the button reached. On a television KQ_MORE and SKATE_2
    /// are hidden, so Up from CAREER stays where it is and Right from EXIT_GAME goes on to OPTIONS.
    /// </summary>
    [Theory]
    [InlineData(
        false, "CAREER Left EXIT_GAME", "CAREER Up SKATE_2", "CAREER Down FREE_SKATE", "FREE_SKATE Left EXIT_GAME",
        "FREE_SKATE Up CAREER", "FREE_SKATE Down BUY_POINT", "BUY_POINT Left EXIT_GAME", "BUY_POINT Up FREE_SKATE",
        "BUY_POINT Down OPTIONS", "EXIT_GAME Right KQ_MORE", "EXIT_GAME Up CAREER", "KQ_MORE Left EXIT_GAME",
        "KQ_MORE Right OPTIONS", "KQ_MORE Up OPTIONS", "SKATE_2 Down CAREER", "OPTIONS Left KQ_MORE",
        "OPTIONS Up BUY_POINT", "OPTIONS Down KQ_MORE")]
    [InlineData(
        true, "CAREER Left EXIT_GAME", "CAREER Up CAREER", "FREE_SKATE Left EXIT_GAME", "EXIT_GAME Right OPTIONS",
        "OPTIONS Left EXIT_GAME", "OPTIONS Down EXIT_GAME")]
    public void EachDirectionFromEachButtonOfTheMenuLeadsToItsNeighbour(bool tvBox, params string[] rows)
    {
        UseSettings($$"""{ "device": { "tvBox": {{Json(tvBox)}} } }""");
        LaunchToMenu();
        Assert.Equal(rows, Navigate(rows));
    }
}
