namespace Skate.Content.Skaters;

/// <summary>
/// Lays everything under its only child flat on its parent's ground plane, away from the sun: the child is tipped until the sun
/// is straight above it, and this node squashes the result and stretches it back to size.
/// </summary>
internal sealed class SunProjection : Component
{
    /// <summary>A longer shadow would hang in the air beyond every ledge and ramp.</summary>
    private const float MaxSlant = 28f;

    private const float Flat = 0.001f;

    protected override void OnCreated() => OnFrameEnd();

    protected override void OnFrameEnd()
    {
        Node ground = Node.Parent!;
        Vector3 toSun = ground.PointToLocal(ground.Position + Lighting.Current.ToSun.Unit() * 10f);
        float bearing = MathF.Atan2(toSun.X, toSun.Z) * Scalar.DegreesPerRadian;
        float slant = MathF.Min(Vec.Angle(toSun, Vec.Up), MaxSlant);
        Node.LocalRotation = Rot.Yaw(bearing);
        Node.LocalScale = new Vector3(1f, Flat, 1f / Scalar.CosDegrees(slant));
        Node.Children[0].LocalRotation = Rot.Euler(-slant, 0f, 0f) * Rot.Yaw(-bearing);
    }
}
