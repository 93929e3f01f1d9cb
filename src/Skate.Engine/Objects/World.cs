namespace Skate.Engine;

/// <summary>All live nodes and components, and the searches over them.</summary>
public static class World
{
    private static List<Component>? _underConstruction;

    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList { get; } = [];

    /// <summary>In order of creation. Destroyed ones stay until the end of the step, so loops over it can go by index.</summary>
    internal static List<Component> Components { get; } = [];

    /// <summary>The same without the plain renderers, which are most of a track and have no hook for a step to call.</summary>
    internal static List<Component> Stepped { get; } = [];

    /// <summary>A component has been destroyed and is still in the lists.</summary>
    internal static bool HasRemains { get; set; }

    internal static Queue<Entity> Doomed { get; } = [];

    /// <summary>The first node of that name, depth first through the roots.</summary>
    public static Node? Find(string name, bool includeInactive = false)
    {
        foreach (Node root in RootList)
        {
            if (root.Find(name, includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find(string, bool)"/>, for a node without which the scene is broken.</summary>
    public static Node Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The scene has no node \"{name}\".");

    /// <summary>The oldest such component on an active node.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match && IsPresent(component))
                return match;
        }
        return null;
    }

    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Every such component on an active node, oldest first.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Components.Where(IsPresent).OfType<T>()];

    /// <summary>Runs a builder, and only then the hooks of the components it added, in the order it added them.</summary>
    public static T BuildWhole<T>(Func<T> build)
    {
        if (_underConstruction is not null)
            return build();

        List<Component> added = _underConstruction = [];
        try
        {
            return build();
        }
        finally
        {
            _underConstruction = null;
            added.ForEach(component => component.IsHeldBack = false);
            added.ForEach(component => component.Refresh());
        }
    }

    internal static void Register(Component component)
    {
        Components.Add(component);
        if (component.IsStepped)
        {
            Stepped.Add(component);
            StepHooks.Add(component);
        }
        component.IsHeldBack = _underConstruction is not null;
        _underConstruction?.Add(component);
        component.Refresh();
    }

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out Entity? entity))
            entity.DestroyNow();
        if (!HasRemains)
            return;
        HasRemains = false;
        Components.RemoveAll(static component => component.IsDestroyed);
        Stepped.RemoveAll(static component => component.IsDestroyed);
        StepHooks.RemoveDestroyed();
    }

    internal static void DestroyRoots(Predicate<Node> which)
    {
        foreach (Node root in RootList.FindAll(which))
            root.DestroyNow();
        DestroyDoomed();
    }

    private static bool IsPresent(Component component) => !component.IsDestroyed && component.Node.IsActiveInScene;
}
