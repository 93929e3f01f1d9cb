/*
 * Tests player profiles kept in numbered slots of the persistent store: creating, choosing,
 * resetting and erasing them, what they unlock, and what survives a restart. The constructor
 * brings up the profile manager and the globals over the game's real content, and each test then
 * works through the static PlayerProfileManager functions. Creating a profile also makes it the
 * current one, so the order of creation decides whom Current refers to. Play fills a profile with
 * progress and AssertIsNew checks that none is left, and several tests combine the two. Some tests
 * read or write the store's keys directly, because saved games depend on those names.
 */
using Skate.Content;
using Skate.Content.Services;
using Skate.Game;
using Skate.Platform;
using static Skate.Game.PlayerProfileManager;

namespace Skate.Tests.Game.GameData;

public sealed class ProfileTests : EngineTest
{
    public ProfileTests() : base(GameContent.CreateCatalog()) => StartUp();

    /// <summary>
    /// Looked up on each use, so it follows a deletion or a restart, where a profile held in a
    /// variable would not. It must not be used while no profile is left.
    /// </summary>
    private static PlayerProfile Current => GetCurrentProfile()!;

    [Fact]
    public void ANewProfileHasTheStartingKit()
    {
        CreateNewProfile("ann", 2);

        // The slot number is the suffix of the key, and a new profile's name is stored in
        // capitals.
        Assert.Equal("ANN", Store.GetString("HP_Unique_Profile2"));
        AssertIsNew(Current, "ANN");
    }

