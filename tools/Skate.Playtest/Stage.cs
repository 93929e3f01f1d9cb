using System.Diagnostics;
using Skate.Desktop;
using Skate.Platform;

namespace Skate.Playtest;

/// <param name="DataFolder">Null for a fresh one that is deleted afterwards.</param>
/// <param name="Size">Of the picture, with or without a window.</param>
/// <param name="IsHeard">Steps keep to the clock, and the sound goes to the sound device.</param>
internal sealed record StageOptions(
    string? DataFolder, int Seed, string? Scene, bool HasWindow, (int Width, int Height) Size, GraphicsQuality? Quality,
    bool IsHeard = false);

/// <summary>The real game, stepped as fast as it goes, with an eye on its log.</summary>
internal sealed class Stage : IDisposable
{
    private const int PatienceSeconds = 300;

    /// <summary>After a longer hitch, such as a scene load, a heard game goes on from there and does not race.</summary>
    private static readonly TimeSpan MostLag = TimeSpan.FromSeconds(0.25);

    /// <summary>A window is there for the shots; between them it only gives a glimpse now and then.</summary>
    private static readonly TimeSpan GlimpseInterval = TimeSpan.FromSeconds(3);

    /// <summary>Where a new data folder's clock starts, so that no story crosses midnight and meets a daily reward.</summary>
    private static readonly DateTime FirstMorning = new(2024, 6, 3, 8, 0, 0, DateTimeKind.Local);

    private readonly DirectoryInfo? _freshFolder;
    private readonly GameSession _session;
    private readonly Stopwatch _sinceDrawn = Stopwatch.StartNew();
    private readonly Speakers? _speakers;
    private readonly Stopwatch _sinceHeard = new();
    private long _heardSteps;

    public Stage(StageOptions options)
    {
        _freshFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("skate-play-") : null;
        string folder = options.DataFolder ?? _freshFolder!.FullName;
        bool isFirstLaunch = !Directory.Exists(folder) || Directory.GetFileSystemEntries(folder).Length == 0;
        _session = new GameSession(folder, options.Seed, options.Scene);
        if (isFirstLaunch)
            TrustedClock.Now = FirstMorning;
        Display.Resize(options.Size.Width, options.Size.Height);
        if (options.IsHeard)
            _speakers = Speakers.TryOpen() ?? throw new PlaytestFailure("The sound cannot be started.");
        if (!options.HasWindow)
            return;
        Window = new GameWindow(options.Size.Width, options.Size.Height, options.Quality);
        GameWindow.SyncToDisplay(false);
        Window.ReportSize();
    }

    public GameWindow? Window { get; }

    /// <summary>Off for a caller that draws by itself.</summary>
    public bool ShowsGlimpses { get; set; } = true;

    /// <summary>Runs the players' own loop, which keeps to the clock and draws every picture.</summary>
    public void PlayInRealTime(Speakers speakers, Func<bool> until)
    {
        new GameLoop(_session, Window!, speakers).Run(until);
        GameWindow.SyncToDisplay(false);
    }

    /// <exception cref="PlaytestFailure">The game logged an error.</exception>
    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            KeepToTheClock();
            _session.Step();
            if (ShowsGlimpses && _sinceDrawn.Elapsed > GlimpseInterval)
                Draw();
            ErrorWatch.ThrowIfAny();
        }
    }

    /// <param name="describe">Says how things stand, for when the wait is given up.</param>
    public void StepUntil(Func<bool> isDone, Func<string> describe)
    {
        for (int steps = 0; !isDone(); steps++)
        {
            if (steps == PatienceSeconds * Clock.StepsPerSecond)
                throw new PlaytestFailure($"Gave up after {PatienceSeconds} s. {describe()}");
            Step();
        }
    }

    /// <summary>As in the players' own loop, a game that only waits is not kept waiting.</summary>
    private void KeepToTheClock()
    {
        if (_speakers is null || GameSession.IsOnlyWaiting)
            return;
        _speakers.SetPlaying(true);
        TimeSpan early = TimeSpan.FromSeconds(_heardSteps++ * (double)Clock.StepLength) - _sinceHeard.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else if (early < -MostLag || !_sinceHeard.IsRunning)
        {
            _heardSteps = 1;
            _sinceHeard.Restart();
        }
    }

    /// <summary>Without a window this does nothing.</summary>
    public void Draw(string? pngFile = null)
    {
        if (Window is null)
            return;
        GameWindow.DiscardEvents();
        Window.Renderer.Draw();
        if (pngFile is not null)
            Window.Renderer.SavePng(pngFile);
        Window.Show();
        _sinceDrawn.Restart();
    }

    public void Dispose()
    {
        _session.Dispose();
        _speakers?.Dispose();
        Window?.Dispose();
        _freshFolder?.Delete(recursive: true);
    }
}
