namespace Skate.Game.Framework;

/// <summary>Puts its node where one camera sees it at the spot at which another camera sees a group of anchors.</summary>
public class KQCameraToCameraTransform : KQFrameworkBehaviour
{
    public string[] m_cameraFromGameobjectNames = [];
    public Camera? m_cameraFrom;
    public Camera? m_cameraTo;
    public float m_distanceFromTo = 10f;
    public bool m_overrideYPosition;
    public bool m_adjustScale;

    private List<Node>? m_transformHandles;

    public float DefaultScale { get; set; } = 1f;

    public void TryInit() => m_transformHandles ??= CameraAlignment.FindAnchors(m_cameraFromGameobjectNames);

    public void OnUICreated() => TryInit();

    /// <param name="aArgument">The first is the layout's scale. An event that came from a peer has none.</param>
    public void OnUIResize(object[]? aArgument)
    {
        TryInit();
        if (aArgument is not [Vector3 layoutScale, ..])
            return;
        var alignment = new CameraAlignment(m_cameraFrom, m_cameraTo, m_distanceFromTo, m_overrideYPosition, m_adjustScale);
        alignment.Place(Node, m_transformHandles, layoutScale, DefaultScale);
    }

    protected override void OnStarted() => TryInit();
}
