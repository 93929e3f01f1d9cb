namespace Skate.Engine;

/// <summary>What a sprite shows: a texture, or a region of one.</summary>
public sealed record Picture(Texture Texture)
{
    private const int BoxTexels = 4;

    /// <summary>A plain white box whose edges are smooth at any size and slant.</summary>
    public static Picture Box { get; } = new(BoxTexture())
    {
        Region = new Rect(0.5f / BoxTexels, 0.5f / BoxTexels, 1f - 1f / BoxTexels, 1f - 1f / BoxTexels),
        BorderShare = 1f / (BoxTexels - 1),
        BorderWidth = 0.04f,
    };

    /// <summary>In texture coordinates, from the top left.</summary>
    public Rect Region { get; init; } = new(0f, 0f, 1f, 1f);

    /// <summary>The share of the region, on each of its four sides, that does not stretch with the sprite.</summary>
    public float BorderShare { get; init; }

    /// <summary>How wide that border is drawn, in units; 0 stretches the whole region.</summary>
    public float BorderWidth { get; init; }

    public string Shader { get; init; } = Shaders.Unlit;
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>The whole picture file at a resource path, which must exist.</summary>
    public static Picture Load(string path)
    {
        Texture texture = Assets.Require<Texture>(path);
        texture.Repeats = false;
        return new Picture(texture);
    }

    /// <summary>One cell of a sheet, counted along the rows from the top left.</summary>
    public Picture Cell(int index, int columns, int rows) => this with
    {
        Region = new Rect((float)(index % columns) / columns, (float)(index / columns) / rows, 1f / columns, 1f / rows),
    };

    private static Texture BoxTexture()
    {
        byte[] pixels = new byte[BoxTexels * BoxTexels * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (int i = 0; i < BoxTexels * BoxTexels; i++)
        {
            if (i % BoxTexels is 0 or BoxTexels - 1 || i / BoxTexels is 0 or BoxTexels - 1)
                pixels[i * 4 + 3] = 0;
        }
        return new Texture("box", BoxTexels, BoxTexels, pixels) { Repeats = false };
    }
}
