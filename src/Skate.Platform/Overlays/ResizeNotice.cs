namespace Skate.Platform;

/// <summary>Covers a window whose shape the game cannot use.</summary>
public sealed class ResizeNotice : Component
{
    protected override void OnDrawGui()
    {
        Gui.Fill(Gui.Screen.Inset(-1f, -1f), PosterColors.Ink);
        Sheet.Text(new Rect(0f, 0f, Sheet.Width, Sheet.Height), "RESIZE THE WINDOW TO PLAY", 80f, PosterColors.Paper);
    }
}
