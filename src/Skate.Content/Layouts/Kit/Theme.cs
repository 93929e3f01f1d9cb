using Skate.Platform;

namespace Skate.Content.Layouts;

/// <summary>The colours, sizes and depths that all screens share. Lengths are units of the interface camera.</summary>
public static class Theme
{
    /// <summary>The screen's right edge in a layout; the left edge is its negative.</summary>
    public const float Right = 17.23f;

    /// <summary>The screen's top edge; the bottom edge is its negative.</summary>
    public const float Top = 10f;

    /// <summary>How far panels lean, to match the italic type.</summary>
    public const float Slant = 0.21f;

    public const float Huge = 2.6f;
    public const float Title = 1.7f;
    public const float Heading = 1.15f;
    public const float Body = 0.85f;
    public const float Small = 0.62f;

    /// <summary>The height of an ordinary button or row.</summary>
    public const float Row = 1.7f;

    /// <summary>Depths: the camera looks along z, and a layout's own parts lie just in front of 0.</summary>
    public const float BackdropZ = 20f;

    public const float FigureZ = 9f;
    public const float OverlayZ = -4f;
    public const float PopupZ = -8f;
    public const float LoadingZ = -12f;

    public static Color Accent => PosterColors.Accent;
    public static Color Ink => PosterColors.Ink;
    public static Color Panel => PosterColors.Panel;

    /// <summary>A button, row or well that lies on a panel.</summary>
    public static Color Raised => PosterColors.Raised;

    public static Color Paper => PosterColors.Paper;
    public static Color Muted => PosterColors.Muted;

    /// <summary>EXP, points and records.</summary>
    public static Color Gold => PosterColors.Gold;

    public static Color Good { get; } = Color.Hex(0x4FD99A);
}
