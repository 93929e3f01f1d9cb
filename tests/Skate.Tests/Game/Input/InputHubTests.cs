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
