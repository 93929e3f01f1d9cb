/*
 * Lists the trucks and wheels on offer and paints the texture of each from its own record. A Truck
 * fills one lettered panel and several plain swatches, while a Wheel paints its whole texture as a
 * disc seen from the side. Both build up from the base colour, so lettering and hubs have to come
 * after what they cover. A new design needs only another entry in All, placed with care because
 * the order gives the numbers.
 */
using Skate.Content.Skaters;
using static Skate.Bake.Skaters.Ink;

namespace Skate.Bake.Skaters;

internal sealed record Truck(string Word, uint Hanger, uint Lettering, uint Plate, uint Bushing, bool IsRusty = false)
{
    /// <summary>In the order of their numbers.</summary>
    public static readonly Truck[] All =
    [
        new("RAW", 0xC4C9D0, Black, 0xA4AAB3, Orange),
        new("BLACKTOP", 0x2C2D33, Yellow, 0x2C2D33, Yellow),
        new("SUNSET", 0xF0B93A, 0x7A2A12, 0xB5432A, White),
        new("BLUE LINE", 0x2B74E0, White, White, Red),
        new("RUST", 0x7FA39A, White, 0x6B3A1E, Black, IsRusty: true),
    ];

    public void Paint(Ink ink)
    {
        ink.Panel(Atlas.Hanger, -30f, 0f, 30f, 20f, () =>
        {
            ink.Fade(4f, Mix(Hanger, 0xFFFFFF, 0.3f), 20f, Mix(Hanger, Black, 0.2f));
            // One random number sets both size and colour: at 0.5 a patch has radii of 2 and 1 and
            // a colour halfway between the two rusts, and larger patches are darker. Rust goes on
            // before the lettering, so it never hides the name.
            if (IsRusty)
                Scatter(60, -30, 0, 30, 20, (x, y, size) =>
                    ink.Oval(x, y, size * 4f, size * 2f, Mix(0xB5602A, 0x5A2C14, size), 0.85f));
            ink.Twice(() => ink.Line("M20 9 18 18M24 9 22 18", Lettering, 1.4f));
            ink.Write(Word, 0f, 12.6f, 5.4f, 26f, Lettering);
        });
        // The origin moves to the swatch's middle, so quarter turns of one dot put four at 1.1 and
        // 8.9 along each side.
        ink.Swatch(Atlas.BasePlate, Plate, () => ink.At(5f, 5f, 1f, () => ink.Around(4, () => ink.Dot(3.9f, 3.9f, 0.7f, Black))));
        ink.Swatch(Atlas.Bushing, Bushing);
        ink.Swatch(Atlas.Steel, 0x8F959E);
    }
}

/// <summary>A wheel's side, painted within 50 of its axle; the tread takes the colour of the rim.</summary>
/// <param name="Mark">Repeated round the wheel, as it stands at the top.</param>
internal sealed record Wheel(string Word, uint Urethane, uint Print, uint Core, int Repeats, string Mark)
{
    /// <summary>
    /// Marks are drawn above the axle, where y is negative, because Around turns them about the
    /// origin.
    /// </summary>
    private const string Ray = "M-5-38H5L1.6-15H-1.6Z", Dash = "M-7-30H7V-25H-7Z", Tooth = "M-7-38H7L0-19Z";
    private const string Spot = "M0-35A7 7 0 1 1 0-21A7 7 0 1 1 0-35Z", Curl = "M-14-20C-12-38 10-42 13-28C4-33-2-26 5-17Z";

    /// <summary>In the order of their numbers.</summary>
    public static readonly Wheel[] All =
    [
        new("CHALK 52", White, Black, Orange, 8, Ray),
        new("TARMAC 53", 0x2E2F35, Yellow, White, 8, Dash),
        new("CHERRY 54", 0xD9233A, White, 0x3E9A4A, 6, Spot),
        new("CHLORINE 54", 0x6FE0EA, 0x1457A8, White, 6, Curl),
        new("NEON 55", 0xFF4F9A, 0xD8FF4A, Black, 6, "M0-39H8L3-30H8L-5-16-2-27H-7Z"),
        new("TAXI 53", Yellow, Black, White, 10, "M-6-37H4V-29H-6ZM4-29H12V-21H4Z"),
        new("TOXIC 56", 0x9BE22E, Black, Yellow, 3, "M-18-33Q0-43 18-33L8-15H-8Z"),
        new("GRAPE 52", 0x7A3FC4, 0xE3CCFF, 0x9BE22E, 10, Spot),
        new("BULLSEYE 54", White, Red, Red, 24, "M-5-38H5V-32H-5ZM-4-25H4V-19H-4Z"),
        new("SANDBAR 58", 0xE8CC92, 0x8A5A2A, Teal, 12, Tooth),
        new("CORAL 58", 0xFF7A5C, White, Teal, 7, "M0-15C-14-26-6-39 0-39C6-39 14-26 0-15Z"),
        new("RIPTIDE 60", 0x16408F, 0x8FE8F5, White, 5, Curl),
    ];

    public void Paint(Ink ink) => ink.Panel(Atlas.Whole, -50f, -50f, 50f, 50f, () =>
    {
        ink.Flood(Urethane);

        // The marks take the lower half and the name the upper.
        ink.Inside("M-50-4H50V50H-50Z", () => ink.Around(Repeats, () => ink.Fill(Mark, Print)));
        // Each letter stands at the top and is turned to its place on an arc of 140 degrees. Eight
        // characters stand 17.5 degrees apart, from -61.25 to 61.25, each squeezed to 76 / 8 - 1 =
        // 8.5 wide. A space paints nothing but keeps its slot.
        for (int i = 0; i < Word.Length; i++)
        {
            string letter = Word[i].ToString();
            if (letter != " ")
                ink.At(0f, 0f, 1f, () => ink.Write(letter, 0f, -29f, 12f, 76f / Word.Length - 1f, Print),
                    140f * ((i + 0.5f) / Word.Length - 0.5f));
        }
        ink.Ring(0f, 0f, 41f, Print, 1.4f);
        // The hub covers the inner ends of the marks. Each disc is smaller than the one before, so
        // Core shows only as a ring between 12 and 16.
        ink.Dot(0f, 0f, 16f, Core);
        ink.Dot(0f, 0f, 12f, 0xB9BDC4);
        ink.Ring(0f, 0f, 8.4f, Black, 3.4f);
        ink.Dot(0f, 0f, 4f, 0x55585F);
    });
}
