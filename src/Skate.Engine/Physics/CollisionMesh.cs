namespace Skate.Engine;

/// <summary>Collides with the front faces of a mesh, as the mesh is when the collider is created.</summary>
public sealed class CollisionMesh : Collider
{
    private TriangleTree? _tree;

    /// <summary>Left unset, it is the mesh of the node's renderer, enabled or not.</summary>
    public Mesh? Mesh { get; init; }

    private protected override Bounds LocalBounds => Tree.Bounds;

    private TriangleTree Tree => _tree ??= new TriangleTree(Mesh ?? Node.Get<MeshRenderer>()?.Mesh ?? new Mesh());

    protected internal override void OnCreated() => _ = Tree;

    private protected override bool CastLocal(in Ray ray, ref float distance, out Vector3 normal) =>
        Tree.Cast(ray, ref distance, out normal);
}
