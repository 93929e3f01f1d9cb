namespace Skate.Engine;

/// <summary>The keys of the keyboard, by their place on it, and the buttons of the one pad that the game sees.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Space, Backspace, Delete, Tab, Shift, Escape, Pause, Menu,

    /// <summary>The keyboard's Enter key, which the game sees as the pad's first button.</summary>
    Enter,

    /// <summary>The Return key of a phone's pad, which pauses. Nothing on the desktop presses it.</summary>
    Return,
    Pad0, Pad1, Pad2, Pad3, Pad4, Pad5, Pad6, Pad7, Pad8, Pad9,
    Pad10, Pad11, Pad12, Pad13, Pad14, Pad15, Pad16, Pad17, Pad18, Pad19,
}

/// <summary>The buttons of a physical gamepad.</summary>
public enum GamepadButton
{
    South, East, West, North, Back, Start, RightShoulder, Left, Right, Up, Down,
}
