namespace Skate.Game;

public class KQState(Action? aInitMethod, Action? aUpdateMethod, Action? aFinalizeMethod)
    : KQPattern.KQState(aInitMethod, aUpdateMethod, aFinalizeMethod);

/// <summary>One state for each value of an enum. The owner adds them all, sets the first, and updates once a frame.</summary>
public class KQStateMachine<T> where T : struct, Enum
{
    private readonly Dictionary<T, KQState> m_states = [];
    private int m_setStateCount;

    public T State { get; private set; }

    /// <summary>None until a state has been entered.</summary>
    public KQState? CurrentState => m_setStateCount == 0 ? null : m_states.GetValueOrDefault(State);

    /// <summary>The unscaled time at which the state was entered.</summary>
    public float StateInitTime { get; private set; }

    /// <summary>Unscaled seconds in the current state.</summary>
    public float StateActiveTime => Clock.UnscaledNow - StateInitTime;

    protected virtual string MissingStateText => "Missing KQState for KQStateMachine state:";

    public void AddState(T aKey, KQState aState) => m_states[aKey] = aState;

    /// <summary>Leaves the current state and enters the given one, even when they are the same.</summary>
    public void SetState(T aKey)
    {
        if (m_setStateCount == 0)
            ReportMissingStates();
        CurrentState?.FinalizeMethod?.Invoke();

        m_setStateCount++;
        StateInitTime = Clock.UnscaledNow;
        State = aKey;
        CurrentState?.InitMethod?.Invoke();
    }

    public void UpdateState() => CurrentState?.UpdateMethod?.Invoke();

    private void ReportMissingStates()
    {
        foreach (T value in Enum.GetValues<T>().Order().Except(m_states.Keys))
            Log.Error(MissingStateText + value);
    }
}
