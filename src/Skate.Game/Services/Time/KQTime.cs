/*
 * Supplies the current date and time, shifted by debug offsets, and keeps dates in the store as
 * one integer per field. Now-values run through WithDebugOffsets, and subclasses replace the two
 * virtual getters to use another clock. SaveDateTime, LoadDateTime and DeleteDateTime build their
 * keys from the caller's prefix plus the entries of Suffixes. A date loaded with its time must
 * also have been saved with it, because a missing field makes the whole date INVALID_TIME.
 */
namespace Skate.Game;

/// <summary>What day it is, and dates in the store.</summary>
public class KQTime : KQPluginBase
{
    /// <summary>Stands for no date.</summary>
    public static readonly DateTime INVALID_TIME = DateTime.MinValue;

    private const int c_invalidPlayerPref = -1;
    private const string c_yearSuffix = "YEAR";
    private const string c_monthSuffix = "MONTH";
    private const string c_daySuffix = "DAY";
    private const string c_hourSuffix = "HOUR";
    private const string c_minuteSuffix = "MINUTE";
    private const string c_secondSuffix = "SECOND";
    private const int DateFields = 3;

    private static readonly string[] Suffixes =
        [c_yearSuffix, c_monthSuffix, c_daySuffix, c_hourSuffix, c_minuteSuffix, c_secondSuffix];

    /// <summary>
    /// Static behind an instance property, so setting DebugTimeDeltaHours on one instance shifts
    /// the time for all of them.
    /// </summary>
    private static float m_debugTimeDeltaHours;

    public static float DebugTimeMultiplier { get; set; }
    public static DateTime UnsafeCurrentDateWithTime => WithDebugOffsets(DateTime.Now);
    /// <summary>
    /// The offsets are applied before the time is cut off, so 20:00 with a delta of 5 hours gives
    /// the next day.
    /// </summary>
    public static DateTime UnsafeCurrentDate => UnsafeCurrentDateWithTime.Date;

    public float DebugTimeDeltaHours
    {
        get => m_debugTimeDeltaHours;
        set => m_debugTimeDeltaHours = value;
    }

    public static void SaveDateTime(string aPlayerPrefID, DateTime aValue, bool aIncludeSeconds)
    {
        int[] fields = [aValue.Year, aValue.Month, aValue.Day, aValue.Hour, aValue.Minute, aValue.Second];
        for (int i = 0; i < FieldCount(aIncludeSeconds); i++)
            Store.SetInt(aPlayerPrefID + Suffixes[i], fields[i]);
    }

    /// <summary><see cref="INVALID_TIME"/> when a field is missing, or the fields make no date.</summary>
    public static DateTime LoadDateTime(string aPlayerPrefID, bool aIncludeSeconds)
    {
        // Fields that are not read stay 0, so a date loaded without its time is midnight.
        int[] fields = new int[Suffixes.Length];
        for (int i = 0; i < FieldCount(aIncludeSeconds); i++)
            fields[i] = Store.GetInt(aPlayerPrefID + Suffixes[i], c_invalidPlayerPref);
        if (fields.Contains(c_invalidPlayerPref))
            return INVALID_TIME;
        try
        {
            return new DateTime(fields[0], fields[1], fields[2], fields[3], fields[4], fields[5]);
        }
        catch (ArgumentOutOfRangeException)
        {
            // Reached by stored numbers that form no date, such as month 13 or 30 February.
            return INVALID_TIME;
        }
    }

    public static void DeleteDateTime(string aPlayerPrefID)
    {
        // Removes the time fields too, so the caller need not know whether they were saved.
        foreach (string suffix in Suffixes)
            Store.Remove(aPlayerPrefID + suffix);
    }

    public override bool IsImplemented() => true;

    public virtual DateTime GetCurrentDate() => UnsafeCurrentDate;

    public virtual DateTime GetCurrentDateWithTime() => UnsafeCurrentDateWithTime;

    /// <summary>
    /// With Clock.Now at 10, a multiplier of 360 adds 3600 seconds, one hour, on top of the delta.
    /// Both offsets default to 0, which leaves the time unchanged.
    /// </summary>
    protected static DateTime WithDebugOffsets(DateTime time) =>
        time.AddSeconds(Clock.Now * DebugTimeMultiplier).AddHours(m_debugTimeDeltaHours);

    private static int FieldCount(bool withTime) => withTime ? Suffixes.Length : DateFields;
}

public sealed class KQTimeiOS : KQTime;
