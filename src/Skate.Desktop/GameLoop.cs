using System.Diagnostics;
using Skate.Platform;

namespace Skate.Desktop;

/// <summary>Runs the game in real time until it asks to quit.</summary>
public sealed class GameLoop(GameSession session, GameWindow window, Speakers? speakers)
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    /// <summary>How long steps run on end between two pictures while the game is only waiting.</summary>
    private static readonly TimeSpan HurrySlice = TimeSpan.FromMilliseconds(50);

    private readonly WindowEvents _events = new(window);
    private readonly StepPacer _pacer = new();
    private readonly Queue<(string File, int Enlargement)> _screenshots = [];
    private readonly long _firstTick = Stopwatch.GetTimestamp();
    private long _lastTick = Stopwatch.GetTimestamp();

    private static int StepsPerPicture => Display.WantedFrameRate > 0
        ? Math.Clamp(Clock.StepsPerSecond / Display.WantedFrameRate, 1, StepPacer.MaxStepsPerFrame)
        : 1;

    /// <param name="until">Ends the loop before the game does.</param>
    public void Run(Func<bool>? until = null)
    {
        HostSystem.SaveScreenshot = (file, enlargement) => _screenshots.Enqueue((file, enlargement));
        GameWindow.SyncToDisplay(true);
        while (!Runtime.QuitRequested && until?.Invoke() != true)
        {
            bool wasMinimised = Runtime.IsPaused;
            _events.Deliver();
            speakers?.SetPlaying(!Runtime.IsPaused);
            if (!Runtime.IsPaused)
                Advance();
            else if (wasMinimised)
                Thread.Sleep(MinimisedNap);
            else
                session.Step(); // saves what the pause hooks have stored
        }
    }

    private void Advance()
    {
        long now = Stopwatch.GetTimestamp();
        int steps = _pacer.Take(Stopwatch.GetElapsedTime(_lastTick, now), StepsPerPicture);
        _lastTick = now;
        if (steps == 0)
        {
            Thread.Sleep(1);
            return;
        }

        // Every scene gets a picture, even the empty one between two others: that is when the last one's textures are freed.
        for (int i = 0, loads = Scenes.LoadCount; i < steps && !Runtime.QuitRequested && loads == Scenes.LoadCount; i++)
            session.Step();
        while (GameSession.IsOnlyWaiting && Stopwatch.GetElapsedTime(now) < HurrySlice)
            session.Step();
        SaveScreenshots();
        window.Renderer.Draw();
        window.Show();
        Display.LastPictureAt = Stopwatch.GetElapsedTime(_firstTick).TotalSeconds;
    }

    private void SaveScreenshots()
    {
        while (_screenshots.TryDequeue(out (string File, int Enlargement) shot))
        {
            try
            {
                window.Renderer.SaveEnlarged(shot.File, shot.Enlargement);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The screenshot cannot be saved: {exception.Message}");
            }
        }
    }
}
