namespace Skate.Engine;

/// <summary>
/// Guides in world space, for a developer's eyes only. Like the log it keeps nothing: a <see cref="GuideView"/> draws.
/// </summary>
public static class Guides
{
    public static event Action<Vector3, Vector3, Color>? LineDrawn;
    public static event Action<Vector3, float, Color>? CubeDrawn, SphereDrawn;

    public static Color Color { get; set; } = Color.White;

    public static void Line(Vector3 from, Vector3 to) => LineDrawn?.Invoke(from, to, Color);

    public static void Cube(Vector3 center, float edge) => CubeDrawn?.Invoke(center, edge, Color);

    public static void Sphere(Vector3 center, float radius) => SphereDrawn?.Invoke(center, radius, Color);
}
