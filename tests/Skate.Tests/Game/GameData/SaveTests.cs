/*
 * Launches the game on a stored save, or on an empty store that is then restarted, and checks that
 * profiles, scores, options and touch controls read back as they were left. Both tests take the
 * same path: launch, compare the profile as text made by Describe, read the options and profile
 * screens, then start a run and read its pause menu. NewProfile gives the text Describe must make
 * of an untouched profile, so the two have to change together. The expected lists follow the order
 * of the name arrays declared first.
 */
using Skate.Game;
using static Skate.Game.PlayerProfileManager;

namespace Skate.Tests.Game.GameData;

/// <summary>
/// What a player keeps from one start to the next. PlayedSave.json is a store exactly as the game wrote it (PlayedSave.play
/// says how), so a key renamed, or a value read otherwise than it was written, loses what players have saved and fails here.
/// </summary>
public sealed class SaveTests : ScreenTest
{
    /// <summary>
    /// The expected profile screens in both tests list their values in this order, so a name moved
    /// here moves its value there too.
    /// </summary>
    private static readonly string[] Details =
    [
        "1_NAME", "2_CAREER_TOTAL", "3_EXP_POINT", "4_ACHIEVEMENT", "5_LOCATION", "6_OUTFIT", "7_BOARD_TRUCK_WHEEL",
        "8_PROGRESS",
    ];

    /// <summary>
    /// The part after the second underscore becomes the label in the expected places, as in "grab"
    /// or "stick_base".
    /// </summary>
    private static readonly string[] TouchControls =
        ["UI_hud_grab", "UI_hud_grind", "UI_hud_kick", "UI_hud_ollie", "UI_analog_stick_base", "UI_analog_stick"];

    private static readonly string[] SettingRows = ["MUSIC_FX", "SOUND_FX", "COMMENTS", "STEERING", "TRUCKS_FX"];

    [Fact]
    public void AGameSavedAfterThreeTracksComesBackWholeOnTheNextStart()
    {
        LaunchOnPlayedSave();

        Assert.Equal(5, CONST.APP_RUN_COUNT);
        // Skater 3 alone has a line of its own, because everything that can be set on the other
        // skaters is still zero.
        Assert.Equal(
            """
            BOB: 6 EXP, 12154 career, 45%, Goofy
            riding BOB,3,0,2,1,2,1,2
            skaters 0 1 2 3; outfits 0 1 2 3 4 5 6 7
            boards 0 1 2 3 4 5 6 7; trucks 0 1 2 3; wheels 0 1 2 3 4 5
            tracks 0 1 2 3 4 5
            goals xxxxx xxxxx xxxxx ----- ----- -----
            items 4 4 4 0 0 0
            skater 3: outfit 0, shoes 1, +5 +5 +5 +5
            tutorial seen, session info seen
            """,
            Describe(Profile));
        // A second profile that was never played must be left as new, whatever was saved for BOB.
        // Its Name reads in capitals, while the list of names below gives "Zoe".
        Assert.Equal(NewProfile("ZOE"), Describe(GetProfileAtIndex(2)!));
        Assert.Equal(["BOB", "EMPTY", "Zoe", "EMPTY", "EMPTY"], Enumerable.Range(0, MAX_PROFILE).Select(GetProfileNameAtIndex));
        // The career rows are running sums of the track scores checked below, highest first: 2521,
        // then 2521 + 4291 = 6812, then 6812 + 5342 = 12154.
        Assert.Equal(
            ["BOB 12154 12/29/2026", "BOB 6812 12/29/2026", "BOB 2521 12/29/2026"],
            SkatingScore.GetLocalCareer().Select(row => $"{row.name} {row.score} {row.date}"));
        Assert.Equal([2936, 2600, 2322], SkatingScore.GetLocalCombo().Select(row => row.score));
        Assert.Equal(
            ["2521", "4291", "5342", "", "", ""],
            Enumerable.Range(0, CONST.TOTAL_LEVEL)
                .Select(track => string.Join(' ', SkatingScore.GetLocalScore(track).Select(row => row.score))));

        OpenOptions();
        Assert.Equal(["LOW", "LOW", "OFF", "TILT", "HIGH"], SettingRows.Select(SettingShown));
        Click("PROFILES_BTN");
        // The last counts leave out what a new player has from the start. Six tracks are open,
        // less the first three, which gives 3/3; 18 boards, trucks and wheels, less the first six,
        // give 12/23; the one skater gained gives 1/13.
        Assert.Equal(["BOB", "12154", "6", "15/30", "3/3", "1/13", "12/23", "45%"], Details.Select(ProfileDetail));

        (string[] places, List<string> settings) = TouchControlsInARun();
        // With the buttons on the left the stick stands on the right: its x of 1125 and the 155 of
        // a new player add up to 1280.
        Assert.Equal(
            [
                "grab <262, 67>", "grind <216, 202>", "kick <75, 244>", "ollie <94, 89>", "stick_base <1125, 150>",
                "stick <1125, 150>",
            ],
            places);
        Assert.Equal(["HIGH 0.75", "LEFT_BTN", "LOCKED", "LAYOUT_2"], settings);
    }

