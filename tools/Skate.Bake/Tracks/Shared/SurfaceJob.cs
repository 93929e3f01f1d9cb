/*
 * Bakes the repeating surface textures, one for each row of the Tiles table. Run hands the rows to
 * PaintTile in parallel: a pixel function gives the colour at u, v, and an optional marks function
 * draws loose detail with a canvas and a Random. Many pixel functions build on Stone, Masonry or
 * WoodGrain and take joints and variation from the cell that a point falls in. The marks place and
 * size things in fractions of the tile, not in pixels. The rows share no mutable state here, and
 * the parallel run depends on that.
 */
using Skate.Content.Tracks;
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;
using static Skate.Bake.Tracks.Tile;

namespace Skate.Bake.Tracks;

/// <summary>The repeating textures behind <see cref="Finishes"/>.</summary>
internal sealed class SurfaceJob : IBakeJob
{
    /// <summary>
    /// Name ends the asset path, so it has to differ from row to row. A null Marks leaves the tile
    /// as its pixel function made it.
    /// </summary>
    private static readonly (string Name, int Size, Func<float, float, Color> Pixel, Action<SKCanvas, Random>? Marks)[] Tiles =
    [
        ("concrete", 512, (u, v) => Grey(Stone(u, v)), (canvas, random) => Pits(canvas, random, 260)),
        ("slabs", 512, Slabs, (canvas, random) => Cracks(canvas, random, 3)),
        ("pavers", 256, (u, v) => Masonry(u, v, CellAt(u, v, 6, 12, 0.5f), 0.005f, 0.3f, 0.06f), null),
        ("asphalt", 512, Asphalt, (canvas, random) => Cracks(canvas, random, 4)),
        ("tiles", 256, (u, v) => Masonry(u, v, CellAt(u, v, 8, 8), 0.005f, 0.2f, 0.04f), null),
        ("bricks", 256, Bricks, null),
        ("blocks", 256, (u, v) => Masonry(u, v, CellAt(u, v, 4, 8, 0.5f), 0.005f, 0.28f, 0.045f), null),
        ("grass", 256, (u, v) => Grey(0.86f + 0.06f * Clouds(u, v, 4, 3), 0.05f * Clouds(u, v, 3, 9)), Blades),
        ("dirt", 256, (u, v) => Grey(0.88f + 0.07f * Clouds(u, v, 5, 4, 5) + 0.03f * Grain(u, v)),
            (canvas, random) => Pits(canvas, random, 200)),
        ("plywood", 512, Plywood, Screws),
        ("planks", 256, Planks, null),
        ("corrugated", 256, Corrugated, null),
        ("metal", 128, (u, v) => Grey(0.92f + 0.06f * Clouds(u, v, 4, 8)), null),
        ("rust", 256, Rust, null),
        ("shingles", 256, Shingles, null),
        ("water", 256, Water, null),
        ("leaves", 256, (_, _) => Grey(0.66f, -0.03f), Leaves),
        ("bark", 128, (u, v) => Grey(0.62f + 0.38f * Scalar.Smooth(0f, 0.3f, MathF.Abs(Clouds(5f * u % 1f, v, 2, 6)))), null),
        ("chain_link", 64, ChainLink, null),
        ("worn_paint", 256, (u, v) => Color.White.WithAlpha(0.45f + 0.5f * Scalar.Smooth(-0.55f, -0.1f, Clouds(u, v, 8, 5, 5))),
            null),
        ("flats", 512, (u, v) => Grey(Stone(u, v) * Joint(CellAt(0.5f, v, 1, 4).Edge, 0.004f, 0.14f)), Windows.PaintFlats),
        ("offices", 512, (u, v) => Grey(Stone(u, v)), Windows.PaintOffices),
    ];

    public string Name => "track-surfaces";

    public void Run(AssetFolder assets) =>
        Parallel.ForEach(Tiles, tile => assets.PaintTile(Finishes.Folder + tile.Name, tile.Size, tile.Pixel, tile.Marks));

    /// <summary>
    /// Concrete, the masonry tiles, bricks, flats and offices take their brightness from this, so a
    /// change here shows in each of them.
    /// </summary>
    private static float Stone(float u, float v) => 0.93f + 0.045f * Clouds(u, v, 4, 1, 6) + 0.014f * Grain(u, v);

