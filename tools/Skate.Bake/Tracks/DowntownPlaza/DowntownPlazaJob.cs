/*
 * Paints one track's sky, wall and floor tiles, shopfronts, signs and pictures, and dims the light
 * inside its garage. Paint hands the asset folder two kinds of painter: tile functions that return
 * a colour for a point (u, v), and canvas painters that draw in pixels at the size given beside
 * them. Shopfront is run once per shop and looks up its name and colour by index. Seal, Banner and
 * Advert each build their picture round Skyline, which fits the same row of towers into whatever
 * rectangle it gets.
 */
using Skate.Content.Tracks;
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;

namespace Skate.Bake.Tracks;

internal sealed class DowntownPlazaJob() : TrackJob(new DowntownPlaza())
{
    private const string Folder = DowntownPlaza.Folder;
    private const uint Navy = 0x1F2F52, White = 0xFBF8F0, Orange = 0xFF6A2B, Yellow = 0xFFC928, Blue = 0x2F6FD0;

    /// <summary>What the strip lights of the car park give.</summary>
    private const float GarageLight = 0.3f;

    /// <summary>
    /// Indexed by shop number, so it needs at least DowntownPlaza.ShopCount entries; with fewer,
    /// Shopfront fails on the lookup. The position also sets the slant of the name and the shape of
    /// the goods, so reordering changes more than the signs.
    /// </summary>
    private static readonly (string Name, uint Colour)[] Shops =
    [
        ("CORNER COFFEE", 0x2E6F5A), ("BOOKS & MAPS", 0xA8323F), ("NOODLE BAR", 0xE0702A), ("RECORDS", 0x54409A),
        ("FLOWERS", 0xD0608C), ("CITY CYCLES", 0x2468A8),
    ];

    protected override void Paint(AssetFolder assets)
    {
        new Panorama(DowntownPlaza.Haze)
        {
            Seed = 3,
            Clouds = 16,
            CloudShade = 0xEBD0D8,
            HillHeight = 2f,
            City = (0f, 1f),
            CityHeight = 20f,
            CityColor = 0xA5B6D8,
        }.Paint(assets, Folder + "sky");
        assets.PaintTile(Folder + "granite", 512, Granite);
        assets.PaintTile(Folder + "curtain_wall", 256, CurtainWall);
        assets.PaintTile(Folder + "ribbons", 256, Ribbons);
        // The lambda below captures the loop variable itself, not its value, so it draws the right
        // shop only if it is called before the loop moves on.
        for (int shop = 0; shop < DowntownPlaza.ShopCount; shop++)
            assets.Paint($"{Folder}shop_{shop}", 384, 192, canvas => Shopfront(canvas, shop));
        assets.PaintSign(Folder + "tower_sign", 576, 96, Navy, White, "ONE DOWNTOWN PLAZA");
        assets.PaintSign(Folder + "store_sign", 576, 96, 0xC8324A, White, "DEPARTMENT STORE");
        assets.PaintSign(Folder + "parking", 384, 96, Blue, White, "P  PARKING");
        assets.PaintSign(Folder + "road_closed", 256, 90, Yellow, Navy, "ROAD CLOSED");
        assets.PaintSign(Folder + "voltage", 128, 100, Yellow, Navy, "DANGER", "HIGH", "VOLTAGE");
        assets.PaintSign(Folder + "coming_soon", 512, 174, White, Navy, "COMING SOON", "40 FLOORS OF OFFICES", "NO RAMP IN HERE");
        assets.PaintStencil(Folder + "plaza_name", 768, 64, "D O W N T O W N   P L A Z A");
        assets.PaintStencil(Folder + "level_sign", 384, 96, "LEVEL -1");
        assets.Paint(Folder + "seal", 384, 384, Seal);
        assets.Paint(Folder + "banner", 112, 256, Banner);
        assets.Paint(Folder + "advert", 384, 192, Advert);
    }

