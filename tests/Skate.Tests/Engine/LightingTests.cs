/*
 * Checks that the direction and colour Lighting gives after a step follow the sun's node and
 * settings: pitched by 90 degrees its forward points straight down, so ToSun, the opposite, is up.
 */
namespace Skate.Tests.Engine;

public sealed class LightingTests : EngineTest
{
    [Fact]
    public void TheSunShinesAlongItsNodeAtItsColourScaledByItsIntensityAndFollowsItsTurns()
    {
        var sun = new Node { Rotation = Rot.Euler(90f, 0f, 0f) }.Add(new Sunlight { Color = new(0.5f, 0.25f, 0.2f), Intensity = 2f });
        Step();
        AssertNear(Vec.Up, Lighting.Current.ToSun);
        Assert.Equal(new Color(1f, 0.5f, 0.4f), Lighting.Current.Sun);

        sun.Node.Rotation = Rot.Yaw(90f);
        Step();
        AssertNear(-Vec.Right, Lighting.Current.ToSun);
        sun.Intensity = 1f;
        Step();
        Assert.Equal(new Color(0.5f, 0.25f, 0.2f), Lighting.Current.Sun);
    }
}
