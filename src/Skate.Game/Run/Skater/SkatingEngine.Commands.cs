namespace Skate.Game;

// From the input that the HUD writes to commands. A trick command is "trick", a family and a direction: "trick3U".
public sealed partial class SkatingEngine
{
    private const float DoubleTapSeconds = 0.3f;
    private const float BrakeDelayTicks = 10f;

    /// <summary>How far from the end of one grind the next may start.</summary>
    private const float GrindReentryDistance = 12f;

    /// <summary>Seconds of the push clip before the foot drives the board.</summary>
    private const float PushWindUp = 0.5f;

    /// <summary>Units per second by which a jump from a rail or a crouch moves clear in its first frame.</summary>
    private const float HopRate = 90f;

    private const float LiftRate = 72f;

    public bool button_U, button_D, button_L, button_R;

    /// <summary>Grab, grind, kick and ollie are held.</summary>
    public bool button_1, button_2, button_3, button_4;

    /// <summary>When grind, grab, kick and ollie were last asked for; not the order of the held flags.</summary>
    public float last_1 = 1000f, last_2 = 1000f, last_3 = 1000f, last_4 = 1000f;

    /// <summary>The stick's deflection across and along, 0..1.</summary>
    public float pressureX, pressureY;

    /// <summary>The yaw to steer towards, in degrees.</summary>
    public float vRot;

    /// <summary>Steering is ignored for a moment after a bounce or a quarter-pipe.</summary>
    public bool isMoveingLock;

    /// <summary>This press of grind has found its rail.</summary>
    public bool hold_2;

    private float last_U = 100f, last_D = 100f, last_L = 100f, last_R = 100f;
    private float timeDiff_U, timeDiff_D, timeDiff_L, timeDiff_R;
    private bool hold_U, hold_D, hold_L, hold_R, grabHold, kickHold, jumpHold;
    private float spinHoldL, spinHoldR, brakeHold;
    private string dirPressed = "";

    /// <summary>The manual that the next landing starts, and the plant that the next coping starts.</summary>
    private string manualTrick = "none", plantTrick = "none";

    /// <summary>Quarter-pipes do not launch the skater for a while after a jump off a rail.</summary>
    private bool isVertLocked;

    /// <summary>The share of the top speed that pushing reaches; it recovers after a bump.</summary>
    private float bumpFactor = 1f;

    public void apply_button1() => (last_1, ui_script.p1) = (Clock.Now, true);

    public void apply_button2() => (last_2, ui_script.p2) = (Clock.Now, true);

    public void apply_button3() => (last_3, ui_script.p3) = (Clock.Now, true);

    public void apply_button4() => (last_4, ui_script.p4) = (Clock.Now, true);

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

    private void ReadGrind()
    {
        hold_2 &= button_2;
        if (!button_2 || hold_2)
            return;
        ResetTaps();
        if (isBalance || isGrind)
            return;
        check_key_combo();
        if (Vector3.Distance(m_trans.Position, rail_script.lastPos) <= GrindReentryDistance || myStat == "bail")
            return;
        spinCount = 0;
        rail_script.grindTrick = "trick2" + dirPressed;
        rail_script.find_node();
    }

    private void ReadKick()
    {
        if (button_3 && !kickHold)
        {
            PressKick();
        }
        else if (button_3 && !inAir && myStat == "idle")
        {
            Log.Info("crouch-> point5");
            Push("crouch");
        }
        else if (!button_3 && kickHold && myStat == "crouch")
        {
            Log.Info(inAir ? "isOkToInterrupt-> point7" : "inAir-> point6");
            if (inAir)
                PushCombo("trick3");
            else
                PopAndFlip(Vec.Up);
        }
        kickHold = button_3;
    }

    private void PressKick()
    {
        ResetTaps();
        if (inAir && mySpeed > 0f)
        {
            Log.Info("inAir-> point1");
            PushCombo("trick3");
        }
        else if (!inAir && myStat != "bail" && isOkToInterrupt)
        {
            Log.Info("isOkToInterrupt-> point2");
            Push("crouch");
        }

        if (isGrind)
        {
            Log.Info("isGrind-> point3");
            LeaveRail();
            PopAndFlip(Vec.Right + Vec.Up);
        }
        if (isBalance && isPlant)
        {
            release_balance_grind("balance", EndCleanly);
        }
        else if (isBalance)
        {
            Log.Info("isBalance-> point4");
            release_balance_grind("balance", EndSilently);
            PopAndFlip(Vec.Up);
        }
    }

    private void PopAndFlip(Vector3 hop)
    {
        pop = mySpeed > 0.5f ? MathF.Max(CONST.MIN_KICK_POP, userProfileOllie) : 4.5f;
        Hop(hop);
        PushCombo("trick3");
    }

    private void ReadGrab()
    {
        if (button_1 && !grabHold)
        {
            ResetTaps();
            PushCombo(inAir ? "trick1" : "trick1G");
            if (isGrind)
            {
                LeaveRail();
                animOverride = 0;
                Hop(Vec.Right);
                PushCombo("trick1G");
            }
            if (isBalance)
                release_balance_grind("balance", EndCleanly);
        }
        else if (!button_1 && grabHold && inAir && myStat is "trick1" or "trick1U" or "trick1D" or "trick1L" or "trick1R")
        {
            Push(myStat + "_end");
        }
        grabHold = button_1;
    }

    private void ReadOllie()
    {
        if (button_4)
            HoldOllie();
        else if (jumpHold)
            ReleaseOllie();
        jumpHold = button_4;
    }

    private void HoldOllie()
    {
        if (!jumpHold)
            ResetTaps();
        if (!inAir && (!jumpHold || myStat == "idle"))
            Push("crouch");
        if (!jumpHold && isPlant)
            release_balance_grind("balance", EndCleanly);
        if (!inAir)
            pop = MathF.Min(pop + 1f, userProfileOllie);
    }

    private void ReleaseOllie()
    {
        if (!inAir && lastSurfaceRot.ToEuler().Length() < 1f)
            PushCombo("trick4");
        if (isGrind)
        {
            LeaveRail();
            Hop(Vec.Right + Vec.Up);
            PushCombo("trick4");
            pop = 3.4f;
        }
        if (isBalance)
        {
            release_balance_grind("balance", EndSilently);
            PushCombo("trick4");
        }
    }

    private void check_key_combo() => dirPressed = button_U ? "U" : button_D ? "D" : button_L ? "L" : button_R ? "R" : "";

    private void PushCombo(string family)
    {
        check_key_combo();
        Push(family + dirPressed);
    }

    private void ResetTaps()
    {
        timeDiff_U = timeDiff_D = timeDiff_L = timeDiff_R = 1000f;
        manualTrick = plantTrick = "none";
    }

    private void Hop(Vector3 direction) => m_trans.Move(direction * HopRate * Clock.Delta);

    private void Lift() => m_trans.Move(Vec.Up * LiftRate * Clock.Delta);

    private void latePop()
    {
        Lift();
        CancelCalls(nameof(latePop));
    }

    private void LeaveRail()
    {
        isVertLocked = true;
        CancelCalls(nameof(UnlockVertLock));
        CallLater(nameof(UnlockVertLock), CONST.VERT_LOCK_TIME);
        release_balance_grind("grind", EndCleanly);
    }

    private void UnlockVertLock()
    {
        Log.Info($"UnlockVertLock -> {Clock.Now}");
        isVertLocked = false;
    }

    private void LockSteering(float seconds)
    {
        isMoveingLock = true;
        CallLater(nameof(UnlockMoving), seconds);
    }

    private void UnlockMoving() => isMoveingLock = false;
}
