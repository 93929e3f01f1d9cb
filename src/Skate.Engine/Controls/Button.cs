namespace Skate.Engine;

public enum ControlState
{
    Normal,

    /// <summary>Under the mouse, or highlighted for a controller.</summary>
    Over,

    /// <summary>Held down.</summary>
    Active,
    Disabled,
}

public class Button : Control
{
    /// <summary>Lit for a controller, whatever the pointer does.</summary>
    public bool IsHighlighted { get; private set; }

    /// <summary>Raised by a tap, for code that listens rather than being called by name.</summary>
    public event Action? Clicked;

    /// <summary>Setting it draws or removes the highlight; the pointer's own part in the state stays.</summary>
    public ControlState State
    {
        get => !AcceptsInput && !IsLit ? ControlState.Disabled
            : IsHeld ? ControlState.Active
            : IsLit ? ControlState.Over
            : ControlState.Normal;
        set
        {
            IsHighlighted = value is ControlState.Over or ControlState.Active;
            ShowLook();
        }
    }

    public override bool IsLit => IsHighlighted || base.IsLit;

    public void RemoveClickListeners() => Clicked = null;

    protected override void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Tap)
            Clicked?.Invoke();
    }
}
