/*
 * Registers the assets that the platform plugins look up by path: two databases, an advertising
 * configuration as text, and an overlay template. Each is registered as a factory, so nothing is
 * built inside Register itself. The plugin database is filled from the game's settings by
 * Configure when its factory runs, so it takes the settings that are current at that moment.
 */
using Skate.Platform;

namespace Skate.Content.Services;

/// <summary>The configuration resources of the platform services.</summary>
internal sealed class ServiceResources : IContentSource
{
    private const string AdConfigName = "quarl_config_android_lite";

    private const string AdConfig = """
        {
          "version": "1",
          "groups": { "banner": "banner", "mrect": "banner", "interstitial": "interstitial", "rewarded_video": "rewarded_video" },
          "events": {
            "triggers": [
              { "event": "sys_ads_rewarded_video_loaded" },
              { "event": "sys_ads_rewarded_video_load-failed" },
              { "event": "sys_ads_rewarded_video_hidden" }
            ]
          }
        }
        """;

    public void Register(Catalog catalog)
    {
        catalog.Add(PluginDatabase.SAVE_PATH + PluginDatabase.SAVE_FILENAME, () => Configure(Settings.Current));
        catalog.Add(KQDeviceDatabase.SAVE_PATH + KQDeviceDatabase.SAVE_FILENAME, () => new KQDeviceDatabase());
        catalog.Add(AdConfigName, () => new TextFile(AdConfigName, AdConfig));
        catalog.AddTemplate(KQScreenWindows.DEFAULT_OVERLAY_PATH, () => new Node("ScreenOverlay").Add<ResizeNotice>().Node);
    }

    /// <summary>
    /// The braces after GooglePlay, pushNotification and twitter have no "new", so they set members
    /// on objects that PluginDatabase has already made. If one of those were null, building the
    /// database would throw.
    /// </summary>
    private static PluginDatabase Configure(Settings settings) => new()
    {
        crashReportProjectIdLite = settings.Services.CrashReportProject,
        GooglePlay =
        {
            analyticsEnabled = settings.Services.Analytics,
            cloudEnabled = settings.Services.Cloud,
            gameNetworkEnabled = settings.Services.GameNetwork,
            mailEnabled = settings.Services.Mail,
            overscanEnabled = settings.Services.Overscan,
            pushNotificationEnabled = settings.Services.Push,
            pushNotification = { AppNameLite = settings.Services.PushAppName, SenderIdLite = settings.Services.PushSenderId },
            screenResizeEnabled = settings.Services.ScreenResize,
            twitterEnabled = settings.Services.Social,
            twitter = { ConsumerKeyLite = settings.Keys.SocialKey, ConsumerSecretLite = settings.Keys.SocialSecret },
            defaultReward = settings.Services.DefaultReward,
        },
    };
}
