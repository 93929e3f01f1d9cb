/*
 * Draws windows in tile fractions for two facades and offers the single pane they are made of.
 * PaintFlats and PaintOffices each walk a four by four grid of bays and call PaintPane for the
 * glass, blind, glare and frame. Flats add a sill and its shadow around that call.
 */
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;

namespace Skate.Bake.Tracks;

/// <summary>Glass, for facades and for single windows.</summary>
internal static class Windows
{
    /// <summary>
    /// A quarter of the tile; the loops over 16 windows with i % 4 and i / 4 rely on it.
    /// </summary>
    private const float Bay = 0.25f;

    public static void PaintFlats(SKCanvas canvas, Random random)
    {
        for (int i = 0; i < 16; i++)
        {
            SKRect window = SKRect.Create((i % 4 + 0.24f) * Bay, (i / 4 + 0.22f) * Bay, 0.52f * Bay, 0.5f * Bay);
            // The sill drawn later covers the upper 0.012 of this 0.022, leaving a 0.01 strip of
            // shadow.
            canvas.DrawRect(window.Left - 0.012f, window.Bottom, window.Width + 0.024f, 0.022f, Fill(0x000000, 0.2f));
            PaintPane(canvas, window, random.Between(0f, 0.6f), 0.007f, 2);
            canvas.DrawRect(window.Left - 0.012f, window.Bottom, window.Width + 0.024f, 0.012f, Fill(0xFFFFFF));
        }
    }

    public static void PaintOffices(SKCanvas canvas, Random random)
    {
        // Negative blinds count as fully open, so roughly five windows in nine have none.
        for (int i = 0; i < 16; i++)
            PaintPane(canvas, SKRect.Create(i % 4 * Bay, (i / 4 + 0.12f) * Bay, Bay, 0.68f * Bay), random.Between(-0.5f, 0.4f),
                0.004f, 2);
    }

    /// <param name="blind">How far down the blind is drawn, 0..1.</param>
    public static void PaintPane(SKCanvas canvas, SKRect pane, float blind, float frame, int lights)
    {
        canvas.Save();
        // Keeps the slanted glare inside the pane. The frame comes after Restore so that the outer
        // half of its stroke is not cut off.
        canvas.ClipRect(pane);
        canvas.DrawRect(pane, Fade(pane.Top, Rgb(0x33507A), pane.Bottom, Rgb(0x86BBD8)));
        canvas.DrawRect(pane.Left, pane.Top, pane.Width, pane.Height * MathF.Max(blind, 0f), Fill(0xEFE6D2, 0.7f));
        foreach ((float at, float width) in new[] { (0.1f, 0.16f), (0.36f, 0.05f) })
        {
            float x = pane.Left + at * pane.Width;
            canvas.DrawLine(x, pane.Bottom, x + 0.6f * pane.Height, pane.Top, Stroke(0xFFFFFF, width * pane.Height, 0.16f));
        }
        canvas.DrawRect(pane.Left, pane.Top, pane.Width, pane.Height * 0.12f, Fill(0x101830, 0.35f));
        canvas.Restore();
        for (int light = 0; light < lights; light++)
            canvas.DrawRect(
                pane.Left + pane.Width * light / lights, pane.Top, pane.Width / lights, pane.Height, Stroke(0xF4F1EA, frame));
    }
}
