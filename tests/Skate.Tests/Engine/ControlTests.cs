/*
 * Drives buttons, toggles, sliders, sprites and tweens through fed input and engine steps, then
 * checks what they show and whom they call. The constructor puts one button in the middle of the
 * view, wired by method name to a Counter, and records its pointer actions in order. Input takes
 * effect on the next step, so a test feeds a finger, key or mouse position, steps, and then
 * asserts; Stroke does this for a whole finger gesture. The interface manager finds the control
 * under a point and holds the input lock.
 */
using static Skate.Engine.PointerAction;

namespace Skate.Tests.Engine;

public class ControlTests : EngineTest
{
    /// <summary>
    /// A control at the origin lies here. One unit is 36 pixels, so the 4 by 2 button reaches 72
    /// pixels to either side and 36 up and down.
    /// </summary>
    private static readonly Vector2 Middle = new(640f, 360f);
    private static readonly Vector2 Away = new(20f, 20f);

    private readonly InterfaceManager _manager = InterfaceManager.Create();
    private readonly Counter _counter = new Node().Add<Counter>();
    private readonly List<PointerAction> _seen = [];
    private readonly Button _button;

    public ControlTests()
    {
        _button = new Node().Add(new Button { Size = new Vector2(4f, 2f), Target = _counter, Method = nameof(Counter.Count) });
        _button.Pointer += pointer => _seen.Add(pointer.Action);
    }

    /// <summary>
    /// A finger may stray 10 pixels and still tap; at 10.5 the lift becomes a RELEASE, though the
    /// finger is still on the button. At 300 it has left the button's 72 pixels, so the move and
    /// the lift are both reported as off.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, new[] { PRESS, NO_CHANGE, TAP })]
    [InlineData(10f, 1, new[] { PRESS, DRAG, TAP })]
    [InlineData(10.5f, 0, new[] { PRESS, DRAG, RELEASE })]
    [InlineData(30f, 0, new[] { PRESS, DRAG, RELEASE })]
    [InlineData(300f, 0, new[] { PRESS, MOVE_OFF, RELEASE_OFF })]
    public void OnlyATapCallsTheTarget(float travel, int calls, PointerAction[] expected)
    {
        Stroke(Middle, Middle + new Vector2(travel, 0f));
        Step();
        Assert.Equal(expected, _seen);
        Assert.Equal((calls, ControlState.Normal), (_counter.Calls, _button.State));
    }

    [Fact]
    public void AClickBesideTheKeyboardKeepsTheTextAndGoesOnToTheControlThatWasClicked()
    {
        DeviceKeyboard keyboard = DeviceKeyboard.Open("BO");
        Step(2);
        Stroke(Middle, Middle);
        Step(3);

        // The press beside the keyboard finishes it with its text kept, and the same stroke still
        // counts as a tap on the button.
        Assert.Equal((true, "BO"), (keyboard.IsDone, keyboard.Text));
        Assert.Equal(1, _counter.Calls);
    }

    [Fact]
    public void HiddenCoveredAndLockedControlsTakeNoTapAndEachLockNeedsItsOwnUnlock()
    {
        _button.Node.Send("Hide", true);
        Stroke(Middle, Middle);
        _button.Hide(false);

        // A smaller z is nearer the viewer, so this cover takes the tap meant for the button until
        // it stops accepting input.
        Button cover = new Node().Add(new Button { Offset = new Vector3(0f, 0f, -1f) });
        Stroke(Middle, Middle);
        cover.AcceptsInput = false;

        // An unlock with no lock held must not be saved up. If it took the count to -1, the two
        // locks and one unlock below would end at 0 and let the last tap through; counted from 0
        // they leave one lock.
        _manager.UnlockInput();
        _manager.LockInput();
        _manager.LockInput();
        Stroke(Middle, Middle);
        _manager.UnlockInput();
        Stroke(Middle, Middle);
        Assert.Equal(0, _counter.Calls);

        _manager.UnlockInput();
        Stroke(Middle, Middle);
        Assert.Equal(1, _counter.Calls);
    }

