namespace Skate.Game;

/// <summary>Pulses the colour of its node's material to clear black and back.</summary>
public sealed class AnimatePulse : Component
{
    /// <summary>Seconds for each way.</summary>
    public float m_animateTime = 1f;

    private Color m_baseColor;
    private float m_timeLeft;

    private Material? Material => Node.Get<MeshRenderer>()?.Material;

    protected override void OnCreated() => (m_timeLeft, m_baseColor) = (-m_animateTime, Material?.Color ?? Color.White);

    protected override void OnFrame()
    {
        if (Material is not { } material)
            return;
        m_timeLeft += Clock.Delta;
        if (m_timeLeft >= m_animateTime)
            m_timeLeft = -m_animateTime;
        material.Color = Color.Lerp(Color.Clear, m_baseColor, MathF.Abs(m_timeLeft) / m_animateTime);
    }
}
