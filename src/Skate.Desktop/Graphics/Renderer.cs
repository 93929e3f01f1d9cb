using Silk.NET.OpenGL;
using Skate.Platform;

namespace Skate.Desktop;

/// <summary>Draws the engine's world with OpenGL 3.3. What it creates goes with the window's context.</summary>
public sealed partial class Renderer
{
    private const int Samples = 4;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly GL _gl;
    private readonly GraphicsQuality _quality;
    private readonly DrawList _list = new();
    private readonly GpuResources _resources;
    private readonly SurfacePainter _surfaces;
    private readonly SkyPainter _sky;
    private readonly ShadowMap _shadows;
    private readonly EdgeFilter _edges;
    private readonly Canvas _window;
    private readonly Canvas _multisampled;
    private int _builtLoad;
    private int _startedLoad;

    /// <param name="quality">By default, what suits the driver.</param>
    internal Renderer(GL gl, GraphicsQuality? quality)
    {
        string driver = HostSystem.GraphicsName = gl.GetStringS(StringName.Renderer);
        Log.Info($"Drawing with {driver}.");
        bool isSoftware = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        _quality = quality ?? (isSoftware ? GraphicsQuality.Software : GraphicsQuality.Full);
        _gl = gl;
        _resources = new GpuResources(gl, _quality);
        _surfaces = new SurfacePainter(gl, _resources, _quality);
        _sky = new SkyPainter(gl, _resources);
        _shadows = new ShadowMap(gl, _surfaces);
        _edges = new EdgeFilter(gl, _resources);
        _window = new Canvas(gl, samples: 1);
        _multisampled = new Canvas(gl, Samples);

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ScissorTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // For laid shadows: a pixel is marked when it is darkened, and then left alone.
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    /// <summary>The meshes and textures now on the graphics card.</summary>
    public int GpuObjectCount => _resources.ObjectCount;

    public void Draw()
    {
        // Building a scene leaves much behind, and so does starting it. After that no full collection is due for a whole run.
        GiveBackOncePerLoad(ref _builtLoad);
        Draw(canvas: null);
        if (Clock.SinceSceneLoad > 0f)
            GiveBackOncePerLoad(ref _startedLoad);
    }

    /// <summary>Clears the window and covers it with one texture, in place of the world.</summary>
    public void DrawPlainFrame()
    {
        var pixels = new Rect(0f, 0f, Display.Width, Display.Height);
        _gl.Confine(pixels);
        _gl.Wipe(Color.Black);
        _surfaces.BeginPass(new PassView(Matrix4x4.Identity, Matrix4x4.Identity, pixels, true, Backdrop.Keep, Color.Clear), null);
        _surfaces.Draw([PlainFrame.Quad]);
    }

    /// <summary>Waits until the driver has drawn all that it was given.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Sprites have smooth edges of their own; only what is shaded needs the edge filter.</summary>
    private DrawPass? LastPassWithModels()
    {
        DrawPass? last = null;
        foreach (DrawPass pass in _list.Passes)
        {
            foreach (ref readonly Drawable drawable in pass.Solid)
                last = drawable.Material.Shader == Shaders.Unlit ? last : pass;
        }
        return last;
    }

    private void Draw(Canvas? canvas)
    {
        _list.Build();
        bool smoothsEdges = RenderQuality.Current.SmoothsEdges;
        canvas ??= smoothsEdges && _quality == GraphicsQuality.Full ? _multisampled : _window;
        DrawPass? filtered = smoothsEdges && canvas == _window ? LastPassWithModels() : null;
        _resources.BeginFrame(_list.Drawables);
        ShadowMap? shadows = _shadows.Update(_list.Drawables) ? _shadows : null;
        canvas.Begin();
        _gl.Wipe(Color.Black);
        foreach (DrawPass pass in _list.Passes)
            Draw(pass, shadows, filtersEdges: pass == filtered);
        canvas.End();
    }

    private void Draw(DrawPass pass, ShadowMap? shadows, bool filtersEdges)
    {
        PassView view = pass.View;
        if (view.Backdrop == Backdrop.Keep && pass.Solid.IsEmpty && pass.Blended.IsEmpty)
            return;
        _gl.Confine(view.Pixels, view.Letterbox);
        _gl.Wipe(view.Backdrop switch
        {
            Backdrop.Color => view.BackdropColor,
            Backdrop.Sky when view.IsFlat => Lighting.Current.Sky.Horizon,
            _ => null,
        });
        _surfaces.BeginPass(view, view.IsFlat ? null : shadows);
        _surfaces.Draw(pass.Solid);
        if (view.HasSky)
            _sky.Draw(view);

        // In the interface the lettering is still to come, and must stay sharp.
        if (filtersEdges && view.IsFlat)
        {
            _edges.Apply();
            _gl.Confine(view.Pixels, view.Letterbox);
        }
        _surfaces.Draw(pass.Blended);
        if (filtersEdges && !view.IsFlat)
            _edges.Apply();
    }

    private static void GiveBackOncePerLoad(ref int lastLoad)
    {
        if (lastLoad != Scenes.LoadCount)
            ProcessMemory.GiveBack();
        lastLoad = Scenes.LoadCount;
    }
}
