namespace Skate.Engine;

/// <summary>One clip as one animator plays it.</summary>
public sealed class ClipState
{
    internal ClipState(PoseClip clip) => (Clip, End) = (clip, clip.End);

    public PoseClip Clip { get; }
    public float Length => Clip.Length;
    public ClipEnd End { get; set; }
    public float Speed { get; set; } = 1f;

    /// <summary>
    /// Seconds of the clip played since it started. It counts on past the end, and is 0 while the clip is stopped.
    /// </summary>
    public float Time { get; set; }

    /// <summary>A clip on a higher layer covers those below as far as its weight goes.</summary>
    public int Layer { get; set; }

    public float Weight { get; internal set; }

    internal float TargetWeight { get; set; }

    /// <summary>Weight per second.</summary>
    internal float FadeRate { get; set; }

    /// <summary>For each track, the index of its bone in the animator, or -1; found when the clip first plays.</summary>
    internal int[]? Bones { get; set; }

    /// <summary>The place in the clip, 0..1.</summary>
    internal float Progress =>
        Length <= 0f ? 0f : End == ClipEnd.Loop ? Scalar.Wrap(Time / Length, 1f) : Scalar.Saturate(Time / Length);
}
