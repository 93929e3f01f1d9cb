/*
 * Checks how replicated fields, game flags and events travel between a host and its clients.
 * Objects with Owner authority send their changed fields as byte tables, which the Wire collects
 * in Sent with time, travel time and reliability. Simulated proxies take tables in, either through
 * the static KQNetworkHashDispatcherInterface, where the label picks the receiver, or straight
 * through Receive. Connect, Join, Open and the stepping helpers come from the Arena base class; a
 * test picks its network mode with Connect before it opens a game, as the mode decides who acts on
 * the flags.
 */
using System.Collections;
using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

public sealed class ReplicationTests : Arena
{
    [Fact]
    public void FieldsCrossFromServerToClientAsBytes()
    {
        Wire wire = Connect(eNetworkMode.Server);
        // Server and client share the default node name and so the same label, which is how the
        // update finds its target. The stranger differs in name, and the bystander has the right
        // name but no authority to receive.
        RacerState server = Place(eNetworkAuthority.Owner), client = Place(eNetworkAuthority.SimulatedProxy);
        RacerState stranger = Place(eNetworkAuthority.SimulatedProxy, "Other"), bystander = Place(eNetworkAuthority.None);
        (server.Score, server.PlayerFinishState, server.isCinematic) = (1L << 40, eFinishState.QUIT, false);
        StepSeconds(0.6f);

        // Two updates have been sent after 0.6 seconds, at 0.26 and 0.52. They are delivered by
        // hand because the wire only collects them.
        foreach ((string label, byte[] bytes, _, _, _) in wire.Sent)
            KQNetworkHashDispatcherInterface.OnHashtableReceived(new KQNetworkHash(0f, label, bytes.hashtableFromBytes(), 0f, 0));
        Assert.Equal((1L << 40, eFinishState.QUIT, false), (client.Score, client.PlayerFinishState, client.isCinematic));
        Assert.Equal((0, 0), (stranger.Score, bystander.Score));

        // All six fields at first; after that only the two that are always sent, and in the end nothing.
        server.DisableFieldsAlwaysSend();
        StepSeconds(1f);
        Assert.Equal(
            [(0.26f, 0.26f, 6, true), (0.52f, 0.26f, 2, false)],
            wire.Sent.Select(sent => (
                MathF.Round(sent.Time, 3), MathF.Round(sent.TravelTime, 3), sent.Bytes.hashtableFromBytes().Count, sent.IsReliable)));
    }

    [Fact]
    public void WhatChangesWhileTheLinkIsDownIsSentOnceItIsUp()
    {
        Wire wire = Connect(eNetworkMode.Server);
        wire.IsConnected = false;
        RacerState server = Place(eNetworkAuthority.Owner);
        (server.Score, server.LogNetUpdates) = (5, true);
        // Two send times pass while the link is down. The score must still count as unsent
        // afterwards, so a value may be marked as sent only when it really went out.
        StepSeconds(0.6f);
        wire.IsConnected = true;
        StepSeconds(0.3f);

        Assert.Equal(5L, wire.Sent[0].Bytes.hashtableFromBytes()["Score"]);
        Assert.Contains(Logged, entry => entry.Message.StartsWith("Sent\n") && entry.Message.Contains("\nScore: 5\n"));
    }

    [Fact]
    public void TheReplayGetsTheReadinessOnlyWhenItChanges()
    {
        WorldInfo.ReplayDispatcher.ClearReplayRecorder();
        KQNetworkHashRecorder recorder = WorldInfo.ReplayDispatcher.NetworkHashRecorder!;
        // The recorder needs a start frame before it holds anything. One second then covers
        // several send times, yet a single message is recorded, since the readiness does not
        // change after the first.
        recorder.ReplayStartFrame = 0;
        Place(eNetworkAuthority.Owner);
        StepSeconds(1f);

        Assert.Single(recorder.NetworkHashes);
    }

    [Fact]
    public void ADisabledProxyTakesNothing()
    {
        RacerState client = Place(eNetworkAuthority.SimulatedProxy);
        client.Enabled = false;
        Receive(client, new Hashtable { ["Score"] = 5L });

        Assert.Equal(0, client.Score);
    }

