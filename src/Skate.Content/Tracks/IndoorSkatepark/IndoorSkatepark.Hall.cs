/*
 * Builds the shell of the hall: four walls with windows and two door openings, a roof of parallel
 * gables on trusses, and the posters and banners. Walls makes a site for each side, turned so that
 * the room lies towards its local -z, and passes it to Masonry, RollerDoor, Windows and Shop,
 * which work in that wall's own coordinates. Roof lays out the gables and calls Truss at regular
 * steps along them. The shared heights Eaves, Ridge and DoorHead tie masonry, window posts and
 * roof together.
 */
namespace Skate.Content.Tracks;

public sealed partial class IndoorSkatepark
{
    /// <summary>
    /// The walls rise to Ridge, not Eaves, which closes the triangles at the gable ends. Extent
    /// stops at 190, so Ridge has 4 units to spare. Bay equals the hall's 1280 divided by the 8
    /// windows of a long wall, which puts trusses and window posts on the same x.
    /// </summary>
    private const float WallThickness = 8f, Eaves = 150f, Ridge = 186f, Bay = 160f, DoorWidth = 96f, DoorHead = 84f;
    private const int Gables = 4;

    private static readonly Finish Girder = Steel(0x39406A) with { CastsShadows = false };
    private static readonly Finish RainyGlass = new(Folder + "glass", 40f) { Glows = true, CastsShadows = false };

    /// <summary>The walls from the floor up: where each course ends, and what it is made of.</summary>
    private static readonly (float Top, Finish Finish)[] Courses =
    [
        (36f, Finishes.Blocks.Tinted(0x6A62C0)), (41f, Finishes.Concrete.Tinted(Yellow)),
        (DoorHead, Finishes.Blocks.Tinted(Cream)), (Ridge, Finishes.Bricks.Tinted(0xD08868) with { CastsShadows = false }),
    ];

    private static void Walls(Site hall)
    {
        // The half turn reverses x as well: a poster at -440 on the south wall hangs at x 440 in
        // the hall.
        Site north = hall.At(0f, HalfDepth), south = hall.At(0f, -HalfDepth, 180f);
        Site east = hall.At(HalfWidth, 0f, 90f), west = hall.At(-HalfWidth, 0f, -90f);
        // Must run from west to east, as the loop fills the wall from the last opening to the
        // next. With doors at 220 and 580 the stretches are -640 to 172, 268 to 532 and 628 to
        // 640.
        float[] doors = [YardDoorX, DockX];
        float from = -HalfWidth;
        foreach (float x in doors)
        {
            Masonry(north, from, x - DoorWidth / 2f);
            RollerDoor(north.At(x, 0f));
            from = x + DoorWidth / 2f;
        }
        Masonry(north, from, HalfWidth);
        Masonry(south, -HalfWidth, HalfWidth);
        Masonry(east, -HalfDepth, HalfDepth);
        Masonry(west, -HalfDepth, HalfDepth);
        // The bays left out are centred on x -240, -80 and 80, where the 400 wide mural hangs from
        // -280 to 120. Their window posts go too.
        Windows(north, HalfWidth, 8, skipped: [2, 3, 4]);
        Windows(south, HalfWidth, 8);
        Windows(east, HalfDepth, 6);
        Windows(west, HalfDepth, 6);

        north.At(-80f, 0f).Poster(Picture("mural"), 400f, 100f, 44f);
        north.At(YardDoorX + 100f, 0f).Poster(Picture("staff_only"), 32f, 16f, 46f);
        north.At(-500f, 0f).Poster(Picture("banner_0"), 120f, 30f, 54f);
        west.At(-270f, 0f).Poster(Picture("bowl_name").Tinted(Pink), 190f, 32f, 46f);
        west.At(-380f, 0f).Poster(Decals.Graffiti[2], 68f, 34f, 1f);
        west.At(-200f, 0f).Poster(Decals.Graffiti[5], 68f, 34f, 1f);
        west.At(315f, 0f).Poster(Decals.Graffiti[1], 110f, 55f, 8f);
        Site[] bannerSpots = [south.At(-440f, 0f), west.At(20f, 0f), south.At(420f, 0f), east.At(-340f, 0f)];
        foreach ((int index, Site spot) in bannerSpots.Index())
            spot.Poster(Picture($"banner_{index % BannerCount}"), 120f, 30f, 48f);
        south.At(300f, 0f).Poster(Decals.Graffiti[0], 68f, 34f, 1f);
        south.At(530f, 0f).Poster(Decals.Graffiti[3], 68f, 34f, 1f);
        Shop(south);
    }

    /// <summary>A stretch of the wall at which the site stands and looks, between two places along it.</summary>
    private static void Masonry(Site wall, float from, float to, float bottom = 0f)
    {
        // Half the thickness towards +z puts the inner face exactly on the wall's line, so the
        // hall keeps its full size.
        Site middle = wall.At((from + to) / 2f, WallThickness / 2f);
        middle.Up(bottom).Blocker(to - from, Ridge - bottom, WallThickness);
        // Masonry over a door starts above the ground and gets no footing. The inner points need a
        // stretch longer than 8 to stay in order; the shortest, from 628 to 640, puts them at 632
        // and 636.
        if (bottom == 0f)
            wall.FootingAlong(Outline.Of(from, 0f, from + 4f, 0f, to - 4f, 0f, to, 0f), 12f);
        // The filter is lazy and reads bottom while the loop moves it, which works because the
        // tops rise. From 0 the courses span 0 to 36, 36 to 41, 41 to 84 and 84 to 186; above a
        // door just the last remains.
        foreach ((float top, Finish finish) in Courses.Where(course => course.Top > bottom))
        {
            middle.Up(bottom).Decor.Box(finish, to - from, top - bottom, WallThickness);
            bottom = top;
        }
    }

