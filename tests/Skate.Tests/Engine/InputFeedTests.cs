namespace Skate.Tests.Engine;

public sealed class InputFeedTests : EngineTest
{
    private static InputFeed Feed => Inputs.Feed;

    [Fact]
    public void TwoPressesWithinOneStepAreSeenOneAfterTheOtherAndRepeatsAreNot()
    {
        foreach (bool down in new[] { true, true, false, true, false })
            Feed.SetKey(Key.Enter, down);
        Assert.Equal([true, false, true, false, false], Watch(5, input => input.WasPressed("joystick button 0")));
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
        Assert.Equal((0f, 1f), (Inputs.Current.Axis("Horizontal"), Inputs.Current.Axis("Vertical")));
        Assert.False(Inputs.Current.IsHeld(Key.Return));
        AssertNear(-Vec.Forward, Inputs.Current.Acceleration);

        Feed.SetKey(Key.Enter, down: false);
        Assert.Equal([true], Watch(1, input => input.IsHeld(Key.Pad0)));
    }

    [Fact]
    public void AnInstantDoubleClickIsTwoWholeTouches()
    {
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
        Feed.SetFinger(7, Vector2.One, down: true);
        Feed.SetFinger(9, Vector2.One, down: true);
        Step();
        Feed.ReleaseAll();
        Step();
        Assert.False(Inputs.Current.AnyHeld);
        Assert.Equal(
            [(0, TouchStage.Cancelled), (1, TouchStage.Cancelled)], Inputs.Current.Touches.Select(t => (t.Finger, t.Phase)));
    }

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
