/*
 * Draws a developer's overlay as a state machine with two states. The idle state has no handlers,
 * and events_gui draws one button per configured trigger. OnDrawGui updates the current state, so
 * the buttons are drawn and their clicks read in the same pass. Other code opens the overlay
 * through SetState, and the HIDE GUI button returns it to idle.
 */
namespace Skate.Game;

/// <summary>A developer's overlay: a button for each trigger of the ad library's configuration, which emits that event.</summary>
public sealed class QUDebugGUI : QUSingleton<QUDebugGUI>
{
    private const float Gap = 10f;

    private readonly QUStateMachine<eState> m_stateMachine = new();
    private Vector2 m_scrollPosition;

    public enum eState { idle, events_gui }

    public void SetState(eState aState) => m_stateMachine.SetState(aState);

    protected override void OnSingletonAwake()
    {
        base.OnSingletonAwake();
        m_stateMachine.AddState(eState.idle, new QUState(null, null, null));
        m_stateMachine.AddState(eState.events_gui, new QUState(InitEventsGUI, UpdateEventsGUI, null));
        SetState(eState.idle);
    }

    protected override void OnDrawGui() => m_stateMachine.UpdateState();

    private static void LogEmitted(string aEvent, string aData) => Log.Info($"Emit:[{aEvent}]:[{aData}]");

    private void InitEventsGUI()
    {
        // The buttons come from the loaded config, so opening the overlay before LoadConfig has
        // stored one logs an error and falls back to idle.
        if (Quarl_Bridge.LastLoadedConfig is not null)
            return;
        Log.Error("No config has been loaded");
        SetState(eState.idle);
    }

    private void UpdateEventsGUI()
    {
        float buttonHeight = Display.Height / 10f;
        m_scrollPosition = GuiFlow.BeginScroll(m_scrollPosition, new Vector2(Display.Width, Display.Height) / 2f);
        // A config without events or triggers gives an empty list here, which leaves just the HIDE
        // GUI button.
        foreach (QuarlConfig.Events.Trigger trigger in Quarl_Bridge.LastLoadedConfig?.events?.triggers ?? [])
        {
            if (GuiFlow.Button(trigger.@event, buttonHeight))
                Quarl_Bridge.Events.Emit(trigger.@event, LogEmitted);
        }
        GuiFlow.Space(Gap);
        if (GuiFlow.Button("HIDE GUI", buttonHeight))
            SetState(eState.idle);
        GuiFlow.End();
    }
}
