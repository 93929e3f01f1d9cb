/*
 * Paints the pictures of a seaside track and saves them under Folder. TrackJob.Run calls Paint
 * first and then bakes the light map, which this class leaves as it is. Sea, Surf, Cliff and Scrub
 * give the colour of one point, and PaintTile calls them for each pixel of a tile that has to
 * repeat. The other methods draw on a canvas, mostly in fixed pixel coordinates that fit the sizes
 * Paint passes; Sunrise and Outlined are shared between pictures.
 */
using Skate.Content.Tracks;
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;
using static Skate.Content.Tracks.OceanSide;

namespace Skate.Bake.Tracks;

internal sealed class OceanSideJob() : TrackJob(new OceanSide())
{
    /// <summary>
    /// The place in the list is the number in the file name. SponsorCount must not exceed these
    /// four entries, or Paint reads past the end.
    /// </summary>
    private static readonly (string Name, uint Board, uint Ink)[] Sponsors =
        [("KORVEL", Coral, White), ("TIDEWAX", White, Navy), ("GULL GRIP", Yellow, Navy), ("SALT & PLY", Aqua, White)];

    /// <summary>
    /// Repeats weigh the choice: White is 2 of 9 for the crowd. ShopWindow goes through the same
    /// list in order, so a change here alters both pictures.
    /// </summary>
    private static readonly uint[] Shirts = [Coral, Yellow, Aqua, White, 0x3B6FD0, 0xF590B4, 0x74C25A, White, 0x34384A];
    private static readonly uint[] Skins = [0xF5C9A0, 0xE0A878, 0xB87A50, 0x80523A];
    private static readonly uint[] Hair = [0x2E2420, 0x5C3A22, 0xE2BC62, 0x2E2420, Coral, White];

    protected override void Paint(AssetFolder assets)
    {
        // The empty City span leaves out the skyline. The hills are at full strength from 0.30 to
        // 0.70 of the width.
        new Panorama(Haze) { Seed = 6, Clouds = 15, Hills = (0.24f, 0.76f), HillHeight = 9f, City = (0f, 0f) }
            .Paint(assets, Folder + "sky");
        assets.PaintTile(Folder + "sea", 512, Sea);
        assets.PaintTile(Folder + "surf", 256, Surf);
        assets.PaintTile(Folder + "cliff", 256, Cliff);
        assets.PaintTile(Folder + "scrub", 256, Scrub);
        // The lambda captures the loop's one index, so it relies on Paint calling it before the
        // loop moves on.
        for (int index = 0; index < SponsorCount; index++)
            assets.Paint($"{Folder}sponsor_{index}", 384, 96, canvas => Banner(canvas, Sponsors[index]));
        foreach ((int index, string shop) in Shops.Index())
            assets.PaintSign($"{Folder}shop_{index}", 320, 70,
                index % 2 == 0 ? White : Navy, index % 2 == 0 ? Navy : Yellow, shop);
        assets.PaintSign(Folder + "pier_sign", 640, 104, Navy, White, "OCEANSIDE PIER");
        assets.PaintGraffiti(Folder + "gap", "GAP", Yellow, Coral, Aqua);
        assets.Paint(Folder + "title", 960, 320, Title);
        assets.Paint(Folder + "emblem", 512, 512, Emblem);
        assets.Paint(Folder + "ramp_name", 640, 384, RampName);
        assets.Paint(Folder + "ramp_wave", 640, 384, canvas => Sunrise(canvas, 320f, 192f, 178f));
        assets.Paint(Folder + "curtain", 320, 256, Curtain);
        assets.Paint(Folder + "flag", 72, 264, Flag);
        assets.Paint(Folder + "crowd", 1024, 128, Crowd);
        assets.Paint(Folder + "shop_window", 448, 112, ShopWindow);
    }

    private static Color Sea(float u, float v)
    {
        // Whole numbers of waves, 1 across and 6 down, let the tile meet itself; a factor of 6.5
        // would leave a seam.
        float swell = MathF.Sin(MathF.Tau * (6f * v + u + 0.9f * Tile.Clouds(u, v, 4, 2, 3)));
        float chop = Tile.Clouds(u, Scalar.Wrap(3f * v, 1f), 12, 5, 3);
        return Tile.Grey(0.76f + 0.05f * swell + 0.08f * chop + 0.2f * Scalar.Smooth(0.75f, 0.95f, 0.5f * swell + chop));
    }

