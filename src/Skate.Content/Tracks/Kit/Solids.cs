namespace Skate.Content.Tracks;

/// <summary>Plain solid shapes. Each stands on its site and is centred on it.</summary>
public static class Solids
{
    public static void Box(this Site site, Finish finish, float width, float height, float depth) =>
        site.Prism(finish, Outline.Rect(width, depth), height);

    /// <summary>An outline raised to a height. It has an underside only when it is off the floor.</summary>
    public static void Prism(this Site site, Finish finish, Vector2[] outline, float height, Finish? top = null)
    {
        outline = outline.Clockwise();
        site.Sweep(finish, outline.AtHeight(0f), Outline.Of(0f, 0f, 0f, height), closed: true);
        site.Face(top ?? finish, outline.AtHeight(height));
        if (!site.IsOnFloor)
            site.Face(finish, [.. outline.AtHeight(0f).Reverse()]);
    }

    /// <summary>A box whose upper edges are cut off, which catches the light.</summary>
    public static void Block(this Site site, Finish finish, Vector2[] outline, float height, float bevel = 0.6f)
    {
        outline = outline.Clockwise();
        site.Sweep(finish, outline.AtHeight(0f), Outline.Of(0f, 0f, 0f, height - bevel), closed: true);
        site.Sweep(finish, outline.AtHeight(height), Outline.Of(0f, -bevel, bevel, 0f), closed: true);
        site.Face(finish, outline.Grown(-bevel).AtHeight(height));
    }

    public static void Cylinder(this Site site, Finish finish, float radius, float height, int sides = 10) =>
        site.Lathe(finish, Outline.Of(radius, 0f, radius, height, 0f, height), sides);

    /// <summary>Turns a profile of (radius, height) points, from the bottom up, about the site's upright axis.</summary>
    public static void Lathe(this Site site, Finish finish, Vector2[] profile, int sides = 10)
    {
        Vector3[][] ribs = [.. Outline.Circle(1f, sides).Select(Rib)];
        site.Skin(finish, ribs.Looped());

        Vector3[] Rib(Vector2 spoke) => [.. profile.Select(at => new Vector3(spoke.X * at.X, at.Y, spoke.Y * at.X))];
    }

    /// <summary>The ribs of a rough hill, to <see cref="Surfaces.Skin"/>. Its profile runs from (1, 0) to (0, 1).</summary>
    /// <param name="spread">How far out each (side, ring) lies, as a share of the profile's reach.</param>
    public static Vector3[][] Mound(float radius, float height, int sides, Vector2[] profile, Func<int, int, float> spread) =>
    [
        .. Outline.Circle(radius, sides).AtHeight(0f).Select((spoke, side) =>
            profile.Select((at, ring) => (spoke * at.X * spread(side, ring)).WithY(at.Y * height)).ToArray()),
    ];

    /// <summary>Centred on the site, unlike the other shapes.</summary>
    public static void Ball(this Site site, Finish finish, float radius, int sides = 10) =>
        site.Lathe(finish, Outline.Arc(radius, 180f, 0f, sides / 2), sides);

    /// <summary>A side view of (z, y) points, given that width along x.</summary>
    public static void Extrude(this Site site, Finish finish, Vector2[] sideView, float width, Finish? ends = null)
    {
        Vector3[] path = Paths.Of(width / 2f, 0f, 0f, -width / 2f, 0f, 0f);
        site.Sweep(finish, path, sideView.Clockwise().Looped());
        site.SweepEnds(ends ?? finish, path, sideView.Clockwise());
    }

    /// <summary>A pipe along a path, with closed ends.</summary>
    public static void Tube(this Site site, Finish finish, Vector3[] path, float radius, int sides = 6)
    {
        Vector2[] section = Outline.Circle(radius, sides);
        var rings = new Vector3[path.Length][];
        Quaternion frame = Rot.Look(path[1] - path[0]);
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 tangent = (path[i] - path[Math.Max(i - 1, 0)]).Unit() + (path[Math.Min(i + 1, path.Length - 1)] - path[i])
                .Unit();
            frame = Rot.FromTo(frame.Turn(Vec.Forward), tangent) * frame;
            rings[i] = [.. section.Select(at => path[i] + frame.Turn(new Vector3(at, 0f)))];
        }

        // Ribs run the length of the pipe, so that the shading closes smoothly around it.
        Vector3[][] ribs = [.. Enumerable.Range(0, sides).Reverse().Select(side => rings.Select(ring => ring[side]).ToArray())];
        site.Skin(finish, ribs.Looped());
        if (radius * site.Scale < 0.6f)
            return;
        site.Face(finish, rings[0]);
        site.Face(finish, [.. rings[^1].Reverse()]);
    }

    /// <summary>A straight pipe.</summary>
    public static void Bar(this Site site, Finish finish, Vector3 from, Vector3 to, float radius, int sides = 5) =>
        site.Tube(finish, [from, to], radius, sides);

    /// <summary>An unseen box that stands in for a shape too fine to collide with.</summary>
    public static void Blocker(this Site site, float width, float height, float depth) =>
        site.Box(Finish.Unseen, width, height, depth);
}
