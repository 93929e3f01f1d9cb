namespace Skate.Engine;

/// <summary>One line of a block: its characters and its width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>
/// A text broken into lines and measured. It keeps its memory, so setting it again and again allocates nothing.
/// </summary>
public sealed class TextBlock
{
    /// <summary>Keeps a text on one line in a box that was measured from that very text.</summary>
    private const float WrapTolerance = 1.0001f;

    private readonly List<TextLine> _lines = [];
    private Font _font = null!;
    private string _text = "";
    private float _lineHeight;
    private float _linePitch;

    public IReadOnlyList<TextLine> Lines => _lines;
    public Vector2 Size { get; private set; }

    /// <param name="wrapWidth">Longer lines are broken at a space, or failing that within a word; 0 for no limit.</param>
    public void Set(string text, Font font, float lineHeight, float lineSpacing = 1f, float wrapWidth = 0f)
    {
        (_text, _font, _lineHeight, _linePitch, Size) = (text, font, lineHeight, lineHeight * lineSpacing, default);
        _lines.Clear();
        if (text.Length == 0)
            return;
        foreach (Range paragraph in text.AsSpan().Split('\n'))
            AddParagraph(paragraph.Start.Value, paragraph.End.Value, wrapWidth > 0f ? wrapWidth * WrapTolerance : float.MaxValue);
        Size = Size with { Y = lineHeight + _linePitch * (_lines.Count - 1) };
    }

    /// <summary>Adds the glyphs to a mesh, in a space whose y points up.</summary>
    /// <param name="color">A colour tag replaces all of it but its alpha.</param>
    public void AddTo(Mesh mesh, Vector3 topLeft, LineAlignment alignment, Color color, Rect? clip = null)
    {
        Color? tint = null;
        for (int i = 0; i < _lines.Count; i++)
        {
            Vector3 start = topLeft + LineOffset(i, alignment);
            var pen = new Pen(_font, _text.AsSpan(_lines[i].Start, _lines[i].Length)) { Tint = tint };
            while (pen.MoveNext())
                mesh.AddGlyph(pen.Glyph, start + Vec.Right * (pen.X * _lineHeight), _lineHeight,
                    pen.Tint?.WithAlpha(color.A) ?? color, clip);
            tint = pen.Tint;
        }
    }

    /// <summary>The character drawn at a point (from the top left, y up); -1 where there is none.</summary>
    public int CharacterAt(Vector2 point, LineAlignment alignment)
    {
        for (int i = 0; i < _lines.Count; i++)
        {
            Vector3 start = LineOffset(i, alignment);
            Vector2 inLine = new Vector2(point.X - start.X, start.Y - point.Y) / _lineHeight;
            var pen = new Pen(_font, _text.AsSpan(_lines[i].Start, _lines[i].Length));
            while (inLine.Y is >= 0f and <= 1f && pen.MoveNext())
            {
                if (!pen.Glyph.IsBlank && inLine.X >= pen.X && inLine.X <= pen.End)
                    return _lines[i].Start + pen.Index;
            }
        }
        return -1;
    }

    /// <summary>Where the pen stands before a character, from the top left.</summary>
    public Vector3 PenAt(int index, LineAlignment alignment)
    {
        int line = _lines.FindLastIndex(each => each.Start <= index);
        if (line < 0)
            return default;
        return LineOffset(line, alignment) + Vec.Right * (_font.Width(_text.AsSpan(_lines[line].Start..index)) * _lineHeight);
    }

    private Vector3 LineOffset(int line, LineAlignment alignment) =>
        new((Size.X - _lines[line].Width) * alignment.Fraction(), -line * _linePitch, 0f);

    private void AddParagraph(int start, int end, float limit)
    {
        do
        {
            (int length, float width) = FirstLine(_text.AsSpan(start..end), limit);
            _lines.Add(new TextLine(start, length, width));
            Size = Size with { X = MathF.Max(Size.X, width) };
            start += length;
            while (start < end && _text[start] == ' ')
                start++;
        }
        while (start < end);
    }

    private (int Length, float Width) FirstLine(ReadOnlySpan<char> text, float limit)
    {
        (int Length, float Width) wordEnd = default;
        float width = 0f;
        var pen = new Pen(_font, text);
        while (pen.MoveNext())
        {
            if (text[pen.Index] == ' ')
                wordEnd = (pen.Index, width);
            else if (pen.End * _lineHeight > limit && width > 0f)
                return wordEnd.Length > 0 ? wordEnd : (pen.Index, width);
            width = pen.End * _lineHeight;
        }
        return (text.Length, width);
    }
}
