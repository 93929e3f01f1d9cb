/*
 * Exercises the components that sit beside a button, toggle or slider and change its look, step it
 * through captions or states, or report to a receiver by method name. A test builds the control
 * and its HOVER and NORMAL children on _node, adds the component and takes a step before it sends
 * input. Input mostly goes through Swipe, which puts the finger down, moves it and lifts it over
 * three steps. Results are read from the two looks and from the calls that Target has recorded.
 */
using Skate.Game;

namespace Skate.Tests.Game.UI;

public sealed class ControlExtensionTests : InterfaceTest
{
    /// <summary>
    /// Buttons made by AddButton are four units wide, so at -6, 0 and 6 they cover -8 to -4, -2 to
    /// 2 and 4 to 8, and a touch on one cannot hit another.
    /// </summary>
    private static readonly Vector3 Left = new(-6f, 0f, 0f);
    private static readonly Vector3 Right = new(6f, 0f, 0f);

    private readonly Node _node;

    public ControlExtensionTests() => _node = new Node("control");

    [Fact]
    public void AButtonShowsItsHoverChildWhileHighlightedAndBothChildrenGetTheCaption()
    {
        // The looks are under a BTN_STATE child here and directly under the node in the next test;
        // the extension finds them in both places.
        Button button = AddButton(_node);
        (TextSprite hover, TextSprite normal) = AddLooks(_node.AddChild("BTN_STATE"));
        // The text is a key into the language table, which is why the caption reads GRAB TRICKS.
        // The look that is switched off gets it too, or it would show an old caption on first
        // hover.
        _node.Add(new UIButtonExtention { localizedText = "tricks_grab_tricks" });
        Step();
        Assert.Equal((false, true, "GRAB TRICKS", "GRAB TRICKS"), (hover.IsRunning, normal.IsRunning, hover.Text, normal.Text));

        button.State = ControlState.Over;
        Step(2);
        Assert.Equal((true, false), (hover.IsRunning, normal.IsRunning));
    }

