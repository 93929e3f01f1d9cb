/*
 * Builds the main menu: a skater and the logo, a leaning column of big entries on the right, and a
 * bottom bar with key hints. Build places the parts, calling Entry for the column and Hints for
 * the keys. Entry makes a button with two faces, normal and lit, which share their contents
 * through the local function Face.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

internal sealed class MainMenuLayout : IContentSource
{
    /// <summary>The height at which the screen leaves the node of the options button.</summary>
    private const float OptionsNodeY = 2.4f;

    private static readonly Snapshot CoverShot = new(1, "grab_judo_start", Yaw: 138f, Lean: 4f, Tip: 14f);

    public void Register(Catalog catalog)
    {
        MenuScene.Register<MainMenuHandler>(catalog, CONST.MAIN_MENU, Scenery.Sunset);
        Layout.Register(catalog, "MAIN_MENU_", Build);
    }

    private static void Build(Layout ui)
    {
        ui.Group("JORY_K_CUT").Skater(CoverShot, -1.6f, 1.2f, Theme.FigureZ, 0.85f);
        // The half turn puts the pattern upside down in the top left corner, from -17.4 to -5.4
        // across and from 4 to 10 up.
        ui.Group("BLACK_TOP_BAR").Turned(-11.4f, 7f, 180f).Image(Art.Halftone, 0f, 0f, 12f, 6f, Theme.Ink);
        Hints(ui.BottomBar());
        ui.Group("LOGO").Logo(-10.4f, 6.2f, 13.6f);

        ui.Button("SKATE_2", "OUR OTHER GAME", 12.9f, 8.3f, 6.8f, 1.25f, Icon.Star, Tone.Dark);
        Entry(ui, "CAREER", "CAREER", "3 MINUTES. 5 GOALS. GO BIG.", Icon.Trophy, 3.9f, 3f);
        Entry(ui, "FREE_SKATE", "FREE SKATE", "NO CLOCK. JUST RIDE.", Icon.Board, 0.45f, 3f);
        // Takes the same place as FREE_SKATE, so a change to the position or height of one has to
        // be made to both.
        Entry(ui, "FULL_VERSION", "MULTIPLAYER", "ONE MINUTE, HEAD TO HEAD.", Icon.Globe, 0.45f, 3f);
        Entry(ui, "BUY_POINT", "SKATE SHOP", "", Icon.Cart, -2.5f, 2f);
        // The group's -2.4 cancels the 2.4 at which the button's node is left, so the entry shows
        // at -4.95, with the column's usual gap of 0.45 above it.
        Entry(ui.Group("options", y: -OptionsNodeY), "OPTIONS", "OPTIONS", "", Icon.Cog, -4.95f, 2f);

        ui.Button("EXIT_GAME", "QUIT", -14.1f, Layout.BottomRow, 4.4f, 1.4f, Icon.Power);
        ui.Button("KQ_MORE", "MORE GAMES", -8.2f, Layout.BottomRow, 6.4f, 1.4f, Icon.Grid);
    }

    /// <summary>One of the big entries, which stand in a column that leans like the type.</summary>
    private static void Entry(Layout ui, string name, string caption, string promise, Icon icon, float y, float height)
    {
        const float width = 11.4f;
        const float left = -width / 2f;
        // The slant moves the centre with the height: 3.9 gives an x of 10.52, and -4.95 gives
        // 8.66.
        Button button = ui.Hotspot(name, 9.7f + y * Theme.Slant, y, width, height);
        button.ForgivesDrag = true;

        Layout normal = ui.Normal(button);
        // Lies behind the dark plate and 0.16 to the right and down, so only a rim of accent
        // colour shows along those two sides.
        normal.Plate(0.16f, -0.16f, width, height, Theme.Accent);
        normal.Plate(0f, 0f, width, height);
        Face(normal, Theme.Accent, Theme.Muted);

        // Only the lit face moves left; the hotspot keeps its place, so the area that reacts does
        // not shift under the pointer.
        Layout lit = ui.Lit(button).Group("nudged", x: -0.5f);
        lit.Glow(width, height);
        Face(lit, Theme.Ink, Theme.Ink);
        lit.Icon(Icon.Right, width / 2f - 0.8f, 0f, 1f);

        // Runs once for each face. The length of the promise picks between a large icon with two
        // lines and a smaller icon with the caption centred, so the promise may be empty but not
        // null.
        void Face(Layout face, Color iconColor, Color promiseColor)
        {
            bool isBig = promise.Length > 0;
            face.Unstretched(left + 1.45f).Icon(icon, 0f, 0f, isBig ? 1.8f : 1.35f, iconColor);
            face.Text(caption, left + 2.7f, isBig ? 0.35f : 0f, TextStyle.Title.Left.Sized(isBig ? 1.5f : 1.25f));
            if (isBig)
                face.Text(promise, left + 2.55f, -0.72f, TextStyle.Small.Left.In(promiseColor));
        }
    }

    /// <summary>The keys stay together, whatever the screen's shape.</summary>
    private static void Hints(Layout bottomBar)
    {
        // The group's origin, taken off each x below so that the numbers read as places in the
        // bar: the arrows stand from 4.9 to 7.75.
        const float middle = 9.7f;
        Layout bar = bottomBar.Unstretched(middle);
        Icon[] arrows = [Icon.ArrowUp, Icon.ArrowDown, Icon.ArrowLeft, Icon.ArrowRight];
        for (int i = 0; i < arrows.Length; i++)
            bar.KeyCap(arrows[i], 4.9f - middle + i * 0.95f, 0f, 0.85f);
        bar.Text("MOVE", 8.5f - middle, 0f, TextStyle.Small.Left);
        bar.KeyCap("ENTER", 12.3f - middle, 0f, 0.85f);
        bar.Text("SELECT", 13.6f - middle, 0f, TextStyle.Small.Left);
    }
}
