/*
 * Offers the game service's login, leaderboard and achievement calls as cells on a page. Each cell
 * calls the service directly, and login results and availability problems come back through static
 * events that are logged while the page is enabled.
 */
namespace Skate.Game.DevTools;

public sealed class TestManagerGameNetwork : CellPage
{
    /// <summary>
    /// Starts as the first configured leaderboard, or as empty text when none is configured.
    /// </summary>
    public string LeaderboardID = Settings.Current.GameService.Leaderboards.FirstOrDefault()?.Id ?? "";
    public long LeaderboardScore = 100;
    public string AchievementID = Settings.Current.GameService.Achievements.FirstOrDefault()?.Id ?? "";

    private static KQGameNetwork Service => KQPlugins.Instance.GameNetwork;

    /// <summary>
    /// The lambdas read the service and the public fields when a cell is pressed, so a changed ID
    /// or score is used without rebuilding the cells.
    /// </summary>
    protected override (string, Action)[] CreateCells() =>
    [
        ("Login", () => Service.Login()),
        ("Show Leaderboard", () => Service.ShowLeaderboard(LeaderboardID)),
        ("Report Leaderboard Score", () => Service.ReportLeaderboardScore(LeaderboardScore, LeaderboardID)),
        ("Reset Achievements", () => Service.ResetAchievements()),
        ("Report Achievements", () => Service.ReportAchievements(AchievementID)),
        ("Show Achievements", () => Service.ShowAchievements()),
    ];

    protected override void OnEnabled()
    {
        KQGameNetwork.OnLoggedInEvent += OnLoggedIn;
        KQGameNetwork.OnLoginFailedEvent += OnLoginFailed;
        KQGameNetwork.OnNotAvailableEvent += OnNotAvailable;
        KQGameNetwork.OnNotAuthenticatedEvent += OnNotAuthenticated;
    }

    /// <summary>
    /// Must mirror OnEnabled, or enabling the page again would log each event twice.
    /// </summary>
    protected override void OnDisabled()
    {
        KQGameNetwork.OnLoggedInEvent -= OnLoggedIn;
        KQGameNetwork.OnLoginFailedEvent -= OnLoginFailed;
        KQGameNetwork.OnNotAvailableEvent -= OnNotAvailable;
        KQGameNetwork.OnNotAuthenticatedEvent -= OnNotAuthenticated;
    }

    private static void OnLoggedIn() => Log.Info("Login successful");

    private static void OnLoginFailed() => Log.Error("Login failed");

    private static void OnNotAvailable() => Log.Warning("Game service not available");

    private static void OnNotAuthenticated() => Log.Info("Not authenticated");
}
