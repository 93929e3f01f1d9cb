namespace Skate.Engine;

/// <summary>The colours of the immediate GUI.</summary>
public static class GuiTheme
{
    public static Color Accent { get; } = Color.Hex(0xFF5A1F);
    public static Color Panel { get; } = Color.Hex(0x14161C, 0.97f);
    public static Color Control { get; } = Color.Hex(0x323744);
    public static Color Well { get; } = Color.Hex(0x07080B);
    public static Color Text { get; } = Color.White;
    public static Color DimText { get; } = Color.Hex(0x9BA3B4);
}
