/*
 * Paints two pictures: a sheet of partner logos in the order of Logos.Cells, and a strip of two
 * album covers. Run scales each cell and hands it to Logo or a cover method, which then works in
 * hundredths of the cell's height. Logo looks the name up in Marks for its trade line, colour and
 * emblem. The emblem methods paint about the origin and leave placing to their caller, so the
 * covers can reuse Bird and Lifebuoy. Coverage draws a single logo through the same Logo method,
 * which keeps it in step with the sheet.
 */
using Skate.Bake.Skaters;
using Skate.Content.Layouts;
using static Skate.Bake.Skaters.Ink;

namespace Skate.Bake.Interface;

/// <summary>The logos and album covers of the option menu. The partners and the bands are invented.</summary>
internal sealed class PartnerLogoJob : IBakeJob
{
    private const int LogoHeight = 170;
    private const int CoverSize = 320;
    private const uint Green = 0x7DDB4F, Sky = 0x58B7FF, Pink = 0xFF6FAE, Plum = 0xB583FF, Steel = 0xC3CCD9, Slate = 0x7F8CB0;

    /// <summary>An emblem is painted about the origin, within 40 each way.</summary>
    private static readonly Dictionary<string, (string Trade, uint Color, Action<Ink> Emblem)> Marks = new()
    {
        ["KERBWORM"] = ("SEVEN-PLY DECKS", Green, Worm),
        ["GRITLARK"] = ("GRIP TAPE", Yellow, ink => Bird(ink, Yellow)),
        ["OXNUT"] = ("TRUCK FOUNDRY", Steel, Ox),
        ["SLOWMOTH"] = ("URETHANE WHEELS", Sky, Moth),
        ["ZIZZWICK"] = ("SODA WORKS", Pink, BottleCap),
        ["COPING BROS"] = ("RAMP BUILDERS", Teal, Ramp),
        ["PLUMSTOMP"] = ("FOOTWEAR", Plum, Fruit),
        ["NINE SCABS"] = ("PADS AND HELMETS", 0xFFB27A, Plasters),
        ["PIGEONS"] = ("THE GRAVEL", White, ink => Bird(ink, Slate)),
        ["POOL CLUB"] = ("THE DRAINED", Teal, Lifebuoy),
        ["KORVEL"] = ("STUDIO", Orange, Monogram),
    };

    public string Name => "partner-logos";

    public void Run(AssetFolder assets)
    {
        const int logoWidth = LogoHeight * Logos.Aspect;
        assets.Paint(Logos.SheetPath, logoWidth * Logos.Columns, LogoHeight * Logos.Rows, canvas =>
        {
            var ink = new Ink(canvas, isGoofy: false);
            // Cells fill the sheet row by row: the remainder by Columns is the column, the
            // quotient the row. A name that Marks lacks stops the job with a KeyNotFoundException.
            foreach ((int i, string name) in Logos.Cells.Index())
                ink.At(i % Logos.Columns * logoWidth, i / Logos.Columns * LogoHeight, LogoHeight / 100f, () => Logo(ink, name));
        });
        assets.Paint(Logos.AlbumsPath, 2 * CoverSize, CoverSize, canvas =>
        {
            var ink = new Ink(canvas, isGoofy: false);
            // The strip is 2 covers wide, so that factor must follow the length of this array. The
            // covers paint past their square (the pool spans x -4 to 104), and the clip keeps that
            // off the neighbour.
            foreach ((int i, Action<Ink> cover) in ((Action<Ink>[])[PigeonsCover, PoolCover]).Index())
                ink.At(i * CoverSize, 0f, CoverSize / 100f, () => ink.Inside("M0 0H100V100H0Z", () => cover(ink)));
        });
    }

    /// <summary>One logo as its sheet holds it: the alpha of its cell, in rows from the top.</summary>
    public static byte[] Coverage(string name) => Poster.Coverage(LogoHeight * Logos.Aspect, LogoHeight, canvas =>
    {
        var ink = new Ink(canvas, isGoofy: false);
        ink.At(0f, 0f, LogoHeight / 100f, () => Logo(ink, name));
    });

    private static void Logo(Ink ink, string name)
    {
        (string trade, uint color, Action<Ink> emblem) = Marks[name];
        // A trade that starts with THE is read before the name: it goes above, at y 29 and in
        // larger type, and the name drops to 60. So THE GRAVEL stands over PIGEONS, while GRIP
        // TAPE sits below GRITLARK at 73.
        bool isLeadIn = trade.StartsWith("THE ");
        ink.At(52f, 50f, 1f, () => emblem(ink));
        ink.Write(name, 196f, isLeadIn ? 60f : 41f, 30f, 184f, color);
        ink.Write(trade, 196f, isLeadIn ? 29f : 73f, isLeadIn ? 16f : 12f, 170f, White);
    }

    private static void Worm(Ink ink)
    {
        ink.Fill("M-40 18H8V28H40V38H-40Z", Slate);
        ink.Line("M-34 8C-30 -26 -16 -26 -12 -4S10 22 18 -18", Green, 15f);
        ink.Dot(22f, -24f, 13f, Green);
        ink.Dot(25f, -27f, 5.5f, White);
        ink.Dot(27f, -27f, 2.6f, Black);
    }

    /// <summary>
    /// Legs and beak come first so that the body covers their inner ends.
    /// </summary>
    private static void Bird(Ink ink, uint color)
    {
        ink.Line("M-2 20V36H6M10 20L12 36H20", Orange, 3.5f);
        ink.Fill("M26 -26L42 -20L26 -15Z", Orange);
        ink.Fill("M-42 -8L-4 -6C0 -44 32 -40 29 -16C36 30 -18 38 -42 -8Z", color);
        ink.Fill("M-24 2H14C10 20 -12 18 -24 2Z", Mix(color, Black, 0.4f));
        ink.Dot(18f, -23f, 3f, Black);
    }

