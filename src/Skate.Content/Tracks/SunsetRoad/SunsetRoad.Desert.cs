/*
 * Lays the desert in and around the playable bounds and dresses it with a wall, a fence, a power
 * line, plants, rocks and distant buttes. Wilderness does the placing: what can be reached goes on
 * grounds, scenery on its Decor site. Rock, Saguaro and Agave each build one piece at the site
 * they are given, so the caller sets position, sinking and scale.
 */
namespace Skate.Content.Tracks;

public sealed partial class SunsetRoad
{
    private static readonly Finish CactusSkin = Finishes.Corrugated.Sized(14f).Tinted(0x6FA860);
    private static readonly Finish Sandstone = Finishes.Dirt.Sized(160f).Tinted(0xD9825E);

    /// <summary>
    /// Each radius is above 50, the limit at which Rock changes from a boulder to cliffs with a
    /// skirt.
    /// </summary>
    private static readonly (float X, float Z, float Radius, float Height)[] Buttes =
    [
        (-900f, 1250f, 260f, 300f), (-350f, 1500f, 110f, 340f), (650f, 1400f, 340f, 260f), (1450f, 300f, 240f, 280f),
        (1250f, -1050f, 150f, 250f), (200f, -1600f, 380f, 220f), (-700f, -1500f, 120f, 270f), (-1700f, 450f, 230f, 200f),
    ];

    private static void Wilderness(Site grounds)
    {
        Site outside = grounds.Decor;
        Vector2[] bounds = Outline.Rect(2f * HalfWidth, 2f * HalfDepth), land = Outline.Rect(1600f, 1200f);
        outside.Pave(Desert, land);
        outside.Surroundings(Desert, land);
        // Reaches 1 beyond the boundary on the next line, so there is ground right up to it.
        grounds.Pave(Desert, bounds.Grown(2f));
        grounds.Boundary(bounds.Grown(1f));
        grounds.Wall(Outline.Of(-HalfWidth, 0f, -HalfWidth, HalfDepth, CourtEast, HalfDepth), 34f, Whitewash, 4f, Trim);
        Vector2[] open = Outline.Of(HalfWidth, ShedFront, HalfWidth, -HalfDepth, -HalfWidth, -HalfDepth, -HalfWidth, 0f);

        // The boundary stops the skater here; a wall in the fence itself would leave a slot to fall into.
        outside.Fence(open, 26f, Finishes.Bark);

        // Null until the first pole stands, as a wire needs two. The 100 added to each position is
        // the pole's height, so wires hang from the tops.
        Vector3? last = null;
        foreach (Site pole in outside.Along(Outline.Of(-1500f, -550f, 1500f, -550f), 250f))
        {
            pole.UtilityPole(100f);
            if (last is { } from)
                outside.Wire(from, pole.Position + Vec.Up * 100f, 12f, 0.35f);
            last = pole.Position + Vec.Up * 100f;
        }
        foreach ((int index, Site spot) in outside.Scatter(Outline.Rect(2300f, 1900f), 210).Index())
        {
            // Flat puts z into Y. The road test uses the full width on each side of the middle, so
            // z from -568 to -336 stays clear, twice the road itself.
            Vector2 at = spot.Position.Flat();
            if (bounds.Grown(30f).Encloses(at) || MathF.Abs(at.Y - RoadMiddle) < RoadWidth)
                continue;
            // The index counts skipped spots too, so a change to the test above leaves the kinds
            // of the other spots as they were.
            if (index % 3 == 0)
                Saguaro(spot.Up(-1f).Scaled(0.8f + 0.7f * spot.Chance(1)));
            else if (index % 3 == 1)
                Rock(spot, 12f + 22f * spot.Chance(1), 10f + 16f * spot.Chance(2));
            else
                Agave(spot.Up(-1f).Scaled(1.8f));
        }
        foreach (Site spot in outside.Along(Outline.Of(-660f, -528f, 660f, -528f), 60f))
            spot.At(8f * spot.Chance(), 30f * spot.Chance(1)).Tuft(9f, 0xD8C070);
        foreach ((float x, float z, float radius, float height) in Buttes)
            Rock(outside.At(x, z), radius, height);
        Vector2[] palms = Outline.Of(-560f, 560f, -400f, 575f, -260f, 560f, 130f, 565f, 280f, 555f, -720f, 90f, -725f, 330f);
        foreach (Vector2 point in palms)
            outside.At(point).Palm(165f);
        outside.At(-330f, -600f, 168f).Signboard(Picture("billboard"), 150f, 60f, 36f);
        outside.At(330f, -590f, 100f).Car(Finishes.Rust);
    }

    /// <summary>A flat top over cliffs and a skirt of scree: a boulder or a butte, by its size.</summary>
    private static void Rock(Site site, float radius, float height)
    {
        // Pairs are shares of radius and height. For a butte of 260 by 300 the skirt starts 494
        // out and 6 below ground, which hides its rim, before each side is varied.
        Vector2[] profile = radius > 50f
            ? Outline.Of(1.9f, -0.02f, 1.05f, 0.42f, 1f, 0.66f, 0.9f, 0.7f, 0.86f, 0.97f, 0f, 1f)
            : Outline.Of(1f, -0.1f, 0.9f, 0.5f, 0.5f, 0.95f, 0f, 1f);
        // The factor depends on the side alone, so a side keeps it from foot to top.
        Vector3[][] ribs =
            Solids.Mound(radius, height, radius > 50f ? 11 : 6, profile, (side, _) => 0.7f + 0.5f * site.Chance(side));
        site.Skin(Sandstone, ribs.Looped(), ring => Color.White.Scaled(ring % 2 == 0 ? 1f : 0.82f));
    }

    private static void Saguaro(Site site)
    {
        // Both arms start on the trunk's axis, which hides their open ends inside it.
        site.Lathe(CactusSkin, Outline.Of(3.4f, 0f, 3.8f, 50f, 2.6f, 55f, 0f, 57f), sides: 6);
        site.Tube(CactusSkin, Paths.Of(0f, 20f, 0f, 9f, 20f, 0f, 13f, 25f, 0f, 13f, 42f, 0f), 2.5f, sides: 5);
        site.Tube(CactusSkin, Paths.Of(0f, 29f, 0f, -8f, 29f, 0f, -12f, 34f, 0f, -12f, 47f, 0f), 2.3f, sides: 5);
    }

    private static void Agave(Site site)
    {
        // Turning by 137.5 degrees keeps the nine leaves from lining up, while the tilt grows from
        // 8 to 64 degrees.
        for (int leaf = 0; leaf < 9; leaf++)
            site.Turned(137.5f * leaf).Tilted(8f + 7f * leaf).Decor
                .Lathe(Finish.Plain(0x74B496).Shaded(1f - 0.03f * leaf), Outline.Of(1.6f, 0f, 0f, 12f), sides: 3);
    }
}
