namespace Skate.Game;

// From the directions that the HUD writes to pushing, leaning, spinning and the double taps for manuals and plants.
public sealed partial class SkatingEngine
{
    private const float DoubleTapSeconds = 0.3f;
    private const float BrakeDelayTicks = 10f;

    /// <summary>Seconds of the push clip before the foot drives the board.</summary>
    private const float PushWindUp = 0.5f;

    public bool button_U, button_D, button_L, button_R;

    /// <summary>The stick's deflection across and along, 0..1.</summary>
    public float pressureX, pressureY;

    /// <summary>The yaw to steer towards, in degrees.</summary>
    public float vRot;

    /// <summary>Steering is ignored for a moment after a bounce or a quarter-pipe.</summary>
    public bool isMoveingLock;

    private float last_U = 100f, last_D = 100f, last_L = 100f, last_R = 100f;
    private float timeDiff_U, timeDiff_D, timeDiff_L, timeDiff_R;
    private bool hold_U, hold_D, hold_L, hold_R;
    private float spinHoldL, spinHoldR, brakeHold;

    /// <summary>The manual that the next landing starts, and the plant that the next coping starts.</summary>
    private string manualTrick = "none", plantTrick = "none";

    /// <summary>The share of the top speed that pushing reaches; it recovers after a bump.</summary>
    private float bumpFactor = 1f;

    public void push_skater()
    {
        if (inAir || Vec.Angle(m_trans.Up, Vec.Up) > CONST.MAX_PUSH_ANGLE)
            return;
        bool hasSettled = myStat switch
        {
            "idle" or "boredA" or "boredB" or "boredC" => IsUnderWay(myStat),
            "lean_back" => IsUnderWay("crouch"),
            "lean_forward" => true,
            _ => false,
        };
        if (prevAnim == "push_cycle" || (hasSettled && !isGrind && !isBalance))
            Push("up");

        bool IsUnderWay(string clip) => animator[clip].Time > 0.1f * animator[clip].Length;
    }

    private void boost_skater()
    {
        bool upright = MathF.Abs(Vec.Angle(m_trans.Right, Vec.Up) - 90f) <= CONST.MAX_PUSH_ANGLE;
        if (surfaceType != "normal" || !upright || !animator.IsPlaying("push_cycle") || animator["push_cycle"].Time <= PushWindUp)
            return;
        bumpFactor = Scalar.Lerp(bumpFactor, 1f, Clock.Delta * CONST.BUMP_SPEED_FACTOR);
        float gain = Scalar.Lerp(CONST.MIN_PUSH_SPEED, CONST.MAX_PUSH_SPEED, pressureY) * Ticks;
        mySpeed = MathF.Min(mySpeed + gain, userProfileSpeed * bumpFactor);
    }

    private void check_keys()
    {
        ReadUpAndDown();
        if (myStat == "bail")
            g_trans.Rotation = r_trans.Rotation;
        TrackTaps(button_L, ref hold_L, ref last_L, ref timeDiff_L);
        ReadSide(button_L, button_R, timeDiff_L, ref spinHoldL, turn: -1f, "lean_left", "trickBL");
        TrackTaps(button_R, ref hold_R, ref last_R, ref timeDiff_R);
        ReadSide(button_R, button_L, timeDiff_R, ref spinHoldR, turn: 1f, "lean_right", "trickBR");
        ReadGrind();
        ReadKick();
        ReadGrab();
        ReadOllie();
    }

    private static void TrackTaps(bool held, ref bool wasHeld, ref float lastPress, ref float gap)
    {
        if (held && !wasHeld)
        {
            // The first press of a run is measured against a time in the future, and is no double tap.
            gap = MathF.Abs(Clock.Now - lastPress);
            lastPress = Clock.Now;
        }
        wasHeld = held;
    }

    private void ReadUpAndDown()
    {
        TrackTaps(button_U, ref hold_U, ref last_U, ref timeDiff_U);
        if (button_U && inAir && timeDiff_U < DoubleTapSeconds)
            manualTrick = "trickBU";

        TrackTaps(button_D, ref hold_D, ref last_D, ref timeDiff_D);
        brakeHold = button_D ? brakeHold + Ticks : 0f;
        if (button_D && inAir && timeDiff_D < DoubleTapSeconds)
            manualTrick = "trickBD";
        if (!inAir && mySpeed > 0f && brakeHold >= BrakeDelayTicks && !button_L && !button_R)
            Push("down");
    }

    private void ReadSide(bool held, bool otherHeld, float tapGap, ref float spinHold, float turn, string lean, string plant)
    {
        if (!held)
        {
            spinHold = 0f;
            if (myStat == lean)
                Replace("idle");
        }
        else if (myStat == "bail" || otherHeld || isGrind || isBalance)
        {
            return;
        }
        else if (inAir)
        {
            Spin(ref spinHold, turn);
        }
        else if (tapGap < DoubleTapSeconds && prevAnim == "crouch" && !button_3 && !button_4)
        {
            plantTrick = plant;
        }
        else
        {
            Push(lean);
        }
    }

    private void Spin(ref float spinHold, float turn)
    {
        if (isRestarting)
            return;
        isSpin = true;
        spinHold += Ticks;
        if (spinHold < CONST.SPIN_DELAY)
            return;
        float rate = isSwitchJump ? CONST.VERT_SPIN_RATE : MathF.Min(CONST.MIN_SPIN_RATE + mySpeed, CONST.MAX_SPIN_RATE);
        r_trans.Turn(Vec.Up, turn * Scalar.Lerp(0f, rate * userProfileSpin, pressureX) * Ticks);
        count_spins();
    }

    private void ResetTaps()
    {
        timeDiff_U = timeDiff_D = timeDiff_L = timeDiff_R = 1000f;
        manualTrick = plantTrick = "none";
    }

    private void LockSteering(float seconds)
    {
        isMoveingLock = true;
        CallLater(nameof(UnlockMoving), seconds);
    }

    private void UnlockMoving() => isMoveingLock = false;
}
