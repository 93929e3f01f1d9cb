/*
 * Furnishes the contest deck: Forecourt fills the part near the promenade and the terrace at the
 * far end, and StreetCourse the skating area to the east. Both build their ramps in the Street
 * style and call Grandstand, which draws stepped rows, a Crowd strip on each, piles and canopies.
 * Many positions repeat numbers from the deck's outline or from a ramp's size, so a ramp, its
 * railing and its posters have to be moved together.
 */
namespace Skate.Content.Tracks;

/// <summary>What surrounds the super ramp on the contest deck.</summary>
public sealed partial class OceanSide
{
    /// <summary>The quarter-pipe that backs onto the pier's edge, where it meets the promenade.</summary>
    private const float ContestRampX = -195f, ContestRampWidth = 170f;

    /// <summary>
    /// A copy of Contest with four parts replaced. As a property it reads the finishes at each use,
    /// so it does not depend on the order in which the static fields of a partial class are set.
    /// </summary>
    private static RampStyle Street => Contest with
    {
        Surface = Finishes.Plywood.Tinted(0x6FD6D6),
        Band = Finishes.Plywood.Tinted(White),
        Coping = CoralSteel,
        Toe = Finishes.Metal,
    };

    private static void Forecourt(Site deck)
    {
        deck.At(0f, 30f).Mark(Picture("emblem"), 130f, 130f);
        deck.At(-92f, 50f).Ledge(150f, 5f, 16f, Finishes.Plywood.Tinted(Coral));
        deck.At(92f, 50f).Ledge(150f, 5f, 16f, Finishes.Plywood.Tinted(Aqua));
        deck.At(ContestRampX, -112f, 180f).QuarterPipe(ContestRampWidth, 28f, 27f, Street);
        deck.At(ContestRampX, -112f, 180f).RampPoster(Picture("ramp_name"), 70f);
        // The railing runs along the ramp's back at its height of 28, from x = -279 to -111, one
        // unit inside each side of the ramp. Piers leaves the deck railing open over this same
        // stretch.
        deck.OnLevel(28f).BoundaryRailing(
            Outline.Of(ContestRampX + 1f - ContestRampWidth / 2f, DeckZ + 2f, ContestRampX - 1f + ContestRampWidth / 2f, DeckZ + 2f),
            WhiteSteel);
        deck.At(270f, -80f, 90f).Rail(190f, 5.5f, CoralSteel);
        Grandstand(deck.At(-306f, 10f, -90f), 290f);

        Site terrace = deck.At(0f, 680f);
        terrace.Line(Outline.Arc(66f, -180f, 180f, 24), 5f, Aqua);
        terrace.Line(Outline.Arc(54f, -180f, 180f, 24), 5f, Coral);
        foreach (float side in new[] { -1f, 1f })
        {
            terrace.At(side * 232f, 42f, 90f + side * 45f).Bench(60f, White);
            terrace.At(side * 180f, 102f).Parasol(Coral);
            FeatherFlag(terrace.At(side * 120f, 114f), Yellow);
        }
    }

    private static void StreetCourse(Site deck)
    {
        deck.Pave(Finishes.Plywood.Sized(70f).Tinted(0x6FA2D2), Outline.Between(270f, -20f, 576f, 530f).Rounded(40f));
        deck.CornerPipe(Outline.Of(330f, 530f, 572f, 530f, 572f, 290f), 90f, 32f, 28.5f, Street);
        // Level 32 repeats the height given to the corner pipe, and so do the posters. Changing
        // one means changing all.
        deck.OnLevel(32f).BoundaryRailing(Outline.Of(331f, 558f, EastX - 2f, 558f, EastX - 2f, 291f), WhiteSteel);
        deck.At(405f, 530f).RampPoster(Picture("ramp_name"), 80f, 32f);
        deck.At(572f, 365f, 90f).RampPoster(Picture("ramp_wave"), 80f, 32f);
        foreach (float x in new[] { 375f, 461f })
            FeatherFlag(deck.At(x, 557f).OnLevel(32f).Decor, x < 400f ? Coral : Yellow);
        deck.At(420f, 390f).Mark(Picture("emblem"), 100f, 100f);

        Site box = deck.At(420f, 190f);
        box.Funbox(Outline.Rect(70f, 60f), 10f, 38f, Street with { Surface = Finishes.Plywood.Tinted(Yellow) });
        // The rail follows the box: half its length of 60 puts the top's edges at z = -30 and 30,
        // and the slope of 38 ends at -68 and 68. Both ends then run on level to 100.
        box.Rail(Paths.Of(0f, 0f, -100f, 0f, 0f, -68f, 0f, 10f, -30f, 0f, 10f, 30f, 0f, 0f, 68f, 0f, 0f, 100f), 5.5f, CoralSteel);
        deck.At(305f, 170f).Ledge(200f, 5f, 14f, Finishes.Plywood.Tinted(White));
        deck.At(545f, 120f).Rail(Wave(220f, 12f).AtHeight(0f), 5.5f);
        Grandstand(deck.At(EastX + 6f, 100f, 90f), 380f);
    }

