/*
 * Builds the walled yard in the park's north-east with its drained swimming pool. PoolYard puts up
 * the walls and their signs in park coordinates, then works from two sites at the pool's centre:
 * one at the rim and one at the floor, PoolDepth lower. DivingTower is built from the rim. The
 * wall and breach constants are also read by the hall, the park's outer walls and the shrub beds,
 * so moving them moves those too.
 */
namespace Skate.Content.Tracks;

public sealed partial class CommunityCenter
{
    /// <summary>
    /// PoolWallZ is also where the park's tall outer wall gives way to the low one with a fence.
    /// </summary>
    private const float PoolDepth = 28f, PoolWallZ = 20f, PoolWallHeight = 42f;

    /// <summary>The breach in the pool wall behind the hall. North of it, a shrub bed keeps a skater off the park wall.</summary>
    private const float BreachSouth = 445f, BreachNorth = 505f;

    /// <summary>Walled off but for a breach behind the hall and a gate that has been left open behind the car park.</summary>
    private static void PoolYard(Site park)
    {
        Finish wall = Finishes.Blocks.Tinted(0xEFE3C8), cap = Finishes.Concrete.Tinted(Teal);
        park.Pave(Finishes.Tiles.Sized(64f).Tinted(0xF0E4CC), Outline.Between(PoolWallX, PoolWallZ, HalfWidth, HalfDepth));
        // The first wall starts at x 585 and not at the park's edge, and that opening is the gate;
        // the fence two steps on is its leaf, swung out towards the car park. The second wall
        // takes up again at BreachNorth, which leaves 505 - 445 = 60 open.
        park.Wall(Outline.Of(585f, PoolWallZ, PoolWallX, PoolWallZ, PoolWallX, BreachSouth), PoolWallHeight, wall, cap: cap);
        park.Wall(Outline.Of(PoolWallX, BreachNorth, PoolWallX, HalfDepth), PoolWallHeight, wall, cap: cap);
        // The terrace behind the breach is 14 higher than the yard. This bank is as wide as the
        // breach and comes down from x 300 to 340, short of the bowl's edge at 370.
        park.At(PoolWallX, (BreachSouth + BreachNorth) / 2f, -90f)
            .Bank(BreachNorth - BreachSouth, TerraceHeight, 40f, style: RampStyle.Wood);
        park.Fence(Outline.Of(585f, PoolWallZ - 4f, 600f, -28f));
        park.At(563f, PoolWallZ - 3.6f).Up(16f).Signboard(Picture("closed_sign"), 26f, 15f, 0f);
        park.At(PoolWallX - 3f, 150f, 90f).Poster(Picture("mural"), 76f, 38f, 1f);
        park.At(PoolWallX - 3f, 232f, 90f).Poster(Decals.Graffiti[0], 66f, 33f, 4f);
        park.At(PoolWallX - 3f, 65f, 90f).Poster(Decals.Graffiti[3], 66f, 33f, 4f);
        park.At(PoolWallX + 3f, 250f, -90f).Poster(Picture("pool_name").Tinted(0x2F78B8), 200f, 25f, 11f);
        park.At(440f, PoolWallZ + 3f, 180f).Poster(Decals.Graffiti[5], 76f, 38f, 1f);

        Site pool = park.At(480f, 290f);
        pool.Bowl(Outline.Rect(220f, 380f).Rounded(56f), PoolDepth, floor: Finishes.Tiles.Tinted(0xA9DDE6));
        // Everything painted on the pool's bottom hangs on this site. The wall paintings use it
        // too, with the full depth as their height, and stand at the bowl's half sizes of 110 and
        // 190.
        Site floor = pool.OnLevel(-PoolDepth);
        // The area is smaller than the bowl of 220 by 380 by 28 in all three directions, so that
        // rolling round the rim does not count as having found the pool.
        floor.SecretArea(216f, PoolDepth - 6f, 376f);
        floor.Wear(Outline.Rect(120f, 280f), 7);
        floor.At(30f, 120f).Mark(Decals.Litter, 60f, 60f);
        floor.At(0f, 190f).RampPoster(Decals.Graffiti[2], 72f, PoolDepth);
        floor.At(110f, -40f, 90f).RampPoster(Decals.Graffiti[5], 72f, PoolDepth);
        floor.At(-110f, 50f, -90f).RampPoster(Decals.Tags[0].Tinted(0xC9307A, 0.8f), 56f, PoolDepth);
        // Each lane gets a line with a crossbar at both ends on the floor, and a starting block on
        // the rim, 14 behind the edge at z -190.
        foreach (float x in new[] { -60f, -30f, 0f, 30f, 60f })
        {
            floor.Line(Outline.Of(x, -140f, x, 140f), 4f, 0x27508F);
            floor.Line(Outline.Of(x - 7f, -142f, x + 7f, -142f), 4f, 0x27508F);
            floor.Line(Outline.Of(x - 7f, 142f, x + 7f, 142f), 4f, 0x27508F);
            pool.At(x, -204f)
                .Extrude(Finishes.Concrete.Tinted(Cream), Outline.Of(-3f, 0f, -4.5f, 7f, 4.5f, 5.6f, 3f, 0f), 8f, cap);
        }
        DivingTower(pool.At(0f, 228f));
        pool.At(139f, 0f, 90f).Bleachers(220f, 3);
        park.At(338f, 290f, 180f).Ledge(150f, 4.5f, 8f, Finishes.Tiles.Tinted(Teal));
        park.At(325f, 50f).Parasol(Yellow);
        park.At(625f, 480f).Parasol(Coral);
        // The strings' 42 repeats PoolWallHeight as a number, so change it along with the
        // constant.
        park.Bunting(new Vector3(PoolWallX, 42f, 150f), new Vector3(HalfWidth, 42f, 150f), 5f);
    }

    private static void DivingTower(Site site)
    {
        Finish white = Finishes.Concrete.Tinted(Cream);
        site.Extrude(white, Outline.Of(-7f, 0f, -3f, 34f, -14f, 64f, -6f, 64f, 7f, 34f, 9f, 0f), 12f, white.Tinted(Coral));
        site.Footing(Outline.Rect(12f, 16f));
        // Each board ends at z 4 and reaches out by its length: the high one to -54, the low one
        // to -40. The pool's edge is at 190 - 228 = -38 here, so they overhang it by 16 and 2.
        // Their heights, 64 and 34, are those of the bends in the tower's outline.
        foreach ((float x, float y, float length) in new[] { (0f, 64f, 58f), (-12f, 34f, 44f) })
        {
            Site board = site.At(x, 4f - length / 2f).Up(y).Decor;
            board.Block(white, Outline.Rect(16f, length), 2.6f);
            // The railing goes round the half of the board away from the pool and leaves the
            // diving end open. It starts at 2.6, the board's own thickness.
            board.OnLevel(2.6f).Railing(
                Outline.Of(-7f, 0f, -7f, length / 2f - 1f, 7f, length / 2f - 1f, 7f, 0f), 9f, Finishes.Metal.Tinted(Teal));
        }
    }
}
