namespace Skate.Desktop;

/// <summary>Turns the time that frames take into whole steps.</summary>
public sealed class StepPacer
{
    /// <summary>Beyond this the game slows down instead: after a stall nobody wants the lost time played back.</summary>
    public const int MaxStepsPerFrame = 6;

    /// <summary>In steps. A frame may come this much early and still get its step, which absorbs a display's jitter.</summary>
    private const double Slack = 0.25;

    private double _owed;

    /// <summary>The steps to run now; none until at least <paramref name="atLeast"/> are due.</summary>
    public int Take(TimeSpan elapsed, int atLeast = 1)
    {
        _owed = Math.Min(_owed + elapsed.TotalSeconds * Clock.StepsPerSecond, MaxStepsPerFrame);
        if (_owed < atLeast - Slack)
            return 0;

        // A further step must be fully due, so a frame near the boundary does not flip between none and two.
        int steps = Math.Max(atLeast, (int)_owed);
        _owed -= steps;
        return steps;
    }
}
