/*
 * Builds the three gear tabs and the controls of the board room, and links those controls for a
 * controller. Each GearTab carries delegates and operation names, so the rest of the room can
 * treat deck, trucks and wheels alike through m_gear. A tab button leads to ChooseTab, which calls
 * the old tab's SlideOut with the new tab; the new tab's SlideIn is then run by name and opens it.
 * The one-line methods give such names something to reach, each fixing the tab or step for a
 * shared method.
 */
using static Skate.Game.SkateShopState;

namespace Skate.Game;

// The three tabs, the operations that their controls reach by name, and the ways between the controls.
public sealed partial class SkateboardRoomHandler
{
    /// <summary>
    /// Set in ConfigButtons and used by SetTrucks, so ConfigButtons has to run before the trucks
    /// tab is first opened.
    /// </summary>
    private Node trucksTightNessGO = null!;

    /// <summary>
    /// IsLocked is bound to the profile of this moment, while Chosen and Choose read Profile at
    /// each call, so currentProfile has to be set before a tab is built. HowTo also gives the
    /// number of items: Index wraps at its length, so it needs one entry for each deck.
    /// </summary>
    private GearTab ConfigBaord() => new()
    {
        Button = Wire("BOARD_BTN", nameof(OnBoard), buttonsGO),
        Panel = prefabGO.Require("UPGRADE_BOARD"),
        Unlock = WireUnlock("UPGRADE_BOARD", nameof(OnUnlockBaord)),
        Title = "BOARD",
        SlideIn = nameof(BoardSelectionSlideIn),
        SlideOut = BoardSelectionSlideOut,
        Sync = SyncBoard,
        HowTo = EN_LANG.BOARD_HOWTO,
        TitleOf = PLAYER_CONST.GetBoardTitle,
        IsLocked = Profile.IsBoardLocked,
        Chosen = () => Profile.BoardIndex,
        Choose = index => Profile.BoardIndex = index,
    };

    /// <summary>
    /// SyncTruck shows the stored tightness along with the item, as the controls for it lie in this
    /// panel.
    /// </summary>
    private GearTab ConfigTrucks() => new()
    {
        Button = Wire("TRUCKS_BTN", nameof(OnTrucks), buttonsGO),
        Panel = prefabGO.Require("UPGRADE_TRUCKS"),
        Unlock = WireUnlock("UPGRADE_TRUCKS", nameof(OnUnlockTrucks)),
        Title = "TRUCKS",
        SlideIn = nameof(TruckSelectionSlideIn),
        SlideOut = TruckSelectionSlideOut,
        Sync = SyncTruck,
        HowTo = EN_LANG.TRUCK_HOWTO,
        TitleOf = PLAYER_CONST.GetTruckTitle,
        IsLocked = Profile.IsTruckLocked,
        Chosen = () => Profile.TruckIndex,
        Choose = index => Profile.TruckIndex = index,
    };

    private GearTab ConfigWheels() => new()
    {
        Button = Wire("WHEELS_BTN", nameof(OnWheels), buttonsGO),
        Panel = prefabGO.Require("UPGRADE_WHEELS"),
        Unlock = WireUnlock("UPGRADE_WHEELS", nameof(OnUnlockWheels)),
        Title = "WHEELS",
        SlideIn = nameof(WheelSelectionSlideIn),
        SlideOut = WheelSelectionSlideOut,
        Sync = SyncWheel,
        HowTo = EN_LANG.WHEEL_HOWTO,
        TitleOf = PLAYER_CONST.GetWheelTitle,
        IsLocked = Profile.IsWheelLocked,
        Chosen = () => Profile.WheelIndex,
        Choose = index => Profile.WheelIndex = index,
    };

    /// <summary>
    /// The button's name is the same in all three panels, so the search starts from the given one.
    /// It stays off until ShowItem meets a locked item.
    /// </summary>
    private Node WireUnlock(string panel, string method)
    {
        Node button = Wire("BTN_UNLOCK", method, prefabGO.Require(panel));
        button.Active = false;
        return button;
    }

