/*
 * Checks the local game service: score boards, achievements and saved slots. Requests answer
 * through callbacks that arrive on a later step, so each test steps before it reads an answer.
 * Restart followed by a new client shows what really reached the disk. SignedIn and Open wrap the
 * usual request and step.
 */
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
        // These are nine different scores with 90 posted twice. The board is full with eight when
        // 50 arrives, and 10 drops off the end. Each post is still answered with true, the
        // repeated 90 and the 10 included.
        foreach (long score in new long[] { 40, 90, 10, 90, 70, 20, 80, 30, 60, 50 })
            client.PostScore(Board, score, kept.Add);
        Step();
        Assert.All(kept, Assert.True);

        Restart();
        // This client never signs in: reading the records needs no player, only posting does.
        IReadOnlyList<ScoreEntry> board = new GameServiceClient(savedGamesEnabled: false).Records.Board(Board);
        Assert.Equal([90, 80, 70, 60, 50, 40, 30, 20], board.Select(entry => entry.Score));
        Assert.All(board, entry => Assert.Equal(
            ("Player", DateOnly.FromDateTime(TrustedClock.Now)), (entry.Alias, entry.Day)));
    }

    [Fact]
    public void AnEmptyPlaceInAStoredBoardIsPassedOverAndTheBoardTakesNewScores()
    {
        // The stored list starts with a null entry, which must neither stop the file from loading
        // nor count as a score.
        File.WriteAllText(Path.Combine(DataFolder, GameRecords.FileName), $$"""
            { "Boards": { "{{Board}}": [ null, { "Score": 300, "Alias": "ANN", "Day": "2031-12-29" } ] }, "Unlocked": [], "Steps": {} }
            """);
        GameServiceClient client = SignedIn();
        client.PostScore(Board, 500, _ => { });
        Step();

        Assert.Equal([500, 300], client.Records.Board(Board).Select(entry => entry.Score));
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
        // The achievement is known exactly when the board is, so both requests share one expected
        // answer.
        client.UnlockAchievement(board == Board ? "junkyard_score" : "no_such_achievement", kept.Add);
        // Nothing may be answered inside the call itself, only on the step that follows.
        Assert.Empty(kept);
        Step();

        Restart();
        GameRecords records = new GameServiceClient(savedGamesEnabled: false).Records;
        // A refused request still calls back, with false, so a caller is not left waiting.
        Assert.Equal([isKept, isKept], kept);
        Assert.Equal(isKept ? [500L] : [], records.Board(board).Select(entry => entry.Score));
        Assert.Equal(isKept, records.Unlocked.Count == 1);
    }

    /// <remarks>A directory where the store writes aside makes the disk refuse.</remarks>
    [Theory]
    [InlineData("signed in", SlotStatus.Success, "kept")]
    [InlineData("after a restart", SlotStatus.Success, "kept")]
    [InlineData("opened signed out", SlotStatus.NotSignedIn, "")]
    [InlineData("signed out later", SlotStatus.NotSignedIn, "")]
    [InlineData("after a refused write", SlotStatus.BadInput, "")]
    public void ASlotAnswersOnlyASignedInPlayerThroughAHandleThatNoWriteHasFailed(string how, SlotStatus status, string read)
    {
        GameServiceClient client = how == "opened signed out" ? new GameServiceClient(savedGamesEnabled: true) : SignedIn(true);
        SavedGame? game = Open(client);
        Assert.Equal(how == "opened signed out", game is null);
        // Opening while signed out gives no handle, so one is made by hand to try Write and Read
        // with.
        game ??= new SavedGame("slot", "", TimeSpan.Zero, default);
        SlotStatus? wrote = null;
        string refusing = Path.Combine(DataFolder, SavedGameStore.FileName + ".new");
        if (how == "after a refused write")
            Directory.CreateDirectory(refusing);
        // In the refused case the directory made above blocks this write. The answer is
        // StorageFailed, and the handle is of no use from then on.
        client.SavedGames!.Write(game, "ANN", TimeSpan.FromSeconds(90), "kept"u8.ToArray(), done => wrote = done);
        Step();
        SlotStatus writing = how switch
        {
            "after a refused write" => SlotStatus.StorageFailed,
            "opened signed out" => SlotStatus.NotSignedIn,
            _ => SlotStatus.Success,
        };
        Assert.Equal(writing, wrote);

        // The disk is put right before the read, so BadInput can only come from the handle whose
        // write failed.
        if (how == "after a refused write")
            Directory.Delete(refusing);
        if (how == "after a restart")
        {
            Restart();
            client = SignedIn(true);
            // The new client needs a handle of its own, and opening it also shows that description
            // and played time were stored.
            game = Open(client);
            Assert.Equal(("ANN", TimeSpan.FromSeconds(90)), (game!.Description, game.PlayedTime));
        }
        if (how == "signed out later")
            client.SignOut();
        (SlotStatus Status, string Data)? answer = null;
        // A read that fails still hands over data, an empty array, which is why the expected text
        // is "" and not null.
        client.SavedGames!.Read(game!, (done, data) => answer = (done, System.Text.Encoding.UTF8.GetString(data)));
        Step();
        Assert.Equal((status, read), answer);
    }

    [Fact]
    public void OpeningASlotSignedOutReportsNotSignedInEachTimeEvenOnceTheSlotHasBeenWritten()
    {
        var client = new GameServiceClient(savedGamesEnabled: true);
        List<(SlotStatus, string?)> opened = [];
        for (int round = 0; round < 2; round++)
        {
            // Each round opens once signed out and once signed in. The first signed-in open finds
            // an empty description, the second finds the "ROUND 0" written in between.
            OpenSlot();
            client.SignIn(_ => { });
            Step();
            OpenSlot();
            // This goes through the helper outside the test, so its open is not added to the list
            // of results.
            client.SavedGames!.Write(Open(client)!, $"ROUND {round}", TimeSpan.Zero, [], _ => { });
            Step();
            client.SignOut();
        }
        OpenSlot();

        (SlotStatus, string?) signedOut = (SlotStatus.NotSignedIn, null);
        Assert.Equal([signedOut, (SlotStatus.Success, ""), signedOut, (SlotStatus.Success, "ROUND 0"), signedOut], opened);

        void OpenSlot()
        {
            client.SavedGames!.Open("slot", (status, game) => opened.Add((status, game?.Description)));
            Step();
        }
    }

    /// <summary>A client of the game service, signed in.</summary>
    internal static GameServiceClient SignedIn(bool savedGames = false)
    {
        var client = new GameServiceClient(savedGames);
        // The answer is ignored, but the step after it is needed: the client counts as signed in
        // only once that has run.
        client.SignIn(_ => { });
        Step();
        return client;
    }

    private static SavedGame? Open(GameServiceClient client)
    {
        // This stays null when the slot could not be opened; the status is dropped, so tests that
        // need it call Open on the store.
        SavedGame? opened = null;
        client.SavedGames!.Open("slot", (_, game) => opened = game);
        Step();
        return opened;
    }
}
