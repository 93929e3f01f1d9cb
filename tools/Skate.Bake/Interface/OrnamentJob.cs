/*
 * Bakes three white masks from a generator with a fixed seed, which spray and tape share, so a
 * change to the spray also alters the tape's edge.
 */
using Skate.Content.Layouts;
using SkiaSharp;

namespace Skate.Bake.Interface;

/// <summary>White pictures that layouts tint: halftone, spray and tape.</summary>
internal sealed class OrnamentJob : IBakeJob
{
    public string Name => "ornaments";

    public void Run(AssetFolder assets)
    {
        var random = new Random(7);
        assets.PaintMask(Art.HalftonePath, 512, 256, canvas =>
            canvas.Halftone(SKRect.Create(512f, 256f), 32f, SKColors.White,
                (x, y) => 0.9f - 0.9f * float.Hypot(1f - x / 512f, 1f - y / 256f)));
        assets.PaintMask(Art.SprayPath, 384, 384, canvas =>
            canvas.Spray(new SKPoint(192f, 192f), new SKSize(200f, 200f), SKColors.White, 9000, random));
        assets.PaintMask(Art.TapePath, 768, 128, canvas =>
            canvas.DrawPath(Poster.TornTape(new SKRect(2f, 3f, 766f, 125f), random), Poster.Brush(SKColors.White)));
    }
}
