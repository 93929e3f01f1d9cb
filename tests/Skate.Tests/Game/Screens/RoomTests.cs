using Skate.Game;

namespace Skate.Tests.Game.Screens;

public sealed class RoomTests : ScreenTest
{
    [Theory]
    [InlineData(300f, 200f, "JORY K CLASSIC")]
    [InlineData(301f, 200f, "JORY K CURRENT")]
    [InlineData(200f, 301f, "VEDOV")]
    [InlineData(500f, 800f, "JORY K CLASSIC")]
    public void ASwipeBrowsesWhenItIsLongEnoughAndEndsOnTheStage(float fromX, float toX, string shown)
    {
        EnterCharacterRoom();
        foreach ((float x, bool down) in new[] { (fromX, true), (toX, true), (toX, false) })
        {
            Inputs.Feed.SetFinger(InputFeed.MouseFinger, new Vector2(x, 0.7f * Display.Height), down);
            Step(2);
        }
        Assert.Equal(shown, TextOf("CHAR_SELECTION", "TITLE_TEXT"));
    }

    [Theory]
    [InlineData(199, true, 199)]
    [InlineData(200, false, 0)]
    public void ASkaterIsSoldForItsExactPriceAndNoLess(int exp, bool staysLocked, int left)
    {
        EnterCharacterRoom(() => Store.SetInt("LOCKER_PREVIEW_CHAR", 3), exp);
        Click("BTN_UNLOCK");
        Click("BTN_YES");
        Assert.Equal((staysLocked, left), (Profile.IsCharacterLocked(3), Profile.ExpPoint));
    }

    /// <remarks>Going back from the first outfit shows the second, which is locked.</remarks>
    [Theory]
    [InlineData(99, 0, 99)]
    [InlineData(100, 1, 0)]
    public void AnOutfitIsSoldForItsExactPriceAndIsThenWorn(int exp, int worn, int left)
    {
        EnterCharacterRoom(exp: exp);
        ClickAndWait("OUTFIT_BTN");
        Click("BTN_LEFT_ARROW");
        Assert.Equal("100 EXP", TextOf("OUTFIT", "COST_TEXT"));
        Click("BTN_UNLOCK");
        Click("BTN_YES");
        Assert.Equal((worn, left), (Profile.GetOutFitByCharacter(0), Profile.ExpPoint));
    }

    [Fact]
    public void ARatingStopsAtOneHundred()
    {
        EnterCharacterRoom(exp: 1000);
        ClickAndWait("BTN_UPGRADE");
        for (int i = 0; i < 14; i++)
            Click("BTN_SPEED");
        Assert.False(Popups.isActive);
        Click("CONFIRM");
        Assert.Equal((65f, 870), (Profile.GetSpeedByCharacter(0), Profile.ExpPoint));
    }

    [Fact]
    public void GoingBackWhileTheUpgradePanelSlidesInDoesNotLeaveTheRoomLocked()
    {
        EnterCharacterRoom();
        Click("BTN_UPGRADE");
        StepSeconds(0.4f);
        Press(Key.Escape);
        StepSeconds(1f);
        Assert.False(InterfaceManager.IsBlocked);
        Assert.Contains(Control.Shown, control => control.Node.Name == "BTN_UPGRADE");
    }

    [Theory]
    [InlineData(50, 0f, 20)]
    [InlineData(10, 10f, 0)]
    public void UnpaidPointsThatTheProfileCannotAffordAreNotTakenUp(int unpaid, float spin, int left)
    {
        EnterCharacterRoom(exp: 20, prepare: () =>
        {
            Store.SetInt("LOCKER_ROOM_STATE", (int)LockerRoomState.PlayerUpgrade);
            Store.SetInt("LOCKER_PREVIEW_SPIN", unpaid);
        });
        Click("CONFIRM");
        Assert.Equal((spin, left), (Profile.GetSpinByCharacter(0), Profile.ExpPoint));
    }

