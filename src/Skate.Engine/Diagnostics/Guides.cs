namespace Skate.Engine;

/// <summary>Guide lines in world space, for a developer's eyes only. Like the log it keeps nothing: a tool listens and draws.</summary>
public static class Guides
{
    public static event Action<Vector3, Vector3, Color>? LineDrawn;

    public static Color Color { get; set; } = Color.White;

    public static void Line(Vector3 from, Vector3 to) => LineDrawn?.Invoke(from, to, Color);
}
