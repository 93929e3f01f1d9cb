/*
 * Builds the play area in the west of the park, and a ball court on whatever site it is given.
 * Playground works in park coordinates: it lays the coloured ground, then gives SwingSet,
 * PlayTower and Roundabout a site of their own, and these measure from their own centre. The
 * swings' top bar and the slide's edges are each made twice, once as metal to look at and once as
 * a Grind path, so the two must be changed together.
 */
namespace Skate.Content.Tracks;

public sealed partial class CommunityCenter
{
    /// <summary>
    /// SwingHeight is the height of the grind line, not of the bar's middle. LaunchHeight is the
    /// deck of the ramps at both ends, so an ollie has 26 - 16 = 10 to climb; changing either
    /// constant changes that jump.
    /// </summary>
    private const float SwingHeight = 26f, SwingLength = 150f, LaunchHeight = 16f;

    private static void Playground(Site park)
    {
        Finish rubber = Finishes.Asphalt.Sized(50f);
        Vector2[] outline = Outline.Between(-625f, -150f, -360f, 270f).Rounded(50f);
        // Grown by 6, the same outline shows as a concrete border round the rubber. The patches
        // after it lie under pieces built further down, so move them together: swings at (-560,
        // 60), roundabout at (-420, 60).
        park.Pave(Finishes.Concrete.Tinted(Cream), outline.Grown(6f));
        park.Pave(rubber.Tinted(0x62B0B8), outline);
        park.At(-560f, 60f).Pave(rubber.Tinted(0xF08A66), Outline.Rect(90f, 190f).Rounded(40f));
        park.At(-420f, 60f).Pave(rubber.Tinted(0xFFD873), Outline.Circle(38f));
        park.At(-420f, 185f).Pave(rubber.Tinted(0x9BCB6B), Outline.Circle(50f));
        park.At(-485f, -70f).Mark(Picture("hopscotch"), 22f, 66f);

        SwingSet(park.At(-560f, 60f));
        PlayTower(park.At(-420f, 205f));
        Site sandpit = park.At(-415f, -75f);
        sandpit.Planter(Outline.Rect(66f, 96f).Rounded(22f), 3.5f, Finishes.Planks, Finishes.Sand);
        // The 3.5 repeats the planter's height, which stands the parasol on the sand instead of on
        // the ground below it.
        sandpit.OnLevel(3.5f).Parasol(Coral);
        // This unseen cylinder stands still, with the same centre and radius of 15 as the
        // roundabout that turns on the next line. Resize or move both.
        park.At(-420f, 60f).Cylinder(Finish.Unseen, 15f, 9f);
        park.At(-420f, 60f).Moving(() => new AutoSpin { m_spinAxis = Vec.Up * 24f }, Roundabout);
        park.At(-350f, -30f, -90f).Signboard(Picture("playground_sign"), 18f, 12f, 14f);
        park.At(-638f, -20f).Bench(46f, Yellow);
        park.At(-638f, 140f).Bench(46f, Yellow);
    }

