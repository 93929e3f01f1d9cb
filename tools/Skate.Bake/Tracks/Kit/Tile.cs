using Skate.Content.Tracks;
using SkiaSharp;

namespace Skate.Bake.Tracks;

/// <summary>Paints textures that repeat without a seam. Coordinates run from 0 to 1 across the picture and down it.</summary>
internal static class Tile
{
    /// <summary>Fewer levels per channel halve a file's size and cannot be seen in a grainy texture.</summary>
    private const int LevelStep = 3;

    /// <param name="marks">Drawn over the pixels, and again beyond each edge so that they wrap around.</param>
    public static void PaintTile(
        this AssetFolder assets, string path, int size, Func<float, float, Color> pixel, Action<SKCanvas, Random>? marks = null)
    {
        using var picture = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.Pixels =
            [.. Enumerable.Range(0, size * size).Select(i => pixel((i % size + 0.5f) / size, (i / size + 0.5f) / size).ToSkia())];
        using var canvas = new SKCanvas(picture);
        for (int copy = 0; marks is not null && copy < 9; copy++)
        {
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(size, size, (copy % 3 - 1) * size, (copy / 3 - 1) * size));
            marks(canvas, new Random(1));
        }
        picture.Pixels =
            [.. picture.Pixels.Select(at => new SKColor(Level(at.Red), Level(at.Green), Level(at.Blue), Level(at.Alpha)))];
        assets.SavePicture(path, picture);

        static byte Level(byte value) => (byte)((value + 1) / LevelStep * LevelStep);
    }

    /// <summary>Cloudy noise in about -1..1 whose largest blobs are that many to a side.</summary>
    public static float Clouds(float u, float v, int blobs, int salt, int octaves = 4)
    {
        float sum = 0f;
        for (int octave = 0; octave < octaves; octave++)
        {
            int period = blobs << octave;
            sum += (2f * Noise.Smooth(u * period, v * period, salt + 31 * octave, period) - 1f) * MathF.Pow(0.58f, octave);
        }
        return sum * 0.7f;
    }

    /// <summary>Fine speckle in -1..1.</summary>
    public static float Grain(float u, float v, int specks = 256) =>
        2f * Noise.Hash((int)(u * specks), (int)(v * specks), 7) - 1f;

    /// <summary>The brick, slab or plank that a point lies in.</summary>
    /// <param name="stagger">How far every other row is shifted, in cells.</param>
    public static Cell CellAt(float u, float v, int columns, int rows, float stagger = 0f)
    {
        int row = (int)(v * rows);
        float x = Scalar.Wrap(u * columns + row % 2 * stagger, columns), across = x % 1f, down = v * rows - row;
        float edge = MathF.Min(MathF.Min(across, 1f - across) / columns, MathF.Min(down, 1f - down) / rows);
        return new Cell(across, down, edge, 2f * Noise.Hash((int)x, row, columns) - 1f);
    }

    /// <summary>A grey, leaning warm or, below zero, cool.</summary>
    public static Color Grey(float value, float warmth = 0f) => new(value + warmth, value, value - warmth);

    /// <summary>1 away from an edge, falling by that depth within the width of a joint.</summary>
    public static float Joint(float edge, float width, float depth) =>
        1f - depth * (1f - Scalar.Smooth(width * 0.5f, width * 1.3f, edge));

    /// <param name="Edge">The distance to the nearest joint.</param>
    /// <param name="Luck">In -1..1, the same all over the cell.</param>
    public readonly record struct Cell(float Across, float Down, float Edge, float Luck);
}
