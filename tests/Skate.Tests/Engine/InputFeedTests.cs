/*
 * Checks how raw device events fed to InputFeed become the InputFrame a reader sees at each step,
 * with keys, sticks and gamepad buttons merged into one pad. Events are queued between steps, and
 * Step turns them into the next frame, read through Inputs.Current for the game or Inputs.For for
 * one component. Several tests also cover capture, where an overlay takes the input away from the
 * game. Watch is the usual way to follow a value over consecutive steps.
 */
namespace Skate.Tests.Engine;

public sealed class InputFeedTests : EngineTest
{
    private static InputFeed Feed => Inputs.Feed;

    [Fact]
    public void TwoPressesWithinOneStepAreSeenOneAfterTheOtherAndRepeatsAreNot()
    {
        // The second down repeats the state already set and is dropped, leaving down, up, down,
        // up. One change per step gives pressed in steps 1 and 3, and the fifth step has nothing
        // left to show.
        foreach (bool down in new[] { true, true, false, true, false })
            Feed.SetKey(Key.Enter, down);
        Assert.Equal([true, false, true, false, false], Watch(5, input => input.WasPressed("joystick button 0")));

        // A repeated down neither ends the hold nor adds a second one, so a single up is enough to
        // release it, and the release shows for one step.
        Feed.SetKey(Key.K, down: true);
        Feed.SetKey(Key.K, down: true);
        Assert.Equal([true, true, true], Watch(3, input => input.IsHeld("joystick button 1")));
        Feed.SetKey(Key.K, down: false);
        Assert.Equal([true, false], Watch(2, input => input.WasReleased("joystick button 1")));
    }

    /// <summary>
    /// Numbers 0 to 19 are valid. A number outside them, a missing number or another prefix gives
    /// Key.None and does not throw.
    /// </summary>
    [Theory]
    [InlineData("joystick button 0", Key.Pad0)]
    [InlineData("joystick button 3", Key.Pad3)]
    [InlineData("joystick button 19", Key.Pad19)]
    [InlineData("joystick button 20", Key.None)]
    [InlineData("joystick button -1", Key.None)]
    [InlineData("joystick button", Key.None)]
    [InlineData("button 1", Key.None)]
    public void AButtonIsNamedByItsNumberOnThePad(string name, Key key) => Assert.Equal(key, InputFrame.ButtonNamed(name));

    [Fact]
    public void AnOverlayHoldsTheInputUntilItLetsGoAndTheGameMissesTheReleaseOfThePressItTook()
    {
        Component first = new Node().Add<Sprite>(), second = new Node().Add<Sprite>();
        Feed.SetKey(Key.J, down: true);
        Step();
        Inputs.Capture(first);
        // Capture works at once: the game loses the held button before another step has run.
        Assert.False(Inputs.Current.IsHeld(Key.Pad0));
        Inputs.Capture(second);
        Step();
        // The latest component to capture gets the input, including the J that was already down,
        // and the earlier one waits. Releasing the second hands the input back to the first.
        Assert.Equal((false, true, false), Held());

        Inputs.Release(second);
        Step();
        Assert.Equal((true, false, false), Held());
        // Deactivating its node ends the capture without a call to Release. The J still held then
        // goes up, but the game gets no release because the press was not its own; the next press
        // reaches it as usual.
        first.Node.Active = false;
        Step();
        Feed.SetKey(Key.J, down: false);
        Step();
        Assert.Equal((false, false, false, false), (Held().First, Held().Second, Held().Game, Inputs.IsCaptured));
        Assert.False(Inputs.Current.WasReleased(Key.Pad0));

        Step();
        Feed.SetKey(Key.J, down: true);
        Step();
        Assert.True(Inputs.Current.WasPressed(Key.Pad0));

        (bool First, bool Second, bool Game) Held() => (
            Inputs.For(first).IsHeld(Key.Pad0), Inputs.For(second).IsHeld(Key.Pad0), Inputs.Current.IsHeld(Key.Pad0));
    }

