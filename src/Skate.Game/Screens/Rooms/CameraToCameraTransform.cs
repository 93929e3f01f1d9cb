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
    private float m_defaultScale = 1f;

    public float DefaultScale { get => m_defaultScale; set => m_defaultScale = value; }

    public void OnUICreated() => TryInit();

    /// <param name="arguments">The first is the layout's scale.</param>
    public void OnUIResize(object[] arguments)
    {
        TryInit();
        new CameraAlignment(m_cameraFrom, m_cameraTo, m_distanceFromTo, m_overrideYPosition, m_adjustScale)
            .Place(Node, m_transformHandles, (Vector3)arguments[0], DefaultScale);
    }

    protected override void OnStarted() => TryInit();

    private void TryInit() => m_transformHandles ??= CameraAlignment.FindAnchors(m_cameraFromGameobjectNames);
}
