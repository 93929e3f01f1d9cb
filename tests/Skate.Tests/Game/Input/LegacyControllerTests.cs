/*
 * Drives PowerVInput and KQXperiaController through a simulated vendor pad, a slide-out keypad and
 * the key feed. The constructor puts both components on nodes, binds the controller's events to
 * _heard and runs one step, so each test begins with them running and the pad not attached. A test
 * then changes the pad or the feed, steps, and reads either the polled key state or the names in
 * _heard. Keys are polled once a step, so the number of steps between changes is part of what is
 * tested.
 */
using Skate.Game;
using Skate.Platform;
using static Skate.Game.PowerVKeyCode;

namespace Skate.Tests.Game.Input;

public sealed class LegacyControllerTests : EngineTest
{
    /// <summary>
    /// The code the vendor pad holds for the key that is read back as KEYCODE_BUTTON_A.
    /// </summary>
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
        // Held while the pad is not attached, the key must not be seen; the later attaching is
        // what makes it go down.
        Pad.HeldKeys.Add(ButtonA);
        Step(2);
        Assert.False(PowerVInput.anykey);
        Pad.IsAttached = true;
        Step();
        Assert.True(PowerVInput.GetKeyDown(KEYCODE_BUTTON_A));
        Step(2);
        Assert.True(PowerVInput.GetKey(KEYCODE_BUTTON_A));
        // "select" comes from this release, before the pad is detached; detaching with no key held
        // adds only "closed".
        Pad.HeldKeys.Clear();
        Step(3);
        Pad.IsAttached = false;
        Step(3);
        Assert.Equal(["opened", "select", "closed"], _heard);
    }

    [Fact]
    public void ATapOfOnePollIsNoReleaseAndAPressRightAfterAReleaseWaitsAPoll()
    {
        Pad.IsAttached = true;
        Step();
        List<string> states = [];
        // Held for one poll, the key goes from "down" to "-" with no "up"; held for two, it reads
        // "down", "hold", "up". The press straight after that "up" reads "-" first and "down" a
        // poll later. There is one "up", and so one "select".
        foreach (bool held in new[] { true, false, false, true, true, false, true, true })
        {
            Pad.HeldKeys.Clear();
            if (held)
                Pad.HeldKeys.Add(ButtonA);
            Step();
            states.Add(PowerVInput.GetKeyDown(KEYCODE_BUTTON_A) ? "down" : PowerVInput.GetKey(KEYCODE_BUTTON_A) ? "hold"
                : PowerVInput.GetKeyUp(KEYCODE_BUTTON_A) ? "up" : "-");
        }

        Assert.Equal(["down", "-", "-", "down", "hold", "up", "-", "down"], states);
        Assert.Equal(["opened", "select"], _heard);
        Pad.HeldKeys.Clear();
        Step();
        Assert.False(PowerVInput.anykey);
    }

    [Fact]
    public void WhileThePadIsAwayOnlyDeviceBackIsHeardAndTheStickReadsNothing()
    {
        // Bound to show that it is not called: with the pad away, "update" must not appear in the
        // list.
        KQXperiaController.xperiaUpdate += () => _heard.Add("update");
        KQXperiaController.xperiaDeviceBack += () => _heard.Add("back");
        SlideOutKeypad keypad = SlideOutKeypad.Current;
        keypad.TouchPadSize = new Vector2(900f, 300f);
        // A touch lies on the pad on purpose, so that a zero stick comes from the pad being away
        // and not from a lack of touches.
        keypad.TouchPadTouches.Add(new Vector2(300f, 0f));
        Inputs.Feed.SetKey(Key.Escape, down: true);
        Step(2);
        Inputs.Feed.SetKey(Key.Escape, down: false);
        Step(2);

        Assert.Equal(["back"], _heard);
        Assert.Equal(Vector2.Zero, KQXperiaController.LeftStick);
    }

    [Fact]
    public void AKeypadPhoneIsNotedInTheStoreAndThePadReaderOutlivesItsScene()
    {
        Settings.Current = Settings.Current with { Device = Settings.Current.Device with { Model = "Sony Ericsson R800i" } };
        // The controller made in the constructor started under another model, so a new one is
        // added after the model is set.
        new Node().Add<KQXperiaController>();
        Catalog.AddScene("next", () => new Node());
        Scenes.Load("next");
        Step(2);

        Assert.Equal((1, 1), (Store.GetInt("SonyEricssonDevice"), KQXperiaController.INSTANCE!.SonyEricssonDevice));
        // The scene has been replaced by now, and the reader must still be found in the world.
        Assert.NotNull(World.Find(nameof(PowerVInput)));
    }

    /// <summary>
    /// 0.2 is enough to navigate and 0.19 is not, so the second row goes by y alone. A negative y
    /// on this pad means up.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, "XperiaRight")]
    [InlineData(0.19f, -0.2f, "XperiaUp")]
    public void TheProModelsStickNavigatesFromItsThreshold(float x, float y, string direction)
    {
        (Pad.IsAttached, Pad.IsProModel, Pad.Stick) = (true, true, new Vector2(x, y));
        Step(2);
        // Going back to rest must add no entry.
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
        // Focus regained has to undo all four changes, the fixed step of 0.02 included.
        Assert.Equal((1f, 0.02f, false, VendorPad.Link.Running), (Clock.Scale, Clock.FixedStep, Hearing.Paused, Pad.State));
    }
}
