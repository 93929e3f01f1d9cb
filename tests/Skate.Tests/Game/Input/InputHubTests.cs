/*
 * Feeds keys, pad buttons, stick values and touches to the input hub and checks which events, axes
 * and controllers come out. Each test creates the hub, directly or through StartHub, which first
 * sets the device model and maker because they decide the controller. Handlers bound to the hub
 * append to _events, so the list shows both what was raised and in what order. A change to the
 * feed is noticed only when Step runs, which is why Press and PressTogether step after pressing
 * and again after letting go.
 */
using Skate.Game;
using Skate.Platform;
using static Skate.Game.KQInput;

namespace Skate.Tests.Game.Input;

public sealed class InputHubTests : EngineTest
{
    /// <summary>
    /// Starts empty for each case, since xUnit builds a new instance of the class for every one it
    /// runs.
    /// </summary>
    private readonly List<string> _events = [];

    /// <summary>
    /// Enter and Return are two different keys here: the first gives ok, the second start.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, "ok")]
    [InlineData(Key.Space, "ok")]
    [InlineData(Key.Backspace, "cancel")]
    [InlineData(Key.P, "start")]
    [InlineData(Key.Return, "start")]
    [InlineData(Key.Escape, "back")]
    [InlineData(Key.A, "Left")]
    [InlineData(Key.Right, "Right")]
    [InlineData(Key.W, "Up")]
    [InlineData(Key.Down, "Down")]
    public void AKeyRaisesItsOneEventHoweverLongItIsHeld(Key key, string expected)
    {
        StartHub();
        // A hold of 100 steps must add one entry only, and the short press after it a second one,
        // which shows that letting go makes the key ready again.
        Press(key, steps: 100);
        Press(key, steps: 1);

        Assert.Equal([expected, expected], _events);
    }

    [Fact]
    public void OkAndCancelLetGoTogetherGiveOkAlone()
    {
        StartHub();
        // Both keys change before the same step, so the hub meets the two releases at once and has
        // to choose; cancel must leave no entry.
        PressTogether(Key.J, Key.K);

        Assert.Equal(["ok"], _events);
    }

    [Fact]
    public void ADiagonalOnTheDirectionPadNavigatesSidewaysFirst()
    {
        StartHub();
        // Down is set before Left, yet Left is expected first, so the order comes from the hub and
        // not from the feed. The five steps of holding must not repeat either direction.
        Inputs.Feed.SetButton(GamepadButton.Down, down: true);
        Inputs.Feed.SetButton(GamepadButton.Left, down: true);
        Step(5);

        Assert.Equal(["Left", "Down"], _events);
        Assert.Equal((-1f, -1f), (Instance.GetAxis(eAxis.Axis0), Instance.GetAxis(eAxis.Axis1)));
    }

    [Fact]
    public void AConsumedEventIsDirtyForLaterHandlersAndTheNextIsFresh()
    {
        KQCore.Instance.Create();
        // Bound before the handler that records, as the event is passed by reference and only
        // handlers called later can see the mark.
        Instance.BindOkEvent(Consume);
        Instance.BindOkEvent((ref evt) => _events.Add($"{evt.controllerType} {evt.isDirty}"));
        Press(Key.J);
        // With the consumer gone the second press reads False, so the mark belongs to one event
        // and does not carry over to the next.
        Instance.UnbindOkEvent(Consume);
        Press(Key.J);

        Assert.Equal(["HID True", "HID False"], _events);

        static void Consume(ref eInputEvent evt) => evt.isDirty = true;
    }

    [Fact]
    public void TheControllerIsActiveFromItsFirstUseUntilATouch()
    {
        KQCore.Instance.Create();
        Press(Key.H);
        // The press of H came before any activity listener was bound, so it must not count as use.
        Assert.False(AnyActiveController(), "Nobody listens yet.");

        Instance.BindListenToActivity(_ => _events.Add("activity"));
        Instance.BindListenToTouch(() => _events.Add("touch"));
        Press(Key.H);
        Assert.True(AnyActiveController(), "A button is use.");
        // A second use while the controller is already active raises no further activity, which is
        // why the list holds that entry once.
        Press(Key.Left);
        Assert.Equal(CONST.eUIInputMode.GAMEPAD, CONST.GetInputMode());

        Inputs.Feed.SetFinger(InputFeed.MouseFinger, Vector2.One, down: true);
        Step();
        Assert.Equal(CONST.eUIInputMode.TOUCH, CONST.GetInputMode());
        Assert.Equal(["activity", "touch"], _events);
    }