    /// <summary>Three lines of breakers, each sharp towards the shore at the top and trailing foam behind it.</summary>
    private static Color Surf(float u, float v)
    {
        // Whole numbers of behind are the fronts of the breakers, at a v of about 0.07, 0.41 and
        // 0.74 before the noise shifts them.
        float behind = 3f * v + 0.2f * Tile.Clouds(u, v, 4, 3, 3) - 0.22f, lace = Tile.Clouds(u, v, 20, 8, 3);
        // In C# the remainder of a negative number is negative, which would count as dense foam,
        // so the part ahead of the first breaker is set to 0. The growing factor shortens the
        // trails further down.
        float foam = behind < 0f ? 0f : Scalar.Smooth(1f, 0f, behind % 1f * (1.7f + 2f * v) + 0.5f * lace);
        return Color.White.WithAlpha(foam * Scalar.Smooth(1f, 0f, 3f * v - 2f));
    }

    /// <summary>Beds of sandstone, split by gullies.</summary>
    private static Color Cliff(float u, float v)
    {
        // One hash for each of the 14 beds keeps its colour the same all along; Wrap brings a
        // point bent past the edge back into range.
        float bed = Noise.Hash(0, (int)(14f * Scalar.Wrap(v + 0.04f * Tile.Clouds(u, v, 4, 1), 1f)), 3);
        // Gullies run where the noise crosses zero. Repeating it three whole times across makes
        // them narrow and still lets the edges meet.
        float gully = MathF.Abs(Tile.Clouds(Scalar.Wrap(3f * u, 1f), v, 3, 7));
        return Color.Lerp(Color.Hex(0xC08A5C), Color.Hex(0xF0CC98), bed).Scaled(0.7f + 0.3f * Scalar.Smooth(0f, 0.2f, gully));
    }

    /// <summary>Dry grass with thickets.</summary>
    private static Color Scrub(float u, float v) => Color.Lerp(
        Color.Lerp(Color.Hex(0x86AC52), Color.Hex(0xB8BC68), 0.5f + Tile.Clouds(u, v, 3, 2)), Color.Hex(0x467C48),
        Scalar.Smooth(0f, 1f, 9f * Tile.Clouds(u, v, 9, 6, 3) - 0.8f));

    private static void Banner(SKCanvas canvas, (string Name, uint Board, uint Ink) sponsor)
    {
        canvas.Clear(Rgb(sponsor.Board));
        canvas.DrawRect(0f, 84f, 384f, 5f, Fill(sponsor.Ink));
        canvas.Write(sponsor.Name, 192f, 44f, 52f, 340f, Fill(sponsor.Ink), slanted: true);
    }

    /// <summary>The contest's badge: the sun over three rows of waves, in a ring.</summary>
    private static void Sunrise(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(radius / 100f);
        canvas.DrawCircle(0f, 0f, 100f, Fill(White));
        // Corners of half the side make this a circle, which leaves 7 units of the white disc as
        // the ring. Rays and waves can then run past it.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(-93f, -93f, 93f, 93f), 93f), antialias: true);
        canvas.DrawPaint(Fill(Coral));
        for (int ray = 0; ray < 7; ray++)
            canvas.DrawArc(new SKRect(-140f, -130f, 140f, 150f), 186f + 26f * ray, 12f, true, Fill(0xFF9158));
        canvas.DrawCircle(0f, 0f, 44f, Fill(Yellow));
        // Each crest goes 50 right and 20 up, then curls 6 right and 20 down, so five are 280 long
        // and end at the height they began.
        string crests = string.Concat(Enumerable.Repeat(" c20 0 24 -24 50 -20 c-12 8 -8 20 6 20", 5));
        foreach ((int row, uint rgb) in new[] { Aqua, 0x1E86C0u, Navy }.Index())
        {
            using SKPath waves = SKPath.ParseSvgPathData($"M{-150 + 24 * row} {32 + 26 * row}{crests} v99 H-150 Z");
            // The fill covers the inner half of this stroke, leaving a white line of 3 units.
            canvas.DrawPath(waves, Stroke(White, 6f));
            canvas.DrawPath(waves, Fill(rgb));
        }
        canvas.Restore();
    }

    private static void Outlined(SKCanvas canvas, string text, float x, float y, float height, float maxWidth, uint rgb)
    {
        // Widest first: the white reaches 0.21 of the height beyond the letters and the navy 0.14,
        // which leaves a white band of 0.07.
        canvas.Write(text, x, y, height, maxWidth, Stroke(White, height * 0.42f), slanted: true);
        canvas.Write(text, x, y, height, maxWidth, Stroke(Navy, height * 0.28f), slanted: true);
        canvas.Write(text, x, y, height, maxWidth, Fill(rgb), slanted: true);
    }

    private static void Title(SKCanvas canvas)
    {
        Sunrise(canvas, 480f, 130f, 126f);
        canvas.DrawRoundRect(30f, 138f, 900f, 120f, 40f, 40f, Fill(Navy));
        Outlined(canvas, "OCEANSIDE", 480f, 186f, 104f, 840f, White);
        Outlined(canvas, "VERT OPEN", 480f, 282f, 48f, 500f, Yellow);
    }