    /// <summary>The locals have built a ramp at each end, from which an ollie reaches the top bar.</summary>
    private static void SwingSet(Site site)
    {
        const float half = SwingLength / 2f;
        Finish frame = Finishes.Metal.Tinted(0xE8463A);
        // The bar's middle runs 1 below SwingHeight, which puts its upper side level with the
        // grind path that follows.
        site.Decor.Bar(Finishes.Metal.Tinted(Yellow), new Vector3(0f, SwingHeight - 1f, -half),
            new Vector3(0f, SwingHeight - 1f, half), 1f, sides: 8);
        site.Grind(Paths.Of(0f, SwingHeight, -half, 0f, SwingHeight, half));
        // The outer frames stand 2 in from the bar's ends, at z -73 and 73, so the bar sticks out
        // a little beyond them for a rider coming from the ramps.
        foreach (float z in new[] { 2f - half, 0f, half - 2f })
        {
            site.Decor.Tube(
                frame, Paths.Of(-14f, 0f, z, -1.4f, SwingHeight - 2f, z, 1.4f, SwingHeight - 2f, z, 14f, 0f, z), 0.9f);
            // The frames are Decor, so their feet at x -14 and 14 get small blockers of their own,
            // only 5 high and just inside the legs.
            site.At(-13f, z).Blocker(2f, 5f, 2f);
            site.At(13f, z).Blocker(2f, 5f, 2f);
        }
        // Index modulo 3, less 1, gives tilts of -9, 0, 9 and again -9 degrees, so the swings hang
        // as if caught in motion. The site sits at the bar, which makes each swing tilt about its
        // top and not about its seat.
        foreach ((int index, float z) in new[] { -52f, -22f, 22f, 52f }.Index())
        {
            Site swing = site.At(0f, z).Up(SwingHeight - 1.5f).Tilted(0f, 9f * (index % 3 - 1)).Decor;
            swing.Up(-20f).Box(Finishes.Metal.Tinted(index % 2 == 0 ? Teal : Yellow), 4f, 0.8f, 9f);
            swing.Bar(Finishes.Metal, Vec.Forward * 4f, new Vector3(0f, -20f, 4f), 0.2f, sides: 3);
            swing.Bar(Finishes.Metal, Vec.Forward * -4f, new Vector3(0f, -20f, -4f), 0.2f, sides: 3);
        }
        // Building the ramp once and again on a site turned by 180 degrees mirrors it to the other
        // end. The bank rises from z -205 to -149 and its deck runs on to -89, which leaves a gap
        // of 14 to the bar's end at -75. With the set centred at z 60 in the park, the ramps reach
        // from -145 to 265, just inside the rubber's -150 to 270.
        foreach (Site end in new[] { site, site.Turned(180f) })
        {
            end.At(0f, -half - 74f).Bank(64f, LaunchHeight, 56f, deck: 60f, RampStyle.Wood);
            end.At(0f, -half - 44f).OnLevel(LaunchHeight).Mark(Decals.Arrow.Tinted(0xE8463A), 22f, 36f);
            end.At(32f, -half - 44f, -90f).Poster(Decals.Tags[2].Tinted(Cream), 30f, 15f);

            // Over the heads of skaters on the ground.
            end.At(0f, 22f).Up(SwingHeight + 2f).SpecialTrickArea(16f, 12f, 6f);
        }
    }

    /// <summary>A hut on stilts with a slide, which is ridden like a hubba.</summary>
    private static void PlayTower(Site site)
    {
        // One height serves the box, the slide, the stairs and the grind edges, so the hut can be
        // raised by this number alone up to its floor; the posts and roof have heights of their
        // own.
        const float deck = 16f;
        site.Box(Finishes.Planks.Tinted(Yellow), 26f, deck, 26f);
        site.Footing(Outline.Rect(26f, 26f));
        foreach (Vector2 corner in Outline.Rect(26f, 26f))
            site.At(corner).Cylinder(Finishes.Metal.Tinted(Teal), 1.2f, 40f, sides: 6);
        // A lathe with four sides makes a pyramid, and the turn by 45 degrees lines its edges up
        // with the square hut. It starts at 39, so the posts, 40 high, end inside it.
        site.Turned(45f).Up(39f).Decor.Lathe(Finishes.Shingles.Tinted(Coral), Outline.Of(0f, 0f, 24f, 0f, 0f, 15f), sides: 4);
        site.At(0f, -13f)
            .Bank(14f, deck, 48f, style: new RampStyle(Finishes.Metal, Finishes.Metal.Tinted(Coral), Finishes.Metal));
        site.At(0f, 13f, 180f).Stairs(14f, deck, 22f, Finishes.Planks);
        foreach (float x in new[] { -7f, 7f })
        {
            // The slide is 14 wide and 48 long from the hut's front at z -13, so its edges lie at
            // x -7 and 7 and its foot at -61. Both ends are lifted by 0.5 to keep the tube and the
            // grind on top of the side.
            Vector3[] edge = Paths.Of(x, 0.5f, -61f, x, deck + 0.5f, -13f);
            site.Decor.Tube(Finishes.Metal.Tinted(Coral), edge, 1f);
            site.Grind(edge);
        }
    }

