/*
 * Drives the immediate-mode GUI and the on-screen keyboard through simulated input and checks what
 * is drawn, found, clicked or typed. A test usually shows a Page, whose draw delegate runs inside
 * OnDrawGui, then feeds fingers, keys, text or wheel notches to Inputs.Feed and steps the engine
 * so they take effect. Buttons report a click as the return value of the draw call, so Note
 * collects the labels in _clicked, and the assertions read that list after the steps. Gui.Find
 * supplies the positions, which means a control must have been drawn before a test can aim at it.
 */
namespace Skate.Tests.Engine;

public sealed class GuiTests : EngineTest
{
    /// <summary>
    /// Filled from inside the draw delegates. xUnit builds a new instance of the class for each
    /// test, so it starts empty.
    /// </summary>
    private readonly List<string> _clicked = [];

    [Fact]
    public void OnlyTheTopmostButtonFiresAndOnlyForAPressThatBeganAndEndedOnIt()
    {
        // The second button covers x 50 to 150 of the first, which spans 0 to 200, so the middle
        // of "over" lies on both.
        Show(() =>
        {
            Note("under", Gui.Button(new Rect(0f, 0f, 200f, 100f), "under"));
            Note("over", Gui.Button(new Rect(50f, 0f, 100f, 100f), "over"));
        });
        Vector2 both = Gui.Find("over")!.Value.ScreenPoint;
        // One drag begins on the buttons and ends off them, the next does the reverse. Neither is
        // a click, so a button has to remember where the press began.
        Drag(both, new Vector2(600f, 300f));
        Drag(new Vector2(600f, 300f), both);
        Assert.Empty(_clicked);

        Click("over");
        Assert.Equal(["over"], _clicked);
    }

    [Fact]
    public void AScrollAreaHidesWhatLiesBeyondItUntilTheWheelBringsItInAndADragClicksNothing()
    {
        Func<float> scrolled = ShowScrollArea(() =>
        {
            for (int row = 0; row < 12; row++)
            {
                GuiFlow.BeginRow(3f, 1f);
                GuiFlow.Label("a label that is long enough to be wrapped onto a second line");
                Note($"row {row}", GuiFlow.Button($"row {row}"));
                GuiFlow.End();
            }
        });
        GuiTarget far = Gui.Find("row 9")!.Value;
        // Area counts y downwards from the top while input points count upwards from the bottom,
        // hence the subtraction from Display.Height. This is where row 9 would sit if the area did
        // not cut it off, and a click there must reach nothing.
        Vector2 hiddenAt = new(far.Area.Center.X, Display.Height - far.Area.Center.Y);
        Drag(hiddenAt, hiddenAt);
        Vector2 near = Gui.Find("row 1")!.Value.ScreenPoint;
        // Moving the finger 12 pixels up pulls the content along and scrolls by 12. The press
        // began on row 1, but once it has become a scroll it no longer counts as a click.
        Drag(near, near + new Vector2(0f, 12f));
        Assert.Equal(12f, scrolled());
        Assert.Empty(_clicked);

        // The pointer has to be over the area before the wheel turns, since a notch elsewhere
        // scrolls nothing. NotchesAway is the turn that brings row 9 into view, after which an
        // ordinary click finds it.
        Inputs.Feed.MousePosition = far.ScreenPoint;
        Inputs.Feed.Scroll(far.NotchesAway);
        Step();
        Click("row 9");
        Assert.Equal(["row 9"], _clicked);
    }

    [Fact]
    public void APressHeldWhileTheKeyboardClosesDragsNothingOnThePageBelow()
    {
        Func<float> scrolled = ShowScrollArea(() =>
        {
            for (int row = 0; row < 20; row++)
                Note($"row {row}", GuiFlow.Button($"row {row}"));
        });
        Vector2 row = Gui.Find("row 1")!.Value.ScreenPoint;
        DeviceKeyboard keyboard = DeviceKeyboard.Open("");
        Step(2);
        // The finger goes down on the spot of row 1 while the keyboard covers the page, and stays
        // down while Escape closes the keyboard.
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, row, down: true);
        Step();
        Inputs.Feed.SetKey(Key.Escape, down: true);
        Step(2);
        Assert.True(keyboard.WasCancelled);