    /// <summary>
    /// Gives the right half, and Twice supplies the other. The head runs on to x -0.5 so that the
    /// halves overlap and leave no seam.
    /// </summary>
    private static void Ox(Ink ink) => ink.Twice(() =>
    {
        ink.Fill("M14 -18Q34 -20 32 -40Q50 -8 22 -2Z", White);
        ink.Fill("M-0.5 -20H15L30 6L15 32H-0.5Z", Steel);
        ink.Fill("M6 0L20 -5L16 6Z", Red);
        ink.Dot(6f, 22f, 3f, Black);
    });

    private static void Moth(Ink ink) => ink.Twice(() =>
    {
        ink.Fill("M2 -6Q26 -38 42 -22Q42 4 22 6Q34 26 18 34Q4 30 2 8Z", Sky);
        ink.Dot(26f, -13f, 9f, White);
        ink.Dot(26f, -13f, 4f, Black);
        ink.Oval(0f, 4f, 5f, 20f, White);
        ink.Line("M1 -14Q3 -30 12 -36", White, 2.5f);
    });

    private static void BottleCap(Ink ink)
    {
        ink.Around(16, () => ink.Dot(0f, 32f, 7f, Pink));
        ink.Dot(0f, 0f, 33f, Pink);
        ink.Dot(0f, 0f, 27f, White);
        foreach ((float x, float y, float radius) in new[] { (-7f, 8f, 9f), (10f, -4f, 6f), (-3f, -14f, 4f) })
            ink.Ring(x, y, radius, Pink, 3.5f);
    }

    private static void Ramp(Ink ink)
    {
        ink.Dot(0f, -16f, 15f, Yellow);
        ink.Twice(() =>
        {
            ink.Fill("M-0.5 24Q30 24 30 -14H41V34H-0.5Z", Teal);
            ink.Dot(30f, -14f, 4.5f, White);
        });
    }

    private static void Fruit(Ink ink)
    {
        ink.Fill("M0 -24Q8 -44 30 -36Q20 -20 0 -24Z", Green);
        ink.Dot(0f, 7f, 31f, Plum);
        for (int i = 0; i < 3; i++)
            ink.Line($"M-18 {i * 12 - 2}l9 -6l9 6l9 -6l9 6", Mix(Plum, Black, 0.7f), 4f);
    }

    private static void Plasters(Ink ink)
    {
        foreach ((float degrees, uint color) in new[] { (45f, 0xD98A52u), (-45f, 0xFFB27Au) })
            ink.At(0f, 0f, 1f, () => ink.Line("M-32 0H32", color, 26f), degrees);
        // The pad turns by 45 degrees as the first strip does, and its side of 26 equals the
        // strip's width, so their edges line up. For i = 5 the dot is in column 2 of row 1, at (7,
        // 0).
        ink.At(0f, 0f, 1f, () =>
        {
            ink.Box(-13f, -13f, 26f, 26f, White);
            for (int i = 0; i < 9; i++)
                ink.Dot((i % 3 - 1) * 7f, (i / 3 - 1) * 7f, 2.2f, Red);
        }, degrees: 45f);
    }

    private static void Lifebuoy(Ink ink)
    {
        ink.Ring(0f, 0f, 28f, White, 19f);
        // The patches are cut to the ring, which runs from 28 - 9.5 = 18.5 to 37.5: their inner
        // corners (6, 17.5) lie 18.5 from the middle, their outer ones (12, 35.6) about 37.6.
        ink.Around(4, () => ink.Fill("M-6 -17.5L-12 -35.6Q0 -39.6 12 -35.6L6 -17.5Q0 -19.5 -6 -17.5Z", Red));
    }

    private static void Monogram(Ink ink)
    {
        ink.Fill("M-26 -34H42L27 34H-41Z", Orange);
        ink.Fill("M-13 -23H0L-3 -8L13 -23H29L6 -1L18 23H3L-6 5L-10 23H-23Z", White);
    }

    private static void PigeonsCover(Ink ink)
    {
        ink.Flood(Yellow);
        ink.At(50f, 48f, 1f, () => ink.Around(12, () => ink.Fill("M0 0L-12 -90H12Z", Orange, 0.45f)));
        ink.Band(72f, 100f, Black);
        // The feet are at 36 in Bird's units, so they come to 44 + 36 * 0.78 = 72, the top of the
        // black band. With another scale the bird would float or sink.
        ink.At(48f, 44f, 0.78f, () => Bird(ink, 0x4A5578));
        Scatter(14, 66f, 66f, 96f, 71f, (x, y, _) => ink.Dot(x, y, 0.9f, Black));
        ink.Write("CRUMBS &", 50f, 80f, 8f, 88f, White);
        ink.Write("CONCRETE", 50f, 91f, 9f, 88f, Yellow);
    }

    private static void PoolCover(Ink ink)
    {
        ink.Fade(0f, 0x4B2A86, 55f, Pink);
        ink.Dot(68f, 46f, 17f, Yellow);
        // Must follow the sun, which reaches down to y 63: the band cuts it off at 52 and makes
        // the horizon.
        ink.Band(52f, 100f, White);
        ink.Oval(50f, 80f, 54f, 22f, Teal);
        ink.Oval(50f, 86f, 46f, 17f, Mix(Teal, Black, 0.4f));
        ink.Line("M22 76V52Q22 44 15 46V56M33 73V50Q33 42 26 44V54M22 62L33 60M22 70L33 68", Black, 1.8f);
        ink.At(64f, 84f, 0.3f, () => Lifebuoy(ink), degrees: 20f);
        ink.Write("NO DIVING", 50f, 16f, 12f, 88f, White);
    }
}
