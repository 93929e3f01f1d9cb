/*
 * Paints the signs, windows and sky of the sunset road track into its asset folder. Paint gives
 * each picture a name, a size and either a drawing method from here or text for one of the sign
 * helpers. The drawing methods use fixed pixel coordinates that match the sizes in Paint, so a
 * size and its method must change together. Neon lettering goes through Neon, which NeonBoard and
 * NeonSign lay over a dark ground.
 */
using Skate.Content.Tracks;
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;

namespace Skate.Bake.Tracks;

internal sealed class SunsetRoadJob() : TrackJob(new SunsetRoad())
{
    private const string Folder = SunsetRoad.Folder;
    private const uint Night = 0x2A1C48, Cream = 0xFBF0D8, Red = 0xD8402F, Pink = 0xFF4FA0, Cyan = 0x35E8E0, Gold = 0xFFB63D;

    protected override void Paint(AssetFolder assets)
    {
        assets.Paint(Folder + "sky", SunsetSky.Width, SunsetSky.Height, SunsetSky.Paint);
        assets.Paint(Folder + "neon_sign", 512, 384, NeonSign);
        // Neon is called directly here, so unlike on the boards no background is cleared first.
        assets.Paint(Folder + "roof_sign", 1024, 160, canvas => Neon(canvas, "SUNSET ROAD MOTEL", 512f, 80f, 92f, 960f, Pink));
        NeonBoard(assets, "vacancy", "VACANCY", 0xFF5A40);
        NeonBoard(assets, "office", "OFFICE", Cyan);
        NeonBoard(assets, "fuel_sign", "LAST GAS", Gold);
        assets.PaintSign(Folder + "road_closed", 320, 128, 0xFF8A2E, Night, "ROAD CLOSED");
        assets.PaintSign(Folder + "drought_sign", 256, 168, Cream, Red, "NO WATER", "BY CITY ORDER", "NO DIVING");
        assets.PaintSign(Folder + "ice", 88, 144, 0xDFF4FF, 0x2F78B8, "ICE", "25c");
        assets.PaintSign(Folder + "soda", 88, 144, Red, Cream, "POP", "COLD");
        assets.PaintSign(Folder + "pump", 64, 96, Cream, Night, "GAS", "0.00");
        assets.PaintStencil(Folder + "freight", 768, 128, "MESA FREIGHT CO.");
        assets.PaintGraffiti(Folder + "this_way", "<SHH", 0xFFF0A0, 0xFF8A2E, 0x6A3C9A);
        assets.PaintGraffiti(Folder + "hideout", "HIDEOUT", 0xB8FFF0, 0x2FBDB8, 0xF0488C);
        assets.Paint(Folder + "lit_window", 128, 84, LitWindow);
        assets.Paint(Folder + "shed_window", 96, 64, ShedWindow);
        assets.Paint(Folder + "shield", 192, 192, Shield);
        assets.Paint(Folder + "sun_mosaic", 256, 256, Mosaic);
        assets.Paint(Folder + "billboard", 640, 256, Billboard);
    }

    /// <summary>Letters with a white-hot core in a halo.</summary>
    private static void Neon(SKCanvas canvas, string text, float x, float y, float height, float maxWidth, uint rgb)
    {
        // The order makes the glow: a wide blurred halo, a solid coloured outline, then a pale
        // fill that hides the inner half of the outline. At height 100 the halo stroke is 20 wide
        // with a blur of 11, and the outline is 10 wide.
        canvas.Write(text, x, y, height, maxWidth, Stroke(rgb, height * 0.2f, 0.8f, blur: height * 0.11f), slanted: true);
        canvas.Write(text, x, y, height, maxWidth, Stroke(rgb, height * 0.1f), slanted: true);
        canvas.Write(text, x, y, height, maxWidth, Fill(0xFFF6EE), slanted: true);
    }

    private static void NeonBoard(AssetFolder assets, string name, string text, uint rgb) =>
        assets.Paint(Folder + name, 384, 96, canvas =>
        {
            // Clear wipes the whole canvas, so it has to come before the letters. The text
            // position 192, 48 is the middle of the 384 by 96 board.
            canvas.Clear(Rgb(Night));
            Neon(canvas, text, 192f, 48f, 52f, 330f, rgb);
        });

    private static void NeonSign(SKCanvas canvas)
    {
        canvas.Clear(Rgb(Night));
        Tube(Cyan, paint => canvas.DrawRoundRect(14f, 14f, 484f, 356f, 26f, 26f, paint));
        // Starting at 180 degrees and sweeping 180 gives the upper half of the circle around 256,
        // 126; joining the arc to its centre adds the flat base of the half sun.
        Tube(Gold, paint => canvas.DrawArc(new SKRect(206f, 76f, 306f, 176f), 180f, 180f, true, paint));
        // The rays share the sun's centre. Y is subtracted because the canvas counts downwards, so
        // a ray of (0, 1) runs from y = 62 up to y = 36.
        foreach (Vector2 ray in Outline.Arc(1f, -75f, 75f, 6))
            Tube(0xFF7A3C, paint =>
                canvas.DrawLine(256f + 66f * ray.X, 126f - 64f * ray.Y, 256f + 104f * ray.X, 126f - 90f * ray.Y, paint));
        Neon(canvas, "Sunset Road", 256f, 178f, 52f, 430f, Cyan);
        Neon(canvas, "MOTEL", 256f, 286f, 100f, 430f, Pink);

        // Takes the drawing as an action because the same shape is stroked three times, wide to
        // narrow: halo, colour, core.
        static void Tube(uint rgb, Action<SKPaint> draw)
        {
            draw(Stroke(rgb, 16f, 0.8f, blur: 8f));
            draw(Stroke(rgb, 8f));
            draw(Stroke(0xFFF6EE, 3f));
        }
    }

