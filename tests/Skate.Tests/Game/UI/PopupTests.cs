/*
 * Drives the popup service with key presses, clicks and direct calls, and checks which answer
 * runs, what the panel shows and whether it stays open. The constructor brings up the main menu,
 * so a real screen lies under the popups. Tests hand the service an Asker and the names of its
 * methods as strings; the method that is called appends to Heard, which the test then reads. Tests
 * that loop over several kinds share one Asker and one service, so they clear Heard or call OnDone
 * between rounds where a leftover would spoil the next.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.UI;

public class PopupTests : ScreenTest
{
    /// <summary>
    /// Lies 5 pixels from the left edge; the tests that click here depend on no panel reaching that
    /// far.
    /// </summary>
    private static readonly Vector2 BesideThePanel = new(5f, 360f);

    private readonly Asker _asker;

    /// <summary>
    /// xUnit builds the class anew for each test and each theory row, so Heard starts empty and no
    /// popup is carried over from another test.
    /// </summary>
    public PopupTests()
    {
        LaunchToMenu();
        _asker = new Node().Add<Asker>();
    }

    [Fact]
    public void EachKindAnswersOkAndBackWithItsOwnMethodAndKeepsTheKeyFromTheScreen()
    {
        // Each of these methods appends its own name, so the string handed to the popup is also
        // the text expected in Heard.
        const string good = nameof(Asker.Good), bad = nameof(Asker.Bad);
        (Action Show, string OnOk, string OnBack)[] kinds =
        [
            (() => Popups.ShowLargeInfoPopup("", "", _asker, good), good, good),
            (() => Popups.ShowSmallInfoPopup("", "", _asker, good), good, good),
            (() => Popups.ShowLargeYesNoPopup("", "", _asker, good, bad), good, bad),
            (() => Popups.ShowLargeYesNoENPopup("", "", _asker, good, bad), good, bad),
            (() => Popups.ShowLargeConfirmPopup("", "", _asker, good, bad), good, bad),
            (() => Popups.ShowSmallConfirmPopup("", "", _asker, good, bad), good, bad),
            (() => Popups.ShowOfferWall(_asker, good, bad), good, ""),
        ];
        // An info has one method for both ways out, a question has two, and backing out of the
        // offer wall runs neither, hence its empty string.
        foreach ((Action show, string onOk, string onBack) in kinds)
        {
            // For the yes-or-no popup this gives Enter to "Good", then Backspace and Escape each
            // to "Bad".
            foreach ((Key key, string expected) in new[] { (Key.Enter, onOk), (Key.Backspace, onBack), (Key.Escape, onBack) })
            {
                // The answers append, so without this a second round would read "GoodGood".
                _asker.Heard = "";
                show();
                Press(key);
                // isLoading is compared as well because a key that also reached the menu
                // underneath could start a scene change there.
                Assert.Equal((expected, false, false), (_asker.Heard, Popups.isActive, UIController.isLoading));
            }
        }
    }

    [Fact]
    public void APopupInheritsNoWayOutAndNoAnswerFromTheOneBefore()
    {
        // This popup can be closed by a tap beside it and names an answer. The next one opens
        // straight over it, without OnDone, so that anything left behind would show.
        Popups.ShowLargeInfoPopup("", "", _asker, nameof(Asker.Bad));
        Popups.ShowLargeYesNoPopup("", "", _asker, null, null);
        ClickAt(BesideThePanel);
        Assert.True(Popups.isActive);

        // A close-only info names an answer too, which the promotion after it must not inherit.
        Popups.ShowSmallInfoPopup("", "", _asker, nameof(Asker.Bad), onlyClose: true);
        ClickAt(BesideThePanel);
        Assert.True(Popups.isActive);

        Popups.ShowPromoPopup("", "", _asker, null);
        ClickAt(BesideThePanel);
        // Heard is checked once for the whole chain: it stays empty only if none of the three
        // popups ran the "Bad" that two of them named.
        Assert.Equal(("", false), (_asker.Heard, Popups.isActive));
    }

    [Fact]
    public void TheHighlightComesBackToWhereItWasAfterTheLastOfAChainOfPopups()
    {
        MainMenuHandler menu = World.Require<MainMenuHandler>();
        // Puts the highlight on FREE_SKATE, the button expected back at the end.
        Press(Key.Down, Key.Down);
        // AskAgain opens a question from inside the first popup's answer, so closing the first
        // popup does not leave the menu uncovered.
        Popups.ShowLargeInfoPopup("", "", _asker, nameof(Asker.AskAgain));
        Press(Key.Enter);
        // The second popup is up by now; a menu that took its highlight back here would have done
        // so one popup too early.
        Assert.Null(menu.currentNav);
        Press(Key.Enter);
        Assert.Equal("FREE_SKATE", menu.currentNav?.owner?.Name);
    }

    [Fact]
    public void TextsAreInCapitalsAndABodyStartsOnANewLineUnlessTheSeparateSmallPanelIsAskedNotTo()
    {
        (Action Show, string Panel, string Body)[] kinds =
        [
            (() => Popups.ShowLargeInfoPopup("go", "hey", _asker, null), "POPUP_LARGE", "\nGO"),
            (() => Popups.ShowSmallInfoENPopup("go", "hey", _asker, null, onlyClose: false, concatNewLine: false), "POPUP_SMALL_EN", "GO"),
            (() => Popups.ShowSmallInfoENPopup("go", "hey", _asker, null, onlyClose: false, concatNewLine: true), "POPUP_SMALL_EN", "\nGO"),
            (() => Popups.ShowLargeYesNoENPopup("go", "hey", _asker, null, null), "POPUP_LARGE_EN", "\nGO"),
            (() => Popups.ShowSmallConfirmPopup("go", "hey", _asker, null, null), "POPUP_SMALL", "\nGO"),
        ];
        foreach ((Action show, string name, string body) in kinds)
        {
            show();
            // The title is "HEY" for each kind. Only the body varies: the separate small panel
            // gives "GO" with concatNewLine false and "\nGO" with it true.
            Assert.Equal(("HEY", body), (PopupTitle(name), PopupBody(name)));
            Popups.OnDone();
        }
    }

    [Fact]
    public void ATapBesideThePanelAnswersDoneForAnInfoButLeavesAQuestionOrACloseOnlyInfoOpen()
    {
        (Action Show, bool Closes)[] kinds =
        [
            (() => Popups.ShowLargeInfoPopup("", "", _asker, nameof(Asker.Good)), true),
            (() => Popups.ShowSmallInfoPopup("", "", _asker, nameof(Asker.Good)), true),
            (() => Popups.ShowSmallInfoENPopup("", "", _asker, nameof(Asker.Good), onlyClose: false, concatNewLine: false), true),
            (() => Popups.ShowSmallInfoPopup("", "", _asker, nameof(Asker.Good), onlyClose: true), false),
            (() => Popups.ShowSmallInfoENPopup("", "", _asker, nameof(Asker.Good), onlyClose: true, concatNewLine: false), false),
            (() => Popups.ShowLargeYesNoPopup("", "", _asker, nameof(Asker.Good), nameof(Asker.Bad)), false),
            (() => Popups.ShowSmallConfirmPopup("", "", _asker, nameof(Asker.Good), nameof(Asker.Bad)), false),
        ];
        foreach ((Action show, bool closes) in kinds)
        {
            // Clears what the last round wrote, including anything its closing OnDone may have
            // added.
            _asker.Heard = "";
            show();
            ClickAt(BesideThePanel);
            // A kind that closes must have answered "Good" and be gone; one that does not must
            // still be open with nothing heard.
            Assert.Equal((closes ? nameof(Asker.Good) : "", !closes), (_asker.Heard, Popups.isActive));
            // Takes down the kinds that the tap left open, so that each round starts without a
            // popup.
            Popups.OnDone();
        }
    }

    [Fact]
    public void AnInfosBodySitsLowerWhereTheButtonsWouldBeAndTheNextQuestionPutsItBackAboveThem()
    {
        Node body = Popups.Node.Require("POPUP_LARGE").Require("BODY_TEXT");
        // BODY_ALONE marks the height of a body with no buttons under it. Both nodes belong to one
        // panel, so their local heights can be compared.
        float alone = Popups.Node.Require("POPUP_LARGE").Require("BODY_ALONE").LocalPosition.Y;
        // Filled in the order question, info, confirmation. The info stands in the middle so that
        // the last entry shows whether its lower position is undone.
        List<float> heights = [];
        foreach (Action show in (Action[])
            [
                () => Popups.ShowLargeYesNoPopup("", "", _asker, null, null),
                () => Popups.ShowLargeInfoPopup("", "", _asker, null),
                () => Popups.ShowLargeConfirmPopup("", "", _asker, null, null),
            ])
        {
            show();
            // Read while the popup is open, since the position is set for the kind being shown.
            heights.Add(body.LocalPosition.Y);
            Popups.OnDone();
        }
        Assert.Equal(alone, heights[1], 0.001f);
        Assert.True(
            heights[0] > alone + 0.5f && heights[2] == heights[0],
            $"Expected the first and last above {alone + 0.5f} and level; found {string.Join(" ", heights)}.");
    }

    /// <remarks>The box opened by the field, and the one that a first letter on the keys opens, preview alike.</remarks>
    [Theory]
    [InlineData(true, "a b-c_d!", "ABC_D")]
    [InlineData(true, "abcdefghijklmnopqrst", "ABCDEFGHIJKLMN")]
    [InlineData(false, "bob smith", "BOBSMITH")]
    [InlineData(false, "abcdefghijklmnopqrst", "ABCDEFGHIJKLMN")]
    public void WhileTheNameIsTypedTheFieldShowsInCapitalsWhatTheEntryWillKeep(bool openBox, string typed, string shown)
    {
        // Starting from "old" shows that typing replaces the name: "bob smith" gives BOBSMITH, not
        // OLDBOBSMITH.
        Popups.TakeUserName("old", _asker, nameof(Asker.Take), nameof(Asker.Bad), hideCancel: false, openNativeKeyboard: openBox);
        Step(3);
        Assert.Equal("OLD", TextOf("INPUT_TEXT"));
        // Where the box was not opened at the start, these keys have to open it and still lose no
        // letter. Spaces, hyphens and exclamation marks drop out, and twenty letters are cut to
        // fourteen, A to N.
        Inputs.Feed.Type(typed);
        Step(3);
        Assert.Equal((shown, true), (TextOf("INPUT_TEXT"), DeviceKeyboard.IsOpen));
    }

    [Fact]
    public void EachPopupThatOpensSaysSoWithAnEvent()
    {
        int opened = 0;
        // The event is static, so a handler left on it would outlive this test; the finally block
        // removes it even when a click or a popup throws.
        PopUpController.onPopupOpen += Open;
        try
        {
            Popups.ShowSmallConfirmPopup("", "", _asker, nameof(Asker.Good), nameof(Asker.Bad));
            Click("BTN_SMALL_CANCEL");
            Popups.TakeUserName("", _asker, nameof(Asker.Take), nameof(Asker.Bad), hideCancel: true, openNativeKeyboard: false);
        }
        finally
        {
            PopUpController.onPopupOpen -= Open;
        }
        // One for the confirmation and one for the name entry; the cancel between them must not
        // count.
        Assert.Equal(2, opened);

        void Open() => opened++;
    }

    [Fact]
    public void TheSmallConfirmationsCancelButtonAnswersNo()
    {
        Popups.ShowSmallConfirmPopup("", "", _asker, nameof(Asker.Good), nameof(Asker.Bad));
        Click("BTN_SMALL_CANCEL");
        Assert.Equal((nameof(Asker.Bad), false), (_asker.Heard, Popups.isActive));
    }

    [Fact]
    public void ANameEntryThatMustBeAnsweredShowsNoCancel()
    {
        Popups.TakeUserName("", _asker, nameof(Asker.Take), nameof(Asker.Bad), hideCancel: true, openNativeKeyboard: false);
        // Checked first, because the missing button would prove nothing if no popup had opened.
        Assert.True(Popups.isActive);
        Assert.DoesNotContain(Control.Shown, control => control.Node.Name == "BTN_CANCEL");
    }

    [Fact]
    public void MovingTheButtonsUpRaisesThemTwoAndAHalfAndMovingThemDownPutsThemBack()
    {
        Node buttons = Popups.Node.Require("BUTTONS");
        Popups.MoveButtons(PopUpController.eMovePopupState.MoveUp);
        Assert.Equal(2.5f, buttons.Position.Y, 0.001f);
        Popups.MoveButtons(PopUpController.eMovePopupState.MoveDown);
        Assert.Equal(0f, buttons.Position.Y, 0.001f);
    }

    [Fact]
    public void ASecondPopupServiceGivesWayToTheFirst()
    {
        PopUpController first = Popups;
        new Node().Add<PopUpController>();
        // The second service is given a step in which to withdraw before the survivors are
        // counted.
        Step();
        Assert.Same(first, Assert.Single(World.FindAll<PopUpController>()));
    }

    [Fact]
    public void PlayingThePromotionAnswersAndOpensTheSiblingGameButClosingItDoesNeither()
    {
        Popups.ShowPromoPopup("", "", _asker, nameof(Asker.Good));
        // Closing is tried before playing, while Heard and LastOpened are still empty, so the
        // empty pair shows that neither was touched.
        ClickAt(BesideThePanel);
        Assert.Equal(("", "", false), (_asker.Heard, Links.LastOpened, Popups.isActive));

        Popups.ShowPromoPopup("", "", _asker, nameof(Asker.Good));
        Click("BTN_PLAY");
        Assert.Equal((nameof(Asker.Good), Settings.Current.Links.SiblingGame, false), (_asker.Heard, Links.LastOpened, Popups.isActive));
    }

    [Theory]
    [InlineData("BTN_YES", nameof(Asker.Good), "ui_click_06")]
    [InlineData("BTN_NO", nameof(Asker.Bad), "ui_click_01")]
    public void TheAnswerArrivesBeforeTheDoneEventAndOnlyYesGoesWithoutAClick(string button, string answer, string lastEffect)
    {
        UISoundController sound = UISoundController.GetInstance()!;
        // Leaves a known clip in the emitter. A button that plays nothing leaves it there, as the
        // BTN_YES row expects, while BTN_NO replaces it with its own click.
        sound.PlaySoundById(UISound.LOCKED_SOUND);
        PopUpController.onPopupDone += Done;
        Popups.ShowLargeYesNoPopup("", "", _asker, nameof(Asker.Good), nameof(Asker.Bad));
        Click(button);
        PopUpController.onPopupDone -= Done;
        Assert.Equal((answer + " done", lastEffect), (_asker.Heard, sound.Node.Require<SoundEmitter>().Clip?.Name));

        // Appending makes the order visible: "Good done" means the answer came first, and the
        // reverse would read " doneGood".
        void Done() => _asker.Heard += " done";
    }

    [Theory]
    [InlineData("a b-c_d!", "abc_d")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmn")]
    public void TheEntryKeepsWordCharactersAndIgnoresTheCancelKey(string typed, string kept)
    {
        Popups.TakeUserName("", _asker, nameof(Asker.Take), nameof(Asker.Bad), hideCancel: false, openNativeKeyboard: true);
        Type(typed);
        // Backspace is a back key on other popups. Here it must neither cancel, which would make
        // Heard "Bad", nor take a letter: "abc_d" arrives whole.
        Press(Key.Backspace);
        Click("BTN_CONFIRM");
        Assert.Equal(kept, _asker.Heard);
    }

    [Theory]
    [InlineData("BTN_CONFIRM", "Bob")]
    [InlineData("BTN_CANCEL", nameof(Asker.Bad))]
    public void OneClickAnswersWhileTheTextBoxIsOpen(string button, string heard)
    {
        Popups.TakeUserName("", _asker, nameof(Asker.Take), nameof(Asker.Bad), hideCancel: false, openNativeKeyboard: true);
        Step(3);
        // No step runs between typing and clicking, so the one click has to take in the fresh
        // letters, close the box and answer. "Bob" also keeps its case, though the field shows
        // capitals.
        Inputs.Feed.Type("Bob");
        Click(button);
        Assert.Equal((heard, false), (_asker.Heard, DeviceKeyboard.IsOpen));
    }

    [Fact]
    public void ThePasswordReachesTheCallerButNeitherTheLogNorTheDisk()
    {
        Popups.ShowTwitterLogIn(_asker, nameof(Asker.Take), null);
        Type("!");
        Click("INPUT_PWD_AREA");
        Type("hunter two");
        Click("BTN_CONFIRM");
        // Take receives both fields in one string, joined by a comma. Unlike a player name, they
        // keep the exclamation mark and the space.
        Assert.EndsWith("!,hunter two", _asker.Heard);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("hunter"));
        // The callback handed to Restart reads each file directly in the data folder and looks for
        // part of the password.
        Restart(() => Assert.DoesNotContain(Directory.GetFiles(DataFolder), file => File.ReadAllText(file).Contains("hunter")));
    }

    /// <remarks>A popup that asks has no close button, so nothing lies above its answers but, for a name, the text box.</remarks>
    [Theory]
    [InlineData("yes or no", "BTN_YES Left BTN_NO", "BTN_YES Up BTN_YES", "BTN_NO Right BTN_YES")]
    [InlineData("confirm", "BTN_CONFIRM A BTN_CANCEL", "BTN_CANCEL D BTN_CONFIRM")]
    [InlineData(
        "small confirm", "BTN_SMALL_CONFIRM PadLeft BTN_SMALL_CANCEL", "BTN_SMALL_CANCEL StickRight BTN_SMALL_CONFIRM")]
    [InlineData("name", "BTN_CONFIRM Up INPUT_AREA", "INPUT_AREA Down BTN_CONFIRM", "BTN_CANCEL W INPUT_AREA")]
    [InlineData(
        "offers", "BTN_VIDEO Right BTN_WALL", "BTN_VIDEO Up BTN_CLOSE", "BTN_WALL Left BTN_VIDEO",
        "BTN_WALL Up BTN_CLOSE", "BTN_CLOSE Down BTN_WALL")]
    public void EachDirectionFromEachButtonOfEachKindLeadsToItsNeighbour(string kind, params string[] rows)
    {
        // The answer methods are null because the rows only move the highlight; the last arm
        // serves "offers".
        Action show = kind switch
        {
            "yes or no" => () => Popups.ShowLargeYesNoPopup("", "", _asker, null, null),
            "confirm" => () => Popups.ShowLargeConfirmPopup("", "", _asker, null, null),
            "small confirm" => () => Popups.ShowSmallConfirmPopup("", "", _asker, null, null),
            "name" => () => Popups.TakeUserName("", _asker, null, null, hideCancel: false, openNativeKeyboard: false),
            _ => () => Popups.ShowOfferWall(_asker, null, null),
        };
        show();
        // Gives the popup a second to settle before the keys begin.
        StepSeconds(1f);
        // A row reads start, key, end: "BTN_YES Left BTN_NO" moves, while "BTN_YES Up BTN_YES"
        // stays put. Navigate gives the rows back with the ends it found, so a wrong neighbour
        // shows up as a differing row.
        Assert.Equal(rows, Navigate(rows));
    }

    /// <summary>
    /// Stands for the caller of a popup and records its answers. Methods append rather than
    /// overwrite, so an answer given twice shows up as a doubled name.
    /// </summary>
    private sealed class Asker : Component
    {
        public string Heard { get; set; } = "";

        public void Good() => Heard += nameof(Good);

        public void Bad() => Heard += nameof(Bad);

        public void Take(string text) => Heard += text;

        /// <summary>
        /// Names no answers of its own, so the chain ends with this second popup.
        /// </summary>
        public void AskAgain() => Popups.ShowLargeYesNoPopup("", "", this, null, null);
    }
}
