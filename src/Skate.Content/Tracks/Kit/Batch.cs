namespace Skate.Content.Tracks;

/// <summary>All the triangles of one material.</summary>
internal sealed class Batch
{
    /// <summary>
    /// A larger mesh is halved, so that the part out of view can be culled; a smaller one is not worth another draw.
    /// </summary>
    private const int MostTriangles = 350;

    private readonly List<(Vertex A, Vertex B, Vertex C)> _triangles = [];

    public void Add(in Vertex a, in Vertex b, in Vertex c) => _triangles.Add((a, b, c));

    public IEnumerable<Mesh> CreateMeshes() => Divide([.. Enumerable.Range(0, _triangles.Count)]).Select(Weld);

    private IEnumerable<int[]> Divide(int[] members)
    {
        Bounds bounds = members.Aggregate(Bounds.Empty, (around, member) => around.Including(_triangles[member].A.Position));
        int axis = bounds.Size.X > bounds.Size.Z ? 0 : 2;
        float middle = bounds.Center[axis];
        return members.Length <= MostTriangles || bounds.Size[axis] < 1f
            ? [members]
            : members.GroupBy(member => _triangles[member].A.Position[axis] < middle).SelectMany(half => Divide([.. half]));
    }

    /// <summary>A mesh that shares the vertices which are the same.</summary>
    private Mesh Weld(int[] members)
    {
        Mesh mesh = new();
        Dictionary<Vertex, int> known = [];
        foreach (int member in members)
            mesh.AddTriangle(IndexOf(_triangles[member].A), IndexOf(_triangles[member].B), IndexOf(_triangles[member].C));
        return mesh;

        int IndexOf(Vertex vertex) => known.TryGetValue(vertex, out int index) ? index : known[vertex] = mesh.AddVertex(vertex);
    }
}
