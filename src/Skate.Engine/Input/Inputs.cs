namespace Skate.Engine;

/// <summary>Input on its way from the host to the game, and the overlays that may take it for themselves.</summary>
public static class Inputs
{
    private static readonly InputFrame Nothing = new();
    private static readonly List<Component> Captors = [];
    private static bool _withheld;
    private static bool _textAskedFor;

    public static InputFeed Feed { get; private set; } = new();

    /// <summary>
    /// What the game sees: nothing while an overlay has the input, and afterwards nothing of what was held over it, not
    /// even its release, until it is let go.
    /// </summary>
    public static InputFrame Current => _withheld ? Nothing : Seen;

    /// <summary>What the devices do, whoever has the input.</summary>
    public static InputFrame Raw { get; private set; } = new();

    private static InputFrame Seen { get; set; } = new();

    /// <summary>Keyboard and gamepads together are one pad that is always there.</summary>
    public static IReadOnlyList<string> PadNames { get; } = ["Standard pad"];

    public static bool IsCaptured => Captors.Count > 0;

    /// <summary>Something in the latest step reads typed text; a host need not report any otherwise.</summary>
    public static bool WantsText => _textAskedFor || DeviceKeyboard.IsOpen;

    /// <summary>The overlays that have captured the input, the latest last.</summary>
    internal static IReadOnlyList<Component> Overlays => Captors;

    /// <summary>Takes the input from the game until <see cref="Release"/>, or until the overlay stops running.</summary>
    public static void Capture(Component overlay)
    {
        Captors.Add(overlay);
        _withheld = true;
    }

    public static void Release(Component overlay) => Captors.Remove(overlay);

    /// <summary>What an overlay sees: the devices while it is the latest to have captured them, otherwise nothing.</summary>
    public static InputFrame For(Component overlay) => Captors.Count > 0 && Captors[^1] == overlay ? Raw : Nothing;

    /// <summary>
    /// Whoever reads this frame may use the pointer: an overlay that has the input, or the game while no finger is held over
    /// from one, lest lifting it click what lay below.
    /// </summary>
    internal static bool GivesThePointer(InputFrame frame) =>
        ReferenceEquals(frame, Raw) || (ReferenceEquals(frame, Seen) && Seen.Touches.Count == Raw.Touches.Count);

    /// <summary>To be called in every step by whatever reads <see cref="InputFrame.TypedText"/> without a text box.</summary>
    public static void AskForText() => _textAskedFor = true;

    /// <summary>For an overlay that a click has just closed: whatever lies below it gets that click too.</summary>
    internal static void PassOnClick(Vector2 pressedAt, Vector2 releasedAt)
    {
        Feed.SetFinger(InputFeed.MouseFinger, pressedAt, down: true);
        Feed.SetFinger(InputFeed.MouseFinger, releasedAt, down: false);
    }

    internal static void BeginStep()
    {
        _textAskedFor = false;
        Captors.RemoveAll(static overlay => !overlay.IsRunning);
        _withheld = IsCaptured;
        Feed.Fill(Raw, Seen, overlaid: _withheld);
    }

    internal static void Reset()
    {
        (Feed, Raw, Seen, _withheld, _textAskedFor) = (new InputFeed(), new InputFrame(), new InputFrame(), false, false);
        Captors.Clear();
    }
}
