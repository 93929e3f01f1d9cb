/*
 * Sends the marked fields of a component while it is the Owner and writes received ones while it
 * is a SimulatedProxy. OnCreated lists the fields by reflection and has to run before OnEnabled,
 * which queues them for the replay and starts listening. Each fixed step then queues and sends
 * what changed, to the replay and, when connected, to the network, each at its own rate. Incoming
 * messages arrive through the dispatcher's event and are matched by label before their values
 * reach the fields.
 */
using System.Collections;
using System.Reflection;

namespace Skate.Game.Framework;

/// <summary>Keeps its marked fields in step with its namesake on other machines and in the replay.</summary>
public class KQReplicatedBehaviour : KQFrameworkBehaviour
{
    public const string UPDATECOMMAND = "NetUpdate";

    private const float DefaultUpdateRate = 4f;

    public bool LogNetUpdates;

    /// <summary>
    /// Each channel has its own last values, queue and timer, so a change sent on one is still new
    /// to the other.
    /// </summary>
    private readonly ReplicationChannel net = new(isForReplay: false);
    private readonly ReplicationChannel replay = new(isForReplay: true);
    private string? UpdateCommandString;

    /// <summary>With the message's travel time and all of its table, whether or not the keys name fields.</summary>
    public event Action<float, Hashtable>? OnReplicationDataUpdated;

    /// <summary>The most sends a second.</summary>
    public float NetUpdateRate { get; init; } = DefaultUpdateRate;

    /// <summary>The most sends a second.</summary>
    public float ReplayUpdateRate { get; init; } = DefaultUpdateRate;

    /// <summary>
    /// With None, as with AutonomousProxy, the fixed step sends nothing and received values are
    /// ignored.
    /// </summary>
    public eNetworkAuthority NetAuthority { get; set; } = eNetworkAuthority.None;

    /// <summary>The label of this component's messages. It is fixed on first use, whatever the node is named later.</summary>
    public string GetUpdateCommand() => UpdateCommandString ??= $"{UPDATECOMMAND}_{Node.Name}_{GetType().FullName}";

    public ReplicatedFieldInfo? GetNetReplicatedFieldInfo(string variableName) => net.Find(variableName);

    public ReplicatedFieldInfo? GetReplayReplicatedFieldInfo(string variableName) => replay.Find(variableName);

    /// <summary>Has the field in every network message, changed or not.</summary>
    public void SetFieldAlwaysSendEnabled(string aFieldName, bool aIsEnabled) => net.Find(aFieldName)?.alwaysSend = aIsEnabled;

    public void BuildReplicatedVarInfos()
    {
        replay.Fields.Clear();
        foreach (FieldInfo field in GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (field.GetCustomAttribute<KQNetworkReplicated>() is not { } marker)
                continue;
            net.Fields.Add(new ReplicatedFieldInfo(field, marker.isReliable));
            replay.Fields.Add(new ReplicatedFieldInfo(field, marker.isReliable));
        }
    }

    public void UpdateNetReplicationData() => net.QueueChanges(this);

    public void UpdateReplayReplicationData() => replay.QueueChanges(this);

    /// <summary>
    /// Queues the value without asking whether it changed. If HasChanged tells it from the field's
    /// own value, the next UpdateNetReplicationData puts the field's value in its place.
    /// </summary>
    public void QueChangeForNet(ReplicatedFieldInfo info, object? value) => net.Queue(info, value);

    public void QueChangeForReplay(ReplicatedFieldInfo info, object? value) => replay.Queue(info, value);

    public void SendNetUpdate()
    {
        // Logged before sending, as Send empties the queue.
        if (LogNetUpdates && net.Pending.Count > 0)
            Log.Info("Sent\n" + string.Concat(net.Pending.Select(info => $"{info.variableName}: {info.lastReplicatedValue}\n")));
        net.Send(this);
    }

    public void SendReplayUpdate() => replay.Send(this);

    public void HashTableReceived(KQNetworkHash aNetworkHash)
    {
        if (aNetworkHash.Label == GetUpdateCommand())
            ApplyReplicationData(aNetworkHash.Data, aNetworkHash.TravelTime);
    }

    public void ApplyReplicationData(Hashtable aHash, float travelTime)
    {
        if (NetAuthority != eNetworkAuthority.SimulatedProxy)
            return;
        foreach (ReplicatedFieldInfo info in replay.Fields)
        {
            // A message need not name every field, and those it leaves out keep their values. A
            // refused value does not stop the rest.
            if (aHash.ContainsKey(info.variableName) && !info.TryApply(this, aHash[info.variableName]))
                Log.Warning($"Refused a value of the wrong kind for {info.variableName} of {Node.Name}.");
        }
        // Raised last, so listeners find the fields already written.
        OnReplicationDataUpdated?.Invoke(travelTime, aHash);
    }

    protected override void OnCreated() => BuildReplicatedVarInfos();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A field without a last value counts as changed, so the first enabling queues the whole
        // set and not just later changes.
        UpdateReplayReplicationData();
        KQNetworkHashDispatcherInterface.EventHashtableReceived += HashTableReceived;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The event is static and would otherwise go on calling a disabled component and keep it
        // in memory.
        KQNetworkHashDispatcherInterface.EventHashtableReceived -= HashTableReceived;
    }

    protected override void OnFixedStep()
    {
        if (NetAuthority != eNetworkAuthority.Owner)
            return;
        // The replay is recorded without a connection too.
        if (replay.IsDue(ReplayUpdateRate))
        {
            UpdateReplayReplicationData();
            SendReplayUpdate();
        }
        if (WorldInfo.HasNetworkConnected && net.IsDue(NetUpdateRate))
        {
            UpdateNetReplicationData();
            SendNetUpdate();
        }
    }
}
