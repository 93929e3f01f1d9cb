/*
 * Carries out the main menu's buttons and the answers to its questions. Changes of scene go
 * through ContinueTo, while quitting and the two link buttons go through AskFirst, which passes
 * the popup the name of the method to call on yes. The native leaderboard may need a sign-in, so
 * showNativeDialogAfterLogin carries the wish from OnLeaderBoard to playerAuthenticated, which
 * also runs on the login event.
 */
namespace Skate.Game;

// What the buttons and the popups' answers call by name.
public sealed partial class MainMenuHandler
{
    /// <summary>
    /// An index into CONST.lbIdIndex, the same 7 as the career stage of the leaderboard screen.
    /// </summary>
    private const int CareerLeaderboard = 7;

    private bool showNativeDialogAfterLogin;

    private static KQGameNetwork GameNetwork => KQPlugins.Instance.GameNetwork;

    private static void AskToSignIn()
    {
        if (KQApplication.Platform == KQApplication.ePlatform.iOS)
            KQPlugins.Instance.Alert.showAlertWithTitleMessageAndButton(
                EN_LANG.text_enable_gc, EN_LANG.text_enable_gc_body, "OK");
        else
            GameNetwork.Login();
    }

    private void OnCareer() => ChooseMode(GameMode.Career, "Career_Mode");

    private void OnFreeSkate() => ChooseMode(GameMode.FreeSkate, "FreeSkate_Mode");

    private void OnMultiPlayer() => ChooseMode(GameMode.MultiPlayer, "Multiplayer_Mode");

    private void OnOptionMenu() => ContinueTo(CONST.OPTION_MENU);

    private void OnSkateShop() => ContinueTo(CONST.SKATE_SHOP);

    private void OnExitGame()
    {
        // The back key comes here too, and closes an open popup rather than asking on top of it.
        if (Popups.isActive)
            Popups.OnDone();
        else
            AskFirst(EN_LANG.QUIT_APP, nameof(OnExit));
    }

    private void OnExit() => KQApplication.Quit();

    private void OnKQMore() => AskFirst(EN_LANG.OPEN_URL, nameof(OnOpenURL));

    private void OnOpenURL() => KQApplication.OpenURL(KQCONST.KQPanelURL);

    private void OnRampWild()
    {
        Log.Info("On RampWild");
        AskFirst(EN_LANG.OPEN_URL, nameof(OnOpenRampWild));
    }

    private void OnOpenRampWild() => KQApplication.OpenURL(Settings.Current.Links.SiblingGame);

    private void OnOpenPromo()
    {
        Log.Info("OnOpenPromo");
        OnOpenRampWild();
    }

    private void OnLeaderBoard()
    {
        // Set before either branch, because playerAuthenticated does nothing without it, whether
        // called directly or by a later login event.
        showNativeDialogAfterLogin = true;
        if (GameNetwork.IsAuthenticated())
            playerAuthenticated();
        else
            AskToSignIn();
    }

    private void playerAuthenticated()
    {
        // A login event opens no board unless OnLeaderBoard has asked for one.
        if (!showNativeDialogAfterLogin || !GameNetwork.IsAuthenticated())
            return;
        // Cleared so that the next login event does not open the board again.
        showNativeDialogAfterLogin = false;
        GameNetwork.ShowLeaderboard(CONST.lbIdIndex[CareerLeaderboard]);
    }

    // A refused sign-in and a dismissed alert both leave the menu as it is.
    private void playerFailedToAuthenticate() { }

    private void alertButtonClicked(string text) { }

    private void OnGameCenter()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        if (GameNetwork.IsAuthenticated())
            GameNetwork.ShowAchievements();
        else
            AskToSignIn();
    }

    private void ChooseMode(GameMode mode, string reportedAs)
    {
        KQPlugins.Instance.Analytics.LogEventWithParameters(
            "FavoriteSkateboardMode", new() { ["SkateboardModesUsed"] = reportedAs });
        // Set before the scene change, so that the next scene finds the chosen mode.
        CONST.GAME_MODE = mode;
        ContinueTo(CONST.CHARA_MOD);
    }

    private void ContinueTo(string scene)
    {
        PlaySoundById(UISound.CONTINUE_SOUND);
        ChangeScene(scene);
    }

    private void AskFirst(string question, string yesMethod)
    {
        PlaySoundById(UISound.CONTINUE_SOUND);
        // No method is named for the answer no, so refusing calls nothing here.
        Popups.ShowLargeYesNoPopup(question, EN_LANG.WARNING_TEXT, this, yesMethod, noMethod: null);
    }
}
