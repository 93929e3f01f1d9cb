using System.Runtime.InteropServices;

namespace Skate.Engine;

/// <summary>
/// What a host draws for one picture: a pass for each running camera, then one for the overlay. Reuses its memory.
/// </summary>
public sealed class DrawList
{
    /// <summary>The overlay shows what lies within this distance of z = 0.</summary>
    private const float OverlayReach = 10000f;

    private readonly List<Drawable> _drawables = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<DrawPass> _passes = [];
    private int _passCount;

    /// <summary>Everything that could be drawn, in sight or not, in tree order.</summary>
    public ReadOnlySpan<Drawable> Drawables => CollectionsMarshal.AsSpan(_drawables);

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(_passes)[.._passCount];

    /// <summary>Fills the list from the world as it is now.</summary>
    public void Build()
    {
        _drawables.Clear();
        for (int i = 0; i < World.Roots.Count; i++)
            Collect(World.Roots[i]);

        _passCount = 0;
        SortCameras();
        foreach (Camera camera in _cameras)
        {
            var view = new PassView(
                camera.View, camera.Projection, camera.PixelArea, camera.IsOrthographic, camera.Backdrop, camera.BackdropColor,
                camera.Letterbox);
            NextPass().Fill(view, camera.SeenLayers & ~Layers.Mask(Layers.Overlay), Drawables);
        }
        NextPass().Fill(OverlayView(), Layers.Mask(Layers.Overlay), Drawables);
    }

    private static PassView OverlayView() => new(
        Matrix4x4.Identity,
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0f, Display.Width, 0f, Display.Height, -OverlayReach, OverlayReach),
        new Rect(0f, 0f, Display.Width, Display.Height), IsFlat: true, Backdrop.Keep, Color.Clear);

    private void Collect(Node node)
    {
        if (!node.IsActiveInScene)
            return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is MeshRenderer { IsRunning: true, Mesh: { } mesh, Material: { } material } renderer
                && !mesh.Indices.IsEmpty)
            {
                _drawables.Add(new Drawable(renderer, mesh, material, renderer.Bounds));
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }

    /// <summary>By insertion, so that cameras of one depth keep their order.</summary>
    private void SortCameras()
    {
        _cameras.Clear();
        for (int i = 0; i < Camera.Running.Count; i++)
        {
            Camera camera = Camera.Running[i];
            int place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Depth > camera.Depth)
                place--;
            if (camera.PixelArea is { Width: >= 1f, Height: >= 1f })
                _cameras.Insert(place, camera);
        }
    }

    private DrawPass NextPass()
    {
        if (_passCount == _passes.Count)
            _passes.Add(new DrawPass());
        return _passes[_passCount++];
    }
}

/// <summary>A running renderer that has something to draw, with its bounds in world space.</summary>
public readonly record struct Drawable(MeshRenderer Renderer, Mesh Mesh, Material Material, Bounds Bounds);
