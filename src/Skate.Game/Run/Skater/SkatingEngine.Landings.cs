/*
 * Counts half turns in the air and decides what touching down leads to. While a spin is held,
 * count_spins compares the drawn heading with a reference that flips after each half turn. On
 * touchdown check_landing judges the spin, Land chooses between bail, sketchy, manual and plain
 * landing, push_land pushes the state and settles the trick list, and ClearAirState resets the
 * jump. Collisions enter through Collide and share push_land's bail path when airborne.
 */
namespace Skate.Game;

// Spins, how a landing is judged, bails and the stance.
public sealed partial class SkatingEngine
{
    private const int MostHalfTurns = 6;
    private const float HalfTurnAngle = 120f;
    private const int HeavyBailCount = 3;
    private const float BailSeriesSeconds = 6f;

    /// <summary>The collision point whose axis the next half turn is measured against.</summary>
    private Node spinPeg = null!;

    /// <summary>The same above a quarter-pipe: world up or down.</summary>
    private Vector3 cVec = Vec.Up;

    private int bailCount;
    private float lastBailTime;

    /// <summary>"Switch" while the skater rides the other way round than they were born to.</summary>
    public string StanceName => !IsInNaturalStance ? "Switch" : isSwitched ? "Goofy" : "Regular";

    /// <summary>
    /// Mirrored is natural for a Goofy profile and unmirrored for any other, so a Goofy skater with
    /// isSwitched false reads as "Switch".
    /// </summary>
    private bool IsInNaturalStance => isSwitched == (currentProfile.StanceState == StanceType.Goofy);

    public void player_collision_bail()
    {
        if (myStat != "bail")
            Log.Info("PROXY_COLLISION -> Bail");
        Collide();
    }

    private void Collide()
    {
        if (myStat == "bail")
            return;
        // The airborne path also counts towards the bail series and fails the trick list; the
        // ground path only pushes the state.
        if (inAir)
            push_land("bail");
        else
            Push("bail");
    }

    private void count_spins()
    {
        // Flipping the reference stops one half turn from counting twice. Above a quarter-pipe, a
        // spin that starts along cVec counts just past 120, 300 and 480 degrees: at 121 the angle
        // to the flipped axis is only 59.
        if (Vec.Angle(r_trans.Forward, isSwitchJump ? cVec : spinPeg.Forward) <= HalfTurnAngle)
            return;
        if (isSwitchJump)
            cVec = -cVec;
        else
            spinPeg = spinPeg == bf_trans ? bb_trans : bf_trans;

        spinCount = isGrind || isBalance ? 0 : Math.Min(spinCount + 1, MostHalfTurns);
        score_script.format_string($"{spinCount}", "newtrick");
        // The multiplier grows by 1.25 for the first half turn and by 2.5 for the sixth and later
        // ones.
        if (spinCount > 0)
            score_script.increase_multiplier(1f + 0.25f * spinCount);
    }

    private void check_landing(float diff)
    {
        if (!inAir)
            return;

        SpinLanding spin = SpinLanding.Clean;
        if (isSpin)
        {
            spin = SpinLanding.Judge(Vec.Angle(m_trans.Up, Vec.Up), Vec.Angle(m_trans.Forward, r_trans.Forward), mySpeed);
            // From here on isSpin means that the spin failed, and Land bails on it.
            isSpin = spin.Bails;
            if (spin.SwitchesStance)
                switch_stance();
        }

        // Touching a ramp on the way up is no landing, unless it ends a grab.
        bool isClimbing = Vec.Angle(m_trans.Forward, Vec.Up) <= 75f && trickType != "grab";
        // An angle of 75 or less means a nose at least 15 degrees above level. Even without a
        // landing, the air state is cleared below.
        if (myStat != "bail" && !isClimbing)
            Land(spin.IsSketchy);

        // Comes before plantTrick is cleared, because toggle_shadow reads it during a bail.
        toggle_shadow(true);
        if (myStat != "bail")
            CheckSpecialTrick();
        ClearAirState();
        plantTrick = "none";
    }