    [Fact]
    public void OnceAnOverlayLetsGoTheGameSeesEachNewPressButNothingOfWhatWasHeldOverIt()
    {
        Component overlay = new Node().Add<Sprite>();
        Inputs.Capture(overlay);
        foreach (Key key in (Key[])[Key.Enter, Key.Right])
            Feed.SetKey(key, down: true);
        // Finger, keys and direction all go down under the overlay, so they stay hidden from the
        // game after the overlay lets go, for as long as they are held.
        Feed.SetFinger(1, Vector2.One, down: true);
        Step();
        Inputs.Release(overlay);
        Step();
        Assert.Equal("", Seen());

        Feed.SetKey(Key.K, down: true);
        Feed.SetKey(Key.Up, down: true);
        Feed.SetFinger(2, Vector2.One, down: true);
        Step();
        // The new finger gets number 1, as the hidden one still occupies 0. Right is held too, but
        // its axis stays at zero for the game.
        Assert.Equal("Pad1 pressed, Vertical 1, finger 1 Began", Seen());

        foreach (Key key in (Key[])[Key.Enter, Key.Right, Key.K])
            Feed.SetKey(key, down: false);
        Feed.SetFinger(1, Vector2.One, down: false);
        Step();
        // Letting go of Enter, Right and the first finger shows nothing, since their presses were
        // not seen. The second finger keeps number 1 although 0 is free again.
        Assert.Equal("Pad1 released, Vertical 1, finger 1 Resting", Seen());

        Feed.SetKey(Key.Enter, down: true);
        Step();
        Assert.Equal("Pad0 pressed, Vertical 1, finger 1 Resting", Seen());

        // Describes the frame as text: keys first, then axes that are not zero, then touches. A
        // key gives its press or release in preference to a plain hold, and empty parts are
        // dropped, so "" means the game sees nothing of these.
        static string Seen()
        {
            InputFrame input = Inputs.Current;
            IEnumerable<string> keys = ((Key[])[Key.Pad0, Key.Pad1]).Select(key =>
                input.WasPressed(key) ? $"{key} pressed" : input.WasReleased(key) ? $"{key} released" : input.IsHeld(key) ? $"{key}" : "");
            IEnumerable<string> axes = ((string[])["Horizontal", "Vertical"]).Select(axis =>
                input.Axis(axis) != 0f ? $"{axis} {input.Axis(axis)}" : "");
            IEnumerable<string> touches = input.Touches.Select(touch => $"finger {touch.Finger} {touch.Phase}");
            return string.Join(", ", keys.Concat(axes).Concat(touches).Where(part => part != ""));
        }
    }

    [Fact]
    public void TextIsWantedOnlyInAStepThatAsksForIt()
    {
        // The request lasts for the current step, so whoever wants text has to ask again in each
        // one.
        Inputs.AskForText();
        Assert.True(Inputs.WantsText);
        Step();
        Assert.False(Inputs.WantsText);
    }

    [Fact]
    public void KeysAndGamepadsAreOnePad()
    {
        Feed.SetKey(Key.W, down: true);
        Feed.SetKey(Key.Enter, down: true);
        Feed.SetButton(GamepadButton.South, down: true);
        Feed.SetButton(GamepadButton.RightShoulder, down: true);
        Feed.LeftStick = new Vector2(0.1f, 1f);
        Step();
        // W and the stick both push up, yet the axis reads 1 and not 2. The stick's sideways 0.1
        // is small enough to read as 0.
        Assert.Equal((0f, 1f), (Inputs.Current.Axis("Horizontal"), Inputs.Current.Axis("Vertical")));
        Assert.False(Inputs.Current.IsHeld(Key.Return));
        AssertNear(-Vec.Forward, Inputs.Current.Acceleration);

        // Enter and the South button both hold Pad0, so releasing one of them must not release it.
        Feed.SetKey(Key.Enter, down: false);
        Assert.Equal([true], Watch(1, input => input.IsHeld(Key.Pad0)));
    }

