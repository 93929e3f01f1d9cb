/*
 * Holds a pending combo beside the run's total. compute_base_score adds each trick to gBaseScore,
 * increase_multiplier raises gBaseMultiplier, and ValueCombo turns both, with the skater's speed,
 * into gTempScore. check_tricklist then ends the combo: BankCombo moves gTempScore into
 * gTotalScore, or ClearCombo drops it. Init must come first, since it sets the instance, the
 * profile and the HUD parts that the other methods use.
 */
namespace Skate.Game;

/// <summary>Names and values tricks, chains them into a combo, and banks or loses the combo.</summary>
public sealed partial class SkatingScoreHandler : Component
{
    private const int MostTotal = 999999;
    private const int MostCurrent = 99999;
    private const int MostRepeats = 4;
    private const int repeatLimit = 3;

    public SkatingEngine gScript = null!;
    public int gTotalScore;

    /// <summary>What the pending combo is worth now.</summary>
    public int gTempScore;

    /// <summary>The labels of the latest tricks of this combo; doing one of them again is worth less.</summary>
    private readonly string[] trickPool = new string[CONST.REPEAT_POOL_SIZE];

    /// <summary>
    /// Serves as the next slot to write and as the number of slots searched for repeats, so setting
    /// it to 0 forgets the old labels without erasing them.
    /// </summary>
    private int trickPoolIndex;
    private int gBaseScore;
    private float gBaseMultiplier;
    private string gCurrentTrick = "none";
    private string gTrickString = "", gLastTrickString = "";
    private int trick_count, trick_repeat;
    private PlayerProfile currentProfile = null!;
    private string prevTrick = "";
    private int repeatCount;
    private string lastInfoMsg = "";

    public static SkatingScoreHandler? INSTANCE { get; private set; }

    private static SkatingVoiceOverHandler? Commentator => SkatingVoiceOverHandler.Instance.OrNull();

    /// <summary>A plant stands still by nature, so speed does not count for it.</summary>
    private bool IsPlant => gCurrentTrick.Contains("PLANT");

    private float SpeedFactor
    {
        get
        {
            // mySpeed is the fraction between the two speed bounds, and the result is in turn the
            // fraction between the two score bounds. From SCORING_SPEED_MAX upwards the fraction
            // is 1, which gives SPEED_SCORE_MAX.
            float speed = Scalar.Lerp(CONST.SCORING_SPEED_MIN, CONST.SCORING_SPEED_MAX, gScript.mySpeed);
            return Scalar.Lerp(CONST.SPEED_SCORE_MIN, CONST.SPEED_SCORE_MAX, speed < CONST.SCORING_SPEED_MAX ? speed : 1f);
        }
    }

    public void Init()
    {
        INSTANCE = this;
        currentProfile = PlayerProfileManager.GetCurrentProfile()!;
        userProfileBalance = currentProfile.Balance;
        // Must precede the lines below, which write to the parts found here.
        FindHudParts();
        UIopponent.Text = "";
        restart_game();
    }

    public void restart_game()
    {
        gTotalScore = 0;
        gTrickString = "";
        ClearCombo();
        ResetHud();
    }

    public void end_game() => StopRollUp();

    public int get_total_score() => gTotalScore;

    /// <summary>
    /// Counts the same command in a row, apart from trick_repeat, which goes by label. The first
    /// use gives 0 and the fourth gives 3, which is where is_repeating_trick turns true.
    /// </summary>
    public void check_trick_repeat(string trickName) =>
        (repeatCount, prevTrick) = (trickName == prevTrick ? repeatCount + 1 : 0, trickName);

    public bool is_repeating_trick() => repeatCount >= repeatLimit;

    /// <summary>A trick starts.</summary>
    public void compute_base_score(string trickExecuted)
    {
        check_trick_repeat(trickExecuted);
        if (Trick.ByCommand.TryGetValue(trickExecuted, out Trick? trick))
        {
            // Set before the multiplier rises, because increase_multiplier values the combo at
            // once and ValueCombo would take a name of "none" for a bare spin and add points for
            // it.
            gCurrentTrick = trick.Name;
            if (trick.MultiplierStep > 0f)
                increase_multiplier(trick.MultiplierStep);
            if (trick.NeedsBalance)
                add_to_msgQ(BalanceMessage);
        }

        // Moves the old label up while gTrickString still holds it; format_string overwrites it
        // below.
        if (trick_count++ >= 1)
            display_text(gTrickString, "prevtrick");
        gLastTrickString = gTrickString;
        format_string(gCurrentTrick, "newtrick");

        // Three KICKFLIPs of 25 points with the same spin, in a pool with room for them, find 0, 1
        // and 2 earlier labels. trick_repeat goes 0, 1, 3, the freshness 1, 0.75, 0.25, and
        // gBaseScore 25, 43, 49. At a trick_repeat of 4 a trick adds nothing, and a label not
        // found sets it back to 0.
        int repeats = trickPool.AsSpan(0, trickPoolIndex).Count(gTrickString);
        // Catches the same trick done straight after a landing, when BankCombo has emptied the
        // search but gTrickString still holds the label.
        if (repeats == 0 && gLastTrickString == gTrickString)
            repeats = 1;
        trick_repeat = repeats == 0 ? 0 : Math.Min(trick_repeat + repeats, MostRepeats);
        Log.Info($"trick_repeat-> {trick_repeat}");

        float freshness = 1f - (float)trick_repeat / MostRepeats;
        gBaseScore = (int)MathF.Min((trick?.Points ?? 0) * freshness + gBaseScore, MostTotal);
        trickPool[trickPoolIndex] = gTrickString;
        trickPoolIndex = (trickPoolIndex + 1) % trickPool.Length;
        compute_trick_total("current");
    }

