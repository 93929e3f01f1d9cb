/*
 * Shows the pause menu over a run and leads from it to resuming, restarting, leaving, the trick
 * list or the control settings. OnCreated names the prefab, and OnStarted then finds the four
 * pages in it, wires their buttons and pauses the game. ShowPage switches between the pages and,
 * with a controller active, places the highlight anew. The trick list's events set
 * m_isShowingLocal, which keeps navigation off the menu while something lies over it. A select
 * event counts only if the key press before it found a usable highlight.
 */
using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>The pause menu of a run. The HUD adds it, takes the back keys for it and removes it again.</summary>
public sealed partial class SkatingInGameOption : MenuScreen
{
    public const int OnMainPage = 0;
    public const int AdjustingControls = 1;

    private Node adjustOptionGO = null!, gameOptionGO = null!, navigationGO = null!, positionGO = null!;
    private SkatingEngine engine = null!;

    /// <summary>A popup or the trick list lies over the menu.</summary>
    private bool m_isShowingLocal;

    /// <summary>
    /// Ok went down on a highlighted control. Ok is also the ollie, and letting go of that must not leave the run.
    /// </summary>
    private bool m_isOkMeant;

    public int currentState { get; private set; } = OnMainPage;
    public Node? trickGo { get; private set; }

    private static SkatingGUIHandler Hud => SkatingGUIHandler.INSTANCE!;

    public bool IsShowingLocalPopup() => m_isShowingLocal;

    /// <summary>
    /// The flag is tested first, so an open popup blocks navigation whatever the base class would
    /// answer.
    /// </summary>
    public override bool CanBeActiveNav() => !m_isShowingLocal && base.CanBeActiveNav();

    public void DoCleabup() => prefabGO.OrNull()?.Destroy();

