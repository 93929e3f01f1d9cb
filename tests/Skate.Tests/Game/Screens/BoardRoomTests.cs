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
        Assert.True(UIController.isLoading);
        Await(CONST.CHARA_MOD);
    }

    [Fact]
    public void ShowingAnOwnedItemChoosesItAndBrowsingGoesRoundBothWays()
    {
        EnterBoardRoom(() => Profile.WheelIndex = 1);
        Click("WHEELS_BTN");
        StepSeconds(1.2f);
        Assert.Equal(("WHEELS", "2"), (Title, ShownItem("UPGRADE_WHEELS")));

        Click("BTN_RIGHT_ARROW");
        Assert.Equal(("3", 2, false), (ShownItem("UPGRADE_WHEELS"), Profile.WheelIndex, IsLockPadShown));
        Click("BTN_RIGHT_ARROW");
        Assert.Equal(("4", 2, true), (ShownItem("UPGRADE_WHEELS"), Profile.WheelIndex, IsLockPadShown));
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
        EnterBoardRoom(() => Store.SetInt("SKATEBOARD_ROOM_STATE", saved));
        Assert.Equal((title, 0), (Title, Store.GetInt("SKATEBOARD_ROOM_STATE")));
    }

    [Fact]
    public void TheShopIsOpenedWithTheTabSavedAndComesBackToIt()
    {
        EnterBoardRoom();
        Click("TRUCKS_BTN");
        StepSeconds(1.2f);
        Click("BTN_BUY_PTS");
        Await(CONST.SKATE_SHOP);
        Assert.Equal(1, Store.GetInt("SKATEBOARD_ROOM_STATE"));

        Scenes.Load(CONST.SKATE_MOD);
        StepSeconds(1f);
        Assert.Equal(("TRUCKS", 0), (Title, Store.GetInt("SKATEBOARD_ROOM_STATE")));
    }

    /// <remarks>Unset, the tightness is the middle one.</remarks>
    [Fact]
    public void TheTightnessStepsRoundBothWaysAndIsStoredAtOnce()
    {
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
        Assert.Equal([("HIGH", 3), ("MAX", 4), ("LOWEST", 0), ("MAX", 4), ("HIGH", 3)], seen);
    }

    [Theory]
    [InlineData(GameMode.FreeSkate, CONST.LEVEL_SELECTION)]
    [InlineData(GameMode.MultiPlayer, CONST.MULTI_PLAYER)]
    public void ContinueLeadsToTheTracksOrToTheMatchTwoSecondsLater(GameMode mode, string scene)
    {
        EnterBoardRoom();
        CONST.GAME_MODE = mode;
        Click("BTN_CONTINUE");
        Assert.True(UIController.isLoading);
        StepSeconds(1.8f);
        Assert.Equal(CONST.SKATE_MOD, Scenes.ActiveName);
        StepSeconds(0.4f);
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
        for (int click = 1; click <= 13; click++)
        {
            bool wasSpeaking = voice.IsPlaying;
            Click("BTN_RIGHT_ARROW");
            if (voice.IsPlaying && !wasSpeaking)
                startsSpeaking.Add(click);
        }
        Assert.Equal([7], startsSpeaking);

        StepSeconds(5f);
        Assert.Equal(("1", false), (ShownItem("UPGRADE_BOARD"), voice.IsPlaying));
        Click("BTN_CONTINUE");
        Assert.True(voice.IsPlaying);
    }

    private static bool IsLockPadShown => World.Find("LOCK_PAD") != null;

    private static void EnterBoardRoom(Action? prepare = null) => Enter(CONST.SKATE_MOD, prepare);

    /// <summary>The item of a panel whose picture is on show.</summary>
    private static string ShownItem(string panel) =>
        Assert.Single(
            World.Require(panel).Require("PRODUCT_LIST").Children,
            item => item.Subtree(includeInactive: true).Any(node => node.Get<Sprite>() is { IsHidden: false })).Name;
}
