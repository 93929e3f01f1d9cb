/*
 * Runs a script file from top to bottom, one command per line. Run strips the comment, splits off
 * the first word and hands the rest, unparsed, to the handler in the command table. Handlers act
 * through the shared Stage, Hands, Sight and Values, and those that wait poll through
 * Stage.StepUntil. The first exception ends the script and is rethrown with the file, line number
 * and command.
 */
using System.Text.RegularExpressions;

namespace Skate.Playtest;

/// <summary>Plays a .play file, one command a line.</summary>
internal sealed partial class ScriptRunner
{
    /// <summary>Between words, as editors lay lines out.</summary>
    private static readonly char[] Blanks = [' ', '\t'];

    private readonly Stage _stage;
    private readonly string _shotFolder;
    /// <summary>
    /// Keys are matched case-sensitively. A handler receives an empty string when nothing follows
    /// the command.
    /// </summary>
    private readonly Dictionary<string, Action<string>> _commands;

    public ScriptRunner(Stage stage, string shotFolder)
    {
        (_stage, _shotFolder) = (stage, shotFolder);
        // "down" leaves its keys held across lines until "up" names them, whereas "press" takes
        // its own number of steps.
        _commands = new()
        {
            ["await"] = Await,
            ["wait"] = steps => stage.Step(Count(steps)),
            ["click"] = name => Hands.Click(stage, Literals.Unquote(name)),
            ["drag"] = Drag,
            ["press"] = Press,
            ["down"] = keys => Hands.SetKeys(Keys(keys), down: true),
            ["up"] = keys => Hands.SetKeys(Keys(keys), down: false),
            ["ride"] = Ride,
            ["type"] = text => Hands.Type(stage, Literals.Unquote(text)),
            ["expect"] = Expect,
            ["until"] = Until,
            ["print"] = value => Console.WriteLine($"{value} = {Literals.Format(Values.Read(value))}"),
            ["shot"] = Shoot,
            ["set"] = Set,
            ["open"] = Open,
        };
    }

    /// <exception cref="PlaytestFailure">Names the line that failed.</exception>
    public void Run(string file)
    {
        foreach ((int index, string text) in File.ReadAllLines(file).Index())
        {
            string line = WithoutComment(text);
            if (line.Length == 0)
                continue;
            try
            {
                (string name, string rest) = SplitWord(line);
                (_commands.GetValueOrDefault(name) ?? throw new PlaytestFailure($"There is no command \"{name}\"."))(rest);
                // Stage.Step checks for errors itself; this catches those logged by commands that
                // run no step, such as "set", and pins them on this line.
                ErrorWatch.ThrowIfAny();
            }
            catch (Exception exception)
            {
                // Expected failures explain themselves by their message; anything else keeps its
                // type and stack trace.
                string reason = exception is PlaytestFailure or StartupException ? exception.Message : exception.ToString();
                throw new PlaytestFailure($"{file}:{index + 1}: {line}\n{reason}");
            }
        }
    }

    /// <summary>A comment starts the line or stands between blanks, so that a text such as "#1" can be expected.</summary>
    private static string WithoutComment(string line) =>
        line.TrimStart().StartsWith('#') ? "" : CommentAfter().Split(line, 2)[0].Trim();

    /// <summary>
    /// "press W 5" gives "press" and "W 5"; later blanks stay in the remainder for the handler to
    /// split.
    /// </summary>
    private static (string Word, string Remainder) SplitWord(string text) =>
        text.Split(Blanks, 2, StringSplitOptions.TrimEntries) is [var word, var rest] ? (word, rest) : (text, "");

    private static string[] Words(string text) => text.Split(Blanks, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Zero is allowed, negative numbers are not.
    /// </summary>
    private static int Count(string text) =>
        int.TryParse(text, out int count) && count >= 0
            ? count
            : throw new PlaytestFailure($"\"{text}\" is not a number of steps.");

    private static Key[] Keys(string names) => [.. names.Split('+').Select(Literals.ParseKey)];

    private static void Set(string arguments)
    {
        (string value, string literal) = SplitWord(arguments);
        // The first blank ends the value's name, and everything after it is the literal, so a text
        // with blanks needs no quotes.
        Values.Write(value, literal);
    }

    private static void Expect(string text)
    {
        var condition = Condition.Parse(text);
        // Tests once without stepping. A value that is absent throws and fails the line, unlike in
        // Until.
        if (!condition.Holds())
            throw new PlaytestFailure(condition.Describe());
    }

    private void Until(string text)
    {
        var condition = Condition.Parse(text);
        // The value is read afresh before each step, so a condition that already holds costs no
        // step.
        _stage.StepUntil(condition.HoldsYet, condition.Describe);
    }

    private void Await(string scene)
    {
        // A misspelt scene fails at once instead of using up the whole wait.
        if (!Scenes.Exists(scene))
            throw new PlaytestFailure($"There is no scene \"{scene}\".");
        // The scene's name alone is not enough: it can be active while a loading screen or a
        // locked interface still blocks input.
        _stage.StepUntil(
            () => Scenes.ActiveName == scene && Sight.WhatBlocksInput() is null,
            () => $"The scene is {Scenes.ActiveName}; {Sight.WhatBlocksInput() ?? "it takes input"}.");
    }

    private void Drag(string arguments)
    {
        if (Words(arguments) is not [var name, var right, var up, var steps] || !float.TryParse(right, out float x)
            || !float.TryParse(up, out float y))
            throw new PlaytestFailure($"\"{arguments}\" is not a control, two distances and a number of steps.");
        Vector2 from = Sight.PointOf(name);
        // The distances are added to the start point, and zero steps are raised to one. From (200,
        // 300), "100 -50 0" drags to (300, 250) in one step.
        Hands.Drag(_stage, from, from + new Vector2(x, y), Math.Max(Count(steps), 1));
    }

    private void Press(string arguments)
    {
        (string keys, string steps) = SplitWord(arguments);
        // Without a number, the keys are pressed for one step.
        Hands.Press(_stage, Keys(keys), steps == "" ? 1 : Count(steps));
    }

    private void Ride(string arguments)
    {
        if (Words(arguments) is not [var east, var north] || !float.TryParse(east, out float x)
            || !float.TryParse(north, out float z))
            throw new PlaytestFailure($"\"{arguments}\" is not an x and a z.");
        var rider = new Rider(new Vector3(x, 0f, z));
        // SteerOrArrive is the wait's done test, so it runs once before each step until it returns
        // true.
        _stage.StepUntil(rider.SteerOrArrive, rider.Describe);
    }

    private void Shoot(string name)
    {
        // Without a window the command does nothing, so the same script runs either way.
        if (_stage.Window is not null)
            _stage.Draw(Path.Combine(Directory.CreateDirectory(_shotFolder).FullName, $"{name}.png"));
    }

    /// <summary>One step loads the scene and the next starts it.</summary>
    private void Open(string scene)
    {
        Game.DirectStart.Open(scene);
        _stage.Step(2);
    }

    /// <summary>
    /// Needs a blank on both sides: "expect text:Rank == #1 # note" keeps "#1" and drops the note.
    /// The cut also applies inside quotes.
    /// </summary>
    [GeneratedRegex(@"[ \t]#[ \t]")]
    private static partial Regex CommentAfter();
}
