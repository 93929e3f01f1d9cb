/*
 * Repeats a ramp of m_fScaleTime seconds that slides a node from the camera's half height on the x
 * axis to 0 while scaling it from minimum to maximum.
 */
namespace Skate.Game;

/// <summary>Zooms a node in from the side, again and again.</summary>
public sealed class AutoScale : Component
{
    private const float Depth = -2f;

    public float m_fScaleTime = 1f;
    public Vector3 m_v3MinScale = Vector3.One;
    public Vector3 m_v3MaxScale = Vector3.One;
    public Node? m_ScaledTransform;

    private float m_fTimeSum;

    protected override void OnFrame()
    {
        m_fTimeSum += Clock.Delta;
        // Subtracting keeps the overshoot: with a period of 1, a sum of 1.03 restarts at 0.03.
        if (m_fTimeSum >= m_fScaleTime)
            m_fTimeSum -= m_fScaleTime;
        if (m_ScaledTransform == null)
            return;
        float t = m_fTimeSum / m_fScaleTime;
        m_ScaledTransform.LocalPosition = new Vector3((1f - t) * (Camera.Main?.HalfHeight ?? 0f), 0f, Depth);
        m_ScaledTransform.LocalScale = Vector3.Lerp(m_v3MinScale, m_v3MaxScale, t);
    }
}