    [Fact]
    public void AButtonShowsWhetherItIsHeldLitHighlightedOrDisabledAndOnlyOneIsLit()
    {
        int clicks = 0;
        _button.Clicked += () => clicks++;
        Node lit = _button.LitLook, normal = _button.NormalLook;
        Assert.Equal((ControlState.Normal, false, true), (_button.State, lit.Active, normal.Active));

        Inputs.Feed.SetFinger(1, Middle, down: true);
        Step();
        Assert.Equal((ControlState.Active, true, false), (_button.State, lit.Active, normal.Active));
        Inputs.Feed.SetFinger(1, Middle, down: false);
        Step();
        Assert.Equal((ControlState.Normal, 1, 1), (_button.State, clicks, _counter.Calls));

        // Over is a highlight set by code, not by the pointer. It gives way while the mouse lights
        // another control and comes back once the mouse rests on nothing, as the next two steps
        // show.
        _button.State = ControlState.Over;
        Assert.Equal((ControlState.Over, true), (_button.State, lit.Active));
        Button other = new Node().Add(new Button { Size = new Vector2(4f, 2f), Offset = new Vector3(10f, 0f, 0f) });
        Node otherLit = other.LitLook;
        // Ten units at 36 pixels each, which is the centre of the other button.
        Inputs.Feed.MousePosition = Middle + new Vector2(360f, 0f);
        Step();
        Assert.Equal((true, false), (otherLit.Active, lit.Active));
        Inputs.Feed.MousePosition = Away;
        Step();
        Assert.Equal((false, true), (otherLit.Active, lit.Active));

        _button.State = ControlState.Normal;
        _button.AcceptsInput = false;
        Assert.Equal(ControlState.Disabled, _button.State);
    }

    [Fact]
    public void AControlHiddenWhileHeldIsLetGoAndShowsAgainUnheld()
    {
        Inputs.Feed.SetFinger(1, Middle, down: true);
        Step();
        _button.Hide(true);
        Step();
        _button.Hide(false);
        Step();
        Inputs.Feed.SetFinger(1, Middle, down: false);
        Step();

        // Hiding ends the hold with RELEASE_OFF. The finger is still down when the button returns,
        // but that is no new press, so lifting it later reports nothing and calls nobody.
        Assert.Equal([PRESS, RELEASE_OFF], _seen);
        Assert.Equal((ControlState.Normal, 0), (_button.State, _counter.Calls));
    }

    [Fact]
    public void AForgivingControlIsCalledAfterADragAndAMissingReceiverIsAnError()
    {
        _button.ForgivesDrag = true;
        // Thirty pixels is past the tap limit, so without ForgivesDrag this stroke would call
        // nobody.
        Stroke(Middle, Middle + new Vector2(30f, 0f));
        Assert.Equal(1, _counter.Calls);

        // The method is looked up by its name when the tap comes, so a wrong name shows up as a
        // logged error at that point and not in Wire.
        _button.Wire(_counter, "Missing");
        Stroke(Middle, Middle);
        Assert.Contains("\"Missing\"", Assert.Single(TakeErrors()));
        _button.Wire(null, nameof(Counter.Count));
        Stroke(Middle, Middle);
        Assert.Equal(1, _counter.Calls);
    }

    [Fact]
    public void OfTwoControlsAtOneDepthTheLaterShownTakesTheTapAndALockEndsWithItsManager()
    {
        var later = new Counter();
        new Node().Add(later);
        // Both buttons share one place and one z, so the order in which they were shown decides.
        new Node().Add(new Button { Size = new Vector2(4f, 2f), Target = later, Method = nameof(Counter.Count) });
        Stroke(Middle, Middle);
        Assert.Equal((0, 1), (_counter.Calls, later.Calls));

        _manager.LockInput();
        Assert.True(InterfaceManager.IsBlocked);
        // IsBlocked is static and would outlive the manager, so destroying the manager has to give
        // up the lock it still holds.
        _manager.Node.DestroyNow();
        Assert.False(InterfaceManager.IsBlocked);
    }

