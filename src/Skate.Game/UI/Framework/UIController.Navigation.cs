using System.Diagnostics.CodeAnalysis;
using static Skate.Game.KQInput;

namespace Skate.Game;

// Driving a screen with keys or a pad: one control is highlighted, and the directions move the highlight.
public abstract partial class UIController
{
    protected readonly List<UIButtonNavigation> navButtonList = [];

    private readonly Stack<UIButtonNavigation> m_pushedStack = [];

    /// <summary>The highlighted node; none while the player uses the pointer.</summary>
    public UIButtonNavigation? currentNav { get; protected set; }

    [MemberNotNullWhen(true, nameof(currentNav))]
    public bool CanUseCaurrentNav => CanUseNav(currentNav) && !InterfaceManager.IsBlocked;

    public static bool CanUseNav([NotNullWhen(true)] UIButtonNavigation? node) => node?.owner is { IsActiveInScene: true };

    public static void SetUIControlState(Node? target, bool highlighted)
    {
        if (target == null)
            return;
        ControlState state = highlighted ? ControlState.Over : ControlState.Normal;
        switch (target.Get<Control>())
        {
            case Button button:
                button.State = state;
                target.SendToSubtree(highlighted ? "SetHover" : "SetNormal", required: false);
                break;
            case Slider slider:
                slider.Knob?.State = state;
                break;
            case StateToggle toggle:
                toggle.SetState(highlighted ? "ON" : "OFF");
                break;
            default:
                Log.Warning($"{target.Name} cannot be highlighted: only buttons, sliders and state toggles are handled.");
                break;
        }
    }

    public void AddNavButton(
        Node? owner, Node?[]? left = null, Node?[]? right = null, Node?[]? up = null, Node?[]? down = null,
        string? callback = null,
        NavigationAction select = NavigationAction.HighLightItem, NavigationAction deselect = NavigationAction.HighLightItem) =>
        navButtonList.Add(new UIButtonNavigation(owner, left, right, up, down, callback, select, deselect));

    public UIButtonNavigation? GetNavigationObject(Node? owner) => navButtonList.Find(node => node.owner == owner);

    /// <summary>The first usable neighbour of a control in one direction.</summary>
    public UIButtonNavigation? GetNavigationObject(Node? owner, eInputNavigation direction)
    {
        Log.Info(direction.ToString());
        foreach (UIButtonNavigation node in navButtonList)
        {
            if (node.owner != owner || node.Candidates(direction) is not { } candidates)
                continue;
            if (direction == eInputNavigation.Down)
                Log.Info($"{candidates.Length}");
            if (candidates.Select(TryUseForNavigation).FirstOrDefault(found => found is not null) is { } next)
                return next;
        }
        return null;
    }

    public UIButtonNavigation? TryUseForNavigation(Node? target) => IsOnShow(target) ? GetNavigationObject(target) : null;

    /// <summary>The screen's own navigation is live: no popup lies over it.</summary>
    public virtual bool CanBeActiveNav() => PopUpController.instance != null && !PopUpController.instance.isActive;

    /// <summary>Highlights the first usable node. Like <see cref="SetNavBy"/>, it leaves an earlier highlight drawn.</summary>
    public virtual void FindNextNav() => Highlight(navButtonList.Find(node => IsOnShow(node.owner)));

    public void SetNavBy(Node? target) => Highlight(TryUseForNavigation(target));

    public void ItemDeselect()
    {
        if (!CanUseCaurrentNav)
            return;
        SetUIControlState(currentNav.owner, false);
        currentNav = null;
    }

    /// <summary>Saves the highlight for <see cref="PopNav"/> and moves it to a control of an overlay.</summary>
    public void PushNavBy(Node? target)
    {
        if (CanUseCaurrentNav)
        {
            m_pushedStack.Push(currentNav);
            SetUIControlState(currentNav.owner, false);
        }
        SetNavBy(target);
    }

    public void PopNav()
    {
        if (m_pushedStack.TryPop(out UIButtonNavigation? node))
            Highlight(node);
        else
            FindNextNav();
    }

    public void ChangeNavCallBack(Node? target, string method) => GetNavigationObject(target)?.CallBack = method;

    public void SelectNavItem(UIButtonNavigation? node) => Apply(node, node?.selectionAction, highlighted: true);

    public void DeSelectNavItem(UIButtonNavigation? node) => Apply(node, node?.deSelectionAction, highlighted: false);

    /// <summary>Bound to the input hub's update, it keeps the highlight drawn whatever else has touched the control.</summary>
    public void OnXperiaUpdate()
    {
        if (CanUseCaurrentNav && currentNav.owner?.Get<Button>() is not { IsHighlighted: true })
            SetUIControlState(currentNav.owner, true);
    }

    /// <summary>The first use of keys or a pad after a touch.</summary>
    public virtual void OnGamePadOpen()
    {
        if (navButtonList.Count > 0 && CanBeActiveNav() && !CanUseCaurrentNav)
            FindNextNav();
        Log.Info($"{navButtonList.Count}");
    }

    /// <summary>Every touch.</summary>
    public virtual void OnGamePadClose() => ItemDeselect();

    protected virtual void OnActivity(bool hadActivity)
    {
        if (!hadActivity)
            OnGamePadOpen();
    }

    protected virtual void OnTouch() => OnGamePadClose();

    /// <summary>Moves the highlight from the current node to its neighbour, if it has one that way.</summary>
    protected void MoveHighlight(eInputNavigation direction)
    {
        if (GetNavigationObject(currentNav?.owner, direction) is { } next)
        {
            SetUIControlState(currentNav?.owner, false);
            Highlight(next);
        }
        else
        {
            LogNoNav(direction);
        }
    }

    protected static void LogNoNav(eInputNavigation direction) => Log.Info($"OnChangeNavigation -> {direction} no Nav!");

    /// <summary>Makes a node current and draws its highlight; none changes nothing.</summary>
    protected void Highlight(UIButtonNavigation? node)
    {
        if (node is null)
            return;
        currentNav = node;
        SetUIControlState(node.owner, true);
    }

    private static bool IsOnShow(Node? node) => node is { IsActiveInScene: true } && node.Get<Sprite>() is { IsHidden: false };

    private void Apply(UIButtonNavigation? node, NavigationAction? action, bool highlighted)
    {
        if (!CanUseNav(node) || action is not (NavigationAction.HighLightItem or NavigationAction.SelectItem))
            return;
        SetUIControlState(node.owner, highlighted);
        if (action == NavigationAction.SelectItem)
            Node.Send(node.CallBack);
    }
}
