using System.Runtime.InteropServices;

namespace Skate.Engine;

/// <summary>
/// One corner of a mesh. Its colour multiplies the texture and so carries tints and baked shade. A skinned vertex follows
/// <paramref name="BoneA"/>, blended towards <paramref name="BoneB"/> by <paramref name="BoneBlend"/>.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, byte BoneA = 0, byte BoneB = 0, float BoneBlend = 0f)
{
    /// <summary>A vertex of a flat picture that faces a camera looking along z.</summary>
    public Vertex(Vector3 position, Vector2 uv, Color color) : this(position, -Vec.Forward, uv, color) { }
}

/// <summary>
/// Triangles, or lines. The front of a triangle is the side from which its corners run clockwise, which is the side that
/// <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public string Name { get; init; } = "";

    /// <summary>The indices are pairs that make lines one pixel wide.</summary>
    public bool IsLines { get; init; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Changes with every edit.</summary>
    public int Version { get; private set; }

    /// <summary>Returns the vertex's index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        _vertices.Add(vertex);
        Bounds = Bounds.Including(vertex.Position);
        Version++;
        return _vertices.Count - 1;
    }

    public void AddLine(int a, int b) => AddIndices(a, b);

    public void AddTriangle(int a, int b, int c) => AddIndices(a, b, c);

    /// <summary>Four corners in clockwise order.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = AddVertex(a);
        AddVertex(b);
        AddVertex(c);
        AddVertex(d);
        AddIndices(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Empties the mesh but keeps its memory, for one that is filled again and again.</summary>
    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Bounds = Bounds.Empty;
        Version++;
    }

    private void AddIndices(params ReadOnlySpan<int> indices)
    {
        _indices.AddRange(indices);
        Version++;
    }
}
