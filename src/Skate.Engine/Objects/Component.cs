using System.Collections;

namespace Skate.Engine;

/// <summary>Behaviour attached to a node. An exception in a hook is logged and ends only that hook.</summary>
public abstract class Component : Entity
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;
    private bool _dying;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Created, enabled and on an active node: between its enable and disable hooks.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Its hooks are called every step. Plain renderers are most of a track and have none.</summary>
    internal bool IsStepped => GetType() != typeof(MeshRenderer);

    /// <summary>Runs the routine's first stretch now. It ends with this component or when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Calls an operation of this component after so many seconds of scaled time, even while it is disabled.</summary>
    public void CallLater(string operation, float delay) => CallRepeatedly(operation, delay, interval: 0f);

    public void CallRepeatedly(string operation, float firstDelay, float interval) =>
        DelayedCalls.Add(this, operation, action: null, firstDelay, interval);

    /// <summary>Cancels the pending calls of one operation, or all of them.</summary>
    public void CancelCalls(string? operation = null) => DelayedCalls.Cancel(this, operation);

    public bool IsCallPending(string operation) => DelayedCalls.IsPending(this, operation);

    public override void DestroyNow()
    {
        if (_dying)
            return;
        _dying = true;
        Refresh();
        if (_created)
            Run(static self => self.OnDestroyed());
        IsDestroyed = World.HasRemains = true;
        _node?.Forget(this);
    }

    public override string ToString() => $"{_node?.Name} ({GetType().Name})";

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} is on a node already.");
        _node = node;
        World.Register(this);
    }

    /// <summary>Runs whichever of the creation, enable and disable hooks a change of state calls for.</summary>
    internal void Refresh()
    {
        if (_node is null || IsHeldBack)
            return;
        if (!_created && !_dying && _node.IsActiveInScene)
        {
            _created = true;
            Run(static self => self.OnCreated());
        }
        if (!_node.IsActiveInScene)
            StopRoutines();

        bool shouldRun = _created && _enabled && !_dying && _node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        StepHooks.MayHaveUnstarted |= shouldRun && IsStepped && !HasStarted;
        Run(shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    /// <summary>Part of a scene or template that is still being built.</summary>
    internal bool IsHeldBack { get; set; }

    internal void Run(Action<Component> hook) => Run(static (self, call) => call(self), hook);

    internal void Run<T>(Action<Component, T> hook, T argument)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Once, when the component is first on an active node, enabled or not.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every step, after all frames, routines and animation.</summary>
    protected internal virtual void OnFrameEnd() { }

    /// <summary>Every step, once cameras and all they see have come to rest, and before visibility is worked out.</summary>
    protected internal virtual void OnBeforeDraw() { }

    /// <summary>Every step, last of all: draws with <see cref="Gui"/> and <see cref="GuiFlow"/>.</summary>
    protected internal virtual void OnDrawGui() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>A collider of this node has begun to overlap another, and one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEntered(Collider other) { }

    /// <summary>As <see cref="OnTriggerEntered"/>, but neither is a trigger. Nothing pushes them apart.</summary>
    protected internal virtual void OnCollisionEntered(Collider other) { }

    protected internal virtual void OnSceneLoaded(string scene) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The application went to the background (the window was minimised) or came back.</summary>
    protected internal virtual void OnPauseChanged(bool paused) { }

    /// <summary>The application is about to end; the store is saved afterwards.</summary>
    protected internal virtual void OnQuit() { }
}
