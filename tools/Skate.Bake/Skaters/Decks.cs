/*
 * Holds the art of the decks as small painters in one table, All, each beside the colour that
 * marks its deck. Paint takes such a pair and fills three places in the atlas: the art, the grip
 * tape and a swatch for the edge. The painters draw on the Ink they are given and call Title for
 * words along the deck and Stamp for emblems. They rely on paint order, back to front, and y grows
 * towards the tail, so negative heights lie near the nose.
 */
using Skate.Content.Skaters;
using static Skate.Bake.Skaters.Ink;

namespace Skate.Bake.Skaters;

/// <summary>
/// The art of the decks, painted in centimetres from the middle with the nose up. The trucks stand 23 from the middle.
/// </summary>
internal static class Decks
{
    private const float Across = BoardShape.HalfWidth * 10f, Along = BoardShape.HalfLength * 10f;
    private const uint Night = 0x191A3C, Pink = 0xFF4F9A, Maple = 0xE2BE86;

    /// <summary>In the order of their numbers, each with the colour that shows in its grip tape and its plies.</summary>
    public static readonly (uint Color, Action<Ink> Art)[] All =
    [
        (Orange, Classic), (Yellow, HotStreak), (0x3CC4E8, DeepEnd), (0x7ED957, Recess), (Pink, NoVacancy), (0xFF9A3C, Sundown),
        (0x6FA8FF, Skyline), (White, Gridlock), (0xC9772E, ScrapKing), (Yellow, Hazard), (0x58B6D9, RainCheck),
        (0xA77BFF, NightOwl),
        (Teal, HighTide),
    ];

    public static void Paint(Ink ink, uint color, Action<Ink> art)
    {
        ink.Panel(Atlas.DeckArt, -Across, -Along, Across, Along, () => ink.Print(() => art(ink)));
        ink.Panel(Atlas.DeckGrip, -Across, -Along, Across, Along, () => ink.Print(() =>
        {
            ink.Flood(0x34353B);
            Scatter(500, -Across, -Along, Across, Along, (x, y, tone) =>
                ink.Dot(x, y, 0.16f, tone < 0.5f ? Black : 0x6A6C74u, 0.5f));
            ink.Line("M-14-33 14-37M-14 37 14 33", color, 1.4f);
            ink.At(0f, 3f, 0.11f, () => Emblems.Korvel(ink, color, 0x34353B));
            // Makes eight bolts. A stroke of 0.01 shows as a dot of its width, and the two here,
            // at 20 and 26, are 3 either side of the truck at 23; Twice and Around repeat them
            // across the deck and at the other end.
            ink.Around(2, () => ink.Twice(() => ink.Line("M2.4 20V20.01M2.4 26V26.01", 0xB9BDC4, 1f)));
        }));
        ink.Swatch(Atlas.DeckEdge, Maple, () => ink.Box(3.5f, -1f, 3f, 12f, color));
    }

    /// <summary>A word that runs along the deck.</summary>
    private static void Title(
        Ink ink, string word, float x, float y, float height, float length, uint color, uint? edge = null) =>
        ink.At(x, y, 1f, () => ink.Write(word, 0f, 0f, height, length, color, edge), 90f);

    /// <summary>
    /// A size of 10 gives a scale of 0.1, so an emblem 100 units across comes out 10 centimetres
    /// wide.
    /// </summary>
    private static void Stamp(Ink ink, Emblem emblem, float x, float y, float size, uint main, uint second) =>
        ink.At(x, y, size / 100f, () => emblem(ink, main, second));

    private static void Classic(Ink ink)
    {
        ink.Flood(Orange);
        ink.Around(2, () =>
        {
            ink.Fill("M-14-46H14V-24L-14-17Z", Black);
            ink.Line("M-14-19.6 14-26.6", White, 1f);
        });
        Title(ink, "KORVEL", 0f, 0f, 10f, 35f, White, Black);
        Stamp(ink, Emblems.Korvel, 0f, -35f, 10f, White, Black);
        Stamp(ink, Emblems.Korvel, 0f, 35f, 10f, Orange, Black);
    }

