/*
 * Holds a table of achievements with points and a text, and marks them as won for a profile slot.
 * MarkAchievement stores the points themselves as the mark, so an entry that is not 0 means the
 * achievement is won. It returns the points but adds them to no balance; that is left to the
 * caller. The keys come from FlagKey, which unlock flags use too, so a name must not occur in both
 * enums.
 */
namespace Skate.Game;

/// <summary>
/// Achievements rated in points. The game awards none of them; a track's goals are <see cref="UnlockKey"/> values.
/// </summary>
public enum Achievements
{
    CompleteTutorial,
    ThrowOneSpecialPunch,
    OneComboBreak,
    Execute3HitCombo,
    Execute4HitCombo,
    Execute5HitCombo,
    Execute6HitCombo,
    UpgradePlayer,
    Throw35Punches,
    FinishWith100Health,
    CompleteTournament,
    ShareOnTwitter,
    ShareOnFacebook,
    ShareYoueFriend,
    /// <summary>
    /// Equals the number of members before it, 14, so it must stay last. It has no table entry.
    /// </summary>
    TotalAchievement,
}

public sealed partial class UnlockController
{
    /// <summary>
    /// Points must be above 0: a stored 0 would read as not won, and the achievement could be
    /// marked again.
    /// </summary>
    private static readonly Dictionary<Achievements, (int Points, string Text)> RatedAchievements = new()
    {
        [Achievements.CompleteTutorial] = (10, "Complete the tutorial"),
        [Achievements.ThrowOneSpecialPunch] = (10, "Throw 1 special punch"),
        [Achievements.OneComboBreak] = (10, "Break an opponent combo"),
        [Achievements.Execute3HitCombo] = (15, "Execute a 3 hit combo"),
        [Achievements.Execute4HitCombo] = (20, "Execute a 4 hit combo"),
        [Achievements.Execute5HitCombo] = (25, "Execute a 5 hit combo"),
        [Achievements.Execute6HitCombo] = (30, "Execute a 6 hit combo"),
        [Achievements.UpgradePlayer] = (10, "Upgrade your player"),
        [Achievements.Throw35Punches] = (15, "Throw over 65 punches"),
        [Achievements.FinishWith100Health] = (20, "Finish with 90% Health"),
        [Achievements.CompleteTournament] = (30, "Complete a tournament"),
        [Achievements.ShareOnTwitter] = (35, "Share on twitter"),
        [Achievements.ShareOnFacebook] = (35, "Share on Facebook"),
        [Achievements.ShareYoueFriend] = (40, "Share by email"),
    };

    /// <returns>The points won: 0 when the slot had the achievement already.</returns>
    public static int MarkAchievement(int index, Achievements achv)
    {
        // The first CompleteTutorial in a slot returns 10, and a repeat returns 0 without writing.
        if (HasAchievementUnclocked(index, achv))
            return 0;
        int points = GetPtsForAchievement(achv);
        Store.SetInt(FlagKey(index, achv), points);
        return points;
    }

    public static bool HasAchievementUnclocked(int index, Achievements achv) => Store.GetInt(FlagKey(index, achv)) != 0;

    /// <summary>
    /// An achievement missing from the table yields the default pair, so its points are 0 and its
    /// text is null.
    /// </summary>
    public static int GetPtsForAchievement(Achievements achv) => RatedAchievements.GetValueOrDefault(achv).Points;

    public static string? GetTextForAchievement(Achievements achv) => RatedAchievements.GetValueOrDefault(achv).Text;

    public static void RemoveAchievementInfo(int index)
    {
        foreach (Achievements achievement in RatedAchievements.Keys)
            Store.Remove(FlagKey(index, achievement));
    }
}
