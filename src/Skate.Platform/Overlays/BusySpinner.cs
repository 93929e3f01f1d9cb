namespace Skate.Platform;

/// <summary>The device's busy spinner. It takes no input, and goes away by itself even if nobody hides it.</summary>
public sealed class BusySpinner : Component
{
    /// <summary>Seconds, for a caller that names no delay.</summary>
    public const float LongestStay = 30f;

    private static BusySpinner? _shown;

    private float _closesAt;

    public static bool IsVisible => _shown != null;

    public string Message { get; private set; } = "";

    public static void Show(string message, int autoCloseMilliseconds)
    {
        if (_shown == null)
            _shown = new Node(nameof(BusySpinner)) { SurvivesLoads = true }.Add<BusySpinner>();
        _shown.Message = message;
        _shown._closesAt = Clock.UnscaledNow + (autoCloseMilliseconds > 0 ? autoCloseMilliseconds / 1000f : LongestStay);
    }

    public static void Hide()
    {
        _shown.OrNull()?.Node.Destroy();
        _shown = null;
    }

    protected override void OnFrame()
    {
        if (_shown == this && Clock.UnscaledNow >= _closesAt)
            Hide();
    }
}
