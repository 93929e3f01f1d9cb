/*
 * Builds the ramps of the west side, the street course in the middle and the pipe that crosses
 * above it. Describe calls WestRamps, StreetCourse and SkyRail with the hall's root site, and
 * StreetCourse calls Rainbow for the arched rail. Obstacles are placed by their centre or by the
 * foot or lip of a slope, and details such as rails, posters and edgings repeat the same numbers,
 * so both must change together. Ramps against a wall are set 24 units in front of it, the depth of
 * their decks.
 */
namespace Skate.Content.Tracks;

public sealed partial class IndoorSkatepark
{
    private static void WestRamps(Site hall)
    {
        const float bowlDepth = 28f, vertHeight = 40f, vertFlat = 150f;
        Site bowl = hall.At(-460f, -285f);
        // From the bowl's centre these limits reach x -640 and z -470, so the planks run right up
        // to the west and south walls.
        bowl.Pave(Finishes.Planks.Sized(40f).Tinted(0xC8935C), Outline.Between(-180f, -185f, 175f, 180f));
        // Extent goes down to -32, so a depth of 28 leaves 4 units; a deeper bowl needs a lower
        // Extent.
        bowl.Bowl(Outline.Rect(290f, 290f).Rounded(85f), bowlDepth, Painted(Indigo, Pink) with { Toe = null });
        bowl.OnLevel(-bowlDepth).Mark(Picture("logo"), 96f, 96f);
        bowl.OnLevel(-bowlDepth).At(0f, 145f).RampPoster(Decals.Graffiti[4], 72f, bowlDepth);
        bowl.OnLevel(-bowlDepth).At(-145f, 0f, -90f).RampPoster(Decals.Tags[1].Tinted(Indigo), 60f, bowlDepth);
        bowl.At(-141f, 0f).Up(12f).Pickup();

        // Both leave room to turn by the wall.
        Site mini = hall.At(-520f, 8f);
        mini.HalfPipe(150f, 130f, 20f, style: Painted(Mint, Indigo));
        mini.Turned(-90f).Mark(Decals.Graffiti[3], 80f, 40f);

        Site vert = hall.At(-498f, 318f);
        vert.HalfPipe(196f, vertFlat, vertHeight, 24f, Painted(Pink, Mint), railings: Steel(Yellow));
        vert.Turned(-90f).Mark(Picture("logo"), 90f, 90f);
        // Distance from the middle of the half-pipe to its coping: half the flat plus the ground
        // that the curve covers while it rises to vertHeight. The posters and the pickup are
        // placed from it and follow a change of size.
        float coping = vertFlat / 2f + Transitions.Run(vertHeight);
        foreach ((int index, Site end) in new[] { vert, vert.Turned(180f) }.Index())
            end.At(0f, coping).RampPoster(Picture($"banner_{index + 1}"), 150f, vertHeight);
        vert.At(58f, -coping - 24f).Poster(Decals.Graffiti[0], 68f, 34f, 3f);
        vert.At(28f, coping - 4f).Up(vertHeight + 14f).Pickup();
    }

    /// <summary>Three lanes from south to north, which end in one long quarter-pipe.</summary>
    private static void StreetCourse(Site hall)
    {
        Vector2[] course = Outline.Between(-250f, -330f, 260f, 250f).Rounded(60f);
        // The larger sheet goes down first, so that 5 units of yellow are left as a border round
        // the slabs.
        hall.Pave(Finishes.Concrete.Tinted(Yellow), course.Grown(5f));
        hall.Pave(Finishes.Slabs.Sized(230f).Tinted(0x7C86C8), course);
        hall.Wear(course.Grown(-30f), 14);
        hall.Wear(Outline.Between(-340f, 270f, 260f, 390f), 6);
        // Pools of light under the roof lamps. The lamps hang at multiples of Bay along x and at z
        // 352.5 on the outer gables, so the lines start on such a multiple and use the same step.
        foreach (Site spot in hall.Along(Outline.Of(-320f, 352f, 160f, 352f), Bay)
            .Concat(hall.Along(Outline.Of(-160f, -352f, 320f, -352f), Bay)))
            spot.Mark(Decals.Glow.Tinted(0xFFD890, 0.2f), 110f, 110f);
        hall.At(0f, -290f).Mark(Picture("logo"), 64f, 64f);
        hall.QuarterPipe(Outline.Of(-330f, 446f, 130f, 446f), 30f, 24f, Painted(Indigo, Pink));
        hall.At(-220f, 446f).RampPoster(Decals.Graffiti[5], 80f, 30f);
        hall.At(30f, 446f).RampPoster(Decals.Graffiti[2], 80f, 30f);

        Site pyramid = hall.At(0f, -150f);
        pyramid.Funbox(Outline.Rect(84f, 80f), 10f, 36f, Painted(Indigo, Pink) with { Deck = Finishes.Plywood.Tinted(Pink) });
        // Follows the funbox: the deck is 10 high and 80 long, so the path is level from z -40 to
        // 40 and comes down to the floor at 78, 2 units past the foot of the slope at 40 + 36.
        // Rail and ledge share it.
        Vector3[] over = Paths.Of(0f, 0f, -78f, 0f, 10f, -40f, 0f, 10f, 40f, 0f, 0f, 78f);
        pyramid.At(-28f, 0f).Rail(over, finish: Steel(Yellow));
        pyramid.At(32f, 0f).Ledge(over, 4.5f, 10f, Finishes.Plywood.Tinted(Mint));
        Site table = hall.At(0f, 100f);
        table.OnLevel(14f).Mark(Decals.Arrow.Tinted(Indigo), 24f, 40f);
        // Two banks back to back. Each deck is 30 deep and starts 30 from the centre, so they meet
        // in the middle as one table 60 long.
        foreach (Site side in new[] { table, table.Turned(180f) })
        {
            side.At(0f, -30f).Bank(110f, 14f, 46f, 30f, Painted(Mint, Pink));
            side.Edging(Paths.Of(-55f, 14f, -30f, -55f, 14f, 30f));
        }

        hall.At(-165f, -230f).Rail(120f, finish: Steel(Pink));
        hall.At(-165f, -70f).Ledge(100f, 4f, 36f, Finishes.Plywood.Tinted(Yellow));
        // An open path: without closed: false the first and last points would be rounded and
        // joined as well.
        hall.Rail(Outline.Of(-165f, 40f, -165f, 90f, -135f, 150f, -135f, 210f).Rounded(90f, closed: false).AtHeight(0f),
            finish: Steel(Mint));
        hall.At(175f, -230f).Ledge(120f, finish: Birch);
        Rainbow(hall.At(175f, -40f));
        Site volcano = hall.At(-345f, 150f);
        volcano.Funbox(Outline.Circle(18f, 12), 12f, 34f, Painted(Mint, Pink) with { Deck = Finishes.Plywood.Tinted(Mint) });
        hall.At(298f, -160f).Rail(150f, finish: Steel(Pink));
        hall.At(95f, 0f).PicnicTable(60f);
        hall.At(-90f, 0f).Barrier(70f, Finishes.Concrete.Tinted(Mint));
        hall.At(175f, 160f).Kicker(44f, 10f, 34f, Painted(Pink, Pink));

        // The lip stands at -446 with a deck of 24, which ends at the wall at -470. The bank
        // beside it does the same.
        hall.At(-190f, -446f, 180f).QuarterPipe(150f, 24f, 24f, Painted(Yellow, Indigo));
        hall.At(200f, -446f, 180f).Bank(150f, 22f, 50f, 24f, Painted(Mint, Pink));
        hall.Edging(Paths.Of(275f, 22f, -446f, 125f, 22f, -446f));
        hall.At(-310f, -20f, -90f).Bleachers(110f, 3, Pink);
        foreach (Vector2 point in Outline.Of(120f, -340f, 132f, -350f, -262f, 250f, 250f, 215f))
            hall.At(point).TrafficCone();
    }

