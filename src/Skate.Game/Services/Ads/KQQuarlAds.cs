/*
 * Translates the adapter calls of KQMediationController into calls on the ad library, naming a
 * fixed group for each kind of ad. Initialize registers the Listeners table once, and from then on
 * the library's events come back as the adapter's own events with this adapter as the argument.
 * Request keeps simple calls away from the library in the editor, while calls that take a callback
 * test HasLibrary themselves. The callbacks just log; loading, hiding and rewards are reported
 * through the listeners.
 */
using System.Collections;
using static Skate.Game.Quarl_Bridge.Ads;

namespace Skate.Game;

/// <summary>
/// The adapter for the publisher's ad library. In the editor there is no library, and requests come to nothing.
/// </summary>
public sealed class KQQuarlAds : KQAdSystem
{
    private const string BannerGroup = "banner";
    private const string MediumGroup = "mrect";
    private const string InterstitialGroup = "interstitial";
    private const string VideoGroup = "rewarded_video";

    /// <summary>
    /// Pairs each library event with the adapter's reaction. The table is static, so a reaction
    /// takes the adapter as its argument, and it reads the adapter's event when it runs, which lets
    /// subscribers come later. A rewarded video pays the DefaultReward that the database holds at
    /// that moment.
    /// </summary>
    private static readonly (string Event, Action<KQQuarlAds> React)[] Listeners =
    [
        ("sys_ads_ad_mediator_sdk_initialized", _ => Log.Info("SDK INITIALIZED")),
        ("sys_ads_banner_loaded", ads => ads.bannerAdLoadedEvent?.Invoke(ads)),
        ("sys_ads_banner_load-failed", ads => ads.bannerAdFailedEvent?.Invoke(ads)),
        ("sys_ads_banner_hidden", ads => ads.bannerAdClosed?.Invoke(ads)),
        ("sys_ads_interstitial_loaded", ads => ads.interstitialAdLoadedEvent?.Invoke(ads)),
        ("sys_ads_interstitial_load-failed", ads => ads.interstitialAdFailedEvent?.Invoke(ads)),
        ("sys_ads_interstitial_hidden", ads => ads.interstitialAdClosedEvent?.Invoke(ads)),
        ("sys_ads_rewarded_video_loaded", ads => ads.videoLoadedEvent?.Invoke(ads)),
        ("sys_ads_rewarded_video_load-failed", ads => ads.videoFailedEvent?.Invoke(ads)),
        ("sys_ads_rewarded_video_hidden", ads => ads.videoCancelledEvent?.Invoke(ads)),
        ("sys_ads_rewarded_video_rewarded", ads => ads.rewardReceivedEvent?.Invoke(ads, PluginDatabase.Instance.DefaultReward)),
    ];

    private bool _isListening;

    public override string Name => "KQQuarl";

    private static bool HasLibrary => !KQApplication.isEditor;

    public override void Initialize(string aName, Hashtable? data)
    {
        base.Initialize(aName, data);

        // Listeners cannot be removed, so a second set would pay every video twice.
        if (_isListening || !HasLibrary)
            return;
        _isListening = true;
        // The two arguments that the library passes are ignored; the event's name alone picks the
        // reaction.
        foreach ((string name, Action<KQQuarlAds> react) in Listeners)
            Quarl_Bridge.Events.AddListener(name, (_, _) => react(this));
    }

    public override bool IsActive(AdType aAdType) => aAdType switch
    {
        AdType.Banner => IsBannerShown_Unsafe(BannerGroup),
        AdType.MediumBanner => IsBannerShown_Unsafe(MediumGroup),
        _ => false,
    };

    /// <summary>
    /// The library gets the same request for either value of skipLBBanner.
    /// </summary>
    public override void ShowBannerAd(bool skipLBBanner) => Request(ShowBanner, BannerGroup);

    /// <summary>
    /// The medium rectangle uses the library's banner call as well; the group name alone sets it
    /// apart.
    /// </summary>
    public override void ShowMediumAd() => Request(ShowBanner, MediumGroup);

    public override void CloseBannerAd() => Request(HideBanner, BannerGroup);

    public override void CloseMediumAd() => Request(HideBanner, MediumGroup);

    public override bool HasBannerAdSupport() => true;

    /// <summary>
    /// True in the editor, so ShowVideoAd can be walked through there as far as DisplayVideoAd,
    /// which then does nothing. Every index shares the one video group, so aIndex does not affect
    /// the answer.
    /// </summary>
    public override bool HasVideoAdLoaded(int aIndex) => !HasLibrary || IsRewardedVideoLoaded_Unsafe(VideoGroup);

    public override void RequestVideoAd(int aIndex)
    {
        if (!HasLibrary)
            return;
        Log.Info("KQQuarlAds:RequestVideoAd");
        // The answer concerns the request; that a video is ready is heard through the listener for
        // the loaded event.
        LoadRewardedVideo(VideoGroup, accepted => Log.Info("LoadRewardedVideo:" + accepted));
    }

    public override void DisplayVideoAd(int aIndex)
    {
        if (HasLibrary)
            ShowRewardedVideo(VideoGroup, OnShowRewardedVideo);
    }

    /// <summary>
    /// False in the editor, unlike the answer for videos, so ShowFullScreenAd returns false there
    /// without setting the restore flag.
    /// </summary>
    public override bool HasInterstitialLoaded() => HasLibrary && IsInterstitialLoaded_Unsafe(InterstitialGroup);

    public override void RequestFullScreenAd() => Request(LoadInterstitial, InterstitialGroup);

    /// <summary>True when the request has been posted, which does not mean that an ad was shown.</summary>
    public override bool DisplayFullScreenAd()
    {
        if (HasLibrary)
            ShowInterstitial(InterstitialGroup, OnShowInterstitial);
        return HasLibrary;
    }

    public override void CloseFullScreenAd() => HideBanner(MediumGroup);

    /// <summary>
    /// Takes the library function as a delegate, so that one test of HasLibrary covers each request
    /// that needs nothing but a group.
    /// </summary>
    private static void Request(Action<string> request, string group)
    {
        if (HasLibrary)
            request(group);
    }

    private static void OnShowInterstitial(bool aShown) => Log.Info("OnShowInterstitial:" + aShown);

    private static void OnShowRewardedVideo(bool aShown) => Log.Info("OnShowRewardedVideo:" + aShown);
}
