/*
 * Each class adds one argument to the class before it and brings a callback that takes them all,
 * while counting, looping and ticking stay in KQTimer. The public constructors lead to the
 * protected one, through which the base sets up and starts the timer, and only then store the
 * callback and its arguments. When the timer is due, Tick calls ExcecuteTimer, and the most
 * derived override passes the stored arguments to its own callback.
 */
namespace Skate.Game;

// Timers whose callback takes arguments, which the timer keeps.

public class KQTimer<T1> : KQTimer
{
    public KQTimer(
        float TimerLength, Action<T1>? action, T1 Arg1,
        int LoopCount = 0, bool AutoTick = true)
        : this(TimerLength, action, Arg1, IsCountUpTimer: false, LoopCount, AutoTick) { }

    /// <summary>
    /// An automatic timer is already in the ticker's list when this body runs. The callback is
    /// still in time, because ticks come from the ticker's frame and not from construction.
    /// </summary>
    public KQTimer(
        float TimerLength, Action<T1>? action, T1 Arg1,
        bool IsCountUpTimer, int LoopCount = 0, bool AutoTick = true)
        : this(TimerLength, LoopCount, AutoTick, IsCountUpTimer) => (this.action, arg1) = (action, Arg1);

    protected KQTimer(float TimerLength, int LoopCount, bool AutoTick, bool IsCountUpTimer = false)
        : base(TimerLength, LoopCount, AutoTick, IsCountUpTimer) { }

    /// <summary>
    /// Hides the base property instead of overriding it, so a callback set through a KQTimer
    /// reference lands in the base one, which this class does not run.
    /// </summary>
    public new Action<T1>? action { get; set; }
    public T1 arg1 { get; set; } = default!;

    /// <summary>
    /// The argument is read at the moment of firing, so a change to arg1 between loops reaches the
    /// next call.
    /// </summary>
    protected override void ExcecuteTimer() => action?.Invoke(arg1);
}

public class KQTimer<T1, T2> : KQTimer<T1>
{
    public KQTimer(
        float TimerLength, Action<T1, T2>? action, T1 Arg1, T2 Arg2,
        int LoopCount = 0, bool AutoTick = true)
        : this(TimerLength, action, Arg1, Arg2, IsCountUpTimer: false, LoopCount, AutoTick) { }

    public KQTimer(
        float TimerLength, Action<T1, T2>? action, T1 Arg1, T2 Arg2,
        bool IsCountUpTimer, int LoopCount = 0, bool AutoTick = true)
        : this(TimerLength, LoopCount, AutoTick, IsCountUpTimer) => (this.action, arg1, arg2) = (action, Arg1, Arg2);

    /// <summary>
    /// Lets a class with more arguments start the timer without a callback of this shape; this
    /// level's action then stays null.
    /// </summary>
    protected KQTimer(float TimerLength, int LoopCount, bool AutoTick, bool IsCountUpTimer = false)
        : base(TimerLength, LoopCount, AutoTick, IsCountUpTimer) { }

    public new Action<T1, T2>? action { get; set; }
    public T2 arg2 { get; set; } = default!;

    protected override void ExcecuteTimer() => action?.Invoke(arg1, arg2);
}

public class KQTimer<T1, T2, T3> : KQTimer<T1, T2>
{
    public KQTimer(
        float TimerLength, Action<T1, T2, T3>? action, T1 Arg1, T2 Arg2, T3 Arg3,
        int LoopCount = 0, bool AutoTick = true)
        : this(TimerLength, action, Arg1, Arg2, Arg3, IsCountUpTimer: false, LoopCount, AutoTick) { }

    public KQTimer(
        float TimerLength, Action<T1, T2, T3>? action, T1 Arg1, T2 Arg2, T3 Arg3,
        bool IsCountUpTimer, int LoopCount = 0, bool AutoTick = true)
        : this(TimerLength, LoopCount, AutoTick, IsCountUpTimer) => (this.action, arg1, arg2, arg3) = (action, Arg1, Arg2, Arg3);

    protected KQTimer(float TimerLength, int LoopCount, bool AutoTick, bool IsCountUpTimer = false)
        : base(TimerLength, LoopCount, AutoTick, IsCountUpTimer) { }

    public new Action<T1, T2, T3>? action { get; set; }
    public T3 arg3 { get; set; } = default!;

    protected override void ExcecuteTimer() => action?.Invoke(arg1, arg2, arg3);
}

public class KQTimer<T1, T2, T3, T4> : KQTimer<T1, T2, T3>
{
    public KQTimer(
        float TimerLength, Action<T1, T2, T3, T4>? action, T1 Arg1, T2 Arg2, T3 Arg3, T4 Arg4,
        int LoopCount = 0, bool AutoTick = true)
        : this(TimerLength, action, Arg1, Arg2, Arg3, Arg4, IsCountUpTimer: false, LoopCount, AutoTick) { }

    public KQTimer(
        float TimerLength, Action<T1, T2, T3, T4>? action, T1 Arg1, T2 Arg2, T3 Arg3, T4 Arg4,
        bool IsCountUpTimer, int LoopCount = 0, bool AutoTick = true)
        : this(TimerLength, LoopCount, AutoTick, IsCountUpTimer) =>
        (this.action, arg1, arg2, arg3, arg4) = (action, Arg1, Arg2, Arg3, Arg4);

    protected KQTimer(float TimerLength, int LoopCount, bool AutoTick, bool IsCountUpTimer = false)
        : base(TimerLength, LoopCount, AutoTick, IsCountUpTimer) { }

    public new Action<T1, T2, T3, T4>? action { get; set; }
    public T4 arg4 { get; set; } = default!;

    /// <summary>
    /// Without a callback the timer still counts, repeats and stops as usual.
    /// </summary>
    protected override void ExcecuteTimer() => action?.Invoke(arg1, arg2, arg3, arg4);
}
