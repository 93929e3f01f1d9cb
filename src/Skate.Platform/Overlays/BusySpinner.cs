/*
 * Keeps at most one current spinner, in _shown. Show creates it, or gives the one already up a new
 * message and deadline, and Hide destroys its node. OnFrame calls Hide once the deadline has
 * passed, while OnDrawGui paints the plate, a ring of dots and the message.
 */
namespace Skate.Platform;

/// <summary>The device's busy spinner. It takes no input, and goes away by itself even if nobody hides it.</summary>
public sealed class BusySpinner : Component
{
    /// <summary>Seconds, for a caller that names no delay.</summary>
    public const float LongestStay = 30f;

    private const int Dots = 10;
    private const float TurnsPerSecond = 1.1f;

    private static readonly Rect Plate = new(505, 316, 270, 88);

    private static BusySpinner? _shown;

    private float _closesAt;

    public static bool IsVisible => _shown != null;

    public string Message { get; private set; } = "";

    public static void Show(string message, int autoCloseMilliseconds)
    {
        if (_shown == null)
            _shown = new Node(nameof(BusySpinner)) { SurvivesLoads = true }.Add<BusySpinner>();
        _shown.Message = message;
        // Zero or a negative delay means LongestStay; 1500 gives 1.5 seconds. Each call starts the
        // wait afresh.
        _shown._closesAt = Clock.UnscaledNow + (autoCloseMilliseconds > 0 ? autoCloseMilliseconds / 1000f : LongestStay);
    }

    public static void Hide()
    {
        _shown.OrNull()?.Node.Destroy();
        _shown = null;
    }

    protected override void OnFrame()
    {
        // Without the first test, an instance that is no longer the current one could take down
        // its successor.
        if (_shown == this && Clock.UnscaledNow >= _closesAt)
            Hide();
    }

    protected override void OnDrawGui()
    {
        Sheet.Slab(Plate.Inset(-3f, -3f), PosterColors.Accent);
        Sheet.Slab(Plate, PosterColors.Ink);
        var hub = new Vector2(Plate.X + 54f, Plate.Center.Y);
        for (int i = 0; i < Dots; i++)
        {
            float place = (float)i / Dots;
            // Heat is 1 where the sweep stands and fades behind it: with the sweep at 0.5 of a
            // turn, dot 5 gets 1, dot 4 gets 0.9 and dot 6 only 0.1. The added 1 keeps the
            // remainder from going negative.
            float heat = 1f - (Clock.UnscaledNow * TurnsPerSecond + 1f - place) % 1f;
            Sheet.Disc(hub + Sheet.Polar(360f * place, 22f), 3f + 2.5f * heat,
                Color.Lerp(PosterColors.Raised, PosterColors.Accent, heat));
        }
        Sheet.Text(Plate with { X = Plate.X + 92f, Width = Plate.Width - 104f }, Message, 34f, PosterColors.Paper);
    }
}
