namespace Skate.Game;

/// <summary>Holds a font and its material for a layout.</summary>
public sealed class FontInfo : Component
{
    public Font? fontText;
    public Material? fontMaterial;

    public Font? FontText => fontText;
    public Material? FontMaterial => fontMaterial;
}
