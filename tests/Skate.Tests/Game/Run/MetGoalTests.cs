using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>
/// A career run in the test park for BOB of the played save, on his third track, whose five goals he has met already.
/// </summary>
public sealed class MetGoalTests : RunTest
{
    private static readonly string[] GoalMessages =
        ["secretArea", "minCombo", "minScore", "Achievement", "LocationUnlocked"];

    public MetGoalTests() : base(onPlayedSave: true)
    {
        StartRun();
        StepSeconds(1f);
    }

    /// <remarks>Were a goal met again, it would be announced and reported to the signed-in game service once more.</remarks>
    [Theory]
    [InlineData("secret area")]
    [InlineData("combo")]
    public void AGoalMetAgainIsNeitherAnnouncedNorReportedNorCountedAgain(string goal)
    {
        Assert.Equal((2, 5, 15), (Profile.LevelIndex, Profile.GetAchievementCount(2), Profile.GetTotalAchievement()));
        if (goal == "secret area")
        {
            Skater.m_trans.Position = new Vector3(-400f, -24f, 680f);
        }
        else
        {
            // A combo is worth the more, the faster the skater rides.
            Skater.mySpeed = 2f;
            Score.compute_base_score("trick3");
            Score.increase_multiplier(20f);
            Score.check_tricklist("perfect");
        }

        HashSet<string> shown = [];
        for (int step = 0; step < 5 * Clock.StepsPerSecond; step++)
        {
            Step();
            shown.Add(Message);
        }
        Assert.Empty(shown.Intersect(GoalMessages));
        Assert.Empty(TakeErrors());
        Assert.Equal((5, 15), (Profile.GetAchievementCount(2), Profile.GetTotalAchievement()));
    }
}
