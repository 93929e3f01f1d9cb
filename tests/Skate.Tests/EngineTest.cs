using Skate.Platform;

// The engine is one per process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Skate.Tests;

/// <summary>
/// A test on a fresh engine. It fails if anything logs an error that the test has not taken with <see cref="TakeErrors"/>.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<LogEntry> _log = [];

    protected EngineTest(Catalog? catalog = null)
    {
        Catalog = catalog ?? new Catalog();
        Log.Written += Record;
        Runtime.Start(Catalog, DataFolder, seed: 1);
    }

    protected Catalog Catalog { get; }
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("skate-test-").FullName;

    protected IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    protected static List<MeshRenderer> RunningRenderers => World.FindAll<MeshRenderer>().FindAll(each => each.IsRunning);

    public virtual void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        string[] errors = [.. Logged.Where(IsError).Select(entry => $"{entry.Message}\n{entry.Stack}")];
        Assert.True(errors.Length == 0, string.Join('\n', errors));
    }

    protected static void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Runtime.Step();
    }

    protected static void StepSeconds(float seconds) => Step(Scalar.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until the condition holds, and fails with what <paramref name="found"/> says if so many steps go by first.</summary>
    protected static void StepUntil(Func<bool> condition, Func<string>? found = null, int steps = 1000)
    {
        for (int step = 0; step < steps && !condition(); step++)
            Step();
        Assert.True(condition(), found?.Invoke() ?? $"It never came to pass in {steps} steps.");
    }

    /// <summary>A key held for one step, then a step with it let go.</summary>
    protected static void Tap(Key key)
    {
        Inputs.Feed.SetKey(key, down: true);
        Step();
        Inputs.Feed.SetKey(key, down: false);
        Step();
    }

    /// <summary>A finger held on a screen point for one step, then three steps with it lifted.</summary>
    protected static void Tap(Vector2 point)
    {
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, point, down: true);
        Step();
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, point, down: false);
        Step(3);
    }

    /// <summary>Writes a settings file into the data folder, over the shipped settings, and reads the settings again.</summary>
    protected void UseSettings(string json)
    {
        File.WriteAllText(Path.Combine(DataFolder, Settings.FileName), json);
        Settings.Load();
    }

    /// <summary>A flag as a settings file writes it.</summary>
    protected static string Json(bool value) => value ? "true" : "false";

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    protected void Restart(Action? whileClosed = null)
    {
        Runtime.Stop();
        whileClosed?.Invoke();
        Runtime.Start(Catalog, DataFolder, seed: 1);
    }

    /// <summary>The errors and exceptions logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        lock (_log)
        {
            string[] errors = [.. _log.Where(IsError).Select(entry => entry.Message)];
            _log.RemoveAll(IsError);
            return errors;
        }
    }

    private static bool IsError(LogEntry entry) => entry.Level >= LogLevel.Error;

    private void Record(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
    }
}
