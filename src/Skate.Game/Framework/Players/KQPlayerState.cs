/*
 * Holds one player's score, finish state and readiness flags as replicated fields for the running
 * game. The two readiness flags are sent repeatedly from creation until DisableFieldsAlwaysSend is
 * called. Derived classes turn the state into a results record.
 */
namespace Skate.Game.Framework;

public enum eFinishState
{
    NONE,
    CHALLENGE_COMPLETE,
    TRAINING_COMPLETE,
    LEVEL_COMPLETE,
    TIME_OUT,
    CHALLENGE_TIMEOUT,
    TRAINING_TIMEOUT,
    QUIT,
    TOURNAMENT_COMPLETE,
}

/// <summary>How one player stands in the running game.</summary>
public abstract class KQPlayerState : KQReplicatedBehaviour
{
    public KQPlayerInfo? PlayerInfo;
    public KQController? Controller;

    [KQNetworkReplicated(true)] protected eFinishState playerFinishState;
    [KQNetworkReplicated(true)] public long Score;
    [KQNetworkReplicated(false)] public bool isLoadedIntoGame;
    [KQNetworkReplicated(false)] public bool isReadyToPlay;
    [KQNetworkReplicated(true)] public bool isCinematic = true;
    [KQNetworkReplicated(true)] public bool isWaitingForOpponent;

    public virtual eFinishState PlayerFinishState { get => playerFinishState; set => playerFinishState = value; }

    public abstract KQPlayerResults CreatePlayerResults();

    /// <summary>
    /// Call once peers no longer need the repeats; the flags remain replicated fields.
    /// </summary>
    public void DisableFieldsAlwaysSend() => RepeatReadiness(false);

    /// <summary>
    /// Falls back to the base text while no PlayerInfo has been assigned.
    /// </summary>
    public override string ToString() => PlayerInfo?.GetName() ?? base.ToString();

    protected override void OnCreated()
    {
        base.OnCreated();
        RepeatReadiness(true);
    }

    /// <summary>A peer that is still loading would miss these if they were sent only when they change.</summary>
    private void RepeatReadiness(bool repeat)
    {
        // The field is looked up by name, and nameof keeps that name right when the field is
        // renamed.
        SetFieldAlwaysSendEnabled(nameof(isReadyToPlay), repeat);
        SetFieldAlwaysSendEnabled(nameof(isLoadedIntoGame), repeat);
    }
}
