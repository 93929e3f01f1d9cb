/*
 * Runs a countdown and sets the overlay's alpha from the share of time left. OnStarted applies
 * StartAlpha and triggers StartFading by message, which captures the colour and resets the time.
 * OnFrame then asks the subclass for an alpha until the time is up, and destroys the node if
 * autoDestroy is set.
 */
namespace Skate.Game;

/// <summary>Fades the <see cref="OverlayTexture"/> of its node, once.</summary>
public abstract class TextureFade : Component
{
    public float fadeDuration = 1f;
    public bool doFading = true;
    public bool autoDestroy;

    private float timeLeft;
    private Color c;

    protected abstract float StartAlpha { get; }

    private OverlayTexture Overlay => Node.Require<OverlayTexture>();

    public void StartFading() => (c, doFading, timeLeft) = (Overlay.Color, true, fadeDuration);

    /// <param name="left">The share of the fade that is still to come.</param>
    protected abstract float AlphaAt(float left);

    protected override void OnStarted()
    {
        Overlay.Color = Overlay.Color.WithAlpha(StartAlpha);
        Node.Send(nameof(StartFading));
    }

    protected override void OnFrame()
    {
        if (!doFading)
            return;
        // With a duration of 2 and 0.5 seconds left, the share passed to AlphaAt is 0.25. The
        // frame that takes the time below zero ends the fade without drawing.
        timeLeft -= Clock.Delta;
        doFading = timeLeft >= 0f;
        if (doFading)
            Overlay.Color = c.WithAlpha(AlphaAt(Scalar.Fraction(0f, fadeDuration, timeLeft)));
        else if (autoDestroy)
            Node.Destroy();
    }
}

public sealed class FadeIn : TextureFade
{
    protected override float StartAlpha => 0f;

    /// <summary>
    /// A quarter of the time left gives an alpha of 0.75.
    /// </summary>
    protected override float AlphaAt(float left) => 1f - left;
}

public sealed class FadeOut : TextureFade
{
    protected override float StartAlpha => 1f;

    protected override float AlphaAt(float left) => left * 0.5f;
}
