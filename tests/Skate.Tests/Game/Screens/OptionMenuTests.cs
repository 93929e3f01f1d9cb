/*
 * Works through the options screen: the rows of settings, the four tabs, the player profiles, the
 * outside links, the help pages and the way the highlight moves. Most tests come in through
 * EnterOptions, whose optional action prepares the store or the profiles before the screen reads
 * them; others start from a played save. Results are read both from the screen and from the store
 * or the profile, so that what is shown and what is kept must agree. Slots are numbered from 1 on
 * the screen, while profile indexes start at 0, so slot 3 holds the profile at index 2.
 */
using Skate.Game;
using Skate.Platform;
using Skate.Tests.Game.GameData;

namespace Skate.Tests.Game.Screens;

public sealed class OptionMenuTests : ScreenTest
{
    /// <summary>
    /// The order is shared with Keys and with the lists of expected texts below, so a row moved
    /// here has to move there too.
    /// </summary>
    private static readonly string[] Rows = ["MUSIC_FX", "SOUND_FX", "COMMENTS", "STEERING", "TRUCKS_FX"];

    /// <summary>
    /// The first five stand at the same positions as their rows in Rows. The quality level has no
    /// entry there and so comes last, where it upsets no position.
    /// </summary>
    private static readonly string[] Keys =
    [
        CONST.KEY_MUSIC_LEVEL, CONST.KEY_SOUND_LEVEL, CONST.KEY_COMMENTARY, CONST.KEY_STEERING_MODE, CONST.KEY_TRUCKS_TYPE,
        CONST.KEY_QUALITY_LEVEL,
    ];

    [Fact]
    public void UnsetSettingsAreShownAndStoredAtTheirDefaults()
    {
        // The keys are removed before the screen opens, so the defaults have to come from the
        // screen's own opening.
        EnterOptions(() =>
        {
            foreach (string key in Keys)
                Store.Remove(key);
        });
        Assert.Equal(["MEDIUM", "MEDIUM", "ON", "STICK", "MEDIUM"], Rows.Select(SettingShown));
        // The fallback of -1 is no valid setting: a default that was shown but never stored would
        // turn up here as -1.
        Assert.Equal([2, 2, 1, 0, 2, 2], Keys.Select(key => Store.GetInt(key, -1)));
    }

    /// <remarks>A setting of two values flips whichever way it is stepped, even from a value it does not have.</remarks>
    [Theory]
    [InlineData("MUSIC_FX", "RIGHT", 4, 0, "OFF")]
    [InlineData("MUSIC_FX", "LEFT", 0, 4, "MAX")]
    [InlineData("SOUND_FX", "TAB", 1, 2, "MEDIUM")]
    [InlineData("SOUND_FX", "LEFT", 2, 1, "LOW")]
    [InlineData("STEERING", "RIGHT", 0, 1, "TILT")]
    [InlineData("STEERING", "LEFT", 1, 0, "STICK")]
    [InlineData("COMMENTS", "LEFT", 5, 1, "ON")]
    [InlineData("COMMENTS", "TOGGLE", 1, 0, "OFF")]
    [InlineData("TRUCKS_FX", "RIGHT", 4, 0, "LOWEST")]
    public void EachControlOfARowStepsItsSettingRoundAndStoresItAtOnce(
        string row, string control, int stored, int stepped, string shown)
    {
        // The position in Rows is also the position of the key in Keys.
        int key = Array.IndexOf(Rows, row);
        EnterOptions(() => Store.SetInt(Keys[key], stored));
        // The control is looked up inside its row, because LEFT and RIGHT occur in several rows
        // and a bare name would not say which is meant.
        ClickAt(PointOf(World.Require(row).Require(control)));
        // The store is read while the screen is still open, which shows that a step is kept
        // without leaving or confirming. A level runs from 0 to 4 and wraps: RIGHT from 4 gives 0,
        // LEFT from 0 gives 4.
        Assert.Equal((stepped, shown), (Store.GetInt(Keys[key]), SettingShown(row)));
        // The music must fall silent at level 0 and only there, so the step from 4 to 0 expects no
        // volume and the one from 0 to 4 expects some.
        if (row == "MUSIC_FX")
            Assert.Equal(stepped == 0, UISoundController.GetInstance()!.uiMusicGO.Require<SoundEmitter>().Volume == 0f);
    }

