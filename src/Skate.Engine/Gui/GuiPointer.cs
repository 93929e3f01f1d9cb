namespace Skate.Engine;

/// <summary>The first finger, or the mouse, in pixels from the top left.</summary>
internal sealed class GuiPointer
{
    public Vector2 Position { get; private set; }
    public Vector2 PressPosition { get; private set; }
    public Vector2 Delta { get; private set; }

    /// <summary>None while nothing touches the screen.</summary>
    public TouchStage? Phase { get; private set; }

    /// <summary>The label of the control that the press came down on, until a scroll area takes the press for itself.</summary>
    public string? Grip { get; set; }

    public bool IsDown => Phase is TouchStage.Began or TouchStage.Moved or TouchStage.Resting;

    /// <param name="shown">What the player saw when pressing, the topmost last.</param>
    public void Follow(InputFrame input, List<GuiTarget> shown)
    {
        Touch? touch = input.Touches.Count > 0 ? input.Touches[0] : null;
        Vector2 position = Gui.Flip(touch?.Position ?? input.MousePosition);
        (Position, Delta, Phase) = (position, position - Position, touch?.Phase);
        if (Phase != TouchStage.Began)
            return;

        (PressPosition, Delta, Grip) = (position, default, null);
        foreach (GuiTarget target in shown)
        {
            if (target.Covers(position))
                Grip = target.Label;
        }
    }
}
