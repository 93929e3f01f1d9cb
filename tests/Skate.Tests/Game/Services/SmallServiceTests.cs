/*
 * Checks a handful of small services: the busy spinners, the device id, deep links, local
 * notifications and leaderboard entries. Time is moved by stepping the engine, and the outcome is
 * read from what a service leaves behind, such as log entries, stored strings or the last opened
 * link. The log keeps growing during a test, so its messages are counted rather than just looked
 * for where the number matters.
 */
using System.Collections;
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

public class SmallServiceTests : ServiceTest
{
    private const string AutoClose = "KQActivityView::AutoClose";

    [Theory]
    [InlineData(10f, true)]
    [InlineData(0f, false)]
    public void TheBaseSpinnerClosesItselfInUnscaledTimeOnlyWhenGivenADelay(float delay, bool closes)
    {
        KQActivityView spinner = new Node("Spinner").Add<KQActivityView>();
        // With the scale at zero a timer on scaled time would never end. The three seconds before
        // the spinner is enabled show that the delay runs from the call: 10 s is not over at 9.9 s
        // and is at 10.1 s.
        Clock.Scale = 0f;
        StepSeconds(3f);
        spinner.SetActivityViewEnabled(true, delay);
        StepSeconds(9.9f);
        Assert.DoesNotContain(Logged, entry => entry.Message == AutoClose);
        StepSeconds(0.2f);

        Assert.Equal(closes ? 1 : 0, Logged.Count(entry => entry.Message == AutoClose));
        Assert.Contains(Logged, entry => entry.Message == $"KQActivityView::SetActivityViewEnabled::aIsEnabled:True::aAutoCloseDelay:{delay}");
    }

    [Theory]
    [InlineData(0.0006f, false)]
    [InlineData(0.0004f, true)] // under half a millisecond is no whole one, so the spinner has no timer
    [InlineData(0.0014f, false)]
    public void TheDevicesSpinnerIsHandedTheDelayInWholeMilliseconds(float delay, bool stays)
    {
        // Two steps outlast a timer of one millisecond. 0.6 ms and 1.4 ms both become 1 and the
        // spinner goes; 0.4 ms becomes 0 and it stays. Cutting off the fraction would fail the
        // first case, rounding up the second.
        new Node("Spinner").Add<KQActivityViewAndroid>().SetActivityViewEnabled(true, delay);
        Step(2);

        Assert.Equal(stays, KQEtcetera.IsActivitySpinnerVisible());
        if (stays)
            Assert.Equal("Loading...", World.Require<BusySpinner>().Message);
        // The device runs the timer here, so the base spinner's own closing must not happen as
        // well.
        Assert.DoesNotContain(Logged, entry => entry.Message == AutoClose);
    }

    [Fact]
    public void ADeviceIdIsMadeOnceAndKeptUnderACustomKeyWhenOneIsSet()
    {
        string id = KQSystemInfo.deviceUniqueIdentifier;
        Assert.Equal(id, KQSystemInfo.deviceUniqueIdentifier);
        KQSystemInfo.CUSTOM_UUID = "OtherId";
        try
        {
            string custom = KQSystemInfo.deviceUniqueIdentifier;
            // Setting a custom key makes a second id under that key and leaves the first one
            // stored where it was.
            Assert.Equal((custom, id), (Store.GetString("OtherId"), Store.GetString(KQSystemInfo.UUID_KEY)));
            Assert.NotEqual(id, custom);
        }
        finally
        {
            // The key is static, so it is put back even when an assertion fails; otherwise later
            // tests would read their id under it.
            KQSystemInfo.CUSTOM_UUID = "";
        }
    }

    [Fact]
    public void DeepLinksAreLoadedOncePerPlatformAndOpenedOnlyWhereLoaded()
    {
        const KQApplication.eSocialPlatform Site = KQApplication.eSocialPlatform.youtube;
        KQDeepLinks.Instance.SetSocialLinks(Site, new("https://example.com/app", "https://example.com/web"));
        // A second pair for the same platform is refused with an error, and the first pair stays
        // in use.
        KQDeepLinks.Instance.SetSocialLinks(Site, new("https://example.com/other", "https://example.com/other"));
        KQDeepLinks.Instance.OpenSocialLink(KQApplication.eSocialPlatform.instagram);
        KQDeepLinks.Instance.OpenSocialLink(Site);
        // The app link opens at once and the web link follows after one second, hence the looks at
        // 0.9 s and 1.1 s.
        StepSeconds(0.9f);
        Assert.Equal("https://example.com/app", Links.LastOpened);
        StepSeconds(0.2f);
        Assert.Equal("https://example.com/web", Links.LastOpened);

        // Lost focus means that the app link took the player out of the game, so the web link must
        // not follow: the app link is still the last one after 1.1 s.
        Runtime.SetFocus(false);
        KQDeepLinks.Instance.OpenSocialLink(Site);
        StepSeconds(1.1f);
        Assert.Equal("https://example.com/app", Links.LastOpened);
        Assert.Equal(
            ["Platform deep links already loaded.youtube", "There are no deep links loaded for platform : instagram"],
            TakeErrors());
    }

    [Fact]
    public void EveryLocalNotificationOperationIsUnsupportedAndNothingIsCancelled()
    {
        StartServices();
        KQLocalNotification notifications = Plugins.LocalNotification;
        // Counted after the services have started, so that messages logged during start-up do not
        // spoil the sum of five below.
        int before = Logged.Count(IsUnsupported);

        notifications.ScheduleAfterSeconds(5, "Test Message", "NotificationAction", new Hashtable());
        notifications.ScheduleAfterHrs(1, "", "", new Hashtable());
        notifications.ScheduleAfterDays(1, "", "", new Hashtable());
        notifications.CancelAllNotification();
        Assert.False(notifications.CancelNotification("any"));
        Assert.Equal(before + 5, Logged.Count(IsUnsupported));

        static bool IsUnsupported(LogEntry entry) => entry.Message == "This functionality is not supported by this platform.";
    }

    [Fact]
    public void ALeaderboardEntryPrintsItsNamePositionAndScoreAndCountsAllItsPlays()
    {
        KQBackendLeaderboardBase.LeaderboardEntry entry = new()
        {
            aUserName = "ann",
            aPosition = 3,
            aScore = 5_000_001_200,
            data = new() { wins0 = 1, wins1 = 2, wins2 = 3, wins3 = 4, wins4 = 5, wins5 = 6, wins6 = 7 },
        };
        Assert.Equal("ann:pos:3:score:5000001200", entry.ToString());
        // 1 + 2 + 3 + 4 + 5 + 6 + 7 = 28; the values differ, so leaving out any one of them gives
        // another total.
        Assert.Equal(28, entry.data.GetTotalPlayCount());
    }
}
