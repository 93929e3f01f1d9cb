/*
 * Runs the board room, where browsing to an item shows it and, if it is unlocked, writes it to the
 * profile. OnStarted builds the tabs, links the controls and gives each tab its sliding parts
 * before it opens one, since OpenTab needs all of these. Later changes go from ChooseTab through
 * CloseTab to OpenTab, and each display ends in ShowItem. currentState picks the tab, and
 * isLocked, set by ShowItem, holds the player back from continuing, shopping or changing tabs
 * while a locked item is shown.
 */
using static Skate.Game.SkateShopState;

namespace Skate.Game;

/// <summary>The tabs of the board room. The numbers are kept in the store during a visit to the shop.</summary>
public enum SkateShopState
{
    /// <summary>
    /// The numbers are also places in m_gear, so the order here and in OnStarted must agree.
    /// </summary>
    BoardSelection,
    TrucksSelection,
    WheelsSelection,
}

/// <summary>The board room: deck, trucks and wheels. An unlocked item is chosen by being shown.</summary>
public sealed partial class SkateboardRoomHandler : RoomScreen
{
    private const string SKATEBOARD_ROOM_STATE = nameof(SKATEBOARD_ROOM_STATE);

    private SkateShopState currentState;
    private PlayerProfile currentProfile = null!;

    /// <summary>By <see cref="SkateShopState"/>.</summary>
    private GearTab[] m_gear = [];

    /// <summary>The decks shown so far, plus one; it paces the commentary.</summary>
    private int boardChangeCount = 1;

    protected override float simulationTime => 0.5f;

    protected override PlayerProfile Profile => currentProfile;

    protected override Node ShownTab => Shown.Button;

    private GearTab Shown => m_gear[(int)currentState];

    private static TruckLevel StoredTightness => (TruckLevel)Store.GetInt(CONST.KEY_TRUCKS_TYPE, (int)TruckLevel.MEDIUM);

    protected override void OnCreated() => prefabName = "SKATE_MOD_";

    protected override void OnStarted()
    {
        base.OnStarted();
        currentProfile =
            PlayerProfileManager.GetCurrentProfile() ?? throw new InvalidOperationException("The board room needs a profile.");
        ConfigCommon();
        ConfigProfile();
        m_gear = [ConfigBaord(), ConfigTrucks(), ConfigWheels()];
        ConfigButtons();
        SetDefaultPos();

        var saved = (SkateShopState)Store.GetInt(SKATEBOARD_ROOM_STATE);
        // A number other than 0 or 1 opens the wheels, so 2 does. The store is then set to 0, so a
        // later visit opens the decks unless OnBuyPts saves a tab again.
        OpenTab(saved is BoardSelection or TrucksSelection ? saved : WheelsSelection);
        Store.SetInt(SKATEBOARD_ROOM_STATE, 0);
        Welcome();
    }

    protected override void OnContinue()
    {
        if (IsLocked())
            return;
        SkatingVoiceOverHandler.Instance.OrNull()?.PlayBoardConfirmSFX();
        PlaySoundById(UISound.CONTINUE_SOUND);
        ChangeScene(CONST.GAME_MODE == GameMode.MultiPlayer ? CONST.MULTI_PLAYER : CONST.LEVEL_SELECTION);
    }

    /// <summary>
    /// Going back is allowed with a locked item on show, since only unlocked ones reach the profile
    /// and the last of them is still chosen there.
    /// </summary>
    protected override void Leave()
    {
        PlaySoundById(UISound.BACK_SOUND);
        ChangeScene(CONST.CHARA_MOD);
    }

    protected override void Browse(int step) => Browse(currentState, step);

    private void OnBuyPts()
    {
        if (IsLocked())
            return;
        PlaySoundById(UISound.CLICK_SOUND);
        Store.SetInt(SKATEBOARD_ROOM_STATE, (int)currentState);
        ChangeScene(CONST.SKATE_SHOP);
    }

    /// <summary>Tells the player so, if it is.</summary>
    private bool IsLocked()
    {
        if (isLocked)
            RefuseLockedItem();
        return isLocked;
    }

    private void SetDefaultPos()
    {
        foreach (GearTab gear in m_gear)
            gear.Parts = [SlidingPart.FromAbove(gear.Products), SlidingPart.FromRight(gear.Panel.Require("UI_COMPO"))];
    }

    private void SyncStateButtons(SkateShopState tab)
    {
        currentState = tab;
        SyncTabs();
    }

    private void ChooseTab(SkateShopState tab)
    {
        if (IsLocked())
        {
            tab = currentState;
        }
        else if (tab != currentState)
        {
            PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
            // Shown still means the old tab here; once SyncStateButtons has changed currentState,
            // this would close the new one instead.
            Shown.SlideOut(tab);
        }
        SyncStateButtons(tab);
    }

    private void CloseTab(SkateShopState tab, SkateShopState next) => SlideOut(m_gear[(int)tab].Parts, m_gear[(int)next].SlideIn);

    private void OpenTab(SkateShopState tab)
    {
        // Comes first because Shown follows currentState. Index then starts from the profile's
        // choice, not from the item last browsed.
        SyncStateButtons(tab);
        foreach (GearTab gear in m_gear)
            Hide(gear.Panel, gear != Shown);
        SlideIn(Shown.Title, Shown.Parts);
        Shown.Index = Shown.Chosen();
        Shown.Sync();
    }

    private void SyncBoard()
    {
        ShowItem(BoardSelection);
        // The count starts at 1 and rises after the test, so if the constant were 5, the fifth and
        // tenth decks shown would bring a comment. Opening the tab counts as showing one.
        if (boardChangeCount++ % CONST.SKATE_BOARD_VO_COUNT == 0)
            SkatingVoiceOverHandler.Instance.OrNull()?.PlayBoardSelectionSFX();
    }

    private void SyncTruck()
    {
        ShowItem(TrucksSelection);
        SetTrucks(StoredTightness);
    }

    private void SyncWheel() => ShowItem(WheelsSelection);

    private void ShowItem(SkateShopState tab)
    {
        GearTab gear = m_gear[(int)tab];
        ShowOnly(gear.Products, $"{gear.Index + 1}");
        ShowOnly(gear.Descriptions, $"{gear.Index + 1}");
        gear.Panel.SetText("TITLE_TEXT", gear.TitleOf(gear.Index));

        isLocked = gear.IsLocked(gear.Index);
        lockPadGO.Active = gear.Unlock.Active = isLocked;
        gear.Panel.Require("OWNED").Active = !isLocked;
        if (!isLocked)
            gear.Choose(gear.Index);
    }

    private void TellWhereFound(SkateShopState tab)
    {
        GearTab gear = m_gear[(int)tab];
        PlaySoundById(UISound.CLICK_SOUND);
        Popups.ShowLargeInfoPopup(gear.HowTo[gear.Index], EN_LANG.TIPS_TITLE, target: null, doneMethod: null);
    }

    private void StepTightness(int step)
    {
        const int levels = (int)TruckLevel.MAX_LEVEL;
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        // Adding the number of levels keeps the sum from going below zero, where % would give a
        // negative result: with 3 levels, one step back from 0 is (0 + 3 - 1) % 3 = 2.
        SetTrucks((TruckLevel)(((int)StoredTightness + levels + step) % levels));
    }

    private void SetTrucks(TruckLevel level)
    {
        // The toggle's states go by the names of the enum's members, so renaming a member needs
        // the same change in the layout.
        trucksTightNessGO.Require<StateToggle>().SetState(level.ToString());
        Store.SetInt(CONST.KEY_TRUCKS_TYPE, (int)level);
    }
}
