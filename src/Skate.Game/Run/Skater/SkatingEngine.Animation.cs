/*
 * Carries a command from sCommand to a playing clip and back to idle. push_command looks up the
 * requested move and its level, and play_animation tests them against animOverride and
 * isOkToInterrupt before setting the state, clip, sound, effect and score. blend_animations then
 * fades to nextAnim. A move with a release offset books releaseLock, which respawns, chains on or
 * returns to idle. Interrupt and Replace clear the tests first, for changes that cannot wait.
 */
namespace Skate.Game;

// Which move may replace which, what a move sets off, and its release.
public sealed partial class SkatingEngine
{
    private const float DefaultBlend = 0.2f;

    private static readonly (string Clip, float Speed)[] ClipSpeeds =
    [
        ("kick_kickflip", 1.1f), ("kick_nollie_kickflip", 1.15f), ("kick_heelflip", 1.15f), ("kick_nollie_heelflip", 1.15f),
        ("kick_impossible", 1f), ("shoveit_FS", 1.2f), ("judo_end", 1.1f),
    ];

    public string sCommand = "none";

    /// <summary>The priority of the current move; only a higher one replaces it.</summary>
    public int animOverride;

    /// <summary>While this is false, no move at all replaces the current one.</summary>
    public bool isOkToInterrupt = true;

    /// <summary>The current move's release is pending.</summary>
    public bool isPlaying;

    private ClipPlayer animator = null!;
    private string nextAnim = "idle", prevAnim = "";
    private string animClass = "land";
    private float blendFactor = DefaultBlend;

    /// <summary>"grab" or "kick", after the last command of either kind.</summary>
    private string trickType = "";

    /// <summary>When the skater last became idle.</summary>
    private float elapsedTime;

    /// <summary>
    /// A command without an entry does nothing. sCommand is emptied whether or not the move was
    /// accepted, so a refused command is not tried again from here.
    /// </summary>
    public void push_command()
    {
        string command = sCommand;
        if (Commands.TryGetValue(command, out (string Request, int Level) entry))
        {
            trickType = TrickTypes.GetValueOrDefault(command, trickType);
            play_animation(entry.Request, entry.Level);
        }
        sCommand = "none";
    }

    /// <summary>Pushes a command that nothing about the current move can refuse.</summary>
    public void Interrupt(string command)
    {
        isOkToInterrupt = true;
        Replace(command);
    }

    /// <summary>Pushes a command whatever the priority of the current move.</summary>
    private void Replace(string command)
    {
        // A level of 0 lets through moves of a higher level, but isOkToInterrupt can still refuse
        // them; Interrupt is the one that lifts both.
        animOverride = 0;
        Push(command);
    }

    private void Push(string command)
    {
        sCommand = command;
        push_command();
    }

    private void play_animation(string anim, int animLevel)
    {
        if (!isOkToInterrupt)
            return;
        blendFactor = DefaultBlend;
        if (animOverride >= animLevel)
            return;
        // The old move's release would otherwise fire during the new move and end it early.
        if (isPlaying)
            CancelCalls(nameof(releaseLock));
        isPlaying = false;
        animOverride = animLevel;

        Move move = Moves[anim];
        if (move.Applies?.Invoke(this) == false)
            return;
        myStat = move.State ?? anim;
        // Must be set before AfterClip is called below, as that measures the length of nextAnim. A
        // ChooseClip that returns null falls back to Clip.
        nextAnim = move.ChooseClip?.Invoke(this) ?? move.Clip;
        animClass = move.AnimClass;
        // Null leaves the flag as the previous move set it.
        isOkToInterrupt = move.Interruptible ?? isOkToInterrupt;
        // Without an offset no release is booked, and the move lasts until something else replaces
        // it.
        if (move.ReleaseOffset is { } offset)
        {
            isPlaying = true;
            AfterClip(nameof(releaseLock), offset);
        }
        if (move.Sound is not null)
            sound_script.play_audio(move.Sound);
        move.Effect?.Invoke(this);
        if (move.IsScored)
            score_script.compute_base_score(myStat);
    }

