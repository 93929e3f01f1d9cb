namespace Skate.Engine;

/// <summary>A tinted picture laid over the whole screen.</summary>
public sealed class OverlayTexture : Component, ITinted
{
    public Texture Texture { get; set; } = Texture.White;
    public Color Color { get; set; } = Color.White;

    protected internal override void OnDrawGui()
    {
        if (Color.A > 0f)
            Gui.Picture(Gui.Screen, Texture, Color);
    }
}
