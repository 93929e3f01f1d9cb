/*
 * Earns the player EXP from rewarded videos and an offer wall, through an ads facade that may be
 * absent. OnRewardVideo locks the input, starts a spinner and then either shows a loaded video at
 * once or requests one, whose ready event leads to HandleVideoAdReady. Rewards come by event or as
 * a pending amount that CheckPendingReward consumes, and both ways end in HandleUserReward. The
 * events reach a screen only between SetHandleRichRewardEvents(true) and (false), which the base
 * calls on enabling and disabling if UIHandlesRichRewards is true.
 */
namespace Skate.Game;

// Rewarded videos: the offer, the showing and the EXP.
public abstract partial class UIController
{
    /// <summary>
    /// Seconds after which the input lock and the spinner of a video request go, whatever the ads facade reports.
    /// </summary>
    private const float VideoLockTime = 5f;

    private const int VideoSpinnerTime = 10;

    /// <summary>The player has asked for a video that has not begun yet. A video that loads unasked is not shown.</summary>
    private bool m_wantedToWatch;

    /// <summary>The screen listens to the ads facade while it is enabled, and so pays for watched videos.</summary>
    public virtual bool UIHandlesRichRewards => false;

    /// <summary>The ads facade, if the registry has one.</summary>
    protected static KQMediationController? Ads => KQPlugins.GetInstance()?.MediationController.OrNull();

    protected static bool HasAds => Ads?.IsImplemented() ?? false;

    /// <summary>Shows the profile's figures anew, after EXP was granted.</summary>
    public virtual void ConfigProfile() { }

    /// <summary>An entry step; it ends the queue when there is a reward.</summary>
    public void CheckPendingReward()
    {
        // No facade gives null and no reward gives 0; neither matches, so the queue moves on.
        // After a reward nothing calls NextPopup, because its popup has no done operation.
        if (Ads?.ConsumePendingReward() is > 0 and int reward)
            HandleUserReward(reward);
        else
            NextPopup();
    }

    /// <summary>The end of a screen's start: the banner, a reward that is waiting, then the screen's own entry popups.</summary>
    protected void Welcome(params Action[] popupSteps)
    {
        if (HasAds)
            Ads?.ShowBannerAd();
        m_popupQueue.Enqueue(CheckPendingReward);
        foreach (Action step in popupSteps)
            m_popupQueue.Enqueue(step);
        // With no reward waiting, Welcome(a, b) runs CheckPendingReward and a within this call; b
        // waits until a calls NextPopup.
        NextPopup();
    }

    public void ShowFreeExpVideoYesNoPopUp()
    {
        if (KQApplication.internetReachability == KQApplication.NotReachable || Ads is not { } ads || isTV)
            return;
        PopUpController.GetInstance().ShowLargeYesNoENPopup(
            string.Format(Localization.Text("reward_popup_sessionresults_desc"), ads.RewardAmount),
            Localization.Text("reward_popup_sessionresults_title"), this, nameof(OnRewardVideo), noMethod: null);
    }

    public void OnGetExp()
    {
        CheckLocationPermission();
        Ads?.RequestOffer();
        PlaySoundById(UISound.CLICK_SOUND);
        PopUpController.GetInstance().ShowOfferWall(this, nameof(OnRewardVideo), nameof(OnOfferWall));
    }

