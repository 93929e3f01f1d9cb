namespace Skate.Content.Tracks;

/// <summary>Walls and fences along paths on the ground.</summary>
public static class Enclosures
{
    /// <summary>A wall up to this height is within reach of an ollie, and its top can be ground.</summary>
    private const float HighestGrind = 18f;

    /// <summary>Above any jump.</summary>
    private const float BoundaryHeight = 200f;
    private const float CapHeight = 1.4f, CapOverhang = 0.6f, RailingHeight = 10f;

    public static void Wall(this Site site, Vector2[] path, float height, Finish finish, float thickness = 6f, Finish? cap = null)
    {
        float half = thickness / 2f, wide = half + CapOverhang, under = height - CapHeight;
        Vector3[] foot = path.AtHeight(0f);
        Vector2[] top = Outline.Of(-wide, under, -wide, height, wide, height, wide, under);
        cap ??= Finishes.Concrete;
        site.Sweep(finish, [.. path.Widened(thickness).Clockwise().AtHeight(0f)], Outline.Of(0f, 0f, 0f, under), closed: true);
        site.Sweep(cap, foot, top);
        site.SweepEnds(cap, foot, top);
        site.Footing(path.Widened(thickness));
        if (height <= HighestGrind)
            site.Up(height).Grind(foot);
    }

    /// <summary>Chain-link on posts.</summary>
    public static void Fence(this Site site, Vector2[] path, float height = 28f, Finish? posts = null)
    {
        posts ??= Finishes.Metal.Tinted(0x8A949C);
        site.Decor.Sweep(Finishes.ChainLink, path.AtHeight(0f), Outline.Of(0f, 0f, 0f, height));
        site.Posts(path, height + 1f, 44f, 0.6f, posts);
        site.Decor.Tube(posts, path.AtHeight(height), 0.45f, sides: 4);
        site.Screen(path, height);
        if (height <= HighestGrind)
            site.Up(height).Grind(path.AtHeight(0.45f));
    }

    /// <summary>A waist-high guard rail of two bars.</summary>
    public static void Railing(this Site site, Vector2[] path, float height = RailingHeight, Finish? finish = null)
    {
        finish ??= Finishes.DarkMetal;
        site.Posts(path, height, 24f, 0.45f, finish);
        site.Decor.Tube(finish, path.AtHeight(height - 0.55f), 0.55f, sides: 5);
        site.Decor.Tube(finish, path.AtHeight(height / 2f), 0.3f, sides: 4);
        site.Screen(path, height);
        site.Up(height).Grind(path.AtHeight(0f));
    }

    /// <summary>
    /// A railing just inside the <see cref="Boundary"/>, which does the stopping: a wall of its own would leave a slot.
    /// </summary>
    public static void BoundaryRailing(this Site site, Vector2[] path, Finish? finish = null)
    {
        site.Decor.Railing(path, RailingHeight, finish);
        site.Grind(path.AtHeight(RailingHeight));
    }

    /// <summary>
    /// Keeps the skater inside an outline however high the jump. Put it where a wall or fence shows the way is shut.
    /// </summary>
    public static void Boundary(this Site site, Vector2[] outline)
    {
        outline = outline.Clockwise();
        site.Plan.Boundary = site.ToWorld(outline);
        site.Sweep(Finish.Unseen, outline.AtHeight(0f), Outline.Of(0f, BoundaryHeight, 0f, -BoundaryHeight), closed: true);
    }

    /// <summary>An unseen wall without thickness that stops the skater from either side.</summary>
    public static void Screen(this Site site, Vector2[] path, float height) =>
        site.Sweep(Finish.Unseen, path.AtHeight(0f), Outline.Of(0f, 0f, 0f, height, 0f, 0f));

    private static void Posts(this Site site, Vector2[] path, float height, float spacing, float radius, Finish finish)
    {
        IEnumerable<Vector3[]> stretches = Paths.SplitAtCorners(path.AtHeight(0f), 30f);
        foreach (Vector3 foot in stretches.SelectMany(stretch => Paths.Resample(stretch, spacing)).Distinct())
            site.At(foot.Flat()).Decor.Lathe(finish, Outline.Of(radius, 0f, radius, height), sides: 4);
    }
}
