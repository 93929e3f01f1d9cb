namespace Skate.Engine;

public enum SlantFiltering
{
    PerTexture,
    Everywhere,
}

/// <summary>What the game would trade for speed. These are wishes: a host may draw as it sees fit.</summary>
public sealed record RenderQuality
{
    public static RenderQuality Current { get; set; } = new();

    /// <summary>Samples per pixel against jagged edges; 0 for none.</summary>
    public int EdgeSamples { get; init; } = 4;

    public int BonesPerVertex { get; init; } = 2;

    /// <summary>Which textures are filtered anisotropically.</summary>
    public SlantFiltering SlantFiltering { get; init; }

    /// <summary>How often the size of textures is halved.</summary>
    public int TextureHalvings { get; init; }
}
