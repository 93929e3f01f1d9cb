using Skate.Platform;

namespace Skate.Content.Services;

/// <summary>The service objects that no code creates. They last for the whole run of the game.</summary>
public static class StartupServices
{
    /// <summary>The first scene calls this before it adds anything else, so that the rest can use the services at once.</summary>
    public static void Place()
    {
        Place<CrashRecorder>();
        Place<KQPlugins>();
        Place<PluginController>();
        Place<NetController>();
        if (KQApplication.isEditor)
            GuideView.Show();
    }

    private static void Place<T>() where T : Component, new()
    {
        if (World.Find<T>() == null)
            new Node(typeof(T).Name) { SurvivesLoads = true }.Add<T>();
    }
}