    [Fact]
    public void WhatWasPlayedSurvivesARestartUnderItsEstablishedKeys()
    {
        Play(CreateNewProfile("ann", 2)!);
        // The restart ends the session that wrote the data. StartUp has to follow it because the
        // manager must be placed again, so what is read next comes from the store.
        Restart();
        StartUp();

        // After the name come the choices made in Play; the 2, for instance, is the board index.
        Assert.Equal("ANN,3,1,2,1,3,1,1", Current.GetLMPlayerData());
        Assert.Equal((350, 4200, StanceType.Goofy), (Current.ExpPoint, Current.CareerPTS, Current.StanceState));
        Assert.Equal([false, true, false, false, false], Current.GetAchievementList(1));
        Assert.Equal((1, 9), (Current.TotalPickedItem(), Current.Progress));
        string[] flags =
        [
            "KEY_CHARACTER_OUTFIT32", "2_P4_Rire", "2_Outfit4B",
            "2_1_Achievement_Secret_Area", "KEY_PICKED_ITEM_2_1_pickup_0004_mesh", "KEY_PROFILE_CONGRATS2",
            "KEY_DAILY_REWARDS_POPUP",
        ];
        // The keys are spelled out instead of built from constants, because a renamed key would
        // orphan existing saves. Most carry the slot number 2 at the front or the end; the daily
        // reward key has none and is shared by the slots.
        Assert.All(flags, key => Assert.Equal(1, Store.GetInt(key)));
        Assert.Equal(3, Store.GetInt("HP_Player_Character_Id2"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ResettingOrErasingClearsOneSlotAndNoOther(bool erase)
    {
        // Bob is played first so that Ann, made last, is the current profile. Both have the same
        // progress, so anything cleared in the wrong slot changes Bob's figures.
        Play(CreateNewProfile("bob", 3)!);
        Play(CreateNewProfile("ann", 2)!);
        Current.UnlockCharacter(7);

        if (erase)
        {
            DeleteProfileAtIndex(2);
            Assert.Null(GetProfileAtIndex(2));
            // Using the same slot and name again would bring any key the deletion missed back to
            // light in AssertIsNew.
            CreateNewProfile("ann", 2);
        }
        else
        {
            Current.ResetProfile();
        }

        AssertIsNew(Current, "ANN");
        PlayerProfile other = GetProfileAtIndex(3)!;
        Assert.Equal(("BOB,3,1,2,1,3,1,1", 350, 9), (other.GetLMPlayerData(), other.ExpPoint, other.Progress));
    }

    [Fact]
    public void ErasingTheCurrentProfileMovesToTheFirstThatIsLeft()
    {
        // The slots are filled out of order, so "first" is shown to mean the lowest number and not
        // the oldest profile. Slot 0 is made last and is therefore current.
        foreach (int slot in new[] { 4, 2, 3, 0 })
            CreateNewProfile($"skater{slot}", slot);

        // The result is true when no profile is left, not when a deletion succeeded. Removing slot
        // 3 leaves 0 current, removing 0 moves on to 2, and the last removal returns true.
        Assert.False(DeleteProfileAtIndex(3));
        Assert.Equal(0, Current.ProfileIndex);
        Assert.False(DeleteProfileAtIndex(0));
        Assert.Equal(2, Current.ProfileIndex);
        Assert.False(DeleteProfileAtIndex(4));
        Assert.True(DeleteProfileAtIndex(2));
        Assert.Null(GetCurrentProfile());
    }

    [Fact]
    public void ErasingAnotherProfileKeepsTheCurrentOne()
    {
        foreach (int slot in new[] { 0, 1, 3 })
            CreateNewProfile($"skater{slot}", slot);

        Assert.False(DeleteProfileAtIndex(1));
        // Slot 3 was made last and stays current, although slot 0 is the lowest that remains.
        Assert.Equal(3, Current.ProfileIndex);
    }

    /// <summary>
    /// The first three are refused whoever has played, and the fourth because it matches the
    /// existing name when case is ignored. Slot 0 is free, so the name alone is the reason, and a
    /// refusal leaves the current profile as it was.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("empty")]
    [InlineData("Name")]
    [InlineData("aNN")]
    public void ReservedAndTakenNamesAreRefused(string name)
    {
        CreateNewProfile("ann", 3);

        Assert.Null(CreateNewProfile(name, 0));
        Assert.Equal(3, Current.ProfileIndex);
    }

    [Fact]
    public void PointsEditedByHandReadZeroAndAreReportedOnce()
    {
        CreateNewProfile("ann", 0)!.CareerPTS = 700;
        // The store is opened on the same data folder between two sessions and changed without
        // going through the profile, so the figure no longer agrees with the hash kept for it.
        Restart(whileClosed: () =>
        {
            Runtime.Start(Catalog, DataFolder, seed: 1);
            Store.SetInt("KEY_PLAYER_EXP_POINT0", 5000);
            Runtime.Stop();
        });

        // Reading the points twice shows that the report is not repeated. The career points, which
        // have a check of their own, keep their 700.
        Assert.Equal((0, 0, 700), (Current.ExpPoint, Current.ExpPoint, Current.CareerPTS));
        Assert.Single(Logged, entry => entry.Message == "Exp PTS Cheat!");
    }

    [Fact]
    public void PointsCopiedFromAnotherSlotWithTheirHashReadZero()
    {
        CreateNewProfile("rich", 0)!.CareerPTS = 9000;
        CreateNewProfile("poor", 1);
        Store.SetInt("KEY_PLAYER_CAREER_POINT1", 9000);
        // The hash is copied along with the figure and still does not fit, so it must depend on
        // the slot as well as the number. The 100 is a new profile's starting experience, which
        // was not touched.
        Store.SetString("HK_CAREER_PTS_STUFF1", Store.GetString("HK_CAREER_PTS_STUFF0"));

        Assert.Equal((0, 100), (Current.CareerPTS, Current.ExpPoint));
    }

    [Fact]
    public void ANameReadsInCapitalsAndIsStoredAsTyped()
    {
        PlayerProfile ann = CreateNewProfile("ann", 0)!;
        // The setter stores the text as given and the getter capitalises it, so the two sides
        // differ.
        ann.Name = "Ann Lee";
        Assert.Equal(("ANN LEE", "Ann Lee"), (ann.Name, Store.GetString("HP_Unique_Profile0")));
    }

    /// <remarks>Nothing in the game sets a health yet; this is the rule for a caller that does.</remarks>
    [Fact]
    public void AHealthSetAboveTheFullHundredStaysAtAHundredAndOneBelowItIsKept()
    {
        PlayerProfile ann = CreateNewProfile("ann", 0)!;
        ann.Health = 150;
        // Read before the next assignment, or the clamped value would be lost.
        int kept = ann.Health;
        ann.Health = 40;
        Assert.Equal((100, 40), (kept, ann.Health));
    }

    [Fact]
    public void TheRewardNoticeShownOrDueAgainInOneSlotIsSoInEvery()
    {
        PlayerProfile ann = CreateNewProfile("ann", 0)!;
        PlayerProfile bob = CreateNewProfile("bob", 1)!;
        // Set through one profile and read through the other, then cleared the other way round,
        // because the flag is stored once for all slots.
        ann.HasShownRewardAvailablePopup = true;
        bool shown = bob.HasShownRewardAvailablePopup;
        bob.HasShownRewardAvailablePopup = false;

        Assert.Equal((true, false), (shown, ann.HasShownRewardAvailablePopup));
    }

    [Fact]
    public void EachChoiceReachesTheAnalyticsUnderItsOwnEventWithTheNameOfWhatWasChosen()
    {
        // The services must be placed and stepped before the first choice, so that the journal is
        // there to receive it.
        StartupServices.Place();
        Step(3);
        PlayerProfile ann = CreateNewProfile("ann", 0)!;
        (ann.CharacterProfileID, ann.BoardIndex, ann.TruckIndex, ann.WheelIndex, ann.LevelIndex) = (3, 2, 1, 3, 1);
        ann.SetOutFitByCharacter(3, 1);
        ann.SetShoeByCharacter(3, 1);

        // The journal is compared line by line, so the order is that of the assignments above: the
        // tuple from left to right, then outfit and shoe.
        Assert.Equal(
            [
                $"CharacterSelect CharacterName {PLAYER_CONST.GetCharacterTitle(3)}",
                $"BoardSelect BoardName {EN_LANG.BOARD_TITLE[2]}", $"TrucksSelect TruckName {EN_LANG.TRUCK_TITLE[1]}",
                $"WheelSelect WheelName {EN_LANG.WHEEL_TITLE[3]}", $"LocationSelect LocationName {EN_LANG.LEVEL_TITLE[1]}",
                $"OutfitSelect OutfitName {PLAYER_CONST.GetOutfitTitle(3, 1)}",
                $"ShoesSelect ShoeName {PLAYER_CONST.GetShoeTitle(3, 1)}",
            ],
            File.ReadAllLines(Path.Combine(DataFolder, AnalyticsJournal.FileName)).Select(Choice));

        static string Choice(string line)
        {
            using var entry = System.Text.Json.JsonDocument.Parse(line);
            // Single throws unless the event carries exactly one parameter.
            System.Text.Json.JsonProperty chosen = entry.RootElement.GetProperty("parameters").EnumerateObject().Single();
            return $"{entry.RootElement.GetProperty("name").GetString()} {chosen.Name} {chosen.Value.GetString()}";
        }
    }

    [Fact]
    public void GoalsCountOnEveryTrackAndTheWheelsStopAtWhatCompletionNeeds()
    {
        PlayerProfile profile = CreateNewProfile("ann", 0)!;
        profile.LevelIndex = 5;
        // The call returns 0 on this track, yet the goal is recorded: the total below counts it as
        // 1.
        Assert.Equal(0, profile.UnlockAchievement(UnlockKey.Achievement_All_Item));
        UnlockController.UnlockAll(0);

        // With everything unlocked the wheel total still reads 8, although the catalogue goes up
        // to a twelfth set.
        Assert.Equal((1, 8), (profile.GetTotalAchievement(), profile.TotalUnlockedWheel()));
    }

    [Fact]
    public void EverySkaterIsDressedInAModelOfTheirOwnFromTheGamesContent()
    {
        (string Model, string Outfit)[] dressed = Array.ConvertAll(CharacterProfile.ALL_PROFILES, skater =>
        {
            Node model = skater.GetCharacterModel(0, 0, 0, 0, 0, StanceType.Regular, CONST.GetCharLMPath(0), diffFast: false);
            return (model.Name, skater.outfitMat!.Texture!.Name);
        });

        // Counting distinct names catches two skaters sharing a model or an outfit texture, for
        // example through a copied index. The empty error list shows that loading and dressing
        // logged no complaint.
        Assert.Equal(
            (PLAYER_CONST.TOTAL_CHAR, PLAYER_CONST.TOTAL_CHAR),
            (dressed.DistinctBy(each => each.Model).Count(), dressed.DistinctBy(each => each.Outfit).Count()));
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void ASecondManagerRemovesItselfAndTheFirstOutlivesItsScene()
    {
        Node second = new("second");
        second.Add<PlayerProfileManager>();
        // A step has to pass before the second manager's node is gone, and OrNull makes a
        // destroyed node read as null.
        Step();
        Assert.True(second.OrNull() is null);

        Catalog.AddScene("next", () => new Node());
        Scenes.Load("next");
        Step(2);
        // The controller can still be found after the scene changed, so the first manager was not
        // unloaded with it.
        Assert.NotNull(UnlockController.GetInstance());
    }

    [Theory]
    [InlineData(1_234_567, 999_999)]
    [InlineData(-5, 0)]
    public void ExpStaysInRange(int given, int stored)
    {
        CreateNewProfile("ann", 0)!.ExpPoint = given;

        Assert.Equal(stored, Current.ExpPoint);
    }

    [Fact]
    public void UpgradesReachTheRatingsOfTheNextHandle()
    {
        PlayerProfile before = CreateNewProfile("ann", 0)!;
        before.UpgradeCharacterSpeed(0, 10f);
        before.UpgradeCharacterBalance(0, 10f);
        before.UpgradeCharacterSpin(0, 250f);
        // This goes to skater 1, whom a new profile is not playing, so it must not show in the
        // ollie rating below.
        before.UpgradeCharacterOllie(1, 50f);
        before.UpgradeCharacterOllie(0, 5f);

        // A handle keeps the ratings it was made with: the old one still reads 2.075, while a
        // fresh lookup reads the upgraded 2.125. The spin upgrade of 250 is capped, ending at 120
        // percent.
        Assert.Equal(2.075f, before.Speed, 0.0001f);
        Assert.Equal(2.125f, Current.Speed, 0.0001f);
        Assert.Equal(2.78f, Current.Balance, 0.0001f);
        Assert.Equal((120f, 40f), (Current.SpinPercentage, Current.OlliePercentage));
    }

    [Theory]
    [InlineData(2, new[] { 1, 2, 2 })]
    [InlineData(3, new[] { 0, 0, 0 })]
    public void GoalsAreCountedOnlyOnTracksThatOpenAnother(int track, int[] counts)
    {
        CreateNewProfile("ann", 0)!.LevelIndex = track;
        UnlockKey[] met = [UnlockKey.Achievement_MinScore, UnlockKey.Achievement_MinCombo, UnlockKey.Achievement_MinCombo];

        // The goals are met in order, and repeating the combo goal adds nothing: 1, 2, 2. On track
        // 3 the same calls return 0, but the total still becomes 2.
        Assert.Equal(counts, Array.ConvertAll(met, Current.UnlockAchievement));
        Assert.Equal(2, Current.GetTotalAchievement());
    }

    [Fact]
    public void CompletionNeedsEverythingButOneWheelSetAndCongratulatesOnce()
    {
        PlayerProfile profile = CreateNewProfile("ann", 0)!;
        UnlockController.UnlockAll(0);
        profile.UnlockAllAchievement();
        // Two items are taken away to tell them apart. With both locked progress is 99, and giving
        // back the board makes it 100 while the wheel set stays locked.
        UnlockController.LockItem(0, UnlockKey.Wheels12);
        UnlockController.LockItem(0, UnlockKey.Board13);
        Assert.Equal((99, false), (profile.Progress, profile.CanShowCongrats()));

        profile.UnlockBoard(UnlockKey.Board13);
        Assert.Equal((100, true), (profile.Progress, profile.CanShowCongrats()));

        // Progress is still 100, so it is the stored mark that stops a second congratulation.
        profile.MarkCongrats();
        Assert.False(profile.CanShowCongrats());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGoalReachesTheGameServiceUnderItsOwnIdOnceSignedIn(bool signedIn)
    {
        StartupServices.Place();
        // The plugins are set up by a routine, so steps are needed before signing in, and more
        // afterwards for the login to be answered.
        PluginController.INSTANCE.StartRoutine(PluginController.INSTANCE.Initalize());
        Step(3);
        if (signedIn)
            KQPlugins.Instance.GameNetwork.Login();
        Step(3);

        CreateNewProfile("ann", 0)!.LevelIndex = 3;
        int refused = 0;
        Action refuse = () => refused++;
        // The event is static and would outlive the test, so the handler is removed in the finally
        // block even when an assertion or call fails.
        KQGameNetwork.OnNotAuthenticatedEvent += refuse;
        try
        {
            Current.UnlockAchievement(UnlockKey.Achievement_Sp_Trick);
            Step(2);
        }
        finally
        {
            KQGameNetwork.OnNotAuthenticatedEvent -= refuse;
        }

        // Unlocking while signed out must pass quietly, without raising the event that reports a
        // missing login.
        Assert.Equal(0, refused);
        Assert.Equal(signedIn ? ["junkyard_trick"] : [], GameServiceClient.Active?.Records.Unlocked ?? []);
        // The service's report of success also lands in the error log, so one entry is expected
        // when signed in.
        Assert.Equal(signedIn ? ["ReportAchievements:True"] : [], TakeErrors());
        // Analytics does not depend on the login: both cases leave the same two lines, first the
        // choice of track 3 and then the goal.
        Assert.Collection(File.ReadAllLines(Path.Combine(DataFolder, AnalyticsJournal.FileName)),
            line => Assert.Matches("LocationSelect.*LocationName.*Junkyard", line),
            line => Assert.Matches("AchievementCompletion.*Junkyard.*Special_Trick", line));
    }

    [Fact]
    public void DefaultSettingsAreWrittenOnTheFirstStartOnly()
    {
        // The constructor has already started the game once. Another manager in the same session
        // must not raise the run count.
        new Node().Add<PlayerProfileManager>();
        Assert.Equal((1, 2), (CONST.APP_RUN_COUNT, Store.GetInt(CONST.KEY_MUSIC_LEVEL)));
        string[] keys =
        [
            CONST.KEY_UI_LAYOUT, CONST.KEY_UI_OPACITY, CONST.KEY_UI_PLAYING_HAND, CONST.KEY_STICK_LOCK, CONST.KEY_SOUND_LEVEL,
            CONST.KEY_COMMENTARY, CONST.KEY_AUTO_SUBMIT, CONST.KEY_LB_DEFAULT, CONST.KEY_STEERING_MODE, CONST.KEY_TRUCKS_TYPE,
            CONST.KEY_INTERNET_PERMISSION,
        ];
        // The fallback of -1 separates a default of 0 that was written from a key that is missing.
        Assert.Equal([0, 1, 0, 0, 2, 1, 1, 1, 0, 2, 0], keys.Select(key => Store.GetInt(key, -1)));

        // Music starts at 2, so a 0 that survives the restart shows that later starts leave a
        // player's own setting alone, while the run count goes up.
        Store.SetInt(CONST.KEY_MUSIC_LEVEL, 0);
        Restart();
        StartUp();
        Assert.Equal((2, 0), (CONST.APP_RUN_COUNT, Store.GetInt(CONST.KEY_MUSIC_LEVEL)));
    }

    /// <summary>
    /// Stands for one start of the game. Each Restart needs it again before settings or the manager
    /// are used.
    /// </summary>
    private static void StartUp()
    {
        new Node().Add<PlayerProfileManager>();
        CONST.InitGlobal();
    }

    /// <summary>
    /// Gives a profile some of everything that is saved, mostly values that differ from the
    /// starting kit, so that a lost or uncleared key shows. Board3 and Wheels4 are the items with
    /// indexes 2 and 3, since keys count from 1.
    /// </summary>
    private static void Play(PlayerProfile profile)
    {
        profile.UnlockCharacter(3);
        profile.UnlockOutfit(3, 1);
        profile.UnlockBoard(UnlockKey.Board3);
        profile.UnlockWheel(UnlockKey.Wheels4);
        profile.UnlockLevel(1, inApp: false);
        (profile.CharacterProfileID, profile.BoardIndex, profile.TruckIndex, profile.WheelIndex) = (3, 2, 1, 3);
        (profile.LevelIndex, profile.StanceState, profile.ExpPoint, profile.CareerPTS) = (1, StanceType.Goofy, 350, 4200);
        profile.SetOutFitByCharacter(3, 1);
        profile.SetShoeByCharacter(3, 1);
        profile.UpgradeCharacterSpin(3, 5f);
        // Goals and picked items are filed under the current track, so LevelIndex must already be
        // 1 here; the keys checked after the restart contain that 1.
        profile.UnlockAchievement(UnlockKey.Achievement_Secret_Area);
        profile.PickedItem("pickup_0004_mesh");
        profile.MarkTutorial();
        profile.MarkCongrats();
        profile.HasShownRewardAvailablePopup = true;
    }

    /// <summary>
    /// Checks the starting kit: 100 experience, three open skaters, tracks 1 to 3 locked, two
    /// boards and three wheel sets open, and one truck. The first outfit is open even for a skater
    /// who is still locked.
    /// </summary>
    private static void AssertIsNew(PlayerProfile profile, string name)
    {
        Assert.Equal($"{name},0,0,0,0,0,0,0", profile.GetLMPlayerData());
        Assert.Equal((100, 0, 0, StanceType.Regular),
            (profile.ExpPoint, profile.CareerPTS, profile.Progress, profile.StanceState));
        Assert.Equal((0, 0f, false),
            (profile.GetOutFitByCharacter(3), profile.GetSpinByCharacter(3), profile.HasShownTutorial()));
        Assert.Equal([1, 2, 3], Enumerable.Range(0, CONST.TOTAL_LEVEL).Where(profile.IsLevelLocked));
        Assert.Equal([3, 4, 5, 6, 7], Enumerable.Range(0, PLAYER_CONST.TOTAL_CHAR).Where(profile.IsCharacterLocked));
        Assert.Equal((false, true), (profile.IsOutfitLocked(7, 0), profile.IsOutfitLocked(3, 1)));
        Assert.Equal((false, true), (profile.IsBoardLocked(1), profile.IsBoardLocked(2)));
        Assert.Equal((false, true, false, true), (profile.IsWheelLocked(2), profile.IsWheelLocked(3), profile.IsTruckLocked(0), profile.IsTruckLocked(1)));
        // Play picks its item up on track 1, so the count is taken there, where a leftover would
        // show. The profile is left on that track when the method returns.
        profile.LevelIndex = 1;
        Assert.Equal(0, profile.TotalPickedItem());
    }
}
