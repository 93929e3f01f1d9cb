using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>The brick wall that closes the test park at z 900, blocks of our own set on its flat, and the open sky over it.</summary>
public sealed class WallTests : FreeSkateTest
{
    [Theory]
    [InlineData(0f, 172f)]
    [InlineData(20f, 192f)]
    [InlineData(45f, 217f)]
    public void AHeadOnWallTurnsTheSkaterAboutInARevertAndSlowsThemToFourTenths(float yaw, float after)
    {
        RideAtTheWall(yaw);

        Assert.Equal(after, Skater.m_trans.Euler.Y, 1f);
        Assert.Equal(0.4f, Skater.mySpeed, 0.01f);
        Step(8);
        Assert.Equal(("revert", "push_reverse_end"), (Skater.myStat, ShownClip));
    }

    [Theory]
    [InlineData(Key.A, "lean_left", -1f)]
    [InlineData(Key.D, "lean_right", 1f)]
    public void AHeadOnWallStopsASkaterWhoIsSteeringWithoutTurningThemAbout(Key side, string lean, float way)
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) = (new Vector3(0f, 0f, 880f), Rot.Yaw(0f), 0f, 2f);
        Inputs.Feed.SetKey(side, down: true);
        StepUntil(() => Skater.mySpeed == 0f);

        Assert.Equal(lean, Skater.myStat);
        Assert.InRange(Vector3.Dot(Skater.m_trans.Forward, Vec.Forward), 0.5f, 1f);
        Assert.True(Vector3.Dot(Skater.m_trans.Forward, Vec.Right) * way > 0f, "Not turned the way they steered.");
    }

    [Fact]
    public void AGlancingWallTurnsTheSkaterAlongItByOneAndAHalfTimesTheAngleInABounceThatNoTrickCuts()
    {
        RideAtTheWall(60f);

        // Thirty degrees off the wall's line, turned by forty-five.
        Assert.Equal(105f, Skater.m_trans.Euler.Y, 1f);
        Assert.Equal("bounce", Skater.myStat);
        Tap(Key.H);
        Step(6);
        Assert.Equal(("bounce", "bouncewall"), (Skater.myStat, ShownClip));
    }

    [Fact]
    public void ASkaterThrownAtAWallInABailStaysOnThisSideOfIt()
    {
        // Bailing, the skater feels for no walls ahead.
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed, Skater.inAir) =
            (new Vector3(0f, 10f, 870f), Rot.Yaw(0f), 0f, 3f, true);
        Skater.Node.Send("push_land", "bail");
        for (int step = 0; step < 30; step++)
        {
            Step();
            Assert.True(Skater.m_trans.Position.Z < 900f, $"Through the wall to {Skater.m_trans.Position}.");
        }
        Assert.True(Skater.m_trans.Position.Z > 890f, $"Held off the wall at {Skater.m_trans.Position}.");
    }

    [Fact]
    public void AHeadOnWallInTheAirIsABailThatStopsTheBoard()
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) = (new Vector3(0f, 0f, 850f), Rot.Yaw(0f), 0f, 2f);
        Step();
        (Skater.m_trans.Position, Skater.inAir) = (new Vector3(0f, 10f, 870f), true);
        StepUntil(() => Skater.myStat == "bail");
        Assert.Equal(0f, Skater.mySpeed);
    }

    [Fact]
    public void ASkaterOutOfReachOfEveryRaySinksByEightTenthsATick()
    {
        Skater.m_trans.Position = new Vector3(0f, 200f, -600f);
        Step(2);
        float height = Skater.m_trans.Position.Y;
        Step();
        Assert.Equal(-0.8f, Skater.m_trans.Position.Y - height, 0.001f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(10f)]
    public void AnotherSkatersCollisionProxyUnderTheBoardMakesTheSkaterBail(float height)
    {
        Node proxy = new("PROXY_COLLISION") { Position = new Vector3(0f, -0.5f, -600f) };
        proxy.Add(new CollisionBox { Box = Bounds.Around(Vector3.Zero, new Vector3(40f, 1f, 40f)) });
        (Skater.m_trans.Position, Skater.inAir) = (new Vector3(0f, height, -600f), height > 0f);
        Step(2);
        Assert.Equal("bail", Skater.myStat);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void AWallBesideAnAirborneSkaterPushesThemAwayFromItByThreeTenthsATick(float side)
    {
        // The push starts at four tenths and fades by a tenth a tick before it moves the skater. On the ground the board
        // keeps to the ground found under it, so the push shows in the air.
        Block("bench", new Vector3(side * 25f, 0f, -600f), new Vector3(40f, 20f, 400f));
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) =
            (new Vector3(0f, 0f, -650f), Rot.Yaw(0f), 0f, 1f);
        Step();
        (Skater.m_trans.Position, Skater.inAir) = (new Vector3(0f, 5f, -650f), true);
        Step(2);
        Assert.Equal(-side * 0.6f, Skater.m_trans.Position.X, 0.01f);
    }

    [Theory]
    [InlineData("wall_over_ledge", 232f, 0.4f)]
    [InlineData("sign_over_ledge", 105f, 2f)]
    public void AWallAboveALowerObstacleTurnsTheSkaterAboutWhereTheObstacleAloneWouldOnlyTurnThem(
        string above, float after, float speed)
    {
        // At sixty degrees the ledge alone is glanced off (see the glancing wall above); a wall over it sends the skater
        // back the way they came, anything else over it does not.
        Block("ledge", new Vector3(0f, 1f, 900f - 35f), new Vector3(1000f, 4f, 20f));
        Block(above, new Vector3(0f, 25f, 900f - 35f), new Vector3(1000f, 40f, 20f));
        RideAtTheWall(60f, from: 900f - 60f);

        Assert.Equal(after, Skater.m_trans.Euler.Y, 1f);
        Assert.Equal(speed, Skater.mySpeed, 0.05f);
    }

    [Fact]
    public void AfterBouncingBackOffAWallPushingRegainsTheTopSpeedOnlyBitByBit()
    {
        Block("ledge", new Vector3(0f, 1f, 900f - 35f), new Vector3(1000f, 4f, 20f));
        Block("wall_over_ledge", new Vector3(0f, 25f, 900f - 35f), new Vector3(1000f, 40f, 20f));
        RideAtTheWall(60f, from: 900f - 60f);
        Assert.Equal(0.4f, Skater.mySpeed, 0.05f);

        // A push from a standstill reaches the first skater's top speed of 2.075 within a second.
        Inputs.Feed.SetKey(Key.W, down: true);
        StepSeconds(1.5f);
        Assert.InRange(Skater.mySpeed, 0.55f, 0.8f);
        StepSeconds(3f);
        Assert.InRange(Skater.mySpeed, 1.9f, 2.075f);
    }

    private static void Block(string name, Vector3 at, Vector3 size)
    {
        Node block = new(name) { Position = at };
        block.Add(new CollisionBox { Box = Bounds.Around(Vector3.Zero, size) });
    }

    private static void RideAtTheWall(float yaw, float from = 870f)
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) =
            (new Vector3(0f, 0f, from), Rot.Yaw(yaw), yaw, 2f);
        for (int step = 0; step < 60 && Vec.Angle(Skater.m_trans.Forward, Rot.Yaw(yaw).Turn(Vec.Forward)) < 5f; step++)
            Step();
    }
}
