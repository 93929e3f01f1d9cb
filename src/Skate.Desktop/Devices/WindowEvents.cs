/*
 * Empties SDL's event queue once per pass of the game loop and sorts the events: window changes go
 * to Runtime, input to Inputs.Feed, partly by way of Keyboard and Gamepads. The public Deliver
 * drains the queue through the private one, then brings window size, text input and the screen
 * saver into line with what the game wants. The left mouse button is treated as one more finger,
 * whose state is kept between events.
 */
using SDL;
using static SDL.SDL3;

namespace Skate.Desktop;

/// <summary>Hands what happens to the window and the devices on to the engine.</summary>
public sealed unsafe class WindowEvents
{
    private readonly GameWindow _window;
    /// <summary>
    /// Motion events are reported with this state, so it has to outlast the click that set it.
    /// </summary>
    private bool _isMouseDown;

    public WindowEvents(GameWindow window)
    {
        _window = window;

        // The mouse is made a finger here; SDL's own imitation would double every touch.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front then also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        Gamepads.Start();
    }

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
        _window.ReportSize();

        // Only while text is wanted: an input method would otherwise swallow the keys that steer.
        if (Inputs.WantsText != SDL_TextInputActive(_window.Handle))
            _ = Inputs.WantsText ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
        // Equal means out of step: if the game wants to stay awake while the saver is enabled, it
        // must be disabled, and the other way round. SDL is called only then.
        if (Display.KeepAwake == SDL_ScreenSaverEnabled())
            _ = Display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    private static void OnFinger(in SDL_TouchFingerEvent touch, bool down)
    {
        // A finger on a trackpad moves the mouse; its place on the pad is no place on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID)
            is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE)
            return;
        // SDL gives fractions from the top left, the feed takes pixels from the bottom left. On
        // 1920 by 1080, (0.25, 0.25) becomes (480, 810).
        Inputs.Feed.SetFinger((long)touch.fingerID, new Vector2(touch.x * Display.Width, (1f - touch.y) * Display.Height), down);
    }

    private void Deliver(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Runtime.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The button may be let go over another window, and that release might not be
                // reported here; without this the finger would stay down.
                _isMouseDown = false;
                Inputs.Feed.ReleaseAll();
                Runtime.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.SetPaused(false);
                break;
            // Has to stand before the general key case, which would otherwise take F11. Its
            // repeats and its release do fall through to there, where Keyboard ignores them.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !next.key.repeat:
                _window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Keyboard.OnKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Missing text counts as empty.
                Inputs.Feed.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                OnMouse(next.motion.x, next.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isMouseDown = next.button.down;
                // The position goes along with the button, so the finger lands or lifts where the
                // click happened.
                OnMouse(next.button.x, next.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Inputs.Feed.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                OnFinger(next.tfinger, down: true);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                OnFinger(next.tfinger, down: false);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Inputs.Feed.CancelFinger((long)next.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Gamepads.OnAdded(next.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                Gamepads.OnRemoved(next.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                Gamepads.OnButton(next.gbutton);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The event's own value is not used; the sticks of all opened pads are compared
                // again.
                Gamepads.ReportSticks();
                break;
        }
    }

    /// <summary>In the window's points from its top left; on a dense display a point is several pixels.</summary>
    private void OnMouse(float x, float y)
    {
        // At a density of 2 and a height of 1600 pixels, the point (100, 50) becomes (200, 1500).
        float density = SDL_GetWindowPixelDensity(_window.Handle);
        Inputs.Feed.MousePosition = new Vector2(x * density, Display.Height - y * density);
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, Inputs.Feed.MousePosition, _isMouseDown);
    }
}
