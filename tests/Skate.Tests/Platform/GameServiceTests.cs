using Skate.Platform;
using Skate.Tests.Game.Services;

namespace Skate.Tests.Platform;

public sealed class GameServiceTests : ServiceTest
{
    private const string Board = "board_junkyard";

    [Fact]
    public void ABoardKeepsItsEightBestScoresOnceEachBestFirstAndUnderThePlayersName()
    {
        GameServiceClient client = SignedIn();
        List<bool> kept = [];
        foreach (long score in new long[] { 40, 90, 10, 90, 70, 20, 80, 30, 60, 50 })
            client.PostScore(Board, score, kept.Add);
        Step();
        Assert.All(kept, Assert.True);

        Restart();
        IReadOnlyList<ScoreEntry> board = new GameServiceClient(savedGamesEnabled: false).Records.Board(Board);
        Assert.Equal([90, 80, 70, 60, 50, 40, 30, 20], board.Select(entry => entry.Score));
        Assert.All(board, entry => Assert.Equal(
            ("Player", DateOnly.FromDateTime(TrustedClock.Now)), (entry.Alias, entry.Day)));
    }

    [Theory]
    [InlineData(true, Board, true)]
    [InlineData(true, "no_such_board", false)]
    [InlineData(false, Board, false)]
    public void OnlyAScoreForAKnownBoardFromASignedInPlayerIsKept(bool signedIn, string board, bool isKept)
    {
        GameServiceClient client = signedIn ? SignedIn() : new GameServiceClient(savedGamesEnabled: false);
        List<bool> kept = [];
        client.PostScore(board, 500, kept.Add);
        client.UnlockAchievement(board == Board ? "junkyard_score" : "no_such_achievement", kept.Add);
        Assert.Empty(kept);
        Step();

        Restart();
        GameRecords records = new GameServiceClient(savedGamesEnabled: false).Records;
        Assert.Equal([isKept, isKept], kept);
        Assert.Equal(isKept ? [500L] : [], records.Board(board).Select(entry => entry.Score));
        Assert.Equal(isKept, records.Unlocked.Count == 1);
    }

    /// <summary>A client of the game service, signed in.</summary>
    internal static GameServiceClient SignedIn()
    {
        var client = new GameServiceClient(savedGamesEnabled: false);
        client.SignIn(_ => { });
        Step();
        return client;
    }
}
