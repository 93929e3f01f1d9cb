/*
 * Opens the leaderboard, the review dialog and the busy spinner, and works them with simulated
 * input. Work turns a line of moves into key, pad, stick and mouse events, with steps between them
 * so that each push counts once. Results are read from the view left in the world, the status
 * handed to the callback, or Links.LastOpened. Leaderboards need a signed-in client, which comes
 * from GameServiceTests.
 */
using System.Globalization;
using Skate.Content;
using Skate.Platform;
using Skate.Tests.Game.Services;

namespace Skate.Tests.Platform;

/// <summary>The device's own views, as the keys, the pad and the mouse work them.</summary>
public sealed class OverlayTests : ServiceTest
{
    private const string FirstBoard = "board_community_center";
    private const string LastBoard = "board_career_total";

    /// <remarks>A stick pushed 0.6 of the way reads a little over half once its dead zone is taken off; 0.55, a little under.</remarks>
    [Theory]
    [InlineData(FirstBoard, "Right", "Sunset Road Motel")]
    [InlineData(FirstBoard, "Right Right", "Downtown Plaza")]
    [InlineData(FirstBoard, "Right Left", "Community Center")]
    [InlineData(FirstBoard, "Left", "Career Total")]
    [InlineData(LastBoard, "Right", "Community Center")]
    [InlineData("", "Right", "Sunset Road Motel")]
    [InlineData(FirstBoard, "HoldRight", "Sunset Road Motel")]
    [InlineData(FirstBoard, "PadRight PadRight", "Downtown Plaza")]
    [InlineData(FirstBoard, "PadLeft", "Career Total")]
    [InlineData(FirstBoard, "Click<", "Career Total")]
    [InlineData(FirstBoard, "Click> Click>", "Downtown Plaza")]
    [InlineData(FirstBoard, "Stick0.55", "Community Center")]
    [InlineData(FirstBoard, "Stick0.6", "Sunset Road Motel")]
    [InlineData(FirstBoard, "Stick-0.6", "Career Total")]
    public void LeftAndRightLeafThroughTheBoardsRoundAndRoundOncePerPush(string board, string moves, string shown)
    {
        // The boards form a ring: Left from Community Center reaches Career Total, and Right from
        // there comes back. An empty id opens the first board, so Right shows the second.
        GameServiceClient client = GameServiceTests.SignedIn();
        client.ShowLeaderboard(board, _ => { });
        Step();
        Work(moves);

        Assert.Equal(shown, World.Require<LeaderboardView>().Board.Title);
    }

    [Fact]
    public void AfterLeafingOkClosesTheBoardsEvenWhereTheMouseLeftAnArrowChosen()
    {
        GameServiceClient client = GameServiceTests.SignedIn();
        List<ViewStatus> ended = [];
        client.ShowLeaderboard(FirstBoard, ended.Add);
        Step();
        // Resting the mouse on an arrow makes it the chosen button. Leafing with Right must hand
        // the choice back to OK, or Enter would press the arrow and leave the view open.
        Inputs.Feed.MousePosition = Gui.Find("<")!.Value.ScreenPoint;
        Step();
        Work("Right Enter");

        Assert.Null(World.Find<LeaderboardView>());
        Assert.Equal([ViewStatus.Closed], ended);
    }

    [Theory]
    [InlineData("no_such_board", ViewStatus.UnknownBoard)]
    [InlineData(FirstBoard, ViewStatus.NotAuthorized)]
    public void ABoardThatCannotBeShownOrEndsSignedOutSaysSo(string board, ViewStatus status)
    {
        GameServiceClient client = GameServiceTests.SignedIn();
        List<ViewStatus> ended = [];
        client.ShowLeaderboard(board, ended.Add);
        Step();
        // Signing out while the board is open changes what closing it reports. An unknown board
        // has already answered by then, and must not answer a second time.
        client.SignOut();
        Press(Key.Escape);

        Assert.Equal([status], ended);
    }