    private static void HotStreak(Ink ink)
    {
        ink.Fade(-43f, Black, 30f, 0x6E0F14);
        // Each flame's second colour is the main colour of the next, 20 lower and painted over it,
        // so the fire brightens in steps from dark red to yellow.
        foreach ((float y, uint main, uint second) in ((float, uint, uint)[])[(-12f, 0xA8161A, Red), (8f, Red, Orange),
            (28f, Orange, Yellow)])
            Stamp(ink, Emblems.Flame, 0f, y, 38f, main, second);
        Title(ink, "HOT STREAK", 0f, 0f, 5.4f, 34f, White, Black);
        Stamp(ink, Emblems.Flame, 0f, -36f, 8f, Yellow, Orange);
    }

    private static void DeepEnd(Ink ink)
    {
        ink.Fade(-43f, 0x9BE9F2, 43f, 0x0B4C9C);
        for (float place = -44f; place < 44f; place += 4f)
        {
            ink.Band(place, place + 0.3f, White, 0.4f);
            ink.Box(place, -45f, 0.3f, 90f, White, 0.4f);
        }
        ink.Dot(0f, -6f, 9.6f, White);
        ink.At(0f, -6f, 1f, () => ink.Around(4, () => ink.Fill("M0 0-3.6-8.9Q0-10.3 3.6-8.9Z", Red)));
        // Hides the middle of the red wedges, which run in to the centre, and so turns the disc
        // into a ring 4.6 wide.
        ink.Dot(0f, -6f, 5f, 0x3C9AD0);
        ink.Write("DEEP", 0f, 8.4f, 5f, 19f, White, Night);
        ink.Write("END", 0f, 14.6f, 5f, 19f, Yellow, Night);
        ink.Fill("M-6 39Q-1 37 2 30Q3 36 7 39Z", White);
    }

    private static void Recess(Ink ink)
    {
        uint[] chalks = [Pink, Yellow, 0x7ED957, 0x58C8F2, Orange];
        ink.Flood(0x27594A);
        // Of the nine chalk squares, 2 to 7 carry a letter and the other three stay blank. Square
        // 2 is R, at x -3.6 and y 2 * 6.2 - 28 = -15.6, tilted by 7 degrees.
        for (int i = 0; i < 9; i++)
        {
            uint chalk = chalks[i % chalks.Length];
            string label = i is > 1 and < 8 ? "RECESS"[i - 2].ToString() : "";
            ink.At(i % 2 == 0 ? -3.6f : 3.6f, i * 6.2f - 28f, 1f, () =>
            {
                ink.Cut("M-3.6-3.4H3.6V3.4H-3.6Z", chalk, White, 0.4f);
                if (label != "")
                    ink.Write(label, 0f, 0f, 4.6f, 6f, Black);
            }, i % 3 * 7f - 7f);
        }
        Stamp(ink, Emblems.Star, 0f, 35f, 11f, Yellow, White);
        Stamp(ink, Emblems.Bolt, 2f, -37f, 8f, Pink, White);
    }

    private static void NoVacancy(Ink ink)
    {
        const string sign = "M-9-18H9V10H12L0 19-12 10H-9Z";
        ink.Flood(Night);
        // The wide, fainter stroke is the glow and the thin, pale one on top the tube, so both
        // must trace the same outline.
        ink.Line(sign, Pink, 2.6f, 0.7f, 1.3f);
        ink.Line(sign, 0xFFC2DE, 0.7f);
        // Title turns words a quarter clockwise, so their tops face positive x, and NO at 4 reads
        // as the line above VACANCY at -3.
        Title(ink, "NO", 4f, -3f, 5f, 20f, Yellow);
        Title(ink, "VACANCY", -3f, -3f, 5f, 26f, 0x5CF2E6);
        Stamp(ink, Emblems.Star, 0f, -35f, 11f, Yellow, Pink);
        Stamp(ink, Emblems.Palm, 0f, 35f, 13f, 0x5CF2E6, Night);
    }

