/*
 * Runs the score screen's life cycle, buttons and navigation. OnStarted takes the current profile,
 * wires the controls, finds the board's nodes and only then calls SyncLB, which writes to all of
 * them. Taps, swipes and pad moves reach the same methods: TurnStage for the stage, OnLocal or
 * OnOnline for the kind of board. After each change of highlight the two toggles are set again
 * from currentState, which alone decides which one is ON.
 */
using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>Eight boards, called stages: the six tracks, the best combos and the career totals, each local or online.</summary>
public sealed partial class LeaderBoardHandler : MenuScreen
{
    private static readonly Rect swipeArea = new(102f, 65f, 621f, 350f);

    private PlayerProfile currentProfile = null!;
    private StateToggle localBTN = null!;
    private StateToggle onlineBTN = null!;

    private static string PreviousScene => Store.GetString(CONST.KEY_PREV_SCENE, CONST.MAIN_MENU);

    public override void ConfigProfile() => ProfileHeader.Show(prefabGO, currentProfile);

    public override void OnGamePadClose()
    {
        base.OnGamePadClose();
        SyncToggles();
    }

    protected override void OnCreated() => prefabName = "LEADER_BOARD_";

    protected override void OnStarted()
    {
        base.OnStarted();
        currentProfile = PlayerProfileManager.GetCurrentProfile()!;
        currentIndex = currentProfile.LevelIndex;
        ConfigProfile();
        ConfigButtons();
        ConfigBoard();
        // Without a stored choice, the default of 1 opens the online board.
        SyncLB(Store.GetInt(CONST.KEY_LB_DEFAULT, 1) == 1 ? LBState.Online : LBState.Local);
        prefabGO.Require("BLACK_TITLE").Require<Sprite>().Hide(HasAds && !isTV);
        if (HasAds)
            Ads?.ShowBannerAd();

        // Highlights the first control, unless the submission question has just opened.
        OnPopupDone();
    }

    protected override void OnDisableImpl()
    {
        base.OnDisableImpl();
        HideSpinner();
        // CreateForm sends the run's score only while this is false, so leaving the screen ends
        // the chance to send it, even if no reply came.
        SkatingScore.HAS_SUBMITTED = true;
    }

    protected override void OnFrame()
    {
        // A swipe counts only while CanBeActiveNav allows navigation; a positive turn leads to a
        // later stage, a negative one to an earlier.
        if (Swipe.PageTurn(swipeArea) is not 0 and int turn && CanBeActiveNav())
            TurnStage(turn);
    }

    protected override void OnInputUpdate() => OnXperiaUpdate();

    protected override void OnBackKey() => OnBack();

    protected override void OnPopupOpen()
    {
        base.OnPopupOpen();
        SyncToggles();
    }

    protected override void OnChangeNavigation(eInputNavigation direction, ref eInputEvent evt)
    {
        if (!CanUseCaurrentNav || !CanBeActiveNav())
            return;
        // Both arrows are linked upwards to the online toggle. This sends the highlight to the
        // toggle of the board on show instead, so that going up from the local board does not land
        // on the online toggle.
        if (direction == eInputNavigation.Up && currentNav.CallBack is nameof(OnPrevStage) or nameof(OnNextStage))
        {
            ItemDeselect();
            SetNavBy((currentState == LBState.Local ? localBTN : onlineBTN).Node);
            return;
        }
        UIButtonNavigation from = currentNav;
        MoveHighlight(direction);
        // Moving from one toggle to the other also chooses its board: left from online sends
        // OnLocal. If the highlight did not move, nothing is sent and the list is not loaded
        // again.
        if (currentNav != from && IsToggle(from) && IsToggle(currentNav))
            Node.Send(currentNav.CallBack);
        SyncToggles();

        static bool IsToggle(UIButtonNavigation node) => node.owner?.Get<StateToggle>() != null;
    }

    private static void HideSpinner() => KQPlugins.GetInstance()?.ActivityView.SetActivityViewEnabled(false, 0);

    private void ConfigButtons()
    {
        Node back = Wire("BTN_BACK", nameof(OnBack));
        Node onward = Wire("BTN_CONTINUE", nameof(OnContinue));
        Node left = Wire("BTN_LEFT_ARROW", nameof(OnPrevStage));
        Node right = Wire("BTN_RIGHT_ARROW", nameof(OnNextStage));
        Node local = Wire("TOGGLE_LOCAL", nameof(OnLocal));
        Node online = Wire("TOGGLE_ONLINE", nameof(OnOnline));
        (localBTN, onlineBTN) = (local.Require<StateToggle>(), online.Require<StateToggle>());
        // Hidden after the main menu or the level selection, and also when no previous scene is
        // stored, since PreviousScene then falls back to the main menu.
        onward.Require<Sprite>().Hide(PreviousScene is CONST.MAIN_MENU or CONST.LEVEL_SELECTION);

        AddNavButton(onward, left: [back], up: [right]);
        AddNavButton(back, right: [onward], up: [left]);
        AddNavButton(online, left: [local], down: [right], callback: nameof(OnOnline));
        AddNavButton(local, right: [online], down: [right], callback: nameof(OnLocal));
        AddNavButton(left, right: [right], up: [online], down: [back]);
        // Down names back as well as onward, because onward can be hidden.
        AddNavButton(right, left: [left], up: [online], down: [onward, back]);
    }

    private void OnBack()
    {
        HideSpinner();
        // With a popup open, back closes the popup and the scene stays.
        if (Popups.isActive)
        {
            Popups.OnDone();
            return;
        }
        PlaySoundById(UISound.BACK_SOUND);
        ChangeScene(PreviousScene);
    }

    private void OnContinue()
    {
        // Going on drops the run's record, which OnBack leaves alone.
        SkatingScore.ResetRecord();
        HideSpinner();
        PlaySoundById(UISound.CONTINUE_SOUND);
        ChangeScene(PreviousScene == CONST.MAIN_MENU ? CONST.MAIN_MENU : CONST.LEVEL_SELECTION);
    }

    private void OnGameCenter()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        KQPlugins plugins = KQPlugins.Instance;
        if (plugins.GameNetwork.IsAuthenticated())
            plugins.GameNetwork.ShowLeaderboard(CONST.lbIdIndex[currentIndex]);
        else if (KQApplication.Platform == KQApplication.ePlatform.iOS)
            plugins.Alert.showAlertWithTitleMessageAndButton(EN_LANG.text_enable_gc, EN_LANG.text_enable_gc_body, "OK");
        else
            plugins.GameNetwork.Login();
    }
}
