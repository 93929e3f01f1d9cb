/*
 * Scripts keyboard input tick by tick and checks the state, clip, facing, speed or score that the
 * skater ends up with. SetKey only changes which keys are down; the skater answers as Step,
 * StepSeconds or StepUntil runs the game on, so the order of key and step calls is part of what is
 * tested. Tests of the air start with Fly and set speed or position after it. Many expected values
 * are tick counts at sixty to the second multiplied by a rate, so one extra step before an
 * assertion can change the result.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>From the keys to the skater's commands, on the flat of the test park.</summary>
public sealed class TrickInputTests : FreeSkateTest
{
    [Theory]
    [InlineData(Key.W, 0.2f, "trickBU")]
    [InlineData(Key.W, 0.4f, "land")]
    [InlineData(Key.S, 0.2f, "trickBD")]
    [InlineData(Key.S, 0.4f, "land")]
    public void ADoubleTapOfUpOrDownInTheAirWithinAThirdOfASecondLandsInAManual(Key key, float secondsApart, string landing)
    {
        Fly(height: 60f);
        Tap(key);
        // Two sixtieths come off the gap for the tap itself. A gap of 0.2 seconds leaves 10 ticks
        // to wait and 0.4 leaves 22, which puts the two rows on either side of a third of a
        // second.
        StepSeconds(secondsApart - 2f / 60f);
        Tap(key);
        StepUntil(() => !Skater.inAir);

        Assert.Equal(landing, Skater.myStat);
    }

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.S)]
    public void UpOrDownHeldThroughAJumpIsOnePressAndNoManual(Key key)
    {
        Fly(height: 60f);
        // The key stays down until after the landing, so there is one press however long the
        // flight lasts.
        Inputs.Feed.SetKey(key, down: true);
        StepUntil(() => !Skater.inAir);

        Assert.Equal("land", Skater.myStat);
    }

    [Fact]
    public void AManualIsAskedForAnewInEveryJump()
    {
        Fly(height: 60f);
        Tap(Key.W);
        Tap(Key.W);
        StepUntil(() => !Skater.inAir);
        Assert.Equal("trickBU", Skater.myStat);

        // Unbalanced, the manual ends in a bail.
        StepUntil(() => Skater.myStat == "idle", () => Skater.myStat);
        // No key is touched in this second jump, so a request kept from the first would show as
        // "trickBU" where "land" is expected.
        Fly(height: 60f);
        StepUntil(() => !Skater.inAir);
        Assert.Equal("land", Skater.myStat);
    }

    /// <summary>
    /// W with A gives the up trick, and S with either side the down trick, so a side decides only
    /// when it is held alone.
    /// </summary>
    [Theory]
    [InlineData(new Key[0], "trick1G", 0.5f)]
    [InlineData(new[] { Key.W }, "trick1GU", 0f)]
    [InlineData(new[] { Key.A }, "trick1GL", 0.5f)]
    [InlineData(new[] { Key.D }, "trick1GR", 0.5f)]
    [InlineData(new[] { Key.W, Key.A }, "trick1GU", 0f)]
    [InlineData(new[] { Key.S, Key.D }, "trick1GD", 0f)]
    [InlineData(new[] { Key.S, Key.A }, "trick1GD", 0f)]
    public void AGrabOnTheGroundIsAFlatlandTrickInTheDirectionHeldUpFirstThenDownLeftRight(Key[] held, string trick, float speed)
    {
        foreach (Key key in held)
            Inputs.Feed.SetKey(key, down: true);
        // The direction is already down for a tick when the grab comes. W held this briefly adds
        // no speed, since a push drives nothing for its first 0.45 seconds, so the speed checked
        // comes from the trick.
        Step();
        Tap(Key.H);

        // From a standstill, the tricks that plant a foot first set the board rolling.
        Assert.Equal((trick, speed), (Skater.myStat, MathF.Round(Skater.mySpeed, 1)));
    }

    [Fact]
    public void LettingGoOfAGrabInTheAirEndsTheGrab()
    {
        Fly(height: 60f);
        Inputs.Feed.SetKey(Key.H, down: true);
        Step(5);
        Assert.Equal("trick1", Skater.myStat);

        Inputs.Feed.SetKey(Key.H, down: false);
        // Stops at the first state after the grab, so going straight to a landing or a bail would
        // fail the check below.
        StepUntil(() => Skater.myStat != "trick1");

        Assert.Equal("trick1_end", Skater.myStat);
    }

    [Fact]
    public void AGrabShorterThanTheLongestOfTheRunLeavesTheRecordAsItWas()
    {
        SkatingScore.LONGEST_GRAB = 5;
        Fly(height: 60f);
        Tap(Key.H);
        // Leaves the tapped grab time to end before the record is read.
        StepSeconds(1.5f);
        Assert.Equal(5, SkatingScore.LONGEST_GRAB);
    }

    [Fact]
    public void APushDrivesTheBoardAfterHalfASecondOfTheStrideByATenthATickAtRestUpToTheSpeedRating()
    {
        Inputs.Feed.SetKey(Key.W, down: true);
        StepSeconds(0.45f);
        Assert.Equal(("push", 0f), (Skater.myStat, Skater.mySpeed));

        // Brings the hold to 0.6 seconds, past the half-second of stride, so that the gain of the
        // next single tick can be measured.
        StepSeconds(0.15f);
        float speed = Skater.mySpeed;
        Step();
        Assert.Equal(0.1f, Skater.mySpeed - speed, 0.0002f);

        // The first skater's speed rating is 2.075.
        StepSeconds(1.5f);
        // At a tenth a tick, 90 ticks could add 9, so a reading this close to 2.075 shows the
        // rating capping the speed.
        Assert.Equal(2.075f, Skater.mySpeed, 0.01f);
    }

    /// <remarks>
    /// The test park's bank at x 420 comes down from its deck at z -295, and its half-pipe at x -300 rises from z 300. After a
    /// landing the skater stands for about ten ticks, and the push waits for a tenth of the standing clip.
    /// </remarks>
    [Theory]
    [InlineData("bored", 1, 1)]
    [InlineData("downhill", 1, 1)]
    [InlineData("uphill", 1, 6)]
    [InlineData("landed", 25, 32)]
    public void HoldingUpPushesFromABoredMoveRollingDownhillOrClimbingAQuarterPipeButAfterALandingOnlyOnceTheSkaterHasStoodAMoment(
        string from, int soonest, int latest)
    {
        if (from == "bored")
        {
            StepSeconds(10.5f);
            Assert.StartsWith("bored", Skater.myStat);
        }
        else if (from == "downhill")
        {
            (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(420f, 14f, -295f), Rot.Yaw(180f), 0.3f);
            // Waiting for the lean makes sure the key goes down on the slope and not before the
            // skater has settled on it.
            StepUntil(() => Skater.myStat == "lean_forward");
        }
        else if (from == "uphill")
        {
            (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(-300f, 0f, 300f), Quaternion.Identity, 2f);
            StepUntil(() => Skater.myStat == "lean_back");
        }
        else
        {
            Fly(height: 10f);
            StepUntil(() => !Skater.inAir);
        }

        Inputs.Feed.SetKey(Key.W, down: true);
        int ticks = 0;
        // The limit of 60 lies above every row's latest tick, so a push that never comes fails the
        // range check instead of looping for ever. A push already under way would leave 0, below
        // the soonest.
        for (; Skater.myStat != "push" && ticks < 60; ticks++)
            Step();
        Assert.InRange(ticks, soonest, latest);
    }

    /// <summary>
    /// One press of 10 ticks gives 1 - 0.010 - 0.7 = 0.29. Three presses of 9 are 27 ticks held and
    /// 2 released, so only rolling is paid for: 1 - 0.029 = 0.971.
    /// </summary>
    [Theory]
    [InlineData(1, 9, false, false, 0.991f)]
    [InlineData(1, 10, false, true, 0.29f)]
    [InlineData(1, 11, false, true, 0.289f)]
    [InlineData(1, 11, true, false, 0.989f)]
    [InlineData(3, 9, false, false, 0.971f)]
    public void HoldingDownBrakesAfterTenTicksAndNotWhileSteeringNorAfterShorterPressesAddUp(
        int presses, int ticks, bool steering, bool brakes, float speed)
    {
        // Rolling costs a thousandth a tick, and the brake takes seven tenths at once.
        Skater.mySpeed = 1f;
        Inputs.Feed.SetKey(Key.A, down: steering);
        for (int press = 0; press < presses; press++)
        {
            Inputs.Feed.SetKey(Key.S, down: false);
            // The released tick goes between presses only; a step before the first would cost a
            // thousandth more than the rows allow for.
            Step(press == 0 ? 0 : 1);
            Inputs.Feed.SetKey(Key.S, down: true);
            Step(ticks);
        }

        Assert.Equal(brakes, Skater.myStat == "brake");
        Assert.Equal(speed, Skater.mySpeed, 0.005f);
    }

    /// <remarks>
    /// The first skater turns 4.2 degrees a tick from a standstill and at most 6 at speed; above a quarter-pipe, 6 at any
    /// speed.
    /// </remarks>
    [Theory]
    [InlineData(Key.A, 0f, false, 12.6f)]
    [InlineData(Key.A, 3.5f, false, 18f)]
    [InlineData(Key.D, 0f, false, 12.6f)]
    [InlineData(Key.A, 0f, true, 18f)]
    [InlineData(Key.D, 0f, true, 18f)]
    public void ASpinInTheAirWaitsFiveTicksThenTurnsTheWayHeldFasterWithSpeedOrAtTheTopRateAboveAQuarterPipe(
        Key side, float speed, bool aboveAQuarterPipe, float degreesInThreeTicks)
    {
        Fly(height: 60f);
        if (aboveAQuarterPipe)
        {
            // Launched up a face in the open sky.
            Skater.m_trans.Position = new Vector3(0f, 200f, -600f);
            Skater.switch_transition(1);
        }
        Skater.mySpeed = speed;
        (Vector3 facing, Vector3 right) = (Skater.r_trans.Forward, Skater.r_trans.Right);
        Inputs.Feed.SetKey(side, down: true);
        // One tick short of the wait, so the facing must not have changed yet.
        Step(4);
        Assert.Equal(0f, Vec.Angle(Skater.r_trans.Forward, facing), 0.01f);

        // The fifth, sixth and seventh ticks all turn: 3 x 4.2 = 12.6 degrees from a standstill, 3
        // x 6 = 18 at the top rate.
        Step(3);
        Assert.Equal(degreesInThreeTicks, Vec.Angle(Skater.r_trans.Forward, facing), 0.1f);
        // The angle above has no sign, so the dot product with the old right tells which way the
        // turn went.
        float towardsTheRight = Vector3.Dot(Skater.r_trans.Forward, right);
        Assert.True(side == Key.D ? towardsTheRight > 0f : towardsTheRight < 0f, $"Turned towards {Skater.r_trans.Forward}.");
    }

    [Fact]
    public void TapsOfASideInTheAirShorterThanTheSpinsWaitNeverAddUpToASpin()
    {
        Fly(height: 60f);
        Vector3 facing = Skater.r_trans.Forward;
        // Four taps hold the key for 16 ticks in total, well over the wait of five, but a released
        // tick follows each run of four.
        for (int tap = 0; tap < 4; tap++)
        {
            Inputs.Feed.SetKey(Key.A, down: true);
            Step(4);
            Inputs.Feed.SetKey(Key.A, down: false);
            Step();
        }

        Assert.True(Skater.inAir);
        Assert.Equal(0f, Vec.Angle(Skater.r_trans.Forward, facing), 0.01f);
    }

    /// <remarks>The first skater's ollie is rated 3.01 and the fifth's 2.95, below the least pop.</remarks>
    [Theory]
    [InlineData(0, 1f, 3.01f)]
    [InlineData(0, 0.4f, 4.5f)]
    [InlineData(4, 1f, 3f)]
    public void AKickFromACrouchPopsByTheOllieRatingButAtLeastThreeOrByFourAndAHalfWhenSlow(int skater, float speed, float pop)
    {
        if (skater != Profile.CharacterProfileID)
        {
            Profile.CharacterProfileID = skater;
            SkateAgain();
        }
        // Checks the premise of the last row: only a rating below 3 shows the least pop at work.
        Assert.Equal(skater == 4, Profile.Ollie < 3f);
        Skater.mySpeed = speed;
        Inputs.Feed.SetKey(Key.K, down: true);
        Step();
        Assert.Equal("crouch", Skater.myStat);
        Inputs.Feed.SetKey(Key.K, down: false);
        Step();

        // The skater is in the air by the end of that tick, and the pop has already lost the tick's 0.09.
        Assert.True(Skater.inAir);
        // The rows expect 2.92, 4.41 and 2.91; the tolerance is tight enough to tell a rating of
        // 3.01 from the floor of 3.
        Assert.Equal(pop - 0.09f, Skater.pop, 0.001f);
    }

    [Theory]
    [InlineData(Key.W, "push")]
    [InlineData(Key.S, "brake")]
    public void InTheAirHoldingUpIsNoPushAndHoldingDownNoBrake(Key key, string onTheGround)
    {
        Fly(height: 60f);
        Skater.mySpeed = 1f;
        Inputs.Feed.SetKey(key, down: true);
        // Longer than the ten ticks after which S brakes on the ground.
        Step(15);
        Assert.True(Skater.inAir);
        Assert.NotEqual(onTheGround, Skater.myStat);
        // Flight costs six thousandths a tick, so 15 ticks leave 0.91; a brake would have taken a
        // further 0.7.
        Assert.Equal(1f - 15 * 0.006f, Skater.mySpeed, 0.002f);
    }

    [Theory]
    [InlineData(Key.A, "lean_left")]
    [InlineData(Key.D, "lean_right")]
    public void LettingGoOfTheSideStandsARollingSkaterUpFromTheLean(Key side, string lean)
    {
        Skater.mySpeed = 1f;
        Inputs.Feed.SetKey(side, down: true);
        Step(8);
        Assert.Equal(lean, Skater.myStat);

        Inputs.Feed.SetKey(side, down: false);
        Step(8);
        // State and clip are both compared, so a skater who is idle but still shown leaning fails.
        Assert.Equal(("idle", "idle"), (Skater.myStat, ShownClip));
    }

    [Theory]
    [InlineData(Key.D, "trick4R", "shoveit_FS", 10, 0)]
    [InlineData(Key.A, "trick4L", "shoveit_BS", 0, 10)]
    public void AnOllieWithASideHeldIsAShoveItOnTheFlatScoredAsItsClipEndsAndBankedFrontside(
        Key side, string state, string clip, int banked, int pending)
    {
        Skater.mySpeed = 2f;
        Inputs.Feed.SetKey(side, down: true);
        Step();
        Tap(Key.J);
        Step(6);
        // Six ticks in, the trick is running with the board on the ground and nothing scored yet.
        Assert.Equal((state, clip, false, 0), (Skater.myStat, ShownClip, Skater.inAir, Score.gTempScore));

        StepUntil(() => Skater.myStat != state);
        // The same 10 points go straight to the total for the frontside trick, while the backside
        // one leaves them pending in gTempScore.
        Assert.Equal((banked, pending), (Score.gTotalScore, Score.gTempScore));
    }
}
