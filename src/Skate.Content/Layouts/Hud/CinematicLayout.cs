/*
 * Draws two mirrored bars at the top and bottom of the HUD, with the track's name and a prompt
 * above and the keys below. HudLayouts calls Build with a group of its own, and the ShowCinematic
 * component is added to that group's node last, once both bars exist.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>The letterbox of a track's opening flight: its name, how to start, and the keys to skate with.</summary>
internal static class CinematicLayout
{
    private const float Row = 8.8f;

    public static void Build(Layout ui)
    {
        Layout top = Bar(ui.Group("CINEMATIC_TOP"), 1f);
        foreach ((int index, TrackRules track) in TrackRules.All.Index())
        {
            // The title is chosen by the scene active while the layout is built; if no track has
            // that scene, the bar has no title.
            if (track.Scene == Scenes.ActiveName)
                top.Text(PLAYER_CONST.GetTrackTitle(index), -16.2f, 0f, TextStyle.Title.Left.Sized(1.5f));
        }
        top.Text("PRESS ANY KEY TO DROP IN", 15f, 0f, TextStyle.Heading.Right.Sized(1f).In(Theme.Gold));
        top.Icon(Icon.Play, 15.8f, 0f, 1f, Theme.Accent);
        Keys(Bar(ui.Group("CINEMATIC_BOTTOM"), -1f));
        ui.Node.Add<ShowCinematic>();
    }

    private static Layout Bar(Layout group, float side)
    {
        // The side is 1 for the top and -1 for the bottom. At the top the dark box spans y = 7.6
        // to 10.2 and the accent strip lies on its inner edge at 7.6; the bottom is the mirror
        // image.
        Layout bar = group.Piece("bar", 0f, side * Row);
        bar.Box(0f, side * 0.1f, 36f, 2.6f, Theme.Ink);
        bar.Box(0f, -side * 1.2f, 36f, 0.12f, Theme.Accent);
        return bar;
    }

    private static void Keys(Layout bar)
    {
        TextStyle style = TextStyle.Heading.Left.Sized(0.85f);
        bar.KeyCap(Icon.ArrowUp, -15.7f, 0f, 1.1f);
        bar.Text("PUSH", -14.9f, 0f, style);
        bar.KeyCap(Icon.ArrowLeft, -11.4f, 0f, 1.1f);
        bar.KeyCap(Icon.ArrowRight, -10.15f, 0f, 1.1f);
        bar.Text("STEER", -9.35f, 0f, style);
        foreach ((int index, TrickButton button) in TrickButton.All.Index())
        {
            // Buttons start at x = -5.3, -1, 3.3 and 7.6. A fifth would start at 11.9 and run into
            // the ESC key at 12.6.
            float x = -5.3f + index * 4.3f;
            bar.KeyCap(button.Key, x, 0f, 1.1f);
            bar.Text(button.Name, x + 0.8f, 0f, style.In(button.Color));
        }
        bar.KeyCap("ESC", 12.6f, 0f, 1.1f);
        bar.Text("PAUSE", 13.65f, 0f, style);
    }
}
