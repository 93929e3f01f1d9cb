/*
 * Allows one reward per day and counts consecutive days, using dates from KQTime. The initial
 * date, the last consume date and the count are kept in storage, with INVALID_TIME standing for a
 * missing date. ConsumeReward is the path that changes them in the right order; IsRewardAvailable
 * and GetConsecutiveConsumeDays only read, so a screen can ask them first.
 */
namespace Skate.Game;

/// <summary>
/// Decides whether today's reward may be taken and how long the streak is. What it is worth is the caller's business.
/// </summary>
public sealed class KQDailyReward : KQPluginBase
{
    public const int c_maxConsecutiveDays = 500;

    private const int c_invalidPlayerPref = -1;
    private const string c_initialDate = "INITIAL_DATE";
    private const string c_lastConsumeDateID = "LAST_CONSUME_DATE";
    private const string c_consecutiveConsumeCountID = "CONSECUTIVE_CONSUME_COUNT";

    public enum eConsumeResult { NotConsumed, Consumed, BackFromTheFuture }

    private static DateTime Today => KQPlugins.Instance.Time.GetCurrentDate();

    public static void SaveDateTime(string aPlayerPrefID, DateTime aValue) => KQTime.SaveDateTime(aPlayerPrefID, aValue, false);

    public static DateTime LoadDateTime(string aPlayerPrefID) => KQTime.LoadDateTime(aPlayerPrefID, false);

    public static void DeleteDateTime(string aPlayerPrefID) => KQTime.DeleteDateTime(aPlayerPrefID);

    public override bool IsImplemented() => KQPlugins.Instance.Time.IsImplemented();

    public bool IsValidCurrentDate() => Today != KQTime.INVALID_TIME;

    public bool HasInitialDate() => GetInitialDate() != KQTime.INVALID_TIME;

    public DateTime GetInitialDate() => LoadDateTime(c_initialDate);

    public bool HasPreviousConsumeDate() => GetLastConsumeDate() != KQTime.INVALID_TIME;

    public DateTime GetLastConsumeDate() => LoadDateTime(c_lastConsumeDateID);

    /// <summary>
    /// Zero also stands for no earlier reward or no valid date, so callers that must tell these
    /// apart test for them separately.
    /// </summary>
    public TimeSpan GetTimeSpanSinceLastConsume() =>
        HasPreviousConsumeDate() && IsValidCurrentDate() ? Today - GetLastConsumeDate() : TimeSpan.Zero;

    /// <summary>
    /// Days counts whole days, so a reward taken today gives 0 and blocks another. A clock set back
    /// gives a negative number and blocks it too.
    /// </summary>
    public bool IsRewardAvailable() =>
        IsImplemented() && IsValidCurrentDate() && HasInitialDate() && Today > GetInitialDate()
        && (!HasPreviousConsumeDate() || GetTimeSpanSinceLastConsume().Days >= 1);

    /// <summary>The streak that a reward taken today would store.</summary>
    public int GetConsecutiveConsumeDays()
    {
        // Only a gap of exactly one day continues the streak. The first reward stores 0, the next
        // day's 1 and the one after 2; a gap of two days starts again at 0.
        if (GetTimeSpanSinceLastConsume().Days != 1)
            return 0;
        int count = Store.GetInt(c_consecutiveConsumeCountID, c_invalidPlayerPref);
        // A missing count reads as -1 and becomes 1, because a reward was taken the day before.
        return count < 0 ? 1 : count + 1;
    }

    /// <summary>The first call on a device only plants the initial date; rewards begin the day after.</summary>
    public eConsumeResult ConsumeReward(out int oConsumedConsecutiveDays)
    {
        oConsumedConsecutiveDays = 0;
        if (!IsImplemented() || !IsValidCurrentDate())
            return eConsumeResult.NotConsumed;
        SaveInitialDate();
        if (Today <= GetInitialDate())
            return eConsumeResult.NotConsumed;
        // If the last reward was on the 10th and the clock now says the 8th, Days is -2 and the
        // result is BackFromTheFuture. A second try on the same day gives 0 and NotConsumed.
        if (!IsRewardAvailable())
            return GetTimeSpanSinceLastConsume().Days < 0 ? eConsumeResult.BackFromTheFuture : eConsumeResult.NotConsumed;

        // The streak has to be worked out before SaveConsumeDate, which makes the gap 0 and would
        // turn every streak into 0.
        oConsumedConsecutiveDays = GetConsecutiveConsumeDays();
        Store.SetInt(c_consecutiveConsumeCountID, oConsumedConsecutiveDays);
        SaveConsumeDate();
        return eConsumeResult.Consumed;
    }

    public void SaveInitialDate()
    {
        // An initial date already stored is kept, or today would never be later than it and no
        // reward would come.
        if (IsValidCurrentDate() && !HasInitialDate())
            SaveDateTime(c_initialDate, Today);
    }

    public void SaveConsumeDate()
    {
        if (IsValidCurrentDate())
            SaveDateTime(c_lastConsumeDateID, Today);
    }

    /// <summary>
    /// After this the next ConsumeReward plants a new initial date and gives nothing that day.
    /// </summary>
    public void Reset()
    {
        DeleteDateTime(c_initialDate);
        DeleteDateTime(c_lastConsumeDateID);
        ClearConsecutiveConsumeCount();
    }

    public void ClearConsecutiveConsumeCount() => Store.Remove(c_consecutiveConsumeCountID);

    protected override List<Type> GetDependencies() => [typeof(KQTime)];
}
