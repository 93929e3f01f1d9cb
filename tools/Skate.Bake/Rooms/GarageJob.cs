/*
 * Paints the garage's pictures: three posters, the tool wall and a round burst of rays. Run draws
 * the posters from the Posters table, whose order gives the file numbers poster_0 to poster_2, and
 * passes PaintToolWall and PaintBurst on as callbacks. PaintRays and PaintToolWall restore the
 * canvas after moving it, since more is painted afterwards, while PaintBurst finishes its picture
 * and leaves the origin in the middle.
 */
using Skate.Bake.Tracks;
using Skate.Content.Rooms;
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;

namespace Skate.Bake.Rooms;

/// <summary>The garage's posters, and the board over its workbench on which the tools hang.</summary>
internal sealed class GarageJob : IBakeJob
{
    private const uint Ink = 0x1D1630, Paper = 0xFFF4E2, Steel = 0xAEB6C4;

    private static readonly (string Above, string Below, string Small, uint Ground, uint Rays)[] Posters =
    [
        ("POOL", "JAM", "SUNDAY AT THE CENTER", 0x1FA5B5, 0x58CCD4),
        ("VERT", "WARS", "OCEANSIDE - ALL WEEKEND", 0xF2418B, 0xFF7A5C),
        ("SKATE", "& MEND", "BRING YOUR BROKEN DECKS", 0xF2A23A, 0xFFC83D),
    ];

    /// <summary>Each hangs from the origin: its steel, and its grip.</summary>
    private static readonly (string Steel, string Grip)[] Tools =
    [
        ("M-7 30H7V150A13 13 0 1 1-7 150ZM-20 0H-9V16H9V0H20V22L7 36H-7L-20 22Z", ""),
        ("M-32 0H22L38 16L18 12V24H-32ZM-6 24H6V70H-6Z", "M-9 70H9V165H-9Z"),
        ("M-3 60H3V140L0 150-3 140Z", "M-9 0H9V52L5 62H-5L-9 52Z"),
        ("M-42 0H42V16H8V110H-8V16H-42Z", "M-26-3H26V19H11V80H-11V19H-26Z"),
        ("M0 0 12 36 6 60H-6L-12 36Z", "M-7 56-22 100-18 140H-9L-10 100 0 70 10 100 9 140H18L22 100 7 56Z"),
        ("M-22 46H22L2 190H-22Z", "M-24 0H24V50H-24Z"),
    ];

    public string Name => "garage";

    public void Run(AssetFolder assets)
    {
        foreach ((int index, var poster) in Posters.Index())
        {
            assets.Paint($"{Garage.Folder}poster_{index}", 200, 280, canvas =>
            {
                canvas.Clear(Rgb(poster.Ground));
                PaintRays(canvas, poster.Rays);
                // Covers the foot of the rays and of the disc behind it: the bowl dips to y 206 in
                // the middle, while the disc reaches 185 + 34 = 219.
                canvas.DrawPath(SKPath.ParseSvgPathData("M0 280V150H14C14 225 186 225 186 150H200V280Z"), Fill(Ink));
                // The dark copy, 4 down and to the right, must go first, as the paper one lies
                // over it.
                foreach ((float offset, uint color) in new[] { (4f, Ink), (0f, Paper) })
                {
                    canvas.Write(poster.Above, 100f + offset, 52f + offset, 46f, 165f, Fill(color));
                    canvas.Write(poster.Below, 100f + offset, 110f + offset, 46f, 165f, Fill(color));
                }
                canvas.Write(poster.Small, 100f, 245f, 15f, 170f, Fill(Paper));
                canvas.DrawRect(0f, 0f, 200f, 280f, Stroke(Paper, 10f));
            });
        }
        assets.Paint(Garage.Folder + "tool_wall", 1536, 500, PaintToolWall);
        assets.Paint(Garage.BurstPath, 640, 640, PaintBurst);
    }

    /// <summary>In middle tones, against which both black and white gear stand out.</summary>
    private static void PaintBurst(SKCanvas canvas)
    {
        const int rays = 18;
        const float radius = 304f;
        canvas.Translate(320f, 320f);
        canvas.DrawCircle(0f, 0f, radius, Fill(0x7468B0));
        // A sweep of 180 / 18 = 10 degrees from every 20th leaves gaps as wide as the rays; ray 1
        // spans 20 to 30.
        for (int i = 0; i < rays; i++)
            canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), 360f * i / rays, 180f / rays, true, Fill(0x8A7FC6));
        canvas.DrawCircle(0f, 0f, 150f, Fill(0xD9CFFF, 0.75f, blur: 60f));
        // The outline reaches 304 + 13 = 317, just inside the half size of 320.
        canvas.DrawCircle(0f, 0f, radius, Stroke(Ink, 26f));
        canvas.DrawCircle(0f, 0f, radius, Stroke(Paper, 7f));
    }

    private static void PaintRays(SKCanvas canvas, uint color)
    {
        const int rays = 12;
        canvas.Save();
        canvas.Translate(100f, 185f);
        for (int i = 0; i < rays; i++)
        {
            canvas.DrawPath(SKPath.ParseSvgPathData("M0 0-32-260H32Z"), Fill(color));
            canvas.RotateDegrees(360f / rays);
        }
        canvas.DrawCircle(0f, 0f, 34f, Fill(Paper));
        canvas.Restore();
    }

    private static void PaintToolWall(SKCanvas canvas)
    {
        const int pitch = 24, columns = 18;
        uint[] grips = [0xD9423A, 0xF2B23A, 0x3FA3A8];
        canvas.Clear(Rgb(0x3B3558));
        for (int x = pitch / 2; x < 1536; x += pitch)
        {
            for (int y = pitch / 2; y < 500; y += pitch)
                canvas.DrawCircle(x, y, 2.6f, Fill(Ink));
        }
        // Two rows of 18 cycle through 6 tools, so without the shift of 3 a column would show the
        // same tool twice: i = 18 gives (18 + 3) % 6 = 3 beneath tool 0.
        for (int i = 0; i < 2 * columns; i++)
        {
            (string steel, string grip) = Tools[(i + i / columns * 3) % Tools.Length];
            canvas.Save();
            canvas.Translate(54f + 84f * (i % columns), 60f + 220f * (i / columns));
            canvas.Scale(0.8f);
            canvas.Translate(7f, 7f);
            canvas.DrawPath(SKPath.ParseSvgPathData(steel + grip), Fill(Ink, 0.6f, blur: 3f));
            canvas.Translate(-7f, -7f);
            canvas.DrawPath(SKPath.ParseSvgPathData(steel), Fill(Steel));
            // Multiplying by 7/5 in whole numbers keeps the colours from locking to the tools:
            // tool 1 gets colour 1 at i = 1 and colour 0 at i = 7, where i % 3 would give 1 both
            // times.
            if (grip.Length > 0)
                canvas.DrawPath(SKPath.ParseSvgPathData(grip), Fill(grips[i * 7 / 5 % grips.Length]));
            canvas.Restore();
        }
    }
}
