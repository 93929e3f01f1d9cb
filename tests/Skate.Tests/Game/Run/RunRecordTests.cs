using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class RunRecordTests : EngineTest
{
    public override void Dispose()
    {
        base.Dispose();
        SkatingScore.ResetRecord();
        SkatingScore.CAREER_TOTAL = 0;
    }

    [Fact]
    public void ResettingTheRecordClearsTheRunButKeepsTheCareerPointsOfTheLastOne()
    {
        SkatingScore.BEST_COMBO = SkatingScore.TRICK_LANDED = SkatingScore.TRICK_BAILED = 7;
        SkatingScore.LONGEST_MANU = SkatingScore.LONGEST_GRIND = SkatingScore.LONGEST_SLIDE = SkatingScore.LONGEST_GRAB = 7;
        SkatingScore.TOTAL_SCORE = SkatingScore.EXP_GAIN = SkatingScore.CAREER_TOTAL = 7;
        (SkatingScore.LEVEL_INDEX, SkatingScore.HAS_SUBMITTED) = (3, true);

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
        SkatingScore.SaveLocalCombo("ANN", 300);
        SkatingScore.SaveLocalCareerScore("ANN", 9000);
        SkatingScore.SaveLocalCareerScore("BOB", 12000);
        Store.SetInt("COMBO_KEY_LOCAL_SCORE_COUNTER", 2);

        Assert.Equal(
            (300, 12000, 2, DateTime.Now.ToShortDateString()),
            (Store.GetInt("COMBO_KEY_LOCAL_SCORE_COUNTER_0SCORE"), Store.GetInt("CAREER_KEY_LOCAL_SCORE_COUNTER_1SCORE"),
                Store.GetInt("CAREER_KEY_LOCAL_SCORE_COUNTER"), Store.GetString("CAREER_KEY_LOCAL_SCORE_COUNTER_0DATE")));
        Assert.Equal(
            [("ANN", 300, DateTime.Now.ToShortDateString()), ("EMPTY", 0, "0/0/0")],
            SkatingScore.GetLocalCombo().Select(row => (row.name, row.score, row.date)));
        Assert.Equal(["BOB", "ANN"], SkatingScore.GetLocalCareer().Select(row => row.name));
    }
}
