namespace Skate.Platform;

/// <summary>
/// A clock that does not follow changes of the system's. It counts the machine's uptime from an anchor in the data folder;
/// only across a reboot does it have to believe the system, and then only forwards.
/// </summary>
public static class TrustedClock
{
    private const string FileName = "clock.json";
    private const string BootIdFile = "/proc/sys/kernel/random/boot_id";
    private const string UptimeFile = "/proc/uptime";

    private static readonly PerRun<Anchor> Current = new(Resume);

    /// <summary>Local time. Once set, it runs on from that value, also while the game is closed.</summary>
    public static DateTime Now
    {
        get => (Current.Value.TrustedUtc + (Uptime() - Current.Value.Uptime)).ToLocalTime();
        set => Current.Value = Drop(value.ToUniversalTime());
    }

    private static Anchor Resume()
    {
        if (DataFiles.ReadJson<Anchor>(FileName) is not { } last)
            return Drop(DateTime.UtcNow);
        bool sameBoot = last.BootId != "" && last.BootId == BootId();
        TimeSpan away = sameBoot ? Uptime() - last.Uptime : DateTime.UtcNow - last.SystemUtc;
        return Drop(away > TimeSpan.Zero ? last.TrustedUtc + away : last.TrustedUtc);
    }

    private static Anchor Drop(DateTime trustedUtc)
    {
        var anchor = new Anchor(trustedUtc, DateTime.UtcNow, Uptime(), BootId());
        DataFiles.WriteJson(FileName, anchor);
        return anchor;
    }

    /// <summary>On Linux the tick count stands still while the machine sleeps; the kernel's own figure does not.</summary>
    private static TimeSpan Uptime() => File.Exists(UptimeFile)
        ? TimeSpan.FromSeconds(double.Parse(File.ReadAllText(UptimeFile).Split(' ')[0]))
        : TimeSpan.FromMilliseconds(Environment.TickCount64);

    private static string BootId() => File.Exists(BootIdFile) ? File.ReadAllText(BootIdFile).Trim() : "";

    private sealed record Anchor(DateTime TrustedUtc, DateTime SystemUtc, TimeSpan Uptime, string BootId);
}
