/*
 * Decides when the option menu reacts to keys and pads, and where the highlight goes.
 * m_localPopupOpend blocks navigation and the back key while a popup or a help overlay is open;
 * the overlays are not popups, so their open and done events are led to OnPopupOpen and
 * OnPopupDone. SyncToggles sets the tab and profile toggles again after steps that can disturb
 * them.
 */
using static Skate.Game.KQInput;

namespace Skate.Game;

// Keys and pads, and what popups and the help overlays do to them.
public sealed partial class OptionMenuHandler
{
    private bool m_localPopupOpend;

    public override bool CanBeActiveNav() => !m_localPopupOpend && base.CanBeActiveNav();

    public override void OnGamePadClose()
    {
        base.OnGamePadClose();
        SyncToggles();
    }

    protected override void OnEnableImpl()
    {
        base.OnEnableImpl();
        // These events are static, so OnDisableImpl must take off each handler added here, or a
        // disabled menu would still be called.
        TrickListHandler.onTrickListOpen += OnPopupOpen;
        TrickListHandler.onTrickListDone += OnPopupDone;
        TutorialHandler.onTutorialDone += OnPopupDone;
        TutorialHandler.onTutorialOpen += OnPopupOpen;
        if (HasAds)
            Ads?.getBannerTypeForScene += BannerSize;
    }

    protected override void OnDisableImpl()
    {
        base.OnDisableImpl();
        TrickListHandler.onTrickListOpen -= OnPopupOpen;
        TrickListHandler.onTrickListDone -= OnPopupDone;
        TutorialHandler.onTutorialDone -= OnPopupDone;
        TutorialHandler.onTutorialOpen -= OnPopupOpen;
        if (HasAds)
            Ads?.getBannerTypeForScene -= BannerSize;
    }

    protected override void OnInputUpdate() => OnXperiaUpdate();

    protected override void OnQueueComplete() => OnPopupDone();

    protected override void OnBackKey()
    {
        // An open help overlay closes itself on the back key; without this check the same key
        // could also leave the menu.
        if (!m_localPopupOpend)
            OnBack();
    }

    protected override void OnChangeNavigation(eInputNavigation direction, ref eInputEvent evt)
    {
        if (!CanUseCaurrentNav || !CanBeActiveNav())
            return;
        // Without a neighbour on that side, the highlight stays where it is.
        if (GetNavigationObject(currentNav.owner, direction) is not { } next)
        {
            LogNoNav(direction);
            return;
        }
        bool isFromToggle = currentNav.owner?.Get<StateToggle>() != null;
        ItemDeselect();
        SyncToggles();
        // Controls other than tabs just take the highlight. Going onto a tab from a toggle opens
        // that tab at once through its CallBack. Coming from anything else, the highlight goes to
        // the tab on show, whichever tab was the neighbour, so the page does not change.
        if (!tabButtons.Contains(next.owner))
        {
            Highlight(next);
        }
        else if (isFromToggle)
        {
            currentNav = next;
            Node.Send(next.CallBack);
        }
        else
        {
            SetNavBy(TabButton(currentState));
        }
    }

    protected override void OnPopupOpen()
    {
        m_localPopupOpend = true;
        base.OnPopupOpen();
        SyncToggles();
    }

    protected override void OnPopupDone()
    {
        // The back key closes even a prompt that has no cancel button, but there is no going on without a profile.
        bool lacksProfile = PlayerProfileManager.GetCurrentProfile() is null;
        if (lacksProfile && !Popups.isActive && currentState == OptionMenuState.ProfileSettings)
            ForceProfile();
        (trickIsViewing, m_localPopupOpend) = (false, Popups.isActive);
        // By now the flag holds Popups.isActive, so navigation stays blocked if another popup is
        // open.
        base.OnPopupDone();
    }

    /// <summary>Taking the highlight off a toggle switches it off, even when it is the tab shown or the slot selected.</summary>
    private void SyncToggles()
    {
        SyncTabButtons();
        SyncProfileButtons();
    }

    private eSceneAdSize BannerSize() => isTV ? eSceneAdSize.NoBanner : eSceneAdSize.SmallBanner;
}
