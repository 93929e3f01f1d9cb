namespace Skate.Engine;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds the tree whole and then runs its hooks. Its pose becomes relative to the parent, if one is given.</summary>
    public Node Spawn(Node? parent = null) => World.BuildWhole(() =>
    {
        Node root = build();
        root.SetParent(parent, keepWorldPose: false);
        return root;
    });

    public Node Spawn(Vector3 position, Quaternion rotation) => World.BuildWhole(() =>
    {
        Node root = build();
        (root.Position, root.Rotation) = (position, rotation);
        return root;
    });
}
