/*
 * Gives the game a single entry point for ads and forwards its requests to one adapter. OnStarted
 * publishes INSTANCE and reads the reward settings; AddMediator then creates the adapter,
 * subscribes to it and initializes it, and until that has happened requests fail or do nothing.
 * Results come back through the public delegates, which the adapter's events trigger. Videos and
 * offers also set m_restoreBannerAd, so that the banner can return when the game regains focus.
 */
using System.Collections;

namespace Skate.Game;

/// <summary>The game's one way to advertising. It owns at most one adapter, and none on a TV box.</summary>
public sealed partial class KQMediationController : KQPluginBase
{
    private static readonly PerRun<bool> m_isFullVersion = new(() => false);

    public Action? videoAdReadyEevent, videoAdRequestFailedEevent, videoAdRequestCancelledEvent;
    public Action? fullscreenAdReadyEvent, fullscreenAdRequestFailedEvent, fullscreenAdClosedEvent;
    public Action? offerRequestFailedEevent, offerRequestFinishedEevent;
    public Action<int>? rewardReceivedEvent;
    public Action? pendingRewardReceivedEvent;

    private readonly bool m_isVideoSupported = true;
    /// <summary>
    /// Null until AddMediator accepts a network, and not replaced after that, so the methods test
    /// it before use.
    /// </summary>
    private KQAdSystem? m_adSystem;
    private bool m_isRewardSupported;

    /// <summary>Set when the facade starts; callers test <see cref="IsVaild"/> first.</summary>
    public static KQMediationController INSTANCE { get; private set; } = null!;

    /// <summary>Switches on the lines of <see cref="Log"/>.</summary>
    public static bool AdDebug { get; set; }

    /// <summary>No banners and no interstitials. Rewarded videos are not affected.</summary>
    public static bool IsFullVersion
    {
        get => m_isFullVersion.Value;
        set => m_isFullVersion.Value = value;
    }

    /// <summary>What the offer shows to the player. What a video pays is the configuration's default reward.</summary>
    public int RewardAmount { get; set; } = 250;

    private static bool IsOnline => KQApplication.internetReachability != 0;

    /// <summary>
    /// True once OnStarted has run; before that INSTANCE is null.
    /// </summary>
    public static bool IsVaild() => INSTANCE != null;

    public static void Log(string aMessage)
    {
        if (AdDebug)
            Info($"[KQMediationController::[{aMessage}]]");
    }

    public override bool IsImplemented() => IsVaild();

    /// <summary>Only the publisher's network has an adapter. An adapter that exists is kept, so nothing is heard twice.</summary>
    public void AddMediator(eMediator mediator, Hashtable? data)
    {
        if (m_adSystem != null)
        {
            // The exception is logged, not thrown, so control goes on to Initialize, which then
            // runs again on the adapter that is already there.
            Engine.Log.Exception(new InvalidOperationException("ONLY 1 MEDIATOR SUPPORTED"), this);
        }
        else if (mediator == eMediator.Quarl)
        {
            m_adSystem = Node.Add<KQQuarlAds>();
            // Subscribed before Initialize, so that an event raised while the adapter starts is
            // heard.
            Subscribe(m_adSystem);
        }
        else
        {
            Engine.Log.Error($"{mediator} <color=red>Fatal error:</color> Mediation network not defined yet!");
            // Leaves m_adSystem null, so a later call can still add a supported network, and keeps
            // the line below from meeting that null.
            return;
        }
        m_adSystem.Initialize(mediator.ToString(), data);
    }

    public void StartMediation() => Log($"<color=green>Mediation system started! With [{m_adSystem?.Name}] ad system.</color>");

    public bool HasRewardSupport() => IsOnline && m_isRewardSupported;

    public bool HasVideoRewardSupport() => HasRewardSupport();

    /// <summary>
    /// Without an adapter the failure event is raised inside this call, so its handlers must be in
    /// place beforehand.
    /// </summary>
    public void RequestVideoAd(int aIndex)
    {
        Log("RequestVideoAd");
        if (m_adSystem != null)
            m_adSystem.RequestVideoAd(aIndex);
        else
            videoAdRequestFailedEevent?.Invoke();
    }

    public bool IsVideoAdLoaded(int aIndex) => IsOnline && m_adSystem != null && m_adSystem.HasVideoAdLoaded(aIndex);

    public void ShowVideoAd(int aIndex)
    {
        if (!IsVideoAdLoaded(aIndex))
            return;
        Info("Video Displayed");
        m_restoreBannerAd = true;
        m_adSystem!.DisplayVideoAd(aIndex);
    }

    public void RequestOffer()
    {
        if (m_adSystem != null)
            m_adSystem.RequestOffer();
        else
            Info("No offer mediator to request!");
    }

    public bool ShowOffer()
    {
        if (!IsOnline || m_adSystem == null || !m_adSystem.HasOfferLoaded())
        {
            // Being offline, having no adapter and having no loaded offer look the same to the
            // caller: the event, then false.
            offerRequestFailedEevent?.Invoke();
            return false;
        }
        // CloseBannerAd clears m_restoreBannerAd, so the flag has to be set after it; the other
        // way round the banner would not come back after the offer.
        CloseBannerAd();
        m_restoreBannerAd = true;
        return m_adSystem.RequestOffer();
    }

    public void RequestPendingReward() => m_adSystem?.RequestPendingRewards();

    /// <summary>
    /// Makes the same adapter call as RequestPendingReward but hands back its number, or 0 without
    /// an adapter.
    /// </summary>
    public int ConsumePendingReward() => m_adSystem?.RequestPendingRewards() ?? 0;

    public void DEBUG_RequestVideoAd(int aIndex) => m_adSystem?.RequestVideoAd(aIndex);

    public void DEBUG_RequestInterstitialAd() => m_adSystem?.RequestFullScreenAd();

    public void DEBUG_ShowBannerAd(bool skipLB) => m_adSystem?.ShowBannerAd(skipLB);

    /// <summary>
    /// Until this has run, rewards count as unsupported and RewardAmount is 250. The database is
    /// read once here, so a later change to it is not picked up.
    /// </summary>
    protected override void OnStarted()
    {
        INSTANCE = this;
        RewardAmount = PluginDatabase.Instance.DefaultReward;
        m_isRewardSupported = PluginDatabase.Instance.IsRewardSupported;
    }

    private static void Info(string message) => Engine.Log.Info(message);

    /// <summary>
    /// Each element is followed by a comma, the last one too: the elements a and b give "a,b,".
    /// </summary>
    private static void PrintStrArray(string[] array) => Log(string.Concat(array.Select(element => element + ",")));

    private bool HasVideoAdSupport() => m_isVideoSupported;

    // Hooks for design analytics, which this build does not collect.
    private void GameAnalyticsDesignEvent(string EventName) { }

    private void GameAnalyticsDesignEvent(string EventName, float value) { }
}
