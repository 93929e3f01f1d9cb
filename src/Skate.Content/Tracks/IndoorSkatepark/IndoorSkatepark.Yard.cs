/*
 * Builds the walled yard north of the hall, its loading dock and the dumpster in front of it, and
 * the scenery beyond. Describe calls BackYard last of the building methods, with the hall's root
 * site, and BackYard calls OpenDumpster. The way through is a chain of matching numbers: the
 * lounge floor, the door at DockX, the dock at the same height and a dumpster rim just below it.
 * Walls cuts its openings at YardDoorX and DockX, so the doors follow these constants.
 */
namespace Skate.Content.Tracks;

public sealed partial class IndoorSkatepark
{
    /// <summary>
    /// DockX moves the door, the dock's markings and the dumpster together, but the terrace and its
    /// side bank have fixed x values and would stay behind.
    /// </summary>
    private const float YardWest = 140f, YardNorth = 850f, YardDoorX = 220f, DockX = 580f, DockEnd = 550f;

    /// <summary>Out in the wet. The lounge's door opens onto the loading dock, which points at the dumpster.</summary>
    private static void BackYard(Site hall)
    {
        const float wallHeight = 64f;
        Vector2[] yard = Outline.Between(YardWest, HalfDepth, HalfWidth, YardNorth);
        hall.Pave(Finishes.Asphalt.Tinted(0x707E9C), yard);
        // Begins and ends at the outer face of the hall's wall. The wall's face lies 3 inside this
        // line, hence the 3 in the posters' positions; on the east the line is moved out by 3, so
        // that face is at HalfWidth.
        hall.Wall(Outline.Of(YardWest, HalfDepth + WallThickness, YardWest, YardNorth, HalfWidth + 3f, YardNorth, HalfWidth + 3f,
            HalfDepth + WallThickness), wallHeight, Finishes.Bricks.Tinted(0xC8907C));
        foreach (Site spot in hall.Scatter(Outline.Between(200f, 520f, 480f, 800f), 9))
            spot.Mark(Picture("puddle"), 50f + 40f * spot.Chance(), 44f);
        hall.At(420f, 700f).Mark(Decals.Manhole, 13f, 13f);
        hall.At(DockX, YardNorth - 3f).Poster(Decals.Graffiti[4], 90f, 45f, 6f);
        hall.At(YardWest + 3f, 620f, -90f).Poster(Decals.Graffiti[1], 90f, 45f, 6f);
        hall.At(390f, HalfDepth + WallThickness, 180f).Poster(Decals.Graffiti[3], 90f, 45f, 4f);

        hall.Terrace(Outline.Between(500f, HalfDepth, HalfWidth, DockEnd), LoungeHeight, Finishes.Concrete.Tinted(0xA8AEBC),
            Finishes.Blocks);
        // 72 wide round z 514, it fills the dock's west side from the hall's outer face at 478 to
        // DockEnd at 550.
        hall.At(500f, 514f, 90f).Bank(72f, LoungeHeight, 60f);
        Site dock = hall.At(DockX, DockEnd).OnLevel(LoungeHeight);
        dock.Line(Outline.Of(-78f, -3f, 58f, -3f), 5f, Yellow);
        dock.Edging(Paths.Of(-80f, 0f, 0f, 46f, 0f, 0f));
        dock.At(0f, -36f).Mark(Decals.Arrow.Tinted(Yellow), 18f, 32f);
        // With a length of 150 the dumpster starts at z 557, 7 units past the dock's edge. Its rim
        // is 19 high against the dock's 20, so a skater can drop in over it.
        OpenDumpster(hall.At(DockX, DockEnd + 82f));

        // The 24 deep deck ends at the wall's face, 3 inside YardNorth.
        hall.At(380f, YardNorth - 27f).QuarterPipe(160f, 24f, 24f, RampStyle.Concrete);
        hall.At(380f, YardNorth - 27f).RampPoster(Decals.Graffiti[5], 70f, 24f);
        hall.At(225f, YardNorth - 3f).Poster(Decals.Graffiti[2], 90f, 45f, 10f);
        hall.At(YardWest + 3f, 740f, -90f).Poster(Decals.Tags[2].Tinted(Cream), 64f, 32f, 14f);
        hall.At(HalfWidth, 770f, 90f).Poster(Decals.Graffiti[0], 80f, 40f, 14f);
        hall.At(305f, HalfDepth + WallThickness + 8f, 180f).Dumpster(0x3B6FB0);
        hall.Wear(Outline.Between(200f, 540f, 480f, 770f), 6);
        hall.At(340f, 570f, 90f).Barrier(100f);
        hall.At(235f, 760f, 10f).Van(Steel(Cream));
        hall.At(178f, 795f).Pickup();
        hall.At(160f, 540f, 15f).Crate();
        hall.At(156f, 556f).Barrel(Steel(Mint));
        hall.At(626f, 832f).Barrel(Finishes.Rust);

        // Scenery beyond the boundary is placed as decor.
        Site beyond = hall.Decor;
        beyond.Surroundings(Finishes.Asphalt, Outline.Between(-HalfWidth, -HalfDepth, HalfWidth, YardNorth));
        beyond.At(270f, 960f).Building(256f, 160f, 160f, Finishes.Flats.Tinted(0xB89888));
        beyond.At(570f, 980f).Building(288f, 128f, 160f, Finishes.Flats.Tinted(0x98A8B8));
        beyond.At(760f, 690f, 90f).Building(352f, 128f, 160f, Finishes.Flats.Tinted(0xB8B0A0));
        beyond.At(20f, 690f, -90f).Building(352f, 96f, 160f, Finishes.Flats.Tinted(0xA88880));
    }

