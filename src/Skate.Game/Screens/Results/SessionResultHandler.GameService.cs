namespace Skate.Game;

// What the game service is told of a run.
public sealed partial class SessionResultHandler
{
    /// <summary>Places in <see cref="CONST.lbIdIndex"/>, after the tracks' own boards.</summary>
    private const int ComboBoard = 6, CareerBoard = 7;

    private static readonly UnlockKey[] ReportedGoals =
    [
        UnlockKey.Achievement_All_Item, UnlockKey.Achievement_MinCombo, UnlockKey.Achievement_MinScore,
        UnlockKey.Achievement_Secret_Area, UnlockKey.Achievement_Sp_Trick,
    ];

    /// <summary>Goals met while signed out are reported again, once each time the game runs.</summary>
    private static bool didAchievementCheck;

    static SessionResultHandler() => Runtime.Stopped += () => didAchievementCheck = false;

    private void ReportToGameService()
    {
        KQGameNetwork network = KQPlugins.Instance.GameNetwork;
        if (!network.IsAuthenticated())
            return;
        if (SkatingScore.TOTAL_SCORE > 0 && !SkatingScore.HAS_SUBMITTED)
        {
            string[] boards = CONST.lbIdIndex;
            network.ReportLeaderboardScore(SkatingScore.TOTAL_SCORE, boards[currentProfile.LevelIndex]);
            network.ReportLeaderboardScore(SkatingScore.BEST_COMBO, boards[ComboBoard]);
            network.ReportLeaderboardScore(currentProfile.CareerPTS + SkatingScore.CAREER_TOTAL, boards[CareerBoard]);
        }

        if (didAchievementCheck)
            return;
        didAchievementCheck = true;
        for (int track = 0; track < CONST.TOTAL_LEVEL; track++)
        {
            foreach (UnlockKey goal in ReportedGoals.Where(goal => currentProfile.IsAchievementUnlocked(goal, track)))
                currentProfile.ReportAchievement(goal, track);
        }
    }
}
