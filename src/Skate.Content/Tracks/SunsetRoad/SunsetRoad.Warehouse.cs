/*
 * Builds the eastern side of the grounds: the ditch, the yard behind its wall and the shed. Ditch
 * and Warehouse work in coordinates about their own middle, while WarehouseYard uses those of the
 * grounds and places the shed halfway between the court's edge, ShedFront and the fences. The
 * shed's size follows from those same limits, so moving one of them moves walls, roof and trusses
 * together, but not the pieces placed by plain numbers.
 */
namespace Skate.Content.Tracks;

public sealed partial class SunsetRoad
{
    private const float DitchDepth = 18f, ShedFront = 130f, ShedHeight = 112f;

    /// <summary>A concrete storm ditch with a water main across it.</summary>
    private static void Ditch(Site site)
    {
        const float halfWidth = 105f, halfLength = 175f;
        Finish concrete = Finishes.Slabs.Sized(120f).Tinted(0xDCCFC4);
        // With the ditch placed at (540, -190), this paving ends at x 680, the fence, and at z
        // 130, the shed's front. Its numbers do not follow if either moves.
        site.Pave(Finishes.Concrete.Tinted(0xD8B898), Outline.Between(-170f, -204f, 140f, 320f));
        site.Basin(Outline.Rect(2f * halfWidth, 2f * halfLength).Rounded(64f), DitchDepth, 50f,
            RampStyle.Concrete with { Surface = concrete, Deck = concrete.Shaded(0.9f) });
        Site floor = site.OnLevel(-DitchDepth);
        floor.Wear(Outline.Rect(50f, 190f), 6);
        floor.At(0f, -75f).Mark(Decals.Graffiti[1], 84f, 42f);
        floor.At(0f, 85f, 180f).Mark(Decals.Graffiti[3], 84f, 42f);
        site.At(-halfWidth - 6f, 0f).Ledge(190f, 3.5f, 7f, Finishes.Concrete.Tinted(Amber));

        // The top is the height of the tube's middle plus its radius, 3 + 2.4. The reach goes 10
        // beyond the basin at both ends, where the tube then dips into the ground.
        const float reach = halfLength + 10f, top = 5.4f;
        Site main = site.At(70f, 0f);
        Finish pipe = Finishes.Metal.Tinted(0x4C9CC8);
        main.Decor.Tube(pipe, Paths.Of(0f, -3f, -reach - 6f, 0f, 3f, -reach, 0f, 3f, reach, 0f, -3f, reach + 6f), 2.4f, sides: 8);
        // The tube above is laid as decor; contact and grinding get a screen and a path of their
        // own, which must keep to its line and top.
        main.As(Contact.Rail).Screen(Outline.Of(0f, -reach, 0f, reach), top);
        main.Grind(Paths.Of(0f, top, -reach, 0f, top, reach));
        // The posts rise 20 from a floor at -18, so they end at 2, inside the tube, whose
        // underside is at 0.6.
        foreach (float z in new[] { -90f, 0f, 90f })
            floor.At(70f, z).Cylinder(pipe.Shaded(0.8f), 1.4f, DitchDepth + 2f, sides: 6);
        site.At(70f, -45f).Up(14f).Pickup();
    }

    private static void WarehouseYard(Site grounds)
    {
        Finish wall = Finishes.Blocks.Tinted(0xF2D2B4);
        grounds.Wall(Outline.Of(CourtEast, -10f, CourtEast, ShedFront), 44f, wall, cap: Trim);

        // The door cannot be seen from the ditch for a hoarding and some freight.
        grounds.At(560f, 75f, 90f).Container(0xC8603C, 100f);
        grounds.At(566f, 75f, 93f).OnLevel(26f).Container(0x3C86A8, 90f);
        grounds.At(655f, 40f).Crate();
        grounds.At(664f, 56f, 25f).Crate(10f);
        grounds.At(560f, 62f).Poster(Picture("this_way"), 44f, 22f, 2f);
        grounds.At(440f, 70f).Mark(Decals.Skid, 60f, 60f);
        Warehouse(grounds.At((CourtEast + HalfWidth) / 2f, (ShedFront + HalfDepth) / 2f));
    }

