namespace Skate.Game.Framework;

/// <summary>
/// The rules of one game. By itself it is neutral: a derived mode decides when the match starts, sets the time limit running
/// and says who has won. Its node must also carry a <see cref="KQGameState"/>.
/// </summary>
public partial class KQGame : KQFrameworkBehaviour
{
    internal const float SecondsPerMinute = 60f;

    public Template<KQHUD>? hudPrefab;
    public Template<KQHUD>? replayHudPrefab;
    public Template<KQCameraManager>? cameraManagerPrefab;
    public Template<KQPawn>? pawnPrefab;
    public Template<KQController>? playerControllerPrefab;
    public Template<KQController>? aiControllerPrefab;
    public Template<KQController>? replicationControllerPrefab;
    public Template<KQPlayerState>? playerStatePrefab;

    // A derived mode sets these, and a start's game parameters may override them by name. Delays are in seconds.
    protected string gameModeName = "Default";
    protected float startGameDelay = 1f;
    protected float exitGameDelay = 1f;
    protected bool automaticRespawn = true;
    protected float respawnDelay = 1f;
    protected bool destroyPawnOnPlayerLeave = true;
    protected int maxPlayers = 2;
    protected bool pausable = true;

    /// <summary>In minutes; 0 or less for none.</summary>
    protected float timeLimit = 10f;

    protected KQNetworkHashPlayer? networkHashPlayer;
    protected KQTimer? startGameTimer;

    /// <summary>Only where the clock is this machine's to keep. It begins paused.</summary>
    protected KQTimer? gameTimeLimit;

    protected KQGameState? gameState;
    protected bool isTimeUnlimited;
    protected bool isGameInitialized;

    public string GameModeName => gameModeName;
    public float ExitGameDelay => exitGameDelay;
    public float TimeLimit => timeLimit;
    public KQTimer? StartGameTimer => startGameTimer;
    public KQGameState? GameState => gameState;
    public bool IsTimeUnlimited => isTimeUnlimited;
    public bool IsGameInitialized => isGameInitialized;
    public bool IsExpertMode { get; set; }
    public bool IsReplay { get; set; }
    public bool IsPrivateMatch { get; set; }
    public bool IsMultiplayerGame { get; set; }

    public static void GameLog(string aMessage) => Log.Info("Game: " + aMessage);

    public void UpdateTimeRemaining()
    {
        if (gameTimeLimit is not null)
            gameState?.TimeRemaining = gameTimeLimit.timeRemaining;
        else if (timeLimit > 0f)
            gameState?.TimeRemaining = timeLimit * SecondsPerMinute;
    }

    protected override void OnEnabled()
    {
        CleanObjectName(Node);
        base.OnEnabled();
    }

    protected override void OnStarted()
    {
        gameState = Node.Get<KQGameState>();
        if (gameState == null)
        {
            Log.Error("Error: Missing game state. Game state should exist as a component on the same prefab as game.");
            return;
        }
        SetupPlayers();
        if (!IsReplay && timeLimit > 0f && (!IsMultiplayerGame || WorldInfo.NetMode == eNetworkMode.Server))
        {
            gameTimeLimit = SetTimer(timeLimit * SecondsPerMinute, GameTimeOver);
            gameTimeLimit.Pause();
        }
        FrameworkEvent(KQFrameworkConst.EVENT_GAMEINITIALIZE);
    }

    protected override void OnFrame()
    {
        TickTimers();
        if (IsReplay || gameState == null)
            return;
        if (gameState.NetAuthority != eNetworkAuthority.Owner)
        {
            if (gameState.AwaitsTimeFromHost)
                UpdateTimeRemaining();
            return;
        }
        UpdateTimeRemaining();
        if (gameState.MatchInProgress && CheckForGameWin() && !gameState.GameOver)
            EndGame();
    }
}
