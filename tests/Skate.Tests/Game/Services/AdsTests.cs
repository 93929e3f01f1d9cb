/*
 * Checks how the mediation controller requests, shows, pays for and closes ads under different
 * device settings and with the full version on or off. StartAds starts the services and subscribes
 * listeners that write video events and rewards to _heard with the step they came at; PlayVideo
 * then takes one video from request to display. What reaches the ad library is judged by counting
 * exact log lines. Answers from the library arrive on later steps, so a test steps the clock
 * before it looks, unless it expects a failure inside the call itself.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

public class AdsTests : ServiceTest
{
    /// <summary>
    /// Starts empty for each case, because xUnit builds a new instance of the class for it.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// Has no outer braces, so that it can be combined with other settings inside one JSON object.
    /// </summary>
    private const string InterstitialsFill = """ "ads": { "interstitialsFill": true } """;

    private static KQMediationController Ads => Plugins.MediationController;

    [Fact]
    public void OneWatchedVideoPaysOnceAndAtAFixedStep()
    {
        StartAds();
        PlayVideo();
        Press(Key.Enter);
        StepSeconds(VideoCard.Seconds + 1);

        // The reward comes before the hidden event, in the same step. The Enter pressed during the
        // video must neither end it early nor add a second payment, so the list has to match
        // exactly.
        Assert.Equal(["ready at 7", "25 EXP at 610", "hidden at 610"], _heard);
        Assert.False(
            Ads.IsVideoAdLoaded(0) || Inputs.IsCaptured,
            $"Expected (loaded, keys captured) both false; found {(Ads.IsVideoAdLoaded(0), Inputs.IsCaptured)}.");
    }

    [Theory]
    [InlineData(eMediator.Quarl)]
    [InlineData(eMediator.MoPub)]
    public void AddingAMediatorAgainDoesNotPayTwice(eMediator again)
    {
        StartAds();
        Ads.AddMediator(again, null);
        Assert.Contains("ONLY 1 MEDIATOR SUPPORTED", Assert.Single(TakeErrors()));
        // The refused mediator must leave no second set of listeners behind; if it did, this one
        // video would note two EXP lines.
        PlayVideo();
        StepSeconds(VideoCard.Seconds + 1);

        Assert.Single(_heard, line => line.Contains("EXP"));
    }

    [Fact]
    public void ASkippedVideoPaysNothingAndTheNextOneCanBeWatched()
    {
        StartAds();
        PlayVideo();
        StepSeconds(VideoCard.Seconds - 1);
        Click("SKIP");
        StepSeconds(2);
        Assert.Equal(["ready", "hidden"], _heard.Select(line => line.Split(' ')[0]));

        PlayVideo();
        StepSeconds(VideoCard.Seconds + 1);
        Assert.Single(_heard, line => line.Contains("EXP"));
    }

    [Fact]
    public void OnATvBoxARequestFailsInsideTheCall()
    {
        UseSettings("""{ "device": { "tvBox": true } }""");
        StartAds();
        Ads.RequestVideoAd(0);

        // No step is taken after StartAds, so the failure carries the step at which StartAds left
        // the clock, which shows that it was raised during the request.
        Assert.Equal(["failed at 5"], _heard);
        Assert.True(
            Ads.IsImplemented() && KQMediationController.IsFullVersion,
            $"Expected (ads, full version) both true; found {(Ads.IsImplemented(), KQMediationController.IsFullVersion)}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFullVersionAsksTheLibraryForNoBannerAndNoInterstitial(bool isFullVersion)
    {
        StartAds();
        KQMediationController.IsFullVersion = isFullVersion;
        Ads.getBannerTypeForScene += () => eSceneAdSize.NoBanner;
        // A delegate with several handlers returns the result of the last one, so SmallBanner is
        // the size expected once the controller asks. The full version keeps FullBanner.
        Ads.getBannerTypeForScene += () => eSceneAdSize.SmallBanner;
        Ads.ShowBannerAd();
        Ads.RequestInterstitialAd();
        Step(2);

        Assert.Equal(isFullVersion ? eSceneAdSize.FullBanner : eSceneAdSize.SmallBanner, Ads.lastAdSize);
        // The library is not set to fill anything here, so a request that reaches it comes back as
        // a failure line; a count of 0 means that none was made.
        Assert.Equal(isFullVersion ? 0 : 1, Heard("Banner ad failed to load by: KQQuarl"));
        Assert.Equal(isFullVersion ? 0 : 1, Heard("Interstitial ad failed to load by: KQQuarl"));
        Assert.Single(Logged, entry => entry.Message == "KQMediationController: ShowBannerAd");
        Assert.False(Ads.ShowFullScreenAd());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFullVersionShowsNoInterstitialEvenWhenOneHasLoaded(bool isFullVersion)
    {
        RequestAnInterstitial(isFullVersion);
        int ready = 0, closed = 0;
        // Listening after the request is still in time, because the loaded ad is reported on a
        // later step.
        Ads.fullscreenAdReadyEvent += () => ready++;
        Ads.fullscreenAdClosedEvent += () => closed++;
        Step(2);
        Assert.True(
            ready == 1 && Ads.IsFullScreenAdLoaded(),
            $"Expected (ready events, loaded) (1, True); found {(ready, Ads.IsFullScreenAdLoaded())}.");

        // The full version refuses and keeps the loaded ad. Otherwise the ad is shown, closes
        // within two steps and is used up, as the last check confirms.
        Assert.Equal(!isFullVersion, Ads.ShowFullScreenAd());
        Ads.ReloadBannerOnApplicationFocus();
        Step(2);
        Assert.Equal(isFullVersion ? 0 : 1, closed);
        Assert.Equal(isFullVersion ? 0 : 1, Heard("Banner ad failed to load by: KQQuarl"));
        Assert.Equal(isFullVersion, Ads.IsFullScreenAdLoaded());
    }

    [Fact]
    public void TheFullVersionStillClosesBannersAndShowsTheMediumRectangle()
    {
        StartAds();
        Ads.CloseBannerAd();
        Ads.ShowFullScreenMediumAd();
        Step(2);

        Assert.True(KQMediationController.IsFullVersion);
        Assert.Equal(1, Heard("Banner Ad closed by: KQQuarl"));
        Assert.Equal(1, Heard("Banner ad failed to load by: KQQuarl"));
        Assert.Equal(1, Heard("m_forcedBannerAdClose is true!"));
    }

    [Fact]
    public void InTheEditorAVideoCountsAsLoadedButNothingIsShownOrPaid()
    {
        UseSettings("""{ "device": { "editor": true } }""");
        StartAds();
        PlayVideo();
        StepSeconds(VideoCard.Seconds + 1);

        // Still loaded after being shown, unlike on a device where a watched video is used up. The
        // display is logged, yet no keys are captured and no event or reward is heard.
        Assert.True(Ads.IsVideoAdLoaded(0));
        Assert.False(
            Ads.IsFullScreenAdLoaded() || Inputs.IsCaptured,
            $"Expected (loaded, keys captured) both false; found {(Ads.IsFullScreenAdLoaded(), Inputs.IsCaptured)}.");
        Assert.Empty(_heard);
        Assert.Single(Logged, entry => entry.Message == "Video Displayed");
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("QuarlEvent::CTOR::") || entry.Message.StartsWith("OnShow"));
    }

    [Fact]
    public void ClosingTheFullScreenAdHidesTheMediumRectangleTwice()
    {
        StartAds();
        Ads.CloseFullScreenAd();
        Step(2);

        Assert.Equal(2, Heard("Banner Ad closed by: KQQuarl"));
    }

    [Fact]
    public void ALockedBannerSkipsOneReloadAndAReloadRestoresOnlyOnce()
    {
        StartAds();
        KQMediationController.IsFullVersion = false;
        // The lock is spent by the first reload, which therefore requests no banner. After the
        // second video two reloads follow, but one banner request is expected, because the first
        // of them already restores it.
        Ads.LockAutoUpdate();
        PlayVideo();
        Ads.ReloadBannerOnApplicationFocus();
        Step(2);
        Assert.Equal(0, Heard("Banner ad failed to load by: KQQuarl"));
        Click("SKIP");
        Step(2);

        PlayVideo();
        Ads.ReloadBannerOnApplicationFocus();
        Ads.ReloadBannerOnApplicationFocus();
        Step(2);
        Assert.Equal(1, Heard("Banner ad failed to load by: KQQuarl"));
    }

    [Fact]
    public void ABannerTheGameClosedStaysClosedWhenTheGameRegainsTheFocus()
    {
        StartAds();
        KQMediationController.IsFullVersion = false;
        PlayVideo();
        Click("SKIP");
        Step(2);
        // Closing by the game's own call must outlast the video: the reload that would otherwise
        // restore the banner now requests nothing.
        Ads.CloseBannerAd();
        Ads.ReloadBannerOnApplicationFocus();
        Step(2);

        Assert.Equal(0, Heard("Banner ad failed to load by: KQQuarl"));
    }

    [Fact]
    public void AnInterstitialTheLibraryFillsIsReadyAndNeverReportedAsFailed()
    {
        UseSettings($$"""{ {{InterstitialsFill}} }""");
        StartAds();
        KQMediationController.IsFullVersion = false;
        int ready = 0, failed = 0;
        Ads.fullscreenAdReadyEvent += () => ready++;
        Ads.fullscreenAdRequestFailedEvent += () => failed++;
        Ads.RequestInterstitialAd();
        Step(2);

        Assert.Equal((1, 0), (ready, failed));
    }

    [Fact]
    public void WithoutAnAdapterEveryRequestFailsAtOnce()
    {
        UseSettings("""{ "device": { "tvBox": true } }""");
        StartAds();
        KQMediationController.IsFullVersion = false;
        int interstitials = 0, offers = 0;
        Ads.fullscreenAdRequestFailedEvent += () => interstitials++;
        Ads.offerRequestFailedEevent += () => offers++;
        Ads.ShowBannerAd();
        Ads.RequestInterstitialAd();

        // No step has passed, so the failures came from inside the calls. Tuple items are
        // evaluated from left to right and ShowOffer raises its event here, which is why offers is
        // checked afterwards.
        Assert.Equal((1, 1, false, 0), (interstitials, Heard("There is no mediator to request banner ad!"), Ads.ShowOffer(), Ads.ConsumePendingReward()));
        Assert.Equal(1, offers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfflineALoadedVideoIsNeitherOfferedNorShown(bool online)
    {
        StartAds();
        Ads.RequestVideoAd(0);
        Step(3);
        // The video loads while online and the connection changes afterwards, so a refusal comes
        // from the connection and not from a missing video.
        UseSettings($$"""{ "device": { "online": {{Json(online)}} } }""");
        Assert.Equal((online, online), (Ads.HasRewardSupport(), Ads.IsVideoAdLoaded(0)));
        Ads.ShowVideoAd(0);
        Step(2);

        Assert.Equal(online, Inputs.IsCaptured);
        Assert.Equal(online ? 1 : 0, Heard("Video Displayed"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfflineALoadedInterstitialIsNeitherReportedNorShown(bool online)
    {
        RequestAnInterstitial(isFullVersion: false);
        Step(2);
        // Names the fill setting again so that the connection is the one thing that differs
        // between the two cases.
        UseSettings($$"""{ {{InterstitialsFill}}, "device": { "online": {{Json(online)}} } }""");

        Assert.Equal(online, Ads.IsFullScreenAdLoaded());
        Assert.Equal(online, Ads.ShowFullScreenAd());
    }

    [Fact]
    public void AVideoPaysTheConfiguredRewardWhateverTheOfferShows()
    {
        StartAds();
        Ads.RewardAmount = 400;
        PlayVideo();
        StepSeconds(VideoCard.Seconds + 1);

        Assert.Contains("25 EXP", _heard.Select(line => line.Split(" at ")[0]));
        Assert.Equal(1, Heard("User should receive reward of 25 from KQQuarl"));
    }

    [Fact]
    public void CallbacksFromAnotherThreadRunInOrderOnTheGamesAndAOnceListenerFiresOnce()
    {
        int gameThread = Environment.CurrentManagedThreadId;
        QuarlEvents.CreateInstance();
        void Hear(string name, string data) => _heard.Add($"{data} {Environment.CurrentManagedThreadId == gameThread}");
        nint first = QuarlEvents.HandleOf(QuarlEvents.QuarlEvent.CreateEvent("e", Hear));
        nint second = QuarlEvents.HandleOf(QuarlEvents.QuarlEvent.CreateEvent("e", Hear));
        InterfaceThread.Post(() =>
        {
            Assert.NotEqual(gameThread, Environment.CurrentManagedThreadId);
            // Handles are used in reverse order of creation to show that delivery follows the
            // order of the calls. Handle 0 matches no event, and "again" finds its listener
            // already spent, so two of the four calls are heard.
            foreach ((nint context, string data) in new[] { (second, "a"), (0, "none"), (first, "b"), (first, "again") })
                QuarlEvents.StaticEmitWithContextCallback(context, "e", data);
        });
        Step();

        Assert.Equal(["a True", "b True"], _heard);
        Assert.Null(QuarlEvents.FindQuarlEvent("e", Hear));
    }

    /// <summary>With the ad library set to fill interstitials; what it loads arrives a step later.</summary>
    private void RequestAnInterstitial(bool isFullVersion)
    {
        UseSettings($$"""{ {{InterstitialsFill}} }""");
        StartAds();
        KQMediationController.IsFullVersion = isFullVersion;
        // This request loads an ad in the full version too, which RequestInterstitialAd does not.
        Ads.DEBUG_RequestInterstitialAd();
    }

    /// <summary>
    /// Three steps let the requested video become ready and two more let it appear, so the caller
    /// finds it running and can skip it or wait for its end.
    /// </summary>
    private static void PlayVideo()
    {
        Ads.RequestVideoAd(0);
        Step(3);
        Ads.ShowVideoAd(0);
        Step(2);
    }

    /// <summary>
    /// Settings that decide which adapter exists have to be in place before this call. Listeners
    /// are added after the services start, since they attach to the controller those services
    /// provide.
    /// </summary>
    private void StartAds()
    {
        StartServices();
        Ads.videoAdReadyEevent += () => Note("ready");
        Ads.videoAdRequestFailedEevent += () => Note("failed");
        Ads.videoAdRequestCancelledEvent += () => Note("hidden");
        Ads.rewardReceivedEvent += amount => Note($"{amount} EXP");
    }

    /// <summary>
    /// Compares whole messages, so a line with extra text does not count.
    /// </summary>
    private int Heard(string line) => Logged.Count(entry => entry.Message == line);

    private void Note(string what) => _heard.Add($"{what} at {Clock.StepCount}");
}
