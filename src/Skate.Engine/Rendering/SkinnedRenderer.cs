namespace Skate.Engine;

/// <summary>Draws a mesh whose vertices follow bones. Where it appears depends on the bones alone, not on its own node.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    private Node[] _bones = [];
    private Matrix4x4[] _meshToBone = [];

    public int BoneCount => _bones.Length;

    /// <summary>How far the skin may reach beyond the bones, in world units.</summary>
    public float Reach { get; set; } = 4f;

    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = Bounds.Empty;
            foreach (Node bone in _bones)
                bounds = bounds.Including(bone.Position);
            return Bounds.Around(bounds.Center, bounds.Size + new Vector3(2f * Reach));
        }
    }

    /// <summary>Ties the mesh, which lies in this node's space, to the bones as they stand now.</summary>
    public void Bind(IReadOnlyList<Node> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MaxBones);
        _bones = [.. bones];
        _meshToBone = [.. bones.Select(bone => Matrix4x4.Invert(bone.ToWorld, out Matrix4x4 toBone)
            ? Node.ToWorld * toBone
            : throw new InvalidOperationException($"The bone {bone.Path} is flat and cannot be bound."))];
    }

    /// <summary>Takes a vertex that follows this bone from mesh space to world space.</summary>
    public Matrix4x4 SkinMatrix(int bone) => _meshToBone[bone] * _bones[bone].ToWorld;
}
