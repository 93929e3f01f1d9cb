/*
 * Passes through three states, one after another: it polls for permissions, runs the shared setup,
 * then loads the INTRO_LOADING scene. Despite their names, PlayVideos plays nothing and
 * LoadMainMenu does not open the menu.
 */
using System.Collections;

namespace Skate.Game;

/// <summary>
/// The first scene: waits for the permissions, sets up what the whole game shares and moves on. It loads no layout.
/// </summary>
public sealed class KQIntroController : UIController
{
    private readonly KQStateMachine<eState> m_stateMachine = new();

    private enum eState
    {
        loadPermissions,
        init,
        videos,
    }

    protected override void OnCreated() => prefabName = "KQ_INTRO_";

    protected override void OnStarted()
    {
        m_stateMachine.AddState(eState.loadPermissions, new KQState(InitLoadPermissions, UpdateLoadPermissions, null));
        m_stateMachine.AddState(eState.init, new KQState(InitInit, UpdateInit, null));
        m_stateMachine.AddState(eState.videos, new KQState(InitVideos, null, null));
        m_stateMachine.SetState(eState.loadPermissions);
    }

    protected override void OnFrame() => m_stateMachine.UpdateState();

    protected override void OnEnableImpl() { }

    protected override void OnDisableImpl() { }

    private static void InitLoadPermissions() => KQAndroidAppPermission.StartPermissionCheck(true, true);

    private static void InitInit()
    {
        DeviceSettingsController.DefineDeviceClass();
        CONST.InitGlobal();
        CONST.OptimizeBasedOnDevice();
        // The popup controller gets a node of its own, created here before the next scene is asked
        // for.
        new Node().Add<PopUpController>();
        Display.KeepAwake = true;
    }

    private static IEnumerator PlayVideos()
    {
        // The yield puts the scene load off to a later step of the routine, rather than making it
        // part of entering the state.
        yield return null;
        LoadMainMenu();
    }

    private static void LoadMainMenu() => Scenes.Load(CONST.INTRO_LOADING);

    private void UpdateLoadPermissions()
    {
        // Both permissions are needed, and there is no timeout: the state lasts until both are
        // granted.
        KQAppPermission permissions = KQPlugins.Instance.AppPermission;
        if (permissions.IsPermitted(KQAppPermissionType.READ_PHONE_STATE) && permissions.IsPermitted(KQAppPermissionType.STORAGE))
            m_stateMachine.SetState(eState.init);
    }

    /// <summary>
    /// InitInit does its work in one go, so the first update can already move on.
    /// </summary>
    private void UpdateInit() => m_stateMachine.SetState(eState.videos);

    private void InitVideos() => StartRoutine(PlayVideos());
}
