namespace Skate.Game;

/// <summary>Pauses the run when the overlay that carries it appears.</summary>
public sealed class ScreenOverlayHandler : Component
{
    protected override void OnEnabled()
    {
        if (CONST.GAME_STATE == GameState.PLAYING)
            SkatingGUIHandler.INSTANCE.OrNull()?.PauseGameWithScreenOverlay();
    }
}
