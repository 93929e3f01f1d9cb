/*
 * Starts the game from the command line and turns each way it can end into an exit code and a
 * readable message. Main parses the options, TryPlay opens the session, and Play opens the window
 * and speakers and runs the loop until it returns. Failures to start travel as StartupException up
 * to TryPlay; other exceptions are logged and reported in Play. Messages go through Show, which
 * also covers Windows, where there is no console.
 */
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

        // Parsing apart from invoking lets a mistake be reported in one line with exit code 2,
        // before anything is opened. Only the first error is shown.
        ParseResult result = command.Parse(args);
        if (result.Errors is [var error, ..])
            return Fail($"{error.Message} Try --help.", Misused);
        if (!OperatingSystem.IsWindows())
            return result.Invoke();

        // Started from a console, the game still has none of its own here: what --help, --version or a crash on the
        // way out would print there is shown in a box as well.
        StringWriter output = new(), errors = new();
        int exitCode = result.Invoke(new InvocationConfiguration { Output = output, Error = errors });
        Show(output.ToString(), Console.Out, SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION);
        Show(errors.ToString(), Console.Error, SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR);
        return exitCode;
    }

    /// <summary>Says why in one line.</summary>
    private static int Fail(string message, int exitCode = Failed)
    {
        Show(message.ReplaceLineEndings(" "), Console.Error, SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR);
        return exitCode;
    }

    /// <summary>On Windows the game has no console of its own, so the text also shows in a message box.</summary>
    private static unsafe void Show(string text, TextWriter console, SDL_MessageBoxFlags kind)
    {
        // A normal run leaves both writers in Main empty, and must not end with an empty box.
        text = text.TrimEnd();
        if (text.Length == 0)
            return;
        console.WriteLine(text);
        if (OperatingSystem.IsWindows())
            SDL3.SDL_ShowSimpleMessageBox(kind, GameWindow.Title, text, null);
    }

    private static int TryPlay(string dataFolder, string? scene)
    {
        try
        {
            // The session outlives the window and speakers, which Play has disposed of by the time
            // it returns.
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
        // Returns 0 when the loop ends by itself and 1 after a crash. The filter lets
        // StartupException pass, since its message is already meant for the player and needs no
        // pointer to the log.
        try
        {
            // Disposed of in reverse order: the signal handlers go first, then the speakers, and
            // the window last.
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
            // Logged before the message is shown, because the box waits for the player and the
            // text refers to the log.
            Log.Exception(exception, "the host");
            return Fail($"The game had to stop: {exception.Message} There is more in the log in {Runtime.DataFolder}.");
        }
    }

    /// <summary>A second signal ends the process at once, in case the game no longer answers.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        // Read before the request below changes it. At the first signal it is false, so Cancel is
        // true and the process lives on to quit in order; at the second, Cancel is false and the
        // system's own handling ends it.
        signal.Cancel = !Runtime.QuitRequested;
        Runtime.RequestQuit();
    }

    private static void OpenLink(string address)
    {
        // A link that fails to open only leaves a warning in the log; the game goes on.
        if (!SDL3.SDL_OpenURL(address))
            Log.Warning($"The link cannot be opened: {SDL3.SDL_GetError()}");
    }
}
