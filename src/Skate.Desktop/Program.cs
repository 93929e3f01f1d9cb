using System.CommandLine;
using System.Runtime.InteropServices;
using SDL;
using Skate.Content.Layouts;
using Skate.Platform;

namespace Skate.Desktop;

internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    private static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for saves, settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "KorvelSkate"),
        };
        var scene = new Option<string>("--scene")
        {
            Description = "A scene to open once start-up is through.",
            HelpName = "NAME",
        };
        var command = new RootCommand($"{GameWindow.Title}, an arcade skateboarding game. F11 is full screen.") { data, scene };
        command.SetAction(parsed => TryPlay(parsed.GetRequiredValue(data), parsed.GetValue(scene)));

        ParseResult result = command.Parse(args);
        return result.Errors is [var error, ..] ? Fail($"{error.Message} Try --help.", Misused) : result.Invoke();
    }

    /// <summary>
    /// Says why in one line. On Windows the game has no console of its own, so the line also shows in a message box.
    /// </summary>
    private static unsafe int Fail(string message, int exitCode = Failed)
    {
        message = message.ReplaceLineEndings(" ");
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows())
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        return exitCode;
    }

    private static int TryPlay(string dataFolder, string? scene)
    {
        try
        {
            using var session = new GameSession(dataFolder, Random.Shared.Next(), scene);
            return Play(session);
        }
        catch (StartupException exception)
        {
            return Fail(exception.Message);
        }
    }

    private static int Play(GameSession session)
    {
        try
        {
            using var window = new GameWindow();
            using Speakers? speakers = Speakers.TryOpen();
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
            window.FitDisplayScale();
            window.SetIcon(Art.Badge.Texture);
            HostSystem.OpenLink = OpenLink;
            new GameLoop(session, window, speakers).Run();
            return 0;
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Log.Exception(exception, "the host");
            return Fail($"The game had to stop: {exception.Message} There is more in the log in {Runtime.DataFolder}.");
        }
    }

    /// <summary>A second signal ends the process at once, in case the game no longer answers.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Runtime.QuitRequested;
        Runtime.RequestQuit();
    }

    private static void OpenLink(string address)
    {
        if (!SDL3.SDL_OpenURL(address))
            Log.Warning($"The link cannot be opened: {SDL3.SDL_GetError()}");
    }
}
