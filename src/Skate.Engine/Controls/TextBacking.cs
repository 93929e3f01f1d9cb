namespace Skate.Engine;

/// <summary>Keeps the sprite of its node as wide as a centred label, and out of sight while the label is blank.</summary>
public sealed class TextBacking(TextSprite label, float padding) : Component
{
    protected internal override void OnFrameEnd()
    {
        Sprite plate = Node.Require<Sprite>();
        plate.Hide(label.IsHidden || string.IsNullOrWhiteSpace(label.Text));
        plate.Size = plate.Size with { X = label.Width + 2f * padding };
    }
}
