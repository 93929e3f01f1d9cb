/*
 * Opens the pause menu while the game is playing and closes it again, on keys, on screen buttons
 * or on loss of focus. Ways in end in TryOpenMenu, which adds the menu component and keeps it in
 * ingameOption; ways out by key pass through ResumeOn to resume_game, which tears the menu down
 * and restarts play. Input handlers share the event's isDirty flag, so one press cannot both open
 * and close the menu.
 */
namespace Skate.Game;

// The ways into and out of the pause menu.
public partial class SkatingGUIHandler
{
    /// <summary>The open pause menu. It pauses the game as it starts.</summary>
    private SkatingInGameOption? ingameOption;

    /// <summary>The game is paused, and nothing that has its own use for the back keys lies over the menu.</summary>
    private bool CanResume => CONST.GAME_STATE == GameState.PAUSED && ingameOption.OrNull()?.IsShowingLocalPopup() != true;

    public void pasue_game()
    {
        Log.Info("pasue_game ->>>>>>>>>>>>>>>>>");
        TryOpenMenu();
    }

    public void PauseGameWithScreenOverlay()
    {
        if (TryOpenMenu())
            GameController.INSTANCE!.PauseGame();
    }

    /// <summary>From the menu's other pages it only goes back to the main page.</summary>
    public void resume_game()
    {
        Log.Info("resume_game->");
        // An open trick list blocks resuming, so the menu beneath it stays.
        if (ingameOption == null || World.FindAll<TrickListHandler>().Count > 0)
            return;
        if (ingameOption.currentState == SkatingInGameOption.AdjustingControls)
        {
            ingameOption.OnMainOption();
            return;
        }

        ingameOption.DoCleabup();
        ingameOption.Destroy();
        ingameOption = null;
        GameController.INSTANCE!.ResumeGame();
        // Besides leaving edit mode, this clears uiInitialized, so the next update_UI places the
        // stick and buttons anew.
        ChangeUIMode(CONST.NORMAL_MODE);
        gScript.sound_script.mute_sktingFX(false);
    }

    public void OnDeviceBack(ref eInputEvent evt)
    {
        LogBackKey();
        OnStart(ref evt);
    }

    protected override void OnEnabled()
    {
        // Cancel can just resume, while device back and start share OnStart and toggle. OnDisabled
        // must unbind the same three pairs.
        KQInput.Instance.BindCancelEvent(OnControllerBack);
        KQInput.Instance.BindDeviceBackEvent(OnStart);
        KQInput.Instance.BindStartEvent(OnStart);
    }

    protected override void OnDisabled()
    {
        KQInput.Instance.UnbindCancelEvent(OnControllerBack);
        KQInput.Instance.UnbindDeviceBackEvent(OnStart);
        KQInput.Instance.UnbindStartEvent(OnStart);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && CONST.GAME_STATE != GameState.PAUSED)
            pasue_game();
    }

    private bool TryOpenMenu()
    {
        if (ingameOption != null || CONST.GAME_STATE != GameState.PLAYING)
            return false;
        ingameOption = Node.Add<SkatingInGameOption>();
        return true;
    }

    private void OnStart(ref eInputEvent evt)
    {
        // An event already used also lands here, and ResumeOn then ignores it.
        if (evt.isDirty || CONST.GAME_STATE != GameState.PLAYING)
        {
            ResumeOn(ref evt);
            return;
        }
        pasue_game();
        evt.isDirty = true;
    }

    private void OnControllerBack(ref eInputEvent evt)
    {
        LogBackKey();
        ResumeOn(ref evt);
    }

    private void ResumeOn(ref eInputEvent evt)
    {
        if (evt.isDirty || !CanResume)
            return;
        resume_game();
        // Marked as used even when resume_game merely went back to the menu's main page.
        evt.isDirty = true;
    }

    private void LogBackKey() => Log.Info($"OnControllerBack-->>> {GetType().Name}");
}
