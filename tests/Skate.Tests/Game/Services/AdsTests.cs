using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

public class AdsTests : ServiceTest
{
    private readonly List<string> _heard = [];

    private static KQMediationController Ads => Plugins.MediationController;

    [Fact]
    public void OneWatchedVideoPaysOnceAndAtAFixedStep()
    {
        StartAds();
        PlayVideo();
        Press(Key.Enter);
        StepSeconds(VideoCard.Seconds + 1);

        Assert.Equal(["ready at 7", "25 EXP at 610", "hidden at 610"], _heard);
        Assert.False(Ads.IsVideoAdLoaded(0) || Inputs.IsCaptured);
    }

    [Theory]
    [InlineData(eMediator.Quarl)]
    [InlineData(eMediator.MoPub)]
    public void AddingAMediatorAgainDoesNotPayTwice(eMediator again)
    {
        StartAds();
        Ads.AddMediator(again, null);
        Assert.Contains("ONLY 1 MEDIATOR SUPPORTED", Assert.Single(TakeErrors()));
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

        Assert.Equal(["failed at 5"], _heard);
        Assert.True(Ads.IsImplemented() && KQMediationController.IsFullVersion);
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
            foreach ((nint context, string data) in new[] { (second, "a"), (0, "none"), (first, "b"), (first, "again") })
                QuarlEvents.StaticEmitWithContextCallback(context, "e", data);
        });
        Step();

        Assert.Equal(["a True", "b True"], _heard);
        Assert.Null(QuarlEvents.FindQuarlEvent("e", Hear));
    }

    private static void PlayVideo()
    {
        Ads.RequestVideoAd(0);
        Step(3);
        Ads.ShowVideoAd(0);
        Step(2);
    }

    private void StartAds()
    {
        StartServices();
        Ads.videoAdReadyEevent += () => Note("ready");
        Ads.videoAdRequestFailedEevent += () => Note("failed");
        Ads.videoAdRequestCancelledEvent += () => Note("hidden");
        Ads.rewardReceivedEvent += amount => Note($"{amount} EXP");
    }

    private void Note(string what) => _heard.Add($"{what} at {Clock.StepCount}");
}
