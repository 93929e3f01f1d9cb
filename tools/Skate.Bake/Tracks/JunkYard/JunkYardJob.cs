/*
 * Paints one track's sky, signs, graffiti, vehicle parts and ground marks, and has ScrapTextures
 * paint the metal surfaces under the same folder prefix. Paint passes each canvas painter to the
 * asset folder with the pixel size its coordinates are written for. WreckSide and WreckNose share
 * Blotches for their rust. The random pictures are seeded with fixed numbers, so they come out
 * alike on each run.
 */
using Skate.Content.Tracks;
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;

namespace Skate.Bake.Tracks;

internal sealed class JunkYardJob() : TrackJob(new JunkYard())
{
    private const string Folder = JunkYard.Folder;
    private const uint Soot = 0x26242A, Cream = 0xF6EED8, Red = 0xC8402C, Yellow = 0xFFC226;

    protected override void Paint(AssetFolder assets)
    {
        new Panorama(JunkYard.Haze)
        {
            Seed = 4,
            Clouds = 30,
            CloudLight = 0xFFF4D0,
            CloudShade = 0x9CB0AC,
            HillColor = 0x9CAC9C,
            HillHeight = 4f,
            CityColor = 0x8CA09C,
            WindowColor = 0xC8D0B8,
            CityHeight = 8f,
            City = (0.12f, 0.62f),
        }.Paint(assets, Folder + "sky");
        // Adds its names to the same prefix, so a name used there must not be used again here.
        ScrapTextures.Paint(assets, Folder);
        assets.PaintSign(Folder + "yard_sign", 640, 160, Red, Cream, "RUSTY'S SALVAGE", "YOU WRECK 'EM  •  WE STACK 'EM");
        assets.PaintSign(Folder + "cash_sign", 384, 96, Yellow, Soot, "CASH FOR CARS");
        assets.PaintSign(Folder + "keep_out", 192, 128, Cream, Red, "PRIVATE", "PROPERTY", "KEEP OUT");
        assets.PaintSign(Folder + "danger", 336, 96, Yellow, Soot, "DANGER", "KEEP OFF THE BELT");
        assets.PaintStencil(Folder + "crane_name", 256, 64, "BIG BETTY");
        assets.PaintStencil(Folder + "works_name", 768, 96, "IRON & STEEL WORKS");
        assets.PaintGraffiti(Folder + "this_way", "RAMP>", 0xE8FFB0, 0x78C83C, 0x3C3C78);
        assets.PaintGraffiti(Folder + "crew", "YARDDOGS", 0xFFF0A0, 0xFF7A2E, 0x2F8F9D);
        assets.Paint(Folder + "haulier", 768, 128, Haulier);
        assets.Paint(Folder + "wreck_side", 368, 92, WreckSide);
        assets.Paint(Folder + "wreck_nose", 144, 40, WreckNose);
        assets.Paint(Folder + "broken_window", 128, 104, BrokenWindow);
        assets.Paint(Folder + "target", 256, 256, Target);
        assets.Paint(Folder + "oil", 192, 192, Oil);
    }

    private static void Haulier(SKCanvas canvas)
    {
        // The red path is both the long bar at the foot and the first arrow. The yellow arrow ends
        // at x = 154, and the name, at most 580 wide about 460, starts no further left than 170.
        canvas.DrawPath(SKPath.ParseSvgPathData("M0 104 H768 V122 H0 Z M10 8 H70 L110 52 L70 96 H10 L50 52 Z"), Fill(Red));
        canvas.DrawPath(SKPath.ParseSvgPathData("M84 8 H114 L154 52 L114 96 H84 L124 52 Z"), Fill(Yellow));
        canvas.Write("LONG GONE HAULAGE", 460f, 52f, 66f, 580f, Fill(0x24487C), slanted: true);
        canvas.Weather(768, 128, 2200);
    }

    /// <summary>Eight pixels to a unit, in the outline of the body that it closes. Light, so that a tint paints it.</summary>
    private static void WreckSide(SKCanvas canvas)
    {
        using SKPath body = SKPath.ParseSvgPathData("M0 80 V41 L16 33 H64 L104 0 L160 6 L216 0 L264 33 L344 34 L368 41 V80 Z");
        // The same path is filled here and used as the clip below, so the rust cannot stray from
        // the body.
        canvas.DrawPath(body, Fade(30f, Rgb(0xFFFFFF), 80f, Rgb(0xB8B0A8)));
        canvas.Save();
        // Holds until Restore. It cuts the dark wheel arches, which reach down to 102, at the sill
        // at y = 80.
        canvas.ClipPath(body);
        Blotches(canvas, 368f, 92f, 110);
        canvas.DrawPath(SKPath.ParseSvgPathData("M80 33 L108 8 L156 13 V33 Z M166 13 L212 8 L248 33 H166 Z"), Fill(0x283038));
        canvas.DrawPath(
            SKPath.ParseSvgPathData("M161 33 V78 M256 35 L250 78 M4 48 L130 46 L180 52 L364 47 M170 41 H182 M140 41 H152"),
            Stroke(0x40342C, 1.8f, 0.7f));
        canvas.DrawCircle(76f, 76f, 26f, Fill(0x18181C));
        canvas.DrawCircle(296f, 76f, 26f, Fill(0x18181C));
        canvas.Restore();
        // Wheels are drawn after the clip is lifted because they hang below the sill: this one
        // ends at 73 + 19 = 92, the bottom edge of the picture.
        canvas.DrawCircle(76f, 73f, 19f, Fill(0x38383C));
        canvas.DrawCircle(76f, 73f, 10f, Fill(0xA8A8A8));
        // This side gets a small rust-coloured hub in its arch and no tyre.
        canvas.DrawCircle(296f, 78f, 12f, Fill(0x98684C));
        canvas.DrawCircle(296f, 78f, 4f, Fill(Soot));
    }

