namespace Skate.Engine;

/// <summary>The size of the picture in pixels. Screen points count from its bottom left.</summary>
public static class Display
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>The most pictures a second that the host should draw; 0 for no limit. Steps do not depend on it.</summary>
    public static int WantedFrameRate { get; set; }

    /// <summary>Real seconds from start-up to the latest picture, as the host tells them. Only for judging its speed.</summary>
    public static double LastPictureAt { get; set; }

    /// <summary>An empty size, as of a minimised window, changes nothing.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
            (Width, Height) = (width, height);
    }

    internal static void Reset() => (Width, Height, WantedFrameRate, LastPictureAt) = (DefaultWidth, DefaultHeight, 0, 0d);
}
