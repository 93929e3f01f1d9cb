/*
 * Keeps the state and the records of tricks that last. Starting a grab, grind, slide or manual
 * stores a place or time and raises a flag; a calculate method later passes the difference to
 * Measure, which lowers the flag and raises the record. Grabs and manuals are normally measured by
 * a call scheduled at their end, grinds and slides as soon as ReleaseGrind runs. Plants have no
 * record. release_balance_grind ends a hold from outside the animation flow, and its code decides
 * what is reset and which state follows.
 */
namespace Skate.Game;

// Grabs, grinds, slides, manuals and plants: their starts and ends, and the run's records of them.
public sealed partial class SkatingEngine
{
    public const int EndCleanly = 0;
    public const int EndInBail = 1;
    public const int EndSilently = 2;

    private Vector3 manualStartAt, grindStartAt, slideStartAt;
    private float grabStartAt;
    private bool hasGrabStarted, hasManuStarted, hasSlideStarted, hasGrindStarted;

    /// <param name="whatState">"grind", or "balance" for a manual or a plant.</param>
    /// <param name="releaseCode"><see cref="EndCleanly"/>, <see cref="EndInBail"/> or <see cref="EndSilently"/>.</param>
    public void release_balance_grind(string whatState, int releaseCode)
    {
        // Any other whatState is ignored.
        if (whatState == "grind")
            ReleaseGrind(releaseCode);
        else if (whatState == "balance")
            ReleaseBalance(releaseCode);
    }

    private void ReleaseGrind(int releaseCode)
    {
        sound_script.play_audio(rail_script.isSliding ? StakingSound.SLIDING_END_FX : StakingSound.GRIND_END_FX);
        // Measured before the resets below, and for every release code.
        if (rail_script.isSliding)
            calculate_slide_dist();
        else
            calculate_grind_dist();
        // EndSilently stops here: the sound has played and the distance is recorded, but isGrind,
        // the spark and the meter stay as they are.
        if (releaseCode is not (EndCleanly or EndInBail))
            return;

        if (releaseCode == EndInBail)
            Log.Info("Bail point: release_balance_grind -> grind ");
        else
            isTrick = rail_script.isNode = false;
        isGrind = rail_script.isOnSlider = false;
        (rail_script.lastPos, isOkToCast) = (m_trans.Position, true);
        Interrupt(releaseCode == EndInBail ? "bail" : "idle");
        pop = 0f;
        remove_spark();
        HideBalanceMeter();
    }

    private void ReleaseBalance(int releaseCode)
    {
        if (releaseCode == EndSilently)
        {
            Log.Info("balance_hide -> release_balance_grind");
            (isBalance, animOverride, isOkToInterrupt) = (false, 0, true);
            // Measures at once; a scheduled measurement that comes later finds the flag down and
            // changes nothing.
            calculate_manual_dist();
        }
        else if (releaseCode == EndInBail)
        {
            Log.Info("Bail point: release_balance_grind -> balance ");
            (isBalance, isOkToInterrupt) = (false, true);
            Push("bail");
        }
        else if (myStat is "trickBU" or "trickBD" or "trickBL" or "trickBR")
        {
            // Worked out before Push, so that a state change made there cannot alter the answer.
            bool planted = myStat is "trickBL" or "trickBR";
            // Raised ahead of Push, as push_land and end_game also do.
            isOkToInterrupt = true;
            Push(myStat + "_end");
            // StartPlant set the speed to 0, and this small value lets Roll count the skater as
            // moving again.
            if (planted)
                mySpeed = 0.1f;
            score_script.check_tricklist("perfect");
        }
        HideBalanceMeter();
    }

    private void HideBalanceMeter() => score_script.toggle_button_state("balance_hide", "Balance");

    private void StartGrab() => (isTrick, grabStartAt, hasGrabStarted) = (true, Clock.Now, true);

    private void EndGrab()
    {
        isTrick = false;
        // The time is taken when the scheduled call runs, so the end clip counts towards the grab.
        AfterClip(nameof(calculate_grab_time));
    }

    private void StartGrind(bool sparkSide)
    {
        (grindStartAt, hasGrindStarted) = (r_trans.Position, true);
        add_spark(sparkSide);
    }

    private void StartSlide() => (slideStartAt, hasSlideStarted) = (r_trans.Position, true);

    private void StartManual() => (isBalance, manualStartAt, hasManuStarted) = (true, r_trans.Position, true);

    private void EndManual()
    {
        isBalance = false;
        AfterClip(nameof(calculate_manual_dist));
    }

    private void StartPlant()
    {
        (mySpeed, isBalance) = (0f, true);
        // The shadow stays hidden until the active_shadow call that EndPlant schedules.
        toggle_shadow(false);
    }

    private void EndPlant()
    {
        isBalance = isPlant = false;
        AfterClip(nameof(active_shadow));
    }

    private void calculate_slide_dist()
    {
        if (Measure(ref hasSlideStarted, Vector3.Distance(slideStartAt, r_trans.Position), ref SkatingScore.LONGEST_SLIDE))
            Log.Info($"Slide Dist-> {SkatingScore.LONGEST_SLIDE}");
    }

    private void calculate_grind_dist()
    {
        // This is the straight line from start to end, so a curved rail counts for less than its
        // length.
        if (!Measure(ref hasGrindStarted, Vector3.Distance(grindStartAt, r_trans.Position), ref SkatingScore.LONGEST_GRIND))
            return;
        Log.Info($"Grind Dist-> {SkatingScore.LONGEST_GRIND}");
        Log.Info($"{SkatingScore.LONGEST_GRIND}");
    }

    private void calculate_manual_dist()
    {
        if (Measure(ref hasManuStarted, Vector3.Distance(manualStartAt, r_trans.Position), ref SkatingScore.LONGEST_MANU))
            Log.Info($"Manual Dist-> {SkatingScore.LONGEST_MANU}");
    }

    private void calculate_grab_time()
    {
        if (!Measure(ref hasGrabStarted, Clock.Now - grabStartAt, ref SkatingScore.LONGEST_GRAB))
            return;
        Log.Info($"Grab End time-> {Clock.Now}");
        Log.Info($"Grab Time-> {SkatingScore.LONGEST_GRAB}");
    }

    /// <summary>Ends a measurement, if one is under way, and raises its record.</summary>
    private static bool Measure(ref bool underWay, float measured, ref int record)
    {
        if (!underWay)
            return false;
        underWay = false;
        // Records are whole numbers: with a record of 12, a measured 12.4 changes nothing and 13.6
        // makes it 14.
        record = Math.Max(record, Scalar.Round(measured));
        // True means that a measurement ended, not that the record was beaten, so the callers may
        // log an older record.
        return true;
    }
}
