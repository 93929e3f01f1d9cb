/*
 * Builds the closed road, the car park with its neon sign and office, and the filling station.
 * Each method takes a Site and works in that site's own axes, so a piece can be moved or turned by
 * its caller; Road and CarPark place theirs from the middle of the grounds. Things that stand on a
 * raised surface use OnLevel with the same height that the surface was built with, and such pairs
 * must be changed together. Two-sided pieces are built once and repeated on a site turned by 180
 * degrees.
 */
namespace Skate.Content.Tracks;

public sealed partial class SunsetRoad
{
    /// <summary>
    /// The road covers z from -510 to -394. CarPark starts its paving at a literal -394, so a
    /// change here has to be carried over there.
    /// </summary>
    private const float RoadMiddle = -452f, RoadWidth = 116f;

    private static readonly RampStyle HomeMade = RampStyle.Wood with { Side = Finishes.Planks.Tinted(Magenta) };

    /// <summary>Shut at both ends, where the locals have dragged their ramps across it.</summary>
    private static void Road(Site grounds)
    {
        const float far = 2600f;
        Finish tar = Finishes.Asphalt.Tinted(0x7A7684);
        grounds.At(0f, RoadMiddle).Pave(tar, Outline.Rect(2f * HalfWidth, RoadWidth));
        // In both turned sites z leads outwards along the road, so one set of numbers serves both
        // ends.
        foreach (Site end in new[] { grounds.At(0f, RoadMiddle, 90f), grounds.At(0f, RoadMiddle, -90f) })
        {
            end.Decor.Face(tar with { CastsShadows = false },
                Outline.Between(-RoadWidth / 2f, HalfWidth, RoadWidth / 2f, far).AtHeight(0.3f));
            // Runs the whole length on one side only; the pass for the other end, half a turn
            // round, draws the opposite line.
            end.Line(Outline.Of(RoadWidth / 2f - 6f, -610f, RoadWidth / 2f - 6f, 610f));
            // Dashes and gaps are both 30 long. Starting at 15 leaves 30 between the first dashes
            // of the two ends, so the rhythm holds across the middle; the last dash ends at 585.
            for (float z = 15f; z < 590f; z += 60f)
                end.Line(Outline.Of(0f, z, 0f, z + 30f), 2.2f, Amber);
            end.At(0f, HalfWidth - 26f).QuarterPipe(RoadWidth, 28f, 27f, HomeMade);
            // The 28 is the height of the ramp before it, so the railing stands on its deck.
            end.OnLevel(28f).At(0f, HalfWidth).BoundaryRailing(Outline.Of(1f - RoadWidth / 2f, 0f, RoadWidth / 2f - 1f, 0f));
            end.At(0f, HalfWidth - 3f).Decor.Signboard(Picture("road_closed"), 56f, 22f, 36f);
            end.At(0f, 540f).Mark(Picture("shield"), 40f, 40f);
            end.At(52f, 595f).TrafficCone();
            end.At(-50f, 588f).TrafficCone();
        }
        grounds.Wear(Outline.Between(-560f, -490f, 560f, -410f), 14);
        grounds.At(-300f, -490f, 90f).Barrier(150f, Whitewash);
        grounds.At(290f, -490f, 90f).Barrier(150f, Finishes.Concrete.Tinted(Amber));
    }

