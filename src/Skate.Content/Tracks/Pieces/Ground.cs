namespace Skate.Content.Tracks;

/// <summary>Level ground, and the steps between one level and another.</summary>
public static class Ground
{
    /// <summary>How far marks float over the surface that they lie on.</summary>
    internal const float MarkLift = 0.06f;

    /// <summary>Ground at the site's height. It replaces whatever was paved there before.</summary>
    public static void Pave(this Site site, Finish finish, Vector2[] outline) =>
        site.Plan.GroundAt(site.Position.Y).Add(site.ToWorld(outline), finish, site.Contact);

    /// <summary>An opening through all ground at the site's height, paved before or after.</summary>
    public static void Hole(this Site site, Vector2[] outline) =>
        site.Plan.GroundAt(site.Position.Y).Add(site.ToWorld(outline), null, Contact.None);

    /// <summary>
    /// Raised ground with upright sides. Its top can be paved and cut like any ground, from <see cref="Site.OnLevel"/>.
    /// </summary>
    public static void Terrace(this Site site, Vector2[] outline, float height, Finish top, Finish side)
    {
        site.Hole(outline);
        site.Sweep(side, outline.Clockwise().AtHeight(0f), Outline.Of(0f, 0f, 0f, height), closed: true);
        site.OnLevel(height).Pave(top, outline);
        site.Footing(outline);
    }

    /// <summary>Sunken ground with upright sides.</summary>
    public static void Pit(this Site site, Vector2[] outline, float depth, Finish floor, Finish side)
    {
        Site bottom = site.OnLevel(-depth);
        site.Hole(outline);
        bottom.Sweep(side, outline.Clockwise().AtHeight(0f), Outline.Of(0f, depth, 0f, 0f), closed: true);
        bottom.Pave(floor, outline);
        bottom.FootingAlong(outline.Clockwise(), 8f, closed: true);
    }

    /// <summary>
    /// Plain ground from a convex outline out into the haze, so that the world has no edge. It tucks under the outline.
    /// </summary>
    public static void Surroundings(this Site site, Finish finish, Vector2[] outline)
    {
        const float reach = 4000f, below = -1f;
        Vector3[] near = outline.Grown(-10f).AtHeight(below).Looped(), far = outline.Grown(reach).AtHeight(below).Looped();
        for (int i = 0; i < outline.Length; i++)
            site.Decor.Face(finish.Shaded(0.93f) with { CastsShadows = false }, near[i], far[i], far[i + 1], near[i + 1]);
    }

    /// <summary>Darkens the ground around an outline, which seats whatever stands there.</summary>
    public static void Footing(this Site site, Vector2[] outline, float reach = 7f) =>
        site.FootingAlong([.. outline.Clockwise().Reverse()], reach, closed: true);

    /// <summary>Darkens the ground to the right of a path; an open one tapers to its ends.</summary>
    public static void FootingAlong(this Site site, Vector2[] path, float reach, bool closed = false)
    {
        Vector3[][] ribs = Surfaces.Ribs(path.AtHeight(MarkLift), Outline.Of(0f, 0f, reach, 0f), closed);
        if (!closed)
            (ribs[0][1], ribs[^1][1]) = (ribs[0][0], ribs[^1][0]);
        site.Decor.Skin(Finishes.ContactShade, closed ? ribs.Looped() : ribs, point => Color.White.WithAlpha(1 - point));
    }
}
