/*
 * Records which goals and collectibles a profile has on each track, with one store entry for each
 * slot, track and goal or item. UnlockAchievement and PickedItem write for the track in
 * LevelIndex, so that selection must be right before they are called. Counts are worked out from
 * the store on each call, and the goal total feeds Progress.
 */
namespace Skate.Game;

// The five goals and the four collectibles of each track.
public sealed partial class PlayerProfile
{
    /// <summary>
    /// Keys are turned into positions by subtracting Goals[0], so these must stay consecutive in
    /// UnlockKey and in this order.
    /// </summary>
    private static readonly UnlockKey[] Goals =
    [
        UnlockKey.Achievement_MinScore, UnlockKey.Achievement_Secret_Area, UnlockKey.Achievement_Sp_Trick,
        UnlockKey.Achievement_All_Item, UnlockKey.Achievement_MinCombo,
    ];

    private static readonly string[] Collectibles =
        ["pickup_0001_mesh", "pickup_0002_mesh", "pickup_0003_mesh", "pickup_0004_mesh"];

    private static IEnumerable<int> Tracks => Enumerable.Range(0, CONST.TOTAL_LEVEL);

    public bool HasAchievedByLevel(UnlockKey key, int levelIndex) => Store.GetInt(GoalKey(ProfileIndex, levelIndex, key)) == 1;

    public bool IsAchievementUnlocked(UnlockKey aKey, int aLevelIndex) => HasAchievedByLevel(aKey, aLevelIndex);

    /// <summary>Marks a goal of the selected track as met.</summary>
    /// <returns>How many of the track's goals are met now; 0 on a track that opens no other.</returns>
    public int UnlockAchievement(UnlockKey key)
    {
        // Read once, so that the stored goal, both reports and the count concern one track.
        // Storing comes first, so the count includes this goal.
        int track = LevelIndex;
        Store.SetInt(GoalKey(ProfileIndex, track, key), 1);
        ReportAchievement(key, track);
        Report("AchievementCompletion", EN_LANG.LEVEL_TITLE[track], EN_LANG.ACHIEVEMENT_INFO[key - Goals[0]]);
        return track < PLAYER_CONST.LEVEL_TO_UNLOCK ? GetAchievementCount(track) : 0;
    }

    /// <summary>Tells the game service, if a player is signed in to it.</summary>
    public void ReportAchievement(UnlockKey aKey, int aLevelIndex)
    {
        // The ids lie flat, five to a track: offset 3 on track 2 reads entry 2 * 5 + 3 = 13.
        if (KQPlugins.GetInstance()?.GameNetwork is { } service && service.IsAuthenticated()
            && CONST.achievementMetadata is { } ids)
            service.ReportAchievements(ids[aLevelIndex * Goals.Length + (aKey - Goals[0])]);
    }

    public int GetAchievementCount(int levelIndex) => Goals.Count(goal => HasAchievedByLevel(goal, levelIndex));

    public bool[] GetAchievementList(int levelIndex) => Array.ConvertAll(Goals, goal =>
    {
        bool met = HasAchievedByLevel(goal, levelIndex);
        Log.Info($"{goal} -> {met}");
        return met;
    });

    public int GetTotalAchievement() => Tracks.Where(track => PLAYER_CONST.AVAILABLE_LEVEL[track] != 0).Sum(GetAchievementCount);

    public void UnlockAllAchievement() => SetAllGoals(ProfileIndex, 1);

    /// <summary>
    /// Stores whatever name it is given, but only names in Collectibles are counted or deleted.
    /// </summary>
    public void PickedItem(string itemName) => Store.SetInt(CollectibleKey(ProfileIndex, LevelIndex, itemName), 1);

    public bool HasPickedup(string itemName) => Store.GetInt(CollectibleKey(ProfileIndex, LevelIndex, itemName)) == 1;

    /// <summary>On the selected track.</summary>
    public int TotalPickedItem() => Collectibles.Count(HasPickedup);

    /// <summary>
    /// The goal's enum name is part of the saved key, as in 0_2_Achievement_MinCombo, so renaming a
    /// member orphans saved goals.
    /// </summary>
    private static string GoalKey(int slot, int track, UnlockKey goal) => $"{slot}_{track}_{goal}";

    private static string CollectibleKey(int slot, int track, string name) => $"{CONST.KEY_PICKED_ITEM}_{slot}_{track}_{name}";

    private static void SetAllGoals(int slot, int flag)
    {
        foreach (int track in Tracks)
        {
            foreach (UnlockKey goal in Goals)
                Store.SetInt(GoalKey(slot, track, goal), flag);
        }
    }
}
