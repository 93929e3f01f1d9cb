using static Skate.Platform.PosterColors;

namespace Skate.Platform;

/// <summary>
/// Draws in the game's poster look on a sheet of 1280 x 720, which is fitted into the middle of the window. Places count
/// from its top left.
/// </summary>
internal static class Sheet
{
    public const float Width = 1280f;
    public const float Height = 720f;

    /// <summary>How far a slanted edge leans for each unit of its height; as the italics do.</summary>
    private const float Lean = 0.2f;

    /// <summary>The whole window, which reaches past the sheet unless it has the same shape.</summary>
    public static Rect Window => new(-Corner.X / Scale, -Corner.Y / Scale, Display.Width / Scale, Display.Height / Scale);

    private static float Scale => MathF.Min(Display.Width / Width, Display.Height / Height);
    private static Vector2 Corner => (new Vector2(Display.Width, Display.Height) - new Vector2(Width, Height) * Scale) / 2f;

    public static Rect ToPixels(Rect area) =>
        new(Corner.X + area.X * Scale, Corner.Y + area.Y * Scale, area.Width * Scale, area.Height * Scale);

    public static void Fill(Rect area, Color color, float radius = 0f) => Gui.Fill(ToPixels(area), color, radius * Scale);

    public static void Disc(Vector2 centre, float radius, Color color) =>
        Fill(new Rect(centre.X - radius, centre.Y - radius, 2f * radius, 2f * radius), color, radius);

    /// <param name="corners">Of a convex shape.</param>
    public static void Shape(Color color, params ReadOnlySpan<Vector2> corners)
    {
        Span<Vector2> pixels = stackalloc Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            pixels[i] = Corner + corners[i] * Scale;
        Gui.Polygon(pixels, color);
    }

    public static void Slab(Rect area, Color color)
    {
        float lean = area.Height * Lean / 2f;
        Shape(color, new(area.X + lean, area.Y), new(area.MaxX + lean, area.Y),
            new(area.MaxX - lean, area.MaxY), new(area.X - lean, area.MaxY));
    }

    /// <summary>A line with round ends.</summary>
    public static void Stroke(Vector2 from, Vector2 to, float width, Color color)
    {
        Vector2 along = Vector2.Normalize(to - from) * width / 2f;
        var side = new Vector2(-along.Y, along.X);
        Shape(color, from + side, to + side, to - side, from - side);
        Disc(from, width / 2f, color);
        Disc(to, width / 2f, color);
    }

    /// <summary>In heavy italics unless a font is given.</summary>
    public static void Text(
        Rect area, string text, float size, Color color, TextPivot anchor = TextPivot.MiddleCenter, Font? font = null)
    {
        (Gui.Font, Gui.FontSize, Gui.TextColor) = (font ?? Font.BlackItalic, size * Scale, color);
        Gui.Label(ToPixels(area), text, anchor);
    }

    /// <summary>On one line, made smaller where it would not fit the area's width; for names and numbers from outside.</summary>
    public static void Line(
        Rect area, string text, float size, Color color, TextPivot anchor = TextPivot.MiddleLeft, Font? font = null)
    {
        // A little room to spare, so that rounding never wraps the last word.
        const float Spare = 0.97f;
        Font face = font ?? Font.BlackItalic;
        Text(area, text, MathF.Min(size, Spare * area.Width / MathF.Max(face.Width(text), 1e-3f)), color, anchor, face);
    }

    /// <summary>Dims the game and lays a panel over it, with the title on a ribbon across its top edge.</summary>
    public static void Dialog(Rect panel, string title)
    {
        const float TitleSize = 46f;
        const float TitleMargin = 36f;
        Gui.Fill(Gui.Screen.Inset(-1f, -1f), Ink.WithAlpha(0.82f));
        Fill(panel with { X = panel.X + 10f, Y = panel.Y + 10f }, Color.Black.WithAlpha(0.45f));
        Fill(panel, Panel);
        Fill(panel with { Height = 5f }, Accent);

        float size = MathF.Min(TitleSize, (panel.Width - 3f * TitleMargin) / MathF.Max(Font.BlackItalic.Width(title), 1f));
        var ribbon = new Rect(panel.X - 18f, panel.Y - 28f, Font.BlackItalic.Width(title) * size + 2f * TitleMargin, 62f);
        Slab(ribbon with { X = ribbon.X + 6f, Y = ribbon.Y + 6f }, Ink);
        Slab(ribbon, Accent);
        Text(ribbon, title, size, Paper);
    }

    public static void Star(Vector2 centre, float radius, Color color)
    {
        const int Points = 5;
        const float Turn = 360f / Points;
        const float Waist = 0.47f;
        for (int i = 0; i < Points; i++)
        {
            // Each point reaches back past the centre, so that no seam shows between two of them.
            float angle = Turn * i - 90f;
            Shape(color, centre + Polar(angle, radius), centre + Polar(angle + Turn / 2f, radius * Waist),
                centre - Polar(angle, radius * Waist), centre + Polar(angle - Turn / 2f, radius * Waist));
        }
    }

    public static void Bar(Rect area, float share)
    {
        Slab(area, Raised);
        if (share > 0f)
            Slab(area with { Width = area.Width * share }, Accent);
    }

    public static Vector2 Polar(float degrees, float radius) =>
        new Vector2(Scalar.CosDegrees(degrees), Scalar.SinDegrees(degrees)) * radius;
}
