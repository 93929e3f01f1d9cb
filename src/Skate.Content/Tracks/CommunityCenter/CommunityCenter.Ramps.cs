/*
 * Fills the park's south side with ramps: the concrete corner and half-pipe in the west, and the
 * car park with its wooden ramps in the east. Both methods work in park coordinates and depend on
 * nothing but the site they are given, so neither needs the other to run first. Paintings and
 * marks are placed apart from the ramps they lie on and repeat their coordinates, so a ramp that
 * is moved must take them along.
 */
namespace Skate.Content.Tracks;

public sealed partial class CommunityCenter
{
    /// <summary>The south-west corner, where the locals have poured their own concrete and built a half-pipe.</summary>
    private static void LocalsRamps(Site park)
    {
        // Copying the stock concrete style changes just its surface and band, and the corner pipe
        // and the funbox then share the result.
        RampStyle poured = RampStyle.Concrete with
        {
            Surface = Finishes.Concrete.Tinted(0xFFE9C4),
            Band = Finishes.Tiles.Sized(16f).Tinted(Coral),
        };
        // The slab ends at z -205, where the strip of grass along the west side begins.
        Vector2[] slab = Outline.Of(-HalfWidth, -HalfDepth, -HalfWidth, -205f, -345f, -205f, -345f, -HalfDepth);
        park.Pave(Finishes.Slabs.Sized(128f).Tinted(0xC4C6CC), slab);
        park.At(-470f, -400f).Pave(Finishes.Concrete.Tinted(0x7FBDC2), Outline.Circle(66f));
        park.CornerPipe(Outline.Of(-370f, -524f, -624f, -524f, -624f, -230f), 80f, 28f, 28f, poured);
        // The railing stands on level 28, the height of the corner pipe, and ends at z -231, next
        // to the pipe's own end at -230.
        park.OnLevel(28f).BoundaryRailing(Outline.Of(-HalfWidth - 1.5f, -HalfDepth, -HalfWidth - 1.5f, -231f));
        park.At(-470f, -400f, 45f)
            .Funbox(Outline.Rect(36f, 36f).Rounded(10f), 9f, 28f, poured with { Deck = Finishes.Concrete.Tinted(Coral) });
        park.At(-430f, -290f, 90f).Rail(130f, finish: Finishes.Metal.Tinted(Coral));
        // This painting and the two below stand on the pipe's own lines, x -624 or z -524, and are
        // turned to match the side they are on.
        park.At(-624f, -340f, -90f).RampPoster(Decals.Graffiti[3], 76f);
        park.At(-470f, -524f, 180f).RampPoster(Decals.Graffiti[1], 76f);
        park.At(-624f, -262f, -90f).RampPoster(Decals.Tags[1].Tinted(0xC9307A, 0.8f), 54f);
        park.Wear(Outline.Between(-570f, -470f, -360f, -220f), 9);
        park.At(-400f, -185f, 90f).Ledge(90f, 5f, 12f, Finishes.Blocks.Tinted(Coral));
        park.At(-362f, -430f).Barrier(90f, Finishes.Concrete.Tinted(Yellow));
        park.At(-320f, -500f).Pave(Finishes.Grass, Outline.Between(-14f, -48f, 12f, 100f).Rounded(12f));
        park.At(-321f, -440f).Tree(70f, 0x9DBE4A);
        park.At(-322f, -495f).Bush(10f);
        park.At(-355f, -535f).Barrel(Finishes.Rust);
        park.At(-343f, -531f).Barrel(Finishes.Metal.Tinted(Teal));

        Site halfPipe = park.At(-184f, -468f, 90f);
        // Half of the flat bottom, 130 / 2 = 65, and the run of a curve 28 high give the distance
        // from the middle to the coping. The further 22 reaches the back of the deck.
        float coping = 65f + Transitions.Run(28f), back = coping + 22f;
        halfPipe.HalfPipe(150f, 130f, railings: Finishes.Metal.Tinted(Yellow));
        // Turning the site by 180 degrees does both backs in one loop. The index times 5 picks
        // painting 0 for one and 5 for the other.
        foreach ((int index, Site end) in new[] { halfPipe, halfPipe.Turned(180f) }.Index())
            end.At(0f, back, 180f).Poster(Decals.Graffiti[5 * index], 56f, 28f);
        halfPipe.Turned(90f).Mark(Picture("emblem").Tinted(Teal, 0.85f), 64f, 64f);
        // The pickup hangs 4 inside the coping and 10 above its height of 28, so it takes air from
        // the ramp to reach it.
        halfPipe.At(-32f, 4f - coping).Up(38f).Pickup();
    }

