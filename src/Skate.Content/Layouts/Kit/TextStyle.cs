namespace Skate.Content.Layouts;

/// <summary>
/// How a text is set. Start from one of the named styles and adjust it: <c>TextStyle.Body.Left.In(Theme.Gold)</c>.
/// </summary>
/// <param name="Size">The height of a line.</param>
internal sealed record TextStyle(Font Font, float Size, Color Color)
{
    public static TextStyle Huge => new(Font.BlackItalic, Theme.Huge, Theme.Paper);
    public static TextStyle Title => new(Font.BlackItalic, Theme.Title, Theme.Paper);
    public static TextStyle Heading => new(Font.BlackItalic, Theme.Heading, Theme.Paper);
    public static TextStyle Body => new(Font.BoldItalic, Theme.Body, Theme.Paper);

    /// <summary>Upright, for longer reading.</summary>
    public static TextStyle Prose => new(Font.Medium, Theme.Body, Theme.Paper);

    public static TextStyle Small => new(Font.BoldItalic, Theme.Small, Theme.Muted);

    public LineAlignment Alignment { get; init; } = LineAlignment.Center;

    /// <summary>The text hangs down from its position instead of being centred on it.</summary>
    public bool Hangs { get; init; }

    /// <summary>Longer lines wrap; 0 for no limit.</summary>
    public float Width { get; init; }

    public TextPivot Anchor => (Hangs ? TextPivot.TopLeft : TextPivot.MiddleLeft) + (int)Alignment;

    public TextStyle Left => this with { Alignment = LineAlignment.Left };
    public TextStyle Right => this with { Alignment = LineAlignment.Right };
    public TextStyle Hanging => this with { Hangs = true };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Wrapped(float width) => this with { Width = width };

    public float WidthOf(string text) => text.Split('\n').Max(line => Font.Width(line)) * Size;

    /// <summary>Made smaller, if need be, so that this text fits that width.</summary>
    public TextStyle Fitting(string text, float width) => WidthOf(text) > width ? Sized(Size * width / WidthOf(text)) : this;
}