    [Fact]
    public void AnInterfaceGivesItsPingInSeconds() =>
        Assert.Equal(0.25f, Connect(eNetworkMode.Client).GetMasterServerPingSeconds());

    [Fact]
    public void AnInterfaceReadyToLoadAnnouncesTheLevelWithItsMode()
    {
        Wire wire = Connect(eNetworkMode.Client);
        (string, eNetworkMode)? ready = null;
        // The event is static, so the handler is added to the class, while the mode it receives is
        // that of the wire which raised it.
        KQMultiplayerInterface.mmReadyToLoadEvent += (level, mode) => ready = (level, mode);
        wire.ReadyToLoad("arena");
        Assert.Equal(("arena", eNetworkMode.Client), ready);
    }

    [Fact]
    public void AHostedGamesLevelWaitsToBeLoaded()
    {
        Wire wire = Connect(eNetworkMode.Client);
        wire.HostGame("park", "Race", aIsPrivate: false);
        Assert.Equal("park", wire.PendingLevel);
    }

    [Fact]
    public void SmallMovesAreSentOnlyOnceTheyAddUp()
    {
        Wire wire = Connect(eNetworkMode.Server);
        KQPawn pawn = new Node("Pawn").Add(new KQPawn { NetAuthority = eNetworkAuthority.Owner });
        // This first update carries the starting position and rotation, which later moves are
        // measured against.
        StepSeconds(0.3f);
        for (int i = 1; i <= 2; i++)
        {
            // On the second pass this shows that a move of 0.0007 and a yaw of 0.4 were too small
            // to send. The next pose, 0.0014 and 0.8 from the start, does go out, so the
            // comparison is with the last value sent and not with the last one seen.
            Assert.Single(wire.Sent);
            (pawn.Node.Position, pawn.Node.Rotation) = (Vec.Up * 0.0007f * i, Rot.Yaw(0.4f * i));
            StepSeconds(0.3f);
        }

        // The two entries are the position and the rotation, each of which has passed its own
        // threshold.
        Assert.Equal(2, wire.Sent[1].Bytes.hashtableFromBytes().Count);
    }

    [Fact]
    public void FloatsAreSentOnceTheyHaveMovedAThousandthAndDoublesOnAnyChange()
    {
        Wire wire = Connect(eNetworkMode.Server);
        Gauge gauge = new Node("Gauge").Add(new Gauge { NetAuthority = eNetworkAuthority.Owner });
        StepSeconds(0.3f);
        // The first update holds all the fields whatever their values, so it is dropped to leave
        // only those caused by changes.
        wire.Sent.Clear();
        (gauge.level, gauge.needle, gauge.reading) = (0.0008f, new Vector2(0f, 0.0008f), 1e-12);
        StepSeconds(0.3f);
        (gauge.level, gauge.needle) = (0.0016f, new Vector2(0f, 0.0016f));
        StepSeconds(0.3f);
        // A drop of 0.0032 has to count as much as a rise, so the size of the difference matters
        // and not its sign.
        gauge.level = -0.0016f;
        StepSeconds(0.3f);

        Assert.Equal(
            ["reading", "level needle", "level"],
            wire.Sent.Select(sent => string.Join(' ', sent.Bytes.hashtableFromBytes().Keys.Cast<string>().Order())));
    }

    /// <summary>
    /// Score is a long. Text, a truth value, a double that is not a number and null are all refused
    /// for it, just as a number is for a truth value and a fraction is for an enum.
    /// </summary>
    [Theory]
    [InlineData("Score", "12")]
    [InlineData("Score", true)]
    [InlineData("Score", double.NaN)]
    [InlineData("Score", null)]
    [InlineData("isCinematic", 0)]
    [InlineData("playerFinishState", 2.5f)]
    public void AValueOfTheWrongKindIsRefusedWithTheOnlyWarningAndTheRestApplied(string field, object? value)
    {
        RacerState client = Place(eNetworkAuthority.SimulatedProxy);
        // An int is accepted for the long field, so a whole number of another width is not a wrong
        // kind. The 5 must then survive the refused value below.
        Receive(client, new Hashtable { ["Score"] = 5 });
        Hashtable? heard = null;
        client.OnReplicationDataUpdated += (_, data) => heard = data;
        Receive(client, new Hashtable { [field] = value, ["isWaitingForOpponent"] = true, ["lap"] = 2 });

        // Listeners get the whole table, with the refused entry and the unknown "lap" still in it.
        // The unknown key causes no warning of its own, as the single warning below names the
        // refused field.
        Assert.Equal(3, heard!.Count);

        Assert.True(client is { Score: 5, isCinematic: true, PlayerFinishState: eFinishState.NONE, isWaitingForOpponent: true });
        Assert.Contains(field, Assert.Single(Logged, entry => entry.Level == LogLevel.Warning).Message);
    }

