namespace Skate.Game.Framework;

/// <summary>Lowers the quality bias, a step at a time, while the frame rate stays too low.</summary>
public sealed class KQDynamicQualityAdjuster : KQFrameworkBehaviour
{
    /// <summary>A longer gap between two pictures, in seconds, is a load or a pause.</summary>
    private const float LongestFrame = 1f;

    public int framesToCache = 30;
    public float minimumFPS = 24f;
    public int sameplsToKeep = 8;
    public int samplesUnderMinToKickDown = 5;
    public int minBias = -4;
    public int maxBias = 3;

    /// <summary>Seconds between samples.</summary>
    public float sampleRate = 0.7f;

    private readonly List<float> frameTimes = [];
    private readonly List<float> fpsSamples = [];
    private double lastFrameRealtimeSinceStartup;

    public static KQDynamicQualityAdjuster? Instance { get => field.OrNull(); private set; }

    public KQTimer? SampleTimer { get; private set; }

    public static void CreateInstance() =>
        Instance ??= new Node(nameof(KQDynamicQualityAdjuster)) { SurvivesLoads = true }.Add<KQDynamicQualityAdjuster>();

    internal void ForgetSamples() => fpsSamples.Clear();

    protected override void OnStarted() => SampleTimer = SetTimer(sampleRate, TakeSample, LoopCount: -1);

    protected override void OnFrame()
    {
        TickTimers();

        // Steps keep their pace however slow the drawing is, so it is the pictures that are timed.
        float frameTime = (float)(Display.LastPictureAt - lastFrameRealtimeSinceStartup);
        lastFrameRealtimeSinceStartup = Display.LastPictureAt;
        if (frameTime is > 0f and < LongestFrame)
            Append(frameTimes, frameTime, framesToCache);
    }

    private static void Append(List<float> values, float value, int limit)
    {
        values.Add(value);
        values.RemoveRange(0, Math.Max(values.Count - limit, 0));
    }

    private void TakeSample()
    {
        // Without frames this is not a number, which never counts as low.
        Append(fpsSamples, frameTimes.Count / frameTimes.Sum(), sameplsToKeep);
        int lowSamples = fpsSamples.Count(sample => sample < minimumFPS);
        if (lowSamples >= samplesUnderMinToKickDown && KQQualitySettings.QualityBias > minBias)
            KQQualitySettings.ChangeBias(KQQualitySettings.QualityBias - 1);
    }
}