    private static void Emblem(SKCanvas canvas)
    {
        canvas.DrawCircle(256f, 256f, 252f, Fill(Navy));
        Sunrise(canvas, 256f, 256f, 184f);
        // The 48 characters turn the canvas by 7.5 degrees each, a full circle. Spaces are not
        // drawn but still take their turn.
        const string words = "OCEANSIDE • VERT OPEN • OCEANSIDE • VERT OPEN • ";
        foreach (char letter in words)
        {
            if (letter != ' ')
                canvas.Write($"{letter}", 256f, 38f, 34f, 30f, Fill(White));
            canvas.RotateDegrees(360f / words.Length, 256f, 256f);
        }
    }

    private static void RampName(SKCanvas canvas)
    {
        Outlined(canvas, "KORVEL", 320f, 110f, 112f, 560f, Coral);
        Outlined(canvas, "VERT OPEN", 320f, 250f, 66f, 500f, Aqua);
    }

    /// <summary>Slit into strips from below, which hints that one can pass.</summary>
    private static void Curtain(SKCanvas canvas)
    {
        canvas.DrawRect(0f, 0f, 320f, 150f, Fill(Yellow));
        // The strips start a pixel inside the cloth, so that no gap shows. strip * 7 % 3 gives 0,
        // 1, 2 in turn, for lengths of 107, 98 and 89.
        for (int strip = 0; strip < 8; strip++)
            canvas.DrawRect(40f * strip + 3f, 149f, 34f, 107f - strip * 7 % 3 * 9f, Fill(strip % 2 == 0 ? Yellow : White));
        canvas.Write("CREW", 160f, 48f, 54f, 280f, Fill(Navy), slanted: true);
        canvas.Write("ONLY", 160f, 114f, 54f, 280f, Fill(Navy), slanted: true);
    }

    /// <summary>White, so that a tint colours it, and without words, as it is seen from both sides.</summary>
    private static void Flag(SKCanvas canvas)
    {
        canvas.DrawPath(SKPath.ParseSvgPathData("M0 2 Q70 4 70 80 L64 236 L0 262 Z"), Fill(0xFFFFFF));
        canvas.DrawCircle(33f, 88f, 19f, Fill(Navy));
        for (int wave = 0; wave < 4; wave++)
            canvas.DrawPath(SKPath.ParseSvgPathData($"M10 {132 + 26 * wave} q11 -16 23 0 t23 0"), Stroke(Navy, 9f));
    }

    private static void Crowd(SKCanvas canvas)
    {
        // People take their values in a set order from one seeded sequence, so an added or moved
        // call changes everyone from there on.
        Random random = new(6);
        for (float x = 26f; x < 1010f; x += random.Between(38f, 52f))
        {
            (uint shirt, uint skin) = (Shirts[random.Next(Shirts.Length)], Skins[random.Next(Skins.Length)]);
            float head = random.Between(28f, 42f);
            foreach (float side in new[] { -1f, 1f })
            {
                // Limbs come before the clothes, which cover the places where they join.
                canvas.DrawLine(x + side * 6f, head + 56f, x + side * 7f, 128f, Stroke(skin, 9f));
                float hand = head + (random.Next(3) == 0 ? -16f : 48f);
                canvas.DrawLine(x + side * 13f, head + 18f, x + side * 21f, hand, Stroke(skin, 7f));
            }
            canvas.DrawRect(x - 13f, head + 46f, 26f, 24f, Fill(random.Next(2) == 0 ? 0x38548Au : 0xC8B488u));
            canvas.DrawRoundRect(x - 15f, head + 11f, 30f, 40f, 8f, 8f, Fill(shirt));
            canvas.DrawCircle(x, head - 3f, 11f, Fill(Hair[random.Next(Hair.Length)]));
            canvas.DrawOval(x, head + 2f, 8.5f, 9.5f, Fill(skin));
            if (random.Next(2) == 0)
                canvas.DrawLine(x - 6f, head, x + 6f, head, Stroke(0x22242E, 4f));
        }
    }

    private static void ShopWindow(SKCanvas canvas)
    {
        canvas.DrawPaint(Fade(0f, Rgb(0x1E3C58), 112f, Rgb(0x5FA4BC)));
        // item * 5 % 3 runs 0, 2, 1, for half-heights of 24, 38 and 31. The sill drawn next hides
        // what hangs below 94, and the door hides items 6 and 7.
        for (int item = 0; item < 14; item++)
            canvas.DrawOval(20f + 31.5f * item, 70f, 8f, 24f + item * 5 % 3 * 7f, Fill(Shirts[item % Shirts.Length], 0.75f));
        canvas.DrawRect(0f, 94f, 448f, 18f, Fill(White));
        canvas.DrawRect(192f, 0f, 64f, 112f, Fill(0x24445E));
        foreach (float x in new[] { 0f, 96f, 192f, 256f, 352f, 448f })
            canvas.DrawLine(x, 0f, x, 112f, Stroke(White, 7f));
    }
}
