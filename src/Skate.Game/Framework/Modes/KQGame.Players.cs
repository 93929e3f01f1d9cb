/*
 * Gives the world's players their controllers and player states, and local humans a camera and a
 * HUD as well. SetupPlayer picks a controller template, instantiates controller and state below
 * the game's node, links the two and names their nodes after the player. The controllers list it
 * fills is the one from which the match start spawns pawns.
 */
namespace Skate.Game.Framework;

public partial class KQGame
{
    private const string CopySuffix = "(Clone)";

    protected readonly List<KQController> controllers = [];

    public IReadOnlyList<KQController> Controllers => controllers;

    /// <summary>Replication finds a node by its name, so what is made for a player is named alike everywhere.</summary>
    public static void CleanObjectName(Node aObject, KQPlayerInfo? aPlayerOwner = null)
    {
        // The name is cut at the last "(Clone)": for an owner whose TempGUID is 7, "Pawn(Clone)"
        // becomes "7 Pawn". Call this once per node when there is an owner, since a second call
        // would add the prefix again.
        int suffix = aObject.Name.LastIndexOf(CopySuffix, StringComparison.Ordinal);
        string name = suffix < 0 ? aObject.Name : aObject.Name[..suffix];
        aObject.Name = aPlayerOwner is null ? name : $"{aPlayerOwner.TempGUID} {name}";
    }

    public KQController? GetControllerForPlayer(KQPlayerState aPlayer) =>
        controllers.Find(controller => controller.PlayerState == aPlayer);

    public virtual void SetupPlayers()
    {
        KQPlayerInfo[] players = WorldInfo.GetPlayers();
        if (players.Length == 0)
        {
            GameLog("No players exist to join the game. Ending game.");
            // ExitGame returns here, and the loop below then runs over an empty array.
            ExitGame();
        }
        foreach (KQPlayerInfo player in players)
            SetupPlayer(player);
    }

    public virtual void SetupPlayer(KQPlayerInfo aPlayerInfo)
    {
        // A player who already has a state is skipped, so calling this twice does not make a
        // second controller.
        if (gameState == null || gameState.PlayerStates.Exists(state => state.PlayerInfo == aPlayerInfo))
            return;
        aPlayerInfo.IsReplay = IsReplay;
        // The order of the tests matters: in a replay even a local human gets the replication
        // controller, and so does a remote player of either kind.
        Template<KQController>? template =
            aPlayerInfo.IsRemote || IsReplay ? replicationControllerPrefab
            : aPlayerInfo.IsHuman ? playerControllerPrefab
            : aiControllerPrefab;
        if (GameInstantiate(template) is not { } controller)
            return;
        controllers.Add(controller);

        if (GameInstantiate(playerStatePrefab) is not { } playerState)
        {
            Log.Warning("TODO: Fix player state");
            return;
        }
        (playerState.PlayerInfo, playerState.Controller) = (aPlayerInfo, controller);
        gameState.PlayerStates.Add(playerState);
        // The view is set up before SetPlayerState, so the controller already holds its camera and
        // HUD when its state arrives.
        if (aPlayerInfo is { IsHuman: true, IsLocal: true })
            SetupView(controller, aPlayerInfo);
        controller.SetPlayerState(playerState);
        CleanObjectName(controller.Node, aPlayerInfo);
        CleanObjectName(playerState.Node, aPlayerInfo);
    }

    public void DropPlayer(KQPlayerState aPlayer)
    {
        if (gameState == null || !gameState.PlayerStates.Contains(aPlayer))
        {
            GameLog($"Cannot drop player {aPlayer} because they are not participating in the current game");
            return;
        }
        KQController? controller = GetControllerForPlayer(aPlayer);
        // The pawn is reached through the controller, so it is destroyed before the controller is
        // told to leave.
        if (destroyPawnOnPlayerLeave)
            controller?.Pawn?.Destroy();
        controller?.OnLeaveGame();
        GameLog($"Player {aPlayer} has left the game");
    }

    private void SetupView(KQController controller, KQPlayerInfo player)
    {
        if (GameInstantiate(cameraManagerPrefab) is { } cameraManager)
        {
            controller.SetCameraManager(cameraManager);
            cameraManager.Controller = controller;
            CleanObjectName(cameraManager.Node, player);
        }
        // A missing template only leaves out its part of the view; the camera and the HUD do not
        // depend on each other.
        if (GameInstantiate(IsReplay ? replayHudPrefab : hudPrefab) is { } hud)
        {
            controller.SetHud(hud);
            CleanObjectName(hud.Node, player);
        }
    }
}
