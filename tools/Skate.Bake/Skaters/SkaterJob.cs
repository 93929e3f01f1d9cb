/*
 * Bakes the textures for outfits, shoes, boards, trucks and wheels, then two shop pictures and a
 * particle. Run walks the catalogues and passes each item's painting method to the local Paint,
 * which makes the bitmap, scales the canvas and saves through SaveSmall. File numbers are list
 * positions plus one, so reordering a catalogue renames its textures.
 */
using Skate.Content.Skaters;
using SkiaSharp;

namespace Skate.Bake.Skaters;

/// <summary>The textures of the skaters, their gear and their effects, and the shop's pictures of outfits.</summary>
internal sealed class SkaterJob : IBakeJob
{
    public const string Folder = "Textures/large/";

    public string Name => "skaters";

    public void Run(AssetFolder assets)
    {
        foreach ((int index, (Face face, Outfit[] outfits, Shoe[] shoes)) in Wardrobe.All.Index())
        {
            // Letter A takes the first outfit and shoes and B the second, so each wardrobe entry
            // needs two of both. Figure.All is read at the same index and must keep the wardrobe's
            // order.
            foreach ((int choice, char letter) in "AB".Index())
            {
                string outfit = $"OUTFIT_{index + 1}{letter}", pair = $"SHOES_{index + 1}{letter}";
                PaintBothStances("outfits/" + outfit, 640, 640, ink => outfits[choice].Paint(ink, Figure.All[index], face));
                Paint("shoes/" + pair, 384, 192, shoes[choice].Paint);
            }
        }
        foreach ((int index, (uint color, Action<Ink> art)) in Decks.All.Index())
            PaintBothStances($"boards/BOARD_{index + 1}", 384, 768, ink => Decks.Paint(ink, color, art));
        foreach ((int index, Truck truck) in Truck.All.Index())
            Paint($"trucks/TRUCKS_{index + 1}", 384, 256, truck.Paint);
        foreach ((int index, Wheel wheel) in Wheel.All.Index())
            Paint($"wheels/WHEELS_{index + 1}", 256, 256, wheel.Paint);
        // These load textures saved by the loops above, so they cannot move ahead of them.
        OutfitPicture.Take(assets, 1, 'B');
        OutfitPicture.Take(assets, 3, 'B');
        PaintDrop(assets);

        // Runs the same painter twice; only the flag given to Ink and the file's suffix differ.
        void PaintBothStances(string path, int width, int height, Action<Ink> paint)
        {
            Paint(path, width, height, paint);
            Paint(path + "_GOOFY", width, height, paint, isGoofy: true);
        }

        void Paint(string path, int width, int height, Action<Ink> paint, bool isGoofy = false)
        {
            using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var canvas = new SKCanvas(picture);
            canvas.Clear(SKColors.Gray);
            // Painters work in atlas units whatever the bitmap's size, so a resolution can change
            // without touching the art.
            canvas.Scale(width / AtlasArea.Full, height / AtlasArea.Full);
            paint(new Ink(canvas, isGoofy));
            SaveSmall(assets, Folder + path, picture);
        }
    }

    /// <summary>Saves six bits of each colour, which looks the same under light and takes much less room.</summary>
    public static void SaveSmall(AssetFolder assets, string path, SKBitmap picture)
    {
        Span<byte> bytes = picture.GetPixelSpan();
        // The top two bits are copied into the two that were cleared, which keeps the ends of the
        // range: 255 stays 255, 0 stays 0, and 0xB7 becomes 0xB4 | 2 = 0xB6. Alpha bytes are
        // rounded too.
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(bytes[i] & 0xFC | bytes[i] >> 6);
        assets.SavePicture(path, picture);
    }

    /// <summary>A soft dot that is white even where it is clear, so that a tinted particle has no dark fringe.</summary>
    private static void PaintDrop(AssetFolder assets)
    {
        const int size = 32;
        // Premultiplied pixels would lose their white wherever alpha is zero.
        using var drop = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        drop.Pixels = [.. Enumerable.Range(0, size * size).Select(i =>
        {
            // Measures from the pixel's centre on a scale where the edges lie at 1. A corner pixel
            // is about 1.37 away and therefore clear.
            float distance = (new Vector2(i % size + 0.5f, i / size + 0.5f) * 2f / size - Vector2.One).Length();
            return SKColors.White.WithAlpha((byte)(255f * Scalar.Smooth(1f, 0.55f, distance)));
        })];
        assets.SavePicture("Textures/effects/DROP", drop);
    }
}
