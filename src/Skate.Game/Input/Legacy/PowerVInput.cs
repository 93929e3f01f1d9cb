/*
 * Tracks the buttons of a vendor pad as pressed, held, released or at rest. PollPowerAInput reads
 * the pad, folds a pro model's stick into the direction buttons and sends each button through
 * ProcessInput, which works out the new state from the old one. Every poll therefore advances the
 * states, and a second poll in one frame would turn a fresh press into a hold. The component
 * itself only looks after the link to the pad: it takes it at the start, pauses it with the focus
 * and closes it when destroyed. States are static, so readers need no instance.
 */
using static Skate.Game.PowerVKeyCode;
using static Skate.Game.PowerVKeyState;

namespace Skate.Game;

/// <summary>
/// The order is that of DeviceCodes, and the values index inputList, so a new button needs its code
/// at the same place and must stand before qty. That last member is the count, 12, and also serves
/// as "no button" in KQXperiaController.
/// </summary>
public enum PowerVKeyCode
{
    KEYCODE_BUTTON_A, KEYCODE_BUTTON_B, KEYCODE_BUTTON_X, KEYCODE_BUTTON_Y, KEYCODE_BUTTON_START, KEYCODE_BUTTON_SELECT,
    KEYCODE_BUTTON_L1, KEYCODE_BUTTON_R1, KEYCODE_DPAD_UP, KEYCODE_DPAD_DOWN, KEYCODE_DPAD_LEFT, KEYCODE_DPAD_RIGHT, qty,
}

/// <summary>
/// POWERV_KEY_UP is 0, the value a new array is filled with, so an array of states must be set to
/// POWERV_KEY_UNDEFINE before it is read.
/// </summary>
public enum PowerVKeyState
{
    /// <summary>Released in this poll.</summary>
    POWERV_KEY_UP,
    POWERV_KEY_HOLD,

    /// <summary>Pressed in this poll.</summary>
    POWERV_KEY_DOWN,

    /// <summary>At rest.</summary>
    POWERV_KEY_UNDEFINE,
}

/// <summary>Keeps the state of each button of the vendor pad. <see cref="KQXperiaController"/> polls it.</summary>
public sealed class PowerVInput : Component
{
    /// <summary>The deflection from which the stick counts as the direction pad.</summary>
    public const float CLAMP_VALUE = 0.2f;

    /// <summary>The phone's code of each <see cref="PowerVKeyCode"/>.</summary>
    private static readonly int[] DeviceCodes = [96, 97, 99, 100, 108, 109, 102, 103, 19, 20, 21, 22];

    private static readonly (Key Arrow, PowerVKeyCode Code)[] TestKeys =
    [
        (Key.Up, KEYCODE_DPAD_UP), (Key.Down, KEYCODE_DPAD_DOWN), (Key.Left, KEYCODE_DPAD_LEFT), (Key.Right, KEYCODE_DPAD_RIGHT),
    ];

    private static readonly PowerVKeyState[] inputList = new PowerVKeyState[(int)qty];
    private static VendorPad? mController;

    /// <summary>
    /// Remembered apart from the pad, so that a focus change that comes before OnStarted still
    /// reaches the link there.
    /// </summary>
    private bool mFocused = Runtime.HasFocus;

    // At rest from the start, so that a scene without this component reads no releases.
    static PowerVInput()
    {
        Forget();
        Runtime.Stopped += Forget;
    }

    public static bool CONNECTED { get; private set; }
    public static bool IS_MOGA_PRO { get; private set; }
    public static float PRO_AXIS_X { get; private set; }
    public static float PRO_AXIS_Y { get; private set; }
    public static bool anykey { get; set; }

    /// <summary>
    /// True from the second poll of a press on; in the first one only GetKeyDown is true.
    /// </summary>
    public static bool GetKey(PowerVKeyCode keyCode) => inputList[(int)keyCode] == POWERV_KEY_HOLD;

    public static bool GetKeyUp(PowerVKeyCode keyCode) => inputList[(int)keyCode] == POWERV_KEY_UP;

    public static bool GetKeyDown(PowerVKeyCode keyCode) => inputList[(int)keyCode] == POWERV_KEY_DOWN;

