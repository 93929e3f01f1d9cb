namespace Skate.Game;

public enum ButtonInput
{
    GrabButton,
    GrindButton,
    KickButton,
    OllieButton,
    NotActive,
}

// Skating with the on-screen stick and buttons, or by tilt. Distances are in the layout's units.
public partial class SkatingGUIHandler
{
    private const int NoFinger = -1;
    private const float sRadius = CONST.IPHONE_STICK_RADIUS;

    /// <summary>Degrees from straight up beyond which the stick brakes and no longer steers.</summary>
    private const float SteeringArc = 135f;

    /// <summary>The one action button that a finger holds.</summary>
    public ButtonInput activeButton = ButtonInput.NotActive;

    /// <summary>The stick stays where the layout put it instead of jumping to the finger.</summary>
    private bool isStickLock;

    /// <summary>The stick's finger is down, outside the top strip and the buttons' half.</summary>
    private bool isTouched;

    private int stickTouchHoldCount;
    private Vector2 stickOrigin;

    public static int currentFingerId { get; private set; } = NoFinger;

    /// <summary>The stick or its base has reported a press or a drag.</summary>
    public bool isStickTouched { get; private set; }

    private static Rect UpperUI => new(0f, 0.9f * Display.Height, Display.Width, 0.1f * Display.Height);

    private static Rect ButtonUIBlock =>
        new(CONST.PLAYING_HAND == PlayingHand.LeftHanded ? 0f : Display.Width / 2f, 0f, Display.Width / 2f, Display.Height);

    public void reset_stick()
    {
        RestStick();
        reset_values();
    }

    private void RestStick()
    {
        pad.StickBase.Restore();
        pad.Stick.Restore();
        stickOrigin = pad.Stick.Center;
    }

    private void WireTouchPad()
    {
        pad.StickBase.element.Wire(this, nameof(stickBaseButtonPressed));
        pad.Stick.element.Wire(this, nameof(stickButtonPressed));
        pad.StickBase.element.Pointer += stickBaseButtonDelegate;
        pad.Stick.element.Pointer += stickButtonDelegate;
        foreach ((int index, GUI_INFO button) in pad.Buttons.Index())
            button.element.Pointer += pointer => OnActionButton((ButtonInput)index, pointer.Action);
    }

    // The stick is read from the touches themselves, so a tap on it has nothing to do.
    private void stickBaseButtonPressed() { }

    private void stickButtonPressed() { }

    private void stickButtonDelegate(PointerEvent pointer) =>
        isStickTouched |= pointer.Action is PointerAction.PRESS or PointerAction.DRAG;

    private void stickBaseButtonDelegate(PointerEvent pointer) => stickButtonDelegate(pointer);

    private void OnActionButton(ButtonInput button, PointerAction action)
    {
        if (action is PointerAction.RELEASE or PointerAction.TAP or PointerAction.MOVE_OFF or PointerAction.RELEASE_OFF)
            activeButton = ButtonInput.NotActive;
        else if (action == PointerAction.PRESS && activeButton == ButtonInput.NotActive
            && !(button == ButtonInput.GrabButton && gScript.myStat == "bail"))
            activeButton = button;

        // A request made during the pause, by dragging the button in the editor, would still be fresh when the run goes on.
        if (activeButton == button && action != PointerAction.MOVE && CONST.GAME_STATE != GameState.PAUSED)
            Request(button);
    }

    private void UpdateUIForNormalMode()
    {
        Vector2? finger = FollowStickFinger();
        if (currentFingerId == NoFinger)
        {
            isTouched = false;
            reset_stick();
        }

        if (finger is { } held && HoldsStick(pad.ToLayout(held)))
        {
            MoveStick(pad.ToLayout(held));
        }
        else
        {
            if (finger is { } point && isTouched && !isStickLock && SkatingEditModeHandler.IsStickArea(point))
                FloatStickTo(point);
            HoldCourse();
        }

        UpdateButtonControl();
        if (CONST.STERRING_TYPE == SteeringSystem.TILT && !gScript.isMoveingLock)
            SteerByTilt();
    }

    /// <summary>The screen point of the finger that drives the stick, unless it has strayed into the top strip.</summary>
    private Vector2? FollowStickFinger()
    {
        IReadOnlyList<Touch> touches = Inputs.Current.Touches;
        Vector2? point = null;
        bool isDown = false;
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            bool inTop = UpperUI.Contains(touch.Position), inButtons = ButtonUIBlock.Contains(touch.Position);
            if (currentFingerId == NoFinger && !touch.IsOver && !inTop && !inButtons)
                currentFingerId = touch.Finger;
            if (touch.Finger == currentFingerId && !touch.IsOver)
                (isDown, isTouched, point) = (true, !inTop && !inButtons, inTop ? null : touch.Position);
        }
        if (!isDown)
            (currentFingerId, stickTouchHoldCount) = (NoFinger, 0);
        return point;
    }

    private bool HoldsStick(Vector2 finger)
    {
        stickOrigin = pad.StickBase.Center;
        bool holds = stickTouchHoldCount > 0 || Vector2.Distance(finger, stickOrigin) < CONST.MAGNITUDE_FACTOR;
        stickTouchHoldCount = holds ? stickTouchHoldCount + 1 : 0;
        return holds;
    }

    private void FloatStickTo(Vector2 screenPoint)
    {
        Vector2 point = pad.ToLayout(TouchPad.WithinReach(screenPoint));
        pad.StickBase.Center = pad.Stick.Center = stickOrigin = point;
    }

    private void MoveStick(Vector2 finger)
    {
        Vector2 pull = finger - stickOrigin;
        Vector2 limit = pull == Vector2.Zero ? pull : Vector2.Normalize(pull) * sRadius;
        Vector2 deflection = pull.Length() > sRadius ? limit : pull;
        pad.Stick.Offset = pad.StickBase.Offset + deflection;
        UpdateGameValue(deflection, limit, pull);
    }

    /// <summary>All three points are relative to the stick's rest point.</summary>
    private void UpdateGameValue(Vector2 stick, Vector2 limit, Vector2 finger)
    {
        if (CONST.STERRING_TYPE == SteeringSystem.STICK)
        {
            gScript.pressureX = Scalar.Fraction(0f, limit.X, stick.X);
            gScript.pressureY = Scalar.Fraction(0f, limit.Length(), stick.Length());
        }

        float angle = Vec.Angle(Vec.Up, new Vector3(finger, 0f));
        if (angle < 85f && stick != Vector2.Zero)
            gScript.push_skater();
        if (angle > SteeringArc || CONST.STERRING_TYPE == SteeringSystem.TILT || gScript.myStat == "bail"
            || gScript.isMoveingLock)
            HoldCourse();
        else
            SteerBy((stick.X > 0f ? angle : -angle) / SteeringArc);

        bool sideways = angle is >= 45f and <= 150f and not 90f;
        (gScript.button_U, gScript.button_D) = (angle < 45f, angle >= SteeringArc);
        (gScript.button_L, gScript.button_R) = (sideways && finger.X < 0f, sideways && finger.X >= 0f);
    }

    private void SteerByTilt()
    {
        Vector3 tilt = Inputs.Current.Acceleration;
        if (gScript.myStat != "bail")
            SteerBy(tilt.X);
        (gScript.pressureX, gScript.pressureY) = (MathF.Abs(tilt.Y), MathF.Abs(tilt.X));
    }
}
