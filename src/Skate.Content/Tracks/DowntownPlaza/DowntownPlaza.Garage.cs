/*
 * Digs the car park under the department store and furnishes it. Garage cuts hall and ramp slots
 * as one pit, builds each slope with GarageRamp, sets the store on top, then passes the floor site
 * to GarageRoof and Parking. That site lies GarageDepth below the ground, so heights there count
 * from the garage floor, while the ramps are laid out from their top edge at street level.
 */
namespace Skate.Content.Tracks;

public sealed partial class DowntownPlaza
{
    private const float GarageDepth = 54f, GarageEast = 984f, GarageSouth = -400f, GarageNorth = 80f;

    /// <summary>Two open ramps run east from the square, down to the foot of the department store.</summary>
    private const float RampTop = 370f, RampWidth = 90f, WayIn = -305f, WayOut = -15f;

    /// <summary>The floor of the car park, without its ramps.</summary>
    public static Vector2[] GarageFloor => Outline.Between(East, GarageSouth, GarageEast, GarageNorth);

    private static void Garage(Site city)
    {
        const float half = RampWidth / 2f, middle = (GarageSouth + GarageNorth) / 2f;
        // One closed loop: along the north, east and south sides, then back up the west side with
        // a detour round each ramp. WayIn must come before WayOut because that side is walked
        // northwards; the other order would make the loop cross itself.
        Vector2[] outline =
        [
            .. Outline.Of(East, GarageNorth, GarageEast, GarageNorth, GarageEast, GarageSouth, East, GarageSouth),
            .. new[] { WayIn, WayOut }
                .SelectMany(z => Outline.Of(East, z - half, RampTop, z - half, RampTop, z + half, East, z + half)),
        ];
        Site floor = city.OnLevel(-GarageDepth);
        city.Pit(outline, GarageDepth, Finishes.Slabs.Sized(220f).Tinted(0xD0CCC0), Finishes.Blocks.Tinted(0xFFF6E0));
        // Drawn 0.3 inside the pit's walls so that the stripe doesn't coincide with them. It
        // covers heights 9 to 15 and follows the ramp slots too.
        floor.Decor.Sweep(Finishes.Concrete.Tinted(Orange), outline.Grown(-0.3f).AtHeight(0f),
            Outline.Of(0f, 15f, 0f, 9f), closed: true);
        foreach (float z in new[] { WayIn, WayOut })
            GarageRamp(city.At(RampTop, z, 90f));

        Site store = city.At(East, middle, 90f);
        store.At(0f, 192f).Building(480f, 128f, 384f, Ribbons.Tinted(0xFFF0DC), Marble);
        store.At(0f, -1f).Up(72f).Signboard(Picture("store_sign"), 168f, 28f, 0f);
        // The distance from the store equals the deck, 26, so the deck reaches back to the wall.
        // Change both together.
        store.At(0f, -26f).QuarterPipe(170f, 28f, 26f, Stonework);
        foreach (float x in new[] { -200f, -130f, 130f, 200f })
            store.At(x, -1f).Up(44f).Signboard(Picture("banner"), 32f, 73f, 0f);
        city.At(460f, middle, 90f).Rail(110f, finish: Steel(Blue));
        city.Pave(Sandstone, Outline.Between(RampTop, WayIn + half + 20f, East, WayOut - half - 20f));

        GarageRoof(floor);
        Parking(floor);
    }

    /// <summary>The site is at the top, heading down.</summary>
    private static void GarageRamp(Site site)
    {
        const float length = East - RampTop, kerb = RampWidth / 2f + 3f;
        // A bank has its high edge at its site and falls away behind it. Turning it round makes it
        // descend along the ramp's heading, and starting at floor level brings its top back to
        // street level. It ends 10 short of the hall.
        site.OnLevel(-GarageDepth).Turned(180f)
            .Bank(RampWidth, GarageDepth, length - 10f, style: Stonework with { Surface = Finishes.Asphalt });
        site.Decor.Sweep(Finishes.Paint.Tinted(Yellow), Paths.Of(0f, 0.1f, 0f, 0f, 0.1f - GarageDepth, length - 10f),
            Outline.Of(-1f, 0f, 1f, 0f));
        site.At(0f, -22f).Mark(Decals.Arrow, 18f, 32f);
        foreach (float x in new[] { -kerb, kerb })
            site.Wall(Outline.Of(x, 0f, x, length - 14f), 6f, Marble, cap: Finishes.Concrete.Tinted(Yellow));
        // The lintel's underside is at -3, which leaves 51 over the garage floor. Its near face is
        // at length - 14, where the side walls stop and the sign hangs.
        site.At(0f, length - 7f).Up(-3f).Box(Slate, RampWidth + 14f, 25f, 14f);
        site.At(0f, length - 14f).Poster(Picture("parking"), 88f, 22f, -1.5f);
    }

