using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>A test in the test park, with the run's opening flight still going.</summary>
public abstract class RunTest : ScreenTest
{
    /// <param name="onPlayedSave">For the player of the played save rather than a new one.</param>
    protected RunTest(GameMode mode = GameMode.Career, bool onPlayedSave = false)
    {
        if (onPlayedSave)
            LaunchOnPlayedSave();
        else
            LaunchToMenu();
        CONST.GAME_MODE = mode;
        TrackRules.All[0].Apply();
        DirectStart.Open("test_park");
        Step(2);
    }

    protected static SkatingEngine Skater => World.Require<SkatingEngine>();
    protected static SkatingScoreHandler Score => SkatingScoreHandler.INSTANCE!;
    protected static ClipPlayer Clips => World.Require("SKATER_ROOT").Require<ClipPlayer>();

    /// <summary>The clip that shows the most of the skater now.</summary>
    protected static string ShownClip => Clips.States.MaxBy(state => state.Weight)!.Clip.Name;

    protected static bool BarShown => !World.Require("UI_balance_bar").Require<Sprite>().IsHidden;

    protected static string Message => World.Require("UI_message_system").Require<StateToggle>().StateName;

    protected static void StartRun() => GameIntroHandler.INSTANCE!.StartGame();

    /// <summary>Steps until the condition holds, for ten seconds at most, and fails saying where the skater is and what they do.</summary>
    protected static void StepUntil(Func<bool> condition) =>
        StepUntil(condition, () => $"Still {Skater.myStat} at {Skater.m_trans.Position}.", steps: 10 * Clock.StepsPerSecond);

    /// <summary>The game service notes each reported goal at the level of an error.</summary>
    protected void TakeAchievementReports() => Assert.All(TakeErrors(), line => Assert.Equal("ReportAchievements:True", line));
}
