namespace Skate.Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>
    /// Attaches a component that may have been given its settings already. On an active node its creation and enable hooks
    /// run at once, unless a scene or template is being built.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"{Path} is destroyed and takes no {component.GetType().Name}.");
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component without which the content is broken.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Every such component on this node and below it, depth first.</summary>
    public List<T> AllInSubtree<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node._components.OfType<T>())];

    public T? FirstInSubtree<T>(bool includeInactive = false) where T : class =>
        AllInSubtree<T>(includeInactive).FirstOrDefault();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetUpwards<T>() where T : class => Get<T>() ?? Parent?.GetUpwards<T>();

    /// <summary>
    /// Calls the operation of that name on every component of this node that has it, enabled or not. An inactive node
    /// receives nothing.
    /// </summary>
    public void Send(string operation, object? argument = null, bool required = true)
    {
        if (!Deliver(operation, argument) && required)
            ReportNoReceiver(operation);
    }

    /// <summary>Like <see cref="Send"/>, to this node and every active node below it.</summary>
    public void SendToSubtree(string operation, object? argument = null, bool required = true)
    {
        bool received = false;
        foreach (Node node in Subtree())
            received |= node.Deliver(operation, argument);
        if (!received && required)
            ReportNoReceiver(operation);
    }

    internal void Forget(Component component) => _components.Remove(component);

    private void ReportNoReceiver(string operation) => Log.Error($"\"{operation}\" has no receiver on {Path}.");

    private bool Deliver(string operation, object? argument)
    {
        if (!IsActiveInScene)
            return false;
        bool received = false;
        for (int i = 0; i < _components.Count; i++)
            received |= NamedCalls.TryCall(_components[i], operation, argument);
        return received;
    }
}
