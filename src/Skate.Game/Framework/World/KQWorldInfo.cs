namespace Skate.Game.Framework;

/// <summary>What outlives a level: the players, the game to come, the network and the replay.</summary>
public sealed partial class KQWorldInfo : KQFrameworkBehaviour
{
    private static KQWorldInfo? sInstance;

    private KQMultiplayerInterface? networkInterface;

    static KQWorldInfo() => Runtime.Stopped += () =>
    {
        (OnSceneChangeEvent, CustomStartReplay, CustomRestartLevel, OnGameInstantiate) = (null, null, null, null);
        (OnPlayersInit, DefaultPlayerInfoType, GlobalFixedFrameCount) = (null, typeof(KQPlayerInfo), 0);
    };

    /// <summary>Made on first use; none only while the application quits.</summary>
    public static KQWorldInfo? Instance
    {
        get
        {
            if (sInstance == null && !ApplicationQuitting)
                sInstance = new Node("WorldInfo") { SurvivesLoads = true }.Add<KQWorldInfo>();
            return sInstance.OrNull();
        }
    }

    /// <summary>Fixed steps that the world has taken; the clock of replays.</summary>
    public static int GlobalFixedFrameCount { get; private set; }

    public static bool ApplicationQuitting => Runtime.IsQuitting;

    public KQReplayDispatcher ReplayDispatcher { get; } = new();

    public bool HasNetworkInterface => networkInterface is not null;
    public bool HasNetworkConnected => networkInterface?.HasNetworkAgent() ?? false;

    public eNetworkMode NetMode
    {
        get => networkInterface?.NetMode ?? eNetworkMode.None;
        set => networkInterface?.NetMode = value;
    }

    public KQMultiplayerInterface? MultiplayerInterface
    {
        get
        {
            if (networkInterface is null)
                Log.Error("Error: A network interface has not been created");
            return networkInterface;
        }
    }

    /// <summary>An interface that is replaced is not shut down.</summary>
    public void SetNetworkInterface(KQMultiplayerInterface? aNewInteface) => networkInterface = aNewInteface;

    public void ClearNetworkInterface()
    {
        networkInterface?.ShutDown();
        networkInterface = null;
    }

    /// <summary>Hands a message to the replay or else to the network, where it is dropped without a connection.</summary>
    public void SendHash(KQNetworkHash aNetworkHash, bool isReliable, bool aForReplay)
    {
        if (aForReplay)
            ReplayDispatcher.DispatchHash(aNetworkHash, isReliable);
        else if (HasNetworkConnected)
            networkInterface?.DispatchHash(aNetworkHash, isReliable);
    }

    protected override void OnFixedStep()
    {
        GlobalFixedFrameCount++;
        ReplayDispatcher.FixedStep();
        networkInterface?.NetUpdate();
    }

    protected override void OnDestroyed()
    {
        ReplayDispatcher.NetworkHashRecorder?.Dispose();
        networkInterface?.ShutDown();
    }
}