    private static void CarPark(Site grounds)
    {
        Vector2[] lot = Outline.Between(-430f, -394f, CourtEast, CourtFront);
        grounds.Pave(Finishes.Asphalt.Tinted(0xA39CA6), lot);
        grounds.Wear(Outline.Between(-390f, -340f, 330f, -90f), 18);
        NeonSign(grounds.At(-110f, -300f));
        Office(grounds.At(-520f, -55f));

        // Seven bays of 32 make 224, from x 120 to 344. The ledge on the next line has that length
        // and is centred on 232, so it closes off the heads of the bays.
        grounds.At(120f, -350f).ParkingBays(0xE8533F, 0, 0x6FD0C8, 0, 0, Cream, 0);
        grounds.At(232f, -388f, 90f).Ledge(224f, 4f, 7f, Finishes.Concrete.Tinted(Amber));
        grounds.At(-310f, -388f, 90f).Ledge(170f, 4f, 7f, Finishes.Concrete.Tinted(Amber));
        grounds.At(-330f, -352f, 8f).Van(Finishes.Metal.Tinted(0xF2C245));
        grounds.At(-376f, -350f).ParkingBays(0, 0, 0, 0);
        grounds.At(20f, -375f).Mark(Decals.Arrow, 18f, 36f);

        // Straight on from the start: a table-top, a rail and the pool. Across it: ledge, table-top and rail to the ramp.
        grounds.At(20f, -215f).Funbox(Outline.Rect(56f, 56f), 10f, 30f, HomeMade);
        grounds.At(20f, -215f).OnLevel(10f).Mark(Picture("shield"), 40f, 40f);
        grounds.At(45f, -60f).Rail(110f, finish: Finishes.Metal.Tinted(Magenta));
        grounds.At(185f, -200f, 90f).Rail(120f, finish: Finishes.Metal.Tinted(Turquoise));
        // Turned by 90 degrees, its 170 runs along x from -305 to -135. The agaves and the palm
        // below stand on its height of 5.
        grounds.At(-220f, -200f, 90f).Planter(Outline.Rect(30f, 170f).Rounded(14f), 5f, Stucco, Desert);
        foreach (float x in new[] { -280f, -220f, -160f })
            Agave(grounds.At(x + 22f, -200f).OnLevel(5f));
        grounds.At(-280f, -200f).OnLevel(5f).Palm(125f);
        grounds.At(CourtEast - 26f, -200f, 90f).QuarterPipe(150f, 26f, 22f, HomeMade);
        grounds.At(CourtEast - 26f, -200f, 90f).RampPoster(Decals.Graffiti[5], 70f, 26f);
        grounds.At(CourtEast - 4f, -200f, -90f).Poster(Decals.Graffiti[0], 52f, 26f);
        foreach (Site lamp in new[] { grounds.At(105f, -385f), grounds.At(-410f, -385f), grounds.At(215f, -56f, 180f) })
        {
            lamp.Lamp(62f, 0xFFE2A0);
            lamp.At(0f, 14f).Mark(Decals.Glow.Tinted(0xFFB050, 0.3f), 80f, 80f);
        }
    }

    /// <summary>The landmark of the place, on an island whose rim can be ground all the way round.</summary>
    private static void NeonSign(Site site)
    {
        const float width = 96f, height = 72f, above = 46f;
        site.Planter(Outline.Rect(112f, 60f).Rounded(29f), 5f, Trim, Desert);
        Site bed = site.OnLevel(5f);
        // The half turn gives each face its own pictures and also puts the posts at x 24 and -24,
        // one under each half of the sign.
        foreach (Site side in new[] { bed.Turned(-14f), bed.Turned(166f) })
        {
            side.At(24f, 0f).Cylinder(Whitewash, 2.2f, above);
            side.At(0f, -3f).Poster(Lit("neon_sign"), width, height, above);
            side.At(0f, -3f).Poster(Lit("vacancy"), 56f, 14f, above - 17f);
            Agave(side.At(38f, 6f));
            Agave(side.At(4f, -12f));
        }
        Site mast = bed.Turned(-14f).Decor;
        // The panel starts 1 below the poster and is 2 larger each way, which leaves a rim of 1.
        // Its depth of 6 brings its faces to the posters' 3. The lower panel follows the same
        // rule.
        mast.Up(above - 1f).Box(Trim, width + 2f, height + 2f, 6f);
        mast.Up(above - 18f).Box(Trim, 58f, 16f, 6f);
        // The path goes over the top of the sign, down its left side and back in towards the lower
        // panel; it is open, so its ends are not joined.
        Vector3[] arrow = [.. Outline.Of(-30f, 124f, -57f, 124f, -57f, 38f, -36f, 38f).Rounded(12f, closed: false)
            .Select(at => new Vector3(at, 0f))];
        mast.Tube(Finishes.Metal.Tinted(0xE8463A), arrow, 3.2f);
        // The head starts at x -40, overlapping the shaft's end at -36 by 4, and is 11 long, so
        // its tip meets the lower panel's edge at -29.
        mast.At(-40f, 0f).Up(38f).Tilted(0f, -90f).Lathe(Finish.Glow(Amber), Outline.Of(0f, 0f, 7f, 0f, 0f, 11f), sides: 6);
        // Each bar goes right through the tube: 3.8 against a radius of 3.2 lets 0.6 show on both
        // faces.
        foreach (Vector3 bulb in Paths.Resample(arrow, 9f))
            mast.Bar(Finish.Glow(0xFFF2B0), bulb - Vec.Forward * 3.8f, bulb + Vec.Forward * 3.8f, 1.1f, sides: 4);
        mast.At(24f, 0f).Up(above + height).Cylinder(Whitewash, 0.8f, 16f, sides: 4);
        // The centre is 2 above the pole's end, within the ball's radius of 3.4, so the ball hides
        // the joint.
        mast.At(24f, 0f).Up(above + height + 18f).Moving(() => new AutoRotate(), Starburst);
    }

