/*
 * Sets up the character room and decides what input does in the current panel. OnStarted builds
 * the profile wrapper, configures the panels and schedules the slide into the panel noted in the
 * store. From then on lockerState steers the room: Browse picks the method for an arrow or swipe,
 * and Leave makes going back either exit or cancel an upgrade. The tutorial is treated like a
 * popup, with isTutorialOpen blocking navigation until it is done.
 */
namespace Skate.Game;

/// <summary>The panels of the character room. The numbers are kept in the store during a visit to the shop.</summary>
public enum LockerRoomState
{
    /// <summary>
    /// Must keep the value 0, because the store is reset by writing 0, which then opens this panel
    /// at the next start.
    /// </summary>
    PlayerSelection,
    PlayerUpgrade,
    OutfitSelection,
    ShoesSelection,
}

/// <summary>The locker room: choosing and buying a skater, an outfit and shoes, and spending EXP on ratings.</summary>
public sealed partial class CharacterRoomHandler : RoomScreen
{
    public const string CameraName = "3DCamera";
    public const string HolderName = "CharacterHolder";

    // The preview camera in the build with ads.
    public const int LITE_CAM_FOV = 66;
    public const float LiteCameraX = 1.32f;

    private const string LOCKER_ROOM_STATE = nameof(LOCKER_ROOM_STATE);
    private const string LOCKER_PREVIEW_CHAR = nameof(LOCKER_PREVIEW_CHAR);
    private const string LOCKER_PREVIEW_OUTFIT = nameof(LOCKER_PREVIEW_OUTFIT);

    /// <summary>The eight skaters in the scene, in order.</summary>
    public Node[] characterModel = [];

    private LockerRoomState lockerState;
    /// <summary>
    /// Filled in OnStarted; until then Profile returns null.
    /// </summary>
    private ProfileUpgrade currentProfile;
    private Node m_characterHolder = null!;

    /// <summary>The tutorial's pages lie over the room.</summary>
    private bool isTutorialOpen;

    // What is shown, which may be locked and so not the profile's choice.
    private int characterIndex, characterOutFit, characterShoes;

    protected override float simulationTime => 0.35f;

    protected override PlayerProfile Profile => currentProfile.profile;

    /// <summary>
    /// The upgrade panel has nothing to browse, and Browse ignores it as well.
    /// </summary>
    protected override bool TakesSwipes => base.TakesSwipes && lockerState != LockerRoomState.PlayerUpgrade;

    public override bool CanBeActiveNav() => base.CanBeActiveNav() && !isTutorialOpen;

    public override void OnScreenResize()
    {
        base.OnScreenResize();
        RefreshCameraToCameraTransformPosition();
    }

    protected override void OnCreated() => prefabName = "CHAR_MOD_";

    protected override void OnStarted()
    {
        base.OnStarted();
        if (HasAds && !isTV)
        {
            Node camera = World.Require(CameraName);
            camera.Require<Camera>().FieldOfView = LITE_CAM_FOV;
            camera.Position = camera.Position.WithX(LiteCameraX);
        }
        m_characterHolder = World.Require(HolderName);
        // Comes before the Config calls and the slide, since Profile and Pending read from it. The
        // add-on array starts with no points for any skater.
        currentProfile = new ProfileUpgrade(
            PlayerProfileManager.GetCurrentProfile() ?? throw new InvalidOperationException("The room needs a profile."),
            new CharacterAddOn[PLAYER_CONST.TOTAL_CHAR]);

        ConfigCommon();
        ConfigSelection();
        ConfigUpgrade();
        ConfigOutfit();
        ConfigShoes();
        ConfigButtons();
        ConfigProfile();
        PreLoadAssets();
        SetDefaultPos();

        LockInput();
        // The stored panel is read as the argument is built, before the next line resets it, so a
        // panel noted for the return from the shop is used for one start.
        CallLater(SlideInOf((LockerRoomState)Store.GetInt(LOCKER_ROOM_STATE)), 0f);
        Store.SetInt(LOCKER_ROOM_STATE, 0);
        Welcome(CheckTutorialPopup);
        RefreshCameraToCameraTransformPosition();
    }

