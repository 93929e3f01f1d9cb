namespace Skate.Game.DevTools;

/// <summary>Marks a quad of the screen with pulsing lines. Its points are in the units of its node's camera.</summary>
public sealed class KQDebugDrawRect : CameraLines
{
    private const float CameraSize = 10f;
    private const float CameraDepth = 99999f;

    public Vector2 TL, TR, BL, BR;

    private static Camera? s_camera;

    protected override float PulseTime => Clock.UnscaledNow;

    public static Camera CreateDebugCamera() =>
        s_camera = s_camera.OrNull() ?? new Node("UIDebugCamera") { SurvivesLoads = true }.Add(new Camera
        {
            IsOrthographic = true,
            HalfHeight = CameraSize,
            Depth = CameraDepth,
            Backdrop = Backdrop.Keep,
            SeenLayers = 0,
        });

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

    protected override void OnFrameEnd() => DrawSweptQuad(TL, TR, BL, BR);
}
