/*
 * Exercises the world's framework end to end: broadcast events, timers, the player list, the
 * choice and replay of a game mode, and the network interface. Each test builds nodes or opens a
 * level through the helpers inherited from Arena, advances the clock with Step or StepSeconds, and
 * then compares the shared Events list and the logged errors with exact expectations. Order
 * matters in both lists, so the tests pin the sequence of calls as well as their effects. The
 * nested components at the end turn broadcasts and frame ends into callbacks a test can supply.
 */
using Skate.Game;
using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

public sealed class WorldTests : Arena
{
    [Fact]
    public void ABroadcastOutlastsAReceiverThatThrowsAndOneThatIsDestroyed()
    {
        var doomed = new Node("Doomed");
        // This receiver is added before the one on the doomed node, so its turn comes first: it
        // destroys a node still waiting for the same broadcast and then throws. The expected list
        // has no "doomed" entry, and the exception ends up as a single logged error instead of
        // reaching the caller.
        new Node("First").Add(new Receiver(_ =>
        {
            doomed.DestroyNow();
            throw new InvalidOperationException("Oops");
        }));
        doomed.Add(new Receiver(_ => Events.Add("doomed")));
        var pair = new Node("Pair");
        // Two receivers on one node each get the whole argument array, hence a length of 3 in both
        // entries.
        pair.Add(new Receiver(argument => Events.Add($"one {argument.Length}")));
        pair.Add(new Receiver(argument => Events.Add($"two {argument.Length}")));
        KQFrameworkBehaviour.FrameworkEvent(KQFrameworkConst.EVENT_UI_RESIZE, [1, 2, 3]);

        Assert.Equal(["one 3", "two 3"], Events);
        Assert.EndsWith("Oops", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void PlayerListenersRunOnceAsSoonAsThereIsAPlayer()
    {
        // There is no player yet, so the listener is held back. The first Join releases it, and
        // the later joins do not run it again. The "late" listener below finds players present and
        // runs at once.
        KQWorldInfo.AddPlayersInitListener(() => Events.Add("early"));
        Assert.Empty(Events);
        KQPlayerInfo[] players = [Join(), Join(isRemote: true), Join()];
        KQWorldInfo.AddPlayersInitListener(() => Events.Add("late"));

        Assert.Equal(["early", "late"], Events);
        // The remote player in the middle reads 1 and does not use that number up, since the local
        // player who joins after it reads 1 as well.
        Assert.Equal([0, 1, 1], players.Select(player => player.GetPlayerNumber()));
    }

    [Fact]
    public void AnUnsuitableParameterIsSkippedAndARestartDropsThemAll()
    {
        Join();
        // Parameters arrive as text or values and are matched to the game by name. "soon" cannot
        // become a number, so it costs one error and TimeLimit stays at 10, while "3" is converted
        // and ExitGameDelay becomes 3.
        Open(new KQGameStartInfo { GameModePrefab = "Race", GameParams = [new("timeLimit", "soon"), new("exitGameDelay", "3")] });
        Assert.Contains("timeLimit", Assert.Single(TakeErrors()));
        Assert.Equal((10f, 3f), (ActiveGame.TimeLimit, ActiveGame.ExitGameDelay));

        WorldInfo.RestartGame();
        Step(2);
        // The restarted game reads 1 for ExitGameDelay, not the 3 it was given, so parameters do
        // not carry over a restart. The second "initialize" shows that a new game really was made.
        Assert.Equal((1f, false), (ActiveGame.ExitGameDelay, ActiveGame.IsReplay));
        Assert.Equal(["initialize", "initialize"], Events);
    }

    [Fact]
    public void AGameWithoutPlayersExitsAndSoDoesItsReplay()
    {
        // No Join comes first, so the game has nobody in it. The four entries are two games'
        // worth: one pair from the first game and one from the replay that follows it.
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
        // The level brings its own spawn point, so it has to be switched off after Open and before
        // StartGame places the pawn.
        World.Require<KQSpawnPoint>().Enabled = false;
        ActiveGame.StartGame();
        Node pawn = World.Require<KQPawn>().Node;

        Assert.Equal((Vector3.Zero, Quaternion.Identity), (pawn.Position, pawn.Rotation));
    }

    [Fact]
    public void TimersKeepGameTimeAndADisabledComponentHearsNothing()
    {
        var receiver = new Node("Quiet").Add(new Receiver(_ => Events.Add("heard")));
        int fired = 0;
        receiver.SetTimer(0.5f, () => fired++);
        // With the scale at 0, a second of steps adds nothing to game time, so a half-second timer
        // stays put. At scale 1 two seconds would cover its length four times, yet it fires once
        // and then leaves the owner's list.
        Clock.Scale = 0f;
        StepSeconds(1f);
        Assert.Equal(0, fired);
        Clock.Scale = 1f;
        StepSeconds(2f);
        Assert.Equal((1, 0), (fired, receiver.TimerCount));

        receiver.Enabled = false;
        KQFrameworkBehaviour.FrameworkEvent(KQFrameworkConst.EVENT_UI_RESIZE, []);
        Assert.Empty(Events);
    }

    [Fact]
    public void AModeRefusedOnTheLoadThatMadeTheWorldIsNotReplacedByTheLevelsOwn()
    {
        new Node("Menu").Add(new AtTheEndOfTheFirstFrame(() =>
        {
            // The choice is made before the load, so it is already waiting when the level's world
            // comes up. The unknown name gives one error, and the empty Events list shows that the
            // level's default game was not started in its place.
            WorldInfo.SetPendingGame(new KQGameStartInfo { GameModePrefab = "Nonesuch" });
            Scenes.Load(Level);
        }));
        Step(4);

        Assert.Equal(["There is no game mode \"Nonesuch\"."], TakeErrors());
        Assert.Null(WorldInfo.ActiveGame);
        Assert.Empty(Events);
    }

    [Fact]
    public void ARemovedTimerNeverFiresAndTheOthersStillDo()
    {
        var owner = new Node("Owner").Add(new Receiver(_ => { }));
        List<string> fired = [];
        // Both timers share an owner and a length, so they differ in nothing but the handle passed
        // to RemoveTimer.
        KQTimer doomed = owner.SetTimer(0.5f, () => fired.Add("doomed"));
        owner.SetTimer(0.5f, () => fired.Add("kept"));
        owner.RemoveTimer(doomed);
        StepSeconds(1f);

        Assert.Equal(["kept"], fired);
    }

    [Fact]
    public void ATimerCountsDownToItsLengthAndThenHandsItsArgumentsToItsAction()
    {
        var owner = new Node("Owner").Add(new Receiver(_ => { }));
        List<string> fired = [];
        KQTimer[] timers =
        [
            owner.SetTimer(0.5f, (int a) => fired.Add($"{a}"), 1),
            owner.SetTimer(0.5f, (int a, int b) => fired.Add($"{a}{b}"), 1, 2),
            owner.SetTimer(0.5f, (int a, int b, int c) => fired.Add($"{a}{b}{c}"), 1, 2, 3),
            owner.SetTimer(0.5f, (int a, int b, int c, int d) => fired.Add($"{a}{b}{c}{d}"), 1, 2, 3, 4),
        ];
        StepSeconds(0.1f);
        // After 0.1 of 0.5 seconds about 0.4 should remain; the range leaves 0.05 either way for
        // where the steps fall. The next 0.6 seconds bring the total to 0.7, past the end of all
        // four.
        Assert.All(timers, timer => Assert.InRange(timer.timeRemaining, 0.35d, 0.45d));
        StepSeconds(0.6f);

        Assert.Equal(["1", "12", "123", "1234"], fired);
    }

    [Fact]
    public void TheTimersOfAnOwnerThatIsSwitchedOffWaitForIt()
    {
        var owner = new Node("Owner").Add(new Receiver(_ => { }));
        List<int> fired = [];
        // Each overload adds up as many ones as it takes arguments, so the sums 1 to 4 tell which
        // timers fired and in what order. The second spent disabled is twice their length, yet
        // none of them fires until the owner is enabled again.
        owner.SetTimer(0.5f, (int a) => fired.Add(a), 1);
        owner.SetTimer(0.5f, (int a, int b) => fired.Add(a + b), 1, 1);
        owner.SetTimer(0.5f, (int a, int b, int c) => fired.Add(a + b + c), 1, 1, 1);
        owner.SetTimer(0.5f, (int a, int b, int c, int d) => fired.Add(a + b + c + d), 1, 1, 1, 1);
        owner.Enabled = false;
        StepSeconds(1f);
        Assert.Empty(fired);
        owner.Enabled = true;
        StepSeconds(1f);

        Assert.Equal([1, 2, 3, 4], fired);
    }

    [Fact]
    public void ThePlayersKeepTheirOrderAndOnlyATrueKindOfPlayerBecomesTheDefault()
    {
        Assert.Null(WorldInfo.GetMainPlayer());
        KQPlayerInfo[] players = [Join(isAI: true), Join(isRemote: true), Join()];
        WorldInfo.RemoveRemotePlayers();
        Assert.Equal([players[0], players[2]], WorldInfo.GetPlayers());
        // The main player is the first in the list, even though that one is an AI and a local
        // player stands behind it.
        Assert.Same(players[0], WorldInfo.GetMainPlayer());

        KQWorldInfo.SetDetfaultPlayerType(typeof(Guest));
        // The base type itself is refused just as string is: a proper subclass is required. Both
        // refusals leave Guest in place.
        KQWorldInfo.SetDetfaultPlayerType(typeof(KQPlayerInfo));
        KQWorldInfo.SetDetfaultPlayerType(typeof(string));
        Assert.Equal(typeof(Guest), KQWorldInfo.DefaultPlayerInfoType);
        string[] errors = TakeErrors();
        Assert.Equal(2, errors.Length);
        Assert.All(errors, error => Assert.EndsWith("not a subclass of Skate.Game.Framework.KQPlayerInfo", error));
    }

    [Fact]
    public void WithoutAnInterfaceTheWorldStaysOffTheNetworkAndSaysWhy()
    {
        WorldInfo.NetMode = eNetworkMode.Server;
        // The setter does not throw. It logs the reason and the mode reads None.
        Assert.Equal(eNetworkMode.None, WorldInfo.NetMode);
        Assert.Null(WorldInfo.MultiplayerInterface);
        Assert.Equal(["Error: A network interface has not been created"], TakeErrors());
    }

    [Fact]
    public void TheWorldSendsThroughItsInterfaceOnlyWhileItIsConnected()
    {
        Wire wire = Connect(eNetworkMode.Client);
        var message = new KQNetworkHash(0f, "Note", [], 0f, 0);
        wire.IsConnected = false;
        // The two sends differ in their reliable flag, so the single false in the list identifies
        // the message that got through. The one sent while disconnected is dropped, not queued for
        // later.
        WorldInfo.SendHash(message, isReliable: true, aForReplay: false);
        wire.IsConnected = true;
        WorldInfo.SendHash(message, isReliable: false, aForReplay: false);
        Assert.Equal([false], wire.Sent.Select(sent => sent.IsReliable));
    }

    [Fact]
    public void TheWorldUpdatesItsInterfaceOnEachFixedStep()
    {
        Wire wire = Connect(eNetworkMode.Client);
        Step();
        // Counting from here leaves out whatever happened while connecting. Half a second then
        // holds 25 fixed steps, with one update for each.
        int steps = KQWorldInfo.GlobalFixedFrameCount, updates = wire.Updates;
        StepSeconds(0.5f);
        Assert.Equal((25, 25), (KQWorldInfo.GlobalFixedFrameCount - steps, wire.Updates - updates));
    }

    [Fact]
    public void ClearingTheInterfaceOrDestroyingTheWorldShutsTheInterfaceDown()
    {
        Wire wire = Connect(eNetworkMode.Client);
        WorldInfo.ClearNetworkInterface();
        Assert.Equal((1, eNetworkMode.None), (wire.ShutDowns, WorldInfo.NetMode));
        Wire last = Connect(eNetworkMode.Server);
        // A second interface is needed because the first was already shut down by the clearing
        // above.
        WorldInfo.Node.DestroyNow();
        Assert.Equal(1, last.ShutDowns);
    }

    [Fact]
    public void AStartIsAnnouncedAppliedOnceAndThenForgotten()
    {
        KQGameStartInfo? announced = null;
        KQGame? made = null;
        // Both hooks must be in place before Open, which is when the start is announced and the
        // game made.
        KQWorldInfo.OnSceneChangeEvent += start => announced = start;
        KQWorldInfo.OnGameInstantiate = game => made = game;
        var start = new KQGameStartInfo { GameModePrefab = "Race", isExpertMode = true, GameParams = [new("laps", 5)] };
        Join();
        Open(start);
        Assert.Same(start, announced);
        // The start asks for 5 laps, but the game is expected to read 3, so that value does not
        // end up in the field, while the expert flag does.
        Assert.True(
            made == ActiveGame && ActiveGame is { IsExpertMode: true, laps: 3 },
            "Expected (announced, expert, laps) (True, True, 3); "
            + $"found {(made == ActiveGame, ActiveGame.IsExpertMode, ActiveGame.laps)}.");
        Assert.Null(WorldInfo.GetPendingGame());

        // With the pending start gone and a game running, a further call must not make a second
        // one.
        WorldInfo.InstantiateGame();
        Assert.Same(made, Assert.Single(World.FindAll<KQGame>()));
    }

    [Fact]
    public void ReloadsCanBeTakenOverAndAReplayCanBeStopped()
    {
        Join();
        Open();
        List<string> loads = [];
        // With these handlers set, a restart or replay hands over the scene name and loads
        // nothing. The pending game therefore stays readable, and after two steps Events still
        // holds a single "initialize".
        KQWorldInfo.CustomRestartLevel += scene => loads.Add("restart " + scene);
        KQWorldInfo.CustomStartReplay += scene => loads.Add("replay " + scene);
        WorldInfo.RestartGame();
        Assert.False(WorldInfo.GetPendingGame()!.IsReplay);
        WorldInfo.StartReplay();
        Step(2);
        Assert.Equal(["restart " + Level, "replay " + Level], loads);
        Assert.True(WorldInfo.GetPendingGame() is { GameModePrefab: "Race", IsReplay: true });
        Assert.Equal(["initialize"], Events);

        WorldInfo.ReplayDispatcher.CreateReplayPlayer(() => Events.Add("stopped"));
        WorldInfo.StopReplay();
        Assert.Equal(["initialize", "stopped"], Events);
    }

    [Fact]
    public void ALevelWithoutADefaultGameStartsNone()
    {
        new Node("Bare").Add<KQLevelInfo>();
        Step(2);

        Assert.Equal(["Error: No pending game, or LevelInfo default game specified."], TakeErrors());
        Assert.Null(WorldInfo.ActiveGame);
    }

    private sealed class Receiver(Action<object[]> react) : KQFrameworkBehaviour
    {
        public int TimerCount => timers.Count;

        /// <summary>
        /// Nothing here calls this private method. The UI resize broadcast finds it by reflection,
        /// so renaming it would silence the receivers these tests rely on.
        /// </summary>
        private void OnUIResize(object[] argument) => react(argument);
    }

    private sealed class Guest : KQPlayerInfo;

    /// <summary>As a menu button does, after the step has started what was made in it.</summary>
    private sealed class AtTheEndOfTheFirstFrame(Action action) : Component
    {
        private Action? pending = action;

        protected override void OnFrameEnd()
        {
            pending?.Invoke();
            // Cleared so that later frame ends do not run the action again.
            pending = null;
        }
    }
}
