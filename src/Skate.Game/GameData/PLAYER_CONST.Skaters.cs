/*
 * Holds the table of skaters and answers questions about it: ratings, model, prices and texts. A
 * row's position is the skater's id, the same index that CharacterProfile.GenerateProfile passes
 * to InitCharacterProfile. That method copies the ratings and model name into a profile and
 * derives the texture names from the id. The cost and text getters read the table directly, and
 * those for outfits and shoes go through OutfitOf.
 */
using static Skate.Game.EN_LANG;

namespace Skate.Game;

public static partial class PLAYER_CONST
{
    // Prices in EXP.
    public const int CHAR_COST_1 = 0;
    public const int CHAR_COST_2 = 0;
    public const int CHAR_COST_3 = 0;
    /// <summary>
    /// The first of the five skaters with a price. These five and the eight B outfits make up the
    /// 13 of PurchasableItems, so giving a free item a price, or making a priced one free, means
    /// changing that total as well.
    /// </summary>
    public const int CHAR_COST_4 = 200;
    public const int CHAR_COST_5 = 250;
    public const int CHAR_COST_6 = 300;
    public const int CHAR_COST_7 = 350;
    public const int CHAR_COST_8 = 400;
    public const int OUTFIT_1A_COST = 0, OUTFIT_1B_COST = 100;
    public const int OUTFIT_2A_COST = 0, OUTFIT_2B_COST = 100;
    public const int OUTFIT_3A_COST = 0, OUTFIT_3B_COST = 100;
    public const int OUTFIT_4A_COST = 0, OUTFIT_4B_COST = 100;
    public const int OUTFIT_5A_COST = 0, OUTFIT_5B_COST = 100;
    public const int OUTFIT_6A_COST = 0, OUTFIT_6B_COST = 100;
    public const int OUTFIT_7A_COST = 0, OUTFIT_7B_COST = 100;
    public const int OUTFIT_8A_COST = 0, OUTFIT_8B_COST = 100;

    /// <summary>
    /// Keep the order: moving a row would give a skater another id, and with it other texture
    /// names. The ratings are named because they are neighbouring ints, which could be swapped
    /// without a compile error.
    /// </summary>
    private static readonly Skater[] Skaters =
    [
        new("jorykshorthair", Speed: 35, Ollie: 35, Balance: 25, Spin: 20, CHAR_COST_1,
            JORY_K_SHORTHAIR_TITLE, JORY_K_SHORTHAIR_BIO,
            new(OUTFIT_1A_TITLE, SHOES_1A_TITLE, OUTFIT_1A_COST), new(OUTFIT_1B_TITLE, SHOES_1B_TITLE, OUTFIT_1B_COST)),
        new("jorykcurrent", Speed: 35, Ollie: 35, Balance: 25, Spin: 20, CHAR_COST_2, JORY_K_CURRENT_TITLE, JORY_K_CURRENT_BIO,
            new(OUTFIT_2A_TITLE, SHOES_2A_TITLE, OUTFIT_2A_COST), new(OUTFIT_2B_TITLE, SHOES_2B_TITLE, OUTFIT_2B_COST)),
        new("joryklonghair", Speed: 35, Ollie: 35, Balance: 25, Spin: 20, CHAR_COST_3, JORY_K_LONGHAIR_TITLE, JORY_K_LONGHAIR_BIO,
            new(OUTFIT_3A_TITLE, SHOES_3A_TITLE, OUTFIT_3A_COST), new(OUTFIT_3B_TITLE, SHOES_3B_TITLE, OUTFIT_3B_COST)),
        new("rire", Speed: 25, Ollie: 40, Balance: 20, Spin: 35, CHAR_COST_4, RIRE_TITLE, RIRE_BIO,
            new(OUTFIT_4A_TITLE, SHOES_4A_TITLE, OUTFIT_4A_COST), new(OUTFIT_4B_TITLE, SHOES_4B_TITLE, OUTFIT_4B_COST)),
        new("vezore", Speed: 25, Ollie: 25, Balance: 35, Spin: 40, CHAR_COST_5, VEZORE_TITLE, VEZORE_BIO,
            new(OUTFIT_5A_TITLE, SHOES_5A_TITLE, OUTFIT_5A_COST), new(OUTFIT_5B_TITLE, SHOES_5B_TITLE, OUTFIT_5B_COST)),
        new("dedid", Speed: 40, Ollie: 40, Balance: 20, Spin: 30, CHAR_COST_6, DEDID_TITLE, DEDID_BIO,
            new(OUTFIT_6A_TITLE, SHOES_6A_TITLE, OUTFIT_6A_COST), new(OUTFIT_6B_TITLE, SHOES_6B_TITLE, OUTFIT_6B_COST)),
        new("zedadu", Speed: 35, Ollie: 35, Balance: 25, Spin: 45, CHAR_COST_7, ZEDADU_TITLE, ZEDADU_BIO,
            new(OUTFIT_7A_TITLE, SHOES_7A_TITLE, OUTFIT_7A_COST), new(OUTFIT_7B_TITLE, SHOES_7B_TITLE, OUTFIT_7B_COST)),
        new("vedov", Speed: 40, Ollie: 40, Balance: 30, Spin: 40, CHAR_COST_8, VEDOV_TITLE, VEDOV_BIO,
            new(OUTFIT_8A_TITLE, SHOES_8A_TITLE, OUTFIT_8A_COST), new(OUTFIT_8B_TITLE, SHOES_8B_TITLE, OUTFIT_8B_COST)),
    ];

