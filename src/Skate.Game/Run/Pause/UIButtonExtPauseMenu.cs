/*
 * Cycles a button through named child nodes and reports each step to another component's node.
 * States are registered with AddState, and OnStarted then hides everything and shows the current
 * one. Pointer events switch between the normal and hover looks, and a release while hovering
 * calls NextItem, which moves on and sends the new index. Calls that come before a state is
 * registered show nothing.
 */
namespace Skate.Game;

/// <summary>Makes a button step through states: children of its node, each with the looks "NORMAL" and "HOVER".</summary>
public sealed class UIButtonExtPauseMenu : Component
{
    /// <summary>Told the new index after each step.</summary>
    public Component? scriptTocall;

    public string methodTocall = "";
    public bool touchEnable = true;

    /// <summary>
    /// Insertion order is the step order. Adding the same name twice throws.
    /// </summary>
    private readonly OrderedDictionary<string, Node> m_stateList = [];
    private Node? m_currentState;
    /// <summary>
    /// Stays None until a look is shown, and pointer events have no effect until then.
    /// </summary>
    private eButtonState state = eButtonState.None;
    private Button button = null!;
    private int m_currentIndex;

    private enum eButtonState
    {
        Normal,
        Hover,
        None,
    }

    public void AddState(string stateName) =>
        m_stateList.Add(
            stateName, Node.Child(stateName) ?? throw new ArgumentException($"{Node.Path} has no child {stateName}."));

    public void SetToggleState(int index)
    {
        if (m_stateList.Count == 0)
            return;
        m_currentIndex = index;
        // The index must lie between 0 and Count - 1, or GetAt throws. The node is fetched before
        // the old one is hidden, so a bad index does not blank the button.
        Node next = m_stateList.GetAt(index).Value;
        Hide(m_currentState, true);
        m_currentState = next;
        SetNormal();
    }

    /// <summary>
    /// Stores the index even while there are no states, when SetToggleState returns early.
    /// OnStarted then starts from it.
    /// </summary>
    public void SetCurrentIndex(int index) => SetToggleState(m_currentIndex = index);

    public void SetNormal() => ShowLook(eButtonState.Normal);

    public void SetHover() => ShowLook(eButtonState.Hover);

    public void NextItem()
    {
        if (m_stateList.Count == 0)
            return;
        // Wraps to the first state: with three states, index 2 goes to (2 + 1) % 3 = 0.
        SetToggleState((m_currentIndex + 1) % m_stateList.Count);
        if (scriptTocall != null && methodTocall.Length > 0)
            scriptTocall.Node.Send(methodTocall, m_currentIndex, required: false);
    }

    protected override void OnStarted()
    {
        button = Node.Require<Button>();
        button.Pointer += OnInputChange;
        // The order matters: the whole subtree is hidden, then the button itself is shown again,
        // and last the look of the current state.
        Hide(Node, true);
        button.Hide(false);
        SetToggleState(m_currentIndex);
    }

    private static void Hide(Node? node, bool hidden) =>
        node.OrNull()?.SendToSubtree(nameof(Sprite.Hide), hidden, required: false);

    private void ShowLook(eButtonState look)
    {
        if (m_currentState == null)
            return;
        state = look;
        Hide(m_currentState.Child("NORMAL"), look != eButtonState.Normal);
        Hide(m_currentState.Child("HOVER"), look != eButtonState.Hover);
    }

    private void OnInputChange(PointerEvent pointer)
    {
        if (!touchEnable)
            return;
        // A step ends in the normal look, so a TAP that follows a RELEASE finds Normal and does
        // not step twice.
        switch (state, pointer.Action)
        {
            case (eButtonState.Normal, PointerAction.PRESS or PointerAction.MOVE or PointerAction.DRAG):
                SetHover();
                break;
            case (eButtonState.Hover, PointerAction.RELEASE or PointerAction.TAP):
                NextItem();
                break;
            case (eButtonState.Hover, PointerAction.MOVE_OFF or PointerAction.RELEASE_OFF) when pointer.Target == button:
                SetNormal();
                break;
        }
    }
}
