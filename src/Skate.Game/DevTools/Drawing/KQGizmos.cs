namespace Skate.Game.DevTools;

public static class KQGizmos
{
    /// <summary>How far the head reaches past the shaft, as a share of it.</summary>
    private const float HeadLength = 1f / 5f;

    public static void DrawArrow(Vector3 position, Vector3 direction, float length)
    {
        Guides.Color = Color.Red;
        DrawArrowInCurrentColor(position, direction, length);
    }

    /// <summary>The head is yellow whatever the shaft's colour.</summary>
    internal static void DrawArrowInCurrentColor(Vector3 position, Vector3 direction, float length)
    {
        Vector3 shaft = direction * length, tip = position + shaft;
        Vector3 barb = new(direction.X, direction.Z, -direction.Y);
        Guides.Line(position, tip);
        Guides.Color = Color.Yellow;
        Guides.Line(tip + barb, tip + shaft * HeadLength);
        Guides.Line(tip - barb, tip + shaft * HeadLength);
    }
}

/// <summary>A guide that fades out over its life.</summary>
public abstract class KQGizmosShape(Vector3 position)
{
    public Vector3 Position { get; set; } = position;
    public float CreationTime { get; } = Clock.Now;

    /// <summary>Seconds of game time.</summary>
    public float TTL { get; set; } = 10f;

    public Color Color { get; set; } = Color.White;
    public float NormTTL => Scalar.Saturate((Clock.Now - CreationTime) / TTL);
    public bool IsExpired => Clock.Now > CreationTime + TTL;

    public abstract void Draw();
}

public sealed class KQGizmosArrow(Vector3 position, Vector3 direction, float length) : KQGizmosShape(position)
{
    public Vector3 Direction { get; set; } = direction;
    public float Length { get; set; } = length;

    /// <summary>An arrow that points nowhere shows as a throbbing cube.</summary>
    public override void Draw()
    {
        if (Direction == Vector3.Zero)
            Guides.Cube(Position, (MathF.Sin(Clock.Now) + 1f) * Length);
        else
            KQGizmos.DrawArrowInCurrentColor(Position, Direction, Length);
    }
}

public sealed class KQGizmosSphere(Vector3 position, float radius = 1f) : KQGizmosShape(position)
{
    public float Radius { get; set; } = radius;

    public override void Draw() => Guides.Sphere(Position, Radius);
}