    /// <summary>An arched rail along z.</summary>
    private static void Rainbow(Site site)
    {
        const float reach = 70f, rise = 16f;
        const int facets = 10;
        Vector3[] arch =
        [
            .. Enumerable.Range(0, facets + 1).Select(step => 2f * step / facets - 1f)
                .Select(t => new Vector3(0f, rise * (1f - t * t), reach * t)),
        ];
        // The arch seen from the side, 4 units thicker, and closed along the ground by two
        // corners.
        Vector2[] board = [.. arch.Select(at => new Vector2(at.Z, at.Y + 4f)), .. Outline.Of(reach, 0f, -reach, 0f)];
        // The smaller arches are wider, so they stand out on both sides of the larger and show as
        // bands.
        foreach ((uint colour, float scale, float width) in new[] { (Mint, 0.5f, 9f), (Yellow, 0.75f, 5f), (Pink, 1f, 3f) })
            site.Scaled(scale).Decor.Extrude(Finishes.Plywood.Tinted(colour), board, width);
        site.Up(4.4f).Decor.Tube(Finishes.Metal, arch, 0.8f);
        // The unseen shape is what a board touches. Its sides reach down by the full rise, so even
        // at the crown they come to the ground.
        site.As(Contact.Rail).Sweep(Finish.Unseen, arch, Outline.Of(-1.5f, -rise, -1.5f, 5f, 1.5f, 5f, 1.5f, -rise));
        // The tube is centred at 4.4 with a radius of 0.8, so its top, and the line to grind, is
        // at 5.2.
        site.Up(5.2f).Grind(arch);
        site.Footing(Outline.Rect(3f, 2f * reach), 6f);
    }

    /// <summary>A pipe hung from the roof, from the lounge over the course and down to the half-pipe.</summary>
    private static void SkyRail(Site hall)
    {
        const float z = 290f, height = 64f, radius = 1.2f;
        Vector3[] path = Paths.Of(400f, LoungeHeight + 1f, z, 270f, height, z, -110f, height, z, -290f, 1f, z);
        // Lowered by its radius, so that the top of the pipe lies on the path that is ground.
        hall.Up(-radius).Decor.Tube(Steel(Pink), path, radius);
        hall.Grind(path);
        // Hangers at x 250, 135, 20 and -95, within the level stretch from 270 to -110. They leave
        // sideways for 16 units before they rise, which keeps the space above the pipe free for
        // the rider.
        for (float x = 250f; x > -120f; x -= 115f)
        {
            Vector3[] hanger = Paths.Of(x, height - 2f, z, x, height - 2f, z + 16f, x, Eaves + 12f, z + 16f);
            hall.Decor.Tube(Girder, hanger, 0.6f, sides: 4);
        }
        hall.At(430f, z, -90f).OnLevel(LoungeHeight).Mark(Decals.Arrow.Tinted(Pink), 16f, 30f);
        hall.At(-320f, z, 90f).Mark(Decals.Arrow.Tinted(Pink), 16f, 30f);
        hall.At(80f, z).Up(height).Pickup();
    }
}
