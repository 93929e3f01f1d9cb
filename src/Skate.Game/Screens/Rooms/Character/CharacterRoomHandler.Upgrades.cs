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
    private Dictionary<Rating, RatingBar> m_ratingBars = [];

    /// <summary>The panel is open, and neither confirmed nor cancelled.</summary>
    private bool isUpgrading;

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
        m_ratingBars = Rating.All.ToDictionary(rating => rating, rating => new RatingBar(upgradePanel.Require(rating.Group)));
    }

    private void OnUpgrade()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        lastNav = currentNav;
        DropHighlight();
        SlideOutTo(LockerRoomState.PlayerUpgrade);
    }

    private void AdjustUpgradeBars()
    {
        foreach (Rating rating in Rating.All)
            m_ratingBars[rating].Draw(rating.Of(Profile, characterIndex), preview: false);
        Log.Info($"Index: {characterIndex}Ch: Balance: {ShownSkater.BALANCE}"
            + $" Profile Balance: {Profile.GetBalanceByCharacter(characterIndex)}");
    }

    private void OnSpeedUpgrade() => PreviewAddOn(Rating.Speed);

    private void OnOllieUpgrade() => PreviewAddOn(Rating.Ollie);

    private void OnBalanceUpgrade() => PreviewAddOn(Rating.Balance);

    private void OnSpinUpgrade() => PreviewAddOn(Rating.Spin);

    private void PreviewAddOn(Rating rating)
    {
        if (PreviewOf(rating) + Rating.Step > Rating.Top)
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
        Pending[rating] += Rating.Step;
        PreviewTotalPTS();
        m_ratingBars[rating].Draw(PreviewOf(rating), preview: true);
    }

    private float PreviewOf(Rating rating) => rating.Of(Profile, characterIndex) + Pending[rating];

    private bool CanDoMorePurchase() => Profile.ExpPoint >= Pending.Cost + PLAYER_CONST.EXP_DEDUCTION;

    private void PreviewTotalPTS() => profileGO.SetText("PTS", $"{Profile.ExpPoint - Pending.Cost} EXP");

    private void OnUpgradeConfirm() => CloseUpgrade(SaveUpgrade);

    private void OnUpgradeCancel() => CloseUpgrade(CancelUpgrade);

    private void CloseUpgrade(Action settle)
    {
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
        int totalPTSDeducted = Pending.Cost;
        Pending = default;
        if (totalPTSDeducted > 0)
            WriteDeduction(totalPTSDeducted);
        Profile.ExpPoint -= totalPTSDeducted;
        CallLater(nameof(UpdateProfileExp), TotalTime);
    }

    private void UpdateProfileExp() => ConfigProfile();

    private void CancelUpgrade()
    {
        Pending = default;
        ConfigProfile();
    }

    /// <summary>Takes up the unpaid points again after a visit to the shop.</summary>
    private void AdjustPreview()
    {
        foreach (Rating rating in Rating.All)
            Pending[rating] = Store.GetInt(rating.PreviewKey);

        // The keys are not the profile's own: after quitting in the shop, another player may find points that they cannot take.
        if (Pending.Cost > Profile.ExpPoint || Rating.All.Any(rating => PreviewOf(rating) > Rating.Top))
            Pending = default;
        foreach (Rating rating in Rating.All)
            m_ratingBars[rating].Draw(PreviewOf(rating), preview: true);
        PreviewTotalPTS();
        ResetPrevRecord();
    }

    private static void ResetPrevRecord()
    {
        foreach (Rating rating in Rating.All)
            Store.SetInt(rating.PreviewKey, 0);
        Store.SetInt(LOCKER_ROOM_STATE, 0);
    }
}
