namespace Skate.Engine;

/// <summary>
/// Undoes the sideways stretch of the layout above it, for what must not be distorted: a logo, a wheel, a figure. Where the
/// layout is squeezed, the node shrinks as a whole to stay within its place.
/// </summary>
public sealed class KeepShape : Component
{
    /// <summary>
    /// For a picture as high as the screen, its width: it then never shrinks, and grows to cover a wider screen.
    /// </summary>
    public float? CoveringWidth { get; init; }

    protected internal override void OnEnabled() => OnFrameEnd();

    protected internal override void OnFrameEnd()
    {
        Vector3 stretch = Vector3.Abs(Node.Parent?.WorldScale ?? Vector3.One);
        float screenWidth = InterfaceManager.ViewHeight * Display.Width / Display.Height;
        float scale = CoveringWidth is { } width ? MathF.Max(stretch.Y, screenWidth / width) : MathF.Min(stretch.X, stretch.Y);
        if (stretch is { X: > 0f, Y: > 0f })
            Node.LocalScale = new Vector3(scale / stretch.X, scale / stretch.Y, 1f);
    }
}
