namespace Skate.Game.Framework;

/// <summary>The messages of a game, sent and received, in order. It records once a game has set its start frame.</summary>
public sealed class KQNetworkHashRecorder : IDisposable
{
    public const int NoFrame = -1;

    public KQNetworkHashRecorder() => KQNetworkHashDispatcherInterface.EventHashtableReceived += HashTableReceived;

    public List<KQNetworkHash> NetworkHashes { get; set; } = [];

    /// <summary>The world's count of fixed steps when recording began.</summary>
    public int ReplayStartFrame { get; set; } = NoFrame;

    /// <summary>The world's count of fixed steps when the game exited.</summary>
    public int ReplayEndFrame { get; set; } = NoFrame;

    /// <summary>Only messages whose label contains this are recorded.</summary>
    public string HashLabelFilter { private get; set; } = "";

    public void AddNetworkHash(KQNetworkHash networkHash)
    {
        if (ReplayStartFrame == NoFrame || ReplayEndFrame != NoFrame || !networkHash.Label.Contains(HashLabelFilter))
            return;
        networkHash.TravelTime = 0f;
        NetworkHashes.Add(networkHash);
    }

    /// <summary>Records a copy, because other receivers still need the travel time.</summary>
    public void HashTableReceived(KQNetworkHash aNetworkHash) => AddNetworkHash(aNetworkHash.Copy());

    /// <summary>The start frame stays.</summary>
    public void Clear()
    {
        NetworkHashes.Clear();
        (ReplayEndFrame, HashLabelFilter) = (NoFrame, "");
    }

    public KQNetworkHash? GetNextNetworkHash(int baseIndex) =>
        baseIndex + 1 < NetworkHashes.Count ? NetworkHashes[baseIndex + 1] : null;

    public void Dispose() => KQNetworkHashDispatcherInterface.EventHashtableReceived -= HashTableReceived;
}
