/*
 * Registers one builder under the prefix "POPUP_", and that builder lays out the whole set of
 * panels in one pass. `Panel` makes the shade, card and taped title that they start from.
 * `Message` adds a body and a close button to it, while the name, sign-in and offer panels fill it
 * with their own content. The refuse and accept buttons belong to no panel: they stand in the
 * separate group "BUTTONS", in rows that suit the two card sizes, so a change of card size must be
 * matched there.
 */
namespace Skate.Content.Layouts;

/// <summary>Every popup panel, and the row of buttons that they share.</summary>
internal sealed class PopupLayout : IContentSource
{
    /// <summary>
    /// Measured from the card's centre. A large card ends at -10.4 / 2 = -5.2 and a small one at
    /// -4.2, so the two rows stand 1.8 and 1.4 above the lower edge.
    /// </summary>
    private const float LargeRow = -3.4f;
    private const float SmallRow = -2.8f;
    private const float ButtonWidth = 7f;
    private const float ButtonX = 4f;

    private static readonly Vector2 Large = new(20f, 10.4f);
    private static readonly Vector2 Small = new(17.5f, 8.4f);

    public void Register(Catalog catalog) => Layout.Register(catalog, "POPUP_", Build, Theme.PopupZ);

    private static void Build(Layout ui)
    {
        Message(ui, "POPUP_LARGE", Large, aboveButtons: 1.2f, alone: 0.2f);
        Message(ui, "POPUP_LARGE_EN", Large, aboveButtons: 1.2f, alone: 0.2f);
        Message(ui, "POPUP_SMALL", Small, aboveButtons: 1.1f, alone: 0f);
        // Both heights are -1.7, so the body stays below the gift with or without buttons: the
        // icon is centred at 1.1 and reaches down to about -0.2.
        Message(ui, "POPUP_SMALL_EN", Small, aboveButtons: -1.7f, alone: -1.7f)
            .Unstretched(0f, 1.1f).Icon(Icon.Gift, 0f, 0f, 2.6f, Theme.Gold);
        Message(ui, "POPUP_PROMO", Large, aboveButtons: 1.2f, alone: 1.2f)
            .Button("BTN_PLAY", "TAKE A LOOK", 0f, LargeRow, 9f, icon: Icon.Play, tone: Tone.Light);
        NameEntry(Panel(ui, "POPUP_SINGLE_INPUT", Large, "WHO'S SKATING?"));
        SignIn(Panel(ui, "POPUP_SOCIAL", Large, "SIGN IN"));
        Offers(Panel(ui, "POPUP_OFFER_WALL", Large, "GET FREE EXP"));

        // The pairs lie over one another, and NO and YES take exactly the places of CANCEL and
        // CONFIRM, so only one pair can be on show at a time.
        Layout row = ui.Group("BUTTONS");
        Pair(row, LargeRow, ("BTN_CANCEL", "CANCEL"), ("BTN_CONFIRM", "CONFIRM"));
        Pair(row, SmallRow, ("BTN_SMALL_CANCEL", "CANCEL"), ("BTN_SMALL_CONFIRM", "CONFIRM"));
        Pair(row, LargeRow, ("BTN_NO", "NO"), ("BTN_YES", "YES"));
    }

    private static Layout Panel(Layout ui, string name, Vector2 size, string title)
    {
        Layout panel = ui.Group(name);
        panel.Shade();
        panel.Image(Art.Spray, -size.X / 2f + 1f, size.Y / 2f - 0.6f, 9f, 8f, Theme.Accent);
        panel.Card(0f, 0f, size.X, size.Y);
        Layout tape = panel.Turned(-1.4f, size.Y / 2f - 0.1f, 2f);
        // The ink copy is laid first and a little off centre, so that it shows as a shadow along
        // the edge of the paper one.
        tape.Image(Art.Tape, 0.15f, -0.2f, size.X - 5f, 2.3f, Theme.Ink);
        tape.Image(Art.Tape, 0f, 0f, size.X - 5f, 2.3f, Theme.Paper);
        tape.FittedLabel("TITLE_TEXT", title, 0f, 0f, TextStyle.Title.Sized(1.5f).In(Theme.Ink), size.X - 7f);
        return panel;
    }

