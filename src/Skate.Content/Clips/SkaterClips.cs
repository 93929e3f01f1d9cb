using Skate.Content.Skaters;

namespace Skate.Content.Clips;

/// <summary>
/// Every clip of the skater and its shadow. The run locks the skater for a clip's length, so lengths are gameplay.
/// </summary>
public static class SkaterClips
{
    private static readonly Motion[] Motions =
    [
        .. new[]
        {
            RidingClips.All, FlipClips.All, GrabClips.All, FlatlandClips.All, BalanceClips.All, BailClips.All, StandingClips.All,
        }.SelectMany(group => group),
    ];

    public static IReadOnlyList<PoseClip> All { get; } = [.. Motions.Select(motion => motion.ToClip())];

    /// <summary>Each clip's keys, as the moments in seconds at which they were written, in the order written.</summary>
    public static ILookup<string, float> KeyMoments { get; } =
        Motions.SelectMany(motion => motion.Keys.Select(key => (motion.Name, key.Time))).ToLookup(key => key.Name, key => key.Time);

    /// <summary>For each joint, what takes its skin from the unposed body to one that stands for its picture.</summary>
    public static Matrix4x4[] PortraitPose()
    {
        var pose = new PoseSolver(Motion.Loop("portrait", 1f, (0f, StandingClips.Modelling)), 0f);
        return [.. Enum.GetValues<Joint>().Select(pose.SkinMatrix)];
    }
}
