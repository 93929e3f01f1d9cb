namespace Skate.Game;

/// <summary>A log for code that runs every frame: each tag writes at most one line per interval.</summary>
public sealed class KQTimedLogs : KQSingleton<KQTimedLogs>
{
    public const float DEFAULT_DELTA_TIME = 1f;

    private readonly Dictionary<string, KQTimedLog> m_timedLogs = [];

    /// <param name="aDeltaTime">Unscaled seconds; a tag keeps the interval of its first message.</param>
    public void Log(string aTag, string aMessage, float aDeltaTime = DEFAULT_DELTA_TIME)
    {
        if (!m_timedLogs.TryGetValue(aTag, out KQTimedLog? log))
            log = m_timedLogs[aTag] = new KQTimedLog(aDeltaTime);
        if (Clock.UnscaledNow <= log.LAST_LOG_TIME + log.DELTA_TIME)
            return;
        Engine.Log.Info(aMessage);
        log.LAST_LOG_TIME = Clock.UnscaledNow;
    }

    private sealed class KQTimedLog(float deltaTime)
    {
        public float DELTA_TIME { get; } = deltaTime;
        public float LAST_LOG_TIME { get; set; }
    }
}
