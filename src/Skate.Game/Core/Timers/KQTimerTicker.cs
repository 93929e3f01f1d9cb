namespace Skate.Game;

/// <summary>Ticks the automatic timers with scaled time. It goes with its scene, and its timers then stand still.</summary>
public sealed class KQTimerTicker : Component
{
    private static KQTimerTicker? instance;

    private readonly List<KQTimer> timers = [];

    public static KQTimerTicker Instance => instance = instance.OrNull() ?? new Node(nameof(KQTimerTicker)).Add<KQTimerTicker>();

    public void AddTimer(KQTimer newTimer)
    {
        if (!timers.Contains(newTimer))
            timers.Add(newTimer);
    }

    public void RemoveTimer(KQTimer oldTimer) => timers.Remove(oldTimer);

    protected override void OnFrame()
    {
        // By index, because a callback may start another timer.
        for (int i = 0; i < timers.Count; i++)
            timers[i].Tick(Clock.Delta);
        timers.RemoveAll(static timer => !timer.bActive);
    }

    protected override void OnDisabled() => timers.Clear();
}
