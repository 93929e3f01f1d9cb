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

    public static void Click(Stage stage, Vector2 point)
    {
        Inputs.Feed.MousePosition = point;
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, point, down: true);
        stage.Step(2);
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, point, down: false);
        stage.Step(2);
    }

    public static void Type(Stage stage, string text)
    {
        Inputs.Feed.Type(text);
        stage.Step();
        Inputs.Feed.Type("\n");
        Press(stage, [Key.Enter], steps: 1);
    }
}
