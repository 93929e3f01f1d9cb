/*
 * Pins down when the engine calls components, delayed calls, routines, scene loads and posted
 * actions, and in what order. Most tests attach small components that write a word to a shared
 * list from each hook, advance the clock with Step or StepSeconds, and compare the list with the
 * expected sequence. Failures inside callbacks are expected to be reported and not to escape the
 * step, so those tests collect them with TakeErrors.
 */
using System.Collections;

namespace Skate.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// Passed to the components of a test, so calls from several of them land in one common order.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void HooksRunInTheOrderOfAStep()
    {
        // The step under test must contain exactly one fixed step. With a fixed length of 0.02 s
        // none is due after one step of 1/60 s, and one is due after two.
        Step();
        Probe probe = new Node("a").Add(new Probe(_calls));
        probe.CallLater(nameof(Probe.Later), 0f);
        // A routine runs up to its first yield as soon as it is started, which puts "first" ahead
        // of "started".
        probe.StartRoutine(probe.TwoStretches());
        probe.Node.Destroy();
        // Destroy waits for the end of the step, so the component still counts as alive here.
        // Afterwards it compares equal to null although the variable still holds a reference.
        Assert.True(probe != null);

        Step();

        Assert.Equal("created enabled first started fixed frame later second end disabled destroyed", string.Join(' ', _calls));
        Assert.True(probe == null);
        Assert.Null(World.Find("a"));
    }

    [Fact]
    public void ASceneIsWholeBeforeItsFirstHookAndOnlySurvivorsOutliveIt()
    {
        Node kept = new("kept") { SurvivesLoads = true }, lost = new("lost");
        Catalog.AddScene("next", () =>
        {
            new Node("first").Add(new Probe(_calls));
            _calls.Add("built");
        });

        Scenes.Load("next");
        // An unknown name is reported as an error and does not displace the load of "next" already
        // waiting.
        Scenes.Load("nowhere");
        Step();

        // The builder runs to its end before any hook, so a component can rely on the whole scene
        // in OnCreated.
        Assert.Equal(["built", "created", "enabled"], _calls);
        Assert.Equal(("next", true, false), (Scenes.ActiveName, kept != null, lost != null));
        Assert.Contains("nowhere", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ATemplateIsBuiltWholeBeforeItsHooksAndPlacedUnderItsParentOrInTheWorld()
    {
        var parent = new Node("parent") { Position = new Vector3(10f, 0f, 0f) };
        var template = new Template(() =>
        {
            var root = new Node("spawned") { Position = Vec.Right };
            root.Add(new Probe(_calls));
            _calls.Add("built");
            return root;
        });

        Node near = template.Spawn(parent);
        Assert.Equal(["built", "created", "enabled"], _calls);
        // The position set by the builder is taken relative to the parent: 10 + 1 = 11.
        AssertNear(new Vector3(11f, 0f, 0f), near.Position);
        Assert.Equal((template, parent), (near.Source, near.Parent));

        // A position given to Spawn is in world space even with a parent, so the parent's offset
        // of 10 must not be added.
        Node placed = template.Spawn(Vec.Up * 5f, Rot.Yaw(90f), parent);
        AssertNear(Vec.Up * 5f, placed.Position);
        Assert.Equal(90f, placed.Euler.Y, 0.01f);
        Assert.Same(parent, placed.Parent);
        Assert.Equal("typed", new Template<Probe>("typed", node => node.Add(new Probe(_calls))).Spawn().Node.Name);
    }

    [Fact]
    public void AnInactiveNodeIsCreatedWhenItBecomesActiveAndLosesItsRoutinesWhenItStops()
    {
        var parent = new Node("parent") { Active = false };
        // Nothing is called while a parent is inactive, not even OnCreated. Activating the parent
        // then creates and enables the child at once.
        Probe probe = parent.AddChild("child").Add(new Probe(_calls));
        Assert.Empty(_calls);

        parent.Active = true;
        probe.StartRoutine(probe.TwoStretches());
        parent.Active = false;
        Step(2);

        // Deactivation drops the routine after its first stretch, so "second" is missing. No step
        // ran while the node was active, hence no "started" either.
        Assert.Equal(["created", "enabled", "first", "disabled"], _calls);
    }

    [Fact]
    public void AComponentEnabledLaterStartsBeforeItsFirstFrameAndADerivedKindKeepsTheHooksOfItsBase()
    {
        Probe late = new Node("late").Add(new Probe(_calls) { Enabled = false });
        Step(3);
        // Removes what was logged while the component was disabled, leaving the calls from
        // enabling onwards.
        _calls.Clear();
        late.Enabled = true;
        new Node("derived").Add(new DerivedProbe(_calls));
        Step();

        // The frame hooks of both components run before the first frame end. DerivedProbe declares
        // no hook itself, so its entry shows that inherited ones are found.
        Assert.Equal("enabled started fixed frame derived-frame end", string.Join(' ', _calls));
    }

    [Theory]
    [InlineData(0.02f, 1f, 50, 0.02f, 1f / 60f)]
    [InlineData(0.01f, 1f, 100, 0.01f, 1f / 60f)]
    [InlineData(0.02f, 0.5f, 25, 0.02f, 0.5f / 60f)]
    [InlineData(0.05f, 3f, 60, 0.05f, 0.05f)]
    [InlineData(0f, 1f, 0, 0f, 1f / 60f)]
    [InlineData(0.02f, 0f, 0, 0f, 0f)]
    public void FixedStepsComeEveryFixedLengthOfScaledTimeAndSeeThatLengthAsTheirDelta(
        float fixedStep, float scale, int perSecond, float fixedDelta, float frameDelta)
    {
        // The steps add up to one second of unscaled time, so the count of fixed steps is scale /
        // fixedStep: 3 / 0.05 = 60. A fixed length of zero gives no fixed steps while frames go
        // on, and a scale of zero stops both clocks' deltas.
        var timer = new Node().Add(new DeltaProbe());
        (Clock.FixedStep, Clock.Scale) = (fixedStep, scale);
        Step(Clock.StepsPerSecond);

        Assert.Equal(perSecond, timer.FixedDeltas.Count);
        Assert.All(timer.FixedDeltas, delta => Assert.Equal(fixedDelta, delta, 1e-6f));
        Assert.Equal(frameDelta, timer.FrameDelta, 1e-6f);
        Assert.Equal(scale, Clock.Now, 1e-4f);
        Assert.Equal(1f, Clock.UnscaledNow, 1e-6f);
    }

    [Fact]
    public void RepeatingCallsKeepScaledTimeWithoutDrift()
    {
        // Disabled so that the frame hooks stay silent; repeating calls run all the same.
        Probe probe = new Node().Add(new Probe(_calls) { Enabled = false });
        probe.CallRepeatedly(nameof(Probe.Later), 1f, 1f);

        // One step short of 180 seconds, so 179 calls are due. The 100 steps at scale zero add no
        // time, and the one step after them must bring the 180th call, which even a single step of
        // drift would delay.
        Step(180 * 60 - 1);
        Assert.Equal(179, _calls.Count(call => call == "later"));
        Clock.Scale = 0f;
        Step(100);
        Assert.Equal(179, _calls.Count(call => call == "later"));
        Clock.Scale = 1f;
        Step();
        Assert.Equal(180, _calls.Count(call => call == "later"));

        probe.CancelCalls(nameof(Probe.Later));
        Assert.False(probe.IsCallPending(nameof(Probe.Later)));
    }

    [Fact]
    public void ADelayedCallRunsOnceAndNotAtAllWhenCancelledOrItsOwnerIsGone()
    {
        Callee cancelled = new Node("a").Add(new Callee(_calls)), other = new Node("b").Add(new Callee(_calls));
        Callee gone = new Node("c").Add(new Callee(_calls)), lost = new Node("d").Add(new Callee(_calls));
        foreach (Callee callee in new[] { cancelled, other, gone })
            callee.CallLater(nameof(Callee.Ping), 0.5f);
        cancelled.CallLater(nameof(Callee.Pong), 0.5f);
        cancelled.CancelCalls(nameof(Callee.Ping));
        // Cancelling a call that is no longer pending must be harmless, and the Pong of the same
        // component must survive it.
        cancelled.CancelCalls(nameof(Callee.Ping));
        gone.Node.Destroy(0.25f);
        lost.CallLater("Missing", 0.5f);

        StepSeconds(0.2f);
        Assert.Equal((true, false), (gone != null, cancelled.IsCallPending(nameof(Callee.Ping))));
        StepSeconds(0.1f);
        Assert.True(gone == null);
        StepSeconds(2f);

        // Both calls are due at 0.5 s and run in the order they were made. The component destroyed
        // at 0.25 s adds nothing, and the 2 extra seconds show that "b" does not come twice.
        Assert.Equal(["b", "a pong"], _calls);
        Assert.False(other.IsCallPending(nameof(Callee.Ping)));
        Assert.Contains("\"Missing\" has no receiver on d", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ARoutineWaitsForTimeForAnotherRoutineAndForTheIteratorsItRunsAndAFailureEndsOnlyIt()
    {
        Callee host = new Node("host").Add(new Callee(_calls));
        Routine slow = host.StartRoutine(MarkAfter("slow", Wait.Seconds(1f)));
        Routine waiting = host.StartRoutine(After(slow));
        Routine failing = host.StartRoutine(Failing());

        StepSeconds(0.9f);
        // At 0.9 s the one-second wait is still running and the other routine waits on it. The
        // failing one counts as done, so a routine waiting for it would not hang.
        Assert.Equal((false, false, true), (slow.IsDone, waiting.IsDone, failing.IsDone));
        Assert.Empty(_calls);
        Assert.Contains("broken", Assert.Single(TakeErrors()));

        StepSeconds(0.2f);
        // The end of the first routine releases the second, which then runs the nested iterator to
        // its end before going on to "after".
        Assert.Equal(["slow", "inner", "inner done", "after"], _calls);
        Assert.Equal((true, true), (slow.IsDone, waiting.IsDone));

        static IEnumerator Failing()
        {
            // Moves the exception out of StartRoutine, which runs the first stretch itself, and
            // into a later step.
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void StoppedRoutinesStayStoppedAndEndWithTheirComponent()
    {
        Callee twice = new Node().Add(new Callee(_calls)), destroyed = new Node().Add(new Callee(_calls));
        twice.StartRoutine(MarkAfter("twice", null));
        // Both orders of ending are covered: stopping twice, and stopping before the component is
        // destroyed. Callee logs no hooks, so an empty list means no routine went on.
        twice.StopRoutines();
        twice.StopRoutines();
        destroyed.StartRoutine(MarkAfter("destroyed", null));
        destroyed.StartRoutine(MarkAfter("stopped and destroyed", null));
        destroyed.StopRoutines();
        destroyed.DestroyNow();

        Step(3);
        Assert.Empty(_calls);
    }

    [Fact]
    public void FocusAndPauseAreToldOnlyWhenTheyChangeAndQuittingComesBeforeTheEnd()
    {
        new Node().Add(new Watcher(_calls));
        // The engine starts focused and not paused, so the first value of each loop changes
        // nothing and the repeated one in the middle is not told either.
        foreach (bool focused in new[] { true, false, false, true })
            Runtime.SetFocus(focused);
        foreach (bool paused in new[] { false, true, true, false })
            Runtime.SetPaused(paused);
        // Ends the run: OnQuit comes while everything still exists and already sees IsQuitting,
        // then the nodes are destroyed.
        Restart();

        Assert.Equal("focus False, focus True, pause True, pause False, quit True, destroyed", string.Join(", ", _calls));
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void ActionsPostedFromAnotherThreadRunAtTheNextStepAndAFailingOneStopsNoOther()
    {
        var poster = new Thread(() =>
        {
            Runtime.Post(() => _calls.Add("first"));
            Runtime.Post(() => throw new InvalidOperationException("refused"));
            Runtime.Post(() => _calls.Add("third"));
        });
        poster.Start();
        // With the thread finished and the list still empty, the actions cannot have run on the
        // poster's thread; they wait for the step.
        poster.Join();
        Assert.Empty(_calls);

        Step();
        Assert.Equal(["first", "third"], _calls);
        Assert.Contains("refused", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ALoadWaitsForTheEndOfTheStepTellsWhoIsLeftAndOutlivesABrokenBuilder()
    {
        new Node("kept") { SurvivesLoads = true }.Add(new Watcher(_calls));
        Catalog.AddScene("broken", () =>
        {
            new Node("half");
            throw new InvalidOperationException("no floor");
        });
        int loads = Scenes.LoadCount;
        // Puts a second on the clock before the load, so that SinceSceneLoad at the end must read
        // 0.5 and not 1.5.
        StepSeconds(1f);

        Scenes.Load("broken");
        Assert.Equal((true, ""), (Scenes.IsLoadPending, Scenes.ActiveName));
        Step();

        // A builder that throws still counts as a load: the scene becomes active, survivors are
        // told, and the node made before the exception stays in the world.
        Assert.Equal((false, loads + 1, "broken"), (Scenes.IsLoadPending, Scenes.LoadCount, Scenes.ActiveName));
        Assert.Equal(["scene broken"], _calls);
        Assert.NotNull(World.Find("half"));
        Assert.Contains("no floor", Assert.Single(TakeErrors()));
        StepSeconds(0.5f);
        Assert.Equal(0.5f, Clock.SinceSceneLoad, 0.001f);
    }

    [Fact]
    public void MessagesReachPrivateOperationsAndAFailureEndsOnlyItsOwnCall()
    {
        var root = new Node("root");
        root.AddChild("a").Add(new Probe(_calls));
        root.AddChild("b").Add(new Probe(_calls));
        _calls.Clear();

        // Reaches the components on both children, and the failure of the first does not keep the
        // second from its call.
        root.SendToSubtree("Fail", "text");
        // The root itself has no component, and Send does not go down to the children, so this is
        // the third error. With required: false the same miss is silent.
        root.Send("Fail", "text");
        root.Send("Fail", required: false);

        Assert.Equal(["text", "text"], _calls);
        Assert.Equal(3, TakeErrors().Length);
    }

    private IEnumerator MarkAfter(string name, object? wait)
    {
        // A null wait lasts until the next step; a Wait or another Routine lasts until it is over.
        yield return wait;
        _calls.Add(name);
    }

    private IEnumerator After(Routine other)
    {
        yield return other;
        yield return Inner();
        _calls.Add("after");
    }

    private IEnumerator Inner()
    {
        _calls.Add("inner");
        yield return null;
        _calls.Add("inner done");
    }

    [Fact]
    public void ATimerHearsEachHookAndEachOfTheEnginesPartsBeginAndEndWhileTheyStillRun()
    {
        List<string> calls = [];
        FrameProbe probe = new Node().Add(new FrameProbe(calls));
        Step();
        var timer = new PartTimer();
        StepTiming.Timer = timer;
        Runtime.Post(() => calls.Add("posted"));
        try
        {
            Step();
        }
        finally
        {
            // The timer belongs to the engine and not to this test, so it has to be taken off even
            // if the step throws.
            StepTiming.Timer = null;
        }

        // The first entry is from the step before the timer was set. In the timed step the posted
        // action runs ahead of the frame hooks.
        Assert.Equal(["derived-frame", "posted", "derived-frame"], calls);
        Assert.Contains(("OnFrame", probe), timer.Ended);
        // Work of the engine itself is reported with no component, unlike a hook, which names its
        // owner.
        Assert.Contains(("store", null), timer.Ended);
        Assert.Equal(timer.Begun, timer.Ended.Count);
    }

    /// <summary>
    /// Begin carries no name, so what can be compared is the number of begins and ends, not which
    /// pair belongs together.
    /// </summary>
    private sealed class PartTimer : IStepTimer
    {
        public int Begun { get; private set; }
        public List<(string Part, Component? Component)> Ended { get; } = [];

        public void Begin() => Begun++;

        public void End(string part, Component? component) => Ended.Add((part, component));
    }

    /// <summary>
    /// Overrides no hooks, so the shared list holds nothing but the calls and marks a test asks
    /// for.
    /// </summary>
    private sealed class Callee(List<string> calls) : Component
    {
        public void Ping() => calls.Add(Node.Name);
        public void Pong() => calls.Add($"{Node.Name} pong");
    }

    private sealed class Watcher(List<string> calls) : Component
    {
        protected override void OnFocusChanged(bool focused) => calls.Add($"focus {focused}");
        protected override void OnPauseChanged(bool paused) => calls.Add($"pause {paused}");
        protected override void OnQuit() => calls.Add($"quit {Runtime.IsQuitting}");
        protected override void OnDestroyed() => calls.Add("destroyed");
        protected override void OnSceneLoaded(string scene) => calls.Add($"scene {scene}");
    }

    /// <summary>
    /// Reads the same Clock.Delta in two hooks: in a fixed step it is the fixed length, in a frame
    /// the scaled frame time. FrameDelta keeps the last frame's value.
    /// </summary>
    private sealed class DeltaProbe : Component
    {
        public List<float> FixedDeltas { get; } = [];
        public float FrameDelta { get; private set; }

        protected override void OnFixedStep() => FixedDeltas.Add(Clock.Delta);
        protected override void OnFrame() => FrameDelta = Clock.Delta;
    }

    private class FrameProbe(List<string> calls) : Component
    {
        protected override void OnFrame() => calls.Add("derived-frame");
    }

    /// <summary>
    /// Left without hooks of its own on purpose of the lookup: OnFrame comes from the base class
    /// alone.
    /// </summary>
    private sealed class DerivedProbe(List<string> calls) : FrameProbe(calls);

    private sealed class Probe(List<string> calls) : Component
    {
        public void Later() => calls.Add("later");

        public IEnumerator TwoStretches()
        {
            calls.Add("first");
            yield return null;
            calls.Add("second");
        }

        protected override void OnCreated() => calls.Add("created");
        protected override void OnEnabled() => calls.Add("enabled");
        protected override void OnStarted() => calls.Add("started");
        protected override void OnFixedStep() => calls.Add("fixed");
        protected override void OnFrame() => calls.Add("frame");
        protected override void OnFrameEnd() => calls.Add("end");
        protected override void OnDisabled() => calls.Add("disabled");
        protected override void OnDestroyed() => calls.Add("destroyed");

        /// <summary>
        /// Reached by name through messages, never called directly. It logs before it throws, so a
        /// call that failed still shows up in the list beside its error.
        /// </summary>
        private void Fail(string text)
        {
            calls.Add(text);
            throw new InvalidOperationException(text);
        }
    }
}
