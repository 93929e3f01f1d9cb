/*
 * Draws plain and full frames in turn and reports the full ones both in milliseconds and as a
 * multiple of the plain ones. Time takes the elapsed and the processor time of one frame, and
 * Measure compares the medians of each.
 */
using System.Diagnostics;
using Skate.Desktop;

namespace Skate.Playtest;

/// <summary>Times the present picture against the plainest one possible. The two take turns, so a busy machine slows both.</summary>
internal static class FrameMeter
{
    private const int Rounds = 40;

    public static string Measure(GameWindow window)
    {
        List<Cost> frames = [], floors = [];
        for (int round = 0; round < Rounds; round++)
        {
            floors.Add(Time(window, window.Renderer.DrawPlainFrame));
            frames.Add(Time(window, window.Renderer.Draw));
        }
        // Medians keep a few stalled frames from moving the result, as they would move a mean.
        double frame = Median(frames, cost => cost.Elapsed), floor = Median(floors, cost => cost.Elapsed);
        double work = Median(frames, cost => cost.Work), floorWork = Median(floors, cost => cost.Work);
        return $"{frame:0.0} ms, {frame / floor:0.0} times the floor; {work:0.0} ms of processor time, {work / floorWork:0.0} times; "
            + $"{window.Renderer.TriangleCount} triangles, {window.Renderer.GpuObjectCount} meshes and textures";
    }

    private static Cost Time(GameWindow window, Action draw)
    {
        (long start, TimeSpan work) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        draw();
        window.Show();
        // Show and Finish are timed for both kinds of frame, so their cost is part of the floor
        // too.
        window.Renderer.Finish();
        return new Cost(Stopwatch.GetElapsedTime(start), Environment.CpuUsage.TotalTime - work);
    }

    /// <summary>
    /// Of 40 sorted values this takes the one at index 20, the upper of the two in the middle.
    /// </summary>
    private static double Median(List<Cost> costs, Func<Cost, TimeSpan> part) =>
        costs.Select(part).Order().ElementAt(costs.Count / 2).TotalMilliseconds;

    /// <param name="Work">Summed over all threads.</param>
    private readonly record struct Cost(TimeSpan Elapsed, TimeSpan Work);
}
