namespace Skate.Content.Layouts;

/// <summary>One of the four trick buttons, as the player meets it on the screen, the keyboard and a gamepad.</summary>
internal sealed record TrickButton(string Name, string Key, PadFace Face, Color Color)
{
    public static TrickButton Ollie { get; } = new("OLLIE", "J", PadFace.South, Theme.Accent);
    public static TrickButton Kick { get; } = new("KICK", "K", PadFace.East, Theme.Gold);
    public static TrickButton Grab { get; } = new("GRAB", "H", PadFace.West, Theme.Good);
    public static TrickButton Grind { get; } = new("GRIND", "U", PadFace.North, Color.Hex(0x5CB8FF));

    public static IReadOnlyList<TrickButton> All { get; } = [Ollie, Kick, Grab, Grind];

    /// <summary>The round on-screen button, about the origin.</summary>
    public void Draw(Layout ui, float size, bool pressed = false)
    {
        ui.Icon(Icon.Disc, 0f, 0f, size * 1.25f, pressed ? Theme.Paper : Theme.Ink);
        ui.Icon(Icon.Disc, 0f, 0f, size * 1.1f, pressed ? Color : Theme.Ink);
        ui.Plate(0f, -0.21f * size, 0.45f * size, 0.07f * size, pressed ? Theme.Ink : Color);
        ui.Text(Name, 0f, 0f, TextStyle.Heading.Sized(size * 0.32f).In(pressed ? Theme.Ink : Theme.Paper));
    }
}
