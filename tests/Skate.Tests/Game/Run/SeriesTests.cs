/*
 * Repeats one event against a running free-skate session (a bail, a bump, a respawn, a spell of
 * standing still) and checks what the repetition adds up to. The tests steer the skater by sending
 * messages to its node or by writing its fields, then advance the simulation with Step,
 * StepSeconds or StepUntil before reading the outcome. Combo and trick records are read from
 * SkatingScore itself, not from an instance, so the tests about restarts check that they go back
 * to zero. Two helpers at the end reach a respawn by bumps and measure a spin in the air.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>What comes of the same thing happening again and again: bails, bumps, standing about.</summary>
public sealed class SeriesTests : FreeSkateTest
{
    /// <summary>
    /// With no pause the third bail falls inside the window and leaves the skater at speed 1. With
    /// 3 seconds added it falls outside and leaves them at 0 like the first two, because the time
    /// spent in the earlier bails counts towards the six seconds as well.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(3f, 0f)]
    public void TheThirdBailWithinSixSecondsOfTheFirstIsTheHeavyOne(float pauseBeforeTheThird, float speedAfterTheThird)
    {
        var speedsAfterBailing = new List<float>();
        var bled = new List<bool>();
        for (int bail = 0; bail < 3; bail++)
        {
            if (bail == 2)
                StepSeconds(pauseBeforeTheThird);
            Skater.Node.Send("push_land", "bail");
            Assert.Equal("bail", Skater.myStat);
            // The speed is read straight after the message, before a step can change it.
            speedsAfterBailing.Add(Skater.mySpeed);
            bled.Add(false);
            // The cap of 600 steps ends the loop if the skater stays in the bail.
            for (int step = 0; step < 600 && Skater.myStat == "bail"; step++)
            {
                Step();
                // The result is gathered over the whole bail, so blood seen in a single step is
                // enough.
                bled[^1] |= World.Roots.Any(root => root.Name == "Blood");
            }
        }

        // Only the heavy bail sets the skater going again, and it draws no blood.
        Assert.Equal([0f, 0f, speedAfterTheThird], speedsAfterBailing);
        Assert.Equal([true, true, speedAfterTheThird == 0f], bled);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void FiveBumpsInQuickSuccessionPutTheSkaterBackAtARespawnPoint(int stepsApart, bool respawns)
    {
        // This spot is 150 by 200 units from the respawn point at (400, 0, -700), which makes 250
        // in a straight line, so a skater who was not moved cannot pass the check for less than 5.
        Skater.m_trans.Position = new Vector3(250f, 0f, -500f);
        for (int bump = 0; bump < 5; bump++)
        {
            Skater.Node.Send("rotate_180", 1);
            Step(stepsApart);
        }

        // The nearest of the test park's respawn points.
        Assert.Equal(respawns, Vector3.Distance(Skater.m_trans.Position, new Vector3(400f, 0f, -700f)) < 5f);
    }

    /// <summary>
    /// The sixth bump has to count as the first of a new series. If the count were kept, it would
    /// send the skater back to the respawn point, 250 units from where they were put.
    /// </summary>
    [Fact]
    public void ARespawnAfterFiveBumpsStartsTheCountAgain()
    {
        BumpIntoARespawn();
        Skater.m_trans.Position = Bumped;
        Skater.Node.Send("rotate_180", 1);
        Step();

        Assert.True(Vector3.Distance(Skater.m_trans.Position, Bumped) < 5f, $"At {Skater.m_trans.Position}.");
    }

    [Fact]
    public void AfterARespawnTheSkaterCannotSpinUntilTheStartClipIsOver()
    {
        BumpIntoARespawn();
        Assert.Equal(0f, TurnOfASpinInTheAir(), 0.01f);

        // The wait lasts as long as the clip itself, on top of the steps the first spin has
        // already used.
        StepSeconds(Clips["air_idle2"].Length);
        Assert.InRange(TurnOfASpinInTheAir(), 20f, 180f);
    }

    [Fact]
    public void FallingOutOfTheParkMidAirPutsTheSkaterStandingStillOnTheNearestRespawnPoint()
    {
        (Skater.m_trans.Position, Skater.mySpeed) = (new Vector3(0f, 200f, -600f), 3f);
        Skater.switch_transition(1);
        Step();
        // The skater is first stepped in the air above the park and only then dropped far below
        // it. Across the ground this place is about 14 units from the respawn point at (400, 0,
        // -700).
        Skater.m_trans.Position = new Vector3(390f, -500f, -690f);
        Step();
        StepSeconds(0.5f);

        AssertNear(new Vector3(400f, 0f, -700f), Skater.m_trans.Position, 1f);
        Assert.Equal((0f, false), (Skater.mySpeed, Skater.inAir));
    }

    [Fact]
    public void ARestartDropsTheComboInProgress()
    {
        Skater.mySpeed = 2f;
        Score.compute_base_score("trick3");
        Score.increase_multiplier(1.5f);
        Skater.restart();

        // The landing is judged after the restart, so a trick still pending would show up in the
        // total or in the best combo.
        Score.check_tricklist("perfect");
        Assert.Equal((0, 0), (Score.gTotalScore, SkatingScore.BEST_COMBO));
    }

    [Fact]
    public void ANewRunStartsItsRecordFromNothingAfterARunThatNeverReachedTheResults()
    {
        Skater.mySpeed = 2f;
        Inputs.Feed.SetKey(Key.J, true);
        Step(10);
        Inputs.Feed.SetKey(Key.J, false);
        // Waiting for the take-off first matters: the skater starts on the ground, so a lone wait
        // for the landing would end at once.
        StepUntil(() => Skater.inAir);
        StepUntil(() => !Skater.inAir);
        StepSeconds(1f);
        // Without a record above zero to begin with, the zeros after the new run would prove
        // nothing.
        Assert.True(
            SkatingScore.TRICK_LANDED > 0 && SkatingScore.BEST_COMBO > 0,
            "Expected a trick landed and a combo scored; "
            + $"found {SkatingScore.TRICK_LANDED} landed, best combo {SkatingScore.BEST_COMBO}.");

        SkateAgain();

        Assert.Equal((0, 0), (SkatingScore.TRICK_LANDED, SkatingScore.BEST_COMBO));
    }

    [Fact]
    public void ARunStartsFacingTheWayOfTheStartMarkerAndAMultiplayerRestartPutsTheSkaterBackOnIt()
    {
        // The marker is turned while the park is being set up, so that the run already starts with
        // the new heading.
        SkateAgain(alterPark: () => World.Require("startPosition01").Euler = new Vector3(0f, 90f, 0f));
        Node marker = World.Require("startPosition01");
        Assert.Equal(90f, Skater.m_trans.Euler.Y, 0.5f);

        CONST.GAME_MODE = GameMode.MultiPlayer;
        // From this same spot the next test, without the multiplayer mode, is sent to the respawn
        // point at (0, 0, -700), so the mode has to be set before the restart.
        Skater.m_trans.Position = new Vector3(200f, 0f, -700f);
        Skater.restart();
        AssertNear(marker.Position, Skater.m_trans.Position);
        Assert.Equal(90f, Skater.m_trans.Euler.Y, 0.5f);
    }

    /// <summary>
    /// Both points are exactly 200 units away, at x 0 and x 400. A later point must be strictly
    /// nearer to win, so a comparison that accepted equal distances would pick the last one and
    /// break this.
    /// </summary>
    [Fact]
    public void OfTwoRespawnPointsEquallyNearTheFirstIsTaken()
    {
        // Halfway between the test park's first respawn point and its last.
        Skater.m_trans.Position = new Vector3(200f, 0f, -700f);
        Skater.restart();
        Assert.True(Vector3.Distance(Skater.m_trans.Position, new Vector3(0f, 0f, -700f)) < 1f, $"At {Skater.m_trans.Position}.");
    }

    [Fact]
    public void ASkaterStandingStillGetsBoredAfterTenSecondsEachTimeAndInEachOfThreeWays()
    {
        // The first spell is only bracketed, between 8.5 and 9.5 seconds, since the skater was
        // already standing before the test began to count. Later spells are timed from the step in
        // which "idle" returns.
        StepSeconds(8.5f);
        Assert.Equal("idle", Skater.myStat);

        StepSeconds(1f);
        string[] bored = ["boredA", "boredB", "boredC"];
        Assert.Contains(Skater.myStat, bored);

        // Which way is chosen at random, so a few spells in a row show them all.
        HashSet<string> shown = [];
        for (int spell = 0; spell < 8 && shown.Count < bored.Length; spell++)
        {
            Step(8);
            shown.Add(ShownClip);
            StepUntil(() => Skater.myStat == "idle");
            float idleSince = Clock.Now;
            // The limit of eleven seconds leaves one second to spare over the ten expected.
            StepUntil(() => Skater.myStat != "idle", steps: 11 * Clock.StepsPerSecond);
            Assert.Contains(Skater.myStat, bored);
            Assert.Equal(10f, Clock.Now - idleSince, 0.05f);
        }
        // A set has no order of its own, so the clips are sorted to match the alphabetical list of
        // states. The clips bear the same names as the states.
        Assert.Equal(bored, shown.Order());
    }

    /// <summary>
    /// A rolling skater is in the "idle" state too, so the state alone must not bring on boredom.
    /// The speed check shows that they were still rolling at the end.
    /// </summary>
    [Fact]
    public void ASkaterRollingAlongForTenSecondsDoesNotGetBored()
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) = (new Vector3(0f, 0f, -600f), Rot.Yaw(0f), 0f, 1f);
        StepSeconds(11f);
        Assert.True(Skater.mySpeed > 0f);
        Assert.Equal("idle", Skater.myStat);
    }

    /// <summary>
    /// Ten degrees in ten seconds is one degree a second about the Y axis. Had the pause not
    /// stopped it, the extra second would bring 11 degrees, well outside the tolerance of 0.02.
    /// </summary>
    [Fact]
    public void ASpinningPropHasTurnedTenDegreesAfterTenSecondsAndStopsWithThePause()
    {
        Node prop = new("prop");
        prop.Add<AutoSpin>();
        StepSeconds(10f);
        AssertNear(new Vector3(0f, 10f, 0f), prop.LocalEuler, tolerance: 0.02f);

        GameController.INSTANCE!.PauseGame();
        StepSeconds(1f);

        AssertNear(new Vector3(0f, 10f, 0f), prop.LocalEuler, tolerance: 0.02f);
    }

    /// <summary>
    /// From here the respawn point at (400, 0, -700) is 250 units away and the one at (0, 0, -700)
    /// about 320, so the first of these is the nearer.
    /// </summary>
    private static readonly Vector3 Bumped = new(250f, 0f, -500f);

    /// <summary>Five bumps a step apart, which put the skater back at the nearest respawn point.</summary>
    private static void BumpIntoARespawn()
    {
        Skater.m_trans.Position = Bumped;
        for (int bump = 0; bump < 5; bump++)
        {
            Skater.Node.Send("rotate_180", 1);
            Step();
        }
    }

    /// <summary>How far the board has turned from the heading after a third of a second of a spin.</summary>
    private static float TurnOfASpinInTheAir()
    {
        Fly(height: 60f);
        Skater.mySpeed = 5f;
        Inputs.Feed.SetKey(Key.D, down: true);
        Step(20);
        Inputs.Feed.SetKey(Key.D, down: false);
        // The spin turns r_trans while m_trans keeps the heading. The angle between them has no
        // sign and cannot pass 180 degrees.
        return Vec.Angle(Skater.r_trans.Forward, Skater.m_trans.Forward);
    }
}
