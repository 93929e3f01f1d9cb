namespace Skate.Game;

/// <summary>Turns a pickup about its own up axis.</summary>
public sealed class Spin : Component
{
    protected override void OnFrame() => Node.Turn(Vec.Up, CONST.PICKUP_ITEM_SPEED * Clock.Delta);
}

/// <summary>Tumbles a prop about a tilted axis.</summary>
public sealed class AutoRotate : Component
{
    private const float DegreesPerSecond = 50f;

    protected override void OnFrame() => Node.Turn(new Vector3(0.3f, 1.2f, 1.5f), DegreesPerSecond * Clock.Delta);
}

/// <summary>Turns a prop steadily. The angle is worked out from the start each frame, so it does not drift.</summary>
public sealed class AutoSpin : Component
{
    /// <summary>Degrees per second about the local x, y and z axes.</summary>
    public Vector3 m_spinAxis = Vec.Up;

    private float m_deltaTime;
    private Vector3 m_originalRotation;

    protected override void OnCreated() => m_originalRotation = Node.LocalEuler;

    protected override void OnFrame()
    {
        m_deltaTime += Clock.Delta;
        Node.LocalEuler = m_originalRotation + m_deltaTime * m_spinAxis;
    }
}
