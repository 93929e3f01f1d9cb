/*
 * Fills the profiles tab of the options screen. The left column lists the profile slots, with
 * buttons to rename and erase, and the right column shows the details of a profile, with a button
 * to reset it. Profiles lays out both and calls Slot for each place in the list. The values are
 * labels, which screens find by node name.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

internal sealed partial class OptionMenuLayout
{
    /// <summary>
    /// The rows from top to bottom. Label is the node's name and Caption the words on screen, so a
    /// caption can change freely but a label is tied to whoever looks it up.
    /// </summary>
    private static readonly (string Label, string Caption, Icon Icon)[] Details =
    [
        ("1_NAME", "NAME", Icon.Person),
        ("2_CAREER_TOTAL", "CAREER TOTAL", Icon.Star),
        ("3_EXP_POINT", "EXPERIENCE POINTS", Icon.Exp),
        ("4_ACHIEVEMENT", "ACHIEVEMENTS", Icon.Trophy),
        ("5_LOCATION", "LOCATIONS UNLOCKED", Icon.Flag),
        ("6_OUTFIT", "SKATERS AND OUTFITS", Icon.Shirt),
        ("7_BOARD_TRUCK_WHEEL", "BOARDS, TRUCKS AND WHEELS", Icon.Board),
        ("8_PROGRESS", "PROGRESS", Icon.Tick),
    ];

    private static void Profiles(Layout tab)
    {
        const float buttonsY = -5.6f;
        Layout left = tab.Group("LEFT_SIDE");
        Column(left, -ColumnX, ContentTop, ContentBottom);
        Heading(left, "TEXT_PROFILE_TITLE", "", Icon.Person, -ColumnX);
        Layout slots = left.Group("SLOTS");
        // Slots are 1.2 high and 1.5 apart. Five fit: the fifth ends at -4.45, and the buttons
        // begin at -4.95.
        for (int i = 0; i < PlayerProfileManager.MAX_PROFILE; i++)
            Slot(slots.Group($"SLOT_{i + 1}", -ColumnX, 2.15f - i * 1.5f), i + 1);
        left.Button("BTN_RENAME", "RENAME", -ColumnX - 3.6f, buttonsY, 6.6f, 1.3f, Icon.Pencil);
        left.Button("BTN_ERASE", "ERASE", -ColumnX + 3.6f, buttonsY, 6.6f, 1.3f, Icon.Bin);

        Layout right = tab.Group("RIGHT_SIDE");
        Column(right, ColumnX, ContentTop, ContentBottom);
        Heading(right, "TEXT_DETAIL_TITLE", "", Icon.List, ColumnX);
        Layout details = right.Group("DETAILS", ColumnX);
        foreach ((int i, (string label, string caption, Icon icon)) in Details.Index())
        {
            // Measured from the column's middle, as the group stands at ColumnX. Eight rows end at
            // -4.7, just above the button's top at -4.95; a ninth would run into it.
            float y = 2.35f - i * 0.94f;
            if (i % 2 == 0)
                details.Plate(0f, y, ColumnWidth - 1.4f, 0.94f);
            details.Icon(icon, -6.3f, y, 0.7f, Theme.Muted);
            details.Text(caption, -5.6f, y, TextStyle.Small.Sized(0.72f).Left);
            // Ends at 6.6 and shrinks rather than start left of -1.4.
            details.FittedLabel(label, "", 6.6f, y, TextStyle.Heading.Sized(Theme.Body).Right.In(Theme.Gold), 8f);
        }
        right.Button("BTN_RESET", "RESET DATA", ColumnX, buttonsY, 8f, 1.3f, Icon.Restart);
    }

    private static void Slot(Layout slot, int number)
    {
        const float width = ColumnWidth - 1.8f;
        const float height = 1.2f;
        StateToggle toggle = slot.Toggle("TOGGLE", 0f, 0f, width, height);
        slot.State(toggle, "OFF").Plate(0f, 0f, width, height);
        slot.State(toggle, "ON").Plate(0f, 0f, width, height, Theme.Raised);
        slot.Lit(toggle).Glow(width, height);
        // The number and the labels belong to the slot and not to a state, so switching the toggle
        // does not hide them.
        slot.Text($"{number}", -6.1f, 0f, TextStyle.Heading.Sized(0.95f));
        slot.Label("TEXT_NORM", "", -5f, 0f, TextStyle.Body.Left);
        TextSprite selected = slot.Label("TEXT_HIGH", "", -5f, 0f, TextStyle.Heading.Sized(1f).Left);
        // Hangs on the node of TEXT_HIGH, so it hides along with that text. Its x counts from the
        // text's start at -5, which puts it 6 to the right of the slot's middle.
        slot.Under(selected).Icon(Icon.Tick, 11f, 0f, 0.9f);
    }
}
