namespace Skate.Desktop;

/// <summary>Copies the log to game.log. The last launch's file, or a full one, becomes game.previous.log.</summary>
public sealed class LogFile : IDisposable
{
    public const int MaxBytes = 512 * 1024;

    private readonly Lock _turn = new();
    private readonly string _file;
    private StreamWriter? _writer;

    public LogFile(string folder)
    {
        _file = Path.Combine(folder, "game.log");
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_turn)
            _writer?.Dispose();
    }

    public void Write(LogEntry entry)
    {
        lock (_turn)
        {
            try
            {
                if (_writer is null || _writer.BaseStream.Position >= MaxBytes)
                    _writer = StartFile();
                _writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}\n{entry.Stack}".TrimEnd());
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }

    private StreamWriter StartFile()
    {
        _writer?.Dispose();
        _writer = null;
        if (File.Exists(_file))
            File.Move(_file, Path.ChangeExtension(_file, "previous.log"), overwrite: true);
        var stream = new FileStream(_file, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        return new StreamWriter(stream) { AutoFlush = true };
    }
}
