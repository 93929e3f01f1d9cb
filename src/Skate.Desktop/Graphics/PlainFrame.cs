namespace Skate.Desktop;

/// <summary>One textured quad over the whole screen: the least that a frame can cost, to measure real ones against.</summary>
internal static class PlainFrame
{
    private const int TextureSize = 512;

    public static Drawable Quad { get; } = Build();

    private static Drawable Build()
    {
        var pixels = new byte[4 * TextureSize * TextureSize];
        Array.Fill(pixels, byte.MaxValue);
        var material = new Material { Shader = Shaders.Unlit, Texture = new Texture("plain", TextureSize, TextureSize, pixels) };
        var mesh = new Mesh();
        mesh.AddQuad(Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));

        // The node only lends its pose, and so need not stay in the world.
        var renderer = new Node("plain").Add<MeshRenderer>();
        renderer.Node.DestroyNow();
        return new Drawable(renderer, mesh, material, mesh.Bounds);

        static Vertex Corner(float x, float y) =>
            new(new Vector3(2f * x - 1f, 2f * y - 1f, 0.5f), new Vector2(x, y), Color.White);
    }
}
