using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.UI;

/// <summary>The rewarded-video offer of the screen base, on the main menu, which does not pay for videos itself.</summary>
public sealed class VideoOfferTests : ScreenTest
{
    private static MainMenuHandler Menu => World.Require<MainMenuHandler>();

    [Fact]
    public void ATelevisionIsNeverOfferedAVideoAndItsLoadingPicturesKeepTheirTitle()
    {
        UseSettings("""{ "device": { "tvBox": true } }""");
        LaunchToMenu();
        Menu.ShowFreeExpVideoYesNoPopUp();
        Assert.False(Popups.isActive);

        Menu.ChangeScene(CONST.OPTION_MENU);
        Node loading = World.Require<LoadingScreenHandler>().Node;
        Assert.True(
            loading.Require("TITLE_TEXT").Active && loading.Require("LOGO").Active,
            $"Expected both title and logo; found {(loading.Require("TITLE_TEXT").Active, loading.Require("LOGO").Active)}.");
    }

    /// <summary>Nothing on this screen answers the ready video, so only the time limit frees the input.</summary>
    [Fact]
    public void AnUnansweredVideoRequestFreesTheInputAfterFiveSeconds()
    {
        LaunchToMenu();
        Menu.OnRewardVideo();
        StepSeconds(4.9f);
        Assert.True(InterfaceManager.IsBlocked);
        StepSeconds(0.2f);
        Assert.False(InterfaceManager.IsBlocked);
    }
}
