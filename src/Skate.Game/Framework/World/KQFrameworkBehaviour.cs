namespace Skate.Game.Framework;

/// <summary>Base of the framework's components: it owns timers, and its node hears framework events while enabled.</summary>
public class KQFrameworkBehaviour : Component
{
    private static readonly List<KQFrameworkBehaviour> allBehaviours = [];

    protected readonly List<KQTimer?> timers = [];

    /// <summary>For code that may run while the application quits, there is <see cref="KQWorldInfo.Instance"/>.</summary>
    public static KQWorldInfo WorldInfo => KQWorldInfo.Instance ?? throw new InvalidOperationException("The world has ended.");

    /// <summary>Calls the operation of that name once on each node with a framework component, if it has one.</summary>
    /// <param name="aArgument">Reaches the operation whole, as its one parameter.</param>
    public static void FrameworkEvent(string aMessage, object[]? aArgument = null)
    {
        foreach (Node node in allBehaviours.Select(behaviour => behaviour.Node).Distinct().ToArray())
            node.Send(aMessage, aArgument, required: false);
    }

    public KQTimer SetTimer(float TimerLength, Action Action, bool IsCountUpTimer = false, int LoopCount = 0) =>
        Own(new KQTimer(TimerLength, Action, IsCountUpTimer, LoopCount, AutoTick: false));

    public KQTimer SetTimer<T1>(float TimerLength, Action<T1> Action, T1 Arg1, bool IsCountUpTimer = false, int LoopCount = 0) =>
        Own(new KQTimer<T1>(TimerLength, Action, Arg1, IsCountUpTimer, LoopCount, AutoTick: false));

    public KQTimer SetTimer<T1, T2>(
        float TimerLength, Action<T1, T2> Action, T1 Arg1, T2 Arg2, bool IsCountUpTimer = false, int LoopCount = 0) =>
        Own(new KQTimer<T1, T2>(TimerLength, Action, Arg1, Arg2, IsCountUpTimer, LoopCount, AutoTick: false));

    public KQTimer SetTimer<T1, T2, T3>(
        float TimerLength, Action<T1, T2, T3> Action, T1 Arg1, T2 Arg2, T3 Arg3,
        bool IsCountUpTimer = false, int LoopCount = 0) =>
        Own(new KQTimer<T1, T2, T3>(TimerLength, Action, Arg1, Arg2, Arg3, IsCountUpTimer, LoopCount, AutoTick: false));

    public KQTimer SetTimer<T1, T2, T3, T4>(
        float TimerLength, Action<T1, T2, T3, T4> Action, T1 Arg1, T2 Arg2, T3 Arg3, T4 Arg4,
        bool IsCountUpTimer = false, int LoopCount = 0) =>
        Own(new KQTimer<T1, T2, T3, T4>(TimerLength, Action, Arg1, Arg2, Arg3, Arg4, IsCountUpTimer, LoopCount, AutoTick: false));

    public void RemoveTimer(KQTimer oldTimer) => timers.RemoveAll(timer => timer == oldTimer);

    public void TickTimers()
    {
        // By index, because a timer's action may set another.
        for (int i = 0; i < timers.Count; i++)
            timers[i]?.ManualTick(Clock.Delta);
        timers.RemoveAll(static timer => timer is not { bActive: true });
    }

    protected override void OnFrame() => TickTimers();

    protected override void OnEnabled() => allBehaviours.Add(this);

    protected override void OnDisabled() => allBehaviours.Remove(this);

    private KQTimer Own(KQTimer timer)
    {
        timers.Add(timer);
        return timer;
    }
}
