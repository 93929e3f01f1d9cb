/*
 * Builds the small game that the framework tests play, and the helpers that drive it. The
 * constructor registers a mode database and a level scene; Open then queues a start, loads that
 * scene and steps two frames, after which ActiveGame can be read. RaceGame leaves the moment of
 * starting to the test and ends on a timeout through the TimeRunOut flag. What happened is read
 * back from Events, which the scene's Listener fills, and from Wire, which takes the place of a
 * network transport.
 */
using System.Collections;
using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

/// <summary>A small game on the framework: a pawn flies from a spawn point until the time is up.</summary>
public abstract class Arena : EngineTest
{
    /// <summary>
    /// The game results give this level as "arena", so the suffix after the underscore is expected
    /// to be dropped there.
    /// </summary>
    protected const string Level = "arena_LOWRES";

    /// <summary>
    /// A start picks this mode by the template's whole name: "Race" finds it, while "Rac" is
    /// reported as unknown.
    /// </summary>
    protected static readonly Template<KQGame> Race = new("Race", node =>
    {
        // Add returns the new component, so a following .Node leads back to the same node and lets
        // a second component join it, as with the camera and its manager.
        node.Add(new RaceGame
        {
            playerControllerPrefab = new("Controller", part => part.Add<KQController>()),
            replicationControllerPrefab = new("Follower", part => part.Add<Follower>()),
            playerStatePrefab = new("State", part => part.Add<RacerState>()),
            hudPrefab = new("HUD", part => part.Add<KQHUD>()),
            cameraManagerPrefab = new("Camera", part => part.Add<Camera>().Node.Add<KQCameraManager>()),
            pawnPrefab = new("Pawn", part => part.Add<SimpleBody>().Node.Add(
                new KQPawn { viewpointPrefabs = [new("Chase", view => view.Add<ChaseView>())] })),
        });
        // The state must sit on the mode's node: the "Stateless" mode leaves it out and is refused
        // with a logged error.
        node.Add<KQGameState>();
    });

    protected Arena()
    {
        Template<KQGame> stateless = new("Stateless", node => node.Add<RaceGame>());
        Catalog.Add(typeof(KQGameDatabase).FullName!, () => new KQGameDatabase { GameModePrefabs = [Race, stateless] });
        Catalog.AddScene(Level, () =>
        {
            // Naming Race as the default is what lets Open() work without a start. The listener
            // gets this test's own list, so tests do not see one another's events.
            new Node("Level").Add(new KQLevelInfo { defaultGameModePrefab = Race }).Node.Add(new Listener(Events));
            // Forward is +z for an unturned node, so a pawn leaving here at 10 units a second is
            // near (5, 0, 10) after one second.
            new Node("start") { Position = new Vector3(5f, 0f, 0f) }.Add(new KQSpawnPoint { forwardVelocity = 10f });
        });
    }

    protected static KQWorldInfo WorldInfo => KQWorldInfo.Instance!;
    /// <summary>
    /// Null until a mode has started, so tests of modes that fail go through WorldInfo.ActiveGame
    /// with a null check instead.
    /// </summary>
    protected static RaceGame ActiveGame => (RaceGame)WorldInfo.ActiveGame!;

    protected List<string> Events { get; } = [];

    protected static KQPlayerInfo Join(bool isAI = false, bool isRemote = false)
    {
        var player = new KQPlayerInfo("Ann", isAI, isRemote, aIsReplay: false, aProfile: null);
        WorldInfo.AddPlayer(player);
        return player;
    }

    protected static Wire Connect(eNetworkMode mode)
    {
        var wire = new Wire { NetMode = mode };
        WorldInfo.SetNetworkInterface(wire);
        return wire;
    }

    /// <summary>
    /// The start is queued before the scene loads, because the load is what takes it up; a null
    /// start falls back to the level's default mode.
    /// </summary>
    protected static void Open(KQGameStartInfo? start = null)
    {
        WorldInfo.SetPendingGame(start);
        Scenes.Load(Level);
        Step(2);
    }

    /// <summary>
    /// Hands the table straight to the dispatcher under the target's own update command, so neither
    /// Wire nor the byte encoding takes part.
    /// </summary>
    protected static void Receive(KQReplicatedBehaviour target, Hashtable data, float travelTime = 0f) =>
        KQNetworkHashDispatcherInterface.OnHashtableReceived(new(0f, target.GetUpdateCommand(), data, travelTime, 0));

    protected sealed class RaceGame : KQGame
    {
        /// <summary>Public, so that no start can set it.</summary>
        public int laps = 3;

