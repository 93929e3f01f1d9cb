/*
 * Builds the options screen: shared bars, a row of tab buttons and four groups of content. Build
 * adds the ground first, so that it lies behind, then the buttons, then calls Settings, Profiles,
 * Partners and Credits, each with a group of its own. The tabs draw on Column for cards and
 * Heading for titles, and Settings adds Row for its choices. This code only places things; the
 * OptionMenuHandler in the scene is the screen's controller.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

internal sealed partial class OptionMenuLayout : IContentSource
{
    /// <summary>Most tabs hold two cards side by side, this far from the middle.</summary>
    private const float ColumnX = 8.2f;

    /// <summary>
    /// With ColumnX this puts the cards at -16 to -0.4 and 0.4 to 16, a gap of 0.8 between them.
    /// </summary>
    private const float ColumnWidth = 15.6f;
    private const float ContentTop = 4.8f;
    private const float ContentBottom = -6.7f;
    private const float HeadingY = 3.7f;
    private const float FirstRowY = 2f;

    /// <summary>
    /// A name here makes the title's state, the button's node name and its caption. The content
    /// groups in Build repeat the names by hand, so both have to change together.
    /// </summary>
    private static readonly (string Name, Icon Icon)[] Tabs =
        [("SETTINGS", Icon.Cog), ("PROFILES", Icon.Person), ("PARTNERS", Icon.Star), ("CREDITS", Icon.Note)];

    public void Register(Catalog catalog)
    {
        MenuScene.Register<OptionMenuHandler>(catalog, CONST.OPTION_MENU);
        Layout.Register(catalog, "OPTION_MENU_", Build);
    }

    private static void Build(Layout ui)
    {
        Layout ground = ui.Group("BG_LAYER");
        ground.TopBar();
        ground.BottomBar();
        ground.ScreenTitle("OPTIONS");
        StateToggle title = ground.Toggle("TITLE", -4f, Layout.TopRow, 6f, Theme.Row);
        foreach ((string name, _) in Tabs)
            ground.State(title, name).Sticker(name, 0f, 0f);
        ui.ProfileInfo();

        Layout buttons = ui.Group("BUTTONS");
        foreach ((int i, (string name, Icon icon)) in Tabs.Index())
        {
            // Where the screen's row spacing puts the tab's node.
            float nodeX = 1.08f - 0.28f * i;
            // The node's x is taken off the sprite's offset and given to the node below, so the
            // two cancel. The first tab has -13.155 and 1.08, which puts its centre at -12.075.
            // Tabs stand 8.05 apart and are 7.5 wide.
            StateToggle tab = buttons.Tab($"{name}_BTN", name, (i - 1.5f) * 8.05f - nodeX, 6.05f, 7.5f, 1.5f, icon);
            tab.Node.LocalPosition = Vec.Right * nodeX;
            buttons.LightUp(tab, name, icon);
        }
        buttons.Back();
        buttons.Continue();

        Settings(ui.Group("SETTINGS"));
        Profiles(ui.Group("PROFILES"));
        Partners(ui.Group("PARTNERS"));
        Credits(ui.Group("CREDITS"));
    }

    /// <summary>
    /// Turns two edges into the centre and height that a card takes: 4.8 and -6.7 become -0.95 and
    /// 11.5.
    /// </summary>
    private static void Column(Layout ui, float x, float top, float bottom) =>
        ui.Card(x, (top + bottom) / 2f, ColumnWidth, top - bottom);

    /// <summary>
    /// The x is the middle of the column, not the start of the text: for -8.2 the icon stands at
    /// -14.7 and the text begins at -13.8.
    /// </summary>
    private static void Heading(Layout ui, string name, string text, Icon icon, float x, float y = HeadingY)
    {
        float left = x - ColumnWidth / 2f;
        ui.Icon(icon, left + 1.3f, y, 1.1f, Theme.Accent);
        ui.Label(name, text, left + 2.2f, y, TextStyle.Heading.Left);
    }

    private static void Settings(Layout tab)
    {
        // Shared with the screen's own constant, so the rows here stay in step with the spacing it
        // uses.
        const float rowHeight = OptionMenuHandler.SettingsRowHeight;
        Layout left = tab.Group("LEFT_SIDE");
        Column(left, -ColumnX, ContentTop, ContentBottom);
        Heading(left, "heading", "CONTROLS", Icon.Pad, -ColumnX);
        Row(left, OptionRow.Steering, "STEERING", -ColumnX, FirstRowY);
        Row(left, OptionRow.Trucks, "TRUCKS", -ColumnX, FirstRowY - rowHeight);
        Row(left, OptionRow.Quality, "QUALITY", -ColumnX, FirstRowY - 2f * rowHeight);
        Heading(left, "heading", "LEARN THE MOVES", Icon.Board, -ColumnX, -1.9f);
        left.Button("BTN_HOW_TO_PLAY", "HOW TO PLAY", -ColumnX, -3.6f, ColumnWidth - 1.8f, 1.45f, Icon.Info);
        left.Button("BTN_TRICK_LIST", "TRICK LIST", -ColumnX, -3.6f - rowHeight, ColumnWidth - 1.8f, 1.45f, Icon.List);

        Layout right = tab.Group("RIGHT_SIDE");
        // Stops short at -2.9 to leave room for the full screen hint, whose plate begins at -4.15.
        Column(right, ColumnX, ContentTop, -2.9f);
        Heading(right, "heading", "SOUND", Icon.Speaker, ColumnX);
        Row(right, OptionRow.Music, "MUSIC", ColumnX, FirstRowY);
        Row(right, OptionRow.Sound, "EFFECTS", ColumnX, FirstRowY - rowHeight);
        Row(right, OptionRow.Commentary, "COMMENTARY", ColumnX, FirstRowY - 2f * rowHeight);
        right.Plate(ColumnX, -5f, 14.4f, Theme.Row);
        right.KeyCap("F11", ColumnX - 5.6f, -5f);
        right.Text("FULL SCREEN ON OR OFF", ColumnX - 4.3f, -5f, TextStyle.Body.Left);

        // These two hang on the tab itself, so they show and hide with the settings although they
        // stand on the bottom row.
        tab.Button("BTN_PRIVACY", "PRIVACY POLICY", 4.4f, Layout.BottomRow, 7.2f, 1.3f, Icon.Lock);
        tab.Button("BTN_TOS", "TERMS OF SERVICE", 12.3f, Layout.BottomRow, 7.6f, 1.3f, Icon.Globe);
        foreach (string unused in (string[])["LB_AUTO_SUBMIT", "LB_DEFAULT", "PANEL_LB", "TEXT_LB"])
            tab.Group(unused);
    }

    private static void Row(Layout side, OptionRow setting, string caption, float x, float y)
    {
        const float arrow = 1.35f;
        // The group carries the setting's name, so TAB, TOGGLE, LEFT and RIGHT can recur in each
        // row and are told apart by their parent.
        Layout row = side.Group(setting.Name, x, y);
        // The caption is placed from the hotspot's centre: -3 is its left edge, at -6.9 in the
        // row.
        row.On(row.Hotspot("TAB", -3.9f, 0f, 6f, 1.5f)).Text(caption, -3f, 0f, TextStyle.Body.Sized(0.95f).Left);
        // Reaches from 1 to 5.2, between the arrows, which end at 0.675 and begin at 5.525. A
        // wider choice needs the right arrow moved too.
        row.Choice("TOGGLE", 3.1f, 0f, 4.2f, setting.States);
        row.IconButton("LEFT", Icon.Left, 0f, 0f, arrow);
        row.IconButton("RIGHT", Icon.Right, 6.2f, 0f, arrow);
    }
}
