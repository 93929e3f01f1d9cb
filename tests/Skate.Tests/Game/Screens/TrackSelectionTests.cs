using Skate.Game;

namespace Skate.Tests.Game.Screens;

public class TrackSelectionTests : ScreenTest
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void FourGoalsOpenTheNextTrackWhenItIsShown(int goalsMet, bool staysLocked)
    {
        LaunchToMenu();
        for (int goal = 0; goal < goalsMet; goal++)
            Store.SetInt($"0_1_{UnlockKey.Achievement_MinScore + goal}", 1);
        Scenes.Load(CONST.LEVEL_SELECTION);
        StepSeconds(1f);
        Click("BTN_RIGHT_ARROW");
        Click("BTN_RIGHT_ARROW");
        Assert.Equal((staysLocked, staysLocked ? 0 : 2), (Profile.IsLevelLocked(2), Profile.LevelIndex));
    }
}
