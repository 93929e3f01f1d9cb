/*
 * Pins down the skater's movement tick by tick, at sixty ticks a second: falling, rolling, slopes,
 * leaning surfaces and quarter-pipes. Each test writes position, rotation and speed straight onto
 * the shared Skater, steps the world and compares the change with a rate worked out by hand. Where
 * the test park has no fitting surface, SkateAgain is given a callback that adds a slab, and the
 * skater is placed after it. Several tests step a few ticks before taking their first reading, so
 * that settling is not measured.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>Friction, gravity and the pop, on the open flat of the test park.</summary>
public sealed class MotionTests : FreeSkateTest
{
    private static readonly Vector3 OpenFlat = new(0f, 0f, -600f);

    /// <summary>
    /// In the rows without pop, the tick first takes 0.006 off the speed, then the rise is a fifth
    /// of the speed less 1.1: 0.994 / 5 - 1.1 = -0.9012, and 5.994 / 5 - 1.1 = 0.0988. Both rows
    /// with pop lie on pop / 15 - 0.07: 3 / 15 - 0.07 = 0.13.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, -0.9012f)]
    [InlineData(0f, 6f, 0.0988f)]
    [InlineData(3f, 0f, 0.13f)]
    [InlineData(1.2f, 0f, 0.01f)]
    public void InTheAirThePopDecaysAndTheFallIsAtLeastGravityLessAFifthOfTheSpeed(float pop, float speed, float rise)
    {
        (Skater.m_trans.Position, Skater.inAir) = (OpenFlat + Vec.Up * 60f, true);
        // Pop and speed are set after this tick, so that the measured tick starts from exactly the
        // row's values.
        Step();
        (Skater.pop, Skater.mySpeed) = (pop, speed);
        float height = Skater.m_trans.Position.Y;
        Step();

        Assert.Equal(rise, Skater.m_trans.Position.Y - height, 0.0005f);
    }

    [Fact]
    public void ABoardInTheAirNoseUpLevelsOutByThreeDegreesATickToJustShortOfLevel()
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.inAir) = (OpenFlat + Vec.Up * 60f, Rot.Euler(-30f, 0f, 0f), true);
        Step();
        float pitch = Skater.m_trans.Euler.X;
        Step(5);
        Assert.Equal(pitch + 15f, Skater.m_trans.Euler.X, 0.1f);

        // The pitch of -30 reads as 330, so at most about 14 degrees are left by now. Ten ticks
        // could cover 30, so the board must have stopped at 359 and not gone past level.
        Step(10);
        Assert.Equal(359f, Skater.m_trans.Euler.X, 0.1f);
    }

    [Fact]
    public void InTheAirTheSkaterTravelsOnAtTheirSpeedWhichLosesThirtySixHundredthsASecond()
    {
        // Fast enough to fall only slowly, and low enough for the ground to be in sight.
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.inAir, Skater.mySpeed) =
            (OpenFlat + Vec.Up * 30f, Quaternion.Identity, true, 5f);
        // Sixty ticks at 0.006 take 0.36 off the speed. At a fall of 1.1 less a fifth of the speed
        // each tick, the drop comes to about 66 - 289 / 5 = 8, well short of the 30 below.
        StepSeconds(1f);
        Assert.True(Skater.inAir);
        Assert.Equal(4.64f, Skater.mySpeed, 0.002f);

        // Each tick covers what is left of the speed after that tick's loss: 300 units less 0.006 times 1 + 2 + ... + 60.
        Assert.Equal(300f - 0.006f * 1830f, Skater.m_trans.Position.Z - OpenFlat.Z, 0.5f);
    }

    [Fact]
    public void RollingOnTheLevelLosesSixHundredthsASecondAndABailStopsTheBoardInAQuarterSecond()
    {
        (Skater.m_trans.Position, Skater.mySpeed) = (OpenFlat, 1f);
        StepSeconds(1f);
        Assert.Equal(0.94f, Skater.mySpeed, 0.002f);

        // The bail has to last more than 12 ticks and be over by the 15th, which the two waits of
        // 0.2 and 0.05 seconds bracket.
        Skater.mySpeed = 1f;
        Skater.Node.Send("Push", "bail");
        StepSeconds(0.2f);
        Assert.True(Skater.mySpeed > 0f);
        StepSeconds(0.05f);
        Assert.Equal(0f, Skater.mySpeed);
    }

    [Fact]
    public void ABankCostsAClimbingSkaterThreeTenthsASecondAndGivesOneComingDownFourHundredthsATick()
    {
        // The test park's bank at x 420 rises to a deck 14 high, steeper than the slope at which the gain stops growing;
        // rolling costs its thousandth a tick on top.
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(420f, 0f, -400f), Quaternion.Identity, 1.5f);
        // Waiting for height 2 makes sure the skater is on the bank before the speed is read; the
        // limit of 120 ticks keeps a skater who never gets there from hanging the test.
        for (int step = 0; step < 120 && Skater.m_trans.Position.Y < 2f; step++)
            Step();
        float speed = Skater.mySpeed;
        Step(10);
        // Ten ticks of climbing cost 0.06 in all: 0.05 for the bank and 0.01 for rolling.
        Assert.Equal(speed - 10 * (0.005f + 0.001f), Skater.mySpeed, 0.002f);

        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(420f, 14f, -295f), Rot.Yaw(180f), 0.3f);
        for (int step = 0; step < 120 && Skater.m_trans.Position.Y > 13.5f; step++)
            Step();
        speed = Skater.mySpeed;
        Step(10);
        // Coming down gains 0.39 over ten ticks, the capped 0.04 a tick less rolling.
        Assert.Equal(speed + 10 * (0.04f - 0.001f), Skater.mySpeed, 0.002f);
    }

    /// <summary>
    /// At 6 degrees a tick gains 0.015 - 0.001 = 0.014, and at 12 degrees 0.03 - 0.001 = 0.029. The
    /// gain would meet the cap of 0.04 at 16 degrees, so a row steeper than that would need another
    /// formula.
    /// </summary>
    [Theory]
    [InlineData(6f)]
    [InlineData(12f)]
    public void BelowItsCapTheDownhillGainIsAQuarterHundredthATickForEachDegreeOfSlope(float degrees)
    {
        // A long slab of our own out in the open, falling along z with its low end at the ground: gentler than the bank, so
        // the gain stays under its cap. Rolling costs its thousandth a tick on top.
        const float length = 200f, from = -80f;
        // This is how far the slab's middle lies above its low end. The slab is 2 thick, so its
        // centre goes 1 lower to bring the top face to about this height, and the skater starts 80
        // back up the slope from there.
        float rise = length / 2f * MathF.Sin(degrees * MathF.PI / 180f);
        SkateAgain(alterPark: () =>
        {
            Node slab = new("slope") { Position = new Vector3(-700f, rise - 1f, 0f), Euler = new Vector3(degrees, 0f, 0f) };
            slab.Add(new CollisionBox { Box = Bounds.Around(Vector3.Zero, new Vector3(60f, 2f, length)) });
        });
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) =
            (new Vector3(-700f, rise - from * MathF.Tan(degrees * MathF.PI / 180f), from), Quaternion.Identity, 0f, 0.3f);
        Step(10);
        float speed = Skater.mySpeed;
        Step(10);

        Assert.Equal(speed + 10 * (degrees * 0.0025f - 0.001f), Skater.mySpeed, 0.002f);
    }

    /// <remarks>
    /// A slab of our own high in the open sky, tilted by the pitch and roll given: a positive roll lowers its left side, a
    /// negative pitch raises its far end. The skater crosses its middle at the heading given, with the key held.
    /// </remarks>
    [Theory]
    [InlineData("ground_mesh", 0f, 35f, 0f, null, 0f)]
    [InlineData("ground_mesh", 0f, 45f, 0f, null, 3f)]
    [InlineData("ground_mesh", 0f, -35f, 0f, null, 0f)]
    [InlineData("ground_mesh", 0f, -45f, 0f, null, 3f)]
    [InlineData("ramps_mesh", 0f, 45f, 0f, null, 3f)]
    [InlineData("ground_mesh", -70f, 0f, 35f, null, 3f)]
    [InlineData("ramps_mesh", -70f, 0f, 35f, null, 0f)]
    [InlineData("ramps_mesh", -70f, 0f, 60f, null, 3f)]
    [InlineData("wall_mesh", 0f, 0f, 0f, null, 0f)]
    [InlineData("wall_mesh", 0f, 5f, 0f, Key.D, 5f)]
    [InlineData("wall_mesh", 0f, -5f, 0f, Key.A, 5f)]
    public void ASkaterLeantOverMoreThanFortyDegreesIsTurnedDownhillSaveClimbingARampSteeplyAndAnySlopingWallTurnsThemFasterWhateverTheySteer(
        string surface, float pitch, float roll, float yaw, Key? held, float degreesATick)
    {
        // The rows bracket the limits. On the ground mesh a roll of 35 leaves the heading alone
        // and 45 turns it, to either side. On the ramp pitched at 70, a heading of 35 climbs
        // steeply enough to be spared, while 60 runs more across the slope and is turned. A level
        // wall does nothing, yet a wall tilted by only 5 turns the skater by 5 degrees a tick.
        Vector3 middle = new(-700f, 150f, 0f);
        SkateAgain(alterPark: () =>
        {
            Node slab = new(surface) { Position = middle, Euler = new Vector3(pitch, 0f, roll) };
            slab.Add(new CollisionBox { Box = Bounds.Around(Vector3.Zero, new Vector3(400f, 2f, 400f)) });
        });
        // The top face is 1 from the slab's middle, so 1.2 along its normal starts the skater 0.2
        // clear of it, whatever the tilt.
        Vector3 up = Rot.Euler(pitch, 0f, roll).Turn(Vec.Up);
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) = (middle + up * 1.2f, Rot.Yaw(yaw), yaw, 1f);
        // In both rows with a key, it steers towards the raised side, against the turn expected.
        if (held is Key key)
            Inputs.Feed.SetKey(key, down: true);

        // The board settles onto the slab in the first two ticks.
        Step(2);
        Vector3 heading = Skater.m_trans.Forward;
        Step(4);

        Assert.Equal(4 * degreesATick, Vec.Angle(heading, Skater.m_trans.Forward), 0.2f);
        // The angle above has no sign, so a heading that dips further is what shows the turn went
        // downhill and not up.
        if (degreesATick > 0f)
            Assert.True(Skater.m_trans.Forward.Y < heading.Y - 0.01f, $"Turned from {heading} to {Skater.m_trans.Forward}, not downhill.");
    }

    /// <remarks>The test park's half-pipe at x -300 has its coping at z 357, with flat ground beyond.</remarks>
    [Theory]
    [InlineData(null, false)]
    [InlineData(Key.Shift, true)]
    public void HeldLevelTheSkaterJumpsStraightOutOfAQuarterPipeWhereOtherwiseTheyComeBackDownItInTheOtherStance(
        Key? level, bool jumpsOut)
    {
        if (level is Key key)
            Inputs.Feed.SetKey(key, down: true);
        // The stance is compared with what it was before the ride, so the test does not depend on
        // which one the skater starts in.
        bool wasSwitched = Skater.isSwitched;
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(-300f, 0f, 300f), Quaternion.Identity, 2f);
        StepUntil(() => Skater.inAir);
        StepUntil(() => !Skater.inAir);

        // Beyond z 380 is well past the coping, so the skater landed on the flat outside. One who
        // comes back down lands in the other stance and faster than the 2 they rode in with; one
        // who jumps out lands at 1 or less.
        Assert.Equal(jumpsOut, Skater.m_trans.Position.Z > 380f);
        Assert.Equal(!jumpsOut, Skater.isSwitched != wasSwitched);
        Assert.True(jumpsOut ? Skater.mySpeed <= 1f : Skater.mySpeed > 2f, $"Down at {Skater.mySpeed}.");
    }

    [Fact]
    public void ASkaterWhoStopsClimbingABankTurnsAboutAndRollsBackDown()
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) =
            (new Vector3(420f, 0f, -400f), Quaternion.Identity, 0f, 0.6f);
        StepUntil(() => Skater.myStat == "revert");
        float highest = Skater.m_trans.Position.Y;
        // A height above 1 shows the skater stopped on the bank itself and did not merely run out
        // of speed on the flat before it.
        Assert.True(highest > 1f, $"Turned about at {Skater.m_trans.Position}, before the bank.");

        StepSeconds(2f);
        Assert.True(Skater.m_trans.Position.Y < highest - 1f, $"Still up the bank at {Skater.m_trans.Position}.");
        // Below -0.9 means within about 26 degrees of straight back the way they came.
        Assert.True(Vector3.Dot(Skater.m_trans.Forward, Vec.Forward) < -0.9f, $"Facing {Skater.m_trans.Forward}.");
    }

    /// <summary>
    /// Turning on a wall takes the steering away, and this checks that it is given back. Rotation
    /// and vRot are both reset on the flat, so the heading measured comes from the key alone.
    /// </summary>
    [Fact]
    public void ASkaterTurnedDownASlopingWallSteersAgainOnceBackOnTheLevel()
    {
        SkateAgain(alterPark: () =>
        {
            Node slab = new("wall_mesh") { Position = new Vector3(-700f, 150f, 0f), Euler = new Vector3(0f, 0f, 5f) };
            slab.Add(new CollisionBox { Box = Bounds.Around(Vector3.Zero, new Vector3(400f, 2f, 400f)) });
        });
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) =
            (new Vector3(-700f, 151.2f, 0f), Quaternion.Identity, 0f, 1f);
        Step(5);

        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot) = (OpenFlat, Quaternion.Identity, 0f);
        Step(2);
        Inputs.Feed.SetKey(Key.D, down: true);
        Step(10);
        // A turn to the left would read just under 360, so the upper bound is what tells right
        // from left.
        Assert.True(
            Skater.m_trans.Euler.Y is > 2f and < 180f,
            $"Expected a heading turned right, between 2 and 180; found {Skater.m_trans.Euler.Y}.");
    }

    /// <summary>
    /// The first ride is made with the key held and the second without, in the same run, so a
    /// jump-out left switched on by the first would carry the second past the coping too.
    /// </summary>
    [Fact]
    public void AfterJumpingStraightOutOfAQuarterPipeTheNextRideUpItComesBackDownIt()
    {
        Inputs.Feed.SetKey(Key.Shift, down: true);
        RideUpTheHalfPipe();
        Assert.True(Skater.m_trans.Position.Z > 380f, $"Came down at {Skater.m_trans.Position}.");

        Inputs.Feed.SetKey(Key.Shift, down: false);
        Step(10);
        bool wasSwitched = Skater.isSwitched;
        RideUpTheHalfPipe();
        Assert.True(Skater.m_trans.Position.Z < 357f, $"Came down at {Skater.m_trans.Position}.");
        Assert.NotEqual(wasSwitched, Skater.isSwitched);

        static void RideUpTheHalfPipe()
        {
            (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(-300f, 0f, 300f), Quaternion.Identity, 2f);
            StepUntil(() => Skater.inAir);
            StepUntil(() => !Skater.inAir);
        }
    }

    [Fact]
    public void BackDownAQuarterPipeTheSkaterCannotSteerForFourTenthsOfASecond()
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(-300f, 0f, 300f), Quaternion.Identity, 2f);
        StepUntil(() => Skater.inAir);
        StepUntil(() => !Skater.inAir);
        Inputs.Feed.SetKey(Key.D, down: true);
        // The key is down from the tick of landing, yet at 0.3 seconds the heading is still
        // straight back. By 0.55 the lock of 0.4 has been over for some 0.15 seconds, enough to
        // turn more than 10 degrees.
        StepSeconds(0.3f);
        Assert.Equal(180f, Skater.m_trans.Euler.Y, 0.1f);

        StepSeconds(0.25f);
        Assert.True(Skater.m_trans.Euler.Y > 190f, $"Still heading {Skater.m_trans.Forward}.");
    }

    /// <summary>
    /// The launch speed is set and not merely capped: 1.25 is raised to 1.35 and 2 is brought down
    /// to it, while 1.2 is kept. No tick runs in between, so the values compare exactly.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(1.25f, 1.35f)]
    [InlineData(2f, 1.35f)]
    public void ALaunchUpAQuarterPipeFromOneAndAQuarterOrFasterLeavesAtOnePointThreeFive(float speed, float launched)
    {
        (Skater.m_trans.Position, Skater.mySpeed) = (new Vector3(0f, 200f, -600f), speed);
        Skater.switch_transition(1);
        Assert.Equal(launched, Skater.mySpeed);
    }

    [Fact]
    public void OnAQuarterPipeTheSkaterClimbsUntilTheSpeedFallsToTwoTenthsThenComesDownAtUpToTwo()
    {
        // Launched up the face in the open sky, so that only the climb and the way back down move the skater.
        Skater.m_trans.Position = new Vector3(0f, 200f, -600f);
        Skater.mySpeed = 1f;
        Skater.switch_transition(1);
        Step(10);
        // The climb loses 1.8 a second, or 0.03 a tick, which leaves 0.7 after ten ticks.
        Assert.Equal(1f - 1.8f / 6f, Skater.mySpeed, 0.001f);

        float lowest = Skater.mySpeed;
        // The loop ends on the first tick that gains speed, leaving the slowest reading in lowest.
        // From 0.7, seventeen ticks lead to about 0.19; since one tick takes 0.03, the turn at 0.2
        // can overshoot to no lower than 0.17.
        for (int i = 0; i < 60 && Skater.mySpeed <= lowest; i++)
        {
            lowest = Skater.mySpeed;
            Step();
        }
        Assert.InRange(lowest, 0.17f, 0.2f);

        float turned = Skater.mySpeed;
        Step(30);
        // The way down gains 0.9 a second, half the rate of the climb, so 30 ticks add 0.45.
        Assert.Equal(turned + 0.9f / 2f, Skater.mySpeed, 0.001f);

        // One tick of 0.015 would already carry 1.99 past 2, so the second tick shows the speed
        // held there.
        Skater.mySpeed = 1.99f;
        Step(2);
        Assert.Equal(2f, Skater.mySpeed, 0.001f);
    }
}
