namespace Skate.Tests.Playtest;

/// <summary>
/// Runs what is in tests/playtests. A file is one launch on a fresh data folder; a folder is a story, whose files are launches
/// in name order on one data folder. Tests take turns, so the processes are started ahead of them, several at once.
/// </summary>
public sealed class PlayFiles : IDisposable
{
    private static readonly string Folder = Path.Combine(FindRepository(), "tests", "playtests");

    private readonly CancellationTokenSource _cancel = new();
    private readonly Dictionary<string, Lazy<Launch>> _results;
    private Task? _workingAhead;

    public PlayFiles() => _results = Names.ToDictionary(name => name, name => new Lazy<Launch>(() => Play(name)));

    public static IEnumerable<string> Names =>
        Directory.GetDirectories(Folder).Concat(Scripts(Folder)).Select(path => Path.GetFileName(path));

    public void Dispose()
    {
        _cancel.Cancel();
        _workingAhead?.Wait();
        _cancel.Dispose();
    }

    /// <summary>The first launch that failed, or else the last.</summary>
    internal Launch ResultOf(string name)
    {
        // Not before a second one is asked for, so that a single filtered test runs alone.
        if (_results.Values.Any(result => result.IsValueCreated))
        {
            _workingAhead ??= Parallel.ForEachAsync(_results.Values, (result, token) =>
            {
                if (!_cancel.IsCancellationRequested)
                    _ = result.Value;
                return ValueTask.CompletedTask;
            });
        }
        return _results[name].Value;
    }

    private static IEnumerable<string> Scripts(string folder) =>
        Directory.GetFiles(folder, "*.play").Order(StringComparer.Ordinal);

    private static string FindRepository()
    {
        string folder = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(folder, "Skate.slnx")))
            folder = Path.GetDirectoryName(folder)
                ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder;
    }

    private Launch Play(string name)
    {
        string path = Path.Combine(Folder, name);
        DirectoryInfo data = Directory.CreateTempSubdirectory("skate-story-");
        var launch = new Launch(1, "", $"{name} has no scripts.");
        foreach (string script in Directory.Exists(path) ? Scripts(path) : [path])
        {
            launch = Launch.Run("Skate.Playtest", ["run", script, "--data", data.FullName], _cancel.Token);
            if (launch.ExitCode != 0)
                break;
        }
        data.Delete(recursive: true);
        return launch;
    }
}
