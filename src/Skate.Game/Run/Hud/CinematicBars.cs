namespace Skate.Game;

/// <summary>Slides the letterbox bars below its node, once, when it starts.</summary>
public abstract class CinematicSlide : Component
{
    public float animTime = 0.5f;

    private Node topGO = null!, bottomGO = null!;

    protected override void OnCreated() => (topGO, bottomGO) = (Node.Require("CINEMATIC_TOP"), Node.Require("CINEMATIC_BOTTOM"));

    /// <summary>Heights are the top bar's; the bottom bar mirrors them.</summary>
    protected void Slide(float? from, float to)
    {
        foreach ((Node bar, float side) in new[] { (topGO, 1f), (bottomGO, -1f) })
        {
            bar.LocalPosition = bar.LocalPosition.WithY(from * side ?? bar.LocalPosition.Y);
            Tween.MoveY(bar, to * side, animTime);
        }
        CallLater(nameof(ResetGO), animTime);
    }

    protected abstract void ResetGO();
}

/// <summary>Slides the bars in and leaves them there.</summary>
public sealed class ShowCinematic : CinematicSlide
{
    protected override void OnStarted() => Slide(from: 2f, to: 0f);

    protected override void ResetGO() => Destroy();
}

/// <summary>Slides the bars out and removes them.</summary>
public sealed class HideCinematic : CinematicSlide
{
    protected override void OnStarted() => Slide(from: null, to: 5f);

    protected override void ResetGO() => Node.Destroy();
}

/// <summary>Closes or opens its node by scaling it vertically.</summary>
public sealed class Cinematic : Component
{
    public float actionTime = 3f;

    private bool doAction, wideIn = true;
    private float timeLeft, targetValue;

    public void DoWideIn() => Begin(closing: true);

    public void DoWideOut() => Begin(closing: false);

    protected override void OnStarted() => Node.Send(nameof(DoWideIn));

    protected override void OnFrame()
    {
        if (!doAction)
            return;
        timeLeft -= Clock.Delta;
        doAction = timeLeft >= 0f;
        float deltaY = Scalar.Saturate(timeLeft / actionTime);
        Node.LocalScale = Vec.Up * (!doAction ? targetValue : wideIn ? deltaY * 0.5f : 1f - deltaY);
    }

    private void Begin(bool closing)
    {
        (doAction, wideIn, targetValue, timeLeft) = (true, closing, closing ? 0f : 1f, actionTime);
        Node.LocalScale = Vec.Up * (1f - targetValue);
    }
}
