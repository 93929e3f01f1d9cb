namespace Skate.Game;

/// <summary>The time from a clock that does not follow changes of the device's.</summary>
public sealed class KQTimeAndroid : KQTime
{
    private const int FirstPlausibleYear = 2000;

    private static DateTime SafeNow
    {
        get
        {
            try
            {
                DateTime now = WithDebugOffsets(TrustedClock.Now);
                return now.Year < FirstPlausibleYear ? DateTime.Now : now;
            }
            catch (Exception exception)
            {
                Log.Error(exception.Message);
                return INVALID_TIME;
            }
        }
    }

    public override DateTime GetCurrentDate() => GetCurrentDateWithTime().Date;

    public override DateTime GetCurrentDateWithTime() => SafeNow is { Year: >= FirstPlausibleYear } now ? now : INVALID_TIME;

    protected override void OnCreated()
    {
        base.OnCreated();

        // Starts the clock before the first real question.
        _ = SafeNow;
    }
}
