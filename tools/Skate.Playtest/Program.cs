/*
 * Defines the command line of the playtest tool: one method for each command, all passed through
 * OnStage. OnStage adds the shared options and wraps the command's own work, so that each starts
 * the error watch, makes a Stage, plays, disposes of the Stage and then checks the log. The exit
 * code is 0 for a clean pass and 1 for a failure, with its message on the error stream.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Skate.Desktop;
using Skate.Game;

namespace Skate.Playtest;

internal static class Program
{
    /// <summary>
    /// The shared options are static because a parse result is asked for a value with the option
    /// object itself: OnStage adds them to a command, and the monkey command reads Seed and Scene
    /// back through the same objects.
    /// </summary>
    private static readonly Option<bool> Window = new("--window") { Description = "Open a window, so that shots are taken." };
    private static readonly Option<bool> Smooth = new("--smooth")
    {
        Description = "Draw as on a graphics card, whatever it costs.",
    };
    private static readonly Option<bool> Heard = new("--sound")
    {
        Description = "Play in real time on the sound device, so that the game can be heard or recorded.",
    };
    private static readonly Option<bool> Echo = new("--log") { Description = "Print the game's log." };
    private static readonly Option<string> Data = new("--data") { Description = "The data folder; by default a fresh one." };
    private static readonly Option<string> Scene = new("--scene") { Description = "Opened once start-up is through." };
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Of the random numbers.",
        DefaultValueFactory = _ => 1,
    };

    private static readonly Option<(int, int)> Size = new("--size")
    {
        Description = "Of the picture.",
        HelpName = "WIDTHxHEIGHT",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
        DefaultValueFactory = _ => (Display.DefaultWidth, Display.DefaultHeight),
    };

    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays Korvel Skate without a player.")
        {
            RunCommand(),
            CheckCommand(),
            MonkeyCommand(),
            BenchCommand(),
        };
        return root.Parse(args).Invoke();
    }

    private static Command RunCommand()
    {
        var file = new Argument<FileInfo>("file") { Description = "The .play script." }.AcceptExistingOnly();
        var shots = new Option<string>("--out") { Description = "The folder for shots.", DefaultValueFactory = _ => "out" };
        // The lambda runs only when the command is invoked, with the Stage already made; the
        // script's path and the shots folder are read from the parse result then.
        return OnStage(
            new Command("run", "Play a script.") { file, shots },
            (stage, parsed) =>
                new ScriptRunner(stage, parsed.GetRequiredValue(shots)).Run(parsed.GetRequiredValue(file).ToString()));
    }

    private static Command CheckCommand() => OnStage(
        new Command("check", "Make every resource and open every scene, and report what does not resolve."),
        (stage, _) => new ContentChecker(stage).Run());

    private static Command MonkeyCommand()
    {
        var steps = new Option<int>("--steps") { Description = "For how long.", DefaultValueFactory = _ => 20000 };
        return OnStage(
            new Command("monkey", "Press keys and click at random; with a track as --scene, skate career runs there.") { steps },
            (stage, parsed) =>
            {
                // A --scene that names a track in TrackRules.All gets the monkey that skates
                // there. Any other scene, or none, gets the one that presses and clicks at random.
                if (TrackRules.All.FirstOrDefault(track => track.Scene == parsed.GetValue(Scene)) is { } chosen)
                    new TrackMonkey(stage, parsed.GetValue(Seed), chosen.Scene).Run(parsed.GetValue(steps));
                else
                    new Monkey(stage, parsed.GetValue(Seed)).Run(parsed.GetValue(steps));
            });
    }

    private static Command BenchCommand()
    {
        var tourOnly = new Option<bool>("--tour") { Description = "Skip the tracks and go only round the scenes." };
        var hooks = new Option<bool>("--hooks")
        {
            Description = "Also print where the slowest steps of each track spent their time, hook by hook.",
        };
        // Bench always gets a window, whether or not --window is given.
        return OnStage(
            new Command("bench", "Ride each track in a window, and print frame, step, load and memory figures.") { tourOnly, hooks },
            (stage, parsed) => new Bench(stage).Run(parsed.GetValue(tourOnly), parsed.GetValue(hooks)),
            needsWindow: true);
    }

    /// <summary>Gives a command the options that all share, and a started game to work on.</summary>
    private static Command OnStage(Command command, Action<Stage, ParseResult> play, bool needsWindow = false)
    {
        foreach (Option option in (Option[])[Window, Data, Seed, Scene, Size, Smooth, Heard, Echo])
            command.Add(option);
        // Invoked only after the arguments have parsed without errors; its result becomes the exit
        // code of the process.
        command.SetAction(parsed =>
        {
            try
            {
                // The watch starts before the Stage is made, so that errors logged during start-up
                // count as well.
                ErrorWatch.Start(parsed.GetValue(Echo));
                var options = new StageOptions(
                    parsed.GetValue(Data), parsed.GetValue(Seed), parsed.GetValue(Scene), needsWindow || parsed.GetValue(Window),
                    parsed.GetValue(Size), parsed.GetValue(Smooth) ? GraphicsQuality.Full : null, parsed.GetValue(Heard));
                // The block ends the Stage before the log is checked, so that errors logged while
                // it shuts down also fail the command.
                using (var stage = new Stage(options))
                    play(stage, parsed);
                // Fails a command whose own work went through but which left errors in the log
                // that nothing has taken yet.
                ErrorWatch.ThrowIfAny();
                return 0;
            }
            catch (Exception exception) when (exception is PlaytestFailure or StartupException)
            {
                // These two kinds are expected outcomes, so the message is enough. Other
                // exceptions are not caught here, which keeps their stack trace.
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    private static (int, int) ParseSize(ArgumentResult result)
    {
        // Takes exactly two positive whole numbers around a small x: 1280x720 passes, while 1280,
        // 0x720 and 1280x720x2 do not. Tokens[0] exists because the option's arity is ExactlyOne.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0)
        {
            return (width, height);
        }
        // The added error stops the command from running, so the default returned below never
        // reaches a Stage.
        result.AddError("A size is written like 1280x720.");
        return default;
    }
}
