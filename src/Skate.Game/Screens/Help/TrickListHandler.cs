namespace Skate.Game;

public delegate void TrickListEventHandler();

/// <summary>The controls and all the tricks, on four pages.</summary>
public sealed class TrickListHandler : HelpOverlay
{
    public static event TrickListEventHandler? onTrickListDone, onTrickListOpen;

    /// <summary>The localisation keys of the pages' titles.</summary>
    public static IReadOnlyList<string> titlesKey { get; } =
        ["tricks_main_controls_title", "tricks_basic_tricks", "tricks_grab_tricks", "tricks_balance_tricks"];

    protected override void AnnounceOpen() => onTrickListOpen?.Invoke();

    protected override void AnnounceDone() => onTrickListDone?.Invoke();
}
