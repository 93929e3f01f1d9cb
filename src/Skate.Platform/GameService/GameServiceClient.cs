namespace Skate.Platform;

/// <summary>How one of the game service's views ended.</summary>
public enum ViewStatus
{
    Closed = 1,
    UnknownBoard = -2,

    /// <summary>The player is not signed in any more.</summary>
    NotAuthorized = -3,
}

/// <summary>The game service, kept on this machine. Every completion arrives on the game's thread, in a later step.</summary>
public sealed class GameServiceClient(bool savedGamesEnabled)
{
    private static readonly PerRun<GameServiceClient?> Provider = new(() => null);

    /// <summary>The client that has been activated, if any.</summary>
    public static GameServiceClient? Active => Provider.Value;

    public GameRecords Records { get; } = GameRecords.Load();

    /// <summary>Null unless the client was made with saved games.</summary>
    public SavedGameStore? SavedGames => savedGamesEnabled ? field ??= new SavedGameStore(this) : null;

    public bool DebugLogging { get; set; }
    public bool IsSignedIn { get; private set; }
    public string Alias => IsSignedIn ? Account.Alias : "";

    private static GameServiceSettings Account => Settings.Current.GameService;

    public void Activate() => Provider.Value = this;

    public void SignIn(Action<bool> done) => Runtime.Post(() =>
    {
        IsSignedIn = Account.SignInSucceeds;
        if (DebugLogging)
            Log.Info($"Game service: signed in {IsSignedIn}.");
        done(IsSignedIn);
    });

    public void SignOut() => IsSignedIn = false;

    public void PostScore(string id, long score, Action<bool> done) =>
        Change(IndexOfBoard(id) >= 0, () => Records.Enter(id, new(score, Alias, DateOnly.FromDateTime(TrustedClock.Now))), done);

    public void UnlockAchievement(string id, Action<bool> done) =>
        Change(IsAchievement(id), () => Records.Unlocked.Add(id), done);

    public void AdvanceAchievement(string id, int steps, Action<bool> done) =>
        Change(IsAchievement(id), () => Records.Steps[id] = Records.Steps.GetValueOrDefault(id) + steps, done);

    /// <summary>Without an id the view opens at the first board. The player can leaf through all of them.</summary>
    public void ShowLeaderboard(string? id, Action<ViewStatus> done)
    {
        int index = string.IsNullOrEmpty(id) ? 0 : IndexOfBoard(id);
        if (index < 0)
            Runtime.Post(() => done(ViewStatus.UnknownBoard));
        else
            Show(new LeaderboardView(Records, Account.Leaderboards, index), done);
    }

    public void ShowAchievements(Action<ViewStatus> done) => Show(new AchievementsView(Records, Account.Achievements), done);

    private static int IndexOfBoard(string id) => Array.FindIndex(Account.Leaderboards, board => board.Id == id);

    private static bool IsAchievement(string id) => Array.Exists(Account.Achievements, achievement => achievement.Id == id);

    private void Show(Overlay view, Action<ViewStatus> done) =>
        view.Open(() => done(IsSignedIn ? ViewStatus.Closed : ViewStatus.NotAuthorized));

    private void Change(bool isKnown, Action change, Action<bool> done)
    {
        bool accepted = IsSignedIn && isKnown;
        if (accepted)
            change();
        bool kept = accepted && Records.Save();
        Runtime.Post(() => done(kept));
    }
}