    [Fact]
    public void RollingBackRestoresTheSettingsAsTheyWereAndLeaves()
    {
        EnterOptions();
        foreach ((string row, string control) in new[] { ("MUSIC_FX", "RIGHT"), ("MUSIC_FX", "RIGHT"), ("TRUCKS_FX", "LEFT") })
            ClickAt(PointOf(World.Require(row).Require(control)));
        // Music has gone from 2 to 4 and trucks from 2 to 1, and both are already stored. Rolling
        // back therefore has to write the old values again; forgetting the changes would not be
        // enough.
        Assert.Equal((4, 1), (Store.GetInt(CONST.KEY_MUSIC_LEVEL), Store.GetInt(CONST.KEY_TRUCKS_TYPE)));

        // The message goes straight to the handler's node, without a control being clicked.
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
        // The trucks row is normally level with the sound, the second row of the other column;
        // without the steering row it is level with the music, the first.
        Assert.Equal(World.Require(levelWith).LocalPosition.Y, World.Require("TRUCKS_FX").LocalPosition.Y, 0.05f);
    }

    [Fact]
    public void OnlyTheTabShownIsOnAndTheTitleNamesIt()
    {
        EnterOptions();
        string[] tabs = ["SETTINGS", "PROFILES", "PARTNERS", "CREDITS"];
        List<string> seen = [];
        // CREDITS is chosen twice, since a second click on an open tab must leave it on and not
        // switch it off.
        foreach (string tab in (string[])["PROFILES", "CREDITS", "CREDITS", "PARTNERS", "SETTINGS"])
        {
            Click($"{tab}_BTN");
            // All the tabs that are on are joined, so a tab left on by mistake would add a second
            // name and fail the comparison.
            string on = string.Join(" ", tabs.Where(each => World.Require($"{each}_BTN").Require<StateToggle>().StateName == "ON"));
            seen.Add($"{World.Require("BG_LAYER").Require("TITLE").Require<StateToggle>().StateName} {on}");
        }
        Assert.Equal(["PROFILES PROFILES", "CREDITS CREDITS", "CREDITS CREDITS", "PARTNERS PARTNERS", "SETTINGS SETTINGS"], seen);
    }

    [Theory]
    [InlineData("SETTINGS", "PROFILES_BTN", "ui_click_08")]
    [InlineData("SETTINGS", "MUSIC_FX/RIGHT", "ui_click_08")]
    [InlineData("SETTINGS", "BTN_TRICK_LIST", "ui_click_01")]
    [InlineData("SETTINGS", "BTN_BACK", "ui_skate_01")]
    [InlineData("PROFILES", "SLOT_1/TOGGLE", "ui_click_08")]
    [InlineData("PROFILES", "BTN_RENAME", "ui_click_01")]
    [InlineData("PROFILES", "BTN_ERASE", "ui_click_01")]
    [InlineData("PROFILES", "BTN_ERASE BTN_YES", "ui_click_01")]
    [InlineData("PROFILES", "BTN_RESET BTN_YES", "ui_click_01")]
    [InlineData("CREDITS", "LOGO_BAND_1", "ui_click_01")]
    public void EachControlOfTheOptionsMakesItsOwnSound(string tab, string controls, string heard)
    {
        EnterOptions();
        Click($"{tab}_BTN");
        // A space separates clicks made one after the other, as in "BTN_ERASE BTN_YES", and only
        // the sound of the last one is compared.
        foreach (string control in controls.Split(' '))
        {
            // Long enough for the sound before to have ended.
            StepSeconds(1f);
            // A slash leads from a row to a control within it, as in "MUSIC_FX/RIGHT"; a name
            // without one is looked up by itself.
            string[] path = control.Split('/');
            ClickAt(path.Length == 1 ? PlaceOf(control) : PointOf(World.Require(path[0]).Require(path[1])));
        }
        Assert.Equal(heard, LastSound);
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("PadEast")]
    public void TheBackKeyFirstClosesTheHelpOrTheQuestionOverTheOptionsAndThenLeavesForTheMenu(string back)
    {
        EnterOptions();
        Click("BTN_TRICK_LIST");
        StepSeconds(1f);
        Steer(back);
        StepSeconds(1f);
        // The page is gone and no scene is loading, so the one press closed the help without also
        // leaving the options.
        Assert.Equal((false, false), (IsShown("PAGES"), UIController.isLoading));

        Click("PROFILES_BTN");
        Click("BTN_ERASE");
        Press(Key.Escape);
        StepSeconds(1f);
        // The name is unchanged, which shows that the back key refused the question and did not
        // erase the profile.
        Assert.Equal((false, false, "PLAYER"), (Popups.isActive, UIController.isLoading, Profile.Name));

        // With nothing left open over the options, the same key now leaves them.
        Press(Key.Escape);
        Await(CONST.MAIN_MENU);
    }

