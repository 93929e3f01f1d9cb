using System.Globalization;

namespace Skate.Engine;

/// <summary>
/// Walks along a line of text glyph by glyph, following its colour tags: &lt;color=#ffa100&gt;so&lt;/color&gt;.
/// </summary>
internal ref struct Pen(Font font, ReadOnlySpan<char> line)
{
    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";

    private readonly ReadOnlySpan<char> _line = line;
    private int _next;
    private char _previous;

    public int Index { get; private set; }
    public Glyph Glyph { get; private set; }

    /// <summary>Where the glyph begins, in line heights.</summary>
    public float X { get; private set; }

    public readonly float End => X + Glyph.Advance;

    /// <summary>The colour of the tag that is open, if one is.</summary>
    public Color? Tint { get; set; }

    public bool MoveNext()
    {
        while (_next < _line.Length && _line[_next] == '<' && ReadTag(_line[_next..]) is > 0 and int length)
            _next += length;
        if (_next == _line.Length)
            return false;

        Index = _next++;
        char character = _line[Index];
        X = End + (_previous == default ? 0f : font.Kerning(_previous, character));
        (Glyph, _previous) = (font.GlyphOf(character), character);
        return true;
    }

    private static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        "white" => Color.White,
        "black" => Color.Black,
        ['#', .. var digits]
            when digits.Length == 6 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgb) =>
            Color.Hex(rgb),
        _ => null,
    };

    /// <summary>The length of the tag that the text begins with; 0 when it is ordinary text.</summary>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(ClosingTag))
        {
            Tint = null;
            return ClosingTag.Length;
        }
        if (!text.StartsWith(OpeningTag) || text.IndexOf('>') is not (> 0 and int end)
            || ParseColor(text[OpeningTag.Length..end]) is not { } tint)
            return 0;
        Tint = tint;
        return end + 1;
    }
}
