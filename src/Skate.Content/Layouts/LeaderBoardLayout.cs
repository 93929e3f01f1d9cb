/*
 * Builds the high score screen: a scene with its LeaderBoardHandler, and the layout template that
 * goes with it. Build lays the bars and the card, then calls Head for the line above the table and
 * Row for the places in it. Later parts lie in front, so the card has to come before the texts on
 * it. Screens find labels by node name, so a renamed label also needs its screen changed.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

internal sealed class LeaderBoardLayout : IContentSource
{
    private const float RowWidth = 25.4f;
    private const float RowHeight = 0.75f;
    private const float HeadY = 5.7f;

    private static readonly Color[] Medals = [Theme.Gold, Color.Hex(0xD5DBE8), Color.Hex(0xE29A62)];

    public void Register(Catalog catalog)
    {
        MenuScene.Register<LeaderBoardHandler>(catalog, CONST.LEADER_BOARD);
        Layout.Register(catalog, "LEADER_BOARD_", Build);
    }

    private static void Build(Layout ui)
    {
        ui.TopBar();
        ui.BottomBar();
        ui.ScreenTitle("HIGH SCORES");
        ui.Piece("BLACK_TITLE", 0f, Layout.BottomRow).Sticker("THE TOP FIFTEEN", 0f, 0f);
        ui.ProfileInfo();
        ui.Card(0f, 0f, 27f, 13.8f);
        Head(ui.Group("LB_INFO"));

        Layout scores = ui.Group("SCORES");
        Layout list = scores.Group("TOP_LIST");
        // Node names count from 1 while the index counts from 0. Fifteen rows would run from 4.2
        // down to -6.3, inside the card's bottom edge at -6.9.
        for (int i = 0; i < LeaderBoardHandler.RowCount; i++)
            Row(list.Group($"{i + 1}", y: 4.2f - i * RowHeight), i);
        Layout none = scores.Group("NO_SCORES");
        none.Unstretched(0f, 0.3f).Icon(Icon.Trophy, 0f, 0f, 3.4f, Theme.Raised);
        none.Text("NO SCORES TO SHOW", 0f, -2.4f, TextStyle.Heading.In(Theme.Muted));

        Layout buttons = ui.Group("BUTTONS");
        foreach ((string board, Icon icon, float x) in new[] { ("LOCAL", Icon.Home, -1.9f), ("ONLINE", Icon.Globe, 3.1f) })
            buttons.LightUp(buttons.Tab($"TOGGLE_{board}", board, x, Layout.TopRow, 4.6f, 1.4f, icon), board, icon);
        buttons.IconButton("BTN_LEFT_ARROW", Icon.Left, -15.3f, 0f, tone: Tone.Dark);
        buttons.IconButton("BTN_RIGHT_ARROW", Icon.Right, 15.3f, 0f, tone: Tone.Dark);
        buttons.Back();
        buttons.Continue();
    }

    private static void Head(Layout info)
    {
        StateToggle kind = info.Toggle("TOGGLE_TITLE", -11.9f, HeadY, 1.4f, 1.4f);
        info.State(kind, "LOCAL").Icon(Icon.Home, 0f, 0f, 1.3f, Theme.Accent);
        info.State(kind, "ONLINE").Icon(Icon.Globe, 0f, 0f, 1.3f, Theme.Accent);
        info.Label("TEXT_LEVEL_TITLE", "", -10.4f, HeadY, TextStyle.Title.Sized(1.5f).Left);

        Layout badge = info.State(info.Toggle("TOGGLE_RANK", 8.9f, HeadY, 7.4f, 1.3f, takesInput: false), "ON");
        badge.Plate(0f, 0f, 7.4f, 1.3f, Theme.Gold);
        badge.Text("YOUR RANK", -3.3f, 0f, TextStyle.Small.Left.In(Theme.Ink));
        // Belongs to the info group and not to the badge, so it does not hide with the badge's
        // state. It ends at 12.2 and shrinks rather than start left of 8.8.
        info.FittedLabel("TEXT_RANK", "", 12.2f, HeadY, TextStyle.Heading.Right.In(Theme.Ink), 3.4f);
    }

    private static void Row(Layout row, int index)
    {
        TextStyle style = TextStyle.Body.Sized(0.72f).In(index < Medals.Length ? Medals[index] : Theme.Paper);
        if (index % 2 == 0)
            row.Plate(0f, 0f, RowWidth, RowHeight);
        row.Label("1_PLACE", "", -11.3f, 0f, style.Right);
        // A name runs from -10.2 to -1.2 at most, and a score, which ends at 5.5, starts at -0.5
        // or later, so long texts shrink before they meet.
        row.FittedLabel("2_NAME", "", -10.2f, 0f, style.Left, 9f);
        row.FittedLabel("3_HIGH_SCORE", "", 5.5f, 0f, style.Right, 6f);
        row.FittedLabel("4_DATE", "", 12.1f, 0f, style.Right.In(Theme.Muted), 5.5f);
    }
}