    /// <summary>
    /// Two joints are multiplied: a narrow one of the given depth, and a faint one four times as
    /// wide that softens the edge. The sine scrambles Luck, so a cell's tint does not simply follow
    /// its brightness; for pavers the tint stays within 0.25 * 0.06 = 0.015 either way.
    /// </summary>
    private static Color Masonry(float u, float v, Cell cell, float joint, float depth, float variety) => Grey(
        (Stone(u, v) + variety * cell.Luck) * Joint(cell.Edge, joint, depth) * Joint(cell.Edge, 4f * joint, 0.04f),
        0.25f * variety * MathF.Sin(40f * cell.Luck));

    private static Color Slabs(float u, float v) => Masonry(u, v, CellAt(u, v, 4, 4), 0.0022f, 0.3f, 0.035f);

    private static Color Asphalt(float u, float v) => Grey(0.88f + 0.06f * Clouds(u, v, 3, 2, 5) + 0.06f * Grain(u, v, 512));

    private static Color Bricks(float u, float v)
    {
        Cell brick = CellAt(u, v, 6, 16, 0.5f);
        // Brightness falls as Down grows, which shades each brick along its height.
        Color clay = Grey(Stone(u, v) - 0.08f + 0.09f * brick.Luck - 0.06f * brick.Down, 0.03f * MathF.Sin(40f * brick.Luck));
        // Edge picks the material: pale mortar up to 0.002 from the brick's edge, clay from 0.007,
        // and a blend between.
        return Color.Lerp(new Color(0.9f, 1f, 1f), clay, Scalar.Smooth(0.002f, 0.007f, brick.Edge));
    }

    /// <summary>
    /// The sine makes one wave per line over v from 0 to 1, so lines must be a whole number for top
    /// and bottom to meet. Clouds bend the waves, and luck shifts those clouds so that neighbouring
    /// boards do not share a grain.
    /// </summary>
    private static float WoodGrain(float u, float v, int lines, float luck) =>
        MathF.Sin(MathF.Tau * (v * lines + 2.2f * Clouds(u + luck, v, 3, 6, 2))) * (0.6f + 0.4f * Clouds(u, v, 6, 2));

    private static Color Plywood(float u, float v)
    {
        // Screws places its rows by the four rows of sheets asked for here; change both together.
        Cell sheet = CellAt(u, v, 2, 4, 0.5f);
        float grain = WoodGrain(u, v, 36, sheet.Luck);
        return Grey((0.91f + 0.04f * sheet.Luck + 0.025f * grain + 0.04f * Clouds(u, v, 4, 3)) * Joint(sheet.Edge, 0.002f, 0.4f),
            -0.012f * grain);
    }

    private static Color Planks(float u, float v)
    {
        Cell plank = CellAt(u, v, 1, 8, 0.5f);
        return Grey((0.9f + 0.06f * plank.Luck + 0.03f * WoodGrain(u, v, 40, plank.Luck)) * Joint(plank.Edge, 0.006f, 0.42f));
    }

    /// <summary>
    /// Twelve whole waves fit across u, so the left and right edges meet; each is about 21 of the
    /// 256 pixels wide.
    /// </summary>
    private static Color Corrugated(float u, float v) =>
        Grey(0.86f + 0.1f * MathF.Sin(MathF.Tau * 12f * u) + 0.05f * Clouds(u, v, 3, 4), 0.03f * Clouds(u, v, 5, 8));

    private static Color Rust(float u, float v) =>
        Color.Lerp(Color.Hex(0x7A432C), Color.Hex(0xC27A42), 0.5f + 0.8f * Clouds(u, v, 4, 11, 6))
            .Scaled(1f + 0.05f * Grain(u, v));

    private static Color Shingles(float u, float v)
    {
        Cell shingle = CellAt(u, v, 8, 10, 0.5f);
        // The square root makes the brightness climb fast at first: at Down 0.25 half of the 0.22
        // is already reached, which leaves a short dark band at one end of the shingle.
        return Grey((0.72f + 0.22f * MathF.Sqrt(shingle.Down) + 0.06f * shingle.Luck) * Joint(shingle.Edge, 0.004f, 0.25f));
    }

