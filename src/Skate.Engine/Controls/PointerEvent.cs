namespace Skate.Engine;

public enum PointerAction
{
    /// <summary>Held on the control without moving.</summary>
    NO_CHANGE,
    PRESS,

    /// <summary>Let go on the control after a drag.</summary>
    RELEASE,

    /// <summary>Let go on the control, near where it was pressed.</summary>
    TAP,

    /// <summary>The mouse moved over the control with no button held.</summary>
    MOVE,

    /// <summary>Left the control, held or not.</summary>
    MOVE_OFF,

    /// <summary>Let go away from the control, or taken away by a lock or by the system.</summary>
    RELEASE_OFF,
    DRAG,
}

/// <summary>What a finger or the mouse did to a control. Positions are pixels from the bottom left.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, Vector2 PressPosition, Control Target);
