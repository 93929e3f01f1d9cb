namespace Skate.Platform;

/// <summary>
/// What only a host with a window can do or know. Tests and playtests leave it unset, and so touch nothing outside.
/// </summary>
public static class HostSystem
{
    /// <summary>Opens an address that <see cref="Links"/> has checked, without a shell.</summary>
    public static Action<string>? OpenLink { get; set; }

    /// <summary>Saves the next picture as a PNG: the full path, and how many times the window's size it is to be.</summary>
    public static Action<string, int>? SaveScreenshot { get; set; }

    public static string GraphicsName { get; set; } = "None";
    public static int ProcessorCount { get; set; } = Environment.ProcessorCount;

    /// <summary>How many targets the renderer can draw into at once; OpenGL 3.3 guarantees eight.</summary>
    public static int RenderTargets { get; set; } = 8;
}
