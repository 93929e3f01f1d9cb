using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>The logos of the partners, the bands and the maker, in that order on one sheet, and the album covers.</summary>
public static class Logos
{
    public const string SheetPath = "Interface/logos";
    public const string AlbumsPath = "Interface/albums";
    public const int Columns = 3;
    public const int Rows = 4;

    /// <summary>A logo's width over its height.</summary>
    public const int Aspect = 3;

    /// <summary>The partners, in the order of their links.</summary>
    public static IReadOnlyList<string> Partners { get; } =
        ["KERBWORM", "GRITLARK", "OXNUT", "SLOWMOTH", "ZIZZWICK", "COPING BROS", "PLUMSTOMP", "NINE SCABS"];

    /// <summary>The bands, in the order of their links and of their album covers.</summary>
    public static IReadOnlyList<string> Bands { get; } = ["PIGEONS", "POOL CLUB"];

    public const string MakerName = "KORVEL";

    /// <summary>Whose logo each cell of the sheet holds, from the top left along the rows.</summary>
    public static IReadOnlyList<string> Cells { get; } = [.. Partners, .. Bands, MakerName];

    public static Picture Maker => Of(MakerName);

    public static Picture Partner(int index) => Of(Partners[index]);

    public static Picture Band(int index) => Of(Bands[index]);

    public static Picture Of(string name) =>
        Picture.Load(SheetPath).Cell(Cells.ToList().IndexOf(name), Columns, Rows);

    public static Picture Album(int index) => Picture.Load(AlbumsPath).Cell(index, OptionMenuHandler.BandCount, 1);
}
