/*
 * Feeds a running game input from one kind of device and reads back the controls on screen, the
 * trick list opened from the pause menu and the way the skater leans and steers. The constructor
 * waits until the game is PLAYING before a test sends anything. The device used last decides which
 * controls show, so tests call Use first, and Pause and Move then go on with the same device.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>What a run shows a player on touch, on the keyboard and on a gamepad.</summary>
public sealed class DeviceViewTests : RunTest
{
    /// <summary>
    /// Touch is what a run starts with, so Use sends nothing for it.
    /// </summary>
    public enum Device { Touch, Keyboard, Gamepad }

    public DeviceViewTests()
    {
        StartRun();
        StepUntil(() => CONST.GAME_STATE == GameState.PLAYING);
    }

    [Theory]
    [InlineData(Device.Touch, "TRICK_LIST_827", true)]
    [InlineData(Device.Keyboard, "TRICK_LIST_827_GAMEPAD", false)]
    [InlineData(Device.Gamepad, "TRICK_LIST_827_GAMEPAD", false)]
    public void EachDeviceSeesItsOwnControlsAndTrickListFromThePauseMenu(Device device, string trickList, bool touchControls)
    {
        Use(device);
        // The ollie button stands for all the touch controls.
        Assert.Equal(touchControls, Control.Shown.Any(control => control.Node.Name == "UI_hud_ollie"));

        // Pause, then down past the main menu and restart buttons to the trick list.
        Pause(device);
        Assert.Equal(GameState.PAUSED, CONST.GAME_STATE);
        if (device == Device.Touch)
        {
            // Touch presses the button itself; the other devices have to walk the selection down
            // to it.
            Click("BTN_VIEW_TRICK");
        }
        else
        {
            for (int row = 0; row < 2; row++)
                Move(device, GamepadButton.Down, Key.S);
            Move(device, GamepadButton.South, Key.J);
        }

        Node shown = World.Require<SkatingInGameOption>().trickGo!;
        Assert.Equal(trickList, shown.Name);
        // Only the list for keyboard and pad has the hint for turning its pages.
        Assert.Equal(!touchControls, shown.AllInSubtree<TextSprite>().Exists(text => text.Text == "TURN PAGE"));
    }

    [Fact]
    public void ATouchAfterThePadBringsTheTouchControlsBack()
    {
        Use(Device.Gamepad);
        Assert.DoesNotContain(Control.Shown, control => control.Node.Name == "UI_hud_ollie");

        // A click counts as a touch, which takes over from the pad that was used last.
        ClickAt(new Vector2(Display.Width / 2f, Display.Height / 2f));
        Assert.Contains(Control.Shown, control => control.Node.Name == "UI_hud_ollie");
    }

    [Fact]
    public void ATabletShowsTheTouchControlsAtLessThanAPhonesSize()
    {
        // Measured before the settings change, because the park is opened again below and its
        // controls are then built for a tablet.
        float phone = Size("UI_hud_ollie"), phoneStick = Size("UI_analog_stick_base");
        UseSettings("""{ "device": { "tablet": true } }""");
        DirectStart.Open("test_park");
        Step(2);
        StartRun();
        Step(2);
        Assert.Equal((0.85f, 0.85f), (MathF.Round(Size("UI_hud_ollie") / phone, 2), MathF.Round(Size("UI_analog_stick_base") / phoneStick, 2)));

        static float Size(string control) => World.Require(control).Require<Button>().Height;
    }

    /// <summary>
    /// The expected pressure fits a dead zone of 0.15: a push of 0.5 gives (0.5 - 0.15) / 0.85 =
    /// 0.41 and one of 0.8 gives 0.76. It has no sign; the direction flags tell the side.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f, "L", 0.41f)]
    [InlineData(0.8f, 0f, "R", 0.76f)]
    [InlineData(0f, 0.6f, "U", 0f)]
    [InlineData(0f, -1f, "D", 0f)]
    [InlineData(0f, 0f, "", 0f)]
    public void APadsStickLeansTheSkaterAsFarAsItIsPushed(float x, float y, string directions, float pressure)
    {
        Use(Device.Gamepad);
        Inputs.Feed.LeftStick = new Vector2(x, y);
        Step();
        string held = $"{(Skater.button_L ? "L" : "")}{(Skater.button_R ? "R" : "")}{(Skater.button_U ? "U" : "")}{(Skater.button_D ? "D" : "")}";
        // The pressure counts from the edge of the stick's dead zone.
        Assert.Equal((directions, pressure), (held, MathF.Round(Skater.pressureX, 2)));
    }

    /// <remarks>The steering eases in: in full steers after a step, ten more and thirty more, from where the camera looks.</remarks>
    [Theory]
    [InlineData(-1f, new[] { -0.02f, -0.2f, -0.56f })]
    [InlineData(0.5f, new[] { 0.01f, 0.08f, 0.23f })]
    public void APadsStickEasesTheSkaterIntoATurnItsWayAndLettingGoHoldsTheCourse(float x, float[] eased)
    {
        Use(Device.Gamepad);
        List<float> steering = [];
        Inputs.Feed.LeftStick = new Vector2(x, 0f);
        // The counts add up, so the readings come after 1, 11 and 41 steps.
        foreach (int steps in (int[])[1, 10, 30])
        {
            Step(steps);
            // Turns the heading's lead over the camera, in degrees, into a share of full steer. A
            // half push steers by its pressure of 0.41, so 0.56 at full becomes 0.56 * 0.41 =
            // 0.23.
            steering.Add(MathF.Round((Skater.vRot - Skater.cb_root_trans.Euler.Y) / 45f / CONST.STEERING_VALUE, 2));
        }
        Assert.Equal(eased, steering);

        Inputs.Feed.LeftStick = Vector2.Zero;
        Step();
        // With the stick let go, the wanted heading falls back to where the skater already faces,
        // so the turn does not go on.
        Assert.Equal(Skater.m_trans.Euler.Y, Skater.vRot, 0.001f);
    }

    /// <summary>
    /// Makes the device the one used last by pressing left on it once, then gives the controls two
    /// steps to change over.
    /// </summary>
    private static void Use(Device device)
    {
        if (device == Device.Gamepad)
            Move(device, GamepadButton.Left, Key.A);
        else if (device == Device.Keyboard)
            Press(Key.A);
        Step(2);
    }

    private static void Pause(Device device)
    {
        if (device == Device.Touch)
            Click("UI_timer_hud");
        else
            Move(device, GamepadButton.Start, Key.P);
        Step(2);
    }

    /// <summary>
    /// Presses the key, or on a pad the button, that means the same move. The pad's button is held
    /// for one step so that the game sees it down, and let go for three so that the next press
    /// counts as a new one.
    /// </summary>
    private static void Move(Device device, GamepadButton button, Key key)
    {
        if (device != Device.Gamepad)
        {
            Press(key);
            return;
        }
        Inputs.Feed.SetButton(button, down: true);
        Step();
        Inputs.Feed.SetButton(button, down: false);
        Step(3);
    }
}