    [Fact]
    public void AButtonLooksHoveredWhilePressedAlsoInTheRectangleThatOverridesItsOwn()
    {
        AddButton(_node);
        (TextSprite hover, TextSprite normal) = AddLooks(_node);
        // The corner at (5, -1) and the size of 4 by 2 give a rectangle from x 5 to 9 and y -1 to
        // 1. The touch at (7, 0) is in its middle and well outside the button's own -2 to 2.
        Node corner = _node.AddChild("corner", new Vector3(5f, -1f, 0f));
        _node.Add(new UIButtonExtention { overrideCollider = true, bottomLeft = corner, size = new Vector2(4f, 2f) });
        Step();
        Vector2 point = InterfaceManager.Instance!.Camera.WorldToScreen(new Vector3(7f, 0f, 0f)).AsVector2();
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, point, down: true);
        Step(2);
        Assert.Equal((true, false), (hover.IsRunning, normal.IsRunning));
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, point, down: false);
        Step(2);
        Assert.Equal((false, true), (hover.IsRunning, normal.IsRunning));
    }

    [Fact]
    public void AToggleShowsOneLookAtATimeAndBothCarryAForcedCaption()
    {
        _node.Add<StateToggle>();
        (TextSprite hover, TextSprite normal) = AddLooks(_node);
        UIToggleExtension toggle = _node.Add<UIToggleExtension>();
        Step();
        toggle.SetHover();
        // The caption is set while the normal look is hidden, and must reach that one as well.
        toggle.SetTextByForce("GO");
        Assert.Equal((false, true, "GO", "GO"), (hover.IsHidden, normal.IsHidden, hover.Text, normal.Text));
    }

    [Fact]
    public void CaptionsCycleBothWays()
    {
        AddButtonWithArrows();
        TextSprite normal = AddLooks(_node).Normal;
        _node.Add(new UIButtonExtentionMulti { LocalizedStrings = ["0", "1", "2"] });
        Step();
        string shown = normal.Text;
        // Starting at "0", the right arrow gives 1, a tap on the button itself 2, and the left
        // arrow 1, 0 and then 2, as it wraps below the first caption.
        foreach (Vector3 point in new[] { Right, Vector3.Zero, Left, Left, Left })
        {
            Swipe(point);
            shown += normal.Text;
        }
        Assert.Equal("012102", shown);
    }

    [Fact]
    public void ACaptionButtonLooksHoveredWhilePressedAndNormalWhenLetGoAwayFromIt()
    {
        AddButtonWithArrows();
        (TextSprite hover, TextSprite normal) = AddLooks(_node);
        _node.Add(new UIButtonExtentionMulti { LocalizedStrings = ["0", "1"] });
        Step();
        Vector2 point = InterfaceManager.Instance!.Camera.WorldToScreen(Vector3.Zero).AsVector2();
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, point, down: true);
        Step();
        Assert.Equal((false, true), (hover.IsHidden, normal.IsHidden));
        // The button reaches from y -1 to 1, so a finger at y 8 has left it. Letting go there must
        // bring the normal look back without counting as a tap, so the caption stays "0".
        Vector2 away = InterfaceManager.Instance.Camera.WorldToScreen(new Vector3(0f, 8f, 0f)).AsVector2();
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, away, down: true);
        Step();
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, away, down: false);
        Step();
        Assert.Equal((true, false, "0"), (hover.IsHidden, normal.IsHidden, normal.Text));
    }

    [Fact]
    public void AGestureButtonLooksNormalAgainWhenThePointerLeavesIt()
    {
        Button button = AddButton(_node);
        UIButtonGesture gesture = _node.Add<UIButtonGesture>();
        (TextSprite hover, TextSprite normal) = AddLooks(_node.AddChild("A"));
        gesture.AddState("A");
        Step();
        gesture.OnInputChange(new PointerEvent(PointerAction.PRESS, Vector2.Zero, Vector2.Zero, button));
        Assert.Equal((false, true), (hover.IsHidden, normal.IsHidden));
        // Leaving has to reset the look by itself, since no release is sent to the button after
        // it.
        gesture.OnInputChange(new PointerEvent(PointerAction.MOVE_OFF, Vector2.Zero, Vector2.Zero, button));
        Assert.Equal((true, false, eButtonState.Normal), (hover.IsHidden, normal.IsHidden, gesture.state));
    }

    [Fact]
    public void TapsSwipesAndArrowsStepAGestureButtonAndOnlyItsCurrentStateShows()
    {
        AddButtonWithArrows();
        UIButtonGesture gesture = _node.Add(new UIButtonGesture { scriptTocall = Target, methodTocall = nameof(Recorder.Take) });
        foreach (string name in new[] { "A", "B", "C" })
        {
            AddLooks(_node.AddChild(name));
            // A state shows the child of the same name, so the child and the state are made from
            // one string.
            gesture.AddState(name);
        }
        Step();
        // Nine pixels are too few for a swipe and count as a tap, which steps on from 0 to 1. The
        // 30 pixels to the left step back to 0, and the left arrow wraps from 0 to 2.
        Swipe(Vector3.Zero, -9f);
        Swipe(Vector3.Zero, -30f);
        Swipe(Left);
        Assert.Equal([1, 0, 2], Target.Calls);
        // Of the six labels under the three states just one may show: the normal look of state C,
        // index 2.
        Assert.Equal("control/C/NORMAL", Assert.Single(_node.AllInSubtree<TextSprite>(), label => !label.IsHidden).Node.Path);
    }

    [Fact]
    public void AGestureButtonWithoutStatesAndACaptionButtonWithoutCaptionsTakeTapsAsTheyStand()
    {
        AddButtonWithArrows();
        TextSprite normal = AddLooks(_node).Normal;
        normal.Text = "GO";
        // Both components listen to the same button, so a single tap tests the two empty cases
        // together. Without states the index stays 0 and is still reported; without captions the
        // text is left alone.
        _node.Add(new UIButtonGesture { scriptTocall = Target, methodTocall = nameof(Recorder.Take) });
        _node.Add<UIButtonExtentionMulti>();
        Step();
        Swipe(Vector3.Zero);
        Swipe(Right);
        Assert.Equal([0, 0], Target.Calls);
        Assert.Equal("GO", normal.Text);
    }

    [Fact]
    public void TheSwipeDetectorIgnoresAMoveOfTenPixelsOrLess()
    {
        AddButton(_node);
        _node.Add(new UIButtonGestureDetection { scriptTocall = Target, nextSwipMethod = "Next", prevSwipMethod = "Previous" });
        Step();
        // The limit itself is not enough: 10 and -10 are ignored while 11 and -11 count. To the
        // right is next and to the left is previous.
        foreach (float pixels in new[] { 30f, 10f, 11f, -10f, -11f })
            Swipe(Vector3.Zero, pixels);
        Assert.Equal(["Next", "Next", "Previous"], Target.Calls);
    }

    [Fact]
    public void ASliderReportsWhereItWasLetGoAfterAResizeAndStepsStopShortOfItsEnds()
    {
        // A width of 10 with its centre moved 5 to the right puts the slider's left end at the
        // node's origin, so letting go at 2.5 means a value of 0.25.
        _node.Add(new Slider
        {
            Size = new Vector2(10f, 2f),
            Offset = Vec.Right * 5f,
            Knob = _node.AddChild("knob").Add<Button>(),
        });
        UISliderExtention slider =
            _node.Add(new UISliderExtention { ScriptTocall = Target, CallbackOnRelease = nameof(Recorder.Take) });
        Step();
        // Resized after the slider has started, so a screen position worked out at the start and
        // kept would give a wrong value.
        Display.Resize(1024, 768);
        Swipe(Vec.Right * 2.5f);
        Assert.NotEmpty(Target.Calls);
        Assert.All(Target.Calls, value => Assert.Equal(0.25f, (float)value, 0.01f));

        // Steps are held between 0.01 and 0.99: 0.25 + 1 ends at 0.99, and 0.99 - 2 ends at 0.01.
        // Each step reports through the release callback.
        slider.ChangeSliderValueBy(1f);
        Assert.Equal(0.99f, Target.Calls[^1]);
        slider.ChangeSliderValueBy(-2f);
        Assert.Equal(0.01f, Target.Calls[^1]);
    }

    [Theory]
    [InlineData(60f, 0f)]
    [InlineData(300f, 0.6f)]
    [InlineData(500f, 1f)]
    public void ASliderOverlaySetsItsSliderFromWhereTheMouseIs(float mouseX, float value)
    {
        Slider slider = _node.Add(new Slider { Size = new Vector2(10f, 2f) });
        Node overlay = _node.AddChild("overlay");
        AddButton(overlay);
        SliderButtonOverlay press = overlay.Add<SliderButtonOverlay>();
        Inputs.Feed.MousePosition = new Vector2(mouseX, 10f);
        Step();
        // The handler is called by hand with no finger down, so the value can only come from the
        // mouse position. The overlay is given no slider and finds the one on its parent.
        press.onPress();
        Assert.Equal(value, slider.Value, 0.001f);
    }

    [Fact]
    public void TheArrowsStepEachWayAndWrapPastTheDisabledState()
    {
        StateToggle toggle = _node.Add<StateToggle>();
        Array.ForEach(["A", "B", "C", StateToggle.DisabledState], name => toggle.AddState(name));
        Node arrow = _node.AddChild("arrow", Left);
        AddButton(arrow).Method = nameof(ToggleButtonArrow.onClick);
        arrow.Add<ToggleButtonArrowL>();
        Node right = _node.AddChild("right", Right);
        AddButton(right).Method = nameof(ToggleButtonArrow.onClick);
        right.Add<ToggleButtonArrowR>();
        Step();
        string seen = "";
        // From A the left arrow passes over the disabled state, last in the list, to C, then goes
        // to B and A; the right arrow goes to B and C.
        foreach (Vector3 side in (Vector3[])[Left, Left, Left, Right, Right])
        {
            Swipe(side);
            seen += toggle.StateName;
        }
        Assert.Equal("CBABC", seen);
    }

    [Fact]
    public void AButtonArrayReplacesListenersAndReportsTheIndexOfItsFirstEightButtons()
    {
        // Nine buttons stacked from the bottom of the view to the top; the ninth gets no listener.
        Button[] buttons = [.. Enumerable.Range(0, 9).Select(i => AddButton(_node.AddChild($"b{i}", Row(i))))];
        // This listener must be gone once the array takes over, or the tap on button 1 would
        // record "Next" as well.
        buttons[1].Clicked += Target.Next;
        new KQButtonArray(buttons, removeAllListeners: true).OnButton = index => Target.Take(index);
        foreach (int i in new[] { 1, 7, 8 })
            Swipe(Row(i));
        Assert.Equal([1, 7], Target.Calls);

        // Rows are two units apart, the height of a button, so neighbours meet without
        // overlapping: row 0 is at -8 and row 8 at 8.
        static Vector3 Row(int i) => new(0f, 2f * i - 8f, 0f);
    }

    /// <summary>
    /// The components find the two looks by these child names, so a renamed child would no longer
    /// be switched.
    /// </summary>
    private static (TextSprite Hover, TextSprite Normal) AddLooks(Node holder) =>
        (holder.AddChild("HOVER").Add<TextSprite>(), holder.AddChild("NORMAL").Add<TextSprite>());

    /// <summary>
    /// The arrows get no listener here; the component under test has to find them by their names
    /// and hook itself up.
    /// </summary>
    private void AddButtonWithArrows()
    {
        AddButton(_node);
        AddButton(_node.AddChild("UILeftButton", Left));
        AddButton(_node.AddChild("UIRightButton", Right));
    }
}
