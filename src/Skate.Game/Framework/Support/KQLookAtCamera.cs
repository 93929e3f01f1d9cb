namespace Skate.Game.Framework;

/// <summary>Turns its node's z axis to the camera whenever the node is about to be drawn.</summary>
public sealed class KQLookAtCamera : Component
{
    /// <summary>It stays upright.</summary>
    public bool m_horizontalAlign;

    /// <summary>It is mirrored against its parent, since a picture that is turned to the camera shows its back.</summary>
    public bool m_adjustToXScale;

    /// <summary>By default the main camera.</summary>
    public Camera? m_camera;

    protected override void OnBeforeDraw()
    {
        if (Node.Get<MeshRenderer>() is not { IsVisible: true })
            return;
        m_camera = m_camera.OrNull() ?? Camera.Main;
        if (m_camera == null)
            return;

        Node.LookAt(m_camera.Node.Position);
        if (m_horizontalAlign)
            Node.LocalRotation = Rot.Yaw(Node.LocalEuler.Y);
        float parentSign = SignOfX(Node.Parent?.LocalScale ?? Vector3.One);
        if (m_adjustToXScale && SignOfX(Node.LocalScale) == parentSign)
            Node.LocalScale = Node.LocalScale.WithX(-parentSign);
    }

    private static float SignOfX(Vector3 scale) => scale.X < 0f ? -1f : 1f;
}
