/*
 * Paints the sky, signs, lettering and pictures of one track. Paint is the entry point: it passes
 * each static painter to the asset folder along with a size in pixels, and the painter draws on
 * the canvas it is handed. The painters share only the colour constants and take their paints and
 * lettering from Brush. Their coordinates are written for the size named in Paint, so a size, its
 * painter's numbers and the size given to Weather have to change together.
 */
using Skate.Content.Tracks;
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;

namespace Skate.Bake.Tracks;

internal sealed class CommunityCenterJob() : TrackJob(new CommunityCenter())
{
    private const string Folder = CommunityCenter.Folder;
    private const uint Navy = 0x22405E, Cream = 0xFBF3DE, Red = 0xD8402F;

    protected override void Paint(AssetFolder assets)
    {
        new Panorama(CommunityCenter.Haze).Paint(assets, Folder + "sky");
        assets.PaintSign(Folder + "hall_sign", 768, 192, Navy, Cream, "COMMUNITY CENTER", "SPORTS  •  SWIMMING  •  ARTS");
        assets.PaintSign(Folder + "gate_sign", 512, 96, 0x2F7F70, Cream, "COME AGAIN SOON");
        assets.PaintSign(Folder + "playground_sign", 192, 128, 0xFFD24A, Navy, "PLAY", "AREA", "NO SKATING");
        assets.PaintSign(Folder + "closed_sign", 256, 148, Cream, Red, "POOL", "CLOSED", "KEEP OUT");
        assets.PaintStencil(Folder + "pool_name", 1024, 128, "OLYMPIC POOL  50 M");
        assets.PaintGraffiti(Folder + "this_way", "<POOL", 0xB8F4FF, 0x2F9AE0, 0xFFD24A);
        assets.Paint(Folder + "compass", 384, 384, Compass);
        assets.Paint(Folder + "backboard", 128, 84, Backboard);
        assets.Paint(Folder + "clock", 128, 128, ClockFace);
        assets.Paint(Folder + "hopscotch", 128, 384, Hopscotch);
        assets.Paint(Folder + "emblem", 256, 256, Emblem);
        assets.Paint(Folder + "mural", 512, 256, Mural);
    }

    private static void Backboard(SKCanvas canvas)
    {
        canvas.Clear(Rgb(Cream));
        canvas.DrawRect(5f, 5f, 118f, 74f, Stroke(Red, 4f));
        canvas.DrawRect(44f, 38f, 40f, 32f, Stroke(Red, 4f));
    }

    private static void ClockFace(SKCanvas canvas)
    {
        // With the origin in the middle of the 128 pixel face, hands and hour marks are plain
        // offsets from the centre.
        canvas.Translate(64f, 64f);
        canvas.DrawCircle(0f, 0f, 62f, Fill(Navy));
        canvas.DrawCircle(0f, 0f, 54f, Fill(Cream));
        // The short, thick hand points about 115 degrees clockwise from the top and the long one
        // about 301, which reads as ten to four: 3 5/6 hours of 30 degrees make 115, and 50
        // minutes make 300.
        canvas.DrawLine(0f, 0f, 26f, 12f, Stroke(Navy, 7f));
        canvas.DrawLine(0f, 0f, -36f, -22f, Stroke(Navy, 5f));
        for (int hour = 0; hour < 12; hour++)
        {
            canvas.RotateDegrees(30f);
            canvas.DrawLine(0f, 43f, 0f, 49f, Stroke(Navy, 4f));
        }
    }

    private static void Compass(SKCanvas canvas)
    {
        canvas.Translate(192f, 192f);
        canvas.DrawCircle(0f, 0f, 188f, Fill(0xEFE2C6));
        canvas.DrawCircle(0f, 0f, 172f, Stroke(0x3F8F98, 14f));
        for (int point = 0; point < 8; point++)
        {
            // The turns add up. Points 0 to 3 land on 45, 135, 225 and 315 degrees with the short
            // length; point 4 turns 45 more to reach 360, and the long points follow at 90, 180
            // and 270. The long ones come last so that they lie over the short ones.
            int length = point < 4 ? 112 : 158;
            canvas.RotateDegrees(point % 4 == 0 ? 45f : 90f);
            canvas.DrawPath(SKPath.ParseSvgPathData($"M0 0 L-26 -26 L0 -{length} Z"), Fill(point < 4 ? 0x3F8F98u : 0xD9664Au));
            canvas.DrawPath(SKPath.ParseSvgPathData($"M0 0 L26 -26 L0 -{length} Z"), Fill(point < 4 ? 0x7FC0C0u : 0xF0A878u));
        }
        // Weather scatters its specks in picture pixels from the top left corner, so the shift and
        // the turns must be gone first.
        canvas.ResetMatrix();
        canvas.Weather(384, 384, 1800);
    }

    private static void Hopscotch(SKCanvas canvas)
    {
        int[] rows = [1, 1, 2, 1, 2, 1];
        int number = 0;
        foreach ((int row, int squares) in rows.Index())
        {
            // A row is centred on x = 64: one square sits at 64, two sit at 34 and 94. Rows climb
            // from y = 344 to 44, and the number runs on across them from 1 to 8.
            for (int square = 0; square < squares; square++)
            {
                (float x, float y) = (64f + 60f * square - 30f * (squares - 1), 344f - 60f * row);
                canvas.DrawRect(x - 30f, y - 30f, 60f, 60f, Stroke(Cream, 4f));
                canvas.Write($"{++number}", x, y, 30f, 50f, Fill(0xFFD24A));
            }
        }
        canvas.Weather(128, 384, 600);
    }

    private static void Emblem(SKCanvas canvas)
    {
        canvas.DrawCircle(128f, 128f, 116f, Stroke(0xFFFFFF, 12f));
        canvas.DrawCircle(128f, 128f, 98f, Stroke(0xFFFFFF, 3f));
        canvas.Write("LOCALS", 128f, 106f, 40f, 160f, Fill(0xFFFFFF), slanted: true);
        canvas.Write("ONLY", 128f, 156f, 40f, 160f, Fill(0xFFFFFF), slanted: true);
        canvas.Weather(256, 256, 1100);
    }

    /// <summary>A sun rising over waves, as the children of the neighbourhood painted it.</summary>
    private static void Mural(SKCanvas canvas)
    {
        canvas.Clear(Rgb(0xFFD9A0));
        for (int ray = 0; ray < 9; ray++)
            canvas.DrawArc(new SKRect(-144f, -240f, 656f, 560f), 185f + 20f * ray, 10f, true, Fill(0xFFB06B));
        canvas.DrawCircle(256f, 150f, 78f, Fill(Cream));
        canvas.DrawCircle(256f, 150f, 68f, Fill(0xF2603F));
        foreach ((int row, uint sea) in new uint[] { 0x63CBCB, 0x2F9AB6, 0x27608F }.Index())
        {
            // Odd rows start 32 pixels in, half a wave. Each circle covers part of the one to its
            // left and each row the foot of the row above, which leaves only scalloped crests with
            // a 5 pixel rim.
            for (float x = row % 2 * 32f; x < 576f; x += 64f)
            {
                canvas.DrawCircle(x, 202f + 32f * row, 46f, Fill(Cream));
                canvas.DrawCircle(x, 202f + 32f * row, 41f, Fill(sea));
            }
        }
        canvas.DrawRect(0f, 0f, 512f, 256f, Stroke(Cream, 12f));
        canvas.Weather(512, 256, 2400);
    }
}
