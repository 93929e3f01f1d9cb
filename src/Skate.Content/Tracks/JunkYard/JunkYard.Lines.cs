/*
 * Lays out the junk piles, the aisles of wrecks, the sunken tank and the warehouse from fixed
 * coordinates. Describe calls Piles, Aisles and Warehouse with the yard's own origin, so their
 * numbers are yard coordinates, while Tank gets a site already moved to the middle of its bowl.
 * The methods return nothing and add pieces through sites derived from the one they are given.
 * Their layouts depend on one another: the warehouse's south wall closes the third aisle, and
 * Perimeter ends its fence at the warehouse's corners.
 */
namespace Skate.Content.Tracks;

public sealed partial class JunkYard
{
    /// <summary>
    /// The south-east corner of the warehouse. Its other sides are at -HalfWidth and HalfDepth,
    /// which makes it 370 by 335.
    /// </summary>
    private const float ShedEast = -290f, ShedSouth = 225f;

    /// <summary>Junk trodden flat and covered with plates, in a line from the gate to the north ramp.</summary>
    private static void Piles(Site yard)
    {
        RampStyle trodden = new(Scrap, Scrap, Plates);
        Site big = yard.At(0f, -65f);
        big.Funbox(Outline.Circle(62f, 8), 15f, 52f, trodden);
        big.OnLevel(15f).Mark(Picture("target"), 70f, 70f);
        big.Up(34f).Pickup();
        // 60 and -120 are half a turn apart, so one path gives two girders on opposite sides of
        // the pile. They climb from 2 to 20, which is 5 above the level of the mark.
        foreach (Site side in new[] { big.Turned(60f), big.Turned(-120f) })
            Girder(side, Paths.Of(0f, 2f, -128f, 0f, 20f, -66f, 0f, 20f, -40f), Flaking.Tinted(Oxide));

        Site small = yard.At(-200f, -280f, 90f);
        small.Funbox(Outline.Rect(56f, 56f).Rounded(14f), 11f, 36f, trodden);
        Girder(small, Paths.Of(0f, 2f, -85f, 0f, 17f, -32f, 0f, 17f, 32f, 0f, 2f, 85f), Flaking.Tinted(Hazard));
        small.Up(24f).Pickup();

        // Two kickers with wrecks between them.
        Site gap = yard.At(180f, -280f, 90f);
        // The half turn mirrors both pieces: the kickers stand 23 either side of the middle and
        // the wrecks 10.5, each beyond the middle from the kicker of its own pass.
        foreach (Site side in new[] { gap, gap.Turned(180f) })
        {
            side.At(0f, -23f).Kicker(46f, 13f, 42f, Steel);
            WreckStack(side.At(0f, 10.5f, 90f), 1);
        }
        Pipe(yard.At(35f, -300f), 120f, Flaking.Tinted(Teal));
        Pipe(yard.At(250f, 40f), 170f, Finishes.Rust);
        Pipe(yard.At(-20f, 350f), 150f, Flaking.Tinted(Bone));
        yard.At(-200f, -392f, 90f).Barrier(130f);
        yard.At(200f, -392f, 90f).Barrier(130f, Finishes.Concrete.Tinted(Hazard));
        yard.At(70f, HalfDepth - 26f).QuarterPipe(380f, deck: 25f, style: Steel);
        yard.At(10f, HalfDepth - 26f).RampPoster(Decals.Graffiti[2], 76f);
        yard.At(180f, HalfDepth - 26f).RampPoster(Decals.Graffiti[5], 76f);

        Heap(yard.At(-185f, 215f), 66f, 62f, 8);
        Heap(yard.At(215f, 180f), 42f, 38f, 5);
        foreach (Vector2 point in Outline.Of(-90f, -205f, 290f, -200f, -140f, 30f, 172f, 300f, 620f, 40f, -300f, -535f))
            Drums(yard.At(point));
        // With a chance from 0 up to but not including 1, the second argument runs from 2 to 4:
        // 0.5 gives 2 + 1 = 3.
        foreach (Vector2 point in Outline.Of(-105f, -385f, -116f, -380f, 105f, -385f, 325f, -250f, 332f, -240f, 55f, 300f))
            Tyres(yard.At(point), 2 + (int)(3f * yard.At(point).Chance()));
    }

