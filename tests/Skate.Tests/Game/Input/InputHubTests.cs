using Skate.Game;
using Skate.Platform;
using static Skate.Game.KQInput;

namespace Skate.Tests.Game.Input;

public sealed class InputHubTests : EngineTest
{
    private readonly List<string> _events = [];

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
    public void A_key_raises_its_one_event_however_long_it_is_held(Key key, string expected)
    {
        StartHub();
        Press(key, steps: 100);
        Press(key, steps: 1);

        Assert.Equal([expected, expected], _events);
    }

    [Fact]
    public void Ok_and_cancel_let_go_together_give_ok_alone()
    {
        StartHub();
        PressTogether(Key.J, Key.K);

        Assert.Equal(["ok"], _events);
    }

    [Fact]
    public void A_diagonal_on_the_direction_pad_navigates_sideways_first()
    {
        StartHub();
        Inputs.Feed.SetButton(GamepadButton.Down, down: true);
        Inputs.Feed.SetButton(GamepadButton.Left, down: true);
        Step(5);

        Assert.Equal(["Left", "Down"], _events);
        Assert.Equal((-1f, -1f), (Instance.GetAxis(eAxis.Axis0), Instance.GetAxis(eAxis.Axis1)));
    }

    [Fact]
    public void A_consumed_event_is_dirty_for_later_handlers_and_the_next_is_fresh()
    {
        KQCore.Instance.Create();
        Instance.BindOkEvent(Consume);
        Instance.BindOkEvent((ref evt) => _events.Add($"{evt.controllerType} {evt.isDirty}"));
        Press(Key.J);
        Instance.UnbindOkEvent(Consume);
        Press(Key.J);

        Assert.Equal(["HID True", "HID False"], _events);

        static void Consume(ref eInputEvent evt) => evt.isDirty = true;
    }

    [Fact]
    public void The_controller_is_active_from_its_first_use_until_a_touch()
    {
        KQCore.Instance.Create();
        Press(Key.H);
        Assert.False(AnyActiveController(), "Nobody listens yet.");

        Instance.BindListenToActivity(_ => _events.Add("activity"));
        Instance.BindListenToTouch(() => _events.Add("touch"));
        Press(Key.H);
        Assert.True(AnyActiveController(), "A button is use.");
        Press(Key.Left);
        Assert.Equal(CONST.eUIInputMode.GAMEPAD, CONST.GetInputMode());

        Inputs.Feed.SetFinger(InputFeed.MouseFinger, Vector2.One, down: true);
        Step();
        Assert.Equal(CONST.eUIInputMode.TOUCH, CONST.GetInputMode());
        Assert.Equal(["activity", "touch"], _events);
    }

    [Fact]
    public void A_tv_box_has_a_second_confirm_button_and_a_menu_key()
    {
        StartHub("AFTB", "Amazon");
        Instance.BindListenToActivity(_ => { });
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
    public void A_keypad_phone_works_only_while_it_is_open()
    {
        StartHub("Sony Ericsson R800i");
        SlideOutKeypad keypad = SlideOutKeypad.Current;
        keypad.TouchPadSize = new Vector2(900f, 300f);
        keypad.TouchPadTouches.AddRange([new Vector2(900f, 300f), new Vector2(75f, 0f)]);
        Press(Key.Up);
        Assert.Equal((new Vector2(-0.5f, 1f), new Vector2(1f, -1f)), (LeftStick, RightStick));

        keypad.Position = KeypadPosition.Closed;
        Press(Key.Up);
        Press(Key.Escape);
        Assert.Equal(["Up", "back"], _events);
        Assert.False(IsActive(eControllerType.Xperia));
    }

    [Fact]
    public void The_pad_is_found_on_the_first_update_before_which_the_screens_hear_their_update()
    {
        KQCore.Instance.Create();
        List<bool> active = [];
        Instance.BindUpdateEvent(() => active.Add(IsActive(eControllerType.HID)));
        Instance.BindActiveEvent((ref evt) => _events.Add($"active {evt.controllerType}"));
        Step(2);

        Assert.Equal([false, true], active);
        Assert.Equal(["active HID"], _events);
        Assert.IsType<KQControllerHIDJoystick>(Instance.CurrentController);
    }

    [Fact]
    public void A_stick_goes_down_once_past_the_dead_zone_and_comes_up_only_when_it_rests()
    {
        KQCore.Instance.Create();
        Instance.BindNavigateEvent((direction, ref _) => _events.Add($"{direction}"));
        var pad = (KQControllerGamepad)Instance.GetController(eControllerType.HID)!;
        List<string> states = [];
        foreach (float x in new[] { 0.45f, 0.55f, 1f, 0.3f, 0f, 0.8f, 1f, 0f, 0.9f, 0.9f })
        {
            Stick(x);
            Step();
            states.Add(pad.GetAxisKeyDown(eAxis.Axis0) ? "down" : pad.GetAxisKey(eAxis.Axis0) ? "hold"
                : pad.GetAxisKeyUp(eAxis.Axis0) ? "up" : "-");
        }

        Assert.Equal(["-", "down", "hold", "-", "-", "down", "hold", "up", "-", "down"], states);
        Assert.Equal(["Right", "Right", "Right"], _events);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.3f, true)]
    public void A_stick_counts_as_use_only_beyond_a_quarter(float x, bool used)
    {
        KQCore.Instance.Create();
        Instance.BindListenToActivity(_ => { });
        Step();
        Stick(x);
        Step();

        Assert.Equal(used, AnyActiveController());
    }

