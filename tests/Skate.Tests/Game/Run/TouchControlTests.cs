/*
 * Drives a run through the touch HUD, the tilt and the controller, and checks what reaches the
 * skater: buttons, pressures and the course in vRot. It also covers the layout editor, the stored
 * settings and the pause menu. The constructor starts a run and lets two seconds pass, so tests
 * can read the controls' places at once. Touch takes a screen point and a finger, and a finger
 * stays down until it is lifted with down: false. Settings are written to the Store either before
 * a new run opens or with a call that makes the HUD take them up.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Run;

public sealed class TouchControlTests : RunTest
{
    private const string StickBase = "UI_analog_stick_base";

    public TouchControlTests()
    {
        StartRun();
        StepSeconds(2f);
    }

    [Fact]
    public void TheStickPushesAndSteersWhileASecondFingerFlipsTheBoard()
    {
        Vector2 rest = HoldTheStickForward();
        StepSeconds(1.5f);
        Assert.True(Skater.mySpeed > 1f);

        // Finger 2 taps the kick button while the first finger is still holding the stick.
        Touch(PlaceOf("UI_hud_kick"), down: true, finger: 2);
        Step(5);
        Touch(PlaceOf("UI_hud_kick"), down: false, finger: 2);
        Step(5);
        Assert.Equal("NOLLIE KICKFLIP", TextOf("UI_trickname_new").Trim());

        StepSeconds(1.5f);
        // The point is 150 across and 60 up, more to the right than ahead, so the heading must
        // turn to the right.
        Touch(rest + new Vector2(150f, 60f), down: true);
        StepSeconds(0.5f);
        Assert.InRange(Skater.m_trans.Euler.Y, 10f, 170f);

        Touch(rest, down: false);
        Assert.Equal((rest, false), (PlaceOf("UI_analog_stick"), Skater.button_R));
    }

    /// <summary>
    /// The finger goes down before the bail and is not lifted. Once the bail is over, the old press
    /// must not count as a new ollie.
    /// </summary>
    [Fact]
    public void AFingerKeptOnTheOllieButtonThroughABailDoesNothingAfterIt()
    {
        Touch(PlaceOf("UI_hud_ollie"), down: true, finger: 2);
        Step(2);
        Skater.Node.Send("push_land", "bail");
        StepUntil(() => Skater.myStat != "bail");
        Step(20);
        Assert.Equal(("idle", false), (Skater.myStat, Skater.inAir));
    }

    [Fact]
    public void WhenTheClockRunsOutTheStickGoesBackToRestEvenUnderAFinger()
    {
        Vector2 rest = HoldTheStickForward();
        StepSeconds(0.5f);
        // The knob has to be away from rest first, or its return would prove nothing. The finger
        // is not lifted before the round ends.
        Assert.NotEqual(rest, PlaceOf("UI_analog_stick"));

        Skater.gMode = "roundend";
        Step();
        Assert.Equal((rest, 0f), (PlaceOf("UI_analog_stick"), Skater.pressureY));
    }

    [Fact]
    public void DraggedControlsStayOnTheirSideAndKeepTheirPlacesInTheNextRun()
    {
        (Vector2 home, Vector2 stickHome) = (PlaceOf("UI_hud_ollie"), PlaceOf(StickBase));
        OpenEditor();
        // This point lies too far to the left for the button, which stops at 280/480 of the width,
        // about 58 percent, and at 80 percent of the height. The stick's new place is within its
        // bounds and is kept as it is.
        Drag("UI_hud_ollie", new Vector2(100f, 700f));
        Drag(StickBase, new Vector2(250f, 300f));
        Press(Key.Escape, Key.Escape);

        DirectStart.Open("test_park");
        Step(2);
        StartRun();
        StepSeconds(2f);
        AssertAt(new Vector2(Display.Width * 280f / 480f, Display.Height * 0.8f), "UI_hud_ollie");
        AssertAt(new Vector2(250f, 300f), StickBase);
        // The knob moves along with its base although only the base was dragged.
        AssertAt(new Vector2(250f, 300f), "UI_analog_stick");

        OpenEditor();
        Click("BTN_DEFAULT");
        AssertAt(home, "UI_hud_ollie");
        AssertAt(stickHome, StickBase);
    }

    [Fact]
    public void PresetsSpreadTheButtonsAndTheLeftHandsStickMirrorsBack()
    {
        SkatingEditModeHandler editor = SkatingEditModeHandler.INSTANCE!;
        editor.SetLayout(1);
        // The order is grab, grind, kick, ollie, stick base, stick. The offsets of the second
        // layout are twice those of the first.
        Assert.Equal(
            [new(-0.5f, 0f, 0f), new(-0.333f, 0.333f, 0f), new(0f, 0.5f, 0f), Vector3.Zero, Vector3.Zero, Vector3.Zero],
            Offsets());
        Assert.Equal(1, Store.GetInt(CONST.KEY_UI_LAYOUT));

        // A hand setting of 5 is read back as 1, the left hand, and with it the layout moves the
        // stick and its base by 26.
        SkatingEditModeHandler.SaveHandSettings(5);
        editor.SetLayout(2);
        Assert.Equal(1, SkatingEditModeHandler.GetHandSettings());
        Assert.Equal([new(-1f, 0f, 0f), new(-0.667f, 0.667f, 0f), new(0f, 1f, 0f), Vector3.Zero, new(26f, 0f, 0f), new(26f, 0f, 0f)],
            Offsets());

        Store.SetVector(CONST.KEY_STICK_OFFSET, new Vector3(20f, 3f, 0f));
        Skater.ui_script.ChangeUIMode(CONST.NORMAL_MODE);
        Step();
        // Changing hands mirrors the stored X about 26: 20 becomes 26 - 20 = 6, and changing back
        // gives 26 - 6 = 20. Y is left as it was.
        editor.SyncStickWithHand(0);
        Assert.Equal(new Vector3(6f, 3f, 0f), Round(Store.GetVector(CONST.KEY_STICK_OFFSET)));
        editor.SyncStickWithHand(1);
        Assert.Equal(new Vector3(20f, 3f, 0f), Round(Store.GetVector(CONST.KEY_STICK_OFFSET)));

        // Some offsets are thirds, so they are rounded to three places before they are compared
        // exactly.
        static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

        static Vector3[] Offsets() =>
        [
            .. ((string[])[CONST.KEY_GRAB_BUTTON, CONST.KEY_GRIND_BUTTON, CONST.KEY_KICK_BUTTON, CONST.KEY_OLLIE_BUTTON,
                CONST.KEY_STICK_BASE_OFFSET, CONST.KEY_STICK_OFFSET]).Select(key => Round(Store.GetVector(key))),
        ];
    }

    [Fact]
    public void AControlDraggedToTheBottomStopsShortOfTheEdgeAndTheLatestFingerLeads()
    {
        OpenEditor();
        Vector2 ollie = PlaceOf("UI_hud_ollie");
        Touch(ollie, down: true);
        Touch(ollie + new Vector2(0f, 40f), down: true, finger: 2);
        // The first finger moves again after the second has come down, yet the button stays with
        // the second, 40 above its old place.
        Touch(ollie + new Vector2(0f, -40f), down: true);
        AssertAt(ollie + new Vector2(0f, 40f), "UI_hud_ollie");
        Touch(ollie, down: false, finger: 2);
        Touch(ollie, down: false);
        Step();

        // A height of 2 is below the lowest place allowed, 7.5 percent of the screen, so the base
        // stops there and keeps its X of 150.
        Drag(StickBase, new Vector2(150f, 2f));
        Press(Key.Escape, Key.Escape);
        Step();
        AssertAt(new Vector2(150f, Display.Height * 0.075f), StickBase);
    }

    [Fact]
    public void TheLeftHandMirrorsTheControlsAndDragsThemUnmirrored()
    {
        (Vector2 ollie, Vector2 stick) = (PlaceOf("UI_hud_ollie"), PlaceOf(StickBase));
        Click("UI_timer_hud");
        Click("BTN_ADJUST_CONTROL");
        Click("RIGHT_BTN");
        // Mirroring takes X to the width less X and leaves the height alone.
        AssertAt(ollie with { X = Display.Width - ollie.X }, "UI_hud_ollie");
        AssertAt(stick with { X = Display.Width - stick.X }, StickBase);

        Click("BTN_POSITION");
        // With the controls mirrored, a drag to X 200 must still end at 200 and not at the width
        // less 200.
        Drag("UI_hud_ollie", new Vector2(200f, 400f));
        AssertAt(new Vector2(200f, 400f), "UI_hud_ollie");
    }

    /// <summary>
    /// The steering is a third of the angle in units of STEERING_VALUE: 44 / 3 and 46 / 3 both
    /// round to 15, 90 / 3 is 30 and 134 / 3 rounds to 45. Past 135 degrees either way, three
    /// quarters of the half circle, the skater holds their course. The letters name the direction
    /// flags that are set, and at exactly 90 none is.
    /// </summary>
    [Fact]
    public void TheStickAngleSetsTheDirectionsAndSteersUpToThreeQuartersOfATurn()
    {
        Vector2 rest = PlaceOf(StickBase);
        Touch(rest, down: true);
        List<string> seen = [];
        foreach (float angle in (float[])[0f, 44f, 46f, 90f, 134f, 136f, 149f, 151f, -46f, -140f])
        {
            // The camera follows and the skater turns after the HUD has steered.
            (float look, float heading) = (Skater.cb_root_trans.Euler.Y, Skater.m_trans.Euler.Y);
            Touch(rest + Towards(angle), down: true);
            float steering = Skater.vRot - look;
            string course = MathF.Abs(angle) > 135f
                ? Skater.vRot == heading ? "holds" : "turns"
                : $"{MathF.Round(steering / CONST.STEERING_VALUE)}";
            seen.Add($"{Flag(Skater.button_U, "U")}{Flag(Skater.button_D, "D")}{Flag(Skater.button_L, "L")}{Flag(Skater.button_R, "R")} {course}");
        }
        Touch(rest, down: false);

        Assert.Equal(["U 0", "U 15", "R 15", " 30", "R 45", "DR holds", "DR holds", "D holds", "L -15", "DL holds"], seen);

        static string Flag(bool set, string name) => set ? name : "";
    }

    /// <summary>
    /// Places are compared as shares of the window's width and height, since the pixel places
    /// change when the width doubles. The shares must be noted before the window is resized.
    /// </summary>
    [Fact]
    public void AWindowMadeWiderStretchesTheHudSoThatItsControlsKeepTheirPlacesOnTheScreen()
    {
        string[] controls = ["UI_hud_ollie", StickBase, "UI_timer_hud", "UI_pickup_item04"];
        Vector2[] before = [.. controls.Select(Share)];
        Display.Resize(Display.Width * 2, Display.Height);
        Step(2);
        Assert.All(controls.Zip(before), pair =>
            AssertNear(new Vector3(pair.Second, 0f), new Vector3(Share(pair.First), 0f), tolerance: 0.01f));

        static Vector2 Share(string control) => PlaceOf(control) / new Vector2(Display.Width, Display.Height);
    }

    [Fact]
    public void TiltSteersFromWhereTheCameraLooksButNotWhileBailing()
    {
        Skater.ui_script.change_steer((int)SteeringSystem.TILT);
        Inputs.Feed.SetKey(Key.E, down: true);
        // The camera's angle is read before the step, because the camera follows the skater and
        // may have moved by the end of it.
        float look = Skater.cb_root_trans.Euler.Y;
        Step();
        // A full tilt on the middle trucks aims the skater 37.5 degrees right of where the camera looks.
        Assert.Equal(37.5f, Skater.vRot - look, 0.01f);
        Assert.Equal((0.7f, 1f), (Skater.pressureX, Skater.pressureY));

        // The skater holds the course they have while the moves are locked or they bail.
        Skater.isMoveingLock = true;
        float course = Skater.m_trans.Euler.Y;
        Step();
        Assert.Equal(course, Skater.vRot);
        Skater.isMoveingLock = false;

        Skater.Node.Send("push_land", "bail");
        float heading = Skater.m_trans.Euler.Y;
        Step();
        Inputs.Feed.SetKey(Key.E, down: false);
        Assert.Equal(heading, Skater.vRot);
    }

    /// <remarks>A left-hander has the buttons on the left and the stick on the right.</remarks>
    [Theory]
    [InlineData(PlayingHand.RightHanded, 0.6f, 0.6f, null)]
    [InlineData(PlayingHand.RightHanded, 0f, 0f, "UI_hud_ollie")]
    [InlineData(PlayingHand.RightHanded, 0.3f, 0.95f, null)]
    [InlineData(PlayingHand.LeftHanded, 0.4f, 0.6f, null)]
    public void AFingerOnAButtonTheButtonsHalfOrTheTopStripDoesNotTakeTheStick(
        PlayingHand hand, float across, float up, string? button)
    {
        // The hand is changed through the menus as a player would do it, and the menus are closed
        // again before the stick is touched.
        if (hand == PlayingHand.LeftHanded)
            Array.ForEach(["UI_timer_hud", "BTN_ADJUST_CONTROL", "RIGHT_BTN", "BTN_RESUME", "BTN_RESUME"], Click);
        Vector2 rest = PlaceOf(StickBase);
        // Finger 2 stays down from here on. The stick must not move to it, and must still be free
        // for the other finger that comes down on the base.
        Touch(button is null ? new Vector2(Display.Width * across, Display.Height * up) : PlaceOf(button), down: true, finger: 2);
        Step(2);
        AssertAt(rest, StickBase);

        Touch(rest, down: true);
        Touch(rest + Towards(0f), down: true);
        Assert.True(Skater.button_U, "Expected the stick pushed up by the finger on it.");
    }

    [Fact]
    public void TheNextRunStartsWithTheStoredOpacityAndFixedStick()
    {
        // The settings have to be stored before the park is opened again, since this test asks for
        // them to be taken up at the start of a run.
        Store.SetInt(CONST.KEY_UI_OPACITY, (int)OpacityLevel.LOW);
        Store.SetInt(CONST.KEY_STICK_LOCK, 1);
        DirectStart.Open("test_park");
        Step(2);
        StartRun();
        StepSeconds(2f);
        Assert.Equal(0.25f, World.Require("UI_hud_grab").Require<Button>().Color.A);

        Vector2 rest = PlaceOf(StickBase), far = new(Display.Width * 0.3f, Display.Height * 0.5f);
        // A free stick would jump to this point, 30 percent across and halfway up; a fixed one
        // stays at rest.
        Touch(far, down: true);
        AssertAt(rest, StickBase);
        Touch(far, down: false);
    }

    [Fact]
    public void ATrickButtonHeldDownShowsItsPressedFaceAsFadedAsItsRestingOne()
    {
        Store.SetInt(CONST.KEY_UI_OPACITY, (int)OpacityLevel.LOW);
        DirectStart.Open("test_park");
        Step(2);
        StartRun();
        StepSeconds(2f);
        Node grab = World.Require("UI_hud_grab");
        // The alphas are read anew at each call, so the same function serves for the resting and
        // the pressed face.
        float[] Shown() => [.. grab.AllInSubtree<ITinted>().Select(part => part.Color.A)];
        float[] resting = Shown();

        Touch(PlaceOf("UI_hud_grab"), down: true, finger: 2);
        Step(2);
        (bool lit, float[] pressed) = (grab.Find("lit") is not null, Shown());
        Touch(PlaceOf("UI_hud_grab"), down: false, finger: 2);
        Assert.True(lit, "Expected the pressed face on show.");
        Assert.Equal([0.25f, 0.25f, 0.25f, 0.25f, 0.25f], resting);
        // The lists must also be equally long, so the pressed face has to show five tinted parts
        // like the resting one.
        Assert.Equal(resting, pressed);
    }

    [Fact]
    public void TheStickJumpsToAFingerOnItsSideUnlessItIsLocked()
    {
        Vector2 rest = PlaceOf(StickBase), far = new(Display.Width * 0.3f, Display.Height * 0.5f);
        Store.SetInt(CONST.KEY_STICK_LOCK, 1);
        // The running HUD takes up a changed lock through this call, so it follows each write to
        // the store.
        Skater.ui_script.sync_stick_lock();
        Touch(far, down: true);
        Step(2);
        AssertAt(rest, StickBase);
        AssertAt(rest, "UI_analog_stick");
        Touch(far, down: false);

        Store.SetInt(CONST.KEY_STICK_LOCK, 0);
        Skater.ui_script.sync_stick_lock();
        Touch(far, down: true);
        AssertAt(far, StickBase);

        // From where it jumped to, the same finger drives it.
        Touch(far + Towards(0f), down: true);
        AssertAt(far, StickBase);
        Assert.True(Skater.button_U, "Expected the stick pushed up from where it jumped to.");
        Touch(far, down: false);
    }

    [Fact]
    public void AControllerPushesOnlyWhenAskedAndGivesNoPressureWhileTheMovesAreLocked()
    {
        Press(Key.S);
        float speed = Skater.mySpeed;
        StepSeconds(1f);
        // No push is asked for during this second, so the speed may hold or fall but not rise.
        Assert.True(Skater.mySpeed <= speed);

        Inputs.Feed.SetKey(Key.D, down: true);
        Step();
        // A key is either down or up, so it gives full pressure both ways at once.
        Assert.Equal((true, 1f, 1f), (Skater.button_R, Skater.pressureX, Skater.pressureY));
        Skater.isMoveingLock = true;
        Step();
        Inputs.Feed.SetKey(Key.D, down: false);
        Assert.Equal((0f, 0f), (Skater.pressureX, Skater.pressureY));
    }

    /// <summary>
    /// The finger is on the stick before the bail begins, so this covers a drag that is already
    /// under way. On a skater who is not bailing, 90 degrees would turn the course away from the
    /// heading.
    /// </summary>
    [Fact]
    public void TheStickDoesNotSteerABailingSkater()
    {
        Vector2 rest = PlaceOf(StickBase);
        Touch(rest, down: true);
        Skater.Node.Send("push_land", "bail");
        float heading = Skater.m_trans.Euler.Y;
        Touch(rest + Towards(90f), down: true);
        Assert.Equal(heading, Skater.vRot);
    }

    /// <summary>
    /// The push ends somewhere between 80 and 88 degrees, short of the full 90. A gain of more than
    /// 0.1 in a second is what counts as pushing.
    /// </summary>
    [Theory]
    [InlineData(80f, true)]
    [InlineData(88f, false)]
    public void TheStickPushesOnlyWhileItPointsAheadOfTheSide(float angle, bool pushes)
    {
        Vector2 rest = PlaceOf(StickBase);
        Touch(rest, down: true);
        Touch(rest + Towards(angle), down: true);
        float before = Skater.mySpeed;
        StepSeconds(1f);
        Assert.Equal(pushes, Skater.mySpeed > before + 0.1f);
    }

    [Fact]
    public void ButtonsHoldTheirRequestsBrieflyAndOnlyOneButtonIsHeldAtATime()
    {
        Vector2 grind = PlaceOf("UI_hud_grind"), grab = PlaceOf("UI_hud_grab");
        Touch(grind, down: true, finger: 2);
        // The grind button was pressed first and is still held, so this press on the grab button
        // is not taken.
        Touch(grab, down: true, finger: 3);
        Step(5);
        Assert.Equal((true, false), (Skater.button_2, Skater.button_1));

        Touch(grind, down: false, finger: 2);
        // The request outlives the finger: it still stands 0.15 seconds after the release and is
        // gone after 0.25.
        StepSeconds(0.15f);
        Assert.True(Skater.button_2);
        StepSeconds(0.1f);
        Assert.False(Skater.button_2);

        Touch(PlaceOf("UI_hud_kick"), down: true, finger: 4);
        Assert.True(Skater.button_3);
        Touch(PlaceOf("UI_hud_kick"), down: false, finger: 4);
        // A flip is not kept on in this way, so one step after the release is enough to end it.
        Step();
        Assert.False(Skater.button_3);

        Skater.Node.Send("push_land", "bail");
        // A press during a bail neither sets the request nor makes the button the active one.
        Touch(grab, down: true, finger: 5);
        Step(2);
        Assert.Equal((false, ButtonInput.NotActive), (Skater.button_1, Skater.ui_script.activeButton));
    }

    [Fact]
    public void TheRunReportsTheControlSettingsItStartsWith()
    {
        string[] lines = File.ReadAllLines(Path.Combine(DataFolder, AnalyticsJournal.FileName));
        // Each entry holds an event name and its parameters with one space between them. The
        // parameters must not contain a space themselves, or Split would cut them short.
        Assert.All(
            (string[])[
                "ControlsOrientation {\"Orientation\":\"RightHanded\"}", "ControlsButtonsOpacity {\"ControlsOpacity\":\"MED\"}",
                "TrucksSettings {\"Settings\":\"MEDIUM\"}", "SteeringMode {\"Mode\":\"STICK\"}",
                "ControlsLayout {\"Layout\":\"LAYOUT_1\"}",
            ],
            report => Assert.Contains(lines, line =>
                line.Contains($"\"name\":\"{report.Split(' ')[0]}\",\"parameters\":{report.Split(' ')[1]}")));
    }

    /// <summary>
    /// The argument counts from zero and the node names from one, so item 1 lights
    /// UI_pickup_item02.
    /// </summary>
    [Fact]
    public void AFoundPickupLightsItsIndicatorCountingFromOne()
    {
        Skater.ui_script.pickup_item(1);
        Assert.Equal([0, 1, 0, 0], Enumerable.Range(1, 4).Select(
            index => World.Require($"UI_pickup_item0{index}").Require<StateToggle>().StateIndex));
    }

    [Fact]
    public void ThePickupIndicatorsShowInACareerRunAlone()
    {
        string[] indicators = [.. Enumerable.Range(1, 4).Select(index => $"UI_pickup_item0{index}")];
        Assert.All(indicators, name => Assert.Contains(Control.Shown, control => control.Node.Name == name));

        // The mode is changed before the park is opened, so the new run is set up as a free skate.
        // The indicators must have been on show before that, in the run the constructor started.
        CONST.GAME_MODE = GameMode.FreeSkate;
        DirectStart.Open("test_park");
        Step(2);
        StartRun();
        Step(2);
        Assert.All(indicators, name => Assert.DoesNotContain(Control.Shown, control => control.Node.Name == name));
    }

    /// <remarks>
    /// A lifted finger always tells its button, hidden or not, before the controller is read; so only another caller can
    /// leave a button held here (the engine writes the field too).
    /// </remarks>
    [Theory]
    [InlineData(Key.W, ButtonInput.NotActive)]
    [InlineData(Key.Space, ButtonInput.GrabButton)]
    public void TheControllerFreesAButtonLeftHeldUnlessItAsksForOneItself(Key key, ButtonInput left)
    {
        // The field is written directly, with no finger on the button. W asks for no trick button,
        // so the hold is dropped; Space asks for one, so the grab stays active.
        Skater.ui_script.activeButton = ButtonInput.GrabButton;

        // On the desktop the keyboard counts as a controller.
        Inputs.Feed.SetKey(key, down: true);
        Step(2);
        Assert.Equal((CONST.eUIInputMode.GAMEPAD, left), (CONST.GetInputMode(), Skater.ui_script.activeButton));
    }

    [Fact]
    public void NoPauseMenuOpensOnceTheRunIsEnding()
    {
        // The state is set before the pause is asked for, and two steps give a menu time to
        // appear.
        CONST.GAME_STATE = GameState.ENDING;
        Skater.ui_script.pasue_game();
        Step(2);
        Assert.Empty(World.FindAll<SkatingInGameOption>());
    }

    [Fact]
    public void LosingTheFocusPausesOnce()
    {
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        // The second loss of focus comes while the game is already paused and must not open a
        // second menu.
        Runtime.SetFocus(false);
        Step(2);
        Assert.Equal((GameState.PAUSED, 1), (CONST.GAME_STATE, World.FindAll<SkatingInGameOption>().Count));
    }

    /// <remarks>A grab or a grind is asked for a moment before the skater can do it; a flip or an ollie only while held.</remarks>
    [Theory]
    [InlineData("UI_hud_grab", 1, 0.15f, true)]
    [InlineData("UI_hud_grab", 1, 0.25f, false)]
    [InlineData("UI_hud_grind", 2, 0.15f, true)]
    [InlineData("UI_hud_grind", 2, 0.25f, false)]
    [InlineData("UI_hud_kick", 3, 0f, false)]
    [InlineData("UI_hud_ollie", 4, 0f, false)]
    public void EachButtonIsHeldWhilePressedAndForItsOwnTimeAfter(string button, int field, float after, bool held)
    {
        // Each case gives a function and not a value, so the field is read afresh when asked() is
        // called after the steps.
        Func<bool> asked = field switch
        {
            1 => () => Skater.button_1,
            2 => () => Skater.button_2,
            3 => () => Skater.button_3,
            _ => () => Skater.button_4,
        };
        Vector2 place = PlaceOf(button);
        Touch(place, down: true, finger: 2);
        Step(3);
        Assert.True(asked(), $"Expected {button} held while the finger is on it.");

        Touch(place, down: false, finger: 2);
        // For grab and grind the two times stand on either side of the moment the request lapses,
        // between 0.15 and 0.25 seconds.
        StepSeconds(after);
        Assert.Equal(held, asked());
    }

    /// <summary>
    /// Turn and push come from how far the knob is out, not from its sideways and upward parts. At
    /// -60 degrees and a share of 0.8 both are 0.8, where the sideways part would be about 0.69,
    /// and the turn carries no sign. A share of 2 is cut to 1, but straight up the turn is 0 at any
    /// share.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 0f, 0.5f)]
    [InlineData(0f, 2f, 0f, 1f)]
    [InlineData(90f, 0.5f, 0.5f, 0.5f)]
    [InlineData(90f, 2f, 1f, 1f)]
    [InlineData(-60f, 0.8f, 0.8f, 0.8f)]
    public void TheKnobFollowsTheFingerUpToItsRimAndTheTurnAndPushGrowWithIt(float degrees, float share, float turn, float push)
    {
        Vector2 rest = PlaceOf(StickBase);
        Touch(rest, down: true);
        Touch(rest + Reach(degrees, share), down: true);
        AssertAt(rest + Reach(degrees, MathF.Min(share, 1f)), "UI_analog_stick");
        AssertAt(rest, StickBase);
        Assert.Equal(turn, Skater.pressureX, 0.02f);
        Assert.Equal(push, Skater.pressureY, 0.02f);
        Touch(rest, down: false);
    }

    [Fact]
    public void ASecondFingerOnTheSticksSideLeavesTheStickWithTheFirst()
    {
        Vector2 rest = PlaceOf(StickBase);
        Touch(rest, down: true);
        Touch(rest + Towards(0f), down: true);
        // A free stick would jump to this point if no finger held it. Here it must stay with the
        // first finger and keep pointing straight up.
        Touch(new Vector2(Display.Width * 0.3f, Display.Height * 0.5f), down: true, finger: 2);
        Step(2);
        AssertAt(rest, StickBase);
        Assert.True(Skater.button_U && !Skater.button_R, $"Expected the stick still pushed straight up; found U {Skater.button_U}, R {Skater.button_R}.");
    }

    [Fact]
    public void AStickFingerThatStraysIntoTheTopStripLetsTheSkaterHoldTheirCourse()
    {
        Vector2 rest = PlaceOf(StickBase);
        Touch(rest, down: true);
        Touch(rest + Towards(90f), down: true);
        // The stick has to be steering first, so that the course really does fall back to the
        // heading below.
        Assert.NotEqual(Skater.m_trans.Euler.Y, Skater.vRot);

        // The point is still to the right of the stick, but at 95 percent of the height it lies in
        // the top strip.
        Touch(new Vector2(rest.X + 100f, Display.Height * 0.95f), down: true);
        Assert.Equal(Skater.m_trans.Euler.Y, Skater.vRot);
    }

    /// <summary>A way on the screen, at so many degrees from straight up, as a share of how far the knob can go.</summary>
    private static Vector2 Reach(float degrees, float share)
    {
        float radians = degrees * Scalar.RadiansPerDegree;
        // Sine gives X and cosine gives Y, so 0 degrees is straight up and 90 is to the right. The
        // length is in the HUD's own units.
        Vector2 way = new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * CONST.IPHONE_STICK_RADIUS * share;
        // Taking away the HUD's own origin on the screen leaves a pure offset that can be added to
        // any place.
        return OnScreen(way) - OnScreen(Vector2.Zero);

        static Vector2 OnScreen(Vector2 local) => InterfaceManager.Instance!.Camera
            .WorldToScreen(World.Require("KQ_UI_ELEMENTS").PointToWorld(new Vector3(local, 0f))).AsVector2();
    }

    /// <summary>A finger's way from the stick's rest point at so many degrees from straight up, as the HUD measures it.</summary>
    private static Vector2 Towards(float degrees)
    {
        Vector3 scale = World.Require("KQ_UI_ELEMENTS").LocalScale;
        float radians = degrees * Scalar.RadiansPerDegree;
        // The X part is stretched by the HUD's scale so that the angle comes out right once the
        // HUD undoes the stretch. With X scaled at twice Y, 45 degrees becomes about 63 on the
        // screen. The length is 150 pixels whatever the angle.
        return Vector2.Normalize(new Vector2(MathF.Sin(radians) * scale.X / scale.Y, MathF.Cos(radians))) * 150f;
    }

    private static void AssertAt(Vector2 expected, string control) =>
        AssertNear(new Vector3(expected, 0f), new Vector3(PlaceOf(control), 0f), tolerance: 1f);

    private static void OpenEditor() => Array.ForEach(["UI_timer_hud", "BTN_ADJUST_CONTROL", "BTN_POSITION"], Click);

    private static void Drag(string control, Vector2 to)
    {
        Touch(PlaceOf(control), down: true);
        // The finger goes to the target in a single move, so a drag does not test the places in
        // between.
        Touch(to, down: true);
        Touch(to, down: false);
        Step();
    }

    /// <summary>A finger down on the stick and pushed well forward; gives where the stick rests.</summary>
    private static Vector2 HoldTheStickForward()
    {
        // The rest point is read before the touch, because the knob leaves it as soon as the
        // finger moves. The finger is still down on return, and lifting it is up to the caller.
        Vector2 rest = PlaceOf(StickBase);
        Touch(rest, down: true);
        Touch(rest + new Vector2(0f, 200f), down: true);
        return rest;
    }
}