    [Fact]
    public void AClientFollowsTheHostsFlagsWhileItRecords()
    {
        Connect(eNetworkMode.Client);
        Join();
        Join(isRemote: true);
        WorldInfo.ReplayDispatcher.ClearReplayRecorder();
        Open(new KQGameStartInfo { GameModePrefab = "Race", IsMultiplayer = true });
        ActiveGame.StartGame();
        KQGameState state = ActiveGame.GameState!;
        KQController controller = ActiveGame.Controllers[0];
        controller.LockInput();
        Assert.Equal(600d, state.TimeRemaining);
        // A flag that arrives as false must not unlock anything; its mere presence in the table is
        // not enough.
        Receive(state, new Hashtable { ["GameStartUnlock"] = false });
        Assert.True(controller.IsInputLocked);

        Receive(state, new Hashtable { ["AllPlayersReady"] = true, ["GameStartUnlock"] = true, ["TimeRemaining"] = 9d }, 0.5f);
        Step();
        // The countdown is the host's 4 seconds less the 0.5 passed to Receive, so that both sides
        // reach zero together.
        Assert.Equal([3.5f], ActiveGame.Countdowns);
        Assert.Equal((false, 9d), (controller.IsInputLocked, state.TimeRemaining));

        controller.PlayerState!.Score = 5;
        // Running out of time marks the local player and takes the 5 points away, while the remote
        // player's state is left alone.
        Receive(state, new Hashtable { ["GameOver"] = true, ["TimeRunOut"] = true });
        Assert.Equal((eFinishState.TIME_OUT, 0L), (controller.PlayerState.PlayerFinishState, controller.PlayerState.Score));
        Assert.Equal(eFinishState.NONE, ActiveGame.Controllers[1].PlayerState!.PlayerFinishState);

        // Flags that have not changed are acted on once, however many updates follow.
        Receive(state, new Hashtable { ["TimeRemaining"] = 1d }, 0.5f);
        Assert.Equal(["initialize", "end"], Events);
        Assert.Equal([3.5f], ActiveGame.Countdowns);
    }

    [Fact]
    public void AClientThatHasLostItsHostTakesTheFlagsButDoesNotActOnThem()
    {
        Wire wire = Connect(eNetworkMode.Client);
        Join();
        Open(new KQGameStartInfo { GameModePrefab = "Race", IsMultiplayer = true });
        wire.IsConnected = false;
        KQGameState state = ActiveGame.GameState!;
        KQController controller = ActiveGame.Controllers[0];
        controller.LockInput();
        // These are the flags that would start, unlock and end the game on a connected client.
        // Here the state stores them, with the countdown again 4 less 0.5, but input stays locked
        // and no event or finish state follows.
        var flags = new Hashtable { ["AllPlayersReady"] = true, ["GameStartUnlock"] = true, ["GameOver"] = true, ["TimeRunOut"] = true };
        Receive(state, flags, 0.5f);
        Step();

        Assert.True(
            state is { GameOver: true, StartCountdownTimer: 3.5f } && controller.IsInputLocked,
            "Expected (over, countdown, locked) (True, 3.5, True); "
            + $"found {(state.GameOver, state.StartCountdownTimer, controller.IsInputLocked)}.");
        Assert.Equal(eFinishState.NONE, controller.PlayerState!.PlayerFinishState);
        Assert.Empty(ActiveGame.Countdowns);
        Assert.Equal(["initialize"], Events);
    }

