/*
 * Checks the camera flight that opens a run, the ways it ends, and what the screen and skater show
 * meanwhile. Four cameras take turns while the skater stands paused; a start or a key then hands
 * over to the main camera, the HUD and the run clock. The first class plays this in a full run
 * through GameIntroHandler. The second sets up TouchToSkip alone with a recording listener, to
 * test skipping without the input hub.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class OpeningFlightTests : RunTest
{
    private static IReadOnlyList<Node> Views => GameIntroHandler.INSTANCE!.introGOList;

    private static Camera View(int index) => Views[index].Require<Camera>();

    [Fact]
    public void EachOfTheFourCamerasTurnsSlowlyForThreeSecondsInTurn()
    {
        Vector3 heading = Views[0].Forward;
        StepSeconds(1f);
        Assert.Equal((true, false, 45f), (View(0).Enabled, View(1).Enabled, View(0).FieldOfView));
        // The camera turns about ten degrees a second.
        Assert.InRange(Vec.Angle(heading, Views[0].Forward), 9f, 11f);

        // A stopped clock stops both the turning and the count-down.
        GameController.INSTANCE!.AdjustTimeScale(0f);
        heading = Views[0].Forward;
        StepSeconds(5f);
        Assert.Equal((true, 0f), (View(0).Enabled, Vec.Angle(heading, Views[0].Forward)));
        GameController.INSTANCE.AdjustTimeScale(1f);

        // With the first second this makes 3.1 of running time, just past the first cut. Had the
        // five stopped seconds counted, 8.1 would have passed and the second camera's turn would
        // be over too.
        StepSeconds(2.1f);
        Assert.Equal((false, true, 45f), (View(0).Enabled, View(1).Enabled, View(1).FieldOfView));
        Assert.False(GameIntroHandler.INSTANCE!.mainCamera.Enabled);
    }

    [Fact]
    public void TheFlightShowsTheLetterboxAloneAndTheStartSwapsItForTheHud()
    {
        string[] hud = ["UI_timer_hud", "UI_hud_ollie", "UI_analog_stick_base", "UI_pickup_item01"];
        StepSeconds(1f);
        Assert.False(Letterbox()!.IsHidden);
        Assert.True(TimerText.IsHidden);
        Assert.DoesNotContain(Control.Shown, control => hud.Contains(control.Node.Name));

        StartRun();
        Step();
        // The letterbox has to be gone altogether, not just hidden, since the search below finds
        // it by its text.
        Assert.Null(Letterbox());
        Assert.False(TimerText.IsHidden);
        Assert.All(hud, name => Assert.Contains(Control.Shown, control => control.Node.Name == name));

        static TextSprite? Letterbox() => World.FindAll<TextSprite>().Find(text => text.Text == "PRESS ANY KEY TO DROP IN");
    }

    [Fact]
    public void ThroughoutTheFlightTheSkaterStandsIdleFiveBelowTheStartMarker()
    {
        Vector3 start = World.Require("startPosition01").Position - Vec.Up * 5f;
        AssertNear(start, Skater.Node.Position);

        // Past the ten seconds after which a skater standing about in a run gets bored.
        StepSeconds(11.5f);
        Assert.True(Skater.gPause);
        AssertNear(start, Skater.Node.Position);
        Assert.Equal(("idle", "idle"), (Skater.myStat, ShownClip));
    }

    private static TextSprite TimerText => World.Require("UI_timer").Require<TextSprite>();

    /// <summary>
    /// Unlike the start in the test of the HUD, skipping by a key leaves the ollie button off the
    /// screen while the timer is shown.
    /// </summary>
    [Fact]
    public void AKeyHeldEndsTheFlightForGoodAndHandsOverToTheRunCameraWithNoTouchControlsShown()
    {
        Inputs.Feed.SetKey(Key.K, down: true);
        Step();

        Assert.DoesNotContain(Control.Shown, control => control.Node.Name == "UI_hud_ollie");
        Assert.False(TimerText.IsHidden);

        Assert.False(Skater.gPause);
        Assert.DoesNotContain(Views, view => view.Require<Camera>().Enabled);
        Assert.True(GameIntroHandler.INSTANCE!.mainCamera.Enabled);
        // With the skip component gone from its node, later keys and touches cannot set off the
        // start a second time.
        Assert.Null(World.Require("GameIntroHandler").Get<TouchToSkip>());

        // Past the time at which the flight would have cut to its next camera.
        Inputs.Feed.SetKey(Key.K, down: false);
        // Each camera has three seconds, so a flight still counting would have switched a view
        // back on by now.
        StepSeconds(3.5f);
        Assert.DoesNotContain(Views, view => view.Require<Camera>().Enabled);
        Assert.True(GameIntroHandler.INSTANCE.mainCamera.Enabled);
    }

    [Fact]
    public void AStartCodeArrivingAfterASkipLeavesTheRunAndItsClockAsTheyWere()
    {
        Tap(Key.K);
        StepSeconds(5.5f);
        // The open place is far from the start, so a start code that put the skater back would
        // show at once.
        Vector3 place = Skater.m_trans.Position = new Vector3(0f, 0f, -600f);

        World.Require("GameIntroHandler").Send("ReceiveMMData", "11|6:0");
        Step();
        AssertNear(place, Skater.m_trans.Position, tolerance: 1f);
        StepSeconds(3f);

        // The clock has run for both waits, about eight and a half seconds. Had the message
        // started it afresh, it would have run only three and would show more time left.
        Assert.Equal("02:52", TextOf("UI_timer"));
    }
}

/// <summary>A track can open without the core object that carries the input hub.</summary>
public sealed class SkipWithoutInputHubTests : EngineTest
{
    [Fact]
    public void WithoutTheInputHubATouchStillSkipsAndNoFrameFails()
    {
        var skips = new List<string>();
        Node listener = new("listener");
        listener.Add(new SkipRecorder(skips));
        listener.Add(new TouchToSkip { targetListener = listener, targetMessage = nameof(SkipRecorder.StartGame) });
        // Three steps without a touch show that the missing hub neither fails a frame nor counts
        // as a skip.
        Step(3);
        Assert.Empty(skips);

        Inputs.Feed.SetFinger(InputFeed.MouseFinger, Vector2.One, down: true);
        Step();

        // Comparing the whole list also catches a touch that sends the message twice in one step.
        Assert.Equal([nameof(SkipRecorder.StartGame)], skips);
    }

    /// <summary>
    /// The message reaches StartGame by its name, so the test hands over nameof and a rename keeps
    /// both in step. The list belongs to the test, which reads it after stepping.
    /// </summary>
    private sealed class SkipRecorder(List<string> skips) : Component
    {
        public void StartGame() => skips.Add(nameof(StartGame));
    }
}
