/*
 * Works the HUD of a started run by direct calls: messages are queued by hand, tricks are scored
 * and banked, and the balance knob is put where a test wants it. Counted steps then let messages
 * run out, the knob drift and points count over. The knob's position is itself the state of the
 * balance, so setting KnobX is enough to bring the skater to the brink of a bail.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class HudMessageTests : RunTest
{
    public HudMessageTests()
    {
        StartRun();
        Step();
    }

    /// <summary>
    /// The knob's distance from the middle of the bar, looked up at each use; left is negative.
    /// </summary>
    private static float KnobX
    {
        get => World.Require("UI_balance_bar_knob").LocalPosition.X;
        set => World.Require("UI_balance_bar_knob").LocalPosition = new Vector3(value, 0f, 0f);
    }


    [Fact]
    public void LesserMessagesAreDroppedAndImportantOnesWaitTheirTurn()
    {
        Score.add_to_msgQ(new MSGPack("PointsLost", UIMSGPriority.P4, "120 PTS"));
        // Dropped for good, as its priority is below that of the message on show.
        Score.add_to_msgQ(new MSGPack("Combo", UIMSGPriority.P2, "80 PTS"));
        Assert.Equal(("PointsLost", "120 PTS"), (Message, TextOf("UI_score_multiplier")));

        // P8 outranks the message on show and replaces it at once. The next two rank below it but
        // are important enough to wait, and they come in the order they were added, P6 before P7.
        Score.add_to_msgQ(new MSGPack("minScore", UIMSGPriority.P8));
        Score.add_to_msgQ(new MSGPack("LocationUnlocked", UIMSGPriority.P6));
        Score.add_to_msgQ(new MSGPack("Achievement", UIMSGPriority.P7));
        Assert.Equal(("minScore", ""), (Message, TextOf("UI_score_multiplier")));

        List<string> shown = [];
        // A message lasts 1.5 seconds. The readings fall at 1.45, 1.55, 3.05 and 4.55 seconds, so
        // each one lands just before or after a change.
        foreach (float seconds in (float[])[1.45f, 0.1f, 1.5f, 1.5f])
        {
            StepSeconds(seconds);
            shown.Add(Message);
        }
        Assert.Equal(["minScore", "LocationUnlocked", "Achievement", "Disabled"], shown);

        Score.add_to_msgQ(new MSGPack("Combo", UIMSGPriority.P2, "80 PTS"));
        StepSeconds(1.5f);
        Assert.Equal(("Disabled", ""), (Message, TextOf("UI_score_multiplier")));
    }

    [Fact]
    public void ATaskMessageHasTheCommentatorSpeak()
    {
        SkatingVoiceOverHandler commentator = SkatingVoiceOverHandler.Instance!;
        SoundEmitter voice = commentator.Node.Require<SoundEmitter>();
        List<bool> spoken = [];
        foreach (string message in (string[])["foundAllHidden", "secretArea", "trickGoal", "minScore", "minCombo", "Achievement"])
        {
            Score.add_to_msgQ(new MSGPack(message, UIMSGPriority.P8));
            spoken.Add(voice.IsPlaying);
            // Silences the voice and frees the lock, so that one message's line cannot keep the
            // next from being spoken.
            voice.Stop();
            commentator.ReleaseLock();
        }
        Assert.Equal([true, true, true, true, true, false], spoken);
    }

    [Fact]
    public void TheBalanceMessageShowsOverAnythingStaysAndComesBackAfterAnother()
    {
        Score.add_to_msgQ(new MSGPack("minScore", UIMSGPriority.P8));
        // Shows over the P8 message although it ranks far lower, and is still there after three
        // seconds, twice as long as others last.
        Score.add_to_msgQ(new MSGPack("Balance", UIMSGPriority.P3));
        StepSeconds(3f);
        Assert.Equal(("Balance", true), (Message, BarShown));

        Score.add_to_msgQ(new MSGPack("Sick", UIMSGPriority.P1));
        Score.add_to_msgQ(new MSGPack("Combo", UIMSGPriority.P2, "80 PTS"));
        Assert.Equal("Balance", Message);
        // While the balance shows, lower messages are dropped as usual, but P4 outranks it and
        // takes its place for a time.
        Score.add_to_msgQ(new MSGPack("PointsLost", UIMSGPriority.P4, "120 PTS"));
        Assert.Equal("PointsLost", Message);

        StepSeconds(1.45f);
        // Switched on only now, because a knob drifting six units a second would reach the end of
        // the bar within the 1.45 seconds. The balance message comes back when the other runs out.
        Skater.isBalance = true;
        StepSeconds(0.1f);
        Assert.Equal(("Balance", ""), (Message, TextOf("UI_score_multiplier")));

        Skater.isBalance = false;
        Score.toggle_button_state("balance_hide", "");
        Score.add_to_msgQ(new MSGPack("Sick", UIMSGPriority.P1));
        Assert.Equal(("Sick", false), (Message, BarShown));
    }

    [Fact]
    public void TheKnobFollowsTheStickAndTheBalanceIsLostAtTheEndOfTheBar()
    {
        // A plant is worth its points at a standstill.
        Score.compute_base_score("trickBL");
        Skater.isBalance = true;
        // The knob moves 0.1 a step: one step right gives 1.1, then two steps left give 0.9.
        KnobX = 1f;
        Inputs.Feed.SetKey(Key.D, down: true);
        Step();
        Assert.Equal(1.1f, KnobX, 0.0001f);

        Inputs.Feed.SetKey(Key.D, down: false);
        Inputs.Feed.SetKey(Key.A, down: true);
        Step(2);
        Assert.Equal(0.9f, KnobX, 0.0001f);
        Inputs.Feed.SetKey(Key.A, down: false);

        GameController.INSTANCE!.PauseGame();
        Step(2);
        Assert.Equal(0.9f, KnobX, 0.0001f);
        GameController.INSTANCE.ResumeGame();

        // The step judges the knob where it finds it, before moving it on, so -4.29 still holds
        // although the drift then carries it past the end.
        KnobX = -4.29f;
        Step();
        Assert.Equal((true, 0), (Skater.isBalance, SkatingScore.TRICK_BAILED));

        KnobX = -4.3f;
        Step();
        Assert.Equal((false, "bail", 1, "PointsLost", "40 PTS"),
            (Skater.isBalance, Skater.myStat, SkatingScore.TRICK_BAILED, Message, TextOf("UI_score_multiplier")));

        // The knob goes back to the middle a step after the bail.
        Step();
        Assert.Equal(0f, KnobX);
    }

    /// <summary>The pad's stick has a dead zone of its own: 0.32 reads as 0.2 and 0.405 as 0.3.</summary>
    [Theory]
    [InlineData(-0.405f, 0.9f)]
    [InlineData(-0.32f, 1.3f)]
    [InlineData(0.32f, 0.7f)]
    [InlineData(0.405f, 1.1f)]
    public void TheStickTurnsTheKnobOnceItLeansMoreThanAQuarter(float stickX, float knobX)
    {
        Score.compute_base_score("trickBL");
        Skater.isBalance = true;
        KnobX = 1f;
        // Sets the knob going against the stick, so that a turn can be told from drifting on. From
        // 1, D leads to 1.1; two steps later a turn left has brought it to 0.9, and no turn to
        // 1.3.
        Key start = stickX < 0f ? Key.D : Key.A;
        Inputs.Feed.SetKey(start, down: true);
        Step();
        Inputs.Feed.SetKey(start, down: false);
        Inputs.Feed.LeftStick = new Vector2(stickX, 0f);
        Step(2);
        Assert.Equal(knobX, KnobX, 0.0001f);
    }

    [Fact]
    public void OnTouchTiltingTheDeviceTurnsTheKnobAndItKeepsGoingThatWayLevel()
    {
        Score.compute_base_score("trickBL");
        Skater.isBalance = true;
        KnobX = 1f;
        List<float> seen = [];
        // E tilts to the right, Q to the left and null holds the device level. From 1 the knob
        // goes to 1.1, back to 0.9, on to 0.8 while level, then to 1 and, level again, to 1.1.
        foreach ((Key? tilt, int steps) in ((Key?, int)[])[(Key.E, 1), (Key.Q, 2), (null, 1), (Key.E, 2), (null, 1)])
        {
            if (tilt is { } key)
                Inputs.Feed.SetKey(key, down: true);
            Step(steps);
            if (tilt is { } held)
                Inputs.Feed.SetKey(held, down: false);
            seen.Add(MathF.Round(KnobX, 4));
        }
        Assert.Equal([1.1f, 0.9f, 0.8f, 1f, 1.1f], seen);
    }

    /// <remarks>The knob drifts six units a second at first, on a bar that is lost 4.3 units from its middle.</remarks>
    [Fact]
    public void EachSecondOfABalanceTheKnobDriftsFasterUntilItRunsAtFullSpeedAfterTen()
    {
        Skater.isBalance = true;
        List<float> travels = [];
        for (int second = 0; second < 12; second++)
        {
            float travelled = 0f;
            for (int step = 0; step < Clock.StepsPerSecond; step++)
            {
                // Put back near the middle before each step, so the balance is never lost.
                KnobX = 0.5f;
                Step();
                // Taken without its sign, so the side to which the knob drifts does not matter.
                travelled += MathF.Abs(KnobX - 0.5f);
            }
            travels.Add(travelled);
        }

        // The speed grows by about 0.087 units a second, ten times over: 6 + 10 * 0.087 = 6.87,
        // and then stays there.
        float[] expected = [6f, 6.09f, 6.17f, 6.26f, 6.35f, 6.44f, 6.52f, 6.61f, 6.7f, 6.78f, 6.87f, 6.87f];
        Assert.All(expected.Zip(travels), second => Assert.Equal(second.First, second.Second, 0.01f));
    }

    [Fact]
    public void ABankedComboCountsIntoTheTotalAPointAFrameAndARestartClearsTheHud()
    {
        Skater.mySpeed = 2f;
        Score.compute_base_score("trick1");
        Score.check_tricklist("perfect");
        // The combo of 87 passes a point a step into the total, so ten steps leave 77 and 10.
        Step(10);
        Assert.Equal(("00077", "000010"), (TextOf("UI_current"), TextOf("UI_score")));

        // A second banking while the first still counts shows the first one whole at once.
        Score.compute_base_score("trick3");
        Score.check_tricklist("perfect");
        Assert.Equal(("00025", "000087"), (TextOf("UI_current"), TextOf("UI_score")));
        // The second combo's 25 points take 25 steps, and 87 + 25 makes 112.
        Step(25);
        Assert.Equal(("00000", "000112"), (TextOf("UI_current"), TextOf("UI_score")));

        // Changed first, so that the restart has a stance to put back to Regular.
        Score.toggle_button_state("stance", "Switch");
        Score.restart_game();
        Assert.Equal(("00000", "000000", "Regular", 0), (TextOf("UI_current"), TextOf("UI_score"),
            World.Require("UI_stance_system").Require<StateToggle>().StateName, Score.get_total_score()));
    }

    [Fact]
    public void ABalanceStartsToTheLeftSixTimesInTen()
    {
        Skater.isBalance = true;
        int left = 0;
        for (int start = 0; start < 300; start++)
        {
            // A knob in the exact middle counts as a new start and draws its side again, so each
            // step is one trial.
            KnobX = 0f;
            Step();
            left += KnobX < 0f ? 1 : 0;
        }
        // Six in ten of 300 is 180; the range allows from half to seven in ten.
        Assert.InRange(left, 150, 210);
    }

    /// <summary>
    /// The combo has room for five digits and the total for six; a longer number leaves the text
    /// empty instead of being cut.
    /// </summary>
    [Theory]
    [InlineData("7", "1234", "00007", "001234")]
    [InlineData("12345", "123456", "12345", "123456")]
    [InlineData("123456", "1234567", "", "")]
    public void ScoresArePaddedWithZerosAndTooLongOnesAreNotShown(string combo, string total, string comboShown, string totalShown)
    {
        Score.format_string(combo, "currentscore");
        Score.format_string(total, "totalscore");
        Assert.Equal((comboShown, totalShown), (TextOf("UI_current"), TextOf("UI_score")));
    }
}
