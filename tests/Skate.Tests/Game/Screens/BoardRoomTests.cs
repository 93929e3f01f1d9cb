/*
 * Drives the room where a deck, trucks and wheels are picked, by clicks, keys and pad, and checks
 * what it shows, stores and plays. Tests enter through EnterBoardRoom, which goes through a first
 * launch to the menu, runs the test's preparation and then loads the scene, so a saved tab or
 * profile value that the room reads on opening belongs in that callback. Results are read back
 * from the scene's nodes, the current profile and the store. Item names count from 1 while the
 * profile's indices count from 0, so deck "13" is index 12.
 */
using Skate.Game;

namespace Skate.Tests.Game.Screens;

public sealed class BoardRoomTests : ScreenTest
{
    /// <remarks>A fresh profile owns decks 1 and 2 only, so the deck left of the first is a locked one.</remarks>
    [Theory]
    [InlineData("BTN_CONTINUE")]
    [InlineData("BTN_BUY_PTS")]
    [InlineData("TRUCKS_BTN")]
    public void WhileALockedItemIsShownTheRoomCanOnlyBeLeftBackwards(string button)
    {
        // One step left of deck 1 wraps round to deck 13. It is locked, so it is shown without
        // being chosen and BoardIndex stays 0.
        EnterBoardRoom();
        Click("BTN_LEFT_ARROW");
        Assert.Equal(("13", 0), (ShownItem("UPGRADE_BOARD"), Profile.BoardIndex));

        Click(button);
        StepSeconds(1.2f);
        Assert.Equal((true, Locked), (Popups.isActive, PopupBody("POPUP_SMALL")));
        Assert.Equal((false, "BOARD", CONST.SKATE_MOD), (UIController.isLoading, Title, Scenes.ActiveName));
        Assert.Equal(0, Store.GetInt("SKATEBOARD_ROOM_STATE"));

        // Back is never refused, but first it only puts the popup away.
        Press(Key.Escape);
        Assert.Equal((false, false), (Popups.isActive, UIController.isLoading));
        Press(Key.Escape);
        // Leaving raises isLoading at once, while the scene itself changes later, hence the
        // separate Await.
        Assert.True(UIController.isLoading);
        Await(CONST.CHARA_MOD);
    }

    [Fact]
    public void ShowingAnOwnedItemChoosesItAndBrowsingGoesRoundBothWays()
    {
        // Index 1 is the item named "2". The room still opens on the board tab, so the wheels have
        // to be clicked and given time to come in.
        EnterBoardRoom(() => Profile.WheelIndex = 1);
        Click("WHEELS_BTN");
        StepSeconds(1.2f);
        Assert.Equal(("WHEELS", "2"), (Title, ShownItem("UPGRADE_WHEELS")));

        // Wheels 3 are owned, so showing them sets the index to 2. Wheels 4 are locked: the lock
        // pad appears and the index keeps the last owned choice, 2.
        Click("BTN_RIGHT_ARROW");
        Assert.Equal(("3", 2, false), (ShownItem("UPGRADE_WHEELS"), Profile.WheelIndex, IsLockPadShown));
        Click("BTN_RIGHT_ARROW");
        Assert.Equal(("4", 2, true), (ShownItem("UPGRADE_WHEELS"), Profile.WheelIndex, IsLockPadShown));
        // There are twelve wheels: from 4, eight clicks reach 12 and the ninth wraps to 1, which
        // is owned and therefore chosen as index 0.
        for (int i = 0; i < 9; i++)
            Click("BTN_RIGHT_ARROW");
        Assert.Equal(("1", 0, false), (ShownItem("UPGRADE_WHEELS"), Profile.WheelIndex, IsLockPadShown));
        Click("BTN_LEFT_ARROW");
        Assert.Equal(("12", 0, true), (ShownItem("UPGRADE_WHEELS"), Profile.WheelIndex, IsLockPadShown));

        Click("BTN_UNLOCK");
        Assert.Equal("\nFIND THOSE WHEELS IN THE\nOCEANSIDE VERT RAMP LOCATION.", PopupBody("POPUP_LARGE"));
    }

    [Theory]
    [InlineData(0, "BOARD")]
    [InlineData(1, "TRUCKS")]
    [InlineData(2, "WHEELS")]
    [InlineData(7, "WHEELS")]
    public void TheRoomOpensOnTheTabSavedForItOnce(int saved, string title)
    {
        // The saved tab is used up on entry: it decides the title and is then set back to 0. A
        // value beyond the last tab, here 7, opens the wheels.
        EnterBoardRoom(() => Store.SetInt("SKATEBOARD_ROOM_STATE", saved));
        Assert.Equal((title, 0), (Title, Store.GetInt("SKATEBOARD_ROOM_STATE")));
    }

