/*
 * Registers the results scene with its handler, and the layout that goes with it under
 * "SESSION_RESULT_". `Build` sets two cards of equal size side by side, the score on the left and
 * the records of the run on the right, above a row of buttons that lead elsewhere. The figures are
 * named labels that start empty, while their captions are fixed text. The tables at the top of the
 * class drive the rows, tiles and buttons, so their order is the order on the screen.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

internal sealed class ResultsLayout : IContentSource
{
    /// <summary>
    /// The cards reach from 6.5 down to -4.4, which leaves 0.7 above the row of buttons at -5.9.
    /// With centres at -8.25 and 8.25 they stand 0.9 apart.
    /// </summary>
    private const float CardY = 1.05f;
    private const float CardHeight = 10.9f;
    private const float CardWidth = 15.6f;

    private static readonly (string Label, string Caption)[] Records =
    [
        ("TEXT_BEST_COMBO", "BEST COMBO"), ("TEXT_LONG_GRIND", "LONGEST GRIND"), ("TEXT_LONG_SLIDE", "LONGEST SLIDE"),
        ("TEXT_LONG_MANUAL", "LONGEST MANUAL"), ("TEXT_LONG_GRAB", "LONGEST GRAB"),
    ];

    private static readonly (string Label, string Caption, Color Color)[] Counts =
    [
        ("TEXT_NUM_TRICKS", "TRICKS", Theme.Paper), ("TEXT_TRICKS_LANDED", "LANDED", Theme.Good),
        ("TEXT_TRICKS_BAILED", "BAILED", Theme.Accent),
    ];

    /// <summary>From right to left, the order in which the screen spaces them.</summary>
    private static readonly (string Name, string Caption, Icon Icon)[] Ways =
    [
        ("BTN_LEVEL", "TRACKS", Icon.Flag), ("BTN_BOARD", "BOARD", Icon.Board), ("BTN_CHAR", "SKATER", Icon.Person),
        ("BTN_EXIT", "MAIN MENU", Icon.Home),
    ];

    public void Register(Catalog catalog)
    {
        MenuScene.Register<SessionResultHandler>(catalog, CONST.SESSION_RESULT);
        Layout.Register(catalog, "SESSION_RESULT_", Build);
    }

    private static void Build(Layout ui)
    {
        ui.TopBar();
        ui.BottomBar().Text("EXP BUYS UPGRADES, OUTFITS AND NEW SKATERS.", -16f, 0f, TextStyle.Body.Left.In(Theme.Muted));
        ui.ScreenTitle("RESULTS");
        ui.ProfileInfo().Label("EXP_ADD", "", 7.6f, Layout.TopRow - 0.35f, TextStyle.Heading.Right.In(Theme.Good));
        Stat(ui.Group("STAT", -8.25f, CardY));
        Record(ui.Group("RECORD", 8.25f, CardY));

        Layout buttons = ui.Group("BUTTONS");
        foreach ((int index, (string name, string caption, Icon icon)) in Ways.Index())
        {
            // The shift is the place that the screen gives this button's node. It is taken off the
            // drawing's position and given to the node, so the two cancel out and the buttons end
            // up at 12.15, 4.05, -4.05 and -12.15. Change one side alone and the row goes out of
            // line.
            float shift = UIController.RowStart + index * UIController.RowSpacing;
            Button button = buttons.Button(name, caption, 12.15f - index * 8.1f - shift, -5.9f, 7.5f, 1.55f, icon);
            button.Node.LocalPosition = Vec.Right * shift;
        }
        buttons.Continue();
    }

    private static void Stat(Layout stat)
    {
        stat.Card(0f, 0f, CardWidth, CardHeight);
        stat.Label("STATE_TITLE_TEXT", "YOUR SCORE", -7f, 4.3f, TextStyle.Heading.Left.In(Theme.Muted));
        Layout tape = stat.Group("score", y: 1.55f).Popping().Turned(0f, 0f, 2.5f);
        tape.Image(Art.Spray, -4.9f, -0.1f, 5.2f, 4.6f, Theme.Accent);
        tape.Image(Art.Spray, 5.1f, 0.3f, -4.6f, 4.6f, Theme.Accent);
        tape.Image(Art.Tape, 0f, 0f, 13.9f, 3.1f, Theme.Paper);
        tape.Label("TEXT_TOTAL_SCORE", "", 0f, 0f, TextStyle.Huge.Sized(2.35f).In(Theme.Ink));
        Total(stat, "TEXT_GAIN", "EARNED", Icon.Exp, -1.85f, Theme.Good);
        Total(stat, "TEXT_CAREER_TOTAL", "CAREER", Icon.Trophy, -3.95f, Theme.Gold);
    }

    /// <summary>
    /// One line of the score card. The two calls are 2.1 apart and the plate is 1.8 high, so 0.3 of
    /// the card shows between them.
    /// </summary>
    private static void Total(Layout stat, string label, string caption, Icon icon, float y, Color color)
    {
        stat.Plate(0f, y, 14.1f, 1.8f, Theme.Raised);
        stat.Icon(icon, -5.9f, y, 1.3f, color);
        stat.Text(caption, -4.9f, y, TextStyle.Heading.Left.Sized(1f));
        stat.Label(label, "", 6.5f, y, TextStyle.Heading.Right.Sized(1.3f).In(color));
    }

    private static void Record(Layout record)
    {
        record.Card(0f, 0f, CardWidth, CardHeight);
        record.Label("RECORD_TITLE_TEXT", "THIS RUN", -7f, 4.3f, TextStyle.Heading.Left.In(Theme.Muted));
        foreach ((int index, (string label, string caption)) in Records.Index())
        {
            // The step equals the height of a plate, so the striped rows meet without a gap. Five
            // rows end at -2.22 and the tiles below begin at -2.55; a sixth row would run into
            // them.
            float y = 3f - index * 1.16f;
            if (index % 2 == 0)
                record.Plate(0f, y, 14.1f, 1.16f, Theme.Raised);
            record.Text(caption, -6.6f, y, TextStyle.Body.Left);
            record.Label(label, "", 6.6f, y, TextStyle.Heading.Right.Sized(0.95f).In(Theme.Gold));
        }
        foreach ((int index, (string label, string caption, Color color)) in Counts.Index())
        {
            // Centres exactly three tiles, at -4.8, 0 and 4.8.
            float x = (index - 1) * 4.8f;
            record.Plate(x, -3.7f, 4.4f, 2.3f);
            record.Label(label, "", x + 0.05f, -3.35f, TextStyle.Title.Sized(1.5f).In(color));
            record.Text(caption, x - 0.15f, -4.4f, TextStyle.Small);
        }
    }
}
