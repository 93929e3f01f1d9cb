/*
 * Builds the scene of a track from its finished plan: scenery, colliders, rail nodes, goals,
 * restart points, the start and the marker nodes. Build makes the plan and sets the lighting,
 * CreatePlace hangs everything under one root, and the intro views then go to RunRig. AddScenery
 * calls itself for movers, which carry plans of their own; from such a plan only the scenery and
 * its nested movers are used. The run finds nodes by name, so renaming one here breaks that
 * lookup.
 */
namespace Skate.Content.Tracks;

/// <summary>Turns a plan into the nodes that a run looks up by name.</summary>
public static class TrackScene
{
    /// <summary>The run lowers the start by this much.</summary>
    public const float StartLift = 5f;
    private const float FallDepth = 25f;
    private const float HalfIntroTurn = 15f;

    /// <summary>The run tells a surface's kind by fragments of its name.</summary>
    private static readonly Dictionary<Contact, string> ColliderNames = new()
    {
        [Contact.Solid] = "ground_mesh",
        [Contact.Wall] = "wall_mesh",
        [Contact.Ramp] = "ramps_mesh",
        [Contact.Vert] = "vert_mesh",
        [Contact.Switch] = "switch_mesh",
        [Contact.Rail] = "rails_mesh",
    };

    /// <summary>Ends a grind, being out of reach of every rail.</summary>
    private static readonly Vector3 SpareNode = new(0f, -5000f, 0f);

    internal static void Build(Track track)
    {
        TrackPlan plan = track.CreatePlan();
        Lighting.Current = track.Lighting with { ShadowBounds = track.Extent };
        CreatePlace(plan, track.Extent);
        RunRig.Build([.. plan.IntroViews.Select(IntroView)]);
    }

    /// <summary>The track alone, under one root, without the run.</summary>
    public static Node CreatePlace(TrackPlan plan, Bounds extent)
    {
        Node root = new("track"), restart = root.AddChild("restart");
        AddScenery(root.AddChild("scenery"), plan);
        AddColliders(root.AddChild("collision"), plan);
        AddRails(root.AddChild("raildata"), plan);
        AddGoals(root.AddChild("environment"), plan);
        plan.Respawns.ForEach(site => Place("restart_point", restart, site));
        Place(
            "startPosition01", root, plan.Start?.Up(StartLift) ?? throw new InvalidOperationException("The track has no start."));
        // The box lies 25 below the lowest collider point, so a lowest point of -20 puts it at
        // -45. Min throws on an empty set, so a plan needs at least one collider.
        root.AddChild("stopfallbox_box", Vec.Up * (plan.Colliders.Values.Min(shape => shape.Bounds.Min.Y) - FallDepth));
        root.AddChild("Loc_LMw_Start", extent.Min);
        root.AddChild("Loc_LMw_End", extent.Max);
        return root;
    }

    private static Node IntroView((Vector3 From, Vector3 To) view, int index) =>
        new($"intro_view_{index + 1}")
        {
            Position = view.From,
            Rotation = Rot.Look(view.To - view.From) * Rot.Yaw(-HalfIntroTurn)
        };

    private static Node Place(string name, Node parent, Site site) =>
        new(name, parent) { Position = site.Position, Rotation = site.Rotation };

    internal static void AddScenery(Node parent, TrackPlan plan, bool standsStill = true)
    {
        // One finish can yield several meshes; grouping them lets all of them share one material.
        foreach (IGrouping<Finish, Mesh> meshes in plan.CreateMeshes().GroupBy(batch => batch.Finish, batch => batch.Mesh))
        {
            Material material = meshes.Key.CreateMaterial();
            // Whatever hangs below a mover casts no shadow, even where its finish would.
            bool casts = standsStill && meshes.Key.CastsShadows;
            foreach (Mesh mesh in meshes)
                new Node(Path.GetFileName(material.Name), parent)
                    .Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = casts });
        }
        foreach ((Site site, TrackPlan mover, Func<Component> motion) in plan.Movers)
        {
            Node node = Place("mover", parent, site);
            AddScenery(node, mover, standsStill: false);
            node.Add(motion());
        }
    }

    private static void AddColliders(Node collision, TrackPlan plan)
    {
        // Contact.None has no name and would throw here, but TrackPlan.Add returns before filing
        // such a triangle. The renderers are disabled, so the shapes are not drawn.
        foreach ((Contact contact, Mesh shape) in plan.Colliders)
            new Node(ColliderNames[contact], collision).Add(new MeshRenderer { Mesh = shape, Enabled = false });
    }

    private static void AddRails(Node rails, TrackPlan plan)
    {
        // One spare node leads and one follows each rail, which keeps neighbouring rails apart in
        // the flat list: rails of 3 and 2 nodes give 1 + 3 + 1 + 2 + 1 = 8 nodes.
        foreach (Vector3 point in plan.Rails.SelectMany(rail => rail.Nodes.Append(SpareNode)).Prepend(SpareNode))
            rails.AddChild("node", point);
    }

    private static void AddGoals(Node environment, TrackPlan plan)
    {
        foreach ((int index, Site site) in plan.Pickups.Index())
            Place($"pickup_000{index + 1}_mesh", environment, site.Up(PickupModel.Hover)).Add(PickupModel.CreateRenderer());
        // The number counts through all areas whatever their kind, so the first area of a second
        // kind does not start again at 1.
        foreach ((int index, (string kind, Site site, Vector3 size)) in plan.Areas.Index())
        {
            // A throwaway plan holds just the blocker, whose triangles must be filed under
            // Contact.Wall for this lookup to succeed.
            Mesh box = new TrackPlan(origin => origin.Blocker(size.X, size.Y, size.Z)).Colliders[Contact.Wall];
            Place($"{kind}{index + 1}", environment, site).Add(new MeshRenderer { Mesh = box, Enabled = false });
        }
    }
}