    private static void Sundown(Ink ink)
    {
        ink.Fade(-43f, 0x5B2A86, 4f, 0xFF6A3C);
        ink.Dot(0f, -3f, 11f, 0xFFDD66);
        // These bars have the colour in which the sky ends, so they look like gaps in the sun.
        // They grow from 0.4 high (-3 to -2.6) to 1.3 (4.8 to 6.1).
        for (int i = 0; i < 4; i++)
            ink.Band(i * 2.6f - 3f, i * 2.9f - 2.6f, 0xFF6A3C);
        ink.Band(7f, 46f, 0x2B1746);
        for (int i = 0; i < 10; i++)
            ink.Oval(i % 2 - 0.5f, 9f + i * 3.2f, 9f - i * 0.75f, 0.5f, 0xFF9A3C);
        Stamp(ink, Emblems.Palm, 3f, -6f, 23f, 0x2B1746, 0x2B1746);
        ink.Write("SUNDOWN", 0f, -33f, 3.4f, 19f, 0xFFDD66);
    }

    private static void Skyline(Ink ink)
    {
        ink.Fade(-43f, 0x1E3C8C, 10f, 0x9FD8F5);
        ink.Dot(3f, -35f, 4f, White);
        foreach ((float x, float top, uint color) in ((float, float, uint)[])[(-13, -6, 0x4668B0), (5, -11, 0x4668B0),
            (-4, -16, Night), (-11, 8, 0x28306A), (4, 14, 0x28306A)])
        {
            ink.Box(x, top, 8f, 70f, color);
            // Three windows to a floor, 20 floors. The remainder of i * 7 by 5 runs 0, 2, 4, 1, 3,
            // so three windows in five are lit and the others stay dim.
            for (int i = 0; i < 60; i++)
                ink.Box(x + 1f + i % 3 * 2.3f, top + 2f + i / 3 * 3f, 1.3f, 1.6f, Yellow, i * 7 % 5 < 3 ? 1f : 0.15f);
        }
        ink.Fill("M-3-16 0-20 3-16Z", Night);
        ink.At(0f, 3f, 1f, () => ink.Write("SKYLINE", 0f, 0f, 4.6f, 21f, White, Night), -14f);
    }

    private static void Gridlock(Ink ink)
    {
        ink.Flood(White);
        ink.At(0f, 0f, 1f, () => ink.Chequers(4.8f, Black), 18f);
        ink.Cut("M-6-14Q-6-17-3-17H3Q6-17 6-14V14Q6 17 3 17H-3Q-6 17-6 14Z", Black, Yellow, 1.4f);
        foreach ((float y, uint lamp) in ((float, uint)[])[(-10.5f, 0xFF3B30), (0f, Yellow), (10.5f, 0x3ED16A)])
        {
            ink.Dot(0f, y, 4.3f, lamp);
            ink.Oval(-1.4f, y - 1.6f, 1.4f, 0.9f, 0xFFFFFF, 0.6f);
        }
    }

    private static void ScrapKing(Ink ink)
    {
        ink.Flood(0x8A4722);
        ink.Cut("M-14-46H14V-29L-14-24ZM-14 28 14 22V46H-14Z", 0x7F8B90, Black, 0.4f);
        Scatter(70, -12, -43, 12, 43, (x, y, size) =>
            ink.Oval(x, y, size * 2.4f, size * 1.6f, size < 0.5f ? 0x3A1E12u : 0xC9772Eu, 0.55f));
        Stamp(ink, Emblems.Skull, 0f, -2f, 20f, White, Black);
        Stamp(ink, Emblems.Crown, 0f, -13.5f, 12f, Yellow, Black);
        ink.Write("SCRAP", 0f, 11f, 4.4f, 20f, Yellow, Black);
        ink.Write("KING", 0f, 16.4f, 4.4f, 20f, Yellow, Black);
        Stamp(ink, Emblems.Spanners, 0f, 36f, 10f, White, Black);
    }

