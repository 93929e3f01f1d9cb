/*
 * Registers the HUD of a run as two kinds of layout: Elements draws the plates, meters and
 * buttons, and Texts holds the changing labels at a depth of their own. The two line up only
 * through shared rows and matching x positions, so moving a plate means moving its label as well.
 * Elements also calls TouchControls, HudMessages and CinematicLayout to add their parts to the
 * same layout.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>The run's HUD. It keeps to the edges and the sky: the middle of the screen belongs to the skater.</summary>
internal sealed class HudLayouts : IContentSource
{
    private const float TextZ = -1f;
    private const float TopRow = 8.7f;
    private const float SecondRow = 7.1f;
    private const float ClockX = 12.25f;
    private const float MeterRow = 4.1f;

    /// <summary>How far the balance meter's knob goes each way before the skater falls.</summary>
    private const float MeterReach = 4.3f;

    private static readonly Color Glass = Theme.Ink.WithAlpha(0.86f);

    public void Register(Catalog catalog)
    {
        string elements = UIController.LayoutPath("UI_elements_");
        Layout.RegisterAt(catalog, elements, ui => Elements(ui, touchScale: 1f));
        // The tablet version differs only in the scale handed to TouchControls; the rest of the
        // HUD is built the same.
        Layout.RegisterAt(catalog, elements + "_TABLET", ui => Elements(ui, touchScale: 0.85f));
        Layout.Register(catalog, "UI_text_", Texts, TextZ);
    }

    private static void Elements(Layout ui, float touchScale)
    {
        ScorePlates(ui.Piece("score plates", -13.2f));
        Timer(ui);
        Stance(ui);
        Pickups(ui);
        TouchControls.Build(ui, touchScale);
        BalanceMeter(ui);
        HudMessages.Build(ui);
        CinematicLayout.Build(ui.Group("CINEMATIC"));
    }

    private static void Texts(Layout ui)
    {
        ui.Label("UI_score", "", -14.6f, TopRow, TextStyle.Title.Left.Sized(1.7f));
        ui.Label("UI_current", "", -13.9f, SecondRow, TextStyle.Heading.Left.In(Theme.Gold));
        ui.Label("UI_timer", "", 11.25f, TopRow, TextStyle.Title.Left.Sized(1.6f));
        // The mode is read while the layout is built. The cover belongs here, after the timer
        // label, because it has to hide that label as well as the plate in Elements.
        if (CONST.GAME_MODE == GameMode.FreeSkate)
            NoClock(ui.Piece("no clock", ClockX, TopRow));
        Backed(ui, "UI_score_multiplier", HudMessages.ValueRow, TextStyle.Heading.Sized(1.3f).In(Theme.Gold));
        Backed(ui, "UI_trickname_previous", -9f, TextStyle.Body.Sized(0.95f));
        Backed(ui, "UI_trickname_new", -7.7f, TextStyle.Heading.Sized(1.3f).In(Theme.Gold));
        // Backed places its label at x = 0, so the group is what moves this one to the left side.
        Backed(ui.Group("opponent", x: -12.6f), "UI_opponent", 5.7f, TextStyle.Body);
    }

    /// <summary>Covers the clock, which would stand at zero as if the time were up.</summary>
    private static void NoClock(Layout cover)
    {
        cover.Plate(0f, 0f, 5.4f, 1.75f);
        cover.Text("FREE SKATE", 0f, 0f, TextStyle.Heading.Sized(0.95f).In(Theme.Gold));
    }

    /// <summary>A label on a dark plate of its own, so that it reads over any ground.</summary>
    private static void Backed(Layout ui, string name, float y, TextStyle style)
    {
        // The width of 1 is only a starting value, as the label is still empty; TextBacking is
        // given the label and the padding to fit the plate to.
        Sprite plate = ui.Plate(0f, y, 1f, style.Size * 1.05f, Glass);
        TextSprite label = ui.Label(name, "", 0f, y, style);

        // A trick without a spin is named with a space in front, which would push it off the middle of its plate.
        float halfSpace = style.WidthOf(" ") / 2f;
        // Centred text with a leading space shows its letters half a space too far right, so a
        // space 0.4 wide calls for a shift of 0.2 to the left. Setting zero otherwise clears the
        // shift left by an earlier trick name.
        label.Edited = () => label.Offset = label.Text.StartsWith(' ') ? -Vec.Right * halfSpace : Vector3.Zero;
        plate.Node.Add(new TextBacking(label, padding: 0.45f * style.Size));
    }

    private static void ScorePlates(Layout plates)
    {
        // Positions count from the piece's own x of -13.2, so this plate spans -16.65 to -9.05,
        // and the score label in Texts starts inside it at -14.6.
        plates.Plate(0.35f, TopRow, 7.6f, 1.75f, Glass);
        plates.Plate(-3.5f, TopRow, 0.3f, 1.75f, Theme.Accent);
        plates.Icon(Icon.Trophy, -2.4f, TopRow, 1.25f, Theme.Gold);
        plates.Plate(-0.7f, SecondRow, 6.1f, 1.15f, Glass);
        plates.Text("COMBO", -3.3f, SecondRow, TextStyle.Small.Left.Sized(0.75f));
    }

    private static void Timer(Layout ui)
    {
        Button pause = ui.Hotspot("UI_timer_hud", 13.1f, TopRow, 7.2f, 2.2f);
        pause.ForgivesDrag = true;
        Layout face = ui.On(pause);
        // Positions count from the button's centre at 13.1, which puts this plate at 12.25, the
        // same as ClockX, and with the same size as the free skate cover. Change them together, or
        // the cover no longer fits the clock.
        face.Plate(-0.85f, 0f, 5.4f, 1.75f, Glass);
        face.Icon(Icon.Clock, -2.65f, 0f, 1.15f, Theme.Gold);
        // The pause plate ends at 2.8 + 0.8 = 3.6, the right edge of the 7.2 wide hotspot. It is
        // drawn once for each look of the button, so only this part changes colour.
        ui.Normal(pause).Plate(2.8f, 0f, 1.6f, 1.75f, Glass);
        ui.Lit(pause).Plate(2.8f, 0f, 1.6f, 1.75f, Theme.Accent);
        face.Icon(Icon.Pause, 2.83f, 0.3f, 0.9f);
        face.Text("ESC", 2.68f, -0.48f, TextStyle.Small.Sized(0.55f).In(Theme.Paper));
    }

    private static void Stance(Layout ui)
    {
        StateToggle stance = ui.Toggle("UI_stance_system", 14.55f, SecondRow, 3.6f, 1.15f, takesInput: false);
        // Each string is both the name of the state and, in capitals, its caption, so renaming one
        // changes both. Switch alone is gold with dark text, to stand out from the skater's own
        // stances.
        foreach ((string state, bool isOwn) in new[] { ("Regular", true), ("Goofy", true), ("Switch", false) })
        {
            Layout look = ui.State(stance, state);
            look.Plate(0f, 0f, stance.Width, stance.Height, isOwn ? Glass : Theme.Gold);
            look.Text(state.ToUpperInvariant(), 0f, 0f, TextStyle.Heading.Sized(0.78f).In(isOwn ? Theme.Paper : Theme.Ink));
        }
    }

    private static void Pickups(Layout ui)
    {
        for (int item = 1; item <= 4; item++)
        {
            // Items 1 to 4 become UI_pickup_item01 to UI_pickup_item04, at x = 11.45, 12.8, 14.15
            // and 15.5.
            StateToggle slot = ui.Toggle($"UI_pickup_item0{item}", 10.1f + item * 1.35f, 5.7f, 1.2f, 1.15f, takesInput: false);
            Layout hidden = ui.State(slot, "Hidden");
            hidden.Plate(0f, 0f, slot.Width, slot.Height, Glass);
            hidden.Icon(Icon.Star, 0f, 0f, 0.9f, Theme.Muted.Scaled(0.6f));
            Layout found = ui.State(slot, "Found").Popping();
            found.Plate(0f, 0f, slot.Width, slot.Height, Theme.Gold);
            found.Icon(Icon.Star, 0f, 0f, 0.9f, Theme.Ink);
        }
    }

    private static void BalanceMeter(Layout ui)
    {
        // An odd count gives the meter a middle cell. Each is 8.6 / 11, about 0.78 wide, and the
        // whole row ends at MeterReach on both sides.
        const int cells = 11;
        const float cell = 2f * MeterReach / cells;
        Layout bar = ui.Piece("UI_balance_bar", 0f, MeterRow);
        bar.Box(0f, 0f, 2f * MeterReach + 0.4f, 0.95f, Theme.Ink);
        // Integer division makes i run from -5 to 5. That gives three green cells in the middle,
        // two gold ones on each side of them and two accent ones at each end; the 0.08 taken off
        // the width leaves a gap.
        for (int i = -cells / 2; i <= cells / 2; i++)
            bar.Box(
                i * cell, 0f, cell - 0.08f, 0.6f, Math.Abs(i) switch { < 2 => Theme.Good, < 4 => Theme.Gold, _ => Theme.Accent });

        // The knob is a piece apart from the bar so that it can move while the cells stay in
        // place; it starts over the middle cell.
        Layout knob = ui.Piece("UI_balance_bar_knob", 0f, MeterRow);
        knob.Box(0f, 0f, 0.62f, 1.65f, Theme.Ink);
        knob.Box(0f, 0f, 0.34f, 1.37f, Theme.Paper);
    }
}