    [Fact]
    public void ANewPlayersProfileAndSettingsReadTheSameAfterARestart()
    {
        // The first launch makes the profile and the second types no name, so whatever is read
        // after it was kept through the restart.
        Launch();
        Type("Ann");
        Click("BTN_CONFIRM");
        Restart();
        Launch();
        Click("BTN_CLOSE");

        Assert.Equal(2, CONST.APP_RUN_COUNT);
        // Typed as "Ann", the name reads back in capitals.
        Assert.Equal(NewProfile("ANN"), Describe(Profile));
        OpenOptions();
        Assert.Equal(["MEDIUM", "MEDIUM", "ON", "STICK", "MEDIUM"], SettingRows.Select(SettingShown));
        Click("PROFILES_BTN");
        Assert.Equal(["ANN", "0", "100", "0/30", "0/3", "0/13", "0/23", "0%"], Details.Select(ProfileDetail));

        (string[] places, List<string> settings) = TouchControlsInARun();
        Assert.Equal(
            [
                "grab <1037, 67>", "grind <1076, 190>", "kick <1205, 226>", "ollie <1186, 89>", "stick_base <155, 150>",
                "stick <155, 150>",
            ],
            places);
        Assert.Equal(["MED 0.5", "RIGHT_BTN", "AUTO", "LAYOUT_1"], settings);
    }

    /// <summary>
    /// Has no skater lines, since Describe leaves out a skater whose outfit, shoes and upgrades are
    /// all zero.
    /// </summary>
    internal static string NewProfile(string name) =>
        $"""
        {name}: 100 EXP, 0 career, 0%, Regular
        riding {name},0,0,0,0,0,0,0
        skaters 0 1 2; outfits 0 1 2 3 4 5 6 7
        boards 0 1; trucks 0; wheels 0 1 2
        tracks 0 4 5
        goals ----- ----- ----- ----- ----- -----
        items 0 0 0 0 0 0
        tutorial not seen, session info not seen
        """;

