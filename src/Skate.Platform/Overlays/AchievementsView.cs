namespace Skate.Platform;

/// <summary>Every achievement at a glance: a row for each track.</summary>
public sealed partial class AchievementsView : Overlay
{
    private readonly GameRecords _records;
    private readonly AchievementInfo[][] _rows;

    internal AchievementsView(GameRecords records, AchievementInfo[] achievements)
    {
        _records = records;
        _rows = [.. achievements.GroupBy(achievement => achievement.Group).Select(row => row.ToArray())];
        Buttons.Add(new("CLOSE", new Rect(960, 608, 200, 50), Close));
    }
}