    [Theory]
    [InlineData(eNetworkMode.Server, true, false, true)]
    [InlineData(eNetworkMode.Server, false, true, false)]
    [InlineData(eNetworkMode.Client, true, true, false)]
    public void OnlyTheHostSkipsTheIntroOnceAllAreLoadedAndOneIsReady(
        eNetworkMode mode, bool secondLoaded, bool secondReady, bool skips)
    {
        Connect(mode);
        Join();
        Join();
        Open();
        List<KQPlayerState> players = ActiveGame.GameState!.PlayerStates;
        (players[0].isLoadedIntoGame, players[0].isReadyToPlay) = (true, true);
        (players[1].isLoadedIntoGame, players[1].isReadyToPlay) = (secondLoaded, secondReady);
        Step();

        Assert.Equal(skips, ActiveGame.GameState.SkipGameIntro);
    }

    [Fact]
    public void TheHostCountsDownOnceAllAreLoadedAndPastTheIntro()
    {
        Join();
        Open();
        KQPlayerState player = ActiveGame.GameState!.PlayerStates[0];
        player.isLoadedIntoGame = player.isReadyToPlay = true;
        // Being loaded and ready is not enough, since isCinematic is still true and holds the
        // countdown back. By now readiness is also no longer sent with every update.
        StepSeconds(0.3f);
        Assert.Empty(ActiveGame.Countdowns);
        Assert.False(player.GetNetReplicatedFieldInfo("isReadyToPlay")!.alwaysSend);

        player.isCinematic = false;
        // Three steps with the conditions met still give one countdown, so the start must not be
        // repeated on each step.
        Step(3);
        Assert.Equal([4f], ActiveGame.Countdowns);
    }

    [Theory]
    [InlineData(eNetworkMode.Client, "OnGamePause", 1)]
    [InlineData(eNetworkMode.Client, "OnGameInitialize", 1)]
    [InlineData(eNetworkMode.Client, "OnGameEnd", 1)]
    [InlineData(eNetworkMode.Client, "OnReplayEnd", 1)]
    [InlineData(eNetworkMode.Client, "OnGameExit", 1)]
    [InlineData(eNetworkMode.Client, "OnGameResume", 1)]
    [InlineData(eNetworkMode.Server, "OnGamePause", 0)]
    [InlineData(eNetworkMode.Client, "EndGame", 0)]
    public void APeerRaisesOnlyFrameworkEventsAndOnlyOnAClient(eNetworkMode mode, string text, int heard)
    {
        Wire wire = Connect(mode);
        Join();
        Open();
        // Opening the game has already logged an event, which would spoil the count.
        Events.Clear();
        wire.FrameworkEventReceived(text);

        Assert.Equal(heard, Events.Count);
    }

    [Fact]
    public void ARestartForgetsWhoListenedToTheNetwork()
    {
        int heard = 0;
        // Both events are static and would outlive the game they were added for, so a restart has
        // to empty them or old handlers would run in the next game.
        KQMultiplayerInterface.EventCommandReceived += _ => heard++;
        KQNetworkHashDispatcherInterface.EventHashtableReceived += _ => heard++;
        Restart();
        KQMultiplayerInterface.OnCommandReceived("hello");
        KQNetworkHashDispatcherInterface.OnHashtableReceived(new KQNetworkHash(0f, "Note", [], 0f, 0));

        Assert.Equal(0, heard);
    }

    [Fact]
    public void ALabelNamesTheNodeAsItWasWhenFirstAskedAndTheFullType()
    {
        var state = new Node("Game").Add<KQGameState>();
        // The first call fixes the label. Without it the new name would be used, and an object
        // renamed in play would lose its counterpart on the other side.
        _ = state.GetUpdateCommand();
        state.Node.Name = "Renamed";

        Assert.Equal("NetUpdate_Game_Skate.Game.Framework.KQGameState", state.GetUpdateCommand());
    }

    /// <summary>
    /// Two racers placed without a name share a label and so can act as the two ends of one object.
    /// </summary>
    private static RacerState Place(eNetworkAuthority authority, string name = "Racer") =>
        new Node(name).Add(new RacerState { NetAuthority = authority });

    /// <summary>
    /// One field for each kind of comparison. With false in the attribute a field goes out only
    /// when it has changed, so the keys of an update tell exactly which changes were noticed.
    /// </summary>
    private sealed class Gauge : KQReplicatedBehaviour
    {
        [KQNetworkReplicated(false)] public float level;
        [KQNetworkReplicated(false)] public Vector2 needle;
        [KQNetworkReplicated(false)] public double reading;
    }
}
