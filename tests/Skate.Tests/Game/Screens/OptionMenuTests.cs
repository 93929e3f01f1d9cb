using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Screens;

public sealed class OptionMenuTests : ScreenTest
{
    private static readonly string[] Rows = ["MUSIC_FX", "SOUND_FX", "COMMENTS", "STEERING", "TRUCKS_FX"];

    private static readonly string[] Keys =
    [
        CONST.KEY_MUSIC_LEVEL, CONST.KEY_SOUND_LEVEL, CONST.KEY_COMMENTARY, CONST.KEY_STEERING_MODE, CONST.KEY_TRUCKS_TYPE,
        CONST.KEY_QUALITY_LEVEL,
    ];

    [Fact]
    public void UnsetSettingsAreShownAndStoredAtTheirDefaults()
    {
        EnterOptions(() =>
        {
            foreach (string key in Keys)
                Store.Remove(key);
        });
        Assert.Equal(["MEDIUM", "MEDIUM", "ON", "STICK", "MEDIUM"], Rows.Select(Shown));
        Assert.Equal([2, 2, 1, 0, 2, 2], Keys.Select(key => Store.GetInt(key, -1)));
    }

    /// <remarks>A setting of two values flips whichever way it is stepped, even from a value it does not have.</remarks>
    [Theory]
    [InlineData("MUSIC_FX", "RIGHT", 4, 0, "OFF")]
    [InlineData("MUSIC_FX", "LEFT", 0, 4, "MAX")]
    [InlineData("SOUND_FX", "TAB", 1, 2, "MEDIUM")]
    [InlineData("COMMENTS", "LEFT", 5, 1, "ON")]
    [InlineData("COMMENTS", "TOGGLE", 1, 0, "OFF")]
    [InlineData("TRUCKS_FX", "RIGHT", 4, 0, "LOWEST")]
    public void EachControlOfARowStepsItsSettingRoundAndStoresItAtOnce(
        string row, string control, int stored, int stepped, string shown)
    {
        int key = Array.IndexOf(Rows, row);
        EnterOptions(() => Store.SetInt(Keys[key], stored));
        ClickAt(PointOf(World.Require(row).Require(control)));
        Assert.Equal((stepped, shown), (Store.GetInt(Keys[key]), Shown(row)));
        if (row == "MUSIC_FX")
            Assert.Equal(stepped == 0, UISoundController.GetInstance()!.uiMusicGO.Require<SoundEmitter>().Volume == 0f);
    }

    [Fact]
    public void RollingBackRestoresTheSettingsAsTheyWereAndLeaves()
    {
        EnterOptions();
        foreach ((string row, string control) in new[] { ("MUSIC_FX", "RIGHT"), ("MUSIC_FX", "RIGHT"), ("TRUCKS_FX", "LEFT") })
            ClickAt(PointOf(World.Require(row).Require(control)));
        Assert.Equal((4, 1), (Store.GetInt(CONST.KEY_MUSIC_LEVEL), Store.GetInt(CONST.KEY_TRUCKS_TYPE)));

        World.Require<OptionMenuHandler>().Node.Send("OnRollBack");
        Await(CONST.MAIN_MENU);
        Assert.Equal((2, 2), (Store.GetInt(CONST.KEY_MUSIC_LEVEL), Store.GetInt(CONST.KEY_TRUCKS_TYPE)));
    }

    /// <remarks>The trucks row, below the steering row, moves up into the top row of its column.</remarks>
    [Theory]
    [InlineData(false, "SOUND_FX")]
    [InlineData(true, "MUSIC_FX")]
    public void ATelevisionHasNoSteeringRowAndTheTrucksRowTakesItsPlace(bool tvBox, string levelWith)
    {
        UseSettings($$"""{ "device": { "tvBox": {{Json(tvBox)}} } }""");
        EnterOptions();
        Assert.Equal(!tvBox, IsShown("STEERING"));
        Assert.Equal(World.Require(levelWith).LocalPosition.Y, World.Require("TRUCKS_FX").LocalPosition.Y, 0.05f);
    }

    [Fact]
    public void APartnersPageOpensOnlyWhenThePlayerSaysYes()
    {
        EnterOptions();
        Click("PARTNERS_BTN");
        Click("LOGO_PARTNER_3");
        Click("BTN_NO");
        Assert.Equal(("", false), (Links.LastOpened, Popups.isActive));

        Click("LOGO_PARTNER_3");
        Click("BTN_YES");
        Assert.Equal($"{Settings.Current.Hosts.Maker}/rw1/partners/{Settings.Current.Links.PartnerCodes[2]}", Links.LastOpened);
    }

