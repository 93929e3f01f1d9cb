namespace Skate.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y; positive yaw turns right and positive pitch lowers the nose.
/// In a product <c>a * b</c>, <c>b</c> applies first.
/// </summary>
public static class Rot
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Scalar.RadiansPerDegree, pitch * Scalar.RadiansPerDegree, roll * Scalar.RadiansPerDegree);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0f, degrees, 0f);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Unit() == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Scalar.RadiansPerDegree);

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Vector3 forward = rotation.Turn(Vec.Forward);
        Vector3 right = rotation.Turn(Vec.Right);
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        float pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are the same turn: all of it goes to the yaw.
        return level < 1e-4f
            ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0f)
            : new Vector3(
                Degrees(pitch),
                Degrees(MathF.Atan2(forward.X, forward.Z)),
                Degrees(MathF.Atan2(right.Y, rotation.Turn(Vec.Up).Y)));

        // Rounding noise just below zero must read as 0, not as 359.9999.
        static float Degrees(float radians) =>
            MathF.Abs(radians) < 1e-4f ? 0f : Scalar.Wrap(radians * Scalar.DegreesPerRadian, 360f);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vec.Up);

    /// <summary>The rotation whose z axis is <paramref name="forward"/> and whose y axis is nearest the hint.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 upHint)
    {
        Vector3 z = forward.Unit();
        Vector3 x = Vector3.Cross(upHint, z).Unit();
        if (x == Vector3.Zero)
            return FromTo(Vec.Forward, z);

        Vector3 y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Unit(), b = to.Unit();
        float cosine = Vector3.Dot(a, b);
        if (cosine < -0.999999f)
            return About(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vec.Right : Vec.Up), 180f);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Saturate(t)));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Scalar.Saturate(t));

    /// <summary>The angle between two rotations in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        Quaternion turn = a.Inverse() * b;
        return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.DegreesPerRadian;
    }
}
