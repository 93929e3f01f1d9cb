namespace Skate.Engine;

/// <summary>A typeface that is sharp at any size. All its measures are in line heights.</summary>
public sealed class Font : IFileAsset<Font>
{
    /// <summary>Stands in for a character that the font cannot draw.</summary>
    private const char Substitute = '?';

    private const int SpacesPerTab = 4;

    private readonly Typeface _typeface;
    private readonly GlyphAtlas _atlas;
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly Dictionary<int, float> _kernings = [];

    private Font(string name, Typeface typeface)
    {
        (Name, _typeface, _atlas) = (name, typeface, new GlyphAtlas(name, typeface));

        // Placed ahead, so that ordinary text never makes the host upload the texture again in mid-play.
        for (char character = ' '; character <= '~'; character++)
            GlyphOf(character);
        _glyphs['\t'] = new Glyph(default, default, GlyphOf(' ').Advance * SpacesPerTab);
    }

    /// <summary>A character that had not been drawn before was added to the texture.</summary>
    public event Action? TextureChanged;

    public static string Extension => ".ttf";

    public static Font Medium => Assets.Require<Font>("Fonts/Roboto-Medium");
    public static Font Bold => Assets.Require<Font>("Fonts/Roboto-Bold");
    public static Font BoldItalic => Assets.Require<Font>("Fonts/Roboto-BoldItalic");
    public static Font BlackItalic => Assets.Require<Font>("Fonts/Roboto-BlackItalic");

    public string Name { get; }
    public Texture Texture => _atlas.Texture;

    /// <summary>How many texels of its texture a line is high.</summary>
    public float PixelSize => GlyphAtlas.TexelsPerLine;

    /// <summary>From the top of the line down to where letters stand.</summary>
    public float Baseline => _typeface.Baseline;

    public static Font Read(string file, string resourcePath) =>
        new(Path.GetFileName(resourcePath), new Typeface(File.ReadAllBytes(file)));

    public Material CreateMaterial() =>
        new() { Name = Name, Shader = Shaders.Text, Texture = Texture, Blend = Blend.Alpha, IsTwoSided = true };

    public bool Contains(char character) => !char.IsControl(character) && _typeface.Contains(character);

    public Glyph GlyphOf(char character)
    {
        if (_glyphs.TryGetValue(character, out Glyph glyph))
            return glyph;
        Glyph? own = Contains(character) ? _atlas.Place(character) : null;
        _glyphs[character] = glyph = own ?? (char.IsControl(character) ? default : GlyphOf(Substitute));
        if (own is { IsBlank: false })
            TextureChanged?.Invoke();
        return glyph;
    }

    /// <summary>What is added to the first character's advance when the second follows it.</summary>
    public float Kerning(char first, char second)
    {
        int pair = first << 16 | second;
        return _kernings.TryGetValue(pair, out float kerning) ? kerning : _kernings[pair] = _typeface.Kerning(first, second);
    }

    /// <summary>The width of one line. Colour tags take no room.</summary>
    public float Width(ReadOnlySpan<char> line)
    {
        var pen = new Pen(this, line);
        while (pen.MoveNext())
        {
        }
        return pen.End;
    }
}
