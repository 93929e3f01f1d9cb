/*
 * Fills the yard west of the terraces with paving, plywood walls, posters, a half-pipe and loose
 * props, placed through the city site in track coordinates. BuildingSite does it in one pass and
 * leaves each stretch of wall to Hoarding, which gives them a common look. The openings between
 * the walls, the bank and several props depend on one another's positions, so a wall end can't be
 * moved alone.
 */
namespace Skate.Content.Tracks;

public sealed partial class DowntownPlaza
{
    private const float HoardingZ = 180f, HoardingHeight = 46f;

    /// <summary>
    /// The builders' own half-pipe stands behind the hoardings. The ways in are a dog-leg from the market and a missing
    /// panel on the top terrace.
    /// </summary>
    private static void BuildingSite(Site city)
    {
        // The gap is 75 wide and centred on z 507.5, where the bank up to the terrace is set. The
        // 1.5 in wallX is half the 3 that Hoarding passes to Wall; posters use the same offset to
        // meet a wall's face.
        const float gapFrom = 470f, gapTo = 545f, wallX = TerraceWest - 1.5f;
        city.Pave(Finishes.Slabs.Sized(180f).Tinted(0xC9BCA8), Outline.Between(West, HoardingZ, TerraceWest, North));
        city.Wear(Outline.Between(-490f, 200f, -390f, 540f), 8);
        Hoarding(city, HoardingHeight, West, HoardingZ, -460f, HoardingZ);
        Hoarding(city, HoardingHeight, West + 8f, HoardingZ, West + 8f, North - 8f, wallX, North - 8f);
        // Starts at x -490, while the wall on HoardingZ ends at -460. That overlap of 30, with 100
        // between the two walls, makes the dog-leg.
        Hoarding(city, HoardingHeight, -490f, MidFront, wallX, MidFront, wallX, TopFront);
        // Walls start from the ground, so beside the top terrace they need another Flight: 46 - 14
        // and 60 - 28 both leave 32 above the paving.
        Hoarding(city, HoardingHeight + Flight, wallX, TopFront, wallX, gapFrom);
        Hoarding(city, HoardingHeight + Flight, wallX, gapTo, wallX, North);
        city.At(TerraceWest, (gapFrom + gapTo) / 2f, 90f).Bank(gapTo - gapFrom, TopHeight, 84f, style: RampStyle.Wood);
        city.At(-425f, MidFront - 1.5f).Poster(Picture("advert"), 76f, 38f, 3f);
        city.At(-600f, HoardingZ - 1.5f).Poster(Picture("coming_soon"), 100f, 34f, 6f);
        city.At(-500f, HoardingZ - 1.5f).Poster(Decals.Graffiti[3], 64f, 32f, 3f);
        city.At(TerraceWest, 400f, -90f).OnLevel(TopHeight).Poster(Picture("coming_soon"), 76f, 26f, 2f);
        city.At(wallX - 1.5f, 340f, 90f).Poster(Decals.Graffiti[2], 90f, 45f, 4f);
        city.At(wallX - 1.5f, 140f, 90f).Poster(Decals.Tags[0].Tinted(White), 50f, 25f, 8f);
        city.At(West + 9.5f, 340f, -90f).Poster(Decals.Graffiti[4], 80f, 40f, 3f);
        city.At(-540f, North - 9.5f).Poster(Decals.Graffiti[1], 76f, 38f, 3f);
        city.At(-520f, 128f, 70f).Mark(Decals.Arrow.Tinted(Orange), 16f, 28f);

        Site halfPipe = city.At(-556f, 340f);
        halfPipe.HalfPipe(140f, 120f, style: RampStyle.Wood with { Side = Finishes.Planks.Tinted(Orange) },
            railings: Steel(Yellow));
        halfPipe.SecretArea(130f, 60f, 180f);
        // The 60 is half the 120 passed to HalfPipe, and 5 * index picks graffiti 0 for one end
        // and 5 for the other.
        foreach ((int index, Site end) in new[] { halfPipe, halfPipe.Turned(180f) }.Index())
            end.At(0f, 60f + Transitions.Run(28f)).RampPoster(Decals.Graffiti[5 * index], 72f);
        city.At(West + 22f, 524f).Barrel(Steel(Yellow));
        city.At(-611f, 195f, 90f).Container(Blue, 120f);
        city.At(-660f, 540f, 10f).Crate();
        city.At(-380f, 440f).Barrel(Steel(Orange));
        city.At(-376f, 428f).Barrel(Finishes.Rust);
        city.At(-380f, 300f).Barrier(100f);
        foreach (Vector2 point in Outline.Of(-455f, 170f, -495f, 92f, -470f, 465f))
            city.At(point).TrafficCone();
    }

    private static void Hoarding(Site city, float height, params float[] path) =>
        city.Wall(Outline.Of(path), height, Finishes.Plywood.Tinted(0x3E9A8C), 3f, Steel(White));
}
