using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>The brick wall that closes the test park at z 900, and the open sky over its flat.</summary>
public sealed class WallTests : FreeSkateTest
{
    [Theory]
    [InlineData(0f, 172f)]
    [InlineData(20f, 192f)]
    [InlineData(45f, 217f)]
    public void AHeadOnWallTurnsTheSkaterAboutAndSlowsThemToFourTenths(float yaw, float after)
    {
        RideAtTheWall(yaw);

        Assert.Equal(after, Skater.m_trans.Euler.Y, 1f);
        Assert.Equal(0.4f, Skater.mySpeed, 0.01f);
    }

    [Fact]
    public void AGlancingWallTurnsTheSkaterAlongItByOneAndAHalfTimesTheAngle()
    {
        RideAtTheWall(60f);

        // Thirty degrees off the wall's line, turned by forty-five.
        Assert.Equal(105f, Skater.m_trans.Euler.Y, 1f);
        Assert.Equal("bounce", Skater.myStat);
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

    private static void RideAtTheWall(float yaw)
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) =
            (new Vector3(0f, 0f, 870f), Rot.Yaw(yaw), yaw, 2f);
        for (int step = 0; step < 60 && Vec.Angle(Skater.m_trans.Forward, Rot.Yaw(yaw).Turn(Vec.Forward)) < 5f; step++)
            Step();
    }
}
