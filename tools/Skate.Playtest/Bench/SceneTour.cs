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
    /// In kilobytes a change. In 25 runs without a leak the figure lay between -5.3 and 8.1; with 50 KB of native memory
    /// kept on every change, between 40.6 and 55.8 in 11 runs, and with 100 KB between 55 and 107 in 8.
    /// </summary>
    private const double MostNativeRise = 25;

    /// <summary>
    /// Megabytes, reached at a track's first pictures. Whole benches ended their tours at 384 to 386 MB in the runs measured,
    /// and tours alone at 370 to 380; the room above is as much as those spread over.
    /// </summary>
    private const double MostPeak = 395;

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
            budget.Figure("native heap rises", Rise(native), "KB a change", MostNativeRise),
            budget.Figure($"GPU objects {before.GpuObjects} +", after.GpuObjects - before.GpuObjects, "", most: 0),
            budget.Figure($"handlers {before.Handlers} +", after.Handlers - before.Handlers, "", most: 0),
            budget.PeakMemory(MostPeak),
        ];
    }

    /// <summary>
    /// In kilobytes a change: how far the least that each scene was seen to hold rose from the first half of the rounds to
    /// the last. A cache that fills, or a picture that the driver lets go of some changes late, lifts some readings and
    /// not the least; what leaks on every change lifts every reading after it.
    /// </summary>
    /// <param name="megabytes">By round and by scene.</param>
    private static double Rise(double[,] megabytes)
    {
        int rounds = megabytes.GetLength(0), scenes = megabytes.GetLength(1), half = rounds / 2;
        double rise = 0;
        for (int scene = 0; scene < scenes; scene++)
            rise += Least(scene, rounds - half) - Least(scene, 0);
        return rise / scenes * 1024 / ((rounds - half) * scenes);

        double Least(int scene, int firstRound) => Enumerable.Range(firstRound, half).Min(round => megabytes[round, scene]);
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
