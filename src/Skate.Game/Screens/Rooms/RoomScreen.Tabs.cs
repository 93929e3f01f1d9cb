using static Skate.Game.KQInput;

namespace Skate.Game;

// The tab row, and the highlight. A tab is "ON" for the panel shown; moving the highlight along the row changes the panel.
public abstract partial class RoomScreen
{
    private StateToggle[] m_tabs = [];

    /// <summary>The tab of the panel shown.</summary>
    protected abstract Node ShownTab { get; }

    private bool IsOnTab => IsTopTab(currentNav);

    public override void OnGamePadOpen() => Focus(null);

    public override void OnGamePadClose()
    {
        if (CanUseCaurrentNav)
            DropHighlight();
    }

    /// <param name="tabs">From left to right.</param>
    protected void ConfigTabs(params Node[] tabs)
    {
        m_tabs = [.. tabs.Select(tab => tab.Require<StateToggle>())];
        if (KQMediationController.IsVaild())
            ApplyGameObjectSpacing([.. tabs.Reverse()]);
    }

    protected void SyncTabs()
    {
        foreach (StateToggle tab in m_tabs)
            tab.SetState(tab.Node == ShownTab ? "ON" : "OFF");
    }

    /// <summary><see cref="Focus"/>, for a player who uses keys or a pad.</summary>
    protected void Select(Node? control)
    {
        if (AnyActiveController())
            Focus(control);
    }

    /// <summary>Highlights that control if it is on show, and else the first that is.</summary>
    protected void Focus(Node? control)
    {
        if (!CanBeActiveNav())
            return;
        DropHighlight();
        if (TryUseForNavigation(control) is not { } node)
            FindNextNav();
        else
            SetNavBy(IsTopTab(node) ? ShownTab : control);
    }

    /// <summary>Unlike <see cref="UIController.ItemDeselect"/>, also while a panel slides.</summary>
    protected void DropHighlight()
    {
        SetUIControlState(currentNav?.owner, false);
        currentNav = null;
        SyncTabs();
    }

    protected override void OnQueueComplete() => Select(null);

    protected override void OnPopupOpen()
    {
        m_lastNav = currentNav ?? m_lastNav;
        DropHighlight();
    }

    protected override void OnPopupDone()
    {
        // An answer may have opened the next popup already; the highlight comes back after the last one.
        if (!CanBeActiveNav())
            return;
        Select(m_lastNav?.owner);
        m_lastNav = null;
    }

    protected override void OnChangeNavigation(eInputNavigation direction, ref eInputEvent evt)
    {
        if (!CanUseCaurrentNav || !CanBeActiveNav())
            return;
        if (GetNavigationObject(currentNav.owner, direction) is not { owner: { } control } next)
        {
            LogNoNav(direction);
            return;
        }

        bool wasOnTab = IsOnTab;
        DropHighlight();
        if (IsTopTab(next) && !wasOnTab)
        {
            SetNavBy(ShownTab);
            return;
        }
        Log.Info(control.Name);
        if (!IsTopTab(next))
        {
            Highlight(next);
            return;
        }
        currentNav = next;
        OnItemSelect(ref evt);
    }

    private static bool IsTopTab(UIButtonNavigation? node) => node?.owner?.Get<StateToggle>() != null;
}
