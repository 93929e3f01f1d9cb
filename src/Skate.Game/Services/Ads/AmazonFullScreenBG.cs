namespace Skate.Game;

/// <summary>The background behind a full-screen ad, with a button that takes it away.</summary>
public sealed class AmazonFullScreenBG : Component
{
    public Button m_closeButton = null!;

    public void OnCloseAd() => Node.Destroy();

    protected override void OnStarted() => m_closeButton.Wire(this, nameof(OnCloseAd));
}
