using Skate.Game;

namespace Skate.Playtest;

/// <summary>Goes round and round the game's scenes, to see that nothing piles up.</summary>
internal sealed class SceneTour(Stage stage, TimedScreen screen, Budget budget)
{
    public const int Changes = 200;

    private const int StepsPerVisit = Clock.StepsPerSecond;

    /// <summary>Caches fill in the first rounds.</summary>
    private const int SettlingRounds = 2;

    /// <summary>
    /// In kilobytes a change, half the least leak that the tour must catch. Without a leak the figure lay between -9.7 and
    /// 1 in the runs measured; with 50 KB of native memory kept on every change it read 49.5 to 50.2, and with 100 KB, 95
    /// to 111.
    /// </summary>
    private const double MostNativeRise = 25;

    /// <summary>
    /// Megabytes, reached at a track's first pictures. Whole benches ended their tours at 382 to 387 MB in the runs measured,
    /// and once at 393.5, when the driver still held a menu's backdrop of 9.9 MB as the track loaded; tours alone, at 370
    /// to 392. The room is for the highest steady peak with one backdrop held, and a megabyte or two.
    /// </summary>
    private const double MostPeak = 398;

    private static readonly string[] Menus =
        [CONST.CHARA_MOD, CONST.SKATE_MOD, CONST.LEVEL_SELECTION, CONST.OPTION_MENU, CONST.SESSION_RESULT, CONST.MAIN_MENU];

    private static readonly string[] Round =
        [.. TrackRules.All.Zip(Menus).SelectMany(pair => (string[])[pair.First.Scene, pair.Second])];

    public string[] Run()
    {
        int rounds = (Changes + Round.Length - 1) / Round.Length;
        var native = new double[rounds, Round.Length];
        Holdings before = GoRound(new double[SettlingRounds, Round.Length]), after = GoRound(native);
        return
        [
            budget.Figure("more in the heap", after.Heap - before.Heap, "MB", most: 2),
            NativeHeap.IsKnown
                ? budget.Figure("native heap rises", Rise(native), "KB a change", MostNativeRise)
                : "native heap not known",
            budget.Figure($"GPU objects {before.GpuObjects} +", after.GpuObjects - before.GpuObjects, "", most: 0),
            budget.Figure($"handlers {before.Handlers} +", after.Handlers - before.Handlers, "", most: 0),
            budget.PeakMemory(MostPeak),
        ];
    }

    /// <summary>
    /// In kilobytes a change: the middle of the rises of each scene's reading from one round to the next. What leaks in a
    /// round, on every change or on one, lifts each of those rises by as much. A cache that fills lifts none once it is
    /// full, and a block that the driver holds for some changes, or takes at one change and keeps, lifts only the few rises
    /// across it.
    /// </summary>
    /// <param name="megabytes">By round and by scene.</param>
    private static double Rise(double[,] megabytes)
    {
        int rounds = megabytes.GetLength(0), scenes = megabytes.GetLength(1);
        double[] rises =
        [
            .. from round in Enumerable.Range(1, rounds - 1)
               from scene in Enumerable.Range(0, scenes)
               select megabytes[round, scene] - megabytes[round - 1, scene],
        ];
        Array.Sort(rises);
        double middle = (rises[(rises.Length - 1) / 2] + rises[rises.Length / 2]) / 2;
        return middle * 1024 / scenes;
    }

    /// <summary>Goes round as many times as there are rows, and reads the native heap into them after each visit.</summary>
    private Holdings GoRound(double[,] native)
    {
        for (int round = 0; round < native.GetLength(0); round++)
        {
            for (int visit = 0; visit < Round.Length; visit++)
            {
                screen.Open(Round[visit]);
                if (World.Find<SkatingEngine>() != null)
                    Hands.Press(stage, [Key.J, Key.W], StepsPerVisit);
                else
                    stage.Step(StepsPerVisit);
                screen.ShowWorld();
                native[round, visit] = NativeHeap.InUse();
            }
        }
        return new Holdings(
            GC.GetTotalMemory(forceFullCollection: true) / Budget.Megabyte, stage.Window!.Renderer.GpuObjectCount,
            HandlerCensus.Count());
    }

    /// <summary>The heap is in megabytes.</summary>
    private readonly record struct Holdings(double Heap, int GpuObjects, int Handlers);
}
