namespace Skate.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <param name="Stack">The stack of a logged exception; otherwise empty.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string Stack);

/// <summary>The game's log. It keeps nothing itself; hosts and consoles listen to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message, ""));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message, ""));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message, ""));

    /// <param name="source">What was running when the exception was thrown.</param>
    public static void Exception(Exception exception, object source) => Written?.Invoke(
        new LogEntry(LogLevel.Exception, $"{exception.GetType().Name} in {source}: {exception.Message}", exception.ToString()));
}