    private static void Warehouse(Site site)
    {
        const float x = (HalfWidth - CourtEast) / 2f, z = (HalfDepth - ShedFront) / 2f, door = 62f, rise = 34f;
        const float doorWest = -125f, doorEast = -35f;
        Finish sheet = Finishes.Corrugated.Sized(48f).Tinted(0xC9D2CE), steel = Finishes.Metal.Tinted(0xB8553C);
        site.Pave(Finishes.Slabs.Sized(170f).Tinted(0xD6CCC4), Outline.Rect(2f * x, 2f * z));
        // The outline is left open: it starts at the door's west side, goes round the back and
        // stops at the east side. The gap of 90 is the doorway, and the box below closes it from
        // 62 up to 112.
        site.Wall(Outline.Of(doorWest, -z, -x, -z, -x, z, x, z, x, -z, doorEast, -z), ShedHeight, sheet, 4f, steel);
        Site doorway = site.At((doorWest + doorEast) / 2f, -z);
        doorway.Up(door).Box(sheet, doorEast - doorWest, ShedHeight - door, 4f);
        doorway.Up(door - 4f).Decor.Box(Finishes.Metal.Tinted(Amber), doorEast - doorWest, 6f, 6f);
        site.At(40f, -z - 2f).Poster(Picture("freight").Tinted(0xB8402F), 192f, 32f, 70f);
        // An unturned poster faces -z. Turned by 90 it faces west, by -90 east and by 180 towards
        // +z, and the offset of 2 puts it on the matching side of the wall.
        site.At(-x - 2f, -20f, 90f).Poster(Picture("billboard"), 150f, 60f, 44f);
        site.At(-x - 2f, 130f, 90f).Poster(Decals.Graffiti[3], 76f, 38f, 2f);

        Site eaves = site.Up(ShedHeight).Decor;
        eaves.Turned(90f).Roof(2f * z, 2f * x, rise, Finishes.Corrugated.Tinted(0xB8735A));
        foreach (float end in new[] { -z, z })
            eaves.At(0f, end, 90f).Extrude(sheet, Outline.Of(-x, 0f, 0f, rise, x, 0f), 4f);
        // The peak at 32 stays 2 below the ridge at 34. Only the two ends follow the shed's width;
        // the points between are fixed.
        Vector3[] web = Paths.Of(-x, -2f, 0f, -75f, 16f, 0f, -40f, -2f, 0f, 0f, 32f, 0f, 40f, -2f, 0f, 75f, 16f, 0f, x, -2f, 0f);
        foreach (float bay in new[] { -130f, -43f, 43f, 130f })
        {
            eaves.At(0f, bay).Tube(steel, Paths.Of(-x, -2f, 0f, x, -2f, 0f), 1.4f, sides: 4);
            eaves.At(0f, bay).Tube(steel, web, 0.9f, sides: 4);
            // The lamp is 10 high and starts 12 below the eaves, so it ends at -2, the height of
            // the beam that carries it.
            eaves.At(0f, bay).Up(-12f).Lathe(Finish.Glow(0xFFF0C0), Outline.Of(0f, 0f, 7f, 2f, 1f, 7f, 0.4f, 10f), sides: 6);
            site.At(0f, bay).Mark(Decals.Glow.Tinted(0xFFC070, 0.32f), 150f, 86f);
            foreach (Site side in new[] { site.At(2f - x, bay, -90f), site.At(x - 2f, bay, 90f) })
            {
                side.Decor.Box(steel, 4f, ShedHeight, 3f);
                side.At(24f, 0f).Poster(Lit("shed_window"), 36f, 24f, 68f);
            }
        }

        // Reaches from z -145 to 185, so it begins 50 inside the door and the doorway itself lies
        // outside it.
        site.At(0f, 20f).SecretArea(2f * x - 10f, door, 2f * z - 60f);
        site.CornerPipe(Outline.Of(2f - x, z - 25f, x - 25f, z - 25f, x - 25f, -90f), 70f, 26f, 23f, RampStyle.Wood);
        site.At(-50f, z - 25f).RampPoster(Decals.Graffiti[0], 70f, 26f);
        site.At(x - 25f, 10f, 90f).RampPoster(Decals.Graffiti[4], 70f, 26f);
        site.At(20f, z - 2f).Poster(Picture("hideout"), 110f, 55f, 38f);
        site.At(-x + 2f, -20f, -90f).Poster(Decals.Graffiti[1], 76f, 38f, 6f);
        site.At(60f, -z + 2f, 180f).Poster(Decals.Graffiti[5], 90f, 45f, 8f);
        site.Wear(Outline.Rect(180f, 260f), 8);

        // A conveyor that climbs over the crates; the pickup hangs above its top.
        Vector3[] belt = Paths.Of(-80f, -4f, -107f, -80f, 20f, -35f, -80f, 20f, 5f, -80f, 0f, 65f);
        // The belt starts 4 under the floor in line with the middle of the doorway, x -80, and
        // comes through the floor at z -95. The pickup hangs 6 over the middle of its level
        // stretch.
        site.Ledge(belt, 4f, 8f, Finishes.Metal.Tinted(Amber));
        site.At(-80f, -15f).Up(26f).Pickup();
        foreach (Vector2 point in Outline.Of(-140f, -60f, -140f, -45f, -141f, 60f, 135f, -172f, 120f, -178f))
            site.At(point, 20f * site.At(point).Chance()).Crate(13f);
    }
}