    private static Color Water(float u, float v)
    {
        float swell = MathF.Sin(MathF.Tau * (9f * v + 1.1f * Clouds(u, v, 5, 2, 2))) + Clouds(u, v, 8, 5);
        // The sine in swell alone reaches only 1, so the highlight, which starts at 1.1, appears
        // just where Clouds adds more than 0.1 to a crest.
        return Grey(0.82f + 0.04f * swell + 0.16f * Scalar.Smooth(1.1f, 1.4f, swell));
    }

    private static Color ChainLink(float u, float v)
    {
        // Taking u + v and u - v as coordinates turns the square grid into diamonds. The sum can
        // pass 1 and the difference can go below 0, so both are wrapped first; a whole step in u
        // or v shifts each by a whole number, and the mesh therefore repeats.
        float wire = CellAt(Scalar.Wrap(u + v, 1f), Scalar.Wrap(u - v, 1f), 4, 4).Edge;
        return Color.White.WithAlpha(1f - Scalar.Smooth(0.008f, 0.028f, wire));
    }

    private static void Pits(SKCanvas canvas, Random random, int count)
    {
        // One pit in three is white and the others are dark: of 260, 87 are white.
        for (int i = 0; i < count; i++)
            canvas.DrawCircle(random.NextSingle(), random.NextSingle(), random.Between(0.001f, 0.004f),
                Fill(i % 3 == 0 ? 0xFFFFFFu : 0x40382Fu, 0.18f));
    }

    private static void Cracks(SKCanvas canvas, Random random, int count)
    {
        // The pits go down first, so cracks run over them.
        Pits(canvas, random, 160);
        for (int i = 0; i < count; i++)
            canvas.Crack(
                random, new Vector2(random.NextSingle(), random.NextSingle()), random.Between(0f, 6f), 0.22f, 0.0028f, 0.24f);
    }

    private static void Blades(SKCanvas canvas, Random random)
    {
        for (int i = 0; i < 3000; i++)
        {
            (float x, float y) = (random.NextSingle(), random.NextSingle());
            canvas.DrawLine(x, y, x + random.Between(-0.014f, 0.014f), y + random.Between(-0.02f, 0.02f),
                Stroke(i % 2 == 0 ? 0xFFFFD8u : 0x6F8C80u, 0.005f, 0.28f));
        }
    }

    private static void Screws(SKCanvas canvas, Random random)
    {
        // Sixteen columns by eight rows, two rows to each sheet. The integer division i / 32 gives
        // the sheet's row, and i / 16 % 2 picks 0.014 below its top or 0.236, as far above its
        // bottom. For i = 50 that is x = 2.5 / 16 = 0.156 and y = 0.25 + 0.236 = 0.486.
        for (int i = 0; i < 128; i++)
            canvas.DrawCircle(
                (i % 16 + 0.5f) / 16f, i / 32 / 4f + (i / 16 % 2 == 0 ? 0.014f : 0.236f), 0.003f, Fill(0x3A3430, 0.55f));
        for (int i = 0; i < 26; i++)
        {
            (float x, float y) = (random.NextSingle(), random.NextSingle());
            canvas.DrawLine(x, y, x + random.Between(-0.06f, 0.06f), y + random.Between(0.15f, 0.4f),
                Stroke(0x3A3430, random.Between(0.003f, 0.008f), 0.06f));
        }
    }

    private static void Leaves(SKCanvas canvas, Random random)
    {
        const int count = 700;
        for (int i = 0; i < count; i++)
        {
            // Without Save and Restore each leaf's shift and turn would add to those of the leaves
            // before it.
            canvas.Save();
            canvas.Translate(random.NextSingle(), random.NextSingle());
            canvas.RotateDegrees(random.Between(20f, 160f));
            // Later leaves lie on top and are lighter: about 0.68 for the first, 0.83 for the
            // middle one and 0.98 for the last, before the random part. The product is a float
            // before the division, so nothing is truncated.
            float light = 0.68f + 0.3f * i / count + random.Between(-0.04f, 0.04f);
            canvas.DrawOval(
                0f, 0f, 0.042f, 0.022f, new SKPaint { IsAntialias = true, Color = Grey(light, (light - 0.82f) * 0.4f).ToSkia() });
            canvas.Restore();
        }
    }
}
