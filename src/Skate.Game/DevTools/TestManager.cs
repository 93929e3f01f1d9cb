/*
 * Draws the list of test pages and loads the scene of the one pressed. OnCreated pairs each page
 * with its plugin once; in every GUI pass DrawEntry then decides from that plugin whether the page
 * opens.
 */
namespace Skate.Game.DevTools;

/// <summary>The hub of the developer pages: a button for each platform service.</summary>
public sealed class TestManager : Component
{
    public const string SceneName = "MainTestScene";

    private readonly List<TestManagerInfo> m_testManagers = [];

    /// <summary>Every service counts as supported.</summary>
    private bool m_debugButtons;

    public static void Open() => KQApplication.LoadScene(SceneName);

    protected override void OnCreated()
    {
        KQPlugins plugins = KQPlugins.Instance;
        m_testManagers.AddRange(
            new("Ads", "AdTestScene", plugins.MediationController),
            new("Analytics", "AnalyticsTestScene", plugins.Analytics),
            new("Twitter", "TwitterTestScene", plugins.Twitter),
            new("Mail", "MailTestScene", plugins.Mail),
            new("Game Network", "GameNetworkTestScene", plugins.GameNetwork),
            new("Dolby", "DolbyTestScene", plugins.Dolby),
            new("Local Notification", "LocalNotificationTestScene", plugins.LocalNotification),
            new("Push Notification", "PushNotificationTestScene", plugins.PushNotification),
            new("Daily Reward", "DailyRewardTestScene", plugins.DailyReward),
            new("Cloud", "CloudTestScene", plugins.Cloud),
            new("Recorder", "RecordingScene", plugins.Recorder),
            new("Shaders", "ShadersScene", null));
    }

    protected override void OnDrawGui()
    {
        TestManagerBase.ApplyTextSize();
        KQUtils.BeginLayoutBox(nameof(TestManager), KQUtils.eLayoutBoxPosition.left_of_screen);
        // The switch goes one way: once pressed, the button is no longer drawn and the flag stays
        // true for the life of this component. It already counts for the entries drawn below in
        // the same pass.
        if (!m_debugButtons)
            m_debugButtons = GuiFlow.Button("DEBUG NOT SUPPORTED PLUGINS");
        foreach (TestManagerInfo page in m_testManagers)
            DrawEntry(page);
        KQUtils.EndLayoutBox();
    }

    private void DrawEntry(TestManagerInfo page)
    {
        // The null test must come first, since IsImplemented is called on the plugin. A page
        // without a plugin opens, labelled for instance "Null Plugin:Shaders"; one whose plugin is
        // not implemented is dimmed and only logs a press, until the debug switch is on.
        bool opens = page.plugin == null || m_debugButtons || page.plugin.IsImplemented();
        Gui.TextColor = opens ? GuiTheme.Text : GuiTheme.DimText;
        string label = page.plugin == null ? "Null Plugin:" + page.name : opens ? page.name : page.name + "\n(Not Supported)";
        if (!TestManagerBase.Button(label))
            return;
        if (opens)
            KQApplication.LoadScene(page.sceneName);
        else
            Log.Info("Not supported on this platform.");
    }

    public sealed record TestManagerInfo(string name, string sceneName, KQPluginBase? plugin);
}