    /// <summary>
    /// Within the outline of the garage floor the light is a constant and the casters are not
    /// consulted; elsewhere the base class decides. Only X and Z are tested, so height plays no
    /// part.
    /// </summary>
    protected override float LightAt(Vector3 feet, TriangleTree casters) =>
        DowntownPlaza.GarageFloor.Encloses(new Vector2(feet.X, feet.Z)) ? GarageLight : base.LightAt(feet, casters);

    private static Color Granite(float u, float v)
    {
        Tile.Cell slab = Tile.CellAt(u, v, 3, 8, 0.5f);
        // Luck shifts a whole slab's tone, while the clouds and the grain vary it within the slab.
        // The joint is multiplied in afterwards and so scales all of them together.
        float stone = 0.92f + 0.05f * slab.Luck + 0.02f * Tile.Clouds(u, v, 6, 3) + 0.018f * Tile.Grain(u, v);
        return Tile.Grey(stone * Tile.Joint(slab.Edge, 0.003f, 0.26f));
    }

    /// <summary>Panes that mirror the clouds, with a dark strip at each floor.</summary>
    private static Color CurtainWall(float u, float v)
    {
        Tile.Cell pane = Tile.CellAt(u, v, 8, 4);
        float glass = 0.7f + 0.05f * pane.Luck + 0.16f * Tile.Clouds(u, v, 2, 5, octaves: 2) - 0.14f * pane.Down;
        // The frame is tested first and so runs unbroken across the floor strip, which takes the
        // part of the pane below 0.78. Only what remains gets the glass tone.
        return Tile.Grey(pane.Edge < 0.005f ? 0.95f : pane.Down > 0.78f ? 0.42f : glass, -0.03f);
    }

    /// <summary>Unbroken bands of window between bands of stone.</summary>
    private static Color Ribbons(float u, float v)
    {
        Tile.Cell pane = Tile.CellAt(u, v, 12, 4);
        // Windows fill the middle half of each storey, from 0.2 to 0.7. Testing for stone first
        // keeps the window posts out of the stone bands; the sliver from 0.7 to 0.75 is a darker
        // line under the glass.
        if (pane.Down is < 0.2f or > 0.7f)
            return Tile.Grey(pane.Down is > 0.7f and < 0.75f ? 0.78f : 0.95f + 0.02f * Tile.Clouds(u, v, 4, 2));
        // About the upper two fifths of the window, from 0.2 to 0.4, is covered in panes whose
        // luck is above 0.5. The post at the left of the pane is tested before the blind and stays
        // visible.
        bool isBlind = pane.Luck > 0.5f && pane.Down < 0.4f;
        return pane.Across < 0.1f ? Tile.Grey(0.25f)
            : isBlind ? Tile.Grey(0.8f, 0.05f)
            : Color.Lerp(Color.Hex(0x2F4C78), Color.Hex(0x78A8D0), 1.6f * pane.Down - 0.3f + 0.12f * pane.Luck);
    }