    /// <summary>Stacked cars make three aisles, the last a dead end, with a tall ramp to their south.</summary>
    private static void Aisles(Site yard)
    {
        // The outer rows start near the west fence and the middle one 140 further east, which
        // leaves a way round its west end from the first aisle to the second. The third lies
        // between the row at 130 and the warehouse wall at 225.
        WreckRow(yard, -630f, -112f, -348f, -112f);
        WreckRow(yard, -490f, 10f, -255f, 10f);
        WreckRow(yard, -630f, 130f, -348f, 130f);
        yard.At(-HalfWidth + 26f, 9f, -90f).QuarterPipe(216f, deck: 25f, style: Steel);
        yard.At(-HalfWidth + 26f, -40f, -90f).RampPoster(Decals.Graffiti[1], 76f);
        Pipe(yard.At(-440f, -66f, 90f), 150f, Flaking.Tinted(Hazard));
        Girder(yard, Paths.Of(-510f, 4.5f, 88f, -360f, 4.5f, 88f), Flaking.Tinted(Blue));
        yard.At(-570f, 180f).Pickup();
        yard.At(-HalfWidth + 26f, 181f, -90f).QuarterPipe(82f, 22f, 25f, Steel);

        Site apron = yard.At(-520f, -270f, 90f);
        apron.Pave(Plates, Outline.Rect(200f, 110f));
        apron.At(0f, -75f, 180f).QuarterPipe(200f, 30f, 64f, Steel);
        apron.At(0f, -75f, 180f).RampPoster(Decals.Graffiti[4], 80f, 30f);
        Pipe(apron.At(55f, 85f), 120f, Flaking.Tinted(Blue));
        apron.At(-70f, 85f).Barrier(120f, Finishes.Concrete.Tinted(Bone));
    }

    /// <summary>The foot of a storage tank, cut off at the ground.</summary>
    private static void Tank(Site site)
    {
        const float radius = 135f, depth = 28f;
        // The with expression works on a copy, so Steel itself is unchanged and its Side and Band
        // carry over.
        RampStyle lining = Steel with { Surface = Plates.Tinted(0xA8E0D0), Deck = Finishes.Rust };
        site.Pave(Finishes.Concrete.Tinted(0xC4BCA8), Outline.Circle(radius + 44f));
        site.Bowl(Outline.Circle(radius, 28), depth, lining);
        site.OnLevel(-depth).Mark(Picture("oil"), 90f, 90f);
        site.OnLevel(-depth).At(0f, -56f).Mark(Decals.Graffiti[5], 76f, 38f);
        site.OnLevel(-depth).At(0f, 60f, 180f).Mark(Decals.Graffiti[0], 76f, 38f);
    }

