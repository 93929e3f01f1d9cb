using System.Diagnostics;
using Skate.Game;

namespace Skate.Playtest;

/// <summary>One career run along a fixed route. Its first stretch is timed picture by picture, the rest glimpsed.</summary>
/// <param name="hooks">Measures each hook as well, and prints where the slowest steps went.</param>
internal sealed class TrackRide(Stage stage, TimedScreen screen, Budget budget, Yardstick yardstick, HookTimes? hooks = null)
{
    private const int TimedSteps = 25 * Clock.StepsPerSecond;

    /// <summary>All of a run but its end, where the scene is left.</summary>
    private const int RunSteps = 175 * Clock.StepsPerSecond;

    /// <summary>
    /// The floor and the yardstick are taken all along the way, so that whatever else slows the machine slows them too.
    /// </summary>
    private const int StepsPerFloor = 10;

    private const int StepsPerGlimpse = 30;

    /// <summary>
    /// A 99th percentile step of 0.42 ms, a fortieth of a step's length, where the usual one took 0.33 ms and the yardstick
    /// 0.088 ms: the same room over the usual step. Those three were taken by the wall clock on a quiet machine, where the game
    /// thread's own running time differs from it by 0.02 ms at most.
    /// </summary>
    private const double MostStepYardsticks = 4.75;

    /// <summary>
    /// Megabytes. The tracks took the process to 340 to 348 MB in the runs measured; the room above is what those runs
    /// spread over, and as much again.
    /// </summary>
    private const double MostPeak = 355;

    /// <summary>In world units. A skater who is stuck before a wall would be cheap to draw.</summary>
    private const float ShortestTimedWay = 1000f;

    private readonly List<double> _frames = new(TimedSteps), _floors = new(TimedSteps);
    private readonly List<double> _steps = new(TimedSteps), _wallSteps = new(TimedSteps), _yards = new(TimedSteps);
    private long _allocated;
    private float _timedWay;

    public string[] Ride(string scene)
    {
        double load = Start(scene);
        int collections = GC.CollectionCount(GC.MaxGeneration);
        try
        {
            FollowRoute(World.Require<SkatingEngine>().m_trans, RunSteps);
        }
        finally
        {
            StepTiming.Timer = null;
        }
        if (_timedWay < ShortestTimedWay)
            throw new PlaytestFailure($"The route on {scene} is only {_timedWay:0} long: the skater got stuck.");

        double frame = Percentile(_frames, 0.5), step = Percentile(_steps, 0.99), yard = Percentile(_yards, 0.5);
        return
        [
            budget.Figure($"frame {frame:0.0} ms =", frame / Percentile(_floors, 0.5), "floors", most: 8),
            budget.Figure("99% frame", Percentile(_frames, 0.99) / frame, "medians", most: 2),
            budget.Figure($"99% step {step:0.00} ms (wall {Percentile(_wallSteps, 0.99):0.00}) =", step / yard,
                $"yardsticks of {yard:0.000} ms", most: MostStepYardsticks),
            budget.Figure("allocated", _allocated / 1024.0 / RunSteps, "KB a step", most: 2),
            budget.Figure("full collections", GC.CollectionCount(GC.MaxGeneration) - collections, "", most: 0),
            budget.Figure("load", load / 1000, "s", most: 1.5),
            budget.PeakMemory(MostPeak),
        ];
    }

    /// <summary>
    /// Rides a round of the route as a timed stretch is ridden, and keeps no figure. Code that runs for the first time and
    /// caches that fill would otherwise slow the timed stretch of the first track ridden, and of that one alone.
    /// </summary>
    public void WarmUp(string scene)
    {
        Start(scene);
        FollowRoute(World.Require<SkatingEngine>().m_trans, Route.StepsPerRound);
    }

    /// <returns>How long the track took to load, in milliseconds.</returns>
    private double Start(string scene)
    {
        CONST.GAME_MODE = GameMode.Career;
        double load = screen.Open(scene);
        Hands.Press(stage, [Key.J], steps: 1);
        return load;
    }

    private static double Percentile(List<double> samples, double share) =>
        samples.Order().ElementAt((int)(samples.Count * share));

    private void FollowRoute(Node skater, int steps)
    {
        var route = new Route();
        for (int step = 0; step < steps; step++)
        {
            route.SetKeys();
            Advance(skater, step);
        }
        Route.LetGo();
    }

    private void Advance(Node skater, int step)
    {
        Vector3 from = skater.Position;
        HookTimes? measuring = step < TimedSteps ? hooks : null;
        StepTiming.Timer = measuring;
        measuring?.BeginStep();
        (long bytes, long start, double ran) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp(), ThreadClock.Now());
        stage.Step();
        (double stepTime, double wallTime) = (ThreadClock.Now() - ran, TimedScreen.MillisecondsSince(start));
        measuring?.EndStep();
        _allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (step >= TimedSteps)
        {
            if (step % StepsPerGlimpse == 0)
                screen.ShowWorld();
            return;
        }

        _timedWay += Vector3.Distance(from, skater.Position);
        _steps.Add(stepTime);
        _wallSteps.Add(wallTime);
        _frames.Add(wallTime + screen.ShowWorld());
        if (step % StepsPerFloor != 0)
            return;
        // Right after a picture, as a step comes: the caches are as drawing left them for the step.
        _yards.Add(yardstick.Measure());
        _floors.Add(screen.ShowFloor());
    }
}