    public void OnResumeGame()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        Hud.resume_game();
    }

    public void OnReStart()
    {
        PrepareToLeave();
        // Without a stored scene name, a restart leads to the main menu.
        string scene = Store.GetString(CONST.KEY_CURRENT_SCENE, CONST.MAIN_MENU);
        Log.Info(scene);
        Scenes.Load(scene);
    }

    public void OnMainMenu()
    {
        PrepareToLeave();
        // Free skating ends through the engine. Other modes go through ExitGame, which does not
        // reset the time scale itself and so relies on PrepareToLeave having run.
        if (CONST.GAME_MODE == GameMode.FreeSkate)
            engine.exit_game();
        else
            ExitGame();
    }

    /// <summary>Gives the run up: nothing of it is saved.</summary>
    public void ExitGame()
    {
        GameController.Ads?.ShowBannerAd();
        Store.SetString(CONST.KEY_GAME_STATE, "quited");
        Scenes.Load(CONST.GAME_MODE == GameMode.Career ? CONST.LEVEL_SELECTION : CONST.MULTI_PLAYER);
    }

    public void OnViewTrick()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        trickGo = CONST.ShowTrickList();
        trickGo.MoveUnder(Node);
    }

    /// <summary>The trick list closes itself.</summary>
    public void HideTrickList() { }

    public void OnMainOption()
    {
        // The navigation entry is popped before the page changes, because ShowPage looks for a new
        // highlight at its end.
        if (AnyActiveController())
            PopNav();
        currentState = OnMainPage;
        ShowPage(gameOptionGO);
    }

    /// <summary>
    /// Must be set before OnStarted, which looks up the pages in prefabGO straight after the base
    /// call.
    /// </summary>
    protected override void OnCreated() => prefabName = "UI_INGAME_OPTION_";

    protected override void OnStarted()
    {
        base.OnStarted();
        gameOptionGO = prefabGO.Require("GAME_OPTION");
        adjustOptionGO = prefabGO.Require("ADJUST_CONTROL");
        positionGO = prefabGO.Require("POSITION");
        navigationGO = prefabGO.Require("NAVIGATION");
        // The pages must be found before this point, since the Config methods search inside them.
        ConfigPositionPage();
        ConfigNavigationPage();
        // BTN_RESUME exists on this page and on the adjust page, so the page to search is passed
        // along with the name.
        AddColumn(
            [Wire("BTN_MAIN_MENU", nameof(OnMainMenu))],
            [Wire("BTN_RESTART", nameof(OnReStart))],
            [Wire("BTN_VIEW_TRICK", nameof(OnViewTrick))],
            [Wire("BTN_ADJUST_CONTROL", nameof(OnAdjustControl))],
            [Wire("BTN_RESUME", nameof(OnResumeGame), gameOptionGO)]);
        ConfigAdjustPage();
        // Only the main page stays visible, in line with the initial currentState.
        positionGO.Active = navigationGO.Active = adjustOptionGO.Active = false;

        engine = GameController.INSTANCE!.engine;
        GameController.INSTANCE.PauseGame();
        engine.sound_script.mute_sktingFX(true);
        if (AnyActiveController())
            FindNextNav();
    }

    protected override void OnEnableImpl()
    {
        base.OnEnableImpl();
        // These events are static, so each subscription needs its removal in OnDisableImpl;
        // otherwise a disabled menu would still be called and kept alive.
        TrickListHandler.onTrickListOpen += OnPopupOpen;
        TrickListHandler.onTrickListDone += OnPopupDone;
    }

    protected override void OnDisableImpl()
    {
        base.OnDisableImpl();
        TrickListHandler.onTrickListOpen -= OnPopupOpen;
        TrickListHandler.onTrickListDone -= OnPopupDone;
    }

    protected override void OnBackKey() { }

    protected override void OnInputUpdate()
    {
        // Taken anew at each press and kept until the next one, so the release is judged by what
        // was highlighted when the key went down. If the key was already down when the menu
        // opened, the field is still false and the release selects nothing.
        if (Instance.GetKeyDown(eKey.Action4) || Instance.GetKeyDown(eKey.Action9))
            m_isOkMeant = CanUseCaurrentNav;
    }

    protected override void OnItemSelect(ref eInputEvent evt)
    {
        if (m_isOkMeant)
            base.OnItemSelect(ref evt);
    }

    protected override void OnChangeNavigation(eInputNavigation direction, ref eInputEvent evt)
    {
        Log.Info($"Owner: {currentNav?.owner?.Name} dir: {direction} {CanUseCaurrentNav} {CanBeActiveNav()}");
        base.OnChangeNavigation(direction, ref evt);
        Log.Info($"{currentNav?.owner?.Name}");
    }

    protected override void OnPopupOpen()
    {
        // Set before the base call, so that CanBeActiveNav already answers false while the base
        // class handles the popup.
        m_isShowingLocal = true;
        base.OnPopupOpen();
    }

    protected override void OnPopupDone()
    {
        // Cleared before the base call, so that CanBeActiveNav no longer refuses when the base
        // class takes over again.
        m_isShowingLocal = false;
        base.OnPopupDone();
    }

    private static void PrepareToLeave()
    {
        // The time scale is put back to 1 so that the scale of the paused run is not carried into
        // the next scene.
        GameController.INSTANCE!.AdjustTimeScale(1f);
        PlaySoundById(UISound.CLICK_SOUND);
    }

    private static void SetControlState(Node go, ControlState state)
    {
        List<Button> buttons = [.. go.AllInSubtree<Button>()];
        buttons.ForEach(button => button.State = state);
        Log.Info($"btns Count: {buttons.Count}Active: {go.Active} name: {go.Name}");
    }

    /// <summary>
    /// Up and down lead through these rows. A row of several buttons is a setting, of which one shows at a time.
    /// </summary>
    private void AddColumn(params Node[][] rows)
    {
        foreach ((int index, Node[] row) in rows.Index())
        {
            // ElementAtOrDefault gives null outside the array, so the column does not wrap. With
            // five rows, row 0 has no row above it and row 4 has none below.
            foreach (Node button in row)
                AddNavButton(button, up: rows.ElementAtOrDefault(index - 1), down: rows.ElementAtOrDefault(index + 1));
        }
    }

    private void ShowPage(Node page)
    {
        PlaySoundById(UISound.CLICK_SOUND);
        foreach (Node each in (Node[])[gameOptionGO, adjustOptionGO, positionGO, navigationGO])
            each.Active = each == page;
        // Without a controller there is no highlight to place, so the button states are left
        // untouched.
        if (!AnyActiveController())
            return;
        // Clears the looks left from an earlier visit before a new highlight is chosen.
        SetControlState(page, ControlState.Normal);
        FindNextNav();
    }
}
