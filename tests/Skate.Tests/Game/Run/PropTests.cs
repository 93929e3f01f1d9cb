/*
 * Lets three turning components run for one second on a bare node and checks how far, and about
 * which axis, it turned.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class PropTests : EngineTest
{
    [Fact]
    public void ATumblingPropTurnsFiftyDegreesASecondAboutItsTiltedAxis()
    {
        Node prop = new("prop");
        prop.Add<AutoRotate>();
        StepSeconds(1f);

        Quaternion turn = prop.LocalRotation;
        // W of a unit quaternion is the cosine of half the angle: 50 degrees gives about 0.906.
        // The clamp keeps a rounding error past 1 from turning Acos into NaN.
        float angle = 2f * MathF.Acos(Math.Clamp(turn.W, -1f, 1f)) / Scalar.RadiansPerDegree;
        Assert.Equal(50f, angle, 0.5f);
        // The X, Y and Z of a rotation point along its axis.
        AssertNear(Vector3.Normalize(new Vector3(0.3f, 1.2f, 1.5f)), Vector3.Normalize(new Vector3(turn.X, turn.Y, turn.Z)));
    }

    [Fact]
    public void APickupTurnsAHundredDegreesASecondAboutItsUpAxis()
    {
        Node pickup = new("pickup");
        pickup.Add<Spin>();
        StepSeconds(1f);
        Assert.Equal(100f, Vec.Angle(Vec.Forward, pickup.Forward), 0.5f);
        Assert.Equal(0f, Vec.Angle(Vec.Up, pickup.Up), 0.01f);
    }

    [Fact]
    public void ASpinningPropAddsItsTurnToTheAnglesItStartedWith()
    {
        Node prop = new("prop") { LocalEuler = new Vector3(10f, 0f, 0f) };
        // Twenty degrees a second about Z must leave the starting 10 about X alone.
        prop.Add(new AutoSpin { m_spinAxis = new Vector3(0f, 0f, 20f) });
        StepSeconds(1f);

        AssertNear(new Vector3(10f, 0f, 20f), prop.LocalEuler, tolerance: 0.05f);
    }
}
