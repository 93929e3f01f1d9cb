/*
 * Measures start-up, loading and riding in a real window and fails the run when a figure exceeds
 * its limit. Run waits for the menu, then calls Ride for each track; Ride loads it, times plain
 * frames as a yardstick, and plays the key route while sampling each step and draw. Figure turns
 * each result into text and notes the misses in _missed, which Run checks only after the last
 * track, so one failure lists them together.
 */
using System.Diagnostics;
using Skate.Desktop;
using Skate.Game;

namespace Skate.Playtest;

/// <summary>Rides a fixed route on each track in a window and holds what it costs against the budgets.</summary>
internal sealed class Bench(Stage stage)
{
    /// <summary>
    /// A lower bound: the route is checked only between legs, so the last leg may run past it. One
    /// lap of the route is 400 steps.
    /// </summary>
    private const int RouteSteps = 20 * Clock.StepsPerSecond;
    private const int FloorRounds = 60;
    private const double Megabyte = 1024 * 1024;

    /// <summary>The keys and how long each is held, round and round: wide bends, flips, grabs, and grinds where a rail is near.</summary>
    private static readonly (Key[] Keys, int Steps)[] Route =
    [
        ([Key.W], 110), ([Key.K], 4), ([Key.U], 56), ([Key.W, Key.D], 70), ([Key.W], 50), ([Key.J], 4), ([Key.H], 4), ([], 52),
        ([Key.W, Key.A], 50),
    ];

    /// <summary>
    /// The stage must have a window; without one the first use of this field throws.
    /// </summary>
    private readonly GameWindow _window = stage.Window!;
    private readonly List<string> _missed = [];

    public void Run()
    {
        stage.ShowsGlimpses = false;
        stage.StepUntil(() => Scenes.ActiveName == CONST.MAIN_MENU, () => "The menu did not come up.");
        stage.Step();
        // Drawn before the clock is read, so the start-up figure includes a first picture of the
        // menu.
        Time(_window.Renderer.Draw);
        using Process process = Process.GetCurrentProcess();
        Console.WriteLine(Figure("menu after", (DateTime.Now - process.StartTime).TotalSeconds, "s", most: 3));

        // The menu has asked for a name.
        Hands.Press(stage, [Key.Escape], steps: 1);
        foreach (TrackRules track in TrackRules.All)
            Console.WriteLine($"{track.Scene,-24} {string.Join(", ", Ride(track.Scene))}");
        if (_missed.Count > 0)
            throw new PlaytestFailure($"Over budget: {string.Join(", ", _missed.Distinct())}.");
    }

    /// <summary>
    /// Sorts upwards and picks by index: with 1200 samples, a share of 0.5 takes index 600. The
    /// list must not be empty and share must stay below 1, or ElementAt throws.
    /// </summary>
    private static double Percentile(List<double> samples, double share) => samples.Order().ElementAt((int)(samples.Count * share));

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private IEnumerable<string> Ride(string scene)
    {
        double load = Load(scene);
        // The median of these plain frames is the unit for the frame budget, which makes that
        // limit relative to the machine and not a fixed time.
        List<double> floors = [.. Enumerable.Range(0, FloorRounds).Select(_ => Time(_window.Renderer.DrawPlainFrame))];
        Hands.Press(stage, [Key.J], steps: 1);

        // steps.Add falls between the two readings of allocated bytes, so the capacity set here
        // keeps the list's growth out of that figure for the first RouteSteps samples.
        List<double> frames = new(RouteSteps), steps = new(RouteSteps);
        long allocated = 0;
        int collections = GC.CollectionCount(GC.MaxGeneration);
        for (int leg = 0; steps.Count < RouteSteps; leg++)
        {
            (Key[] keys, int length) = Route[leg % Route.Length];
            Hands.SetKeys(keys, down: true);
            for (int i = 0; i < length; i++)
            {
                (long bytes, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                stage.Step();
                steps.Add(MillisecondsSince(start));
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                // A frame counts as one step plus one draw; allocations are counted around the
                // step alone.
                frames.Add(steps[^1] + Time(_window.Renderer.Draw));
            }
            // Without this the keys would stay down into the next leg.
            Hands.SetKeys(keys, down: false);
        }

        double frame = Percentile(frames, 0.5);
        using Process process = Process.GetCurrentProcess();
        // The figures are worked out here, before Ride returns, so misses are recorded at once.
        // The peak belongs to the whole process and therefore includes the tracks ridden earlier.
        return
        [
            Figure($"frame {frame:0.0} ms =", frame / Percentile(floors, 0.5), "floors", most: 8),
            Figure("99% frame", Percentile(frames, 0.99) / frame, "medians", most: 2),
            Figure("99% step", Percentile(steps, 0.99), "ms", most: 1000.0 * Clock.StepLength / 40),
            Figure("allocated", allocated / 1024.0 / steps.Count, "KB a step", most: 2),
            Figure("full collections", GC.CollectionCount(GC.MaxGeneration) - collections, "", most: 0),
            Figure("load", load, "s", most: 1.5),
            Figure("peak", process.PeakWorkingSet64 / Megabyte, "MB", most: 400),
        ];
    }

    /// <summary>Seconds from leaving a scene as the menus do to the first picture of the track.</summary>
    private double Load(string scene)
    {
        // The clock covers leaving the old scene, the steps until a SkatingEngine exists, and one
        // draw.
        long start = Stopwatch.GetTimestamp();
        CONST.GAME_MODE = GameMode.Career;
        Scenes.Load(CONST.DUMMY_SCENE);
        stage.Step();
        DirectStart.Open(scene);
        stage.StepUntil(() => World.Find<SkatingEngine>() != null, () => $"{scene} did not load.");
        Time(_window.Renderer.Draw);
        return MillisecondsSince(start) / 1000;
    }

    /// <summary>Milliseconds to draw a picture and show it.</summary>
    private double Time(Action draw)
    {
        long start = Stopwatch.GetTimestamp();
        GameWindow.DiscardEvents();
        draw();
        _window.Show();
        // The clock stops only after Show and Finish, so the time covers more than issuing the
        // draw calls.
        _window.Renderer.Finish();
        return MillisecondsSince(start);
    }

    /// <summary>
    /// A value equal to its limit passes. A 99% frame of 2.5 against 2 is noted as "99% frame 2.5
    /// medians" and returned with "(over 2)" added.
    /// </summary>
    private string Figure(string name, double value, string unit, double most)
    {
        string text = $"{name} {value:0.##} {unit}".TrimEnd();
        if (value <= most)
            return text;
        _missed.Add(text);
        return $"{text} (over {most:0.##})";
    }
}