    /// <summary>Everything a profile shows a player, a kind a line; a skater has a line once anything of theirs is set.</summary>
    internal static string Describe(PlayerProfile profile)
    {
        // The order and wording of these lines are what the expected texts are compared with, so a
        // change here must be made in those texts too.
        List<string> lines =
        [
            $"{profile.Name}: {profile.ExpPoint} EXP, {profile.CareerPTS} career, {profile.Progress}%, {profile.StanceState}",
            $"riding {profile.GetLMPlayerData()}",
            $"skaters {Open(PLAYER_CONST.TOTAL_CHAR, profile.IsCharacterLocked)}; "
                + $"outfits {Open(PLAYER_CONST.TOTAL_OUTFIT, OutfitLocked(profile))}",
            $"boards {Open(PLAYER_CONST.TOTAL_BOARD, profile.IsBoardLocked)}; "
                + $"trucks {Open(PLAYER_CONST.TOTAL_TRUCK, profile.IsTruckLocked)}; "
                + $"wheels {Open(PLAYER_CONST.TOTAL_WHEEL, profile.IsWheelLocked)}",
            $"tracks {Open(CONST.TOTAL_LEVEL, profile.IsLevelLocked)}",
            "goals " + string.Join(' ', Tracks.Select(track => string.Concat(profile.GetAchievementList(track).Select(Mark)))),
            $"items {string.Join(' ', ItemsOnEachTrack(profile))}",
        ];
        // Values come from the profile's getters by skater number, and the number is written into
        // the line because skaters with nothing set are passed over.
        for (int skater = 0; skater < PLAYER_CONST.TOTAL_CHAR; skater++)
        {
            int outfit = profile.GetOutFitByCharacter(skater), shoes = profile.GetShoeByCharacter(skater);
            float[] upgrades =
            [
                profile.GetSpeedByCharacter(skater), profile.GetOllieByCharacter(skater),
                profile.GetBalanceByCharacter(skater), profile.GetSpinByCharacter(skater),
            ];
            if (outfit != 0 || shoes != 0 || upgrades.Any(upgrade => upgrade != 0f))
                lines.Add($"skater {skater}: outfit {outfit}, shoes {shoes}, {string.Join(' ', upgrades.Select(Added))}");
        }
        lines.Add($"tutorial {Seen(profile.HasShownTutorial())}, session info {Seen(profile.HasShownSessionInfo())}");
        // Joined with a bare line feed, while a raw string takes its line ends from the source;
        // the two match only while this source is stored with line feeds.
        return string.Join('\n', lines);

        // Lists the numbers that are not locked: with 1, 2 and 3 locked out of six tracks it gives
        // "0 4 5".
        static string Open(int count, Func<int, bool> locked) =>
            string.Join(' ', Enumerable.Range(0, count).Where(index => !locked(index)));
        // One running number stands for a skater and an outfit, the skater changing fastest. With
        // four skaters, 7 is skater 7 % 4 = 3 and outfit 7 / 4 = 1.
        static Func<int, bool> OutfitLocked(PlayerProfile profile) =>
            outfit => profile.IsOutfitLocked(outfit % PLAYER_CONST.TOTAL_CHAR, outfit / PLAYER_CONST.TOTAL_CHAR);
        static char Mark(bool met) => met ? 'x' : '-';
        static string Added(float upgrade) => $"+{upgrade}";
        static string Seen(bool seen) => seen ? "seen" : "not seen";
    }

    private static IEnumerable<int> Tracks => Enumerable.Range(0, CONST.TOTAL_LEVEL);

    /// <summary>The items are counted on the chosen track, so each is chosen in turn and the choice then put back.</summary>
    private static int[] ItemsOnEachTrack(PlayerProfile profile)
    {
        int chosen = profile.LevelIndex;
        // The tuple is evaluated from left to right, so the track is chosen before its items are
        // counted. The spread into an array runs the whole query here; left lazy, it would count
        // after the choice had been put back, and change it again.
        int[] items = [.. Tracks.Select(track => (profile.LevelIndex = track, profile.TotalPickedItem()).Item2)];
        profile.LevelIndex = chosen;
        return items;
    }

    /// <summary>
    /// Where the touch controls stand once a run has started, in whole pixels, and their settings as the pause menu of the run
    /// shows them, page by page.
    /// </summary>
    private static (string[] Places, List<string> Settings) TouchControlsInARun()
    {
        // The run has to be up before the intro handler is used, hence the steps between opening
        // the park and starting the game.
        DirectStart.Open("test_park");
        Step(2);
        GameIntroHandler.INSTANCE!.StartGame();
        // Places are read only once play has begun, which is the state the expected pixels belong
        // to.
        StepUntil(() => CONST.GAME_STATE == GameState.PLAYING);
        // The search for an underscore starts at index 3, past "UI_", so "UI_analog_stick_base" is
        // cut to "stick_base".
        string[] places =
            [.. TouchControls.Select(name => $"{name[(name.IndexOf('_', 3) + 1)..]} {Vector2.Round(PlaceOf(name))}")];
        Click("UI_timer_hud");
        Step(2);
        Click("BTN_ADJUST_CONTROL");
        // The alpha is read from the grab button itself, so the opacity named in the menu is
        // checked together with the one really drawn, as in "HIGH 0.75".
        float alpha = World.Require("UI_hud_grab").Require<Button>().Color.A;
        List<string> shown = [$"{ShownIn("OPACITY")} {alpha}", ShownIn("HNADED")];
        Click("BTN_NAVIGATION");
        shown.Add(ShownIn("POSITION"));
        // Confirming leaves the navigation page, and only then is the position page opened for the
        // last setting.
        Click("BTN_CONFIRM");
        Click("BTN_POSITION");
        shown.Add(ShownIn("PRESET_LAYOUT"));
        return (places, shown);
    }
}
