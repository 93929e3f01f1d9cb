namespace Skate.Game;

/// <summary>Shows a toggle's hover child while the controller highlights it, and its normal child otherwise.</summary>
public sealed class UIToggleExtension : HoverCaption
{
    public override void UpdateGraphics()
    {
        hoverGO?.HideAll(state != eButtonState.Hover);
        normalGO?.HideAll(state == eButtonState.Hover);
    }

    protected override void OnStarted()
    {
        SetLocalizeTextByKey(localizedText);
        SetState(state == eButtonState.Hover ? eButtonState.Hover : eButtonState.Normal);
    }
}
