/*
 * Lays out the room for skaters, upgrades, outfits and shoes, under the prefix "CHAR_MOD_".
 * `Frame` must run first, as it supplies the buttons and the profile that later steps add to. Each
 * stage then has its own group, and the ratings have one apart from the upgrade texts. `Ratings`
 * and `Upgrade` place their parts through the same `Cells` and `CellAt`, which keeps bars and plus
 * buttons in line. `ForEachItem` gives outfits and shoes their common names, such as "3A" and
 * "3B".
 */
using Skate.Content.Layouts;
using Skate.Content.Skaters;
using Skate.Game;
using static Skate.Content.Rooms.RoomLayout;

namespace Skate.Content.Rooms;

internal sealed class CharacterRoomLayout : IContentSource
{
    /// <summary>
    /// The lower edges of the upper card and of the ratings card beneath it. The outfit card has no
    /// ratings below it and runs down to the second edge.
    /// </summary>
    private const float StoryBottom = -1.3f, RatingsBottom = -5f;
    private const float CellWidth = 6.6f;

    /// <summary>The big print on the back of a shirt, in an outfit's texture.</summary>
    private static readonly Rect BackPrint = Between(Atlas.Torso.Uv(0.53f, 0.1f), Atlas.Torso.Uv(0.97f, 0.86f));

    /// <summary>In a square, as the keys move between their buttons.</summary>
    private static readonly (Rating Rating, Icon Icon, int Column, int Row)[] Cells =
    [
        (Rating.Speed, Icon.Wheel, 0, 0), (Rating.Balance, Icon.Board, 1, 0),
        (Rating.Ollie, Icon.ArrowUp, 0, 1), (Rating.Spin, Icon.Restart, 1, 1),
    ];

    public void Register(Catalog catalog) => Layout.Register(catalog, "CHAR_MOD_", Build);

    private static void Build(Layout ui)
    {
        Layout buttons = Frame(
            ui, "LOCKER ROOM", ["PLAYER", "UPGRADE", "OUTFIT", "SHOES"],
            ("CHARACTER_BTN", "SKATER", Icon.Person), ("OUTFIT_BTN", "OUTFIT", Icon.Shirt), ("SHOES_BTN", "SHOES", Icon.Shoe));
        // Two buttons, one for each stance, both with the sticker "STANCE", as the caption alone
        // gives only the name of the stance.
        foreach (string stance in new[] { "GOOFY", "REGULAR" })
            buttons.On(StageButton(buttons, "BTN_STANCE_" + stance, stance, Icon.Shoe)).Sticker("STANCE", -0.6f, 1f, 0.6f);
        StageButton(buttons, "BTN_BUY_PTS", "SHOP", Icon.Cart);
        // Hung under the profile after it is made, so that it goes wherever the profile goes.
        // `Frame` has to have built "PROFILE_INFO" by then, or `Require` finds nothing.
        ui.Label("EXP_SUB", "", 8.8f, Layout.TopRow - 0.35f, TextStyle.Heading.Right.In(Theme.Accent))
            .Node.MoveUnder(ui.Node.Require("PROFILE_INFO"));

        Selection(ui.Group("CHAR_SELECTION"));
        Ratings(ui.Group("UPGRADE_PANEL"));
        Upgrade(ui.Group("CHAR_UPGRADE"));
        Outfit(ui.Group("OUTFIT"));
        Shoes(ui.Group("SHOES"));
    }

    private static void Selection(Layout panel)
    {
        TitledCard(panel, StoryBottom);
        panel.Label("DESC_TEXT", "", TextLeft, 3.05f, Description.Sized(0.63f));

        // The stories are set in short lines, which leave this side of the card free.
        Layout emblem = panel.Piece("emblem", TextRight - 1.9f, 1.1f);
        emblem.Unstretched(y: 0.3f).Turned(0f, 0f, 4f).Image(Art.Badge, 0f, 0f, 3f, 3f);
        emblem.Sticker("TEAM RIDER", 0f, -1.35f, Theme.Small, Theme.Paper, 4f);
        // Has the same place and size as "BTN_UNLOCK", which `Offer` adds next, so a skater can
        // show one or the other.
        panel.Button("BTN_UPGRADE", "UPGRADE", 12.5f, ActionRow, 7.6f, ActionHeight, Icon.Plus, Tone.Dark);
        Offer(panel, withUnit: true);
    }

