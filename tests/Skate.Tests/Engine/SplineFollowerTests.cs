/*
 * Checks a follower's position, facing and moving flag at set times along a three-point path with
 * a right-angled corner.
 */
namespace Skate.Tests.Engine;

public sealed class SplineFollowerTests : EngineTest
{
    /// <summary>
    /// Half a second in, the Catmull-Rom curve bows outward to z = -10 / 16 = -0.625, so the yaw
    /// swings past 90.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 90f, true)]
    [InlineData(0.5f, 5f, -0.625f, 95.71f, true)]
    [InlineData(1f, 10f, 0f, 45f, true)]
    [InlineData(2.5f, 10f, 10f, 0f, false)]
    public void AFollowerPassesThroughEachPointOnTimeFacingTheWayItGoesAndStopsAtTheLast(
        float seconds, float x, float z, float yaw, bool moving)
    {
        var follower = new Node().Add(new SplineFollower([Vector3.Zero, new(10f, 0f, 0f), new(10f, 0f, 10f)], 2f));
        follower.Follow();
        StepSeconds(seconds);

        AssertNear(new Vector3(x, 0f, z), follower.Node.Position, 0.01f);
        Assert.Equal(yaw, follower.Node.Euler.Y, 0.05f);
        Assert.Equal(moving, follower.IsMoving);
    }
}