        public List<float> Countdowns { get; } = [];
        public bool HasTimeLimit => gameTimeLimit is not null;

        /// <summary>
        /// Notes the request without calling the base, so no countdown runs and play waits until
        /// the test calls StartGame.
        /// </summary>
        public override void BeginStartCountdownGameTimer(float aSeconds) => Countdowns.Add(aSeconds);

        public override void StartGame()
        {
            base.StartGame();
            // Marks the current fixed frame as the top of the replay; the replay test counts its
            // frames from the same number.
            WorldInfo.ReplayDispatcher.NetworkHashRecorder!.ReplayStartFrame = KQWorldInfo.GlobalFixedFrameCount;
            // There is no limit object when the limit is zero or when a multiplayer client leaves
            // the clock to the server.
            gameTimeLimit?.Start();
        }

        public override bool CheckForGameWin() => gameState!.TimeRunOut;

        /// <summary>
        /// Sets the flag that CheckForGameWin reads, so a timeout ends the game by the ordinary win
        /// check.
        /// </summary>
        protected override void GameTimeOver() => gameState!.TimeRunOut = true;
    }

    protected sealed class RacerState : KQPlayerState
    {
        public override KQPlayerResults CreatePlayerResults() => new RacerResults(ToString(), PlayerInfo!.IsRemote, Score);
    }

    /// <summary>A transport that keeps what it is given, as bytes.</summary>
    protected sealed class Wire : KQMultiplayerInterface
    {
        public List<(string Label, byte[] Bytes, float Time, float TravelTime, bool IsReliable)> Sent { get; } = [];
        public bool IsConnected { get; set; } = true;
        public int Updates { get; private set; }
        public int ShutDowns { get; private set; }

        /// <summary>
        /// Encoding at once fixes the content as it was when sent, whatever later happens to the
        /// table, and makes a value that cannot be encoded fail here.
        /// </summary>
        public override void DispatchHash(KQNetworkHash aNetworkHash, bool isReliable) =>
            Sent.Add((aNetworkHash.Label, aNetworkHash.Data.toBytes(), aNetworkHash.Time, aNetworkHash.TravelTime, isReliable));

        public override bool HasNetworkAgent() => IsConnected;
        public override void NetUpdate() => Updates++;
        public void GoPrivate() => IsPrivate = true;
        public void ReadyToLoad(string level) => CallReadyToLoadEvent(level);
        public string PendingLevel => pendingLevel;
        public override int UserCount() => 2;
        public override int GetMasterServerPing() => 250;
        public override void MatchmakeJoinGame(string aLevel, string aGameMode, bool aPrivateGame, string privateHostName) { }
        public override void Connect() { }
        public override void Disconnect() { }
        public override void ShutDown() => ShutDowns++;
        public override void SendCommand(string aCommand) { }
        public override void SendFrameworkEvent(string aCommand) { }
    }

    private sealed record RacerResults(string name, bool isRemote, long score) : KQPlayerResults(name, isRemote, score);

    private sealed class Follower : KQController
    {
        /// <summary>
        /// Jumps to the received position without smoothing, so a replayed pawn can be compared
        /// exactly with the recorded one.
        /// </summary>
        protected override void OnPawnReplicationUpdate(float aTravelTime, Hashtable aUpdatedVars) =>
            Pawn!.Node.Position = Pawn.ReplicatedPosition;
    }

    private sealed class ChaseView : KQPawnViewpoint
    {
        /// <summary>
        /// Uses the same calculation as the later updates, so the view does not jump after its
        /// first frame.
        /// </summary>
        protected override KQCameraViewpointInfo OnBecomeActive() => UpdateViewInfo();

        protected override void OnBecomeInactive() { }

        protected override KQCameraViewpointInfo UpdateViewInfo() =>
            new(TargetPawn!.Node.Position + Vec.Up, Quaternion.Identity, 45f);
    }

    /// <summary>
    /// The handlers override nothing and are subscribed nowhere, so their names are the link to the
    /// framework's events; renaming one would silence it.
    /// </summary>
    private sealed class Listener(List<string> heard) : KQFrameworkBehaviour
    {
        private void OnGameInitialize() => heard.Add("initialize");
        private void OnGameEnd() => heard.Add("end");
        private void OnGameExit() => heard.Add("exit");
        private void OnGamePause() => heard.Add("pause");
        private void OnGameResume() => heard.Add("resume");
        private void OnReplayEnd() => heard.Add("replay end");
    }
}
