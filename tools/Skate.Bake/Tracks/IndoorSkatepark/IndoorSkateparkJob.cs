/*
 * Paints one track's sky, a rain-streaked glass tile, banners, signs and pictures. Paint names
 * each asset with its size and passes the painter for it; Banner is run once per banner and finds
 * its words and colours by index. Glass returns a colour for each point and Raindrops then draws
 * over that tile in units of the whole tile, whereas the other painters work in pixels of the size
 * given in Paint. Several pictures pick their colours from the shared Accents, so its order and
 * length matter to all of them.
 */
using Skate.Content.Tracks;
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;

namespace Skate.Bake.Tracks;

internal sealed class IndoorSkateparkJob() : TrackJob(new IndoorSkatepark())
{
    private const string Folder = IndoorSkatepark.Folder;
    private const uint Night = 0x26224E, Indigo = 0x4A449C, Pink = 0xF0508C, Yellow = 0xFFC93A, Mint = 0x3CC4AE, Cream = 0xFBF3DE;

    /// <summary>
    /// Mural indexes the first four directly, so there must be at least four. Drinks cycles through
    /// the first three only, and Decks through the whole array.
    /// </summary>
    private static readonly uint[] Accents = [Pink, Yellow, Mint, Cream];

    /// <summary>
    /// Indexed by banner number; it needs at least IndoorSkatepark.BannerCount entries or the
    /// lookup in Banner fails.
    /// </summary>
    private static readonly (string Words, uint Cloth, uint Ink)[] Banners =
        [("RAIN OR SHINE", Night, Yellow), ("KORVEL DECKS", Pink, Cream), ("KEEP ROLLING", Mint, Night)];

    protected override void Paint(AssetFolder assets)
    {
        new Panorama(IndoorSkatepark.Haze)
        {
            Seed = 5,
            Clouds = 46,
            CloudLight = 0xA4B0C4,
            CloudShade = 0x6A7690,
            CityColor = 0x7886A0,
            HillColor = 0x8494A8,
        }.Paint(assets, Folder + "sky");
        assets.PaintTile(Folder + "glass", 128, Glass, Raindrops);
        // The lambda below captures the loop variable, so it has to be called before the loop
        // moves on to draw the banner it is named for.
        for (int banner = 0; banner < IndoorSkatepark.BannerCount; banner++)
            assets.Paint($"{Folder}banner_{banner}", 512, 128, canvas => Banner(canvas, banner));
        assets.PaintSign(Folder + "shop_sign", 440, 120, Night, Yellow, "SKATE SHOP", "DECKS  •  PADS  •  LESSONS");
        assets.PaintSign(Folder + "staff_only", 192, 96, Yellow, Night, "YARD", "STAFF ONLY");
        assets.PaintStencil(Folder + "bowl_name", 570, 96, "THE SALAD BOWL");
        assets.PaintStencil(Folder + "dumpster_name", 384, 64, "CARDBOARD ONLY");
        assets.Paint(Folder + "mural", 1280, 320, Mural);
        assets.Paint(Folder + "logo", 320, 320, Logo);
        assets.Paint(Folder + "mail", 96, 96, Mail);
        assets.Paint(Folder + "drinks", 84, 138, Drinks);
        assets.Paint(Folder + "decks", 384, 96, Decks);
        assets.Paint(Folder + "puddle", 128, 128, Puddle);
    }

    private static Color Glass(float u, float v)
    {
        Tile.Cell pane = Tile.CellAt(u, v, 2, 2);
        float light = 0.55f + 0.2f * pane.Luck + 0.3f * Tile.Clouds(u, v, 2, 4, octaves: 2);
        // Points close to a pane's edge become the frame; the rest blend between two blues,
        // lighter where luck and clouds are high.
        return pane.Edge < 0.022f ? Color.Hex(0x39406A) : Color.Lerp(Color.Hex(0x92B0D4), Color.Hex(0xDCEAF6), light);
    }

    private static void Raindrops(SKCanvas canvas, Random random)
    {
        for (int drop = 0; drop < 40; drop++)
        {
            (float x, float y) = (random.NextSingle(), random.NextSingle());
            // The tile is 1 wide here: on 128 pixels a streak is about 1 pixel thick and 4 to 18
            // long, leaning slightly to the left as it falls.
            canvas.DrawLine(x, y, x - 0.01f, y + random.Between(0.03f, 0.14f), Stroke(0xFFFFFF, 0.008f, 0.45f));
        }
    }

    private static void Banner(SKCanvas canvas, int index)
    {
        (string words, uint cloth, uint ink) = Banners[index];
        canvas.Clear(Rgb(cloth));
        canvas.Write(words, 256f, 64f, 56f, 450f, Fill(ink), slanted: true);
        foreach (float y in new[] { 10f, 112f })
            canvas.DrawRect(0f, y, 512f, 6f, Fill(ink));
    }

