using Skate.Bake.Tracks;
using Skate.Content.Skaters;
using SkiaSharp;

namespace Skate.Bake.Skaters;

/// <summary>
/// Paints on a texture that is laid out by the <see cref="Atlas"/>. Colours are 0xRRGGBB and outlines are SVG paths.
/// </summary>
/// <param name="isGoofy">The model will be shown mirrored, so prints are painted backwards.</param>
internal sealed class Ink(SKCanvas canvas, bool isGoofy)
{
    public const uint Black = 0x17171C, White = 0xF4F1E8, Orange = 0xFF5A1F, Red = 0xD42B2B, Yellow = 0xFFC72E, Teal = 0x1FB5AD;

    /// <summary>Beyond the edge of any panel.</summary>
    private const float Far = 500f;

    public static uint Mix(uint from, uint to, float share) =>
        (uint)Color.Lerp(Color.Hex(from), Color.Hex(to), share).ToSkia() & 0xFFFFFF;

    /// <summary>Paints within one area, whose corners get those coordinates.</summary>
    public void Panel(AtlasArea area, float left, float top, float right, float bottom, Action paint) => Within(paint, () =>
    {
        canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        Vector2 first = area.Uv(0f, 0f) * AtlasArea.Full, size = area.Uv(1f, 1f) * AtlasArea.Full - first;
        canvas.Translate(first.X, first.Y);
        canvas.Scale(size.X / (right - left), size.Y / (bottom - top));
        canvas.Translate(-left, -top);
    });

    /// <summary>Fills an area with one colour, and paints on it from (0, 0) to (10, 10).</summary>
    public void Swatch(AtlasArea area, uint color, Action? paint = null) => Panel(area, 0, 0, 10, 10, () =>
    {
        Flood(color);
        paint?.Invoke();
    });

    public void At(float x, float y, float scale, Action paint, float degrees = 0f) => Within(paint, () =>
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
    });

    /// <summary>Paints something about the origin that has to read the right way round in either stance.</summary>
    public void Print(Action paint) => Within(paint, () => canvas.Scale(isGoofy ? -1f : 1f, 1f));

    /// <summary>Paints it, and its mirror image across x = 0.</summary>
    public void Twice(Action paint)
    {
        paint();
        Within(paint, () => canvas.Scale(-1f, 1f));
    }

    public void Inside(string outline, Action paint) => Within(paint, () => canvas.ClipPath(Path(outline), antialias: true));

    public void Flood(uint color, float alpha = 1f) => Band(-Far, Far, color, alpha);

    /// <summary>Right across, between two heights.</summary>
    public void Band(float top, float bottom, uint color, float alpha = 1f, float blur = 0f) =>
        Box(-Far, top, 2f * Far, bottom - top, color, alpha, blur);

    /// <summary>Right across and beyond both heights, changing colour between them.</summary>
    public void Fade(float top, uint above, float bottom, uint below) =>
        canvas.DrawPaint(Brush.Fade(top, Brush.Rgb(above), bottom, Brush.Rgb(below)));

    public void Box(float x, float y, float width, float height, uint color, float alpha = 1f, float blur = 0f) =>
        canvas.DrawRect(x, y, width, height, Brush.Fill(color, alpha, blur));

    public void Oval(float x, float y, float across, float down, uint color, float alpha = 1f, float blur = 0f) =>
        canvas.DrawOval(x, y, across, down, Brush.Fill(color, alpha, blur));

    public void Dot(float x, float y, float radius, uint color, float alpha = 1f) => Oval(x, y, radius, radius, color, alpha);

    public void Ring(float x, float y, float radius, uint color, float width) =>
        canvas.DrawCircle(x, y, radius, Brush.Stroke(color, width));

    public void Fill(string outline, uint color, float alpha = 1f, float blur = 0f) =>
        canvas.DrawPath(Path(outline), Brush.Fill(color, alpha, blur));

    public void Line(string path, uint color, float width, float alpha = 1f, float blur = 0f) =>
        canvas.DrawPath(Path(path), Brush.Stroke(color, width, alpha, blur));

    /// <summary>A filled shape with a line round it.</summary>
    public void Cut(string outline, uint color, uint edge, float width)
    {
        Line(outline, edge, width * 2f);
        Fill(outline, color);
    }

    public void Stitch(string path, uint color, float width)
    {
        using SKPaint thread = Brush.Stroke(color, width, 0.75f);
        thread.PathEffect = SKPathEffect.CreateDash([width * 2f, width * 2.4f], 0f);
        canvas.DrawPath(Path(path), thread);
    }

    /// <summary>A crease in cloth: a soft shadow with light on the ridge above it.</summary>
    public void Fold(string path, float depth = 1f)
    {
        Line(path, 0x0A0818, 1.3f, 0.17f * depth, 0.6f);
        Line(path, 0x0A0818, 0.45f, 0.16f * depth, 0.15f);
        At(0f, -1.2f, 1f, () => Line(path, 0xFFFFFF, 1f, 0.1f * depth, 0.45f));
    }

    /// <summary>Heavy italic capitals centred on the point, squeezed to the width.</summary>
    public void Write(string text, float x, float y, float height, float width, uint color, uint? edge = null)
    {
        if (edge is { } outline)
            canvas.Write(text, x, y, height, width, Brush.Stroke(outline, height * 0.28f), slanted: true);
        canvas.Write(text, x, y, height, width, Brush.Fill(color), slanted: true);
    }

    /// <summary>Paints it that many times, turned evenly about the origin.</summary>
    public void Around(int count, Action paint)
    {
        for (int i = 0; i < count; i++)
            At(0f, 0f, 1f, paint, 360f * i / count);
    }

    /// <summary>Calls back for each square of a board that covers the range both ways.</summary>
    public static void Grid(float from, float to, float pitch, Action<float, float, bool> square)
    {
        int count = (int)MathF.Ceiling((to - from) / pitch);
        for (int i = 0; i < count * count; i++)
            square(from + i % count * pitch, from + i / count * pitch, (i % count + i / count) % 2 == 0);
    }

    public void Chequers(float pitch, uint color) =>
        Grid(-110f, 110f, pitch, (x, y, isDark) => Box(x, y, isDark ? pitch : 0f, pitch, color));

    /// <summary>Scatters marks over a rectangle, the same way every time.</summary>
    public static void Scatter(int count, float left, float top, float right, float bottom, Action<float, float, float> mark)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
            mark(random.Between(left, right), random.Between(top, bottom), random.NextSingle());
    }

    private static SKPath Path(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not a path: {outline}");

    private void Within(Action paint, Action setUp)
    {
        canvas.Save();
        setUp();
        paint();
        canvas.Restore();
    }
}
