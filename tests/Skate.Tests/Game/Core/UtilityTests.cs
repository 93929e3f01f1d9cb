/*
 * Covers the game's general helpers: searching and switching the node tree, text and time formats,
 * small collections, interface boxes, sound routines, device identity and CSV tables. The tests on
 * node searches share the tree built by Tree, whose names repeat and whose last branch is switched
 * off. Several helpers read static state such as the language, the assets folder, the scroll
 * positions or the sound focus, so tests that change it put it back or clear it first. Work done
 * by nodes and routines shows its result once the engine has been stepped.
 */
using System.Net.NetworkInformation;
using Skate.Game;
using Skate.Platform;
using SoundRoutines = Skate.Game.KQAudio.KQAudioSourceExtensions;

namespace Skate.Tests.Game.Core;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void DestroyingTheChildrenLeavesTheParent()
    {
        var parent = new Node();
        Node grandchild = parent.AddChild("a").AddChild("b");
        parent.AddChild("hidden").Active = false;

        KQUtils.DestroyAllChildren(parent);
        // The nodes are looked at after a step, when the destruction has taken effect. The
        // switched-off child has to go as well.
        Step();

        Assert.Empty(parent.Children);
        // The variable still holds its reference, but a destroyed node compares equal to null.
        // Assert.Null looks at the bare reference and would not see that, hence the comparison
        // with the node's own operator.
        Assert.True(
            grandchild == null && parent != null,
            "Expected (grandchild, parent) there (False, True); "
            + $"found {(grandchild.OrNull() != null, parent.OrNull() != null)}.");
    }

    [Fact]
    public void FindingByNameLooksAtTheParentItselfThenGoesDepthFirstAndMatchesTheCase()
    {
        (Node root, _, Node nested, Node second, _, _) = Tree();

        Assert.Same(root, Utils.FindChildByName(root, "root"));
        // The x under first is found before the x directly under root, because a branch is
        // searched to its end before the next sibling.
        Assert.Same(nested, Utils.FindChildByName(root, "x"));
        Assert.Equal([nested, second], Utils.FindChildrenByName(root, "x"));
        Assert.Empty(Utils.FindChildrenByName(root, "X"));
        Assert.Null(Utils.FindChildByName(root, "X"));
    }

    [Fact]
    public void FindingByNameSkipsASwitchedOffBranchUnlessToldToLookInIt()
    {
        (Node root, _, _, _, _, Node below) = Tree();

        // The node named below is itself switched on; it is passed over because its parent is off.
        Assert.Null(Utils.FindChildByName(root, "below"));
        Assert.Same(below, KQUtils.FindChildByName(root, "below", includeInactive: true));
        Assert.Null(KQUtils.FindChildByName(null, "root"));
    }

    [Fact]
    public void TheSubObjectsComeDepthFirstSwitchedOffOnesTooAndAKeywordMatchesPartOfAName()
    {
        (Node root, Node first, Node nested, Node second, Node off, Node below) = Tree();

        // The root is not among its own sub-objects, and the order is that of the children as they
        // were added.
        Assert.Equal([first, nested, second, off, below], KQUtils.GetAllSubObjects(root));
        Assert.Equal([nested, second, off], KQUtils.GetChildrenWithKeyword(root, "x"));
    }

    [Fact]
    public void ANodeIsTheParentOfAnyNodeBelowItButNotOfItselfOrOfASibling()
    {
        (Node root, Node first, _, Node second, _, Node below) = Tree();

        // Below sits two levels under root, so the check climbs further than the direct parent.
        Assert.Equal(
            (true, false, false),
            (KQUtils.IsParentOfChild(root, below), KQUtils.IsParentOfChild(root, root), KQUtils.IsParentOfChild(first, second)));
    }

    [Fact]
    public void SwitchingChildrenReachesTheDirectOnesOrAllButTheParent()
    {
        var root = new Node("root");
        Node child = root.AddChild("child"), grandchild = child.AddChild("grandchild");

        KQUtils.SetAllImmediateChildActive(root, false);
        // Active is the node's own switch. The grandchild still says true although its parent is
        // now off.
        Assert.Equal((true, false, true), (root.Active, child.Active, grandchild.Active));
        // The child is already off at this point, so the walk is told to include inactive nodes in
        // order to reach the grandchild beneath it.
        KQUtils.SetAllChildActive(root, false, includeInactive: true);
        Assert.Equal((true, false, false), (root.Active, child.Active, grandchild.Active));
        // The search must look at inactive nodes too, or it would not find the very child it is
        // meant to switch on. The node found is returned.
        Assert.Same(child, KQUtils.TrySetChildActive(root, "child", true, includeInactive: true));
        Assert.True(child.Active);
    }

    /// <summary>
    /// The whole name is compared, regardless of case: PLAYER1 passes although it begins with a
    /// default name.
    /// </summary>
    [Theory]
    [InlineData("player", false)]
    [InlineData("Jogador", false)]
    [InlineData("GIOCATORE", false)]
    [InlineData("PLAYER1", true)]
    [InlineData("Ann", true)]
    public void ADefaultNameInAnyCaseIsNoPlayerName(string name, bool valid) =>
        Assert.Equal(valid, Utils.IsValidPlayerName(name));

    /// <summary>
    /// U+0080 still counts as plain, one place past the last ASCII character, while the é at U+00E9
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("Plain Latin 09", true)]
    [InlineData("up to \u0080", true)]
    [InlineData("caf\u00e9", false)]
    public void PlainTextReachesUpToTheFirstCharacterAfterAscii(string text, bool plain) =>
        Assert.Equal(plain, Utils.ContainsOnlyASCIICharacter(System.Text.RegularExpressions.Regex.Unescape(text)));

    /// <remarks>Nothing in the game turns shares into percentages yet; this is the rule for a caller that does.</remarks>
    [Theory]
    [InlineData(0.124f, 12)]
    [InlineData(0.126f, 13)]
    [InlineData(-0.5f, 50)]
    [InlineData(1.5f, 100)]
    public void AShareBecomesTheNearestWholePercentageOfItsSizeAndAtMostAHundred(float share, int percent) =>
        Assert.Equal(percent, KQUtils.FloatPercentToIntPercent(share));

    [Fact]
    public void AFixedQueueKeepsItsNewestAndAnIndexArrayRepeatsOnePermutation()
    {
        var queue = new KQFixedSizedQueue<int>(3);
        // A queue of size zero accepts items without failing and keeps none of them, which is
        // checked after each addition.
        var none = new KQFixedSizedQueue<int>(0);
        for (int i = 1; i <= 5; i++)
        {
            queue.Enqueue(i);
            none.Enqueue(i);
            Assert.Empty(none);
        }
        // Five items went through three places, so 1 and 2, the oldest, have dropped out.
        Assert.Equal([3, 4, 5], queue);

        var indices = new KQRandomIndexArray(4);
        // Eight draws make two rounds of four. The first round holds 0 to 3 in an unknown order,
        // hence the sorting before the comparison, and the second repeats that same order.
        int[] round = [.. Enumerable.Range(0, 8).Select(_ => indices.GetNextIndex())];
        Assert.Equal([0, 1, 2, 3], round[..4].Order());
        Assert.Equal(round[..4], round[4..]);
    }

    [Fact]
    public void AMissingTextureIsReportedAndAnsweredWithNone()
    {
        Assert.Null(Utils.LoadTexture("Textures/none"));
        Assert.Equal(["Can't load texture:Textures/none"], TakeErrors());
    }

    [Fact]
    public void AMadeTextureIsMadeOnceForEachSizeAndColour()
    {
        Texture black = KQUtils.MakeTex(2, 1, Color.Black);

        Assert.Same(black, KQUtils.MakeTex(2, 1, Color.Black));
        // Both sizes have two pixels, so a cache that went by area alone would wrongly hand out
        // the same texture.
        Assert.NotSame(black, KQUtils.MakeTex(1, 2, Color.Black));
    }

    [Theory]
    [InlineData(KQUtils.eLayoutBoxPosition.left_of_screen, 0f)]
    [InlineData(KQUtils.eLayoutBoxPosition.right_of_screen, 0.5f)]
    public void ALayoutBoxFillsHalfTheScreenAndKeepsItsScrollPosition(KQUtils.eLayoutBoxPosition side, float left)
    {
        // The scroll positions are static and both cases use the same box name. Without this
        // removal the last check could pass on an entry left by the other case.
        KQUtils.ScrollPositions.Remove("box");
        Rect line = default;
        new Node().Add(new GuiPage(() =>
        {
            KQUtils.BeginLayoutBox("box", side);
            // Taking a strip ten high reveals where the box lies and how wide its content is,
            // which cannot be asked of the box directly.
            line = GuiFlow.Take(10f);
            KQUtils.EndLayoutBox();
        }));
        Step(2);

        // The ranges leave room for the box's margins: up to 20 at the left and up to 40 off the
        // width.
        Assert.InRange(line.X, Display.Width * left, Display.Width * left + 20f);
        Assert.InRange(line.Width, Display.Width / 2f - 40f, Display.Width / 2f);
        Assert.True(KQUtils.ScrollPositions.ContainsKey("box"));
    }

    [Fact]
    public void ASoundRoutineEndsWithItsSoundAndWaitsWhileAnySoundIsPausedOrTheGameIsAway()
    {
        SoundEmitter source = new Node("speaker").Add<SoundEmitter>();
        SoundClip clip = SoundClip.Load("Audio/Level_FX/ingame_round_end")!;
        int done = 0;
        source.StartRoutine(SoundRoutines.playAudio(source, clip, () => done++));
        Step();
        SoundRoutines.PauseAudio(source);
        // Half a second more than the clip lasts, so the routine would have ended by now had the
        // pause not held it.
        StepSeconds(clip.Length + 0.5f);
        Assert.Equal(0, done);

        SoundRoutines.ResumeAudio(source);
        StepSeconds(clip.Length + 0.5f);
        Assert.Equal(1, done);

        // The focus flag is static and shared by all sounds, so the finally block restores it even
        // when an assertion fails.
        SoundRoutines.isFocused = false;
        try
        {
            source.StartRoutine(SoundRoutines.playAudio(source, () => done++));
            StepSeconds(clip.Length + 0.5f);
            Assert.Equal(1, done);
        }
        finally
        {
            SoundRoutines.isFocused = true;
        }
        // One step is enough after the focus returns, since the sound itself ran out during the
        // wait.
        Step();
        Assert.Equal(2, done);

        // The cast selects the overload for raw sound data. With no data there is nothing to wait
        // for, yet the callback comes on the next step and not within the start.
        source.StartRoutine(SoundRoutines.playAudio(source, (byte[]?)null, () => done++));
        Assert.Equal(2, done);
        Step();
        Assert.Equal(3, done);
    }

    /// <summary>
    /// Characters other than letters, digits and underscores are removed first and the limit of
    /// twelve is applied afterwards: fourteen letters with spaces between them keep a to l. Letters
    /// beyond ASCII such as ë stay.
    /// </summary>
    [Theory]
    [InlineData(" Ann a-Lee!! ", "AnnaLee")]
    [InlineData("Zoë_9", "Zoë_9")]
    [InlineData("a b c d e f g h i j k l m n", "abcdefghijkl")]
    [InlineData("?!", "")]
    public void PlayerNamesKeepTwelveWordCharacters(string typed, string kept) =>
        Assert.Equal(kept, Utils.ValidateName(typed));

    /// <summary>
    /// The brief form never turns hours into days: 442,800 seconds are 123 hours, which the other
    /// two forms split into 5 days and 3 hours. The full form leaves out seconds and parts that are
    /// zero, so 7,205 seconds are just 2 hours and zero seconds give an empty text.
    /// </summary>
    [Theory]
    [InlineData(-1, "0:00", "0m 00s", "")]
    [InlineData(0, "00:00", "0s", "")]
    [InlineData(65, "01:05", "1m 05s", "1 minute")]
    [InlineData(3_599, "59:59", "59m 59s", "59 minutes")]
    [InlineData(3_600, "01:00:00", "1h 00m 00s", "1 hour")]
    [InlineData(7_205, "02:00:05", "2h 00m 05s", "2 hours")]
    [InlineData(86_520, "1 day 00:02:00", "24h 02m 00s", "1 day 2 minutes")]
    [InlineData(442_800, "5 days 03:00:00", "123h 00m 00s", "5 days 3 hours")]
    public void LengthsOfTimeHaveThreeForms(int seconds, string clock, string brief, string full)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(clock, KQUtils.GetFormatTimeSpan(span));
        Assert.Equal(brief, KQUtils.GetShortFormatTimeSpan(span));
        Assert.Equal(full, KQUtils.GetLongFormatTimeSpan(span));
    }

    /// <summary>
    /// NL has no texts of its own and gets the English ones, whereas an unknown key gives null in
    /// any case.
    /// </summary>
    [Theory]
    [InlineData("DE", "permission_button_retry", "ERNEUT VERSUCHEN")]
    [InlineData("JA", "permission_button_settings", "設定")]
    [InlineData("NL", "permission_button_retry", "RETRY")]
    [InlineData("EN", "permission_button", null)]
    public void SystemTextsFollowTheLanguageOrFallBackToEnglish(string language, string key, string? text)
    {
        Localization.Language = language;
        string? found = KQSystemStrings.GetKey(key);
        // The language is static, so it is set back before the assertion, which might throw.
        Localization.Language = Localization.English;

        Assert.Equal(text, found);
    }

    [Fact]
    public void EachOfTheTenLanguagesOfTheSystemTextsGetsItsOwnWording()
    {
        string[] languages = ["EN", "FR", "DE", "ES", "IT", "RU", "PT", "KO", "ZH", "JA"];
        string?[] texts = Array.ConvertAll(languages, language =>
        {
            Localization.Language = language;
            return KQSystemStrings.GetKey("permission_button_settings");
        });
        Localization.Language = Localization.English;

        // Ten different wordings mean that none of the ten languages fell back to English.
        Assert.Equal(("SETTINGS", "設定", languages.Length), (texts[0], texts[^1], texts.Distinct().Count()));
    }

    [Theory]
    [InlineData(false, "https://example.com/store/korvel")]
    [InlineData(true, "https://example.com/store/search?q=korvel")]
    public void TheMakersPageIsASearchOnATvBoxAndAnUnknownGameHasNoLink(bool tvBox, string page)
    {
        // The settings are records that are replaced as a whole, so changing one device flag takes
        // a copy of the device inside a copy of the settings.
        Settings.Current = Settings.Current with { Device = Settings.Current.Device with { TvBox = tvBox } };

        Assert.Equal(page, KQCONST.KQPanelURL);
        Assert.Equal("https://example.com/store/game3", KQCONST.GetPromoURL(KQCONST.eKQGame.Bmx));
        Assert.Equal("", KQCONST.GetPromoURL(KQCONST.eKQGame.UNKNOWN));
    }

    [Fact]
    public void APhonesDeviceIdIsTheOneKeptInItsStoreAndStaysTheSameAfterARestart()
    {
        string id = Utils.GetUUID();
        // The same id after a restart must come from the store, because anything held in memory
        // would not prove that it was kept.
        Restart();

        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", id);
        Assert.Equal((id, id), (Utils.GetUUID(), Store.GetString(KQSystemInfo.UUID_KEY)));
    }

    [Fact]
    public void ADesktopsDeviceIdIsItsFirstTwoHardwareAddressesAndKeepsNothingInTheStore()
    {
        Settings.Current = Settings.Current with { Device = Settings.Current.Device with { Android = false } };
        string[] addresses =
        [
            .. NetworkInterface.GetAllNetworkInterfaces()
                .Select(card => $"{card.GetPhysicalAddress()}").Where(address => address != "").Take(2),
        ];

        Assert.Equal((string.Concat(addresses), ""), (Utils.GetUUID(), Store.GetString(KQSystemInfo.UUID_KEY)));
    }

    [Fact]
    public void BuildFactsKeepTheMinuteOfTheBuild()
    {
        var facts = new KQBuildInfo();
        // The 45 seconds given here are dropped from the time of the build.
        facts.Configure(new DateTime(2026, 12, 29, 8, 30, 45), "1.2", true, false, false, false, false, false, ["a"], false);

        Assert.Equal((new DateTime(2026, 12, 29, 8, 30, 0), "1.2", -1), (facts.TimeOfBuild, facts.GameVersion, facts.Revision));
    }

    [Fact]
    public void ACsvDictionaryPairsItsWords()
    {
        // Words are paired in the order they come, not by line. Quotes keep a comma or line break
        // inside a word, and c is paired with 4 although no comma parts them. The empty value of d
        // is a proper entry, while odd has no partner and is reported as missing.
        var table = new KQCSVDictionary("a,1\r\nb,\"2,\n3\"\nc\"4\"\nd,\"\"\nodd");

        Assert.Equal(["1", "2,\n3", "4", "", ""], new[] { "a", "b", "c", "d", "odd" }.Select(table.Get));
        Assert.Equal(["Missing key from KQCSVDictionary:odd"], TakeErrors());
        // In x,y,z the y is the value of x and not a key, and z is left without a partner.
        Assert.Equal(("y", ""), (new KQCSVDictionary("x,y,z").Get("x"), new KQCSVDictionary("x,y,z").Get("y")));
        Assert.Equal(["Missing key from KQCSVDictionary:y"], TakeErrors());
    }

    [Fact]
    public void ACsvFileGivesItsColumnsToTheLastCharacterAndOnlyFromTheAssetsFolder()
    {
        KQCSVParser.aCSVBuffer = "";
        Assert.Null(KQCSVParser.GetCSVColumn(0));
        Assert.Equal(["IsCSVLoaded not loaded"], TakeErrors());

        string shipped = Assets.Folder;
        Assets.Folder = Directory.CreateDirectory(Path.Combine(DataFolder, "assets")).FullName;
        // The first two rows are skipped, and the quoted one counts as a single row although it
        // spans two lines. The last row has no second cell and no line end, so its size is read as
        // an empty text.
        File.WriteAllText(Path.Combine(Assets.Folder, "table.csv"), "\"two\nlines\"\nname,size\r\nx,1\r\ny");
        // Two empty rows stand in for the skipped ones, so the word would show up as the first
        // cell if this file were ever loaded.
        File.WriteAllText(Path.Combine(DataFolder, "outside.csv"), "\n\nsecret");
        // The good file goes first: the columns checked below then also show that none of the
        // three later names replaced its contents.
        foreach (string name in new[] { "table.csv", "missing.csv", "../outside.csv", Path.Combine(DataFolder, "outside.csv") })
            new Node().Add<DonotDestroy>().StartRoutine(KQCSVParser.ParseCSVFile(name));
        // The folder can be put back without a step because the routines do their reading as they
        // are started.
        Assets.Folder = shipped;

        Assert.Equal(["x", "y"], KQCSVParser.GetCSVColumn(0));
        Assert.Equal(["1", ""], KQCSVParser.GetCSVColumn(1));
        Assert.Equal(2, TakeErrors().Length);
    }

    /// <summary>root: first (x), x, off-x switched off (below).</summary>
    private static (Node Root, Node First, Node Nested, Node Second, Node Off, Node Below) Tree()
    {
        var root = new Node("root");
        Node first = root.AddChild("first"), nested = first.AddChild("x"), second = root.AddChild("x");
        Node off = root.AddChild("off-x");
        Node below = off.AddChild("below");
        // Only the parent is switched off. Below keeps its own switch on, so a search that skips
        // it must have done so because of the branch.
        off.Active = false;
        return (root, first, nested, second, off, below);
    }

    /// <summary>
    /// Lets a test run its layout calls from within the engine's interface drawing.
    /// </summary>
    private sealed class GuiPage(Action draw) : Component
    {
        protected override void OnDrawGui() => draw();
    }
}