    [Fact]
    public void APartnersPageOpensOnlyWhenThePlayerSaysYes()
    {
        EnterOptions();
        Click("PARTNERS_BTN");
        Click("LOGO_PARTNER_3");
        Click("BTN_NO");
        // Saying no leaves no link opened and no question up, so the link checked at the end can
        // come only from the second click.
        Assert.Equal(("", false), (Links.LastOpened, Popups.isActive));

        Click("LOGO_PARTNER_3");
        Click("BTN_YES");
        // The logos count from 1 and the codes from 0, so the third logo has the code at index 2.
        Assert.Equal($"{Settings.Current.Hosts.Maker}/rw1/partners/{Settings.Current.Links.PartnerCodes[2]}", Links.LastOpened);
    }

    [Theory]
    [InlineData("SETTINGS", "BTN_PRIVACY", "publisher/privacy")]
    [InlineData("SETTINGS", "BTN_TOS", "publisher/terms-of-service")]
    [InlineData("PARTNERS", "LOGO_KORVEL", "maker/rw1/partners/{maker}")]
    [InlineData("PARTNERS", "LOGO_PARTNER_1", "maker/rw1/partners/{partner1}")]
    [InlineData("PARTNERS", "LOGO_PARTNER_8", "maker/rw1/partners/{partner8}")]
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
        // The slash in "maker/" keeps the host's replacement away from the "{maker}" placeholder.
        // "maker/rw1/partners/{partner8}" becomes the maker's host, the same path and the code at
        // index 7.
        string expected = page.Replace("publisher", Settings.Current.Hosts.Publisher).Replace("maker/", Settings.Current.Hosts.Maker + "/")
            .Replace("{maker}", links.MakerCode).Replace("{band1}", links.BandPages[0]).Replace("{band2}", links.BandPages[1])
            .Replace("{partner1}", links.PartnerCodes[0]).Replace("{partner8}", links.PartnerCodes[7]);
        Assert.Equal(expected, Links.LastOpened);
    }

    [Fact]
    public void AnEmptySlotAsksForANameThatMustBeFreeAndCancellingGoesBackToTheSlotBefore()
    {
        // Index 1 is the second slot, so slots 3, 4 and 5 are free for the steps below.
        EnterOptions(() => PlayerProfileManager.CreateNewProfile("Ann", 1));
        Click("PROFILES_BTN");
        ChooseSlot(3);
        Assert.Equal((true, "EMPTY", "0%"), (IsShown("POPUP_SINGLE_INPUT"), ProfileDetail("1_NAME"), ProfileDetail("8_PROGRESS")));
        Click("BTN_CANCEL");
        // Cancelling puts Ann, at index 1, back in play, although slot 3 was the one selected.
        Assert.Equal((false, 1), (Popups.isActive, Profile.ProfileIndex));

        ChooseSlot(4);
        EnterName("Bob!");
        // The fourth slot is index 3, and the exclamation mark has been dropped from the name.
        Assert.Equal(("BOB", 3, "BOB"), (Profile.Name.ToUpperInvariant(), Profile.ProfileIndex, ProfileDetail("1_NAME")));

        ChooseSlot(5);
        EnterName("ann");
        Assert.True(IsShown("POPUP_SINGLE_INPUT"));
        // "ann" differs from Ann only in case and is refused, and the refusal leaves no half-made
        // profile behind in the fifth slot.
        Assert.Null(PlayerProfileManager.GetProfileAtIndex(4));
    }

    /// <remarks>Ann is in the third slot, and the second, fourth and fifth are free.</remarks>
    [Theory]
    [InlineData(2, "PLAYER")]
    [InlineData(4, "ANN")]
    [InlineData(5, "ANN")]
    public void CancellingTheNameForAFreeSlotGoesBackToTheNearestProfileAboveIt(int slot, string back)
    {
        // Creating Ann also puts her in play. Going back from slot 2 to PLAYER therefore shows
        // that the position decides and not the profile last used; from slot 5 the search passes
        // the empty slot 4 and stops at Ann in slot 3.
        EnterOptions(() => PlayerProfileManager.CreateNewProfile("Ann", 2));
        Click("PROFILES_BTN");
        ChooseSlot(slot);
        Click("BTN_CANCEL");
        // The expected index follows from the name: 2 for ANN and 0 for PLAYER.
        Assert.Equal((back, back == "ANN" ? 2 : 0), (ProfileDetail("1_NAME"), Profile.ProfileIndex));
    }

    [Fact]
    public void TheTabOpensOnTheProfileInPlayAndChoosingAnotherSlotPutsThatProfileInPlay()
    {
        EnterOptions(() => PlayerProfileManager.CreateNewProfile("Ann", 2));
        Click("PROFILES_BTN");
        Assert.Equal(
            ["PLAYER", "EMPTY", "ANN", "EMPTY", "EMPTY"],
            Enumerable.Range(1, 5).Select(slot => World.Require($"SLOT_{slot}").Require("TEXT_NORM").Require<TextSprite>().Text));
        // The tab opens on the third slot because the new profile is the one in play, not because
        // of its place in the list.
        Assert.Equal(("ANN", "SLOT_3"), (ProfileDetail("1_NAME"), ShownSlot()));

        ChooseSlot(1);
        Assert.Equal(("PLAYER", "SLOT_1", 0), (ProfileDetail("1_NAME"), ShownSlot(), Profile.ProfileIndex));

        // Only the chosen slot has a TEXT_HIGH to be found. Assert.Single fails when no slot or
        // more than one has it, and otherwise returns the name of that slot.
        static string ShownSlot() =>
            Assert.Single(Enumerable.Range(1, 5).Select(slot => $"SLOT_{slot}"), slot => World.Require(slot).Find("TEXT_HIGH") != null);
    }

    [Theory]
    [InlineData(false, "0/30", "0/3", "0/13", "0/23", "0%")]
    [InlineData(true, "30/30", "3/3", "13/13", "23/23", "100%")]
    public void TheDetailsCountWhatTheProfileHasOpenedOfEachKind(bool everything, params string[] shown)
    {
        EnterOptions(() =>
        {
            // Leaving early keeps the new profile as it is, which is the case where each count
            // starts at 0.
            if (!everything)
                return;
            UnlockController.UnlockAll(0);
            Profile.UnlockAllAchievement();
        });
        Click("PROFILES_BTN");
        // The expected texts follow the order of these names, so the two lists must be changed
        // together.
        Assert.Equal(
            shown, new[] { "4_ACHIEVEMENT", "5_LOCATION", "6_OUTFIT", "7_BOARD_TRUCK_WHEEL", "8_PROGRESS" }.Select(ProfileDetail));
    }

    [Fact]
    public void ErasingTheOnlyProfileInsistsOnANewOneInTheFirstSlot()
    {
        EnterOptions();
        Click("PROFILES_BTN");
        Click("BTN_ERASE");
        Click("BTN_YES");
        // The box has no cancel button here, since no profile is left to go back to.
        Assert.Equal((true, false), (IsShown("POPUP_SINGLE_INPUT"), IsShown("BTN_CANCEL")));
        EnterName("Zed");
        Assert.Equal(("ZED", 0, false), (Profile.Name.ToUpperInvariant(), Profile.ProfileIndex, Popups.isActive));
        Assert.Equal("ZED", ProfileDetail("1_NAME"));
    }

    [Fact]
    public void TheSelectedProfileIsRenamedAndResetAndItsDetailsFollow()
    {
        // The points are set before the screen opens, so that the details have something other
        // than 0 to show and, later, to lose.
        EnterOptions(() => (Profile.ExpPoint, Profile.CareerPTS) = (70, 1500));
        Click("PROFILES_BTN");
        Assert.Equal(("1500", "70"), (ProfileDetail("2_CAREER_TOTAL"), ProfileDetail("3_EXP_POINT")));

        Click("BTN_RENAME");
        EnterName("Empty");
        // The word for a free slot is refused on a rename too. The input box is still up, so the
        // next name can be entered without closing anything.
        Assert.True(IsShown("POPUP_SINGLE_INPUT"));
        EnterName("Max");
        Assert.Equal(("MAX", "MAX"), (Profile.Name.ToUpperInvariant(), ProfileDetail("1_NAME").ToUpperInvariant()));

        Click("BTN_RESET");
        Click("BTN_YES");
        // The profile and its detail are both read, since a reset that did not refresh the screen
        // would still show 1500.
        Assert.Equal((0, "0", false), (Profile.CareerPTS, ProfileDetail("2_CAREER_TOTAL"), Popups.isActive));
    }

    /// <summary>
    /// A row reads as start, direction and control reached, and "BTN_RESET Right BTN_RESET" means
    /// that the highlight stays put. The last two rows of each list step to the neighbouring tab
    /// and then move within it, so they have to stay at the end: after them the tab under test is
    /// no longer the one shown.
    /// </summary>
    [Theory]
    [InlineData(
        "SETTINGS", "BTN_BACK Right BTN_PRIVACY", "BTN_BACK Up BTN_TRICK_LIST", "SETTINGS_BTN Down MUSIC_FX/LEFT",
        "BTN_HOW_TO_PLAY Left BTN_BACK", "BTN_HOW_TO_PLAY Up TRUCKS_FX/LEFT", "BTN_HOW_TO_PLAY Down BTN_TRICK_LIST",
        "BTN_TRICK_LIST Left BTN_BACK", "BTN_TRICK_LIST Up BTN_HOW_TO_PLAY", "BTN_TRICK_LIST Down BTN_BACK",
        "STEERING/LEFT Right STEERING/RIGHT", "STEERING/LEFT Up SETTINGS_BTN", "STEERING/LEFT Down TRUCKS_FX/LEFT",
        "STEERING/RIGHT Left STEERING/LEFT", "STEERING/RIGHT Right MUSIC_FX/LEFT", "STEERING/RIGHT Up SETTINGS_BTN",
        "STEERING/RIGHT Down TRUCKS_FX/RIGHT", "TRUCKS_FX/LEFT Right TRUCKS_FX/RIGHT", "TRUCKS_FX/LEFT Up STEERING/LEFT",
        "TRUCKS_FX/LEFT Down BTN_HOW_TO_PLAY", "TRUCKS_FX/RIGHT Left TRUCKS_FX/LEFT",
        "TRUCKS_FX/RIGHT Right SOUND_FX/LEFT", "TRUCKS_FX/RIGHT Up STEERING/RIGHT",
        "TRUCKS_FX/RIGHT Down BTN_HOW_TO_PLAY", "MUSIC_FX/LEFT Left STEERING/RIGHT", "MUSIC_FX/LEFT Right MUSIC_FX/RIGHT",
        "MUSIC_FX/LEFT Up SETTINGS_BTN", "MUSIC_FX/LEFT Down SOUND_FX/LEFT", "MUSIC_FX/RIGHT Left MUSIC_FX/LEFT",
        "MUSIC_FX/RIGHT Up SETTINGS_BTN", "MUSIC_FX/RIGHT Down SOUND_FX/RIGHT", "SOUND_FX/LEFT Left TRUCKS_FX/RIGHT",
        "SOUND_FX/LEFT Right SOUND_FX/RIGHT", "SOUND_FX/LEFT Up MUSIC_FX/LEFT", "SOUND_FX/LEFT Down COMMENTS/LEFT",
        "SOUND_FX/RIGHT Left SOUND_FX/LEFT", "SOUND_FX/RIGHT Up MUSIC_FX/RIGHT", "SOUND_FX/RIGHT Down COMMENTS/RIGHT",
        "COMMENTS/LEFT Left TRUCKS_FX/RIGHT", "COMMENTS/LEFT Right COMMENTS/RIGHT", "COMMENTS/LEFT Up SOUND_FX/LEFT",
        "COMMENTS/LEFT Down BTN_BACK", "COMMENTS/RIGHT Left COMMENTS/LEFT", "COMMENTS/RIGHT Up SOUND_FX/RIGHT",
        "COMMENTS/RIGHT Down BTN_BACK", "BTN_PRIVACY Left BTN_BACK", "BTN_PRIVACY Right BTN_TOS",
        "BTN_PRIVACY Up COMMENTS/LEFT", "BTN_TOS Left BTN_PRIVACY", "BTN_TOS Up COMMENTS/RIGHT",
        "SETTINGS_BTN Right PROFILES_BTN", "SLOT_1/TOGGLE Up PROFILES_BTN")]
    [InlineData(
        "PROFILES", "PROFILES_BTN Down SLOT_1/TOGGLE", "SLOT_1/TOGGLE Left BTN_BACK", "SLOT_1/TOGGLE Right BTN_RESET",
        "SLOT_1/TOGGLE Up PROFILES_BTN", "SLOT_1/TOGGLE Down SLOT_2/TOGGLE", "SLOT_2/TOGGLE Up SLOT_1/TOGGLE",
        "SLOT_2/TOGGLE Down SLOT_3/TOGGLE", "SLOT_3/TOGGLE Down SLOT_4/TOGGLE", "SLOT_4/TOGGLE Down SLOT_5/TOGGLE",
        "SLOT_5/TOGGLE Down BTN_RENAME", "BTN_RESET Left BTN_ERASE", "BTN_RESET Right BTN_RESET",
        "BTN_RESET Up PROFILES_BTN", "BTN_RESET Down BTN_BACK", "BTN_ERASE Left BTN_RENAME", "BTN_ERASE Right BTN_RESET",
        "BTN_ERASE Up SLOT_5/TOGGLE", "BTN_ERASE Down BTN_BACK", "BTN_RENAME Left BTN_BACK", "BTN_RENAME Right BTN_ERASE",
        "BTN_RENAME Up SLOT_5/TOGGLE", "BTN_RENAME Down BTN_BACK", "BTN_BACK Up BTN_RENAME",
        "PROFILES_BTN Left SETTINGS_BTN", "BTN_TRICK_LIST Up BTN_HOW_TO_PLAY")]
    [InlineData(
        "PARTNERS", "PARTNERS_BTN Down BTN_BACK", "BTN_BACK Up LOGO_PARTNER_6", "LOGO_PARTNER_1 Left BTN_BACK",
        "LOGO_PARTNER_1 Right LOGO_PARTNER_2", "LOGO_PARTNER_1 Up PARTNERS_BTN", "LOGO_PARTNER_1 Down LOGO_PARTNER_3",
        "LOGO_PARTNER_2 Left LOGO_PARTNER_1", "LOGO_PARTNER_2 Up PARTNERS_BTN", "LOGO_PARTNER_2 Down LOGO_PARTNER_4",
        "LOGO_PARTNER_3 Left BTN_BACK", "LOGO_PARTNER_3 Right LOGO_PARTNER_4", "LOGO_PARTNER_3 Up LOGO_PARTNER_1",
        "LOGO_PARTNER_3 Down LOGO_PARTNER_6", "LOGO_PARTNER_4 Left LOGO_PARTNER_3", "LOGO_PARTNER_4 Right LOGO_PARTNER_5",
        "LOGO_PARTNER_4 Up LOGO_PARTNER_2", "LOGO_PARTNER_4 Down LOGO_PARTNER_7", "LOGO_PARTNER_5 Left LOGO_PARTNER_4",
        "LOGO_PARTNER_5 Down LOGO_PARTNER_8", "LOGO_PARTNER_6 Left BTN_BACK", "LOGO_PARTNER_6 Right LOGO_PARTNER_7",
        "LOGO_PARTNER_6 Up LOGO_PARTNER_3", "LOGO_PARTNER_6 Down BTN_BACK", "LOGO_PARTNER_7 Left LOGO_PARTNER_6",
        "LOGO_PARTNER_7 Right LOGO_PARTNER_8", "LOGO_PARTNER_7 Up LOGO_PARTNER_4", "LOGO_PARTNER_7 Down BTN_BACK",
        "LOGO_PARTNER_8 Left LOGO_PARTNER_7", "LOGO_PARTNER_8 Up LOGO_PARTNER_5", "LOGO_PARTNER_8 Down BTN_BACK",
        "PARTNERS_BTN Right CREDITS_BTN", "LOGO_BAND_1 Down LOGO_BAND_2")]
    [InlineData(
        "CREDITS", "CREDITS_BTN Down BTN_BACK", "BTN_BACK Up LOGO_BAND_2", "LOGO_BAND_1 Left BTN_BACK",
        "LOGO_BAND_1 Up CREDITS_BTN", "LOGO_BAND_1 Down LOGO_BAND_2", "LOGO_BAND_2 Left BTN_BACK",
        "LOGO_BAND_2 Up LOGO_BAND_1", "LOGO_BAND_2 Down BTN_BACK", "CREDITS_BTN Left PARTNERS_BTN",
        "LOGO_PARTNER_5 Left LOGO_PARTNER_4")]
    public void EachDirectionFromEachControlOfEachTabLeadsToItsNeighbour(string tab, params string[] rows)
    {
        EnterOptions();
        Click($"{tab}_BTN");
        // The tab gets a second to settle before the highlight is moved about on it.
        StepSeconds(1f);
        Assert.Equal(rows, Navigate(rows));
    }

    [Fact]
    public void OkOnAHighlightedEmptySlotAsksForANameAsATapDoes()
    {
        EnterOptions();
        Click("PROFILES_BTN");
        StepSeconds(1f);
        // Used here only to bring the highlight to the second slot, which is empty because a new
        // game has just the one profile.
        Navigate("SLOT_1/TOGGLE Down SLOT_2/TOGGLE");
        Press(Key.Enter);
        Assert.True(IsShown("POPUP_SINGLE_INPUT"));
    }

    [Theory]
    [InlineData("BTN_TRICK_LIST", "tap", "TRICK_LIST_827")]
    [InlineData("BTN_TRICK_LIST", "Enter", "TRICK_LIST_827_GAMEPAD")]
    [InlineData("BTN_TRICK_LIST", "South", "TRICK_LIST_827_GAMEPAD")]
    [InlineData("BTN_HOW_TO_PLAY", "tap", "TUTORIAL_827")]
    [InlineData("BTN_HOW_TO_PLAY", "Enter", "TUTORIAL_827_GAMEPAD")]
    public void TheHelpPagesAreTheOnesForTouchOrForKeysAndPadsAsTheyWereOpenedAndKeysFindTheirNextArrowLit(string button, string how, string shown)
    {
        EnterOptions();
        if (how == "tap")
        {
            Click(button);
        }
        else
        {
            // The button is reached by a move from its neighbour, because a click would count as a
            // tap and open the pages for touch. The trick list is reached with the pad and the
            // other page with a key.
            Navigate(button == "BTN_TRICK_LIST" ? "BTN_HOW_TO_PLAY PadDown BTN_TRICK_LIST" : "BTN_TRICK_LIST Up BTN_HOW_TO_PLAY");
            if (how == "South")
            {
                // Pressed and let go before a step runs, so the press has to count even though the
                // button is up again by the next frame.
                Inputs.Feed.SetButton(GamepadButton.South, down: true);
                Inputs.Feed.SetButton(GamepadButton.South, down: false);
                Step(4);
            }
            else
            {
                Press(Key.Enter);
            }
        }
        StepSeconds(1f);
        // Both sets have a node named PAGES, and the name of its parent tells which set was
        // opened.
        Assert.Equal(shown, World.Require("PAGES").Parent?.Name);
        // After a tap nothing is lit; a player on keys or a pad needs a highlight to start from
        // and finds it on the next arrow.
        Assert.Equal(how == "tap" ? "" : "BTN_NEXT_ARROW", Lit());
    }

    [Fact]
    public void OnATelevisionTheKeysPassOverTheSteeringRowAndThePartnersLogos()
    {
        UseSettings("""{ "device": { "tvBox": true } }""");
        EnterOptions();
        // The order matters, because the rows walk along the tabs: the last one starts from
        // BTN_BACK on the partners tab and goes up to the tab's button, with no logo between.
        // Likewise Up from the trucks row goes straight to the settings tab.
        string[] rows =
        [
            "TRUCKS_FX/RIGHT Right MUSIC_FX/LEFT", "TRUCKS_FX/LEFT Up SETTINGS_BTN", "MUSIC_FX/LEFT Left TRUCKS_FX/RIGHT",
            "SETTINGS_BTN Right PROFILES_BTN", "PROFILES_BTN Right PARTNERS_BTN", "BTN_BACK Up PARTNERS_BTN",
        ];
        Assert.Equal(rows, Navigate(rows));
    }

    [Fact]
    public void EachDirectionFromEachButtonOfTheTrickListOverTheOptionsLeadsToItsNeighbourAndTheOptionsLightOnlyOnceItCloses()
    {
        EnterOptions();
        Click("BTN_TRICK_LIST");
        StepSeconds(1f);
        string[] rows =
        [
            "BTN_NEXT_ARROW Left BTN_PREV_ARROW", "BTN_NEXT_ARROW Up BTN_CLOSE", "BTN_PREV_ARROW Right BTN_NEXT_ARROW",
            "BTN_PREV_ARROW Up BTN_CLOSE", "BTN_CLOSE Down BTN_NEXT_ARROW",
        ];
        // The overlay is passed as a method for finding it, not as an object already found, and
        // the rows are then tried on it instead of on the options beneath.
        Assert.Equal(rows, NavigateOn(World.Require<HelpOverlay>, rows));
        Press(Key.Escape);
        // Once the overlay is closed, the highlight is back on a control of the options.
        Assert.Equal("BTN_BACK", Lit());
    }

    /// <remarks>The played save has the music and the sound LOW, the commentary OFF, TILT steering and HIGH trucks.</remarks>
    [Fact]
    public void SettingsStepTwiceFromWhatAPlayerSetBeforeAndReadTheSameAfterARestart()
    {
        EnterOptionsOnPlayedSave();
        // Two steps each show that the second starts from the first: music goes from LOW over
        // MEDIUM to HIGH, sound from LOW over OFF round to MAX, and trucks from HIGH past the top
        // to LOWEST. The commentary flips twice and ends OFF as it began.
        foreach ((string row, string control) in new[]
        {
            ("MUSIC_FX", "RIGHT"), ("MUSIC_FX", "RIGHT"), ("SOUND_FX", "LEFT"), ("SOUND_FX", "LEFT"), ("COMMENTS", "TOGGLE"),
            ("COMMENTS", "TOGGLE"), ("STEERING", "LEFT"), ("TRUCKS_FX", "RIGHT"), ("TRUCKS_FX", "RIGHT"),
        })
        {
            ClickAt(PointOf(World.Require(row).Require(control)));
        }
        string[] stepped = ["HIGH", "MAX", "OFF", "STICK", "LOWEST"];
        Assert.Equal(stepped, Rows.Select(SettingShown));

        Restart();
        Launch();
        // A popup is up after this launch and has to be closed before the options can be opened.
        Click("BTN_CLOSE");
        OpenOptions();
        // After a restart the texts can come only from what was stored, not from what the screen
        // still remembered.
        Assert.Equal(stepped, Rows.Select(SettingShown));
    }

    /// <remarks>BOB is in the first slot and Zoe in the third; a name that differs from one taken only in case is taken too.</remarks>
    [Fact]
    public void AProfileRenamedTwiceKeepsTheLastNameThroughARestartAndTheOthersKeepTheirs()
    {
        EnterOptionsOnPlayedSave();
        Click("PROFILES_BTN");
        // The second rename acts on a profile that has already been renamed, and the first new
        // name must leave no trace.
        foreach (string name in (string[])["Rob", "Max"])
        {
            Click("BTN_RENAME");
            EnterName(name);
        }
        ChooseSlot(4);
        EnterName("zoe");
        Assert.True(IsShown("POPUP_SINGLE_INPUT"), "a new profile may not take Zoe's name");
        // The refused box is still open and would be in the way of choosing the next slot.
        Click("BTN_CANCEL");
        ChooseSlot(3);
        // These are Zoe's own figures, which show that renaming the first profile did not touch
        // hers.
        Assert.Equal(
            ("ZOE", "0", "100", "0/30"),
            (ProfileDetail("1_NAME"), ProfileDetail("2_CAREER_TOTAL"), ProfileDetail("3_EXP_POINT"), ProfileDetail("4_ACHIEVEMENT")));

        Restart();
        Launch();
        Click("BTN_CLOSE");
        OpenOptions();
        Click("PROFILES_BTN");
        // Each slot is checked, so a rename that had made a further profile or left "Rob" behind
        // would be seen.
        Assert.Equal(
            ["MAX", "EMPTY", "ZOE", "EMPTY", "EMPTY"],
            Enumerable.Range(1, 5).Select(slot => World.Require($"SLOT_{slot}").Require("TEXT_NORM").Require<TextSprite>().Text));
        ChooseSlot(1);
        // The career total and the achievements are those of the played save: a rename changes the
        // name and keeps the progress.
        Assert.Equal(("MAX", "12154", "15/30"), (ProfileDetail("1_NAME"), ProfileDetail("2_CAREER_TOTAL"), ProfileDetail("4_ACHIEVEMENT")));
    }

    /// <remarks>A reset starts BOB again as a new player of that name, and leaves Zoe, the settings and the scores alone.</remarks>
    [Fact]
    public void ResettingAPlayedProfileLeavesItAsANewOneAndEverythingElseAsItWas()
    {
        EnterOptionsOnPlayedSave();
        PlayerProfile zoe = PlayerProfileManager.GetProfileAtIndex(2)!;
        // Her state is taken down as text before the reset. Comparing the object with itself
        // afterwards would hold whatever had happened to it.
        string zoeBefore = SaveTests.Describe(zoe);
        Click("PROFILES_BTN");
        Click("BTN_RESET");
        Click("BTN_YES");

        // The whole description is compared with that of a new profile named BOB, so a value the
        // reset forgot would show up, even one that has no place on the screen.
        Assert.Equal(SaveTests.NewProfile("BOB"), SaveTests.Describe(Profile));
        Assert.Equal(zoeBefore, SaveTests.Describe(zoe));
        // A new profile starts with 100 points and not 0, so the reset has to set that value and
        // not merely clear it.
        Assert.Equal(("0", "100", "0%"), (ProfileDetail("2_CAREER_TOTAL"), ProfileDetail("3_EXP_POINT"), ProfileDetail("8_PROGRESS")));
        Click("SETTINGS_BTN");
        Assert.Equal(["LOW", "LOW", "OFF", "TILT", "HIGH"], Rows.Select(SettingShown));
        // The local career scores are kept apart from the profile and outlast its reset.
        Assert.Equal(3, SkatingScore.GetLocalCareer().Count);
    }

    /// <summary>
    /// Used where a test needs progress made earlier, with two profiles and settings away from
    /// their defaults, which a new game could not offer.
    /// </summary>
    private void EnterOptionsOnPlayedSave()
    {
        LaunchOnPlayedSave();
        OpenOptions();
    }

    /// <summary>
    /// Takes the number as the screen counts it, from 1. TOGGLE is looked up inside the slot
    /// because each slot has one of its own.
    /// </summary>
    private static void ChooseSlot(int number) => ClickAt(PointOf(World.Require($"SLOT_{number}").Require("TOGGLE")));

    /// <summary>
    /// Without an action the screen opens on the state of a new game. Whatever the screen reads on
    /// opening has to be set up in the action, since a change made later would come after that
    /// reading.
    /// </summary>
    private static void EnterOptions(Action? prepare = null) => Enter(CONST.OPTION_MENU, prepare);
}
