/*
 * Runs the control settings of the pause menu: opacity, hand, preset layout, steering, stick lock
 * and trucks. The Config methods must run first, because they fill the group nodes that ShowValue
 * searches later. The cycling toggles read the current value from Store, work out the next one and
 * show the button named after it, while the HUD, its edit-mode handler or Store receives the
 * value. The position and navigation pages, and changes that go through ChangeByTouch, are refused
 * while a controller is active.
 */
namespace Skate.Game;

// The three pages of control settings. Each setting is stored the moment it changes.
public sealed partial class SkatingInGameOption
{
    private const int PresetCount = 3;

    private Node handGO = null!, opacityGO = null!, pTypeGO = null!, steerGO = null!, truckGO = null!, layoutGO = null!;

    private static int Opacity => Store.GetInt(CONST.KEY_UI_OPACITY, (int)OpacityLevel.MAX);
    private static int Preset => Store.GetInt(CONST.KEY_UI_LAYOUT);
    private static int Steering => Store.GetInt(CONST.KEY_STEERING_MODE);
    private static int StickLock => Store.GetInt(CONST.KEY_STICK_LOCK);
    private static int Trucks => Store.GetInt(CONST.KEY_TRUCKS_TYPE, (int)TruckLevel.MEDIUM);

    public void OnAdjustControl()
    {
        // The page opens only in touch mode; in other input modes the player hears the locked
        // sound and stays where he is.
        if (CONST.GetInputMode() == CONST.eUIInputMode.TOUCH)
            AdjustControl();
        else
            PlaySoundById(UISound.LOCKED_SOUND);
    }

    public void AdjustControl()
    {
        // The position and navigation pages leave this state as it is, so it holds until
        // OnMainOption sets it back.
        currentState = AdjustingControls;
        ShowPage(adjustOptionGO);
        SetOpacity(Opacity);
        // SetHand only shows the stored hand. ChangeHand is the one that also tells the edit-mode
        // handler.
        SetHand((PlayingHand)SkatingEditModeHandler.GetHandSettings());
    }

    public void OnAdjustPosition()
    {
        if (RefusesController())
            return;
        Hud.ChangeUIMode(CONST.EDIT_MODE);
        ShowPage(positionGO);
        // This private SetLayout changes the label alone; the layout itself is applied through
        // editModeHandler.SetLayout.
        SetLayout(Preset);
    }

    public void OnLayoutToggle()
    {
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        // Wraps after the last preset: from index 2, (2 + 1) % 3 gives 0, which is shown as
        // LAYOUT_1.
        int next = (Preset + 1) % PresetCount;
        SetLayout(next);
        Hud.editModeHandler.SetLayout(next);
    }