    [Fact]
    public void TheShopIsOpenedWithTheTabSavedAndComesBackToIt()
    {
        EnterBoardRoom();
        Click("TRUCKS_BTN");
        StepSeconds(1.2f);
        // Leaving for the shop writes the open tab, 1 for trucks, which the next entry reads and
        // clears.
        Click("BTN_BUY_PTS");
        Await(CONST.SKATE_SHOP);
        Assert.Equal(1, Store.GetInt("SKATEBOARD_ROOM_STATE"));

        // Loading the scene directly is enough for the return, because the tab comes from the
        // store and not from the way taken.
        Scenes.Load(CONST.SKATE_MOD);
        StepSeconds(1f);
        Assert.Equal(("TRUCKS", 0), (Title, Store.GetInt("SKATEBOARD_ROOM_STATE")));
    }

    /// <remarks>Unset, the tightness is the middle one.</remarks>
    [Fact]
    public void TheTightnessStepsRoundBothWaysAndIsStoredAtOnce()
    {
        // Tab 1 puts the plus and minus buttons on show, and removing the key makes the room fall
        // back on its default.
        EnterBoardRoom(() =>
        {
            Store.SetInt("SKATEBOARD_ROOM_STATE", 1);
            Store.Remove(CONST.KEY_TRUCKS_TYPE);
        });
        List<(string, int)> seen = [];
        foreach (string button in new[] { "BTN_PLUS", "BTN_PLUS", "BTN_PLUS", "BTN_MINUS", "BTN_MINUS" })
        {
            Click(button);
            seen.Add((World.Require("TIGHTNESS").Require<StateToggle>().StateName, Store.GetInt(CONST.KEY_TRUCKS_TYPE)));
        }
        // From the default 2 the values run 3, 4, then round to 0, and with minus back to 4 and 3.
        // The store is read right after each click, so a value kept until the room is left would
        // fail.
        Assert.Equal([("HIGH", 3), ("MAX", 4), ("LOWEST", 0), ("MAX", 4), ("HIGH", 3)], seen);
    }

    [Theory]
    [InlineData(GameMode.FreeSkate, CONST.LEVEL_SELECTION)]
    [InlineData(GameMode.MultiPlayer, CONST.MULTI_PLAYER)]
    public void ContinueLeadsToTheTracksOrToTheMatchTwoSecondsLater(GameMode mode, string scene)
    {
        EnterBoardRoom();
        // The mode is set with the room already open, so the destination has to follow the mode
        // current at the click or later.
        CONST.GAME_MODE = mode;
        Click("BTN_CONTINUE");
        Assert.True(UIController.isLoading);
        // The two waits bracket the delay: at 1.8 seconds the room is still active, and by 2.2 the
        // next scene has been asked for.
        StepSeconds(1.8f);
        Assert.Equal(CONST.SKATE_MOD, Scenes.ActiveName);
        StepSeconds(0.4f);
        // The destination is read from the store because the match has no scene to become active.
        // That load reports an error instead, which is taken and checked below.
        Assert.Equal(scene, Store.GetString(CONST.KEY_CURRENT_SCENE));
        if (mode == GameMode.MultiPlayer)
            Assert.Equal([$"There is no scene \"{scene}\"."], TakeErrors());
    }

    [Fact]
    public void TheCommentatorTalksAtTheEighthDeckShownAndOnContinue()
    {
        EnterBoardRoom();
        SoundEmitter voice = SkatingVoiceOverHandler.Instance!.Node.Require<SoundEmitter>();
        List<int> startsSpeaking = [];
        // Thirteen clicks are one full round of the decks. Deck 1 is on show at the start, so
        // click 7 brings up the eighth. A click counts only when the voice goes from silent to
        // playing, so a remark that runs on over later clicks is counted once.
        for (int click = 1; click <= 13; click++)
        {
            bool wasSpeaking = voice.IsPlaying;
            Click("BTN_RIGHT_ARROW");
            if (voice.IsPlaying && !wasSpeaking)
                startsSpeaking.Add(click);
        }
        Assert.Equal([7], startsSpeaking);

        // The wait lets the remark end, so that the voice heard after Continue is a new one. The
        // round has also come back to deck 1, which is owned; on a locked deck Continue would be
        // refused.
        StepSeconds(5f);
        Assert.Equal(("1", false), (ShownItem("UPGRADE_BOARD"), voice.IsPlaying));
        Click("BTN_CONTINUE");
        Assert.True(voice.IsPlaying);
    }

