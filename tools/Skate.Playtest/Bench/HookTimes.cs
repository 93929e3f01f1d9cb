using System.Diagnostics;

namespace Skate.Playtest;

/// <summary>
/// Where the time of the slowest steps goes: each hook of each kind of component, and the engine's own work, against what
/// the same costs in an ordinary step. On Linux the slowest are those in which the game's thread ran longest, so that other
/// work on the machine does not decide which steps look slow. Measuring adds to every step: its figures are for
/// comparing, never for the budget.
/// </summary>
internal sealed class HookTimes : IStepTimer
{
    private const int Shown = 12;

    private readonly Dictionary<(string Part, Type? Kind), int> _places = [];
    private readonly List<(string Part, Type? Kind)> _names = [];
    private readonly List<double[]> _steps = [];
    private readonly List<double> _totals = [];
    private readonly List<int> _collections = [];
    private double[] _current = new double[256];
    private readonly Stack<long> _starts = new(8);
    private long _calls;
    private double _stepStart;
    private int _collectionsBefore;

    public void Begin() => _starts.Push(Stopwatch.GetTimestamp());

    public void End(string part, Component? component)
    {
        double took = Stopwatch.GetElapsedTime(_starts.Pop()).TotalMilliseconds;
        _calls++;
        (string, Type?) key = (part, component?.GetType());
        if (!_places.TryGetValue(key, out int place))
        {
            _places[key] = place = _names.Count;
            _names.Add(key);
            if (place == _current.Length)
                Array.Resize(ref _current, place * 2);
        }
        _current[place] += took;
    }

    public void BeginStep()
    {
        Array.Clear(_current);
        _collectionsBefore = GC.CollectionCount(0);
        _stepStart = ThreadClock.Now();
    }

    public void EndStep()
    {
        _totals.Add(ThreadClock.Now() - _stepStart);
        _steps.Add(_current[.._names.Count]);
        _collections.Add(GC.CollectionCount(0) - _collectionsBefore);
    }

    /// <summary>
    /// The parts without which the 99th percentile step would be shortest, each with what it costs in the slowest hundredth
    /// of the steps and in the median one.
    /// </summary>
    public string[] Report()
    {
        int rank = _totals.Count / 100;
        double percentile = Rank(_totals, rank);
        int[] slowest = [.. Enumerable.Range(0, _totals.Count).OrderByDescending(step => _totals[step]).Take(rank)];
        var lines = new List<string>
        {
            $"  99% step {percentile:0.000} ms, median {Rank(_totals, _totals.Count / 2):0.000}; gen0 collections " +
            $"{_collections.Sum()} in {_totals.Count} steps, {slowest.Sum(step => _collections[step])} of them in the slowest {rank}; " +
            $"{_calls / _totals.Count} parts timed a step",
        };
        var parts = Enumerable.Range(0, _names.Count)
            .Select(place => (place, without: Rank([.. Enumerable.Range(0, _totals.Count)
                .Select(step => _totals[step] - Cost(step, place))], rank)))
            .OrderBy(part => part.without)
            .Take(Shown);
        foreach ((int place, double without) in parts)
        {
            (string part, Type? kind) = _names[place];
            double slow = slowest.Average(step => Cost(step, place));
            double usual = Rank([.. Enumerable.Range(0, _totals.Count).Select(step => Cost(step, place))], _totals.Count / 2);
            lines.Add($"  {percentile - without:0.000} ms less without {kind?.Name ?? "engine"} {part}, which takes " +
                $"{slow:0.000} in the slowest and {usual:0.000} in the median");
        }
        var dearest = Enumerable.Range(0, _names.Count)
            .Select(place => (place, mean: Enumerable.Range(0, _totals.Count).Average(step => Cost(step, place))))
            .OrderByDescending(part => part.mean).Take(Shown);
        lines.Add("  on average: " + string.Join(", ", dearest.Select(part =>
            $"{_names[part.place].Kind?.Name ?? "engine"} {_names[part.place].Part} {part.mean:0.000}")));
        return [.. lines];
    }

    /// <summary>The value with so many above it.</summary>
    private static double Rank(List<double> values, int above) => values.OrderDescending().ElementAt(above);

    private double Cost(int step, int place) => place < _steps[step].Length ? _steps[step][place] : 0;
}
