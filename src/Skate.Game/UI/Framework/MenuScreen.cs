using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>
/// The input handling that the menu screens share: directions move the highlight, ok runs it, the back keys go back, and a
/// popup suspends it all. A screen overrides the handlers in which it differs.
/// </summary>
public abstract class MenuScreen : UIController
{
    /// <summary>The node that was highlighted when a popup opened.</summary>
    protected UIButtonNavigation? m_lastNav;

    private StateToggle? m_litToggle;

    protected static PopUpController Popups => PopUpController.GetInstance();

    /// <summary>Cancel or the device's back key, when no popup has taken it.</summary>
    protected abstract void OnBackKey();

    protected override void OnEnableImpl()
    {
        KQInput input = KQInput.Instance;
        input.BindNavigateEvent(OnChangeNavigation);
        input.BindOkEvent(OnItemSelect);
        input.BindUpdateEvent(OnInputUpdate);
        input.BindCancelEvent(OnControllerBack);
        input.BindDeviceBackEvent(OnDeviceBack);
        PopUpController.onPopupOpen += OnPopupOpen;
        PopUpController.onPopupDone += OnPopupDone;
    }

    protected override void OnDisableImpl()
    {
        KQInput input = KQInput.Instance;
        input.UnbindNavigateEvent(OnChangeNavigation);
        input.UnbindOkEvent(OnItemSelect);
        input.UnbindUpdateEvent(OnInputUpdate);
        input.UnbindCancelEvent(OnControllerBack);
        input.UnbindDeviceBackEvent(OnDeviceBack);
        PopUpController.onPopupOpen -= OnPopupOpen;
        PopUpController.onPopupDone -= OnPopupDone;
    }

    /// <summary>
    /// A toggle's "ON" state also means "chosen", so the one that has the highlight is lit like a button as well.
    /// </summary>
    protected override void OnFrameEnd()
    {
        StateToggle? toggle = currentNav?.owner.OrNull()?.Get<StateToggle>();
        if (toggle == m_litToggle)
            return;
        m_litToggle.OrNull()?.IsHighlighted = false;
        m_litToggle = toggle;
        toggle?.IsHighlighted = true;
    }

    /// <summary>The input hub's update, every frame.</summary>
    protected virtual void OnInputUpdate() { }

    protected virtual void OnItemSelect(ref eInputEvent evt)
    {
        if (!evt.isDirty && CanUseCaurrentNav && CanBeActiveNav())
            Node.Send(currentNav.CallBack);
    }

    protected virtual void OnChangeNavigation(eInputNavigation direction, ref eInputEvent evt)
    {
        if (CanUseCaurrentNav && CanBeActiveNav())
            MoveHighlight(direction);
    }

    protected virtual void OnControllerBack(ref eInputEvent evt)
    {
        // Behind the loading screen a back key could only open a popup that outlives its scene.
        if (!evt.isDirty && !isLoading)
            OnBackKey();
    }

    protected virtual void OnDeviceBack(ref eInputEvent evt) => OnControllerBack(ref evt);

    protected virtual void OnPopupOpen()
    {
        m_lastNav = currentNav ?? m_lastNav;
        ItemDeselect();
    }

    protected virtual void OnPopupDone()
    {
        // An answer may have opened the next popup already; the highlight comes back after the last one.
        if (!CanBeActiveNav())
            return;
        if (AnyActiveController() && !CanUseCaurrentNav)
        {
            if (TryUseForNavigation(m_lastNav?.owner) is { } node)
                Highlight(node);
            else
                FindNextNav();
        }
        m_lastNav = null;
    }
}
