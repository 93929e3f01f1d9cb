/*
 * Builds what encloses the square: rows of houses with shops, the headquarters, the closed main
 * street, and a backdrop of further streets and towers. City places each Row by its corner, and
 * Row splits it into plots, giving each one a shop base from Shops and a Tower on top. The skyline
 * calls Tower directly and so has no shops. Facades are chosen by index into one table, and
 * heights are given in storeys. MainStreet works in a site of its own, centred on StreetZ, and
 * adds the bus shelter.
 */
namespace Skate.Content.Tracks;

public sealed partial class DowntownPlaza
{
    public const int ShopCount = 6;
    /// <summary>
    /// A plot holds two shops of ShopWidth. Row's numbering relies on that ratio, and the towers
    /// start at ShopHeight.
    /// </summary>
    private const float Plot = 160f, ShopWidth = 80f, ShopHeight = 40f, StreetZ = -475f;

    private static readonly Finish CurtainWall = new(Folder + "curtain_wall", 128f), Ribbons = new(Folder + "ribbons", 128f);
    private static readonly uint[] AwningColours = [Orange, 0x2E8F6E, Blue, 0xD8384F];

    /// <summary>
    /// Static fields are set in the order they are written, so CurtainWall and Ribbons must stay
    /// above this table. Rows and the skyline refer to entries by position, 0 to 7; a new one
    /// belongs at the end.
    /// </summary>
    private static readonly Finish[] Facades =
    [
        CurtainWall.Tinted(0x8FD6E6), Finishes.Flats.Tinted(0xE8A888), Ribbons, Finishes.Offices,
        CurtainWall.Tinted(0x86A8F0), Finishes.Flats.Tinted(0xF5E6CE), Ribbons.Tinted(0xF2C9A4), CurtainWall.Tinted(0xA8E0C8),
    ];

    /// <summary>The towers stand north and west, so that the morning sun reaches the square over the low houses.</summary>
    private static void City(Site city)
    {
        // A row grows to the right of its site as one faces it: yaw 0 runs east, 90 south, 180
        // west and -90 north. The corner passed in is therefore the row's left end.
        Row(city.At(West, North), 0, (1, 7), (6, 11));
        Row(city.At(TerraceWest, North).OnLevel(TopHeight), 1, (3, 5));
        // Takes two plots, x -200 to 120. With the single plots on either side it fills the
        // terrace's back edge exactly, from TerraceWest at -360 to TopEast at 280.
        Headquarters(city.At(-40f, North).OnLevel(TopHeight));
        Row(city.At(120f, North).OnLevel(TopHeight), 4, (5, 4));
        Row(city.At(TopEast, North).OnLevel(MidHeight), 2, (2, 12), (4, 8));
        Row(city.At(East, North, 90f).OnLevel(MidHeight), 3, (6, 4), (1, 3), (7, 5));
        Row(city.At(East, South, 180f), 0, (1, 2), (5, 3), (6, 2), (3, 3), (1, 3), (2, 2), (5, 2), (0, 4));
        Row(city.At(West, -400f, -90f), 2, (5, 4), (4, 12), (1, 5), (2, 9), (7, 6), (3, 13));

        Site beyond = city.Decor;
        beyond.Surroundings(Finishes.Asphalt, Outline.Between(-1160f, South, 1080f, North));
        // The street carries on for three plots past each end. The row's site is at the far right,
        // x + 3 * Plot, because yaw 180 makes it grow westwards.
        foreach (float x in new[] { West - 3f * Plot, East })
        {
            beyond.Pave(Granite, Outline.Between(x, South, x + 3f * Plot, -400f));
            beyond.Pave(Finishes.Asphalt, Outline.Between(x, StreetZ - 55f, x + 3f * Plot, StreetZ + 55f));
            Row(beyond.At(x + 3f * Plot, South, 180f), 1, (3, 4), (1, 3), (6, 5));
        }
        // Two houses, not three: the row along West is one Plot deep and already takes up the
        // third plot.
        Row(beyond.At(West - 3f * Plot, -400f), 3, (6, 6), (1, 4));
        Row(beyond.At(West - 3f * Plot, South, -90f), 5, (4, 10));
        Row(beyond.At(East + 3f * Plot, -400f, 90f), 2, (0, 9));

        (float X, float Z, int Facade, int Storeys)[] skyline =
        [
            (-330f, 900f, 4, 19), (250f, 960f, 7, 17), (620f, 900f, 3, 14), (-760f, 860f, 0, 17), (-1080f, 300f, 6, 18),
            (-1060f, -120f, 0, 15), (1000f, 420f, 4, 13), (1280f, -100f, 2, 15), (-420f, -1050f, 4, 12), (60f, -1150f, 3, 15),
            (520f, -1100f, 7, 11), (-950f, -900f, 2, 14),
        ];
        // These stand on the ground around their centre. The lowest has 11 storeys, so every one
        // gets the setback and mast.
        foreach ((float x, float z, int facade, int storeys) in skyline)
            Tower(beyond.At(x, z), 192f, storeys, Facades[facade]);
    }

