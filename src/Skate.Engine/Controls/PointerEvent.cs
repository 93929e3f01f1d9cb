namespace Skate.Engine;

public enum PointerAction
{
    /// <summary>Held on the control without moving.</summary>
    NoChange,
    Press,

    /// <summary>Let go on the control after a drag.</summary>
    Release,

    /// <summary>Let go on the control, near where it was pressed.</summary>
    Tap,

    /// <summary>The mouse moved over the control with no button held.</summary>
    Move,

    /// <summary>Left the control, held or not.</summary>
    MoveOff,

    /// <summary>Let go away from the control, or taken away by a lock or by the system.</summary>
    ReleaseOff,
    Drag,
}

/// <summary>What a finger or the mouse did to a control. Positions are pixels from the bottom left.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, Vector2 PressPosition, Control Target);
