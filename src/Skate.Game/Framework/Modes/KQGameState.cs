/*
 * Carries the flags and clock of a match from the peer that owns them to the others. On the owner,
 * OnFrame waits for the players, raises SkipGameIntro, and starts the countdown once no cinematic
 * is running. On a client, OnPawnReplicationUpdate answers the arriving flags with the matching
 * local steps. OnCreated settles which of the two roles this instance has.
 */
using System.Collections;

namespace Skate.Game.Framework;

/// <summary>The flags and the clock of a match, which a host keeps and its clients follow.</summary>
public class KQGameState : KQReplicatedBehaviour
{
    /// <summary>Stands for a remaining time that is not known yet.</summary>
    public const float INVALID_GAME_TIME = -10800f;

    private const float SkipCinematicDelay = 0.25f;
    private const double NoTimeLeft = 1e-6;

    public readonly List<KQPlayerState> PlayerStates = [];
    public readonly List<KQPawn> Pawns = [];
    public float StartGameCountdownTimerSeconds = 3f;
    public float StartCountdownTimer = 4f;

    /// <summary>
    /// The names of the replicated fields are the keys that OnPawnReplicationUpdate looks for in
    /// the arriving table.
    /// </summary>
    [KQNetworkReplicated(true)] public bool MatchInProgress;
    [KQNetworkReplicated(true)] public bool WaitingToStart = true;
    [KQNetworkReplicated(true)] public bool GameOver;
    [KQNetworkReplicated(true)] public bool GameExiting;
    [KQNetworkReplicated(true)] public bool GamePaused;
    [KQNetworkReplicated(true)] public bool AllPlayersReady;
    [KQNetworkReplicated(true)] public bool GameStartUnlock;
    [KQNetworkReplicated(true)] public bool SkipGameIntro;
    [KQNetworkReplicated(true)] public double ElapsedGameTime;
    [KQNetworkReplicated(true)] public double TimeRemaining = INVALID_GAME_TIME;
    [KQNetworkReplicated(true)] public bool TimeRunOut;

    /// <summary>
    /// Makes the ready check fire once. It rises before the replicated AllPlayersReady, which waits
    /// until the cinematics are over.
    /// </summary>
    private bool areAllPlayersReady;
    private bool isCutsceneSkipped;

    public float ElapsedGameMinutes => (float)(ElapsedGameTime / KQGame.SecondsPerMinute);
    public float TimeRemainingMinutes => (float)(TimeRemaining / KQGame.SecondsPerMinute);

    /// <summary>
    /// While this holds, a client shows its own time limit instead, such as 600 seconds for a limit
    /// of 10 minutes. A time of zero counts as unknown only until GameStartUnlock is set; after
    /// that it means the time is up.
    /// </summary>
    internal bool AwaitsTimeFromHost =>
        TimeRemaining == INVALID_GAME_TIME || (Math.Abs(TimeRemaining) < NoTimeLeft && !GameStartUnlock);

    public void SkipCinematicAllPlayers()
    {
        foreach (KQPlayerState state in PlayerStates)
        {
            if (state.Controller.OrNull()?.HUD is not { } hud)
                continue;
            hud.SkipCinematic();
            state.DisableFieldsAlwaysSend();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A game without a network counts as host, so it owns its state and runs the start
        // sequence itself.
        bool isHost = WorldInfo.NetMode is eNetworkMode.Server or eNetworkMode.None;
        NetAuthority = isHost ? eNetworkAuthority.Owner : eNetworkAuthority.SimulatedProxy;
        Log.Info($"Net Authority Set {NetAuthority} for Game State");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnReplicationDataUpdated += OnPawnReplicationUpdate;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Paired with the subscription in OnEnabled; otherwise enabling again would handle each
        // update twice.
        OnReplicationDataUpdated -= OnPawnReplicationUpdate;
    }

    protected override void OnFrame()
    {
        TickTimers();
        if (NetAuthority != eNetworkAuthority.Owner)
            return;
        // Everyone must be loaded, but one ready player is enough. TrueForAll is true for an empty
        // list, so it is the Exists test that holds the start back while there are no players.
        if (!areAllPlayersReady
            && PlayerStates.TrueForAll(static state => state.isLoadedIntoGame)
            && PlayerStates.Exists(static state => state.isReadyToPlay))
        {
            areAllPlayersReady = isCutsceneSkipped = SkipGameIntro = true;
            CallLater(nameof(SkipCinematicAllPlayers), SkipCinematicDelay);
        }
        // This can pass in the same frame as the block above if nobody is in a cinematic. Clearing
        // isCutsceneSkipped inside makes the countdown begin only once.
        if (isCutsceneSkipped && !PlayerStates.Exists(static state => state.isCinematic))
        {
            WorldInfo.ActiveGame?.BeginStartCountdownGameTimer(StartCountdownTimer);
            (AllPlayersReady, isCutsceneSkipped) = (true, false);
        }
    }

    /// <summary>Does on a client what the host did when it raised the flags that have just arrived.</summary>
    protected virtual void OnPawnReplicationUpdate(float aTravelTime, Hashtable aUpdatedVars)
    {
        // A flag stays true after it has arrived, so the key is checked too; otherwise every later
        // update would start the countdown again.
        bool countdownBegan = AllPlayersReady && aUpdatedVars.ContainsKey(nameof(AllPlayersReady));
        // Shortens the countdown by the message's journey, so that it ends with the host's: 4
        // seconds and a travel time of 0.25 leave 3.75.
        if (countdownBegan)
            StartCountdownTimer -= aTravelTime;
        // What follows is only for a connected client, since the host has already done these steps
        // itself.
        if (WorldInfo is not { HasNetworkConnected: true, NetMode: eNetworkMode.Client })
            return;

        if (countdownBegan)
            WorldInfo.ActiveGame?.BeginStartCountdownGameTimer(StartCountdownTimer);
        if (GameStartUnlock && aUpdatedVars.ContainsKey(nameof(GameStartUnlock)))
            PlayerStates.ForEach(static state => state.Controller.OrNull()?.UnlockInput());
        if (SkipGameIntro && aUpdatedVars.ContainsKey(nameof(SkipGameIntro)))
            CallLater(nameof(SkipCinematicAllPlayers), SkipCinematicDelay);
        if (GameOver && aUpdatedVars.ContainsKey(nameof(GameOver)))
            WorldInfo.ActiveGame?.EndGame();
        if (TimeRunOut && aUpdatedVars.ContainsKey(nameof(TimeRunOut)))
            PlayerStates.ForEach(TimeOutIfUnfinished);
    }

    private static void TimeOutIfUnfinished(KQPlayerState state)
    {
        // Only local players who have not finished are timed out; a finished player keeps the
        // result and score.
        if (state is not { PlayerFinishState: eFinishState.NONE, PlayerInfo.IsLocal: true })
            return;
        state.Controller.OrNull()?.HUD?.ClearScore();
        (state.PlayerFinishState, state.Score) = (eFinishState.TIME_OUT, 0);
    }
}
