using Skate.Content.Tracks;

namespace Skate.Playtest;

/// <summary>What of a track collides and what of it is drawn, from its plan, for rays cast without a run.</summary>
internal sealed class TrackShape
{
    private readonly (Contact Contact, TriangleTree Tree)[] _solids;
    private readonly TriangleTree[] _drawn;

    public TrackShape(TrackPlan plan)
    {
        _solids = [.. plan.Colliders.Select(shape => (shape.Key, new TriangleTree(shape.Value)))];

        // A two-sided surface is seen from behind too, which a ray finds only on a copy that faces the other way.
        _drawn =
        [
            .. plan.CreateMeshes().SelectMany(batch =>
                batch.Finish.IsTwoSided ? [batch.Mesh, Flipped(batch.Mesh)] : new[] { batch.Mesh })
                .Select(mesh => new TriangleTree(mesh)),
        ];
    }

    /// <summary>The nearest surface that collides, facing the ray, within the reach.</summary>
    public bool Hits(Vector3 from, Vector3 way, float reach, out ShapeHit hit)
    {
        hit = default;
        var ray = new Ray(from, way.Unit());
        foreach ((Contact contact, TriangleTree tree) in _solids)
        {
            if (tree.Cast(ray, ref reach, out Vector3 normal))
                hit = new ShapeHit(ray.Origin + ray.Direction * reach, normal.Unit(), reach, contact);
        }
        return hit.Contact != Contact.None;
    }

    /// <summary>How far the nearest drawn surface that shows towards the ray lies, within the reach.</summary>
    public bool Sees(Vector3 from, Vector3 way, float reach)
    {
        var ray = new Ray(from, way.Unit());
        bool found = false;
        foreach (TriangleTree tree in _drawn)
            found |= tree.Cast(ray, ref reach, out _);
        return found;
    }

    private static Mesh Flipped(Mesh mesh)
    {
        Mesh flipped = new();
        foreach (Vertex vertex in mesh.Vertices)
            flipped.AddVertex(vertex);
        ReadOnlySpan<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            flipped.AddTriangle(indices[i], indices[i + 2], indices[i + 1]);
        return flipped;
    }
}

/// <summary>Where a ray met a surface that collides, and what kind of surface it is to the skater.</summary>
internal readonly record struct ShapeHit(Vector3 Point, Vector3 Normal, float Distance, Contact Contact);
