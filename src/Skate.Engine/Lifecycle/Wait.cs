namespace Skate.Engine;

/// <summary>What a routine yields to pause for more than one step.</summary>
public sealed class Wait
{
    private readonly Func<bool> _isOver;

    private Wait(Func<bool> isOver) => _isOver = isOver;

    internal bool IsOver => _isOver();

    /// <summary>Scaled time, counted from now.</summary>
    public static Wait Seconds(float seconds)
    {
        double end = Clock.Precise + seconds;
        return new Wait(() => Clock.HasReached(end));
    }

    public static Wait UnscaledSeconds(float seconds)
    {
        int end = Clock.StepCount + Scalar.Round(seconds * Clock.StepsPerSecond);
        return new Wait(() => Clock.StepCount >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
