namespace Skate.Engine;

/// <summary>The active scene and the change to another.</summary>
public static class Scenes
{
    private static string? _requested;

    /// <summary>Empty before the first load.</summary>
    public static string ActiveName { get; private set; } = "";

    public static bool IsLoadPending => _requested is not null;

    /// <summary>Counts completed loads, so that a scene loaded anew can be told from the one before it.</summary>
    public static int LoadCount { get; private set; }

    public static bool Exists(string name) => Assets.Catalog.SceneBuilders.ContainsKey(name);

    /// <summary>Loads the scene at the end of this step; the last request wins. An unknown name only logs an error.</summary>
    public static void Load(string name)
    {
        if (Exists(name))
            _requested = name;
        else
            Log.Error($"There is no scene \"{name}\".");
    }

    internal static void LoadRequested()
    {
        if (_requested is { } name)
            Build(name);
    }

    private static void Build(string name)
    {
        _requested = null;
        World.DestroyRoots(root => !root.SurvivesLoads);
        ActiveName = name;
        Clock.SceneLoadedAt = Clock.Precise;
        Lighting.Current = new Lighting();
        try
        {
            World.BuildWhole(() =>
            {
                Assets.Catalog.SceneBuilders[name]();
                return name;
            });
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"scene {name}");
        }
        LoadCount++;
        Log.Info($"Loaded the scene {name}.");
        Runtime.Notify(static (component, scene) => component.OnSceneLoaded(scene), name);
    }

    internal static void Reset()
    {
        _requested = null;
        ActiveName = "";
    }
}
