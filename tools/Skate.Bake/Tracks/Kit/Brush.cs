/*
 * Supplies the paints, lettering and canvas effects that the track painters draw with. Rgb, Fill,
 * Stroke and Fade turn packed colours into Skia colours and new paints. Write builds an outline
 * through Lettering and fits it to a width, while Crack and Weather add wear to a canvas. Callers
 * pass in the Random or a count that serves as the seed, so results can be repeated.
 */
using SkiaSharp;

namespace Skate.Bake.Tracks;

/// <summary>Short ways to say what the track pictures are painted with.</summary>
internal static class Brush
{
    /// <summary>
    /// Loaded once, when the class is first used, and shared by all lettering.
    /// </summary>
    private static readonly SKTypeface Upright = LoadFont("Bold"), Slanted = LoadFont("BlackItalic");

    public static SKColor Rgb(uint rgb, float alpha = 1f) => Color.Hex(rgb, alpha).ToSkia();

    public static SKColor ToSkia(this Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    public static SKPaint Fill(uint rgb, float alpha = 1f, float blur = 0f) => new()
    {
        Color = Rgb(rgb, alpha),
        IsAntialias = true,
        MaskFilter = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    public static SKPaint Stroke(uint rgb, float width, float alpha = 1f, float blur = 0f)
    {
        // Starts from Fill, so colour, smoothing and blur are set in one place. Round caps
        // lengthen an open line by half its width at each end.
        SKPaint paint = Fill(rgb, alpha, blur);
        (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>A fill that changes from one colour at a height to another further down.</summary>
    public static SKPaint Fade(float top, SKColor above, float bottom, SKColor below) => new()
    {
        IsAntialias = true,
        Shader =
            SKShader.CreateLinearGradient(new SKPoint(0f, top), new SKPoint(0f, bottom), [above, below], SKShaderTileMode.Clamp),
    };

    public static float Between(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>The outline of a line of text, centred on the origin, whose capitals are about that high.</summary>
    public static SKPath Lettering(string text, float height, bool slanted = false)
    {
        // Capitals fill about 0.71 of the font size. For a height of 30 the size is about 42 and
        // the baseline lies at 15, so the capitals span -15 to 15. The caller owns the path that
        // is returned.
        using var font = new SKFont(slanted ? Slanted : Upright, height / 0.71f);
        return font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2f, height / 2f));
    }

    /// <summary>Centred on the point, and squeezed if it is wider than allowed.</summary>
    public static void Write(
        this SKCanvas canvas, string text, float x, float y, float height, float maxWidth, SKPaint paint, bool slanted = false)
    {
        using SKPath letters = Lettering(text, height, slanted);
        canvas.Save();
        canvas.Translate(x, y);
        // Only the width shrinks: letters 660 wide with 330 allowed are scaled by 0.5 and keep
        // their height. Text without ink has width 0, and the division gives infinity, which Min
        // turns into 1. Moving to the point first keeps the squeeze centred on it.
        canvas.Scale(MathF.Min(1f, maxWidth / letters.Bounds.Width), 1f);
        canvas.DrawPath(letters, paint);
        canvas.Restore();
    }

    /// <summary>A wandering line that forks now and then.</summary>
    public static void Crack(
        this SKCanvas canvas, Random random, Vector2 from, float heading, float length, float width, float alpha)
    {
        const int steps = 14;
        for (int step = 0; step < steps; step++)
        {
            // Each step strays from the original heading, not from the last angle, so the line
            // wanders but keeps its course.
            float angle = heading + random.Between(-0.8f, 0.8f);
            Vector2 to = from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (length / steps);
            // The width tapers to 0.35 of its start at the last step. Multiplying by 0.7 before
            // dividing keeps the division out of whole numbers, where it would give 0.
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(0x2A2622, width * (1f - 0.7f * step / steps), alpha));
            // A fork has 0.35 of the length but 0.7 of the width, so the ratio halves each time
            // and the recursion ends: from 100 it falls to 50, 25 and 12.5, which is below the
            // limit of 20.
            if (random.Next(7) == 0 && length > 20f * width)
                canvas.Crack(random, to, heading + random.Between(-1.4f, 1.4f), length * 0.35f, width * 0.7f, alpha);
            from = to;
        }
    }

    /// <summary>Rubs specks and patches out of what has been painted.</summary>
    public static void Weather(this SKCanvas canvas, int width, int height, int specks)
    {
        // The number of specks is also the seed, so the same count and size give the same pattern.
        Random random = new(specks);
        using SKPaint rubber = Fill(0x000000, 0.45f);
        // This mode uses only the alpha of the paint: a speck leaves 0.55 of what lies beneath,
        // and two that overlap leave about 0.3. It works on what is already there, so it belongs
        // after the drawing.
        rubber.BlendMode = SKBlendMode.DstOut;
        for (int i = 0; i < specks; i++)
            canvas.DrawOval(random.Between(0f, width), random.Between(0f, height), random.Between(0.6f, 3.5f),
                random.Between(0.6f, 2f), rubber);
    }

    /// <summary>
    /// Limits the value before the cast, so a shade pushed above 1 by added noise becomes 255 and
    /// does not wrap round to a dark one.
    /// </summary>
    private static byte Channel(float value) => (byte)Scalar.Round(255f * Scalar.Saturate(value));

    private static SKTypeface LoadFont(string weight) =>
        SKTypeface.FromFile(Path.Combine(Assets.Folder, "Fonts", $"Roboto-{weight}.ttf"));
}
