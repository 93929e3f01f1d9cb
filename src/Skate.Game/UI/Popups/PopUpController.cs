/*
 * Owns the popup service: its single instance, its layout and the input it takes while a popup is
 * open. OnCreated keeps the first instance, and GetInstance loads the layout on first use through
 * RemakePrefab, which has ConfigAll find the nodes, wire buttons to operations by name and build
 * the controller navigation. isActive gates the input handlers, and m_currentButton, set by
 * ActiveButton, tells the back keys which refusal to give. The select and back handlers mark the
 * events they take as dirty.
 */
using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>
/// Shows one popup at a time over any screen, and delivers the answer to the caller by the name of an operation.
/// </summary>
public sealed partial class PopUpController : UIController
{
    /// <summary>
    /// These nodes belong to the current layout. ConfigAll fills the fields again whenever the
    /// layout is made, so a reference kept elsewhere goes stale after RemakePrefab.
    /// </summary>
    private Node buttonGO = null!;
    private Node popupInputGO = null!;
    private Node popupOfferWallGO = null!;
    private PopupPanel popupSmallGO = null!;
    private PopupPanel popupLargeGO = null!;
    private PopupPanel popupPromoGO = null!;
    private PopupPanel popupSmallENGO = null!;
    private PopupPanel popupLargeENGO = null!;
    private Node cancelBTN = null!;
    private Node confirmBTN = null!;
    private Node smCancelBTN = null!;
    private Node smConfirmBTN = null!;
    private Node yesBTN = null!;
    private Node noBTN = null!;
    private eActiveButton m_currentButton = eActiveButton.None;

    /// <summary>
    /// Raised when the panel and its buttons are already active, but before a highlight is looked
    /// for. Being static, it holds a subscriber until that one removes itself.
    /// </summary>
    public static event PopupEventHandler? onPopupOpen;

    /// <summary>Raised after the answer has been delivered.</summary>
    public static event PopupEventHandler? onPopupDone;

    public static PopUpController? instance { get; private set; }

    /// <summary>A popup is shown.</summary>
    public bool isActive { get; private set; }

    public PopupType currentPopUp { get; private set; } = PopupType.NoPopUp;

    /// <summary>The service, with its layout loaded.</summary>
    public static PopUpController GetInstance()
    {
        PopUpController service =
            instance.OrNull() ?? throw new InvalidOperationException("The popup service has not been created.");
        if (service.prefabGO == null)
            service.RemakePrefab();
        return service;
    }

    /// <summary>
    /// Sets the flag alone; no panel is shown.
    /// </summary>
    public void MakePopupActive() => isActive = true;

    public bool IsPopupActive() => isActive;

    /// <summary>
    /// Leaves isActive as it is, so the input handlers go on taking events until the flag is
    /// cleared.
    /// </summary>
    public void HidePopup() => prefabGO.Active = false;

    /// <summary>
    /// Destroys the old layout before it makes and configures the new one. A popup that was on
    /// screen is no longer visible afterwards, because ConfigAll ends by hiding the layout.
    /// </summary>
    public void RemakePrefab()
    {
        prefabGO.OrNull()?.Destroy();
        CreateInstance();
        ConfigAll();
    }

    /// <summary>
    /// Each pair has its own comparison, so at most one shows and None hides all three. YesNo turns
    /// yesBTN and noBTN on and the other four buttons off.
    /// </summary>
    public void ActiveButton(eActiveButton kind)
    {
        m_currentButton = kind;
        yesBTN.Active = noBTN.Active = kind == eActiveButton.YesNo;
        cancelBTN.Active = confirmBTN.Active = kind == eActiveButton.NormalConfirm;
        smCancelBTN.Active = smConfirmBTN.Active = kind == eActiveButton.SmallConfirm;
    }

    public override bool CanBeActiveNav() => isActive;