    /// <summary>Houses with shops at their feet, from the site to its right, facing it.</summary>
    private static void Row(Site corner, int firstShop, params (int Facade, int Storeys)[] houses)
    {
        foreach ((int index, (int facade, int storeys)) in houses.Index())
        {
            // Half a plot is added because Shops and Tower expect the middle of the front: houses
            // stand at 80, 240, 400 and so on.
            Site front = corner.At((index + 0.5f) * Plot, 0f);
            // Each house uses two shop numbers. With firstShop 1, the first shows shops 1 and 2,
            // the second 3 and 4, the third 5 and 0.
            Shops(front, Plot, Plot, firstShop + 2 * index);
            Tower(front.At(0f, Plot / 2f).OnLevel(ShopHeight), Plot, storeys, Facades[facade]);
        }
    }

    private static void Shops(Site front, float width, float depth, int firstShop)
    {
        front.At(0f, depth / 2f).Box(Sandstone, width, ShopHeight, depth);
        front.FootingAlong(Outline.Of(-width / 2f, 0f, width / 2f, 0f), 10f);
        for (int bay = 0; bay < width / ShopWidth; bay++)
        {
            // Bays are counted from the left end but placed from the middle: for a width of 160
            // their centres are -40 and 40.
            Site shop = front.At((bay + 0.5f) * ShopWidth - width / 2f, 0f);
            shop.Poster(Picture($"shop_{(firstShop + bay) % ShopCount}") with { Blend = Blend.Opaque }, ShopWidth - 8f, 36f);
            // Awning colours repeat after 4 and shop pictures after 6, so a shop doesn't keep one
            // colour: numbers 0 and 6 show the same picture under colours 0 and 2.
            if (shop.Chance() < 0.35f)
                shop.Awning(ShopWidth - 12f, 23f, AwningColours[(firstShop + bay) % AwningColours.Length], reach: 7f);
        }
    }

    /// <summary>A tall one steps back towards a mast.</summary>
    private static void Tower(Site site, float width, int storeys, Finish walls)
    {
        const int tall = 8;
        site.Building(width, storeys * Buildings.Storey, width, walls, Marble);
        // From 8 storeys up a tower gets two more storeys, set back 32 on each side, and the mast;
        // a lower one ends here with a flat top.
        if (storeys < tall)
            return;
        Site roof = site.OnLevel(storeys * Buildings.Storey).Decor;
        roof.Building(width - 64f, 2f * Buildings.Storey, width - 64f, walls, Marble);
        roof.Up(2f * Buildings.Storey).Lathe(Steel(White), Outline.Of(5f, 0f, 1.6f, 14f, 0.5f, 80f), sides: 4);
    }

    /// <summary>The round glass tower at the head of the square.</summary>
    private static void Headquarters(Site front)
    {
        // The centre is set back by half the depth of 240, which puts the front on the site's own
        // line. Signs, doors and piers count on this with their small negative offsets.
        front.At(0f, 120f).Building(2f * Plot, 64f, 240f, CurtainWall.Tinted(0x7FB4D8), Marble);
        front.At(0f, -1f).Up(42f).Signboard(Picture("tower_sign"), 120f, 20f, 0f);
        front.At(0f, -6f).Up(36f).Decor.Block(Steel(Orange), Outline.Rect(130f, 12f), 4f);
        foreach (float x in new[] { -24f, -8f, 8f, 24f })
            front.At(x, -0.3f).Poster(Decals.Door.Tinted(0x9CC4E4), 16f, 28f);
        foreach (float x in new[] { -156f, -110f, -62f, 62f, 110f, 156f })
            front.At(x, -1f).Box(Marble, 7f, 64f, 6f);

        Site shaft = front.At(0f, 130f).OnLevel(64f).Decor;
        // All three drums start at the same base and the narrower ones rise out of the wider: the
        // second shows from 263, above the first one's cap, up to 416. The list must pair smaller
        // radii with greater heights, or a drum would be hidden.
        foreach ((float radius, float height) in new[] { (102f, 256f), (82f, 416f), (61f, 512f) })
        {
            shaft.Lathe(CurtainWall.Tinted(0x8FD6E6), Outline.Of(radius, 0f, radius, height), sides: 20);
            shaft.Up(height).Lathe(Marble, Outline.Of(radius, 0f, radius + 5f, 0f, radius + 5f, 7f, 0f, 7f), sides: 20);
        }
    }