    [Fact]
    public void ATvBoxHasASecondConfirmButtonAndAMenuKey()
    {
        StartHub("AFTB", "Amazon");
        Instance.BindListenToActivity(_ => { });
        // The feed is given 0.15 + 0.3 * 0.85 = 0.405 so that the hub reads 0.3: enough to count
        // as use, too little to navigate, as no direction appears in the list.
        Stick(0.3f);
        Step(2);
        Assert.True(AnyActiveController(), "The stick alone is use.");
        Stick(0f);
        Step();
        Press(Key.Pad8);
        Press(Key.Menu);

        Assert.IsType<KQControllerAmazon>(Instance.CurrentController);
        Assert.Equal(["ok", "start"], _events);
    }

    [Fact]
    public void AKeypadPhoneWorksOnlyWhileItIsOpen()
    {
        StartHub("Sony Ericsson R800i");
        SlideOutKeypad keypad = SlideOutKeypad.Current;
        // The expected values fit a round stick of radius 150 at each end of the pad, with y
        // counted from the top: (75 - 150) / 150 = -0.5 on the left, (900 - 750) / 150 = 1 on the
        // right, and y 0 gives 1 where y 300 gives -1.
        keypad.TouchPadSize = new Vector2(900f, 300f);
        keypad.TouchPadTouches.AddRange([new Vector2(900f, 300f), new Vector2(75f, 0f)]);
        Press(Key.Up);
        Assert.Equal((new Vector2(-0.5f, 1f), new Vector2(1f, -1f)), (LeftStick, RightStick));

        // Once closed, the same key adds no second "Up", but Escape is still heard as back.
        keypad.Position = KeypadPosition.Closed;
        Press(Key.Up);
        Press(Key.Escape);
        Assert.Equal(["Up", "back"], _events);
        Assert.False(IsActive(eControllerType.Xperia));
    }

    [Fact]
    public void ThePadIsFoundOnTheFirstUpdateBeforeWhichTheScreensHearTheirUpdate()
    {
        KQCore.Instance.Create();
        List<bool> active = [];
        Instance.BindUpdateEvent(() => active.Add(IsActive(eControllerType.HID)));
        Instance.BindActiveEvent((ref evt) => _events.Add($"active {evt.controllerType}"));
        Step(2);

        // The update handler runs ahead of the search for controllers, so its first call still
        // sees no pad and its second one does.
        Assert.Equal([false, true], active);
        Assert.Equal(["active HID"], _events);
        Assert.IsType<KQControllerHIDJoystick>(Instance.CurrentController);
    }

