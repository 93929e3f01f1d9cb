/*
 * Furnishes the paved strip between the shop fronts and the sea wall. Describe passes Promenade
 * the track's origin, so positions here are the track's own x and z. Promenade lays the paving and
 * its wear first, then the skating pieces, planting, benches and board rack, and ends with
 * Shopfronts, which it hands a Decor site. Pictures and colours repeat by index, through a
 * remainder here or inside Colour.
 */
namespace Skate.Content.Tracks;

public sealed partial class OceanSide
{
    /// <summary>
    /// Shopfronts uses only the length, to pick picture shop_0 to shop_3, so a further name also
    /// needs a further picture.
    /// </summary>
    public static readonly string[] Shops = ["SURF SHOP", "FISH TACOS", "ICE CREAM", "BOARD HIRE"];

    private static readonly uint[] Pastels = [0xFFE3B0, 0xA8E4E0, 0xFFBFAE, 0xFFF8EA, 0xB5D2F5];

    private static void Promenade(Site walk)
    {
        walk.Pave(Finishes.Slabs.Tinted(0xF2E2C6), Outline.Between(WestX, ShopsZ, EastX, SeaWallZ));
        // The bands lie 24 apart and are 16 wide, which leaves 8 of slab between them. Their x of
        // -10 is midway between WestX and EastX.
        foreach ((float z, uint rgb) in new[] { (-428f, 0x62C4CCu), (-452f, 0xF29A80u) })
            walk.At(-10f, z, 90f).Pave(Finishes.Pavers.Tinted(rgb), Wave(1180f, 9f, waves: 4).Widened(16f));
        walk.Wear(Outline.Between(-230f, -640f, 480f, -480f), 9);

        walk.At(-410f, -555f).Bowl(Outline.Rect(270f, 170f).Rounded(70f), 24f);
        // The level repeats the bowl's depth of 24; change both together, or the emblem leaves the
        // bottom.
        walk.At(-410f, -555f).OnLevel(-24f).Mark(Picture("emblem"), 84f, 84f);
        walk.At(-160f, -520f, 90f).Ledge(Wave(170f, 10f).AtHeight(0f), 5f, 8f, Finishes.Tiles.Tinted(Aqua));
        walk.At(150f, -520f, 90f).Rail(150f, 5.5f, CoralSteel);
        walk.At(350f, -540f)
            .Funbox(Outline.Rect(70f, 50f), 9f, 32f, RampStyle.Concrete with { Deck = Finishes.Tiles.Tinted(Coral) });
        walk.At(572f, -565f, 90f).QuarterPipe(170f, 28f, 27f, RampStyle.Pool);
        walk.OnLevel(28f).BoundaryRailing(Outline.Of(EastX - 2f, -649f, EastX - 2f, -481f), WhiteSteel);
        walk.At(572f, -565f, 90f).RampPoster(Picture("ramp_wave"), 70f);

        foreach (float x in new[] { -190f, 190f, 400f })
        {
            Site bed = walk.At(x, -632f);
            bed.Planter(Outline.Rect(120f, 24f), side: Finishes.Tiles.Tinted(Aqua), bed: Finishes.Sand);
            bed.At(-36f, 0f).Palm();
            bed.At(36f, 0f).Palm(110f);
        }
        foreach (float x in new[] { -480f, -330f, -180f, 190f, 350f })
        {
            walk.At(x, SeaWallZ - 12f, 90f).Bench(50f, White);
            walk.At(x + 60f, SeaWallZ - 6f).Palm(105f);
        }

        // Behind the rack of boards, in the corner beyond the bowl. The boards are short ones, so that the camera, which often
        // stands on the other side of them, looks over them at the skater.
        walk.At(-590f, -630f).Pickup();
        Site rack = walk.At(-562f, -642f, -90f);
        rack.Blocker(48f, 18f, 3f);
        for (int board = 0; board < 6; board++)
            Surfboard(rack.At(8f * board - 20f, 0f).Scaled(0.68f), Colour(board));
        Shopfronts(walk.Decor);
    }

    private static void Shopfronts(Site walk)
    {
        // Both are multiples of Storey (4 and 3 times 32), which the windows of Flats need. The
        // row below is 1408 long, exactly 11 widths.
        const float width = 128f, depth = 96f;
        foreach ((int index, Site plot) in walk.Along(Outline.Of(-714f, ShopsZ, 694f, ShopsZ), width).Index())
        {
            Site front = plot.Turned(90f);
            Finish walls = Finishes.Flats.Tinted(Pastels[index % Pastels.Length]), trim = Finishes.Plaster.Tinted(White);
            // The integer arithmetic gives 2, 3, 3, 2 storeys and repeats: index 1 gives 3 % 4 / 2
            // = 1, so 3 storeys.
            front.At(0f, depth / 2f + 1f).Building(width, Buildings.Storey * (2 + index * 3 % 4 / 2), depth, walls, trim);
            front.Poster(Picture("shop_window") with { Blend = Blend.Opaque }, width - 16f, 28f);
            front.Awning(width - 16f, 28f, Colour(index));
            // The site is raised instead of the sign's own height, because Signboard adds posts
            // when that is above 0.
            front.At(0f, -1f).Up(36f).Signboard(Picture($"shop_{index % Shops.Length}"), 64f, 14f, 0f);
        }
    }

    private static void Surfboard(Site site, uint rgb) =>
        site.Decor.Tilted(6f).Turned(90f).Extrude(
            Finish.Plain(rgb),
            Outline.Of(-2f, 0f, -3.4f, 9f, -3.2f, 18f, -1.8f, 25f, 0f, 28f, 1.8f, 25f, 3.2f, 18f, 3.4f, 9f, 2f, 0f), 1f);
}
