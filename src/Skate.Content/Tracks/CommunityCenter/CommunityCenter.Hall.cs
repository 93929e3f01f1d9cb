namespace Skate.Content.Tracks;

public sealed partial class CommunityCenter
{
    private const float TerraceHeight = 14f, TerraceFront = 280f, TerraceWest = -320f, PoolWallX = 300f;

    /// <summary>Where the alley beside the hall ends: far enough from the park wall to keep the camera this side of it.</summary>
    private const float AlleyBack = 500f;

    private static void Hall(Site park)
    {
        RampStyle brickBank = RampStyle.Concrete with { Surface = Finishes.Pavers };
        Site top = park.OnLevel(TerraceHeight);
        park.Terrace(Outline.Between(TerraceWest, TerraceFront, PoolWallX, HalfDepth), TerraceHeight,
            Finishes.Slabs.Tinted(0xE6D2B4), Finishes.Blocks);
        top.Pave(Finishes.Pavers, Outline.Between(-44f, TerraceFront + 8f, 44f, 430f));
        top.Wear(Outline.Between(-280f, 310f, 260f, 390f), 8);
        top.Edging(Paths.Of(TerraceWest, 0f, TerraceFront, TerraceWest, 0f, 310f));
        top.Edging(Paths.Of(TerraceWest, 0f, 410f, TerraceWest, 0f, AlleyBack - 4f));

        park.At(0f, TerraceFront).Stairs(150f, TerraceHeight, 38f, Finishes.Concrete.Tinted(0xE8DFD0), -28f, 28f);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * 81f;
            park.Ledge(Paths.Of(x, 0f, 232f, x, TerraceHeight, 276f, x, TerraceHeight, 300f), 4.5f, 12f, Granite);
            park.At(side * 205f, TerraceFront).Bank(90f, TerraceHeight, 46f, style: brickBank);
            top.Edging(Paths.Of(side * 124f + 36f, 0f, TerraceFront, side * 124f - 36f, 0f, TerraceFront));
            park.At(side * 124f, TerraceFront)
                .Poster(Decals.Tags[side > 0f ? 0 : 1].Tinted(side > 0f ? 0xC9307Au : 0x27408Cu), 26f, 13f);
            top.At(side * 126f, 404f).Planter(Outline.Rect(100f, 26f).Rounded(8f));
            foreach (float along in new[] { -33f, -11f, 11f, 33f })
                top.At(side * 126f + along, 405f).OnLevel(5.5f).Bush(8f, MathF.Abs(along) > 20f ? 0x639E45u : 0xE58FA8u);
            top.At(side * 140f, 328f, 90f).Rail(100f, finish: Finishes.Metal.Tinted(Teal));
        }
        park.At(TerraceWest, 360f, 90f).Bank(100f, TerraceHeight, 42f, style: brickBank);
        top.At(274f, 328f, 90f).QuarterPipe(88f, 22f, deck: 22f);
        AlleyBed(top);
        YardBed(top);
        top.At(-240f, 445f, 90f).Dumpster();
        top.At(-275f, 480f).Pickup();
        top.At(PoolWallX - 3f, 425f, 90f).Poster(Picture("this_way"), 40f, 20f, 4f);
        top.At(250f, 425f, 40f).Mark(Decals.Arrow.Tinted(0xF0468C), 16f, 26f);

        HallBuilding(top.At(0f, 486f));
    }

    /// <summary>
    /// A shrub bed under the tree fills the back of the alley, from the hall to the terrace's edge. A skater who rolls on past
    /// the pickup turns round against its kerb, and its shrubs, too high for an ollie, keep them off it.
    /// </summary>
    private static void AlleyBed(Site top)
    {
        Site bed = ShrubBed(top, Outline.Between(TerraceWest + 1f, AlleyBack, -225f, HalfDepth - 3.5f), 9,
            (-306f, 514f), (-288f, 512f), (-270f, 514f), (-236f, 513f), (-296f, 532f));
        bed.At(-252f, 526f).Tree(84f);
    }

    /// <summary>The same bed at the back of the yard between the hall and the pool wall, from the end of the breach.</summary>
    private static void YardBed(Site top) =>
        ShrubBed(top, Outline.Between(225f, BreachNorth, PoolWallX - 3.5f, HalfDepth - 3.5f), 8,
            (236f, 518f), (255f, 516f), (274f, 518f), (290f, 517f), (247f, 535f), (282f, 536f));

    /// <summary>A raised bed with shrubs along its front, and a blocker inside its rim so that nobody ollies in.</summary>
    private static Site ShrubBed(Site top, Vector2[] area, int tufts, params (float X, float Z)[] bushes)
    {
        const float height = 5.5f, rim = 5f;
        top.Planter(area, height, Finishes.Bricks, Finishes.Dirt.Tinted(0x9C7A58));
        Site bed = top.OnLevel(height);
        (Vector2 low, Vector2 high) = (Vector2.Min(area[0], area[2]), Vector2.Max(area[0], area[2]));
        Vector2 size = high - low - new Vector2(2f * rim);
        bed.At((low.X + high.X) / 2f, (low.Y + high.Y) / 2f).Blocker(size.X, 12f, size.Y);
        foreach ((float x, float z) in bushes)
            bed.At(x, z).Bush(8f, z > low.Y + 20f ? 0x5C9844u : 0x639E45u);
        foreach (Site spot in bed.Scatter(Outline.Between(low.X + 8f, low.Y + 8f, high.X - 8f, high.Y - 8f), tufts))
            spot.Tuft(5f);
        return bed;
    }

    private static void HallBuilding(Site site)
    {
        const float width = 448f, depth = 128f, lobby = 128f;
        Finish trim = Finishes.Plaster.Tinted(Cream);
        site.Building(width, 62f, depth, Finishes.Bricks, trim);
        site.At(0f, -4f).Building(lobby, 88f, depth + 8f, Finishes.Plaster, Finishes.Plaster.Tinted(Teal));
        for (int bay = 0; bay < 8; bay++)
        {
            Site wall = site.At((bay < 4 ? -1f : 1f) * (88f + 38f * (bay % 4)), -depth / 2f);
            wall.Window(24f, 17f, 11f);
            wall.Window(24f, 15f, 40f);
            wall.Awning(28f, 27f, Teal, reach: 7f);
        }

        Site front = site.At(0f, -depth / 2f - 8f);
        foreach (float x in new[] { -21f, -7f, 7f, 21f })
            front.At(x, -0.6f).Poster(Decals.Door.Tinted(Coral), 14f, 24f);
        foreach (float x in new[] { -46f, 46f })
        {
            front.At(x, 0f).Window(22f, 18f, 7f);
            front.At(x * 1.25f, -20f).Cylinder(trim, 2.2f, 30f);
        }
        front.At(0f, -12f).Up(30f).Decor.Block(Finishes.Plaster.Tinted(Teal), Outline.Rect(lobby + 4f, 24f), 4f);
        front.At(0f, -0.6f).Up(38f).Signboard(Picture("hall_sign"), 112f, 28f, 0f);
        front.Poster(Picture("clock"), 17f, 17f, 69f);
        site.At(width / 2f, 0f, -90f).Poster(Decals.Graffiti[2], 84f, 42f, 5f);
        site.At(-width / 2f, 0f, 90f).Poster(Picture("mural"), 112f, 56f, 4f);
    }
}
