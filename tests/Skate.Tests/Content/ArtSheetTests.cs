/*
 * Compares each cell of a baked sheet with freshly painted pictures of all the names, and reports
 * a cell whose nearest picture belongs to another name. Looking for the nearest, not an exact
 * match, lets small differences at the edges pass. Faults of both sheets are gathered first, so
 * one run shows them all.
 */
using Skate.Bake.Interface;
using Skate.Content.Layouts;
using SkiaSharp;

namespace Skate.Tests.Content;

/// <summary>Each cell of a baked sheet holds the picture that the layouts name it by, as the sheet's maker paints it.</summary>
public sealed class ArtSheetTests
{
    [Fact]
    public void EveryCellOfEverySheetHoldsThePictureThatTheLayoutsNameItBy()
    {
        // Must equal the width and height in pixels of a cell on the icon sheet, since pictures
        // are compared index by index.
        const int iconCell = 64;
        List<string> faults =
        [
            .. Misplaced(Art.IconsPath, Art.IconColumns, Art.IconRows, [.. Enum.GetValues<Icon>().Select(icon => icon.ToString())],
                name => IconJob.Coverage(Enum.Parse<Icon>(name), iconCell)),
            .. Misplaced(Logos.SheetPath, Logos.Columns, Logos.Rows, Logos.Cells, PartnerLogoJob.Coverage),
        ];
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The cells that look more like another name's picture than their own.</summary>
    private static IEnumerable<string> Misplaced(
        string path, int columns, int rows, IReadOnlyList<string> names, Func<string, byte[]> paint)
    {
        using SKBitmap sheet = SKBitmap.Decode(Path.Combine(Assets.Folder, path + ".png"));
        (int width, int height) = (sheet.Width / columns, sheet.Height / rows);
        byte[][] painted = [.. names.Select(paint)];
        foreach ((int cell, string name) in names.Index())
        {
            bool[] baked = Cell(cell);
            // On a tie the lower index wins, so if cells 3 and 7 held the same picture, 7 would be
            // reported.
            int closest = Enumerable.Range(0, names.Count).MinBy(other => Differences(baked, painted[other]));
            if (closest != cell)
                yield return $"{path}: cell {cell}, named {name}, holds {names[closest]}";
        }

        // Cells are numbered row by row: with 8 columns, index 10 is row 1, column 2. Pixels are
        // read in rows too, the order that the painted bytes must have.
        bool[] Cell(int index)
        {
            (int row, int column) = Math.DivRem(index, columns);
            return
            [
                .. Enumerable.Range(0, width * height)
                    .Select(i => sheet.GetPixel(column * width + i % width, row * height + i / width).Alpha > 127),
            ];
        }

        // The comparison with 127 binds first, so this counts the pixels that are inside in one
        // picture and outside in the other.
        static int Differences(bool[] baked, byte[] alphas) => baked.Where((inside, i) => inside != alphas[i] > 127).Count();
    }
}
