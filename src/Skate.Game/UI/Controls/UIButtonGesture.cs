/*
 * Shows one of several named children, each with a hover and a normal look, and reports the chosen
 * index to another component. AddState fills m_stateList, whose order gives the indices. Pointer
 * events reach OnInputChange, while the arrows call PrevItem and NextItem; both paths end in
 * StepBy, which switches the child, redraws it and tells scriptTocall. SetToggleState only hides
 * the old child, so a call to Show has to follow before the new one appears.
 */
namespace Skate.Game;

/// <summary>A button that shows one of its children at a time; taps, swipes and its arrows step through them.</summary>
public sealed class UIButtonGesture : Component
{
    /// <summary>Pixels.</summary>
    public const float MIN_SWIPE_DELTA = 10f;

    public Component? scriptTocall;

    /// <summary>Receives the new index.</summary>
    public string methodTocall = "";

    public eButtonState state = eButtonState.None;

    private readonly OrderedDictionary<string, Node?> m_stateList = [];
    private Node? m_currentState;
    private Button? button;
    private int m_currentIndex;

    /// <summary>
    /// A name that is already listed is ignored and keeps its index. A name without a child still
    /// takes up an index, but has nothing to show.
    /// </summary>
    public void AddState(string childName) => m_stateList.TryAdd(childName, Node.Child(childName));

    /// <summary>
    /// Changes no visuals; the index takes effect at the next SetToggleState, for instance when the
    /// component is enabled.
    /// </summary>
    public void SetCurrentIndex(int index) => m_currentIndex = index;

    public void SetToggleState(int index)
    {
        if (m_stateList.Count == 0)
            return;
        // With states present, the index must be from 0 to the count less one, or GetAt throws.
        m_currentIndex = index;
        m_currentState?.HideAll(true);
        m_currentState = m_stateList.GetAt(index).Value;
    }

    public void NextItem() => StepBy(1);

    public void PrevItem() => StepBy(-1);

    public void SetHover() => Show(eButtonState.Hover);

    public void SetNormal() => Show(eButtonState.Normal);

    public void OnInputChange(PointerEvent pointer)
    {
        switch (pointer.Action)
        {
            case PointerAction.PRESS or PointerAction.MOVE or PointerAction.DRAG when state == eButtonState.Normal:
                SetHover();
                break;

            // Without states there is no hover look to be in, and the index is reported as it stands.
            case PointerAction.RELEASE or PointerAction.TAP when state == eButtonState.Hover || m_stateList.Count == 0:
                // A plain tap moves no more than 10 pixels, so its direction is 0 and it steps
                // forward. Only a swipe to the left, say by 30 pixels, steps back.
                StepBy(pointer.SwipeDirection(MIN_SWIPE_DELTA) < 0 ? -1 : 1);
                SetNormal();
                break;
            case PointerAction.MOVE_OFF or PointerAction.RELEASE_OFF when pointer.Target == button && state == eButtonState.Hover:
                SetNormal();
                break;
        }
    }

    protected override void OnEnabled()
    {
        SetToggleState(m_currentIndex);
        SetNormal();
    }

    protected override void OnStarted()
    {
        button = Node.Require<Button>();
        button.Pointer += OnInputChange;
        // Hides the whole subtree, then shows what sits on the node itself. The arrows and the
        // current state are shown again afterwards, so this has to come first.
        Node.HideAll(true);
        Node.Send(nameof(Sprite.Hide), false);
        WireArrow("UILeftButton", nameof(PrevItem));
        WireArrow("UIRightButton", nameof(NextItem));
        // Draws the current state once more, since the hiding above covered it too.
        OnEnabled();
    }

    private void WireArrow(string name, string operation)
    {
        Button? arrow = Node.Child(name)?.Get<Button>();
        arrow?.Wire(this, operation);
        arrow?.Node.HideAll(false);
    }

    private void StepBy(int step)
    {
        // The added count makes a step back from the first state wrap to the last: with 4 states,
        // (0 + 4 - 1) % 4 = 3.
        if (m_stateList.Count > 0)
            SetToggleState((m_currentIndex + m_stateList.Count + step) % m_stateList.Count);

        // An arrow causes no pointer event here, so nothing else would show the new state.
        Show(state);
        scriptTocall.Tell(methodTocall, m_currentIndex);
    }

    private void Show(eButtonState look)
    {
        // Leaves the state field as it is when there is no child to draw.
        if (m_currentState == null)
            return;
        state = look;
        m_currentState.Child("HOVER")?.HideAll(look != eButtonState.Hover);
        m_currentState.Child("NORMAL")?.HideAll(look == eButtonState.Hover);
    }
}
