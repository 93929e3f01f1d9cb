/*
 * Connects the adapter's events to the rest of the game. AddMediator calls Subscribe for the
 * adapter it has just created, and from then on each event arrives in its own handler. Apart from
 * the two for rewards, the handlers go through Relay, which logs the adapter's name and then
 * invokes one of the controller's public delegates, if it was given one. The banner handlers also
 * keep HasBannerAd up to date, and a loaded offer is presented straight away.
 */
namespace Skate.Game;

// The adapter's events, turned into log lines and the facade's own events.
public sealed partial class KQMediationController
{
    /// <summary>
    /// The caller reads the delegate from its field when the event fires, not when Subscribe runs,
    /// so handlers that the game adds later are still called. Null means that nobody listens or
    /// that the event is just logged.
    /// </summary>
    private static void Relay(string line, KQAdSystem ads, Action? handlers = null)
    {
        Info(line + ads.Name);
        handlers?.Invoke();
    }

    /// <summary>
    /// Nothing here unsubscribes, so a second call with the same adapter would run each handler
    /// twice and announce each reward twice.
    /// </summary>
    private void Subscribe(KQAdSystem adapter)
    {
        adapter.bannerAdLoadedEvent += HandleBannerLoaded;
        adapter.mediumAdLoadedEvent += HandleMediumLoaded;
        adapter.interstitialAdLoadedEvent += HandleInterstitialLoaded;
        adapter.videoLoadedEvent += HandleVideoLoaded;
        adapter.offerRequestAdLoadedEvent += HandleOfferLoaded;
        adapter.offerRequestFinishedEvent += HandleOfferFinished;
        adapter.bannerAdFailedEvent += HandleBannerAdFailed;
        adapter.mediumAdFailedEvent += HandleMediumAdFailed;
        adapter.interstitialAdFailedEvent += HandleInterstitialAdFailed;
        adapter.interstitialAdClosedEvent += HandleInterstitialAdClosed;
        adapter.videoFailedEvent += HandleVideoAdFailed;
        adapter.videoCancelledEvent += HandleVideoAdCancelled;
        adapter.offerRequestAdFailedEvent += HandleOfferRequestFailed;
        adapter.adSystemBlockedEvent += HandleAdSystemBlocked;
        adapter.bannerAdClosed += HandleBannerAdClosed;
        adapter.rewardReceivedEvent += HandleRewardReceivedEvent;
        adapter.pendingRewardReceivedEvent += HandlePendingRewardReceivedEvent;
    }

    private void HandleMediumLoaded(KQAdSystem ads) => Relay("Medium ad loaded by: ", ads);

    private void HandleInterstitialLoaded(KQAdSystem ads) => Relay("Interstitial ad loaded by: ", ads, fullscreenAdReadyEvent);

    private void HandleVideoLoaded(KQAdSystem ads) => Relay("Video ad loaded by: ", ads, videoAdReadyEevent);

    private void HandleOfferFinished(KQAdSystem ads) => Relay("Offer finished by: ", ads, offerRequestFinishedEevent);

    private void HandleMediumAdFailed(KQAdSystem ads) => Relay("Medium size ad failed to load by: ", ads);

    private void HandleInterstitialAdFailed(KQAdSystem ads) => Relay("Interstitial ad failed to load by: ", ads);

    private void HandleInterstitialAdClosed(KQAdSystem ads) => Relay("Interstitial ad closed by: ", ads, fullscreenAdClosedEvent);

    private void HandleVideoAdFailed(KQAdSystem ads) => Relay("Video ad failed to load by: ", ads, videoAdRequestFailedEevent);

    private void HandleVideoAdCancelled(KQAdSystem ads) => Relay("Video ad cancelled by: ", ads, videoAdRequestCancelledEvent);

    private void HandleOfferRequestFailed(KQAdSystem ads) => Relay("Offer request failed by : ", ads);

    private void HandleAdSystemBlocked(KQAdSystem ads) => Relay("Ad request blocked by: ", ads);

    private void HandleBannerLoaded(KQAdSystem ads)
    {
        // Stays true until the adapter reports the banner closed; a failed load does not change
        // it.
        HasBannerAd = true;
        Relay("Banner ad loaded by: ", ads);
    }

    private void HandleOfferLoaded(KQAdSystem ads)
    {
        // The event alone is not enough: the adapter must still hold the offer when it is to be
        // presented.
        if (ads.HasOfferLoaded())
            ads.PresentOffer();
        Relay("Offer loaded by: ", ads);
    }

    private void HandleBannerAdFailed(KQAdSystem ads)
    {
        Relay("Banner ad failed to load by: ", ads);
        // Marks in the log a failure that arrives after CloseBannerAd, when the banner was no
        // longer wanted.
        if (m_forcedBannerAdClose)
            Info("m_forcedBannerAdClose is true!");
    }

    private void HandleBannerAdClosed(KQAdSystem ads)
    {
        HasBannerAd = false;
        Relay("Banner Ad closed by: ", ads);
    }

    private void HandleRewardReceivedEvent(KQAdSystem ads, int amount)
    {
        Info($"User should receive reward of {amount} from {ads.Name}");
        // The amount comes from the adapter, not from RewardAmount, and is passed on unchanged.
        rewardReceivedEvent?.Invoke(amount);
    }

    private void HandlePendingRewardReceivedEvent(KQAdSystem ads)
    {
        Info(nameof(HandlePendingRewardReceivedEvent));
        pendingRewardReceivedEvent?.Invoke();
    }
}
