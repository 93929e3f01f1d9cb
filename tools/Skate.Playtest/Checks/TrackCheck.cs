/*
 * Builds each career track outside a run and yields one sentence for each thing it finds missing
 * or misplaced. The public Problems makes the tracks by reflection and hands them on with their
 * level index. The private one builds the place from the plan, gives its surfaces collision meshes
 * and only then runs the checks, since the spawn checks cast rays against those meshes. Nothing is
 * thrown for a bad track, so the others are still looked at.
 */
using Skate.Content.Tracks;
using Skate.Game;

namespace Skate.Playtest;

/// <summary>
/// Every track of the career gives a run what it relies on. It is looked at before a run has taken any of it apart.
/// </summary>
internal sealed class TrackCheck : IContentCheck
{
    /// <summary>Nodes closer than the first figure are one rail and nodes further apart than the second are two.</summary>
    private const float LongestStep = 16f, ShortestBreak = 50f;

    /// <summary>The clear run that a skater needs ahead after a respawn.</summary>
    private const float OpenGround = 50f;

    /// <summary>Every track that the career rides, newly made.</summary>
    public static IEnumerable<Track> CareerTracks() => typeof(Track).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Track)))
        .Select(type => (Track)Activator.CreateInstance(type)!)
        .Where(track => track.LevelIndex is not null);

    public IEnumerable<string> Problems() => CareerTracks()
        .SelectMany(track => Problems(track, track.LevelIndex!.Value).Select(problem => $"{track.SceneName} {problem}."));

    private static List<string> Problems(Track track, int level)
    {
        TrackPlan plan = track.CreatePlan();
        Node place = TrackScene.CreatePlace(plan, track.Extent);
        foreach (Node surface in place.Require("collision").Children)
            surface.Add<CollisionMesh>();

        Node start = place.Require("startPosition01");
        // Lowers the start by its lift, so that it passes the same test of standing on the ground
        // as the respawn points.
        start.Position -= Vec.Up * TrackScene.StartLift;
        // The spread runs the lazy checks to their end here, while the place still stands for
        // their rays.
        List<string> problems =
        [
            .. CountProblems(place, plan, level),
            .. LightmapProblems(track, plan, level),
            .. RailProblems([.. place.Require("raildata").Children.Select(node => node.Position)]),
            .. place.Require("restart").Children.Append(start).SelectMany(SpawnProblems),
        ];
        // Has to come before the next track is built, or the surfaces of both would answer the
        // same rays.
        place.DestroyNow();
        return problems;
    }

    private static IEnumerable<string> CountProblems(Node place, TrackPlan plan, int level)
    {
        IReadOnlyList<Node> goals = place.Require("environment").Children;
        (string What, int Found, int Wanted)[] counts =
        [
            ("pickups", Named("pickup_"), 4),
            ("secret areas", Named("secret_"), 1),
            ("special-trick areas", Named("special_trick_"),
                TrackRules.All[level].SpecialTrick == SpecialTrickType.DoubleArea ? 2 : 1),
            ("intro views", plan.IntroViews.Count, 4),
        ];
        // Too many is as wrong as too few: 3 pickups and 5 pickups are both reported against 4.
        foreach ((string what, int found, int wanted) in counts.Where(count => count.Found != count.Wanted))
            yield return $"has {found} {what} instead of {wanted}";
        if (place.Require("restart").Children.Count == 0)
            yield return "has no respawn point";

        int Named(string fragment) => goals.Count(goal => goal.Name.Contains(fragment));
    }

    private static IEnumerable<string> LightmapProblems(Track track, TrackPlan plan, int level)
    {
        if (Assets.TryLoad<Texture>(CONST.GetCharLMPath(level)) is null)
            yield return "has no lightmap";
        if (!track.Extent.Contains(Vector3.Zero))
            yield return "has an extent that does not lie around the origin";
        // One node outside is enough, so a track that is shifted as a whole gives one line and not
        // hundreds.
        foreach (Vector3 node in plan.Rails.SelectMany(rail => rail.Nodes).Where(node => !track.Extent.Contains(node)).Take(1))
            yield return $"has a rail at {node:F0}, outside its extent";
    }

    private static IEnumerable<string> RailProblems(Vector3[] nodes)
    {
        for (int i = 1; i < nodes.Length; i++)
        {
            float gap = Vector3.Distance(nodes[i - 1], nodes[i]);
            // The first and last nodes must each stand more than ShortestBreak from their
            // neighbour, apart from any rail.
            bool isSpare = i == 1 || i == nodes.Length - 1;
            // Between the inner nodes 8 to 16 is a step along a rail and over 50 a new rail. A gap
            // of 12 or 60 passes, while 5 or 30 is reported.
            if (gap <= ShortestBreak && (isSpare || gap > LongestStep || gap < LongestStep / 2f))
                yield return $"has rail nodes {gap:F0} apart at {nodes[i]:F0}";
        }
    }

    private static IEnumerable<string> SpawnProblems(Node spawn)
    {
        const float head = 18f, overObstacles = 90f;
        // The ray starts 18 up and reaches 19 down, so ground passes from 1 above the point to 1
        // below it. A hit nearer than 17 means that something covers the point.
        if (!Rays.Cast(spawn.Position + Vec.Up * head, -Vec.Up, head + 1f, out RayHit ground) || ground.Distance < head - 1f)
            yield return $"has a spawn point off the ground at {spawn.Position:F0}";
        // A surface whose normal has Y of 0.5 or more, up to 60 degrees steep, counts as a slope
        // to ride and not as an obstacle.
        if (Rays.Cast(spawn.Position + Vec.Up, spawn.Forward, OpenGround, out RayHit ahead) && ahead.Normal.Y < 0.5f)
            yield return $"has a spawn point that faces an obstacle at {spawn.Position:F0}";
        Vector3 aloft = spawn.Position + Vec.Up * overObstacles;
        // Level rays go out from 90 above the point, and a single one that meets nothing within
        // 5000 is a gap in the boundary.
        if (Outline.Circle(1f).AtHeight(0f).Any(way => !Rays.Cast(aloft, way, 5000f, out _)))
            yield return $"has no boundary all round {spawn.Position:F0}";
    }
}