    protected override void OnCreated()
    {
        prefabName = "POPUP_";
        // A later controller removes itself before it can replace the static instance or ask to
        // survive loads.
        if (instance != null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.Name = nameof(PopUpController);
        Node.SurvivesLoads = true;
    }

    protected override void OnStarted() => KQCore.Instance.onScreenResize += OnScreenResize;

    // The service exists before any screen, so its handlers come first and can mark an event as taken.
    protected override void OnEnableImpl()
    {
        KQInput.Instance.BindOkEvent(OnItemSelect);
        KQInput.Instance.BindNavigateEvent(OnChangeNavigation);
        KQInput.Instance.BindCancelEvent(OnControllerBack);
        KQInput.Instance.BindDeviceBackEvent(OnDeviceBack);
    }

    /// <summary>
    /// Mirrors OnEnableImpl: a handler bound there must be unbound here, or it would still be
    /// called while the controller is disabled.
    /// </summary>
    protected override void OnDisableImpl()
    {
        KQInput.Instance.UnbindOkEvent(OnItemSelect);
        KQInput.Instance.UnbindNavigateEvent(OnChangeNavigation);
        KQInput.Instance.UnbindCancelEvent(OnControllerBack);
        KQInput.Instance.UnbindDeviceBackEvent(OnDeviceBack);
    }

    private void ConfigAll()
    {
        prefabGO.MoveUnder(Node);
        buttonGO = prefabGO.Require("BUTTONS");
        cancelBTN = Wire("BTN_CANCEL", nameof(OnCancel));
        confirmBTN = Wire("BTN_CONFIRM", nameof(OnConfirm));
        smCancelBTN = Wire("BTN_SMALL_CANCEL", nameof(OnSmallCancel));
        smConfirmBTN = Wire("BTN_SMALL_CONFIRM", nameof(OnSmallConfirm));
        yesBTN = Wire("BTN_YES", nameof(OnYes));
        noBTN = Wire("BTN_NO", nameof(OnNo));

        popupLargeGO = new PopupPanel(prefabGO, "POPUP_LARGE");
        popupLargeENGO = new PopupPanel(prefabGO, "POPUP_LARGE_EN");
        popupSmallENGO = new PopupPanel(prefabGO, "POPUP_SMALL_EN");
        popupSmallGO = new PopupPanel(prefabGO, "POPUP_SMALL");
        popupPromoGO = new PopupPanel(prefabGO, "POPUP_PROMO");
        popupInputGO = prefabGO.Require("POPUP_SINGLE_INPUT");
        popupOfferWallGO = prefabGO.Require("POPUP_OFFER_WALL");
        singleInputText = popupInputGO.Require("INPUT_TEXT").Require<TextSprite>();
        movePopupState = eMovePopupState.None;
        ConfigSocialPanel();
        // Needs the button and panel fields set above, as it links those nodes.
        ConfigNavigation();
        HidePopup();
    }

    private void ConfigNavigation()
    {
        Node inputArea = Wire("INPUT_AREA", nameof(OnEditName));
        Node video = Wire("BTN_VIDEO", nameof(OnRewardVideo));
        Node wall = Wire("BTN_WALL", nameof(OnOfferWall));
        // Other panels have a BTN_CLOSE too, so the search is limited to the offer wall.
        Node offerClose = Wire("BTN_CLOSE", nameof(OnDone), popupOfferWallGO);
        Node[] closes = [popupSmallGO.Close.Node, popupLargeGO.Close.Node];

        // Without this, remaking the layout would leave entries for the destroyed nodes beside the
        // new ones.
        navButtonList.Clear();
        AddPair(confirmBTN, cancelBTN, [.. closes, inputArea]);
        AddPair(smConfirmBTN, smCancelBTN, closes);
        AddPair(yesBTN, noBTN, closes);
        foreach (Node close in closes)
            AddNavButton(close, down: [confirmBTN, smConfirmBTN, yesBTN], callback: nameof(OnDone));
        AddNavButton(inputArea, down: [confirmBTN]);
        AddNavButton(Wire("BTN_PLAY", nameof(OnPromo)));
        AddNavButton(video, right: [wall], up: [offerClose]);
        AddNavButton(wall, left: [video], up: [offerClose]);
        AddNavButton(offerClose, down: [wall]);

        // Refuse lies to the left of accept, and both lead up to the same nodes. Several can be
        // listed because panels that are not shown together share the button row.
        void AddPair(Node accept, Node refuse, Node[] above)
        {
            AddNavButton(accept, left: [refuse], up: above);
            AddNavButton(refuse, right: [accept], up: above);
        }
    }

    /// <summary>
    /// With no popup or no usable highlight the event stays unmarked, so other handlers can have
    /// it.
    /// </summary>
    private void OnItemSelect(ref eInputEvent evt)
    {
        if (!CanUseCaurrentNav || !isActive)
            return;
        evt.isDirty = true;
        Log.Info(currentNav.CallBack);
        Node.Send(currentNav.CallBack);
    }

    private void OnChangeNavigation(eInputNavigation direction, ref eInputEvent evt)
    {
        if (!isActive)
            return;
        // When nothing usable is highlighted, a press only finds a button; the next one moves from
        // it.
        if (CanUseCaurrentNav)
            MoveHighlight(direction);
        else
            FindNextNav();
    }

    /// <summary>
    /// While the single-input popup is open the event is taken but nothing is answered, so the
    /// controller cannot dismiss it by accident. The device's back key still can.
    /// </summary>
    private void OnControllerBack(ref eInputEvent evt)
    {
        if (isActive && isTakingUsername)
            evt.isDirty = true;
        else
            OnDeviceBack(ref evt);
    }

    private void OnDeviceBack(ref eInputEvent evt)
    {
        if (!isActive)
            return;
        evt.isDirty = true;
        // Back counts as the negative answer, so a yes/no popup gets OnNo. Popups without a pair
        // end in OnDone, even where a tap beside the panel does not close them.
        Action refuse = m_currentButton switch
        {
            eActiveButton.SmallConfirm => OnSmallCancel,
            eActiveButton.NormalConfirm => OnCancel,
            eActiveButton.YesNo => OnNo,
            _ => OnDone,
        };
        refuse();
    }
}