    [Fact]
    public void AToggleGoesRoundItsStatesPassingOverTheDisabledOneAndReportsOnesItLacks()
    {
        StateToggle toggle = new Node("toggle").Add<StateToggle>();
        Assert.Equal("", toggle.StateName);
        Node[] looks = [toggle.AddState("OFF"), toggle.AddState(StateToggle.DisabledState), toggle.AddState("ON")];

        List<string> seen = [];
        for (int i = 0; i < 3; i++)
        {
            // The first state added is the current one, so the first step goes from OFF past the
            // disabled state to ON, and the next wraps round to OFF. The digits tell which looks
            // are active, in the order they were added.
            toggle.Advance();
            seen.Add($"{toggle.StateName} {string.Join("", looks.Select(look => look.Active ? 1 : 0))}");
        }
        Assert.Equal(["ON 001", "OFF 100", "ON 001"], seen);

        // An unknown name and an index outside 0 to 2 each log one error and leave the state at
        // ON.
        toggle.SetState("nowhere");
        toggle.SetState(3);
        toggle.SetState(-1);
        Assert.Equal(("ON", 3), (toggle.StateName, TakeErrors().Length));
    }

    /// <summary>
    /// The quartic ease is 8t^4 in its first half, so 0.25 gives 0.03125, and the second half
    /// mirrors it: 1 - 0.03125 = 0.96875. The spring runs past its goal on the way, so a share
    /// above 1 is right.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.QuarticInOut, 0.25f, 0.03125f)]
    [InlineData(Ease.QuarticInOut, 0.75f, 0.96875f)]
    [InlineData(Ease.Spring, 0.5f, 1.0478f)]
    public void ATweenFollowsItsEaseOnTheWay(Ease ease, float share, float expected)
    {
        var node = new Node();
        Tween.MoveX(node, 10f, 2f, ease);
        StepSeconds(2f * share);
        Assert.Equal(10f * expected, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AFadeTintsTheWholeTreeAndStoppingLeavesItWhereItIs()
    {
        var root = new Node();
        Sprite top = root.Add(new Sprite()), below = root.AddChild("below").Add(new Sprite());
        // A switched-off branch is tinted too, or it would come back at full strength.
        below.Node.Active = false;
        Tween.Fade(root, 0f, 1f);
        StepSeconds(0.5f);
        Tween.StopAll(root);
        StepSeconds(1f);

        Assert.All([top, below], sprite => Assert.Equal(0.5f, sprite.Color.A, 0.001f));
    }

    [Fact]
    public void TheTouchAreaFollowsOffsetScaleAndMirroring()
    {
        _button.Offset = new Vector3(5f, 0f, 0f);
        // The scale acts on the offset as well as the size: the centre goes to 5 * -2 = -10 and
        // the half width to 4, so the area runs from -14 to -6. The point 13 units to the left
        // lies inside it only if the width is scaled too.
        _button.Node.LocalScale = new Vector3(-2f, 1f, 1f);
        Assert.Null(_manager.ControlAt(Middle));
        Assert.Same(_button, _manager.ControlAt(Middle - new Vector2(13f * 36f, 0f)));
    }

    [Fact]
    public void TheMouseLightsAControlUntilKeysAreUsedAndLeavesAHighlightAlone()
    {
        Inputs.Feed.MousePosition = Middle;
        Step();
        Assert.True(_button.LitLook.Active);
        Inputs.Feed.SetKey(Key.Down, down: true);
        Step();
        Assert.False(_button.LitLook.Active);
        Assert.Equal([MOVE, MOVE_OFF], _seen);

        _button.State = ControlState.Over;
        Inputs.Feed.MousePosition = Away;
        Step();
        Assert.True(_button.LitLook.Active);
    }

    /// <summary>
    /// Steering or pressing ok drops the hover until the mouse moves, even after the key is let go.
    /// A lock drops it as well, but unlocking brings it back by itself, hence the extra MOVE. A key
    /// such as kick leaves it alone, and the second MOVE there comes from the mouse moving at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData("arrow key", false, false, "MOVE, MOVE_OFF, MOVE")]
    [InlineData("pad's stick", false, false, "MOVE, MOVE_OFF, MOVE")]
    [InlineData("d-pad", false, false, "MOVE, MOVE_OFF, MOVE")]
    [InlineData("ok key", false, false, "MOVE, MOVE_OFF, MOVE")]
    [InlineData("pad's ok", false, false, "MOVE, MOVE_OFF, MOVE")]
    [InlineData("kick key", true, true, "MOVE, MOVE")]
    [InlineData("input lock", false, true, "MOVE, MOVE_OFF, MOVE, MOVE")]
    [InlineData("nothing", true, true, "MOVE, MOVE")]
    public void AControlUnderTheMouseGoesDarkWhenThePlayerSteersOrPressesOkUntilTheMouseMovesAgain(
        string what, bool litWhileUsed, bool litAfter, string heard)
    {
        Inputs.Feed.MousePosition = Middle;
        Step();
        // Called with true to begin the input and with false to end it.
        Action<bool> use = what switch
        {
            "arrow key" => down => Inputs.Feed.SetKey(Key.Left, down),
            "pad's stick" => down => Inputs.Feed.LeftStick = down ? Vec.Right.AsVector2() : Vector2.Zero,
            "d-pad" => down => Inputs.Feed.SetButton(GamepadButton.Up, down),
            "ok key" => down => Inputs.Feed.SetKey(Key.Enter, down),
            "pad's ok" => down => Inputs.Feed.SetButton(GamepadButton.South, down),
            "kick key" => down => Inputs.Feed.SetKey(Key.K, down),
            "input lock" => down => (down ? (Action)_manager.LockInput : _manager.UnlockInput)(),
            _ => down => _ = down,
        };

        use(true);
        Step();
        Assert.Equal((litWhileUsed, litWhileUsed ? _button : null), (_button.LitLook.Active, _manager.Hovered));
        use(false);
        Step(2);
        Assert.Equal((litAfter, litAfter ? _button : null), (_button.LitLook.Active, _manager.Hovered));
        // One pixel is enough to count as movement, and it stays well within the button.
        Inputs.Feed.MousePosition = Middle + Vec.Right.AsVector2();
        Step();
        Assert.Equal((true, _button), (_button.LitLook.Active, _manager.Hovered));
        Assert.Equal(heard, string.Join(", ", _seen));
    }

    [Fact]
    public void WhileAFingerHoldsAControlTheMouseLightsNoOther()
    {
        Button other = new Node { Position = Vec.Right * 10f }.Add(new Button { Size = new Vector2(4f, 2f) });
        Vector2 onOther = Middle + new Vector2(360f, 0f);
        Inputs.Feed.SetFinger(1, Middle, down: true);
        Step();
        Inputs.Feed.MousePosition = onOther;
        Step();
        Assert.Equal((null, false), (_manager.Hovered, other.LitLook.Active));

        Inputs.Feed.SetFinger(1, Middle, down: false);
        Step();
        // The mouse is moved again after the finger lifts, and the hover is expected from that
        // movement.
        Inputs.Feed.MousePosition = onOther + Vector2.One;
        Step();
        Assert.Equal((other, true), (_manager.Hovered, other.LitLook.Active));
    }

    [Fact]
    public void ShowingAWholeTreeAgainShowsOnlyTheCurrentState()
    {
        var root = new Node();
        StateToggle toggle = root.AddChild("toggle").Add<StateToggle>();
        Sprite off = toggle.AddState("OFF").Add<Sprite>();
        Sprite on = toggle.AddState("ON").Add<Sprite>();
        root.SendToSubtree("Hide", true);
        // A state chosen while the tree is hidden must be remembered without being shown; unhiding
        // then brings back that look and not all of them.
        toggle.SetState("ON");
        Assert.False(on.IsRunning);
        root.SendToSubtree("Hide", false);
        Assert.Equal((false, true), (off.IsRunning, on.IsRunning));
        toggle.Advance();
        Assert.Equal((true, false), (off.IsRunning, on.IsRunning));
    }

    [Fact]
    public void TruncationKeepsItsSideOfThePicture()
    {
        Sprite bar = new Node().Add(new Sprite { Picture = new Picture(Texture.White), Size = new Vector2(8f, 1f) });
        bar.KeepRightShare(0.25f);
        // The bar spans -4 to 4, so its right quarter is 2 to 4. The left edge takes U 0.75, which
        // cuts the picture instead of squeezing it.
        Assert.Equal((2f, 4f, 0.75f), (bar.Bounds.Min.X, bar.Bounds.Max.X, bar.Mesh!.Vertices[0].Uv.X));
        // The share is taken of the full bar, not of the quarter left by the call before.
        bar.KeepLeftShare(0.25f);
        Assert.Equal((-4f, -2f), (bar.Bounds.Min.X, bar.Bounds.Max.X));
    }

    [Fact]
    public void ABackingSpansItsLabelAsDrawnEvenWhenTheLabelKeepsItsShape()
    {
        Node stretched = new() { LocalScale = new Vector3(2f, 1f, 1f) };
        TextSprite label = stretched.AddChild("label").Add(new TextSprite { Text = "OLLIE" });
        label.Node.LocalScale = new Vector3(0.5f, 1f, 1f);
        Sprite plate = stretched.AddChild("plate").Add(new Sprite());
        plate.Node.Add(new TextBacking(label, padding: 1f));
        // The label's 0.5 undoes the stretch of 2, so it is drawn at its own width. The expected 2
        // is the padding of 1 on both sides.
        Step();

        // In the plate's own units, which the stretch doubles.
        Assert.Equal(label.Bounds.Size.X / 2f + 2f, plate.Size.X, 0.001f);
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEnd()
    {
        // The slider starts at the middle and would overlap the button there.
        _button.Hide(true);
        Slider slider = new Node().Add(new Slider { Size = new Vector2(10f, 1f), Offset = new Vector3(5f, 0f, 0f) });
        // The slider covers 0 to 10 units, so 90 pixels, or 2.5 units, is a quarter of it.
        Stroke(Middle + new Vector2(90f, 0f), Middle + new Vector2(90f, 0f));
        Assert.Equal(0.25f, slider.Value, 0.001f);
        // The finger ends 17.5 units along and far above the slider; the drag still holds, and the
        // value stops at 1.
        Stroke(Middle + new Vector2(90f, 0f), new Vector2(1270f, 10f));
        Assert.Equal(1f, slider.Value);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.Spring)]
    [InlineData(Ease.QuarticInOut)]
    public void ATweenReplacesTheOneBeforeItAndEndsOnTime(Ease ease)
    {
        var node = new Node();
        Tween.MoveX(node, -50f, 2f).Then(_counter, nameof(Counter.Count));
        // Movement along y is separate from x, so the MoveX below replaces the first tween and
        // leaves this one running.
        Tween.MoveY(node, 3f, 0.25f);
        Tween.MoveX(node, 10f, 0.5f, ease).Then(_counter, nameof(Counter.Count));
        StepSeconds(0.5f);
        Assert.Equal(new Vector3(10f, 3f, 0f), node.LocalPosition);
        StepSeconds(2f);
        // Two seconds more take the clock past the end of the replaced tween. Had it lived on, x
        // would be -50 and the count 2.
        Assert.Equal((10f, 1), (node.LocalPosition.X, _counter.Calls));
    }

    /// <summary>
    /// Presses at one point, moves to the other and lifts there, with a step after each so that the
    /// three are seen as separate events. With equal points the middle step is a finger held still.
    /// </summary>
    private static void Stroke(Vector2 from, Vector2 to)
    {
        foreach ((Vector2 position, bool down) in new[] { (from, true), (to, true), (to, false) })
        {
            Inputs.Feed.SetFinger(1, position, down);
            Step();
        }
    }

    private sealed class Counter : Component
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
