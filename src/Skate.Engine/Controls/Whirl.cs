namespace Skate.Engine;

/// <summary>Turns its node clockwise on the screen for ever, also while the game is paused.</summary>
public sealed class Whirl : Component
{
    public float DegreesPerSecond { get; set; } = 360f;

    protected internal override void OnFrame() => Node.Turn(Vec.Forward, -DegreesPerSecond * Clock.UnscaledDelta);
}
