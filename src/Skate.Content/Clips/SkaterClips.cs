namespace Skate.Content.Clips;

/// <summary>Every clip of the skater and its shadow. The run locks the skater for a clip's length, so lengths are gameplay.</summary>
public static class SkaterClips
{
    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        .. new[]
        {
            RidingClips.All, FlipClips.All, GrabClips.All, FlatlandClips.All, BalanceClips.All, BailClips.All, StandingClips.All,
        }.SelectMany(group => group).Select(motion => motion.ToClip()),
    ];
}
