namespace Skate.Engine;

/// <summary>A control that the GUI drew, as somebody who wants to click it sees it.</summary>
/// <param name="Area">Pixels from the top left.</param>
/// <param name="View">The scroll area that it lies in, or the screen.</param>
public readonly record struct GuiTarget(string Label, Rect Area, Rect View)
{
    /// <summary>Its centre, from the bottom left; while it is scrolled out of view, the centre of its scroll area.</summary>
    public Vector2 ScreenPoint => Gui.Flip(IsInView ? Area.Center : View.Center);

    public bool IsInView => View.Contains(Area.Center);

    /// <summary>The turn of the mouse wheel, over <see cref="ScreenPoint"/>, that brings it to the middle of its view.</summary>
    public float NotchesAway => (View.Center.Y - Area.Center.Y) / GuiFlow.PixelsPerNotch;

    internal bool Covers(Vector2 point) => Area.Contains(point) && View.Contains(point);
}
