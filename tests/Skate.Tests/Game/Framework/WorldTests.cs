using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

public sealed class WorldTests : Arena
{
    [Fact]
    public void ABroadcastOutlastsAReceiverThatThrowsAndOneThatIsDestroyed()
    {
        var doomed = new Node("Doomed");
        new Node("First").Add(new Receiver(_ =>
        {
            doomed.DestroyNow();
            throw new InvalidOperationException("Oops");
        }));
        doomed.Add(new Receiver(_ => Events.Add("doomed")));
        var pair = new Node("Pair");
        pair.Add(new Receiver(argument => Events.Add($"one {argument.Length}")));
        pair.Add(new Receiver(argument => Events.Add($"two {argument.Length}")));
        KQFrameworkBehaviour.FrameworkEvent(KQFrameworkConst.EVENT_UI_RESIZE, [1, 2, 3]);

        Assert.Equal(["one 3", "two 3"], Events);
        Assert.EndsWith("Oops", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void PlayerListenersRunOnceAsSoonAsThereIsAPlayer()
    {
        KQWorldInfo.AddPlayersInitListener(() => Events.Add("early"));
        Assert.Empty(Events);
        KQPlayerInfo[] players = [Join(), Join(isRemote: true), Join()];
        KQWorldInfo.AddPlayersInitListener(() => Events.Add("late"));

        Assert.Equal(["early", "late"], Events);
        Assert.Equal([0, 1, 1], players.Select(player => player.GetPlayerNumber()));
    }

    [Fact]
    public void AnUnsuitableParameterIsSkippedAndARestartDropsThemAll()
    {
        Join();
        Open(new KQGameStartInfo { GameModePrefab = "Race", GameParams = [new("timeLimit", "soon"), new("exitGameDelay", "3")] });
        Assert.Contains("timeLimit", Assert.Single(TakeErrors()));
        Assert.Equal((10f, 3f), (ActiveGame.TimeLimit, ActiveGame.ExitGameDelay));

        WorldInfo.RestartGame();
        Step(2);
        Assert.Equal((1f, false), (ActiveGame.ExitGameDelay, ActiveGame.IsReplay));
        Assert.Equal(["initialize", "initialize"], Events);
    }

    [Fact]
    public void AGameWithoutPlayersExitsAndSoDoesItsReplay()
    {
        Open();
        Step(10);

        Assert.Equal(["exit", "initialize", "exit", "initialize"], Events);
        Assert.True(ActiveGame.IsReplay);
    }

    [Fact]
    public void WithoutASpawnPointAPawnStandsUnturnedAtTheOrigin()
    {
        Join();
        Open();
        World.Require<KQSpawnPoint>().Enabled = false;
        ActiveGame.StartGame();
        Node pawn = World.Require<KQPawn>().Node;

        Assert.Equal((Vector3.Zero, Quaternion.Identity), (pawn.Position, pawn.Rotation));
    }

    private sealed class Receiver(Action<object[]> react) : KQFrameworkBehaviour
    {
        private void OnUIResize(object[] argument) => react(argument);
    }
}
