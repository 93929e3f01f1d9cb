/*
 * Gives the game one place to ask which platform services are on and with what settings. The
 * database is loaded as an asset through Instance, and its properties pass on values from the
 * GooglePlay record or return constants for services that have no part in this build. Callers
 * therefore need no knowledge of platforms, and the records of other platforms can be edited
 * without changing what these properties return.
 */
using System.Collections;

namespace Skate.Game;

/// <summary>The configuration of the platform services. This build reads only the <see cref="GooglePlay"/> record.</summary>
public sealed class PluginDatabase
{
    public const string SAVE_PATH = "PluginDatabase/";
    public const string SAVE_FILENAME = "PluginDatabase";

    /// <summary>
    /// The factory runs through PerRun instead of a plain static initializer, and Assets.Require
    /// gets the joined path "PluginDatabase/PluginDatabase". Moving or renaming the resource means
    /// changing the two constants with it.
    /// </summary>
    private static readonly PerRun<PluginDatabase> instance =
        new(() => Assets.Require<PluginDatabase>(SAVE_PATH + SAVE_FILENAME));

    public string crashReportProjectId = "", crashReportProjectIdLite = "";
    public string recordingClientId = "", recordingClientSecret = "", recordingClientIdLite = "", recordingClientSecretLite = "";
    public string BackendSecretKey = "", BackendAppId = "", BackendVersion = "0.0.0";
    public GooglePlayDefinition GooglePlay = new();
    public AmazonDefinition Amazon = new();
    public iOSDefinition iOS = new();
    public tvOSDefinition tvOS = new();
    public WSADefinition WSA = new();
    public WPADefinition WPA = new();
    public UAPDefinition UAP = new();

    /// <exception cref="InvalidOperationException">The content lacks the resource.</exception>
    public static PluginDatabase Instance => instance.Value;

    public bool DolbyEnabled => GooglePlay.dolbyEnabled;
    public bool GameNetworkEnabled => GooglePlay.gameNetworkEnabled;
    public bool MailEnabled => GooglePlay.mailEnabled;
    public bool PushNotificationEnabled => GooglePlay.pushNotificationEnabled;
    public bool ScreenResizeEnabled => GooglePlay.screenResizeEnabled;
    public bool OverscanEnabled => GooglePlay.overscanEnabled;
    public bool TwitterEnabled => GooglePlay.twitterEnabled;
    public bool AnalyticsEnabled => GooglePlay.analyticsEnabled;
    public bool RecordingEneabled => GooglePlay.recordingEnabled;
    public bool AdmobEnabled => GooglePlay.admobEnabled;
    public bool IronSourceEnabled => GooglePlay.ironSourceEnabled;
    public bool FyberEnabled => GooglePlay.fyberEnabled;
    public bool MoPubEnabled => GooglePlay.moPubEnabled;
    public string IronSourceID => GooglePlay.ironSourceID;
    public int DefaultReward => GooglePlay.defaultReward;
    /// <summary>
    /// A constant, so switching on facebookEnabled in the record has no effect on this answer. The
    /// same holds for the other properties here that return a literal.
    /// </summary>
    public bool FacebookEnabled => false;
    public bool LocalNotificationEnabled => false;
    public bool AmazonAdEnabled => false;
    public bool IsRewardSupported => true;
    public string ConversionReportID => "";
    public string ConversionReportLabelID => "";
    /// <summary>
    /// Returns the live record typed as its base class; changes made through it are seen by all the
    /// properties above.
    /// </summary>
    public PlatformDefinition CurrentPlatformDefinition => GooglePlay;
    public TwitterDefinition Twitter => GooglePlay.twitter;
    public AnalyticsDefinition Analytics => GooglePlay.analytics;
    public PushNotificationDefinition PushNotification => GooglePlay.pushNotification;
    public AdColonyDefinition GetAdColonySetup => GooglePlay.AdColonySetupLite;
    /// <summary>
    /// Each read builds a new table, so a caller that needs it repeatedly should keep the result.
    /// Adding keys to it does not alter the configuration.
    /// </summary>
    public Hashtable AdMobDataHashtable => GooglePlay.AdMobDataHashtable;
    public Hashtable FyberDataHashtable => GooglePlay.FyberDataHashtable;
    public Hashtable MoPubDataHashtable => GooglePlay.MoPubDataHashtable;
    public Hashtable IronSourceDataHashtable => GooglePlay.IronSourceDataHashtable;
    /// <summary>
    /// Null, not an empty table, stands for a network of another platform. Callers must check
    /// before indexing.
    /// </summary>
    public Hashtable? AmazonDataHashtable => null;
    public Hashtable? PubCenterDataHashtable => null;
    public Hashtable? AdDuplexDataHashtable => null;
    public Hashtable? VungleDataHashtable => null;
    /// <summary>
    /// Hands out the configured list itself, unlike MoPubAdIDs, which derives a new array from it.
    /// </summary>
    public List<AdMobDefinition> MoPubAdDefinitions => GooglePlay.moPubPlacementIDs;
    public string[]? MoPubAdIDs => GetAllIDs(GooglePlay.moPubPlacementIDs);
    public string[]? IronSourceAdDefinitions => GetAllIDs(GooglePlay.ironSourcePlacementNames);

    /// <summary>
    /// Returns null for a missing or empty list, so a non-null result has at least one id.
    /// Placements may share an ad id, and Distinct then keeps one: "a", "b", "a" gives "a", "b".
    /// </summary>
    private static string[]? GetAllIDs(List<AdMobDefinition>? placements) =>
        placements is { Count: > 0 } ? [.. placements.Select(placement => placement.adID).Distinct()] : null;
}
