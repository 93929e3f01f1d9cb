/*
 * Opens the how-to-play screen from the options menu, by keys or by a click, and checks which help
 * page that way of playing brings up.
 */
using Skate.Game;

namespace Skate.Tests.Game.GameData;

/// <summary>The help pages drawn for the way a player is playing.</summary>
public sealed class HelpPageTests : ScreenTest
{
    [Theory]
    [InlineData(false, "TUTORIAL_827")]
    [InlineData(true, "TUTORIAL_827_GAMEPAD")]
    public void HowToPlayShowsTheTouchPagesToATouchAndThePadPagesToTheKeys(bool keys, string page)
    {
        Enter(CONST.OPTION_MENU);
        StepSeconds(1f);
        if (keys)
        {
            Navigate("TRUCKS_FX/LEFT Down BTN_HOW_TO_PLAY");
            Press(Key.Enter);
        }
        else
        {
            Click("BTN_HOW_TO_PLAY");
        }
        StepSeconds(1f);

        string[] pages = ["TUTORIAL_827", "TUTORIAL_827_GAMEPAD"];
        // Filtering both names means a second page left showing would fail too.
        Assert.Equal([page], pages.Where(IsShown));
    }
}
