/*
 * Projects world points through the camera on the same node and adds them as lines to a sketch on
 * a separate overlay node. OnCreated makes that overlay, and OnDestroyed removes it. Every shape
 * ends in the coloured DrawLine, which does nothing without an overlay or a camera. Derived
 * classes supply PulseTime, which drives the fading and the sweep.
 */
namespace Skate.Game;

/// <summary>Draws lines over the picture of its node's camera, in world x and y, for one step each.</summary>
public abstract class CameraLines : Component
{
    /// <summary>
    /// Used as the world z of each projected point; the camera's own position is not added.
    /// </summary>
    public const float Z_DISTANCE_FROM_CAMERA = 10f;
    public const string LineMaterialPath = "Support/Line";

    /// <summary>In the overlay, so that they show whatever the camera's mask.</summary>
    private Sketch? _lines;

    /// <summary>The seconds that the lines pulse and sweep to.</summary>
    protected abstract float PulseTime { get; }

    public void DrawLine(Vector2 from, Vector2 to, Color color)
    {
        if (_lines != null && Node.Get<Camera>() is { } camera)
            _lines.AddLine(ToScreen(camera, from), ToScreen(camera, to), color);
    }

    /// <summary>
    /// Opaque at time 0, invisible at π/4 and opaque again at π/2.
    /// </summary>
    public void DrawLine(Vector2 from, Vector2 to) =>
        DrawLine(from, to, Color.Red.WithAlpha(MathF.Abs(MathF.Cos(2f * PulseTime))));

    public void DrawRect(Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight)
    {
        DrawLine(topLeft, topRight);
        DrawLine(topLeft, bottomLeft);
        DrawLine(topRight, bottomRight);
        DrawLine(bottomLeft, bottomRight);
    }

    /// <summary>
    /// The lower y goes in as the top; the outline is the same either way up.
    /// </summary>
    public void DrawRect(Rect rect) =>
        DrawRect(new(rect.X, rect.Y), new(rect.MaxX, rect.Y), new(rect.X, rect.MaxY), new(rect.MaxX, rect.MaxY));

    public void DrawBounds(Bounds bounds) => DrawRect(new Rect(bounds.Min.X, bounds.Min.Y, bounds.Size.X, bounds.Size.Y));

    protected override void OnCreated()
    {
        // Without the material _lines stays null, and drawing is skipped.
        if (Assets.Load<Material>(LineMaterialPath) is not { } m_lineMat)
            return;
        var overlay = new Node("DebugLines") { Layer = Layers.Overlay, SurvivesLoads = true };
        _lines = overlay.Add(new Sketch(isLines: true) { Material = m_lineMat });
    }

    /// <summary>
    /// The overlay is a node of its own that survives loads, so it would outlast this component if
    /// not destroyed here.
    /// </summary>
    protected override void OnDestroyed() => _lines.OrNull()?.Node.DestroyNow();

    /// <summary>The quad's red edges, and four green lines that sweep across it.</summary>
    protected void DrawSweptQuad(Vector2 TL, Vector2 TR, Vector2 BL, Vector2 BR)
    {
        DrawRect(TL, TR, BL, BR);
        // Maps the sine from -1..1 to 0..1. At 0 and 1 the lines lie on the diagonals; at 0.5 each
        // pair meets on a centre line.
        float time = PulseTime, sweep = (MathF.Sin(time) + 1f) / 2f;
        Color upright = Color.Green.WithAlpha(MathF.Abs(MathF.Cos(4f * time)));
        // Sine against cosine, so one pair fades out as the other fades in.
        Color across = Color.Green.WithAlpha(MathF.Abs(MathF.Sin(4f * time)));
        DrawLine(Vector2.Lerp(TR, TL, sweep), Vector2.Lerp(BL, BR, sweep), upright);
        DrawLine(Vector2.Lerp(TL, TR, sweep), Vector2.Lerp(BR, BL, sweep), upright);
        DrawLine(Vector2.Lerp(BL, TL, sweep), Vector2.Lerp(TR, BR, sweep), across);
        DrawLine(Vector2.Lerp(TL, BL, sweep), Vector2.Lerp(BR, TR, sweep), across);
    }

    private static Vector3 ToScreen(Camera camera, Vector2 point) =>
        camera.WorldToScreen(new Vector3(point, Z_DISTANCE_FROM_CAMERA));
}