    /// <summary>
    /// The asphalt is L-shaped: a strip along the south wall and a wider part in the east that runs
    /// up to z 20, where the pool's wall stands.
    /// </summary>
    private static void CarPark(Site park)
    {
        park.Pave(Finishes.Asphalt,
            Outline.Of(70f, -HalfDepth, 70f, -380f, 345f, -380f, 345f, 20f, HalfWidth, 20f, HalfWidth, -HalfDepth));
        park.Wear(Outline.Between(370f, -470f, 590f, -50f), 14);
        park.Wear(Outline.Between(110f, -500f, 370f, -400f), 6);
        // The rusty car placed further down stands in this same row, at z -515 and x 190. Check it
        // when the start of the row or the order of its entries changes.
        park.At(110f, -515f).ParkingBays(0, 0xE8533F, 0, 0, 0xF3EEE2, 0x3F86C9, 0, 0, 0, 0xF2C245, 0, 0x5FA87A, 0, 0);
        park.At(200f, -382f, 90f).Barrier(110f, Finishes.Concrete.Tinted(0xF2B8A0));
        park.At(300f, -425f, 90f).Mark(Decals.Arrow, 18f, 36f);
        park.At(530f, -470f).Mark(Decals.Manhole, 13f, 13f);
        park.At(622f, -505f, 60f).Dumpster(0x3B6FB0);
        park.At(590f, -520f, 172f).Van(Finishes.Metal.Tinted(Cream));
        park.At(635f, -470f, 20f).Crate();

        // At 220 wide the ramp covers z -400 to -180, and the emblem placed near the end, at z
        // -320, has to stay within that.
        park.At(624f, -290f, 90f).QuarterPipe(220f, 28f, 28f, RampStyle.Wood with { Side = Finishes.Planks.Tinted(Yellow) });
        park.At(430f, -290f).Barrier(100f, Finishes.Concrete.Tinted(0x9CCFD0));
        // The quarter turn lays the island's long side along the park's x, from 375 to 505. The
        // tree and the bush, at z 38 and -38 here, are therefore side by side along x.
        Site island = park.At(440f, -400f, 90f);
        island.Planter(Outline.Rect(26f, 130f).Rounded(12f), 4f, Finishes.Concrete.Tinted(Yellow));
        island.OnLevel(4f).Turned(90f).Lamp();
        island.OnLevel(4f).At(0f, 38f).Tree(64f, 0xE9A0B4);
        island.OnLevel(4f).At(0f, -38f).Bush(7f);
        park.Line(Outline.Of(90f, -450f, 560f, -450f, 560f, -200f).Rounded(50f, closed: false), 1.6f, Yellow);
        // Stripes 6 wide at steps of 12 leave gaps as wide as themselves; the five lie at z -62 to
        // -14.
        for (int stripe = 0; stripe < 5; stripe++)
            park.At(352f, -62f + 12f * stripe).Line(Outline.Of(0f, 0f, 34f, 0f), 6f);

        // Two kickers back to back. Anything parked between them would stand where a rider who did not ollie comes down,
        // behind the lip and out of the camera's sight; the rusty car stands in a bay instead.
        foreach (Site side in new[] { park.At(382f, -150f), park.At(382f, -150f, 180f) })
            side.At(0f, -2f).Kicker(38f, 15f, 44f, RampStyle.Wood with { Side = Finishes.Planks.Tinted(Coral) });
        park.At(190f, -515f, 181f).Car(Finishes.Rust);

        // A table-top towards the ramp against the pool's wall; the pickup takes a jump off its bank.
        Site table = park.At(490f, -150f);
        // The deck is 12 high, so the arrow needs that level to lie on top, and the pickup at 34
        // hangs 22 above it.
        table.Funbox(Outline.Rect(44f, 70f), 12f, 36f);
        table.Up(34f).Pickup();
        table.OnLevel(12f).Mark(Decals.Arrow.Tinted(Teal), 22f, 36f);
        // Its deck, 24 deep, ends at z 16, just before the pool wall's line at 20. It spans x 360
        // to 540, which keeps it clear of the gate that begins at 585.
        park.At(450f, -8f).QuarterPipe(180f, 24f, 24f, RampStyle.Concrete with { Band = Finishes.Concrete.Tinted(Yellow) });
        park.At(470f, -8f).RampPoster(Decals.Graffiti[4], 64f, 24f);
        park.At(624f, -320f, 90f).RampPoster(Picture("emblem").Tinted(Coral, 0.9f), 36f);
        park.At(615f, -115f).PicnicTable(60f);
        // The outline serves only as a list of four points here, one cone at each; no line is
        // drawn between them.
        foreach (Vector2 point in Outline.Of(410f, -215f, 354f, -222f, 590f, -420f, 578f, -428f))
            park.At(point).TrafficCone();
    }
}
