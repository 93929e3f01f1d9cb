using System.Diagnostics;
using Skate.Game;

namespace Skate.Playtest;

/// <summary>One career run along a fixed route. Its first stretch is timed picture by picture, the rest glimpsed.</summary>
/// <param name="hooks">Measures each hook as well, and prints where the slowest steps went.</param>
internal sealed class TrackRide(Stage stage, TimedScreen screen, Budget budget, HookTimes? hooks = null)
{
    private const int TimedSteps = 25 * Clock.StepsPerSecond;

    /// <summary>All of a run but its end, where the scene is left.</summary>
    private const int RunSteps = 175 * Clock.StepsPerSecond;

    /// <summary>The floor is taken all along the way, so that whatever else slows the machine slows both.</summary>
    private const int StepsPerFloor = 10;

    private const int StepsPerGlimpse = 30;

    /// <summary>In world units. A skater who is stuck before a wall would be cheap to draw.</summary>
    private const float ShortestTimedWay = 1000f;

    private readonly List<double> _frames = new(TimedSteps), _steps = new(TimedSteps), _floors = new(TimedSteps);
    private long _allocated;
    private float _timedWay;

    public string[] Ride(string scene)
    {
        CONST.GAME_MODE = GameMode.Career;
        double load = screen.Open(scene);
        Hands.Press(stage, [Key.J], steps: 1);
        int collections = GC.CollectionCount(GC.MaxGeneration);
        try
        {
            FollowRoute(World.Require<SkatingEngine>().m_trans);
        }
        finally
        {
            StepTiming.Timer = null;
        }
        if (_timedWay < ShortestTimedWay)
            throw new PlaytestFailure($"The route on {scene} is only {_timedWay:0} long: the skater got stuck.");

        double frame = Percentile(_frames, 0.5);
        return
        [
            budget.Figure($"frame {frame:0.0} ms =", frame / Percentile(_floors, 0.5), "floors", most: 8),
            budget.Figure("99% frame", Percentile(_frames, 0.99) / frame, "medians", most: 2),
            budget.Figure("99% step", Percentile(_steps, 0.99), "ms", most: 1000.0 * Clock.StepLength / 40),
            budget.Figure("allocated", _allocated / 1024.0 / RunSteps, "KB a step", most: 2),
            budget.Figure("full collections", GC.CollectionCount(GC.MaxGeneration) - collections, "", most: 0),
            budget.Figure("load", load / 1000, "s", most: 1.5),
            budget.PeakMemory(),
        ];
    }

    private static double Percentile(List<double> samples, double share) =>
        samples.Order().ElementAt((int)(samples.Count * share));

    private void FollowRoute(Node skater)
    {
        var route = new Route();
        for (int step = 0; step < RunSteps; step++)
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
        (long bytes, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        stage.Step();
        double stepTime = TimedScreen.MillisecondsSince(start);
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
        _frames.Add(stepTime + screen.ShowWorld());
        if (step % StepsPerFloor == 0)
            _floors.Add(screen.ShowFloor());
    }
}