    protected override void OnEnableImpl()
    {
        base.OnEnableImpl();
        TutorialHandler.onTutorialOpen += OnTutorialOpen;
        TutorialHandler.onTutorialDone += OnTutorialDone;
    }

    /// <summary>
    /// The tutorial events are static and outlive the room; without this, a closed room would still
    /// be called and kept in memory.
    /// </summary>
    protected override void OnDisableImpl()
    {
        base.OnDisableImpl();
        TutorialHandler.onTutorialOpen -= OnTutorialOpen;
        TutorialHandler.onTutorialDone -= OnTutorialDone;
    }

    protected override void OnContinue()
    {
        if (!CanChangeState() || isLoading)
            return;
        PlaySoundById(UISound.CONTINUE_SOUND);
        ChangeScene(CONST.SKATE_MOD);
    }

    protected override void OnBackKey()
    {
        if (!isTutorialOpen)
            base.OnBackKey();
    }

    protected override void Leave()
    {
        if (lockerState != LockerRoomState.PlayerUpgrade)
        {
            PlaySoundById(UISound.BACK_SOUND);
            ChangeScene(CONST.MAIN_MENU);
        }
        else if (isUpgrading)
        {
            OnUpgradeCancel();
        }
    }

    protected override void Browse(int step)
    {
        // A negative step means the previous item. The upgrade panel gives null, and nothing is
        // called.
        Action? browse = lockerState switch
        {
            LockerRoomState.PlayerSelection => step < 0 ? PrevCharacter : NextCharacter,
            LockerRoomState.OutfitSelection => step < 0 ? PrevOutFit : NextOutFit,
            LockerRoomState.ShoesSelection => step < 0 ? PrevShoes : NextShoes,
            _ => null,
        };
        browse?.Invoke();
    }

    /// <summary>Plays the browsing sound and returns the index one step on, going round at the ends.</summary>
    private static int Turn(int index, int step, int count)
    {
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        // Adding count keeps the sum from going negative at the lower end: with 8 items, index 0
        // and step -1 give 7 % 8 = 7, and index 7 and step 1 give 16 % 8 = 0. The count must be
        // above 0.
        return (index + count + step) % count;
    }

    private void CheckTutorialPopup()
    {
        if (Profile.HasShownTutorial())
        {
            NextPopup();
            return;
        }
        // Marked before the popup opens, because this method is also handed over as one of its
        // answers. When it runs again, it takes the branch above and moves on to the next popup.
        Profile.MarkTutorial();
        Popups.ShowLargeYesNoPopup(
            EN_LANG.TUTORIAL_INFO, EN_LANG.TUTORIAL_TITLE, this, nameof(OnGoToTutorial), nameof(CheckTutorialPopup));
    }

    private void OnGoToTutorial()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        NextPopup();
        CONST.ShowTutorial();
    }

    private void OnTutorialOpen()
    {
        isTutorialOpen = true;
        OnPopupOpen();
    }

    private void OnTutorialDone()
    {
        // Cleared before OnPopupDone, which returns early while CanBeActiveNav is false and would
        // not bring the highlight back.
        isTutorialOpen = false;
        OnPopupDone();
    }

    private void RefreshCameraToCameraTransformPosition()
    {
        // The model is placed for these two panels; an inactive holder is skipped as well.
        if (lockerState is not (LockerRoomState.PlayerSelection or LockerRoomState.OutfitSelection) || !m_characterHolder.Active)
            return;
        // Needs at least one such component under the holder, as the index throws on an empty
        // result.
        CameraToCameraTransform placement = m_characterHolder.AllInSubtree<CameraToCameraTransform>()[0];
        placement.DefaultScale = 1f;
        placement.OnUIResize([prefabGO.LocalScale]);
    }
}