    [Theory]
    [InlineData("Enter", false)]
    [InlineData("Left Enter", true)]
    [InlineData("Left Left Enter", true)]
    [InlineData("Right Enter", false)]
    [InlineData("Left Right Enter", false)]
    [InlineData("PadLeft Enter", true)]
    [InlineData("Stick-0.55 Enter", false)]
    [InlineData("Stick-0.6 Enter", true)]
    [InlineData("MouseOnRate Enter", true)]
    [InlineData("MouseOnRate Right Enter", false)]
    public void TheReviewOpensTheStorePageOnlyWhenTheChoiceLandsOnRateIt(string moves, bool rated)
    {
        // The mouse is parked away from the buttons so that only the moves make a choice. Enter
        // alone does not rate, and Left chooses RATE IT. The choice stops at the ends: Left twice
        // still rates, where going round would not.
        Inputs.Feed.MousePosition = Vector2.Zero;
        new ReviewDialog("Enjoying it?", "Rate it.").Open();
        Step();
        Work(moves);

        Assert.Equal(rated ? Settings.Current.Links.StorePage : "", Links.LastOpened);
        Assert.Null(World.Find<ReviewDialog>());
    }

    [Fact]
    public void AMouseRestingOnRateItWhenTheReviewComesUpDoesNotChooseIt()
    {
        new ReviewDialog("Enjoying it?", "Rate it.").Open();
        Step();
        // A first dialog is opened only to learn where the button lies, then closed, so the mouse
        // can wait there before the second one comes up.
        Vector2 rate = Gui.Find("RATE IT")!.Value.ScreenPoint;
        Press(Key.Escape);
        Inputs.Feed.MousePosition = rate;
        Step();

        new ReviewDialog("Enjoying it?", "Rate it.").Open();
        Step();
        Press(Key.Enter);
        // Only a mouse that moves onto a button chooses it, so Enter takes the default choice and
        // no link opens.
        Assert.Equal("", Links.LastOpened);
    }

    /// <summary>
    /// Keys and d-pad buttons pressed one after another; a held key; a push of the left stick; the mouse moved onto the
    /// review's first button; a click on a button.
    /// </summary>
    [Fact]
    public void TheSpinnerStaysThroughASceneLoadUntilItIsHidden()
    {
        BusySpinner.Show("SAVING", autoCloseMilliseconds: 0);
        Step();
        // Loading even the first scene replaces the world's nodes, and the spinner has to outlive
        // that until Hide is called.
        Scenes.Load(GameContent.FirstScene);
        Step(3);
        Assert.True(World.Find<BusySpinner>() is { IsRunning: true }, "The spinner went with the scene.");

        BusySpinner.Hide();
        Step();
        Assert.Null(World.Find<BusySpinner>());
    }

    /// <summary>
    /// Plays the moves in order. Keys, pad buttons and the stick are let go again and followed by a
    /// few steps, so that the same move twice counts as two pushes.
    /// </summary>
    private static void Work(string moves)
    {
        foreach (string move in moves.Split(' '))
        {
            switch (move)
            {
                case "HoldRight":
                    Inputs.Feed.SetKey(Key.Right, true);
                    // Twenty steps with the key down must still leaf only one board on.
                    Step(20);
                    Inputs.Feed.SetKey(Key.Right, false);
                    Step(3);
                    break;
                case "PadLeft" or "PadRight":
                    GamepadButton button = move == "PadLeft" ? GamepadButton.Left : GamepadButton.Right;
                    Inputs.Feed.SetButton(button, true);
                    Step(2);
                    Inputs.Feed.SetButton(button, false);
                    Step(3);
                    break;
                case "Click<" or "Click>":
                    // What follows "Click" is the label of the button, so "Click<" presses "<".
                    Click(move["Click".Length..]);
                    break;
                case "MouseOnRate":
                    // The button must already be on screen, or there is no place to read and the
                    // test fails here.
                    Inputs.Feed.MousePosition = Gui.Find("RATE IT")!.Value.ScreenPoint;
                    Step();
                    break;
                case var stick when stick.StartsWith("Stick", StringComparison.Ordinal):
                    // The number after "Stick" is the push to the right, negative for left. The
                    // invariant culture keeps "0.55" from being read differently where a comma
                    // marks decimals.
                    Inputs.Feed.LeftStick = new Vector2(float.Parse(stick["Stick".Length..], CultureInfo.InvariantCulture), 0f);
                    Step(2);
                    Inputs.Feed.LeftStick = default;
                    Step(3);
                    break;
                default:
                    // Any other word has to be the name of a Key, such as Escape; Enum.Parse
                    // throws on a misspelt one.
                    Press(Enum.Parse<Key>(move));
                    break;
            }
        }
    }
}