    private static void LitWindow(SKCanvas canvas)
    {
        canvas.DrawPaint(Fade(0f, Rgb(0xFFF0B0), 84f, Rgb(0xFFB858)));
        // The right curtain mirrors the left about x = 64, each x becoming 128 - x: 46 turns into
        // 82 and 18 into 110.
        canvas.DrawPath(SKPath.ParseSvgPathData("M0 0 H46 Q40 44 18 56 L24 84 H0 Z M128 0 H82 Q88 44 110 56 L104 84 H128 Z"),
            Fill(0xE8763C));
        // The stroke is centred on the picture's edge, so only 4.5 of its 9 pixels show. It
        // follows the curtains to cover their outer edges.
        canvas.DrawRect(0f, 0f, 128f, 84f, Stroke(0xD8B8A8, 9f));
        canvas.DrawLine(64f, 0f, 64f, 84f, Stroke(0xD8B8A8, 4f));
    }

    private static void ShedWindow(SKCanvas canvas)
    {
        canvas.DrawPaint(Fade(0f, Rgb(0xE878A0), 64f, Rgb(0xFFC888)));
        // Three columns by two rows of 32 pixels fill the 96 by 64 picture; pane 4 lands at 32,
        // 32.
        for (int pane = 0; pane < 6; pane++)
            canvas.DrawRect(pane % 3 * 32f, pane / 3 * 32f, 32f, 32f, Stroke(0x4A3C48, 4f));
    }

    private static void Shield(SKCanvas canvas)
    {
        using SKPath shield = SKPath.ParseSvgPathData(
            "M30 12 Q63 28 96 10 Q129 28 162 12 L182 38 Q166 66 178 110 Q176 164 96 184 "
            + "Q16 164 14 110 Q26 66 10 38 Z");
        canvas.DrawPath(shield, Stroke(Cream, 8f));
        canvas.Write("SUNSET", 96f, 52f, 22f, 120f, Fill(Cream));
        canvas.Write("RD", 96f, 116f, 62f, 120f, Fill(Cream));
        // Runs last so that the wear reaches the letters as well as the outline.
        canvas.Weather(192, 192, 700);
    }

    private static void Mosaic(SKCanvas canvas)
    {
        // The turns add up: sixteen of 22.5 degrees make 360, so the canvas is upright again for
        // the discs and the grout. Even rays are long, with their tips at y = 4, and odd ones
        // short, at y = 26.
        for (int ray = 0; ray < 16; ray++)
        {
            canvas.RotateDegrees(22.5f, 128f, 128f);
            canvas.DrawPath(SKPath.ParseSvgPathData($"M112 70 L128 {4 + ray % 2 * 22} L144 70 Z"),
                Fill(ray % 2 == 0 ? 0xF2703Cu : Gold));
        }
        canvas.DrawCircle(128f, 128f, 56f, Fill(Gold));
        canvas.DrawCircle(128f, 128f, 44f, Stroke(Cream, 5f));
        using SKPaint grout = Stroke(0, 1f, 0.6f);
        // DstOut lowers the opacity of what is already drawn instead of adding colour, so the
        // grout must come last and only its 0.6 alpha matters, not its colour.
        grout.BlendMode = SKBlendMode.DstOut;
        for (float line = 0f; line < 256f; line += 8f)
        {
            canvas.DrawLine(line, 0f, line, 256f, grout);
            canvas.DrawLine(0f, line, 256f, line, grout);
        }
    }

    private static void Billboard(SKCanvas canvas)
    {
        canvas.Clear(Rgb(0x2FA8B0));
        canvas.DrawCircle(120f, 150f, 92f, Fill(Gold));
        // The ground hides the sun below y = 190, and the cactus then stands in front of both.
        canvas.DrawRect(0f, 190f, 640f, 66f, Fill(0xD9654A));
        canvas.DrawPath(SKPath.ParseSvgPathData("M120 215 V80 M120 165 H86 V118 M120 145 H154 V104"), Stroke(0x24584C, 20f));
        canvas.Write("STAY A WHILE", 420f, 76f, 52f, 370f, Fill(Cream), slanted: true);
        canvas.Write("POOL  •  COLOR TV", 420f, 146f, 32f, 370f, Fill(Night));
        canvas.Write("NEXT BED 90 MILES", 400f, 220f, 26f, 370f, Fill(Cream));
        canvas.DrawRect(0f, 0f, 640f, 256f, Stroke(Cream, 14f));
    }
}
