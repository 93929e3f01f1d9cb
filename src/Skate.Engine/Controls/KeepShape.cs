namespace Skate.Engine;

/// <summary>Undoes the sideways stretch of the layout above it, for what must not be distorted: a logo, a wheel, a figure.</summary>
public sealed class KeepShape : Component
{
    /// <summary>Where the layout is squeezed, it shrinks as a whole to stay within its place; otherwise it keeps its height.</summary>
    public bool Shrinks { get; init; } = true;

    protected internal override void OnEnabled() => OnFrameEnd();

    protected internal override void OnFrameEnd()
    {
        Vector3 stretch = Vector3.Abs(Node.Parent?.WorldScale ?? Vector3.One);
        float scale = Shrinks ? MathF.Min(stretch.X, stretch.Y) : stretch.Y;
        if (stretch is { X: > 0f, Y: > 0f, Z: > 0f })
            Node.LocalScale = new Vector3(scale) / stretch;
    }
}
