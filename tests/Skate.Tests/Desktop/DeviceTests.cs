/*
 * Feeds made-up SDL key and gamepad events to the desktop input classes and checks the input frame
 * that the game reads after a step. Keys and gamepad buttons end up as the same named buttons and
 * axes, which WhatTheGameSees turns into one line of text to compare. The events change static
 * input state that only a step makes visible, so each test sends an event, steps, and then looks.
 */
using SDL;
using Skate.Desktop;

namespace Skate.Tests.Desktop;

/// <summary>What the game sees of a key or a gamepad button that the window reports.</summary>
public sealed class DeviceTests : EngineTest
{
    /// <summary>
    /// The expected text is the whole of what WhatTheGameSees returns, so a key that also worked
    /// something else would fail. Several keys may share one button, as J, Space and both Enter
    /// keys do, and F stands for a key that works nothing.
    /// </summary>
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_J, "joystick button 0")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_SPACE, "joystick button 0")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, "joystick button 0")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, "joystick button 0")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_K, "joystick button 1")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_BACKSPACE, "joystick button 1")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_H, "joystick button 2")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_U, "joystick button 3")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_ESCAPE, "Escape")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_P, "Pause")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_PAUSE, "Pause")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LEFT, "Horizontal -1")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_D, "Horizontal 1")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_UP, "Vertical 1")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_S, "Vertical -1")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LSHIFT, "level")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RSHIFT, "level")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Q, "tilt -1")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F, "")]
    public void AKeyWorksThePadThatTheGameSees(SDL_Scancode key, string seen)
    {
        Keyboard.OnKey(new SDL_KeyboardEvent { scancode = key, down = true });
        Step();
        Assert.Equal(seen, WhatTheGameSees());

        Keyboard.OnKey(new SDL_KeyboardEvent { scancode = key, down = false });
        Step();
        // Releasing has to clear all that the press set, axes and tilt included.
        Assert.Equal("", WhatTheGameSees());
    }

    /// <summary>
    /// Up on the directional pad gives -1 on its axis, while the up arrow key gives +1 on Vertical.
    /// The left shoulder stands for a button that works nothing.
    /// </summary>
    [Theory]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, "joystick button 0")]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, "joystick button 1")]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, "joystick button 2")]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH, "joystick button 3")]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK, "Escape")]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, "Pause")]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER, "level")]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, "5th_Axis -1")]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT, "5th_Axis 1")]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP, "6th_Axis -1")]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN, "6th_Axis 1")]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER, "")]
    public void AGamepadButtonWorksThePadThatTheGameSees(SDL_GamepadButton button, string seen)
    {
        // SDL's event holds the button as a byte, hence the cast.
        Gamepads.OnButton(new SDL_GamepadButtonEvent { button = (byte)button, down = true });
        Step();
        Assert.Equal(seen, WhatTheGameSees());

        Gamepads.OnButton(new SDL_GamepadButtonEvent { button = (byte)button, down = false });
        Step();
        Assert.Equal("", WhatTheGameSees());
    }

    /// <remarks>Text comes from the window as text, all but these two, which come only as keys.</remarks>
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, false, "\n")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, false, "\n")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, true, "")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_BACKSPACE, false, "\b")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_BACKSPACE, true, "\b")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_A, false, "")]
    public void EnterAndBackspaceAreTypedAndOnlyBackspaceRepeats(SDL_Scancode key, bool repeat, string typed)
    {
        // The key goes down and up before the only step, so the text has to be kept from the event
        // itself. By the time of the step the key is no longer held.
        Keyboard.OnKey(new SDL_KeyboardEvent { scancode = key, down = true, repeat = repeat });
        Keyboard.OnKey(new SDL_KeyboardEvent { scancode = key, down = false });
        Step();
        Assert.Equal(typed, Inputs.Current.TypedText);
    }

    /// <remarks>While a key is held, the window reports it again and again as a repeat.</remarks>
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_J, "joystick button 0")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_BACKSPACE, "joystick button 1")]
    public void AKeyHeldWithItsRepeatsIsOnePressAndThePressAfterItsReleaseAnother(SDL_Scancode key, string button)
    {
        List<string> seen = [];
        // Four rounds of 20 steps: down, down again, up, down. The second down comes without the
        // repeat mark while the key is already held, and must not count as a new press.
        foreach (bool down in (bool[])[true, true, false, true])
        {
            Keyboard.OnKey(new SDL_KeyboardEvent { scancode = key, down = down });
            for (int repeat = 0; repeat < 20; repeat++)
            {
                Step();
                InputFrame input = Inputs.Current;
                // The press and the release are asked for first, so a step in which the button is
                // also held is noted by its change.
                seen.Add(input.WasPressed(button) ? "pressed" : input.WasReleased(button) ? "released" : input.IsHeld(button) ? "held" : "");
                // Sent after each step, this is a repeat in the rounds where the key is down and
                // one more release in the round where it is up. Neither may show as a change.
                Keyboard.OnKey(new SDL_KeyboardEvent { scancode = key, down = down, repeat = down });
            }
        }

        Assert.Equal(["pressed", "released", "pressed"], seen.Where(each => each is "pressed" or "released"));
        // The first and last rounds each have one pressed step and 19 held ones, and the second is
        // held throughout: 19 + 20 + 19 = 58. The third has one released step and 19 empty ones.
        Assert.Equal(58, seen.Count(each => each == "held"));
    }

    /// <summary>
    /// Lists held buttons, then Escape and Pause, then each axis off zero with its value, then the
    /// acceleration, joined by commas. The left arrow gives "Horizontal -1", and nothing at all
    /// gives an empty string. An acceleration straight against Vec.Forward reads "level", and any
    /// sideways part reads "tilt" with its amount.
    /// </summary>
    private static string WhatTheGameSees()
    {
        InputFrame input = Inputs.Current;
        string[] buttons = ["joystick button 0", "joystick button 1", "joystick button 2", "joystick button 3"];
        string[] axes = ["Horizontal", "Vertical", "5th_Axis", "6th_Axis"];
        IEnumerable<string> seen =
        [
            .. buttons.Where(input.IsHeld),
            .. new[] { Key.Escape, Key.Pause }.Where(input.IsHeld).Select(key => key.ToString()),
            .. axes.Where(axis => input.Axis(axis) != 0f).Select(axis => $"{axis} {input.Axis(axis)}"),
            .. input.Acceleration == -Vec.Forward ? ["level"] : Array.Empty<string>(),
            .. input.Acceleration.X != 0f ? [$"tilt {input.Acceleration.X}"] : Array.Empty<string>(),
        ];
        return string.Join(", ", seen);
    }
}
