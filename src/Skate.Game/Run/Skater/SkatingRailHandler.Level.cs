/*
 * Turns marker nodes of the scene into lists, colliders and triggers for the run. Init has to come
 * first: init_rails and init_points read the nodes it looks up, and init_achievement checks
 * pickups against the profile it fetches. The rail and respawn markers are destroyed once copied,
 * so from then on follow_nodes and find_point work from the lists alone.
 */
namespace Skate.Game;

// Reads the level at set-up: its colliders, rail nodes, respawn points, pickups and goal areas, all known by their names.
public sealed partial class SkatingRailHandler
{
    /// <summary>The parent of the quarter-pipes' unseen faces, which moves them all in and out of reach at once.</summary>
    public Node vObj = null!;

    /// <summary>
    /// Parallel lists: the same index gives one point's position and its rotation, so both must be
    /// filled in the same order.
    /// </summary>
    private readonly List<Vector3> respawnPoints = [], respawnEuler = [];
    private Node rail_trans = null!, spawn_trans = null!;
    private PlayerProfile profile = null!;
    private int pickedItem;

    public IReadOnlyList<Vector3> RespawnPoints => respawnPoints;

    public void Init()
    {
        rail_trans = World.Require("raildata");
        spawn_trans = World.Require("restart");
        ptr_trans = World.Require("proxy_node_follow");
        profile = PlayerProfileManager.GetCurrentProfile()!;
    }

    public void apply_colliders()
    {
        // Copied before v_parent joins the same children, so that v_parent gets no collider and
        // moving surfaces does not disturb the loop.
        Node[] surfaces = [.. gScript.col_trans.Children];
        vObj = new Node("v_parent");
        vObj.MoveUnder(gScript.col_trans);
        foreach (Node surface in surfaces)
        {
            surface.Add<Collider>(surface.Name.Contains("_mesh") ? new CollisionMesh() : new CollisionBox());
            if (surface.Name.Contains("switch_") || surface.Name.Contains("vert_"))
                surface.MoveUnder(vObj);
        }
    }

    public void init_rails()
    {
        // The order of the children becomes the order of travel, because a grind steps from one
        // index to its neighbour.
        railList.AddRange(rail_trans.Children.Select(node => node.Position));
        rail_trans.Destroy();
    }

    public void init_points()
    {
        respawnPoints.AddRange(spawn_trans.Children.Select(point => point.Position));
        respawnEuler.AddRange(spawn_trans.Children.Select(point => point.Euler));
        spawn_trans.Destroy();
    }

    public void init_achievement()
    {
        foreach (Node child in World.Require("environment").Children)
        {
            if (child.Name.Contains("pickup_"))
                pickup_item(child);
            else if (child.Name.Contains("secret_"))
                config_secret(child);
            else if (child.Name.Contains("special_trick_"))
                special_trick(child);
        }
    }

    /// <summary>Makes the nearest respawn point the skater's next.</summary>
    public void find_point()
    {
        // Points this far off or farther are ignored, and if none is nearer the restart pose stays
        // as it was. On a tie the earlier wins: distances 12, 7, 7 pick index 1.
        float nearest = 100000f;
        for (int i = 0; i < respawnPoints.Count; i++)
        {
            float distance = Vector3.Distance(respawnPoints[i], gScript.m_trans.Position);
            if (distance < nearest)
                (nearest, gScript.restartPos, gScript.restartRot) = (distance, respawnPoints[i], respawnEuler[i]);
        }
    }

    private static void config_secret(Node t) => PrepareArea(t, AchievementTag.SecretArea);

    private static void special_trick(Node t) => PrepareArea(t, AchievementTag.SpecialTrick);

    private static void PrepareArea(Node area, AchievementTag tag)
    {
        // Outside career mode the area gets no trigger, but it is hidden in every mode.
        if (CONST.GAME_MODE == GameMode.Career)
            MakeTrigger(area, tag);
        Hide(area);
    }

    private static void MakeTrigger(Node node, AchievementTag tag)
    {
        node.Add(new CollisionBox { IsTrigger = true });
        node.Tag = tag.ToString();
    }

    private static void Hide(Node node) => node.AllInSubtree<MeshRenderer>().ForEach(renderer => renderer.Enabled = false);

    private void pickup_item(Node t)
    {
        if (CONST.GAME_MODE != GameMode.Career)
        {
            Hide(t);
        }
        else if (profile.HasPickedup(t.Name))
        {
            Hide(t);
            // Counts the pickups already owned as they are found, so the first passes 0 and the
            // second 1, whatever their names.
            gScript.ui_script.pickup_item(pickedItem++);
        }
        else
        {
            t.Add<Spin>();
            MakeTrigger(t, AchievementTag.PickupItem);
        }
    }
}
