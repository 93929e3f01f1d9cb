/*
 * Fills two tabs of the options screen with logos that act as buttons. Partners sets them out in a
 * grid on one wide card, and Credits pairs the bands with their albums on the left and lists the
 * makers on the right. Both draw logos through Tile, with pictures cut from the sheet by Logos.
 * Button names count from 1, while the indexes into Logos count from 0.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

// The partners and the credits.
internal sealed partial class OptionMenuLayout
{
    private const float TileWidth = 9.8f;
    private const float TileHeight = 3.05f;

    /// <summary>
    /// In the order of Logos.Bands, since one index picks the text, the band's logo and the album
    /// cover.
    /// </summary>
    private static readonly (string Album, string Songs)[] Albums =
    [
        ("CRUMBS & CONCRETE", "FAST, LOUD AND OUT OF BREATH"),
        ("NO DIVING", "SLOW GROOVES FROM THE DEEP END"),
    ];

    private static void Partners(Layout tab)
    {
        // Spans both columns and the gap between them: 32 wide, from -16 to 16.
        tab.Card(0f, (ContentTop + ContentBottom) / 2f, 2f * ColumnX + ColumnWidth, ContentTop - ContentBottom);

        // A grid of three by three, with the maker at the end of the first line.
        const int makerCell = 2;
        // Runs one past the last partner, because the maker takes a cell too.
        for (int cell = 0; cell <= OptionMenuHandler.PartnerCount; cell++)
        {
            int partner = cell < makerCell ? cell : cell - 1;
            (float x, float y) = ((cell % 3 - 1) * (TileWidth + 0.6f), 2.55f - cell / 3 * (TileHeight + 0.55f));
            if (cell == makerCell)
                Tile(tab, "LOGO_KORVEL", Logos.Maker, x, y, TileWidth, TileHeight);
            else
                Tile(tab, $"LOGO_PARTNER_{partner + 1}", Logos.Partner(partner), x, y, TileWidth, TileHeight);
        }
        tab.Text("PICK A LOGO TO VISIT ITS PAGE", 16f, Layout.BottomRow, TextStyle.Small.Sized(0.72f).Right);
    }

    private static void Credits(Layout tab)
    {
        const float cover = 4.1f;
        Column(tab, -ColumnX, ContentTop, ContentBottom);
        Heading(tab, "heading", "SOUNDTRACK", Icon.Note, -ColumnX);
        foreach ((int i, (string album, string songs)) in Albums.Index())
        {
            // The centre of the album cover. Covers are 4.1 high and 4.6 apart, which leaves 0.5
            // between them.
            float y = 0.65f - i * 4.6f;
            Tile(tab, $"LOGO_BAND_{i + 1}", Logos.Band(i), -10.55f, y + 0.7f, 9.2f, 2.7f);
            tab.Text(album, -15.1f, y - 1.25f, TextStyle.Heading.Sized(0.75f).Left.In(Theme.Gold));
            tab.Text(songs, -15.1f, y - 1.85f, TextStyle.Small.Sized(0.55f).Left);
            Button sleeve = tab.Hotspot($"ALBUM_BAND_{i + 1}", -3.3f, y, cover, cover);
            // A frame 0.2 wide around the cover. Frame and cover both go in unstretched groups, so
            // the rim stays even on a screen of any shape.
            tab.Lit(sleeve).Unstretched().Box(0f, 0f, cover + 0.4f, cover + 0.4f, Theme.Accent);
            tab.On(sleeve).Unstretched().Image(Logos.Album(i), 0f, 0f, cover, cover);
        }

        Column(tab, ColumnX, ContentTop, ContentBottom);
        Heading(tab, "heading", "MADE BY", Icon.Star, ColumnX);
        Tile(tab, "LOGO_KORVEL", Logos.Maker, ColumnX, 1.1f, ColumnWidth - 1.8f, 3.2f);
        (string, string)[] lines =
            [("GAME, ART AND SOUND", "KORVEL STUDIO"), ("TYPEFACE", "ROBOTO"), ("WITH THANKS TO", "EVERYONE WHO GETS BACK UP")];
        foreach ((int i, (string role, string name)) in lines.Index())
        {
            tab.Text(role, ColumnX, -1.3f - i * 1.75f, TextStyle.Small);
            tab.Text(name, ColumnX, -2f - i * 1.75f, TextStyle.Heading.Sized(0.9f));
        }
    }

    private static void Tile(Layout tab, string name, Picture logo, float x, float y, float width, float height)
    {
        Button tile = tab.Hotspot(name, x, y, width, height);
        // The order makes the border: the accent box covers all but 0.1 of this one, and the dark
        // tile leaves 0.25 of the accent showing.
        tab.Lit(tile).Box(0f, 0f, width + 0.7f, height + 0.7f, Theme.Paper);
        tab.Lit(tile).Box(0f, 0f, width + 0.5f, height + 0.5f, Theme.Accent);
        tab.On(tile).Box(0f, 0f, width, height, Theme.Ink);
        // The logo is 0.92 of the tile's height and three times as wide as high, so a tile has to
        // be at least 2.76 times as wide as high to hold it.
        float logoHeight = height * 0.92f;
        tab.On(tile).Unstretched().Image(logo, 0f, 0f, logoHeight * Logos.Aspect, logoHeight);
    }
}
