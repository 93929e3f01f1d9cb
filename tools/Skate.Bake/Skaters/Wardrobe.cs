/*
 * Lists what the skaters wear and draws the patterns for their cloth. SkaterJob walks All, and an
 * outfit's Pattern is called by Outfit.PaintTorso after the plain cloth and before the prints, so
 * a pattern may cover everything without hiding a logo. Patterns draw in the torso's centimetres,
 * 0 to 104 round the body with y downwards, and have to join up where 104 meets 0.
 */
using static Skate.Bake.Skaters.Ink;

namespace Skate.Bake.Skaters;

/// <summary>Each skater's face with their two outfits and two pairs of shoes, in the order of their numbers.</summary>
internal static class Wardrobe
{
    private const uint Navy = 0x22304F, Jeans = 0x3F6396, Charcoal = 0x33353D, Cream = 0xEADCBC, Gum = 0xC08A4A,
    Pink = 0xF2418B, Lime = 0xA6E22E;

    /// <summary>
    /// The base the first three skaters adapt through "with", so a change here reaches each of them
    /// except where they override it.
    /// </summary>
    private static readonly Face Jory = new(0xEDB48E, 0x6B4424, 0x4A86A8);

    /// <summary>
    /// The position sets the skater's number and picks the matching Figure, so entries must not be
    /// reordered alone. In each entry the first outfit and the first shoes become letter A, the
    /// second B. A null emblem lets the word fill the print, as with "16" and "900", and Hat stays
    /// black unless it is set. The table is built anew at each read, so callers should keep the
    /// result while looping.
    /// </summary>
    public static (Face Face, Outfit[] Outfits, Shoe[] Shoes)[] All =>
    [
        (Jory with { Tips = 0xB98A4A, Smile = 0.9f, Frown = 2f },
            [
                new(Top.Tee, Orange, White, Trousers.Denim, Jeans, new(Emblems.Korvel, "KORVEL", White, Orange)),
                new(Top.Tee, White, Navy, Trousers.Plain, 0xB89A68, new(null, "16", Red, Navy)) { Sleeves = 0x2B62C4 },
            ],
            [new(Charcoal, White, White), new(White, Gum, 0x2B62C4)]),
        (Jory with { Whiskers = Whiskers.Stubble },
            [
                new(Top.Tee, Teal, Yellow, Trousers.Plain, Charcoal, new(Emblems.Bolt, "TEAM", Yellow, Navy)) { Hat = Navy },
                new(Top.Tee, 0x2A2540, 0xB58CFF, Trousers.Denim, 0x767C88, new(Emblems.Star, "ALL NIGHT", 0xB58CFF, White))
                    { Hat = White },
            ],
            [new(Red, White, White) { HasToeCap = true }, new(Black, Black, 0xB58CFF)]),
        (Jory with { Whiskers = Whiskers.Beard, Skin = 0xE2A57E, Tips = 0x8A5C30, Frown = 8f, Smile = 0.4f },
            [
                new(Top.Open, 0xC23A2E, Cream, Trousers.Denim, 0x2F4468, new(Emblems.Peaks, "BACKROADS", Cream, Black))
                    { Pattern = ink => Plaid(ink, Black, Cream) },
                new(Top.Open, 0x3F7355, Charcoal, Trousers.Cargo, 0x8A6238, new(Emblems.Peaks, "NORTH", White, Yellow))
                    { Pattern = ink => Plaid(ink, Navy, White) },
            ],
            [new(0x7A5230, Gum, Cream), new(0xCE9A48, 0x4A3020, 0x4A3020) { HasToeCap = true }]),
        (new(0xF3C6A8, 0x1F1C28, 0x4F9468) { Lipstick = 0xB81F3A, Tips = 0xB0203F, HasInkedArms = true, Frown = 7f },
            [
                new(Top.Tank, White, Black, Trousers.Ripped, 0x2B2D36, new(Emblems.Rose, "FRESH INK", 0xD0243E, 0x2F7562)),
                new(Top.Tank, 0x6A2C91, Yellow, Trousers.Denim, 0x7FA2C9, new(Emblems.Swallow, "ENCORE", Yellow, Black))
                    { Dye = 0x1FA5B5 },
            ],
            [new(Black, White, 0xD0243E), new(0x6A2C91, White, Yellow) { HasToeCap = true }]),
        (new(0x8A5636, 0x1E1512, 0x4A2A16) { Whiskers = Whiskers.Goatee, Smile = 1.1f, Frown = -1f },
            [
                new(Top.Hoodie, Yellow, Black, Trousers.Striped, 0x4A4E5C, new(Emblems.Speaker, "LOW END", Black, Yellow))
                    { Hat = Red },
                new(Top.Hoodie, 0x6B3FD0, Pink, Trousers.Denim, Navy, new(Emblems.Crown, "BLOCK PARTY", White, Pink))
                    { Sleeves = Teal, Hat = White },
            ],
            [new(White, White, Red), new(Teal, White, Pink) { HasToeCap = true }]),
        (new(0xEFC2A4, 0x2E7A2A, 0x6E8794) { Tips = Lime, Frown = 17f, Smile = 0.1f, HasInkedArms = true },
            [
                new(Top.Tank, 0x24242A, 0x55555E, Trousers.Tartan, 0xC22A2A, new(Emblems.Skull, "MOSH", White, Black)),
                new(Top.Tank, Red, Black, Trousers.Ripped, Charcoal, new(Emblems.Bolt, "RIOT", White, Black))
                    { Pattern = Hoops, Dye = Yellow },
            ],
            [new(Black, Charcoal, Red) { HasToeCap = true }, new(0x7A1C28, White, 0xC9CDD2)]),
        (new(0xD9A074, 0xD9A23E, 0x3F78B5) { Lipstick = 0xC9605A, Tips = 0xF5D684, HasFreckles = true, Smile = 0.9f, Frown = 8f },
            [
                new(Top.Tee, 0x2D9CE8, Pink, Trousers.Striped, Navy, new(Emblems.Bolt, "SLIPSTREAM", White, Navy))
                    { Pattern = ink => Chevrons(ink, Pink), Hat = Pink },
                new(Top.Tee, White, Red, Trousers.Striped, Black, new(null, "900", Red, Black))
                    { Pattern = ink => Chevrons(ink, Red), Sleeves = Black, Hat = Red },
            ],
            [new(White, Pink, 0x2D9CE8), new(Red, White, Black)]),
        (new(0xE0A27C, 0x8A3E1C, 0x5A4028) { Whiskers = Whiskers.Horseshoe, Frown = 11f, Smile = 0.7f },
            [
                new(Top.Buttoned, 0x4F7096, Red, Trousers.Cargo, 0x6B6A48, new(Emblems.Spanners, "GARAGE", Cream, Navy))
                    { Pattern = Grease, Hat = 0xD9822B },
                new(Top.Buttoned, Red, Black, Trousers.Cargo, Charcoal, new(Emblems.Flame, "PIT CREW", Yellow, Red))
                    { Pattern = Flag, Sleeves = White },
            ],
            [new(Black, White, Orange), new(White, White, Black) { IsChequered = true }]),
    ];

