namespace Skate.Engine;

/// <summary>The state of the keys, the pad, the fingers and the tilt during one step.</summary>
public sealed class InputFrame
{
    internal const int KeyCount = (int)Key.Pad19 + 1;

    private const string ButtonPrefix = "joystick button ";

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _heldBefore = new bool[KeyCount];

    public static Vector3 RestingAcceleration => new(0f, -0.7f, -0.7f);

    public IReadOnlyList<Touch> Touches => TouchList;

    /// <summary>Gravity as a phone would feel it, in g.</summary>
    public Vector3 Acceleration { get; internal set; } = RestingAcceleration;

    /// <summary>The characters typed since the last step; a backspace is '\b' and Enter is '\n'.</summary>
    public string TypedText { get; internal set; } = "";

    public Vector2 MousePosition { get; internal set; }
    public float Scroll { get; internal set; }
    public bool AnyHeld => _held.AsSpan().Contains(true);

    internal List<Touch> TouchList { get; } = [];
    internal Vector2 Stick { get; set; }
    internal Vector2 DirectionPad { get; set; }

    /// <summary>The key of a name such as "joystick button 3"; <see cref="Key.None"/> for any other name.</summary>
    public static Key ButtonNamed(string name) =>
        name.StartsWith(ButtonPrefix, StringComparison.Ordinal)
            && uint.TryParse(name.AsSpan(ButtonPrefix.Length), out uint number)
            && number <= Key.Pad19 - Key.Pad0
            ? Key.Pad0 + (int)number
            : Key.None;

    public bool IsHeld(Key key) => _held[(int)key];

    public bool WasPressed(Key key) => _held[(int)key] && !_heldBefore[(int)key];

    public bool WasReleased(Key key) => !_held[(int)key] && _heldBefore[(int)key];

    public bool IsHeld(string button) => IsHeld(ButtonNamed(button));

    public bool WasPressed(string button) => WasPressed(ButtonNamed(button));

    public bool WasReleased(string button) => WasReleased(ButtonNamed(button));

    /// <summary>-1..1; an axis that the pad does not have reads 0.</summary>
    public float Axis(string name) => name switch
    {
        "Horizontal" => Stick.X,
        "Vertical" => Stick.Y,
        "5th_Axis" => DirectionPad.X,
        "6th_Axis" => -DirectionPad.Y,
        _ => 0f,
    };

    internal void Begin()
    {
        _held.CopyTo(_heldBefore, 0);
        TouchList.Clear();
    }

    internal void Set(Key key, bool held) => _held[(int)key] = held && key != Key.None;
}
