/*
 * Lays out the touch stick and the four trick buttons as named hotspots and draws their looks.
 * Build places the stick's base and knob through Round, which gives them one look whether lit or
 * not, while each trick button gets a resting and a pressed face from TrickButton.Draw. The scale
 * resizes everything, but the stick's middle stays where it is.
 */
namespace Skate.Content.Layouts;

/// <summary>The on-screen stick and trick buttons, where a right-handed player has them.</summary>
internal static class TouchControls
{
    /// <summary>The left-handed place, 26 to the right, mirrors this one.</summary>
    private static readonly Vector2 StickPlace = new(-13f, -5.8f);

    private static readonly (string Name, TrickButton Button, Vector2 FromCorner, float Size)[] Buttons =
    [
        ("UI_hud_grab", TrickButton.Grab, new(-6.6f, 1.9f), 2.9f),
        ("UI_hud_grind", TrickButton.Grind, new(-5.55f, 5.3f), 2.9f),
        ("UI_hud_kick", TrickButton.Kick, new(-2.1f, 6.3f), 2.9f),
        ("UI_hud_ollie", TrickButton.Ollie, new(-2.6f, 2.5f), 3.8f),
    ];

    private static readonly (Icon Icon, float X, float Y)[] Arrows =
        [(Icon.Up, 0f, 1f), (Icon.Down, 0f, -1f), (Icon.Left, -1f, 0f), (Icon.Right, 1f, 0f)];

    public static void Build(Layout ui, float scale)
    {
        // Base and knob share one middle; the base comes first so that the knob lies on top.
        StickBase(Round(ui, "UI_analog_stick_base", StickPlace, 6f * scale), 6f * scale);
        Knob(Round(ui, "UI_analog_stick", StickPlace, 2.6f * scale), 2.6f * scale);
        foreach ((string name, TrickButton face, Vector2 fromCorner, float size) in Buttons)
        {
            // Offsets count from the bottom right corner and grow with the scale, so the cluster
            // spreads without overlapping: at 1.5 the ollie button is 5.7 wide and 3.9 from the
            // right edge.
            Vector2 place = new Vector2(Theme.Right, -Theme.Top) + fromCorner * scale;
            Button button = ui.Hotspot(name, place.X, place.Y, size * scale, size * scale);
            face.Draw(ui.Normal(button).Unstretched(), size * scale);
            face.Draw(ui.Lit(button).Unstretched(), size * scale, pressed: true);
        }
    }

    private static Layout Round(Layout ui, string name, Vector2 place, float size) =>
        ui.On(ui.Hotspot(name, place.X, place.Y, size, size)).Unstretched();

    private static void StickBase(Layout ui, float size)
    {
        ui.Icon(Icon.Disc, 0f, 0f, size * 1.25f, Theme.Ink.WithAlpha(0.6f));
        // On a base of size 6 an arrow sits 2.16 from the middle and is 0.96 wide.
        foreach ((Icon arrow, float x, float y) in Arrows)
            ui.Icon(arrow, x * size * 0.36f, y * size * 0.36f, size * 0.16f);
    }

    private static void Knob(Layout ui, float size)
    {
        ui.Icon(Icon.Disc, 0f, 0f, size * 1.25f);
        ui.Icon(Icon.Disc, 0f, 0f, size * 0.95f, Theme.Accent);
    }
}
