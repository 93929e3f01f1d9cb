namespace Skate.Engine;

/// <summary>The point of a block of text that lies at its position.</summary>
public enum TextPivot
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}

/// <summary>How the lines of a block line up with each other.</summary>
public enum LineAlignment
{
    Left,
    Center,
    Right,
}

public static class TextPivots
{
    /// <summary>How far across the block the anchor lies, from its top left: 0, a half or 1 each way.</summary>
    public static Vector2 Fraction(this TextPivot anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2f;

    /// <summary>The alignment that goes with the anchor's column.</summary>
    public static LineAlignment Alignment(this TextPivot anchor) => (LineAlignment)((int)anchor % 3);

    /// <summary>The anchor of the same row on that side.</summary>
    public static TextPivot InColumn(this TextPivot anchor, LineAlignment side) => anchor - (int)anchor % 3 + (int)side;

    /// <summary>The share of a line's spare width that goes in front of it.</summary>
    public static float Fraction(this LineAlignment alignment) => (int)alignment / 2f;
}
