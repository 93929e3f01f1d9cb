/*
 * Opens scenes through DirectStart instead of the menus and checks that what the usual way would
 * have set up is in place: the way back, the mode, the profile's track and its goals.
 */
using Skate.Game;

namespace Skate.Tests.Game.Screens;

public sealed class DirectStartTests : ScreenTest
{
    [Fact]
    public void AScreenOpenedDirectlyLeadsBackToTheScreenItWasOpenedFrom()
    {
        Enter(CONST.LEVEL_SELECTION);
        DirectStart.Open(CONST.SKATE_SHOP);
        StepSeconds(1f);
        Press(Key.Escape);
        Await(CONST.LEVEL_SELECTION);
    }

    /// <remarks>The name prompt is still open over the menu when the track is opened.</remarks>
    [Theory]
    [InlineData(GameMode.UnDefine, GameMode.FreeSkate)]
    [InlineData(GameMode.Career, GameMode.Career)]
    public void ATrackOpenedDirectlyClosesThePopupsAndBecomesTheProfilesTrackWithItsGoals(GameMode before, GameMode mode)
    {
        Launch();
        CONST.GAME_MODE = before;
        DirectStart.Open(CONST.LEVEL_4);
        Step();
        // LEVEL_4 is index 3 in the profile. An undefined mode becomes free skate, while a mode
        // already set is kept.
        Assert.Equal(
            (false, mode, 3, 5000, 2000, SpecialTrickType.SingleArea),
            (Popups.isActive, CONST.GAME_MODE, Profile.LevelIndex, PLAYER_CONST.MIN_ACHI_SCORE,
                PLAYER_CONST.MIN_COMBO_ACHI_SCORE, CONST.TRICK_TYPE));
        Assert.Equal(CONST.LEVEL_4, Store.GetString(CONST.KEY_CURRENT_SCENE));
    }
}
