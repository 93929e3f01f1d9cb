/*
 * Checks the fixed data and the small helpers the game is built on: screen ratios, quality
 * settings, the catalogue of skaters, boards, trucks, wheels and tracks, the dressing of a
 * skater's model, and the formatting, angle, digest and screen-area functions. Most tests call a
 * static function and compare exact values, so a changed constant, text or enum order shows up
 * here. Those that need an engine use the display, store, settings and content catalogue that
 * EngineTest provides. The dressing test registers its own template and textures, so it does not
 * depend on the game's content.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.GameData;

public sealed class GameDataTests : EngineTest
{
    [Fact]
    public void ScreenRatiosAfterAResizeMeanWhatTheyMeantAtStartUp()
    {
        CONST.InitGlobal();
        // The ratios are screen size over a base of 827 by 480. A 1280 by 720 screen gives 1280 /
        // 827 = 1.54776 and 720 / 480 = 1.5, and the delta is the first divided by the second,
        // 1.03184.
        AssertNear(new Vector3(1.54776f, 1.5f, 1.03184f), new Vector3(CONST.WIDTH_RATIO, CONST.HEIGHT_RATIO, CONST.DELTA_RATIO));
        AssertNear(new Vector3(1.54776f * 0.2425f, 1.5f * 0.39f, 0f), new Vector3(CONST.UI_WIDTH_FACTOR, CONST.UI_HEIGHT_FACTOR, 0f));
        Assert.Equal((UIType.UIRetina, 60), (CONST.GAME_UI, Display.WantedFrameRate));

        // Twice the base width at the base height makes the ratios 2 and 1, with a delta of 2.
        // IN_HEIGHT_RATIO is not refreshed and keeps the 1.5 from InitGlobal.
        Display.Resize(1654, 480);
        CONST.RefreshScreenRatio();
        AssertNear(new Vector3(2f, 1f, 2f), new Vector3(CONST.WIDTH_RATIO, CONST.HEIGHT_RATIO, CONST.DELTA_RATIO));
        Assert.Equal(1.5f, CONST.IN_HEIGHT_RATIO);
    }

    [Fact]
    public void EveryStartForcesTheBestQualityAndEffects()
    {
        // Values saved earlier are overwritten, not respected: 1 becomes 4 and 0 becomes 1. The
        // two keys not set here end at 1 as well.
        Store.SetInt(CONST.KEY_QUALITY_LEVEL, 1);
        Store.SetInt(CONST.KEY_SPARK_EFFECT, 0);
        CONST.OptimizeBasedOnDevice();

        string[] keys = [CONST.KEY_QUALITY_LEVEL, CONST.KEY_SPARK_EFFECT, CONST.KEY_BLOOD_EFFECT, CONST.KEY_ADVANCE_SHADOW];
        Assert.Equal([4, 1, 1, 1], keys.Select(key => Store.GetInt(key)));
    }

    [Theory]
    [InlineData(false, CONST.eUIInputMode.TOUCH)]
    [InlineData(true, CONST.eUIInputMode.GAMEPAD)]
    public void ATvBoxIsAlwaysPlayedWithAPad(bool tvBox, CONST.eUIInputMode mode)
    {
        // Copies the settings with one flag changed, so the rest of the device description stays
        // as the engine test set it up.
        Settings.Current = Settings.Current with { Device = Settings.Current.Device with { TvBox = tvBox } };

        Assert.Equal(mode, CONST.GetInputMode());
    }

    /// <summary>
    /// Track numbers count from 0 but folder names from 1, so track 3 reads from the folder that
    /// starts with 4.
    /// </summary>
    [Theory]
    [InlineData(0, "Textures/levels/1_community_center/large/Char_Lightmap")]
    [InlineData(3, "Textures/levels/4_junkyard/large/Char_Lightmap")]
    [InlineData(5, "Textures/levels/6_ocean_side_vert/large/Char_Lightmap")]
    public void ATrackLightsItsSkaterFromItsOwnFolder(int track, string path) =>
        Assert.Equal(path, CONST.GetCharLMPath(track));

    [Fact]
    public void TheCatalogueAgreesWithItsTextsAndItsUnlockKeys()
    {
        (int Count, UnlockKey First, UnlockKey Next, string[][] Texts)[] kinds =
        [
            (PLAYER_CONST.VISIBLE_BOARD.Count, UnlockKey.Board1, UnlockKey.Trucks1, [EN_LANG.BOARD_TITLE, EN_LANG.BOARD_HOWTO]),
            (PLAYER_CONST.VISIBLE_TRUCK.Count, UnlockKey.Trucks1, UnlockKey.Wheels1, [EN_LANG.TRUCK_TITLE, EN_LANG.TRUCK_HOWTO]),
            (PLAYER_CONST.VISIBLE_WHEEL.Count, UnlockKey.Wheels1, UnlockKey.Outfit1A, [EN_LANG.WHEEL_TITLE, EN_LANG.WHEEL_HOWTO]),
            (CONST.TOTAL_LEVEL, UnlockKey.Level_CommunityCenter, UnlockKey.P1_JoryKShortHair,
                [EN_LANG.LEVEL_TITLE, EN_LANG.LEVEL_INFO, EN_LANG.LEVEL_HOWTO]),
        ];
        foreach ((int count, UnlockKey first, UnlockKey next, string[][] texts) in kinds)
        {
            // The unlock keys of one kind form an unbroken run that ends where the next kind
            // begins, so the distance between the two first keys must equal the number of items. A
            // key added without its catalogue entry and texts, or the reverse, fails here.
            Assert.Equal(count, next - first);
            Assert.All(texts, list => Assert.Equal(count, list.Length));
        }
        Assert.Equal(69, PLAYER_CONST.PROGRESS_FACTOR);
        Assert.Equal(Enumerable.Range(0, PLAYER_CONST.TOTAL_BOARD), PLAYER_CONST.VISIBLE_BOARD);
        Assert.Equal(Enumerable.Range(0, PLAYER_CONST.TOTAL_WHEEL), PLAYER_CONST.VISIBLE_WHEEL);
        // The first three skaters are free. The fourth costs 200 and each one after it 50 more, up
        // to 400 for the eighth. Numbers outside 0 to 7, negative ones included, read 400 instead
        // of throwing.
        Assert.Equal([0, 0, 0, 200, 250, 300, 350, 400], Enumerable.Range(0, 8).Select(PLAYER_CONST.GetCharacterCost));
        Assert.Equal([400, 400, 400], new[] { -1, 8, 9 }.Select(PLAYER_CONST.GetCharacterCost));
        // A track number past the end falls back to the sixth track's list, and it is the same
        // array, not a copy.
        Assert.Same(EN_LANG.LEVEL6_TODO, PLAYER_CONST.GetLevelTodo(17));
        Assert.Equal(EN_LANG.BOARD_TITLE[0].ToUpperInvariant(), PLAYER_CONST.GetBoardTitle(0));
        Assert.Equal((0, 100), (PLAYER_CONST.GetOutfitCost(3, 0), PLAYER_CONST.GetOutfitCost(3, 1)));
    }

    [Fact]
    public void EveryCatalogueNameAndTrackTextIsItsOwnEntryUpperCased()
    {
        (Func<int, string> Lookup, string[] Texts)[] lookups =
        [
            (PLAYER_CONST.GetBoardTitle, EN_LANG.BOARD_TITLE), (PLAYER_CONST.GetTruckTitle, EN_LANG.TRUCK_TITLE),
            (PLAYER_CONST.GetWheelTitle, EN_LANG.WHEEL_TITLE), (PLAYER_CONST.GetTrackTitle, EN_LANG.LEVEL_TITLE),
            (PLAYER_CONST.GetTrackInfo, EN_LANG.LEVEL_INFO), (PLAYER_CONST.GetTrackHowTo, EN_LANG.LEVEL_HOWTO),
        ];
        // Running every index of a list through its lookup catches a getter wired to another
        // kind's texts as well as one that is off by one.
        foreach ((Func<int, string> lookup, string[] texts) in lookups)
            Assert.Equal(texts.Select(text => text.ToUpperInvariant()), Enumerable.Range(0, texts.Length).Select(lookup));
    }

    [Fact]
    public void EachTracksGoalListNamesTheScoreAndComboGoalsItsRunIsHeldTo()
    {
        for (int track = 0; track < CONST.TOTAL_LEVEL; track++)
        {
            TrackRules rules = TrackRules.All[track];
            string[] goals = PLAYER_CONST.GetLevelTodo(track);
            // The goal texts hold their numbers as plain words, apart from the rules a run is
            // judged by. Entry 0 must name the score goal and entry 4 the combo goal, so changing
            // a rule means changing its text too.
            Assert.Equal(
                ($"REACH OVER {rules.ScoreGoal} PTS", $"EXECUTE A {rules.ComboGoal} PTS COMBO"), (goals[0], goals[4]));
        }
    }

    [Fact]
    public void ASkaterIsDressedInOneModelWithMirroredLetteringWhenGoofy()
    {
        // A minimal model: one child for each part that gets dressed, each with a renderer and a
        // material of its own to receive the texture.
        Catalog.AddTemplate("Prefabs/3D/rire", () =>
        {
            var model = new Node("rire");
            foreach (string part in new[] { "outfit", "board", "truck", "wheel", "shoe" })
                model.AddChild(part).Add(new MeshRenderer { Material = new Material { Name = $"rire_{part}_mat" } });
            return model;
        });
        // These follow from the arguments in Dress. Indexes count from 0 and names from 1, so
        // board 4 is BOARD_5 and wheel 11 is WHEELS_12. Skater 3 with outfit 1 is 4B and with shoe
        // 0 is 4A. The goofy stance changes the outfit and the board, the two parts with
        // lettering.
        string[] worn =
            ["outfits/OUTFIT_4B_GOOFY", "boards/BOARD_5_GOOFY", "trucks/TRUCKS_3", "wheels/WHEELS_12", "shoes/SHOES_4A"];
        string[] regular = ["outfits/OUTFIT_4B", "boards/BOARD_5"];
        foreach (string name in worn.Concat(regular).Append("light"))
            Catalog.Add($"Textures/large/{name}", () => new Texture(name, 1, 1, new byte[4]));
        var skater = new CharacterProfile(3);

        Node first = Dress();
        Assert.Equal(worn, skater.RENDERER_LIST.Select(part => part.Material!.Texture!.Name));
        Assert.All(skater.RENDERER_LIST, part => Assert.Equal("light", part.Material!.GetTexture("_LightTex")!.Name));
        // The same choices return the model already built. Once that node is destroyed, the
        // profile has to notice and build another.
        Assert.Same(first, Dress());
        first.DestroyNow();
        Assert.NotSame(first, Dress());

        // Removing the old model first makes the next call build from scratch, now in the regular
        // stance and with the fast option, which uses the basic shader and sets no light texture.
        skater.characterGO!.DestroyNow();
        skater.GetCharacterModel(1, 4, 2, 11, 0, StanceType.Regular, "Textures/large/light", diffFast: true);
        Assert.Equal(regular, skater.RENDERER_LIST.Take(2).Select(part => part.Material!.Texture!.Name));
        Assert.All(skater.RENDERER_LIST, part => Assert.Equal("Korvel/KQ_Basic", part.Material!.Shader));
        Assert.All(skater.RENDERER_LIST, part => Assert.Null(part.Material!.GetTexture("_LightTex")));
        CharacterProfile.GenerateProfile();
        CharacterProfile fresh = CharacterProfile.ALL_PROFILES[3];
        CharacterProfile.GenerateProfile();
        // Generating again replaces the profile objects, so a reference kept from before no longer
        // points into the list.
        Assert.NotSame(fresh, CharacterProfile.ALL_PROFILES[3]);

        Node Dress() => skater.GetCharacterModel(1, 4, 2, 11, 0, StanceType.Goofy, "Textures/large/light", diffFast: false);
    }

    /// <remarks>Nothing in the game formats its times this way yet; this is the rule for a caller that does.</remarks>
    [Theory]
    [InlineData(65.5f, true, "01:05:50")]
    [InlineData(1.29f, true, "00:01:29")]
    [InlineData(59.999f, true, "00:59:99")]
    [InlineData(6000f, false, "100:00")]
    public void AFormattedTimeGivesHundredthsWhenPreciseAndOtherwiseMinutesAndSeconds(float seconds, bool precise, string text) =>
        Assert.Equal(text, GameUtil.getFormattedTime(seconds, precise));

    /// <remarks>Nothing in the game calls these helpers yet; these are the rules for a caller that does.</remarks>
    [Fact]
    public void TheAngleLengthAndTimeHelpersWrapOnceClampRoundToWholeUnitsAndFormat()
    {
        // An angle is wrapped by one turn at most and then clamped. -400 becomes -40, which is in
        // range; 730 becomes 370 and is cut to 360; exactly 360 is left alone, not turned into 0.
        Assert.Equal(
            (-40f, 360f, 360f),
            (GameUtil.ClampAngle(-400f, -90f, 90f), GameUtil.ClampAngle(730f, 0f, 360f), GameUtil.ClampAngle(360f, 0f, 360f)));
        Assert.Equal(("2:05", "01:02:05"), (GameUtil.GetFormatedTimeForAchievement(125f), GameUtil.GetFormatedTimeForLB(3725)));
        // Lengths are rounded to whole units: 5 feet are 1.52 metres, giving 2, and 2.5 miles are
        // 4.02 kilometres, giving 4.
        Assert.Equal((2, 4), (GameUtil.FtToMeter(5f), GameUtil.MileToKm(2.5f)));
    }

    [Fact]
    public void DigestAndCipherGiveTheStandardValues()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Encription.Md5Sum("abc"));

        // The expected text is what "openssl enc -des-ede3-cbc -nopad" makes of the zero-filled data.
        Assert.Equal("577062D109C6D9C9A0F5382D1654F53A",
            Encription.SimpleTripleDes("kickflip!", "0123456789abcdefghijklmn", "87654321"));
        // Sixteen letters fill two blocks of 8 bytes exactly, so the result is 16 bytes or 32 hex
        // digits, with no padding block added. The key here has 16 characters, a length that must
        // be accepted alongside 24.
        Assert.Equal(32, Encription.SimpleTripleDes("sixteen letters.", "0123456789abcdef", "87654321").Length);
    }

    [Fact]
    public void AnInterfaceShapeIsFoundOnTheScreen()
    {
        InterfaceManager.Create();

        Rect area = GameUtil.CreateRectAroundUIShape(new Vector3(5f, -5f, 0f), 4f, 2f, scaleX: 2f, scaleY: 3f, camera: null);

        // On the 1280 by 720 screen one interface unit is 36 pixels, measured from the centre at
        // (640, 360). The shape's centre is therefore 640 + 5 × 36 = 820 and 360 - 5 × 36 = 180,
        // and its size 4 × 2 × 36 = 288 by 2 × 3 × 36 = 216.
        AssertNear(new Vector3(820f, 180f, 0f), new Vector3(area.Center, 0f), tolerance: 0.01f);
        Assert.Equal((288f, 216f), (area.Width, area.Height));
    }
}
