using System.Globalization;

namespace Skate.Game;

public static partial class KQUtils
{
    /// <summary>D, H or M follows, and an s for the plural.</summary>
    private const string UnitKeyStem = "cloud_conflict_total_time_played_";

    /// <summary>Like a clock: 04:05, 03:04:05, 2 days 03:04:05.</summary>
    public static string GetFormatTimeSpan(TimeSpan span)
    {
        if (span < TimeSpan.Zero)
            return "0:00";
        string clock = $"{span.Minutes:D2}:{span.Seconds:D2}";
        return span.TotalHours < 1d ? clock : $"{Amount(span.Days, 'D')}{span.Hours:D2}:{clock}";
    }

    /// <summary>51h 04m 05s, 4m 05s.</summary>
    public static string GetShortFormatTimeSpan(TimeSpan span)
    {
        if (span < TimeSpan.Zero)
            return "0m 00s";
        if (span.TotalHours >= 1d)
            return Localized("timespan_short_format_hms", (int)span.TotalHours, span.Minutes, span.Seconds);
        return span > TimeSpan.Zero
            ? Localized("timespan_short_format_ms", span.Minutes, span.Seconds)
            : Localized("timespan_short_format_s", span.Seconds);
    }

    /// <summary>2 days 3 hours 1 minute; empty under a minute.</summary>
    public static string GetLongFormatTimeSpan(TimeSpan span) =>
        (Amount(span.Days, 'D') + Amount(span.Hours, 'H') + Amount(span.Minutes, 'M')).Trim();

    /// <summary>The count with its unit and a blank; nothing for a count below 1.</summary>
    private static string Amount(int count, char unit) =>
        count < 1 ? "" : Localized(UnitKeyStem + unit + (count == 1 ? "" : "s"), count) + " ";

    private static string Localized(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Localization.Text(key), values);
}
