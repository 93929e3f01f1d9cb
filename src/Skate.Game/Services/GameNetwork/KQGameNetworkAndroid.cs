/*
 * Connects the game to the device's game service through a GameServiceClient, which OnStarted
 * creates and activates. Login starts a sign-in and OnAuthenticated receives its result, stores
 * the login state and raises the events. Requests to show or report something first pass through
 * SignedInClient, which turns them away when nobody is signed in. The stored state userLogout
 * blocks later sign-ins; it is set by Logout, by a first sign-in that fails, and by a view that
 * ends as not authorized.
 */
namespace Skate.Game;

public sealed class KQGameNetworkAndroid : KQGameNetwork
{
    private GameServiceClient? _client;
    /// <summary>
    /// True from the start of a sign-in until its answer, so that a second Login cannot overlap the
    /// first.
    /// </summary>
    private bool m_isChangingLoginState;

    private bool m_isInstanceInitialized => _client is not null;

    public override bool IsImplemented() => true;

    public override bool IsAuthenticated() => _client is { IsSignedIn: true };

    public override string GetPlayerAlias() => IsAuthenticated() ? _client!.Alias : EMPTY_PLAYER_ALIAS;

    public override void Login()
    {
        // Before OnStarted has made the client, a login is dropped without a log line or an event.
        if (m_isChangingLoginState || !m_isInstanceInitialized)
            return;
        Log.Info("KQGameNetworkAndroid::Login");
        _client!.DebugLogging = true;
        if (GameNetworkLoginState == eGameNetworkLoginState.userLogout)
            return;
        // Set before the call, since an answer that came back within SignIn would otherwise clear
        // the flag first and leave it stuck at true.
        m_isChangingLoginState = true;
        Log.Info("Authentication Call");
        _client.SignIn(OnAuthenticated);
    }

    public override void Logout()
    {
        Log.Info("KQGameNetworkAndroid::Logout");
        // Stored even when there is no client yet, so the player's wish holds for later sign-ins
        // too.
        GameNetworkLoginState = eGameNetworkLoginState.userLogout;
        _client?.SignOut();
    }

    public override void ShowLeaderboard(string aID) =>
        SignedInClient()?.ShowLeaderboard(aID, status => OnViewEnded("OnLeaderboardUIResult: ", status));

    public override void ShowAchievements() =>
        SignedInClient()?.ShowAchievements(status => OnViewEnded("OnAchievementsUIResult: ", status));

    public override void ReportLeaderboardScore(long aScore, string aID)
    {
        if (SignedInClient() is not { } client)
            return;
        Log.Info($"ReportLeaderboardScore: {aID}:{aScore}");
        // The lambda is static and raises the inherited static events directly, so it needs
        // nothing from this instance when the answer arrives.
        client.PostScore(aID, aScore, static success =>
        {
            Log.Info("ReportLeaderboardScore:" + success);
            (success ? OnReportScoreSuccessful : OnReportScoreFailed)?.Invoke();
        });
    }

    public override void ReportAchievements(string aID)
    {
        if (SignedInClient() is not { } client)
            return;
        Log.Info("ReportAchievements: " + aID);
        client.UnlockAchievement(aID, static success =>
        {
            Log.Error("ReportAchievements:" + success);
            (success ? OnReportAchievementSuccessful : OnReportAchievementFailed)?.Invoke();
        });
    }

    /// <summary>
    /// Unlike ReportAchievements, the result is only logged and raises no event. The step count is
    /// narrowed to int, so it has to fit that range.
    /// </summary>
    public override void ReportIncrementalAchievements(string aID, long aCurrentSteps, long aTotalSteps) =>
        SignedInClient()?.AdvanceAchievement(
            aID, (int)aCurrentSteps, static success => Log.Error("ReportIncrementalAchievements:" + success));

    protected override void OnStarted()
    {
        bool savedGames = PluginDatabase.Instance.GooglePlay.cloudEnabled;
        Log.Info($"KQGameNetworkAndroid: starting {(savedGames ? "with" : "without")} saved games");
        _client = new GameServiceClient(savedGames);
        _client.Activate();
        LogModuleInitialized();
    }

    private static void OnViewEnded(string line, ViewStatus status)
    {
        // The view can reveal that the player signed out inside it; storing that keeps Login from
        // asking again.
        Log.Info(line + status);
        if (status == ViewStatus.NotAuthorized)
            GameNetworkLoginState = eGameNetworkLoginState.userLogout;
    }

    /// <summary>Null, after telling the subscribers, when nobody is signed in.</summary>
    private GameServiceClient? SignedInClient()
    {
        if (IsAuthenticated())
            return _client;
        OnNotAuthenticatedEvent?.Invoke();
        return null;
    }

    private void OnAuthenticated(bool success)
    {
        m_isChangingLoginState = false;
        Log.Info("Authenticated:" + success);
        if (success)
        {
            // Subscribers run before the new state is stored, so a handler that reads
            // GameNetworkLoginState still sees the previous one.
            playerAuthenticated();
            GameNetworkLoginState = eGameNetworkLoginState.userLogin;
            return;
        }
        playerFailedToAuthenticate("");
        // Only a player who has never signed in is marked as having refused. After an earlier
        // success the state stays userLogin, so a failure such as a lost connection leaves Login
        // free to try again.
        if (GameNetworkLoginState == eGameNetworkLoginState.none)
            GameNetworkLoginState = eGameNetworkLoginState.userLogout;
    }
}
