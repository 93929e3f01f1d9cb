/*
 * Builds trees, shrubs, hedges and grass at a site. The larger trees are modelled at a fixed size,
 * then scaled by the wanted height and a factor from Chance, so the numbers inside them are model
 * units. Tree, FarTree and Bush share Crown, which draws a ball of leaves and hangs sprigs on it
 * through Card. Foliage mostly goes to Decor, while trunks, the body of a hedge and the unseen
 * core of a bush go to the site itself and take its contact.
 */
namespace Skate.Content.Tracks;

/// <summary>Trees and shrubs. No two are alike, as each takes its shape from its place.</summary>
public static class Plants
{
    private const uint Green = 0x7DB247;

    private static readonly Finish Sprig = new(Finishes.Folder + "sprig", 1f) { Blend = Blend.Cutout, IsTwoSided = true };
    /// <summary>
    /// Copies the cut-out blend and two sides from Sprig, so it must stay below it: static fields
    /// are set in the order they are written.
    /// </summary>
    private static readonly Finish Blades = Sprig with { Texture = Finishes.Folder + "tuft", CastsShadows = false };

    /// <summary>A broad-leaved tree of about 230 triangles.</summary>
    public static void Tree(this Site site, float height = 80f, uint leaves = Green)
    {
        // The model is 80 high; a Chance of 0.5 makes the last factor exactly 1. The numbers given
        // to Chance keep the turn and the size independent.
        Site tree = site.Turned(360f * site.Chance()).Scaled(height / 80f * (0.88f + 0.24f * site.Chance(1)));
        tree.Lathe(Finishes.Bark, Outline.Of(3.8f, 0f, 2.4f, 5f, 1.8f, 46f), sides: 6);
        tree.Up(62f).Crown(leaves, 19f, sprigs: 9);
        foreach (Vector2 spoke in Outline.Circle(15f, 3))
        {
            // Bough and small crown share this height and spoke, so they meet; change one and the
            // crown floats off its bough.
            float y = 45f + 8f * tree.At(spoke).Chance();
            tree.Decor.Bar(Finishes.Bark, Vec.Up * 26f, new Vector3(spoke.X, y, spoke.Y), 0.55f, sides: 4);
            tree.At(spoke).Up(y).Crown(leaves, 14f, sprigs: 6);
        }
    }

    /// <summary>A tree of about 60 triangles, for beyond the bounds.</summary>
    public static void FarTree(this Site site, float height = 90f, uint leaves = Green)
    {
        // Taking Decor first makes the trunk decoration too, unlike the trunk of Tree.
        Site tree = site.Decor.Scaled(height / 80f * (0.8f + 0.4f * site.Chance(1)));
        tree.Lathe(Finishes.Bark, Outline.Of(3f, 0f, 2f, 30f), sides: 4);
        tree.Up(48f).Crown(leaves, 29f, sprigs: 7);
    }

    /// <param name="bare">Where the boughs begin, as a share of the height: above the camera, if one can ride past.</param>
    public static void Pine(this Site site, float height = 100f, float bare = 0.2f, uint needles = 0x4C8A58)
    {
        Site tree = site.Turned(360f * site.Chance()).Scaled(height / 100f * (0.85f + 0.3f * site.Chance(1)));
        tree.Lathe(Finishes.Bark, Outline.Of(3f, 0f, 2f, 26f), sides: 5);
        float lowest = 100f * bare;
        // The trunk must end 6 above the lowest boughs to pass the cone's hollow underside, which
        // is 5 up at the axis. At a bare of 0.2 the first piece, 26 high, just does; at 0.35 this
        // one carries on from 26 to 41.
        if (lowest > 20f)
            tree.Decor.Lathe(Finishes.Bark, Outline.Of(2f, 26f, 1.6f, lowest + 6f), sides: 5);
        for (int tier = 0; tier < 4; tier++)
        {
            // Each cone is at least 30 high but only 17 above the last, so they overlap. The tip
            // is 81 above the lowest boughs, so a larger bare makes the tree taller.
            Vector2[] cone = Outline.Of(0f, 5f, 24f - 4.6f * tier, 0f, 0f, 36f - 2f * tier);
            tree.Turned(25f * tier).Up(lowest + 17f * tier)
                .Decor.Lathe(Finishes.Leaves.Tinted(needles).Shaded(0.85f + 0.08f * tier), cone, sides: 7);
        }
    }

    public static void Palm(this Site site, float height = 95f, uint leaves = 0x5FA04A)
    {
        Site tree = site.Turned(360f * site.Chance()).Scaled(height / 95f * (0.85f + 0.3f * site.Chance(1)));
        tree.Tube(Finishes.Bark.Tinted(0xA88A66), Paths.Of(0f, -1f, 0f, 0f, 30f, 1f, 0f, 62f, 5f, 0f, 90f, 12f), 2f, sides: 5);
        // Each point is distance out, height and half width. The second, (9, 7, 4), becomes the
        // rib (-4, 5, 9), (0, 7, 9), (4, 5, 9), whose edges droop by half the half width.
        Vector3[] spine = Paths.Of(0f, 0f, 0.6f, 9f, 7f, 4f, 20f, 7f, 4.4f, 29f, 1f, 2.6f, 34f, -8f, 0f);
        Vector3[][] ribs =
            [.. spine.Select(at => Paths.Of(-at.Z, at.Y - at.Z / 2f, at.X, 0f, at.Y, at.X, at.Z, at.Y - at.Z / 2f, at.X))];
        for (int frond = 0; frond < 10; frond++)
        {
            Finish leaf = Finishes.Leaves.Tinted(leaves).Shaded(frond % 2 == 0 ? 1.1f : 0.9f) with { IsTwoSided = true };
            tree.At(0f, 12f, 36f * frond).Up(90f).Tilted(frond % 2 == 0 ? -24f : 16f).Decor.Skin(leaf, ribs);
        }
    }

