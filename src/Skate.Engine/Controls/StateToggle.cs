namespace Skate.Engine;

/// <summary>A control that shows one of several named states. A tap only calls its target, which chooses the state.</summary>
public class StateToggle : Control
{
    /// <summary>A state of this name is passed over by <see cref="Advance"/>.</summary>
    public const string DisabledState = "Disabled";

    private readonly List<(string Name, Node Look)> _states = [];

    public int StateCount => _states.Count;
    public int StateIndex { get; private set; }
    public string StateName => StateCount == 0 ? "" : _states[StateIndex].Name;

    /// <summary>Lit for a controller, whatever its state.</summary>
    public bool IsHighlighted
    {
        get;
        set
        {
            field = value;
            ShowLook();
        }
    }

    public override bool IsLit => base.IsLit || (IsHighlighted && InterfaceManager.Instance?.Hovered is not { HasLitLook: true });

    /// <summary>Returns the part of the decor that shows in that state. The first state added is the current one.</summary>
    public Node AddState(string name)
    {
        var look = new Node($"state {name}", Decor) { Active = StateCount == 0 };
        _states.Add((name, look));
        return look;
    }

    public void SetState(string name)
    {
        for (int i = 0; i < StateCount; i++)
        {
            if (_states[i].Name != name)
                continue;
            SetState(i);
            return;
        }
        Log.Error($"{Node.Path} has no state \"{name}\".");
    }

    public void SetState(int index)
    {
        if (index < 0 || index >= StateCount)
        {
            Log.Error($"{Node.Path} has no state {index}.");
            return;
        }
        StateIndex = index;
        for (int i = 0; i < StateCount; i++)
            _states[i].Look.Active = i == index;
    }

    /// <summary>Goes to the next state, and after the last to the first.</summary>
    public void Advance()
    {
        if (StateCount == 0)
            return;
        int next = (StateIndex + 1) % StateCount;
        SetState(_states[next].Name == DisabledState ? (next + 1) % StateCount : next);
    }
}
