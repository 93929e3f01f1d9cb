using System.Collections;
using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

public sealed class ReplicationTests : Arena
{
    [Fact]
    public void FieldsCrossFromServerToClientAsBytes()
    {
        Wire wire = Connect(eNetworkMode.Server);
        RacerState server = Place(eNetworkAuthority.Owner), client = Place(eNetworkAuthority.SimulatedProxy);
        RacerState stranger = Place(eNetworkAuthority.SimulatedProxy, "Other"), bystander = Place(eNetworkAuthority.None);
        (server.Score, server.PlayerFinishState, server.isCinematic) = (1L << 40, eFinishState.QUIT, false);
        StepSeconds(0.6f);

        foreach ((string label, byte[] bytes, _, _) in wire.Sent)
            KQNetworkHashDispatcherInterface.OnHashtableReceived(new KQNetworkHash(0f, label, bytes.hashtableFromBytes(), 0f, 0));
        Assert.Equal((1L << 40, eFinishState.QUIT, false), (client.Score, client.PlayerFinishState, client.isCinematic));
        Assert.Equal((0, 0), (stranger.Score, bystander.Score));

        // All six fields at first; after that only the two that are always sent, and in the end nothing.
        server.DisableFieldsAlwaysSend();
        StepSeconds(1f);
        Assert.Equal(
            [(0.26f, 6, true), (0.52f, 2, false)],
            wire.Sent.Select(sent => (MathF.Round(sent.Time, 3), sent.Bytes.hashtableFromBytes().Count, sent.IsReliable)));
    }

    [Fact]
    public void SmallMovesAreSentOnlyOnceTheyAddUp()
    {
        Wire wire = Connect(eNetworkMode.Server);
        KQPawn pawn = new Node("Pawn").Add(new KQPawn { NetAuthority = eNetworkAuthority.Owner });
        StepSeconds(0.3f);
        for (int i = 1; i <= 2; i++)
        {
            Assert.Single(wire.Sent);
            (pawn.Node.Position, pawn.Node.Rotation) = (Vec.Up * 0.0007f * i, Rot.Yaw(0.4f * i));
            StepSeconds(0.3f);
        }

        Assert.Equal(2, wire.Sent[1].Bytes.hashtableFromBytes().Count);
    }

    [Theory]
    [InlineData("Score", "12")]
    [InlineData("Score", true)]
    [InlineData("Score", double.NaN)]
    [InlineData("Score", null)]
    [InlineData("isCinematic", 0)]
    [InlineData("playerFinishState", 2.5f)]
    public void AValueOfTheWrongKindIsRefusedAndTheRestApplied(string field, object? value)
    {
        RacerState client = Place(eNetworkAuthority.SimulatedProxy);
        Receive(client, new Hashtable { ["Score"] = 5 });
        Receive(client, new Hashtable { [field] = value, ["isWaitingForOpponent"] = true });

        Assert.True(client is { Score: 5, isCinematic: true, PlayerFinishState: eFinishState.NONE, isWaitingForOpponent: true });
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(field));
    }

    [Fact]
    public void AClientFollowsTheHostsFlagsWhileItRecords()
    {
        Connect(eNetworkMode.Client);
        Join();
        WorldInfo.ReplayDispatcher.ClearReplayRecorder();
        Open(new KQGameStartInfo { GameModePrefab = "Race", IsMultiplayer = true });
        ActiveGame.StartGame();
        KQGameState state = ActiveGame.GameState!;
        KQController controller = ActiveGame.Controllers[0];
        controller.LockInput();
        Assert.Equal(600d, state.TimeRemaining);

        Receive(state, new Hashtable { ["AllPlayersReady"] = true, ["GameStartUnlock"] = true, ["TimeRemaining"] = 9d }, 0.5f);
        Step();
        Assert.Equal([3.5f], ActiveGame.Countdowns);
        Assert.Equal((false, 9d), (controller.IsInputLocked, state.TimeRemaining));

        Receive(state, new Hashtable { ["GameOver"] = true, ["TimeRunOut"] = true });
        Assert.Equal(eFinishState.TIME_OUT, controller.PlayerState!.PlayerFinishState);
        Assert.Equal(["initialize", "end"], Events);
    }

    [Fact]
    public void TheHostCountsDownOnceAllAreLoadedAndPastTheIntro()
    {
        Join();
        Open();
        KQPlayerState player = ActiveGame.GameState!.PlayerStates[0];
        player.isLoadedIntoGame = player.isReadyToPlay = true;
        StepSeconds(0.3f);
        Assert.Empty(ActiveGame.Countdowns);
        Assert.False(player.GetNetReplicatedFieldInfo("isReadyToPlay")!.alwaysSend);

        player.isCinematic = false;
        Step(3);
        Assert.Equal([4f], ActiveGame.Countdowns);
    }

    [Theory]
    [InlineData(eNetworkMode.Client, "OnGamePause", 1)]
    [InlineData(eNetworkMode.Server, "OnGamePause", 0)]
    [InlineData(eNetworkMode.Client, "EndGame", 0)]
    public void APeerRaisesOnlyFrameworkEventsAndOnlyOnAClient(eNetworkMode mode, string text, int heard)
    {
        Wire wire = Connect(mode);
        Join();
        Open();
        Events.Clear();
        wire.FrameworkEventReceived(text);

        Assert.Equal(heard, Events.Count);
    }

    private static RacerState Place(eNetworkAuthority authority, string name = "Racer") =>
        new Node(name).Add(new RacerState { NetAuthority = authority });
}
