/*
 * Checks that the PROFILE_INFO header follows the profile and a reward event, and that a launch
 * with an unusable alias asks for a name and falls back to PLAYER.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.UI;

public sealed class ProfileOnScreenTests : ScreenTest
{
    [Fact]
    public void TheHeaderShowsThePlayersNameAndEXPAndAReceivedRewardAtOnce()
    {
        Enter(CONST.CHARA_MOD, () => (Profile.Name, Profile.ExpPoint) = ("BOB", 1200));
        Assert.Equal(("NAME: BOB", "1200 EXP"), Header());

        // The header is read again without a step, so 1200 + 300 must show as soon as the event
        // returns.
        KQPlugins.Instance.MediationController.rewardReceivedEvent?.Invoke(300);
        Assert.Equal(("NAME: BOB", "1500 EXP"), Header());
    }

    /// <remarks>An alias that makes no good name leaves the prompt up, and cancelling it keeps the default name.</remarks>
    [Theory]
    [InlineData("!!!")]
    [InlineData("Empty")]
    [InlineData("player")]
    public void AnAliasThatMakesNoGoodNameGivesTheFirstProfileTheDefaultName(string alias)
    {
        // With two dollar signs only doubled braces interpolate, so the single ones stay as JSON.
        UseSettings($$"""{ "gameService": { "alias": "{{alias}}" } }""");
        Launch();
        // Kept before the click, because cancelling closes the prompt that the assertion asks
        // about.
        bool asked = Popups.isActive;
        if (asked)
            Click("BTN_CANCEL");
        Assert.Equal(("PLAYER", true, false), (Profile.Name, asked, Popups.isActive));
    }

    private static (string Name, string Points) Header()
    {
        Node info = World.Require("PROFILE_INFO");
        return (info.Require("NAME").Require<TextSprite>().Text, info.Require("PTS").Require<TextSprite>().Text);
    }
}
