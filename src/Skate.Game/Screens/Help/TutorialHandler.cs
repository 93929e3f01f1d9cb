namespace Skate.Game;

public delegate void TutorialEventHandler();

/// <summary>A tour of the game, which closes by itself after as many showings as it has pages.</summary>
public sealed class TutorialHandler : HelpOverlay
{
    private int pageCount;

    public static event TutorialEventHandler? onTutorialDone, onTutorialOpen;

    /// <summary>The localisation keys of the pages' titles.</summary>
    public static IReadOnlyList<string> titlesKey { get; } =
    [
        "tutorial_title_modes", "tutorial_multiplaye_title", "tutorial_improve_title", "tutorial_unlockables_title",
        "tutorial_controls_title", "tutorial_controls_title", "tutorial_controls_options_title", "tutorial_controls_lets_started",
    ];

    public bool IsLastShowing => pageCount == maxPages;

    protected override void AnnounceOpen() => onTutorialOpen?.Invoke();

    protected override void AnnounceDone() => onTutorialDone?.Invoke();

    protected override void SyncPage()
    {
        if (IsLastShowing)
            OnClose();
        pageCount++;
        base.SyncPage();
    }
}
