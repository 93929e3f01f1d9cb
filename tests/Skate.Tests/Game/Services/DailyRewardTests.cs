/*
 * Checks the daily reward and the clocks and stored dates it rests on. Tests set TrustedClock.Now
 * to choose the day, start the services and then ask Plugins.DailyReward or Plugins.Time for the
 * outcome. Streaks live in the store, which outlasts Restart, so a series of visits can be played
 * as separate launches. The clock's own behaviour is tested by writing its anchor file while the
 * game is closed.
 */
using Skate.Game;
using Skate.Platform;
using static Skate.Game.KQDailyReward.eConsumeResult;

namespace Skate.Tests.Game.Services;

public class DailyRewardTests : ServiceTest
{
    /// <summary>
    /// Late December makes the visits cross a year's end: day 3 is 1 January 2032.
    /// </summary>
    private static readonly DateTime FirstDay = new(2031, 12, 29, 12, 0, 0);

    /// <summary>
    /// The first day only starts the count, so payment begins on day 1 with 20, then 30, then 40,
    /// where it stays. Day 5 is skipped, so day 6 pays 20 again. Turning the clock back to day 5 or
    /// day -1 pays nothing and does not break the streak: day 7 still follows day 6 and pays 30.
    /// </summary>
    [Fact]
    public void TheStreakPaysTwentyThirtyFortyOverSetDatesAndRestarts()
    {
        (int Day, KQDailyReward.eConsumeResult Result, int Exp)[] visits =
        [
            (0, NotConsumed, 0), (0, NotConsumed, 0), (1, Consumed, 20), (1, NotConsumed, 0), (2, Consumed, 30),
            (3, Consumed, 40),
            (4, Consumed, 40), (6, Consumed, 20), (5, BackFromTheFuture, 0), (-1, NotConsumed, 0), (7, Consumed, 30),
        ];
        foreach (var visit in visits)
        {
            TrustedClock.Now = FirstDay.AddDays(visit.Day);
            Restart();
            StartServices();

            // Has to be asked before the reward is taken, since a second visit on the same day
            // finds none available.
            Assert.Equal(visit.Result == Consumed, Plugins.DailyReward.IsRewardAvailable());
            // What the results screen pays; a visit with nothing to pay is then asked why.
            int exp = SkateDailyReward.TryConsumeReward();
            // After a payment the reward is already used up, and asking again would report
            // NotConsumed; only an unpaid visit is asked for its reason.
            KQDailyReward.eConsumeResult result = exp > 0 ? Consumed : Plugins.DailyReward.ConsumeReward(out _);
            Assert.Equal(visit, (visit.Day, result, exp));
        }
    }

    [Fact]
    public void AStreakWhoseCountWasClearedGoesOnAtOne()
    {
        StartServices();
        foreach (int day in new[] { 0, 1 })
        {
            TrustedClock.Now = FirstDay.AddDays(day);
            Plugins.DailyReward.ConsumeReward(out _);
        }
        // Day 1 has just been paid. Without the clearing, day 2 would be the second paid day; with
        // it, day 2 counts as the first.
        Plugins.DailyReward.ClearConsecutiveConsumeCount();
        TrustedClock.Now = FirstDay.AddDays(2);

        Assert.Equal(1, Plugins.DailyReward.GetConsecutiveConsumeDays());
        Assert.Equal((Consumed, 1), (Plugins.DailyReward.ConsumeReward(out int streak), streak));
        Assert.Equal(1, Store.GetInt("CONSECUTIVE_CONSUME_COUNT"));
    }

    /// <remarks>
    /// Within one boot the clock goes by the machine's uptime, here an hour since the anchor, whatever the system's clock
    /// says; across a reboot it has only the system's.
    /// </remarks>
    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(-3, false, 0)]
    [InlineData(3, true, 0)]
    [InlineData(-3, true, 0)]
    public void AcrossARebootTheClockRunsOnButNeverBackAndWithinOneItKeepsToTheUptime(
        int systemDaysAway, bool sameBoot, int trustedDaysAway)
    {
        const string BootIdFile = "/proc/sys/kernel/random/boot_id";
        if (sameBoot && !File.Exists(BootIdFile))
            return; // only Linux tells one boot from another
        TimeSpan uptime = sameBoot ? TimeSpan.FromSeconds(double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0])) : default;
        // The anchor ties the trusted noon of the first day to a system time and an uptime. With 3
        // days away, the system clock has moved 3 days past the anchor; with -3 the anchor lies in
        // the system's future, and the trusted date stays put.
        Restart(whileClosed: () => DataFiles.WriteJson("clock.json", new
        {
            TrustedUtc = FirstDay.ToUniversalTime(),
            SystemUtc = DateTime.UtcNow.AddDays(-systemDaysAway),
            Uptime = sameBoot ? uptime - TimeSpan.FromHours(1) : TimeSpan.Zero,
            BootId = sameBoot ? File.ReadAllText(BootIdFile).Trim() : "an earlier one",
        }));
        Assert.Equal(FirstDay.Date.AddDays(trustedDaysAway), TrustedClock.Now.Date);
        // One hour of uptime since the anchor gives 13:00; the minute's allowance covers the time
        // the test itself takes.
        if (sameBoot)
            Assert.InRange(TrustedClock.Now, FirstDay.AddHours(1), FirstDay.AddHours(1).AddMinutes(1));
    }

    [Theory]
    [InlineData(1999, false)]
    [InlineData(2000, true)]
    public void ATrustedClockThatReadsBeforeTheYearTwoThousandGivesWayToTheDevicesClock(int year, bool trusted)
    {
        StartServices();
        var trustedNow = new DateTime(year, 6, 1, 12, 0, 0);
        TrustedClock.Now = trustedNow;

        // Read on both sides of the game's own reading, so that a run across midnight may give either day.
        DateTime before = DateTime.Today;
        DateTime today = Plugins.Time.GetCurrentDate();
        DateTime after = DateTime.Today;
        DateTime[] expected = trusted ? [trustedNow.Date] : [before, after];
        Assert.Contains(today, expected);
    }

    [Fact]
    public void AStoredDateReadsBackAndABrokenOneCountsAsAbsent()
    {
        // Adding 61 seconds gives 12:01:01, so that both the minute and the second must survive
        // the round trip.
        KQTime.SaveDateTime("D", FirstDay.AddSeconds(61), aIncludeSeconds: true);
        Assert.Equal(FirstDay.AddSeconds(61), KQTime.LoadDateTime("D", aIncludeSeconds: true));
        // Each part of the date has its own key, the name followed by the part. Losing the second
        // spoils only a read that asks for seconds; the other still gives the date at midnight.
        Store.Remove("DSECOND");
        Assert.Equal(KQTime.INVALID_TIME, KQTime.LoadDateTime("D", aIncludeSeconds: true));
        Assert.Equal(FirstDay.Date, KQTime.LoadDateTime("D", aIncludeSeconds: false));
        // No date has a month 13, and the read answers INVALID_TIME where building such a date
        // would throw.
        Store.SetInt("DMONTH", 13);
        Assert.Equal(KQTime.INVALID_TIME, KQTime.LoadDateTime("D", aIncludeSeconds: false));
    }
}
