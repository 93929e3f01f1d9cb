namespace Skate.Game;

/// <summary>Keeps a 3D object lined up with a place in the interface, whatever the shape of the screen.</summary>
public sealed class CameraToCameraTransform : Component
{
    /// <summary>The anchors: the object goes behind their centre.</summary>
    public List<string> m_cameraFromGameobjectNames = [];

    /// <summary>The interface camera, which sees the anchors.</summary>
    public Camera? m_cameraFrom;

    /// <summary>The camera that sees the object.</summary>
    public Camera? m_cameraTo;

    public float m_distanceFromTo = 10f;

    /// <summary>The object takes the anchors' height on the screen too, instead of keeping its own.</summary>
    public bool m_overrideYPosition;

    /// <summary>The object's scale is divided by the layout's.</summary>
    public bool m_adjustScale;

    private List<Node>? m_transformHandles;

    public float DefaultScale { get; set; } = 1f;

    public void OnUICreated() => TryInit();

    /// <param name="arguments">The first is the layout's scale.</param>
    public void OnUIResize(object[] arguments)
    {
        TryInit();
        if (m_transformHandles is not { Count: > 0 } anchors || m_cameraFrom == null || m_cameraTo == null)
            return;

        var layoutScale = (Vector3)arguments[0];
        Vector3 centre = anchors.Select(anchor => anchor.Get<Sprite>()?.WorldCenter ?? anchor.Position).Aggregate(Vector3.Add)
            / anchors.Count;
        Vector3 onScreen = m_cameraFrom.WorldToScreen(centre * layoutScale.X);
        Vector3 target = m_cameraTo.RayThrough(onScreen.AsVector2()).At(m_distanceFromTo);
        Node.Position = m_overrideYPosition ? target : target.WithY(Node.Position.Y);

        var scale = new Vector3(DefaultScale);
        Node.LocalScale = m_adjustScale && layoutScale.Unit() != Vector3.Zero ? scale / layoutScale : scale;
    }

    protected override void OnStarted() => TryInit();

    private void TryInit()
    {
        if (m_transformHandles is not null)
            return;
        List<Node> found = [.. m_cameraFromGameobjectNames.Select(name => World.Find(name)).OfType<Node>()];
        if (found.Count == m_cameraFromGameobjectNames.Count)
            m_transformHandles = found;
    }
}
