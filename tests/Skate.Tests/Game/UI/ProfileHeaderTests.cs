/*
 * Checks that the PROFILE_INFO header shows the profile's name and points and follows a reward
 * while the screen stays open.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.UI;

public sealed class ProfileHeaderTests : ScreenTest
{
    [Fact]
    public void TheHeaderShowsThePlayersNameAndEXPAndAReceivedRewardAtOnce()
    {
        Enter(CONST.CHARA_MOD, () => (Profile.Name, Profile.ExpPoint) = ("BOB", 1200));
        Assert.Equal(("NAME: BOB", "1200 EXP"), Header());

        // No step runs before the next read, so the text must change within this call: 1200 + 300
        // = 1500.
        KQPlugins.Instance.MediationController.rewardReceivedEvent?.Invoke(300);
        Assert.Equal(("NAME: BOB", "1500 EXP"), Header());
    }

    private static (string Name, string Points) Header()
    {
        Node info = World.Require("PROFILE_INFO");
        return (info.Require("NAME").Require<TextSprite>().Text, info.Require("PTS").Require<TextSprite>().Text);
    }
}
