/*
 * Opens the popups and fixes what their buttons will answer. A public method picks a panel, packs
 * the caller's component and operation names into an Answers, and hands both to ShowInfo for a
 * message with a way out, or to Ask for a question with a pair of buttons. Both end in Show, where
 * the offer wall goes directly. Show clears the state left by the popup before, makes the one
 * panel visible and raises onPopupOpen. The layout must be loaded first, since configuring it
 * fills the panel fields.
 */
namespace Skate.Game;

// Showing a popup replaces the one that is open, whose answer is then never sent. An answer without a name sends nothing.
public sealed partial class PopUpController
{
    public void ShowLargeInfoPopup(string message, string title, Component? target, string? doneMethod) =>
        ShowInfo(popupLargeGO, "\n" + message, title, new Answers(target) { targetDone = doneMethod }, onlyClose: false);

    /// <param name="onlyClose">A tap beside the panel does not close it.</param>
    public void ShowSmallInfoPopup(string message, string title, Component? target, string? doneMethod, bool onlyClose = false) =>
        ShowInfo(popupSmallGO, "\n" + message, title, new Answers(target) { targetDone = doneMethod }, onlyClose);

    /// <summary>
    /// The caller chooses whether the body starts with a line break; the other info popups add one
    /// themselves.
    /// </summary>
    public void ShowSmallInfoENPopup(
        string message, string title, Component? target, string? doneMethod, bool onlyClose, bool concatNewLine)
    {
        string body = concatNewLine ? "\n" + message : message;
        ShowInfo(popupSmallENGO, body, title, new Answers(target) { targetDone = doneMethod }, onlyClose);
    }

    public void ShowPromoPopup(string message, string title, Component? target, string? promoMethod) =>
        ShowInfo(popupPromoGO, "\n" + message, title, new Answers(target) { targetPromoFunc = promoMethod }, onlyClose: false);

    public void ShowLargeYesNoPopup(string message, string title, Component? target, string? yesMethod, string? noMethod) =>
        Ask(popupLargeGO, message, title, eActiveButton.YesNo, Answers.YesNo(target, yesMethod, noMethod));

    public void ShowLargeYesNoENPopup(string message, string title, Component? target, string? yesMethod, string? noMethod) =>
        Ask(popupLargeENGO, message, title, eActiveButton.YesNo, Answers.YesNo(target, yesMethod, noMethod));

    public void ShowLargeConfirmPopup(
        string message, string title, Component? target, string? confirmMethod, string? cancelMethod) =>
        Ask(popupLargeGO, message, title, eActiveButton.NormalConfirm, Answers.Confirm(target, confirmMethod, cancelMethod));

    public void ShowSmallConfirmPopup(
        string message, string title, Component? target, string? confirmMethod, string? cancelMethod) =>
        Ask(popupSmallGO, message, title, eActiveButton.SmallConfirm, Answers.Confirm(target, confirmMethod, cancelMethod));

    public void ShowOfferWall(Component? target, string? videoMethod, string? offerWallMethod) => Show(
        popupOfferWallGO, PopupType.QueryPopUp, eActiveButton.None,
        new Answers(target) { rewardVideoCallBack = videoMethod, offerWallCallBack = offerWallMethod });

    /// <summary>
    /// With onlyClose the close button is the one way out by touch. The back keys still reach
    /// OnDone, because they go by the button pair, which is None here.
    /// </summary>
    private void ShowInfo(PopupPanel panel, string body, string title, Answers answers, bool onlyClose)
    {
        panel.SetTexts(title, body, aboveButtons: false);
        panel.SetExits(this, byButton: true, byBackground: !onlyClose);
        Show(panel.Node, PopupType.InfoPopup, eActiveButton.None, answers);
    }

    private void Ask(PopupPanel panel, string message, string title, eActiveButton buttons, Answers answers)
    {
        panel.SetTexts(title, "\n" + message, aboveButtons: true);
        // Both exits are shut, so a tap can only pick one of the two buttons.
        panel.SetExits(this, byButton: false, byBackground: false);
        Show(panel.Node, PopupType.QueryPopUp, buttons, answers);
    }

    private void Show(Node panel, PopupType type, eActiveButton buttons, Answers answers)
    {
        // The old highlight is switched off while currentNav still points to it; the next
        // statement clears the field.
        SetUIControlState(currentNav?.owner, false);
        (currentNav, isActive, currentPopUp, m_answers) = (null, true, type, answers);
        (isTakingUsername, m_isSocialEntry) = (panel == popupInputGO, panel == m_socialPanel);
        // Closed before the reference is dropped, as nothing here could close it afterwards.
        keyboard?.Close();
        (openKeyBoard, keyboard, m_typedOnKeys) = (false, null, false);

        // The button row is a sibling of the panels and stays on for every popup; ActiveButton
        // then decides which pair in it shows, if any.
        foreach (Node child in prefabGO.Children)
            child.Active = child == panel || child == buttonGO;
        ActiveButton(buttons);
        prefabGO.Active = true;
        onPopupOpen?.Invoke();
        // Runs once the panel and its buttons are active, so the search sees the new popup.
        // Without a controller nothing starts highlighted.
        if (KQInput.AnyActiveController())
            FindNextNav();
    }
}
