/*
 * Covers which stance the skater rides and how spins are counted and scored. Stance, landing and
 * quarter-pipe tests send a message or call the engine directly and read the result without
 * stepping. The spin tests start from SpinInTheAir, which leaves the turn key held, and then step
 * until the count or the angle they wait for is reached.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class StanceAndSpinTests : FreeSkateTest
{
    private static Texture? Outfit => World.Require("skater_mesh").Require<MeshRenderer>().Material!.Texture;

    private static string StanceShown => World.Require("UI_stance_system").Require<StateToggle>().StateName;

    /// <summary>
    /// The skater may begin either way round, so the expected names swap with wasSwitched. A
    /// regular skater who begins unswitched shows "Switch" and then "Regular"; one who begins
    /// switched shows "Regular" first.
    /// </summary>
    [Theory]
    [InlineData(StanceType.Regular, "Switch", "Regular")]
    [InlineData(StanceType.Goofy, "Goofy", "Switch")]
    public void SwitchingStanceMirrorsTheSkaterAndTheIndicatorNamesTheStanceRidden(
        StanceType born, string afterOneSwitch, string afterTwo)
    {
        Profile.StanceState = born;
        bool wasSwitched = Skater.isSwitched;
        Texture? outfit = Outfit;
        Skater.Node.Send("switch_stance");
        Assert.NotSame(outfit, Outfit);
        Assert.Equal(!wasSwitched, Skater.isSwitched);
        // The mirroring is a negative X scale, and the three transforms must carry the same one.
        Assert.Equal(Skater.isSwitched ? -1f : 1f, Skater.m_trans.LocalScale.X);
        Assert.Equal(Skater.m_trans.LocalScale, Skater.r_trans.LocalScale);
        Assert.Equal(Skater.m_trans.LocalScale, Skater.g_trans.LocalScale);
        Assert.Equal(wasSwitched ? afterTwo : afterOneSwitch, StanceShown);

        Skater.Node.Send("switch_stance");
        Assert.Equal((wasSwitched, wasSwitched ? afterOneSwitch : afterTwo), (Skater.isSwitched, StanceShown));
        // Two switches bring back the very same texture object, not merely an equal one.
        Assert.Same(outfit, Outfit);
    }

    [Theory]
    [InlineData("land", 25, 0)]
    [InlineData("sketchy", 25, 0)]
    [InlineData("bail", 0, 1)]
    public void ACleanOrSketchyLandingBanksThePendingTrickAndABailLosesIt(string landing, int total, int bailed)
    {
        Skater.mySpeed = 1f;
        Score.compute_base_score("trick3");
        Skater.Node.Send("push_land", landing);
        Assert.Equal((total, bailed), (Score.gTotalScore, SkatingScore.TRICK_BAILED));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void BackDownFromAQuarterPipeAfterAnEvenNumberOfHalfTurnsTheSkaterRidesTheOtherStance(int halfTurns, bool switches)
    {
        // Straight up and down the face, the skater comes back riding backwards.
        bool wasSwitched = Skater.isSwitched;
        // The count is set by hand, so the landing is judged without a flight. With 0 or 2 half
        // turns the stance flips; with 1 or 3 the skater has come round to face forwards and keeps
        // it.
        Skater.spinCount = halfTurns;
        Skater.switch_transition(SkatingEngine.BackOnGround);
        Assert.Equal(wasSwitched != switches, Skater.isSwitched);
    }

    [Fact]
    public void AHalfTurnCountsOnceTheSkaterHasTurnedAHundredAndTwentyDegrees()
    {
        SpinInTheAir(height: 30f);
        float turned = 0f;
        for (int step = 0; step < 120 && Skater.spinCount == 0; step++)
        {
            // The angle is taken before the step, so when the loop ends it holds the last value
            // before the count went up: between 110 and 120 degrees, with the angle after the step
            // above 120.
            turned = Vec.Angle(Skater.r_trans.Forward, Skater.m_trans.Forward);
            Step();
        }

        Assert.Equal(1, Skater.spinCount);
        Assert.InRange(turned, 110f, 120f);
        Assert.True(Vec.Angle(Skater.r_trans.Forward, Skater.m_trans.Forward) > 120f);
    }

    /// <summary>
    /// The raises add up to 1.25, 2.75 and 4.5, while the points grow to 2, 4 and 6. That gives
    /// 2.5, cut to 2, then 11 and 27.
    /// </summary>
    [Fact]
    public void EachHalfTurnRaisesTheMultiplierByAQuarterMoreThanTheOneBefore()
    {
        // By 1.25, 1.5 and 1.75; with no trick named each half turn is two points of its own, so at full speed the spin is
        // worth 2, 11 and 27 points.
        SpinInTheAir(height: 30f);
        List<int> values = [];
        for (int step = 0; step < 240 && values.Count < 3; step++)
        {
            Step();
            // The score is taken once for each half turn, in the step in which the count passes
            // the number of values noted.
            if (Skater.spinCount > values.Count)
                values.Add(Score.gTempScore);
        }
        Assert.Equal([2, 11, 27], values);
    }

    [Fact]
    public void ASpinCountsAtMostSixHalfTurns()
    {
        // High enough to turn seven times half round before coming down.
        SpinInTheAir(height: 80f);
        float turned = 0f;
        for (int step = 0; step < 600 && Skater.inAir && turned < 7f * 180f + 30f; step++)
        {
            Vector3 facing = Skater.r_trans.Forward;
            Step();
            // The angle between two directions stops at 180 degrees, so the whole turn has to be
            // summed step by step. Seven half turns make 1260 degrees.
            turned += Vec.Angle(facing, Skater.r_trans.Forward);
        }
        Assert.True(
            Skater.inAir && turned >= 7f * 180f,
            $"Expected still in the air after {7f * 180f} degrees; found in the air {Skater.inAir} after {turned}.");
        Assert.Equal(6, Skater.spinCount);
    }

    /// <summary>Starts a spin over the open flat, fast so as to fall slowly.</summary>
    private static void SpinInTheAir(float height)
    {
        (Skater.m_trans.Position, Skater.inAir, Skater.mySpeed) = (new Vector3(0f, height, -600f), true, 5f);
        Step();
        // The key stays down on return, so the caller's own steps carry the spin on.
        Inputs.Feed.SetKey(Key.D, down: true);
    }
}
