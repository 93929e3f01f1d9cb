namespace Skate.Engine;

/// <summary>The interface's text label.</summary>
public sealed class TextSprite : BitmapText
{
    public override string Text
    {
        get => base.Text;
        set
        {
            base.Text = value;
            Edited?.Invoke();
        }
    }

    /// <summary>The one handler that runs after every set of the text.</summary>
    public Action? Edited { get; set; }

    public bool IsHidden => !Enabled;

    /// <summary>Also reached by name.</summary>
    public void Hide(bool hidden) => Enabled = !hidden;
}
