/*
 * Closes the park in and dresses the land around it. ParkWalls lays the base ground, the boundary
 * and the walls, fences and gate on the park's edge. Neighbourhood works on the park's Decor site
 * and sets out streets, houses, flats and woods, mostly by walking along a path at an even
 * spacing. The index of each step, or a Chance value of the spot, then picks size, kind and
 * colour, so that neighbours differ.
 */
namespace Skate.Content.Tracks;

public sealed partial class CommunityCenter
{
    /// <summary>
    /// The houses and flats take colours by index modulo the length, so this list can grow freely.
    /// </summary>
    private static readonly uint[] HouseColours = [0xF2D8A8, 0xBFDCE0, 0xF0B8A0, 0xF5EEDF, 0xC8D8A8];
    private static readonly uint[] LeafColours = [0x6FA846, 0x8DB84A, 0x5C9A4C];

    private static void ParkWalls(Site park)
    {
        // The gate value is half the opening: the entrance runs from -44 to 44, the width of the
        // plaza's walk.
        const float tall = 42f, low = 10f, gate = 44f;
        Vector2[] bounds = Outline.Rect(2f * HalfWidth, 2f * HalfDepth);
        park.Pave(Finishes.Concrete.Tinted(0xDCCFB8), bounds);
        park.Pave(Finishes.Grass, Outline.Of(-HalfWidth, -205f, -HalfWidth, 320f, -560f, 320f, -600f, 40f, -590f, -205f));
        foreach (Site spot in park.Scatter(Outline.Between(-646f, -200f, -633f, 315f), 26))
            spot.Tuft(8f, spot.Chance(2) < 0.25f ? Yellow : 0x9CC257);
        park.Boundary(bounds.Grown(2f));
        // The tall wall runs round the north only, from z 290 in the west to the pool's wall in
        // the east. The hedge takes over in the west up to 287, and low walls with fences do the
        // rest.
        park.Wall(Outline.Of(-HalfWidth, 290f, -HalfWidth, HalfDepth, HalfWidth, HalfDepth, HalfWidth, PoolWallZ), tall,
            Finishes.Bricks);
        park.Hedge(Outline.Of(-HalfWidth - 4f, -HalfDepth, -HalfWidth - 4f, 287f), 22f, 14f);
        // Both runs go the same way round the park, down the east side and then west, with the
        // gate between them. Beside shifts the fence relative to that direction, so reversing one
        // run would put its fence on the other side of the wall.
        Vector2[][] railed =
        [
            Outline.Of(HalfWidth, PoolWallZ - 3f, HalfWidth, -HalfDepth, gate, -HalfDepth),
            Outline.Of(-gate, -HalfDepth, -HalfWidth, -HalfDepth),
        ];
        foreach (Vector2[] path in railed)
        {
            park.Wall(path, low, Finishes.Bricks);
            park.OnLevel(low).Fence(path.Beside(-2.5f), 26f, Finishes.DarkMetal);
        }

        Site entrance = park.At(0f, -HalfDepth, 180f);
        entrance.Fence(Outline.Of(-gate, 0f, gate, 0f), 30f, Finishes.Metal.Tinted(Teal));
        entrance.Up(42f).Signboard(Picture("gate_sign"), 80f, 15f, 0f);
        // The pillars are 12 wide and centred 2 outside the opening, so they span 40 to 52 and
        // cover the ends of both the gate's fence and the low walls at 44.
        foreach (float x in new[] { -gate - 2f, gate + 2f })
        {
            entrance.At(x, 0f).Box(Finishes.Bricks, 12f, 58f, 12f);
            entrance.At(x, 0f).Up(58f).Decor.Block(Finishes.Concrete, Outline.Rect(15f, 15f), 3.5f, 2f);
        }
        park.At(-HalfWidth + 3f, 440f, -90f).Poster(Decals.Graffiti[1], 76f, 38f, 2f);
        park.At(-HalfWidth + 3f, 340f, -90f).Poster(Decals.Tags[0].Tinted(Cream), 44f, 22f, 8f);
        park.At(-350f, HalfDepth - 3f).Poster(Decals.Graffiti[4], 52f, 26f, 6f);
        park.At(390f, HalfDepth - 3f).Poster(Decals.Graffiti[0], 76f, 38f, 2f);
        park.At(570f, HalfDepth - 3f).Poster(Decals.Tags[1].Tinted(Cream), 44f, 22f, 8f);
    }

