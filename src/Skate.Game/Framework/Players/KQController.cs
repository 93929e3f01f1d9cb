/*
 * Ties a player's state, HUD and camera manager to the pawn being driven. Posess hands the pawn's
 * viewpoints to the camera manager and listens for its replicated data, and UnPosess undoes both.
 * The player state and camera manager need to be set before Posess, because possession uses them
 * only at that moment. Each frame runs the timers and then the input hook that derived classes
 * fill in.
 */
using System.Collections;

namespace Skate.Game.Framework;

/// <summary>One player's will in a game: it possesses a pawn, and owns the player's HUD and camera manager.</summary>
public class KQController : KQFrameworkBehaviour
{
    public bool HadInitialSpawn;
    public bool RequiresPawnRespawn;

    protected bool isSpawningInTutorial = true;
    protected bool isInTutorial;

    public Action<KQPawn>? OnPawnPosess { get; set; }
    public Action<KQPawn>? OnPawnUnposess { get; set; }

    public KQPlayerState? PlayerState { get => field.OrNull(); private set; }
    public KQPlayerInfo? PlayerInfo => PlayerState?.PlayerInfo;
    public KQPawn? Pawn { get => field.OrNull(); private set; }
    public KQHUD? HUD { get => field.OrNull(); private set; }
    public KQCameraManager? CameraManager { get => field.OrNull(); private set; }
    public bool IsPawnQueued { get; private set; }
    public bool IsInputLocked { get; private set; }

    public void SetPlayerState(KQPlayerState? aPlayer) => PlayerState = aPlayer;

    public void SetCameraManager(KQCameraManager? aCameraManager) => CameraManager = aCameraManager;

    public void SetHud(KQHUD? aHud)
    {
        HUD = aHud;
        // Goes through the HUD's setter, which raises its OnControllerChanged.
        HUD?.Controller = this;
    }

    public void OnQueuePawn() => IsPawnQueued = true;

    /// <summary>
    /// A pawn already held needs UnPosess first, since this replaces Pawn without unsubscribing
    /// from the old one.
    /// </summary>
    public virtual void Posess(KQPawn aPawn)
    {
        (IsPawnQueued, Pawn) = (false, aPawn);
        // The pawn settles its network authority here from PlayerInfo, so listeners of
        // OnPawnPosess find it already decided.
        aPawn.OnPosess(this);
        foreach (KQCameraViewpoint viewpoint in aPawn.Viewpoints)
            CameraManager?.AddViewpoint(viewpoint);
        aPawn.OnReplicationDataUpdated += OnPawnReplicationUpdate;
        OnPawnPosess?.Invoke(aPawn);
    }

    public virtual void UnPosess()
    {
        if (Pawn is not { } pawn)
            return;
        // Listeners run first, while Pawn is still set and its viewpoints are still registered.
        OnPawnUnposess?.Invoke(pawn);
        foreach (KQCameraViewpoint viewpoint in pawn.Viewpoints)
            CameraManager?.RemoveViewpoint(viewpoint);
        pawn.OnReplicationDataUpdated -= OnPawnReplicationUpdate;
        pawn.OnUnposess();
        Pawn = null;
    }

    public void OnLeaveGame()
    {
        // Has to precede the destruction of the camera manager, because releasing the pawn takes
        // its viewpoints off that manager. Without a pawn it does nothing.
        UnPosess();
        CameraManager?.Destroy();
        HUD?.Destroy();
    }

    public virtual void LockInput() => IsInputLocked = true;

    public virtual void UnlockInput() => IsInputLocked = false;

    protected override void OnFrame()
    {
        TickTimers();
        UpdateInput();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        BindInput();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        UnbindInput();
    }

    protected virtual void UpdateInput() { }

    protected virtual void BindInput() { }

    protected virtual void UnbindInput() { }

    /// <summary>Fields of the possessed pawn have arrived from the network or a replay.</summary>
    protected virtual void OnPawnReplicationUpdate(float aTravelTime, Hashtable aUpdatedVars) { }
}