    private void ConfigButtons()
    {
        // m_gear must be filled by now, in the order of SkateShopState, or the links below would
        // go to the wrong tabs.
        const float middleTabLift = 0.05f;
        (GearTab board, GearTab trucks, GearTab wheels) = (m_gear[0], m_gear[1], m_gear[2]);
        Node shop = Wire("BTN_BUY_PTS", nameof(OnBuyPts), buttonsGO);
        Node minus = Wire("BTN_MINUS", nameof(OnPrevTightness), trucks.Panel);
        Node plus = Wire("BTN_PLUS", nameof(OnNextTightness), trucks.Panel);
        trucksTightNessGO = Wire("TIGHTNESS", nameof(OnNextTightness), trucks.Panel);
        if (KQMediationController.IsVaild())
            trucks.Button.Position -= Vec.Forward * middleTabLift;
        ConfigTabs(board.Button, trucks.Button, wheels.Button);

        (Node back, Node next, Node freeExp) = (backBTN, continueBTN, freeExpBTN);
        (Node previous, Node following) = (leftArrowBTN, rightArrowBTN);
        // Three controls shared by the tabs list all of these, and ShowItem decides whether the
        // one in the shown tab is active.
        Node[] unlocks = [board.Unlock, trucks.Unlock, wheels.Unlock];
        AddNavButton(next, left: [freeExp, back], up: [plus, .. unlocks, board.Button]);
        AddNavButton(
            freeExp, left: [shop, back], right: [minus, next], up: [following, .. unlocks, board.Button], down: [next],
            callback: nameof(OnGetExp));
        AddNavButton(board.Button, right: [trucks.Button], down: [following], callback: nameof(OnBoard));
        AddNavButton(trucks.Button, left: [board.Button], right: [wheels.Button], down: [following], callback: nameof(OnTrucks));
        AddNavButton(wheels.Button, left: [trucks.Button], down: [following], callback: nameof(OnWheels));
        AddNavButton(plus, left: [minus], right: [next], up: [trucks.Unlock, trucks.Button], down: [next]);
        AddNavButton(minus, left: [freeExp, shop], right: [plus], up: [trucks.Unlock, following, trucks.Button], down: [next]);
        AddNavButton(back, right: [freeExp, next], up: [shop, previous]);
        AddNavButton(shop, right: [freeExp, minus, next], up: [previous], down: [back]);
        AddNavButton(previous, right: [following], down: [shop, back]);
        AddNavButton(
            following, left: [previous], right: [.. unlocks, minus, next], up: [board.Button], down: [freeExp, minus, next]);
        AddNavButton(board.Unlock, left: [following], up: [board.Button], down: [next]);
        AddNavButton(trucks.Unlock, left: [following], up: [trucks.Button], down: [plus, next]);
        AddNavButton(wheels.Unlock, left: [following], up: [wheels.Button], down: [next]);
    }

    private void OnBoard() => ChooseTab(BoardSelection);
    private void OnTrucks() => ChooseTab(TrucksSelection);
    private void OnWheels() => ChooseTab(WheelsSelection);

    private void BoardSelectionSlideIn() => OpenTab(BoardSelection);
    private void TruckSelectionSlideIn() => OpenTab(TrucksSelection);
    private void WheelSelectionSlideIn() => OpenTab(WheelsSelection);

    private void BoardSelectionSlideOut(SkateShopState next) => CloseTab(BoardSelection, next);
    private void TruckSelectionSlideOut(SkateShopState next) => CloseTab(TrucksSelection, next);
    private void WheelSelectionSlideOut(SkateShopState next) => CloseTab(WheelsSelection, next);

    private void OnUnlockBaord() => TellWhereFound(BoardSelection);
    private void OnUnlockTrucks() => TellWhereFound(TrucksSelection);
    private void OnUnlockWheels() => TellWhereFound(WheelsSelection);

    private void OnPrevTightness() => StepTightness(-1);
    private void OnNextTightness() => StepTightness(1);

    // Browsing without the arrows' sound.
    private void PrevBoard() => Browse(BoardSelection, -1);
    private void NextBoard() => Browse(BoardSelection, 1);
    private void PrevTruck() => Browse(TrucksSelection, -1);
    private void NextTruck() => Browse(TrucksSelection, 1);
    private void PrevWheel() => Browse(WheelsSelection, -1);
    private void NextWheel() => Browse(WheelsSelection, 1);

    /// <summary>
    /// isLocked is one flag for the whole room and Sync overwrites it, so the tab passed should be
    /// the one on show.
    /// </summary>
    private void Browse(SkateShopState tab, int step)
    {
        GearTab gear = m_gear[(int)tab];
        // The setter of Index wraps: with 10 items, a step of -1 from 0 gives (-1 + 10) % 10 = 9,
        // and a step of 1 from 9 gives 0. Sync comes second because it reads Index, and it also
        // chooses the item in the profile if that is unlocked.
        gear.Index += step;
        gear.Sync();
    }
}
