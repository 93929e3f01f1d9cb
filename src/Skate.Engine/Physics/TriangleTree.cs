/*
 * Finds the nearest front-facing triangle of a mesh that a ray meets. The constructor copies the
 * triangles, and Split reorders them in place so that each branch covers one unbroken run of the
 * array. Cast walks the flat branch list without a stack, stepping into boxes that the ray crosses
 * and jumping past the others. Each hit shortens the distance, so later boxes and triangles are
 * rejected sooner.
 */
namespace Skate.Engine;

/// <summary>A bounding-volume tree over a mesh's triangles.</summary>
public sealed class TriangleTree
{
    private const int LeafSize = 4;

    /// <summary>Lets neighbouring triangles overlap by a hair, so that no ray slips through their shared edge.</summary>
    private const float EdgeSlack = 1e-5f;

    private readonly Triangle[] _triangles;
    private readonly Branch[] _branches;

    public TriangleTree(Mesh mesh)
    {
        _triangles = new Triangle[mesh.Indices.Length / 3];
        for (int i = 0; i < _triangles.Length; i++)
            _triangles[i] = new Triangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        Bounds = mesh.Bounds;
        var branches = new List<Branch>();
        Split(0, _triangles.Length, new float[_triangles.Length], branches);
        _branches = [.. branches];

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    public Bounds Bounds { get; }

    /// <summary>On a hit of a front face within the distance, shortens the distance to it. The normal has any length.</summary>
    public bool Cast(in Ray ray, ref float distance, out Vector3 normal)
    {
        normal = default;
        bool found = false;
        Vector3 inverse = ray.InverseDirection();
        for (int index = 0; index < _branches.Length;)
        {
            ref readonly Branch branch = ref _branches[index];
            if (!ray.Crosses(branch.Bounds, inverse, distance))
            {
                index = branch.Next;
                continue;
            }
            foreach (ref readonly Triangle triangle in _triangles.AsSpan(branch.First, branch.Count))
                found |= triangle.Cast(ray, ref distance, ref normal);
            index++;
        }
        return found;
    }

    private void Split(int first, int count, float[] keys, List<Branch> branches)
    {
        Span<Triangle> triangles = _triangles.AsSpan(first, count);
        Bounds bounds = Bounds.Empty;
        foreach (Triangle triangle in triangles)
            bounds = bounds.Including(triangle.A).Including(triangle.B).Including(triangle.C);

        int index = branches.Count;
        // Holds the parent's place ahead of its children, as depth-first order needs.
        branches.Add(default);
        bool isLeaf = count <= LeafSize;
        if (!isLeaf)
        {
            Vector3 size = bounds.Size;
            int axis = size.X > size.Y ? (size.X > size.Z ? 0 : 2) : (size.Y > size.Z ? 1 : 2);
            // The sum of the corners is three times the centroid, so it sorts the same.
            for (int i = 0; i < count; i++)
                keys[i] = (triangles[i].A + triangles[i].B + triangles[i].C)[axis];
            // Moves the triangles along with their keys. The keys are not needed afterwards, so
            // both halves may overwrite the same buffer.
            keys.AsSpan(0, count).Sort(triangles);
            Split(first, count / 2, keys, branches);
            Split(first + count / 2, count - count / 2, keys, branches);
        }
        Bounds padded = Bounds.Around(bounds.Center, bounds.Size + new Vector3(2f * Collider.Margin));
        // Next is known only once both halves have added their branches. Ten triangles split into
        // 5 and 5, then each into 2 and 3: the first half sits at 1 with Next 4, where the second
        // half begins. An inner branch gets count 0, so Cast tests triangles only at leaves.
        branches[index] = new Branch(padded, first, isLeaf ? count : 0, branches.Count);
    }

    /// <summary>Branches lie in depth-first order; <paramref name="Next"/> is where to go on after skipping this one.</summary>
    private readonly record struct Branch(Bounds Bounds, int First, int Count, int Next);

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public bool Cast(in Ray ray, ref float distance, ref Vector3 normal)
        {
            Vector3 ab = B - A, ac = C - A, face = Vector3.Cross(ab, ac);
            float approach = -Vector3.Dot(ray.Direction, face);
            // Only front faces have a positive approach; written as a negation, the test also
            // rejects NaN.
            if (!(approach > 1e-12f))
                return false;

            Vector3 offset = ray.Origin - A, sweep = Vector3.Cross(offset, ray.Direction);
            float t = Vector3.Dot(offset, face) / approach;
            // The weights of B and C at the hit point; A has the rest, 1 - u - v.
            float u = Vector3.Dot(ac, sweep) / approach, v = -Vector3.Dot(ab, sweep) / approach;
            if (t < 0f || t > distance || u < -EdgeSlack || v < -EdgeSlack || u + v > 1f + EdgeSlack)
                return false;
            (distance, normal) = (t, face);
            return true;
        }
    }
}