    /// <summary>Streets to the south and east, woods to the west and north.</summary>
    private static void Neighbourhood(Site park)
    {
        // All that follows hangs on this one Decor site, outside the park's boundary.
        Site outside = park.Decor;
        Vector2[] land = Outline.Between(-800f, -800f, 900f, 700f);
        outside.Pave(Finishes.Grass, land);
        outside.Surroundings(Finishes.Grass, land);
        outside.Pave(Finishes.Slabs,
            Outline.Of(-800f, -700f, -800f, -HalfDepth, HalfWidth, -HalfDepth, HalfWidth, 700f, 800f, 700f, 800f, -700f));
        // Pavement, asphalt and yellow line follow one another on the same route. At 84 wide the
        // road covers z -667 to -583, so the poles at -686 and the hydrant at -572 stand on the
        // pavement.
        Vector2[] street = Outline.Of(-800f, -625f, 725f, -625f, 725f, 700f).Rounded(60f, closed: false);
        outside.Pave(Finishes.Asphalt, street.Widened(84f));
        outside.Line(street, 1.6f, Yellow);
        outside.At(560f, -686f, 90f).UtilityPole();
        outside.At(70f, -572f).Hydrant();
        // Each pole carries a wire to the next, 280 further along its own z, so the spacing and
        // the wire's length must stay equal. The last point, x 560, is dropped here because its
        // pole is set separately above, without a wire leading on into nothing.
        foreach (Site pole in outside.Along(Outline.Of(-560f, -686f, 560f, -686f), 280f).SkipLast(1))
        {
            pole.UtilityPole();
            pole.Wire(new Vector3(0f, 85f, 0f), new Vector3(0f, 85f, 280f), 12f);
        }
        outside.At(-160f, -652f, 90f).Car(Finishes.Metal.Tinted(0x8A6BC0));
        outside.At(752f, -220f).Van(Finishes.Metal.Tinted(Coral));

        // Houses alternate between one and two storeys, and every third roof is grey. The tree at
        // z 88 stands about halfway to the next plot, 175 away.
        foreach ((int index, Site plot) in outside.Along(Outline.Of(700f, -770f, -700f, -770f), 175f).Index())
        {
            Finish walls = Finishes.Planks.Tinted(HouseColours[index % HouseColours.Length]);
            plot.Turned(-90f)
                .House(110f, 1 + index % 2, 84f, walls, Finishes.Shingles.Tinted(index % 3 == 0 ? 0x6E7A8Cu : 0xB4664Eu));
            plot.At(20f, 88f).FarTree(100f, LeafColours[index % LeafColours.Length]);
        }
        foreach ((int index, Site plot) in outside.Along(Outline.Of(870f, -620f, 870f, 600f), 205f).Index())
        {
            Finish walls = Finishes.Flats.Tinted(HouseColours[(index + 2) % HouseColours.Length]);
            // Multiplication and remainder run from left to right, so index * 2 % 3 gives 0, 2, 1
            // and the blocks have 3, 5, 4 storeys before the pattern repeats.
            plot.Turned(90f).Building(160f, Buildings.Storey * (3 + index * 2 % 3), 128f, walls);
            plot.At(-80f, 102f).FarTree(84f, LeafColours[index % LeafColours.Length]);
        }
        Vector2[] woods = Outline.Of(-715f, -540f, -715f, 615f, 660f, 615f);
        // The front row has a tree every 80 and the second, 90 to its side, every 190, which is
        // enough behind the first.
        foreach (Site spot in outside.Along(woods, 80f).Concat(outside.Along(woods.Beside(-90f), 190f)))
        {
            // Each tree is moved by up to 36, to one side only, to break the row. Shift, kind and
            // leaf colour each ask Chance with a number of their own: 4, 5 and 6. The factor 3 in
            // the last relies on LeafColours having at least three entries.
            Site tree = spot.At(-36f * spot.Chance(4), 0f);
            if (spot.Chance(5) < 0.25f)
                tree.Pine(150f);
            else
                tree.FarTree(126f, LeafColours[(int)(3f * spot.Chance(6))]);
        }
        // Two L-shaped hedges stand beyond the land's edges on all four sides and hide where it
        // ends.
        outside.Hedge(Outline.Of(-860f, -800f, -860f, 760f, 900f, 760f), 46f, 30f, 0x4F8A48);
        outside.Hedge(Outline.Of(-860f, -850f, 960f, -850f, 960f, 760f), 34f, 30f, 0x4F8A48);
        // This house sits on the street's own centre line, z -625, just past its western end, and
        // closes the view along it.
        outside.At(-830f, -625f, -90f).House(130f, 2, 70f, Finishes.Bricks);
        outside.At(790f, -770f, 150f).Building(128f, 64f, 96f, Finishes.Flats.Tinted(0xF0B8A0));
    }
}
