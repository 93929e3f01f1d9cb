using System.Collections;

namespace Skate.Game.Framework;

/// <summary>Draws over its camera the area that no television crops, and marks the texts that leave it.</summary>
public sealed class KQCameraDrawOverscan : CameraLines
{
    /// <summary>On each side, as a share of the screen.</summary>
    public const float MARGIN = 0.05f;

    private const float SecondsBetweenScans = 2f;

    private readonly List<MeshRenderer> m_arOutOfBoundsRenderers = [];
    private Camera m_camera = null!;

    protected override float PulseTime => Clock.SinceSceneLoad;

    /// <summary>In world space, from the top left: its height is negative.</summary>
    public static Rect GetMarginRect(Camera camera)
    {
        var screen = new Vector3(Display.Width, Display.Height, 0f);
        Vector3 topLeft = camera.ScreenToWorld(screen * new Vector3(MARGIN, 1f - MARGIN, 0f));
        Vector3 bottomRight = camera.ScreenToWorld(screen * new Vector3(1f - MARGIN, MARGIN, 0f));
        return new Rect(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    public static bool IsOutOfBounds(Camera camera, Bounds bounds, eOverscanAxis axis = eOverscanAxis.XY)
    {
        Rect safe = GetMarginRect(camera);
        return (axis.HasFlag(eOverscanAxis.X) && (bounds.Min.X < safe.X || bounds.Max.X > safe.MaxX))
            || (axis.HasFlag(eOverscanAxis.Y) && (bounds.Max.Y > safe.Y || bounds.Min.Y < safe.MaxY));
    }

    public static void ApplyOnUICameras()
    {
        foreach (Camera camera in World.FindAll<Camera>())
        {
            string name = camera.Node.Name.ToLowerInvariant();
            if (name.Contains("ui") || name.Contains("loading_cam"))
                camera.Node.GetOrAdd<KQCameraDrawOverscan>();
        }
    }

    /// <summary>Marks, until the next round of scanning, the renderers that stick out on nodes with such a component.</summary>
    public void Scan<T>() where T : Component
    {
        foreach (T component in World.FindAll<T>())
        {
            if (component.Node.Get<MeshRenderer>() is { } renderer && IsOutOfBounds(m_camera, renderer.Bounds))
                m_arOutOfBoundsRenderers.Add(renderer);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_camera = Node.Require<Camera>();
        StartRoutine(KeepScanning());
    }

    protected override void OnBeforeDraw()
    {
        if (m_camera is not { IsRunning: true })
            return;
        Rect safe = GetMarginRect(m_camera);
        DrawSweptQuad(new(safe.X, safe.Y), new(safe.MaxX, safe.Y), new(safe.X, safe.MaxY), new(safe.MaxX, safe.MaxY));
        foreach (MeshRenderer renderer in m_arOutOfBoundsRenderers)
        {
            if (renderer != null)
                DrawBounds(renderer.Bounds);
        }
    }

    private IEnumerator KeepScanning()
    {
        while (true)
        {
            m_arOutOfBoundsRenderers.Clear();
            Scan<TypesetText>();
            yield return Wait.Seconds(SecondsBetweenScans);
        }
    }
}
