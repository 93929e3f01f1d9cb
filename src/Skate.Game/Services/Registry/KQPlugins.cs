/*
 * Builds the platform services and gives the game one place to reach them. OnCreated keeps the
 * first registry and destroys a later one, then CreatePlugins picks a class for each service,
 * using the GooglePlay settings where there is a choice. A disabled service usually gets its base
 * class, so callers can use it without a null test. InitPlugins finally checks that each service
 * ran the base creation hook. All of this happens within OnCreated, and a property is null until
 * its line in CreatePlugins has run.
 */
namespace Skate.Game;

public delegate bool MetroBoolEventHandler();

public delegate string MetroStringEventHandler();

public delegate ulong MetroULongEventHandler();

/// <summary>The registry of platform services: it creates each of them once, as a child, and hands them out.</summary>
public sealed class KQPlugins : Component
{
    // Hooks for a host that has them; the desktop has none.
    public static MetroBoolEventHandler? IsTouchPresent, IsDebug, IsXAMLVisible, IsWindowsPhoneTen;
    public static MetroStringEventHandler? MetroCPUArchitecture;
    public static MetroULongEventHandler? MemoryUsageLimit;

    private static KQPlugins? m_instance;

    /// <summary>
    /// Holds the created services for the check in InitPlugins; a push service that is switched off
    /// is not among them.
    /// </summary>
    private readonly List<KQPluginBase> m_allPlugins = [];

    /// <summary>
    /// Null until the first scene has placed the registry, which only code that may run without it has to test.
    /// </summary>
    public static KQPlugins Instance => m_instance.OrNull()!;

    public KQTwitter Twitter { get; private set; } = null!;
    public KQMail Mail { get; private set; } = null!;
    public KQFacebook? Facebook => null;
    public KQScreen Screen { get; private set; } = null!;
    public KQMediaPlaylist MediaPlaylist { get; private set; } = null!;
    public KQGameNetwork GameNetwork { get; private set; } = null!;
    public KQDolby Dolby { get; private set; } = null!;
    public KQLocalNotification LocalNotification { get; private set; } = null!;
    /// <summary>
    /// Null when push is switched off, because its base class is abstract and cannot stand in.
    /// </summary>
    public KQPushNotification? PushNotification { get; private set; }
    public KQAnalytics Analytics { get; private set; } = null!;
    public KQRecorder Recorder { get; private set; } = null!;
    public KQTime Time { get; private set; } = null!;
    public KQDailyReward DailyReward { get; private set; } = null!;
    public KQCloud Cloud { get; private set; } = null!;
    public KQAlert Alert { get; private set; } = null!;
    public KQActivityView ActivityView { get; private set; } = null!;
    public KQMarketUserReview MarketUserReview { get; private set; } = null!;
    public KQMediationController MediationController { get; private set; } = null!;
    public KQAppPermission AppPermission { get; private set; } = null!;

    /// <summary>
    /// The same registry as Instance, but typed as nullable, for code such as Quit that may run
    /// without one.
    /// </summary>
    public static KQPlugins? GetInstance() => m_instance.OrNull();

    public void EnableCrashReporting(string projectId, string gameVersion, string userId) =>
        Log.Info($"Crash reporter started: {projectId} GameVersion: {gameVersion} UserId: {userId}");

    protected override void OnCreated()
    {
        // The duplicate returns before creating services, so the first registry and its children
        // stay the only ones.
        if (m_instance != null)
        {
            Log.Error("Second instance of KQPlugins found.");
            Node.Destroy();
            return;
        }
        // Set before the services are created, so that one which looks up the registry while being
        // created finds it.
        m_instance = this;
        // Done only for a node at the root; below a parent, the parent decides how long the
        // registry lives.
        if (Node.Parent == null)
            Node.SurvivesLoads = true;
        CreatePlugins(PluginDatabase.Instance.GooglePlay);
        InitPlugins();
    }

    private void CreatePlugins(GooglePlayDefinition platform)
    {
        Twitter = AddPlugin<KQTwitter>();
        Mail = platform.mailEnabled ? AddPlugin<KQMailAndroid>() : AddPlugin<KQMail>();
        Screen = platform.screenResizeEnabled ? AddPlugin<KQScreenAndroid>() : AddPlugin<KQScreen>();
        MediaPlaylist = AddPlugin<KQMediaPlaylist>();
        // The Android version reads cloudEnabled for itself when it starts, to open its client
        // with or without saved games.
        GameNetwork = platform.gameNetworkEnabled ? AddPlugin<KQGameNetworkAndroid>() : AddPlugin<KQGameNetwork>();
        Dolby = AddPlugin<KQDolby>();
        LocalNotification = AddPlugin<KQLocalNotification>();
        PushNotification = platform.pushNotificationEnabled ? AddPlugin<KQPushNotificationAndroid>() : null;
        Analytics = platform.analyticsEnabled ? AddPlugin<KQAnalyticsMobile>() : AddPlugin<KQAnalytics>();
        Recorder = AddPlugin<KQRecorder>();
        Recorder.Initialize();
        Time = AddPlugin<KQTimeAndroid>();
        DailyReward = AddPlugin<KQDailyReward>();
        Cloud = platform.cloudEnabled ? AddPlugin<KQCloudGooglePlayAndroid>() : AddPlugin<KQCloud>();
        Alert = AddPlugin<KQAlert>();
        ActivityView = AddPlugin<KQActivityViewAndroid>();
        MarketUserReview = AddPlugin<KQMarketUserReviewAndroid>();
        MediationController = AddPlugin<KQMediationController>();
        AppPermission = AddPlugin<KQAndroidAppPermission>();
    }

    /// <summary>
    /// Throws for a service whose OnCreated override does not call the base, so the mistake shows
    /// at start-up and not at first use.
    /// </summary>
    private void InitPlugins() => m_allPlugins.ForEach(plugin => plugin.CheckValidateDependencies());

    private T AddPlugin<T>() where T : KQPluginBase, new()
    {
        // Each service gets a child node named after its full type, such as
        // "Skate.Game.KQGameNetworkAndroid", which is the name the failed check reports.
        T plugin = Node.AddChild(typeof(T).FullName!).Add<T>();
        m_allPlugins.Add(plugin);
        return plugin;
    }
}
