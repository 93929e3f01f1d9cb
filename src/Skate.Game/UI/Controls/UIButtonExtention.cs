/*
 * Polls a button every frame and activates the child that matches its state. The base class finds
 * the two children in OnCreated, OnEnabled draws a first look, and OnStarted fills in the
 * captions. From then on OnFrame copies the button's state into the shared state field, so a look
 * set from elsewhere lasts only until the next frame if there is a button.
 */
namespace Skate.Game;

/// <summary>Activates a button's hover child while it is pressed or highlighted, and its normal child otherwise.</summary>
public sealed class UIButtonExtention : HoverCaption
{
    /// <summary>The button takes touches in the rectangle of <see cref="bottomLeft"/> and <see cref="size"/>.</summary>
    public bool overrideCollider;

    public Node? bottomLeft;
    public Vector2 size;

    private Button? button;

    public override void UpdateGraphics()
    {
        // While the state is None, both children are inactive.
        hoverGO?.Active = state == eButtonState.Hover;
        normalGO?.Active = state == eButtonState.Normal;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        button = Node.Get<Button>();
        if (overrideCollider && bottomLeft != null)
            button?.TouchOverride = new Rect(bottomLeft.LocalPosition.X, bottomLeft.LocalPosition.Y, size.X, size.Y);
    }

    protected override void OnEnabled()
    {
        // Only None is replaced, so a state chosen beforehand survives being enabled.
        if (hoverGO != null && normalGO != null && state == eButtonState.None)
            state = eButtonState.Normal;
        UpdateGraphics();
    }

    protected override void OnStarted()
    {
        if (localizedText.Length > 0)
        {
            SetCaption(normalGO);
            SetCaption(hoverGO);
        }
        if (state == eButtonState.None)
            SetNormal();
    }

    protected override void OnFrame()
    {
        // Every control state other than Normal counts as hover.
        if (button != null)
            SetState(button.State == ControlState.Normal ? eButtonState.Normal : eButtonState.Hover);
    }

    private void SetCaption(Node? child)
    {
        // A child without a TextSprite gets its caption through SpriteTextNew instead; a missing
        // child is skipped.
        if (child?.Get<TextSprite>() is { } sprite)
            sprite.Text = Localization.Text(localizedText);
        else
            child?.Get<SpriteTextNew>()?.Text = Localization.Text(localizedText);
    }
}
