namespace Skate.Engine;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>
    /// Builds the tree whole and then runs its hooks. Its pose becomes relative to the parent, if one is given.
    /// </summary>
    public Node Spawn(Node? parent = null) => World.BuildWhole(() =>
    {
        Node root = Build();
        root.MoveUnder(parent, keepWorldPose: false);
        return root;
    });

    /// <summary>The pose is in world space, whatever the parent.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null) => World.BuildWhole(() =>
    {
        Node root = Build();
        (root.Position, root.Rotation) = (position, rotation);
        root.MoveUnder(parent);
        return root;
    });

    private Node Build()
    {
        Node root = build();
        root.Source = this;
        return root;
    }
}

/// <summary>A named recipe for a node that is known by one of its components.</summary>
/// <param name="furnish">Adds that component, and whatever else belongs to it, to a fresh node.</param>
public sealed class Template<T>(string name, Action<Node> furnish) where T : Component
{
    private readonly Template _tree = new(() =>
    {
        var root = new Node(name);
        furnish(root);
        return root;
    });

    public string Name => name;

    public T Spawn(Node? parent = null) => _tree.Spawn(parent).Require<T>();

    public T Spawn(Vector3 position, Quaternion rotation, Node? parent = null) =>
        _tree.Spawn(position, rotation, parent).Require<T>();
}
