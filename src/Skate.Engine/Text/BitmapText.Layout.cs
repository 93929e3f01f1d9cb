namespace Skate.Engine;

// From the characters that are drawn to their places, and back from a place to a character.
public abstract partial class BitmapText
{
    private readonly List<TextLine> _lines = [];

    /// <summary>The pen before each shown character and after the last one, on the top of its line.</summary>
    private readonly List<Vector3> _carets = [];

    /// <summary>The lines of <see cref="ShownText"/>; none while it is empty.</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>Of the widest line.</summary>
    public float Width => Block.Width;

    /// <summary>The rectangle that the lines fill, before clipping.</summary>
    public Rect Block { get; private set; }

    public Rect ClippedBlock => Clip?.Intersect(Block) ?? Block;

    public float LinePitch => CharacterSize * LineSpacing;

    public override Bounds Bounds =>
        new Bounds(new Vector3(Block.X, Block.Y, Offset.Z), new Vector3(Block.MaxX, Block.MaxY, Offset.Z))
            .Transformed(Node.ToWorld);

    /// <summary>Where a caret stands before a shown character.</summary>
    public Vector3 CaretAt(int index) => _carets.Count == 0 ? Offset : _carets[Math.Clamp(index, 0, _carets.Count - 1)];

    /// <summary>The shown character before which a click at the point puts the caret.</summary>
    public int CaretNearest(Vector2 point)
    {
        if (_lines.Count == 0)
            return 0;
        TextLine line =
            _lines[Math.Clamp(Scalar.Round((Block.MaxY - CharacterSize / 2f - point.Y) / LinePitch), 0, _lines.Count - 1)];
        int afterLast = line.Start;
        for (int i = line.Start; i < line.Start + line.Length; i++)
        {
            if (char.IsWhiteSpace(_shown[i]))
                continue;
            if (_carets[i].X + Advance(_shown[i]) / 2f >= point.X)
                return i;
            afterLast = i + 1;
        }
        return afterLast;
    }

    private void LayOut()
    {
        _lines.Clear();
        _carets.Clear();
        Block = default;
        if (_shown.Count == 0)
            return;

        float width = 0f;
        foreach (Range range in ((ReadOnlySpan<char>)Shown).Split('\n'))
        {
            _lines.Add(new TextLine(range.Start.Value, Shown[range].Length, WidthOf(Shown[range])));
            width = MathF.Max(width, _lines[^1].Width);
        }
        float height = CharacterSize + LinePitch * (_lines.Count - 1);
        Vector2 anchor = Anchor.Fraction();
        Block = new Rect(Offset.X - width * anchor.X, Offset.Y - height * (1f - anchor.Y), width, height);
        for (int i = 0; i < _lines.Count; i++)
        {
            float indent = (width - _lines[i].Width) * Alignment.Fraction();
            AddLine(_lines[i], new Vector3(Block.X + indent, Block.MaxY - i * LinePitch, Offset.Z));
        }
    }

    private void AddLine(TextLine line, Vector3 pen)
    {
        for (int i = line.Start; i < line.Start + line.Length; i++)
        {
            if (i > line.Start)
                pen.X += Kerning(_shown[i - 1], _shown[i]);
            _carets.Add(pen);
            if (Font.Contains(_shown[i]))
                Glyphs.AddGlyph(Font.GlyphOf(_shown[i]), pen, CharacterSize, _colors[i], Clip);
            pen.X += Advance(_shown[i]);
        }
        _carets.Add(pen);
    }
}
