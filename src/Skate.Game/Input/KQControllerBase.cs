/*
 * Gives controllers the same two faces: polled keys and axes, and events that the hub's bind
 * methods subscribe to. A subclass answers Type and IsAvailable, overrides the reads that its
 * hardware needs, and raises events from Update through the protected On methods. HasActivity
 * builds on those same virtual reads, so overriding GetKeyDown or GetAxis changes what counts as
 * use. The hub stores in m_hadActivity whether that use has already been reported, and clears it
 * after a touch.
 */
using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>One kind of physical controller, mapped onto the logical keys and axes and raising the interface events.</summary>
public abstract class KQControllerBase
{
    public const float KQINPUT_MIN_AXIS_FOR_ACTIVITY = 0.25f;

    /// <summary>
    /// Indexed by eKey, so Action4 reads "joystick button 4"; a subclass with its own key map
    /// overrides the reads instead.
    /// </summary>
    private static readonly string[] arDefaultActionNames =
        [.. Enumerable.Range(0, (int)eKey.Qty).Select(number => $"joystick button {number}")];

    /// <summary>
    /// One entry for each eAxis below Qty, in enum order; HasAxisActivity walks the whole enum, so
    /// a missing entry would throw.
    /// </summary>
    private static readonly string[] arDefaultAxisNames =
        ["Horizontal", "Vertical", "Horizontal2", "Vertical2", "Horizontal3", "Vertical3", "", "", "", ""];

    private bool m_hadActivity;

    public event KQControllerEvent? onOk;
    public event KQControllerEvent? onCancel;
    public event KQControllerEvent? onStart;
    public event KQControllerEvent? onSelect;
    public event KQControllerEvent? onActive;
    public event KQControllerEvent? onInactive;
    public event KQControllerEvent? onDeviceMenu;
    public event KQControllerEvent? onDeviceBack;
    public event KQControllerNavEvent? onNavigation;
    public event KQControllerBoolEvent? onFocusChange;

    /// <summary>The game time at which a navigation event last reached a handler.</summary>
    public float m_fLastNavigateTime { get; private set; }

    public abstract eControllerType Type();

    public abstract bool IsAvailable();

    public string Name() => Type().ToString();

    public virtual bool IsUIDependant() => false;

    /// <summary>Once a frame, from the hub.</summary>
    public virtual void Update() { }

    public virtual bool GetKey(eKey nKey) => Inputs.Current.IsHeld(arDefaultActionNames[(int)nKey]);

    public virtual bool GetKeyUp(eKey nKey) => Inputs.Current.WasReleased(arDefaultActionNames[(int)nKey]);

    public virtual bool GetKeyDown(eKey nKey) => Inputs.Current.WasPressed(arDefaultActionNames[(int)nKey]);

    public virtual float GetAxis(eAxis nAxis) => Inputs.Current.Axis(arDefaultAxisNames[(int)nAxis]);

    public virtual bool HasActivity() => HasKeyActivity() || HasAxisActivity();

    /// <summary>
    /// Looks for a press in this frame, so a key that stays down counts only once.
    /// </summary>
    public virtual bool HasKeyActivity()
    {
        for (eKey key = 0; key < eKey.Qty; key++)
        {
            if (GetKeyDown(key))
                return true;
        }
        return false;
    }

    public virtual bool HasAxisActivity()
    {
        for (eAxis axis = 0; axis < eAxis.Qty; axis++)
        {
            // The strict comparison ignores slight drift: 0.25 does not count, while -0.3 does.
            if (MathF.Abs(GetAxis(axis)) > KQINPUT_MIN_AXIS_FOR_ACTIVITY)
                return true;
        }
        return false;
    }

    /// <summary>It has been used since the last touch.</summary>
    public virtual bool HadActivity() => m_hadActivity;

    public virtual void SetActivityState(bool value) => m_hadActivity = value;

    public void ResetNavigationTimer() => m_fLastNavigateTime = 0f;

    protected void OnOk(eControllerType type) => Raise(onOk, type);

    protected void OnCancel(eControllerType type) => Raise(onCancel, type);

    protected void OnStart(eControllerType type) => Raise(onStart, type);

    protected void OnSelect(eControllerType type) => Raise(onSelect, type);

    protected void OnActive(eControllerType type) => Raise(onActive, type);

    protected void OnInactive(eControllerType type) => Raise(onInactive, type);

    protected void OnDeviceMenu(eControllerType type) => Raise(onDeviceMenu, type);

    protected void OnDeviceBack(eControllerType type) => Raise(onDeviceBack, type);

    protected void OnFocusChange(bool focusState) => onFocusChange?.Invoke(focusState);

    protected void OnNavigationChange(eInputNavigation nDirection, ref eInputEvent evt)
    {
        if (onNavigation is null)
            return;
        // Handlers run before the time is stamped, so one that reads m_fLastNavigateTime sees the
        // previous event's time.
        onNavigation(nDirection, ref evt);
        m_fLastNavigateTime = Clock.Now;
    }

    protected void Navigate(eInputNavigation direction)
    {
        var evt = new eInputEvent { controllerType = Type() };
        OnNavigationChange(direction, ref evt);
    }

    /// <summary>Escape is the device's back key, whether a controller is connected or not.</summary>
    protected void ReportDeviceBack()
    {
        if (Inputs.Current.WasReleased(Key.Escape))
            OnDeviceBack(Type());
    }

    /// <summary>
    /// One struct goes by reference through the whole handler list, so isDirty set by one handler
    /// is seen by the next; each raise starts with it false.
    /// </summary>
    private static void Raise(KQControllerEvent? handlers, eControllerType type)
    {
        var evt = new eInputEvent { controllerType = type };
        handlers?.Invoke(ref evt);
    }
}