    /// <summary>
    /// A long one, along z, half full of flattened boxes. Its far doors stand open so that a skater rolls out again, but its
    /// bed is too high to roll into.
    /// </summary>
    private static void OpenDumpster(Site site)
    {
        const float width = 60f, length = 150f, bed = 7f, rim = 19f, x = width / 2f, z = length / 2f;
        Finish green = Finishes.Corrugated.Sized(70f).Tinted(0x3F9A6A), frame = Steel(0x2C7050);
        site.Prism(frame, Outline.Rect(width, length), bed, top: Finishes.Plywood.Sized(30f).Tinted(0xB8905C));
        // Three sides, with the +z end left open. Heights count from the ground, so the sides
        // stand 12 above the bed.
        site.Wall(Outline.Of(-x, z, -x, -z, x, -z, x, z), rim, green, 2.4f, frame);
        Site inside = site.OnLevel(bed);
        // Keeps 8 units off the sides and ends, so that it takes being well inside to count.
        inside.SecretArea(width - 16f, 3f, length - 16f);
        foreach (Site spot in inside.Scatter(Outline.Rect(14f, length - 50f), 4))
            spot.Mark(Decals.Litter, 36f, 36f);
        foreach (float side in new[] { -1f, 1f })
        {
            // The first At is the hinge at the corner, turned 50 degrees outwards; the second
            // moves the 26 long door by half its length, so it swings from its end and not its
            // middle.
            site.At(side * x, z, side * 50f).At(0f, 13f).Up(2f).Box(green, 1.6f, rim - 2f, 26f);
            site.At(side * (x + 1.2f), 0f, side * -90f).Poster(Picture("dumpster_name"), 72f, 12f, 3f);
            foreach (float along in new[] { 8f - z, z - 8f })
            {
                site.At(side * (x + 2.6f), along).Up(3f).Wheel(3f);
                // 0.8 of 67 puts these at z 53.6 and -53.6, further in than the wheels.
                inside.At(side * (x - 6f), along * 0.8f).Up(2f).Decor.Ball(Finish.Plain(0x30343E), 4.6f, sides: 8);
            }
        }
    }
}
