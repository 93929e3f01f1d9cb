/*
 * Lays out the open ground between the street and the steps, and the market to its west. Square
 * paves it and sets three lanes of obstacles, using Arch, Wave, Flagpole and Grove for the larger
 * pieces; Market adds ramps, seats and food vans. The helpers build around the site they are
 * given, so place and direction are the caller's choice. Stonework is the common ramp style, which
 * other parts of the track also use or vary.
 */
namespace Skate.Content.Tracks;

public sealed partial class DowntownPlaza
{
    private const uint Blossom = 0xF4A9C0, SpringGreen = 0x9CCB4E;

    private static readonly RampStyle Stonework = new(Marble, Slate, Basalt) { Band = Finishes.Concrete.Tinted(Orange) };

    /// <summary>Three lanes lead from the street to the steps: ledges, the sunken ring, and the wave.</summary>
    private static void Square(Site city)
    {
        // Five bands, at z -380, -280, -180, -80 and 20, so the last one ends at 32, short of the
        // steps.
        for (float z = -380f; z < 40f; z += 100f)
            city.Pave(Basalt, Outline.Between(TerraceWest, z, 350f, z + 12f));
        // Starts at -417, the street's northern edge (StreetZ + 58), and must move with it.
        city.Pave(Sandstone, Outline.Between(-54f, -417f, 54f, MidFront));
        city.Wear(Outline.Between(-330f, -390f, 330f, -270f), 8);
        city.At(0f, -345f).Mark(Picture("seal"), 76f, 76f);

        Site ring = city.At(0f, -170f);
        ring.Pave(Basalt, Outline.Circle(118f));
        ring.Basin(Outline.Circle(104f), 10f, 36f,
            Stonework with { Surface = Marble, Deck = Finishes.Tiles.Tinted(0x58B9D6) });
        ring.OnLevel(-10f).Rail(80f, finish: Steel(Yellow));
        // The bows cross over the middle of the ring, and their different heights keep the crowns
        // 18 apart. With a reach of 122 their feet stand outside the paved circle of 118.
        foreach (float yaw in new[] { -24f, 24f })
            Arch(ring.Turned(yaw), 122f, yaw < 0f ? 104f : 86f);

        city.At(-165f, -310f).Ledge(110f, finish: Slate);
        city.At(-165f, -170f).Ledge(80f, 3.5f, 34f, Finishes.Concrete.Tinted(Lime));
        city.At(-165f, -40f).Rail(110f, finish: Steel(Orange));
        Wave(city.At(175f, -170f));
        foreach (float side in new[] { -1f, 1f })
        {
            city.At(side * 90f, -345f).Ledge(70f, 4.5f, 8f, Marble);
            // The yaw is 0 on the right and 180 on the left, so both banners hang away from the
            // middle walk.
            Flagpole(city.At(side * 66f, -398f, 90f - side * 90f));
        }
        foreach (Vector2 middle in Outline.Of(275f, -270f, 275f, -70f, -255f, -285f))
            Grove(city.At(middle), Blossom);
    }

    /// <summary>A steel bow that spans along x.</summary>
    private static void Arch(Site site, float reach, float height)
    {
        // A unit arc stretched to reach and height, with 0 degrees at the crown. Going to 92
        // instead of 90 takes the ends below the ground: at height 104 they reach about -3.6.
        Vector3[] bow = [.. Outline.Arc(1f, -92f, 92f, 18).Select(at => new Vector3(at.X * reach, at.Y * height, 0f))];
        site.Decor.Tube(Steel(Orange), bow, 3.4f, sides: 7);
        foreach (float x in new[] { -reach, reach })
            site.At(x, 0f).Cylinder(Slate, 5.5f, 9f, sides: 8);
    }

