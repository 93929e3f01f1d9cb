namespace Skate.Game;

public enum NavigationAction
{
    HighLightItem,
    SelectItem,
    DoNathing,
    qty,
}

/// <summary>One node of a screen's controller navigation: a control, and its neighbours in order of preference.</summary>
public sealed class UIButtonNavigation(
    Node? control, Node?[]? left, Node?[]? right, Node?[]? up, Node?[]? down, string? callBack,
    NavigationAction selection, NavigationAction deSelection)
{
    public Node? owner => control;
    public Node?[]? leftNav => left;
    public Node?[]? rigthNav => right;
    public Node?[]? upNav => up;
    public Node?[]? downNav => down;
    public NavigationAction selectionAction => selection;
    public NavigationAction deSelectionAction => deSelection;

    /// <summary>The screen's operation that ok runs; without one of its own, the one that the owner's button calls.</summary>
    public string CallBack
    {
        get
        {
            if (callBack is not null)
                return callBack;
            if (owner.OrNull()?.Get<Button>() is { } button)
                return button.Method ?? "";
            Log.Error("Call Back can't be null!");
            return "";
        }
        set => callBack = value;
    }

    public Node?[]? Candidates(KQInput.eInputNavigation direction) => direction switch
    {
        KQInput.eInputNavigation.Up => upNav,
        KQInput.eInputNavigation.Down => downNav,
        KQInput.eInputNavigation.Left => leftNav,
        KQInput.eInputNavigation.Right => rigthNav,
        _ => null,
    };
}
