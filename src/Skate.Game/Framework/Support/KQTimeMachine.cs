namespace Skate.Game.Framework;

/// <summary>Records the motion of its node's <see cref="SimpleBody"/> for a developer to look at.</summary>
public sealed class KQTimeMachine : Component
{
    /// <summary>Ten minutes of frames; beyond that the oldest captures go.</summary>
    public const int MaxCaptures = 10 * 60 * Clock.StepsPerSecond;

    public eUpdateType m_updateType;

    private readonly Queue<KQTimeCapture> m_array = [];

    public enum eUpdateType { None, EachFrame, AfterFrame, FixedStep }

    /// <summary>The oldest first.</summary>
    public IReadOnlyCollection<KQTimeCapture> Captures => m_array;

    /// <summary>Each capture as a guide line along its velocity, from red for the oldest to green for the newest.</summary>
    public void DrawGuides()
    {
        float index = 0f;
        foreach (KQTimeCapture capture in m_array)
        {
            Guides.Color = Color.Lerp(Color.Red, Color.Green, index++ / m_array.Count);
            Guides.Line(capture.m_position, capture.m_position + capture.m_velocity);
        }
    }

    protected override void OnFrame() => Capture(eUpdateType.EachFrame);

    protected override void OnFrameEnd() => Capture(eUpdateType.AfterFrame);

    protected override void OnFixedStep() => Capture(eUpdateType.FixedStep);

    private void Capture(eUpdateType moment)
    {
        if (moment != m_updateType || Clock.FixedStep == 0f || Clock.Delta == 0f || Node.Get<SimpleBody>() is not { } body)
            return;
        if (m_array.Count == MaxCaptures)
            m_array.Dequeue();
        m_array.Enqueue(new KQTimeCapture(Node.Position, body.Velocity));
    }

    public readonly record struct KQTimeCapture(Vector3 m_position, Vector3 m_velocity);
}
