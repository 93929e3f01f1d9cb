/*
 * Moves the character room between its skater, upgrade, outfit and shoes panels. A tab goes
 * through ChooseTab, which refuses during an upgrade or on a locked item; SlideOutTo then sends
 * the old panel away and names the method that brings the next one in. Each of those methods calls
 * OpenPanel, which hides the other panels, sets lockerState and clears the choices saved for the
 * shop, so what it overwrites has to be read before. lockerState changes as soon as a tab is
 * chosen, before the new panel arrives.
 */
using static Skate.Game.LockerRoomState;

namespace Skate.Game;

// One panel shows at a time. A change slides it out and then, by a delayed call, the next one in.
public sealed partial class CharacterRoomHandler
{
    /// <summary>By <see cref="LockerRoomState"/>.</summary>
    private Panel[] m_panels = [];

    /// <summary>The rating bars, which stay between the skater panel and the upgrade panel.</summary>
    private SlidingPart m_bars = null!;

    /// <summary>
    /// True until OpenPanel first runs; PlayerUpgradeSlideIn takes an upgrade panel that opens
    /// first as a return from the shop.
    /// </summary>
    private bool isFirstViewing = true;

    /// <summary>The highlight to come back to with the skater panel.</summary>
    private UIButtonNavigation? lastNav;

    /// <summary>
    /// The upgrade has no tab of its own and counts under the character tab.
    /// </summary>
    protected override Node ShownTab => lockerState switch
    {
        OutfitSelection => outfitBTN,
        ShoesSelection => shoesBTN,
        _ => charachterBTN,
    };

    private static string SlideInOf(LockerRoomState panel) => panel switch
    {
        PlayerSelection => nameof(PlayerSelectionSlideIn),
        PlayerUpgrade => nameof(PlayerUpgradeSlideIn),
        OutfitSelection => nameof(PlayerOutfitSlideIn),
        _ => nameof(PlayerShoesSlideIn),
    };

    private void SetDefaultPos()
    {
        m_bars = SlidingPart.FromRight(upgradePanel);
        m_panels =
        [
            new(charSelection, "PLAYER", [SlidingPart.FromRight(charSelection)]),
            new(charUpgrade, "UPGRADE", [SlidingPart.FromRight(charUpgrade)]),
            new(outfitGO, "OUTFIT", [SlidingPart.FromRight(outfitGO)]),
            new(shoesGO, "SHOES", [SlidingPart.FromAbove(shoesProductGO), SlidingPart.FromRight(shoesUICompoGO)]),
        ];
    }

    private void OnCharacter() => ChooseTab(PlayerSelection);

    private void OnOutfit() => ChooseTab(OutfitSelection);

    private void OnShoes() => ChooseTab(ShoesSelection);

    private void ChooseTab(LockerRoomState panel)
    {
        if (!CanChangeState())
        {
            // Puts the toggles back to the panel in use, as the press may have moved them.
            SyncTabs();
            return;
        }
        lastNav = currentNav;
        if (panel != lockerState)
        {
            PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
            // Runs before SyncStateButtons, because it takes lockerState as the panel to close.
            SlideOutTo(panel);
        }
        SyncStateButtons(panel);
    }

    /// <summary>Tells the player why not, if not.</summary>
    private bool CanChangeState()
    {
        if (isUpgrading)
        {
            PlaySoundById(UISound.LOCKED_SOUND);
            Popups.ShowSmallInfoPopup(EN_LANG.UPGRADING_INFO, EN_LANG.WARNING_TEXT, target: null, doneMethod: null);
        }
        else if (isLocked)
        {
            RefuseLockedItem();
        }
        return !isUpgrading && !isLocked;
    }

    private void SyncStateButtons(LockerRoomState state)
    {
        lockerState = state;
        SyncTabs();
    }

    private void SlideOutTo(LockerRoomState next)
    {
        // The bars stay for the upgrade, and from the outfits or shoes they are already away.
        if (lockerState == PlayerSelection && next != PlayerUpgrade)
            m_bars.SlideOut(simulationTime);
        SlideOut(m_panels[(int)lockerState].Parts, SlideInOf(next));
    }

    private void PlayerSelectionSlideIn()
    {
        // lockerState is still PlayerUpgrade only if no tab was chosen, and then the bars are in
        // place already. OpenPanel overwrites it, so the test comes first.
        if (lockerState != PlayerUpgrade)
            m_bars.SlideIn(simulationTime);
        // Read before OpenPanel sets the key to 0. A saved 3 shows skater 3; 0 falls back to the
        // profile's.
        int saved = Store.GetInt(LOCKER_PREVIEW_CHAR);
        OpenPanel(PlayerSelection);
        SyncStanceState();
        ShowCharacter(saved != 0 ? saved : Profile.CharacterProfileID);
        Select(lastNav?.owner);
        RefreshCameraToCameraTransformPosition();
    }

    private void PlayerUpgradeSlideIn()
    {
        // Read before OpenPanel clears isFirstViewing. On that path no skater panel has brought
        // the bars in, so they slide in here.
        bool isBackFromShop = isFirstViewing;
        isUpgrading = true;
        OpenPanel(PlayerUpgrade);
        ShowCharacter(Profile.CharacterProfileID);
        upgradeTitle.Text = PLAYER_CONST.GetCharacterTitle(characterIndex);
        if (isBackFromShop)
        {
            AdjustPreview();
            m_bars.SlideIn(simulationTime);
        }
        Select(_confirmGO);
    }

    private void PlayerOutfitSlideIn()
    {
        int saved = Store.GetInt(LOCKER_PREVIEW_OUTFIT);
        OpenPanel(OutfitSelection);
        ShowCharacter(Profile.CharacterProfileID);
        // Set after ShowCharacter, so that the saved outfit has the last word.
        if (saved != 0)
            characterOutFit = saved;
        AdjustOutFit();
    }

    private void PlayerShoesSlideIn()
    {
        OpenPanel(ShoesSelection);
        ReadChoices(Profile.CharacterProfileID);
        Hide(lockPadGO, true);
        // The skater is put away for the shoes; ShowModel later finds it inactive and restarts it.
        characterGO?.Active = false;
        ChangeShoes();
    }

    private void OpenPanel(LockerRoomState state)
    {
        Log.Info(SlideInOf(state));
        Panel opened = m_panels[(int)state];
        foreach (Panel panel in m_panels)
            Hide(panel.Root, panel != opened);
        Hide(leftArrowBTN, state == PlayerUpgrade);
        Hide(rightArrowBTN, state == PlayerUpgrade);
        Hide(goofyStanceBTN, true);
        Hide(regularStanceBTN, true);
        // Needed when the room opens straight on one of these panels, as no SlideOutTo has moved
        // the bars.
        if (state is OutfitSelection or ShoesSelection)
            m_bars.Park();
        SyncStateButtons(state);
        SlideIn(opened.Title, opened.Parts);

        // What was saved for the shop is for the panel that reopens. Left behind, it would overrule a later choice.
        Store.SetInt(LOCKER_PREVIEW_CHAR, 0);
        Store.SetInt(LOCKER_PREVIEW_OUTFIT, 0);
        isFirstViewing = false;
    }

    /// <summary>
    /// Root is what OpenPanel hides and Parts are what slides; for the shoes these are different
    /// nodes.
    /// </summary>
    private sealed record Panel(Node Root, string Title, SlidingPart[] Parts);
}
