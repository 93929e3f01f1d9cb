namespace Skate.Engine;

/// <summary>What a camera puts behind its picture.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>Whatever the cameras before it have drawn; only the depth is cleared.</summary>
    Keep,
}

/// <summary>Looks along its node's z axis. Running cameras draw in order of <see cref="Depth"/>, the lowest first.</summary>
public sealed class Camera : Component
{
    /// <summary>The node tag that marks the scene's main camera.</summary>
    public const string MainTag = "Main";

    private static readonly List<Camera> RunningList = [];

    /// <summary>The running cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> Running => RunningList;

    /// <summary>The first running camera whose node has the <see cref="MainTag"/>.</summary>
    public static Camera? Main => RunningList.Find(static camera => camera.Node.Tag == MainTag);

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 10f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 1f;
    public float Far { get; set; } = 1000f;
    public float Depth { get; set; }
    public int SeenLayers { get; set; } = Layers.Mask(Layers.World);
    public Backdrop Backdrop { get; set; }
    public Color BackdropColor { get; set; } = Color.Black;

    /// <summary>The part of the screen that it draws to, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>The share of the screen's height, at the top and again at the bottom, that it leaves undrawn.</summary>
    public float Letterbox { get; set; }

    public Rect PixelArea => new(
        Viewport.X * Display.Width, Viewport.Y * Display.Height, Viewport.Width * Display.Width,
        Viewport.Height * Display.Height);

    public float Aspect => PixelArea.Width / PixelArea.Height;

    /// <summary>From world space to the camera's; its node's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverse());

    /// <summary>To clip space with x and y in -1..1 and depth in 0..1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * HalfHeight * Aspect, 2f * HalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Scalar.RadiansPerDegree, Aspect, Near, Far);

    public Frustum Frustum => new(View * Projection);

    /// <summary>Pixels from the bottom left of the screen, and as z the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point, View);
        return new Vector3(PixelArea.Center + new Vector2(local.X, local.Y) / UnitsPerPixel(local.Z), local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        Vector2 across = (new Vector2(point.X, point.Y) - PixelArea.Center) * UnitsPerPixel(point.Z);
        return Node.Position + Node.Rotation.Turn(new Vector3(across, point.Z));
    }

    /// <summary>The ray through a screen point, from the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector3 origin = ScreenToWorld(new Vector3(screenPoint, Near));
        return new Ray(origin, IsOrthographic ? Node.Forward : (origin - Node.Position).Unit());
    }

    /// <summary>The world size of one pixel at a distance in front of the camera.</summary>
    public float UnitsPerPixel(float distance) =>
        2f * (IsOrthographic ? HalfHeight : distance * MathF.Tan(FieldOfView * Scalar.RadiansPerDegree / 2f)) / PixelArea.Height;

    protected internal override void OnEnabled() => RunningList.Add(this);

    protected internal override void OnDisabled() => RunningList.Remove(this);
}
