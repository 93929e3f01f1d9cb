/*
 * Checks resize reports, touches on a screen rectangle and the replaceable safe area, by changing
 * the simulated display and input and then stepping.
 */
using Skate.Game;

namespace Skate.Tests.Game.Services;

public class ScreenServiceTests : ServiceTest
{
    [Fact]
    public void AChangeOfEitherSideIsReportedOnceAtTheEndOfItsFrame()
    {
        KQScreen screen = new Node("Screen").Add<KQScreenAndroid>();
        int reports = 0;
        screen.OnScreenResize += () => reports++;
        // A first step without a resize must not be reported, as the count below is still 1 after
        // the real one.
        Step();
        Display.Resize(Display.DefaultWidth, 600);
        Step(2);
        Assert.Equal(1, reports);
        // Only the width changes this time, after only the height before.
        Display.Resize(900, 600);
        Step(2);

        Assert.Equal(2, reports);
        Assert.True(screen.CanScreenResize);
    }

    /// <summary>
    /// The rectangle covers the left half: 0 and 0.25 are inside, while 0.5 lies on the high edge
    /// and is outside.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, true)]
    [InlineData(1, 0.5f, false)]
    [InlineData(2, 0.25f, true)]
    [InlineData(InputFeed.MouseFinger, 0f, true)]
    [InlineData(InputFeed.MouseFinger, 0.5f, false)]
    public void ARectangleIsTouchedFromItsLowEdgesUpToButNotOnItsHighOnes(long finger, float x, bool touched)
    {
        Vector2 At(float across) => new(across * Display.Width, Display.Height / 2f);
        // When a finger is tested the mouse is parked at 0.9, outside the rectangle, so it cannot
        // be what touches.
        Inputs.Feed.MousePosition = At(finger == InputFeed.MouseFinger ? x : 0.9f);
        // The first finger rests outside too, so only the second can count.
        if (finger == 2)
            Inputs.Feed.SetFinger(1, At(0.75f), down: true);
        if (finger != InputFeed.MouseFinger)
            Inputs.Feed.SetFinger(finger, At(x), down: true);
        Step();

        Assert.Equal(touched, KQScreen.IsScreenRectTouched(new Rect(0f, 0f, 0.5f, 1f)));
    }

    [Fact]
    public void AReplacedSafeAreaHoldsUntilItIsClearedAgain()
    {
        var notch = new Rect(0f, 0f, 1200f, 720f);
        KQScreen.SafeArea = notch;
        Assert.Equal(notch, KQScreen.SafeArea);
        // Setting the default rectangle on an instance clears the static replacement, and the
        // whole display counts again.
        new Node("Screen").Add<KQScreen>().FakeSafeArea = default;

        Assert.Equal(new Rect(0f, 0f, Display.Width, Display.Height), KQScreen.SafeArea);
    }
}