    private void releaseLock()
    {
        CancelCalls(nameof(releaseLock));
        if (isBalance)
            release_balance_grind("balance", EndSilently);

        if (myStat == "bail")
        {
            hold_U = hold_D = false;
            // A skater who bails in the air cannot respawn yet, so the check repeats every half
            // second until the ground is reached.
            if (inAir)
                CallLater(nameof(releaseLock), 0.5f);
            else
                Respawn();
        }
        else if (myStat == "trick1GU")
        {
            Interrupt("trick1GU_end");
        }
        else if (myStat != "roundend")
        {
            // Scoring reads myStat, which the push in ReturnToIdle may replace, so it has to come
            // first.
            ScoreShoveIt();
            ReturnToIdle();
        }
    }

    private void ScoreShoveIt()
    {
        bool landed = myStat == "trick4R" && !inAir;
        if (landed || myStat == "trick4L")
            score_script.compute_base_score(myStat);
        if (landed)
            score_script.check_tricklist("perfect");
    }

    private void ReturnToIdle()
    {
        // The locks are cleared before the push, or the finished move's level would refuse the
        // idle command. On a rail nothing is pushed and the grind's clip stays.
        isPlaying = isTrick = isPlant = false;
        isOkToInterrupt = true;
        animOverride = 0;
        if (inAir)
        {
            Log.Info("releaseLock -> idle_air");
            Push("idle_air");
        }
        else if (!isGrind)
        {
            Push("idle");
        }
    }

    /// <summary>The ground has fallen away.</summary>
    private void check_animation()
    {
        // Moves of another class keep playing when the ground goes, and so does a bail; inAir is
        // set in either case.
        if (animClass == "land" && myStat != "bail")
        {
            if (isBalance)
            {
                release_balance_grind("balance", EndSilently);
                // Rolling off an edge in a balance counts as a landing, so the combo is banked
                // before the air move starts.
                score_script.check_tricklist("perfect");
            }
            Interrupt("idle_air");
        }
        inAir = true;
    }

    private void init_animations()
    {
        foreach ((string clip, float speed) in ClipSpeeds)
            SetClipSpeed(clip, speed);
    }

    private void SetClipSpeed(string clip, float speed)
    {
        animator[clip].Speed = speed;
        // The shadow is optional and gets the same speed, to stay in step with the skater.
        shadowAnimator?[clip].Speed = speed;
    }

    private void blend_animations()
    {
        // Lets a blend start once per change of clip. A new move that uses the clip already
        // playing therefore does not restart it.
        if (nextAnim == prevAnim)
            return;
        Log.Info(nextAnim);
        prevAnim = nextAnim;
        animator[nextAnim].Layer = 0;
        animator.BlendTo(nextAnim, blendFactor);
        shadowAnimator?.BlendTo(nextAnim, blendFactor);
    }

    /// <summary>Clip lengths count at normal speed here, however fast the clip plays.</summary>
    private void AfterClip(string operation, float offset = 0f) => CallLater(operation, animator[nextAnim].Length + offset);

    private string LeanClip(bool left) => (isMoving, left) switch
    {
        (true, true) => "lean_left",
        (true, false) => "lean_right",
        (false, true) => "kickturn_left_start",
        (false, false) => "kickturn_right_start",
    };

    private void Brake()
    {
        mySpeed = MathF.Max(mySpeed - CONST.BREAK_FACTOR * Ticks, 0f);
        if (mySpeed > CONST.MIN_SPEDD_BREAK_FX)
            sound_script.play_audio(StakingSound.BREAK_FX);
    }

    private void StartBoredom()
    {
        (animOverride, elapsedTime) = (0, Clock.Now);
        SkatingVoiceOverHandler.Instance.OrNull()?.PlayNoActivitySFX();
    }

    private void StartShoveIt()
    {
        if (inAir)
            return;
        isTrick = true;
        sound_script.play_audio(StakingSound.OLLIE_FX);
    }

    private void PopNow(float impulse)
    {
        pop = impulse;
        Lift();
    }

    /// <summary>For a trick that plants a foot before it leaves the ground.</summary>
    private void PopLate(float impulse, float after)
    {
        pop = impulse;
        CallLater(nameof(latePop), after);
        // A skater at rest gets a little speed, so the late jump also carries him along.
        if (mySpeed <= 0f)
            mySpeed = 0.5f;
    }

    private void StartEndPose()
    {
        // A moving skater rolls on slowly into the pose, while one at rest stays put.
        if (mySpeed > 0f)
            mySpeed = 0.2f;
        Log.Info("roundend");
    }
}
