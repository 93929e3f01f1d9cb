namespace Skate.Engine;

/// <summary>A shape at a node that rays can hit.</summary>
public abstract class Collider : Component
{
    /// <summary>Keeps flat shapes, and hits on their very edge, inside their boxes.</summary>
    internal const float Margin = 0.01f;

    private int _poseVersion = -1;
    private Bounds _shape;
    private Bounds _bounds;
    private Matrix4x4 _toLocal;

    /// <summary>Rays pass through it, and it reports contacts instead.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            FollowNode();
            return _bounds;
        }
    }

    internal static List<Collider> Running { get; } = [];

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Casts a ray with a direction of length 1 against this collider alone.</summary>
    public bool Cast(in Ray ray, float length, out RayHit hit)
    {
        hit = default;
        if (!ray.Crosses(Bounds, length))
            return false;

        // The local direction is not normalised, so distances along it are still world distances.
        var local = new Ray(Vector3.Transform(ray.Origin, _toLocal), Vector3.TransformNormal(ray.Direction, _toLocal));
        if (!CastLocal(local, ref length, out Vector3 normal))
            return false;
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(_toLocal)));
        hit = new RayHit(this, ray.At(length), normal, length);
        return true;
    }

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled() => Running.Remove(this);

    /// <summary>On a hit within the distance, shortens the distance to it.</summary>
    private protected abstract bool CastLocal(in Ray ray, ref float distance, out Vector3 normal);

    private void FollowNode()
    {
        Bounds shape = LocalBounds;
        if (_poseVersion == Node.PoseVersion && _shape == shape)
            return;
        (_poseVersion, _shape) = (Node.PoseVersion, shape);
        Bounds bounds = shape.Transformed(Node.ToWorld);
        _bounds = Bounds.Around(bounds.Center, bounds.Size + new Vector3(2f * Margin));
        Matrix4x4.Invert(Node.ToWorld, out _toLocal);
    }
}
