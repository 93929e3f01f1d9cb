/*
 * Translates SDL's key events into the game's own keys. WindowEvents calls OnKey for each press
 * and release; it looks the scancode up in a table built once by MapKeys, sets the key's state
 * and, for two editing keys, also types a character. Other text arrives through SDL's text events,
 * not here.
 */
using SDL;

namespace Skate.Desktop;

/// <summary>Keys go by their place on the keyboard, so that W A S D lie together in every layout.</summary>
internal static class Keyboard
{
    private static readonly Dictionary<SDL_Scancode, Key> Keys = MapKeys();

    public static void OnKey(in SDL_KeyboardEvent press)
    {
        // Keys outside the table are ignored, F11 among them.
        if (!Keys.TryGetValue(press.scancode, out Key key))
            return;
        Inputs.Feed.SetKey(key, press.down);

        // These two never come as text. Only Backspace repeats while it is held.
        if (press.down && key == Key.Backspace)
            Inputs.Feed.Type("\b");
        else if (press.down && key == Key.Enter && !press.repeat)
            Inputs.Feed.Type("\n");
    }

    private static Dictionary<SDL_Scancode, Key> MapKeys()
    {
        // Several places may share one key, as both Shifts and both Enters do.
        Dictionary<SDL_Scancode, Key> keys = new()
        {
            [SDL_Scancode.SDL_SCANCODE_0] = Key.Digit0,
            [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
            [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
            [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
            [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
            [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
            [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
            [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
            [SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab,
            [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.Shift,
            [SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.Shift,
            [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
            [SDL_Scancode.SDL_SCANCODE_PAUSE] = Key.Pause,
            [SDL_Scancode.SDL_SCANCODE_APPLICATION] = Key.Menu,
        };
        // Counts on A to Z being consecutive in both enums.
        for (int letter = 0; letter <= Key.Z - Key.A; letter++)
            keys[SDL_Scancode.SDL_SCANCODE_A + letter] = Key.A + letter;
        // SDL puts 0 after 9, so the run covers 1 to 9 only and 0 has its own entry above.
        for (int digit = 0; digit <= Key.Digit9 - Key.Digit1; digit++)
            keys[SDL_Scancode.SDL_SCANCODE_1 + digit] = Key.Digit1 + digit;
        return keys;
    }
}
