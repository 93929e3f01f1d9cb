namespace Skate.Platform;

/// <summary>The colours that the game's screens and the services' own views have in common.</summary>
public static class PosterColors
{
    public static Color Accent => GuiTheme.Accent;
    public static Color Ink { get; } = Color.Hex(0x120D1C);
    public static Color Panel { get; } = Color.Hex(0x1D1630);
    public static Color Raised { get; } = Color.Hex(0x352A50);
    public static Color Paper { get; } = Color.Hex(0xFFF4E2);
    public static Color Muted { get; } = Color.Hex(0xB3A7C9);
    public static Color Gold { get; } = Color.Hex(0xFFC83D);
}
