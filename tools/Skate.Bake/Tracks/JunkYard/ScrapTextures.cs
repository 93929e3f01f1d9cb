/*
 * Paints rusty metal tiles and a patch of loose debris. Paint is the entry point and writes each
 * picture under the folder prefix it is given. Rusted lays rust over whatever colour a tile
 * function has worked out, and its threshold sets how much. Strew throws scrap shapes over a unit
 * square; it fills the scrap tile and, scaled to pixels, the debris picture.
 */
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;
using static Skate.Bake.Tracks.Tile;

namespace Skate.Bake.Tracks;

/// <summary>The junkyard's own surfaces.</summary>
internal static class ScrapTextures
{
    private const uint Shadow = 0x241C18;

    private static readonly Color RustColor = Color.Hex(0xC87444);

    private static readonly uint[] Metals =
        [0x9C5A34, 0xB8743C, 0x7C4830, 0x8C9498, 0xA86840, 0x5C8C88, 0xB8B4A4, 0xB04C34, 0x646870, 0xC8A048, 0x8C5838];

    public static void Paint(AssetFolder assets, string folder)
    {
        assets.PaintTile(folder + "flaking", 256, (u, v) => Rusted(Grey(0.95f + 0.04f * Clouds(u, v, 3, 2)), u, v, 0.22f));
        assets.PaintTile(folder + "plates", 384, Plate);
        // The stripes depend on u + v modulo 1, so a step of one tile in either direction gives
        // the same colour and the edges meet.
        assets.PaintTile(folder + "stripes", 64,
            (u, v) => Rusted(Color.Hex((u + v) % 1f < 0.5f ? 0xFFC226u : 0x34302Cu), u, v, 0.4f));
        assets.PaintTile(folder + "crushed", 192, Crumple);
        assets.PaintTile(folder + "scrap", 512, (_, _) => Color.Hex(0x54382A),
            (canvas, random) => Strew(canvas, random, 620, 1f));
        assets.Paint(folder + "debris", 256, 256, canvas =>
        {
            // Maps the unit square to pixels 20 to 236. At this scale the longest piece reaches
            // about 14 pixels from its centre, so the margin of 20 keeps pieces whole.
            canvas.Translate(20f, 20f);
            canvas.Scale(216f);
            Strew(canvas, new Random(2), 44, 0.6f);
        });
    }

    /// <param name="threshold">In -1..1; the higher it is, the less rust there is.</param>
    private static Color Rusted(Color paint, float u, float v, float threshold)
    {
        // Rust runs down in streaks and spreads in flecks.
        float wear = 0.55f * Clouds(u, v, 3, 8) + 0.3f * Clouds(Scalar.Wrap(6f * u, 1f), v, 3, 9)
            + 0.35f * Clouds(u, v, 24, 10, 3);
        // The threshold is the middle of a soft ramp 0.5 wide. At 0.22 the rust sets in at a wear
        // of -0.03 and is full at 0.47, where 0.85 of the colour is rust and the rest still paint.
        return Color.Lerp(paint, RustColor, 0.85f * Scalar.Fraction(threshold - 0.25f, threshold + 0.25f, wear));
    }

    private static Color Plate(float u, float v)
    {
        // The rivet grid is a multiple of the plate counts, 2 and 3, so rivets keep in line with
        // the seams.
        Cell plate = CellAt(u, v, 2, 3, 0.5f), rivets = CellAt(u, v, 24, 24);
        Color steel = Color.Lerp(Color.Hex(0xB4B8B4), Color.Hex(0xB8784C),
            0.3f + 0.3f * plate.Luck + 0.5f * Clouds(u, v, 4, 3, 5) + 0.35f * (1f - Scalar.Fraction(0f, 0.04f, plate.Edge)));
        // The finer grid has a dot in each cell, but only dots close to a plate's edge count as
        // rivets.
        bool isRivet = plate.Edge < 0.035f && new Vector2(rivets.Across - 0.5f, rivets.Down - 0.5f).Length() < 0.17f;
        return steel.Scaled(Joint(plate.Edge, 0.004f, 0.45f) * (isRivet ? 0.62f : 1f));
    }

    /// <summary>Sheet metal folded into layers.</summary>
    private static Color Crumple(float u, float v)
    {
        // Seven folds fit the tile's height. It must be a whole number for the top and bottom to
        // meet.
        float fold = Scalar.Wrap(7f * v + 1.3f * Clouds(u, v, 4, 6, 3), 1f);
        // A fold darkens from 1 to 0.76 on its way down; its last fifth is the deep shadow under
        // the next layer.
        return Rusted(Grey(1f - 0.3f * fold), u, v, 0.1f).Scaled(fold > 0.8f ? 0.3f : 1f);
    }

    /// <summary>Panels, pipes, wheels and gratings over the unit square, each with its shadow.</summary>
    private static void Strew(SKCanvas canvas, Random random, int count, float scale)
    {
        for (int i = 0; i < count; i++)
        {
            uint metal = Metals[random.Next(Metals.Length)];
            canvas.Save();
            canvas.Translate(random.NextSingle(), random.NextSingle());
            canvas.RotateDegrees(random.Between(0f, 360f));
            // The shapes are drawn in units of their own: a panel 44 wide covers 0.05 to 0.11 of
            // the square at scale 1.
            canvas.Scale(scale * random.Between(0.0012f, 0.0026f));
            using SKPath shape = SKPath.ParseSvgPathData((i % 7) switch
            {
                0 => "M-14 0 A14 14 0 1 0 14 0 A14 14 0 1 0 -14 0 M-7 0 A7 7 0 1 1 7 0 A7 7 0 1 1 -7 0",
                1 or 4 => "M-40 -2.5 H40 V2.5 H-40 Z",
                2 => "M-24 -14 L8 -17 L25 -4 L21 15 L-20 12 Z",
                3 => "M-20 -18 H-12 V10 H22 V18 H-20 Z",
                _ => "M-22 -12 H22 V12 H-22 Z",
            });
            // The line straddles the outline, and the shape painted next hides its inner half.
            canvas.DrawPath(shape, Stroke(Shadow, 5f, 0.45f));
            canvas.DrawPath(shape,
                i % 7 == 0 ? Fill(0x34343A) : Fade(-14f, Rgb(metal), 16f, Color.Hex(metal).Scaled(0.78f).ToSkia()));
            // Only the seventh kind gets bars, six of them from x = -16 to 14; for the others the
            // condition fails at once.
            for (float x = -16f; i % 7 == 6 && x < 20f; x += 6f)
                canvas.DrawLine(x, -10f, x, 10f, Stroke(Shadow, 1.6f, 0.35f));
            canvas.Restore();
        }
    }
}
