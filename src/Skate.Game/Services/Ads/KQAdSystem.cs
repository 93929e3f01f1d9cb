/*
 * Sets the contract for one network's adapter. Calls go in through the abstract request, show and
 * close methods, and results come back through the public delegate fields, which pass the
 * reporting system along. Initialize stores the name and the placement ids. Offers, pending
 * rewards and interstitial support answer "none" by default, so an adapter overrides just what its
 * network offers.
 */
using System.Collections;

namespace Skate.Game;

/// <summary>Connects the ads facade to one advertising network.</summary>
public abstract class KQAdSystem : Component
{
    /// <summary>
    /// These are plain delegate fields, not events: listeners should join with +=, since = drops
    /// those already there. A field without listeners is null, so raise it with ?.Invoke.
    /// </summary>
    public Action<KQAdSystem>? bannerAdLoadedEvent, mediumAdLoadedEvent, interstitialAdLoadedEvent, videoLoadedEvent;
    public Action<KQAdSystem>? offerRequestAdLoadedEvent, offerRequestFinishedEvent;
    public Action<KQAdSystem>? bannerAdFailedEvent, mediumAdFailedEvent, interstitialAdFailedEvent, interstitialAdClosedEvent;
    public Action<KQAdSystem>? videoFailedEvent, videoCancelledEvent, offerRequestAdFailedEvent;
    public Action<KQAdSystem>? adSystemBlockedEvent, bannerAdClosed;
    public Action<KQAdSystem, int>? rewardReceivedEvent;
    public Action<KQAdSystem>? pendingRewardReceivedEvent;

    /// <summary>
    /// Indexed by (int)AdType, so its order must match the enum.
    /// </summary>
    protected readonly bool[] m_activeState = new bool[(int)AdType.qty];
    protected readonly bool[] m_pendingState = new bool[(int)AdType.qty];
    protected bool m_skipLBBanner;
    protected AdType m_requestedType = AdType.None;
    protected string m_name = "";
    protected Dictionary<ePlacementId, string>? m_adPlacementIds;

    public abstract string Name { get; }

    public abstract bool IsActive(AdType aAdType);

    public abstract void ShowBannerAd(bool skipLBBanner);

    public abstract void ShowMediumAd();

    public abstract void CloseBannerAd();

    public abstract void CloseMediumAd();

    public abstract bool HasBannerAdSupport();

    public abstract bool HasVideoAdLoaded(int aIndex);

    public abstract void DisplayVideoAd(int aIndex);

    public abstract void RequestVideoAd(int aIndex);

    public abstract bool HasInterstitialLoaded();

    public abstract void RequestFullScreenAd();

    public abstract bool DisplayFullScreenAd();

    public abstract void CloseFullScreenAd();

    public virtual bool HasInterstitialSupport() => false;

    public virtual void Initialize(string aName, Hashtable? data)
    {
        m_name = aName;
        // A missing "ids" entry, or one of another type, leaves the ids null; null data leaves
        // them as they were.
        if (data is not null)
            m_adPlacementIds = data["ids"] as Dictionary<ePlacementId, string>;
    }

    /// <summary>
    /// Rests on IsActive, which an adapter must therefore answer for both types.
    /// </summary>
    public virtual bool IsShowingInterstitialOrVideo() => IsActive(AdType.Interstitial) || IsActive(AdType.Video);

    public virtual bool RequestOffer() => false;

    public virtual bool HasOfferLoaded() => false;

    public virtual void PresentOffer() { }

    public virtual int RequestPendingRewards() => 0;
}
