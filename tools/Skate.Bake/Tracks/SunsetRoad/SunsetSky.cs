/*
 * Paints a panorama of the sky, 360 degrees wide and 90 high, with the horizon at the bottom edge.
 * Paint works from back to front: the dusk gradient, the sun's glow and disc, cloud streaks, then
 * two ranges of mesas.
 */
using Skate.Content.Tracks;
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;

namespace Skate.Bake.Tracks;

/// <summary>The desert sky at sundown: a glow around the sun, streaks of cloud lit from below, and far mesas.</summary>
internal static class SunsetSky
{
    public const int Width = 2048, Height = Width / 4;
    /// <summary>
    /// One scale serves both directions because Height is a quarter of Width: 512 / 90 and 2048 /
    /// 360 are both about 5.69 pixels. The sun's centre is thus 57 pixels above the bottom.
    /// </summary>
    private const float PerDegree = Height / 90f, SunX = Width * SunsetRoad.SunYaw / 360f, SunY = Height - 10f * PerDegree;

    public static void Paint(SKCanvas canvas)
    {
        SKColor[] bands = [Rgb(0x2E2C78), Rgb(0x54449A), Rgb(0xA858A4), Rgb(0xF2788C), SunsetRoad.Haze.ToSkia()];
        using SKShader dusk = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0f, Height), bands, [0f, 0.55f, 0.76f, 0.89f, 0.99f], SKShaderTileMode.Clamp);
        canvas.DrawPaint(new SKPaint { Shader = dusk });
        canvas.DrawOval(SunX, SunY, 330f, 70f, Fill(0xFF9A4A, 0.85f, blur: 60f));
        canvas.DrawOval(SunX, SunY, 110f, 46f, Fill(0xFFD870, 0.9f, blur: 28f));
        canvas.DrawCircle(SunX, SunY, 4.6f * PerDegree, Fill(0xFFF8D8, 1f, blur: 1f));

        // The fixed seed gives the same clouds on each run.
        Random random = new(2);
        for (int i = 0; i < 70; i++)
        {
            (float x, float y) = (random.Between(0f, Width), Height - PerDegree * random.Between(11f, 40f));
            (float length, float depth) = (random.Between(40f, 130f), random.Between(1.6f, 4.6f));
            // Copies one width to either side let a streak that crosses an edge continue at the
            // opposite one.
            for (int copy = -1; copy <= 1; copy++)
            {
                canvas.DrawOval(x + copy * Width, y - depth, length * 0.8f, depth * 1.3f, Fill(0x8A4C94, 0.5f, blur: 2.5f));
                canvas.DrawOval(x + copy * Width + 12f, y, length, depth * 0.7f, Fill(0xFFB088, 0.7f, blur: 1.6f));
            }
        }
        // The taller range goes first, so the lower one stands in front.
        Mesas(canvas, 6f, 0xD8808C, 13);
        Mesas(canvas, 3.6f, 0xB8688A, 21);
    }

    private static void Mesas(SKCanvas canvas, float degrees, uint rgb, int count)
    {
        using SKPaint paint = Fade(Height - degrees * PerDegree * 0.7f, Rgb(rgb), Height, SunsetRoad.Haze.ToSkia());
        for (int x = 0; x < Width; x++)
        {
            float land = Noise.Smooth((float)x * count * 2f / Width, 0f, count, count * 2);
            // The last term forms the cliffs: as land goes from 0.56 to 0.66, the height jumps
            // from about 0.45 to 0.93 of the given degrees.
            float top = degrees * PerDegree * (0.25f + 0.35f * land + 0.45f * Scalar.Fraction(0.56f, 0.66f, land));
            canvas.DrawRect(x, Height - top, 1f, top, paint);
        }
    }
}
