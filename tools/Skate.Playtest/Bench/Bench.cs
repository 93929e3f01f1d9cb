using System.Diagnostics;
using SDL;
using Skate.Desktop;
using Skate.Game;

namespace Skate.Playtest;

/// <summary>Launches the game, rides each track and changes scenes on end, and holds what it costs against the budgets.</summary>
internal sealed class Bench(Stage stage)
{
    private const double MostLaunchSeconds = 3;

    /// <summary>No player reaches a track sooner: the loading screen before it stays this long by itself.</summary>
    private const float MenuSeconds = 2f;

    private readonly Budget _budget = new();

    /// <param name="tourOnly">Rides no track.</param>
    /// <param name="hooks">Also tells, for each track, which hooks the slowest steps spent their time in.</param>
    public void Run(bool tourOnly, bool hooks)
    {
        // Sound takes memory and time as well, with or without a card; it is mixed as ever, but nobody has to hear it.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        using Speakers speakers = Speakers.TryOpen() ?? throw new PlaytestFailure("The sound cannot be started.");
        stage.ShowsGlimpses = false;
        var screen = new TimedScreen(stage);
        Print("launch", [Launch(speakers)]);
        stage.PlayInRealTime(speakers, until: () => Clock.SinceSceneLoad >= MenuSeconds);
        var yardstick = new Yardstick();
        if (!tourOnly)
            new TrackRide(stage, screen, _budget, yardstick).WarmUp(TrackRules.All[0].Scene);
        foreach (TrackRules track in tourOnly ? [] : TrackRules.All)
        {
            HookTimes? times = hooks ? new HookTimes() : null;
            Print(track.Scene, new TrackRide(stage, screen, _budget, yardstick, times).Ride(track.Scene));
            foreach (string line in times?.Report() ?? [])
                Console.WriteLine(line);
        }
        Print($"{SceneTour.Changes} scene changes", new SceneTour(stage, screen, _budget).Run());
        _budget.ThrowIfMissed();
    }

    private static void Print(string title, string[] figures) => Console.WriteLine($"{title,-24} {string.Join(", ", figures)}");

    private string Launch(Speakers speakers)
    {
        stage.PlayInRealTime(speakers, until: () => Scenes.ActiveName == CONST.MAIN_MENU && Sight.WhatBlocksInput() is null);
        using Process process = Process.GetCurrentProcess();
        return _budget.Figure("menu after", (DateTime.Now - process.StartTime).TotalSeconds, "s", MostLaunchSeconds);
    }
}
