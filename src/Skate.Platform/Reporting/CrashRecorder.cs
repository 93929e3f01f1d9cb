namespace Skate.Platform;

/// <summary>
/// The crash-reporting service: while it runs, each distinct exception of the log goes to a file in the data folder.
/// </summary>
public sealed class CrashRecorder : Component
{
    public const string FileName = "crashes.log";
    public const int SizeLimit = 256 * 1024;

    /// <summary>A hook that fails does so at every step; one report of it is enough.</summary>
    private readonly HashSet<string> _seen = [];

    public static void Report(string message, string stack) =>
        DataFiles.AppendLine(FileName, $"{DateTime.UtcNow:u} {message}\n{stack}\n", SizeLimit);

    protected override void OnEnabled() => Log.Written += Consider;

    protected override void OnDisabled() => Log.Written -= Consider;

    private void Consider(LogEntry entry)
    {
        lock (_seen)
        {
            if (entry.Level == LogLevel.Exception && _seen.Add(entry.Stack))
                Report(entry.Message, entry.Stack);
        }
    }
}