    public void OnResetDefault()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        // Applies the stored preset again without moving on to another, so the label needs no
        // update.
        Hud.editModeHandler.SetLayout(Preset);
    }

    public void OnResetConfirm() => AdjustControl();

    public void OnNavigationConfirm() => AdjustControl();

    public void OnNavigation()
    {
        if (RefusesController())
            return;
        ShowPage(navigationGO);
        SetSteer(Steering);
        SetPType(StickLock);
        SetTrucks(Trucks);
    }

    /// <summary>
    /// The level is read inside the lambda, so a refused tap computes nothing. The remainder brings
    /// the level after the last one back to 0.
    /// </summary>
    public void NextOpacity() => ChangeByTouch(() => SetOpacity((Opacity + 1) % (int)OpacityLevel.TOTAL_OPACITY));

    // A hand's button shows while that hand is chosen, so a tap on it chooses the other.
    public void OnLeftHand() => ChangeByTouch(() => ChangeHand(PlayingHand.RightHanded));

    public void OnRightHand() => ChangeByTouch(() => ChangeHand(PlayingHand.LeftHanded));

    /// <summary>
    /// A stored value other than 1 counts as 0, so the next tap gives 1.
    /// </summary>
    public void OnSteeringToggle() => ChangeByTouch(() => SetSteer(Steering == 1 ? 0 : 1));

    public void OnPositionType() => ChangeByTouch(() => SetPType((StickLock + 1) % 2));

    /// <summary>
    /// Does not go through ChangeByTouch, so an active controller does not block this setting.
    /// </summary>
    public void OnTrucksToggle()
    {
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        SetTrucks((Trucks + 1) % (int)TruckLevel.MAX_LEVEL);
    }

    /// <summary>
    /// Plays the locked sound as a side effect when it answers true, so callers just return.
    /// </summary>
    private static bool RefusesController()
    {
        if (KQInput.AnyActiveController())
            PlaySoundById(UISound.LOCKED_SOUND);
        return KQInput.AnyActiveController();
    }

    private static void ChangeByTouch(Action change)
    {
        if (RefusesController())
            return;
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        change();
    }

    private Node? SetOpacity(int level)
    {
        Hud.set_opacity(level);
        return ShowValue(opacityGO, $"{(OpacityLevel)level}");
    }

    private void SetHand(PlayingHand hand) => ShowValue(handGO, hand == PlayingHand.LeftHanded ? "LEFT_BTN" : "RIGHT_BTN");

    private void ChangeHand(PlayingHand hand)
    {
        SetHand(hand);
        Hud.editModeHandler.setHandPosition((int)hand);
        Hud.editModeHandler.SyncStickWithHand((int)hand);
    }

    private void SetLayout(int index) => ShowValue(layoutGO, $"LAYOUT_{index + 1}");

    /// <summary>
    /// The enum member's name doubles as the button's node name. A number without a member turns
    /// into digits, matches no button and leaves the whole group hidden.
    /// </summary>
    private void SetSteer(int steer)
    {
        ShowValue(steerGO, $"{(SteeringSystem)steer}");
        Hud.change_steer(steer);
    }

    private void SetPType(int type)
    {
        ShowValue(pTypeGO, type == 0 ? "AUTO" : "LOCKED");
        // Stored before the HUD is told to sync, so that a sync which reads the store finds the
        // new value.
        Store.SetInt(CONST.KEY_STICK_LOCK, type);
        Hud.sync_stick_lock();
    }

    private void SetTrucks(int level)
    {
        ShowValue(truckGO, $"{(TruckLevel)level}");
        Store.SetInt(CONST.KEY_TRUCKS_TYPE, level);
        SkatingGUIHandler.ApplyTrucks(level);
    }

    /// <summary>Shows one button of a setting's group. A highlight on the group passes to it.</summary>
    private Node? ShowValue(Node group, string value)
    {
        foreach (Node button in group.Children)
            button.Require<Button>().Hide(button.Name != value);
        // Null when no button bears the name; by then the loop has hidden them all.
        Node? shown = group.Child(value);
        // The highlighted button may just have been hidden, so the highlight moves to the one now
        // shown. A highlight outside this group is left alone.
        if (currentNav?.owner?.Parent == group)
        {
            ItemDeselect();
            SetNavBy(shown);
        }
        return shown;
    }

    /// <summary>
    /// Gives every button of the group the same handler, since only one of them shows at a time.
    /// The array returned serves as one row for AddColumn.
    /// </summary>
    private Node[] WireGroup(Node group, string method) => [.. group.Children.Select(button => Wire(button.Name, method, group))];

    private void ConfigPositionPage()
    {
        WireGroup(layoutGO = positionGO.Require("PRESET_LAYOUT"), nameof(OnLayoutToggle));
        Wire("BTN_DEFAULT", nameof(OnResetDefault), positionGO);
        Wire("BTN_CONFIRM", nameof(OnResetConfirm), positionGO);
    }

    /// <summary>
    /// The argument order is the order of the rows from top to bottom. The group fields are set on
    /// the way, as the arguments are evaluated.
    /// </summary>
    private void ConfigNavigationPage() => AddColumn(
        WireGroup(steerGO = navigationGO.Require("STEERING"), nameof(OnSteeringToggle)),
        WireGroup(pTypeGO = navigationGO.Require("POSITION"), nameof(OnPositionType)),
        WireGroup(truckGO = navigationGO.Require("TRUCKS"), nameof(OnTrucksToggle)),
        [Wire("BTN_CONFIRM", nameof(OnNavigationConfirm), navigationGO)]);

    private void ConfigAdjustPage()
    {
        handGO = adjustOptionGO.Require("HNADED");
        Node back = Wire("BTN_RESUME", nameof(OnResumeGame), adjustOptionGO);
        // The two hand buttons form one row but are wired singly, because each has its own
        // handler.
        AddColumn(
            [Wire("BTN_POSITION", nameof(OnAdjustPosition))],
            [Wire("BTN_NAVIGATION", nameof(OnNavigation))],
            WireGroup(opacityGO = adjustOptionGO.Require("OPACITY"), nameof(NextOpacity)),
            [Wire("LEFT_BTN", nameof(OnLeftHand), handGO), Wire("RIGHT_BTN", nameof(OnRightHand), handGO)],
            [back]);
        // The button is wired to resume the game, but its navigation callback is replaced, so that
        // selecting it by navigation returns to the main page.
        ChangeNavCallBack(back, nameof(OnMainOption));
    }
}