    private static void Starburst(Site site)
    {
        site.Ball(Finish.Glow(0xFFF2B0), 3.4f, sides: 6);
        // Equal steps in the cosine spread the spikes evenly over the ball, from about 22 to 158
        // degrees. The 7 is half the number of spikes; with more spikes and the same 7, Acos would
        // leave its range and give NaN.
        for (int spike = 0; spike < 14; spike++)
            site.Turned(137.5f * spike).Tilted(MathF.Acos(1f - (spike + 0.5f) / 7f) * Scalar.DegreesPerRadian)
                .Lathe(Finish.Glow(spike % 2 == 0 ? Amber : 0xFF7AB8), Outline.Of(1.2f, 0f, 0f, 14f), sides: 3);
    }

    private static void Office(Site site)
    {
        const float width = 110f, depth = 60f, height = 36f;
        site.Building(width, height, depth, Stucco, Trim);
        foreach (Site side in new[] { site, site.Turned(180f) })
        {
            // A poster faces its site's -z, so the side walls further down need yaws of -90 and 90
            // to look outwards.
            Site wall = side.At(0f, -depth / 2f);
            wall.Poster(Decals.Door.Tinted(Turquoise), 14f, 24f);
            wall.At(-32f, 0f).Poster(Lit("lit_window"), 30f, 17f, 8f);
            wall.At(32f, 0f).Poster(Lit("lit_window"), 30f, 17f, 8f);
            // At 27 it clears the windows, which end at 25, and the door at 24.
            wall.Awning(width - 8f, 27f, Turquoise, reach: 9f);
        }
        site.At(width / 2f, 0f, -90f).Poster(Lit("lit_window"), 30f, 15f, 6f);
        site.At(width / 2f, 0f, -90f).Poster(Lit("office"), 44f, 11f, 23f);
        site.At(-width / 2f, 0f, 90f).Poster(Decals.Graffiti[2], 52f, 26f, 4f);
    }

    /// <summary>Two pump islands under a canopy that is high enough to jump beneath.</summary>
    private static void FillingStation(Site site)
    {
        const float canopy = 64f;
        Finish red = Finishes.Metal.Tinted(0xE8463A);
        site.Pave(Finishes.Slabs.Sized(180f).Tinted(0xCFC8C6), Outline.Between(-120f, -144f, 130f, 200f));
        site.Wear(Outline.Rect(180f, 220f), 9);
        foreach (float z in new[] { -45f, 45f })
        {
            Site island = site.At(20f, z, 90f);
            island.Ledge(120f, 4.5f, 20f, Whitewash);
            foreach (float along in new[] { -18f, 18f })
            {
                Site pump = island.At(0f, along, 90f).OnLevel(4.5f);
                // The depth of 5 puts the faces at 2.5, where the two pump posters hang.
                pump.Block(red, Outline.Rect(8f, 5f), 17f, 1.5f);
                pump.Up(19f).Decor.Ball(Finish.Glow(0xFFF4DC), 2.6f, sides: 6);
                pump.At(0f, -2.5f).Poster(Lit("pump"), 6f, 9f, 6f);
                pump.At(0f, 2.5f, 180f).Poster(Lit("pump"), 6f, 9f, 6f);
                pump.Decor.Tube(Yard.Rubber, Paths.Of(4f, 13f, 0f, 6f, 10f, 0f, 6f, 3f, 0f, 4f, 6f, 0f), 0.4f, sides: 3);
                // Pillars stand 46.8 from the island's middle, outside the pumps at 18. Taking off
                // the island's 4.5 makes them end exactly at the canopy.
                island.At(0f, along * 2.6f).OnLevel(4.5f).Cylinder(Whitewash, 1.8f, canopy - 4.5f, sides: 6);
            }
        }
        Site roof = site.At(20f, 0f).Up(canopy).Decor;
        Vector2[] eaves = Outline.Rect(140f, 150f).Rounded(22f);
        roof.Prism(Whitewash, eaves, 8f);
        Neon(roof, eaves.Grown(0.5f).Looped().AtHeight(1.5f), 0xFF6A50);
        roof.At(66f, 0f, -90f).Up(8.6f).Signboard(Lit("fuel_sign"), 88f, 22f, 0f);
        site.At(-94f, 0f, -90f).QuarterPipe(210f, 28f, 27f, RampStyle.Concrete with { Surface = Whitewash, Band = red });
        // Stands on the ramp's height of 28, and its ends stay 1 inside the ramp's width of 210.
        site.OnLevel(28f).BoundaryRailing(Outline.Of(-120f, -104f, -120f, 104f), red);
        site.At(-94f, 0f, -90f).RampPoster(Decals.Graffiti[4], 76f);
        site.At(-106f, 130f).Barrel(red);
        site.At(-108f, 140f).Barrel(Finishes.Rust);
    }
}