    [Fact]
    public void A_navigation_is_timed_only_when_someone_hears_it_and_a_handler_made_anew_unbinds()
    {
        KQCore.Instance.Create();
        KQControllerBase pad = Instance.GetController(eControllerType.HID)!;
        Press(Key.Right);
        Assert.Equal(0f, pad.m_fLastNavigateTime);

        Instance.BindNavigateEvent(Heard);
        Press(Key.Right);
        Assert.True(pad.m_fLastNavigateTime > 0f);
        Instance.UnbindNavigateEvent(Heard);
        Press(Key.Right);
        Assert.Equal(["Right"], _events);
    }

    [Fact]
    public void A_key_and_the_pad_together_still_read_full_and_an_unknown_controller_is_refused()
    {
        KQCore.Instance.Create();
        Inputs.Feed.SetKey(Key.Left, down: true);
        Inputs.Feed.SetButton(GamepadButton.Left, down: true);
        Step(2);
        Assert.Equal(-1f, Instance.GetAxis(eAxis.Axis0));

        KQControllerBase? current = Instance.CurrentController;
        Instance.SetController("Moga");
        Assert.Same(current, Instance.CurrentController);
        Assert.Equal(["Controller [Moga] not found!"], TakeErrors());
    }

    [Theory]
    [InlineData("Sony Ericsson R800i", "Korvel", typeof(KQControllerXperia))]
    [InlineData("R800x by Sony Ericsson", "Korvel", typeof(KQControllerXperia))]
    [InlineData("Z1i", "Korvel", typeof(KQControllerXperia))]
    [InlineData("sony ericsson r800i", "Korvel", typeof(KQControllerHIDJoystick))]
    [InlineData("SonyEricsson R800i", "Korvel", typeof(KQControllerHIDJoystick))]
    [InlineData("Sony Ericsson X10", "Korvel", typeof(KQControllerHIDJoystick))]
    [InlineData("AFTB Z1i", "Amazon", typeof(KQControllerAmazon))]
    public void The_device_decides_the_one_controller(string model, string maker, Type controller)
    {
        StartHub(model, maker);
        string name = controller == typeof(KQControllerAmazon) ? "Joystick" : controller == typeof(KQControllerXperia) ? "Xperia" : "HID";

        Assert.IsType(controller, Instance.GetController(name));
    }

    [Fact]
    public void A_keypad_reports_several_directions_at_once_its_select_and_its_closing()
    {
        StartHub("Sony Ericsson R800i");
        Instance.BindSelectEvent((ref _) => _events.Add("select"));
        Instance.BindInactiveEvent((ref _) => _events.Add("inactive"));
        Instance.BindFocusEvent(focused => _events.Add($"focus {focused}"));
        Instance.BindListenToActivity(_ => { });
        PressTogether(Key.Up, Key.Left);
        Press(Key.H);
        Assert.True(AnyActiveController());
        Runtime.SetFocus(false);
        Step();
        Assert.True(Hearing.Paused);
        Runtime.SetFocus(true);
        Step();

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
        Step(2);
    }

    private void StartHub(string model = "Desktop", string maker = "Korvel")
    {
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
