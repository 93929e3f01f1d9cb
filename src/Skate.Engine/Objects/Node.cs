namespace Skate.Engine;

/// <summary>A named object of the scene tree: a pose, children and components.</summary>
public sealed partial class Node : Entity
{
    private readonly List<Node> _children = [];
    private bool _active = true;
    private bool _dying;

    /// <summary>A new node at its parent's origin and on its parent's layer, or at the world's origin.</summary>
    public Node(string name = "", Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layers.World;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0..31; cameras and rays choose layers by mask.</summary>
    public int Layer { get; set; }

    /// <summary>On a root node: it and all below it stay when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>The template that this node was spawned from as a root, if any.</summary>
    public Template? Source { get; internal set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>This node and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    private List<Node> Siblings => Parent?._children ?? World.RootList;

    public Node AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Makes this the last child of another node, or a root.</summary>
    public void MoveUnder(Node? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (IsDestroyed || ReferenceEquals(parent, Parent))
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be moved below itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>This is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child of that name, active or not; a path with slashes goes further down.</summary>
    public Node? Child(string path)
    {
        Node? node = this;
        foreach (string name in path.Split('/'))
            node = node?._children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The first node of that name, depth first, starting with this one.</summary>
    public Node? Find(string name, bool includeInactive = false)
    {
        if (!includeInactive && !IsActiveInScene)
            return null;
        if (Name == name)
            return this;
        foreach (Node child in _children)
        {
            if (child.Find(name, includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, inactive nodes included, for a node without which the content is broken.</summary>
    public Node Require(string name) =>
        Find(name, includeInactive: true) ?? throw new InvalidOperationException($"{Path} has no node \"{name}\".");

    /// <summary>This node and all below it, depth first, as they are now.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            if (!includeInactive && !node.IsActiveInScene)
                return;
            nodes.Add(node);
            node._children.ForEach(Collect);
        }
    }

    public void SetLayerOfSubtree(int layer)
    {
        Layer = layer;
        foreach (Node child in _children)
            child.SetLayerOfSubtree(layer);
    }

    public override void DestroyNow()
    {
        if (_dying)
            return;

        // All of the subtree is disabled before any of it is destroyed, so a disable hook still finds its neighbours.
        List<Node> nodes = Subtree(includeInactive: true);
        nodes.ForEach(node => node._dying = true);
        Component[] components = [.. nodes.SelectMany(node => node._components)];
        foreach (Component component in components)
            component.Enabled = false;
        foreach (Component component in components)
            component.DestroyNow();
        foreach (Node node in Subtree(includeInactive: true))
        {
            node.IsDestroyed = true;
            node.IsActiveInScene = false;
            node._components.ToList().ForEach(late => late.DestroyNow());
        }
        Siblings.Remove(this);
    }

    public override string ToString() => Name;

    private void RefreshActivity()
    {
        if (IsDestroyed || IsActiveInScene == (_active && (Parent?.IsActiveInScene ?? true)))
            return;

        List<Node> nodes = Subtree(includeInactive: true);
        foreach (Node node in nodes)
            node.IsActiveInScene = node._active && (node.Parent?.IsActiveInScene ?? true);
        foreach (Component component in nodes.SelectMany(node => node._components).ToArray())
            component.Refresh();
    }
}
