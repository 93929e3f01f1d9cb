using System.Globalization;
using System.Reflection;

namespace Skate.Game.Framework;

public sealed partial class KQWorldInfo
{
    public static Action<KQGame>? OnGameInstantiate;

    /// <summary>Of the last game that exited, replays aside.</summary>
    public KQGameResults? previousGameResults;

    private KQGameStartInfo? pendingGame;
    private KQGame? activeGame;
    private bool hasRefusedGame;

    /// <summary>A scene has been loaded; with the game that is about to start in it, if one is pending.</summary>
    public static event Action<KQGameStartInfo?>? OnSceneChangeEvent;

    /// <summary>Handlers take over the loading of the named scene for a replay.</summary>
    public static event Action<string>? CustomStartReplay;

    /// <summary>Handlers take over the loading of the named scene for a restart.</summary>
    public static event Action<string>? CustomRestartLevel;

    public KQGame? ActiveGame => activeGame.OrNull();
    public Template<KQGame>? ActiveGamePrefab { get; private set; }

    public void setActiveGame(KQGame? aActiveGame) => activeGame = aActiveGame;

    public void SetPendingGame(KQGameStartInfo? aStartInfo) => pendingGame = aStartInfo;

    public KQGameStartInfo? GetPendingGame() => pendingGame;

    /// <summary>Starts the pending game, or else the level's own, if the scene is a level and has no game yet.</summary>
    public void InstantiateGame()
    {
        if (KQLevelInfo.Instance is not { } level || activeGame != null)
            return;
        Log.Info($"INSTANTIATING GAME. IS PENDING GAME NULL: {pendingGame}");
        if ((pendingGame is null ? SpawnDefaultGame(level) : SpawnPendingGame(pendingGame)) is not { } game)
            return;
        if (!game.IsReplay)
            ReplayDispatcher.ClearReplayRecorder();
        OnGameInstantiate?.Invoke(game);
    }

    public void StartReplay() => Reload(asReplay: true, CustomStartReplay);

    public void InstantiateReplay() => StartReplay();

    public void StopReplay() => ReplayDispatcher.NetworkHashPlayer?.Stop();

    public void RestartGame() => Reload(asReplay: false, CustomRestartLevel);

    /// <summary>Where a replay leaves off. The framework has no menu to return to, so the level stays.</summary>
    public void QuitGame(bool forceClose) { }

    protected override void OnStarted()
    {
        // A new world starts right after its first load; the level's own game must not stand in for one refused there.
        if (!hasRefusedGame)
            InstantiateGame();
    }

    protected override void OnSceneLoaded(string scene)
    {
        OnSceneChangeEvent?.Invoke(pendingGame);
        InstantiateGame();
    }

    private static void ApplyParam(KQGame game, GameParam param)
    {
        if (game.GetType().GetField(param.varName, BindingFlags.Instance | BindingFlags.NonPublic) is not { } field)
            return;
        try
        {
            field.SetValue(game, Convert.ChangeType(param.value, field.FieldType, CultureInfo.InvariantCulture));
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
        {
            Log.Error($"The game parameter \"{param.varName}\" does not suit its field: {exception.Message}");
        }
    }

    private KQGame? SpawnDefaultGame(KQLevelInfo level)
    {
        Log.Info("No pending game");
        if (level.DefaultGameModePrefab is { } template)
            return Spawn(template);
        Log.Error("Error: No pending game, or LevelInfo default game specified.");
        return null;
    }

    private KQGame? SpawnPendingGame(KQGameStartInfo start)
    {
        if (KQGameDatabase.GetGameModePrefabByName(start.GameModePrefab) is not { } template)
        {
            Log.Error($"There is no game mode \"{start.GameModePrefab}\".");
            (pendingGame, hasRefusedGame) = (null, true);
            return null;
        }
        KQGame game = Spawn(template);
        (game.IsReplay, game.IsMultiplayerGame, game.IsExpertMode) = (start.IsReplay, start.IsMultiplayer, start.isExpertMode);
        foreach (GameParam param in start.GameParams)
            ApplyParam(game, param);
        pendingGame = null;
        return game;
    }

    private KQGame Spawn(Template<KQGame> template)
    {
        ActiveGamePrefab = template;
        return activeGame = template.Spawn();
    }

    private void Reload(bool asReplay, Action<string>? customLoad)
    {
        pendingGame = new KQGameStartInfo { GameModePrefab = ActiveGamePrefab?.Name ?? "", IsReplay = asReplay };
        (customLoad ?? KQApplication.LoadScene)(KQApplication.activeSceneName);
    }
}
