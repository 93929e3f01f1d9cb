/*
 * Pairs the joints of a spawned shadow mesh by name with those of each skater once, at creation,
 * then at the end of each frame copies the first active skater's placement and local joint poses
 * across, or hides the shadow if none is active.
 */
using Skate.Content.Skaters;

namespace Skate.Content.Rooms;

/// <summary>One shadow on the ground, which copies the pose of whichever of the skaters' rigs is active.</summary>
internal sealed class StandingShadow(Node[] skaters) : Component
{
    private readonly List<(Node Skater, (Node Joint, Node Copy)[] Joints)> _rigs = [];
    private Node _shadow = null!;

    protected override void OnCreated()
    {
        _shadow = Assets.Spawn(SkaterModels.Folder + "character_shadow");
        Node copy = _shadow.Require("shadow_mesh");
        // The copy's own clip player is switched off because the pose comes from the skater, and a
        // running clip would write to the same joints.
        copy.Require<ClipPlayer>().Enabled = false;
        List<Node> copies = [.. copy.Subtree().Skip(1)];
        foreach (Node skater in skaters)
            _rigs.Add((skater, [.. copies.Select(joint => (skater.Require(joint.Name), joint))]));
    }

    protected override void OnFrameEnd()
    {
        int shown = _rigs.FindIndex(static rig => rig.Skater.IsActiveInScene);
        _shadow.Active = shown >= 0;
        if (shown < 0)
            return;
        (Node skater, (Node Joint, Node Copy)[] joints) = _rigs[shown];
        (_shadow.Position, _shadow.Rotation) = (skater.Position, skater.Rotation);
        foreach ((Node joint, Node copy) in joints)
            (copy.LocalPosition, copy.LocalRotation) = (joint.LocalPosition, joint.LocalRotation);
    }
}
