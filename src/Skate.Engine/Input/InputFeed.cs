namespace Skate.Engine;

/// <summary>
/// Where a host reports what the devices do, between steps. Nothing is lost: a press shorter than a step lasts one step,
/// and two presses within a step are seen one after the other.
/// </summary>
public sealed class InputFeed
{
    /// <summary>The finger id under which a host reports the mouse's main button.</summary>
    public const long MouseFinger = -1;

    private const float StickDeadZone = 0.15f;

    private static readonly (Key Seen, Key[] Keys, GamepadButton Button)[] PadButtons =
    [
        (Key.Pad0, [Key.J, Key.Space, Key.Enter], GamepadButton.South),
        (Key.Pad1, [Key.K, Key.Backspace], GamepadButton.East),
        (Key.Pad2, [Key.H], GamepadButton.West),
        (Key.Pad3, [Key.U], GamepadButton.North),
        (Key.Escape, [Key.Escape], GamepadButton.Back),
        (Key.Pause, [Key.P, Key.Pause], GamepadButton.Start),
    ];

    private readonly Switches _keys = new(InputFrame.KeyCount);
    private readonly Switches _buttons = new(Enum.GetValues<GamepadButton>().Length);
    private readonly Fingers _fingers = new();
    private string _typed = "";
    private float _scroll;

    /// <summary>x right and y up, each -1..1.</summary>
    public Vector2 LeftStick { get; set; }

    public Vector2 RightStick { get; set; }

    /// <summary>Where the mouse is, pressed or not, in pixels from the bottom left.</summary>
    public Vector2 MousePosition { get; set; }

    public void SetKey(Key key, bool down) => _keys.Report((int)key, down);

    public void SetButton(GamepadButton button, bool down) => _buttons.Report((int)button, down);

    /// <summary>A finger came down, moved or left; the id is the host's own.</summary>
    public void SetFinger(long id, Vector2 position, bool down) => _fingers.Report(id, position, down);

    /// <summary>The system took the finger away, for a gesture of its own or as a resting palm: it taps nothing.</summary>
    public void CancelFinger(long id) => _fingers.Cancel(id);

    /// <summary>Characters as typed; a backspace is '\b' and Enter is '\n'.</summary>
    public void Type(string text) => _typed += text;

    /// <summary>Notches of the mouse wheel, positive away from the player.</summary>
    public void Scroll(float notches) => _scroll += notches;

    /// <summary>Lets go of everything, for when the window loses the devices.</summary>
    public void ReleaseAll()
    {
        _keys.ReleaseAll();
        _buttons.ReleaseAll();
        _fingers.ReleaseAll();
        LeftStick = RightStick = default;
    }

    /// <summary>
    /// Takes in what the devices did since the last step: all of it into <paramref name="raw"/>, and into
    /// <paramref name="seen"/> all but what was held while an overlay had the input, until it is let go.
    /// </summary>
    /// <param name="overlaid">An overlay has the input in this step: whatever is held now is kept from the game.</param>
    internal void Fill(InputFrame raw, InputFrame seen, bool overlaid)
    {
        _keys.Advance();
        _buttons.Advance();
        if (overlaid)
        {
            _keys.HoldOver();
            _buttons.HoldOver();
        }
        raw.Begin();
        seen.Begin();
        _fingers.Advance(raw.TouchList, seen.TouchList, overlaid);
        Show(raw, all: true);
        Show(seen, all: false);
        foreach (InputFrame frame in (ReadOnlySpan<InputFrame>)[raw, seen])
            (frame.MousePosition, frame.TypedText, frame.Scroll) = (MousePosition, _typed, _scroll);
        (_typed, _scroll) = ("", 0f);
    }

    /// <param name="all">Held-over keys and buttons too.</param>
    private void Show(InputFrame frame, bool all)
    {
        for (int key = 0; key < InputFrame.KeyCount; key++)
            frame.Set((Key)key, _keys.IsDown(key, all));
        foreach ((Key seen, Key[] keys, GamepadButton button) in PadButtons)
            frame.Set(seen, AnyHeld(all, keys) || Held(button, all));

        Vector2 keyStick = new(
            Axis(AnyHeld(all, Key.Right, Key.D), AnyHeld(all, Key.Left, Key.A)),
            Axis(AnyHeld(all, Key.Up, Key.W), AnyHeld(all, Key.Down, Key.S)));
        frame.Stick = Vector2.Clamp(keyStick + Live(LeftStick), -Vector2.One, Vector2.One);
        frame.DirectionPad = new Vector2(
            Axis(Held(GamepadButton.Right, all), Held(GamepadButton.Left, all)),
            Axis(Held(GamepadButton.Up, all), Held(GamepadButton.Down, all)));

        float tilt = Scalar.Clamp(Axis(AnyHeld(all, Key.E), AnyHeld(all, Key.Q)) + Live(RightStick).X, -1f, 1f);
        bool heldLevel = AnyHeld(all, Key.Shift) || Held(GamepadButton.RightShoulder, all);
        frame.Acceleration = (heldLevel ? -Vec.Forward : InputFrame.RestingAcceleration).WithX(tilt);
    }

    private static float Axis(bool positive, bool negative) => (positive ? 1f : 0f) - (negative ? 1f : 0f);

    private static Vector2 Live(Vector2 stick) => new(
        MathF.CopySign(Scalar.Fraction(StickDeadZone, 1f, MathF.Abs(stick.X)), stick.X),
        MathF.CopySign(Scalar.Fraction(StickDeadZone, 1f, MathF.Abs(stick.Y)), stick.Y));

    private bool Held(GamepadButton button, bool all) => _buttons.IsDown((int)button, all);

    private bool AnyHeld(bool all, params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            if (_keys.IsDown((int)key, all))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Two-state controls, each of which changes at most once a step. One that is held over stays so until it is let go.
    /// </summary>
    private sealed class Switches(int count)
    {
        private readonly bool[] _seen = new bool[count];
        private readonly int[] _changesAhead = new int[count];
        private readonly bool[] _heldOver = new bool[count];

        public bool IsDown(int index, bool all) => _seen[index] && (all || !_heldOver[index]);

        public void HoldOver()
        {
            for (int i = 0; i < count; i++)
                _heldOver[i] |= _seen[i];
        }

        public void Report(int index, bool down)
        {
            bool latest = _seen[index] ^ (_changesAhead[index] % 2 == 1);
            if (latest != down)
                _changesAhead[index]++;
        }

        public void ReleaseAll()
        {
            for (int i = 0; i < count; i++)
                Report(i, down: false);
        }

        public void Advance()
        {
            for (int i = 0; i < count; i++)
            {
                if (_changesAhead[i] == 0)
                    continue;
                _changesAhead[i]--;
                _seen[i] = !_seen[i];
                _heldOver[i] &= _seen[i];
            }
        }
    }
}