    private static void WreckNose(SKCanvas canvas)
    {
        canvas.Clear(Rgb(0xE8E4E0));
        Blotches(canvas, 144f, 40f, 22);
        canvas.DrawRect(36f, 6f, 72f, 18f, Fill(Soot));
        canvas.DrawPath(SKPath.ParseSvgPathData("M38 11 H106 M38 18 H90"), Stroke(0xA8A8A8, 2f));
        canvas.DrawCircle(18f, 15f, 10f, Fill(Soot));
        canvas.DrawCircle(126f, 15f, 10f, Fill(Soot));
        // Only the right lamp gets a bright lens; the left one stays dark.
        canvas.DrawCircle(126f, 15f, 7.5f, Fill(0xFFFFFF));
        // Runs 4 pixels downhill to the right, so the bumper hangs askew and its lower edge just
        // meets the picture's at 40.
        canvas.DrawLine(0f, 32f, 144f, 36f, Stroke(0x787878, 8f));
    }

    private static void Blotches(SKCanvas canvas, float width, float height, int count)
    {
        // The count is also the seed, so changing it moves all the blotches instead of adding a
        // few. Each blotch takes five draws, in the order of the arguments.
        Random random = new(count);
        for (int i = 0; i < count; i++)
            canvas.DrawOval(random.Between(0f, width), random.Between(0f, height),
                random.Between(4f, 18f), random.Between(2f, 7f),
                Fill(0xB86838, random.Between(0.3f, 0.85f), blur: 1.5f));
    }

    private static void BrokenWindow(SKCanvas canvas)
    {
        Random random = new(5);
        for (int pane = 0; pane < 12; pane++)
        {
            // Column is the remainder by 4 and row the quotient: pane 6 is column 2, row 1, at
            // (64, 36). Four by three panes leave a margin of 4 on all sides.
            var glass = SKRect.Create(4f + pane % 4 * 30f, 4f + pane / 4 * 32f, 30f, 32f);
            // A pane is dark one time in three. The fill covers half of the bars drawn by its
            // neighbours, and the pane's own outline puts them back.
            canvas.DrawRect(glass, Fill(random.Next(3) == 0 ? Soot : 0x8CB0A8, 1f));
            canvas.DrawRect(glass, Stroke(0x4A4038, 4f));
        }
    }

    private static void Target(SKCanvas canvas)
    {
        canvas.DrawCircle(128f, 128f, 112f, Stroke(Yellow, 16f));
        canvas.Write("DROP", 128f, 98f, 46f, 160f, Fill(Yellow));
        canvas.Write("ZONE", 128f, 158f, 46f, 160f, Fill(Yellow));
        canvas.Weather(256, 256, 1500);
    }

    private static void Oil(SKCanvas canvas)
    {
        using SKPath puddle = SKPath.ParseSvgPathData("M-70 -6 C-78 -44 -36 -34 -20 -52 C0 -74 34 -58 32 -36 C30 -18 80 -30 76 6 "
            + "C72 34 40 20 30 44 C20 70 -16 62 -22 40 C-28 20 -64 26 -70 -6 Z");
        // The path is drawn about the origin, so the shift to the middle comes before the scaling;
        // the smaller rings then stay centred.
        canvas.Translate(96f, 96f);
        // The blurred halo goes first, so that the puddle hides its inner half.
        canvas.DrawPath(puddle, Stroke(0x3A2C20, 16f, 0.3f, blur: 5f));
        canvas.DrawPath(puddle, Fade(-60f, Rgb(0x84A4A8), 60f, Rgb(0x30343C)));
        foreach (uint sheen in new uint[] { 0xA868B8, 0x48B8A8, 0xD8C060 })
        {
            // Scales multiply from pass to pass, to 0.72, 0.52 and 0.37. The line width shrinks
            // with them, from 9 to about 6.5, 4.7 and 3.4.
            canvas.Scale(0.72f);
            canvas.DrawPath(puddle, Stroke(sheen, 9f, 0.35f, blur: 3f));
        }
    }
}
