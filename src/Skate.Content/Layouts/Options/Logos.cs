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

    public static Picture Maker => Band(OptionMenuHandler.BandCount);

    public static Picture Partner(int index) => Picture.Load(SheetPath).Cell(index, Columns, Rows);

    public static Picture Band(int index) => Partner(OptionMenuHandler.PartnerCount + index);

    public static Picture Album(int index) => Picture.Load(AlbumsPath).Cell(index, OptionMenuHandler.BandCount, 1);
}
