namespace Skate.Engine;

/// <summary>Flowing text that understands &lt;color=#rrggbb&gt; tags.</summary>
public sealed class TypesetText() : TextRenderer(Font.Bold)
{
    private readonly TextBlock _block = new();

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The height of a line in local units; capitals are about 0.6 of it.</summary>
    public float Size { get; set => Change(ref field, value); } = 1f;

    /// <summary>From one line to the next, as a multiple of <see cref="Size"/>.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1f;

    /// <summary>Longer lines are wrapped; in local units, 0 for no limit.</summary>
    public float WrapWidth { get; set => Change(ref field, value); }

    public float OffsetZ { get; set => Change(ref field, value); }

    /// <summary>The widest line's advance by the height of all lines, in local units.</summary>
    public Vector2 Extent => _block.Size;

    public IReadOnlyList<TextLine> Lines => _block.Lines;

    public Bounds LocalBounds => new(TopLeft - Vec.Up * Extent.Y, TopLeft + Vec.Right * Extent.X);

    public override Bounds Bounds => LocalBounds.Transformed(Node.ToWorld);

    private Vector3 TopLeft => new(Extent * Anchor.Fraction() * new Vector2(-1f, 1f), OffsetZ);

    /// <summary>How wide one line would be in this font and size, in local units.</summary>
    public float WidthOf(ReadOnlySpan<char> line) => Font.Width(line) * Size;

    /// <summary>The index in <see cref="Text"/> of the character drawn at a local point, or -1.</summary>
    public int CharacterAt(Vector2 localPoint) => _block.CharacterAt(localPoint - TopLeft.AsVector2(), Alignment);

    /// <summary>The local point before a character, on the top of its line.</summary>
    public Vector3 PenAt(int index) => TopLeft + _block.PenAt(index, Alignment);

    private protected override void Rebuild()
    {
        _block.Set(Text, Font, Size, LineSpacing, WrapWidth);
        _block.AddTo(Glyphs, TopLeft, Alignment, Color);
    }
}
