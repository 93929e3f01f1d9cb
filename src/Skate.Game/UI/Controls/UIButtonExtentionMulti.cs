/*
 * Steps through a list of captions that are written to a hover and a normal text, of which one is
 * visible at a time. OnCreated collects the child nodes and shows the normal look; OnStarted then
 * sets the first caption and subscribes to the three buttons. A tap on the main button counts as a
 * step to the right, because OnInputChange hands its event to OnRight as well.
 */
namespace Skate.Game;

/// <summary>A button between two arrows that steps through a list of captions.</summary>
public sealed class UIButtonExtentionMulti : Component
{
    /// <summary>The keys of the captions.</summary>
    public string[] LocalizedStrings = [];

    public int currentIndex;

    private Button button = null!;
    private Button leftButton = null!;
    private Button rightButton = null!;
    private TextSprite hoverText = null!;
    private TextSprite normalText = null!;

    /// <summary>
    /// The index must lie within LocalizedStrings, or the array access throws; callers here check
    /// for an empty list first.
    /// </summary>
    public void SetText(int index) => hoverText.Text = normalText.Text = Localization.Text(LocalizedStrings[index]);

    public void SetHover() => Show(hover: true);

    public void SetNormal() => Show(hover: false);

    public void OnInputChange(PointerEvent pointer)
    {
        OnRight(pointer);
        // Any other action, such as RELEASE, brings the normal look back. NO_CHANGE keeps the
        // hover look only while the pointer's target is this button.
        Show(pointer.Action is PointerAction.PRESS or PointerAction.TAP or PointerAction.MOVE
            || (pointer.Action == PointerAction.NO_CHANGE && pointer.Target == button));
    }

    public void OnLeft(PointerEvent pointer) => StepOnTap(pointer, -1);

    public void OnRight(PointerEvent pointer) => StepOnTap(pointer, 1);

    protected override void OnCreated()
    {
        button = Node.Require<Button>();
        (hoverText, normalText) = (Node.Require("HOVER").Require<TextSprite>(), Node.Require("NORMAL").Require<TextSprite>());
        (leftButton, rightButton) =
            (Node.Require("UILeftButton").Require<Button>(), Node.Require("UIRightButton").Require<Button>());
        SetNormal();
    }

    protected override void OnStarted()
    {
        if (LocalizedStrings.Length > 0)
            SetText(0);
        button.Pointer += OnInputChange;
        leftButton.Pointer += OnLeft;
        rightButton.Pointer += OnRight;
    }

    private void Show(bool hover)
    {
        hoverText.Hide(!hover);
        normalText.Hide(hover);
    }

    private void StepOnTap(PointerEvent pointer, int step)
    {
        // Adding the length keeps the sum from going negative: with 3 captions, a step of -1 from
        // index 0 gives (0 + 3 - 1) % 3 = 2. The length check also avoids a remainder by zero.
        if (pointer.Action == PointerAction.TAP && LocalizedStrings.Length > 0)
            SetText(currentIndex = (currentIndex + LocalizedStrings.Length + step) % LocalizedStrings.Length);
    }
}