    /// <summary>Fills in that skater's data; an index that is no skater's leaves the record alone.</summary>
    public static void InitCharacterProfile(int profileId, CharacterProfile profile)
    {
        // A negative index, or one past the last row, gives null here, and the profile keeps the
        // defaults of its field initialisers.
        if (Skaters.ElementAtOrDefault(profileId) is not { } skater)
            return;
        (profile.SPEED, profile.OLLIE, profile.BALANCE, profile.SPIN) = (skater.Speed, skater.Ollie, skater.Balance, skater.Spin);
        profile.PREFAB_NAME = skater.Model;
        // Texture names count from 1: id 3 gives OUTFIT_4A and OUTFIT_4B, SHOES_4A and SHOES_4B.
        int number = profileId + 1;
        // A comes first, so index 0 means the same outfit here as in OutfitOf.
        profile.OUT_FIT_TEXTURE = [$"OUTFIT_{number}A", $"OUTFIT_{number}B"];
        profile.SHOES_TEXTURE = [$"SHOES_{number}A", $"SHOES_{number}B"];
    }

    /// <summary>
    /// Looks the row up through RowOrLast, not with the null test of InitCharacterProfile.
    /// </summary>
    public static int GetCharacterCost(int charaIndex) => RowOrLast(Skaters, charaIndex).Cost;

    /// <summary>
    /// The invariant culture makes the capitals the same on every system; under Turkish rules, for
    /// one, an i would become a dotted capital.
    /// </summary>
    public static string GetCharacterTitle(int charaIndex) => RowOrLast(Skaters, charaIndex).Title.ToUpperInvariant();

    public static string GetCharacterBio(int charaIndex) => RowOrLast(Skaters, charaIndex).Bio.ToUpperInvariant();

    /// <summary>
    /// Skater 3 costs 0 in outfit 0 and 100 in outfit 1.
    /// </summary>
    public static int GetOutfitCost(int charaIndex, int outfitIndex) => OutfitOf(charaIndex, outfitIndex).Cost;

    public static string GetOutfitTitle(int charaIndex, int outfitIndex) =>
        OutfitOf(charaIndex, outfitIndex).Title.ToUpperInvariant();

    /// <summary>
    /// Takes the outfit's index, because the shoes' title is stored with the outfit they go with.
    /// </summary>
    public static string GetShoeTitle(int charaIndex, int outfitIndex) =>
        OutfitOf(charaIndex, outfitIndex).Shoes.ToUpperInvariant();

    private static Outfit OutfitOf(int charaIndex, int outfitIndex)
    {
        Skater skater = RowOrLast(Skaters, charaIndex);
        // Any index other than 0 means outfit B, so an index out of range does not throw here.
        return outfitIndex == 0 ? skater.OutfitA : skater.OutfitB;
    }

    /// <summary>
    /// Shoes have a title but no price of their own; Cost is the only price in the record.
    /// </summary>
    private sealed record Outfit(string Title, string Shoes, int Cost);

    /// <summary>
    /// Cost is a fifth int right after the ratings, and the rows pass it by position, so a new int
    /// parameter has to be placed with care. The ratings are whole numbers here and widen to float
    /// when copied into a profile.
    /// </summary>
    private sealed record Skater(
        string Model, int Speed, int Ollie, int Balance, int Spin, int Cost, string Title, string Bio,
        Outfit OutfitA, Outfit OutfitB);
}
