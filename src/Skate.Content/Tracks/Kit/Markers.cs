using System.Runtime.CompilerServices;

namespace Skate.Content.Tracks;

/// <summary>What a run needs to know about a track besides its surfaces.</summary>
public static class Markers
{
    public const float NodeSpacing = 12f;
    internal const string SecretKind = "secret_", SpecialTrickKind = "special_trick_";

    /// <summary>A grind follows bends up to this angle; at a sharper corner one rail ends and another begins.</summary>
    private const float SharpestBend = 48f;

    /// <summary>Keeps the wheels' ray clear of the edge that they slide on.</summary>
    private const float NodeLift = 0.15f;

    public static void Start(this Site site) => site.Plan.Start = site;

    /// <summary>A bail ends at the nearest of these; it should face open ground.</summary>
    public static void Respawn(this Site site) => site.Plan.Respawns.Add(site);

    /// <summary>One of the four pickups, floating at chest height over the site.</summary>
    public static void Pickup(this Site site) => site.Plan.Pickups.Add(site);

    /// <summary>The box, standing on the site, that a skater must enter to find the secret.</summary>
    public static void SecretArea(this Site site, float width, float height, float depth) =>
        site.Plan.Areas.Add((SecretKind, site, new Vector3(width, height, depth)));

    /// <summary>The box, or one of the two, to pass through just before landing or grinding the special trick.</summary>
    public static void SpecialTrickArea(this Site site, float width, float height, float depth) =>
        site.Plan.Areas.Add((SpecialTrickKind, site, new Vector3(width, height, depth)));

    /// <summary>One of the four opening shots. The camera turns 30 degrees to the right, passing the target half way.</summary>
    public static void IntroView(this Site site, Vector3 from, Vector3 target) =>
        site.Plan.IntroViews.Add((site.ToWorld(from), site.ToWorld(target)));

    /// <summary>Makes an edge grindable. The pieces do this for their own edges.</summary>
    /// <param name="piece">What the edge belongs to, for whoever reads about it.</param>
    public static void Grind(this Site site, Vector3[] path, [CallerMemberName] string piece = "")
    {
        if (site.Contact == Contact.None)
            return;
        foreach (Vector3[] stretch in Paths.SplitAtCorners(
            [.. path.Select(point => site.ToWorld(point) + Vec.Up * NodeLift)], SharpestBend))
        {
            if (Paths.Distances(stretch)[^1] >= 1.5f * NodeSpacing)
                site.Plan.Rails.Add(new Rail(piece, Paths.Resample(stretch, NodeSpacing)));
        }
    }

    /// <summary>Decor that a component keeps moving about the site, such as a turning sign.</summary>
    public static void Moving(this Site site, Func<Component> motion, Action<Site> describe) =>
        site.Plan.Movers.Add((site, new TrackPlan(origin => describe(origin.OnLevel(-100f).Up(100f).Decor)), motion));
}
