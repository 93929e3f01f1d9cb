/*
 * Bakes small pictures into Finishes.Folder: graffiti, tags, and square decals such as cracks,
 * stains and leaves. Run goes through three tables; the first two hand words to the painters in
 * Signs, while Squares pairs a file name with the method that paints it, so a new square needs an
 * entry and a method. Each square gets its own canvas and a Random with a fixed seed. Some
 * painters turn the canvas and leave it turned, so anything drawn after their loops must allow for
 * that.
 */
using Skate.Content.Tracks;
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;

namespace Skate.Bake.Tracks;

/// <summary>The pictures behind <see cref="Decals"/>, and the cut-out foliage.</summary>
internal sealed class DecalJob : IBakeJob
{
    /// <summary>
    /// Arrow, Window, Door and Tuft hold numbers made for 256, so changing Size alone would
    /// misplace their shapes.
    /// </summary>
    private const int Size = 256;
    private const float Middle = Size / 2f;

    /// <summary>
    /// The place in the list becomes the number in the file name, so inserting a word renames the
    /// pictures after it.
    /// </summary>
    private static readonly (string Word, uint Above, uint Below, uint Cloud)[] Graffiti =
    [
        ("GRIND", 0xFFE14D, 0xFF6A2B, 0x6B3FC9),
        ("ROLL", 0x8CF5E4, 0x1E9BE0, 0xF0468C),
        ("CARVE", 0xFFB3D9, 0xF0357F, 0x1FB8B0),
        ("STOKED", 0xD6FF5C, 0x2FBF5B, 0x2C3470),
        ("AIR", 0xFFFFFF, 0x8FB8FF, 0xFF7A2E),
        ("KORVEL", 0xFFD08A, 0xF2452F, 0x27A0D8),
    ];

    private static readonly string[] Tags = ["SK8", "RAD!", "YO!"];

    private static readonly (string Name, Action<SKCanvas, Random> Paint)[] Squares =
    [
        ("crack", Crack), ("stain", Stain), ("skid", Skid), ("manhole", Manhole), ("litter", Litter), ("glow", Glow),
        ("arrow", Arrow), ("window", Window), ("door", Door), ("sprig", Sprig), ("tuft", Tuft),
    ];

    public string Name => "track-decals";

    public void Run(AssetFolder assets)
    {
        foreach ((int index, (string word, uint above, uint below, uint cloud)) in Graffiti.Index())
            assets.PaintGraffiti($"{Finishes.Folder}graffiti_{index}", word, above, below, cloud);
        foreach ((int index, string word) in Tags.Index())
            assets.PaintTag($"{Finishes.Folder}tag_{index}", word);
        // A new Random for each square keeps one picture from changing when another is added or
        // altered.
        foreach ((string name, Action<SKCanvas, Random> paint) in Squares)
            assets.Paint(Finishes.Folder + name, Size, Size, canvas => paint(canvas, new Random(3)));
    }

    private static void Crack(SKCanvas canvas, Random random)
    {
        for (int arm = 0; arm < 3; arm++)
            canvas.Crack(random, new Vector2(Middle), arm * 2.2f, 115f, 2.6f, 0.6f);
    }

    private static void Stain(SKCanvas canvas, Random random)
    {
        for (int i = 0; i < 30; i++)
        {
            // Blots shrink from 38 to 3.2 and grow stronger as their reach widens from 44 to
            // 107.8, so small spots scatter round broad faint ones. Reach and radius add up to 111
            // at most, within the 128 to the edge.
            float radius = 38f - 1.2f * i, reach = 44f + 2.2f * i;
            canvas.DrawCircle(Middle + random.Between(-reach, reach), Middle + random.Between(-reach, reach), radius,
                Fill(0x4A3C30, 0.045f + 0.003f * i, 1f));
        }
    }

    private static void Skid(SKCanvas canvas, Random random)
    {
        for (int i = 0; i < 7; i++)
        {
            (float radius, float from, float sweep) =
                (random.Between(250f, 390f), random.Between(-17f, -6f), random.Between(12f, 22f));
            // The circles are centred at x = -200, outside the picture, so only shallow arcs cross
            // it. At an opacity of 0.17, marks darken where they overlap.
            foreach (float wheel in new[] { radius, radius + 7f })
                canvas.DrawArc(new SKRect(-200f - wheel, Middle - wheel, wheel - 200f, Middle + wheel), from, sweep, false,
                    Stroke(0x1E1C20, 2.2f, 0.17f, 0.6f));
        }
    }

