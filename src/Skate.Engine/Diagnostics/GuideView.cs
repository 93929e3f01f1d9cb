/*
 * Draws what the static Guides events announce: while enabled, the view passes lines to one sketch
 * and cubes and spheres to another. OnCreated has to run before OnEnabled, which binds a handler
 * to the line sketch.
 */
namespace Skate.Engine;

/// <summary>Shows the <see cref="Guides"/> of each step to the cameras that see the world.</summary>
public sealed class GuideView : Component
{
    private Sketch _lines = null!;
    private Sketch _solids = null!;

    /// <summary>From now on, in every scene.</summary>
    public static void Show()
    {
        // A second view would subscribe as well and draw each guide twice.
        if (World.Find<GuideView>() == null)
            new Node(nameof(GuideView)) { SurvivesLoads = true }.Add<GuideView>();
    }

    protected internal override void OnCreated()
    {
        var material = new Material { Shader = Shaders.Unlit, Blend = Blend.Alpha };
        _lines = Node.Add(new Sketch(isLines: true) { Material = material });
        _solids = Node.Add(new Sketch(isLines: false) { Material = material });
    }

    protected internal override void OnEnabled()
    {
        Guides.LineDrawn += _lines.AddLine;
        Guides.CubeDrawn += AddCube;
        Guides.SphereDrawn += AddSphere;
    }

    protected internal override void OnDisabled()
    {
        // Removal matches by instance and method, so _lines must still be the sketch that was
        // subscribed; otherwise the static event would keep the old one attached.
        Guides.LineDrawn -= _lines.AddLine;
        Guides.CubeDrawn -= AddCube;
        Guides.SphereDrawn -= AddSphere;
    }

    private void AddCube(Vector3 center, float edge, Color color) => _solids.Current.AddCube(center, edge, color);

    private void AddSphere(Vector3 center, float radius, Color color) => _solids.Current.AddSphere(center, radius, color);
}
