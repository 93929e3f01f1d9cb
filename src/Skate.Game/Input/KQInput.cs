/*
 * Holds the single hub and the one controller that suits the device, chosen once in OnCreated.
 * Each frame OnFrame runs the update handlers, lets the controller poll and raise its events,
 * reports its first use, and then deals with touches. A touch that has a handler clears the record
 * of use, so the next use of the controller is reported again. Polling methods such as GetKey and
 * GetAxis ask the controllers directly, in list order, and the first that answers wins.
 * Controllers call back through Instance to change CurrentController when they connect or leave.
 */
namespace Skate.Game;

/// <summary>The input hub: turns the device's game controller into logical keys, axes and interface events.</summary>
public sealed partial class KQInput : Component
{
    /// <summary>
    /// Indexed by eInputMode, so its order must follow that enum.
    /// </summary>
    private static readonly bool[] arInputModeHasUI = [true, false];

    private static KQInput? INSTANCE;

    private readonly List<KQControllerBase> m_arControllers = [];

    /// <summary>
    /// Clears the static field when the runtime stops, since it would otherwise keep the old hub.
    /// </summary>
    static KQInput() => Runtime.Stopped += () => INSTANCE = null;

    private event KQControllerBaiscEvent? onUpdate;
    private event KQControllerBoolEvent? onActivity;
    private event KQControllerBaiscEvent? onTouch;

    /// <summary>
    /// Exists from <see cref="KQCore.Create"/> on. A disable hook may still unbind from it while the game quits.
    /// </summary>
    public static KQInput Instance
    {
        get
        {
            if (INSTANCE == null && !Runtime.IsQuitting)
                Log.Warning("INSTANCE NULL - Forgot to init KQCore?");
            // Null is returned as it is, despite the non-null type; while the game quits no
            // warning is logged.
            return INSTANCE!;
        }
    }

    /// <summary>The square at the left end of a keypad phone's touch pad, read as a stick.</summary>
    public static Vector2 LeftStick => GetStick(0f, 0f);

    /// <summary>
    /// The square is as wide as the pad is high and ends at its right edge: on a pad of 900 by 300
    /// it starts at 600.
    /// </summary>
    public static Vector2 RightStick =>
        GetStick(SlideOutKeypad.Current.TouchPadSize.X - SlideOutKeypad.Current.TouchPadSize.Y, 0f);

    /// <summary>None until a controller has connected or been used.</summary>
    public KQControllerBase? CurrentController { get; private set; }

    public eInputMode InputMode { get; private set; } = eInputMode.Touchscreen;

    /// <summary>A controller is there and has been used since the last touch.</summary>
    public static bool AnyActiveController() => INSTANCE != null && INSTANCE.IsInputAvailable();

    public static bool IsActive(eControllerType type) =>
        INSTANCE.OrNull()?.CurrentController is { } current && current.Type() == type && current.IsAvailable();

    public static bool HasAnyTouch() => Inputs.Current.Touches.Count > 0;

    public bool IsInputAvailable() => AnyControllerHadActivity() && m_arControllers.Exists(static each => each.IsAvailable());

    public bool AnyControllerHadActivity() => m_arControllers.Exists(static each => each.HadActivity());

    public void ResetEverHadActivity() => m_arControllers.ForEach(static each => each.SetActivityState(false));

    public bool IsTouchDependant() => arInputModeHasUI[(int)InputMode];

    public bool AnyKey() => m_arControllers.Exists(static each => each.HasActivity());

    public bool GetKey(eKey nKey) => AnyController(static (each, key) => each.GetKey(key), nKey);

    public bool GetKeyUp(eKey nKey) => AnyController(static (each, key) => each.GetKeyUp(key), nKey);

    public bool GetKeyDown(eKey nKey) => AnyController(static (each, key) => each.GetKeyDown(key), nKey);

    public float GetAxis(eAxis nAxis)
    {
        foreach (KQControllerBase controller in m_arControllers)
        {
            float value = controller.GetAxis(nAxis);
            // Takes the first real reading and does not add them up; NaN needs its own test, as it
            // is unequal to 0.
            if (value != 0f && !float.IsNaN(value))
                return value;
        }
        return 0f;
    }

    public KQControllerBase? GetController(string name) => m_arControllers.Find(each => each.Name() == name);

    public KQControllerBase? GetController(eControllerType type) => GetController(type.ToString());

    public void SetController(string name)
    {
        // An unknown name leaves the current controller in place.
        if (GetController(name) is { } controller)
            CurrentController = controller;
        else
            Log.Error($"Controller [{name}] not found!");
    }

    public void SetController(eControllerType type) => SetController(type.ToString());

    /// <summary>Makes an available controller of another type current, if there is one.</summary>
    public void SetAnotherController(eControllerType type) =>
        CurrentController = m_arControllers.Find(each => each.Type() != type && each.IsAvailable()) ?? CurrentController;

    protected override void OnCreated()
    {
        INSTANCE = this;
        m_arControllers.Add(ControllerForDevice());
    }

    protected override void OnFrame()
    {
        onUpdate?.Invoke();
        m_arControllers.ForEach(static each => each.Update());
        if (onActivity is not null)
            ReportFirstActivity();

        // The mouse is a finger, so this covers its button too.
        if (!HasAnyTouch())
            return;
        InputMode = eInputMode.Touchscreen;
        if (onTouch is null)
            return;
        onTouch();
        ResetEverHadActivity();
    }

    private static KQControllerBase ControllerForDevice()
    {
        if (KQEtcetera.IsAmazonFireTV())
            return new KQControllerAmazon();
        return KQControllerXperia.IsKeypadPhone ? new KQControllerXperia() : new KQControllerHIDJoystick();
    }

    /// <summary>
    /// Maps the first touch within the square to -1..1 on both axes, turning Y so that up is
    /// positive. With a side of 300 and zeroX 600, a touch at (825, 75) gives (0.5, 0.5); no touch
    /// gives zero.
    /// </summary>
    private static Vector2 GetStick(float zeroX, float zeroY)
    {
        SlideOutKeypad keypad = SlideOutKeypad.Current;
        if (!keypad.HasTouchPad)
            return Vector2.Zero;
        float side = keypad.TouchPadSize.Y;
        foreach (Vector2 touch in keypad.TouchPadTouches)
        {
            if (touch.X >= zeroX && touch.X <= zeroX + side)
                return new Vector2((touch.X - zeroX) / side * 2f - 1f, 1f - (touch.Y - zeroY) / side * 2f);
        }
        return Vector2.Zero;
    }

    private void ReportFirstActivity()
    {
        foreach (KQControllerBase controller in m_arControllers)
        {
            // Skips a controller already reported since the last reset, or one not in use now.
            if (controller.HadActivity() || !controller.HasActivity())
                continue;
            // Handlers run first and so still see the former CurrentController.
            onActivity?.Invoke(false);
            controller.SetActivityState(true);
            CurrentController = controller;
        }
    }

    /// <summary>
    /// The key travels as an argument so that the callers' lambdas can be static and allocate no
    /// closure for each call.
    /// </summary>
    private bool AnyController(Func<KQControllerBase, eKey, bool> test, eKey key)
    {
        foreach (KQControllerBase controller in m_arControllers)
        {
            if (test(controller, key))
                return true;
        }
        return false;
    }
}
