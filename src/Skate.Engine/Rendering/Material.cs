namespace Skate.Engine;

/// <summary>How a surface is drawn: a shader by name, its parameters by name, and the way it meets what is behind it.</summary>
public sealed class Material
{
    /// <summary>The name under which <see cref="Texture"/> is a parameter.</summary>
    public const string BaseTexture = "main";

    private readonly Dictionary<string, Texture?> _textures = [];
    private readonly Dictionary<string, Vector4> _vectors = [];
    private readonly Dictionary<string, Matrix4x4> _matrices = [];
    private readonly Dictionary<string, Tiling> _tilings = [];

    public string Name { get; set; } = "";

    /// <summary>One of <see cref="Shaders"/>.</summary>
    public string Shader { get; set; } = Shaders.Lit;

    public Texture? Texture { get; set; }

    /// <summary>Textures that it switches between in mid-play. A host keeps them loaded while the material is in use.</summary>
    public Texture?[] Alternatives { get; set; } = [];

    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Mixed with what is behind it. Text and laid shadows always are.</summary>
    public bool IsBlended => Blend is Blend.Alpha or Blend.Additive || Shader is Shaders.Text or Shaders.Shadow;

    /// <summary>Back faces are drawn too.</summary>
    public bool IsTwoSided { get; set; }

    /// <summary>Lies on another surface (paint, a stain, a laid shadow) and must win against it at any distance.</summary>
    public bool IsDecal { get; set; }

    public Texture? GetTexture(string name) => name == BaseTexture ? Texture : _textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture)
    {
        if (name == BaseTexture)
            Texture = texture;
        else
            _textures[name] = texture;
    }

    public Tiling GetTiling(string texture) => _tilings.GetValueOrDefault(texture, Tiling.None);

    public void SetTiling(string texture, Tiling tiling) => _tilings[texture] = tiling;

    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => _vectors[name] = value;

    /// <summary>Null until it has been set.</summary>
    public Matrix4x4? GetMatrix(string name) => _matrices.TryGetValue(name, out Matrix4x4 matrix) ? matrix : null;

    /// <param name="value">For row vectors, like every matrix here.</param>
    public void SetMatrix(string name, Matrix4x4 value) => _matrices[name] = value;
}

/// <summary>Texture coordinates are multiplied by the scale, then moved by the offset.</summary>
public readonly record struct Tiling(Vector2 Scale, Vector2 Offset)
{
    public static Tiling None => new(Vector2.One, Vector2.Zero);
}

public enum Blend
{
    Opaque,

    /// <summary>Opaque where alpha is over a half, absent elsewhere: leaves, fences.</summary>
    Cutout,

    /// <summary>Mixed in by alpha, after everything opaque, from far to near; writes no depth.</summary>
    Alpha,

    /// <summary>Like <see cref="Alpha"/>, but only ever brightens: sparks, glows.</summary>
    Additive,
}
