/*
 * Raises a skater's ratings against EXP in two stages. A rating button runs PreviewAddOn, which
 * adds points to Pending and redraws the bar and the EXP figure, while the profile stays as it
 * was. Confirming writes the points to the profile and takes their cost; cancelling drops them.
 * Both answers go through CloseUpgrade, which slides back to the skater panel. AdjustPreview
 * refills Pending from the store after a visit to the shop and then clears the stored copy.
 */
namespace Skate.Game;

// The upgrade panel. Points are added step by step and paid for together, on confirming.
public sealed partial class CharacterRoomHandler
{
    /// <summary>Seconds for which the total stands beside the EXP figure.</summary>
    private const float TotalTime = 2f;

    private Node charUpgrade = null!;
    private Node upgradePanel = null!;
    private Node btnSpeed = null!;
    private Node btnBalance = null!;
    private Node btnOllie = null!;
    private Node btnSpin = null!;
    private Node _confirmGO = null!;
    private Node _cancelGO = null!;
    private TextSprite upgradeTitle = null!;
    private RatingBar speedBar = null!;
    private RatingBar ollieBar = null!;
    private RatingBar balanceBar = null!;
    private RatingBar spinBar = null!;

    /// <summary>The panel is open, and neither confirmed nor cancelled.</summary>
    private bool isUpgrading;

    /// <summary>
    /// Returned by reference, so that changes and resets land in the array element itself; a plain
    /// value would be a copy and the added points would be lost. The element follows
    /// characterIndex.
    /// </summary>
    private ref CharacterAddOn Pending => ref currentProfile.charactersAddOn[characterIndex];

    private void ConfigUpgrade()
    {
        charUpgrade = prefabGO.Require("CHAR_UPGRADE");
        upgradeTitle = LabelOf(charUpgrade, "TITLE_TEXT");
        btnSpeed = Wire("BTN_SPEED", nameof(OnSpeedUpgrade), charUpgrade);
        btnBalance = Wire("BTN_BALANCE", nameof(OnBalanceUpgrade), charUpgrade);
        btnOllie = Wire("BTN_OLLIE", nameof(OnOllieUpgrade), charUpgrade);
        btnSpin = Wire("BTN_SPIN", nameof(OnSpinUpgrade), charUpgrade);
        _confirmGO = Wire("CONFIRM", nameof(OnUpgradeConfirm), charUpgrade);
        _cancelGO = Wire("CANCEL", nameof(OnUpgradeCancel), charUpgrade);
        ConfigBARS();
    }

    private void ConfigBARS()
    {
        upgradePanel = prefabGO.Require("UPGRADE_PANEL");
        speedBar = new RatingBar(upgradePanel.Require(Rating.Speed.Group));
        ollieBar = new RatingBar(upgradePanel.Require(Rating.Ollie.Group));
        balanceBar = new RatingBar(upgradePanel.Require(Rating.Balance.Group));
        spinBar = new RatingBar(upgradePanel.Require(Rating.Spin.Group));
    }

