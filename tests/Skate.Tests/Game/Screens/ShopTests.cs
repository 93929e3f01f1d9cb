/*
 * Drives the shop screen through clicks and key presses, checking its pages, its way back and its
 * arrow-key navigation. Each test launches to the menu and enters the shop from there or from the
 * board room, then waits a second before using it. ShownPage names the page on show and checks
 * that its text fits whether the video is offered.
 */
using Skate.Game;

namespace Skate.Tests.Game.Screens;

public sealed class ShopTests : ScreenTest
{
    [Fact]
    public void EitherArrowTurnsToTheOtherPageAndBackLeadsToWhereTheShopWasOpened()
    {
        LaunchToMenu();
        Click("BUY_POINT");
        Await(CONST.SKATE_SHOP);
        StepSeconds(1f);
        // Read once on the first page, so that each later page is held to the same offer.
        bool offersVideo = IsShown("BTN_FREE_EXP");
        List<string> pages = [ShownPage(offersVideo)];
        // Two rights lead from page 1 to 2 and round to 1 again; the left then goes from 1 to 2,
        // so both arrows wrap.
        foreach (string arrow in new[] { "BTN_RIGHT_ARROW", "BTN_RIGHT_ARROW", "BTN_LEFT_ARROW" })
        {
            Click(arrow);
            pages.Add(ShownPage(offersVideo));
        }
        Assert.Equal(["PAGE 1", "PAGE 2", "PAGE 1", "PAGE 2"], pages);

        Press(Key.Escape);
        Assert.Equal("ui_skate_02", LastSound);
        Await(CONST.MAIN_MENU);
    }

    [Fact]
    public void OpenedFromTheBoardRoomTheShopLeadsBackThereOnceTheInputIsFree()
    {
        LaunchToMenu();
        Scenes.Load(CONST.SKATE_MOD);
        StepSeconds(1f);
        Click("BTN_BUY_PTS");
        Await(CONST.SKATE_SHOP);
        StepSeconds(1f);

        // While the input is locked, Escape must leave the shop open even after a second; the same
        // key works once the lock is lifted.
        InterfaceManager.Instance!.LockInput();
        Press(Key.Escape);
        StepSeconds(1f);
        Assert.Equal(CONST.SKATE_SHOP, Scenes.ActiveName);

        InterfaceManager.Instance.UnlockInput();
        Press(Key.Escape);
        Await(CONST.SKATE_MOD);
    }

    /// <summary>
    /// Each row reads as start button, direction, button reached. Without the online device the
    /// video button and the left arrow appear in no row, and the right arrow links straight to the
    /// back button.
    /// </summary>
    [Theory]
    [InlineData(
        true, "BTN_BACK Right BTN_FREE_EXP", "BTN_BACK Up BTN_LEFT_ARROW", "BTN_FREE_EXP Left BTN_BACK",
        "BTN_FREE_EXP Up BTN_RIGHT_ARROW", "BTN_LEFT_ARROW Right BTN_RIGHT_ARROW", "BTN_LEFT_ARROW Down BTN_BACK",
        "BTN_RIGHT_ARROW Left BTN_LEFT_ARROW", "BTN_RIGHT_ARROW Down BTN_FREE_EXP")]
    [InlineData(false, "BTN_BACK Right BTN_RIGHT_ARROW", "BTN_RIGHT_ARROW Down BTN_BACK")]
    public void EachDirectionFromEachButtonOfTheShopLeadsToItsNeighbour(bool online, params string[] rows)
    {
        UseSettings($$"""{ "device": { "online": {{Json(online)}} } }""");
        LaunchToMenu();
        Click("BUY_POINT");
        Await(CONST.SKATE_SHOP);
        StepSeconds(1f);
        Assert.Equal(rows, Navigate(rows));
    }

    /// <summary>The page on show, which must tell of the video only if the video is offered.</summary>
    private static string ShownPage(bool offersVideo)
    {
        // Fails if both pages are found, or neither, so a page left behind by a turn is caught
        // too.
        string page = Assert.Single(new[] { "PAGE 1", "PAGE 2" }, name => World.Find(name) != null);
        Node shown = World.Require(page);
        // Exactly one of the two panels may exist: PANEL_TEXT with the offer, PANEL_TEXT_NO_EXP
        // without it.
        Assert.Equal((offersVideo, !offersVideo), (shown.Find("PANEL_TEXT") != null, shown.Find("PANEL_TEXT_NO_EXP") != null));
        return page;
    }
}