    [Theory]
    [InlineData("J", "Pad0")]
    [InlineData("Space", "Pad0")]
    [InlineData("Enter", "Pad0")]
    [InlineData("South", "Pad0")]
    [InlineData("K", "Pad1")]
    [InlineData("Backspace", "Pad1")]
    [InlineData("East", "Pad1")]
    [InlineData("H", "Pad2")]
    [InlineData("West", "Pad2")]
    [InlineData("U", "Pad3")]
    [InlineData("North", "Pad3")]
    [InlineData("Escape", "Escape")]
    [InlineData("Back", "Escape")]
    [InlineData("P", "Pause")]
    [InlineData("Pause", "Pause")]
    [InlineData("Start", "Pause")]
    [InlineData("Right", "Horizontal 1")]
    [InlineData("D", "Horizontal 1")]
    [InlineData("Left", "Horizontal -1")]
    [InlineData("A", "Horizontal -1")]
    [InlineData("Up", "Vertical 1")]
    [InlineData("W", "Vertical 1")]
    [InlineData("Down", "Vertical -1")]
    [InlineData("S", "Vertical -1")]
    [InlineData("pad Right", "5th_Axis 1")]
    [InlineData("pad Left", "5th_Axis -1")]
    [InlineData("pad Up", "6th_Axis -1")]
    [InlineData("pad Down", "6th_Axis 1")]
    [InlineData("E", "tilt 1")]
    [InlineData("Q", "tilt -1")]
    [InlineData("Shift", "level")]
    [InlineData("RightShoulder", "level")]
    [InlineData("Return", "")]
    [InlineData("Z", "")]
    public void EachKeyAndGamepadButtonShowsTheGameOneControlOfThePad(string control, string seen)
    {
        // Some names belong to both enums. "Right" alone means the key, which moves Horizontal,
        // and "pad Right" means the gamepad button, which moves 5th_Axis. A bare name goes to the
        // gamepad only if no key has it, as with "South".
        if (control.StartsWith("pad ", StringComparison.Ordinal))
            Feed.SetButton(Enum.Parse<GamepadButton>(control[4..]), down: true);
        else if (Enum.TryParse(control, out GamepadButton button) && !Enum.IsDefined(typeof(Key), control))
            Feed.SetButton(button, down: true);
        else
            Feed.SetKey(Enum.Parse<Key>(control), down: true);
        Step();

        InputFrame input = Inputs.Current;
        Key[] padKeys = [Key.Pad0, Key.Pad1, Key.Pad2, Key.Pad3, Key.Escape, Key.Pause];
        string[] axes = ["Horizontal", "Vertical", "5th_Axis", "6th_Axis"];
        // Lists everything the frame shows, not just the expected control, so an input that also
        // triggers a second one fails. Inputs the pad does not know, such as Z, must give an empty
        // text.
        IEnumerable<string> shown = padKeys.Where(input.IsHeld).Select(key => key.ToString())
            .Concat(axes.Where(axis => input.Axis(axis) != 0f).Select(axis => $"{axis} {input.Axis(axis)}"))
            .Concat(input.Acceleration.X != 0f ? [$"tilt {input.Acceleration.X}"] : [])
            .Concat(input.Acceleration == -Vec.Forward ? ["level"] : []);
        Assert.Equal(seen, string.Join(", ", shown));
    }

    [Fact]
    public void AnInstantDoubleClickIsTwoWholeTouches()
    {
        // The x values mark which event a touch came from. The event at 3 finds the finger already
        // up and leaves no trace, and the other four become began and ended at 1, 2, 4 and 5, one
        // per step, however quickly they were fed.
        foreach ((float x, bool down) in new[] { (1f, true), (2f, false), (3f, false), (4f, true), (5f, false) })
            Feed.SetFinger(InputFeed.MouseFinger, new Vector2(x, 0f), down);
        Assert.Equal(
            ["0 Began 1", "0 Ended 2", "0 Began 4", "0 Ended 5", ""],
            Watch(
                5, input => string.Join('|', input.Touches.Select(touch => $"{touch.Finger} {touch.Phase} {touch.Position.X}"))));
    }

    [Fact]
    public void LosingTheDevicesLetsGoOfKeysAndCancelsTouches()
    {
        Feed.SetKey(Key.A, down: true);
        Feed.LeftStick = Vec.Right.AsVector2();
        Feed.SetFinger(7, Vector2.One, down: true);
        Feed.SetFinger(9, Vector2.One, down: true);
        Step();
        Feed.ReleaseAll();
        Step();
        // ReleaseAll has to clear the stick as well as the keys, or the axis would keep its push.
        Assert.Equal((false, 0f), (Inputs.Current.AnyHeld, Inputs.Current.Axis("Horizontal")));
        // The touches end as cancelled, not as an ordinary lift. Device fingers 7 and 9 appear
        // under the pad's own numbers 0 and 1.
        Assert.Equal(
            [(0, TouchStage.Cancelled), (1, TouchStage.Cancelled)], Inputs.Current.Touches.Select(t => (t.Finger, t.Phase)));
    }

    /// <summary>
    /// Steps before reading, so the first value belongs to the frame that follows the events
    /// already fed.
    /// </summary>
    private static List<T> Watch<T>(int steps, Func<InputFrame, T> read)
    {
        List<T> seen = [];
        while (seen.Count < steps)
        {
            Step();
            seen.Add(read(Inputs.Current));
        }
        return seen;
    }
}
