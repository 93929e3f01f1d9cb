/*
 * Lets other code subscribe to input without knowing which controller is in use. The activity,
 * touch and update handlers join events of the hub itself, which OnFrame raises; the others are
 * added to each controller in m_arControllers, which raises them from its Update. Such a bind
 * reaches only the controllers in the list at that moment, so it must come after OnCreated has
 * filled it. Binding a handler twice makes it run twice, and each unbind takes away one; unbinding
 * one that was not bound does nothing.
 */
namespace Skate.Game;

// Handlers run in the order they were bound. Bind in an enable hook and unbind the same method in the disable hook.
public sealed partial class KQInput
{
    /// <summary>
    /// Use is recorded only while a handler is bound here, because OnFrame otherwise skips
    /// ReportFirstActivity.
    /// </summary>
    public void BindListenToActivity(KQControllerBoolEvent controllerEvent) => onActivity += controllerEvent;

    public void UnbindListenToActivity(KQControllerBoolEvent controllerEvent) => onActivity -= controllerEvent;

    /// <summary>
    /// Also affects state: a touch clears the recorded use only if a touch handler is bound.
    /// </summary>
    public void BindListenToTouch(KQControllerBaiscEvent controllerEvent) => onTouch += controllerEvent;

    public void UnbindListenToTouch(KQControllerBaiscEvent controllerEvent) => onTouch -= controllerEvent;

    /// <summary>
    /// Runs before the controllers update, so ahead of the events they raise in that frame.
    /// </summary>
    public void BindUpdateEvent(KQControllerBaiscEvent controllerEvent) => onUpdate += controllerEvent;

    public void UnbindUpdateEvent(KQControllerBaiscEvent controllerEvent) => onUpdate -= controllerEvent;

    public void BindStartEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onStart += controllerEvent);

    public void UnbindStartEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onStart -= controllerEvent);

    /// <summary>
    /// Raised by the slide-out keypad when Action5 is released.
    /// </summary>
    public void BindSelectEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onSelect += controllerEvent);

    public void UnbindSelectEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onSelect -= controllerEvent);

    public void BindOkEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onOk += controllerEvent);

    public void UnbindOkEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onOk -= controllerEvent);

    public void BindCancelEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onCancel += controllerEvent);

    public void UnbindCancelEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onCancel -= controllerEvent);

    /// <summary>
    /// Raised when a pad connects or the keypad opens, after that controller has become current.
    /// </summary>
    public void BindActiveEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onActive += controllerEvent);

    public void UnbindActiveEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onActive -= controllerEvent);

    /// <summary>
    /// The keypad raises it on closing, before the hub looks for another controller.
    /// </summary>
    public void BindInactiveEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onInactive += controllerEvent);

    public void UnbindInactiveEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onInactive -= controllerEvent);

    public void BindDeviceMenuEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onDeviceMenu += controllerEvent);

    public void UnbindDeviceMenuEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onDeviceMenu -= controllerEvent);

    public void BindDeviceBackEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onDeviceBack += controllerEvent);

    public void UnbindDeviceBackEvent(KQControllerEvent controllerEvent) =>
        m_arControllers.ForEach(controller => controller.onDeviceBack -= controllerEvent);

    public void BindNavigateEvent(KQControllerNavEvent controllerNavEvent) =>
        m_arControllers.ForEach(controller => controller.onNavigation += controllerNavEvent);

    public void UnbindNavigateEvent(KQControllerNavEvent controllerNavEvent) =>
        m_arControllers.ForEach(controller => controller.onNavigation -= controllerNavEvent);

    /// <summary>
    /// The handler gets true when focus returns and false when it is lost.
    /// </summary>
    public void BindFocusEvent(KQControllerBoolEvent controllerFocusEvent) =>
        m_arControllers.ForEach(controller => controller.onFocusChange += controllerFocusEvent);

    public void UnbindFocusEvent(KQControllerBoolEvent controllerFocusEvent) =>
        m_arControllers.ForEach(controller => controller.onFocusChange -= controllerFocusEvent);
}
