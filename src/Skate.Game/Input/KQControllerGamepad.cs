/*
 * Turns a pad's raw state into events in Update: poll the connection, stop if there is no pad,
 * report buttons, advance the state of each navigation axis, then report navigation from those
 * states. That order matters, because WasPushed looks for axes that became AXIS_DOWN in this same
 * update. Subclasses supply the key map, the pad's axis names and the axes that navigate, and may
 * extend the polling and button steps. A pad that comes or goes also changes the hub's current
 * controller.
 */
using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>What all gamepads share: the connection poll, axes read as buttons, and one navigation event for each push.</summary>
/// <param name="padHorizontal">The direction pad's axes, which add to the left stick.</param>
/// <param name="padUpSign">The sign that the direction pad's vertical axis reads for up.</param>
/// <param name="navigationAxes">The pairs of axes that navigate.</param>
public abstract class KQControllerGamepad(
    KeyMap keys, string padHorizontal, string padVertical, float padUpSign, (eAxis Horizontal, eAxis Vertical)[] navigationAxes)
    : KQControllerBase
{
    /// <summary>Updates between two connection polls.</summary>
    private const int m_updateTotalCnt = 120;

    private const float m_axisButtonDeadZone = 0.5f;

    /// <summary>
    /// Indexed by eAxis; only the axes in navigationAxes are advanced by Update.
    /// </summary>
    private readonly eJoyStickAxisState[] m_AxisList = InitialAxisStates(navigationAxes);
    private bool m_isConnected;
    /// <summary>
    /// Starts at zero, so the first update polls at once; after that each 120th does.
    /// </summary>
    private int m_updateCnt;

    private enum eJoyStickAxisState
    {
        AXIS_UP,
        AXIS_HOLD,
        AXIS_DOWN,
        AXIS_UNDEFINE,
    }

    public static bool IsJoystickConnected() => Inputs.PadNames.Count > 0;

    public override bool IsAvailable() => m_isConnected;

    public override bool HasActivity() => IsAvailable() && base.HasActivity();

    public override bool GetKey(eKey nKey) => keys.IsHeld(nKey);

    public override bool GetKeyUp(eKey nKey) => keys.WasReleased(nKey);

    public override bool GetKeyDown(eKey nKey) => keys.WasPressed(nKey);

    /// <summary>
    /// The direction pad is added to the left stick and the sum clamped: stick 0.7 plus pad 1 gives
    /// 1. With padUpSign -1, a pad reading of -1 for up becomes +1.
    /// </summary>
    public override float GetAxis(eAxis nAxis) => nAxis switch
    {
        eAxis.Axis0 => Scalar.Clamp(base.GetAxis(nAxis) + Inputs.Current.Axis(padHorizontal), -1f, 1f),
        eAxis.Axis1 => Scalar.Clamp(base.GetAxis(nAxis) + padUpSign * Inputs.Current.Axis(padVertical), -1f, 1f),
        _ => base.GetAxis(nAxis),
    };

    public bool GetAxisKey(eAxis axis) => m_AxisList[(int)axis] == eJoyStickAxisState.AXIS_HOLD;

    public bool GetAxisKeyDown(eAxis axis) => m_AxisList[(int)axis] == eJoyStickAxisState.AXIS_DOWN;

    public bool GetAxisKeyUp(eAxis axis) => m_AxisList[(int)axis] == eJoyStickAxisState.AXIS_UP;

    public override void Update()
    {
        if (--m_updateCnt <= 0)
        {
            m_updateCnt = m_updateTotalCnt;
            PollConnection();
        }
        if (!m_isConnected)
            return;

        ReportButtons();
        foreach ((eAxis horizontal, eAxis vertical) in navigationAxes)
        {
            UpdateAxisState(horizontal);
            UpdateAxisState(vertical);
        }
        ReportNavigation();
    }

    protected virtual void PollConnection()
    {
        if (m_isConnected == IsJoystickConnected())
            return;
        // Flipped before the calls below, so IsAvailable already gives the new answer to the
        // handlers and to the hub.
        m_isConnected = !m_isConnected;
        if (m_isConnected)
        {
            Instance.SetController(Type());
            OnActive(Type());
        }
        else
        {
            Instance.SetAnotherController(Type());
        }
    }

    /// <summary>Buttons act on release; ok wins over a cancel in the same frame.</summary>
    protected virtual void ReportButtons()
    {
        if (GetKeyUp(eKey.Action4) || GetKeyUp(eKey.Action9))
            OnOk(Type());
        else if (GetKeyUp(eKey.Action7))
            OnCancel(Type());

        if (WasStartReleased())
            OnStart(Type());
    }

    protected virtual bool WasStartReleased() => GetKeyUp(eKey.Action8);

    private static eJoyStickAxisState[] InitialAxisStates((eAxis, eAxis)[] pairs)
    {
        // New elements are AXIS_UP, the enum's zero value, from which a push would not become
        // AXIS_DOWN in its first update.
        var states = new eJoyStickAxisState[(int)eAxis.Qty];
        foreach ((eAxis horizontal, eAxis vertical) in pairs)
            states[(int)horizontal] = states[(int)vertical] = eJoyStickAxisState.AXIS_UNDEFINE;
        return states;
    }

    /// <summary>
    /// A push above 0.5 is AXIS_DOWN for one update and AXIS_HOLD while it lasts. Readings of 0,
    /// 0.7, 0.9 and 0 give UNDEFINE, DOWN, HOLD and UP, and a further 0 gives UNDEFINE again.
    /// </summary>
    private void UpdateAxisState(eAxis axis)
    {
        float push = MathF.Abs(GetAxis(axis));
        ref eJoyStickAxisState state = ref m_AxisList[(int)axis];
        state = (state, push) switch
        {
            (eJoyStickAxisState.AXIS_UNDEFINE, > m_axisButtonDeadZone) => eJoyStickAxisState.AXIS_DOWN,
            (eJoyStickAxisState.AXIS_DOWN or eJoyStickAxisState.AXIS_HOLD, > m_axisButtonDeadZone) =>
                eJoyStickAxisState.AXIS_HOLD,
            (eJoyStickAxisState.AXIS_HOLD, 0f) => eJoyStickAxisState.AXIS_UP,
            _ => eJoyStickAxisState.AXIS_UNDEFINE,
        };
    }

    /// <summary>
    /// Horizontal and vertical are tested apart, so a diagonal push raises two events.
    /// </summary>
    private void ReportNavigation()
    {
        if (WasPushed(vertical: false, sign: -1f))
            Navigate(eInputNavigation.Left);
        else if (WasPushed(vertical: false, sign: 1f))
            Navigate(eInputNavigation.Right);

        if (WasPushed(vertical: true, sign: 1f))
            Navigate(eInputNavigation.Up);
        else if (WasPushed(vertical: true, sign: -1f))
            Navigate(eInputNavigation.Down);
    }

    private bool WasPushed(bool vertical, float sign)
    {
        foreach ((eAxis Horizontal, eAxis Vertical) pair in navigationAxes)
        {
            eAxis axis = vertical ? pair.Vertical : pair.Horizontal;
            // The first match ends the search, so a direction pad that moves two pairs at once
            // still gives one event.
            if (GetAxisKeyDown(axis) && sign * GetAxis(axis) > m_axisButtonDeadZone)
                return true;
        }
        return false;
    }
}
