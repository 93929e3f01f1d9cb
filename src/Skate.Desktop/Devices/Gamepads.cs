using SDL;
using static SDL.SDL3;

namespace Skate.Desktop;

/// <summary>Every gamepad that is plugged in, now or later, works the one pad that the game sees.</summary>
internal static unsafe class Gamepads
{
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

    /// <summary>Those that are there already are then reported as added.</summary>
    public static void Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public static void OnAdded(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) is null)
            Log.Warning($"A gamepad cannot be used: {SDL_GetError()}");
    }

    /// <summary>SDL has released its buttons and centred its sticks by now.</summary>
    public static void OnRemoved(SDL_JoystickID id) => SDL_CloseGamepad(SDL_GetGamepadFromID(id));

    public static void OnButton(in SDL_GamepadButtonEvent press)
    {
        if (Buttons.TryGetValue(press.Button, out GamepadButton button))
            Inputs.Feed.SetButton(button, press.down);
    }

    public static void OnAxis(in SDL_GamepadAxisEvent move)
    {
        InputFeed feed = Inputs.Feed;
        float value = MathF.Max((float)move.value / short.MaxValue, -1f);
        (feed.LeftStick, feed.RightStick) = move.Axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => (feed.LeftStick with { X = value }, feed.RightStick),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => (feed.LeftStick with { Y = -value }, feed.RightStick),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => (feed.LeftStick, feed.RightStick with { X = value }),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => (feed.LeftStick, feed.RightStick with { Y = -value }),
            _ => (feed.LeftStick, feed.RightStick),
        };
    }
}
