/*
 * Pins down how a landing is judged from the board's tilt, the angle turned and the speed, with
 * cases set close on both sides of each limit.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class SpinLandingTests
{
    /// <summary>
    /// On the flat at speed 1.5 or more, a turn up to 75 is seen as sketchy, 75.5 to 109.5 as a
    /// bail, 110 as sketchy with a switch, and 111 as a plain switch. From speed 1 there is no
    /// bail, and the switch begins by 90.5. Below 1, up to 25 is clean, 25.5 to 119.5 bails and 120
    /// switches. From a tilt of 75, a turn of 75 is clean and more is sketchy.
    /// </summary>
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
    [InlineData(74.9f, 2f, 100f, true, false, false)]
    [InlineData(75f, 2f, 100f, false, true, false)]
    [InlineData(75f, 2f, 75f, false, false, false)]
    [InlineData(75f, 2f, 75.5f, false, true, false)]
    [InlineData(0f, 2f, 75f, false, true, false)]
    [InlineData(0f, 2f, 75.5f, true, false, false)]
    [InlineData(0f, 2f, 109.5f, true, false, false)]
    [InlineData(0f, 2f, 110f, false, true, true)]
    [InlineData(0f, 2f, 111f, false, false, true)]
    [InlineData(0f, 1.5f, 80f, true, false, false)]
    [InlineData(0f, 1.49f, 80f, false, true, false)]
    [InlineData(0f, 1f, 60f, false, true, false)]
    [InlineData(0f, 0.99f, 60f, true, false, false)]
    [InlineData(0f, 1f, 90.5f, false, true, true)]
    [InlineData(0f, 1f, 91f, false, false, true)]
    [InlineData(0f, 0.5f, 25f, false, false, false)]
    [InlineData(0f, 0.5f, 25.5f, true, false, false)]
    [InlineData(0f, 0.5f, 119.5f, true, false, false)]
    public void TheOutcomeDependsOnTiltSpeedAndTurn(
        float tilt, float speed, float turned, bool bails, bool sketchy, bool switches) =>
        Assert.Equal(new SpinLanding(bails, sketchy, switches), SpinLanding.Judge(tilt, turned, speed));
}
