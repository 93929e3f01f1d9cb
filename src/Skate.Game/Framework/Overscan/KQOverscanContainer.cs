namespace Skate.Game.Framework;

[Flags]
public enum eOverscanAxis
{
    None = 0,
    X = 2,
    Y = 4,
    Z = 8,
    XY = X | Y,
    XZ = X | Z,
    YZ = Y | Z,
    XYZ = X | Y | Z,
}

/// <summary>Remembers where a renderer's centre was, to put it back after scaling.</summary>
public sealed class KQOverscanContainer(MeshRenderer m_renderer)
{
    private readonly Vector3 m_originalBoundsCenter = m_renderer.Bounds.Center;

    public MeshRenderer renderer => m_renderer;

    public void Recenter(eOverscanAxis axis) =>
        m_renderer.Node.Position += (m_originalBoundsCenter - m_renderer.Bounds.Center) * axis.Mask();
}

internal static class OverscanAxes
{
    /// <summary>1 on the flagged axes and 0 on the others.</summary>
    public static Vector3 Mask(this eOverscanAxis axis) => new(
        axis.HasFlag(eOverscanAxis.X) ? 1f : 0f,
        axis.HasFlag(eOverscanAxis.Y) ? 1f : 0f,
        axis.HasFlag(eOverscanAxis.Z) ? 1f : 0f);
}