    /// <summary>Its roof has fallen in. The only way in is at the far end of its east wall, behind the bales.</summary>
    private static void Warehouse(Site yard)
    {
        const float height = 96f, rise = 50f, door = 58f, doorSouth = 440f, doorNorth = 535f;
        const float middle = (ShedEast - HalfWidth) / 2f, half = (ShedEast + HalfWidth) / 2f;
        Finish bricks = Finishes.Bricks.Tinted(0xC87858);
        // The line starts at one side of the door and ends at the other, which leaves the east
        // wall open from z = 440 to 535.
        Vector2[] walls = Outline.Of(ShedEast, doorSouth, ShedEast, ShedSouth, -HalfWidth, ShedSouth, -HalfWidth, HalfDepth,
            ShedEast, HalfDepth, ShedEast, doorNorth);
        yard.Pave(Finishes.Slabs.Sized(150f).Tinted(0xC0C4BC), Outline.Between(-HalfWidth, ShedSouth, ShedEast, HalfDepth));
        yard.Wall(walls, height, bricks);
        yard.At(ShedEast, (doorSouth + doorNorth) / 2f).Up(door).Box(bricks, 6f, height - door, doorNorth - doorSouth);
        yard.At(ShedEast, (doorSouth + doorNorth) / 2f).Up(door - 4f).Decor.Box(Stripes, 8f, 5f, doorNorth - doorSouth);
        Vector3[] rafter =
            Paths.Of(-half, 0f, 0f, -half / 2f, rise * 0.8f, 0f, 0f, rise, 0f, half / 2f, rise * 0.8f, 0f, half, 0f, 0f);
        // The step of 83.75 is exact in a float, so the fifth rafter lands on HalfDepth and passes
        // the test. A divisor that gives a rounded step could lose it.
        for (float z = ShedSouth; z <= HalfDepth; z += (HalfDepth - ShedSouth) / 4f)
            yard.At(middle, z).Up(height + 2f).Decor.Tube(Finishes.Rust, rafter, 2f, sides: 4);
        // These are the rafter's three upper bends, at (-92.5, 40), (0, 50) and (92.5, 40), so the
        // two lists must agree. The bars carry their own z, hence the site at 0.
        foreach ((float x, float y) in new[] { (-half / 2f, rise * 0.8f), (0f, rise), (half / 2f, rise * 0.8f) })
            yard.At(middle + x, 0f).Up(height + 2f + y).Decor
                .Bar(Finishes.Rust, Vec.Forward * ShedSouth, Vec.Forward * HalfDepth, 1.3f);
        foreach (Site bay in yard.Along(Outline.Of(-620f, ShedSouth, -330f, ShedSouth), 58f)
            .Concat(yard.Along(Outline.Of(ShedEast, 262f, ShedEast, 400f), 69f))
            .Concat(yard.Along(Outline.Of(-HalfWidth, 262f, -HalfWidth, 520f), 64f)))
        {
            bay.At(3f, 0f, -90f).Poster(Picture("broken_window"), 32f, 26f, 60f);
            bay.At(-3f, 0f, 90f).Poster(Picture("broken_window"), 32f, 26f, 60f);
        }
        yard.At(ShedEast + 3f, 330f, -90f).Poster(Picture("works_name").Tinted(Bone), 180f, 22f, 34f);
        yard.At(-420f, ShedSouth - 3f).Poster(Decals.Graffiti[2], 76f, 38f, 3f);
        yard.At(ShedEast + 3f, 405f, -90f).Poster(Picture("this_way"), 48f, 24f, 4f);
        // Stacks of two or three bales from z = 400 to 548 overlap the door's 440 to 535 and
        // screen it from the east.
        foreach (Site spot in yard.Along(Outline.Of(-180f, 400f, -180f, 548f), 21f))
            Bales(spot, 2 + (int)(2f * spot.Chance(3)));

        Site ramp = yard.At(-548f, (ShedSouth + HalfDepth) / 2f);
        ramp.HalfPipe(218f, 150f, 34f, 45f, RampStyle.Wood with { Side = Finishes.Planks.Tinted(Oxide) });
        ramp.SecretArea(218f, 60f, 240f);
        ramp.Turned(-90f).Mark(Picture("target"), 80f, 80f);
        yard.At(-548f, HalfDepth - 3f).Poster(Picture("crew"), 110f, 55f, 38f);
        yard.At(-548f, ShedSouth + 3f, 180f).Poster(Decals.Graffiti[4], 44f, 22f, 36f);
        yard.At(-HalfWidth + 3f, 392f, -90f).Poster(Decals.Graffiti[3], 96f, 48f, 6f);
        yard.At(-365f, 330f).Rail(110f);
        Drums(yard.At(-312f, 246f));
        yard.Wear(Outline.Between(-420f, 280f, -320f, 520f), 5);
    }
}