    private static void Mural(SKCanvas canvas)
    {
        canvas.Clear(Rgb(Night));
        for (int stripe = 0; stripe < 4; stripe++)
        {
            // The stripes are 38 apart and 27 thick, which leaves 11 of night between their level
            // parts. At y = 284 the last one runs level at 354, below the 320 pixel picture, so
            // only its curved ends show.
            float y = 170f + 38f * stripe;
            // The curve mirrors itself about x = 640. It starts and ends 20 pixels outside the
            // picture, which hides the round caps. The values of y are whole numbers, so the path
            // text holds no decimal mark that depends on the culture.
            canvas.DrawPath(
                SKPath.ParseSvgPathData($"M-20 {y - 160f} C120 {y - 160f} 100 {y + 70f} 330 {y + 70f} H950 "
                    + $"C1180 {y + 70f} 1160 {y - 160f} 1300 {y - 160f}"),
                Stroke(Accents[stripe], 27f));
        }
        // The pink copy is a shadow, 8 pixels right and down. It must come first and share the
        // height and width limit of the cream one, or the two would be squeezed differently.
        canvas.Write("THE DRY SPOT", 648f, 108f, 112f, 880f, Fill(Pink), slanted: true);
        canvas.Write("THE DRY SPOT", 640f, 100f, 112f, 880f, Fill(Cream), slanted: true);
        canvas.Write("I N D O O R   S K A T E P A R K", 640f, 194f, 28f, 640f, Fill(Yellow));
        canvas.DrawRect(0f, 0f, 1280f, 320f, Stroke(Cream, 10f));
    }

    /// <summary>A board under an umbrella.</summary>
    private static void Logo(SKCanvas canvas)
    {
        canvas.DrawCircle(160f, 160f, 156f, Fill(Night));
        canvas.DrawCircle(160f, 160f, 142f, Stroke(Yellow, 8f));
        // Drawn before the canopy, which hides the shaft except for the tip above y = 60. The
        // board drawn later covers its lower end.
        canvas.DrawLine(160f, 50f, 160f, 214f, Stroke(Cream, 8f));
        canvas.DrawPath(
            SKPath.ParseSvgPathData("M60 156 A100 96 0 0 1 260 156 q-25 -26 -50 0 q-25 -26 -50 0 q-25 -26 -50 0 q-25 -26 -50 0"),
            Fill(Pink));
        canvas.DrawPath(SKPath.ParseSvgPathData("M76 204 L96 218 H224 L244 204"), Stroke(Mint, 13f));
        foreach (float x in new[] { 114f, 206f })
            canvas.DrawCircle(x, 243f, 13f, Fill(Cream));
        canvas.Weather(320, 320, 900);
    }

    private static void Mail(SKCanvas canvas)
    {
        canvas.DrawRoundRect(8f, 2f, 80f, 13f, 4f, 4f, Fill(Night));
        canvas.DrawRect(22f, 26f, 52f, 32f, Fill(Cream));
        canvas.DrawPath(SKPath.ParseSvgPathData("M23 27 L48 46 L73 27"), Stroke(Pink, 3f));
        canvas.Write("MAIL", 48f, 78f, 22f, 84f, Fill(Cream));
    }

    private static void Drinks(SKCanvas canvas)
    {
        canvas.Write("FIZZ", 42f, 12f, 17f, 70f, Fill(Cream), slanted: true);
        canvas.DrawRect(4f, 27f, 58f, 84f, Fill(0xCFE8F0));
        // Sixteen cans in four rows of four. Three colours over four columns move on by one in
        // each row, so the colours run in diagonals.
        for (int can = 0; can < 16; can++)
            canvas.DrawRoundRect(8f + 13f * (can % 4), 31f + 20f * (can / 4), 10f, 16f, 2f, 2f, Fill(Accents[can % 3]));
        canvas.DrawRect(68f, 40f, 12f, 34f, Fill(Night));
        canvas.DrawRect(10f, 118f, 46f, 14f, Fill(Night));
    }

    private static void Decks(SKCanvas canvas)
    {
        canvas.Clear(Rgb(Night));
        for (int deck = 0; deck < 12; deck++)
        {
            float x = 21f + 31f * deck;
            // The round caps of the thick line shape the ends of the board: with 11 pixels added
            // at each end it reaches from 9 to 87.
            canvas.DrawLine(x, 20f, x, 76f, Stroke(Accents[deck % Accents.Length], 22f));
            // The mark has three heights and the boards four colours, so the twelve boards are all
            // different.
            canvas.DrawCircle(x, 36f + 12f * (deck % 3), 7f, Fill(Indigo));
        }
    }

    private static void Puddle(SKCanvas canvas)
    {
        // The blur softens the rim, and the partial alpha lets the ground show through.
        canvas.DrawPath(SKPath.ParseSvgPathData("M10 60 Q12 22 52 26 Q78 6 104 30 Q128 60 106 84 Q96 120 58 104 Q14 108 10 60"),
            Fill(0xAEC0DC, 0.6f, blur: 2f));
        // Each point gets two rings, the wider one thinner and fainter, like a ripple dying away.
        foreach (Vector2 drop in Outline.Of(44f, 56f, 84f, 46f, 70f, 82f))
        {
            canvas.DrawCircle(drop.X, drop.Y, 5f, Stroke(0xFFFFFF, 1.2f, 0.5f));
            canvas.DrawCircle(drop.X, drop.Y, 11f, Stroke(0xFFFFFF, 1f, 0.3f));
        }
    }
}
