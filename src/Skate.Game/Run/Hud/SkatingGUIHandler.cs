namespace Skate.Game;

/// <summary>
/// The run's HUD. It builds the layouts and, when the skater's engine asks each frame, turns touch, tilt or a controller
/// into the engine's input fields.
/// </summary>
public partial class SkatingGUIHandler : Component
{
    private const float minWidthRatio = 0.01f;
    private const int PickupIndicators = 4;

    private static readonly Vector3 LOCAL_SCALE_FIX = new(0.005f, 0.005f, 0f);

    public SkatingEngine gScript = null!;
    public SkatingEditModeHandler editModeHandler = null!;

    /// <summary>
    /// <see cref="CONST.NORMAL_MODE"/> while skating, <see cref="CONST.EDIT_MODE"/> while the controls are being moved.
    /// </summary>
    public bool MODE = CONST.NORMAL_MODE;

    /// <summary>Grind, grab, kick and ollie have been asked for, and their hold times have not run out.</summary>
    public bool p1, p2, p3, p4;

    private TouchPad pad = null!;

    /// <summary>False when the stick and the buttons must be placed anew.</summary>
    private bool uiInitialized;

    public static SkatingGUIHandler? INSTANCE { get; private set; }
    public static Node UI_ELEMENTS_GO { get; private set; } = null!;
    public static Node UI_TEXT_GO { get; private set; } = null!;
    public static Node CINEMATIC_GO { get; private set; } = null!;
    public static bool UIPAD_VISIBLE { get; private set; } = true;

    private static bool IsOnTouch => CONST.GetInputMode() == CONST.eUIInputMode.TOUCH;

    public void Init()
    {
        INSTANCE = this;
        p1 = p2 = p3 = p4 = false;
        UI_ELEMENTS_GO = SpawnLayout("UI_elements_", DEVICE.IsTablet() ? "_TABLET" : "", "KQ_UI_ELEMENTS");
        UI_TEXT_GO = SpawnLayout("UI_text_", "", "KQ_UI_TEXT");
        ScaleLayouts();
        CINEMATIC_GO = UI_ELEMENTS_GO.Require("CINEMATIC");
        Log.Info(CINEMATIC_GO.Name);

        pad = new TouchPad(UI_ELEMENTS_GO);
        WireTouchPad();
        UI_ELEMENTS_GO.Require("UI_timer_hud").Require<Button>().Wire(this, nameof(pasue_game));
        ReadSettings();
        editModeHandler = Node.Add<SkatingEditModeHandler>();
        editModeHandler.InitializeEditMode(pad);
        ReportSettings();

        // Until the run starts, only the cinematic bars show.
        HideLayouts(true);
        CINEMATIC_GO.SendToSubtree(nameof(Sprite.Hide), false, required: false);
        for (int index = 0; index < PickupIndicators; index++)
        {
            PickupIndicator(index).AcceptsInput = false;
            PickupIndicator(index).Node.Active = CONST.GAME_MODE == GameMode.Career;
        }
    }

    public void StartGame()
    {
        HideLayouts(false);
        CINEMATIC_GO.Destroy();
        gScript.score_script.StartGame();
        ShowPad(IsOnTouch);
    }

    public void update_UI()
    {
        if (!uiInitialized)
            PlaceControls();
        if (MODE == CONST.EDIT_MODE && CONST.GAME_STATE == GameState.PAUSED)
            editModeHandler.UpdateUIForEditMode();

        // Also while paused: a player who takes up the pointer there must see the controls to adjust them.
        if (CONST.GAME_STATE is GameState.PLAYING or GameState.PAUSED)
            ShowPad(IsOnTouch);
        if (CONST.GAME_STATE != GameState.PLAYING)
            return;
        if (UIPAD_VISIBLE)
            UpdateUIForNormalMode();
        else
            UpdateXperiaKeyPad();
    }

    public void ChangeUIMode(bool mode)
    {
        (MODE, uiInitialized) = (mode, false);
        if (mode == CONST.EDIT_MODE)
            editModeHandler.UpdateEditMode();
    }

    public void reset_values()
    {
        gScript.button_U = gScript.button_D = gScript.button_L = gScript.button_R = false;
        gScript.pressureX = gScript.pressureY = 0f;
    }

    /// <param name="index">Counts the pickups found, from 0.</param>
    public void pickup_item(int index) => PickupIndicator(index).SetState(1);

    public void OnGamePadOpen() => ShowPad(false);

    public void OnGamePadClose() => ShowPad(true);

    protected override void OnStarted()
    {
        LoadingScreenHandler.DestroyAll();
        KQCore.Instance.onScreenResize += OnScreenResize;
    }

    protected override void OnDestroyed() => KQCore.Instance.onScreenResize -= OnScreenResize;

    protected virtual void OnScreenResize()
    {
        Log.Info("SkatingGUIHandler->OnScreenResize: ");
        CONST.RefreshScreenRatio();
        ScaleLayouts();
    }

    private static Node SpawnLayout(string stem, string variant, string name)
    {
        string size = CONST.GetResolutionText();
        Node layout = Assets.Spawn($"{CONST.UI_PREFAB_BASE_PATH}{size}/{stem}{size}{variant}{CONST.PrefabLanguageSuffix}");
        layout.Name = name;
        return layout;
    }

    private static void ScaleLayouts() =>
        UI_ELEMENTS_GO.LocalScale = UI_TEXT_GO.LocalScale =
            new Vector3(MathF.Max(minWidthRatio, CONST.DELTA_RATIO), 1f, 1f) + LOCAL_SCALE_FIX;

    private static void HideLayouts(bool hidden)
    {
        UI_ELEMENTS_GO.SendToSubtree(nameof(Sprite.Hide), hidden, required: false);
        UI_TEXT_GO.SendToSubtree(nameof(Sprite.Hide), hidden, required: false);
    }

    private static StateToggle PickupIndicator(int index) =>
        UI_ELEMENTS_GO.Require($"UI_pickup_item0{index + 1}").Require<StateToggle>();

    private void PlaceControls()
    {
        uiInitialized = true;
        RestStick();
        editModeHandler.setHandPosition(SkatingEditModeHandler.GetHandSettings());
    }

    private void ShowPad(bool shown)
    {
        UIPAD_VISIBLE = shown;
        pad.Hide(!shown);
    }

    /// <summary>Ends the requests whose hold times have run out, and hands the rest to the engine as held buttons.</summary>
    private void UpdateButtonControl()
    {
        const float gripHoldTime = 0.2f;
        p1 &= Clock.Now - gScript.last_1 <= gripHoldTime;
        p2 &= Clock.Now - gScript.last_2 <= gripHoldTime;
        p3 &= Clock.Now - gScript.last_3 <= CONST.KICK_HOLD_TIME;
        p4 &= Clock.Now - gScript.last_4 <= CONST.OLLIE_HOLD_TIME;
        (gScript.button_2, gScript.button_1, gScript.button_3, gScript.button_4) = (p1, p2, p3, p4);
    }

    /// <param name="amount">-1 for full left to 1 for full right of where the camera looks.</param>
    private void SteerBy(float amount) => gScript.vRot = gScript.cb_root_trans.Euler.Y + amount * 45f * CONST.STEERING_VALUE;

    private void HoldCourse() => gScript.vRot = gScript.m_trans.Euler.Y;
}
