/*
 * Registers the shop scene with its handler, and its layout under "SKATE_SHOP_". The layout is one
 * wide card with two pages on the same spot: the first tells how to earn EXP, the second shows
 * what it buys on three shelves. Nothing is sold here, as the goods are pictures with prices and
 * have no buttons. Prices and rewards are read from the game's constants and the plugin database
 * while the layout is built, so the texts hold the values of that moment.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

internal sealed class SkateShopLayout : IContentSource
{
    private const float CardWidth = 27f;
    /// <summary>
    /// The left margin of the text; `-Left` serves as the right one. Both lie 1.3 inside the edges
    /// of the card.
    /// </summary>
    private const float Left = -12.2f;

    public void Register(Catalog catalog)
    {
        MenuScene.Register<SkateShopHandler>(catalog, CONST.SKATE_SHOP, Scenery.Night);
        Layout.Register(catalog, "SKATE_SHOP_", Build);
    }

    private static void Build(Layout ui)
    {
        ui.TopBar();
        ui.BottomBar();
        ui.ScreenTitle("SKATE SHOP");
        ui.Piece("TITLE_TEXT", -1f, Layout.TopRow).Sticker("OPEN ALL NIGHT", 0f, 0f);
        ui.ProfileInfo();
        ui.Card(0f, 0f, CardWidth, 13f);

        Layout buttons = ui.Group("BUTTONS");
        Earning(Page(buttons, 1, "EARN EXP"));
        Spending(Page(buttons, 2, "SPEND IT WELL"));
        buttons.IconButton("BTN_LEFT_ARROW", Icon.Left, -15.3f, 0f, tone: Tone.Dark);
        buttons.IconButton("BTN_RIGHT_ARROW", Icon.Right, 15.3f, 0f, tone: Tone.Dark);
        buttons.Back();
        buttons.Button("BTN_FREE_EXP", "FREE EXP", 12.5f, Layout.BottomRow, 7.6f, icon: Icon.Video, tone: Tone.Light);
    }

    private static Layout Page(Layout buttons, int number, string title)
    {
        // The handler's arrows can only make sense of one page at a time, since both fill the same
        // card. The "/2" is fixed text and must follow the number of pages.
        Layout page = buttons.Group($"PAGE {number}");
        page.Text(title, Left, 5f, TextStyle.Title.Left);
        page.Text($"{number}/2", -Left, 5f, TextStyle.Heading.Right.In(Theme.Muted));
        return page;
    }

    /// <summary>
    /// Builds both versions of the line at the foot of the page, one over the other, under two
    /// names, so that one can be shown in place of the other. Each text is fitted to 23.4, half a
    /// unit short of the plate at either end.
    /// </summary>
    private static void Note(Layout page, string withVideo, string without)
    {
        foreach ((string name, string text) in new[] { ("PANEL_TEXT", withVideo), ("PANEL_TEXT_NO_EXP", without) })
        {
            Layout note = page.Group(name, y: -5.1f);
            note.Plate(0f, 0f, -2f * Left, 1.4f);
            note.Text(text, 0f, 0f, TextStyle.Body.In(Theme.Gold).Fitting(text, -2f * Left - 1f));
        }
    }

    private static void Earning(Layout page)
    {
        Layout badge = page.Unstretched(-7.6f, -0.1f);
        badge.Image(Art.Spray, 0f, 0f, 10f, 9f, Theme.Accent);
        badge.Icon(Icon.Exp, 0.2f, -0.2f, 6.6f, Theme.Ink);
        badge.Icon(Icon.Exp, 0f, 0f, 6.6f, Theme.Gold);
        (Icon, string, string)[] ways =
        [
            (Icon.Trophy, "SKATE A CAREER RUN", "BIGGER SCORES EARN MORE."),
            (Icon.Board, "GO FOR A FREE SKATE", "NO CLOCK, AND HALF THE EXP."),
            (Icon.Gift, "COME BACK TOMORROW", $"A DAILY BONUS OF UP TO {CONST.DAILY_REWARDS[^1]} EXP."),
        ];
        foreach ((int i, (Icon icon, string way, string detail)) in ways.Index())
        {
            float y = 2.4f - i * 2.5f;
            page.Icon(icon, -1.2f, y, 1.7f, Theme.Accent);
            page.Text(way, 0.3f, y + 0.4f, TextStyle.Heading.Left);
            page.Text(detail, 0.2f, y - 0.55f, TextStyle.Small.Sized(0.7f).Left);
        }
        Note(page, $"OR PICK FREE EXP AND WATCH A SHORT VIDEO FOR {PluginDatabase.Instance.DefaultReward} EXP.",
            "NO VIDEOS RIGHT NOW. GET OUT THERE AND SKATE!");
    }

    private static void Spending(Layout page)
    {
        // The two ends of the price range are picked by name and not worked out, so they must stay
        // the lowest and the highest cost.
        Layout skaters = Shelf(page, -1, "SKATERS", $"{PLAYER_CONST.CHAR_COST_4} TO {PLAYER_CONST.CHAR_COST_8} EXP");
        skaters.Skater(new Snapshot(4, "grab_judo_start", Yaw: 138f, Lean: 4f, Tip: 14f), 0f, 0.2f, -2.2f, 0.3f);

        Layout outfits = Shelf(page, 0, "OUTFITS", $"{PLAYER_CONST.GetOutfitCost(0, 1)} EXP").Unstretched();
        foreach ((int i, string outfit) in ((string[])["OUTFIT_1B", "OUTFIT_3B"]).Index())
            outfits.Image(Picture.Load($"Interface/Gear/{outfit}"), i * 3.3f - 1.65f, 0f, 3.2f, 4.8f);

        Layout upgrades = Shelf(page, 1, "UPGRADES", $"{PLAYER_CONST.EXP_DEDUCTION} EXP A STEP");
        foreach ((int i, string rating) in ((string[])["SPEED", "OLLIE", "BALANCE", "SPIN"]).Index())
        {
            float y = 1.9f - i * 1.2f;
            upgrades.Text(rating, -3f, y, TextStyle.Small.Sized(0.55f).Left);
            Sprite full = upgrades.Bar(rating, 0f, y - 0.5f, 6f, 0.35f).Node.Require("FULL").Require<Sprite>();
            // A sample filling, not the player's own ratings. The remainder is taken before the
            // product with 0.1, so i * 3 % 4 gives 0, 3, 2, 1 and the bars show 0.8, 0.5, 0.6 and
            // 0.7.
            full.KeepLeftShare(0.8f - i * 3 % 4 * 0.1f);
        }
        Note(page, "ALL IN THE LOCKER ROOM. A LITTLE SHORT? PICK FREE EXP.", "ALL IN THE LOCKER ROOM.");
    }

    private static Layout Shelf(Layout page, int place, string title, string price)
    {
        const float width = 7.7f;
        // Place -1, 0 or 1 gives -8.35, 0 or 8.35. The outer shelves end at 12.2 on either side,
        // flush with the page's text, and 0.65 stays free between neighbours.
        float x = place * (-Left - width / 2f);
        page.Box(x, -0.1f, width, 7.6f, Theme.Raised);
        page.Box(x, -2.8f, width, 2.2f, Theme.Ink);
        page.Text(title, x, -2.4f, TextStyle.Heading);
        page.Text(price, x, -3.3f, TextStyle.Body.Sized(0.75f).In(Theme.Gold));
        // Centred in the free part of the shelf, between the price box's top at -1.7 and the
        // shelf's top at 3.7.
        return page.Group("goods", x, 1f);
    }
}