    [Fact]
    public void AStickGoesDownOncePastTheDeadZoneAndComesUpOnlyWhenItRests()
    {
        KQCore.Instance.Create();
        Instance.BindNavigateEvent((direction, ref _) => _events.Add($"{direction}"));
        var pad = (KQControllerGamepad)Instance.GetController(eControllerType.HID)!;
        List<string> states = [];
        // 0.45 is inside the dead zone and 0.55 past it. Falling from 1 to 0.3 ends the hold
        // without an "up", and the rest after it gives none either; only the drop from a held 1
        // straight to 0 reads "up". The push right after that waits a step before it reads "down".
        foreach (float x in new[] { 0.45f, 0.55f, 1f, 0.3f, 0f, 0.8f, 1f, 0f, 0.9f, 0.9f })
        {
            Stick(x);
            Step();
            states.Add(pad.GetAxisKeyDown(eAxis.Axis0) ? "down" : pad.GetAxisKey(eAxis.Axis0) ? "hold"
                : pad.GetAxisKeyUp(eAxis.Axis0) ? "up" : "-");
        }

        Assert.Equal(["-", "down", "hold", "-", "-", "down", "hold", "up", "-", "down"], states);
        // One navigation for each of the three "down" states, and none for the holds.
        Assert.Equal(["Right", "Right", "Right"], _events);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.3f, true)]
    public void AStickCountsAsUseOnlyBeyondAQuarter(float x, bool used)
    {
        KQCore.Instance.Create();
        Instance.BindListenToActivity(_ => { });
        // The pad is found only during the first update, so this step has to come before the stick
        // is moved.
        Step();
        Stick(x);
        Step();

        Assert.Equal(used, AnyActiveController());
    }

    [Fact]
    public void ANavigationIsTimedOnlyWhenSomeoneHearsItAndAHandlerMadeAnewUnbinds()
    {
        KQCore.Instance.Create();
        KQControllerBase pad = Instance.GetController(eControllerType.HID)!;
        Press(Key.Right);
        // The press came while no navigation handler was bound, so the time must still be zero.
        Assert.Equal(0f, pad.m_fLastNavigateTime);

        Instance.BindNavigateEvent(Heard);
        Press(Key.Right);
        Assert.True(pad.m_fLastNavigateTime > 0f);
        // Naming the method again makes a new delegate equal to the bound one, and that equality
        // is what lets the hub find and remove it. The third press then adds nothing.
        Instance.UnbindNavigateEvent(Heard);
        Press(Key.Right);
        Assert.Equal(["Right"], _events);
    }

    [Fact]
    public void AKeyAndThePadTogetherStillReadFullAndAnUnknownControllerIsRefused()
    {
        KQCore.Instance.Create();
        Inputs.Feed.SetKey(Key.Left, down: true);
        Inputs.Feed.SetButton(GamepadButton.Left, down: true);
        Step(2);
        // Key and pad button both push left, and the axis must read -1 rather than their sum of
        // -2.
        Assert.Equal(-1f, Instance.GetAxis(eAxis.Axis0));

        KQControllerBase? current = Instance.CurrentController;
        Instance.SetController("Moga");
        Assert.Same(current, Instance.CurrentController);
        Assert.Equal(["Controller [Moga] not found!"], TakeErrors());
    }

    /// <summary>
    /// The model is matched by exact spelling and case, so "sony ericsson r800i" gets the ordinary
    /// pad. In the last row the maker wins over the "Z1i" in the model.
    /// </summary>
    [Theory]
    [InlineData("Sony Ericsson R800i", "Korvel", typeof(KQControllerXperia))]
    [InlineData("R800x by Sony Ericsson", "Korvel", typeof(KQControllerXperia))]
    [InlineData("Z1i", "Korvel", typeof(KQControllerXperia))]
    [InlineData("sony ericsson r800i", "Korvel", typeof(KQControllerHIDJoystick))]
    [InlineData("SonyEricsson R800i", "Korvel", typeof(KQControllerHIDJoystick))]
    [InlineData("Sony Ericsson X10", "Korvel", typeof(KQControllerHIDJoystick))]
    [InlineData("AFTB Z1i", "Amazon", typeof(KQControllerAmazon))]
    public void TheDeviceDecidesTheOneController(string model, string maker, Type controller)
    {
        StartHub(model, maker);
        string name = controller == typeof(KQControllerAmazon) ? "Joystick" : controller == typeof(KQControllerXperia) ? "Xperia" : "HID";

        Assert.IsType(controller, Instance.GetController(name));
    }

    [Fact]
    public void AKeypadReportsSeveralDirectionsAtOnceItsSelectAndItsClosing()
    {
        StartHub("Sony Ericsson R800i");
        Instance.BindSelectEvent((ref _) => _events.Add("select"));
        Instance.BindInactiveEvent((ref _) => _events.Add("inactive"));
        Instance.BindFocusEvent(focused => _events.Add($"focus {focused}"));
        Instance.BindListenToActivity(_ => { });
        // Left is reported before Up although Up is pressed first, and both come out of the same
        // press.
        PressTogether(Key.Up, Key.Left);
        Press(Key.H);
        Assert.True(AnyActiveController());
        Runtime.SetFocus(false);
        Step();
        Assert.True(Hearing.Paused);
        Runtime.SetFocus(true);
        Step();

        // The way through Unknown and Open to Closed must add a single "inactive".
        SlideOutKeypad.Current.Position = KeypadPosition.Unknown;
        Step();
        SlideOutKeypad.Current.Position = KeypadPosition.Open;
        Step();
        SlideOutKeypad.Current.Position = KeypadPosition.Closed;
        Step();
        Assert.Equal(["Left", "Up", "select", "focus False", "focus True", "inactive"], _events);
        Assert.False(Hearing.Paused);
        Assert.False(AnyActiveController());
    }

    private void Heard(eInputNavigation direction, ref eInputEvent evt) => _events.Add($"{direction}");

    // The feed's own dead zone lies below the stick; this reads x at the hub.
    private static void Stick(float x) => Inputs.Feed.LeftStick = new Vector2(x == 0f ? 0f : 0.15f + x * 0.85f, 0f);

    private static void PressTogether(params Key[] keys)
    {
        // Every key is set before the first step, so the hub sees them go down together, and
        // likewise up.
        Array.ForEach(keys, key => Inputs.Feed.SetKey(key, down: true));
        Step(2);
        Array.ForEach(keys, key => Inputs.Feed.SetKey(key, down: false));
        Step(2);
    }

    private static void Press(Key key, int steps = 1)
    {
        Inputs.Feed.SetKey(key, down: true);
        Step(steps);
        Inputs.Feed.SetKey(key, down: false);
        // Steps after the release let the hub see the key up, so that a following press of the
        // same key counts as new.
        Step(2);
    }

    private void StartHub(string model = "Desktop", string maker = "Korvel")
    {
        // The device has to be set before the hub is created, since the controller is chosen from
        // it.
        DeviceSettings device = Settings.Current.Device with { Model = model, Manufacturer = maker };
        Settings.Current = Settings.Current with { Device = device };
        KQCore.Instance.Create();
        Instance.BindOkEvent((ref _) => _events.Add("ok"));
        Instance.BindCancelEvent((ref _) => _events.Add("cancel"));
        Instance.BindStartEvent((ref _) => _events.Add("start"));
        Instance.BindDeviceBackEvent((ref _) => _events.Add("back"));
        Instance.BindNavigateEvent((direction, ref _) => _events.Add($"{direction}"));
    }
}