    /// <summary>A sculpture along z that rises out of the paving; a grind leads over its crest to a pickup.</summary>
    private static void Wave(Site site)
    {
        const float length = 300f, crest = 30f, width = 8f, buried = 4f;
        const int facets = 20;
        // The height follows one full cosine wave, so it starts and ends level. Sideways it swings
        // out and back: t 0.25 gives (12.7, 15, -75), 0.5 gives (0, 30, 0) and 0.75 gives (-12.7,
        // 15, 75). The crest is thus over the site itself, where the pickup goes.
        Vector3[] path =
        [
            .. Enumerable.Range(0, facets + 1).Select(step => (float)step / facets).Select(t => new Vector3(
                18f * Scalar.SinDegrees(360f * t) * Scalar.SinDegrees(180f * t),
                crest * (1f - Scalar.CosDegrees(360f * t)) / 2f,
                length * (t - 0.5f))),
        ];
        // Lowering the path by the ledge's own height puts its top level with the paving at both
        // ends and at crest in the middle.
        site.Up(-buried).Ledge(path, buried, width, Finishes.Tiles.Sized(24f).Tinted(0x3FA8DC));
        site.Up(crest).Pickup();
    }

    /// <summary>Two trees in a bed that lies along z.</summary>
    private static void Grove(Site site, uint leaves)
    {
        const float height = 5f;
        site.Planter(Outline.Rect(34f, 120f), height, Slate);
        Site bed = site.OnLevel(height);
        bed.At(0f, -36f).Tree(78f, leaves);
        bed.At(0f, 36f).Tree(72f, leaves);
        // The scatter area stays 8 inside the planter's long sides and 10 inside its ends.
        foreach (Site spot in bed.Scatter(Outline.Rect(18f, 100f), 7))
            spot.Tuft(7f);
    }

    private static void Flagpole(Site site)
    {
        site.Lathe(Steel(White), Outline.Of(1.4f, 0f, 0.6f, 74f, 0f, 76f), sides: 6);
        // Two pictures in the same place, back to back, make the banner readable from both sides.
        foreach (float yaw in new[] { 0f, 180f })
            site.At(8f, 0f, yaw).Up(40f).Picture(new Finish(Folder + "banner", 1f), 14f, 32f);
    }

    /// <summary>Food vans and brick banks down the west side.</summary>
    private static void Market(Site city)
    {
        RampStyle brick = Stonework with { Surface = Finishes.Pavers.Tinted(0xD9876A), Deck = Marble };
        city.Pave(Finishes.Pavers.Tinted(0xE3B48E), Outline.Between(West + 30f, -390f, TerraceWest - 12f, HoardingZ));
        city.Wear(Outline.Between(-600f, -370f, -400f, 40f), 10);
        // Yaw -90 turns its back to the west edge, and the deck of 24 fills the 24 left there.
        city.At(West + 24f, -160f, -90f).QuarterPipe(220f, deck: 24f, style: Stonework);
        city.At(West + 24f, -160f, -90f).RampPoster(Decals.Graffiti[1], 70f);
        Site pyramid = city.At(-500f, -160f);
        pyramid.Funbox(Outline.Rect(44f, 80f), 9f, 30f, brick);
        pyramid.OnLevel(9f).Ledge(70f, 4f, 8f, Slate);
        city.At(-500f, -320f).Rail(100f, finish: Steel(Lime));
        city.At(-500f, -10f).Ledge(100f, finish: Marble);
        foreach (float z in new[] { -300f, -200f, -100f })
            city.At(-385f, z, 180f).Bench(60f);
        foreach (float z in new[] { -350f, -150f })
            city.At(-372f, z, -90f).Lamp();

        foreach ((float z, uint paint) in new[] { (-340f, Lime), (20f, Orange), (100f, 0x4FC0D8u) })
        {
            Site van = city.At(West + 44f, z);
            van.Van(Steel(paint));
            van.At(10f, -4f, -90f).Awning(30f, 18f, paint, reach: 9f);
            van.At(38f, 22f).Parasol(paint);
            van.At(4f, -36f).Bin(Blue);
        }
        city.Bunting(new Vector3(West, 66f, -350f), new Vector3(-372f, 54f, -350f));
    }
}
