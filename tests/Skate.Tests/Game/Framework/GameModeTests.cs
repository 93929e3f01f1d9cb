/*
 * Plays whole games on the Arena level and checks their rules: clock, spawning, players, pausing,
 * results and replay. A test joins its players and sets up any network first, then calls Open, and
 * starts play itself with StartGame. Time moves only through the Step helpers, so a wait is a
 * count of frames and not real time. Outcomes are read from the active game, the world, the log
 * and the Events list. The last test stands apart and scans the source tree for references to the
 * framework.
 */
using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

public sealed class GameModeTests : Arena
{
    /// <summary>
    /// The parameter is in minutes, so 2/60 gives two seconds.
    /// </summary>
    private static KQGameStartInfo TwoSecondRace => new() { GameModePrefab = "Race", GameParams = [new("timeLimit", 2d / 60d)] };

    [Fact]
    public void AGameRunsFromStartToExit()
    {
        KQPlayerInfo player = Join();
        Open(TwoSecondRace);
        KQController controller = Assert.Single(ActiveGame.Controllers);
        Camera camera = controller.CameraManager!.Node.Require<Camera>();
        Assert.Equal($"{player.TempGUID} Controller", controller.Node.Name);
        Assert.Same(controller, controller.HUD!.Controller);
        Assert.False(camera.Enabled);
        // No pawn is granted before the game has started.
        Assert.False(ActiveGame.RequestPawn(controller));
        // Waits longer than the whole limit to show that the clock stands still until StartGame.
        StepSeconds(3f);
        Assert.Equal(2d, ActiveGame.GameState!.TimeRemaining, 0.001);

        ActiveGame.StartGame();
        controller.PlayerState!.Score = 70;
        StepSeconds(1f);
        // At 10 units a second, the tolerance of 0.21 allows about 0.02 seconds of difference in
        // timing.
        AssertNear(new Vector3(5f, 0f, 10f), controller.Pawn!.Node.Position, 0.21f);
        AssertNear(controller.Pawn.Node.Position + Vec.Up, camera.Node.Position);
        Assert.Equal((true, 45f, 500f), (camera.Enabled, camera.FieldOfView, camera.Far));

        // Nothing here ends the game: the limit runs out, the win check sees it, and the game goes
        // through its end and exit into the replay.
        StepUntil(() => ActiveGame.IsReplay);
        Assert.Equal(["initialize", "end", "exit"], Events);
        KQGameResults results = WorldInfo.previousGameResults!;
        Assert.Equal(("arena", true, true), (results.levelName, results.isMatchComplete, results.didTimeRunOut));
        Assert.Equal(70, results.LocalPlayerResults!.score);
        Step(2);
        // The limit is gone by the time of the replay, so it cannot end the game a second time.
        Assert.Equal((KQGameState.INVALID_GAME_TIME, false), (ActiveGame.GameState!.TimeRemaining, ActiveGame.HasTimeLimit));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheResultsTellAConnectedAndPrivateGame(bool isConnected)
    {
        Wire wire = Connect(eNetworkMode.Server);
        wire.IsConnected = isConnected;
        // The transport is private in both cases, but without a network agent the results must
        // report neither a multiplayer nor a private game.
        wire.GoPrivate();
        Join();
        Open();
        ActiveGame.ExitGame();
        KQGameResults results = WorldInfo.previousGameResults!;

        Assert.Equal((isConnected, isConnected), (results.isMultiplayerGame, results.isPrivateMatch));
    }

    [Theory]
    [InlineData(0d, false, eNetworkMode.Server, false, KQGameState.INVALID_GAME_TIME)]
    [InlineData(1d, false, eNetworkMode.Client, true, 60d)]
    [InlineData(1d, true, eNetworkMode.Server, true, 60d)]
    [InlineData(1d, true, eNetworkMode.Client, false, 60d)]
    public void OnlyTheKeeperOfAGamesClockHasATimeLimit(
        double minutes, bool isMultiplayer, eNetworkMode mode, bool hasTimeLimit, double remaining)
    {
        // The mode matters only when the start is multiplayer: a client in a single-player game
        // still keeps its own limit. A multiplayer client shows the 60 seconds but has no limit
        // that could end the game.
        Connect(mode);
        Join();
        Open(new KQGameStartInfo { GameModePrefab = "Race", IsMultiplayer = isMultiplayer, GameParams = [new("timeLimit", minutes)] });

        Assert.Equal((hasTimeLimit, remaining), (ActiveGame.HasTimeLimit, ActiveGame.GameState!.TimeRemaining));
    }

    [Fact]
    public void AReplayGoesThroughTheRecordedStatesAndRestartsFromTheTop()
    {
        Join();
        Open(TwoSecondRace);
        ActiveGame.StartGame();
        List<KQNetworkHash> recording = WorldInfo.ReplayDispatcher.NetworkHashRecorder!.NetworkHashes;
        // Taken right after StartGame with no step between, so it equals the frame that RaceGame
        // stored as the start of the replay.
        int start = KQWorldInfo.GlobalFixedFrameCount;
        Dictionary<int, Vector3> lived = [];
        // The variable is never reassigned, so the loop ends when the destroyed pawn compares
        // equal to null; the count inside stops a game that would not end.
        for (KQPawn pawn = World.Require<KQPawn>(); pawn != null; Step())
        {
            // Files the position under the frame that the coming step will reach. With a start of
            // 100 and the counter at 100, the key is 1, which matches the frame the playback
            // reports for that state.
            lived[KQWorldInfo.GlobalFixedFrameCount + 1 - start] = pawn.ReplicatedPosition;
            Assert.True(lived.Count < 1000, "The game never ended.");
        }
        Step();

        ActiveGame.StartReplay();
        KQNetworkHashPlayer playback = WorldInfo.ReplayDispatcher.NetworkHashPlayer!;
        KQPawn ghost = World.Require<KQPawn>();
        List<(int Frame, Vector3 Position)> seen = [];
        // Reads the node and not the replicated value, so it also checks that the Follower has
        // moved the pawn by the time the event is raised.
        ghost.OnReplicationDataUpdated += (_, _) => seen.Add(((int)playback.PlaybackFrame - start, ghost.Node.Position));
        StepSeconds(1f);
        // The copy is needed because the list is cleared and filled again by the second pass.
        var firstTime = seen.ToArray();
        seen.Clear();
        playback.Restart();
        // Restarting must clear these marks, or messages already played would not be sent again.
        Assert.All(recording, message => Assert.False(message.WasSent));
        StepUntil(() => Events.Contains("replay end"));

        // The second pass must open with the very states of the first, which proves that the
        // restart went back to the top.
        Assert.Equal(firstTime, seen.Take(firstTime.Length));
        // Two seconds of play give about twelve states, roughly six a second, so the replay has
        // far fewer states than frames.
        Assert.InRange(seen.Count, 11, 13);
        Assert.All(seen.Skip(1), state => Assert.Equal(lived[state.Frame], state.Position));
        Assert.Null(WorldInfo.ReplayDispatcher.NetworkHashPlayer);
    }

    [Theory]
    [InlineData("Nonesuch", "There is no game mode \"Nonesuch\".")]
    [InlineData("Rac", "There is no game mode \"Rac\".")]
    [InlineData("Stateless", "Error: Missing game state.")]
    public void ABrokenModeIsLoggedAndStartsNothing(string mode, string error)
    {
        Join();
        Open(new KQGameStartInfo { GameModePrefab = mode });
        // The game may be missing altogether, or be present but broken; starting a broken one must
        // add neither a second error nor an event.
        WorldInfo.ActiveGame?.StartGame();
        Step(5);

        Assert.StartsWith(error, Assert.Single(TakeErrors()));
        Assert.Empty(Events);
        Assert.Null(World.Find<KQController>());
    }

    [Fact]
    public void PlayersAreSetUpByKindAndCanRespawnAndLeave()
    {
        KQPlayerInfo local = Join();
        Join(isAI: true);
        Join(isRemote: true);
        Open();
        // Setting up a player who is already in the game must not give him a second controller,
        // which the exact list below would show.
        ActiveGame.SetupPlayer(local);
        ActiveGame.StartGame();
        // Three players joined but two controllers are expected: one owns its pawn and has a
        // camera, the other follows a proxy and has none.
        Assert.Equal(
            [(eNetworkAuthority.Owner, true), (eNetworkAuthority.SimulatedProxy, false)],
            ActiveGame.Controllers.Select(each => (each.Pawn!.NetAuthority, each.CameraManager != null)));

        KQController controller = ActiveGame.Controllers[0];
        controller.UnPosess();
        // Both calls go into variables first, so that && cannot skip the second request. A
        // repeated request is granted but must not lead to a second pawn.
        bool first = ActiveGame.RequestPawn(controller), second = ActiveGame.RequestPawn(controller);
        Assert.True(first && second, $"Expected both requests granted; found {first} and {second}.");
        StepSeconds(1.2f);
        // The three are the pawn given up above, its single replacement and the proxy's pawn.
        Assert.Equal(3, World.FindAll<KQPawn>().Count);
        Assert.False(controller.IsPawnQueued);
        Assert.Same(controller.Pawn!.Viewpoints[0], controller.CameraManager!.GetActiveViewpoint());

        ActiveGame.DropPlayer(controller.PlayerState!);
        Step();
        Assert.True(controller is { Pawn: null, HUD: null, CameraManager: null });
        // Dropping the player removes the pawn he controls; the one he gave up earlier stays,
        // along with the proxy's.
        Assert.Equal(2, World.FindAll<KQPawn>().Count);

        Assert.Contains(Logged, entry => entry.Message == "Game: Player PLAYER has left the game");
        // This state belongs to nobody in the game, so the drop is logged and goes no further.
        ActiveGame.DropPlayer(new Node("Stranger").Add<RacerState>());
        Assert.Equal(
            "Game: Cannot drop player Stranger (RacerState) because they are not participating in the current game",
            Logged[^1].Message);
    }

    [Fact]
    public void AnEndedGameStopsItsClockAndItsRespawns()
    {
        Join();
        Open(new KQGameStartInfo { GameModePrefab = "Race", GameParams = [new("timeLimit", 1d)] });
        ActiveGame.StartGame();
        KQController controller = ActiveGame.Controllers[0];
        controller.UnPosess();
        // An exiting game refuses pawns. The flag is then taken back so that a request can be
        // queued for the real check below.
        ActiveGame.GameState!.GameExiting = true;
        Assert.False(ActiveGame.RequestPawn(controller));
        ActiveGame.GameState.GameExiting = false;
        ActiveGame.RequestPawn(controller);
        // Half a second is too short for the respawn, so the request is still waiting when the
        // game ends.
        StepSeconds(0.5f);
        ActiveGame.EndGame();
        double remaining = ActiveGame.GameState!.TimeRemaining;
        // Brings the wait to 1.4 seconds, longer than the 1.2 in which a respawn is complete in a
        // running game. The one pawn left is the one given up at the beginning.
        StepSeconds(0.9f);

        Assert.Equal(remaining, ActiveGame.GameState.TimeRemaining);
        Assert.Single(World.FindAll<KQPawn>());
    }

    /// <summary>
    /// One trailing mark is removed per call, so a copy of a copy keeps the name of the object it
    /// was copied from.
    /// </summary>
    [Theory]
    [InlineData("Pawn", "Pawn")]
    [InlineData("Pawn(Clone)", "Pawn")]
    [InlineData("Pawn(Clone)(Clone)", "Pawn(Clone)")]
    public void ACopyLosesOnlyItsLastCopyMark(string name, string cleaned)
    {
        var node = new Node(name);
        KQGame.CleanObjectName(node);

        Assert.Equal(cleaned, node.Name);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void APauseAndAResumeAreAnnouncedOnceEvenWhereTheyAreNotAllowed(bool pausable, float timeScale)
    {
        Join();
        // The unknown parameter is there to show that it does not keep the game from starting.
        Open(new KQGameStartInfo { GameModePrefab = "Race", GameParams = [new("pausable", pausable), new("nonesuch", 1)] });
        ActiveGame.PauseGame();
        // Where pausing is not allowed, the state and the time scale stay as they were, yet the
        // events are still announced, as the last assertion shows.
        Assert.Equal((pausable, timeScale), (ActiveGame.GameState!.GamePaused, Clock.Scale));
        ActiveGame.ResumeGame();

        Assert.Equal((false, 1f), (ActiveGame.GameState!.GamePaused, Clock.Scale));
        Assert.Equal(["initialize", "pause", "resume"], Events);
    }

    [Fact]
    public void PawnsStartAtTheFirstSpawnPointAndCanBeSentToAnother()
    {
        Join();
        Open();
        var other = new Node("start_2") { Position = new Vector3(0f, 0f, -5f), Rotation = Rot.Yaw(90f) };
        // Marked as an initial spawn, but added after the level's own point. The pawn still starts
        // at (5, 0, 0), so the mark does not decide where a game begins.
        KQSpawnPoint point = other.Add(new KQSpawnPoint { forwardVelocity = 3f, IsInitialSpawn = true });
        Assert.Equal([point], KQSpawnPoint.GetAllInitialSpawnpoints());
        ActiveGame.StartGame();
        KQController controller = ActiveGame.Controllers[0];
        AssertNear(new Vector3(5f, 0f, 0f), controller.Pawn!.Node.Position);

        ActiveGame.SpawnAtLocation(controller, point);
        Assert.True(controller.RequiresPawnRespawn);
        // The speed is taken along the turned node's forward direction, so the point's rotation
        // must be applied as well as its position.
        AssertNear(other.Forward * 3f, controller.Pawn.Node.Require<SimpleBody>().Velocity);
    }

    [Fact]
    public void NothingElseInTheGameRefersToTheFramework()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the first parent that holds "src"; the test
        // needs to run from somewhere inside the source tree.
        while (!Directory.Exists(Path.Combine(root.FullName, "src")))
            root = root.Parent!;
        string framework = Path.Combine(root.FullName, "src", "Skate.Game", "Framework");

        // The search covers "src" alone, so these tests may name the framework freely. Within it,
        // both the namespace and a partly qualified type name count as a reference.
        Assert.DoesNotContain(
            Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories),
            file => !file.StartsWith(framework) && File.ReadAllText(file) is var code
                && (code.Contains("Game.Framework") || code.Contains("Framework.KQ")));
    }
}
