namespace Skate.Platform;

public enum KeypadPosition
{
    Unknown,
    Open,
    Closed,
}

/// <summary>
/// The game keypad that some phones slide out. The desktop's keyboard is one that is open and has no touch pad.
/// </summary>
public sealed class SlideOutKeypad
{
    private static readonly PerRun<SlideOutKeypad> Installed = new(() => new SlideOutKeypad());

    public static SlideOutKeypad Current => Installed.Value;

    public KeypadPosition Position { get; set; } = KeypadPosition.Open;
    public Vector2 TouchPadSize { get; set; }
    public bool HasTouchPad => TouchPadSize.Y > 0f;

    /// <summary>From the touch pad's top left.</summary>
    public List<Vector2> TouchPadTouches { get; } = [];
}