    public void increase_multiplier(float amount)
    {
        gBaseMultiplier += amount;
        compute_trick_total("current");
    }

    /// <summary>"perfect" banks the pending combo, "fail" loses it and "reset" clears it.</summary>
    public void check_tricklist(string whatState)
    {
        if (whatState == "perfect")
        {
            // Praise, best combo and goals read gTempScore and trick_count, so they must come
            // before the banking that clears both.
            PraiseLanding();
            SkatingScore.BEST_COMBO = Math.Max(SkatingScore.BEST_COMBO, gTempScore);
            if (gTempScore >= PLAYER_CONST.MIN_COMBO_ACHI_SCORE
                && TrackGoals.IsOpen(currentProfile, UnlockKey.Achievement_MinCombo))
                TrackGoals.Meet(currentProfile, UnlockKey.Achievement_MinCombo, "minCombo");
            compute_trick_total("total");
        }
        else if (whatState == "fail" && trick_count > 0)
        {
            SkatingScore.TRICK_BAILED++;
            // Has to come before the reset, which zeroes gTempScore. ClearTrickDisplay is not
            // called in this branch, as it would hide this very message.
            if (gTempScore > 0)
                add_to_msgQ(new MSGPack("PointsLost", UIMSGPriority.P4, $"{gTempScore} PTS"));
            compute_trick_total("reset");
        }
        else if (whatState is "fail" or "reset")
        {
            ClearTrickDisplay();
            compute_trick_total("reset");
        }
    }

    /// <summary>"current" values the pending combo, "total" banks it and "reset" drops it.</summary>
    public void compute_trick_total(string whichScore)
    {
        switch (whichScore)
        {
            case "current":
                ValueCombo();
                break;
            case "total":
                BankCombo();
                break;
            case "reset":
                ClearCombo();
                StopRollUp();
                break;
        }
    }

    private void ValueCombo()
    {
        // Applies on each call, so two multiplier raises before a named trick add 4 points and
        // count as two tricks.
        if (gBaseMultiplier > 0f && gCurrentTrick == "none")
        {
            // A spin without a named trick counts as a small trick of its own.
            gBaseScore += 2;
            trick_count++;
        }
        // A lone METHOD has 25 points and a multiplier of 3.5: 87.5 is cut to 87, and a speed
        // factor of 0.5 then makes it 43. With no multiplier the base score is used as it is.
        gTempScore = AtSpeed(gBaseMultiplier > 0f ? (int)MathF.Min(gBaseMultiplier * gBaseScore, MostCurrent) : gBaseScore);
        if (!IsPlant)
            Log.Info($"current -> scoreFactor-> {SpeedFactor} gCurrentTrick-> {gCurrentTrick}");
        ShowCurrent(gTempScore);
    }

    private int AtSpeed(int value) => IsPlant ? value : (int)(SpeedFactor * value);

    private void BankCombo()
    {
        // Kept aside because ClearCombo sets gTempScore to 0.
        int banked = gTempScore;
        ClearCombo();
        if (banked > 0)
        {
            gTotalScore = Math.Min(gTotalScore + banked, MostTotal);
            StartRollUp(banked);
            if (gTotalScore >= PLAYER_CONST.MIN_ACHI_SCORE && TrackGoals.IsOpen(currentProfile, UnlockKey.Achievement_MinScore))
                TrackGoals.Meet(currentProfile, UnlockKey.Achievement_MinScore, "minScore");
            SkatingScore.TOTAL_SCORE = gTotalScore;
        }
        RetireTrickLabel(nameof(hide_prev_trcik));
        // The next combo starts with no labels to search, but trick_repeat is kept, so repeating
        // the last trick right after landing goes on losing worth.
        trickPoolIndex = 0;
    }

    private void ClearCombo() => (gTempScore, trick_count, gBaseScore, gBaseMultiplier, gCurrentTrick) = (0, 0, 0, 0f, "none");

    private void PraiseLanding()
    {
        if (trick_count == 0)
            return;
        SkatingScore.TRICK_LANDED++;

        // Without a multiplier this is 0, so two plain tricks such as KICKFLIP and OLLIE get the
        // praise for a single landing instead.
        int comboValue = AtSpeed((int)(gBaseMultiplier * gBaseScore));
        if (comboValue > 0 && trick_count >= 2)
        {
            string combo = trick_count >= CONST.MONSTER_COMBO_BASE_MULTI ? "MonsterCombo"
                : trick_count >= CONST.MEGA_COMBO_BASE_MULTI ? "MegaCombo" : "Combo";
            add_to_msgQ(new MSGPack(combo, UIMSGPriority.P2, $"{comboValue} PTS"));
            Commentator?.PlayComboSFX();
        }
        else if (!TryPraise("Sick", CONST.MIN_SICK_SCORE) && !TryPraise("Awesome", CONST.MIN_AWESOME_SCORE)
            && is_repeating_trick())
        {
            Commentator?.PlaySameTrickSFX();
        }
    }

    /// <summary>The same word is never shown twice running.</summary>
    private bool TryPraise(string word, int leastScore)
    {
        // A refusal lets the caller go on to the next word, so a second "Sick" landing in a row
        // may earn "Awesome" instead. Once a word is accepted, it is remembered and the sound
        // plays even if add_to_msgQ drops the message for a more important one.
        if (gTempScore < leastScore || lastInfoMsg == word)
            return false;
        lastInfoMsg = word;
        add_to_msgQ(new MSGPack(word, UIMSGPriority.P1));
        Commentator?.PlayTrickSFX();
        return true;
    }
}
