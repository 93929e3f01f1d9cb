namespace Skate.Engine;

/// <summary>Slams its node down from a larger size whenever it appears.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.18f;
    private const float Swell = 0.5f;

    private float _left;

    protected internal override void OnEnabled() => _left = Seconds;

    protected internal override void OnFrameEnd()
    {
        _left = MathF.Max(_left - Clock.UnscaledDelta, 0f);
        float scale = 1f + Swell * _left * _left / (Seconds * Seconds);
        Node.LocalScale = new Vector3(scale, scale, 1f);
    }
}