    /// <summary>
    /// Everything is placed round the site's own origin, because that is the axis it spins about.
    /// The handles end at height 2, inside the platform, which spans 1 to 2.6.
    /// </summary>
    private static void Roundabout(Site site)
    {
        site.Up(1f).Cylinder(Finishes.Planks.Tinted(Coral), 15f, 1.6f, sides: 16);
        site.Cylinder(Finishes.Metal, 1.6f, 10f, sides: 6);
        for (int handle = 0; handle < 4; handle++)
            site.Turned(90f * handle)
                .Tube(Finishes.Metal.Tinted(Teal), Paths.Of(0f, 9f, 0f, 0f, 9f, 10f, 0f, 7f, 13f, 0f, 2f, 13f), 0.5f, sides: 4);
    }

    private static void Court(Site site)
    {
        Finish paint = Finishes.Asphalt.Sized(70f);
        site.Pave(paint.Tinted(0x6FA57E), Outline.Rect(250f, 160f));
        site.Pave(paint.Tinted(0xD9775A), Outline.Circle(20f));
        site.Line(Outline.Rect(230f, 140f), closed: true);
        site.Line(Outline.Of(0f, -70f, 0f, 70f));
        site.Line(Outline.Circle(20f), closed: true);
        site.Wear(Outline.Rect(200f, 120f), 6);
        // Each end's origin is the middle of its base line, at 115, half of the 230 long outline.
        // Negative z points into the court from there, so one set of numbers draws both halves.
        foreach (Site end in new[] { site.Turned(90f).At(0f, 115f), site.Turned(-90f).At(0f, 115f) })
        {
            end.Pave(paint.Tinted(0xD9775A), Outline.Between(-20f, -48f, 20f, 0f));
            end.Line(Outline.Of(-20f, 0f, -20f, -48f, 20f, -48f, 20f, 0f));
            // The arc is moved 12 into the court and joined to the base line by a straight piece
            // on each side: from (62, 0) to (62, -12), round through (0, -74), and back to (-62,
            // 0).
            end.Line([new Vector2(62f, 0f), .. Outline.Arc(62f, 90f, 270f, 14).Select(at => at - new Vector2(0f, 12f)),
                new Vector2(-62f, 0f)]);
            end.Tube(Finishes.DarkMetal, Paths.Of(0f, 0f, 6f, 0f, 28f, 6f, 0f, 35f, 2f, 0f, 36f, -4f), 1f);
            end.At(0f, -4.5f).Up(30f).Signboard(Picture("backboard"), 20f, 13f, 0f);
            end.At(0f, -8.4f).Up(32f)
                .Decor.Tube(Finish.Plain(0xF2622E), Outline.Circle(3f, 10).Looped().AtHeight(0f), 0.3f, sides: 3);
            // The net starts at 27 and is 5 high, so its wide end, of radius 3, meets the ring at
            // 32.
            end.At(0f, -8.4f).Up(27f).Decor.Lathe(Finishes.ChainLink.Sized(6f), Outline.Of(1.6f, 0f, 3f, 5f), sides: 8);
        }
        // The painting shares the ramp's z of 114 and its height of 26; it has to follow the ramp
        // if that changes.
        site.At(20f, 114f).RampPoster(Decals.Graffiti[2], 70f, 26f);
        site.At(-10f, 114f).QuarterPipe(240f, 26f, style: RampStyle.Wood with { Side = Finishes.Planks.Tinted(Coral) });
    }
}
