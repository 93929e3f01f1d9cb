/*
 * Lays the deck of both piers and closes it off. Waterfront is the outer edge and Cove the opening
 * inside it; Piers derives paving, fascia, piles, the skater's boundary and the railings from
 * these two, so a change to either outline moves them all together. Gateway and FishingPier then
 * add their pieces at sites worked out from the same constants. Piles also serves the fun pier and
 * the grandstands.
 */
namespace Skate.Content.Tracks;

public sealed partial class OceanSide
{
    private const float HalfPier = 80f, FishingPierX = 460f;

    /// <summary>The edge over sand and water, clockwise from the promenade's west end to its east end.</summary>
    private static readonly Vector2[] Waterfront = Outline.Of(
        WestX, SeaWallZ, -HalfPier, SeaWallZ, -HalfPier, DeckZ, -300f, DeckZ, -300f, 680f, -180f, 800f, 180f, 800f,
        300f, 680f, 300f, 560f, EastX, 560f, EastX, SeaWallZ);

    /// <summary>The opening between the two piers.</summary>
    private static readonly Vector2[] Cove = Outline.Between(HalfPier, SeaWallZ, FishingPierX, DeckZ);

    private static void Piers(Site pier)
    {
        // The edge drops the promenade's west end and comes back around three sides of the cove,
        // so one outline covers both piers and the deck while the cove stays open.
        Finish boards = Finishes.Planks.Sized(36f).Tinted(0xE6C49C);
        Vector2[] edge =
            [.. Waterfront[1..], .. Outline.Of(FishingPierX, SeaWallZ, FishingPierX, DeckZ, HalfPier, DeckZ, HalfPier, SeaWallZ)];
        pier.Pave(boards, edge);
        pier.Pave(boards.Tinted(0x7CC6CC), Outline.Between(-26f, SeaWallZ, 26f, -50f));
        // Going clockwise with a rising profile, the sweep faces outwards.
        pier.Decor.Sweep(Finishes.Planks.Tinted(White), edge.AtHeight(0f), Outline.Of(0f, -7f, 0f, 0f), closed: true);
        // Reversing the corners turns the face down, as the underside of a deck 7 thick.
        pier.Decor.Face(Finish.Plain(0x5A4A40) with { IsTwoSided = true }, [.. edge.AtHeight(-7f).Reverse()]);
        Piles(pier, edge.Grown(-5f));

        Vector2[] bounds = [new(WestX, ShopsZ), .. Waterfront, new(EastX, ShopsZ)];
        pier.Boundary(bounds.Grown(-1.5f));
        // The boundary is a single outer outline and cannot hold a hole, so the cove gets a screen
        // of its own. It grows where the outer edge shrinks, because the deck lies outside it.
        pier.Screen(Cove.Grown(1.5f).Looped(), 200f);
        // Where the contest ramp backs onto the edge, its deck has the railing; the one below would stand inside the ramp.
        Vector2[] railing = bounds.Grown(-2f);
        // Finds the first corner on the inset deck edge, the one beside the main pier; the
        // tolerance absorbs rounding in Grown. The edge runs from there to the west, so the first
        // railing stops at x = -110 and the second goes on from -280. The split relies on this
        // corner being found and on Waterfront's order.
        int behind = Array.FindIndex(railing, point => MathF.Abs(point.Y - (DeckZ + 2f)) < 0.1f);
        float rampEast = ContestRampX + ContestRampWidth / 2f, rampWest = ContestRampX - ContestRampWidth / 2f;
        pier.BoundaryRailing([.. railing[..(behind + 1)], new(rampEast, DeckZ + 2f)], WhiteSteel);
        pier.BoundaryRailing([new(rampWest, DeckZ + 2f), .. railing[(behind + 1)..]], WhiteSteel);
        pier.BoundaryRailing(Cove.Grown(2f).Looped(), WhiteSteel);

        foreach (float side in new[] { -1f, 1f })
        {
            pier.At(side * 42f, -250f).Rail(170f, 5.5f, side < 0f ? CoralSteel : null);
            foreach (float z in new[] { -300f, -225f, -150f })
                FeatherFlag(pier.At(side * HalfPier, z, side < 0f ? 180f : 0f).Decor, Colour((int)(-z / 75f) + 2));
        }
        Gateway(pier.At(0f, SeaWallZ));
        FishingPier(pier.At((FishingPierX + EastX) / 2f, (SeaWallZ + DeckZ) / 2f));
    }

