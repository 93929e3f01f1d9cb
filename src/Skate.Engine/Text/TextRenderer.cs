namespace Skate.Engine;

/// <summary>
/// Draws a text in its node's x-y plane, readable from a camera that looks along z. Mesh and measures follow every change
/// of a setting at once.
/// </summary>
public abstract class TextRenderer : MeshRenderer, ITinted
{
    private Font _font;

    protected TextRenderer(Font font) => (_font, Mesh, Material) = (font, Glyphs, font.CreateMaterial());

    /// <summary>Setting another font also gives the renderer a new material.</summary>
    public Font Font
    {
        get => _font;
        set
        {
            if (value != _font)
                Material = value.CreateMaterial();
            Change(ref _font, value);
        }
    }

    public Color Color { get; set => Change(ref field, value); } = Color.White;
    public TextPivot Anchor { get; set => Change(ref field, value); }
    public LineAlignment Alignment { get; set => Change(ref field, value); }

    private protected Mesh Glyphs { get; } = new() { Name = "text" };

    /// <summary>Fills <see cref="Glyphs"/>, which is empty.</summary>
    private protected abstract void Rebuild();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Glyphs.Clear();
        Rebuild();
    }
}
