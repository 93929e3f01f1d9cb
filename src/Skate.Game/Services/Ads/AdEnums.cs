/*
 * Holds the fixed lists the ads code works with, from networks and formats to placements, and a
 * record of an ad's state and times. Where a list ends in qty, its value equals the number of
 * entries before it, so new entries must go in front of it.
 */
namespace Skate.Game;

public enum eMediator { MoPub, IronSource, Quarl, qty }

public enum eSceneAdSize { FullBanner, SmallBanner, NoBanner }

public enum eAdPosition
{
    TopLeft, TopCenter, TopRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottomCenter, BottomRight,
}

public enum eMediatorAdType { Banner, Medium, Video, Offer, Interstitial, None, qty }

public enum eMedBannerType { iPhone_320x50, iPad_728x90, iPad_468x60, iPad_320x250, SmartBannerPortrait, SmartBannerLandscape }

/// <summary>
/// qty is 5, so the arrays KQAdSystem sizes by it have a slot for None as well.
/// </summary>
public enum AdType { Banner, MediumBanner, Interstitial, Video, None, qty }

public enum eAdState { Idle, Loading, Loaded, Showing, Close, qty }

public enum ePlacementId
{
    None, AdSize_320x50, AdSize_320x250, AdSize_Tablet_320x50, AdSize_Tablet_468x60, AdSize_Tablet_320x250, AdSize_Tablet_728x90,
    AdSize_Tablet_1024x768, AdMobInterstitialId, AdSize_500x130, AdSize_292x60, AdSize_300x250, AdSize_250x250, AdSize_160x600,
    AdSize_WP, AdSize_AdDuplexInterstitial, AdSize_300x50, AdSize_SmaatoInterstitial, AdSize_120x600, AdSize_480x80,
    AdSize_300x600, PubCenterVideo, RewardVideo, RewardVideoTablet, OfferWall, RewardVideoTwo, RewardVideoTabletTwo, qty,
}

public sealed record AdStatus(eAdState CurrentState, float LoadingStarted, float LoadingFinished, float CloseRequested);
