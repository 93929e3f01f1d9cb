/*
 * Links a body to the controller that drives it and keeps its pose in replicated fields.
 * Possession decides the network authority, and each fixed step copies the node's pose into those
 * fields only under Owner authority. Enabling spawns the camera viewpoints that the controller
 * passes to its camera manager, and disabling destroys them.
 */
namespace Skate.Game.Framework;

/// <summary>A player's body in the level. Its owner publishes its pose; derived classes apply a received one.</summary>
public class KQPawn : KQReplicatedBehaviour
{
    public List<Template<KQPawnViewpoint>> viewpointPrefabs = [];

    [KQNetworkReplicated(false)] protected Vector3 replicatedPosition;
    [KQNetworkReplicated(false)] protected Quaternion replicatedRotation = Quaternion.Identity;

    private readonly List<KQPawnViewpoint> viewpoints = [];

    public Vector3 ReplicatedPosition { get => replicatedPosition; set => replicatedPosition = value; }
    public Quaternion ReplicatedRotation { get => replicatedRotation; set => replicatedRotation = value; }
    public KQController? Controller { get => field.OrNull(); private set; }
    public bool IsPosessed => Controller != null;
    /// <summary>
    /// Builds a new array on each read, so a caller's loop is not disturbed when the list changes.
    /// </summary>
    public KQCameraViewpoint[] Viewpoints => [.. viewpoints];

    public virtual void OnPosess(KQController aNewController)
    {
        Controller = aNewController;
        // A missing PlayerInfo matches neither pattern and so counts as driven here. A local AI
        // player gives Owner; a remote or replayed player gives SimulatedProxy.
        bool isDrivenElsewhere = aNewController.PlayerInfo is { IsRemote: true } or { IsReplay: true };
        NetAuthority = isDrivenElsewhere ? eNetworkAuthority.SimulatedProxy : eNetworkAuthority.Owner;
    }

    public virtual void OnUnposess() => Controller = null;

    protected override void OnEnabled()
    {
        base.OnEnabled();

        // Not on disabling: the controller may yet ask for the old ones, to take them off its camera manager.
        viewpoints.Clear();
        foreach (Template<KQPawnViewpoint> template in viewpointPrefabs)
        {
            KQPawnViewpoint viewpoint = template.Spawn(Node.Parent);
            viewpoint.TargetPawn = this;
            viewpoints.Add(viewpoint);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        viewpoints.ForEach(viewpoint => viewpoint.Destroy());
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        // A proxy must not publish its own pose, or it would overwrite the values it received.
        if (NetAuthority == eNetworkAuthority.Owner)
            (replicatedPosition, replicatedRotation) = (Node.Position, Node.Rotation);
    }
}
