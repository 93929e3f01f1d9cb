/*
 * Exercises the ad mediation controller by hand in two stages. The page first offers the
 * configured mediators one by one, then a button that starts mediation; from then on it shows only
 * the request buttons. The added mediators and the started flag carry this progress between draws.
 * Results come back through the controller's events, which are merely logged.
 */
using System.Collections;

namespace Skate.Game.DevTools;

public sealed class TestManagerAds : TestManagerBase
{
    private const float PageHeight = 0.75f;
    private const float SmallGap = 3f;

    private readonly List<AdManagerPair> m_adManagerPair = [];
    /// <summary>
    /// Remembers what has been handed to the controller, so that a mediator is offered only once;
    /// its count also chooses the start label.
    /// </summary>
    private readonly List<eMediator> m_addedMediators = [];
    private readonly KQMediationController _ads = KQPlugins.Instance.MediationController;
    /// <summary>
    /// Nothing in this class sets it back, so the set-up stage cannot be reached again on the same
    /// page.
    /// </summary>
    private bool m_isMediationStarted;

    protected override void OnCreated()
    {
        KQMediationController.AdDebug = true;
        _ads.rewardReceivedEvent += OnRewardReceived;
        _ads.videoAdReadyEevent += OnVideoReady;
        _ads.videoAdRequestFailedEevent += OnVideoFailed;
        _ads.offerRequestFailedEevent += OnOfferFailed;
        _ads.videoAdRequestCancelledEvent += OnVideoCancelled;

        PluginDatabase database = PluginDatabase.Instance;
        // The table is read once here, while the enabled flag is wrapped in a function and read
        // again on each draw, so a later change to it takes effect.
        m_adManagerPair.Add(new(eMediator.MoPub, database.MoPubDataHashtable, () => database.MoPubEnabled));
        m_adManagerPair.Add(new(eMediator.IronSource, database.IronSourceDataHashtable, () => database.IronSourceEnabled));
        base.OnCreated();
    }

    /// <summary>
    /// The controller comes from the shared plugin instance, so the page must detach its handlers
    /// when it goes.
    /// </summary>
    protected override void OnDestroyed()
    {
        _ads.rewardReceivedEvent -= OnRewardReceived;
        _ads.videoAdReadyEevent -= OnVideoReady;
        _ads.videoAdRequestFailedEevent -= OnVideoFailed;
        _ads.offerRequestFailedEevent -= OnOfferFailed;
        _ads.videoAdRequestCancelledEvent -= OnVideoCancelled;
    }

    protected override void DrawGUI()
    {
        BeginPage(nameof(TestManagerAds), PageHeight);
        if (m_isMediationStarted)
            DrawRequests();
        else
            DrawSetUp();
        EndPage(BackToHub, isTall: true);
    }

    private static void OnRewardReceived(int amount) => Log.Info("rewardReceivedEvent::aArg:" + amount);

    private static void OnVideoReady() => Log.Info("videoAdReadyEevent");

    private static void OnVideoFailed() => Log.Info("videoAdRequestFailedEevent");

    private static void OnOfferFailed() => Log.Info("offerRequestFailedEevent");

    private static void OnVideoCancelled() => Log.Info("videoAdRequestCancelledEvent");

    private void DrawSetUp()
    {
        foreach ((eMediator mediator, Hashtable? table, Func<bool> isEnabled) in m_adManagerPair)
        {
            // The tests run from left to right and the button comes last, so it is drawn only for
            // a mediator that has a table, is enabled and has not been added.
            if (table is null || !isEnabled() || m_addedMediators.Contains(mediator) || !Button("Add mediator:" + mediator))
                continue;
            m_addedMediators.Add(mediator);
            _ads.AddMediator(mediator, table);
        }
        // With no mediator there is no label and so no start button. One gives the label without a
        // URL and names it; two give the label with a URL.
        string? start = m_addedMediators switch
        {
            [] => null,
            [var only] => "Start Mediation <color=red>without</color> mediation URL for " + only,
            _ => "Start Mediation <color=green>with</color> mediation URL",
        };
        // The null test comes first, so no button is drawn until a mediator has been added. One
        // added earlier in this same pass already counts.
        if (start is null || !Button(start))
            return;
        _ads.StartMediation();
        m_isMediationStarted = true;
    }

    /// <summary>
    /// Drawn only once mediation has started. Every button is tested on each pass, and a press
    /// calls the controller straight away; no result is kept here.
    /// </summary>
    private void DrawRequests()
    {
        if (Button("ShowBannerAd"))
            _ads.DEBUG_ShowBannerAd(skipLB: false);
        if (Button("ShowBannerAd Skip LB"))
            _ads.DEBUG_ShowBannerAd(skipLB: true);
        if (Button("CloseBannerAd"))
            _ads.CloseBannerAd();
        GuiFlow.Space(SmallGap);
        if (Button("ShowFullScreenAd"))
            _ads.ShowFullScreenAd();
        if (Button("ShowFullScreenMediumAd"))
            _ads.ShowFullScreenMediumAd();
        GuiFlow.Space(SmallGap);
        GuiFlow.Label("HasRewardSupport:" + _ads.HasRewardSupport());
        if (Button("RequestOffer"))
            _ads.RequestOffer();
        if (Button("ShowOffer"))
            _ads.ShowOffer();
        if (Button("RequestPendingReward"))
            _ads.RequestPendingReward();
        GuiFlow.Space(SmallGap);
        if (Button("RequestVideoAd"))
            _ads.DEBUG_RequestVideoAd(0);
        if (Button("Request Interstitial Ad"))
            _ads.DEBUG_RequestInterstitialAd();
        if (Button("ShowVideoAd"))
            _ads.ShowVideoAd(0);
    }

    /// <summary>
    /// The order of the parameters matters, as DrawSetUp takes the record apart by position.
    /// </summary>
    public sealed record AdManagerPair(eMediator mediator, Hashtable? hashtable, Func<bool> isEnabled);
}
