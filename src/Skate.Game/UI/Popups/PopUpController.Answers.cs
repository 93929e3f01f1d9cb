/*
 * Closes the popup for each of its buttons and reports the choice to the component that asked. A
 * button's handler picks the operation's name from m_answers, and Answer closes the popup, sends
 * the name to the asker's node through Deliver and then raises onPopupDone. While m_isSocialEntry
 * is set, OnConfirm and OnCancel go to the Twitter handlers instead.
 */
namespace Skate.Game;

public sealed partial class PopUpController
{
    private Answers m_answers = new(null);

    /// <summary>Closes the popup; screens call it too, for their own back key.</summary>
    public void OnDone() => Answer(m_answers.targetDone);

    /// <summary>
    /// Plays no click here; an operation such as the screen's OnRewardVideo plays its own.
    /// </summary>
    public void OnYes() => Answer(m_answers.targetYesFunc, click: false);

    public void OnNo() => Answer(m_answers.targetNoFunc);

    public void OnConfirm()
    {
        if (m_isSocialEntry)
            OnTwitterConfirm();
        else
            Answer(m_answers.targetConfirmFunc, textInput);
    }

    public void OnCancel()
    {
        if (m_isSocialEntry)
            OnTwitterCancel();
        else
            Answer(m_answers.targetCancelFunc);
    }

    public void OnSmallConfirm() => Answer(m_answers.targetConfirmFunc);

    public void OnSmallCancel() => Answer(m_answers.targetCancelFunc);

    public void OnPromo()
    {
        Log.Info("On Promo");
        Close(click: true);

        // Opening the store page is this service's work, so the caller need not have the operation that it named.
        if (Deliver(m_answers.targetPromoFunc, argument: null, required: false))
            OnPlayPromo();
        onPopupDone?.Invoke();
    }

    /// <summary>
    /// Hides the base's video request: the popup only passes the choice on, and the asking screen
    /// makes the request.
    /// </summary>
    public new void OnRewardVideo() => Answer(m_answers.rewardVideoCallBack);

    public new void OnOfferWall() => Answer(m_answers.offerWallCallBack);

    private static void OnPlayPromo()
    {
        Log.Info("OnPlayPromo");
        KQApplication.OpenURL(Settings.Current.Links.SiblingGame);
    }

    private void Answer(string? method, object? argument = null, bool click = true)
    {
        // Closing comes before delivery because the operation may open the next popup, as
        // RetryName does, and a later close would shut that one.
        Close(click);
        Deliver(method, argument, required: true);
        onPopupDone?.Invoke();
    }

    private void Close(bool click)
    {
        isActive = false;
        if (click)
            PlaySoundById(UISound.CLICK_SOUND);
        // Has to precede HidePopup, since it only clears a highlight whose control is still active
        // in the scene.
        ItemDeselect();
        HidePopup();
    }

    private bool Deliver(string? method, object? argument, bool required)
    {
        if (m_answers.targetMono == null || string.IsNullOrEmpty(method))
            return false;
        m_answers.targetMono.Node.Send(method, argument, required);
        return true;
    }

    /// <summary>Who asked, and the operation to run for each way of closing the popup.</summary>
    private sealed record Answers(Component? targetMono)
    {
        public string? targetDone { get; init; }
        public string? targetYesFunc { get; init; }
        public string? targetNoFunc { get; init; }
        public string? targetConfirmFunc { get; init; }
        public string? targetCancelFunc { get; init; }
        public string? targetPromoFunc { get; init; }
        public string? rewardVideoCallBack { get; init; }
        public string? offerWallCallBack { get; init; }

        /// <summary>
        /// Names left out stay null, so OnDone on a yes/no popup closes it and sends nothing.
        /// </summary>
        public static Answers YesNo(Component? target, string? yes, string? no) =>
            new(target) { targetYesFunc = yes, targetNoFunc = no };

        public static Answers Confirm(Component? target, string? confirm, string? cancel) =>
            new(target) { targetConfirmFunc = confirm, targetCancelFunc = cancel };
    }
}
