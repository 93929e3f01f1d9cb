using System.Collections.Concurrent;

namespace Skate.Playtest;

/// <summary>Turns errors in the game's log into failures.</summary>
internal static class ErrorWatch
{
    /// <summary>Parts of the messages that the game logs as errors in its ordinary course.</summary>
    private static readonly string[] Deliberate =
    [
        "ReportAchievements:True", "ReportIncrementalAchievements:True",

        // What buttons of the developer pages provoke.
        "ONLY 1 MEDIATOR SUPPORTED", "Push notifications are off in the settings", "Message:SIMULATED ERROR", "Error:timeout",
    ];

    private static readonly ConcurrentQueue<LogEntry> Errors = [];

    /// <param name="echo">Also prints the whole log.</param>
    public static void Start(bool echo) => Log.Written += entry =>
    {
        if (echo)
            Console.WriteLine($"[{Clock.StepCount}] {entry.Level}: {entry.Message}");
        if (entry.Level is LogLevel.Error or LogLevel.Exception && !Deliberate.Any(entry.Message.Contains))
            Errors.Enqueue(entry);
    };

    /// <summary>The errors since the last call.</summary>
    public static List<string> Take()
    {
        List<string> errors = [];
        while (Errors.TryDequeue(out LogEntry entry))
            errors.Add($"{entry.Message}\n{entry.Stack}".TrimEnd());
        return errors;
    }

    public static void ThrowIfAny()
    {
        if (!Errors.IsEmpty)
            throw new PlaytestFailure($"The game logged: {string.Join('\n', Take().Distinct())}");
    }
}
