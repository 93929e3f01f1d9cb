namespace Skate.Game;

// The adapter's events, turned into log lines and the facade's own events.
public sealed partial class KQMediationController
{
    private static void Relay(string line, KQAdSystem ads, Action? handlers = null)
    {
        Info(line + ads.Name);
        handlers?.Invoke();
    }

    private void Subscribe(KQAdSystem adapter)
    {
        adapter.bannerAdLoadedEvent += HandleBannerLoaded;
        adapter.mediumAdLoadedEvent += ads => Relay("Medium ad loaded by: ", ads);
        adapter.interstitialAdLoadedEvent += ads => Relay("Interstitial ad loaded by: ", ads, fullscreenAdReadyEvent);
        adapter.videoLoadedEvent += ads => Relay("Video ad loaded by: ", ads, videoAdReadyEevent);
        adapter.offerRequestAdLoadedEvent += HandleOfferLoaded;
        adapter.offerRequestFinishedEvent += ads => Relay("Offer finished by: ", ads, offerRequestFinishedEevent);
        adapter.bannerAdFailedEvent += HandleBannerAdFailed;
        adapter.mediumAdFailedEvent += ads => Relay("Medium size ad failed to load by: ", ads);
        adapter.interstitialAdFailedEvent += ads => Relay("Interstitial ad failed to load by: ", ads);
        adapter.interstitialAdClosedEvent += ads => Relay("Interstitial ad closed by: ", ads, fullscreenAdClosedEvent);
        adapter.videoFailedEvent += ads => Relay("Video ad failed to load by: ", ads, videoAdRequestFailedEevent);
        adapter.videoCancelledEvent += ads => Relay("Video ad cancelled by: ", ads, videoAdRequestCancelledEvent);
        adapter.offerRequestAdFailedEvent += ads => Relay("Offer request failed by : ", ads);
        adapter.adSystemBlockedEvent += ads => Relay("Ad request blocked by: ", ads);
        adapter.bannerAdClosed += HandleBannerAdClosed;
        adapter.rewardReceivedEvent += HandleRewardReceivedEvent;
        adapter.pendingRewardReceivedEvent += HandlePendingRewardReceivedEvent;
    }

    private void HandleBannerLoaded(KQAdSystem ads)
    {
        HasBannerAd = true;
        Relay("Banner ad loaded by: ", ads);
    }

    private void HandleOfferLoaded(KQAdSystem ads)
    {
        if (ads.HasOfferLoaded())
            ads.PresentOffer();
        Relay("Offer loaded by: ", ads);
    }

    private void HandleBannerAdFailed(KQAdSystem ads)
    {
        Relay("Banner ad failed to load by: ", ads);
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
        rewardReceivedEvent?.Invoke(amount);
    }

    private void HandlePendingRewardReceivedEvent(KQAdSystem ads)
    {
        Info(nameof(HandlePendingRewardReceivedEvent));
        pendingRewardReceivedEvent?.Invoke();
    }
}
