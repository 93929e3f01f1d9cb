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

    public static Wait Until(Func<bool> condition) => new(condition);
}