    private static void GarageRoof(Site floor)
    {
        Finish slab = Finishes.Concrete.Tinted(0xC4C2C0);
        // Going up by GarageDepth returns to street level, so the roof's parts are given as small
        // depths below zero.
        Site under = floor.Up(GarageDepth).Decor;
        // Reversing the points turns the winding over, for a face seen from below. It lies at
        // -0.2, just above the beams' tops at -0.4.
        under.Face(slab with { IsTwoSided = true }, [.. GarageFloor.AtHeight(-0.2f).Reverse()]);
        foreach (float z in new[] { -360f, -240f, -160f, -80f, 40f })
        {
            under.At((East + GarageEast) / 2f, z).Up(-5f).Box(slab.Shaded(0.85f), GarageEast - East, 4.6f, 10f);
            foreach (float x in new[] { 690f, 800f, 910f })
            {
                // The lamps fill -6 to -5, directly under the beams, and each has its pool of
                // light on the floor at the same x and z.
                under.At(x, z).Up(-6f).Box(Finish.Glow(0xF2FFE8), 36f, 1f, 3f);
                floor.At(x, z).Mark(Decals.Glow.Tinted(0xFFF2C8, 0.3f), 96f, 84f);
            }
        }
        foreach (float x in new[] { 740f, 746f })
            under.Bar(Steel(0xD8384F), new Vector3(x, -7f, GarageSouth), new Vector3(x, -7f, GarageNorth), 1.2f);
        // The outline serves only as a list of points here. Each column is 49 high and so meets
        // the underside of a beam; the z values must match beam positions.
        foreach (Vector2 point in Outline.Of(715f, -240f, 715f, -80f, 925f, -240f, 925f, -80f, 925f, -360f, 925f, 40f))
        {
            floor.At(point).Box(Marble.Shaded(0.85f), 10f, GarageDepth - 5f, 10f);
            floor.At(point).Decor.Box(Finishes.Concrete.Tinted(Yellow), 10.6f, 14f, 10.6f);
            floor.At(point).Footing(Outline.Rect(10f, 10f));
        }
    }

    private static void Parking(Site floor)
    {
        floor.Wear(Outline.Between(640f, -370f, 900f, 50f), 14);
        floor.At(GarageEast - 28f, -336f, -90f).ParkingBays(0xD8384F, 0, White, 0, 0, Blue, 0x3A3F4C, 0, Lime, 0, 0);
        floor.At(East + 28f, -96f, 90f).ParkingBays(Yellow, 0, 0x2E8F6E, 0);
        floor.At(GarageEast - 0.4f, -160f, 90f).Poster(Picture("level_sign").Tinted(Blue), 96f, 24f, 20f);
        floor.At(800f, GarageNorth - 0.4f).Poster(Decals.Graffiti[4], 80f, 40f, 4f);
        floor.At(800f, GarageSouth + 0.4f, 180f).Poster(Decals.Graffiti[0], 80f, 40f, 4f);
        floor.At(720f, WayIn, 90f).Mark(Decals.Arrow, 18f, 32f);
        floor.At(720f, WayOut, -90f).Mark(Decals.Arrow, 18f, 32f);
        // Runs from z -220 to -100 in line with the columns at -240 and -80, leaving 15 clear at
        // each end.
        floor.At(715f, -160f).Ledge(120f, 4f, 14f, Finishes.Concrete.Tinted(Yellow));
        floor.At(800f, 55f, 90f).Rail(130f, finish: Steel(Orange));
        floor.At(840f, -160f).Barrier(130f, Marble);
        floor.At(840f, -140f).Up(13f).Pickup();
        floor.At(650f, -385f, 180f).Dumpster();
    }
}
