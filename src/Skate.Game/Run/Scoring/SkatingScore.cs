/*
 * Holds the statistics of a run in static fields and keeps score tables in Store. Each table is a
 * counter key plus three keys per entry for name, score and date. The Save methods add an entry
 * through Append, and the Get methods load a whole table through Read, sorted by score. Entries
 * are only ever added here, so a table grows with each save.
 */
namespace Skate.Game;

/// <summary>The record of the current run, which outlives its scene, and the local score tables.</summary>
public static class SkatingScore
{
    private const string ComboTable = "COMBO_" + CONST.KEY_LOCAL_SCORE_COUNTER;
    private const string CareerTable = "CAREER_" + CONST.KEY_LOCAL_SCORE_COUNTER;

    /// <summary>
    /// Static fields can outlive a stopped runtime, so the handler clears them for the next start.
    /// CAREER_TOTAL needs its own line because ResetRecord spares it.
    /// </summary>
    static SkatingScore() => Runtime.Stopped += () =>
    {
        ResetRecord();
        CAREER_TOTAL = 0;
    };

    public static int BEST_COMBO, TRICK_LANDED, TRICK_BAILED;

    /// <summary>In world units, from start to end in a straight line.</summary>
    public static int LONGEST_MANU, LONGEST_GRIND, LONGEST_SLIDE;

    /// <summary>In seconds.</summary>
    public static int LONGEST_GRAB;

    public static int TOTAL_SCORE, EXP_GAIN, CAREER_TOTAL;

    /// <summary>The run's track; -1 before a run has started.</summary>
    public static int LEVEL_INDEX = -1;

    public static bool HAS_SUBMITTED;

    /// <summary>Everything but <see cref="CAREER_TOTAL"/>.</summary>
    public static void ResetRecord()
    {
        // A new statistic that belongs to one run must be added here, or it carries over into the
        // next.
        BEST_COMBO = TRICK_LANDED = TRICK_BAILED = TOTAL_SCORE = EXP_GAIN = 0;
        LONGEST_MANU = LONGEST_GRIND = LONGEST_SLIDE = LONGEST_GRAB = 0;
        (LEVEL_INDEX, HAS_SUBMITTED) = (-1, false);
    }

    public static void SaveLocalScore(string name, int levelIndex, int totalScore)
    {
        int index = Append(TrackTable(levelIndex), name, totalScore);
        Log.Info($"Index: {index} name: {name} level: {levelIndex} score: {totalScore}");
    }

    public static void SaveLocalCombo(string name, int totalScore) => Append(ComboTable, name, totalScore);

    public static void SaveLocalCareerScore(string name, int totalScore) => Append(CareerTable, name, totalScore);

    public static List<RecordTemplate> GetLocalScore(int levelIndex) => Read(TrackTable(levelIndex), logScores: true);

    public static List<RecordTemplate> GetLocalCombo() => Read(ComboTable, logScores: false);

    public static List<RecordTemplate> GetLocalCareer() => Read(CareerTable, logScores: false);

    /// <summary>
    /// Each track has its own table, because the level index is part of the key. Changing this
    /// format would cut off scores already stored.
    /// </summary>
    private static string TrackTable(int levelIndex) => $"SCORE_{CONST.KEY_LOCAL_SCORE_COUNTER}_{levelIndex}";

    /// <summary>A table's own key counts its entries.</summary>
    private static int Append(string table, string name, int score)
    {
        // The count is also the next free index. With two entries stored, the new one goes under
        // index 2 and the counter becomes 3.
        int index = Store.GetInt(table);
        Store.SetString($"{table}_{index}NAME", name);
        Store.SetInt($"{table}_{index}SCORE", score);
        // Written in the format of the current culture, so it is text for display and not fit for
        // sorting.
        Store.SetString($"{table}_{index}DATE", DateTime.Now.ToShortDateString());
        // Raised last, so Read does not count an entry before its three values are written.
        Store.SetInt(table, index + 1);
        return index;
    }

    private static List<RecordTemplate> Read(string table, bool logScores)
    {
        List<RecordTemplate> rows = [];
        for (int index = 0, count = Store.GetInt(table); index < count; index++)
        {
            string entry = $"{table}_{index}";
            // The key must be built exactly as in Append. A missing name or date is replaced by
            // its placeholder, so the row still appears.
            rows.Add(new RecordTemplate
            {
                name = Store.GetString(entry + "NAME", "EMPTY"),
                score = Store.GetInt(entry + "SCORE"),
                date = Store.GetString(entry + "DATE", "0/0/0"),
            });
            if (logScores)
                Log.Info($"{entry}SCORE->{rows[^1].score}");
        }
        // The comparer swaps its arguments, so 900 comes before 500. List.Sort is not stable, so
        // rows with equal scores may come in any order.
        rows.Sort(new RecordListSorter());
        return rows;
    }
}
