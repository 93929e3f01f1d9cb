/*
 * Turns releases of keys and vendor-pad buttons into static navigation events. OnFrame drives it
 * all: it polls PowerVInput, reports the back key, follows the application's focus and the
 * keypad's position, and then, while a keypad or pad is open, raises the event of each control
 * released in that frame. Subscribers and KeypadVisible are static and outlive the component, so
 * they are cleared when the runtime stops.
 */
using static Skate.Game.PowerVKeyCode;

namespace Skate.Game;

public enum XperiaNavDirection { XperiaUp, XperiaDown, XperiaLeft, XperiaRight }

/// <summary>Navigation from the slide-out keypad and the vendor pad, for a scene that does without the input hub.</summary>
public sealed class KQXperiaController : Component
{
    private const float FixedStepAtFullSpeed = 0.02f;

    /// <summary>
    /// Pairs a keyboard key with a pad button and the event they raise. A button of qty means that
    /// the pad has no counterpart. The lambdas read the event fields when they run, so handlers
    /// added later are still reached.
    /// </summary>
    private static readonly (Key Key, PowerVKeyCode Button, Action Raise)[] Controls =
    [
        (Key.Left, KEYCODE_DPAD_LEFT, () => ChangeNavigation(XperiaNavDirection.XperiaLeft)),
        (Key.Right, KEYCODE_DPAD_RIGHT, () => ChangeNavigation(XperiaNavDirection.XperiaRight)),
        (Key.Up, KEYCODE_DPAD_UP, () => ChangeNavigation(XperiaNavDirection.XperiaUp)),
        (Key.Down, KEYCODE_DPAD_DOWN, () => ChangeNavigation(XperiaNavDirection.XperiaDown)),
        (Key.Pad0, KEYCODE_BUTTON_A, () => xperiaSelect?.Invoke()),
        (Key.Pad1, KEYCODE_BUTTON_B, () => xperiaReturn?.Invoke()),
        (Key.Menu, qty, () => xperiaDeviceMenu?.Invoke()),
        (Key.Return, KEYCODE_BUTTON_START, () => xperiaPause?.Invoke()),
        (Key.Pause, KEYCODE_BUTTON_SELECT, () => xperiaResume?.Invoke()),
    ];

    private bool focusState = true;

    static KQXperiaController() => Runtime.Stopped += () =>
    {
        // Static events would otherwise carry handlers of a finished run into the next one.
        xperiaUpdate = xperiaPadOpened = xperiaPadClosed = xperiaSelect = xperiaReturn = null;
        xperiaPause = xperiaResume = xperiaDeviceMenu = xperiaDeviceBack = null;
        (xperiaNavigationChanged, KeypadVisible) = (null, false);
    };

    public delegate void XperiaNavigationAction();

    public delegate void XperiaNavigationHandler(XperiaNavDirection direction);

    public static event XperiaNavigationAction? xperiaUpdate, xperiaPadOpened, xperiaPadClosed, xperiaSelect, xperiaReturn;
    public static event XperiaNavigationAction? xperiaPause, xperiaResume, xperiaDeviceMenu, xperiaDeviceBack;
    public static event XperiaNavigationHandler? xperiaNavigationChanged;

    public static KQXperiaController? INSTANCE { get; private set; }
    public static bool KeypadVisible { get; private set; }
    /// <summary>
    /// Reads as centred while the keypad is closed, so callers need no check of their own.
    /// </summary>
    public static Vector2 LeftStick => KeypadVisible ? KQInput.LeftStick : Vector2.Zero;

    /// <summary>1 on a phone with the keypad, otherwise 0.</summary>
    public int SonyEricssonDevice { get; private set; }

    public static void ChangeNavigation(XperiaNavDirection dir) => xperiaNavigationChanged?.Invoke(dir);

    protected override void OnCreated()
    {
        INSTANCE = this;
        SonyEricssonDevice = KQControllerXperia.IsKeypadPhone ? 1 : 0;
        Store.SetInt(nameof(SonyEricssonDevice), SonyEricssonDevice);
        if (SonyEricssonDevice == 1)
            Log.Info("This is SonyEricssonDevice!");
    }

    /// <summary>
    /// Takes the focus as it is now, so that the first frame doesn't report a change that never
    /// happened.
    /// </summary>
    protected override void OnStarted() => focusState = Runtime.HasFocus;

    protected override void OnFrame()
    {
        // Must come first: FollowKeypad reads CONNECTED and the loop below reads the button
        // states, and both are set by this poll.
        PowerVInput.PollPowerAInput();
        // Stands before the KeypadVisible check, so the back key works with the keypad closed too.
        if (Inputs.Current.WasReleased(Key.Escape))
            xperiaDeviceBack?.Invoke();
        FollowFocus();
        FollowKeypad();
        if (!KeypadVisible)
            return;
        xperiaUpdate?.Invoke();
        foreach ((Key key, PowerVKeyCode button, Action raise) in Controls)
        {
            // One test covers both sources, so a key and its button released in the same frame
            // raise the event once. The qty check comes first because qty lies one past the end of
            // the state array.
            if (Inputs.Current.WasReleased(key) || (button != qty && PowerVInput.GetKeyUp(button)))
                raise();
        }
    }

    /// <summary>
    /// Scales the fixed step along with the clock: 1 gives a step of 0.02, and 0 sets both to 0.
    /// </summary>
    private static void AdjustTimeScale(float timeScale) =>
        (Clock.Scale, Clock.FixedStep) = (timeScale, timeScale * FixedStepAtFullSpeed);

    private void FollowFocus()
    {
        // Acts on a change only, so sound and time scale aren't overwritten in frames where the
        // focus stays the same.
        if (focusState == Runtime.HasFocus)
            return;
        focusState = Runtime.HasFocus;
        Hearing.Paused = !focusState;
        Log.Info($"Focus State has Changed -> {focusState}");
        AdjustTimeScale(focusState ? 1f : 0f);
    }

    private void FollowKeypad()
    {
        // A connected pad counts as an open keypad on any device. Without one, only a keypad phone
        // is asked for its slider, and everything else is closed.
        KeypadPosition position = PowerVInput.CONNECTED ? KeypadPosition.Open
            : SonyEricssonDevice == 1 ? SlideOutKeypad.Current.Position
            : KeypadPosition.Closed;
        // The events mark transitions, and they are raised before KeypadVisible changes, so a
        // handler that reads it still sees the old value.
        if (position == KeypadPosition.Open && !KeypadVisible)
            xperiaPadOpened?.Invoke();
        else if (position == KeypadPosition.Closed && KeypadVisible)
            xperiaPadClosed?.Invoke();
        KeypadVisible = position == KeypadPosition.Open;
    }
}
