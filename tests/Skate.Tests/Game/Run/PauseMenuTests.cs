/*
 * Drives the pause menu of a run by taps, keys and direct calls, and checks what is stored, which
 * page shows, which control is lit and what state the game is in. The constructor starts a run,
 * waits until it plays and opens the menu, so a test begins on the main page with the run paused.
 * Click and Press act as the player does, while ShownIn, IsShown and Lit read the menu back. A
 * test about the run itself therefore has to leave the menu first, and one that looks for a stored
 * game state removes the old value beforehand.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class PauseMenuTests : RunTest
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so this runs before every
    /// one of them and no test inherits another's page or highlight.
    /// </summary>
    public PauseMenuTests()
    {
        StartRun();
        // The tap on the timer is what pauses, so the run has to be in play before it comes.
        StepUntil(() => CONST.GAME_STATE == GameState.PLAYING);
        Click("UI_timer_hud");
        Step(2);
    }

    /// <summary>
    /// Looked up at each use and not kept, because the menu is gone from the world once the run
    /// resumes and a later pause brings another.
    /// </summary>
    private static SkatingInGameOption Menu => World.Require<SkatingInGameOption>();

    [Fact]
    public void EachTapMovesASettingOnAndStoresIt()
    {
        // Starting from MAX makes the first tap show the wrap to LOW; four taps then go round all
        // four levels and end where they began.
        Store.SetInt(CONST.KEY_UI_OPACITY, (int)OpacityLevel.MAX);
        Click("BTN_ADJUST_CONTROL");
        List<string> opacity = [];
        for (int tap = 0; tap < 4; tap++)
        {
            // The group's control is named for its present value, so the name is read again before
            // each tap: MAX for the first, LOW for the second.
            Click(ShownIn("OPACITY"));
            // Read from a button of the HUD itself, which proves that the setting takes effect at
            // once. The alpha is (level + 1) / 4, so level 1 gives 0.5.
            float alpha = World.Require("UI_hud_grab").Require<Button>().Color.A;
            opacity.Add($"{ShownIn("OPACITY")} {Store.GetInt(CONST.KEY_UI_OPACITY)} {alpha}");
        }
        Assert.Equal(["LOW 0 0.25", "MED 1 0.5", "HIGH 2 0.75", "MAX 3 1"], opacity);

        // One setting holds a number that is no steering mode and another is missing. Opening the
        // steering page must cope with both, and writes trucks 2 and stick lock 0 for the missing
        // ones.
        Store.SetInt(CONST.KEY_STEERING_MODE, 5);
        Store.Remove(CONST.KEY_TRUCKS_TYPE);
        Click("BTN_NAVIGATION");
        // The fallback of -1 tells a key that was never written from a stored 0.
        Assert.Equal((2, 0), (Store.GetInt(CONST.KEY_TRUCKS_TYPE, -1), Store.GetInt(CONST.KEY_STICK_LOCK, -1)));
        Menu.OnSteeringToggle();
        // From the bad value 5 the toggle lands on TILT, 1, just as it would from STICK, 0.
        Assert.Equal((SteeringSystem.TILT, 1, "TILT"), (CONST.STERRING_TYPE, Store.GetInt(CONST.KEY_STEERING_MODE), ShownIn("STEERING")));
        Click("TILT");
        Assert.Equal((SteeringSystem.STICK, 0), (CONST.STERRING_TYPE, Store.GetInt(CONST.KEY_STEERING_MODE)));
        Click("AUTO");
        Assert.Equal(("LOCKED", 1), (ShownIn("POSITION"), Store.GetInt(CONST.KEY_STICK_LOCK)));

        List<string> trucks = [];
        // Five taps from MEDIUM, 2, go through 3 and 4, wrap to 0 and come back to 2. The steering
        // value is 2.5 / (level + 1): level 3 gives 0.625, and level 2 gives 0.8333, cut to 0.833
        // by the format.
        for (int tap = 0; tap < 5; tap++)
        {
            Click(ShownIn("TRUCKS"));
            trucks.Add($"{ShownIn("TRUCKS")} {Store.GetInt(CONST.KEY_TRUCKS_TYPE)} {CONST.STEERING_VALUE:0.###}");
        }
        Assert.Equal(["HIGH 3 0.625", "MAX 4 0.5", "LOWEST 0 2.5", "LOW 1 1.25", "MEDIUM 2 0.833"], trucks);
    }

    [Fact]
    public void TheHandAndLayoutButtonsMoveOnAndStoreToo()
    {
        Click("BTN_ADJUST_CONTROL");
        List<string> hands = [];
        // Two taps cover both hands, so the second shows the wrap from 1 back to 0.
        for (int tap = 0; tap < 2; tap++)
        {
            Click(ShownIn("HNADED"));
            hands.Add($"{ShownIn("HNADED")} {Store.GetInt(CONST.KEY_UI_PLAYING_HAND)}");
        }
        Assert.Equal(["LEFT_BTN 1", "RIGHT_BTN 0"], hands);

        Click("BTN_POSITION");
        List<string> layouts = [];
        // Three taps go round the three layouts, the last one wrapping from 2 to 0.
        for (int tap = 0; tap < 3; tap++)
        {
            Click(ShownIn("PRESET_LAYOUT"));
            layouts.Add($"{ShownIn("PRESET_LAYOUT")} {Store.GetInt(CONST.KEY_UI_LAYOUT)}");
        }
        Assert.Equal(["LAYOUT_2 1", "LAYOUT_3 2", "LAYOUT_1 0"], layouts);
    }

    [Fact]
    public void BackFromAnInnerPageOrTheTrickListStaysInTheMenu()
    {
        SoundEmitter skateSound = Skater.sound_script.Node.Require("Sk_SFX").Require<SoundEmitter>();
        // The skater's effects are muted while the menu is up; the same emitter is checked again
        // at the end, after the run resumes.
        Assert.True(skateSound.Mute);
        Click("BTN_VIEW_TRICK");
        Assert.Same(Menu.Node, Menu.trickGo!.Parent);
        // With the trick list open a call to resume is refused, so the game must still be paused
        // after it.
        Skater.ui_script.resume_game();
        Assert.Equal(GameState.PAUSED, CONST.GAME_STATE);
        Press(Key.Escape);
        Assert.Equal((false, true), (IsShown("PAGES"), IsShown("GAME_OPTION")));

        Click("BTN_ADJUST_CONTROL");
        Click("BTN_POSITION");
        // Escape from the buttons page, two levels deep, goes straight to the main page, whereas
        // BTN_CONFIRM there goes back one level.
        Press(Key.Escape);
        Assert.Equal((SkatingInGameOption.OnMainPage, GameState.PAUSED), (Menu.currentState, CONST.GAME_STATE));
        Assert.True(IsShown("GAME_OPTION"));

        // With no inner page left to close, the same key now ends the pause: the menu is removed,
        // the mode is normal again and the sound is back.
        Press(Key.Escape);
        Assert.Equal((GameState.PLAYING, 0), (CONST.GAME_STATE, World.FindAll<SkatingInGameOption>().Count));
        Assert.Equal((CONST.NORMAL_MODE, false), (Skater.ui_script.MODE, skateSound.Mute));
    }

    [Fact]
    public void AnOllieHeldIntoThePauseDoesNotLeaveTheRunWhenLetGoButAFreshOkDoes()
    {
        // Leaves the menu opened by the constructor, so that J can go down while the run is in
        // play.
        Press(Key.Escape);
        // Cleared so that an empty string later proves that nothing chose to leave the run.
        Store.Remove(CONST.KEY_GAME_STATE);
        Inputs.Feed.SetKey(Key.J, down: true);
        Step(2);
        // The pause comes with J still down and BTN_MAIN_MENU lit, the worst place for a stray OK:
        // taking the release as a choice would quit the run.
        Press(Key.P);
        Assert.Equal((GameState.PAUSED, "BTN_MAIN_MENU"), (CONST.GAME_STATE, Lit()));

        Inputs.Feed.SetKey(Key.J, down: false);
        Step(4);
        Assert.Equal((GameState.PAUSED, ""), (CONST.GAME_STATE, Store.GetString(CONST.KEY_GAME_STATE)));

        // A press that both starts and ends in the menu does count as OK, and "quited" is stored.
        Press(Key.J);
        Assert.Equal("quited", Store.GetString(CONST.KEY_GAME_STATE));
    }

    [Fact]
    public void OkOnBackOfTheControlsPageGoesBackToTheMainPageAndLightsItsFirstRow()
    {
        Click("BTN_ADJUST_CONTROL");
        // BTN_RESUME exists on this page too, but here it leads back to the main page. The check
        // on PAUSED below would fail if it resumed the run as on the main page.
        NavigateOn(() => Menu, "RIGHT_BTN Down BTN_RESUME");
        Press(Key.Enter);
        Assert.Equal((SkatingInGameOption.OnMainPage, GameState.PAUSED, "BTN_MAIN_MENU"), (Menu.currentState, CONST.GAME_STATE, Lit()));
        Assert.True(
            IsShown("GAME_OPTION") && !IsShown("ADJUST_CONTROL"),
            "Expected (main page, controls page) on show (True, False); "
            + $"found {(IsShown("GAME_OPTION"), IsShown("ADJUST_CONTROL"))}.");
    }

    /// <param name="taps">Controls tapped in turn; a setting's group stands for its value on show.</param>
    /// <param name="okOn">The last of them is chosen with the keys instead, from its neighbour: "FROM WAY TO".</param>
    [Theory]
    [InlineData("BTN_ADJUST_CONTROL", "", "ui_click_01")]
    [InlineData("BTN_ADJUST_CONTROL OPACITY", "", "ui_click_08")]
    [InlineData("BTN_ADJUST_CONTROL BTN_NAVIGATION TRUCKS", "", "ui_click_08")]
    [InlineData("BTN_ADJUST_CONTROL BTN_POSITION PRESET_LAYOUT", "", "ui_click_08")]
    [InlineData("BTN_ADJUST_CONTROL BTN_POSITION BTN_DEFAULT", "", "ui_click_01")]
    [InlineData("BTN_RESUME", "", "ui_click_01")]
    [InlineData("BTN_VIEW_TRICK", "", "ui_click_01")]
    [InlineData("BTN_RESTART", "", "ui_click_01")]
    [InlineData("BTN_MAIN_MENU", "", "ui_click_01")]
    [InlineData("", "BTN_VIEW_TRICK Down BTN_ADJUST_CONTROL", "ui_click_06")]
    [InlineData("BTN_ADJUST_CONTROL", "BTN_NAVIGATION Up BTN_POSITION", "ui_click_06")]
    public void EachChoiceInTheMenuSoundsAndATouchOnlyOneChosenWithTheKeysSoundsLocked(string taps, string okOn, string heard)
    {
        // Empty entries are dropped, so a row with no taps stays on the main page. The three
        // setting groups are tapped through the value they show; other names are tapped as they
        // stand.
        foreach (string control in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Click(control is "OPACITY" or "TRUCKS" or "PRESET_LAYOUT" ? ShownIn(control) : control);
        // For "BTN_NAVIGATION Up BTN_POSITION" the highlight moves from the first to the second,
        // and Enter then chooses a touch-only page, which answers with ui_click_06.
        if (okOn.Length > 0)
        {
            NavigateOn(() => Menu, okOn);
            Press(Key.Enter);
        }
        // The last sound alone is compared, so the taps and moves that lead up to the choice don't
        // matter.
        Assert.Equal(heard, LastSound);
    }

    [Fact]
    public void TheSteeringPageShowsWhatIsStoredAndAFixedStickHoldsAtOnce()
    {
        // Written behind the menu's back, before the page opens, so the values on show can have
        // come from the store and nowhere else.
        Store.SetInt(CONST.KEY_STEERING_MODE, (int)SteeringSystem.TILT);
        Store.SetInt(CONST.KEY_STICK_LOCK, 1);
        Click("BTN_ADJUST_CONTROL");
        Click("BTN_NAVIGATION");
        Assert.Equal(("TILT", "LOCKED"), (ShownIn("STEERING"), ShownIn("POSITION")));

        // The run read a floating stick as it started.
        Click("TILT");
        // The lock goes to AUTO and round to LOCKED again, so that the last change is made through
        // the menu and has to reach the running game.
        Click("LOCKED");
        Click("AUTO");
        // The first Escape goes from the steering page to the main page, the second resumes the
        // run.
        Press(Key.Escape, Key.Escape);
        Assert.Equal(GameState.PLAYING, CONST.GAME_STATE);
        // The touch lands well away from the stick's base. A floating stick would move its base
        // there; a locked one must stay at rest.
        Vector2 rest = PlaceOf("UI_analog_stick_base"), far = new(Display.Width * 0.3f, Display.Height * 0.5f);
        Touch(far, down: true);
        Assert.Equal(rest, PlaceOf("UI_analog_stick_base"));
        Touch(far, down: false);
    }

    [Fact]
    public void DoneOnTheButtonsPageGoesBackToTheControlsPage()
    {
        Click("BTN_ADJUST_CONTROL");
        Click("BTN_POSITION");
        Click("BTN_CONFIRM");
        Assert.Equal((SkatingInGameOption.AdjustingControls, true), (Menu.currentState, IsShown("ADJUST_CONTROL")));
        // The page was reached by taps alone, so no control is lit.
        Assert.Equal("", Lit());
    }

    [Fact]
    public void TrucksChosenWithTheKeysKeepTheHighlightOnTheNewValue()
    {
        // Fixes the name of the trucks row, which the route below has to find as MEDIUM.
        Store.SetInt(CONST.KEY_TRUCKS_TYPE, (int)TruckLevel.MEDIUM);
        Click("BTN_ADJUST_CONTROL");
        Click("BTN_NAVIGATION");
        NavigateOn(() => Menu, "AUTO Down MEDIUM");
        Press(Key.Enter);
        // Enter replaces the control MEDIUM with HIGH, so the highlight has to pass to the new one
        // or the keys would lose their place.
        Assert.Equal(("HIGH", "HIGH"), (ShownIn("TRUCKS"), Lit()));
    }

    [Theory]
    [InlineData("Backspace")]
    [InlineData("PadEast")]
    public void CancelOnTheMainPageResumesTheRun(string way)
    {
        Steer(way);
        Assert.Equal((GameState.PLAYING, 0), (CONST.GAME_STATE, World.FindAll<SkatingInGameOption>().Count));
    }

    [Fact]
    public void LosingTheFocusPausesAndRegainingItDoesNot()
    {
        Runtime.SetFocus(false);
        Step(2);
        // Resumes the run while the focus is still away. Regaining it is then tested from PLAYING,
        // where an unwanted pause would show.
        Press(Key.P);
        Runtime.SetFocus(true);
        Step(2);
        Assert.Equal(GameState.PLAYING, CONST.GAME_STATE);
        // The second loss comes during play and must pause, which shows that the first did not use
        // the reaction up.
        Runtime.SetFocus(false);
        Step(2);
        Assert.Equal(GameState.PAUSED, CONST.GAME_STATE);
    }

    [Fact]
    public void TheKeysLeaveTheMenuAloneUnderTheTrickListAndTheHighlightIsBackOnItWhenItCloses()
    {
        NavigateOn(() => Menu, "BTN_RESTART Down BTN_VIEW_TRICK");
        Press(Key.Enter);
        Assert.NotNull(Menu.trickGo);
        // Had the menu behind listened, two steps down from BTN_VIEW_TRICK would have left the
        // highlight on BTN_RESUME.
        Press(Key.Down, Key.Down);
        Press(Key.Escape);
        Assert.Equal((false, "BTN_VIEW_TRICK"), (World.FindAll<TrickListHandler>().Count > 0, Lit()));
    }

    [Fact]
    public void KeysUnderATrickListOpenedByATapMoveAndChooseInItAloneAndNotInTheMenuBehind()
    {
        Click("BTN_VIEW_TRICK");
        // The list was opened by a tap; the second press reaches BTN_NEXT_ARROW, and Up from there
        // leads to BTN_CLOSE.
        Press(Key.Down, Key.Down);
        Assert.Equal("BTN_NEXT_ARROW", Lit());
        Press(Key.Up);
        Assert.Equal("BTN_CLOSE", Lit());

        Store.Remove(CONST.KEY_GAME_STATE);
        // Enter closes the list. If the same press also reached the menu it could choose
        // BTN_MAIN_MENU, so the steps after it give such a leak time to store "quited" or change
        // the scene.
        Press(Key.Enter);
        Step(3);
        Assert.Equal((0, GameState.PAUSED, "", "test_park"),
            (World.FindAll<TrickListHandler>().Count, CONST.GAME_STATE, Store.GetString(CONST.KEY_GAME_STATE), Scenes.ActiveName));
        // A list opened by tap leaves no row to return to, so the first row is lit; one opened
        // with the keys gives the highlight back to BTN_VIEW_TRICK.
        Assert.Equal("BTN_MAIN_MENU", Lit());
    }

    [Fact]
    public void PauseAgainResumesTheRun()
    {
        Press(Key.P);
        Assert.Equal((GameState.PLAYING, 0), (CONST.GAME_STATE, World.FindAll<SkatingInGameOption>().Count));
    }

    [Fact]
    public void TouchOnlySettingsRefuseAController()
    {
        // Makes the keys the input last used, which is what the menu goes by when it refuses
        // touch-only settings.
        Press(Key.S);
        Menu.OnAdjustControl();
        Assert.Equal(SkatingInGameOption.OnMainPage, Menu.currentState);

        int opacity = Store.GetInt(CONST.KEY_UI_OPACITY), trucks = Store.GetInt(CONST.KEY_TRUCKS_TYPE);
        // Called directly, past the buttons, so the refusal is tested in the methods themselves.
        // Opacity stays as it was, while trucks still move on, from 4 round to 0.
        Menu.NextOpacity();
        Menu.OnTrucksToggle();
        Assert.Equal((opacity, (trucks + 1) % 5), (Store.GetInt(CONST.KEY_UI_OPACITY), Store.GetInt(CONST.KEY_TRUCKS_TYPE)));
    }

    [Theory]
    [InlineData(
        "", "BTN_MAIN_MENU Down BTN_RESTART", "BTN_RESTART PadDown BTN_VIEW_TRICK", "BTN_VIEW_TRICK StickDown BTN_ADJUST_CONTROL",
        "BTN_ADJUST_CONTROL Down BTN_RESUME", "BTN_RESUME Up BTN_ADJUST_CONTROL", "BTN_ADJUST_CONTROL PadUp BTN_VIEW_TRICK",
        "BTN_VIEW_TRICK StickUp BTN_RESTART", "BTN_RESTART Up BTN_MAIN_MENU", "BTN_MAIN_MENU Up BTN_MAIN_MENU",
        "BTN_RESUME Down BTN_RESUME", "BTN_RESTART Left BTN_RESTART", "BTN_RESTART Right BTN_RESTART")]
    [InlineData(
        "BTN_ADJUST_CONTROL", "BTN_POSITION Down BTN_NAVIGATION", "BTN_NAVIGATION Down MED", "MED Down RIGHT_BTN",
        "RIGHT_BTN Down BTN_RESUME", "BTN_RESUME Up RIGHT_BTN", "RIGHT_BTN Up MED", "MED Up BTN_NAVIGATION",
        "BTN_NAVIGATION Up BTN_POSITION", "BTN_POSITION Up BTN_POSITION", "BTN_RESUME Down BTN_RESUME", "MED Right MED")]
    [InlineData(
        "BTN_NAVIGATION", "STICK Down AUTO", "AUTO Down MEDIUM", "MEDIUM Down BTN_CONFIRM", "BTN_CONFIRM Up MEDIUM",
        "MEDIUM Up AUTO", "AUTO Up STICK", "STICK Up STICK", "BTN_CONFIRM Down BTN_CONFIRM")]
    public void UpAndDownLeadThroughTheRowsOfEachPageAndStopAtItsEnds(string page, params string[] rows)
    {
        // Gives the opacity row the name MED, which the routes of the controls page use.
        Store.SetInt(CONST.KEY_UI_OPACITY, (int)OpacityLevel.MED);
        if (page.Length > 0)
            Click("BTN_ADJUST_CONTROL");
        if (page == "BTN_NAVIGATION")
            Click(page);
        // The walk comes back as "FROM WAY TO" entries. At either end of a page the highlight
        // stays put, as in "BTN_RESUME Down BTN_RESUME", and Left and Right don't move it.
        Assert.Equal(rows, NavigateOn(() => Menu, rows));
    }

    [Theory]
    [InlineData(GameMode.Career, "BTN_MAIN_MENU", CONST.LEVEL_SELECTION, "quited")]
    [InlineData(GameMode.MultiPlayer, "BTN_MAIN_MENU", CONST.MULTI_PLAYER, "quited")]
    [InlineData(GameMode.FreeSkate, "BTN_MAIN_MENU", CONST.SESSION_RESULT, "ended")]
    [InlineData(GameMode.Career, "BTN_RESTART", "test_park", "")]
    public void LeavingTheRunGoesWhereTheModeSays(GameMode mode, string button, string scene, string state)
    {
        // Changed after the run has started, so the row's result depends on the mode being read
        // when the button is chosen.
        CONST.GAME_MODE = mode;
        Store.Remove(CONST.KEY_GAME_STATE);
        // Kept from before the click, because the check at the end needs the old skater to see
        // whether it was destroyed.
        SkatingEngine skater = Skater;
        Click(button);
        // The clock is back at full speed as soon as the button is chosen, before any scene has
        // changed.
        Assert.Equal((1f, state), (Clock.Scale, Store.GetString(CONST.KEY_GAME_STATE)));

        // This game has no lobby of its own; the outside multiplayer component would bring one.
        if (!Scenes.Exists(scene))
        {
            Assert.Equal($"There is no scene \"{scene}\".", Assert.Single(TakeErrors()));
            return;
        }
        // Waits up to 600 steps for the scene to change. A restart goes to a scene of the same
        // name, so the loop is skipped and the one step after it does the reload.
        for (int step = 0; step < 600 && Scenes.ActiveName == "test_park" && scene != "test_park"; step++)
            Step();
        Step();
        // The old skater being gone is what proves a restart, as the scene's name alone would not
        // change.
        Assert.Equal((scene, null), (Scenes.ActiveName, skater.OrNull()));
    }
}
