namespace Skate.Game;

// The start of the run, its clock and its end.
public sealed partial class SkatingEngine
{
    private const int WarningSeconds = 10;
    private const float EndPoseSeconds = 4f;

    /// <summary>What a held trick adds to the multiplier every second.</summary>
    private static readonly Dictionary<string, float> HoldBonus = new (string[] States, float Bonus)[]
    {
        (["trick1", "trick1U", "trick1D", "trick1L", "trick1R"], 1.5f),
        (["trick2", "trick2U", "trick2D", "trick2L", "trick2R"], 1f),
        (["trickBU", "trickBD"], 1f),
        (["trickBL", "trickBR"], 0.5f),
    }.SelectMany(row => row.States.Select(state => (state, row.Bonus))).ToDictionary();

    /// <summary>The seconds left.</summary>
    public int gTime;

    private int tmins, tsecs;
    private float gPauseFrame;

    /// <summary>The skater is on level ground, where the run may end.</summary>
    private bool isReadyToEnd;

    private bool isExiting;

    public void StartGame()
    {
        gPause = false;
        restart();
        if (CONST.GAME_MODE is GameMode.Career or GameMode.MultiPlayer)
            CallRepeatedly(nameof(update_time), 1f, 1f);
        else
            score_script.display_text("00:00", "time");
        Push("idle");
        ui_script.ChangeUIMode(CONST.NORMAL_MODE);
    }

    /// <summary>Records the run and leaves for the results, which is where the profile is credited.</summary>
    public void exit_game()
    {
        float gainPercent = CONST.GAME_MODE == GameMode.FreeSkate ? PLAYER_CONST.FREE_EXP_GAIN_PER : PLAYER_CONST.EXP_GAIN_PER;
        SkatingScore.CAREER_TOTAL = score_script.gTotalScore;
        SkatingScore.EXP_GAIN = Scalar.Round(gainPercent * SkatingScore.CAREER_TOTAL / 100f);
        SkatingScore.SaveLocalScore(currentProfile.Name, currentProfile.LevelIndex, SkatingScore.TOTAL_SCORE);
        SkatingScore.SaveLocalCombo(currentProfile.Name, SkatingScore.BEST_COMBO);
        SkatingScore.SaveLocalCareerScore(currentProfile.Name, currentProfile.CareerPTS + SkatingScore.CAREER_TOTAL);
        GameController.Ads?.ShowBannerAd();

        bool congratulate = CONST.GAME_MODE == GameMode.Career && currentProfile.CanShowCongrats();
        if (congratulate)
            currentProfile.MarkCongrats();
        Scenes.Load(congratulate ? CONST.CONGRATS : CONST.SESSION_RESULT);
        Store.SetString(CONST.KEY_GAME_STATE, "ended");
    }

    /// <summary>Freezes the skater in mid-motion, or lets them go on.</summary>
    public void pause_game()
    {
        if (gMode != "game" || myStat == "bail")
            return;
        gPause = !gPause;
        ClipState clip = animator[nextAnim];
        if (gPause)
        {
            gPauseFrame = clip.Speed;
            CancelCalls(nameof(releaseLock));
        }
        else if (isPlaying)
        {
            CallLater(nameof(releaseLock), clip.Length);
        }
        SetClipSpeed(nextAnim, gPause ? 0f : gPauseFrame);
    }

    /// <summary>Starts the run over without loading the track again.</summary>
    public void restart_game()
    {
        score_script.restart_game();
        WindClock();
        gPause = isReadyToEnd = false;
        StandAt(restartPos, restartPos.Z > 0f ? 180f : 0f);
    }

    public void sync_server_time(int serverClock, int tsec) => (gTime, tsecs) = (serverClock, tsec);

    /// <summary>The opponent has finished; that changes nothing about this run.</summary>
    public void mm_end_game(int score) { }

    /// <summary>Sending frames to an opponent is the outside multiplayer component's work.</summary>
    public void send_remote_data() { }

    private void WindClock()
    {
        gMode = "game";
        gTime = CONST.GAME_MODE == GameMode.MultiPlayer ? CONST.MM_GAME_TIME : CONST.GAME_TIME;
        (tmins, tsecs) = (0, 60);
    }

    private void update_time()
    {
        if (gPause)
            return;
        if (gTime <= 0)
        {
            CONST.GAME_STATE = GameState.ENDING;
            CancelCalls(nameof(update_time));
            gMode = "roundend";
            return;
        }

        gTime--;
        tmins = gTime / 60;
        tsecs = (tsecs <= 0 ? 60 : tsecs) - 1;
        bool runningOut = gTime <= WarningSeconds;
        if (runningOut)
            sound_script.play_audio(StakingSound.BEEP_FX);
        score_script.color_timer = runningOut ? Color.Red : Color.White;
        score_script.display_text($"{tmins:00}:{tsecs:00}", "time");

        if (isGrind || isBalance)
            score_script.knobSpeed = MathF.Min(score_script.knobSpeed + 0.1f, 1f);
        if (HoldBonus.TryGetValue(myStat, out float bonus))
            score_script.increase_multiplier(bonus);
    }

    /// <summary>
    /// Every frame after the clock has run out: settles the skater, and ends the run once they roll on level ground.
    /// </summary>
    private void end_game()
    {
        CONST.GAME_STATE = GameState.ENDING;

        // Hiding the meter hides the message on show too, so it comes first.
        if (isGrind || isBalance)
            HideBalanceMeter();
        score_script.add_to_msgQ(new MSGPack("TimeUp", UIMSGPriority.P9));

        if (myStat == "idle" && !inAir && !isGrind)
        {
            if (!isReadyToEnd)
                return;
            isExiting = true;
            score_script.end_game();
            sound_script.play_audio(StakingSound.END_FX);
            Push("roundend");
            CallLater(nameof(exit_game), EndPoseSeconds);
        }
        else if (isBalance)
        {
            isOkToInterrupt = true;
            Push(myStat + "_end");
            plantTrick = manualTrick = "none";
            isBalance = isPlant = false;
        }
        else
        {
            animOverride = 0;
            Push(inAir ? "idle_air" : "idle");
        }
    }
}
