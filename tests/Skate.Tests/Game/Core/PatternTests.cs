/*
 * Tests the game's shared building blocks: singletons, the state machine, the core's events,
 * timers and their ticker, the start-up sequencer, logging helpers and platform filters. Timers
 * are driven either by hand through ManualTick or by engine steps, and the two modes are kept
 * apart. Tests that change scene first add one named "next" to the catalog, load it, and step so
 * that the load takes effect. Expected errors must be taken before a test ends, since the base
 * class fails on leftovers.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Core;

public sealed class PatternTests : EngineTest
{
    /// <summary>
    /// The last two are given no state on purpose, and the machine must report each of them, in
    /// this order.
    /// </summary>
    private enum Phase { First, Second, Forgotten, AlsoForgotten }

    [Fact]
    public void ASingletonOutlivesScenesAndItsCopiesAndIsNotMadeWhileQuitting()
    {
        // The new scene brings a second instance, which must give way to the first: its node
        // disappears and its awakening hook never runs.
        Catalog.AddScene("next", () => new Node("copy").Add<Lonely>());
        // The count is static and outlasts a test, so it starts again from zero here.
        Lonely.AllAwakenings = 0;
        Lonely first = Lonely.Instance;
        Scenes.Load("next");
        Step(2);

        Assert.Same(first, Lonely.Instance);
        Assert.Equal(typeof(Lonely).FullName, first.Node.Name);
        Assert.Equal((1, 1), (first.Awakenings, Lonely.AllAwakenings));
        Assert.Null(World.Find("copy"));
        Restart(whileClosed: () => Assert.True(Lonely.Instance == null));
    }

    [Fact]
    public void ASingletonAskedForBeforeItsOwnHookHasRunStays()
    {
        Lonely placed = World.BuildWhole(() =>
        {
            Lonely lonely = new Node().Add<Lonely>();
            // Asks for the instance while the tree is still being built. It must settle on the
            // component just placed, neither making a second one nor awakening this one twice.
            Lonely.CreateInstance();
            return lonely;
        });
        Step();

        Assert.Same(placed, Lonely.Instance);
        Assert.Equal(1, placed.Awakenings);
    }

    [Fact]
    public void AStateMachineLeavesBeforeItEntersAndCountsUnscaledTime()
    {
        string calls = "";
        var machine = new KQStateMachine<Phase>();
        machine.AddState(Phase.First, new KQState(() => calls += "(", () => calls += ".", () => calls += ")"));
        machine.AddState(Phase.Second, new KQState(() => calls += "[", null, null));

        // With no state set yet, this must call none of the callbacks.
        machine.UpdateState();
        machine.SetState(Phase.First);
        machine.UpdateState();
        // Setting the same state again is a full leave and enter. The calls build up as "(", ".",
        // ")(", ")[", and the second state's missing callbacks are simply passed over.
        machine.SetState(Phase.First);
        machine.SetState(Phase.Second);
        // Stops scaled time, yet the active time must still reach 2 seconds.
        Clock.Scale = 0f;
        StepSeconds(2f);

        Assert.Equal("(.)()[", calls);
        Assert.Equal(2f, machine.StateActiveTime);
        Assert.Equal(
            ["Missing KQState for KQStateMachine state:Forgotten", "Missing KQState for KQStateMachine state:AlsoForgotten"],
            TakeErrors());
    }

    [Fact]
    public void AResizeWaitsForAListenerAndIsRaisedOnceForEachDimension()
    {
        var core = new KQCore();
        core.Create();
        // A second Create must not double the notices; the count of 2 below would betray it.
        core.Create();
        Display.Resize(600, 800);
        // The resize goes by with no one listening, and must be held until a step finds a
        // listener.
        Step();

        int raised = 0;
        core.onScreenResize += () => raised++;
        Step();
        // Once for the width and once for the height. The count must then stay at 2 through the
        // scene load, which the core's node also survives.
        Assert.Equal(2, raised);
        Catalog.AddScene("next", () => new Node());
        Scenes.Load("next");
        Step(2);
        Assert.Equal(2, raised);
        Assert.NotNull(World.Find(KQCore.KQ_CORE_NAME));
    }

    [Fact]
    public void TheCorePassesOnEachOfItsNotices()
    {
        var core = new KQCore();
        List<string> heard = [];
        core.onVolumeChanged += () => heard.Add("volume");
        core.onIngameSettingsChanged += () => heard.Add("settings");
        core.onLanguageChange += () => heard.Add("language");
        core.onScreenNeverSleep += awake => heard.Add($"awake {awake}");
        core.OnVolumeChange();
        core.OnIngameSettingsChange();
        core.OnLanguageChange();
        // Both values are sent, to show that the argument is passed on as given.
        core.SetScreenNeverSleep(false);
        core.SetScreenNeverSleep(true);

        Assert.Equal(["volume", "settings", "language", "awake False", "awake True"], heard);
    }

    // A reset starts a full period in either direction, and puts an automatic timer back on the ticker, so that a
    // reset timer runs again rather than standing finished or firing at once.
    [Theory]
    [InlineData(false, 0, new[] { 3 })]
    [InlineData(false, 2, new[] { 3, 6, 9 })]
    [InlineData(true, 1, new[] { 3, 6 })]
    [InlineData(true, -1, new[] { 3, 6, 9, 12 })]
    [InlineData(true, 1, new[] { 5, 10 }, 0.25)]
    [InlineData(false, 1, new[] { 5, 10 }, 0.25)]
    [InlineData(true, -1, new int[0], 0.5, 0f)]
    [InlineData(false, -1, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 }, 0.5, 0f)]
    public void ATimerFiresOnTheTickAfterEachPeriodAndTheSameAfterAReset(
        bool countsUp, int loops, int[] ticks, double step = 0.5, float length = 1f)
    {
        List<int> fired = [];
        // The callback reads this variable when it fires, and the loop below counts with it, so
        // the list records the tick numbers.
        int tick = 0;
        // With a length of 1 and ticks of 0.5, two ticks fill the period and the third fires,
        // hence 3, 6, 9; ticks of 0.25 give 5 and 10. The loop count is the number of repeats
        // after the first firing, so 2 gives three firings, and -1 goes on without end.
        var timer = new KQTimer<List<int>>(length, list => list.Add(tick), fired, countsUp, loops, AutoTick: false);
        for (int round = 0; round < 2; round++)
        {
            for (tick = 1; tick <= 12; tick++)
                timer.ManualTick(step);
            Assert.Equal(ticks, fired);
            // Cleared before the reset, so that a firing by the reset itself would turn up in the
            // second round.
            fired.Clear();
            timer.Reset();
        }
    }

    [Fact]
    public void AFinishedCountdownReadsNothingLeftAndAFinishedCountUpKeepsTheTimeThatPassed()
    {
        var down = new KQTimer(1f, null, AutoTick: false);
        var up = new KQTimer(1f, null, IsCountUpTimer: true, AutoTick: false);
        for (int tick = 0; tick < 5; tick++)
        {
            down.ManualTick(0.3d);
            up.ManualTick(0.3d);
        }

        // Four ticks of 0.3 pass the period at 1.2, and the fifth finishes the timer without
        // adding its own time, so the count-up keeps 1.2 and not 1.5. Rounding hides the error of
        // summing 0.3 as a double.
        Assert.Equal(
            (true, 0d, true, 1.2d),
            (down.bTimerFinished, down.timeRemaining, up.bTimerFinished, Math.Round(up.timeRemaining, 6)));
    }

    [Fact]
    public void AnAutomaticTimerStandsStillWhilePausedAndRunsAgainAfterAReset()
    {
        int fired = 0;
        var timer = new KQTimer(0.5f, () => fired++);
        // Manual ticks must have no effect on an automatic timer; either of these would otherwise
        // carry it past its half second.
        timer.ManualTick(10d);
        timer.ManualTick(10d);
        Clock.Scale = 0f;
        StepSeconds(1f);
        Clock.Scale = 1f;
        timer.Pause();
        StepSeconds(1f);
        Assert.Equal(0, fired);

        timer.Start();
        StepSeconds(1f);
        // The timer has fired once by now and does not repeat, so the second firing can come only
        // from this reset.
        timer.Reset();
        StepSeconds(2f);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void TheTickerTicksEachTimerOnceAStepAndIsGoneWithTheScene()
    {
        Catalog.AddScene("next", () => new Node());
        var (once, twice, later) = (0, 0, 0);
        _ = new KQTimer(0.25f, () => once++, LoopCount: -1);
        var started = new KQTimer(0.25f, () => twice++, LoopCount: -1);
        // Starting a running timer again must not put it on the ticker twice, or it would run at
        // double speed and outnumber the other.
        started.Start();
        started.Start();
        StepSeconds(2f);
        // Two seconds hold 8 periods at most, and each firing costs a further tick, so the exact
        // count depends on the step length and a lower bound is used.
        Assert.True(
            once > 4 && twice == once,
            $"Expected more than 4 calls of each timer, as many of both; found {once} and {twice}.");

        Scenes.Load("next");
        Step();
        int loaded = once;
        // A timer made after the load must run although the old ticker is gone, while the endless
        // timers from the old scene stay silent.
        _ = new KQTimer(0.25f, () => later++);
        StepSeconds(1f);
        Assert.Equal((loaded, 1), (once, later));
    }

    [Fact]
    public void TheSequencerSwitchesOnThePluginsAndASecondLaterTheRest()
    {
        var (plugins, rest) = (new Node { Active = false }, new Node { Active = false });
        var sequencer = new Skate.Game.KQUtilities.KQCore { m_kqpluginsObject = plugins, m_coreObjects = rest };
        new Node().Add(sequencer);
        // Being in the scene is not enough: nothing is switched on until InitCoreObjects is
        // called.
        StepSeconds(2f);
        Assert.False(plugins.Active);

        sequencer.InitCoreObjects();
        // Just short of the second's wait; the next 1.3 seconds bring the total to 2.2, well past
        // it.
        StepSeconds(0.9f);
        Assert.Equal((true, false), (plugins.Active, rest.Active));
        StepSeconds(1.3f);
        Assert.Equal((true, "done"), (rest.Active, $"{sequencer.State}"));
        Catalog.AddScene("next", () => new Node());
        Scenes.Load("next");
        Step(2);
        Assert.NotNull(sequencer.OrNull());
    }

    [Fact]
    public void ANodeMarkedToStayOutlivesASceneLoadAndItsNeighbourDoesNot()
    {
        // The two nodes differ in the marking component, so that alone explains which one is left.
        Node kept = new Node("kept").Add<DonotDestroy>().Node, plain = new("plain");
        Catalog.AddScene("next", () => new Node());
        Scenes.Load("next");
        Step(2);

        Assert.Equal((true, false), (kept.OrNull() is not null, plain.OrNull() is not null));
    }

    [Fact]
    public void ATimedLogKeepsTheFirstIntervalOfItsTag()
    {
        for (int step = 0; step < 5 * Clock.StepsPerSecond; step++)
        {
            // Logs on each step for five seconds. The interval of 2 from the first call must hold
            // against the later zeros, giving lines at about 2 and 4 seconds; a line at the very
            // start would make three.
            KQTimedLogs.Instance.Log("tag", "tick", step == 0 ? 2f : 0f);
            Step();
        }

        Assert.Equal(2, Logged.Count(entry => entry.Message == "tick"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ADebugLineIsWrittenOnlyInADevelopmentBuild(bool development, int lines)
    {
        // Copies the settings with this one flag changed, so nothing else can account for the
        // difference.
        Settings.Current = Settings.Current with { Device = Settings.Current.Device with { DevelopmentBuild = development } };
        KQDebug.Log("checking");

        Assert.Equal(lines, Logged.Count(entry => entry.Message == "checking"));
    }

    [Fact]
    public void APlatformFilterSwitchesOffOnlyWhereItIsToldTo()
    {
        Node here = new(), elsewhere = new();
        // The current platform is listed twice, and each match writes its own line, hence the two
        // entries expected below. The other filter names a platform that must not match here.
        here.Add(new KQDisableOnKQPlatform { m_disabledPlatforms = [KQApplication.Platform, KQApplication.Platform] });
        elsewhere.Add(new KQDisableOnPlatform { m_disabledPlatforms = [Skate.Platform.DeviceSystem.Desktop] });

        Assert.Equal((false, true), (here.Active, elsewhere.Active));
        Assert.Equal(2, Logged.Count(entry => entry.Message == $"Disabling game object for platform:{KQApplication.Platform}"));
    }

    private sealed class Lonely : KQSingleton<Lonely>
    {
        /// <summary>
        /// Counts across instances, where Awakenings counts for one, so an awakened copy shows up
        /// even after its node is gone.
        /// </summary>
        public static int AllAwakenings { get; set; }

        public int Awakenings { get; private set; }

        protected override void OnSingletonAwake() => (Awakenings, AllAwakenings) = (Awakenings + 1, AllAwakenings + 1);
    }
}
