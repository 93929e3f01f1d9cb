/*
 * Builds the court around the empty pool: the bowl and its paving, a raised sun deck, a slide from
 * the deck to the pool, and a painted lane with ramps and furniture. PoolCourt lays the ground and
 * the bowl, then calls SunDeck, Slide and PalmBed. SunDeck is placed by its own site, but Slide
 * uses coordinates of the whole grounds, so moving the deck means moving the slide's course as
 * well. They share SunDeckHeight, and CourtFront and CourtEast also bound the car park and the
 * outer wall.
 */
namespace Skate.Content.Tracks;

public sealed partial class SunsetRoad
{
    private const float PoolDepth = 27f, SunDeckHeight = 24f, CourtFront = -50f, CourtEast = 370f;

    private static void PoolCourt(Site grounds)
    {
        // The next paving but one surrounds this outline with 42 to spare on each side: -280
        // becomes -322 and 60 becomes 102.
        Vector2[] kidney = Outline.Of(-280f, 50f, -280f, 262f, -120f, 262f, -66f, 208f, 60f, 208f, 60f, 50f).Rounded(62f);
        grounds.Pave(Finishes.Slabs.Sized(130f).Tinted(0xEBD6BE), Outline.Between(-HalfWidth, CourtFront, CourtEast, HalfDepth));
        grounds.Pave(Finishes.Pavers.Tinted(0xE89E84), Outline.Between(-322f, 8f, 102f, 304f).Rounded(80f));
        RampStyle plaster = RampStyle.Pool with
        {
            Surface = Finishes.Concrete.Tinted(0x9CEBE6),
            Band = Finishes.Tiles.Sized(16f).Tinted(0x2468B8),
        };
        grounds.Bowl(kidney, PoolDepth, plaster);
        // Marks on the pool's bottom are placed from this site, so they follow PoolDepth.
        Site floor = grounds.OnLevel(-PoolDepth);
        floor.Wear(Outline.Between(-220f, 110f, 0f, 150f), 5);
        floor.At(-190f, 165f, -90f).Mark(Picture("sun_mosaic"), 76f, 76f);
        floor.At(-40f, 130f).Mark(Decals.Manhole, 9f, 9f);
        floor.At(-280f, 156f, -90f).RampPoster(Decals.Graffiti[3], 72f, PoolDepth);
        floor.At(-110f, 50f, 180f).RampPoster(Decals.Graffiti[0], 72f, PoolDepth);
        grounds.At(-279f, 162f).Up(8f).Pickup();

        SunDeck(grounds.At(215f, 225f));
        Slide(grounds);

        // Low walls part the court from the car park, with wide gaps between them.
        foreach (float x in new[] { -300f, -110f, 150f })
            grounds.At(x, CourtFront, 90f).Ledge(110f, 5.5f, 8f, Finishes.Blocks.Sized(24f).Tinted(Cream));
        grounds.At(-110f, CourtFront + 8f).Signboard(Picture("drought_sign"), 26f, 17f, 12f);
        foreach (Vector2 point in Outline.Of(-345f, -5f, -345f, 315f, 110f, 320f, 330f, -15f))
            PalmBed(grounds.At(point));
        foreach (float x in new[] { -215f, -185f, -120f, -90f, -25f, 5f })
            grounds.At(x, 363f).Lounger(x < -100f ? Amber : Magenta);
        // Each parasol stands between two loungers: -152 lies midway between -185 and -120, and
        // -57 between -90 and -25.
        foreach (float x in new[] { -152f, -57f })
            grounds.At(x, 358f).Parasol(Turquoise);

        // A shuffleboard lane, with a line along it.
        Site lawn = grounds.At(-470f, 170f);
        lawn.Pave(Finishes.Asphalt.Sized(40f).Tinted(0x6FB890), Outline.Rect(120f, 280f).Rounded(24f));
        lawn.Funbox(Outline.Rect(40f, 64f), 9f, 28f, HomeMade);
        lawn.At(14f, 0f).OnLevel(9f).Rail(60f, 5f, Finishes.Metal.Tinted(Magenta));
        // The cross line at 99 is halfway from the tip at 72 to the base at 126, where the
        // triangle is 11 wide to each side, so it just touches both edges.
        foreach (Site end in new[] { lawn, lawn.Turned(180f) })
        {
            end.Line(Outline.Of(0f, 72f, -22f, 126f, 22f, 126f), closed: true);
            end.Line(Outline.Of(-11f, 99f, 11f, 99f));
        }
        grounds.At(CourtEast - 26f, 120f, 90f).QuarterPipe(170f, 26f, 24f, HomeMade);
        grounds.At(CourtEast - 26f, 130f, 90f).RampPoster(Decals.Graffiti[2], 70f, 26f);
        grounds.At(170f, 30f, 90f).Rail(120f, finish: Finishes.Metal.Tinted(Turquoise));
        grounds.Wear(Outline.Between(-560f, -30f, 280f, 0f), 9);
    }

