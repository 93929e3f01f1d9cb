/*
 * Defines what the game can ask of a game service and the static events through which it hears the
 * outcome. Used directly, the class stands for a platform without a service: requests only log
 * that they are unsupported, and nobody is ever signed in. A subclass overrides the requests and
 * reports back through the protected handlers, which log a line and then raise the matching event.
 * The login state is kept in Store, so it outlasts the instance.
 */
namespace Skate.Game;

/// <summary>The game service: sign-in, the player's alias, leaderboards and achievements.</summary>
public class KQGameNetwork : KQPluginBase
{
    public const string EMPTY_PLAYER_ALIAS = "";

    private const string LoginStateKey = "GameNetworkLoginState";

    /// <summary>
    /// Static, so subscribers need no instance, but they stay subscribed until they remove
    /// themselves.
    /// </summary>
    public static Action? OnLoggedInEvent, OnLoginFailedEvent, OnNotAvailableEvent, OnNotAuthenticatedEvent;
    public static Action? OnReportScoreSuccessful, OnReportScoreFailed, OnReportAchievementSuccessful, OnReportAchievementFailed;

    public int m_loginFailedCount;

    /// <summary>
    /// The number of each member is what gets stored, 0 to 2, so reordering them would change the
    /// meaning of states already saved.
    /// </summary>
    public enum eGameNetworkLoginState
    {
        none,
        userLogin,

        /// <summary>The player refused or left sign-in, and is never asked again.</summary>
        userLogout,
    }

    public static eGameNetworkLoginState GameNetworkLoginState
    {
        get => (eGameNetworkLoginState)Store.GetInt(LoginStateKey);
        set => Store.SetInt(LoginStateKey, (int)value);
    }

    public int LoginFailedCount => m_loginFailedCount;

    public virtual void Login() => EmptyMethod();

    public virtual void Logout() => EmptyMethod();

    public virtual void ShowLeaderboard(string aID) => EmptyMethod();

    public virtual void ReportLeaderboardScore(long aScore, string aID) => EmptyMethod();

    public virtual void ResetAchievements() => EmptyMethod();

    public virtual void ReportAchievements(string aID) => EmptyMethod();

    public virtual void ReportIncrementalAchievements(string aID, long aCurrentSteps, long aTotalSteps) => EmptyMethod();

    public virtual void ShowAchievements() => EmptyMethod();

    public virtual bool IsAuthenticated() => false;

    public virtual string GetPlayerAlias() => EMPTY_PLAYER_ALIAS;

    public virtual void ShowCompletionBannersForAchievments(bool aActive) { }

    protected virtual void playerAuthenticated() => Notify("playerAuthenticated", OnLoggedInEvent);

    /// <summary>
    /// The count goes up before the event is raised, so a handler that reads LoginFailedCount
    /// already sees this failure included.
    /// </summary>
    protected virtual void playerFailedToAuthenticate(string aError)
    {
        m_loginFailedCount++;
        Notify("playerFailedToAuthenticate: " + aError, OnLoginFailedEvent);
    }

    protected virtual void reportScoreFailed(string aError) => Notify("reportScoreFailed: -->> " + aError, OnReportScoreFailed);

    protected virtual void reportScoreFinished(string aInfo) =>
        Notify("reportScoreFinished: --->> " + aInfo, OnReportScoreSuccessful);

    protected virtual void reportAchievementFinished(string aIdentifier) =>
        Notify("reportAchievementFinishedEvent: " + aIdentifier, OnReportAchievementSuccessful);

    protected virtual void reportAchievementFailed(string aError) =>
        Notify("reportAchievementFailedEvent: " + aError, OnReportAchievementFailed);

    /// <summary>
    /// The event is read when the caller passes it, so a handler added or removed during the call
    /// takes effect only from the next one.
    /// </summary>
    private static void Notify(string line, Action? handlers)
    {
        Log.Info(line);
        handlers?.Invoke();
    }
}