    [Fact]
    public void AStepCostsTenEXPDownToTheLastAndCancelledStepsAreForgotten()
    {
        EnterCharacterRoom(exp: 20);
        ClickAndWait("BTN_UPGRADE");
        Click("BTN_SPEED");
        Click("BTN_SPEED");
        Assert.Equal(("0 EXP", false), (TextOf("PROFILE_INFO", "PTS"), Popups.isActive));
        Click("BTN_SPEED");
        Assert.True(Popups.isActive);
        Press(Key.Escape);
        Press(Key.Escape);
        Assert.Equal((false, "UPGRADE"), (Popups.isActive, Title));
        ClickAndWait("CANCEL");
        Assert.Equal((0f, 20, "20 EXP"), (Profile.GetSpeedByCharacter(0), Profile.ExpPoint, TextOf("PROFILE_INFO", "PTS")));

        ClickAndWait("BTN_UPGRADE");
        Click("BTN_SPEED");
        ClickAndWait("CONFIRM");
        Assert.Equal((5f, 10), (Profile.GetSpeedByCharacter(0), Profile.ExpPoint));
    }

    [Fact]
    public void AnOutfitThatIsTriedOnIsWornAgainAfterTheShopButIsNotKept()
    {
        EnterCharacterRoom(exp: 99);
        ClickAndWait("OUTFIT_BTN");
        Click("BTN_RIGHT_ARROW");
        Click("BTN_UNLOCK");
        Click("BTN_YES");
        Await(CONST.SKATE_SHOP);
        Scenes.Load(CONST.CHARA_MOD);
        StepSeconds(1f);

        Material? worn = World.Require("skater_mesh").Require<MeshRenderer>().Material;
        Assert.Same(Utils.LoadTexture("Textures/large/outfits/OUTFIT_1B"), worn?.Texture);
        Assert.Equal(0, Profile.GetOutFitByCharacter(0));
    }

    [Fact]
    public void BrowsingGoesRoundAndALockedSkaterIsShownButNotChosenNorTakenOnwards()
    {
        EnterCharacterRoom();
        Click("BTN_RIGHT_ARROW");
        Assert.Equal(1, Profile.CharacterProfileID);
        Click("BTN_LEFT_ARROW");
        Click("BTN_LEFT_ARROW");
        Assert.Equal(("VEDOV", 0), (TextOf("CHAR_SELECTION", "TITLE_TEXT"), Profile.CharacterProfileID));

        foreach (string button in new[] { "BTN_CONTINUE", "OUTFIT_BTN" })
        {
            Click(button);
            StepSeconds(1f);
            Assert.Equal((true, Locked), (Popups.isActive, PopupBody("POPUP_SMALL")));
            Assert.Equal((false, "PLAYER"), (UIController.isLoading, Title));
            Press(Key.Escape);
        }
        Click("BTN_RIGHT_ARROW");
        Assert.Equal("JORY K CLASSIC", TextOf("CHAR_SELECTION", "TITLE_TEXT"));
        Click("BTN_CONTINUE");
        Assert.Equal((false, true), (Popups.isActive, UIController.isLoading));
    }

    [Fact]
    public void GoingBackFromASkaterLeavesTheRoomForTheMainMenu()
    {
        EnterCharacterRoom();
        Press(Key.Escape);
        Await(CONST.MAIN_MENU);
    }

    [Fact]
    public void AnOpenUpgradeMustBeConfirmedOrCancelledBeforeThePanelChanges()
    {
        EnterCharacterRoom(exp: 100);
        ClickAndWait("BTN_UPGRADE");
        Click("BTN_SPEED");
        Click("OUTFIT_BTN");
        StepSeconds(1f);
        Assert.Equal(
            ("\nPLEASE CONFIRM OR CANCEL\nYOUR UPGRADES APPLIED BEFORE\nCONTINUING", "UPGRADE"), (PopupBody("POPUP_SMALL"), Title));
        Press(Key.Escape);
        Press(Key.Escape);
        Assert.Equal((0f, 100, false), (Profile.GetSpeedByCharacter(0), Profile.ExpPoint, UIController.isLoading));
    }

    [Theory]
    [InlineData(1, "UPGRADE")]
    [InlineData(2, "OUTFIT")]
    [InlineData(3, "SHOES")]
    [InlineData(9, "SHOES")]
    public void TheRoomOpensOnceOnThePanelSavedForIt(int saved, string title)
    {
        EnterCharacterRoom(() => Store.SetInt("LOCKER_ROOM_STATE", saved));
        Assert.Equal((title, 0), (Title, Store.GetInt("LOCKER_ROOM_STATE")));
    }

