using Skate.Game;
using Skate.Platform;
using static Skate.Game.PowerVKeyCode;

namespace Skate.Tests.Game.Input;

public sealed class LegacyControllerTests : EngineTest
{
    private const int ButtonA = 96;

    private readonly List<string> _heard = [];

    public LegacyControllerTests()
    {
        new Node().Add<PowerVInput>();
        new Node().Add<KQXperiaController>();
        KQXperiaController.xperiaPadOpened += () => _heard.Add("opened");
        KQXperiaController.xperiaPadClosed += () => _heard.Add("closed");
        KQXperiaController.xperiaSelect += () => _heard.Add("select");
        KQXperiaController.xperiaNavigationChanged += direction => _heard.Add($"{direction}");
        Step();
    }

    private static VendorPad Pad => VendorPad.Current;

    [Fact]
    public void AButtonGoesDownIsHeldAndSelectsOnItsReleaseWhileThePadIsAttached()
    {
        Pad.HeldKeys.Add(ButtonA);
        Step(2);
        Assert.False(PowerVInput.anykey);
        Pad.IsAttached = true;
        Step();
        Assert.True(PowerVInput.GetKeyDown(KEYCODE_BUTTON_A));
        Step(2);
        Assert.True(PowerVInput.GetKey(KEYCODE_BUTTON_A));
        Pad.HeldKeys.Clear();
        Step(3);
        Pad.IsAttached = false;
        Step(3);
        Assert.Equal(["opened", "select", "closed"], _heard);
    }

    [Theory]
    [InlineData(0.2f, 0f, "XperiaRight")]
    [InlineData(0.19f, -0.2f, "XperiaUp")]
    public void TheProModelsStickNavigatesFromItsThreshold(float x, float y, string direction)
    {
        (Pad.IsAttached, Pad.IsProModel, Pad.Stick) = (true, true, new Vector2(x, y));
        Step(2);
        Pad.Stick = Vector2.Zero;
        Step(2);
        Assert.Equal(["opened", direction], _heard);
    }

    [Fact]
    public void LosingFocusStopsTimeAndSound()
    {
        Runtime.SetFocus(false);
        Step();
        Assert.Equal((0f, 0f, true, VendorPad.Link.Paused), (Clock.Scale, Clock.FixedStep, Hearing.Paused, Pad.State));
        Runtime.SetFocus(true);
        Step();
        Assert.Equal((1f, 0.02f, false, VendorPad.Link.Running), (Clock.Scale, Clock.FixedStep, Hearing.Paused, Pad.State));
    }
}
