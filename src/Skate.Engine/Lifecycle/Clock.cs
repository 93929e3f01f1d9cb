namespace Skate.Engine;

/// <summary>Game time in seconds. It advances only with steps, never with the wall clock.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepLength = 1f / StepsPerSecond;

    /// <summary>Absorbs rounding, so that a wait of a whole number of steps takes exactly that many.</summary>
    private const double Tolerance = 1e-5;

    private const float DefaultFixedStep = 0.02f;

    private static double _scaled;
    private static double _fixedBacklog;
    private static float _frameDelta = StepLength;

    /// <summary>Scaled time since start-up.</summary>
    public static float Now => (float)_scaled;

    /// <summary>The scaled time that the latest fixed step stands for; a little behind <see cref="Now"/>.</summary>
    public static float FixedNow => (float)(_scaled - _fixedBacklog);

    /// <summary>Scaled length of this step; inside the fixed-step hook, the fixed step.</summary>
    public static float Delta { get; private set; } = StepLength;

    public static float UnscaledNow => (float)((double)StepCount / StepsPerSecond);
    public static float UnscaledDelta => StepLength;

    /// <summary>Scaled time since the active scene was loaded.</summary>
    public static float SinceSceneLoad => (float)(_scaled - SceneLoadedAt);

    public static int StepCount { get; private set; }

    /// <summary>Takes effect with the next step; 0 stops scaled time.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Scaled seconds between fixed steps; none run while it is 0.</summary>
    public static float FixedStep { get; set; } = DefaultFixedStep;

    internal static double SceneLoadedAt { get; set; }
    internal static double Precise => _scaled;

    internal static bool HasReached(double time) => _scaled + Tolerance >= time;

    internal static void Advance()
    {
        StepCount++;
        double delta = (double)Scale / StepsPerSecond;
        _scaled += delta;
        _fixedBacklog = FixedStep > 0f ? _fixedBacklog + delta : 0d;
        Delta = _frameDelta = (float)delta;
    }

    internal static bool TakeFixedStep()
    {
        bool due = FixedStep > 0f && _fixedBacklog + Tolerance >= FixedStep;
        if (due)
            _fixedBacklog -= FixedStep;
        Delta = due ? FixedStep : _frameDelta;
        return due;
    }

    internal static void Reset()
    {
        _scaled = _fixedBacklog = SceneLoadedAt = StepCount = 0;
        Delta = _frameDelta = StepLength;
        Scale = 1f;
        FixedStep = DefaultFixedStep;
    }
}