    /// <summary>The price and the button "BTN_UNLOCK".</summary>
    /// <param name="withUnit">The screen writes a bare figure, so the tag says what of.</param>
    private static void Offer(Layout panel, bool withUnit)
    {
        const float right = 7.3f;
        Button unlock = panel.Button("BTN_UNLOCK", "UNLOCK", 12.5f, ActionRow, 7.6f, ActionHeight, Icon.Lock, Tone.Dark);
        TextStyle style = TextStyle.Heading.Right.In(Theme.Gold);
        // The plate, icon and unit are tied to the button, so they come and go with it. The price
        // itself is a label of the panel, where the screen can find it by name.
        Layout tag = panel.Under(unlock);
        tag.Plate(4.75f, ActionRow, 6.9f, ActionHeight, Theme.Panel);
        tag.Icon(Icon.Exp, 2.4f, ActionRow, 1.15f, Theme.Gold);
        if (withUnit)
            tag.Text("EXP", right, ActionRow, style);
        // With a unit, the figure ends where " EXP" would begin if both were one text. The blank
        // is measured too and makes the gap between them; without a unit, the figure itself ends
        // at `right`.
        panel.Label("COST_TEXT", "", withUnit ? right - style.WidthOf(" EXP") : right, ActionRow, style);
    }

    private static void Ratings(Layout panel)
    {
        // Starts 0.2 below the story card and ends at `RatingsBottom`: from -1.5 to -5, so 3.5
        // high and centred at -3.25.
        panel.Card(ColumnX, (StoryBottom - 0.2f + RatingsBottom) / 2f, ColumnWidth, StoryBottom - 0.2f - RatingsBottom);
        foreach ((Rating rating, Icon icon, int column, int row) in Cells)
        {
            const float barWidth = 4.9f;
            (float left, float y) = CellAt(column, row);
            // The group's name serves as the bar's name and as its caption, and `Upgrade` builds
            // the button's name from it as well.
            Layout bar = panel.Bar(rating.Group, left + barWidth / 2f, y - 0.35f, barWidth, 0.45f);
            bar.Text(rating.Group, left, y + 0.33f, TextStyle.Body.Left.Sized(0.72f));
            bar.Label("TEXT", "", left + barWidth, y + 0.33f, TextStyle.Heading.Right.Sized(0.72f).In(Theme.Gold));
            bar.Icon(icon, left + CellWidth - 0.7f, y, 0.95f, Theme.Muted);
        }
    }

    /// <summary>
    /// The list of effects has its own order and is only text; the buttons follow `Cells`. Renaming
    /// a rating means changing both.
    /// </summary>
    private static void Upgrade(Layout panel)
    {
        (string Rating, string Effect)[] effects =
        [
            ("SPEED", "Roll faster"), ("OLLIE", "Jump higher"),
            ("BALANCE", "Hold grinds and manuals longer"), ("SPIN", "Turn faster in the air"),
        ];
        TitledCard(panel, StoryBottom);
        foreach ((int index, (string rating, string effect)) in effects.Index())
        {
            panel.Text(rating, TextLeft, 2.55f - 0.75f * index, TextStyle.Small.Left.Sized(0.7f));
            panel.Text(effect, TextLeft + 3.2f, 2.55f - 0.75f * index, TextStyle.Prose.Left.Sized(0.7f));
        }
        // Step and price come from the values the game counts with, so the sentence follows when
        // they change.
        string terms = $"EACH + ADDS {Rating.Step}% AND COSTS {PLAYER_CONST.EXP_DEDUCTION} EXP";
        panel.Text(terms, TextLeft, -0.6f, TextStyle.Body.Left.Sized(0.75f).In(Theme.Gold));
        foreach ((Rating rating, _, int column, int row) in Cells)
        {
            (float left, float y) = CellAt(column, row);
            // Lands exactly on the icon that `Ratings` draws in the same cell, and is larger (1.15
            // against 0.95), so it covers it while upgrading.
            Button add = panel.IconButton("BTN_" + rating.Group, Icon.Plus, left + CellWidth - 0.7f, y, 1.15f, Tone.Light);
            add.Node.Add<UIButtonExtention>();
        }
        panel.Button("CANCEL", "CANCEL", 4.9f, ActionRow, 7f, ActionHeight, Icon.Cross, Tone.Dark);
        panel.Button("CONFIRM", "CONFIRM", 12.7f, ActionRow, 7f, ActionHeight, Icon.Tick, Tone.Dark);
    }