    public static void Bush(this Site site, float radius = 9f, uint leaves = 0x639E45)
    {
        radius *= 0.85f + 0.3f * site.Chance();
        site.Up(radius * 0.45f).Crown(leaves, radius, sprigs: 6);
        // Crown is only decoration, so this unseen cylinder gives the bush its contact. It is
        // narrower than the leaves and about as high: they reach 0.45 + 0.81 = 1.26 of the radius.
        site.Lathe(Finish.Unseen, Outline.Of(radius * 0.7f, 0f, radius * 0.7f, radius * 1.3f), sides: 6);
    }

    /// <summary>A clipped hedge along a path.</summary>
    public static void Hedge(this Site site, Vector2[] path, float height = 16f, float width = 12f, uint leaves = 0x5C9844)
    {
        float half = width / 2f;
        // The top corners are cut 3 down and 2.5 in, so a width under 5 would make the cuts cross.
        Vector2[] profile =
            Outline.Of(-half, 0f, -half, height - 3f, 2.5f - half, height, half - 2.5f, height, half, height - 3f, half, 0f);
        site.Sweep(Finishes.Leaves.Tinted(leaves), path.AtHeight(0f), profile);
        site.SweepEnds(Finishes.Leaves.Tinted(leaves), path.AtHeight(0f), profile);
        site.Footing(path.Widened(width));

        // Beyond the bounds nobody comes close enough to miss the loose sprigs.
        foreach (Site spot in site.Contact == Contact.None ? [] : site.Along(path, 13f))
            spot.At(width * (spot.Chance() - 0.5f) * 0.6f, 0f, 360f * spot.Chance(1)).Up(height - 3f)
                .Card(Sprig.Tinted(leaves), 6f, Vec.Up);
    }

    /// <summary>Long grass, or with a bright tint, flowers.</summary>
    public static void Tuft(this Site site, float height = 6f, uint rgb = 0x9CC257)
    {
        foreach (float yaw in new[] { 0f, 90f })
            site.Turned(yaw).Up(height / 2f).Card(Blades.Tinted(rgb), height / 2f, Vec.Up);
    }

    /// <summary>A lumpy ball of leaves, light above and dark below, whose outline is broken by cut-out sprigs.</summary>
    private static void Crown(this Site site, uint leaves, float radius, int sprigs)
    {
        // Runs from the bottom, ring 0, to the top, ring 4, so the shading below rises from 0.7 to
        // 1.06.
        Vector2[] profile = Outline.Arc(radius * 0.9f, 180f, 0f, 4);
        Vector3[][] ribs = [.. Outline.Circle(1f, 6).Select(Rib)];
        float shade = 0.92f + 0.16f * site.Chance(2);
        site.Decor.Skin(Finishes.Leaves.Tinted(leaves), ribs.Looped(), ring => Color.White.Scaled(shade * (0.7f + 0.09f * ring)));
        for (int i = 0; i < sprigs; i++)
        {
            // Falls from 0.75 towards -0.4, which keeps the square root below real. Steps of 137.5
            // degrees keep successive sprigs from lining up.
            float height = 0.75f - 1.15f * i / sprigs;
            Site twig = site.Turned(137.5f * i + 360f * site.Chance(3)).At(0f, radius * 0.62f * MathF.Sqrt(1f - height * height))
                .Up(height * radius * 0.68f);
            twig.Turned(i % 2 * 70f).Card(Sprig.Tinted(leaves).Shaded(shade * (0.92f + 0.2f * height)), radius * 0.66f,
                twig.Position - site.Position + Vec.Up * radius * 0.4f);
        }

        // Only the distance out varies, so the ribs still meet at both poles. The factor 9 gives
        // each corner its own number while there are at most nine rings.
        Vector3[] Rib(Vector2 spoke, int side) =>
            [.. profile.Select((at, ring) =>
                (new Vector3(spoke.X, 0f, spoke.Y) * at.X * (0.9f + 0.25f * site.Chance(9 * side + ring))).WithY(at.Y * 0.9f))];
    }

    /// <summary>An upright square seen from both sides, lit as if it faced that way in the world.</summary>
    private static void Card(this Site site, Finish finish, float half, Vector3 facing)
    {
        // Turned back into the site's frame, so that the site's own rotation brings it round to
        // the wanted world direction.
        Vector3 normal = site.Rotation.Inverse().Turn(facing.Unit());
        Vertex[] corners = [.. Outline.Rect(2f, 2f)
            .Select(at => new Vertex(new Vector3(at * half, 0f), normal, new Vector2(1f + at.X, 1f - at.Y) / 2f, Color.White))];
        site.Decor.Triangle(finish, corners[0], corners[1], corners[2]);
        site.Decor.Triangle(finish, corners[0], corners[2], corners[3]);
    }
}
