using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class ScoringTests : RunTest
{
    public ScoringTests()
    {
        StartRun();
        Skater.mySpeed = 2f;
    }

    [Fact]
    public void RepeatsAreWorthLessAndLess()
    {
        List<int> values = [];
        for (int i = 0; i < 5; i++)
        {
            Score.compute_base_score("trick3");
            values.Add(Score.gTempScore);
        }
        Assert.Equal([25, 43, 49, 49, 49], values);
    }

    [Theory]
    [InlineData("trick3", 2f, 68, "Sick")]
    [InlineData("trick3", 1f / 3f, 34, "Awesome")]
    [InlineData("trick3", 0f, 0, "Disabled")]
    [InlineData("trickBL", 0f, 95, "Sick")]
    [InlineData(null, 2f, 11, "Combo")]
    public void AFullTurnMultipliesATrickAndSpeedScalesAllButPlants(string? trick, float speed, int banked, string message)
    {
        Skater.mySpeed = speed;
        if (trick is not null)
            Score.compute_base_score(trick);
        Score.increase_multiplier(1.25f);
        Score.increase_multiplier(1.5f);
        Score.toggle_button_state("balance_hide", "Balance");

        Score.check_tricklist("perfect");

        Assert.Equal((banked, banked, message), (Score.gTotalScore, SkatingScore.BEST_COMBO, Message));
    }

    [Fact]
    public void ABankedComboRollsIntoTheTotalAndALostOneDoesNot()
    {
        Score.compute_base_score("trick3");
        Score.check_tricklist("perfect");
        Step(10);
        Assert.Equal(("00015", "000010"), (TextOf("UI_current"), TextOf("UI_score")));

        Score.compute_base_score("trick1");
        Score.check_tricklist("fail");

        Assert.Equal(("PointsLost", "87 PTS", "000025"), (Message, TextOf("UI_score_multiplier"), TextOf("UI_score")));
        Assert.Equal((1, 1), (SkatingScore.TRICK_LANDED, SkatingScore.TRICK_BAILED));
    }

    [Fact]
    public void TheFourthGoalOpensTheNextTrackAndItsMessagesTakeTurns()
    {
        Profile.UnlockAchievement(UnlockKey.Achievement_Secret_Area);
        Profile.UnlockAchievement(UnlockKey.Achievement_Sp_Trick);
        Profile.UnlockAchievement(UnlockKey.Achievement_All_Item);
        Score.compute_base_score("trick3");
        Score.increase_multiplier(20f);
        Score.check_tricklist("perfect");
        Score.add_to_msgQ(new MSGPack("Sick", UIMSGPriority.P1));

        List<string> shown = [];
        for (int i = 0; i < 4; i++)
        {
            shown.Add(Message);
            StepSeconds(1.5f);
        }

        Assert.Equal(["minCombo", "Achievement", "LocationUnlocked", "Disabled"], shown);
        Assert.False(Profile.IsLevelLocked(1));
        Assert.False(Profile.HasAchievedByLevel(UnlockKey.Achievement_MinScore, 0));
        TakeAchievementReports();
    }

    [Fact]
    public void LocalTablesAreSeparateAndSortedAndTolerateMissingRows()
    {
        SkatingScore.SaveLocalScore("ANN", 2, 150);
        SkatingScore.SaveLocalScore("BOB", 2, 400);
        Store.SetInt("SCORE_KEY_LOCAL_SCORE_COUNTER_2", 3);

        Assert.Equal(
            [("BOB", 400), ("ANN", 150), ("EMPTY", 0)], SkatingScore.GetLocalScore(2).Select(row => (row.name, row.score)));
        Assert.Equal("ANN", Store.GetString("SCORE_KEY_LOCAL_SCORE_COUNTER_2_0NAME"));
        Assert.Empty(SkatingScore.GetLocalScore(1).Concat(SkatingScore.GetLocalCombo()).Concat(SkatingScore.GetLocalCareer()));
    }
}
