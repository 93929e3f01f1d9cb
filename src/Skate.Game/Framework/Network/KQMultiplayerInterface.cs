/*
 * Defines what a network transport offers the world: connecting, matchmaking, sending commands and
 * framework events, and measuring the ping. It reports back through static events, so listeners
 * need no transport instance and their subscriptions outlast any single one. Text from the host
 * passes through FrameworkEventReceived, which repeats it on a client only if it names a framework
 * event.
 */
using System.Collections;

namespace Skate.Game.Framework;

/// <summary>
/// Base of a network transport, which a game hands to <see cref="KQWorldInfo.SetNetworkInterface"/>. What it is given to
/// dispatch must reach <see cref="KQNetworkHashDispatcherInterface.OnHashtableReceived"/> on the peers.
/// </summary>
public abstract class KQMultiplayerInterface : KQNetworkHashDispatcherInterface
{
    private const float MillisecondsPerSecond = 1000f;

    public bool isWaitingMode = true;

    protected string pendingLevel = "";
    protected string privateHostName = "";

    /// <summary>
    /// Static events would carry their subscribers over into the next run, so they are emptied when
    /// the runtime stops. The static constructor runs once, so this handler is registered once
    /// however many transports are made.
    /// </summary>
    static KQMultiplayerInterface() => Runtime.Stopped += () =>
    {
        (mmConnectedEvent, mmDisconnectedEvent, mmReadyToLoadEvent, mmExtensionResponseEevent) = (null, null, null, null);
        // Events can be assigned only within the class that declares them, and a chain can join
        // only those of one delegate type, hence the separate lines.
        EventNetworkConnected = EventNetworkDisconnected = EventLoadingMultiplayerLevel = null;
        EventCommandReceived = EventFrameworkEventReceived = null;
    };

    public static event Action? mmConnectedEvent;
    public static event Action<string>? mmDisconnectedEvent;
    public static event Action<string, eNetworkMode>? mmReadyToLoadEvent;
    public static event Action<string, Hashtable>? mmExtensionResponseEevent;

    public static event Action? EventNetworkConnected;
    public static event Action? EventNetworkDisconnected;
    public static event Action? EventLoadingMultiplayerLevel;
    public static event Action<string>? EventCommandReceived;
    public static event Action<string>? EventFrameworkEventReceived;

    public eNetworkMode NetMode { get; set; }
    /// <summary>
    /// Only a derived transport can set this; KQGameResults reads it to mark a networked match as
    /// private.
    /// </summary>
    public bool IsPrivate { get; protected set; }

    public static void OnNetworkConnected() => EventNetworkConnected?.Invoke();

    public static void OnNetworkDisconnected() => EventNetworkDisconnected?.Invoke();

    public static void OnLoadMultiplayerLevel() => EventLoadingMultiplayerLevel?.Invoke();

    public static void OnCommandReceived(string aCommand) => EventCommandReceived?.Invoke(aCommand);

    public static void OnFrameworkEventReceived(string aCommand) => EventFrameworkEventReceived?.Invoke(aCommand);

    /// <summary>Repeats on a client a framework event of the host's.</summary>
    public virtual void FrameworkEventReceived(string aCommand)
    {
        // A host or an offline game ignores the text, and so does a peer that has no world yet,
        // because null also differs from Client.
        if (KQWorldInfo.Instance?.NetMode != eNetworkMode.Client)
            return;

        // An event is a call by name, so any other text would let a peer run whatever operation it likes.
        if (KQFrameworkConst.IsEvent(aCommand))
            KQFrameworkBehaviour.FrameworkEvent(aCommand);
        else
            Log.Warning("Ignored a peer's text that is no framework event.");
    }

    /// <summary>
    /// The base only remembers the level. A transport that needs the game mode or the privacy must
    /// take them in its override.
    /// </summary>
    public virtual void HostGame(string aLevel, string aGameMode, bool aIsPrivate) => pendingLevel = aLevel;

    /// <summary>
    /// In an override that keeps these parameter names, privateHostName hides the protected field,
    /// which is then reached only through "this".
    /// </summary>
    public abstract void MatchmakeJoinGame(string aLevel, string aGameMode, bool aPrivateGame, string privateHostName);

    public abstract void Connect();

    public abstract void Disconnect();

    public abstract void ShutDown();

    public abstract int UserCount();

    /// <summary>Every fixed step of the world.</summary>
    public virtual void NetUpdate() { }

    /// <summary>In milliseconds.</summary>
    public abstract int GetMasterServerPing();

    /// <summary>
    /// The divisor is a float, so fractions survive: 85 milliseconds give 0.085.
    /// </summary>
    public float GetMasterServerPingSeconds() => GetMasterServerPing() / MillisecondsPerSecond;

    public abstract void SendCommand(string aCommand);

    public abstract void SendFrameworkEvent(string aCommand);

    /// <summary>It is connected.</summary>
    public abstract bool HasNetworkAgent();

    /// <summary>
    /// A derived class cannot raise an event declared here, so transports go through this method
    /// and the ones below.
    /// </summary>
    protected static void CallConnectedEvent() => mmConnectedEvent?.Invoke();

    protected static void CallDisconnectedEvent(string reason) => mmDisconnectedEvent?.Invoke(reason);

    protected static void CallExtensionResponseEvent(string aString, Hashtable aHashtable) =>
        mmExtensionResponseEevent?.Invoke(aString, aHashtable);

    /// <summary>
    /// Unlike its neighbours this is an instance method, because it passes on NetMode; set that
    /// before calling.
    /// </summary>
    protected void CallReadyToLoadEvent(string aString) => mmReadyToLoadEvent?.Invoke(aString, NetMode);
}
