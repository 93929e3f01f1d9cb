using Skate.Content;
using Skate.Game;
using Skate.Platform;

namespace Skate.Desktop;

/// <summary>One launch of the game, from its first scene to the last save. Players and playtests run the same one.</summary>
public sealed class GameSession : IDisposable
{
    private readonly LogFile _log;
    private string? _sceneAfterStartup;

    /// <param name="sceneAfterStartup">Opened as soon as the main menu has been reached.</param>
    /// <exception cref="StartupException">The data folder cannot be used, or there is no such scene.</exception>
    public GameSession(string dataFolder, int seed, string? sceneAfterStartup = null)
    {
        Catalog catalog = GameContent.CreateCatalog();
        if (sceneAfterStartup is not null && !catalog.SceneNames.Contains(sceneAfterStartup))
        {
            string known = string.Join(", ", catalog.SceneNames.Order());
            throw new StartupException($"There is no scene \"{sceneAfterStartup}\"; try one of: {known}.");
        }
        _sceneAfterStartup = sceneAfterStartup;

        // The log file belongs to the game that holds the folder, so it opens only after the store has claimed that.
        List<LogEntry> early = [];
        Log.Written += early.Add;
        try
        {
            Runtime.Start(catalog, dataFolder, seed);
            Settings.Load();
        }
        finally
        {
            Log.Written -= early.Add;
        }
        _log = new LogFile(dataFolder);
        early.ForEach(_log.Write);

        new Node(nameof(SaveWarning)) { SurvivesLoads = true }.Add<SaveWarning>();
        Scenes.Load(GameContent.FirstScene);
    }

    /// <summary>The game only waits for services that are ready at once here, so its steps need not keep to the clock.</summary>
    public static bool IsOnlyWaiting => Scenes.ActiveName == CONST.INTRO_LOADING;

    public void Step()
    {
        Runtime.Step();

        // Only once the menu has started is there a profile, and have its popups opened.
        if (_sceneAfterStartup is not null && Scenes.ActiveName == CONST.MAIN_MENU && Clock.SinceSceneLoad > 0f)
        {
            Game.DirectStart.Open(_sceneAfterStartup);
            _sceneAfterStartup = null;
        }
    }

    public void Dispose()
    {
        Runtime.Stop();
        _log.Dispose();
    }
}
