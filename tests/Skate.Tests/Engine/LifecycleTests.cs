using System.Collections;

namespace Skate.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void HooksRunInTheOrderOfAStep()
    {
        Step();
        Probe probe = new Node("a").Add(new Probe(_calls));
        probe.CallLater(nameof(Probe.Later), 0f);
        probe.StartRoutine(probe.TwoStretches());
        probe.Node.Destroy();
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
        Scenes.Load("nowhere");
        Step();

        Assert.Equal(["built", "created", "enabled"], _calls);
        Assert.Equal(("next", true, false), (Scenes.ActiveName, kept != null, lost != null));
        Assert.Contains("nowhere", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AnInactiveNodeIsCreatedWhenItBecomesActiveAndLosesItsRoutinesWhenItStops()
    {
        var parent = new Node("parent") { Active = false };
        Probe probe = parent.AddChild("child").Add(new Probe(_calls));
        Assert.Empty(_calls);

        parent.Active = true;
        probe.StartRoutine(probe.TwoStretches());
        parent.Active = false;
        Step(2);

        Assert.Equal(["created", "enabled", "first", "disabled"], _calls);
    }

    [Fact]
    public void AComponentEnabledLaterStartsBeforeItsFirstFrameAndADerivedKindKeepsTheHooksOfItsBase()
    {
        Probe late = new Node("late").Add(new Probe(_calls) { Enabled = false });
        Step(3);
        _calls.Clear();
        late.Enabled = true;
        new Node("derived").Add(new DerivedProbe(_calls));
        Step();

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
        Probe probe = new Node().Add(new Probe(_calls) { Enabled = false });
        probe.CallRepeatedly(nameof(Probe.Later), 1f, 1f);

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
    public void MessagesReachPrivateOperationsAndAFailureEndsOnlyItsOwnCall()
    {
        var root = new Node("root");
        root.AddChild("a").Add(new Probe(_calls));
        root.AddChild("b").Add(new Probe(_calls));
        _calls.Clear();

        root.SendToSubtree("Fail", "text");
        root.Send("Fail", "text");
        root.Send("Fail", required: false);

        Assert.Equal(["text", "text"], _calls);
        Assert.Equal(3, TakeErrors().Length);
    }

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

        private void Fail(string text)
        {
            calls.Add(text);
            throw new InvalidOperationException(text);
        }
    }
}
