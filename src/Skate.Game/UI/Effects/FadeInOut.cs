namespace Skate.Game;

/// <summary>Fades its node away and destroys it.</summary>
public sealed class FadeInOut : Component
{
    public float fadeTime = 2f;

    public void OnActionComplete() => Node.Destroy();

    protected override void OnStarted() => Tween.Fade(Node, 0f, fadeTime, Ease.QuarticInOut).Then(this, nameof(OnActionComplete));
}
