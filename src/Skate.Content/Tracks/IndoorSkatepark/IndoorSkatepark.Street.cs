/*
 * Builds the east side of the hall: the stage-set street, the raised lounge and the shop front.
 * Describe calls StageStreet and Lounge with the hall's root site, while Walls calls Shop with the
 * south wall's. Mailbox, Sofa and VendingMachine are props placed by these methods, with their
 * front towards local -z. In Lounge, hall and deck share x and z but differ in height by
 * LoungeHeight, so it matters which of the two a thing is placed on.
 */
namespace Skate.Content.Tracks;

public sealed partial class IndoorSkatepark
{
    /// <summary>
    /// Pictures are numbered from banner_0, and users take an index modulo this count. The vert
    /// ramp asks for banner_1 and banner_2 directly, so it cannot drop below 3.
    /// </summary>
    public const int BannerCount = 3;
    /// <summary>
    /// The dock in the yard uses LoungeHeight too, which keeps the floor level through the door.
    /// </summary>
    private const float LoungeHeight = 20f, LoungeWest = 320f, LoungeFront = 220f;

    private static readonly uint[] HouseColours = [0xF2A08C, 0x8CD0C4, 0xF8D878, 0xA8A4E8];

    /// <summary>A street as on a stage, with painted house fronts, a parked car and the mailbox gap.</summary>
    private static void StageStreet(Site hall)
    {
        Site street = hall.At(470f, -130f);
        street.Pave(Finishes.Pavers, Outline.Between(-130f, -290f, 170f, 290f));
        street.Pave(Finishes.Asphalt, Outline.Between(-85f, -290f, 85f, 290f));
        street.Wear(Outline.Rect(120f, 520f), 8);
        foreach (float z in new[] { -230f, -170f, 150f, 210f })
            street.Line(Outline.Of(0f, z, 0f, z + 28f), 1.8f, Yellow);
        foreach (Site side in new[] { street, street.Turned(180f) })
        {
            // Each bank rises 9 over 34 units to a deck 50 deep that starts 72 from the centre.
            // The decks end at 22 on either side, which leaves a gap of 44 with the mailbox in it.
            side.At(0f, -72f).Bank(56f, 9f, 34f, 50f, Painted(Yellow, Pink));
            side.At(0f, -46f).OnLevel(9f).Mark(Decals.Arrow.Tinted(Pink), 18f, 32f);
        }
        Mailbox(street);
        // Placed at height 21, clear of the mailbox's crown at 15.5, so it is met in a jump across
        // the gap.
        street.Up(21f).SpecialTrickArea(14f, 24f, 6f);

        street.At(-92f, -130f).Ledge(130f, 4f, 8f, Finishes.Concrete.Tinted(Yellow));
        street.At(-92f, 130f).Rail(130f, finish: Steel(Mint));
        street.At(70f, -150f).Car(Steel(Pink));
        street.At(100f, 10f).Hydrant();
        street.At(125f, 100f, 180f).Bench(60f);
        street.At(125f, -70f, 180f).Bench(60f);
        foreach (float z in new[] { -200f, 40f, 200f })
            street.At(104f, z, -90f).Lamp(52f);
        for (int house = 0; house < 6; house++)
        {
            Finish walls = Finishes.Planks.Tinted(HouseColours[house % HouseColours.Length]);
            // Six fronts 88 apart, centred on the street from -220 to 220; a width of 80 leaves 8
            // between them. The second argument alternates 2, 1, 2, and the colours start again at
            // the fifth house.
            street.At(162f, 88f * house - 220f, 90f).House(80f, 1 + (house + 1) % 2, 16f, walls);
        }
        hall.At(470f, -446f, 180f).QuarterPipe(220f, 26f, 24f, Painted(Pink, Yellow));
    }

    private static void Mailbox(Site site)
    {
        Finish blue = Steel(0x2C68D8);
        // A half circle of radius 4 raised to 11.5: it tops the 8 wide body and peaks at 15.5.
        IEnumerable<Vector2> dome = Outline.Arc(4f, -90f, 90f).Select(at => at + new Vector2(0f, 11.5f));
        site.Decor.Extrude(blue, [new(-4f, 2.5f), .. dome, new(4f, 2.5f)], 8f);
        foreach (Vector2 corner in Outline.Rect(7f, 7f))
            site.At(corner).Decor.Box(blue.Shaded(0.8f), 1f, 2.5f, 1f);
        foreach (float yaw in new[] { 0f, 90f, 180f, 270f })
            site.Turned(yaw).At(0f, -4f).Poster(Picture("mail"), 6.4f, 6.4f, 5.6f);
        // The solid part is a plain box up to 13, without the curve of the dome.
        site.Blocker(8f, 13f, 8f);
        site.Footing(Outline.Rect(5f, 5f), 5f);
    }

