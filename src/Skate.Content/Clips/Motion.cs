using System.Collections;
using Skate.Content.Skaters;

namespace Skate.Content.Clips;

/// <summary>A clip as it is written: poses at times in seconds. The last key gives its length.</summary>
internal sealed record Motion(string Name, ClipEnd End, (float Time, Pose Pose)[] Keys)
{
    private const float SamplesPerSecond = 60f;

    public float Length => Keys[^1].Time;

    public static Motion Once(string name, params (float, Pose)[] keys) => new(name, ClipEnd.Hold, keys);

    /// <summary>Comes back to its first key at the end.</summary>
    public static Motion Loop(string name, float length, params (float Time, Pose Pose)[] keys) =>
        new(name, ClipEnd.Loop, [.. keys, (length, keys[0].Pose)]);

    /// <summary>The clip. Its joints are solved in the background, or on the spot if it plays before that has happened.</summary>
    public PoseClip ToClip()
    {
        var tracks = new Lazy<BoneTrack[]>(Solve);
        Task.Run(() => tracks.Value);
        return new PoseClip(Name, Length, End, new LazyTracks(tracks));
    }

    /// <summary>A value of the poses at a time, on a smooth curve that never overshoots a key.</summary>
    public Vector3 Sample(float time, Func<Pose, Vector3> value)
    {
        int to = 1;
        while (to < Keys.Length - 1 && Keys[to].Time < time)
            to++;
        float span = Keys[to].Time - Keys[to - 1].Time;
        float t = Scalar.Saturate((time - Keys[to - 1].Time) / span), rest = 1f - t;
        Vector3 eased = Vector3.Lerp(value(Keys[to - 1].Pose), value(Keys[to].Pose), t * t * (3f - 2f * t));
        return eased + (Slope(to - 1, value) * rest - Slope(to, value) * t) * (t * rest * span);
    }

    private Vector3 Slope(int key, Func<Pose, Vector3> value)
    {
        int last = Keys.Length - 1;
        if (End == ClipEnd.Hold && (key == 0 || key == last))
            return Vector3.Zero;
        Vector3 before = Chord(key == 0 ? last : key), after = Chord(key == last ? 1 : key + 1);
        return new(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        Vector3 Chord(int to) => (value(Keys[to].Pose) - value(Keys[to - 1].Pose)) / (Keys[to].Time - Keys[to - 1].Time);

        static float Mean(float a, float b) => a * b > 0f ? 2f * a * b / (a + b) : 0f;
    }

    private BoneTrack[] Solve()
    {
        // A long clip is a slow one, and needs no more samples than one of a second or so.
        int steps = Scalar.Round(MathF.Min(Length, 1.4f) * SamplesPerSecond);
        PoseSolver[] frames = [.. Enumerable.Range(0, steps + 1).Select(step => new PoseSolver(this, Length * step / steps))];
        return
        [
            .. Enum.GetValues<Joint>().Select(joint => new BoneTrack(
                joint.Name(),
                joint.Parent() is null ? [.. frames.Select(frame => frame.Position(joint))] : [],
                [.. frames.Select(frame => frame.LocalRotation(joint))])),
        ];
    }

    private sealed class LazyTracks(Lazy<BoneTrack[]> tracks) : IReadOnlyList<BoneTrack>
    {
        public int Count => tracks.Value.Length;

        public BoneTrack this[int index] => tracks.Value[index];

        public IEnumerator<BoneTrack> GetEnumerator() => tracks.Value.AsEnumerable().GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
