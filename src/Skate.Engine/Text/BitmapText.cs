namespace Skate.Engine;

/// <summary>
/// Text set glyph by glyph from a font's table, with colour tags ([#rrggbb], [#rrggbbaa], RGBA(r,g,b,a)), wrapping, truncation,
/// masking and clipping. A tag's colour is multiplied by the text's own. Lengths are in the node's space.
/// </summary>
public abstract partial class BitmapText() : TextRenderer(Font.BoldItalic)
{
    public const char DefaultMask = '*';

    private string _text = "";

    public virtual string Text { get => _text; set => Change(ref _text, DropsUnknownCharacters ? OnlyKnown(value) : value); }

    /// <summary>The height of a line; capitals are about 0.6 of it.</summary>
    public float CharacterSize { get; set => Change(ref field, value); } = 1f;

    /// <summary>A factor on every advance and kerning.</summary>
    public float CharacterSpacing { get; set => Change(ref field, value); } = 1f;

    /// <summary>From one line to the next, as a multiple of <see cref="CharacterSize"/>.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.1f;

    /// <summary>From the node to the anchor.</summary>
    public Vector3 Offset { get; set => Change(ref field, value); }

    /// <summary>Where lines are wrapped, or a single line is cut off; 0 for no limit.</summary>
    public float MaxWidth { get; set => Change(ref field, value); }

    /// <summary>When false, only the first line shows, and "..." stands for whatever is cut off.</summary>
    public bool IsMultiline { get; set => Change(ref field, value); } = true;

    public bool ParsesColorTags { get; set => Change(ref field, value); } = true;
    public int SpacesPerTab { get; set => Change(ref field, value); } = 4;

    /// <summary>Shown in place of every character, as for a password.</summary>
    public char? Mask { get; set => Change(ref field, value); }

    /// <summary>In the node's space; nothing is drawn outside it.</summary>
    public Rect? Clip { get; set => Change(ref field, value); }

    /// <summary>Applies to the texts set from now on.</summary>
    public bool DropsUnknownCharacters { get; set; } = true;

    public void SetFont(Font font, Material material) => (Font, Material) = (font, material);

    /// <summary>How wide one line of these very characters would be.</summary>
    public float WidthOf(ReadOnlySpan<char> line)
    {
        float width = 0f;
        for (int i = 0; i < line.Length; i++)
            width += Advance(line[i]) + (i > 0 ? Kerning(line[i - 1], line[i]) : 0f);
        return width;
    }

    private float Advance(char character) =>
        Font.Contains(character) ? Font.GlyphOf(character).Advance * CharacterSize * CharacterSpacing : 0f;

    private float Kerning(char first, char second) => Font.Kerning(first, second) * CharacterSize * CharacterSpacing;

    private bool IsKnown(char character) => character is '\n' or '\t' || Font.Contains(character);

    private string OnlyKnown(string text)
    {
        foreach (char character in text)
        {
            if (!IsKnown(character))
                return string.Concat(text.Where(IsKnown));
        }
        return text;
    }

    private protected override void Rebuild()
    {
        Compose();
        LayOut();
    }
}
