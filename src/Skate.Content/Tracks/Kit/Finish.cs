namespace Skate.Content.Tracks;

/// <summary>What a surface looks like. Finishes that differ only in tint and size share one material.</summary>
/// <param name="Texture">A resource path; null for plain colour.</param>
/// <param name="Size">The world units that one repeat of the texture covers, across and down.</param>
public sealed record Finish(string? Texture, Vector2 Size)
{
    public Finish(string? texture, float size) : this(texture, new Vector2(size)) { }

    /// <summary>Collides but is not drawn.</summary>
    public static Finish Unseen { get; } = new(null, 1f) { Tint = Color.Clear };

    public Color Tint { get; init; } = Color.White;
    public Blend Blend { get; init; }
    public bool IsTwoSided { get; init; }
    public bool IsDecal { get; init; }

    /// <summary>Shines by itself: lamps, neon, lit windows.</summary>
    public bool Glows { get; init; }

    public bool CastsShadows { get; init; } = true;

    /// <summary>Everything that needs a material of its own.</summary>
    internal Finish Batch => this with { Size = Vector2.One, Tint = Color.White };

    public static Finish Plain(uint rgb) => new(null, 1f) { Tint = Color.Hex(rgb) };

    public static Finish Glow(uint rgb) => Plain(rgb) with { Glows = true, CastsShadows = false };

    /// <summary>Paint on another surface: a picture with soft edges, or plain colour.</summary>
    public static Finish Decal(string? texture) => new(texture, 1f) { Blend = Blend.Alpha, IsDecal = true, CastsShadows = false };

    public Finish Tinted(uint rgb, float alpha = 1f) => this with { Tint = Color.Hex(rgb, alpha) };

    public Finish Shaded(float factor) => this with { Tint = Tint.Scaled(factor) };

    public Finish Sized(float size) => this with { Size = new Vector2(size) };

    internal Material CreateMaterial() => new()
    {
        Name = Texture ?? "plain",
        Shader = Glows ? Shaders.Unlit : Shaders.Lit,
        Texture = Texture is null ? null : Assets.Load<Texture>(Texture),
        Blend = Blend,
        IsTwoSided = IsTwoSided,
        IsDecal = IsDecal,
    };
}
