/*
 * Merges the connected gamepads into the single pad state held by Inputs.Feed. WindowEvents passes
 * on SDL's events: adding opens a pad and removing closes it, with Opened recording which ones are
 * in use. Buttons are forwarded event by event, while the sticks are read afresh from the opened
 * pads at each axis event. Start has to run first, since without the subsystem no gamepad events
 * arrive.
 */
using SDL;
using static SDL.SDL3;

namespace Skate.Desktop;

/// <summary>Every gamepad that is plugged in, now or later, works the one pad that the game sees.</summary>
internal static unsafe class Gamepads
{
    /// <summary>
    /// A button that is missing here, such as the left shoulder, is dropped in OnButton.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, GamepadButton> Buttons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = GamepadButton.South,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = GamepadButton.East,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = GamepadButton.West,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH] = GamepadButton.North,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK] = GamepadButton.Back,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START] = GamepadButton.Start,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = GamepadButton.RightShoulder,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = GamepadButton.Left,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = GamepadButton.Right,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = GamepadButton.Up,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = GamepadButton.Down,
    };

    private static readonly HashSet<SDL_JoystickID> Opened = [];

    /// <summary>Those that are there already are then reported as added.</summary>
    public static void Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public static void OnAdded(SDL_JoystickID id)
    {
        // SDL sends a pad's buttons and axes only once it is open. The pointer is not kept, as it
        // can be looked up by id.
        if (SDL_OpenGamepad(id) is null)
            Log.Warning($"A gamepad cannot be used: {SDL_GetError()}");
        else
            Opened.Add(id);
    }

    /// <summary>SDL has released its buttons by now.</summary>
    public static void OnRemoved(SDL_JoystickID id)
    {
        // A pad that failed to open was never entered, so it is not closed either. The id must be
        // gone before the sticks are reported, or the lost pad would still be counted.
        if (Opened.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        ReportSticks();
    }

    public static void OnButton(in SDL_GamepadButtonEvent press)
    {
        if (Buttons.TryGetValue(press.Button, out GamepadButton button))
            Inputs.Feed.SetButton(button, press.down);
    }

    public static void ReportSticks()
    {
        Inputs.Feed.LeftStick = Stick(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY);
        Inputs.Feed.RightStick = Stick(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY);
    }

    /// <summary>The stick that is pushed furthest, so that the tremor of a pad lying idle does not undo the one in use.</summary>
    private static Vector2 Stick(SDL_GamepadAxis right, SDL_GamepadAxis down)
    {
        Vector2 furthest = default;
        foreach (SDL_JoystickID id in Opened)
        {
            SDL_Gamepad* pad = SDL_GetGamepadFromID(id);
            // SDL counts downwards as positive, so y is negated. The shorts widen to int first, so
            // -32768 becomes 32768 without overflow.
            var push = new Vector2(SDL_GetGamepadAxis(pad, right), -SDL_GetGamepadAxis(pad, down));
            if (push.LengthSquared() > furthest.LengthSquared())
                furthest = push;
        }
        // With no pad this is zero. 32768 / 32767 lies just above 1, hence the clamp, which works
        // on x and y separately.
        return Vector2.Clamp(furthest / short.MaxValue, -Vector2.One, Vector2.One);
    }
}
