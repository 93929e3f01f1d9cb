using SkiaSharp;

namespace Skate.Bake.Interface;

/// <summary>The brushes of the interface's pictures: flat fills, gradients, halftone and spray, on any canvas.</summary>
internal static class Poster
{
    public static SKColor Hex(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKColor Faded(this SKColor color, float alpha) => color.WithAlpha((byte)(Scalar.Saturate(alpha) * color.Alpha));

    public static SKColor Mix(this SKColor from, SKColor to, float share) => Color.Lerp(From(from), From(to), share).ToSkia();

    /// <summary>A path in the notation of SVG; holes are cut wherever outlines overlap.</summary>
    public static SKPath Shape(string outline)
    {
        SKPath path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not a path: {outline}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    public static SKPath Polygon(params ReadOnlySpan<SKPoint> corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(corners, close: true);
        return path.Detach();
    }

    public static SKPaint Brush(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Pen(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>Evenly spaced colours from one height down to another.</summary>
    public static SKPaint Gradient(float top, float bottom, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0f, top), new SKPoint(0f, bottom), colors, SKShaderTileMode.Clamp),
    };

    public static void Fill(this SKCanvas canvas, string outline, SKColor color) => canvas.DrawPath(Shape(outline), Brush(color));

    public static void Stroke(this SKCanvas canvas, string outline, SKColor color, float width) =>
        canvas.DrawPath(Shape(outline), Pen(color, width));

    /// <summary>
    /// Staggered dots over an area; <paramref name="cover"/> gives their size at a point, from 0 (none) to 1 (solid).
    /// </summary>
    public static void Halftone(this SKCanvas canvas, SKRect area, float pitch, SKColor color, Func<float, float, float> cover)
    {
        using var dots = new SKPathBuilder();
        for (int row = 0; area.Top + row * pitch / 2f <= area.Bottom; row++)
        {
            float y = area.Top + row * pitch / 2f;
            for (float x = area.Left + row % 2 * pitch / 2f; x <= area.Right; x += pitch)
            {
                if (Scalar.Saturate(cover(x, y)) is > 0.08f and var size)
                    dots.AddCircle(x, y, size * pitch * 0.52f);
            }
        }
        canvas.DrawPath(dots.Detach(), Brush(color));
    }

    /// <summary>Droplets that thin out from a centre to the radii.</summary>
    public static void Spray(this SKCanvas canvas, SKPoint center, SKSize radii, SKColor color, int drops, Random random)
    {
        using SKPaint paint = Brush(color);
        for (int i = 0; i < drops; i++)
        {
            (float sin, float cos) = MathF.SinCos(random.Between(0f, MathF.Tau));
            float reach = (random.NextSingle() + random.NextSingle() + random.NextSingle()) / 3f;
            reach = MathF.Abs(reach * 2f - 1f);
            float size = radii.Height * (0.005f + 0.022f * MathF.Pow(random.NextSingle(), 6f));
            canvas.DrawCircle(center.X + cos * reach * radii.Width, center.Y + sin * reach * radii.Height, size, paint);
        }
    }

    /// <summary>A strip with straight sides and ragged ends.</summary>
    public static SKPath TornTape(SKRect area, Random random)
    {
        const int teeth = 9;
        float rag = area.Height * 0.28f;
        SKPoint[] corners =
        [
            .. Enumerable.Range(0, teeth + 1).Select(i => Tooth(area.Right, -1f, i)),
            .. Enumerable.Range(0, teeth + 1).Select(i => Tooth(area.Left, 1f, teeth - i)),
        ];
        return Polygon(corners);

        SKPoint Tooth(float edge, float inward, int i) =>
            new(edge + inward * rag * (i % 2 * 0.5f + random.Between(0f, 0.5f)), area.Top + area.Height * i / teeth);
    }

    /// <summary>
    /// Saves what is painted as white with its coverage as alpha, so that no dark fringe shows when it is tinted.
    /// </summary>
    public static void PaintMask(this AssetFolder assets, string resourcePath, int width, int height, Action<SKCanvas> paint) =>
        assets.SaveMask(resourcePath, width, height, Coverage(width, height, paint));

    public static void SaveMask(this AssetFolder assets, string resourcePath, int width, int height, byte[] alphas)
    {
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.Pixels = [.. alphas.Select(SKColors.White.WithAlpha)];
        assets.SavePicture(resourcePath, picture);
    }

    /// <summary>The alpha of every pixel that is painted, in rows from the top.</summary>
    public static byte[] Coverage(int width, int height, Action<SKCanvas> paint)
    {
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return [.. picture.Pixels.Select(pixel => pixel.Alpha)];
    }

    public static float Between(this Random random, float from, float to) => Scalar.Lerp(from, to, random.NextSingle());

    private static Color From(SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
}
