/*
 * Puts pawns into the level, either at once when a match or replay starts or after respawnDelay
 * when a controller asks. RequestPawn queues a timer that calls DoSpawnPawn; SpawnPawn then finds
 * a place, instantiates the pawn, sets it moving and gives it to the controller. The queued timers
 * are kept in respawnTimers so that the end of the game can stop them.
 */
namespace Skate.Game.Framework;

public partial class KQGame
{
    protected readonly List<KQTimer> respawnTimers = [];

    /// <summary>Tells whether the controller will get a pawn, after the respawn delay.</summary>
    public virtual bool RequestPawn(KQController aController)
    {
        if (gameState is not { MatchInProgress: true, GameExiting: false })
            return false;
        // A controller already waiting still gets true, but no second timer.
        if (!aController.IsPawnQueued)
            QueuePawnSpawn(aController);
        return true;
    }

    /// <summary>
    /// Timers and ForEach need a callback without a result, which SpawnPawn, returning the pawn,
    /// cannot be.
    /// </summary>
    public void DoSpawnPawn(KQController aController) => SpawnPawn(aController);

    /// <summary>None in a mode without a pawn template.</summary>
    public virtual KQPawn? SpawnPawn(KQController aController)
    {
        KQSpawnInfo spawn = FindSpawnLocation(aController);
        if (GameInstantiate(pawnPrefab, spawn.Position, spawn.Rotation) is not { } pawn)
            return null;
        pawn.Node.Get<SimpleBody>()?.Velocity = spawn.Velocity;
        CleanObjectName(pawn.Node, aController.PlayerInfo);
        aController.Posess(pawn);
        return pawn;
    }

    /// <summary>Spawns below the game's node. The all-zero rotation stands for no turn.</summary>
    public virtual T? GameInstantiate<T>(Template<T>? aOriginal, Vector3 aPosition = default, Quaternion aRotation = default)
        where T : Component =>
        aOriginal?.Spawn(aPosition, aRotation == default ? Quaternion.Identity : aRotation, Node);

    /// <summary>
    /// Takes the point enabled first, whatever its flags. With no point the default info has an
    /// all-zero rotation, which GameInstantiate turns into the identity.
    /// </summary>
    public virtual KQSpawnInfo FindSpawnLocation(KQController aController) =>
        KQSpawnPoint.GetAllSpawnpoints().FirstOrDefault()?.GetSpawnInfo() ?? default;

    /// <summary>Moving the pawn there is the controller's part.</summary>
    public virtual void SpawnAtLocation(KQController aController, KQSpawnPoint aLocation)
    {
        aController.Pawn?.Node.Get<SimpleBody>()?.Velocity = aLocation.GetSpawnInfo().Velocity;
        aController.RequiresPawnRespawn = true;
    }

    protected virtual void QueuePawnSpawn(KQController aController)
    {
        aController.OnQueuePawn();
        respawnTimers.Add(SetTimer(respawnDelay, DoSpawnPawn, aController));
    }

    protected virtual void ClearRespawnTimers()
    {
        // Emptying the list alone would leave the timers running, so each is stopped first.
        respawnTimers.ForEach(timer => timer.Stop());
        respawnTimers.Clear();
    }

    private void SpawnAllPawns() => controllers.ForEach(DoSpawnPawn);
}
