/*
 * Erases or restarts a profile slot. ClearProgress does the shared work: it zeroes goals and
 * removes unlocks, skater data, collectibles and selections, but leaves the name and points.
 * DeleteProfile then removes the name, which frees the slot, while ResetProfile keeps it and
 * grants the starting kit. The static methods take a slot number, so they need no handle, whose
 * constructor would write a name.
 */
namespace Skate.Game;

public sealed partial class PlayerProfile
{
    /// <summary>
    /// These keys carry a skater number before the slot, so they need a loop over the skaters; the
    /// stems below take the slot alone.
    /// </summary>
    private static readonly string[] SkaterStems =
    [
        CONST.KEY_CHARACTER_OUTFIT, CONST.KEY_CHARACTER_SHOE, CONST.KEY_CHARACTER_SPEED_ADDON, CONST.KEY_CHARACTER_OLLIE_ADDON,
        CONST.KEY_CHARACTER_BALANCE_ADDON, CONST.KEY_CHARACTER_SPIN_ADDON,
    ];

    private static readonly string[] StemsClearedByReset =
    [
        CONST.KEY_CHARACTER_TRUCKS, CONST.KEY_CHARACTER_WHEELS, CONST.KEY_CHARACTER_BOARD, CONST.KEY_PLAYER_CHAR_ID,
        CONST.KEY_STANCE_STATE, CONST.KEY_LEVEL_INDEX, CONST.KEY_PROFILE_CONGRATS, CONST.KEY_PROFILE_SESSION_INFO,
        CONST.KEY_PROFILE_FB_BONUS, CONST.KEY_PROFILE_TWITTER_BONUS, CONST.KEY_PROFILE_EMAIL_BONUS, CONST.KEY_PROFILE_TUTORIAL,
    ];

    /// <summary>
    /// Writes 0 instead of removing the entries; a goal counts as met only at 1.
    /// </summary>
    public static void ResetAllAchievement(int proIndex) => SetAllGoals(proIndex, 0);

    public static void DeleteCharacterProperty(int proIndex)
    {
        for (int skater = 0; skater < PLAYER_CONST.TOTAL_CHAR; skater++)
        {
            foreach (string stem in SkaterStems)
                Store.Remove(SkaterKey(stem, skater, proIndex));
        }
    }

    public static void DeleteLevelData(int proIndex)
    {
        foreach (int track in Tracks)
        {
            foreach (string collectible in Collectibles)
                Store.Remove(CollectibleKey(proIndex, track, collectible));
        }
    }

    /// <summary>Frees the slot. Its points stay until the next profile in it overwrites them.</summary>
    public static void DeleteProfile(int proIndex)
    {
        ClearProgress(proIndex);
        Store.Remove(CONST.KEY_PLAYER_PROFILE + proIndex);
    }

    public void Delete() => DeleteProfile(ProfileIndex);

    /// <summary>Back to a new profile of the same name.</summary>
    public void ResetProfile()
    {
        ClearProgress(ProfileIndex);
        GrantStartingKit();
    }

    /// <summary>
    /// Clears nothing itself. Setting the points also writes hashes for them, which replaces
    /// whatever an earlier profile left in the slot.
    /// </summary>
    internal void GrantStartingKit()
    {
        CareerPTS = 0;
        ExpPoint = PLAYER_CONST.DEFAULT_EXP_PTS;
        UnlockController.InitialSettings(ProfileIndex);
    }

    private static void ClearProgress(int slot)
    {
        ResetAllAchievement(slot);
        UnlockController.RemoveUnlockInfo(slot);
        DeleteCharacterProperty(slot);
        DeleteLevelData(slot);
        foreach (string stem in StemsClearedByReset)
            Store.Remove(stem + slot);
    }
}
