/*
 * Holds the service settings of each platform in a class hierarchy: common switches at the root,
 * ad networks in the phone and Windows branches, and store-specific values in the leaves. The two
 * branches also turn their placement lists into Hashtables with string keys, the form in which the
 * settings leave these classes. Phone tables map a placement to its ad id, while Windows tables
 * map it to the whole record.
 */
using System.Collections;

namespace Skate.Game;

/// <summary>
/// The nested records are created with the definition. A MemberwiseClone copies only the references
/// to them, so a clone shares them with its source.
/// </summary>
public class PlatformDefinition : BasePluginDefinition
{
    public bool facebookEnabled, twitterEnabled, cloudEnabled, mailEnabled, analyticsEnabled;
    public FacebookDefinition facebook = new();
    public TwitterDefinition twitter = new();
    public AnalyticsDefinition analytics = new();
    public bool recordingEnabled, screenResizeEnabled, overscanEnabled;
    public string oneSignalKey = "", oneSignalKeyLite = "";
}

/// <summary>The ad networks that the phone platforms share. A table is built anew on every read.</summary>
public abstract class PhoneDefinition : PlatformDefinition
{
    public bool admobEnabled = true, fyberEnabled = true, moPubEnabled = true, ironSourceEnabled = true;
    /// <summary>
    /// Only the lists without Full in their names feed the tables below. An entry added to a Full
    /// list does not show up there.
    /// </summary>
    public List<AdMobDefinition> adMobPlacementIDs = [], adMobFullPlacementIDs = [];
    public List<AdMobDefinition> moPubPlacementIDs = [], moPubFullPlacementIDs = [], ironSourcePlacementNames = [];
    public string ironSourceID = "", adMobID = "", appLovinSdkKey = "";
    public string fyberLiteAppID = "", fyberProAppID = "", fyberLiteToken = "", fyberProToken = "";
    public string mediationLiteURL = "", mediationProURL = "";
    public int defaultReward;

    /// <summary>
    /// The keys differ between networks ("admobid" here, "ironsourceid" and "app_id" below) and are
    /// looked up by text, so renaming one breaks its reader without a compile error.
    /// </summary>
    public Hashtable AdMobDataHashtable => new() { ["ids"] = Map(adMobPlacementIDs), ["admobid"] = adMobID };
    /// <summary>
    /// Uses the Lite pair; the Pro values have no part in the table.
    /// </summary>
    public Hashtable FyberDataHashtable => new() { ["app_id"] = fyberLiteAppID, ["token"] = fyberLiteToken };
    public Hashtable MoPubDataHashtable => new() { ["ids"] = Map(moPubPlacementIDs) };
    public Hashtable IronSourceDataHashtable =>
        new() { ["ids"] = Map(ironSourcePlacementNames), ["ironsourceid"] = ironSourceID };

    /// <summary>
    /// Placement ids must be unique, or ToDictionary throws and the whole table fails. Ad ids may
    /// repeat: two placements can share one. An empty list gives an empty dictionary, not null.
    /// </summary>
    private static Dictionary<ePlacementId, string> Map(List<AdMobDefinition> placements) =>
        placements.ToDictionary(placement => placement.placementID, placement => placement.adID);
}

public class AndroidDefinition : PhoneDefinition
{
    public bool dolbyEnabled, amazonAdEnabled;
    public AdColonyDefinition AdColonySetupFull = new(), AdColonySetupLite = new();
}

public sealed class GooglePlayDefinition : AndroidDefinition
{
    public bool pushNotificationEnabled, gameNetworkEnabled;
    public PushNotificationAndroidDefinition pushNotification = new();
}

public sealed class AmazonDefinition : AndroidDefinition
{
    public bool gameNetworkEnabled;
    public string amazonAppKey = "";

    public Hashtable AmazonDataHashtable => new() { ["app_key"] = amazonAppKey };
}

public sealed class iOSDefinition : PhoneDefinition
{
    public string iTunesAppID = "", iTunesAppIDLite = "";
    public bool localNotificationEnabled, pushNotificationEnabled, gameNetworkEnabled;
    public PushNotificationDefinition pushNotification = new();
    public List<AdMobDefinition> ironSourceFullPlacementNames = [];
    public string ironSourceFullID = "", ironSourceUserID = "";
    public string conversionReportID = "", conversionReportLabelID_Lite = "", conversionReportLabelID_Full = "";
    /// <summary>
    /// Starts as an empty array rather than null, so it can be enumerated without a check.
    /// </summary>
    public Blacklist[] RewardBlacklist = [];

    public enum Blacklist
    {
        iPhone, iPhone3G, iPhone3GS, iPodTouch1Gen, iPodTouch2Gen, iPodTouch3Gen, iPad1Gen, iPhone4, iPodTouch4Gen, iPad2Gen,
        iPhone4S, iPad3Gen, iPhone5, iPodTouch5Gen, iPadMini1Gen, iPad4Gen, iPhone5C, iPhone5S, iPad5Gen, iPadMini2Gen,
        /// <summary>
        /// Must stay last: it equals the number of values before it, 27 here. Inserting a value
        /// earlier also shifts the number of each later one, which matters wherever they are kept
        /// as numbers.
        /// </summary>
        iPhone6, iPhone6Plus, iPadMini3Gen, iPadAir2, iPhoneUnknown, iPadUnknown, iPodTouchUnknown, qty,
    }
}

public sealed class tvOSDefinition : PlatformDefinition
{
    public bool gameNetworkEnabled;
    public string postProcessAssetsRoot = "";
}

/// <summary>What the three window-based store platforms share.</summary>
public abstract class WindowsDefinition : PlatformDefinition
{
    public List<PubCenterDefinition> pubCenterPlacementIDs = [], pubCenterPlacementIDsFull = [];
    public List<VungleDefinition> vunglePlacementIDs = [];
    public string adDuplexBannerID = "", adDuplexAppKey = "", pubCenterAppID = "", pubCenterAppIDFull = "";
    public string vungleAppID = "", vungleAppIDFull = "", mediationLiteURL = "", mediationProURL = "";
    public int defaultReward;
    public string overlayPrefabPath = KQScreenWindows.DEFAULT_OVERLAY_PATH;
    public string oneDriveAppID = "0000000000000000";

    /// <summary>
    /// Built from the list and app id without a Full or Phone suffix; those variants are separate
    /// fields and do not reach the table.
    /// </summary>
    public Hashtable PubCenterDataHashtable => Table(pubCenterPlacementIDs, pubCenterAppID);
    public Hashtable VungleDataHashtable => Table(vunglePlacementIDs, vungleAppID);

    /// <summary>
    /// Generic because the dictionary's value type follows the list: PubCenter yields a Dictionary
    /// of PubCenterDefinition, Vungle one of VungleDefinition, and a reader must cast to that exact
    /// type. The dictionary is new on each read but holds the configured records themselves, so
    /// changing a record through it changes the configuration. Duplicate placement ids throw here
    /// too.
    /// </summary>
    private static Hashtable Table<T>(List<T> placements, string appId) where T : PlacementDefinition =>
        new() { ["adDefinitions"] = placements.ToDictionary(placement => placement.placementID), ["appID"] = appId };
}

public sealed class WSADefinition : WindowsDefinition;

public class WPADefinition : WindowsDefinition
{
    public string adDuplexInterstitialID = "";
}

public sealed class UAPDefinition : WPADefinition
{
    public List<PubCenterDefinition> pubCenterPlacementPhoneIDs = [], pubCenterPlacementPhoneIDsFull = [];
    public string pubCenterAppIDPhone = "", pubCenterAppIDPhoneFull = "";
}
