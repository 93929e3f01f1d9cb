/*
 * Runs start-up as a state machine that OnFrame drives. loadPlugins starts the plugins and waits
 * out a fixed time, validatePlugins checks the game network about once a second, and loadGame
 * opens the main menu. The login state hides the loading text while it lasts, and OnLoginEnd leads
 * from it back to validation. m_isGameNetworkLoaded ends the wait; both the polling and the
 * network's events can set it.
 */
namespace Skate.Game;

/// <summary>
/// The start-up screen: gives the platform's services time to come up and to sign in, then opens the main menu.
/// </summary>
public sealed class IntroLoadingHandler : UIController
{
    // All in unscaled seconds.
    private const float CHECK_LOAD_PLUGINS_DELTA = 1f;
    private const float FIRST_LAUNCH_TIMEOUT = 30f;
    private const float m_timeout = 10f;

    private readonly KQStateMachine<eUIState> m_stateMachine = new();
    /// <summary>
    /// Means that there is nothing left to wait for: the player is signed in with an alias, or the
    /// login has failed. Once true it stays true.
    /// </summary>
    private bool m_isGameNetworkLoaded;
    private float m_lastCheckTime;

    private enum eUIState
    {
        loadPlugins,
        validatePlugins,
        login,
        loadGame,
    }

    protected override void OnCreated() => prefabName = "INTROLOADING_";

    protected override void OnStarted()
    {
        base.OnStarted();
        // The states are registered before SetState picks the first one, because entering
        // loadPlugins already starts work.
        m_stateMachine.AddState(eUIState.loadPlugins, new KQState(InitLoadPlugins, UpdateLoadPlugins, null));
        m_stateMachine.AddState(eUIState.validatePlugins, new KQState(InitValidatePlugins, UpdateValidatePlugins, null));
        m_stateMachine.AddState(eUIState.login, new KQState(InitLogin, null, FinalizeLogin));
        m_stateMachine.AddState(eUIState.loadGame, new KQState(InitLoadGame, null, null));
        m_stateMachine.SetState(eUIState.loadPlugins);
    }

    protected override void OnFrame() => m_stateMachine.UpdateState();

    protected override void OnEnableImpl()
    {
        // These events are static and would keep a reference to this controller, so OnDisableImpl
        // must remove each handler added here.
        KQGameNetwork.OnLoggedInEvent += OnGameNetworkSuccessEvent;
        KQGameNetwork.OnLoginFailedEvent += OnGameNetworkFailedEvent;
    }

    protected override void OnDisableImpl()
    {
        KQGameNetwork.OnLoggedInEvent -= OnGameNetworkSuccessEvent;
        KQGameNetwork.OnLoginFailedEvent -= OnGameNetworkFailedEvent;
    }

    private static void InitAndroid()
    {
        bool isTVBox = KQEtcetera.IsAmazonFireTV() || KQEtcetera.IsGoogleTV();
        Utils.LogEventWithParameter("Device Type", "Type", KQEtcetera.isLargeDevice() ? "Tablet" : isTVBox ? "TV" : "Phone");
    }

    private static void InitLoadGame() => KQApplication.LoadScene(CONST.MAIN_MENU);

    private void InitLoadPlugins()
    {
        StartRoutine(PluginController.INSTANCE.Initalize());
        KQPlugins.Instance.Analytics?.LogEvent("StartingGame");
        Utils.LogEventWithParameter("DeviceClassGroup", "DeviceClass", DEVICE.DEVICE_CLASS.ToString());
        InitAndroid();
    }

    private void UpdateLoadPlugins()
    {
        // Only time ends this state, even if the plugins are ready sooner: 30 seconds on the first
        // run, 10 on later ones.
        if (m_stateMachine.StateActiveTime > (CONST.APP_RUN_COUNT == 1 ? FIRST_LAUNCH_TIMEOUT : m_timeout))
            m_stateMachine.SetState(eUIState.validatePlugins);
    }

    private static void InitValidatePlugins() { }

    private void UpdateValidatePlugins()
    {
        if (Clock.UnscaledNow > m_lastCheckTime + CHECK_LOAD_PLUGINS_DELTA)
        {
            m_lastCheckTime = Clock.UnscaledNow;
            Log.Info("Validating plugins ...");
            CheckGameNetworkLoaded();
        }

        // Success and timeout both go on to the menu, so a missing network can't hold up the game.
        // Without a login in between, the longest wait is about 30 + 10 seconds on a first run and
        // 10 + 10 later.
        if (m_isGameNetworkLoaded)
            Log.Info("LoadPlugins all loaded!");
        else if (m_stateMachine.StateActiveTime >= m_timeout)
            Log.Warning("LoadPlugins timeout.");
        else
            return;
        m_stateMachine.SetState(eUIState.loadGame);
    }

    private void CheckGameNetworkLoaded()
    {
        if (m_isGameNetworkLoaded || KQPlugins.Instance.GameNetwork is not { } network)
            return;
        Log.Info("Checking GameNetwork ...");
        if (network.IsAuthenticated())
        {
            string alias = network.GetPlayerAlias();
            // A signed-in player whose alias is still empty counts as not loaded, and the next
            // check asks again.
            m_isGameNetworkLoaded = !string.IsNullOrEmpty(alias);
            if (m_isGameNetworkLoaded)
                Log.Info($"GameNetwork Loaded! {alias}");
        }
        else if (network.LoginFailedCount == 0)
        {
            // Reached on each check until the player is signed in or a login has failed; after a
            // failure no new login is started here.
            Log.Info("CheckGameNetworkLoaded::GameNetwork.Login");
            network.Login();
        }
    }

    private void OnGameNetworkSuccessEvent() => CheckGameNetworkLoaded();

    /// <summary>
    /// A failed login also counts as done, so the game goes on without the network instead of
    /// waiting for the timeout.
    /// </summary>
    private void OnGameNetworkFailedEvent() => m_isGameNetworkLoaded = true;

    private void OnLoginStart()
    {
        Log.Info("Cloud Login!");
        m_stateMachine.SetState(eUIState.login);
    }

    private void OnLoginEnd(bool aIsLoggedIn)
    {
        // The state is tested so that a login ending late can't pull the machine back out of
        // loadGame.
        if (m_stateMachine.State == eUIState.login)
            m_stateMachine.SetState(eUIState.validatePlugins);
    }

    private void InitLogin() => SetLoadingTextActive(false);

    private void FinalizeLogin() => SetLoadingTextActive(true);

    private void SetLoadingTextActive(bool aIsActive)
    {
        // Inactive children are included because the text and the spinner must be found again
        // after they were switched off.
        Utils.TrySetChildActive(
            Utils.FindChildByName(prefabGO, "BG_IMAGE_SKATE"), "TITLE_TEXT", aIsActive, includeInactive: true);
        Utils.TrySetChildActive(prefabGO, "SPINNER", aIsActive, includeInactive: true);
    }
}
