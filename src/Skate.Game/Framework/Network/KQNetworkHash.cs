using System.Collections;

namespace Skate.Game.Framework;

/// <summary>The changed fields of one replicated component, by name.</summary>
public sealed class KQNetworkHash(float aTime, string aLabel, Hashtable aData, float aTravelTime, int aFrameNumber)
{
    /// <summary>The sender's game time.</summary>
    public float Time = aTime;

    public float TravelTime = aTravelTime;

    /// <summary>Names the component; see <see cref="KQReplicatedBehaviour.GetUpdateCommand"/>.</summary>
    public string Label = aLabel;

    public Hashtable Data = aData;

    /// <summary>Delivered already in the current playback.</summary>
    public bool WasSent;

    /// <summary>The sender's count of fixed steps.</summary>
    public int FrameNumber = aFrameNumber;

    internal KQNetworkHash Copy() => (KQNetworkHash)MemberwiseClone();
}

/// <summary>Takes outgoing messages. Incoming ones, from the network or a replay, all enter through one event.</summary>
public abstract class KQNetworkHashDispatcherInterface
{
    static KQNetworkHashDispatcherInterface() => Runtime.Stopped += () => EventHashtableReceived = null;

    public static event Action<KQNetworkHash>? EventHashtableReceived;

    public static void OnHashtableReceived(KQNetworkHash aNetworkHash) => EventHashtableReceived?.Invoke(aNetworkHash);

    public abstract void DispatchHash(KQNetworkHash aNetworkHash, bool isReliable);
}
