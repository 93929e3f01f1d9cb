/*
 * Makes the yard's scrap: wrecks and their stacks, bales, tyres, heaps, girders, pipes and drums.
 * The visible parts are mostly decor, while unseen prisms, blockers and screens give the simple
 * shapes to collide with. A change to how something looks therefore needs the same change to its
 * solid shape. WreckRow calls WreckStack, which calls Wreck, and Heap uses Wreck again for the
 * pieces that stick out. Size, paint and tilt vary through Chance and PaintAt, which are asked on
 * the site of the piece.
 */
namespace Skate.Content.Tracks;

// What the yard is full of. There are hundreds of these, so each has few triangles and collides as a plain box.
public sealed partial class JunkYard
{
    /// <summary>
    /// WreckHeight is less than a car's 11.5, because the underside is 1.5 above its origin: the
    /// next floor comes at 12, half a unit over the roof below.
    /// </summary>
    private const float WreckHeight = 10.5f, BaleSize = 18f;

    private static readonly Finish WreckSide = new(Folder + "wreck_side", 1f) { Blend = Blend.Cutout };
    private static readonly Finish WreckNose = new(Folder + "wreck_nose", 1f);

    /// <summary>A car with its roof pressed in, along z. Its flanks and ends are pictures.</summary>
    private static void Wreck(Site site)
    {
        // Wreck is decor throughout and has no solid shape; whoever calls it must add one.
        const float half = 9f, length = 46f;
        uint paint = PaintAt(site);
        Site body = site.Decor;
        // The path runs across the car, so the outlines below are its side view, with z first and
        // then height.
        Vector3[] across = Paths.Of(half, 0f, 0f, -half, 0f, 0f);
        body.Sweep(Flaking.Tinted(paint), across, Outline.Of(-23f, 6.4f, -21f, 7.4f, -15f, 7.4f));
        body.Sweep(Finish.Plain(0x2C3C44), across, Outline.Of(-15f, 7.4f, -10f, 11.5f));
        // The dip to 10.8 between two ends at 11.5 is the pressed-in roof.
        body.Sweep(Flaking.Tinted(paint), across, Outline.Of(-10f, 11.5f, -3f, 10.8f, 4f, 11.5f));
        body.Sweep(Finish.Plain(0x2C3C44), across, Outline.Of(4f, 11.5f, 10f, 7.4f));
        body.Sweep(Flaking.Tinted(paint), across, Outline.Of(10f, 7.4f, 20f, 7.2f, 23f, 6.4f));
        // Listed from back to front, against the order of the upper panels, so that it faces down.
        body.Sweep(Yard.Rubber, across, Outline.Of(23f, 1.5f, -23f, 1.5f));
        body.At(half, 0f, -90f).Picture(WreckSide.Tinted(paint), length, 11.5f);
        // Both flanks face the same way, so this one must be two-sided to show on the outside of
        // the car.
        body.At(-half, 0f, -90f).Picture(WreckSide.Tinted(paint) with { IsTwoSided = true }, length, 11.5f);
        foreach (Site end in new[] { body, body.Turned(180f) })
            end.At(0f, -length / 2f).Up(1.5f).Picture(WreckNose.Tinted(paint), 2f * half, 4.9f);
    }

    private static void WreckStack(Site site, int count)
    {
        for (int level = 0; level < count; level++)
        {
            // One draw drives shift, turn and tilt. A Chance of 0.75 gives a luck of 0.25: 0.75
            // aside, 1.5 along, 4 degrees of turn and, above the ground level, 1.75 of tilt. The
            // second draw turns some cars back to front.
            float luck = site.Chance(level) - 0.5f, flip = site.Chance(level + 9) < 0.5f ? 180f : 0f;
            Wreck(site.At(3f * luck, 6f * luck, flip + 16f * luck).Up(level * WreckHeight).Tilted(level > 0 ? 7f * luck : 0f));
        }
        site.Blocker(20f, count * WreckHeight, 50f);
        site.Footing(Outline.Rect(12f, 42f), 11f);
    }

    /// <summary>Stacks nose to tail along a straight line.</summary>
    private static void WreckRow(Site yard, float x0, float z0, float x1, float z1)
    {
        // A step of 47 leaves 1 unit between cars 46 long. The cast rounds down, so a Chance of
        // 0.3 gives 3 cars, 0.5 gives 4 and 0.9 gives 5.
        foreach (Site spot in yard.Along(Outline.Of(x0, z0, x1, z1), 47f))
            WreckStack(spot, 3 + (int)(2.6f * spot.Chance(20)));
    }

    /// <summary>Cars that the press has turned into cubes.</summary>
    private static void Bales(Site site, int count)
    {
        for (int level = 0; level < count; level++)
        {
            Site bale = site.Turned(14f * (site.Chance(level) - 0.5f)).Up(level * BaleSize).Decor;
            Finish crushed = new Finish(Folder + "crushed", 26f).Tinted(PaintAt(bale));
            bale.Block(crushed, Outline.Rect(BaleSize + 2f, BaleSize + 2f), BaleSize, 1.2f);
        }
        // Stays unturned and is 2 wider than a bale, to take in the turned corners.
        site.Blocker(BaleSize + 4f, count * BaleSize, BaleSize + 4f);
        site.Footing(Outline.Rect(BaleSize - 2f, BaleSize - 2f));
    }