    [Theory]
    [InlineData("SETTINGS", "BTN_PRIVACY", "publisher/privacy")]
    [InlineData("SETTINGS", "BTN_TOS", "publisher/terms-of-service")]
    [InlineData("PARTNERS", "LOGO_KORVEL", "maker/rw1/partners/{maker}")]
    [InlineData("CREDITS", "LOGO_KORVEL", "maker/rw1/terms/")]
    [InlineData("CREDITS", "LOGO_BAND_1", "maker/rw1/soundtrack/all/{band1}")]
    [InlineData("CREDITS", "ALBUM_BAND_2", "maker/rw1/soundtrack/all/{band2}")]
    public void EachOutsideLinkOpensItsOwnPageOnceThePlayerSaysYes(string tab, string control, string page)
    {
        EnterOptions();
        Click($"{tab}_BTN");
        Click(control);
        Click("BTN_YES");
        LinkSettings links = Settings.Current.Links;
        string expected = page.Replace("publisher", Settings.Current.Hosts.Publisher).Replace("maker/", Settings.Current.Hosts.Maker + "/")
            .Replace("{maker}", links.MakerCode).Replace("{band1}", links.BandPages[0]).Replace("{band2}", links.BandPages[1]);
        Assert.Equal(expected, Links.LastOpened);
    }

    [Fact]
    public void AnEmptySlotAsksForANameThatMustBeFreeAndCancellingGoesBackToTheSlotBefore()
    {
        EnterOptions(() => PlayerProfileManager.CreateNewProfile("Ann", 1));
        Click("PROFILES_BTN");
        ChooseSlot(3);
        Assert.Equal((true, "EMPTY", "0%"), (IsShown("POPUP_SINGLE_INPUT"), Detail("1_NAME"), Detail("8_PROGRESS")));
        Click("BTN_CANCEL");
        Assert.Equal((false, 1), (Popups.isActive, Profile.ProfileIndex));

        ChooseSlot(4);
        EnterName("Bob!");
        Assert.Equal(("BOB", 3, "BOB"), (Profile.Name.ToUpperInvariant(), Profile.ProfileIndex, Detail("1_NAME")));

        ChooseSlot(5);
        EnterName("ann");
        Assert.True(IsShown("POPUP_SINGLE_INPUT"));
        Assert.Null(PlayerProfileManager.GetProfileAtIndex(4));
    }

    [Fact]
    public void ErasingTheOnlyProfileInsistsOnANewOneInTheFirstSlot()
    {
        EnterOptions();
        Click("PROFILES_BTN");
        Click("BTN_ERASE");
        Click("BTN_YES");
        Assert.Equal((true, false), (IsShown("POPUP_SINGLE_INPUT"), IsShown("BTN_CANCEL")));
        EnterName("Zed");
        Assert.Equal(("ZED", 0, false), (Profile.Name.ToUpperInvariant(), Profile.ProfileIndex, Popups.isActive));
    }

    [Fact]
    public void TheSelectedProfileIsRenamedAndResetAndItsDetailsFollow()
    {
        EnterOptions(() => (Profile.ExpPoint, Profile.CareerPTS) = (70, 1500));
        Click("PROFILES_BTN");
        Assert.Equal(("1500", "70"), (Detail("2_CAREER_TOTAL"), Detail("3_EXP_POINT")));

        Click("BTN_RENAME");
        EnterName("Max");
        Assert.Equal(("MAX", "MAX"), (Profile.Name.ToUpperInvariant(), Detail("1_NAME").ToUpperInvariant()));

        Click("BTN_RESET");
        Click("BTN_YES");
        Assert.Equal((0, "0", false), (Profile.CareerPTS, Detail("2_CAREER_TOTAL"), Popups.isActive));
    }

    private static string Detail(string name) => World.Require("DETAILS").Require(name).Require<TextSprite>().Text;

    private static void ChooseSlot(int number) => ClickAt(PointOf(World.Require($"SLOT_{number}").Require("TOGGLE")));

    private static void EnterName(string name)
    {
        Click("INPUT_AREA");
        Type(name);
        Click("BTN_CONFIRM");
    }

    private static string Shown(string row) => World.Require(row).Require("TOGGLE").Require<StateToggle>().StateName;

    private static Vector2 PointOf(Node control) =>
        InterfaceManager.Instance!.Camera.WorldToScreen(control.Require<Control>().WorldCenter).AsVector2();

    private static void EnterOptions(Action? prepare = null) => Enter(CONST.OPTION_MENU, prepare);
}
