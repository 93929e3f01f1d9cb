/*
 * Handles spending EXP in the character room: asking before a purchase, charging the price, and
 * saving the room's state before a trip to the shop. Pay charges the profile at once, shows the
 * deduction and lets a delayed ConfigProfile redraw the figure.
 */
namespace Skate.Game;

// Paying with EXP, and the way to the shop for more.
public sealed partial class CharacterRoomHandler
{
    /// <summary>Seconds for which a price that was paid stands beside the old EXP figure.</summary>
    private const float DeductionTime = 1.5f;

    private TextSprite expSubText => LabelOf(profileGO, "EXP_SUB");

    public override void ConfigProfile()
    {
        base.ConfigProfile();
        HidePTSDeduction();
        if (lockerState == LockerRoomState.PlayerUpgrade)
            PreviewTotalPTS();
    }

    private void AskToBuy(string purchase)
    {
        PlaySoundById(UISound.CLICK_SOUND);
        Popups.ShowLargeYesNoPopup(EN_LANG.ONPURCHASE_ITEM, EN_LANG.CONFIRM_TITLE, this, purchase, noMethod: null);
    }

    private void AskForMoreExp() => Popups.ShowLargeYesNoPopup(
        EN_LANG.EMPTY_EXP, EN_LANG.HELP_TEXT, this, nameof(OnBuyPoint), nameof(ShowFreeExpVideoYesNoPopUp));

    /// <summary>
    /// Does not compare the price with ExpPoint, so the caller has to. With 500 EXP and a price of
    /// 200, the profile holds 300 at once, while the header shows 500 and -200 until ConfigProfile
    /// runs.
    /// </summary>
    private void Pay(int price)
    {
        Profile.ExpPoint -= price;
        ShowPTSDeduction(price);
        CallLater(nameof(ConfigProfile), DeductionTime);
    }

    private void ShowPTSDeduction(int amount)
    {
        WriteDeduction(amount);
        // Drops a hide still waiting from an earlier amount, which would otherwise cut this one
        // short.
        CancelCalls(nameof(HidePTSDeduction));
        CallLater(nameof(HidePTSDeduction), DeductionTime);
    }

    private void WriteDeduction(int amount)
    {
        expSubText.Text = $"-{amount}";
        expSubText.Hide(false);
    }

    private void HidePTSDeduction() => expSubText.Hide(true);

    private void OnBuyPoint()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        // The pending ratings belong to the upgrade panel, so a visit from another panel leaves
        // their stored values as they are.
        if (lockerState == LockerRoomState.PlayerUpgrade)
        {
            foreach (Rating rating in Rating.All)
                Store.SetInt(rating.PreviewKey, Pending[rating]);
            Log.Info($"Info: {Pending.balanceAddOn}");
        }
        Store.SetInt(LOCKER_PREVIEW_CHAR, characterIndex);
        Store.SetInt(LOCKER_PREVIEW_OUTFIT, characterOutFit);
        Store.SetInt(LOCKER_ROOM_STATE, (int)lockerState);
        ChangeScene(CONST.SKATE_SHOP);
    }
}