    /// <param name="value">An action of <see cref="Controller"/>.</param>
    public static void ProcessInput(PowerVKeyCode key, int value) => inputList[(int)key] = (value, inputList[(int)key]) switch
    {
        (Controller.ACTION_DOWN, POWERV_KEY_UNDEFINE) => POWERV_KEY_DOWN,
        (Controller.ACTION_DOWN, POWERV_KEY_DOWN or POWERV_KEY_HOLD) => POWERV_KEY_HOLD,
        (Controller.ACTION_UP, POWERV_KEY_HOLD) => POWERV_KEY_UP,
        _ => POWERV_KEY_UNDEFINE,
    };

    public static void PollPowerAInput()
    {
        // There is no pad before OnStarted or after OnDestroyed, and the states then stay as they
        // are.
        if (mController is not { } pad)
            return;
        CONNECTED = pad.IsConnected;
        if (!CONNECTED)
            return;

        // Gathers the whole picture first, so that a button and the stick together advance each
        // state just once per poll.
        Span<bool> held = stackalloc bool[(int)qty];
        for (int i = 0; i < held.Length; i++)
            held[i] = pad.HeldKeys.Contains(DeviceCodes[i]);
        if (pad.IsProModel)
        {
            (PRO_AXIS_X, PRO_AXIS_Y, IS_MOGA_PRO) = (pad.Stick.X, pad.Stick.Y, true);
            // Negative X is left and negative Y is up. This has to run before the states are
            // processed.
            ApplyStick(held, PRO_AXIS_X, KEYCODE_DPAD_LEFT, KEYCODE_DPAD_RIGHT);
            ApplyStick(held, PRO_AXIS_Y, KEYCODE_DPAD_UP, KEYCODE_DPAD_DOWN);
        }
        for (int i = 0; i < held.Length; i++)
            Process((PowerVKeyCode)i, held[i]);
        // Taken after the stick is folded in, so a tilt of a pro model's stick counts as a key as
        // well.
        anykey = held.Contains(true);
    }

    /// <summary>A poll with the keyboard's arrows in place of the pad.</summary>
    public static void PollTest()
    {
        // Only the four directions are driven; the other buttons keep their states.
        CONNECTED = true;
        foreach ((Key arrow, PowerVKeyCode code) in TestKeys)
            Process(code, Inputs.Current.IsHeld(arrow));
    }

    protected override void OnCreated()
    {
        Node.Name = nameof(PowerVInput);
        // The node outlives scene loads, and the link to the pad with it.
        Node.SurvivesLoads = true;
        Array.Fill(inputList, POWERV_KEY_UNDEFINE);
    }

    protected override void OnStarted()
    {
        mController = VendorPad.Current;
        FollowFocus();
    }

    protected override void OnFocusChanged(bool focused)
    {
        mFocused = focused;
        FollowFocus();
    }

    protected override void OnDestroyed()
    {
        // The link is closed while the reference is still there; clearing it then turns later
        // polls into no-ops.
        mController?.State = VendorPad.Link.Closed;
        mController = null;
    }

    private static void Process(PowerVKeyCode key, bool isHeld) =>
        ProcessInput(key, isHeld ? Controller.ACTION_DOWN : Controller.ACTION_UP);

    private static void ApplyStick(Span<bool> held, float axis, PowerVKeyCode negative, PowerVKeyCode positive)
    {
        // From the threshold on, the stick overrules both buttons of its axis: at -0.5 the
        // negative one is held and the positive one is not, even if it is pressed on the pad. At
        // 0.1 the buttons are left as read.
        if (MathF.Abs(axis) >= CLAMP_VALUE)
            (held[(int)negative], held[(int)positive]) = (axis < 0f, axis > 0f);
    }

    private static void Forget()
    {
        Array.Fill(inputList, POWERV_KEY_UNDEFINE);
        (CONNECTED, IS_MOGA_PRO, anykey, PRO_AXIS_X, PRO_AXIS_Y) = (false, false, false, 0f, 0f);
    }

    private void FollowFocus() => mController?.State = mFocused ? VendorPad.Link.Running : VendorPad.Link.Paused;

    public static class Controller
    {
        /// <summary>
        /// The groups reuse the same numbers, so a value means something only within its own group;
        /// ProcessInput takes the first.
        /// </summary>
        public const int ACTION_DOWN = 0, ACTION_UP = 1;
        public const int ACTION_FALSE = 0, ACTION_TRUE = 1;
        public const int ACTION_DISCONNECTED = 0, ACTION_CONNECTED = 1, ACTION_CONNECTING = 2;
    }
}
