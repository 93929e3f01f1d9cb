/*
 * Takes a match from its start through its end and exit into a replay. StartGame marks the match
 * as running and spawns the pawns; EndGame schedules ExitGame, which stores the results and has
 * the world instantiate the replay. StartReplay spawns pawns again and hands EndReplay to the
 * replay player as its callback.
 */
namespace Skate.Game.Framework;

public partial class KQGame
{
    public virtual bool CheckForGameWin() => false;

    public virtual void BeginStartCountdownGameTimer(float aSeconds) { }

    public virtual void StartGame()
    {
        if (gameState == null)
            return;
        GameLog("Game has started");
        gameState.MatchInProgress = true;
        SpawnAllPawns();
    }

    public virtual void EndGame()
    {
        if (!IsReplay)
            gameTimeLimit?.Stop();
        // This keeps OnFrame from ending the game again while the exit is pending. The flag is
        // replicated, and its arrival makes a client run its own EndGame.
        gameState?.GameOver = true;
        ClearRespawnTimers();
        FrameworkEvent(KQFrameworkConst.EVENT_GAMEEND);
        SetGameExit();
    }

    /// <summary>Keeps the results and reloads the level as a replay; a replay just stops.</summary>
    public virtual void ExitGame()
    {
        GameLog("Game ended");
        gameState?.GameExiting = true;
        gameState?.MatchInProgress = false;
        FrameworkEvent(KQFrameworkConst.EVENT_GAMEEXIT);
        if (IsReplay)
        {
            WorldInfo.QuitGame(forceClose: false);
            return;
        }
        // The results must be built before the replay is instantiated, because they read both the
        // game state and the world's active game.
        WorldInfo.previousGameResults = new KQGameResults(gameState);
        WorldInfo.ReplayDispatcher.NetworkHashRecorder?.ReplayEndFrame = KQWorldInfo.GlobalFixedFrameCount;
        WorldInfo.InstantiateReplay();
    }

    public virtual void StartReplay()
    {
        Log.Info($"StartReplay{IsReplay}");
        SpawnAllPawns();
        WorldInfo.ReplayDispatcher.CreateReplayPlayer(EndReplay);
    }

    public virtual void EndReplay()
    {
        Log.Info($"EndReplay{IsReplay}");
        WorldInfo.ReplayDispatcher.Clear();
        // Without this, a later stop of the playback would still call EndGame.
        networkHashPlayer?.OnPlaybackStop -= EndGame;
        FrameworkEvent(KQFrameworkConst.EVENT_REPLAYEND);
    }

    public virtual void PauseGame() => SetPaused(true, "Game paused", KQFrameworkConst.EVENT_GAMEPAUSE);

    public virtual void ResumeGame() => SetPaused(false, "Game resumed", KQFrameworkConst.EVENT_GAMERESUME);

    protected virtual void SetGameExit()
    {
        SetTimer(exitGameDelay, ExitGame);
        Log.Info("Game Over");
    }

    protected virtual void GameTimeOver() { }

    /// <summary>Receives <see cref="KQFrameworkConst.EVENT_GAMESTART"/>, which a derived mode or a host raises.</summary>
    protected virtual void OnGameStart() { }

    private void SetPaused(bool paused, string message, string frameworkEvent)
    {
        // A mode that cannot be paused keeps its state and clock unchanged, yet the framework
        // event below is raised all the same.
        if (pausable)
        {
            GameLog(message);
            gameState?.GamePaused = paused;
            // Resuming sets the scale to 1, whatever it was before the pause.
            Clock.Scale = paused ? 0f : 1f;
        }
        FrameworkEvent(frameworkEvent);
    }
}
