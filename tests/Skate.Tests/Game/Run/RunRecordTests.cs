/*
 * Checks the static record of a run and the local score tables directly through SkatingScore and
 * Store, without opening a park. The record is filled with values that differ from the cleared
 * ones, so a field that a reset forgets shows up.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class RunRecordTests : EngineTest
{
    [Fact]
    public void ResettingTheRecordClearsTheRunButKeepsTheCareerPointsOfTheLastOne()
    {
        SkatingScore.BEST_COMBO = SkatingScore.TRICK_LANDED = SkatingScore.TRICK_BAILED = 7;
        SkatingScore.LONGEST_MANU = SkatingScore.LONGEST_GRIND = SkatingScore.LONGEST_SLIDE = SkatingScore.LONGEST_GRAB = 7;
        SkatingScore.TOTAL_SCORE = SkatingScore.EXP_GAIN = SkatingScore.CAREER_TOTAL = 7;
        (SkatingScore.LEVEL_INDEX, SkatingScore.HAS_SUBMITTED) = (3, true);

        // The track index goes to -1 and not to 0, because 0 is a track of its own. CAREER_TOTAL
        // alone keeps its 7.
        SkatingScore.ResetRecord();

        Assert.Equal(
            [0, 0, 0, 0, 0, 0, 0, 0, 0, -1, 7],
            [
                SkatingScore.BEST_COMBO, SkatingScore.TRICK_LANDED, SkatingScore.TRICK_BAILED, SkatingScore.LONGEST_MANU,
                SkatingScore.LONGEST_GRIND, SkatingScore.LONGEST_SLIDE, SkatingScore.LONGEST_GRAB, SkatingScore.TOTAL_SCORE,
                SkatingScore.EXP_GAIN, SkatingScore.LEVEL_INDEX, SkatingScore.CAREER_TOTAL,
            ]);
        Assert.False(SkatingScore.HAS_SUBMITTED);
    }

    [Fact]
    public void TheComboAndCareerTablesKeepTheirRowsUnderTheirOwnKeys()
    {
        // Read on both sides of the saves, so that a run across midnight may date a row either day.
        string[] today = [DateTime.Now.ToShortDateString(), ""];
        SkatingScore.SaveLocalCombo("ANN", 300);
        SkatingScore.SaveLocalCareerScore("ANN", 9000);
        SkatingScore.SaveLocalCareerScore("BOB", 12000);
        today[1] = DateTime.Now.ToShortDateString();
        // Claims two rows where one was saved. The missing one must read as EMPTY with no points
        // and the date 0/0/0.
        Store.SetInt("COMBO_KEY_LOCAL_SCORE_COUNTER", 2);

        Assert.Equal(
            (300, 12000, 2),
            (Store.GetInt("COMBO_KEY_LOCAL_SCORE_COUNTER_0SCORE"), Store.GetInt("CAREER_KEY_LOCAL_SCORE_COUNTER_1SCORE"),
                Store.GetInt("CAREER_KEY_LOCAL_SCORE_COUNTER")));
        Assert.Contains(Store.GetString("CAREER_KEY_LOCAL_SCORE_COUNTER_0DATE"), today);
        List<RecordTemplate> combos = SkatingScore.GetLocalCombo();
        Assert.Equal([("ANN", 300), ("EMPTY", 0)], combos.Select(row => (row.name, row.score)));
        Assert.Contains(combos[0].date, today);
        Assert.Equal("0/0/0", combos[1].date);
        // Rows are stored in the order of saving, ANN as 0 and BOB as 1, and are sorted by score,
        // highest first, when read.
        Assert.Equal(["BOB", "ANN"], SkatingScore.GetLocalCareer().Select(row => row.name));
    }
}
