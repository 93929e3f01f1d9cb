using Skate.Game;

namespace Skate.Playtest;

/// <summary>Goes round and round the game's scenes, to see that nothing piles up.</summary>
internal sealed class SceneTour(Stage stage, TimedScreen screen, Budget budget)
{
    public const int Changes = 200;

    private const int StepsPerVisit = Clock.StepsPerSecond;

    /// <summary>Caches fill in the first rounds.</summary>
    private const int SettlingRounds = 2;

    private static readonly string[] Menus =
        [CONST.CHARA_MOD, CONST.SKATE_MOD, CONST.LEVEL_SELECTION, CONST.OPTION_MENU, CONST.SESSION_RESULT, CONST.MAIN_MENU];

    private static readonly string[] Round =
        [.. TrackRules.All.Zip(Menus).SelectMany(pair => (string[])[pair.First.Scene, pair.Second])];

    public string[] Run()
    {
        int rounds = (Changes + Round.Length - 1) / Round.Length;
        Holdings before = GoRound(SettlingRounds), after = GoRound(rounds);
        return
        [
            budget.Figure("more in the heap", after.Heap - before.Heap, "MB", most: 2),
            budget.Figure("in the process", after.Process - before.Process, "MB", most: 20),
            budget.Figure($"GPU objects {before.GpuObjects} +", after.GpuObjects - before.GpuObjects, "", most: 0),
            budget.Figure($"handlers {before.Handlers} +", after.Handlers - before.Handlers, "", most: 0),
            budget.PeakMemory(),
        ];
    }

    private Holdings GoRound(int rounds)
    {
        foreach (string scene in Enumerable.Repeat(Round, rounds).SelectMany(round => round))
        {
            screen.Open(scene);
            if (World.Find<SkatingEngine>() != null)
                Hands.Press(stage, [Key.J, Key.W], StepsPerVisit);
            else
                stage.Step(StepsPerVisit);
            screen.ShowWorld();
        }
        return new Holdings(
            GC.GetTotalMemory(forceFullCollection: true) / Budget.Megabyte, Environment.WorkingSet / Budget.Megabyte,
            stage.Window!.Renderer.GpuObjectCount, HandlerCensus.Count());
    }

    /// <summary>Memory is in megabytes.</summary>
    private readonly record struct Holdings(double Heap, double Process, int GpuObjects, int Handlers);
}
