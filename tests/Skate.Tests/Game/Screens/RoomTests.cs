using Skate.Game;

namespace Skate.Tests.Game.Screens;

public sealed class RoomTests : ScreenTest
{
    [Theory]
    [InlineData(300f, 200f, "JORY K CLASSIC")]
    [InlineData(301f, 200f, "JORY K CURRENT")]
    [InlineData(200f, 301f, "VEDOV")]
    [InlineData(500f, 800f, "JORY K CLASSIC")]
    public void A_swipe_browses_when_it_is_long_enough_and_ends_on_the_stage(float fromX, float toX, string shown)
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
    public void A_skater_is_sold_for_its_exact_price_and_no_less(int exp, bool staysLocked, int left)
    {
        EnterCharacterRoom(() => Store.SetInt("LOCKER_PREVIEW_CHAR", 3), exp);
        Click("BTN_UNLOCK");
        Click("BTN_YES");
        Assert.Equal((staysLocked, left), (Profile.IsCharacterLocked(3), Profile.ExpPoint));
    }

    [Fact]
    public void A_rating_stops_at_one_hundred()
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
    public void Going_back_while_the_upgrade_panel_slides_in_does_not_leave_the_room_locked()
    {
        EnterCharacterRoom();
        Click("BTN_UPGRADE");
        StepSeconds(0.4f);
        Press(Key.Escape);
        StepSeconds(1f);
        Assert.False(InterfaceManager.IsBlocked);
        Assert.Contains(Control.Shown, control => control.Node.Name == "BTN_UPGRADE");
    }

    [Fact]
    public void Unpaid_points_that_the_profile_cannot_afford_are_not_taken_up()
    {
        EnterCharacterRoom(exp: 20, prepare: () =>
        {
            Store.SetInt("LOCKER_ROOM_STATE", (int)LockerRoomState.PlayerUpgrade);
            Store.SetInt("LOCKER_PREVIEW_SPIN", 50);
        });
        Click("CONFIRM");
        Assert.Equal((0f, 20), (Profile.GetSpinByCharacter(0), Profile.ExpPoint));
    }

    [Fact]
    public void An_outfit_that_is_tried_on_is_worn_again_after_the_shop_but_is_not_kept()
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
    public void The_preview_goes_behind_the_middle_of_its_anchors_once_all_of_them_exist()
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
    }

    private static void EnterCharacterRoom(Action? prepare = null, int exp = 0)
    {
        LaunchToMenu();
        Profile.MarkTutorial();
        Profile.ExpPoint = exp;
        prepare?.Invoke();
        Scenes.Load(CONST.CHARA_MOD);
        StepSeconds(1f);
    }

    private static void ClickAndWait(string control)
    {
        Click(control);
        StepSeconds(1f);
    }

    private static string TextOf(string panel, string label) => World.Require(panel).Require(label).Require<TextSprite>().Text;
}