    private static void RollerDoor(Site wall)
    {
        Masonry(wall, -DoorWidth / 2f, DoorWidth / 2f, DoorHead);
        wall.At(0f, WallThickness / 2f).Up(DoorHead - 12f).Decor.Box(Finishes.Corrugated, DoorWidth, 12f, 2f);
        foreach (float x in new[] { -DoorWidth / 2f, DoorWidth / 2f })
            wall.At(x, WallThickness / 2f).Decor.Box(Steel(Yellow), 3f, DoorHead, WallThickness + 2f);
    }

    private static void Windows(Site wall, float halfLength, int count, params int[] skipped)
    {
        float pitch = 2f * halfLength / count;
        foreach (int index in Enumerable.Range(0, count).Except(skipped))
        {
            // Centres of equal bays: with 8 windows on a half length of 640 the pitch is 160 and
            // index 0 lands on -560. The post half a pitch further on closes the bay, so the last
            // one stands in the corner.
            Site bay = wall.At((index + 0.5f) * pitch - halfLength, 0f);
            bay.At(0f, -0.5f).Up(94f).Decor.Box(RainyGlass, 120f, 40f, 1f);
            bay.At(0f, -1.5f).Up(91f).Decor.Box(Girder, 126f, 3f, 3f);
            bay.At(pitch / 2f, -1f).Up(DoorHead).Decor.Box(Girder, 7f, Eaves - DoorHead, 5f);
        }
    }

    /// <summary>Gables with glazed ridges along x, on trusses from which the lamps hang.</summary>
    private static void Roof(Site hall)
    {
        const float span = 2f * HalfDepth / Gables, half = span / 2f, glazed = 40f;
        // The height of the slope 40 units from the ridge, about 173.7, so that sheet and glass
        // meet there in one plane.
        const float sill = Ridge - (Ridge - Eaves) * glazed / half;
        Finish sheet = Finishes.Corrugated.Sized(90f).Tinted(0x8A88A8) with { CastsShadows = false };
        Vector3[] length = Paths.Of(-HalfWidth, 0f, 0f, HalfWidth, 0f, 0f);
        for (int gable = 0; gable < Gables; gable++)
        {
            Site middle = hall.At(0f, (gable + 0.5f) * span - HalfDepth);
            foreach (Site side in new[] { middle, middle.Turned(180f) })
            {
                side.Sweep(sheet, length, Outline.Of(half, Eaves, glazed, sill));
                side.Sweep(RainyGlass, length, Outline.Of(glazed, sill, 0f, Ridge));
            }
            // Lies in the valley on the gable's north side; the last one runs along the north
            // wall.
            middle.At(0f, half).Up(Eaves - 6f).Box(Girder, 2f * HalfWidth, 7f, 5f);
            // Starts one bay in and stops before the end wall: seven trusses, from x -480 to 480.
            for (float x = Bay - HalfWidth; x < HalfWidth; x += Bay)
                Truss(middle.At(x, 0f), half);
        }
        // The points lie on the valleys at z -235, 0 and 235. A cloth 28 high, hung from 116, ends
        // at 144, the underside of the girder there. It is drawn twice, back to back, to read from
        // both sides.
        foreach ((int index, Vector2 point) in Outline.Of(-400f, -235f, 240f, -235f, -400f, 0f, 400f, 0f, 240f, 235f).Index())
        {
            Finish cloth = new(Folder + $"banner_{index % BannerCount}", 1f) { CastsShadows = false };
            foreach (float yaw in new[] { 0f, 180f })
                hall.At(point, yaw).Up(Eaves - 34f).Picture(cloth, 112f, 28f);
        }
    }

    private static void Truss(Site site, float half)
    {
        // The knee is the height of the rafter halfway along, (146 + 183) / 2 = 164.5, so the
        // outer ends of the braces touch the rafters at half / 2.
        const float tie = Eaves - 4f, peak = Ridge - 3f, knee = (tie + peak) / 2f, lamp = 118f;
        Vector3[] web = Paths.Of(0f, tie, -half, 0f, peak, 0f, 0f, tie, half, 0f, tie, -half);
        Vector3[] braces =
            Paths.Of(0f, knee, -half / 2f, 0f, tie, -half / 3f, 0f, peak, 0f, 0f, tie, half / 3f, 0f, knee, half / 2f);
        // Pairs each point with the next: four web points give three bars, and five brace points
        // give four.
        foreach ((Vector3 from, Vector3 to) in web.Zip(web[1..]).Concat(braces.Zip(braces[1..])))
            site.Bar(Girder, from, to, 1.5f, sides: 3);
        site.Bar(Girder, Vec.Up * tie, Vec.Up * lamp, 0.4f, sides: 3);
        site.Up(lamp - 7f).Lathe(Girder.Tinted(Mint), Outline.Of(10f, 0f, 6f, 5f, 0f, 8f), sides: 8);
        site.Up(lamp - 7f).Lathe(Finish.Glow(0xFFF0C0), Outline.Of(0f, -4f, 6f, -2.6f, 10f, 0f), sides: 8);
    }
}
