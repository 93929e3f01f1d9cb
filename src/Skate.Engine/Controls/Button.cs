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

    /// <summary>The highlight gives way while the mouse lights another control, so that only one is ever lit.</summary>
    public override bool IsLit => base.IsLit || (IsHighlighted && InterfaceManager.Instance?.Hovered is not { HasLitLook: true });

    public void RemoveClickListeners() => Clicked = null;

    protected override void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.TAP)
            Clicked?.Invoke();
    }
}
