/*
 * Checks the two paged overlays opened over the menu, the trick list and the tutorial: how their
 * pages turn, how they close and which events they raise.
 */
using Skate.Game;

namespace Skate.Tests.Game.Screens;

public sealed class HelpTests : ScreenTest
{
    public HelpTests() => LaunchToMenu();

    [Theory]
    [InlineData(0f, "2/4")]
    [InlineData(-15f, "1/4")]
    [InlineData(-16f, "2/4")]
    [InlineData(16f, "4/4")]
    public void ATapOrASwipeTurnsOnePage(float pixels, string page)
    {
        CONST.ShowTrickList();
        Step();

        // A lift on the same spot is a tap and turns to the next page. A move of 15 pixels does
        // nothing; from 16 it is a swipe, left for the next page and right for the previous, which
        // wraps from 1 to 4.
        var middle = new Vector2(Display.Width, Display.Height) / 2f;
        Touch(middle, down: true);
        Touch(middle + Vector2.UnitX * pixels, down: false);

        Assert.Equal(page, TextOf("PAGE_TEXT"));
        Assert.Equal(page[..1], Assert.Single(Control.Shown, control => control.Node.Parent?.Name == "PAGES").Node.Name);
    }

    [Fact]
    public void TheArrowsWrapRoundAndTheOverlayTellsWhenItOpensAndCloses()
    {
        List<string> events = [];
        // The handlers are kept in variables so that the same delegates can be taken off the
        // static events again.
        TrickListEventHandler opened = () => events.Add("open"), done = () => events.Add("done");
        TrickListHandler.onTrickListOpen += opened;
        TrickListHandler.onTrickListDone += done;
        CONST.ShowTrickList();
        Step();
        Assert.Equal("1/4", TextOf("PAGE_TEXT"));
        Click("BTN_PREV_ARROW");
        Assert.Equal("4/4", TextOf("PAGE_TEXT"));
        Click("BTN_NEXT_ARROW");
        Assert.Equal(("1/4", "ui_click_08"), (TextOf("PAGE_TEXT"), LastSound));
        Press(Key.Escape);
        Assert.Equal("ui_click_01", LastSound);

        TrickListHandler.onTrickListOpen -= opened;
        TrickListHandler.onTrickListDone -= done;
        Assert.Equal(["open", "done"], events);
        Assert.False(IsShown("PAGES"));
    }

    [Fact]
    public void ABackKeyTakenByAnotherHandlerLeavesTheOverlayOpen()
    {
        KQInput.Instance.BindDeviceBackEvent(Take);
        CONST.ShowTrickList();
        Step();
        Press(Key.Escape);
        // Unbound before the assertion, so that a failure cannot leave the handler on the shared
        // input.
        KQInput.Instance.UnbindDeviceBackEvent(Take);
        Assert.True(IsShown("PAGES"));

        static void Take(ref eInputEvent evt) => evt.isDirty = true;
    }

    [Fact]
    public void TheTutorialClosesItselfAfterItsLastPage()
    {
        int closings = 0;
        TutorialEventHandler count = () => closings++;
        TutorialHandler.onTutorialDone += count;
        CONST.ShowTutorial();
        Step();

        // The trick list wraps, but here the click on page 8 closes the overlay, and the event
        // must come exactly once.
        for (int page = 1; page <= 8; page++)
        {
            Assert.Equal($"{page}/8", TextOf("PAGE_TEXT"));
            Click("BTN_NEXT_ARROW");
        }

        TutorialHandler.onTutorialDone -= count;
        Assert.Equal((1, false), (closings, IsShown("PAGES")));
    }
}
