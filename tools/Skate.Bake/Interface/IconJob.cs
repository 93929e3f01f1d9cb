/*
 * Bakes the icons into one sheet of square cells, stored as a distance field. Run draws each icon
 * several times larger than its cell through Coverage, and Field then turns that drawing into one
 * byte per texel by measuring how far the nearest edge is. The outlines come from IconShapes, and
 * an icon's numeric value decides its cell, so renumbering the enum moves pictures on the sheet.
 */
using Skate.Content.Layouts;
using SkiaSharp;

namespace Skate.Bake.Interface;

/// <summary>The icon sheet, as a distance field so that an icon is sharp at any size.</summary>
internal sealed class IconJob : IBakeJob
{
    private const int Cell = 64;
    private const int Oversampling = 6;

    /// <summary>Texels from the edge at which the field reaches 0 or 1.</summary>
    private const int Spread = Shaders.FieldReach;

    public string Name => "icons";

    public void Run(AssetFolder assets)
    {
        const int width = Art.IconColumns * Cell;
        byte[] sheet = new byte[width * Art.IconRows * Cell];
        // The icons can be drawn in parallel without a lock because each writes only the texels of
        // its own cell.
        Parallel.ForEach(Enum.GetValues<Icon>(), icon =>
        {
            byte[] drawn = Coverage(icon, Cell * Oversampling);
            (int row, int column) = Math.DivRem((int)icon, Art.IconColumns);
            for (int i = 0; i < Cell * Cell; i++)
                sheet[(row * Cell + i / Cell) * width + column * Cell + i % Cell] = Field(drawn, i % Cell, i / Cell);
        });
        assets.SaveMask(Art.IconsPath, width, Art.IconRows * Cell, sheet);
    }

    /// <summary>The icon's cell, as the alpha of a square picture of that many pixels a side.</summary>
    public static byte[] Coverage(Icon icon, int side) =>
        Poster.Coverage(side, side, canvas => Draw(canvas, IconShapes.Of(icon), side));

    private static void Draw(SKCanvas canvas, IconShape shape, int side)
    {
        // The canvas applies the later call to the points first, so a shape turns about the middle
        // of the grid and is then scaled. At 384 pixels a side, one grid unit is 12 pixels, for
        // line widths as well.
        canvas.Scale(side / IconShapes.Grid);
        canvas.RotateDegrees(shape.Turn, IconShapes.Grid / 2f, IconShapes.Grid / 2f);
        if (shape.Fill is not null)
            canvas.Fill(shape.Fill, SKColors.White);
        if (shape.Lines is not null)
            canvas.Stroke(shape.Lines, SKColors.White, shape.LineWidth);
    }

    /// <summary>
    /// Searches a square around the texel's middle for the closest pixel on the other side of the
    /// edge. Pixels beyond the drawing count as outside, so a neighbouring icon has no influence.
    /// </summary>
    private static byte Field(byte[] drawn, int x, int y)
    {
        const int side = Cell * Oversampling;
        const int reach = Spread * Oversampling;
        (int centerX, int centerY) = (x * Oversampling + Oversampling / 2, y * Oversampling + Oversampling / 2);
        bool inside = IsInside(centerX, centerY);
        // Starting at the full reach caps the distance: where no edge is nearer, the result is 255
        // inside and 0 outside.
        int nearest = reach * reach;
        for (int dy = -reach; dy <= reach; dy++)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                // The distance is compared first, which spares the pixel lookup for points that
                // could not improve the result.
                if (dx * dx + dy * dy < nearest && IsInside(centerX + dx, centerY + dy) != inside)
                    nearest = dx * dx + dy * dy;
            }
        }
        // The edge lies half a pixel before the nearest differing pixel, hence the 0.5. A squared
        // distance of 1 gives a value just off the middle of the byte range, and reach squared
        // gives exactly 1.
        float distance = (MathF.Sqrt(nearest) - 0.5f) / (reach - 0.5f);
        return (byte)Scalar.Round(127.5f * (1f + (inside ? distance : -distance)));

        bool IsInside(int u, int v) => u is >= 0 and < side && v is >= 0 and < side && drawn[v * side + u] > 127;
    }
}
