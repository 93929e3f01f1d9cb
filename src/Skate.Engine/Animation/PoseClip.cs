namespace Skate.Engine;

/// <summary>What a clip does at its end.</summary>
public enum ClipEnd
{
    /// <summary>Keeps its last pose until another clip replaces it.</summary>
    Hold,
    Loop,
}

/// <summary>
/// The local poses of the node of that name, evenly spaced from the start of the clip to its end. A list with one entry is
/// constant, and an empty one leaves that part of the pose at rest.
/// </summary>
public sealed record BoneTrack(string Bone, Vector3[] Positions, Quaternion[] Rotations)
{
    internal Vector3 PositionAt(float progress, Vector3 rest) => Sample(Positions, progress, rest, Vector3.Lerp);

    internal Quaternion RotationAt(float progress, Quaternion rest) => Sample(Rotations, progress, rest, Quaternion.Lerp);

    private static T Sample<T>(T[] keys, float progress, T rest, Func<T, T, float, T> mix)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? rest : keys[0];
        float place = progress * (keys.Length - 1);
        int before = Math.Min((int)place, keys.Length - 2);
        return mix(keys[before], keys[before + 1], place - before);
    }
}

/// <param name="Length">In seconds at normal speed.</param>
public sealed record PoseClip(string Name, float Length, ClipEnd End, IReadOnlyList<BoneTrack> Tracks);
