/*
 * Shows one of two information pages and flips between them, beside a button for a reward video.
 * OnStarted takes the profile before the header is drawn from it, and wires the buttons before the
 * first SyncShopState, which reads freeExpGO to choose each page's wording. Leaving returns to the
 * scene stored under KEY_PREV_SCENE, or to the main menu if none is stored.
 */
namespace Skate.Game;

/// <summary>Two pages on what EXP is good for, and a video that earns some. Nothing is sold here.</summary>
public sealed class SkateShopHandler : MenuScreen
{
    private eShopState currentShopState;
    private PlayerProfile currentProfile = null!;
    private Node freeExpGO = null!;

    public enum eShopState
    {
        EXP,
        ITEMS,
    }

    public override bool UIHandlesRichRewards => true;

    public override void ConfigProfile() => ProfileHeader.Show(prefabGO, currentProfile);

    protected override void OnCreated() => prefabName = "SKATE_SHOP_";

    protected override void OnStarted()
    {
        base.OnStarted();
        currentProfile = PlayerProfileManager.GetCurrentProfile()!;
        ConfigProfile();
        ConfigButtons();
        SyncShopState(eShopState.EXP);
        prefabGO.Require("TITLE_TEXT").Require<Sprite>().Hide(HasAds && !isTV);
        Welcome();
    }

    protected override void OnQueueComplete() => OnPopupDone();

    protected override void OnBackKey()
    {
        if (!InterfaceManager.IsBlocked)
            OnBack();
    }

    private void ConfigButtons()
    {
        Node back = Wire("BTN_BACK", nameof(OnBack));
        Node left = Wire("BTN_LEFT_ARROW", nameof(OnLeftArrow));
        Node right = Wire("BTN_RIGHT_ARROW", nameof(OnRightArrow));
        freeExpGO = Wire("BTN_FREE_EXP", nameof(OnRewardVideo));
        // Without a mediation controller the button stays off. The pages copy this Active value,
        // so it has to be set before they are synced.
        freeExpGO.Active = KQMediationController.INSTANCE.OrNull()?.HasRewardSupport() ?? false;

        AddNavButton(back, right: [freeExpGO, right], up: [left]);
        AddNavButton(freeExpGO, left: [back], up: [right]);
        AddNavButton(left, right: [right], down: [back]);
        AddNavButton(right, left: [left], down: [freeExpGO, back]);
    }

    private void SyncShopState(eShopState state)
    {
        currentShopState = state;
        foreach (eShopState each in Enum.GetValues<eShopState>())
        {
            // Page nodes count from 1 and the enum from 0: EXP is "PAGE 1", ITEMS is "PAGE 2". A
            // new state needs a node with the matching number.
            Node page = prefabGO.Require($"PAGE {(int)each + 1}");
            page.Active = each == state;
            page.Require("PANEL_TEXT").Active = freeExpGO.Active;
            page.Require("PANEL_TEXT_NO_EXP").Active = !freeExpGO.Active;
        }
    }

    private void OnLeftArrow() => SyncShopState(currentShopState == eShopState.EXP ? eShopState.ITEMS : eShopState.EXP);

    /// <summary>
    /// With two pages a step either way ends on the other one. A third page would need separate
    /// directions.
    /// </summary>
    private void OnRightArrow() => OnLeftArrow();

    private void OnBack()
    {
        PlaySoundById(UISound.BACK_SOUND);
        if (Popups.isActive)
            Popups.OnDone();
        else
            ChangeScene(Store.GetString(CONST.KEY_PREV_SCENE, CONST.MAIN_MENU));
    }
}
