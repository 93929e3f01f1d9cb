/*
 * Skips everything but the scenes listed in TrackRules, then runs two passes over a track's nodes.
 * NameProblems compares names with the tables at the top, and SetUpProblems looks at components,
 * cameras, collision surfaces and the skater. Both share a dictionary of active nodes by name,
 * while the full list also shows them inactive nodes. Where something is missing, the tests that
 * depend on it are mostly passed over, since its absence has a report of its own.
 */
using Skate.Game;

namespace Skate.Playtest;

/// <summary>
/// A running track scene holds what the run looks up in it by name, tag and type, and has made of it what the run's set-up
/// makes. What the track gives before the run takes it apart is the concern of <see cref="TrackCheck"/>.
/// </summary>
internal sealed class LevelSceneCheck : ITreeCheck
{
    private const int IntroCameras = 4;

    private static readonly string[] SceneObjects =
    [
        "Char_Lmap_controller", "stopfallbox_box", "proxy_main", "proxy_cambox_root", "proxy_surface_rot",
        "proxy_surface_rotation", "proxy_switch_pointer", "proxy_balance", "proxy_r360", "proxy_node_follow", "startPosition01",
        "collision", "environment", "Loc_LMw_Start", "Loc_LMw_End", nameof(GameController), nameof(GameIntroHandler),
    ];

    /// <summary>A parent found as a scene object or under the one before it, and the children that it must have.</summary>
    private static readonly (string Parent, string[] Children)[] Families =
    [
        ("proxy_main",
            ["proxy_terrainmapper", "proxy_campos_end", "proxy_colbox_f", "proxy_colbox_b", "proxy_colbox_l", "proxy_colbox_r"]),
        ("proxy_cambox_root", ["proxy_cambox_tail", "proxy_campos_1", "proxy_campos_2", "proxy_campos_3"]),
        ("collision", ["v_parent"]),
    ];

    private static readonly string[] SkaterParts =
    [
        "AudioComponent", "PROXY_COLLISION", "SKATER_ROOT", "skater_mesh", "board_mesh", "shoes_mesh", "trucks_mesh",
        "wheels_mesh", "SKATER_ROOT/neck_jt", "SKATER_ROOT/backTrucks_jt", "SKATER_ROOT/frontTrucks_jt",
    ];

    /// <summary>Read once at the start of the run, and gone after it.</summary>
    private static readonly string[] ReadAndDestroyed = ["raildata", "restart"];

    /// <summary>
    /// Must stay in sorted order, because the names found are sorted before the two are compared
    /// one by one.
    /// </summary>
    private static readonly string[] PickupNames =
        ["pickup_0001_mesh", "pickup_0002_mesh", "pickup_0003_mesh", "pickup_0004_mesh"];

    public IEnumerable<string> Problems(string name, IReadOnlyList<Node> nodes)
    {
        if (!TrackRules.All.Any(track => track.Scene == name))
            return [];
        Dictionary<string, Node> active = [];
        // Only active nodes count, so an object that is there but switched off is reported as
        // missing. Where several share a name, the first in the list stands for them all.
        foreach (Node node in nodes.Where(node => node.IsActiveInScene))
            active.TryAdd(node.Name, node);
        return [.. NameProblems(active, nodes).Concat(SetUpProblems(active, nodes)).Select(problem => $"{problem}.")];
    }

    private static IEnumerable<string> NameProblems(Dictionary<string, Node> active, IReadOnlyList<Node> nodes)
    {
        foreach (string missing in SceneObjects.Where(name => !active.ContainsKey(name)))
            yield return $"has no active object \"{missing}\"";
        foreach ((string parent, string[] children) in Families)
        {
            // Every parent in the table is also in SceneObjects, so a missing one has been
            // reported already.
            if (active.GetValueOrDefault(parent) is not { } found)
                continue;
            foreach (string child in children.Where(child => found.Find(child, includeInactive: true) is null))
                yield return $"has no \"{child}\" under \"{parent}\"";
        }
        // Searches all nodes, as an inactive leftover is still a leftover.
        foreach (string gone in ReadAndDestroyed.Where(name => nodes.Any(node => node.Name == name)))
            yield return $"still has \"{gone}\" after the run has read it";

        if (active.GetValueOrDefault("environment") is { } environment)
        {
            string[] pickups =
                [.. environment.Children.Select(child => child.Name).Where(name => name.Contains("pickup_")).Order()];
            // The match is exact: a missing, an extra or a doubled pickup fails. Two of
            // pickup_0001_mesh beside the other three make five names against four.
            if (!pickups.SequenceEqual(PickupNames))
                yield return $"has the pickups {string.Join(", ", pickups)} instead of {string.Join(", ", PickupNames)}";
        }
    }

