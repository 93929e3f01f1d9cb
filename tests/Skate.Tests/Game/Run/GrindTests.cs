/*
 * Sets the skater on a rail, holds the grind key until the grind starts and checks what ends it
 * and where. StartGrind uses the park's rail and StartGrindAt any other place. Tests about gaps,
 * corners and the ends of the list reopen the park with SkateAgain and add nodes under raildata
 * before the run reads them. Those nodes form one list in order of their children, so where a node
 * is added matters as much as its position. Where a grind ended is read from rail_script.lastPos.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>The test park's straight rail, which runs along z from -380 to -220 at x 100.</summary>
public sealed class GrindTests : FreeSkateTest
{
    /// <summary>Near enough to the rail's end that the balance holds without help.</summary>
    private const float NearTheEnd = 45f;

    /// <summary>
    /// At yaw 0 the skater rides towards greater z and at 180 towards lesser; way is the sign of
    /// that direction.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(180f, -1f)]
    public void AGrindRunsTheWayTheSkaterHeadsEndsCleanlyAtTheRailsEndAndIsNotTakenUpThereAgain(float yaw, float way)
    {
        StartGrind(yaw);
        Assert.Equal("trick2", Skater.myStat);
        float from = Skater.m_trans.Position.Z;
        StepWhile(() => Skater.isGrind);

        Assert.Equal(("idle", false), (Skater.myStat, BarShown));
        Assert.Equal(1, SkatingScore.TRICK_LANDED);
        // Multiplied by the sign, so that both directions give a positive distance.
        float travelled = (Skater.m_trans.Position.Z - from) * way;
        // The ride starts 45 units from the rail's end and stops some way short of it, after about
        // 36.
        Assert.InRange(travelled, NearTheEnd - 25f, NearTheEnd);
        AssertNear(Skater.m_trans.Position, Skater.rail_script.lastPos, tolerance: 0.5f);
        // The results count the 36 units from where the board took the rail to where it left it.
        Assert.Equal(36, SkatingScore.LONGEST_GRIND);

        // Back on the rail where the grind ended: too close to that end for a new grind.
        (Skater.m_trans.Position, Skater.m_trans.Rotation) = (Skater.rail_script.lastPos - Vec.Forward * 6f * way, Rot.Yaw(yaw));
        Step();
        Inputs.Feed.SetKey(Key.U, down: true);
        Step(5);
        Assert.False(Skater.hold_2, "A grind started.");
    }

    [Fact]
    public void AnObstacleAcrossTheRailEndsTheGrindCleanlyJustShortOfIt()
    {
        // The box is two deep around z -250, so the face that the skater meets is at -251.
        Node block = new("crate") { Position = new Vector3(100f, 10f, -250f) };
        block.Add(new CollisionBox { Box = Bounds.Around(Vector3.Zero, new Vector3(20f, 20f, 2f)) });
        StartGrind(yaw: 0f);
        StepWhile(() => Skater.isGrind);

        Assert.Equal("idle", Skater.myStat);
        // The grind has to let go in the last five units before that face.
        Assert.InRange(Skater.rail_script.lastPos.Z, -251f - 5f, -251f);
    }

    [Theory]
    [InlineData(4f, true)]
    [InlineData(10f, false)]
    public void GrindTakesUpARailOnlyWithinReachOfTheBoardAndPutsTheSkaterOnIt(float aside, bool takesIt)
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot) = (new Vector3(100f + aside, 5.65f, -300f), Rot.Yaw(0f), 0f);
        Step();
        Inputs.Feed.SetKey(Key.U, down: true);
        Step(5);

        Assert.Equal(takesIt, Skater.isGrind);
        // Taking the rail moves the skater sideways onto x 100, even from four units off; out of
        // reach, the skater stays aside.
        Assert.Equal(takesIt, Math.Abs(Skater.m_trans.Position.X - 100f) < 0.5f);
    }

    [Fact]
    public void TheBoardCastsNoShadowOnTheRailUntilTheGrindEnds()
    {
        // The shadow is a mesh of its own, switched by its renderer.
        MeshRenderer shadow = Skater.g_trans.Require("board_mesh").Require<MeshRenderer>();
        Assert.True(shadow.Enabled);
        StartGrind(yaw: 0f);
        Assert.False(shadow.Enabled, "A shadow on the rail.");

        StepWhile(() => Skater.isGrind);
        Assert.True(shadow.Enabled, "No shadow after the grind.");
    }

    [Fact]
    public void AGrindEndsWhenTheClockRunsOut()
    {
        StartGrind(yaw: 0f);
        Step(10);
        // Makes sure that the grind is still on, so that only the clock can end it in the next
        // step.
        Assert.True(Skater.isGrind);

        Skater.gTime = 0;
        Step();
        Assert.False(Skater.isGrind);
    }

    [Fact]
    public void TheGrindCameraSlidesFiveUnitsAsideInUnderHalfASecond()
    {
        Node view = World.Require("proxy_campos_2");
        Assert.Equal(0f, view.LocalPosition.X);
        StartGrind(yaw: 0f);
        // Ten steps bring the camera about half way and 25 the whole five units, and 25 / 60 is
        // 0.42 seconds.
        Step(10);
        Assert.InRange(view.LocalPosition.X, 2f, 3f);

        Step(15);
        Assert.True(Skater.isGrind);
        Assert.Equal(5f, view.LocalPosition.X);
    }

    [Fact]
    public void InTheOtherStanceTheGrindCameraDriftsOnlyATenthOfAUnitASecond()
    {
        Node view = World.Require("proxy_campos_2");
        Skater.Node.Send("switch_stance");
        StartGrind(yaw: 0f);
        Step(30);
        Assert.True(Skater.isGrind);
        // Half a second at a tenth of a unit a second makes 0.05, and StartGrind has already run
        // some steps. The sign shows that the drift goes to the other side.
        Assert.Equal(-0.06f, view.LocalPosition.X, 0.005f);
    }

    [Fact]
    public void ABalanceLostOnTheRailEndsTheGrindInABail()
    {
        StartGrind(yaw: 0f);
        Node knob = World.Require("UI_balance_bar_knob");
        // The end of the bar, where a balance is lost in the next step.
        knob.LocalPosition = knob.LocalPosition.WithX(-4.3f);
        Step();
        Assert.Equal((false, "bail"), (Skater.isGrind, Skater.myStat));
    }

    [Theory]
    [InlineData(Key.K, "trick3")]
    [InlineData(Key.J, "ollie")]
    [InlineData(Key.H, "trick1G")]
    public void AKickAnOllieOrAGrabOffTheRailEndsTheGrindInAJumpClearOfIt(Key key, string jump)
    {
        StartGrind(yaw: 0f);
        Step(10);
        Tap(key);

        Assert.False(Skater.isGrind);
        Assert.Equal(jump, Skater.myStat);
        // The rail lies at a height of 5.65, so passing 6.5 shows a real jump and not just a
        // change of state.
        StepUntil(() => Skater.m_trans.Position.Y > 6.5f);
    }

    [Theory]
    [InlineData(null, "trick2", "frontTrucks_jt")]
    [InlineData(Key.S, "trick2D", "frontTrucks_jt")]
    [InlineData(Key.W, "trick2U", "backTrucks_jt")]
    public void AGrindThrowsSparksFromTheTrucksItRidesOnUntilItEnds(Key? held, string grind, string trucks)
    {
        // Held before the grind starts, because the direction decides which grind it becomes.
        // StartGrind lets go of U only, so this key stays down.
        if (held is Key key)
            Inputs.Feed.SetKey(key, down: true);
        StartGrind(yaw: 0f);
        Node joint = Skater.Node.Require("SKATER_ROOT").Require(trucks);
        Assert.Equal(grind, Skater.myStat);
        // Exactly one spark, looked up on the trucks that this grind rides on; its name is used
        // below to see that it has gone from the whole world.
        Node spark = Assert.Single(joint.Children, child => child.Name.StartsWith("Spark"));
        Assert.Equal(Vector3.Zero, spark.LocalPosition);
        Assert.Equal(90f, spark.LocalEuler.Y, 0.1f);

        StepWhile(() => Skater.isGrind);
        Assert.Null(World.Find(spark.Name));
    }

    [Theory]
    [InlineData(null, "skate_grinding_loop")]
    [InlineData(Key.A, "skate_sliding_loop")]
    [InlineData(Key.D, "skate_sliding_loop")]
    public void AGrindLoopsTheGrindingSoundAndASlideTheSlidingOne(Key? held, string clip)
    {
        // Left or right held as the grind starts turns it into a slide.
        if (held is Key key)
            Inputs.Feed.SetKey(key, down: true);
        StartGrind(yaw: 0f);
        Assert.Equal(clip, Skater.Node.Require("Sk_GRIND").Require<SoundEmitter>().Clip!.Name);
    }

    [Fact]
    public void WithSparksSwitchedOffAGrindThrowsNone()
    {
        Store.SetInt(CONST.KEY_SPARK_EFFECT, 0);
        // The run takes up the setting when it is set up, so the park has to be opened again after
        // the change.
        SkateAgain();
        StartGrind(yaw: 0f);

        // Without a grind there would be no sparks either, so this has to hold before their
        // absence means anything.
        Assert.Equal("trick2", Skater.myStat);
        foreach (string trucks in new[] { "frontTrucks_jt", "backTrucks_jt" })
            Assert.DoesNotContain(Skater.Node.Require("SKATER_ROOT").Require(trucks).Children, child => child.Name.StartsWith("Spark"));
    }

    [Theory]
    [InlineData(25f, true)]
    [InlineData(35f, false)]
    [InlineData(55f, false)]
    public void AGrindCarriesOnToANodeUpToFortyUnitsAheadOfTheSkaterAndEndsCleanlyBeforeAFartherOne(float gap, bool carriesOn)
    {
        // A rail of our own out in the open: two nodes ten apart, the gap, one more node, and one out of reach to end the
        // list. It is short, so that the balance holds without help. The grind heads for the node past the gap once the
        // skater is within ten of the one before it, so a gap of 35 puts that node some 45 ahead.
        const float gapStart = -70f;
        // The skater starts at z -78, between the first two nodes. With a gap of 25 the node
        // beyond it is at most 35 ahead when the grind turns to it, within the limit of 40; with
        // 35 it is some 45 ahead.
        SkateAgain(alterPark: () =>
        {
            Node rail = World.Require("raildata");
            foreach (float z in new[] { gapStart - 10f, gapStart, gapStart + gap })
                rail.AddChild("node", new Vector3(-700f, 5.65f, z));
            // Keeps the node past the gap from being the last of the list, which would end the
            // grind whatever the gap.
            rail.AddChild("node", new Vector3(0f, -5000f, 0f));
        });
        StartGrindAt(new Vector3(-700f, 5.65f, gapStart - 8f), yaw: 0f);
        StepWhile(() => Skater.isGrind);

        Assert.Equal("idle", Skater.myStat);
        // Half way across the gap tells a grind that went over from one that stopped before it.
        Assert.Equal(carriesOn, Skater.rail_script.lastPos.Z > gapStart + gap / 2f);
    }

    [Fact]
    public void OnARailThatBendsARightAngleTheGrindTurnsTheSkaterToFaceAlongItsNewLeg()
    {
        // A rail of our own out in the open, its nodes ten apart: along z to a corner at z -50, then along x.
        SkateAgain(alterPark: () =>
        {
            Node rail = World.Require("raildata");
            for (float z = -70f; z <= -50f; z += 10f)
                rail.AddChild("node", new Vector3(-700f, 5.65f, z));
            for (float x = -690f; x <= -650f; x += 10f)
                rail.AddChild("node", new Vector3(x, 5.65f, -50f));
            rail.AddChild("node", new Vector3(0f, -5000f, 0f));
        });
        StartGrindAt(new Vector3(-700f, 5.65f, -68f), yaw: 0f);
        // Stops 25 units into the new leg, before its end, or as soon as the grind is over, so
        // that the assertion can tell where it broke off.
        StepUntil(() => !Skater.isGrind || Skater.m_trans.Position.X > -675f);

        Assert.True(Skater.isGrind, $"The grind ended at {Skater.m_trans.Position} in {Skater.myStat}.");
        Assert.Equal(-50f, Skater.m_trans.Position.Z, 2f);
        // Allows about 18 degrees off the new leg.
        Assert.True(Vector3.Dot(Skater.m_trans.Forward, Vec.Right) > 0.95f, $"Facing {Skater.m_trans.Forward}.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGrindEndsCleanlyAsItHeadsForTheFirstOrLastNodeOfTheLevelWithoutRidingOnToIt(bool first)
    {
        // A rail of our own at the start or the end of the level's list, its nodes ten apart from z -80 to -20: nothing
        // but the end of the list ends it.
        SkateAgain(alterPark: () =>
        {
            Node rail = World.Require("raildata");
            // A copy, because the loop below changes the children that it would otherwise be
            // walking through.
            List<Node> park = [.. rail.Children];
            for (float z = -80f; z <= -20f; z += 10f)
                rail.AddChild("node", new Vector3(-700f, 5.65f, z));
            // New nodes go to the end of the list. Taking each park node out and putting it back
            // moves it behind them, which leaves our rail at the start.
            foreach (Node node in first ? park : [])
            {
                node.MoveUnder(null);
                node.MoveUnder(rail);
            }
        });
        // The first node is reached riding backwards through the list, towards lesser z, and the
        // last one riding forwards.
        float end = first ? -80f : -20f, way = first ? -1f : 1f;
        // Starts 58 units before the end node, at z -22 or -78, so the skater has most of the rail
        // to ride.
        StartGrindAt(new Vector3(-700f, 5.65f, end - way * 58f), yaw: first ? 180f : 0f);
        StepWhile(() => Skater.isGrind);

        Assert.Equal("idle", Skater.myStat);
        // The grind lets go while the end node is still one to three node spacings ahead.
        Assert.InRange((end - Skater.rail_script.lastPos.Z) * way, 10f, 30f);
    }

    /// <returns>Where the skater was when grind was pressed.</returns>
    private static Vector3 StartGrind(float yaw) =>
        StartGrindAt(new Vector3(100f, 5.65f, yaw == 0f ? -220f - NearTheEnd : -380f + NearTheEnd), yaw);

    /// <summary>
    /// Sets position, rotation and vRot together so that they agree on the heading, and gives the
    /// move a step before U goes down. U is held until the grind starts and then let go, so that a
    /// later press is a new one. Returns the place passed in, not where the skater is by then.
    /// </summary>
    private static Vector3 StartGrindAt(Vector3 at, float yaw)
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot) = (at, Rot.Yaw(yaw), yaw);
        Step();
        Inputs.Feed.SetKey(Key.U, down: true);
        StepWhile(() => !Skater.isGrind);
        Inputs.Feed.SetKey(Key.U, down: false);
        Step();
        return at;
    }

    private static void StepWhile(Func<bool> condition) => StepUntil(() => !condition());
}
