namespace Skate.Engine;

/// <summary>Keeps the sprite of its node as wide as a centred label, and out of sight while the label is blank.</summary>
public sealed class TextBacking(TextSprite label, float padding) : Component
{
    protected internal override void OnFrameEnd()
    {
        Sprite plate = Node.Require<Sprite>();
        plate.Hide(label.IsHidden || string.IsNullOrWhiteSpace(label.Text));

        // The label may be drawn at another scale than the plate, when it keeps its shape on a stretched layout.
        float plateScale = plate.Node.WorldScale.X;
        float labelWidth = plateScale == 0f ? label.Width : label.Width * label.Node.WorldScale.X / plateScale;
        plate.Size = plate.Size with { X = labelWidth + 2f * padding };
    }
}
