using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class SpinLandingTests
{
    [Theory]
    [InlineData(0f, 2f, 60f, false, true, false)]
    [InlineData(0f, 2f, 100f, true, false, false)]
    [InlineData(0f, 2f, 110.5f, false, true, true)]
    [InlineData(0f, 2f, 115f, false, false, true)]
    [InlineData(0f, 1.2f, 90f, false, true, false)]
    [InlineData(0f, 1.2f, 100f, false, false, true)]
    [InlineData(0f, 0.5f, 20f, false, false, false)]
    [InlineData(0f, 0.5f, 60f, true, false, false)]
    [InlineData(0f, 0.5f, 120f, false, false, true)]
    [InlineData(90f, 2f, 100f, false, true, false)]
    public void TheOutcomeDependsOnTiltSpeedAndTurn(
        float tilt, float speed, float turned, bool bails, bool sketchy, bool switches) =>
        Assert.Equal(new SpinLanding(bails, sketchy, switches), SpinLanding.Judge(tilt, turned, speed));
}
