namespace Skate.Engine;

/// <summary>Helpers on single numbers. Every interpolation clamps its parameter to 0..1.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180f;
    public const float DegreesPerRadian = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates crossed bounds.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Saturate(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Saturate(t);

    /// <summary>Where the value lies between the two ends, as 0..1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Saturate((value - from) / (to - from));

    /// <summary>An S-curve from 0 at the first edge to 1 at the second.</summary>
    public static float Smooth(float edge0, float edge1, float value)
    {
        float t = Fraction(edge0, edge1, value);
        return t * t * (3f - 2f * t);
    }

    public static float Approach(float value, float target, float maxStep) => value + Clamp(target - value, -maxStep, maxStep);

    /// <summary>The value brought into 0..length, the upper end excluded.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>The shortest signed turn between two angles, in degrees.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180f, 360f) - 180f;

    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static float SinDegrees(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float CosDegrees(float degrees) => MathF.Cos(degrees * RadiansPerDegree);

    /// <summary>
    /// One step of a critically damped spring that nears the target in about <paramref name="settleTime"/> seconds.
    /// </summary>
    public static float Damp(float value, float target, ref float velocity, float settleTime, float deltaTime)
    {
        float stiffness = 2f / MathF.Max(settleTime, 0.0001f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        float offset = value - target;
        float drift = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
