namespace Skate.Desktop;

/// <summary>Tells the player while the store cannot be written. On a full disk the log file could not.</summary>
internal sealed class SaveWarning : Component
{
    protected override void OnDrawGui()
    {
        if (!Store.IsFailing)
            return;
        (Gui.Font, Gui.FontSize, Gui.TextColor) = (Font.BoldItalic, 22f * Gui.Scale, Color.White);
        Rect strip = Gui.Screen with { Height = 30f * Gui.Scale };
        Gui.Fill(strip, Color.Hex(0xC81E1E));
        Gui.Label(strip, "YOUR PROGRESS CANNOT BE SAVED. IS THE DISK FULL?", TextPivot.MiddleCenter);
    }
}