        // Drag starts by setting the finger down again where it already is, so this continues the
        // old press. Its 40 pixels must neither scroll nor click, because the press began over the
        // keyboard; the new press in the Click below works normally.
        Drag(row, row + new Vector2(0f, 40f));
        Step();
        Assert.Equal((0f, 0), (scrolled(), _clicked.Count));
        Click("row 1");
        Assert.Equal(["row 1"], _clicked);
    }

    /// <remarks>Twenty rows of 28 pixels in a view 180 high, at a scale of 1: a notch of the wheel is 60 pixels.</remarks>
    [Fact]
    public void TheWheelOverTheAreaScrollsANotchAtATimeUpToTheEndAndTheBarMovesTheContentByTheShareItShows()
    {
        Func<float> scrolled = ShowScrollArea(() =>
        {
            for (int row = 0; row < 20; row++)
                Note($"row {row}", GuiFlow.Button($"row {row}"));
        });
        GuiTarget first = Gui.Find("row 0")!.Value;
        Rect view = first.View;
        // The first row starts at the top of the view and is 20 pixels narrower than it, which is
        // the room the scroll bar takes.
        Assert.Equal((view.Y, view.Height, view.Width - 20f), (first.Area.Y, 180f, first.Area.Width));

        // 100 pixels to the right of the view the wheel must do nothing. The drag of 4 pixels that
        // follows is too short to count as scrolling, unlike the 12 pixels used in an earlier
        // test.
        Inputs.Feed.MousePosition = new Vector2(view.MaxX + 100f, Display.Height - view.Center.Y);
        Inputs.Feed.Scroll(-1f);
        Step(2);
        Drag(first.ScreenPoint, first.ScreenPoint + new Vector2(0f, 4f));
        Assert.Equal(0f, scrolled());

        Inputs.Feed.MousePosition = first.ScreenPoint;
        Inputs.Feed.Scroll(-1f);
        Step(2);
        Assert.Equal((60f, view.Y - 60f), (scrolled(), Gui.Find("row 0")!.Value.Area.Y));

        // A hundred notches would be 6000 pixels, far more than the content has, so the offset
        // stops at the end. One more notch leaves it there, with the bottom of the last row on the
        // bottom of the view.
        Inputs.Feed.Scroll(-100f);
        Step(2);
        float end = scrolled();
        Inputs.Feed.Scroll(-1f);
        Step(2);
        Assert.Equal((end, view.MaxY), (scrolled(), Gui.Find("row 19")!.Value.Area.MaxY));

        Vector2 onBar = new(view.MaxX - 2f, Display.Height - view.Center.Y);
        Drag(onBar, onBar + new Vector2(0f, 10f));
        // The sum end + view.Height is the height of the content. With the sizes in the remarks
        // that is 380 + 180 = 560, so 10 pixels on the bar move the content 10 * 560 / 180, about
        // 31. Dragging the bar up goes back towards the start, the opposite of dragging the
        // content up.
        Assert.Equal(end - 10f * (end + view.Height) / view.Height, scrolled(), 0.01f);
    }

    [Fact]
    public void AButtonScrolledOutOfItsAreaDrawsNothing()
    {
        bool withButton = false;
        ShowScrollArea(() =>
        {
            GuiFlow.Space(1000f);
            // Read anew at each draw, so changing the flag alters the page already on show and the
            // two counts differ by nothing but the button.
            if (withButton)
                GuiFlow.Button("far below");
        });
        int without = DrawnCorners();
        withButton = true;
        Step(2);

        Assert.Equal(without, DrawnCorners());

        // Adds up the vertices of all running renderers, so a button drawn outside the view would
        // raise the sum even if nobody could see it.
        static int DrawnCorners() => RunningRenderers.Sum(renderer => renderer.Mesh!.Vertices.Length);
    }

    [Fact]
    public void WhatIsNoLongerDrawnIsGoneAndAnUnchangedPageAllocatesNothing()
    {
        Page page = Show(() => GuiFlow.Button("stay"));
        // The steps taken first keep one-time allocations out of the measurement. The draw
        // delegate uses a constant label for the same reason: an interpolated one would allocate a
        // string at each draw.
        Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(Layers.Overlay, Assert.Single(RunningRenderers).Node.Layer);

        page.Enabled = false;
        Step();
        Assert.Empty(RunningRenderers);
    }

    [Fact]
    public void TheKeyboardIgnoresTheKeyThatOpenedItAndKeepsAllInputToItself()
    {
        Show(() => Note("page", GuiFlow.Button("page")));
        DeviceKeyboard? keyboard = null;
        Inputs.Feed.SetKey(Key.Enter, true);
        // The box opens inside the step that Type runs, the same one that delivers the newline of
        // the Enter key still held. That newline must not finish the box it opened, and keyboard
        // stays null until the posted action has run.
        Runtime.Post(() => keyboard = DeviceKeyboard.Open("BO"));
        Type("\n");
        Inputs.Feed.SetKey(Key.Enter, false);
        Step();
        Inputs.Feed.SetKey(Key.J, true);
        // B and J are appended and the backspace removes the J, leaving "BOB". J is also a pad
        // button for the game and is physically down, yet the current frame must show no key held
        // while the box is open.
        Type("BJ\b");
        Assert.False(
            keyboard!.IsDone || Inputs.Current.AnyHeld,
            $"Expected the box open and no key held; found done {keyboard.IsDone}, held {Inputs.Current.AnyHeld}.");
        Assert.Null(Gui.Find("page"));

        Type("\n");
        Assert.Equal((true, false, "BOB"), (keyboard.IsDone, keyboard.WasCancelled, keyboard.Text));
        Assert.False(
            DeviceKeyboard.IsOpen || Inputs.IsCaptured,
            $"Expected the box shut and the keys free; found open {DeviceKeyboard.IsOpen}, captured {Inputs.IsCaptured}.");
    }

    [Fact]
    public void UnderTheKeyboardThePageIsStillDrawnEachStepAndTheKeyboardOnceOnTop()
    {
        int drawn = 0;
        Show(() =>
        {
            drawn++;
            GuiFlow.Button("page");
        });
        DeviceKeyboard.Open("BO");
        Step(2);
        // Counting restarts once the keyboard is up, so three steps must give exactly three draws
        // of the page. The single DONE target shows that targets do not pile up from step to step.
        drawn = 0;
        Step(3);

        Assert.Equal((3, 1), (drawn, Gui.Targets.Count(target => target.Label == "DONE")));
    }

    [Theory]
    [InlineData("pad ok", "BO", true)]
    [InlineData("pad cancel", "BO", false)]
    [InlineData("DONE", "BO", true)]
    [InlineData("CANCEL", "BO", false)]
    [InlineData("beside", "BO", true)]
    [InlineData("typed", "N", true)]
    [InlineData("typed twice", "NE", true)]
    [InlineData("enter", "BO", true)]
    public void TheKeyboardEndsWithThePadItsButtonsOrAClickBesideAndTypingReplacesASelection(
        string how, string text, bool done)
    {
        // The text starts out selected, so the first typed N replaces "BO" and a following E is
        // appended to give "NE". Endings without typing leave "BO", even when cancelled.
        DeviceKeyboard keyboard = DeviceKeyboard.Open("BO", isSelected: true);
        Step(2);
        switch (how)
        {
            case "pad ok" or "pad cancel":
                Inputs.Feed.SetButton(how == "pad ok" ? GamepadButton.South : GamepadButton.East, down: true);
                Step();
                break;
            case "beside":
                // A point outside the keyboard's panel. Clicking there accepts the text, as DONE
                // does, and does not cancel.
                Drag(new Vector2(20f, 700f), new Vector2(20f, 700f));
                break;
            case "typed" or "typed twice":
                Type("N");
                if (how == "typed twice")
                    Type("E");
                Assert.False(keyboard.IsDone);
                Type("\n");
                break;
            case "enter":
                Type("\n");
                break;
            // The remaining cases are the labels of the keyboard's own buttons, so the case name
            // itself is what gets clicked.
            default:
                Click(how);
                break;
        }

        Assert.Equal((text, done, !done), (keyboard.Text, keyboard.IsDone, keyboard.WasCancelled));
        Assert.False(DeviceKeyboard.IsOpen);
    }

    /// <remarks>A line holds 256 characters at most.</remarks>
    [Theory]
    [InlineData("ab\tc\u0001d", "abcd")]
    [InlineData("a\U0001F6F9b", "ab")]
    [InlineData("é滑", "é滑")]
    [InlineData("ab\b\bc", "c")]
    [InlineData("255", "255")]
    [InlineData("256", "256")]
    [InlineData("257", "256")]
    public void TypingKeepsPrintableCharactersUpToTheLongestLine(string typed, string kept)
    {
        DeviceKeyboard keyboard = DeviceKeyboard.Open("");
        Step(2);
        // A case that parses as a number stands for that many x characters: "257" types 257 of
        // them and expects 256 to be kept. Other cases are typed as they are; control characters
        // and the character stored as two chars are dropped, and backspace removes the last one
        // kept.
        Type(int.TryParse(typed, out int count) ? new string('x', count) : typed);
        Assert.Equal(int.TryParse(kept, out int length) ? new string('x', length) : kept, keyboard.Text);
    }

    [Fact]
    public void AControlIsFoundByItsWholeLabelBeforeOneThatBeginsWithIt()
    {
        Show(() =>
        {
            GuiFlow.Button("play");
            GuiFlow.Button("play again");
            GuiFlow.Button("plan");
        });

        // "play" matches a whole label and so beats "play again", while "play a" can only be a
        // beginning. All three labels begin with "pla", and the answer is "plan", the one drawn
        // last.
        Assert.Equal(
            ["play", "play again", "plan", null],
            new[] { "play", "play a", "pla", "quit" }.Select(label => Gui.Find(label)?.Label));
    }

    [Fact]
    public void AClickOnTheKeyboardsOwnPanelLeavesItOpen()
    {
        DeviceKeyboard keyboard = DeviceKeyboard.Open("BO");
        Step(2);
        // The panel can be found under its own label. A click on it must count neither as a click
        // beside, which would finish, nor as a cancel.
        Click("keyboard");
        Assert.Equal((false, false, true), (keyboard.IsDone, keyboard.WasCancelled, DeviceKeyboard.IsOpen));
    }

    [Fact]
    public void EscapeOrASecondEntryCancelsAndTheGameNeverSeesTheEscape()
    {
        DeviceKeyboard first = DeviceKeyboard.Open("");
        // Opening a second keyboard cancels the first, since there is one box at a time.
        DeviceKeyboard second = DeviceKeyboard.Open("");
        Step();
        Assert.Equal((true, false), (first.WasCancelled, second.WasCancelled));

        Inputs.Feed.SetKey(Key.Escape, true);
        Step(2);
        Assert.Equal((true, false), (second.WasCancelled, second.IsDone));
        // Escape is still physically down after the keyboard has closed, but its press belonged to
        // the keyboard, so the game must not see it as held.
        Assert.False(Inputs.Current.IsHeld(Key.Escape));
    }

    /// <summary>A scroll area 400 by 200 pixels, 100 from the top, holding what the rows draw.</summary>
    /// <returns>How far it is scrolled.</returns>
    private static Func<float> ShowScrollArea(Action rows)
    {
        // Captured by the draw delegate and by the returned function, so the offset survives from
        // one step to the next. BeginScroll takes the old value and returns the new one; without
        // storing it the area could not stay scrolled.
        Vector2 position = default;
        Show(() =>
        {
            GuiFlow.BeginArea(new Rect(0f, 100f, 400f, 200f));
            position = GuiFlow.BeginScroll(position);
            rows();
            // Closes the scroll view first and then the area, in the reverse order of their
            // beginning.
            GuiFlow.End();
            GuiFlow.End();
        });
        return () => position.Y;
    }

    private static Page Show(Action draw)
    {
        Page page = new Node().Add(new Page(draw));
        // Lets the page be drawn before the caller looks for its controls with Gui.Find.
        Step(2);
        return page;
    }

    private static void Type(string text)
    {
        Inputs.Feed.Type(text);
        Step();
    }

    /// <summary>
    /// Press and release on the same point. A label that is not on show makes Value throw, so a
    /// missing control fails the test here.
    /// </summary>
    private static void Click(string label) => Drag(Gui.Find(label)!.Value.ScreenPoint, Gui.Find(label)!.Value.ScreenPoint);

    /// <summary>
    /// Feeds press, move and release as three separate steps, so the GUI sees each state in turn.
    /// The points are screen points, with y growing upwards.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 to)
    {
        foreach ((Vector2 point, bool down) in new[] { (from, true), (to, true), (to, false) })
        {
            Inputs.Feed.SetFinger(InputFeed.MouseFinger, point, down);
            Step();
        }
    }

    private void Note(string label, bool clicked)
    {
        if (clicked)
            _clicked.Add(label);
    }

    private sealed class Page(Action draw) : Component
    {
        protected override void OnDrawGui() => draw();
    }
}
