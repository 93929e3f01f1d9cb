namespace Skate.Engine;

/// <summary>Vector helpers for left-handed space: x right, y up, z forward.</summary>
public static class Vec
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>Interpolation with its parameter clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Saturate(t);

    /// <summary>The unsigned angle between two directions in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Scalar.DegreesPerRadian;

    public static Vector3 Damp(Vector3 value, Vector3 target, ref Vector3 velocity, float settleTime, float deltaTime) => new(
        Scalar.Damp(value.X, target.X, ref velocity.X, settleTime, deltaTime),
        Scalar.Damp(value.Y, target.Y, ref velocity.Y, settleTime, deltaTime),
        Scalar.Damp(value.Z, target.Z, ref velocity.Z, settleTime, deltaTime));

    /// <summary>The direction at length 1, or zero when the vector is too short to have one.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);
}
