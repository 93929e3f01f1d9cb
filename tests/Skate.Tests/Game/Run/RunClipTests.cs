/*
 * Brings the skater into a move and checks the clip on show, its pace, its sound and what follows
 * it. Do performs the input for a value of Doing and returns once the move has been set off, often
 * with keys still held; the tests then step past the fade before they read ShownClip.
 * Skater.myStat is the state of the game, while ShownClip and Clips tell what is seen, and the two
 * are checked apart because one state can show different clips.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>The clip that a player sees the skater in, and how long it holds, as a free skate goes.</summary>
public sealed class RunClipTests : FreeSkateTest
{
    /// <summary>
    /// Names the situations that Do can bring about, so that the theories can list them as data.
    /// </summary>
    public enum Doing
    {
        Starting, Pushing, Ollie, Flip, FlatGrab, Grab, LettingGoOfAGrab, Airwalk, Flying, Dropping, GrabOutOfAManual,
        GrabOutOfATailManual, Landing,
        SketchyLanding, Manual, TailManual, Bail, Grind, ShoveIt,
    }

    [Theory]
    [InlineData(Doing.Starting, null, "idle")]
    [InlineData(Doing.Pushing, null, "push_cycle")]
    [InlineData(Doing.Ollie, null, "ollie_up")]
    [InlineData(Doing.Ollie, Key.W, "nollie")]
    [InlineData(Doing.Flip, null, "kick_kickflip")]
    [InlineData(Doing.Flip, Key.W, "kick_nollie_kickflip")]
    [InlineData(Doing.Flip, Key.S, "kick_impossible")]
    [InlineData(Doing.Flip, Key.A, "kick_heelflip")]
    [InlineData(Doing.Flip, Key.D, "kick_nollie_heelflip")]
    [InlineData(Doing.FlatGrab, null, "boneless")]
    [InlineData(Doing.FlatGrab, Key.W, "airwalk_start")]
    [InlineData(Doing.FlatGrab, Key.S, "benihana")]
    [InlineData(Doing.FlatGrab, Key.A, "NoComply")]
    [InlineData(Doing.FlatGrab, Key.D, "jump_fingerflip")]
    [InlineData(Doing.Grab, null, "grab_method_start")]
    [InlineData(Doing.Grab, Key.W, "grab_rocket_start")]
    [InlineData(Doing.Grab, Key.S, "grab_japan_start")]
    [InlineData(Doing.Grab, Key.A, "grab_judo_start")]
    [InlineData(Doing.Grab, Key.D, "grab_stalefish_start")]
    [InlineData(Doing.LettingGoOfAGrab, null, "method_air_end")]
    [InlineData(Doing.LettingGoOfAGrab, Key.W, "rocket_air_end")]
    [InlineData(Doing.LettingGoOfAGrab, Key.A, "judo_end")]
    [InlineData(Doing.LettingGoOfAGrab, Key.D, "stalefish_end")]
    [InlineData(Doing.LettingGoOfAGrab, Key.S, "air_idle2")]
    [InlineData(Doing.Dropping, null, "air_idle2")]
    [InlineData(Doing.Landing, null, "land")]
    [InlineData(Doing.SketchyLanding, null, "offbalance_left|offbalance_right")]
    [InlineData(Doing.Manual, null, "balance_nose_manual")]
    [InlineData(Doing.TailManual, null, "balance_manual")]
    [InlineData(Doing.GrabOutOfAManual, null, "nose_manual_end")]
    [InlineData(Doing.GrabOutOfATailManual, null, "manual_end")]
    [InlineData(Doing.Bail, null, "bailA|bailB")]
    [InlineData(Doing.Grind, null, "50-50_loop")]
    [InlineData(Doing.Grind, Key.W, "nose_grind_loop")]
    [InlineData(Doing.Grind, Key.S, "tail_grind_loop")]
    [InlineData(Doing.Grind, Key.A, "nose_slide_loop")]
    [InlineData(Doing.Grind, Key.D, "tailslide_loop")]
    public void EachMoveShowsItsOwnClipForTheDirectionHeld(Doing doing, Key? held, string clips)
    {
        Do(doing, held);

        // Past the middle of the fade in, and before the shortest clip has ended.
        Step(8);
        // Some moves pick between two clips at random, so a row can give both, parted by a bar.
        Assert.Contains(ShownClip, clips.Split('|'));
    }

    [Theory]
    [InlineData(Doing.Flip, null, "kick_kickflip", 1.1f)]
    [InlineData(Doing.Flip, Key.W, "kick_nollie_kickflip", 1.15f)]
    [InlineData(Doing.Flip, Key.S, "kick_impossible", 1f)]
    [InlineData(Doing.Flip, Key.A, "kick_heelflip", 1.15f)]
    [InlineData(Doing.Flip, Key.D, "kick_nollie_heelflip", 1.15f)]
    [InlineData(Doing.ShoveIt, Key.D, "shoveit_FS", 1.2f)]
    [InlineData(Doing.ShoveIt, Key.A, "shoveit_BS", 1f)]
    [InlineData(Doing.LettingGoOfAGrab, Key.A, "judo_end", 1.1f)]
    [InlineData(Doing.LettingGoOfAGrab, null, "method_air_end", 1f)]
    public void SomeFlipsAShoveItAndAJudoEndPlayFasterThanTheyWereMade(Doing doing, Key? held, string clip, float pace)
    {
        Do(doing, held);
        // Lets the clip start before its time is read.
        Step();
        Assert.True(Clips.IsPlaying(clip), $"{clip} is not playing.");

        float from = Clips[clip].Time;
        Step(6);
        // A clip at pace 1.1 must move on by the time of 6.6 steps in six. The difference is taken
        // so that the starting time doesn't matter.
        Assert.Equal(pace * 6f / Clock.StepsPerSecond, Clips[clip].Time - from, 0.001f);
    }

    /// <remarks>In the other stance the model is mirrored, so that the other side's clip leans the way the skater steers.</remarks>
    [Theory]
    [InlineData(0f, Key.A, false, "kickturn_left_start")]
    [InlineData(0f, Key.D, false, "kickturn_right_start")]
    [InlineData(1f, Key.A, false, "lean_left")]
    [InlineData(1f, Key.D, false, "lean_right")]
    [InlineData(1f, Key.A, true, "lean_right")]
    [InlineData(0f, Key.D, true, "kickturn_left_start")]
    public void SteeringLeansARollingSkaterAndKickTurnsAStandingOne(float speed, Key side, bool switched, string clip)
    {
        if (switched)
            Skater.Node.Send("switch_stance");
        // At speed 0 a side key gives a kick turn, at speed 1 a lean.
        Skater.mySpeed = speed;
        Step();
        Inputs.Feed.SetKey(side, down: true);
        Step(8);
        Assert.Equal(clip, ShownClip);
    }

    [Fact]
    public void RollingDownABankTheSkaterLeansForwardAndStandsUpAgainOnTheFlat()
    {
        // From the deck of the test park's bank at x 420, down its slope of about ten degrees.
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) =
            (new Vector3(420f, 14f, -295f), Rot.Yaw(180f), 180f, 0.3f);
        StepUntil(() => Skater.myStat == "lean_forward");
        Step(8);
        Assert.Equal("lean_forward", ShownClip);

        StepUntil(() => Skater.myStat == "idle");
        // Being idle is not enough, as the skater could have stood up halfway down from height 14.
        Assert.True(Skater.m_trans.Position.Y < 0.5f, $"Stood up at {Skater.m_trans.Position}, still on the bank.");
    }

    [Theory]
    [InlineData(Key.H, "trick1")]
    [InlineData(Key.K, "trick3")]
    public void AGrabOrAFlipPressedInTheAirCutsAnOllieShort(Key trick, string state)
    {
        Skater.mySpeed = 1f;
        Do(Doing.Ollie);
        // The trick has to come while the ollie's own state still lasts, which the next check
        // confirms.
        StepUntil(() => Skater.inAir);
        Assert.Equal("ollie", Skater.myStat);

        Tap(trick);
        Step(4);
        Assert.Equal(state, Skater.myStat);
    }

    [Fact]
    public void ASketchyLandingWobblesToEitherSideAtRandom()
    {
        HashSet<string> shown = [];
        // Stops as soon as both sides have been seen, and after eight landings at the latest.
        for (int landing = 0; landing < 8 && shown.Count < 2; landing++)
        {
            Do(Doing.SketchyLanding);
            Step(8);
            shown.Add(ShownClip);
            // The next landing starts from a skater who is standing again, not from the end of the
            // wobble.
            StepUntil(() => Skater.myStat == "idle");
        }
        // Sorted, because either side may come up first.
        Assert.Equal(["offbalance_left", "offbalance_right"], shown.Order());
    }

    /// <remarks>
    /// The test park's half-pipe at x -300 has its coping at z 357. The skater falls back in at once, so the end of the plant
    /// shows only for a moment.
    /// </remarks>
    [Theory]
    [InlineData(Key.A, "trickBL", "handplant_start", "handplant_end")]
    [InlineData(Key.D, "trickBR", "eggplant_start", "eggplant_end")]
    public void ADoubleTapOfASideUpAQuarterPipePlantsOnTheCopingAndAnOllieEndsThePlant(
        Key side, string plant, string clip, string endClip)
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(-300f, 0f, 300f), Quaternion.Identity, 2f);
        StepUntil(() => Skater.myStat == "lean_back");
        // Two taps of one step each while riding up; a single one is no plant, as the next test
        // shows.
        foreach (bool down in new[] { true, false, true, false })
        {
            Inputs.Feed.SetKey(side, down);
            Step();
        }
        StepUntil(() => Skater.isPlant);
        Step(8);
        Assert.Equal((plant, clip), (Skater.myStat, ShownClip));

        // On the coping, 28 up.
        Assert.Equal(28f, Skater.m_trans.Position.Y, 0.01f);

        Tap(Key.J);
        // The end clip is looked for among those playing, since it may not have become the one on
        // show yet.
        Assert.Equal((plant + "_end", true, false), (Skater.myStat, Clips.IsPlaying(endClip), Skater.isPlant));
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void ASingleTapOfASideUpAQuarterPipeIsNoPlant(Key side)
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(-300f, 0f, 300f), Quaternion.Identity, 2f);
        StepUntil(() => Skater.myStat == "lean_back");
        Tap(side);
        StepUntil(() => Skater.inAir);
        Step(10);
        // The smaller of the height and 28 equals 28 when the skater is at the coping or above it:
        // 35 passes as 28, while 20 would fail. No plant, in other words, but still a real air.
        Assert.Equal((false, 28f), (Skater.isPlant, MathF.Min(Skater.m_trans.Position.Y, 28f)));
    }

    [Theory]
    [InlineData(Doing.Starting, false)]
    [InlineData(Doing.Pushing, true)]
    [InlineData(Doing.Ollie, true)]
    [InlineData(Doing.Flip, false)]
    [InlineData(Doing.Grab, false)]
    [InlineData(Doing.Landing, true)]
    [InlineData(Doing.Bail, true)]
    [InlineData(Doing.Grind, true)]
    public void APushAnOllieALandingABailAndAGrindAreHeardButAFlipAndAGrabAreNot(Doing doing, bool heard)
    {
        SoundEmitter effects = Skater.sound_script.Node.Require("Sk_SFX").Require<SoundEmitter>();
        // Silence beforehand makes sure that a sound found later comes from the move.
        Assert.False(effects.IsPlaying);
        Do(doing);
        Assert.Equal(heard, effects.IsPlaying);
    }

    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(1f, false)]
    public void ABrakeIsHeardOnlyIfItLeavesTheBoardMoreThanFourTenths(float speed, bool heard)
    {
        // The brake takes seven tenths at once.
        SoundEmitter effects = Skater.sound_script.Node.Require("Sk_SFX").Require<SoundEmitter>();
        // 1.2 less 0.7 leaves 0.5, which is heard; 1 less 0.7 leaves 0.3, which is not.
        Skater.mySpeed = speed;
        Inputs.Feed.SetKey(Key.S, down: true);
        StepUntil(() => Skater.myStat == "brake");
        Assert.Equal(heard, effects.IsPlaying);
    }

    [Theory]
    [InlineData(Doing.Pushing, "push", "push_cycle", 0f, "idle", "idle")]
    [InlineData(Doing.LettingGoOfAGrab, "trick1_end", "method_air_end", 0f, "idle", "air_idle2")]
    [InlineData(Doing.Airwalk, "trick1GU", "airwalk_start", 0f, "trick1GU_end", "airwalk_end")]
    [InlineData(Doing.Landing, "land", "land", 0f, "idle", "idle")]
    [InlineData(Doing.GrabOutOfAManual, "trickBU_end", "nose_manual_end", 0f, "idle", "idle")]
    [InlineData(Doing.Bail, "bail", "", 0.5f, "idle", "idle")]
    public void AMoveHoldsForItsClipAndAnyDelayThenGivesWayToTheNext(
        Doing doing, string state, string clip, float delay, string next, string nextClip)
    {
        Do(doing);
        // A key still held from the move, such as W after a push, could start another one and hide
        // the state that should follow.
        Inputs.Feed.ReleaseAll();
        float startedAt = Clock.Now;
        Assert.Equal(state, Skater.myStat);

        // A bail picks one of its clips at random: the one that has faded in.
        if (clip == "")
            Step(8);
        // The expected time is taken from the clip itself, so a clip of another length needs no
        // change here. A bail adds half a second.
        float lasts = Clips[clip == "" ? ShownClip : clip].Length + delay;
        // Counted from startedAt, so the eight steps spent on finding the bail's clip are not
        // added on top. A hold of 1 second is checked at 0.95 and again at 1.05.
        StepSeconds(startedAt + lasts - 0.05f - Clock.Now);
        Assert.Equal(state, Skater.myStat);

        StepSeconds(0.1f);
        Assert.Equal(next, Skater.myStat);
        Step(6);
        Assert.Equal(nextClip, ShownClip);
    }

    [Theory]
    [InlineData(Doing.Starting, "roundend", "idle")]
    [InlineData(Doing.Flying, "idle land idle roundend", "air_idle2")]
    [InlineData(Doing.Manual, "trickBU_end idle roundend", "nose_manual_end")]
    [InlineData(Doing.Grind, "idle roundend", "idle")]
    public void OnceTheClockHasRunOutTheSkaterFinishesTheMoveThenStrikesTheEndPose(Doing doing, string states, string between)
    {
        Do(doing);
        Inputs.Feed.ReleaseAll();
        // The balance meter is up in a manual and in a grind, and has to be gone by the end pose.
        Assert.Equal(doing is Doing.Manual or Doing.Grind, BarShown);
        (Skater.gTime, Skater.gMode) = (0, "roundend");
        List<string> seen = [];
        HashSet<string> shown = [];
        for (int step = 0; step < 300 && Skater.myStat != "roundend"; step++)
        {
            Step();
            // A state is noted when it changes, so a long stay counts once and a return counts
            // again, as in "idle land idle roundend".
            if (seen.LastOrDefault() != Skater.myStat)
                seen.Add(Skater.myStat);
            shown.Add(ShownClip);
        }
        Assert.Equal(states, string.Join(" ", seen));
        // The clips are gathered apart from the states, because in the air the state is idle while
        // the clip is air_idle2.
        Assert.Contains(between, shown);
        Assert.False(BarShown, "The balance meter is still up.");

        // On its deck, at a stop, and held there until the run leaves for the results.
        StepSeconds(1f);
        Assert.Equal(("roundend", "game_end", 0f), (Skater.myStat, ShownClip, Skater.mySpeed));
    }

    [Fact]
    public void AGrabOutOfAManualEndsItCleanlyPutsTheMeterAwayAndBanksTheCombo()
    {
        Skater.mySpeed = 1f;
        Do(Doing.Manual);
        // The score is still 0 here, so the points found after the grab were banked by ending the
        // manual.
        Assert.Equal(("trickBU", true, 0), (Skater.myStat, BarShown, Score.gTotalScore));

        Tap(Key.H);
        Assert.Equal(("trickBU_end", false, 1), (Skater.myStat, BarShown, SkatingScore.TRICK_LANDED));
        Assert.True(Score.gTotalScore > 0, "Nothing was banked.");
    }

    /// <summary>
    /// Sets off a move from where the skater is and leaves it under way. The direction in held goes
    /// down first and stays down, as do H for a grab and U for a grind, so a test that needs free
    /// keys has to release them.
    /// </summary>
    private static void Do(Doing doing, Key? held = null)
    {
        if (held is { } direction)
            Inputs.Feed.SetKey(direction, down: true);
        switch (doing)
        {
            case Doing.Pushing:
                Inputs.Feed.SetKey(Key.W, down: true);
                Step();
                break;
            case Doing.Ollie:
                Inputs.Feed.SetKey(Key.J, down: true);
                Step(10);
                // The ollie goes off when J is let go, after ten steps of crouching.
                Inputs.Feed.SetKey(Key.J, down: false);
                Step();
                break;
            case Doing.Flip:
                Skater.mySpeed = 1f;
                Tap(Key.K);
                break;
            case Doing.FlatGrab:
                // The direction is down for a step before the tap, so that it already counts when
                // H comes.
                Step();
                Tap(Key.H);
                break;
            case Doing.Grab:
                Fly(height: 60f);
                Inputs.Feed.SetKey(Key.H, down: true);
                // Stays down, since letting go would end the grab.
                break;
            case Doing.LettingGoOfAGrab:
                Fly(height: 60f);
                Inputs.Feed.SetKey(Key.H, down: true);
                Step(5);
                Inputs.Feed.SetKey(Key.H, down: false);
                // The end may come later than the release, so this waits for the state whose name
                // ends in "_end".
                StepUntil(() => Skater.myStat.EndsWith("_end"));
                break;
            case Doing.Dropping:
                // The ground falls away under a skater who was rolling on it.
                Skater.m_trans.Position = new Vector3(0f, 20f, -600f);
                break;
            case Doing.Flying:
                Fly(height: 60f);
                break;
            case Doing.ShoveIt:
                // An ollie on the flat with a side held.
                Skater.mySpeed = 2f;
                Step();
                Tap(Key.J);
                break;
            case Doing.Airwalk:
                // Holds W itself, so that a row without a direction still gets this move.
                Inputs.Feed.SetKey(Key.W, down: true);
                Step();
                Tap(Key.H);
                break;
            case Doing.Landing:
                Fly(height: 20f);
                StepUntil(() => !Skater.inAir);
                break;
            case Doing.SketchyLanding:
                // A spin stopped well short of a half turn, at speed.
                Skater.mySpeed = 2f;
                Fly(height: 20f);
                Inputs.Feed.SetKey(Key.D, down: true);
                Step(10);
                Inputs.Feed.SetKey(Key.D, down: false);
                StepUntil(() => !Skater.inAir);
                break;
            case Doing.Manual or Doing.TailManual:
                // A double tap in the air turns the landing into a manual: W for the nose, S for
                // the tail.
                Key tapped = doing == Doing.Manual ? Key.W : Key.S;
                Fly(height: 20f);
                Tap(tapped);
                Tap(tapped);
                StepUntil(() => !Skater.inAir);
                break;
            case Doing.GrabOutOfAManual or Doing.GrabOutOfATailManual:
                // Calls itself to get into the manual first, then ends it with H.
                Do(doing == Doing.GrabOutOfAManual ? Doing.Manual : Doing.TailManual);
                Tap(Key.H);
                break;
            case Doing.Bail:
                Skater.mySpeed = 1f;
                // From 12 up the ground comes before the flip is done, and landing in the middle
                // of it is what makes the bail.
                Fly(height: 12f);
                Tap(Key.K);
                StepUntil(() => !Skater.inAir);
                break;
            case Doing.Grind:
                (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot) = (new Vector3(100f, 5.65f, -300f), Rot.Yaw(0f), 0f);
                Step();
                Inputs.Feed.SetKey(Key.U, down: true);
                // U stays down until the board has caught the rail, and after it.
                StepUntil(() => Skater.isGrind);
                break;
        }
    }
}
