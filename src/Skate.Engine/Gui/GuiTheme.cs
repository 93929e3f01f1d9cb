/*
 * Holds one fixed palette, set when the type is initialised and read-only from then on, which the
 * controls and the keyboard box share.
 */
namespace Skate.Engine;

/// <summary>The colours of the immediate GUI.</summary>
public static class GuiTheme
{
    public static Color Accent { get; } = Color.Hex(0xFF5A1F);
    public static Color Panel { get; } = Color.Hex(0x17132B, 0.97f);
    public static Color Control { get; } = Color.Hex(0x383157);
    public static Color Well { get; } = Color.Hex(0x0B0818);
    public static Color Text { get; } = Color.White;
    public static Color DimText { get; } = Color.Hex(0xABA3CB);
}
