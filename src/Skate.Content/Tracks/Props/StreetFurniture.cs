/*
 * Builds street and park furniture from simple solids placed relative to a site. Much of the
 * visible detail goes to Decor, while plain lathes and boxes, or a Blocker of roughly the same
 * size, carry the contact. Lines to grind are laid separately at the height of the visible edges,
 * so a changed dimension has to be carried over to the Blocker and Grind calls beside it. Bunting
 * hangs its flags from the path that Wire returns.
 */
namespace Skate.Content.Tracks;

/// <summary>What stands about in parks and streets. Long things lie along z.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// Bunting takes these in turn by remainder, so the list may have any length but zero.
    /// </summary>
    private static readonly uint[] FlagColours = [0xF25C4A, 0xFFD24A, 0x36B7C4, 0xF6F0E4, 0x7BC258];

    /// <summary>A street lamp whose arm reaches along z.</summary>
    public static void Lamp(this Site site, float height = 58f, uint light = 0xFFF3D0)
    {
        // The post ends where the arm begins, at height - 6. It has to rise past the foot's last
        // ring at 9, so the height must be over 15.
        site.Lathe(Finishes.DarkMetal, Outline.Of(1.7f, 0f, 1.5f, 7f, 0.8f, 9f, 0.6f, height - 6f), sides: 6);
        site.Decor.Tube(Finishes.DarkMetal, Paths.Of(0f, height - 6f, 0f, 0f, height - 1.5f, 2f, 0f, height, 7f, 0f, height, 11f),
            0.55f, sides: 4);
        // Stands under the end of the arm, at z = 11. The cap is 3.2 high, so its tip at height +
        // 0.2 just closes over the arm.
        Site head = site.At(0f, 11f).Up(height - 3f).Decor;
        head.Lathe(Finishes.DarkMetal, Outline.Of(4f, 0f, 1.8f, 2.6f, 0f, 3.2f), sides: 8);
        head.Lathe(Finish.Glow(light), Outline.Of(0f, -1.6f, 4f, 0f), sides: 8);
    }

    /// <summary>Its seat faces +x, and the seat's edge can be ground.</summary>
    public static void Bench(this Site site, float length = 40f, uint rgb = 0xC48A50)
    {
        Finish wood = Finishes.Planks.Tinted(rgb);
        // Boxes stand on their site, so the seat's top is at 4 + 1 = 5, the height used for the
        // Blocker and the grind line below. The quarter turn lays the length along z.
        site.Turned(90f).Up(4f).Decor.Box(wood, length, 1f, 6f);
        site.At(-3f, 0f, 90f).Up(6.2f).Tilted(-12f).Decor.Box(wood, length, 4.4f, 0.8f);
        foreach (float z in new[] { 3f - length / 2f, length / 2f - 3f })
            site.At(0f, z, 90f).Decor.Extrude(Finishes.DarkMetal, Outline.Of(
                -3.6f, 0f, -4.6f, 10f, -3.6f, 10f, -2.6f, 4f, 2.4f, 4f, 2.8f, 0f, 1.6f, 0f, 1.2f, 3f, -2f, 3f, -2.4f, 0f), 1f);
        site.Blocker(6f, 5f, length);
        site.Grind(Paths.Of(2.6f, 5f, -length / 2f, 2.6f, 5f, length / 2f));
    }

    public static void PicnicTable(this Site site, float length = 44f)
    {
        // Each is x, underside and width; with boards 1 thick the tops come to 8 and 4.6, which
        // the blockers and grind lines repeat.
        foreach ((float x, float y, float width) in new[] { (0f, 7f, 9f), (-8f, 3.6f, 3.4f), (8f, 3.6f, 3.4f) })
            site.At(x, 0f, 90f).Up(y).Decor.Box(Finishes.Planks, length, 1f, width);
        foreach (float z in new[] { 5f - length / 2f, length / 2f - 5f })
        {
            Site trestle = site.At(0f, z, 90f).Decor;
            trestle.Extrude(
                Finishes.Bark, Outline.Of(-7f, 0f, -3f, 7f, 3f, 7f, 7f, 0f, 5.4f, 0f, 2f, 6f, -2f, 6f, -5.4f, 0f), 1f);
            // The crossbar's top is at 3.6, right under the seats, and its 18 reaches out to 9 on
            // both sides to carry them.
            trestle.Up(2.6f).Box(Finishes.Bark, 1.4f, 1f, 18f);
        }
        // Two boxes follow the stepped shape: a wide one up to the seats and a narrow one up to
        // the table top.
        site.Blocker(19f, 4.6f, length);
        site.Blocker(9f, 8f, length);
        foreach ((float x, float y) in new[] { (0f, 8f), (-8.6f, 4.6f), (8.6f, 4.6f) })
            site.Grind(Paths.Of(x, y, -length / 2f, x, y, length / 2f));
    }

    public static void Bin(this Site site, uint rgb = 0x3E8660)
    {
        site.Lathe(Finishes.Corrugated.Sized(14f).Tinted(rgb), Outline.Of(2.9f, 0f, 3.5f, 9f), sides: 8);
        // The lid starts at 8.6, below the bin's rim at 9, and is wider than it, so no gap shows.
        // Its middle dips from 11.2 to 10.
        site.Lathe(Finishes.DarkMetal, Outline.Of(3.9f, 8.6f, 3.9f, 9.8f, 2f, 11.2f, 0f, 10f), sides: 8);
        site.Footing(Outline.Circle(2.8f, 8), 3f);
    }

    public static void Hydrant(this Site site)
    {
        Finish red = Finishes.Metal.Tinted(0xE0483A);
        site.Lathe(red, Outline.Of(2.2f, 0f, 1.5f, 1f, 1.5f, 6f, 2.1f, 6.3f, 1.3f, 8f, 0f, 8.8f), sides: 7);
        // The side caps reach 2.7 out from a barrel of 1.5, but as decoration they don't widen
        // what the skater meets.
        site.Decor.Bar(red, new Vector3(-2.7f, 4.6f, 0f), new Vector3(2.7f, 4.6f, 0f), 0.8f);
    }

    /// <summary>Its head is towards +z.</summary>
    public static void Lounger(this Site site, uint rgb)
    {
        // Extrude runs the outline's first number along z and the thickness, 8, across it; the
        // back therefore rises towards +z.
        site.Decor.Extrude(Finishes.Planks.Sized(12f).Tinted(rgb),
            Outline.Of(-11f, 3f, -11f, 4f, 4f, 4f, 11f, 10f, 11.6f, 9.2f, 4.4f, 3f), 8f, Finishes.Plaster);
        foreach (float z in new[] { -8f, 4f })
            site.At(0f, z).Decor.Box(Finishes.Plaster, 7.6f, 3f, 0.8f);
        // As high as the flat part only; the back, which rises to 10, is just drawn.
        site.Blocker(8f, 4f, 22f);
    }

    /// <summary>Too light to stop a skater.</summary>
    public static void TrafficCone(this Site site)
    {
        // Neighbouring bands share a radius and height where they meet, 1.35 at 3 and 0.95 at 4.8,
        // so the colours join without a step.
        site.Decor.Lathe(Finish.Plain(0xFF7A2E), Outline.Of(3f, 0f, 1.9f, 0.5f, 1.35f, 3f), sides: 6);
        site.Decor.Lathe(Finish.Plain(0xF6F0E4), Outline.Of(1.35f, 3f, 0.95f, 4.8f), sides: 6);
        site.Decor.Lathe(Finish.Plain(0xFF7A2E), Outline.Of(0.95f, 4.8f, 0.3f, 7.2f), sides: 6);
    }

    /// <summary>A raised bed whose rim can be ground. Plant it from <see cref="Site.OnLevel"/>.</summary>
    public static void Planter(this Site site, Vector2[] outline, float height = 5.5f, Finish? side = null, Finish? bed = null)
    {
        const float rim = 5f;
        // Clockwise puts the inside on the right of the path, where positive distances in the
        // profiles lie: the rim runs from 0.4 outside to 5 inside.
        Vector3[] foot = outline.Clockwise().AtHeight(0f);
        site.Sweep(side ?? Finishes.Bricks, foot, Outline.Of(0f, 0f, 0f, height - 1.2f), closed: true);
        site.Up(height)
            .Sweep(Finishes.Concrete.Tinted(0xEFE8DA), foot, Outline.Of(-0.4f, -1.2f, -0.4f, 0f, rim, 0f), closed: true);
        // Starts where the rim ends, at the same height, so the outline must be more than 10
        // across to leave a bed.
        site.Face(bed ?? Finishes.Grass, outline.Clockwise().Grown(-rim).AtHeight(height));
        site.Up(height).Grind(foot.Looped());
        site.Footing(outline);
    }

    public static void Parasol(this Site site, uint rgb)
    {
        site.Cylinder(Finishes.Metal, 0.45f, 26f, sides: 4);
        // Looping repeats the first point, so eight panels take their pairs from nine points
        // without running over the end. An even count keeps the two colours alternating all the
        // way round.
        Vector2[] rim = Outline.Circle(15f, 8).Looped();
        for (int i = 0; i < rim.Length - 1; i++)
            site.Decor.Face(Finish.Plain(i % 2 == 0 ? rgb : 0xF6F0E4) with { IsTwoSided = true },
                [Vec.Up * 27f, .. rim[i..(i + 2)].AtHeight(22f)]);
    }

    /// <summary>Rows of seats that rise along z from the site; each can be ground.</summary>
    public static void Bleachers(this Site site, float width, int rows, uint seats = 0x3C86C4)
    {
        const float rise = 5f, going = 9f;
        for (int row = 0; row < rows; row++)
        {
            Site tier = site.At(0f, (row + 0.5f) * going);
            // Every tier is solid from the ground up and leaves 0.8 for its seat: the third stops
            // at 14.2 and its seat brings it to 15, where its front edge is ground.
            tier.Box(Finishes.Concrete, width, (row + 1) * rise - 0.8f, going);
            tier.At(0f, -1.8f).Up((row + 1) * rise - 0.8f).Box(Finishes.Planks.Tinted(seats), width + 1f, 0.8f, 6f);
            site.At(0f, row * going).Up((row + 1) * rise).Grind([Vec.Right * -width / 2f, Vec.Right * width / 2f]);
        }
        site.Footing(Outline.Between(-width / 2f, 0f, width / 2f, rows * going));
    }

    /// <summary>A wooden pole whose cross-arm lies along x.</summary>
    public static void UtilityPole(this Site site, float height = 85f)
    {
        site.Lathe(Finishes.Bark, Outline.Of(1.7f, 0f, 1.2f, height + 5f), sides: 5);
        // The arm's top is level with the given height; the pole goes on 5 above it.
        site.Up(height - 1.4f).Decor.Box(Finishes.Bark, 22f, 1.4f, 1.4f);
    }

    /// <summary>A sagging wire. Returns its path, for hanging things on or for <see cref="Markers.Grind"/>.</summary>
    public static Vector3[] Wire(this Site site, Vector3 from, Vector3 to, float sag, float radius = 0.22f)
    {
        // The dip is a parabola: nothing at the ends and the full sag at t = 0.5. With a sag of 8,
        // the first point in from either end hangs about 4.4 lower. The path is in this site's
        // frame, so use it with the same site.
        Vector3[] path = [.. Enumerable.Range(0, 7).Select(i => i / 6f)
            .Select(t => Vec.Lerp(from, to, t) - Vec.Up * (4f * sag * t * (1f - t)))];
        site.Decor.Tube(Finish.Plain(0x30323A), path, radius, sides: 3);
        return path;
    }

    /// <summary>A string of little flags.</summary>
    public static void Bunting(this Site site, Vector3 from, Vector3 to, float sag = 8f)
    {
        Vector3[] points = Paths.Resample(site.Wire(from, to, sag, 0.15f), 7f);
        for (int i = 1; i < points.Length; i++)
        {
            // A flag covers the first 70% of each step, which leaves a gap before the next: about
            // 4.9 of cloth to 2.1 of bare wire.
            Vector3 end = Vec.Lerp(points[i - 1], points[i], 0.7f);
            Finish cloth = Finish.Plain(FlagColours[i % FlagColours.Length]) with { IsTwoSided = true };
            site.Decor.Face(cloth, points[i - 1], end, (points[i - 1] + end) / 2f - Vec.Up * 5.5f);
        }
    }
}
