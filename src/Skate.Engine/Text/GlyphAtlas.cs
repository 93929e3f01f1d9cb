/*
 * Packs a font's glyphs left to right on shelves of a square texture, as distance fields. Place
 * reserves a cell, queues it and marks the texture changed; Paint, handed to the texture as its
 * pixel source, later draws the queued cells into one array kept between calls. The lock covers
 * the queue and the pixels but not the shelf position, so calls to Place must not overlap.
 */
namespace Skate.Engine;

/// <summary>A font's texture. Glyphs get their places at once, but are painted only when a host asks for the pixels.</summary>
internal sealed class GlyphAtlas
{
    public const float TexelsPerLine = 80f;

    private const int Side = 1024;
    private const int Reach = Shaders.FieldReach;
    private const int SolidSide = 16;

    private readonly Typeface _typeface;
    private readonly List<Cell> _unpainted = [];
    private byte[]? _pixels;
    /// <summary>
    /// The first shelf begins beside the solid square in the top left corner, so no glyph can cover
    /// it.
    /// </summary>
    private int _nextX = SolidSide;
    private int _shelfY;
    private int _shelfHeight = SolidSide;

    public GlyphAtlas(string name, Typeface typeface)
    {
        _typeface = typeface;
        Texture = new Texture(name, Side, Side, Paint) { Repeats = false, IsAlphaOnly = true };
    }

    /// <summary>A spot that is all ink, so that plain shapes can be drawn together with text.</summary>
    public static Vector2 SolidUv => new(SolidSide / 2f / Side);

    public Texture Texture { get; }

    /// <summary>Null once the atlas is full.</summary>
    public Glyph? Place(char character)
    {
        Rect ink = _typeface.InkBox(character);
        // A blank needs no cell and leaves the texture unchanged, but still moves the pen.
        if (ink.Width == 0f)
            return new Glyph(default, default, _typeface.Advance(character));

        // Rounded up, with a margin of Reach on both sides for the field to fade in: ink half a
        // line wide takes 40 texels plus the margins.
        int width = (int)MathF.Ceiling(ink.Width * TexelsPerLine) + 2 * Reach;
        int height = (int)MathF.Ceiling(ink.Height * TexelsPerLine) + 2 * Reach;
        // At x 1000 a cell 40 wide would end at 1040, past 1024, so it opens a new shelf below the
        // tallest cell of the last.
        if (_nextX + width > Side)
            (_nextX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight, 0);
        if (_shelfY + height > Side)
            return null;

        Vector2 corner = new Vector2(ink.X, ink.Y) - new Vector2(Reach / TexelsPerLine);
        var cell = new Cell(character, corner, _nextX, _shelfY, width, height);
        (_nextX, _shelfHeight) = (_nextX + width, Math.Max(_shelfHeight, height));
        // Queued before the texture is marked, so that a host reacting to the mark finds the cell
        // waiting.
        lock (_unpainted)
            _unpainted.Add(cell);
        Texture.MarkChanged();
        return new Glyph(
            new Rect(corner.X, corner.Y, width / TexelsPerLine, height / TexelsPerLine),
            new Rect((float)cell.X / Side, (float)cell.Y / Side, (float)width / Side, (float)height / Side),
            _typeface.Advance(character));
    }

    private static byte[] CreatePixels()
    {
        var pixels = new byte[Side * Side];

        // Clear of its cell's edges, from where it would bleed into the neighbouring glyphs.
        for (int y = 1; y < SolidSide - 1; y++)
            pixels.AsSpan(y * Side + 1, SolidSide - 2).Fill(byte.MaxValue);
        return pixels;
    }

    private byte[] Paint()
    {
        lock (_unpainted)
        {
            byte[] pixels = _pixels ??= CreatePixels();
            (Cell Cell, Edge[] Outline)[] jobs = [.. _unpainted.Select(cell => (cell, OutlineInTexels(cell)))];
            // The outlines were all read beforehand, one after another; only the measuring runs in
            // parallel, and cells never overlap, so no two jobs write the same texel.
            Parallel.ForEach(jobs, job => Paint(pixels, job.Cell, job.Outline));
            _unpainted.Clear();
            return pixels;
        }
    }

    private Edge[] OutlineInTexels(Cell cell) =>
    [
        .. _typeface.Outline(cell.Character)
            .Select(edge => new Edge((edge.From - cell.Corner) * TexelsPerLine, (edge.To - cell.Corner) * TexelsPerLine)),
    ];

    private static void Paint(byte[] pixels, Cell cell, Edge[] outline)
    {
        float[] field = DistanceField.Measure(outline, cell.Width, cell.Height, Reach);
        for (int i = 0; i < field.Length; i++)
        {
            int texel = (cell.Y + i / cell.Width) * Side + cell.X + i % cell.Width;
            // Maps -Reach to 0, the outline itself to the middle of the byte range and +Reach to
            // 255.
            pixels[texel] = (byte)Scalar.Round((0.5f + field[i] / (2 * Reach)) * byte.MaxValue);
        }
    }

    /// <param name="Corner">The cell's top left in the glyph's own space.</param>
    private readonly record struct Cell(char Character, Vector2 Corner, int X, int Y, int Width, int Height);
}