    private void OnUpgrade()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        // Kept before DropHighlight, which sets currentNav to null.
        lastNav = currentNav;
        DropHighlight();
        SlideOutTo(LockerRoomState.PlayerUpgrade);
    }

    /// <summary>
    /// Draws paid values, which also hides the preview part of the bars.
    /// </summary>
    private void AdjustUpgradeBars()
    {
        DrawBars(rating => rating.Of(Profile, characterIndex), preview: false);
        Log.Info($"Index: {characterIndex}Ch: Balance: {ShownSkater.BALANCE}"
            + $" Profile Balance: {Profile.GetBalanceByCharacter(characterIndex)}");
    }

    /// <summary>
    /// The caller supplies the value for a rating, so that paid totals and totals with unpaid
    /// points share one drawing path.
    /// </summary>
    private void DrawBars(Func<Rating, float> valueOf, bool preview)
    {
        UpdateSpeedBar(valueOf(Rating.Speed), preview);
        UpdateOllieBar(valueOf(Rating.Ollie), preview);
        UpdateBalanceBar(valueOf(Rating.Balance), preview);
        UpdateSpinBar(valueOf(Rating.Spin), preview);
    }

    private void UpdateSpeedBar(float value, bool preview) => speedBar.Draw(value, preview);
    private void UpdateOllieBar(float value, bool preview) => ollieBar.Draw(value, preview);
    private void UpdateBalanceBar(float value, bool preview) => balanceBar.Draw(value, preview);
    private void UpdateSpinBar(float value, bool preview) => spinBar.Draw(value, preview);

    private void OnSpeedUpgrade() => PreviewSpeedAddOn(Rating.Step);
    private void OnOllieUpgrade() => PreviewOllieAddOn(Rating.Step);
    private void OnBalanceUpgrade() => PreviewBalanceAddOn(Rating.Step);
    private void OnSpinUpgrade() => PreviewSpinAddOn(Rating.Step);

    private void PreviewSpeedAddOn(int points) => PreviewAddOn(Rating.Speed, speedBar, points);
    private void PreviewOllieAddOn(int points) => PreviewAddOn(Rating.Ollie, ollieBar, points);
    private void PreviewBalanceAddOn(int points) => PreviewAddOn(Rating.Balance, balanceBar, points);
    private void PreviewSpinAddOn(int points) => PreviewAddOn(Rating.Spin, spinBar, points);

    private void PreviewAddOn(Rating rating, RatingBar bar, int points)
    {
        // Reaching the top exactly is allowed: 95 + 5 gives 100 and passes, while 96 + 5 gives 101
        // and is refused.
        if (PreviewOf(rating) + points > Rating.Top)
        {
            PlaySoundById(UISound.LOCKED_SOUND);
            return;
        }
        if (!CanDoMorePurchase())
        {
            PlaySoundById(UISound.LOCKED_SOUND);
            AskForMoreExp();
            return;
        }
        Utils.LogEventWithParameter("FavoriteCharacterUpgrade", "CharacterUpgrade", "Buy" + rating.Name);
        PlaySoundById(UISound.PURCHASE_CONFIRM);
        ShowPTSDeduction(PLAYER_CONST.EXP_DEDUCTION);
        // Comes before the next two calls, since both the EXP figure and the bar are worked out
        // from Pending.
        Pending[rating] += points;
        PreviewTotalPTS();
        bar.Draw(PreviewOf(rating), preview: true);
    }

    /// <summary>
    /// A skater's own 60, with 10 paid for and 5 pending, gives 75.
    /// </summary>
    private float PreviewOf(Rating rating) => rating.Of(Profile, characterIndex) + Pending[rating];

    /// <summary>
    /// ExpPoint does not fall until confirming, so the steps already pending must be counted along
    /// with the new one. With 10 points on speed and 5 on spin, three steps are pending and the
    /// profile must cover four.
    /// </summary>
    private bool CanDoMorePurchase() => Profile.ExpPoint >= Pending.Cost + PLAYER_CONST.EXP_DEDUCTION;

    private void PreviewTotalPTS() => profileGO.SetText("PTS", $"{Profile.ExpPoint - Pending.Cost} EXP");

    private void OnUpgradeConfirm() => CloseUpgrade(SaveUpgrade);

    private void OnUpgradeCancel() => CloseUpgrade(CancelUpgrade);

    private void CloseUpgrade(Action settle)
    {
        // Cleared first, so that going back again during the slide finds nothing to cancel in
        // Leave.
        isUpgrading = false;
        PlaySoundById(UISound.CLICK_SOUND);
        DropHighlight();
        settle();
        SlideOutTo(LockerRoomState.PlayerSelection);
    }

    private void SaveUpgrade()
    {
        foreach (Rating rating in Rating.All)
            rating.Upgrade(Profile, characterIndex, Pending[rating]);
        // Read before Pending is reset, because the cost of an empty add-on is 0 and the upgrade
        // would be free.
        int totalPTSDeducted = Pending.Cost;
        Pending = default;
        if (totalPTSDeducted > 0)
            WriteDeduction(totalPTSDeducted);
        // Subtracts 0 when nothing was added, so confirming an untouched panel costs nothing.
        Profile.ExpPoint -= totalPTSDeducted;
        // The profile display is redrawn after the delay, which leaves the total standing for that
        // time.
        CallLater(nameof(UpdateProfileExp), TotalTime);
    }

    private void UpdateProfileExp() => ConfigProfile();

    /// <summary>
    /// The profile was not charged for the preview, so there is no EXP to give back; the display is
    /// redrawn because PreviewTotalPTS had lowered its figure.
    /// </summary>
    private void CancelUpgrade()
    {
        Pending = default;
        ConfigProfile();
    }

    /// <summary>Takes up the unpaid points again after a visit to the shop.</summary>
    private void AdjustPreview()
    {
        // Must come before the check below, as both Cost and PreviewOf read Pending.
        foreach (Rating rating in Rating.All)
            Pending[rating] = Store.GetInt(rating.PreviewKey);

        // The keys are not the profile's own: after quitting in the shop, another player may find points that they cannot take.
        if (Pending.Cost > Profile.ExpPoint || Rating.All.Any(rating => PreviewOf(rating) > Rating.Top))
            Pending = default;
        DrawBars(PreviewOf, preview: true);
        PreviewTotalPTS();
        // The stored points are used up here, so that a later start does not load them a second
        // time.
        ResetPrevRecord();
    }

    private static void ResetPrevRecord()
    {
        foreach (Rating rating in Rating.All)
            Store.SetInt(rating.PreviewKey, 0);
        Store.SetInt(LOCKER_ROOM_STATE, 0);
    }
}
