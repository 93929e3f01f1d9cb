using System.Diagnostics;

namespace Skate.Playtest;

/// <summary>Writes figures down and remembers those that are too high.</summary>
internal sealed class Budget
{
    public const double Megabyte = 1024 * 1024;

    private readonly List<string> _missed = [];

    public string Figure(string name, double value, string unit, double most)
    {
        string text = $"{name} {value:0.##} {unit}".TrimEnd();
        if (value <= most)
            return text;
        _missed.Add(text);
        return $"{text} (over {most:0.##})";
    }

    /// <summary>Of the whole process since its launch, the graphics driver included.</summary>
    /// <param name="most">In megabytes.</param>
    public string PeakMemory(double most)
    {
        using Process process = Process.GetCurrentProcess();
        return Figure("peak", process.PeakWorkingSet64 / Megabyte, "MB", most);
    }

    public void ThrowIfMissed()
    {
        if (_missed.Count > 0)
            throw new PlaytestFailure($"Over budget: {string.Join(", ", _missed.Distinct())}.");
    }
}
