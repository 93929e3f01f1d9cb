namespace Skate.Engine;

/// <summary>The game's random numbers: one seed gives one sequence.</summary>
public static class Dice
{
    private static Random _source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => _source.NextSingle();

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? _source.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