    private static void Outfit(Layout panel)
    {
        // The note begins one unit to the right of the print and wraps at the card's right margin,
        // so a larger print narrows the text.
        const float print = 6f, noteLeft = TextLeft + print + 1f;
        TitledCard(panel, RatingsBottom);
        Layout list = panel.Group("PLAYER_OUTFIT_LIST");
        ForEachItem(list, (skater, name, index) =>
        {
            Layout item = skater.Group(name);
            Layout swatch = item.Piece("swatch", TextLeft + print / 2f + 0.1f, -0.7f).Unstretched().Turned(0f, 0f, 2f);
            swatch.Box(0f, 0f, print + 0.3f, print + 0.3f, Theme.Paper);
            // The print is cut out of the texture that the outfit itself uses, so no separate
            // picture is needed. The texture must exist for each name that `ForEachItem` hands
            // out.
            var back = new Picture(GearModels.TextureOf("outfits/OUTFIT_" + name)) { Region = BackPrint };
            swatch.Image(back, 0f, 0f, print, print);
            item.Text(GearNotes.Outfits[name], noteLeft, 2.5f, Description.Sized(0.78f).Wrapped(TextRight - noteLeft));
            Pips(item, index, 2, noteLeft, -4f);
        });
        Owned(panel, -3.7f);
        Offer(panel, withUnit: false);
    }

    private static void Shoes(Layout panel)
    {
        // Shoes are listed twice, once as models and once as notes, with the same groups by skater
        // and item in both, so that one pair of names finds both halves.
        ForEachItem(panel.Group("PRODUCT_LIST"), (skater, name, _) =>
        {
            Layout showcase = Showcase(skater, name);
            // The right-hand turn is applied first and the tilt about the viewer's horizontal axis
            // after it, so the tilt does not depend on which way the shoe points. The two copies
            // show opposite sides.
            Quaternion far = Rot.About(Vec.Right, -32f) * Rot.Euler(-14f, -112f, 0f);
            Quaternion near = Rot.About(Vec.Right, -14f) * Rot.Euler(4f, 104f, 0f);
            GearModels.AddShoe(Exhibit(showcase, new Vector3(0f, 2.5f, 3f), far, 3f), name);
            GearModels.AddShoe(Exhibit(showcase, new Vector3(0f, -1.8f, -2f), near, 3.3f), name);
        });
        Layout card = panel.Group("UI_COMPO");
        TitledCard(card, StoryBottom);
        ForEachItem(card.Group("DESC_LIST"), (skater, name, index) =>
        {
            Layout item = skater.Group(name);
            item.Text(GearNotes.Shoes[name], TextLeft, 2.8f, Description.Wrapped(TextWidth));
            // The index counts within the skater's pair, 0 or 1, hence the fixed total of 2.
            Pips(item, index, 2, TextLeft, StoryBottom + 0.7f);
        });
        Owned(card, StoryBottom + 1f);
    }

    /// <summary>Gives the list a group for each skater, and has the skater's two items built in it by name and index.</summary>
    private static void ForEachItem(Layout list, Action<Layout, string, int> build)
    {
        // Skater 3 gets the group "3", with "3A" as index 0 and "3B" as index 1. Raising
        // `TOTAL_CHAR` calls for notes, outfit textures and shoe models under the new names.
        for (int number = 1; number <= PLAYER_CONST.TOTAL_CHAR; number++)
        {
            Layout skater = list.Group($"{number}");
            build(skater, $"{number}A", 0);
            build(skater, $"{number}B", 1);
        }
    }

    /// <summary>
    /// The second column is set so that its cell ends at the right margin of the text. The rows lie
    /// at -2.55 and -4.05, both inside the ratings card.
    /// </summary>
    private static (float Left, float Y) CellAt(int column, int row) =>
        (TextLeft + column * (TextWidth - CellWidth), -2.55f - 1.5f * row);

    /// <summary>
    /// Expects `from` to be the corner with the smaller values; the other way round, width and
    /// height turn negative.
    /// </summary>
    private static Rect Between(Vector2 from, Vector2 to) => new(from.X, from.Y, to.X - from.X, to.Y - from.Y);
}