    /// <summary>
    /// The two heights are the body's, with and without the row of buttons; most bodies begin with an empty line.
    /// </summary>
    private static Layout Message(Layout ui, string name, Vector2 size, float aboveButtons, float alone)
    {
        Layout panel = Panel(ui, name, size, "");
        // The size of the print follows from a comparison with `Large`, so a third card size would
        // get the small print. The text wraps 0.8 short of each side of the card.
        panel.MeshLabel(
            "BODY_TEXT", "", 0f, aboveButtons, TextStyle.Body.Sized(size == Large ? 1.15f : 0.95f).Wrapped(size.X - 1.6f));
        // An empty group: only its height counts, as the mark for a body without buttons.
        panel.Group("BODY_ALONE", y: alone);
        Close(panel, size);
        return panel;
    }

    /// <summary>
    /// The button sits on the upper right corner of the card, at (8.8, 5.1) for a large one. Panels
    /// that don't come from `Message` must call this themselves, as `Offers` does; name entry and
    /// sign-in have no such button.
    /// </summary>
    private static void Close(Layout panel, Vector2 size)
    {
        Button close = panel.IconButton("BTN_CLOSE", Icon.Cross, size.X / 2f - 1.2f, size.Y / 2f - 0.1f, tone: Tone.Light);
        panel.On(close).Text("ESC", -0.2f, -1.5f, TextStyle.Small);
    }

    private static void Pair(Layout row, float y, (string Name, string Caption) refuse, (string Name, string Caption) accept)
    {
        row.Button(refuse.Name, refuse.Caption, -ButtonX, y, ButtonWidth, icon: Icon.Cross);
        row.Button(accept.Name, accept.Caption, ButtonX, y, ButtonWidth, icon: Icon.Tick, tone: Tone.Light);
    }

    private static void NameEntry(Layout panel)
    {
        panel.Text("ENTER YOUR NAME", 0f, 2.5f, TextStyle.Body);
        Field(panel, "INPUT_AREA", "INPUT_TEXT", Icon.Pencil, 0.6f, 2.2f);
        panel.Text("JUST START TYPING", 0f, -1.3f, TextStyle.Small);
    }

    private static void SignIn(Layout panel)
    {
        Field(panel, "INPUT_NAME_AREA", "NAME_INPUT_TEXT", Icon.Person, 2.5f, 1.6f);
        Field(panel, "INPUT_PWD_AREA", "PWD_INPUT_TEXT", Icon.Lock, 0.45f, 1.6f);
        panel.CheckBox("CHECK_MARK", -2.9f, -1.4f);
        panel.Text("REMEMBER ME", -1.9f, -1.4f, TextStyle.Body.Left);
    }

    private static void Field(Layout panel, string area, string text, Icon icon, float y, float height)
    {
        const float width = 15f;
        Button field = panel.Hotspot(area, 0f, y, width, height);
        field.ForgivesDrag = true;
        // This plate is 0.08 larger on each side than the one laid over it, which leaves a thin
        // rim; when the field is lit, a wider glow takes its place.
        panel.Normal(field).Plate(0f, 0f, width + 0.16f, height + 0.16f, Theme.Muted);
        panel.Lit(field).Glow(width + 0.3f, height + 0.3f);
        panel.On(field).Plate(0f, 0f, width, height);
        panel.On(field).Unstretched(1.1f - width / 2f).Icon(icon, 0f, 0f, 1.1f, Theme.Accent);
        // The label hangs on the panel and not on the field, so it needs the field's own `y`
        // again. Its print scales with the field: 1.21 for a height of 2.2.
        panel.Label(text, "", 0.6f, y, TextStyle.Heading.Sized(height * 0.55f).In(Theme.Gold));
    }

    private static void Offers(Layout panel)
    {
        (string Name, string Caption, Icon Icon)[] offers =
            [("BTN_VIDEO", "WATCH A VIDEO", Icon.Video), ("BTN_WALL", "SEE OFFERS", Icon.Gift)];
        foreach ((int index, (string name, string caption, Icon icon)) in offers.Index())
        {
            // Made for exactly two offers: a third would land on top of the second.
            float x = index == 0 ? -4.5f : 4.5f;
            panel.Unstretched(x, 0.8f).Icon(icon, 0f, 0f, 4f, Theme.Gold);
            panel.Button(name, caption, x, LargeRow + 0.4f, 8f, tone: index == 0 ? Tone.Light : Tone.Raised);
        }
        Close(panel, Large);
    }
}
