/*
 * Opens the leaderboard or the achievements at once for a signed-in player. Otherwise OpenView
 * notes the wish in a flag and starts a login, and playerAuthenticated opens the view when the
 * login event arrives.
 */
namespace Skate.Game;

// The game service's own views, which may have to wait for a sign-in.
public sealed partial class TrackSelectionHandler
{
    private bool showNativeDialogAfterLogin;
    private bool showNativeAchievementDialogAfterLogin;

    private static KQGameNetwork GameNetwork => KQPlugins.Instance.GameNetwork;

    private void OnHighScore() => OpenView(ShowLeaderboard, ref showNativeDialogAfterLogin);

    private void OnGameCenter() => OpenView(GameNetwork.ShowAchievements, ref showNativeAchievementDialogAfterLogin);

    /// <summary>
    /// levelIndex is read when the view opens, so after a login the leaderboard is that of the
    /// track then on display.
    /// </summary>
    private void ShowLeaderboard() => GameNetwork.ShowLeaderboard(CONST.lbIdIndex[levelIndex]);

    private static void OpenView(Action show, ref bool afterLogin)
    {
        if (GameNetwork.IsAuthenticated())
        {
            show();
            return;
        }
        afterLogin = true;
        GameNetwork.Login();
    }

    private void playerAuthenticated()
    {
        if (!GameNetwork.IsAuthenticated())
            return;
        // One view opens per event. If both flags are set, the leaderboard goes first and the
        // other flag waits.
        if (showNativeDialogAfterLogin)
        {
            showNativeDialogAfterLogin = false;
            ShowLeaderboard();
        }
        else if (showNativeAchievementDialogAfterLogin)
        {
            showNativeAchievementDialogAfterLogin = false;
            GameNetwork.ShowAchievements();
        }
    }
}
