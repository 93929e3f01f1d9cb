namespace Skate.Game;

/// <summary>
/// A timer in seconds, running from its construction. It fires on the tick after the one that used up its period, and then
/// <c>LoopCount</c> more times; a negative count repeats for ever.
/// </summary>
public class KQTimer
{
    public KQTimer(float TimerLength, Action? action, int LoopCount = 0, bool AutoTick = true)
        : this(TimerLength, action, IsCountUpTimer: false, LoopCount, AutoTick) { }

    public KQTimer(float TimerLength, Action? action, bool IsCountUpTimer, int LoopCount = 0, bool AutoTick = true)
        : this(TimerLength, LoopCount, AutoTick, IsCountUpTimer) => this.action = action;

    protected KQTimer(float TimerLength, int LoopCount, bool AutoTick, bool IsCountUpTimer = false) =>
        Init(TimerLength, LoopCount, AutoTick, IsCountUpTimer);

    public Action? action { get; set; }
    public double timerLength { get; private set; }
    public int loopCount { get; private set; }
    public bool bIsCountUpTimer { get; private set; }

    /// <summary>Ticked by <see cref="KQTimerTicker"/> rather than by its owner.</summary>
    public bool bAutoTick { get; private set; }

    /// <summary>What is left of the period; for a count-up timer, what has passed of it.</summary>
    public double timeRemaining { get; private set; }

    public int loopsLeft { get; private set; }
    public bool bPaused { get; private set; }
    public bool bActive { get; private set; }
    public bool bTimerFinished => !bActive;

    private double PeriodStart => bIsCountUpTimer ? 0d : timerLength;

    /// <summary>A count-up timer without a length is a stopwatch, and never due.</summary>
    private bool IsDue => bIsCountUpTimer ? timerLength > 0d && timeRemaining >= timerLength : timeRemaining <= 0d;

    /// <summary>Goes on from where the counter stands.</summary>
    public void Start()
    {
        (bPaused, bActive) = (false, true);
        if (bAutoTick)
            KQTimerTicker.Instance.AddTimer(this);
    }

    public void Stop() => bActive = false;

    public void Pause() => bPaused = true;

    /// <summary>Starts afresh, with a whole period and all its repeats.</summary>
    public void Reset()
    {
        (timeRemaining, loopsLeft) = (PeriodStart, loopCount);
        Start();
    }

    public void ManualTick(double deltaTime)
    {
        if (!bAutoTick)
            Tick(deltaTime);
    }

    internal void Tick(double gameDeltaTime)
    {
        if (!bActive || bPaused)
            return;
        if (!IsDue)
        {
            timeRemaining += bIsCountUpTimer ? gameDeltaTime : -gameDeltaTime;
            return;
        }

        if (!bIsCountUpTimer)
            timeRemaining = 0d;
        ExcecuteTimer();
        if (loopsLeft > 0 || loopCount < 0)
            (timeRemaining, loopsLeft) = (PeriodStart, loopsLeft - 1);
        else
            Stop();
    }

    protected virtual void ExcecuteTimer() => action?.Invoke();

    private void Init(float TimerLength, int LoopCount, bool AutoTick, bool IsCountUpTimer = false)
    {
        (timerLength, loopCount, bAutoTick, bIsCountUpTimer) = (TimerLength, LoopCount, AutoTick, IsCountUpTimer);
        Reset();
    }
}
