using System.Runtime.CompilerServices;

namespace Skate.Engine;

/// <summary>The six planes around what a view and projection can see.</summary>
public readonly struct Frustum
{
    private readonly SixPlanes _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 m = Matrix4x4.Transpose(viewProjection);
        _planes[0] = m.W + m.X;
        _planes[1] = m.W - m.X;
        _planes[2] = m.W + m.Y;
        _planes[3] = m.W - m.Y;
        _planes[4] = m.Z;
        _planes[5] = m.W - m.Z;
    }

    /// <summary>False only for a box that is certainly out of sight.</summary>
    public bool MaySee(in Bounds bounds)
    {
        Vector3 center = bounds.Center, reach = bounds.Size / 2f;
        foreach (Vector4 plane in _planes)
        {
            Vector3 normal = plane.AsVector3();
            if (Vector3.Dot(normal, center) + Vector3.Dot(Vector3.Abs(normal), reach) + plane.W < 0f)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct SixPlanes
    {
        private Vector4 _first;
    }
}