    /// <remarks>Left of the first item of each tab lies a locked one.</remarks>
    [Theory]
    [InlineData(
        "board", "BTN_CONTINUE A BTN_FREE_EXP", "BTN_CONTINUE Up BOARD_BTN", "BOARD_BTN Down BTN_RIGHT_ARROW",
        "BTN_BACK Right BTN_FREE_EXP", "BTN_BACK W BTN_BUY_PTS", "BTN_BUY_PTS D BTN_FREE_EXP",
        "BTN_BUY_PTS Up BTN_LEFT_ARROW", "BTN_BUY_PTS Down BTN_BACK", "BTN_FREE_EXP Left BTN_BUY_PTS",
        "BTN_FREE_EXP Right BTN_CONTINUE", "BTN_FREE_EXP PadUp BTN_RIGHT_ARROW", "BTN_FREE_EXP StickDown BTN_CONTINUE",
        "BTN_LEFT_ARROW Right BTN_RIGHT_ARROW", "BTN_LEFT_ARROW S BTN_BUY_PTS", "BTN_RIGHT_ARROW Left BTN_LEFT_ARROW",
        "BTN_RIGHT_ARROW Right BTN_CONTINUE", "BTN_RIGHT_ARROW Up BOARD_BTN", "BTN_RIGHT_ARROW Down BTN_FREE_EXP",
        "BOARD_BTN Right TRUCKS_BTN", "BTN_CONTINUE Up BTN_PLUS")]
    [InlineData(
        "locked board", "BTN_CONTINUE Up BTN_UNLOCK", "BTN_RIGHT_ARROW Right BTN_UNLOCK",
        "BTN_UNLOCK Left BTN_RIGHT_ARROW", "BTN_UNLOCK Up BOARD_BTN", "BTN_UNLOCK Down BTN_CONTINUE")]
    [InlineData(
        "trucks", "BTN_CONTINUE Up BTN_PLUS", "BTN_PLUS Left BTN_MINUS", "BTN_PLUS Right BTN_CONTINUE",
        "BTN_PLUS Up TRUCKS_BTN", "BTN_PLUS Down BTN_CONTINUE", "BTN_MINUS Left BTN_FREE_EXP", "BTN_MINUS Right BTN_PLUS",
        "BTN_MINUS Up BTN_RIGHT_ARROW", "BTN_MINUS Down BTN_CONTINUE", "BTN_BUY_PTS Right BTN_FREE_EXP",
        "BTN_FREE_EXP Right BTN_MINUS", "BTN_RIGHT_ARROW Right BTN_MINUS", "TRUCKS_BTN Down BTN_RIGHT_ARROW",
        "TRUCKS_BTN Right WHEELS_BTN", "BTN_CONTINUE Up WHEELS_BTN")]
    [InlineData(
        "locked trucks", "BTN_CONTINUE Up BTN_PLUS", "BTN_PLUS Up BTN_UNLOCK", "BTN_MINUS Up BTN_UNLOCK",
        "BTN_UNLOCK Left BTN_RIGHT_ARROW", "BTN_UNLOCK Up TRUCKS_BTN", "BTN_UNLOCK Down BTN_PLUS")]
    [InlineData(
        "wheels", "WHEELS_BTN Down BTN_RIGHT_ARROW", "WHEELS_BTN Left TRUCKS_BTN", "BTN_CONTINUE Up BTN_PLUS",
        "TRUCKS_BTN Left BOARD_BTN", "BTN_CONTINUE Up BOARD_BTN")]
    [InlineData(
        "locked wheels", "BTN_UNLOCK Left BTN_RIGHT_ARROW", "BTN_UNLOCK Up WHEELS_BTN", "BTN_UNLOCK Down BTN_CONTINUE")]
    [InlineData(
        "offline", "BTN_CONTINUE Left BTN_BACK", "BTN_BACK Right BTN_CONTINUE", "BTN_BUY_PTS Right BTN_CONTINUE",
        "BTN_RIGHT_ARROW Down BTN_CONTINUE")]
    public void EachDirectionFromEachControlOfTheBoardRoomLeadsToItsNeighbour(string shown, params string[] rows)
    {
        // The settings go in before the launch. Offline, Continue and Back become direct
        // neighbours, and no row leads to BTN_FREE_EXP.
        if (shown == "offline")
            UseSettings("""{ "device": { "online": false } }""");
        // The name of the case picks the tab by substring: "locked trucks" gives 1, "wheels" gives
        // 2, and "board" or "offline" gives 0.
        int tab = shown.Contains("trucks") ? 1 : shown.Contains("wheels") ? 2 : 0;
        EnterBoardRoom(() => Store.SetInt("SKATEBOARD_ROOM_STATE", tab));
        if (shown.StartsWith("locked"))
            Click("BTN_LEFT_ARROW");
        // The rows run in order in one room, and moving the highlight onto a tab opens it. That is
        // why the same step can have two results: Up from Continue leads to BOARD_BTN at first,
        // but to BTN_PLUS once a row has moved to TRUCKS_BTN.
        Assert.Equal(rows, Navigate(rows));
    }