    private static void Tyres(Site site, int count)
    {
        for (int level = 0; level < count; level++)
            site.At(site.Chance(level) - 0.5f, site.Chance(level + 9) - 0.5f).Up(level * 3.6f).Scaled(1.4f).Decor.Tyre();
        site.Blocker(9f, count * 3.6f, 9f);
    }

    /// <summary>A hill of scrap, too steep to ride, with larger things sticking out of it.</summary>
    private static void Heap(Site site, float radius, float height, int bits)
    {
        // Pairs of radius share and height share, from foot to peak. The foot goes slightly below
        // the ground, so no gap shows under the rim.
        Vector2[] profile = Outline.Of(1f, -0.02f, 0.78f, 0.36f, 0.5f, 0.66f, 0.24f, 0.93f, 0f, 1f);
        Vector3[][] ribs =
            Solids.Mound(radius, height, 10, profile, (side, ring) => 0.86f + 0.24f * site.Chance(5 * side + ring));
        site.Decor.Skin(Scrap.Sized(80f + radius / 3f), ribs.Looped(), ring => Color.White.Scaled(0.8f + 0.05f * ring));
        // The solid shape uses the lowest factor, 0.86, and rises straight up, which is why the
        // hill cannot be ridden.
        site.Prism(Finish.Unseen, Outline.Circle(radius * 0.86f, 10), height);
        for (int bit = 0; bit < bits; bit++)
        {
            // With ten ribs a step of 3 visits them all before one comes round again. Rings 1 to 3
            // leave out the foot and the peak.
            Vector3 point = ribs[bit * 3 % ribs.Length][1 + bit % 3];
            // Sunk 3 below the surface, so that the piece seems stuck in the heap.
            Site place = site.At(point.X, point.Z, 137f * bit).Up(point.Y - 3f).Tilted(50f * site.Chance(bit) - 25f, 18f).Decor;
            switch (bit % 4)
            {
                case 0: Wreck(place); break;
                case 1: place.Bar(Finishes.Rust, Vector3.Zero, new Vector3(8f, 26f, 10f), 1.5f); break;
                case 2: place.Box(Flaking.Tinted(PaintAt(place)), 9f, 16f, 8f); break;
                default: place.Up(5f).Tilted(50f).Scaled(1.8f).Tyre(); break;
            }
        }
    }

    /// <summary>A steel beam whose top follows the path and which can be ground.</summary>
    /// <param name="onwards">Where the grind carries on beyond the beam's end.</param>
    private static void Girder(Site site, Vector3[] path, Finish finish, params Vector3[] onwards)
    {
        // An I-shaped section with its top at height 0, which is why the beam's top follows the
        // path. It is listed open: the sweep closes it with Looped, and the ends take it as it is.
        Vector2[] section = Outline.Of(-2.2f, -4f, -2.2f, -3.4f, -0.4f, -3.4f, -0.4f, -0.6f, -2.2f, -0.6f, -2.2f, 0f, 2.2f, 0f,
            2.2f, -0.6f, 0.4f, -0.6f, 0.4f, -3.4f, 2.2f, -3.4f, 2.2f, -4f);
        site.Decor.Sweep(finish, path, section.Looped());
        site.Decor.SweepEnds(finish, path, section);
        site.As(Contact.Rail).Sweep(Finish.Unseen, path, Outline.Of(-0.6f, -6f, -0.6f, 0f, 0.6f, 0f, 0.6f, -6f));
        // The extra points lengthen the grind alone; beam and contact shape end with the path.
        site.Grind([.. path, .. onwards]);
    }

    /// <summary>A length of big pipe on the ground, along z.</summary>
    private static void Pipe(Site site, float length, Finish finish)
    {
        const float radius = 3f;
        site.Up(radius).Decor.Bar(finish, Vec.Forward * -length / 2f, Vec.Forward * length / 2f, radius, sides: 8);
        // Collars 2 long that stand out 0.2 past both ends. For a length of 40 they start at
        // -20.2, 0 and 18.2.
        foreach (float z in new[] { -length / 2f - 0.2f, 0f, length / 2f - 1.8f })
            site.At(0f, z).Up(radius).Decor.Bar(Finishes.Rust, Vector3.Zero, Vec.Forward * 2f, radius + 0.5f, sides: 8);
        // An upright screen along the middle, as high as the pipe, stands in for the round shape;
        // the grind line lies on its top edge.
        site.As(Contact.Rail).Screen(Outline.Of(0f, -length / 2f, 0f, length / 2f), 2f * radius);
        site.Grind(Paths.Of(0f, 2f * radius, -length / 2f, 0f, 2f * radius, length / 2f));
        site.Footing(Outline.Rect(2f, length), 6f);
    }

    private static void Drums(Site site)
    {
        // Paint is asked at the drum's own place, not at the group's, so the three can differ.
        foreach (Vector2 point in Outline.Circle(4.6f, 3))
            site.At(point).Decor.Barrel(Flaking.Sized(24f).Tinted(PaintAt(site.At(point))));
        site.Prism(Finish.Unseen, Outline.Circle(8f, 6), 10.5f);
        site.Mark(Picture("oil"), 44f, 44f);
    }
}
