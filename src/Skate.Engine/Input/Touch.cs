namespace Skate.Engine;

public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,
    Cancelled,
}

/// <summary>A finger in one step. It begins in one step and ends in a later one.</summary>
/// <param name="Finger">The lowest number that was free when it came down.</param>
/// <param name="Position">Pixels from the bottom left.</param>
/// <param name="Delta">Its move since the step before.</param>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchStage Phase)
{
    public bool IsOver => Phase is TouchStage.Ended or TouchStage.Cancelled;
}
