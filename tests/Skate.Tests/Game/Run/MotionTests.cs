using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>Friction, gravity and the pop, on the open flat of the test park.</summary>
public sealed class MotionTests : FreeSkateTest
{
    private static readonly Vector3 OpenFlat = new(0f, 0f, -600f);

    [Theory]
    [InlineData(0f, 1f, -0.9012f)]
    [InlineData(0f, 6f, 0.0988f)]
    [InlineData(3f, 0f, 0.13f)]
    [InlineData(1.2f, 0f, 0.01f)]
    public void InTheAirThePopDecaysAndTheFallIsAtLeastGravityLessAFifthOfTheSpeed(float pop, float speed, float rise)
    {
        (Skater.m_trans.Position, Skater.inAir) = (OpenFlat + Vec.Up * 60f, true);
        Step();
        (Skater.pop, Skater.mySpeed) = (pop, speed);
        float height = Skater.m_trans.Position.Y;
        Step();

        Assert.Equal(rise, Skater.m_trans.Position.Y - height, 0.0005f);
    }

    [Fact]
    public void TheAirCostsASkaterThirtySixHundredthsOfSpeedASecond()
    {
        // Fast enough to fall only slowly, and low enough for the ground to be in sight.
        (Skater.m_trans.Position, Skater.inAir, Skater.mySpeed) = (OpenFlat + Vec.Up * 30f, true, 5f);
        StepSeconds(1f);
        Assert.True(Skater.inAir);
        Assert.Equal(4.64f, Skater.mySpeed, 0.002f);
    }

    [Fact]
    public void RollingOnTheLevelLosesSixHundredthsASecondAndABailStopsTheBoardInAQuarterSecond()
    {
        (Skater.m_trans.Position, Skater.mySpeed) = (OpenFlat, 1f);
        StepSeconds(1f);
        Assert.Equal(0.94f, Skater.mySpeed, 0.002f);

        Skater.mySpeed = 1f;
        Skater.Node.Send("Push", "bail");
        StepSeconds(0.2f);
        Assert.True(Skater.mySpeed > 0f);
        StepSeconds(0.05f);
        Assert.Equal(0f, Skater.mySpeed);
    }
}
