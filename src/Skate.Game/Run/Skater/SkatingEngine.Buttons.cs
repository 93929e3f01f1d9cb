/*
 * Reads the held buttons and pushes commands on press, hold or release. Each Read method compares
 * its button with what it remembered from the last call, so that memory must be updated after the
 * tests in kick, grab and ollie. PushCombo refreshes dirPressed and adds it to the family. On a
 * rail or in a balance, the skater is released first and the hop and the new trick follow.
 */
namespace Skate.Game;

// From the four action buttons to trick commands. Such a command is "trick", a family and a direction: "trick3U".
public sealed partial class SkatingEngine
{
    /// <summary>How far from the end of one grind the next may start.</summary>
    private const float GrindReentryDistance = 12f;

    /// <summary>Units per second by which a jump from a rail or a crouch moves clear in its first frame.</summary>
    private const float HopRate = 90f;

    private const float LiftRate = 72f;

    /// <summary>Grab, grind, kick and ollie are held.</summary>
    public bool button_1, button_2, button_3, button_4;

    /// <summary>When grind, grab, kick and ollie were last asked for; not the order of the held flags.</summary>
    public float last_1 = 1000f, last_2 = 1000f, last_3 = 1000f, last_4 = 1000f;

    /// <summary>This press of grind has found its rail.</summary>
    public bool hold_2;

    private bool grabHold, kickHold, jumpHold;
    private string dirPressed = "";

    /// <summary>Quarter-pipes do not launch the skater for a while after a jump off a rail.</summary>
    private bool isVertLocked;

    public void apply_button1() => (last_1, ui_script.p1) = (Clock.Now, true);

    public void apply_button2() => (last_2, ui_script.p2) = (Clock.Now, true);

    public void apply_button3() => (last_3, ui_script.p3) = (Clock.Now, true);

    public void apply_button4() => (last_4, ui_script.p4) = (Clock.Now, true);

    private void ReadGrind()
    {
        // Letting go of the button ends the claim on the rail. While it is held without one, the
        // search below repeats on each call, so grind can be pressed before the rail is in reach.
        hold_2 &= button_2;
        if (!button_2 || hold_2)
            return;
        ResetTaps();
        if (isBalance || isGrind)
            return;
        check_key_combo();
        // Keeps a held button from catching the rail again right where the skater left it: a
        // distance of 12 is still refused, anything more is allowed.
        if (Vector3.Distance(m_trans.Position, rail_script.lastPos) <= GrindReentryDistance || myStat == "bail")
            return;
        // TrickLabel puts the spin count before the name, so an earlier spin would show up in the
        // grind's label.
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
            // Reached when kick has been held through a landing or another move: the crouch starts
            // once the skater is idle.
            Log.Info("crouch-> point5");
            Push("crouch");
        }
        else if (!button_3 && kickHold && myStat == "crouch")
        {
            // The ground may have gone during the crouch; in the air the flip then needs no pop.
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

        // Not an alternative to the tests above: on a rail, the jump follows whatever they pushed.
        if (isGrind)
        {
            Log.Info("isGrind-> point3");
            LeaveRail();
            PopAndFlip(Vec.Right + Vec.Up);
        }
        // Leaving a plant ends the balance and nothing more, whereas any other balance goes on
        // into a flip.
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
        // Above a speed of 0.5 the profile's ollie sets the strength, with MIN_KICK_POP as the
        // least; a slower skater gets a fixed 4.5.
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
                // Without this the level of the current move could refuse the grab.
                animOverride = 0;
                Hop(Vec.Right);
                PushCombo("trick1G");
            }
            if (isBalance)
                release_balance_grind("balance", EndCleanly);
        }
        else if (!button_1 && grabHold && inAir && myStat is "trick1" or "trick1U" or "trick1D" or "trick1L" or "trick1R")
        {
            // Letting go turns "trick1U" into "trick1U_end", the closing move of that same grab.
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
        // Each call on the ground adds 1 up to the profile's limit. From 0 with a limit of 2.5,
        // pop goes 1, 2, 2.5, so a longer hold gives a higher ollie.
        if (!inAir)
            pop = MathF.Min(pop + 1f, userProfileOllie);
    }

    private void ReleaseOllie()
    {
        // On a surface tilted by more than this, releasing the button pushes no ollie.
        if (!inAir && lastSurfaceRot.ToEuler().Length() < 1f)
            PushCombo("trick4");
        if (isGrind)
        {
            LeaveRail();
            Hop(Vec.Right + Vec.Up);
            PushCombo("trick4");
            // Set after the push, so this fixed strength replaces whatever pop the hold had built
            // up.
            pop = 3.4f;
        }
        if (isBalance)
        {
            release_balance_grind("balance", EndSilently);
            PushCombo("trick4");
        }
    }

    /// <summary>
    /// One direction wins in the order up, down, left, right, so up and left together give "U";
    /// none gives the plain family.
    /// </summary>
    private void check_key_combo() => dirPressed = button_U ? "U" : button_D ? "D" : button_L ? "L" : button_R ? "R" : "";

    private void PushCombo(string family)
    {
        check_key_combo();
        Push(family + dirPressed);
    }

    /// <summary>
    /// The rate is multiplied by the frame time: at 60 frames a second, 90 moves the skater 1.5
    /// units along each axis given.
    /// </summary>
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
        // A second jump restarts the lock, which the first jump's timer would otherwise end too
        // soon.
        CancelCalls(nameof(UnlockVertLock));
        CallLater(nameof(UnlockVertLock), CONST.VERT_LOCK_TIME);
        release_balance_grind("grind", EndCleanly);
    }

    private void UnlockVertLock()
    {
        Log.Info($"UnlockVertLock -> {Clock.Now}");
        isVertLocked = false;
    }
}