    public void OnRewardVideo()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        if (Ads is not { } ads)
            return;
        // Must be set before HandleVideoAdReady, which returns at once without it.
        m_wantedToWatch = true;
        InterfaceManager.Instance?.LockInput();
        // Nothing here cancels this call when the lock is released earlier, so a second unlock can
        // follow, even during a scene change; LoadLevelByName locks twice for that reason.
        CallLater(nameof(ClearVideoInputLock), VideoLockTime);
        KQPlugins.Instance.ActivityView.SetActivityViewEnabled(true, VideoSpinnerTime);
        if (ads.IsVideoAdLoaded(0))
            HandleVideoAdReady();
        else
            ads.RequestVideoAd(0);
    }

    public void OnOfferWall()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        UISoundController.GetInstance()?.StopUIMusic();
        Ads?.ShowOffer();
    }

    /// <summary>
    /// Shares the entry step, so if nothing is left to consume, the event also calls NextPopup,
    /// which runs a waiting step or OnQueueComplete.
    /// </summary>
    protected virtual void OnPendingRewardReceived() => CheckPendingReward();

    private static void CheckLocationPermission()
    {
        if (KQPlugins.Instance.AppPermission is { } permissions && !permissions.IsPermitted(KQAppPermissionType.LOCATION))
            permissions.AskPermission(KQAppPermissionType.LOCATION);
    }

    private static void RestoreBanner()
    {
        if (HasAds)
            Ads?.ShowBannerAd();
    }

    /// <summary>
    /// Both branches must list the same pairs. A handler left behind on disabling would be added
    /// again on enabling, and one reward of 50 would then pay 100.
    /// </summary>
    private void SetHandleRichRewardEvents(bool handled)
    {
        if (Ads is not { } ads)
            return;
        if (handled)
        {
            ads.rewardReceivedEvent += HandleUserReward;
            ads.pendingRewardReceivedEvent += OnPendingRewardReceived;
            ads.fullscreenAdClosedEvent += RestoreMenuState;
            ads.videoAdReadyEevent += HandleVideoAdReady;
            ads.videoAdRequestFailedEevent += HandleVideoAdFailed;
            ads.videoAdRequestCancelledEvent += RestoreMenuState;
            ads.offerRequestFailedEevent += HandleOfferWallFailed;
            ads.offerRequestFinishedEevent += RestoreMenuState;
        }
        else
        {
            ads.rewardReceivedEvent -= HandleUserReward;
            ads.pendingRewardReceivedEvent -= OnPendingRewardReceived;
            ads.fullscreenAdClosedEvent -= RestoreMenuState;
            ads.videoAdReadyEevent -= HandleVideoAdReady;
            ads.videoAdRequestFailedEevent -= HandleVideoAdFailed;
            ads.videoAdRequestCancelledEvent -= RestoreMenuState;
            ads.offerRequestFailedEevent -= HandleOfferWallFailed;
            ads.offerRequestFinishedEevent -= RestoreMenuState;
        }
    }

    private void HandleVideoAdReady()
    {
        if (!m_wantedToWatch || Ads is not { } ads)
            return;
        // Cleared before the video is shown, so that another ready event does not start a second
        // one.
        m_wantedToWatch = false;
        UISoundController.GetInstance()?.PauseMusic();
        ClearVideoInputLock();
        KQPlugins.Instance.ActivityView.SetActivityViewEnabled(false, 0);
        ads.ShowVideoAd(0);
    }

    private void ClearVideoInputLock() => InterfaceManager.Instance?.UnlockInput();

    private void HandleUserReward(int reward)
    {
        UISoundController.GetInstance()?.PlayUIMusic();
        ClearVideoInputLock();
        Log.Info($"Received reward of {reward}");
        // Added before ConfigProfile, which then draws the new total: 200 EXP and a reward of 1500
        // give 1700.
        PlayerProfileManager.GetCurrentProfile()?.ExpPoint += reward;
        ConfigProfile();
        PopUpController.GetInstance().ShowSmallInfoPopup(
            string.Format(EN_LANG.popup_experience_points_text, reward.ToString("N0")), EN_LANG.SUCCESSFUL_TEXT, this,
            doneMethod: null);
        RestoreBanner();
    }

    private void RestoreMenuState()
    {
        UISoundController.GetInstance()?.PlayUIMusic();
        ClearVideoInputLock();
        if (KQPlugins.Instance.ActivityView.IsImplemented())
            KQPlugins.Instance.ActivityView.SetActivityViewEnabled(false, 0);
        RestoreBanner();
    }

    private void HandleVideoAdFailed()
    {
        // The request is over, so a video that loads later must not start by itself.
        m_wantedToWatch = false;
        ReportFailure(EN_LANG.reward_video_player_novideo, EN_LANG.reward_popup_sessionresults_title);
    }

    private void HandleOfferWallFailed() => ReportFailure(EN_LANG.IN_APP_ERROR, EN_LANG.FAILED_TEXT);

    private void ReportFailure(string message, string title)
    {
        // Comes first to release the input lock before the popup needs an answer. That popup has
        // no target, so closing it runs no operation.
        RestoreMenuState();
        PopUpController.GetInstance().ShowSmallInfoPopup(message, title, target: null, doneMethod: null);
    }
}
