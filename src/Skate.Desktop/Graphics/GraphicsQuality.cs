namespace Skate.Desktop;

/// <summary>The settings that a graphics card can afford and a software rasteriser cannot.</summary>
/// <param name="Samples">Per pixel, for smooth edges.</param>
/// <param name="FiltersFinely">Mip levels are blended, and slanted surfaces are filtered along the slant.</param>
public sealed record GraphicsQuality(int Samples, bool FiltersFinely)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static GraphicsQuality Full { get; } = new(Samples: 4, FiltersFinely: true);
    public static GraphicsQuality Software { get; } = new(Samples: 1, FiltersFinely: false);

    public static GraphicsQuality For(string rendererName) =>
        SoftwareRenderers.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : Full;
}
