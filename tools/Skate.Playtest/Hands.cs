namespace Skate.Playtest;

/// <summary>What a player does, through the same feed as the real devices. Each action ends with its release seen.</summary>
internal static class Hands
{
    public static void SetKeys(Key[] keys, bool down)
    {
        foreach (Key key in keys)
            Inputs.Feed.SetKey(key, down);
    }

    public static void Press(Stage stage, Key[] keys, int steps)
    {
        SetKeys(keys, down: true);
        stage.Step(steps);
        SetKeys(keys, down: false);
        stage.Step();
    }

    /// <summary>Clicks a control by its node's name or its label, scrolling to it if need be.</summary>
    public static void Click(Stage stage, string name)
    {
        if (Sight.GuiControl(name) is { IsInView: false } hidden)
        {
            Inputs.Feed.MousePosition = hidden.ScreenPoint;
            Inputs.Feed.Scroll(hidden.NotchesAway);
            stage.Step(2);
        }
        Click(stage, Sight.GuiControl(name)?.ScreenPoint ?? Sight.PointOf(name));
    }

    public static void Click(Stage stage, Vector2 point) => Drag(stage, point, point, steps: 1);

    public static void Drag(Stage stage, Vector2 from, Vector2 to, int steps)
    {
        for (int step = 0; step <= steps; step++)
        {
            MoveMouse(from + (to - from) * step / steps, down: true);
            stage.Step();
        }
        MoveMouse(to, down: false);
        stage.Step(2);
    }

    /// <summary>Types into the open text box and presses Enter.</summary>
    public static void Type(Stage stage, string text)
    {
        if (!DeviceKeyboard.IsOpen)
            throw new PlaytestFailure("No text box is open.");

        // A box ignores what is typed in the step that opened it.
        stage.Step();
        Inputs.Feed.Type($"{text}\n");
        Press(stage, [Key.Enter], steps: 1);
        stage.Step();
    }

    private static void MoveMouse(Vector2 point, bool down)
    {
        Inputs.Feed.MousePosition = point;
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, point, down);
    }
}