    private static void Shopfront(SKCanvas canvas, int index)
    {
        (string name, uint colour) = Shops[index];
        uint[] goods = [Yellow, White, Orange, 0x7FC8C0, colour];
        // Seeding with the index gives a shop the same goods on each run. Any added or reordered
        // draw from it changes all the goods that follow.
        Random random = new(index);
        canvas.Clear(Rgb(colour));
        canvas.Write(name, 192f, 25f, 26f, 330f, Fill(White), slanted: index % 2 == 0);
        canvas.DrawRect(0f, 48f, 384f, 5f, Fill(0x000000, 0.3f));
        foreach (float left in new[] { 14f, 236f })
        {
            canvas.DrawRect(left, 62f, 134f, 106f, Fade(62f, Rgb(0x2A3858), 168f, Rgb(0xB89068)));
            foreach (float shelf in new[] { 126f, 162f })
            {
                // Goods are 12 wide and start before left + 116, so they end inside the 134 wide
                // window. The step of at least 15 leaves a gap of 3 or more.
                for (float x = left + 8f; x < left + 116f; x += random.Between(15f, 24f))
                {
                    float tall = random.Between(12f, 26f);
                    // The index doubles as the corner radius: shop 0 shows square boxes, shop 5
                    // nearly round-ended ones.
                    canvas.DrawRoundRect(x, shelf - tall, 12f, tall, index, index, Fill(goods[random.Next(goods.Length)], 0.85f));
                }
                canvas.DrawRect(left, shelf, 134f, 3f, Fill(Navy));
            }
            // The slanted gleam goes over goods and shelves, and the frame after it. The numbers
            // put into the path are whole (74 or 296), so no decimal comma from the machine's
            // culture can get into the path text.
            canvas.DrawPath(SKPath.ParseSvgPathData($"M{left + 60f} 62 h46 l-56 106 h-46 Z"), Fill(0xFFFFFF, 0.14f));
            canvas.DrawRect(left, 62f, 134f, 106f, Stroke(White, 3f));
        }
        canvas.DrawRect(162f, 62f, 60f, 130f, Fade(62f, Rgb(0x2A3858), 192f, Rgb(0x6F92B4)));
        // Two pixels taller than the door, which pushes the bottom line off the 192 pixel picture
        // and leaves the door without a sill line.
        canvas.DrawRect(162f, 62f, 60f, 132f, Stroke(White, 3f));
        canvas.DrawLine(212f, 120f, 212f, 146f, Stroke(Yellow, 3f));
        canvas.Write("OPEN", 192f, 96f, 10f, 44f, Fill(Yellow));
    }

    /// <summary>The city's badge: towers before the sun.</summary>
    private static void Seal(SKCanvas canvas)
    {
        canvas.DrawCircle(192f, 192f, 188f, Fill(Navy));
        canvas.DrawCircle(192f, 192f, 174f, Stroke(White, 6f));
        canvas.DrawCircle(192f, 160f, 104f, Fill(Orange));
        Skyline(canvas, new SKRect(82f, 90f, 302f, 266f), White);
        canvas.Write("DOWNTOWN", 192f, 296f, 30f, 200f, Fill(Yellow));
        canvas.Weather(384, 384, 900);
    }

    private static void Banner(SKCanvas canvas)
    {
        canvas.DrawPaint(Fade(0f, Rgb(Orange), 200f, Rgb(Yellow)));
        canvas.DrawCircle(56f, 76f, 34f, Fill(White));
        Skyline(canvas, new SKRect(0f, 90f, 112f, 200f), Navy);
        // Starts a pixel above the foot of the skyline at 200 and has its colour, so towers and
        // ground join without a seam.
        canvas.DrawRect(0f, 199f, 112f, 57f, Fill(Navy));
        canvas.Write("PLAZA", 56f, 226f, 22f, 96f, Fill(White));
    }

    private static void Advert(SKCanvas canvas)
    {
        canvas.DrawPaint(Fade(0f, Rgb(0x38B4E0), 192f, Rgb(0xFFE2B0)));
        canvas.DrawCircle(300f, 84f, 56f, Fill(Orange));
        Skyline(canvas, new SKRect(220f, 50f, 384f, 192f), Navy);
        canvas.Write("RISE &", 110f, 62f, 44f, 190f, Fill(White), slanted: true);
        canvas.Write("GRIND", 110f, 120f, 48f, 190f, Fill(Navy), slanted: true);
        canvas.Write("FRESH COFFEE FROM SIX", 110f, 168f, 12f, 190f, Fill(Navy));
    }

    private static void Skyline(SKCanvas canvas, SKRect room, uint rgb)
    {
        // Shares of the room's height. The 1 in the middle touches the top of the room.
        float[] heights = [0.35f, 0.62f, 0.48f, 1f, 0.75f, 0.4f, 0.55f];
        // In the banner's 112 wide room the pitch is 16, which gives towers of 14.4 with gaps of
        // 1.6.
        float pitch = room.Width / heights.Length;
        foreach ((int index, float share) in heights.Index())
        {
            float tall = share * room.Height;
            canvas.DrawRect(room.Left + index * pitch, room.Bottom - tall, pitch * 0.9f, tall, Fill(rgb));
        }
    }
}