    /// <summary>A full stand under striped canopies, on piles of its own; its rows rise along z from the site.</summary>
    private static void Grandstand(Site site, float width)
    {
        const int rows = 6;
        // With six rows the depth is 72, the highest tread is at 54 and the roof at 94.
        const float front = 14f, rise = 8f, going = 12f, depth = rows * going, roof = front + rows * rise + 32f;
        Site stand = site.Decor;
        // The outline starts at the top of the back, goes down and under to the front, and the
        // loop adds the steps upwards. The last step ends at (72, 54), the starting corner again,
        // so SkipLast removes the duplicate.
        List<Vector2> side = [new(depth, front + (rows - 1) * rise), new(depth, -6f), new(0f, -6f)];
        for (int row = 0; row < rows; row++)
        {
            side.AddRange(Outline.Of(row * going, front + row * rise, (row + 1) * going, front + row * rise));
            Crowd(stand.At(0f, (row + 0.4f) * going).OnLevel(front + row * rise - 3f), width - 6f, row);
        }
        stand.Extrude(Cladding, [.. side.SkipLast(1)], width, Finishes.Planks.Tinted(White));
        Piles(stand, Outline.Between(-width / 2f, 0f, width / 2f, depth).Grown(-5f));
        // Bays are about 95 wide: 290 gives three and 380 four. The width must round to at least
        // one bay, as it is divided by their number.
        int bays = Scalar.Round(width / 95f);
        for (int bay = 0; bay <= bays; bay++)
        {
            Site back = stand.At(width * ((float)bay / bays - 0.5f), depth);
            back.Cylinder(WhiteSteel, 1.3f, roof + 26f, sides: 5);
            back.Bar(WhiteSteel, Vec.Up * (roof - 26f), new Vector3(0f, roof - 1f, -52f), 0.9f, sides: 4);
            // There is one post more than there are bays, so the last post carries no awning or
            // poster.
            if (bay == bays)
                break;
            back.At(width / bays / 2f, 0f).Awning(width / bays, roof, bay % 2 == 0 ? Coral : Aqua, 52f);
            back.At(width / bays / 2f, -depth).Poster(Sponsor(bay), 52f, 13f, 0.5f);
        }
    }

    /// <summary>A row of spectators along x. Each row spaces the same people differently, so that no two line up.</summary>
    private static void Crowd(Site site, float width, int row)
    {
        // The widths by row are 150, 164, 178, 157, 171 and 150, so neighbouring rows always
        // differ.
        Finish people = Cloth("crowd") with { Size = new Vector2(150f + 7f * (row * 2 % 5), 20f), CastsShadows = false };
        // The path runs towards negative x and the profile upwards, which turns the people to the
        // front of the stand. The two level shifts cancel.
        site.OnLevel(-20f).Up(20f).Decor
            .Sweep(people, Paths.Of(width / 2f, 0f, 0f, -width / 2f, 0f, 0f), Outline.Of(0f, 0.2f, 0f, 19.4f));
    }

    private static void FeatherFlag(Site site, uint rgb)
    {
        site.Lathe(WhiteSteel, Outline.Of(0.6f, 0f, 0.3f, 56f), sides: 4);
        // The flag is 12 wide and centred 6 from the pole, so one edge lies on the pole. A navy
        // flag is drawn white.
        site.At(6f, 0f).Up(14f).Picture(Cloth("flag").Tinted(rgb == Navy ? White : rgb), 12f, 44f);
    }

    /// <summary>A sine curve along z, centred on the origin.</summary>
    private static Vector2[] Wave(float length, float swing, int waves = 1) =>
        [.. Enumerable.Range(0, 12 * waves + 1)
            .Select(step => new Vector2(swing * Scalar.SinDegrees(30f * step), length * (step / (12f * waves) - 0.5f)))];
}