    private static void Hazard(Ink ink)
    {
        ink.Flood(Yellow);
        // Turned by 35 degrees, stripes 9 apart along the deck lie 9 * cos 35 = 7.4 apart across
        // their width, which makes black (3.6) and yellow (3.8) almost equal.
        for (float y = -52f; y < 52f; y += 9f)
            ink.At(0f, y, 1f, () => ink.Band(0f, 3.6f, Black), -35f);
        // Clears the stripes from the middle, so it must come after them and before the sign.
        ink.Band(-17f, 17f, Yellow);
        ink.Line("M-14-17H14M-14 17H14", Black, 1f);
        ink.Cut("M0-13 9.6 4H-9.6Z", White, Black, 1.4f);
        Stamp(ink, Emblems.Bolt, 0f, -2.4f, 10f, Red, Red);
        ink.Write("HAZARD", 0f, 10.6f, 5f, 21f, Black);
    }

    private static void RainCheck(Ink ink)
    {
        ink.Fade(-43f, 0x27405C, 43f, 0x58B6D9);
        Scatter(
            80, -13, -36, 13, 44, (x, y, size) => ink.At(x, y, 0.6f + size, () => ink.Line("M0 0-0.6 2.4", White, 0.3f, 0.7f)));
        Scatter(12, -12, -44, 12, -34, (x, y, size) => ink.Dot(x, y, 3f + size * 2f, Mix(White, 0x8FA3B8, size)));
        // Goes before the canopy, whose top is at y -12: the shaft starts at -14, so a tip of 2
        // stands out above.
        ink.Line("M0-14V5Q0 8-2.4 8Q-4.4 8-4.4 5.6", Black, 1f);
        ink.Cut("M-10.5-3C-10-15 10-15 10.5-3Q7-6 3.5-3Q0-6-3.5-3Q-7-6-10.5-3Z", Yellow, Black, 0.5f);
        ink.Fill("M0-12Q4-9 3.5-3Q0-6-3.5-3Q-4-9 0-12Z", Red);
        ink.Write("RAIN CHECK", 0f, 13.6f, 4f, 21f, White, Night);
    }

    private static void NightOwl(Ink ink)
    {
        ink.Fade(-43f, 0x0E0E28, 43f, 0x3A2478);
        Scatter(60, -12, -43, 12, 43, (x, y, size) => ink.Dot(x, y, 0.12f + size * 0.25f, White));
        // Two arcs between the same points make the crescent. The points are 8.5 apart, so the
        // inner radius of 4.4 has little room to shrink: below 4.27 it could not span them.
        ink.Fill("M2-40A5 5 0 1 0 5-32A4.4 4.4 0 0 1 2-40Z", Yellow);
        ink.Line("M-14 15Q0 11 14 14", 0x6B4424, 1.6f);
        Stamp(ink, Emblems.Owl, 0f, -4f, 24f, 0x8A5CE0, Yellow);
        ink.Write("NIGHT", 0f, 32f, 3.6f, 16f, Yellow);
        ink.Write("OWL", 0f, 36.6f, 3.6f, 16f, White);
    }

    private static void HighTide(Ink ink)
    {
        ink.Flood(0xF7E7C4);
        ink.At(0f, -12f, 1f, () => ink.Around(14, () => ink.Fill("M0 0-5-50H5Z", 0xFFB48A)));
        ink.Dot(0f, -12f, 7f, Red);
        // The divisor 3 is the last index, so the waves run from pure Teal to the full dark blue,
        // and it must change with their number. Painted downwards, a wave overlaps the one above.
        for (int i = 0; i < 4; i++)
            Stamp(ink, Emblems.Wave, i % 2 * 2f - 1f, i * 11f + 1f, 25f, Mix(Teal, 0x123C7A, i / 3f), White);
        ink.Write("HIGH TIDE", 0f, -33f, 3.6f, 19f, 0x123C7A);
    }
}
