namespace Skate.Content.Tracks;

/// <summary>All the triangles of one material.</summary>
internal sealed class Batch
{
    /// <summary>
    /// A larger mesh is halved, so that the part out of view can be culled; a smaller one is not worth another draw.
    /// </summary>
    private const int MostTriangles = 350;

    private readonly List<Triangle> _triangles = [];

    public void Add(in Vertex a, in Vertex b, in Vertex c) => _triangles.Add(new Triangle(a, b, c));

    public IEnumerable<Mesh> CreateMeshes() => Divide([.. _triangles]).Select(Weld);

    private static IEnumerable<Triangle[]> Divide(Triangle[] members)
    {
        Bounds bounds = members.Aggregate(Bounds.Empty, (around, member) => around.Including(member.A.Position));
        int axis = bounds.Size.X > bounds.Size.Z ? 0 : 2;
        float middle = bounds.Center[axis];
        return members.Length <= MostTriangles || bounds.Size[axis] < 1f
            ? [members]
            : members.GroupBy(member => member.A.Position[axis] < middle).SelectMany(half => Divide([.. half]));
    }

    /// <summary>A mesh that shares the vertices which are the same.</summary>
    private static Mesh Weld(Triangle[] members)
    {
        Mesh mesh = new();
        Dictionary<Vertex, int> known = [];
        foreach (Triangle member in members)
            mesh.AddTriangle(IndexOf(member.A), IndexOf(member.B), IndexOf(member.C));
        return mesh;

        int IndexOf(Vertex vertex) => known.TryGetValue(vertex, out int index) ? index : known[vertex] = mesh.AddVertex(vertex);
    }

    /// <summary>A class, since a growing list of such large values would leave tens of megabytes behind.</summary>
    private sealed record Triangle(Vertex A, Vertex B, Vertex C);
}
