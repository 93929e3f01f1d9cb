namespace Skate.Game;

/// <summary>Sends a message in every frame in which the player touches or presses anything.</summary>
public sealed class TouchToSkip : Component
{
    public required Node targetListener { get; init; }
    public required string targetMessage { get; init; }

    public void Skip() => targetListener.Send(targetMessage);

    protected override void OnFrame()
    {
        // A track opened without the core object has no input hub; a touch or a key still skips.
        if (Inputs.Current.Touches.Count > 0 || Inputs.Current.AnyHeld || KQInput.Instance.OrNull()?.AnyKey() == true)
            Skip();
    }
}