    [Theory]
    [InlineData(0, false, "BTN_CONTINUE", "ui_skate_01")]
    [InlineData(0, false, "BTN_BACK", "ui_skate_02")]
    [InlineData(0, false, "BTN_BUY_PTS", "ui_click_01")]
    [InlineData(0, false, "BTN_LEFT_ARROW", "ui_click_08")]
    [InlineData(2, false, "BTN_RIGHT_ARROW", "ui_click_08")]
    [InlineData(0, false, "TRUCKS_BTN", "ui_click_08")]
    [InlineData(1, false, "BTN_PLUS", "ui_click_08")]
    [InlineData(0, true, "BTN_UNLOCK", "ui_click_01")]
    public void EachButtonOfTheRoomMakesItsOwnSound(int tab, bool locked, string button, string heard)
    {
        EnterBoardRoom(() => Store.SetInt("SKATEBOARD_ROOM_STATE", tab));
        // This arrow click sounds ui_click_08 itself, so hearing ui_click_01 afterwards shows that
        // the unlock button has replaced it.
        if (locked)
            Click("BTN_LEFT_ARROW");
        Click(button);
        Assert.Equal(heard, LastSound);
    }

    [Fact]
    public void AnItemShowsItsNameAndWhetherItIsOwnedAndTheTabShownStaysOnWhenAnotherIsRefused()
    {
        EnterBoardRoom(() => Store.SetInt(CONST.KEY_TRUCKS_TYPE, (int)TruckLevel.MAX));
        Click("BTN_LEFT_ARROW");
        string locked = Shown();
        // With a locked deck on show this click opens the popup instead of the trucks. Once Escape
        // has closed it, the board tab must still be the one that is ON.
        Click("TRUCKS_BTN");
        StepSeconds(1.2f);
        Press(Key.Escape);
        string refused = TabStates();
        // Right from deck 13 wraps to deck 1. It is owned, so the same click on the trucks is now
        // accepted.
        Click("BTN_RIGHT_ARROW");
        string owned = Shown();
        Click("TRUCKS_BTN");
        StepSeconds(1.2f);
        Assert.Equal(
            ($"{PLAYER_CONST.GetBoardTitle(12)} False", "ON OFF OFF", $"{PLAYER_CONST.GetBoardTitle(0)} True", "OFF ON OFF"),
            (locked, refused, owned, TabStates()));
        // The tightness stored before entry shows without plus or minus having been touched.
        Assert.Equal("MAX", World.Require("TIGHTNESS").Require<StateToggle>().StateName);

        static string Shown()
        {
            Node panel = World.Require("UPGRADE_BOARD");
            return $"{panel.Require("TITLE_TEXT").Require<TextSprite>().Text} {panel.Require("OWNED").Active}";
        }

        static string TabStates()
        {
            string[] tabs = ["BOARD_BTN", "TRUCKS_BTN", "WHEELS_BTN"];
            return string.Join(' ', tabs.Select(tab => World.Require(tab).Require<StateToggle>().StateName));
        }
    }

    private static bool IsLockPadShown => World.Find("LOCK_PAD") != null;

    private static void EnterBoardRoom(Action? prepare = null) => Enter(CONST.SKATE_MOD, prepare);

    /// <summary>The item of a panel whose picture is on show.</summary>
    private static string ShownItem(string panel) =>
        Assert.Single(
            World.Require(panel).Require("PRODUCT_LIST").Children,
            item => item.Subtree(includeInactive: true).Any(node => node.Get<Sprite>() is { IsHidden: false })).Name;
}
