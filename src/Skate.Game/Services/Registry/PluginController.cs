using System.Collections;

namespace Skate.Game;

/// <summary>Brings up the services that need more than their creation by the registry.</summary>
public sealed class PluginController : Component
{
    public static PluginController INSTANCE { get; private set; } = null!;

    public bool hasInitialized { get; private set; }
    public bool m_quarlAdsInitialized { get; private set; }

    /// <summary>A routine for the start-up screen to run; it does its work in its second step, and only once.</summary>
    public IEnumerator Initalize()
    {
        yield return 0;
        if (hasInitialized)
            yield break;

        StartAdLibrary();
        Log.Info("PluginController: Starting Android plugin init");
        CONST.achievementMetadata = [.. Settings.Current.GameService.Achievements.Select(achievement => achievement.Id)];
        Log.Info("PluginController: Achievements Initialized");
        StartCrashReporting();

        if (!KQEtcetera.IsTVBox())
        {
            KQPlugins.Instance.MediationController.AddMediator(eMediator.Quarl, null);
            KQPlugins.Instance.MediationController.StartMediation();
        }
        KQMediationController.IsFullVersion = true;

        TwitterDefinition social = PluginDatabase.Instance.Twitter;
        KQPlugins.Instance.Twitter.Init(social.ConsumerKey, social.ConsumerSecret);
        hasInitialized = true;
    }

    /// <summary>The game has no notifications to schedule.</summary>
    public void ScheduleLocalNotification() { }

    protected override void OnCreated() => INSTANCE = this;

    private static void StartCrashReporting()
    {
        string project = PluginDatabase.Instance.crashReportProjectIdLite;
        string version = KQBuildInfo.GetInfo()?.GameVersion ?? "";
        if (project != "")
            KQPlugins.Instance.EnableCrashReporting(project, version, KQSystemInfo.deviceUniqueIdentifier);
        Log.Info("PluginController: Crash reporting initialized");
    }

    private void StartAdLibrary()
    {
        string? configName = (KQApplication.Platform, KQApplication.isLite) switch
        {
            (KQApplication.ePlatform.GooglePlay, true) => "quarl_config_android_lite",
            (KQApplication.ePlatform.iOS, true) => "quarl_config_ios_lite",
            _ => null,
        };

        // Without its text the library refuses to start and videos fail to load; the rest of the game goes on.
        if (configName is null)
            Log.Info("no config to load!");
        else if (Assets.Load<TextFile>(configName) is { } config)
            Quarl_Bridge.LoadConfig(config.Text);
        Quarl_Bridge.Ads.Initialize(initialized => m_quarlAdsInitialized = initialized);
    }
}
