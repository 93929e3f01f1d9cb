namespace Skate.Game;

/// <summary>Sends a message in every frame in which the player touches or presses anything.</summary>
public sealed class TouchToSkip : Component
{
    public required Node targetListener { get; init; }
    public required string targetMessage { get; init; }

    public void Skip() => targetListener.Send(targetMessage);

    protected override void OnFrame()
    {
        if (Inputs.Current.Touches.Count > 0 || Inputs.Current.AnyHeld || KQInput.Instance.AnyKey())
            Skip();
    }
}
