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

    private const int KeptMessages = 200;

    private static readonly ConcurrentQueue<LogEntry> Errors = [];
    private static readonly ConcurrentQueue<string> Messages = [];

    /// <param name="echo">Also prints the whole log.</param>
    public static void Start(bool echo) => Log.Written += entry =>
    {
        if (echo)
            Console.WriteLine($"[{Clock.StepCount}] {entry.Level}: {entry.Message}");
        Messages.Enqueue(entry.Message);
        while (Messages.Count > KeptMessages)
            Messages.TryDequeue(out _);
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

    /// <summary>The last messages of any level since the last call, one a line.</summary>
    public static string TakeMessages()
    {
        List<string> messages = [];
        while (Messages.TryDequeue(out string? message))
            messages.Add(message);
        return string.Join('\n', messages);
    }

    public static void ThrowIfAny()
    {
        if (!Errors.IsEmpty)
            throw new PlaytestFailure($"The game logged: {string.Join('\n', Take().Distinct())}");
    }
}