    /// <summary>Closed to traffic at both ends, which makes it the longest straight of the track.</summary>
    private static void MainStreet(Site city)
    {
        Site street = city.At(0f, StreetZ);
        street.Pave(Marble.Shaded(0.85f), Outline.Between(West, -58f, East, 58f));
        street.Pave(Finishes.Asphalt, Outline.Between(West, -55f, East, 55f));
        street.Wear(Outline.Between(West + 40f, -30f, East - 40f, 30f), 16);
        for (float x = -1120f; x < 1060f; x += 70f)
        {
            // Leaves out the dashes at x -70 and 0, which would run into the crossing. The nearest
            // ones left end at -108 and start at 70.
            if (MathF.Abs(x + 15f) > 70f)
                street.Line(Outline.Of(x, 0f, x + 32f, 0f), 1.8f, Yellow);
        }
        // Gives seven stripes, from z -44 to 43, each 7 wide with 7.5 between them, inside the
        // asphalt's 55 on either side.
        for (float z = -44f; z < 50f; z += 14.5f)
            street.Line(Outline.Of(-30f, z, 30f, z), 7f);
        street.At(-180f, 22f).Mark(Decals.Manhole, 13f, 13f);

        (float, uint)[] parked = [(-470f, Yellow), (-410f, Yellow), (-200f, White), (190f, Blue), (430f, Yellow)];
        foreach ((float x, uint paint) in parked)
            street.At(x, -43f, 90f).Car(Steel(paint));
        foreach (float x in new[] { -560f, -310f, -60f, 60f, 310f, 540f })
            street.At(x, -63f).Lamp(66f);
        street.At(110f, -66f).Hydrant();
        street.At(-120f, -66f).Bin(Blue);
        street.At(-740f, 24f, 90f).Decor.Van(Steel(White));
        street.At(670f, -22f, -90f).Decor.Car(Steel(0xD8384F));
        foreach ((float x, float side) in new[] { (West, -1f), (East, 1f) })
        {
            // The ends face opposite ways, so their local x axes are opposed too. Multiplying by
            // side cancels this: the ramp's 16 comes out at z -464 at both ends, and the first
            // cone's 50 at -530.
            Site end = city.At(x, -480f, side * 90f);
            end.Fence(Outline.Of(-80f, 0f, 80f, 0f), 38f, Steel(Orange));
            end.At(0f, -1.5f).Up(27f).Signboard(Picture("road_closed"), 40f, 14f, 0f);
            end.At(side * -16f, -22f).QuarterPipe(100f, 24f, 22f, RampStyle.Wood with { Side = Finishes.Planks.Tinted(Orange) });
            end.At(side * 50f, -30f).TrafficCone();
            end.At(side * 66f, -44f).TrafficCone();
        }
        BusShelter(city.At(250f, -402f));
        city.At(-230f, -405f, 90f).Rail(170f, finish: Steel(Blue));
        city.At(450f, -405f, 90f).Barrier(130f, Marble);
    }

    private static void BusShelter(Site site)
    {
        site.At(0f, 3f, 90f).Bench(56f);
        site.Up(27f).Decor.Block(Steel(Blue), Outline.Rect(76f, 20f).Rounded(4f), 2.4f);
        foreach (float x in new[] { -34f, 34f })
            site.At(x, 8f).Box(Finishes.DarkMetal, 1.6f, 27f, 1.6f);
        foreach (Site side in new[] { site.At(0f, 8f), site.At(0f, 9f, 180f) })
            side.Up(3f).Signboard(Picture("advert"), 44f, 22f, 0f);
        // Fills the 68 between the posts, midway between the two boards set back to back at 8 and
        // 9.
        site.At(0f, 8.5f).Blocker(68f, 27f, 2f);
    }
}