    /// <summary>
    /// Weaves see-through bars both ways. One bar covers 38% of the cloth and two crossing cover 1
    /// - 0.62 x 0.62, about 62%, which gives the darker squares of a real plaid. The thin threads
    /// run near the middle of the gap between bars, at 7.2 of the 4.4 to 10.4 left open.
    /// </summary>
    public static void Plaid(Ink ink, uint bars, uint threads)
    {
        // A whole number of repeats round the torso.
        const float pitch = 10.4f;
        // One count serves both directions, from -10.4 to 104. The repeat before zero and the
        // bars' start at -20 cover cloth that reaches a little past the origin.
        for (float place = -pitch; place < 110f; place += pitch)
        {
            ink.Box(place, -20f, 4.4f, 130f, bars, 0.38f);
            ink.Band(place, place + 4.4f, bars, 0.38f);
            ink.Box(place + 7.2f, -20f, 0.45f, 130f, threads, 0.5f);
            ink.Band(place + 7.2f, place + 7.65f, threads, 0.5f);
        }
    }

    /// <summary>
    /// Seven hoops, starting at y = 4, 13 and so on to 58, each 4.5 wide with as much cloth between
    /// them. They run level, so they meet at the join whatever the width.
    /// </summary>
    private static void Hoops(Ink ink)
    {
        for (float y = 4f; y < 62f; y += 9f)
            ink.Band(y, y + 4.5f, Black, 0.9f);
    }

    /// <summary>
    /// The zigzag repeats every 52, twice round the body, with its low points at 26 and 78, the
    /// middles of chest and back, and its high points at the sides. Both lines run 26 past either
    /// end, so that no stroke stops at the join.
    /// </summary>
    private static void Chevrons(Ink ink, uint color)
    {
        ink.Line("M-26 52 0 40 26 52 52 40 78 52 104 40 130 52", color, 4f);
        // The same zigzag 5 higher and thinner, which leaves a strip of cloth showing between the
        // two. It is navy whatever colour is passed in.
        ink.Line("M-26 47 0 35 26 47 52 35 78 47 104 35 130 47", Navy, 1.2f);
    }

    /// <summary>
    /// Larger stains come out wider and flatter: size 0 gives radii of 1 and 2.5, size 1 gives 4
    /// and 1.5. The size has to stay below 2.5 for the height to remain positive.
    /// </summary>
    private static void Grease(Ink ink) =>
        Scatter(14, 0, 12, 104, 58, (x, y, size) => ink.Oval(x, y, 1f + size * 3f, 2.5f - size, Black, 0.3f, 0.7f));

    /// <summary>
    /// Inside confines the drawing to a strip from y = 46 to 54, so the flood whitens that strip
    /// and not the whole shirt. The strip overshoots both ends of the 104 to leave no gap at the
    /// join.
    /// </summary>
    private static void Flag(Ink ink) => ink.Inside("M-5 46H110V54H-5Z", () =>
    {
        ink.Flood(White);
        ink.Chequers(4f, Black);
    });
}
