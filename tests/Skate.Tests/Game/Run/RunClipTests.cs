using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>The clip that a player sees the skater in, and how long it holds, as a free skate goes.</summary>
public sealed class RunClipTests : FreeSkateTest
{
    public enum Doing { Starting, Pushing, Ollie, Flip, Grab, LettingGoOfAGrab, Airwalk, Flying, Dropping, GrabOutOfAManual, Landing, Manual, Bail, Grind }

    [Theory]
    [InlineData(Doing.Starting, null, "idle")]
    [InlineData(Doing.Pushing, null, "push_cycle")]
    [InlineData(Doing.Ollie, null, "ollie_up")]
    [InlineData(Doing.Flip, null, "kick_kickflip")]
    [InlineData(Doing.Flip, Key.W, "kick_nollie_kickflip")]
    [InlineData(Doing.Flip, Key.S, "kick_impossible")]
    [InlineData(Doing.Grab, null, "grab_method_start")]
    [InlineData(Doing.Grab, Key.W, "grab_rocket_start")]
    [InlineData(Doing.Grab, Key.S, "grab_japan_start")]
    [InlineData(Doing.Grab, Key.A, "grab_judo_start")]
    [InlineData(Doing.Grab, Key.D, "grab_stalefish_start")]
    [InlineData(Doing.Dropping, null, "air_idle2")]
    [InlineData(Doing.Landing, null, "land")]
    [InlineData(Doing.Manual, null, "balance_nose_manual")]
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
        Assert.Contains(ShownClip, clips.Split('|'));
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
        Inputs.Feed.ReleaseAll();
        float startedAt = Clock.Now;
        Assert.Equal(state, Skater.myStat);

        // A bail picks one of its clips at random: the one that has faded in.
        if (clip == "")
            Step(8);
        float lasts = Clips[clip == "" ? ShownClip : clip].Length + delay;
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
        Assert.Equal(doing is Doing.Manual or Doing.Grind, BarShown);
        (Skater.gTime, Skater.gMode) = (0, "roundend");
        List<string> seen = [];
        HashSet<string> shown = [];
        for (int step = 0; step < 300 && Skater.myStat != "roundend"; step++)
        {
            Step();
            if (seen.LastOrDefault() != Skater.myStat)
                seen.Add(Skater.myStat);
            shown.Add(ShownClip);
        }
        Assert.Equal(states, string.Join(" ", seen));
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
        Assert.Equal(("trickBU", true, 0), (Skater.myStat, BarShown, Score.gTotalScore));

        Tap(Key.H);
        Assert.Equal(("trickBU_end", false, 1), (Skater.myStat, BarShown, SkatingScore.TRICK_LANDED));
        Assert.True(Score.gTotalScore > 0, "Nothing was banked.");
    }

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
                Inputs.Feed.SetKey(Key.J, down: false);
                Step();
                break;
            case Doing.Flip:
                Skater.mySpeed = 1f;
                Tap(Key.K);
                break;
            case Doing.Grab:
                Fly(height: 60f);
                Inputs.Feed.SetKey(Key.H, down: true);
                break;
            case Doing.LettingGoOfAGrab:
                Fly(height: 60f);
                Inputs.Feed.SetKey(Key.H, down: true);
                Step(5);
                Inputs.Feed.SetKey(Key.H, down: false);
                StepUntil(() => Skater.myStat != "trick1");
                break;
            case Doing.Dropping:
                // The ground falls away under a skater who was rolling on it.
                Skater.m_trans.Position = new Vector3(0f, 20f, -600f);
                break;
            case Doing.Flying:
                Fly(height: 60f);
                break;
            case Doing.Airwalk:
                Inputs.Feed.SetKey(Key.W, down: true);
                Step();
                Tap(Key.H);
                break;
            case Doing.Landing:
                Fly(height: 20f);
                StepUntil(() => !Skater.inAir);
                break;
            case Doing.Manual:
                Fly(height: 20f);
                Tap(Key.W);
                Tap(Key.W);
                StepUntil(() => !Skater.inAir);
                break;
            case Doing.GrabOutOfAManual:
                Do(Doing.Manual);
                Tap(Key.H);
                break;
            case Doing.Bail:
                Skater.mySpeed = 1f;
                Fly(height: 12f);
                Tap(Key.K);
                StepUntil(() => !Skater.inAir);
                break;
            case Doing.Grind:
                (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot) = (new Vector3(100f, 5.65f, -300f), Rot.Yaw(0f), 0f);
                Step();
                Inputs.Feed.SetKey(Key.U, down: true);
                StepUntil(() => Skater.isGrind);
                break;
        }
    }
}