    private void Land(bool sketchy)
    {
        // A trick still under way at touchdown is a bail.
        if (isSpin || isTrick)
        {
            Log.Info($"spin : {isSpin} Trick: {isTrick}");
            push_land("bail");
        }
        else if (sketchy)
        {
            push_land("sketchy");
        }
        else if (!isGrind)
        {
            push_land(manualTrick == "none" ? "land" : "balance");
        }
    }

    /// <summary>
    /// Has to follow Land, since push_land reads manualTrick to start the manual.
    /// </summary>
    private void ClearAirState()
    {
        inAir = isTrick = isSpin = false;
        (spinCount, spinPeg, pop, manualTrick) = (0, bf_trans, 0f, "none");
    }

    private void push_land(string whichMode)
    {
        isOkToInterrupt = true;
        if (whichMode == "bail")
        {
            CountBail();
            Log.Info("Bail point: Push_land");
            Push("bail");
            score_script.check_tricklist("fail");
            return;
        }

        Push(whichMode switch
        {
            "balance" => manualTrick,
            "sketchy" => Dice.Range(0, 2) == 0 ? "offbalanceR" : "offbalanceL",
            _ => "land",
        });
        // A manual keeps the trick list open; ReleaseBalance settles it when the manual ends.
        if (whichMode != "balance")
            score_script.check_tricklist("perfect");
        sound_script.play_audio(StakingSound.LAND_FX);
    }

    /// <summary>
    /// The window runs from the first bail of a series and is not extended. Bails at 0, 2 and 5
    /// seconds count 1, 2, 3 and bring on "bailC"; one at 7 seconds sets the count to 0, and the
    /// next opens a new series.
    /// </summary>
    private void CountBail()
    {
        if (bailCount == 0)
            (bailCount, lastBailTime) = (1, Clock.Now);
        else
            bailCount = Clock.Now - lastBailTime <= BailSeriesSeconds ? Math.Min(bailCount + 1, HeavyBailCount) : 0;
    }

    private string BailClip() => bailCount >= HeavyBailCount ? "bailC" : Dice.Range(0, 2) == 0 ? "bailA" : "bailB";

    private void StartBail()
    {
        isMoving = false;
        // Expects nextAnim to hold the bail clip already. The heavy bail ends the series and
        // spawns no blood; for the others blood follows at 40 percent of the clip, 0.8 seconds
        // into one of 2 seconds.
        if (nextAnim == "bailC")
            (bailCount, mySpeed) = (0, 1f);
        else if (bloodEnabled)
            CallLater(nameof(bloodEffect), 0.4f * animator[nextAnim].Length);
        Hop(Vec.Right);
        toggle_shadow(false);
        SkatingVoiceOverHandler.Instance.OrNull()?.PlayBailingSFX();
    }

    private void switch_stance()
    {
        isSwitched = !isSwitched;
        // A scale of -1 along X mirrors all three nodes together. It would mirror the prints as
        // well, hence the other pair of textures.
        r_trans.LocalScale = g_trans.LocalScale = m_trans.LocalScale = new Vector3(isSwitched ? -1f : 1f, 1f, 1f);
        (sk_mat.Texture, board_mat.Texture) = isSwitched ? (outfitB, boardB) : (outfitA, boardA);
        score_script.toggle_button_state("stance", StanceName);
    }

    private void CheckSpecialTrick()
    {
        // A missing handler gives null, which is not true, so the method returns.
        if (SkatingAchievementHandler.INSTANCE.OrNull()?.HasValidSpecialArea() != true
            || !TrackGoals.IsOpen(currentProfile, UnlockKey.Achievement_Sp_Trick))
            return;
        Log.Info("Special Trick done!");
        TrackGoals.Meet(currentProfile, UnlockKey.Achievement_Sp_Trick, "trickGoal");
    }
}
