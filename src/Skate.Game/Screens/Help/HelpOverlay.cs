/*
 * Runs a paged help overlay. OnCreated finds the pages and wires the buttons, OnStarted shows the
 * first page and announces the opening, and after that arrows, page taps and swipes go through
 * Turn to SyncPage. Subclasses supply the announcements and can extend SyncPage. The close button
 * and the back key meet in OnClose, which takes effect once.
 */
namespace Skate.Game;

/// <summary>
/// Pages of help that lie over a screen, turned by arrows, taps and swipes. The overlay is its own layout, and destroys it
/// when it closes.
/// </summary>
public abstract class HelpOverlay : MenuScreen
{
    private Node pagesGO = null!, pageCountGO = null!;
    private bool isClosed;

    public int pageIndex { get; private set; }
    public int maxPages { get; private set; }

    private static Rect swipeArea => new(0f, 0f, CONST.BASE_WIDTH, CONST.BASE_HEIGHT);

    public void OnRight() => Turn(1);

    public void OnLeft() => Turn(-1);

    public void OnClose()
    {
        // Closing can be asked for twice, for example by a button and by a subclass's SyncPage,
        // and a second pass would announce the end again.
        if (isClosed)
            return;
        isClosed = true;
        AnnounceDone();
        PlaySoundById(UISound.CLICK_SOUND);
        Node.Destroy();
    }

    public override void OnScreenResize()
    {
        base.OnScreenResize();
        Node.LocalScale = new Vector3(MathF.Max(minWidthRatio, CONST.DELTA_RATIO), 1f, 1f);
    }

    protected abstract void AnnounceOpen();

    protected abstract void AnnounceDone();

    protected virtual void SyncPage()
    {
        // Pages are matched by node name, not by order: at pageIndex 0 the child named 1 is shown
        // and the others are hidden.
        foreach (Node page in pagesGO.Children)
            page.Require<StateToggle>().Hide(page.Name != $"{pageIndex + 1}");
        pageCountGO.Require<TextSprite>().Text = $"{pageIndex + 1}/{maxPages}";
    }

    protected override void OnCreated()
    {
        Node close = Wire("BTN_CLOSE", nameof(OnClose), Node);
        Node previous = Wire("BTN_PREV_ARROW", nameof(OnLeft), Node);
        Node next = Wire("BTN_NEXT_ARROW", nameof(OnRight), Node);
        (pageCountGO, pagesGO) = (Node.Require("PAGE_TEXT"), Node.Require("PAGES"));
        maxPages = pagesGO.Children.Count;
        foreach (Node page in pagesGO.Children)
            page.Require<StateToggle>().Wire(this, nameof(OnRight));

        AddNavButton(next, left: [previous], up: [close]);
        AddNavButton(previous, right: [next], up: [close]);
        AddNavButton(close, down: [next]);
    }

    protected override void OnStarted()
    {
        SyncPage();
        KQCore.Instance.onScreenResize += OnScreenResize;
        AnnounceOpen();
        if (KQInput.AnyActiveController())
            FindNextNav();
    }

    protected override void OnFrame()
    {
        int turn = Swipe.PageTurn(swipeArea);
        if (turn != 0)
            Turn(turn);
    }

    protected override void OnControllerBack(ref eInputEvent evt)
    {
        if (evt.isDirty)
            return;
        evt.isDirty = true;
        OnBackKey();
    }

    protected override void OnBackKey() => OnClose();

    private void Turn(int pages)
    {
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        // Adding maxPages keeps the left side from going negative: with four pages, left from page
        // 0 gives (0 - 1 + 4) % 4 = 3. PAGES needs at least one child, since a remainder by zero
        // throws.
        pageIndex = (pageIndex + pages + maxPages) % maxPages;
        SyncPage();
    }
}