    /// <summary>The roof of the pump house, from whose west edge the slide sets off.</summary>
    private static void SunDeck(Site site)
    {
        const float half = 45f;
        Site top = site.OnLevel(SunDeckHeight);
        site.Terrace(Outline.Rect(2f * half, 2f * half), SunDeckHeight, Finishes.Planks.Tinted(0xE2B484), Whitewash);
        site.At(0f, -half).Stairs(2f * half, SunDeckHeight, 66f, Whitewash, 1f - half, half - 1f);
        site.At(0f, half, 180f).Bank(2f * half, SunDeckHeight, 66f, style: RampStyle.Concrete with { Side = Whitewash });
        top.Railing(Outline.Of(half - 1f, 12f - half, half - 1f, half), 7f, Finishes.Metal.Tinted(Turquoise));
        // Trims the west edge only as far as z -5. The slide leaves at z 25 and needs the rest
        // open.
        top.Edging(Paths.Of(-half, 0f, 12f - half, -half, 0f, -5f), Trim);
        top.At(0f, 12f, -60f).Mark(Decals.Arrow.Tinted(Magenta), 20f, 34f);
        site.At(-half, -22f, 90f).Poster(Decals.Door.Tinted(Turquoise), 12f, 21f);
        site.At(half, 0f, -90f).Poster(Decals.Graffiti[5], 44f, 22f, 1f);
    }

    /// <summary>The chute winds down to the pool's edge; the special trick is to grind through both its bends.</summary>
    private static void Slide(Site grounds)
    {
        const float spout = 2.5f;
        // Starts 8 inside the deck's west edge at x 170 and ends 6 past the pool's edge at x 60.
        Vector2[] course = Outline.Of(178f, 250f, 112f, 250f, 112f, 140f, 54f, 130f).Rounded(36f, closed: false);
        // Resampled while still flat, so that a height set by point index falls evenly along the
        // course.
        Vector3[] flat = Paths.Resample(course.AtHeight(0f), 8f);
        // Falls from 25, 1 above the deck, at point 1 to 2.5 at the last; midway between them it
        // is 13.75.
        Vector3[] bed = [.. flat.Select((point, i) =>
            point.WithY(Scalar.Lerp(SunDeckHeight + 1f, spout, Scalar.Fraction(1f, flat.Length - 1f, i))))];
        Finish shell = Finishes.Metal.Tinted(0x2F9CF0), lining = Finishes.Metal.Tinted(0xFFD84A);
        grounds.Decor.Sweep(lining, bed, Outline.Of(-6f, 3.2f, -4.6f, 1f, -2f, 0f, 2f, 0f, 4.6f, 1f, 6f, 3.2f));
        // Shares the lining's edges at 6 and -6, so the two skins meet, and runs the opposite way
        // round to face outwards.
        grounds.Decor.Sweep(shell, bed,
            Outline.Of(6f, 3.2f, 7.2f, 3.2f, 5.6f, -0.4f, 0f, -1.4f, -5.6f, -0.4f, -7.2f, 3.2f, -6f, 3.2f));
        grounds.Grind(bed);
        // Starting at 4 keeps the posts off the deck, and the last two points are left out because
        // the chute's end hangs over the pool. Posts end 1 below the bed, inside the shell, whose
        // underside is at 1.4.
        for (int i = 4; i < bed.Length - 2; i += 4)
            grounds.At(bed[i].X, bed[i].Z).Cylinder(Whitewash, 1.3f, bed[i].Y - 1f, sides: 6);
        // Covers the lower half of the course and, like the posts, stops two points short of its
        // end.
        grounds.Screen([.. flat[(flat.Length / 2)..^2].Select(Outline.Flat)], spout);
        grounds.At(172f, 250f).Up(SunDeckHeight).Decor
            .Tube(shell, [.. Outline.Arc(1f, -90f, 90f).Select(at => new Vector3(0f, 34f * at.Y, 15f * at.X))], 1.2f);

        // Over the heads of skaters on the ground.
        foreach (Vector3 point in new[] { bed[bed.Length / 4], bed[bed.Length * 3 / 5] })
            grounds.At(point.X, point.Z).Up(point.Y + 9f).SpecialTrickArea(12f, 10f, 12f);
    }

    private static void PalmBed(Site site)
    {
        // The height of 5 is repeated in OnLevel below, which sets the palm on top of the bed.
        site.Planter(Outline.Circle(14f, 10), 5f, Trim, Desert);
        site.OnLevel(5f).Palm(118f);
    }
}