    private static IEnumerable<string> SetUpProblems(Dictionary<string, Node> active, IReadOnlyList<Node> nodes)
    {
        (string What, int Count)[] components =
        [
            (nameof(GameController), Count<GameController>()), (nameof(SkatingGUIHandler), Count<SkatingGUIHandler>()),
            (nameof(SkatingScoreHandler), Count<SkatingScoreHandler>()),
            (nameof(SkatingVoiceOverHandler), Count<SkatingVoiceOverHandler>()),
            (nameof(GameIntroHandler), Count<GameIntroHandler>()), (nameof(SkatingEngine), Count<SkatingEngine>()),
        ];
        // Zero is as wrong as two. Inactive nodes are counted as well.
        foreach ((string what, int count) in components.Where(component => component.Count != 1))
            yield return $"has {count} of {what} instead of one";

        // Also true when the object itself is missing, which then gets this line besides the one
        // from NameProblems.
        if (active.GetValueOrDefault("Char_Lmap_controller")?.Get<ShaderLightMapData>() is null)
            yield return "gives \"Char_Lmap_controller\" no lightmap data";
        if (nodes.Select(node => node.Get<GameIntroHandler>()).OfType<GameIntroHandler>().FirstOrDefault() is { } intro)
        {
            IReadOnlyList<Node> views = intro.introGOList;
            // Only the first four views must carry a camera; further ones are not looked at.
            if (views.Count < IntroCameras || views.Take(IntroCameras).Any(view => view.Get<Camera>() is null))
                yield return $"has no {IntroCameras} intro cameras";
            if (intro.mainCamera.Node.Tag != Camera.MainTag)
                yield return "has a run camera that is not the main camera";
        }

        if (active.GetValueOrDefault("collision") is { } collision)
        {
            Node? quarterPipes = collision.Find("v_parent", includeInactive: true);
            // The first node of the subtree and v_parent itself are left out; every other node
            // below must be a surface with a collider.
            foreach (Node surface in collision.Subtree(includeInactive: true).Skip(1).Where(node => node != quarterPipes))
            {
                // The name decides where a surface belongs: one with "switch_" or "vert_" in it
                // must be a direct child of v_parent, and any other must not. So "vert_a" directly
                // under collision is reported, and so is "floor" under v_parent. If v_parent is
                // missing, all surfaces named as quarter pipes that have a collider are reported.
                bool isQuarterPipe = surface.Name.Contains("switch_") || surface.Name.Contains("vert_");
                if (surface.Get<Collider>() is null)
                    yield return $"has a surface \"{surface.Path}\" that does not collide";
                else if (isQuarterPipe != (surface.Parent == quarterPipes))
                    yield return $"has \"{surface.Path}\" on the wrong side of \"v_parent\"";
            }
        }

        // Without an engine the parts are not looked for; the count above has reported it.
        if (nodes.Select(node => node.Get<SkatingEngine>()).OfType<SkatingEngine>().FirstOrDefault() is { } engine)
        {
            foreach (string part in SkaterParts.Where(part => Part(engine.Node, part) is null))
                yield return $"has a skater without \"{part}\"";
        }

        // Counts nodes, not components: two of a type on one node make one.
        int Count<T>() where T : Component => nodes.Count(node => node.Get<T>() is not null);
    }

    /// <summary>
    /// Follows the path a name at a time: "SKATER_ROOT/neck_jt" finds SKATER_ROOT from the skater,
    /// then neck_jt from there. Once a name is not found, null carries through to the end.
    /// </summary>
    private static Node? Part(Node skater, string path) =>
        path.Split('/').Aggregate<string, Node?>(skater, (node, name) => node?.Find(name, includeInactive: true));
}
