namespace Skate.Engine;

/// <summary>The pending delayed and repeating calls, in the order they were asked for.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    /// <summary>Without an action, the call goes to the owner's operation of that name.</summary>
    public static void Add(Entity owner, string name, Action? action, float delay, float interval) =>
        Pending.Add(new Call(owner, name, action, interval) { Due = Clock.Precise + delay });

    public static void Cancel(Entity owner, string? name)
    {
        foreach (Call call in Pending)
            call.IsOver |= call.Matches(owner, name);
    }

    public static bool IsPending(Entity owner, string name)
    {
        foreach (Call call in Pending)
        {
            if (!call.IsOver && call.Matches(owner, name))
                return true;
        }
        return false;
    }

    public static void RunDue()
    {
        // Calls added along the way wait for the next step, so a call that schedules itself cannot spin.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            Call call = Pending[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (call.IsOver || !Clock.HasReached(call.Due))
                continue;
            call.IsOver = call.Interval <= 0f;
            call.Due += call.Interval;
            StepTiming.Timer?.Begin();
            if (call.Action is not null)
                call.Action();
            else if (!NamedCalls.TryCall((Component)call.Owner, call.Name))
                Log.Error($"The delayed call \"{call.Name}\" has no receiver on {call.Owner}.");
            StepTiming.Timer?.End(call.Name, call.Owner as Component);
        }
        Pending.RemoveAll(static call => call.IsOver);
    }

    private sealed record Call(Entity Owner, string Name, Action? Action, float Interval)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(Entity owner, string? name) => ReferenceEquals(Owner, owner) && (name is null || Name == name);
    }
}
