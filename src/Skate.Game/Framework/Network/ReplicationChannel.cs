/*
 * Finds the fields that changed since the channel last carried them and sends them together in one
 * message. QueueChanges compares and fills Pending, and Send turns Pending into a message and
 * empties it. The caller asks IsDue first to keep to its rate.
 */
using System.Collections;

namespace Skate.Game.Framework;

/// <summary>A component's marked fields as one audience, the network or the replay, knows them.</summary>
internal sealed class ReplicationChannel(bool isForReplay)
{
    private float lastSendTime;

    public List<ReplicatedFieldInfo> Fields { get; } = [];

    /// <summary>Queued for the next send, each field at most once.</summary>
    public List<ReplicatedFieldInfo> Pending { get; } = [];

    public ReplicatedFieldInfo? Find(string name) => Fields.Find(info => info.variableName == name);

    /// <summary>
    /// At 4 a second, due once more than 0.25 seconds have passed. With nothing pending Send does
    /// not restart the wait, so after a quiet time a change goes out on the next step.
    /// </summary>
    public bool IsDue(float sendsPerSecond) => Clock.FixedNow - lastSendTime > 1f / sendsPerSecond;

    public void QueueChanges(object owner)
    {
        foreach (ReplicatedFieldInfo info in Fields)
        {
            object? value = info.fieldInfo.GetValue(owner);
            if (info.NeedsUpdate(value))
                Queue(info, value);
        }
    }

    public void Queue(ReplicatedFieldInfo info, object? value)
    {
        // Backwards, as RemoveAt moves the later ones down.
        for (int i = Pending.Count - 1; i >= 0; i--)
        {
            if (Pending[i].variableName == info.variableName)
                Pending.RemoveAt(i);
        }
        // Send reads the value from here, so it carries what was queued, not what the field holds
        // by then.
        info.lastReplicatedValue = value;
        Pending.Add(info);
    }

    public void Send(KQReplicatedBehaviour owner)
    {
        if (Pending.Count == 0)
            return;
        Hashtable data = [];
        foreach (ReplicatedFieldInfo info in Pending)
            data[info.variableName] = info.lastReplicatedValue;

        float now = Clock.FixedNow;
        float travelTime = now - lastSendTime;
        var message = new KQNetworkHash(now, owner.GetUpdateCommand(), data, travelTime, KQWorldInfo.GlobalFixedFrameCount);
        // One reliable field makes the whole message reliable.
        KQWorldInfo.Instance?.SendHash(message, Pending.Exists(static info => info.reliable), isForReplay);
        lastSendTime = now;
        Pending.Clear();
    }
}