    private static void Lounge(Site hall)
    {
        Site deck = hall.OnLevel(LoungeHeight);
        hall.Terrace(Outline.Between(LoungeWest, LoungeFront, HalfWidth, HalfDepth), LoungeHeight,
            Finishes.Planks.Sized(40f).Tinted(0xC8935C), Finishes.Plywood.Tinted(Indigo));
        // Stairs, ledge and bank fill the front without gaps: the stairs take x 355 to 465, the
        // ledge 465 to 477 and the bank 477 to 640, at the wall. Widening one means moving its
        // neighbours.
        hall.At(410f, LoungeFront).Stairs(110f, LoungeHeight, 54f, Birch, -24f, 24f);
        hall.Ledge(Paths.Of(471f, 0f, 156f, 471f, LoungeHeight, 216f, 471f, LoungeHeight, 240f), 4.5f, 12f,
            Finishes.Plywood.Tinted(Mint));
        hall.At(558.5f, LoungeFront).Bank(163f, LoungeHeight, 62f, style: Painted(Indigo, Pink));
        // Height 0 here is the deck's own level, 20 above the hall floor.
        deck.Edging(Paths.Of(LoungeWest, 0f, LoungeFront, LoungeWest, 0f, HalfDepth - 6f));
        hall.At(LoungeWest, 360f, 90f).Poster(Decals.Tags[2].Tinted(Yellow), 38f, 19f);
        Sofa(deck.At(365f, 455f), Pink);
        Sofa(deck.At(425f, 455f), Mint);
        deck.At(395f, 420f, 90f).Ledge(50f, 4.5f, 14f, Birch);
        VendingMachine(deck.At(485f, 463f));
        VendingMachine(deck.At(505f, 463f));
        deck.At(490f, 350f).Mark(Picture("logo"), 96f, 96f);
        deck.At(628f, 300f).Bin(Mint);
    }

    private static void Sofa(Site site, uint rgb)
    {
        Finish cloth = Finishes.Concrete.Sized(20f).Tinted(rgb);
        site.Block(cloth.Shaded(0.8f), Outline.Between(-21f, 4f, 21f, 9f), 12f, 1.5f);
        foreach (float side in new[] { -1f, 1f })
        {
            // A seat reaches from 0.2 to 17.8 on its side, where the arm begins, and back to z 4,
            // where the backrest begins.
            site.At(side * 9f, -1.5f).Block(cloth, Outline.Rect(17.6f, 11f), 5.5f, 1f);
            site.At(side * 20f, 0f).Block(cloth.Shaded(0.8f), Outline.Rect(4.4f, 15f), 8.5f, 1.2f);
        }
        site.Footing(Outline.Rect(42f, 15f), 5f);
    }

    private static void VendingMachine(Site site)
    {
        site.Block(Steel(0xD8384F), Outline.Rect(16f, 12f), 26f);
        site.At(0f, -6f).Poster(Picture("drinks") with { Glows = true }, 14f, 23f, 1.5f);
    }

    /// <summary>The counter by the front door, on the wall at which the site stands and looks.</summary>
    private static void Shop(Site wall)
    {
        wall.At(0f, -1f).Up(46f).Signboard(Picture("shop_sign"), 110f, 30f, 0f);
        wall.At(40f, 0f).Poster(Picture("decks"), 96f, 24f, 11f);
        // A ledge lies along z by default, so the quarter turn sets the counter parallel to the
        // wall.
        wall.At(40f, -22f, 90f).Ledge(100f, 8f, 10f, Finishes.Planks.Tinted(Mint));
        foreach (float x in new[] { -62f, -46f })
            wall.At(x, 0f).Poster(Decals.Door.Tinted(Pink), 16f, 28f);
        VendingMachine(wall.At(-96f, -7f));
    }
}
