namespace Skate.Game.DevTools;

/// <summary>Marks a quad of the screen with pulsing lines. Its points are in the units of the debug camera, on whose node it sits.</summary>
public sealed class KQDebugDrawRect : Component
{
    public const float Z_DISTANCE_FROM_CAMERA = 10f;
    public const string LineMaterialPath = "Support/Line";

    private const float CameraSize = 10f;
    private const float CameraDepth = 99999f;

    public Vector2 TL, TR, BL, BR;

    private static Camera? s_camera;

    /// <summary>The camera sees no scene object, so the lines go through its lens into the overlay.</summary>
    private Sketch? _lines;

    public static Camera CreateDebugCamera() => s_camera = s_camera.OrNull() ?? new Node("UIDebugCamera") { SurvivesLoads = true }.Add(
        new Camera { IsOrthographic = true, HalfHeight = CameraSize, Depth = CameraDepth, Backdrop = Backdrop.Keep, LayerMask = 0 });

    /// <summary>From pixels to the units of an orthographic camera.</summary>
    public static Vector2 ApplyScreenSpaceCoordonates(Vector2 point, float cameraSize) =>
        (2f * point - new Vector2(Display.Width, Display.Height)) * cameraSize / Display.Height;

    public static void ClearDebugDraws() => World.FindAll<KQDebugDrawRect>().ForEach(quad => quad.DestroyNow());

    /// <summary>Replaces any earlier quad. The corners are pixels from the bottom left.</summary>
    public static void ApplyOnDebugCamera(Vector2 TL, Vector2 TR, Vector2 BL, Vector2 BR)
    {
        ClearDebugDraws();
        Camera camera = CreateDebugCamera();
        if (camera.Node.Get<KQDebugDrawRect>() == null)
            camera.Node.Add(new KQDebugDrawRect { TL = InUnits(TL), TR = InUnits(TR), BL = InUnits(BL), BR = InUnits(BR) });

        Vector2 InUnits(Vector2 pixels) => ApplyScreenSpaceCoordonates(pixels, camera.HalfHeight);
    }

    public void DrawLine(Vector2 from, Vector2 to, Color color)
    {
        if (_lines != null && Node.Get<Camera>() is { } camera)
            _lines.AddLine(ToScreen(camera, from), ToScreen(camera, to), color);
    }

    public void DrawLine(Vector2 from, Vector2 to) =>
        DrawLine(from, to, Color.Red.WithAlpha(MathF.Abs(MathF.Cos(2f * Clock.UnscaledNow))));

    public void DrawRect(Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight)
    {
        DrawLine(topLeft, topRight);
        DrawLine(topLeft, bottomLeft);
        DrawLine(topRight, bottomRight);
        DrawLine(bottomLeft, bottomRight);
    }

    public void DrawRect(Rect rect) =>
        DrawRect(new(rect.X, rect.Y), new(rect.MaxX, rect.Y), new(rect.X, rect.MaxY), new(rect.MaxX, rect.MaxY));

    public void DrawBounds(Bounds bounds) => DrawRect(new Rect(bounds.Min.X, bounds.Min.Y, bounds.Size.X, bounds.Size.Y));

    protected override void OnCreated()
    {
        if (Assets.Load<Material>(LineMaterialPath) is not { } m_lineMat)
            return;
        var overlay = new Node("DebugLines") { Layer = Layers.Overlay, SurvivesLoads = true };
        _lines = overlay.Add(new Sketch(isLines: true) { Material = m_lineMat });
    }

    protected override void OnDestroyed() => _lines.OrNull()?.Node.DestroyNow();

    protected override void OnFrameEnd()
    {
        DrawRect(TL, TR, BL, BR);
        float time = Clock.UnscaledNow, sweep = (MathF.Sin(time) + 1f) / 2f;
        Color upright = Color.Green.WithAlpha(MathF.Abs(MathF.Cos(4f * time)));
        Color across = Color.Green.WithAlpha(MathF.Abs(MathF.Sin(4f * time)));
        DrawLine(Vector2.Lerp(TR, TL, sweep), Vector2.Lerp(BL, BR, sweep), upright);
        DrawLine(Vector2.Lerp(TL, TR, sweep), Vector2.Lerp(BR, BL, sweep), upright);
        DrawLine(Vector2.Lerp(BL, TL, sweep), Vector2.Lerp(TR, BR, sweep), across);
        DrawLine(Vector2.Lerp(TL, BL, sweep), Vector2.Lerp(BR, TR, sweep), across);
    }

    private static Vector3 ToScreen(Camera camera, Vector2 point) => camera.WorldToScreen(new Vector3(point, Z_DISTANCE_FROM_CAMERA));
}
