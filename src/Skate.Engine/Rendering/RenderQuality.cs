namespace Skate.Engine;

/// <summary>What the game trades between looks and speed. A change shows in the next picture.</summary>
public sealed record RenderQuality
{
    public static RenderQuality Current { get; set; } = new();

    public bool SmoothsEdges { get; init; } = true;

    /// <summary>Slanted surfaces are filtered anisotropically even where the host would not find it worth the cost.</summary>
    public bool ForcesSlantFiltering { get; init; }

    /// <summary>How often the size of textures seen in perspective is halved.</summary>
    public int TextureHalvings { get; init; }
}