    [Fact]
    public void TheTutorialIsOfferedOnceAProfile()
    {
        LaunchToMenu();
        foreach (bool offered in new[] { true, false })
        {
            Scenes.Load(CONST.CHARA_MOD);
            StepSeconds(1f);
            Assert.Equal(offered, Popups.isActive && PopupBody("POPUP_LARGE").Contains("TUTORIAL"));
            if (offered)
                Click("BTN_NO");
            Assert.False(Popups.isActive);
        }
    }

    [Fact]
    public void ShoesAreChosenAsSoonAsTheyAreShownAndBrowsingThemGoesRound()
    {
        EnterCharacterRoom();
        ClickAndWait("SHOES_BTN");
        Click("BTN_LEFT_ARROW");
        Assert.Equal(1, Profile.GetShoeByCharacter(0));
        Click("BTN_LEFT_ARROW");
        Assert.Equal(0, Profile.GetShoeByCharacter(0));
    }

    [Fact]
    public void TheSkaterOnTheStageWearsTheChosenShoesAndRidesTheChosenBoard()
    {
        EnterCharacterRoom(() =>
        {
            Profile.SetShoeByCharacter(0, 1);
            (Profile.BoardIndex, Profile.TruckIndex, Profile.WheelIndex) = (2, 3, 9);
        });
        (string, string)[] parts =
        [
            ("shoes_mesh", "shoes/SHOES_1B"), ("board_mesh", "boards/BOARD_3"), ("trucks_mesh", "trucks/TRUCKS_4"),
            ("wheels_mesh", "wheels/WHEELS_10"),
        ];
        foreach ((string mesh, string texture) in parts)
            Assert.Same(Utils.LoadTexture("Textures/large/" + texture), World.Require(mesh).Require<MeshRenderer>().Material?.Texture);
    }

    [Fact]
    public void ThePreviewGoesBehindTheMiddleOfItsAnchorsOnceAllOfThemExist()
    {
        Camera flat = InterfaceManager.Create().Camera, deep = new Node("camera").Add(new Camera { Near = 0.01f });
        CameraToCameraTransform preview = new Node("preview").Add(new CameraToCameraTransform
        {
            m_cameraFromGameobjectNames = ["left", "right"],
            m_cameraFrom = flat,
            m_cameraTo = deep,
            m_overrideYPosition = true,
            m_adjustScale = true,
        });
        object[] stretch = [new Vector3(1.25f, 1f, 1f)];
        new Node("left").Position = new Vector3(-8f, 2f, 0f);
        preview.OnUIResize(stretch);
        Assert.Equal(Vector3.Zero, preview.Node.Position);

        new Node("right").Add(new Sprite { Offset = new Vector3(0f, 6f, 0f) });
        preview.OnUIResize(stretch);
        Vector2 wanted = flat.WorldToScreen(new Vector3(-5f, 5f, 0f)).AsVector2();
        Assert.InRange(Vector2.Distance(wanted, deep.WorldToScreen(preview.Node.Position).AsVector2()), 0f, 0.1f);
        Assert.Equal(10f, preview.Node.Position.Length(), 0.05f);
        Assert.Equal(new Vector3(0.8f, 1f, 1f), preview.Node.LocalScale);

        // Unless told otherwise, it keeps its own height.
        (preview.m_overrideYPosition, preview.Node.Position) = (false, preview.Node.Position.WithY(3f));
        preview.OnUIResize(stretch);
        Assert.Equal(3f, preview.Node.Position.Y);
    }

    private static void EnterCharacterRoom(Action? prepare = null, int exp = 0) =>
        Enter(CONST.CHARA_MOD, () =>
        {
            Profile.MarkTutorial();
            Profile.ExpPoint = exp;
            prepare?.Invoke();
        });

    private static void ClickAndWait(string control)
    {
        Click(control);
        StepSeconds(1f);
    }

    private static string TextOf(string panel, string label) => World.Require(panel).Require(label).Require<TextSprite>().Text;
}
