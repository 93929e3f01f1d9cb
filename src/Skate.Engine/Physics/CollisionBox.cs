namespace Skate.Engine;

public sealed class CollisionBox : Collider
{
    /// <summary>In the node's space. Left unset, it is the box around the node's mesh, or a cube of size 1.</summary>
    public Bounds? Box { get; set; }

    /// <summary>Looks for contacts at every fixed step; of two boxes that are to meet, the one that moves has this set.</summary>
    public bool SeeksContacts { get; set; }

    private protected override Bounds LocalBounds =>
        Box ??= Node.Get<MeshRenderer>()?.Mesh?.Bounds ?? Bounds.Around(Vector3.Zero, Vector3.One);

    /// <summary>No axis separates the two boxes.</summary>
    internal bool Overlaps(CollisionBox other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;

        Span<Vector3> edges = stackalloc Vector3[6];
        Vector3 between = WorldShape(edges[..3]) - other.WorldShape(edges[3..]);
        for (int i = 0; i < edges.Length; i++)
        {
            for (int j = i + 1; j < edges.Length; j++)
            {
                Vector3 axis = Vector3.Cross(edges[i], edges[j]).Unit();
                float reach = 0f;
                foreach (Vector3 edge in edges)
                    reach += MathF.Abs(Vector3.Dot(edge, axis)) / 2f;
                if (MathF.Abs(Vector3.Dot(between, axis)) > reach)
                    return false;
            }
        }
        return true;
    }

    private protected override bool CastLocal(in Ray ray, ref float distance, out Vector3 normal)
    {
        normal = default;
        (Vector3 entry, Vector3 exit) = ray.Slabs(LocalBounds);
        int axis = entry.X > entry.Y ? (entry.X > entry.Z ? 0 : 2) : (entry.Y > entry.Z ? 1 : 2);
        if (!(entry[axis] >= 0f && entry[axis] <= MathF.Min(MathF.Min(exit.X, exit.Y), MathF.Min(exit.Z, distance))))
            return false;
        distance = entry[axis];
        normal[axis] = ray.Direction[axis] < 0f ? 1f : -1f;
        return true;
    }

    /// <summary>Fills in the three edges and returns the centre.</summary>
    private Vector3 WorldShape(Span<Vector3> edges)
    {
        for (int axis = 0; axis < 3; axis++)
            edges[axis] = Node.ToWorld.GetRow(axis).AsVector3() * LocalBounds.Size[axis];
        return Node.PointToWorld(LocalBounds.Center);
    }
}