    private static void Manhole(SKCanvas canvas, Random random)
    {
        canvas.DrawCircle(Middle, Middle, 116f, Fill(0x2B2522, 0.4f, 5f));
        canvas.DrawCircle(Middle, Middle, 106f, Fill(0x6A625E));
        canvas.DrawCircle(Middle, Middle, 95f, Stroke(0x2E2A2A, 5f));
        for (int spoke = 0; spoke < 48; spoke++)
        {
            // The turns add up, 48 of 7.5 degrees for a full circle, while spoke % 3 sorts the
            // dashes into three rings that start at 24, 46 and 68.
            canvas.RotateDegrees(7.5f, Middle, Middle);
            canvas.DrawLine(Middle, Middle + 24f + spoke % 3 * 22f, Middle, Middle + 38f + spoke % 3 * 22f, Stroke(0x3C3736, 6f));
        }
    }

    private static void Litter(SKCanvas canvas, Random random)
    {
        uint[] autumn = [0xD9A03C, 0xB8632E, 0x8A9A3C, 0xE2C05A];
        for (int i = 0; i < 110; i++)
        {
            // Each turn adds to the last and sets both the place and the slant of a leaf. Leaf
            // centres lie at most about 112 from the middle, so none is cut off.
            canvas.RotateDegrees(random.Between(0f, 360f), Middle, Middle);
            canvas.DrawOval(Middle + random.Between(0f, 95f), Middle + random.Between(-60f, 60f), 5.5f, 2.8f,
                Fill(autumn[i % autumn.Length]));
        }
    }

    private static void Glow(SKCanvas canvas, Random random) => canvas.DrawCircle(Middle, Middle, 62f, Fill(0xFFFFFF, 1f, 24f));

    private static void Arrow(SKCanvas canvas, Random random)
    {
        canvas.DrawPath(SKPath.ParseSvgPathData("M128 8 L220 120 H158 V248 H98 V120 H36 Z"), Fill(0xFFFFFF));
        canvas.Weather(Size, Size, 900);
    }

    private static void Window(SKCanvas canvas, Random random) =>
        Windows.PaintPane(canvas, new SKRect(4f, 4f, 252f, 252f), 0.18f, 12f, 2);

    private static void Door(SKCanvas canvas, Random random)
    {
        canvas.Clear(Rgb(0x8A8A8A));
        // This reaches the bottom edge, so the grey behind it frames the top and sides only.
        canvas.DrawRect(20f, 10f, 216f, 246f, Fill(0xF2F2F2));
        canvas.DrawRect(54f, 150f, 148f, 80f, Stroke(0xB8B8B8, 6f));
        Windows.PaintPane(canvas, new SKRect(54f, 32f, 202f, 116f), 0f, 6f, 1);
        canvas.DrawLine(184f, 134f, 220f, 134f, Stroke(0x404040, 7f));
    }

    /// <summary>A round bunch of leaves with a ragged edge.</summary>
    private static void Sprig(SKCanvas canvas, Random random)
    {
        const int count = 190;
        for (int i = 0; i < count; i++)
        {
            canvas.RotateDegrees(random.Between(0f, 360f), Middle, Middle);
            // The square root spreads the leaves evenly over the area instead of crowding the
            // middle. Going inwards from 106 lays inner leaves over outer ones, and the longest
            // ends at 125, within the picture.
            float light = random.Between(0.78f, 1f), reach = 106f * MathF.Sqrt(1f - (float)i / count);
            using SKPaint paint = new() { IsAntialias = true, Color = Tile.Grey(light, (light - 0.82f) * 0.4f).ToSkia() };
            canvas.DrawOval(Middle + reach, Middle, random.Between(13f, 19f), random.Between(7f, 10f), paint);
        }
    }

    private static void Tuft(SKCanvas canvas, Random random)
    {
        for (int i = 0; i < 30; i++)
        {
            (float root, float lean, float tip) =
                (random.Between(84f, 172f), random.Between(0.6f, 1.7f), random.Between(6f, 130f));
            // Blades lean away from the middle, more so the farther out they root: one at 84 with
            // a lean of 1 ends at 40. The strongest lean still ends between 9 and 247.
            float end = root + (root - Middle) * lean;
            string blade = $"M{root - 7f} 256 Q{root - 5f} {tip + 60f} {end} {tip} Q{root + 7f} {tip + 70f} {root + 7f} 256 Z";
            canvas.DrawPath(SKPath.ParseSvgPathData(blade), Fade(tip, Rgb(0xFFFFE0), Size, Rgb(0xA8B4A8)));
        }
    }
}
