namespace Skate.Game;

public enum eButtonState
{
    Normal,
    Hover,

    /// <summary>Not drawn yet.</summary>
    None,
}

/// <summary>A control with one child for its normal look and one for its hover look, which carry the same caption.</summary>
public abstract class HoverCaption : Component
{
    /// <summary>The key of the caption.</summary>
    public string localizedText = "";

    public eButtonState state = eButtonState.None;

    protected Node? hoverGO;
    protected Node? normalGO;

    public void SetHover() => SetState(eButtonState.Hover);

    public void SetNormal() => SetState(eButtonState.Normal);

    public void SetLocalizeTextByKey(string key)
    {
        if (key.Length > 0)
            SetTextByForce(Localization.Text(localizedText = key));
    }

    public void SetTextByForce(string text)
    {
        normalGO?.Get<TextSprite>()?.Text = text;
        hoverGO?.Get<TextSprite>()?.Text = text;
    }

    public abstract void UpdateGraphics();

    protected override void OnCreated()
    {
        Node holder = Node.Child("BTN_STATE") ?? Node;
        (hoverGO, normalGO) = (holder.Child("HOVER"), holder.Child("NORMAL"));
    }

    protected void SetState(eButtonState value)
    {
        state = value;
        UpdateGraphics();
    }
}
