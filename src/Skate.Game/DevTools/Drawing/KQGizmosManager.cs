namespace Skate.Game.DevTools;

/// <summary>Draws shapes in the world until they have faded. Using it switches the guides on.</summary>
public sealed class KQGizmosManager : KQSingleton<KQGizmosManager>
{
    private readonly List<KQGizmosShape> m_activeGizmos = [];

    public void AddShape(KQGizmosShape shape) => m_activeGizmos.Add(shape);

    protected override void OnSingletonAwake() => GuideView.Show();

    protected override void OnFrameEnd()
    {
        m_activeGizmos.RemoveAll(static shape => shape.IsExpired);
        Color before = Guides.Color;
        foreach (KQGizmosShape shape in m_activeGizmos)
        {
            Guides.Color = shape.Color = shape.Color.WithAlpha(1f - shape.NormTTL);
            shape.Draw();
        }
        Guides.Color = before;
    }
}