    private static void Piles(Site site, Vector2[] outline)
    {
        Vector2[] profile = Outline.Of(3.6f, SeaLevel - 1f, 3.2f, -6f);
        IEnumerable<Vector3[]> sides = Paths.SplitAtCorners(outline.Looped().AtHeight(0f), 30f);
        // Each side begins where the last one ended, so skipping its first point avoids two piles
        // at a corner. Spacing is about 62.
        foreach (Vector3 foot in sides.SelectMany(side => Paths.Resample(side, 62f)[1..]))
            site.At(foot.Flat()).OnLevel(SeaLevel).Up(-SeaLevel).Decor.Lathe(Finishes.Bark, profile, sides: 5);
    }

    private static void Gateway(Site gate)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            Site tower = gate.At(side * (HalfPier + 4f), -6f);
            tower.Lathe(Finishes.Plaster.Tinted(White), Outline.Of(10f, 0f, 9f, 8f, 7.5f, 9f, 6.5f, 88f), sides: 8);
            tower.Decor.Lathe(Finishes.Tiles.Sized(16f).Tinted(Aqua), Outline.Of(7.8f, 14f, 7.6f, 26f), sides: 8);
            tower.Decor.Lathe(CoralSteel, Outline.Of(0f, 88f, 11f, 88f, 4f, 96f, 0f, 110f), sides: 8);
        }
        // The beam ends at 80 to either side, inside the towers, which are centred at 84 and over
        // 6 in radius there.
        gate.At(0f, -6f).Up(80f).Decor.Box(WhiteSteel, 2f * HalfPier, 2f, 1.5f);
        foreach (float yaw in new[] { 0f, 180f })
            gate.At(0f, -6f, yaw).Up(74f).Decor.Signboard(Picture("pier_sign"), 112f, 18f, 0f);
    }

    /// <summary>Its rail rears up like a wave, with a pickup on the crest.</summary>
    private static void FishingPier(Site pier)
    {
        const float crest = 30f, low = 5f;
        // A full cosine turn in 16 steps: height 5 at z = -100, 30 at step 8 where z = 0, and 5
        // again at 100. The pickup at the site's centre therefore sits on the crest.
        Vector3[] swell = [.. Enumerable.Range(0, 17).Select(step => new Vector3(
            0f, Scalar.Lerp(low, crest, 0.5f - 0.5f * Scalar.CosDegrees(22.5f * step)), 12.5f * (step - 8)))];
        pier.Up(-0.8f).Decor.Tube(Finishes.Metal.Tinted(Aqua), swell, 0.9f);
        foreach (Vector3 top in swell.Where((_, step) => step % 2 == 0))
            pier.At(top.Flat()).Decor.Lathe(WhiteSteel, Outline.Of(0.5f, 0f, 0.5f, top.Y - 1f), sides: 4);
        // The Rail contact is a plain screen as high as the swell's two ends; the line that rises
        // with the wave is handed to Grind.
        pier.As(Contact.Rail).Screen(Outline.Of(0f, -100f, 0f, 100f), low);
        pier.Grind(swell);
        pier.Up(crest).Pickup();
        foreach (float z in new[] { -70f, 70f })
        {
            pier.At(-60f, z).Bench(50f, Coral);
            pier.At(66f, z, -90f).Lamp();
            pier.Decor.Bar(Finishes.DarkMetal, new Vector3(64f, 0f, z / 3f), new Vector3(84f, 34f, z / 2f), 0.25f, sides: 3);
        }
    }
}
