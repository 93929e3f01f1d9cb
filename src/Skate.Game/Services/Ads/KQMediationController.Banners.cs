/*
 * Decides when the adapter in m_adSystem is asked for a banner, the medium rectangle or an
 * interstitial. Screens call the show and close methods, and ReloadBannerOnApplicationFocus can
 * bring back a banner that something covered. They share m_restoreBannerAd, which full-screen ads
 * set and CloseBannerAd clears, and the skip count raised by LockAutoUpdate. Without an adapter a
 * call ends in a log line, a failure event, a false result or nothing.
 */
namespace Skate.Game;

// Banners, the medium rectangle and interstitials.
public sealed partial class KQMediationController
{
    /// <summary>Installed by the current screen; of several handlers the last one counts.</summary>
    public Func<eSceneAdSize>? getBannerTypeForScene;

    /// <summary>Something has covered the banner, which should come back afterwards.</summary>
    private bool m_restoreBannerAd;

    /// <summary>
    /// Tells HandleBannerAdFailed that the latest request was to close the banner; the next
    /// ShowBannerAd that gets past its first check clears it.
    /// </summary>
    private bool m_forcedBannerAdClose;

    /// <summary>How many reloads of the banner are to be skipped.</summary>
    private int m_autoUpdateLock;

    public bool HasBannerAd { get; private set; }
    public eSceneAdSize lastAdSize { get; private set; }

    public void ShowBannerAd()
    {
        Info("KQMediationController: ShowBannerAd");
        // Offline or in the full version nothing changes, so lastAdSize and the close flag keep
        // their earlier values.
        if (!IsOnline || IsFullVersion)
            return;
        lastAdSize = getBannerTypeForScene?.Invoke() ?? eSceneAdSize.FullBanner;
        m_forcedBannerAdClose = false;
        if (IsInterstitialOrVideoShowing())
            Info("Video or interstitial is showing, will not display banner ad");
        else if (m_adSystem == null)
            Info("There is no mediator to request banner ad!");
        else
            m_adSystem.ShowBannerAd(skipLBBanner: lastAdSize != eSceneAdSize.FullBanner);
    }

    public void CloseBannerAd()
    {
        m_restoreBannerAd = false;
        m_forcedBannerAdClose = true;
        m_adSystem?.CloseBannerAd();
    }

    /// <summary>
    /// Each call skips one reload that is due: after two calls the next two qualifying focus
    /// returns only lower the count, and the third shows the banner.
    /// </summary>
    public void LockAutoUpdate() => m_autoUpdateLock++;

    public void ReloadBannerOnApplicationFocus()
    {
        if (!IsFullVersion && (IsBannerAdShowing() || IsInterstitialOrVideoShowing() || m_restoreBannerAd))
        {
            if (m_autoUpdateLock <= 0)
                ShowBannerAd();
            else
                m_autoUpdateLock--;
        }
        // The wish to restore lasts for one focus return, even when the lock has skipped the
        // reload.
        m_restoreBannerAd = false;
    }

    public void ShowFullScreenMediumAd() => m_adSystem?.ShowMediumAd();

    public void CloseFullScreenAd()
    {
        CloseInterstitialAd();
        CloseMediumAd();
    }

    public bool IsFullScreenAdLoaded() => IsOnline && m_adSystem != null && m_adSystem.HasInterstitialLoaded();

    public bool ShowFullScreenAd()
    {
        if (IsFullVersion || !IsFullScreenAdLoaded())
            return false;
        // Set before the display, so that a focus return during the ad already finds it.
        m_restoreBannerAd = true;
        Info("Displaying Interstitial from: " + m_adSystem!.Name);
        DisplayInterstitialAd();
        return true;
    }

    public void RequestInterstitialAd()
    {
        Log("RequestInterstitialAd");
        if (IsFullVersion)
            return;
        if (m_adSystem != null)
        {
            m_adSystem.RequestFullScreenAd();
            return;
        }
        Info("No mediator to request interstitial ad!");
        fullscreenAdRequestFailedEvent?.Invoke();
    }

    public bool IsInterstitialOrVideoShowing() => m_adSystem?.IsShowingInterstitialOrVideo() ?? false;

    private bool IsBannerAdShowing() => m_adSystem?.IsActive(AdType.Banner) ?? false;

    private bool DisplayInterstitialAd() =>
        m_adSystem != null && m_adSystem.HasInterstitialLoaded() && m_adSystem.DisplayFullScreenAd();

    private void CloseInterstitialAd() => m_adSystem?.CloseFullScreenAd();

    private void CloseMediumAd()
    {
        if (m_adSystem != null)
            m_adSystem.CloseMediumAd();
        else
            Log("No mediator to show medium size ad!");
    }
}
