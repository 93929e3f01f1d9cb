/*
 * Brings the skater into trouble in the test park and checks that position, stance, clip state,
 * shadow and camera are in order afterwards. Launch places the skater with a heading and a speed,
 * and the tests then step until the state they wait for comes. Falls out of the park go through
 * FallThroughTheHole, which ends when the skater has been put back. FaceTheRespawnPoints starts
 * the free skate again, so it has to come before anything else that a test sets up.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>A move that goes wrong leaves nothing behind.</summary>
public sealed class RecoveryTests : FreeSkateTest
{
    [Fact]
    public void AWallBehindAQuarterPipeIsNoGroundForASkaterLyingInTheAir()
    {
        // Nose up, with the wheels towards the brick wall at z -305.
        Launch(new Vector3(-150f, 30f, -310f), Rot.Euler(-80f, 0f, 0f), speed: 0.2f);
        // Launch moves the skater without marking them as airborne, so that is done here.
        Skater.inAir = true;

        for (int step = 0; step < 180; step++)
        {
            Step();
            Assert.False(
                !Skater.inAir && Skater.m_trans.Position.Y > 5f,
                $"Expected no landing above 5 high on the wall; found one at step {step}, height {Skater.m_trans.Position.Y}.");
            // The band catches a skater who falls through the ground or is thrown upwards.
            Assert.InRange(Skater.m_trans.Position.Y, -2f, 60f);
        }
        Assert.False(Skater.inAir);
    }

    [Fact]
    public void TheCameraComesBackBehindASkaterWhoFlewOffTheEndOfAQuarterPipe()
    {
        Launch(new Vector3(-195f, 0f, 310f), Rot.Yaw(30f), speed: 2f);
        StepUntil(() => Skater.inAir);
        StepUntil(() => !Skater.inAir);
        // From x -195 the skater must have drifted past the end of the ramp; landing back on it
        // would not test the camera.
        Assert.True(Skater.m_trans.Position.X > -150f);
        StepSeconds(3f);

        Assert.InRange(Camera.Main!.Node.Position.Y - Skater.m_trans.Position.Y, 20f, 35f);
    }

    [Fact]
    public void ASkaterWhoFliesOffTheEndOfAQuarterPipeFallsAllTheWayDownAndLandsInTheStanceTheyRodeUpIn()
    {
        bool wasSwitched = Skater.isSwitched;
        Launch(new Vector3(-195f, 0f, 310f), Rot.Yaw(30f), speed: 2f);
        StepUntil(() => Skater.inAir);
        int ticks = 0;
        // The bound of 120 ends the loop if the skater never lands, and the range below then
        // fails.
        for (; Skater.inAir && ticks < 120; ticks++)
            Step();

        // From about 30 above the flat, as a quarter-pipe's air, and not back down its face.
        Assert.InRange(ticks, 40, 70);
        Assert.Equal(("land", wasSwitched), (Skater.myStat, Skater.isSwitched));
    }

    [Fact]
    public void AfterALostPlantTheSkaterSteersAndTheBoardHasItsShadow()
    {
        Launch(new Vector3(-300f, 0f, 300f), Quaternion.Identity, speed: 2f);
        StepUntil(() => Skater.myStat == "lean_back");
        // Down, up, down, up, one step each: the double tap that asks for a plant.
        foreach (bool held in new[] { true, false, true, false })
        {
            Inputs.Feed.SetKey(Key.A, held);
            Step();
        }
        StepUntil(() => Skater.isPlant);
        // The plant is held until it is lost in a bail, and the checks come after that bail is
        // over.
        StepUntil(() => Skater.myStat == "bail");
        StepUntil(() => Skater.myStat != "bail");
        Step(2);

        Assert.True(Skater.g_trans.Require("board_mesh").Require<MeshRenderer>().Enabled, "No shadow.");
        Assert.False(Skater.isPlant);
    }

    [Fact]
    public void AnOllieLetGoOnASlopeDoesNotLeaveTheSkaterCrouching()
    {
        Launch(new Vector3(420f, 0f, -400f), Quaternion.Identity, speed: 1.5f);
        Inputs.Feed.SetKey(Key.J, true);
        // Lets go well up the slope, above height 3, and not on the flat before it.
        StepUntil(() => Skater.m_trans.Position.Y > 3f);
        Inputs.Feed.SetKey(Key.J, false);
        Step(3);
        // The crouch is still there just after the release, so the check at the end is about
        // leaving it.
        Assert.Equal("crouch", Skater.myStat);

        StepUntil(() => Skater.m_trans.Position.Z > -270f);

        Assert.NotEqual("crouch", Skater.myStat);
    }

    [Fact]
    public void ASkaterWhoFallsThroughAHoleInTheGroundIsPutBackStandingAtTheNearestRespawnPoint()
    {
        FallThroughTheHole();

        AssertNear(new Vector3(-400f, 0f, -700f), Skater.m_trans.Position);
        // Standing still is part of being put back: the speed from the fall must not carry on.
        Assert.Equal(("idle", 0f), (Skater.myStat, Skater.mySpeed));
    }

    [Fact]
    public void TheCameraCutsToBehindASkaterPutBackFacingAnotherWay()
    {
        // The skater falls heading 0 and is put back heading 90, so a camera left behind the old
        // heading would be about 90 degrees off.
        FaceTheRespawnPoints(yaw: 90f);
        FallThroughTheHole();

        Node camera = Camera.Main!.Node;
        // The height is taken out of the camera's direction, since it looks down on the skater and
        // only the heading matters.
        Assert.InRange(Vec.Angle(camera.Forward.WithY(0f), Skater.m_trans.Forward), 0f, 10f);
        Assert.InRange(Vector3.Distance(camera.Position, Skater.m_trans.Position), 40f, 55f);
    }

    [Theory]
    [InlineData(Key.J)]
    [InlineData(Key.K)]
    [InlineData(Key.H)]
    public void AnActionButtonLetGoDuringABailDoesNothingOnceTheSkaterIsBackOnTheBoard(Key button)
    {
        Inputs.Feed.SetKey(button, true);
        Step(5);
        // Forces the bail while the button is down, so that its release falls within the bail.
        Skater.Node.Send("push_land", "bail");
        Inputs.Feed.SetKey(button, false);
        StepUntil(() => Skater.myStat != "bail");
        HashSet<string> shown = [];
        for (int step = 0; step < 30; step++)
        {
            shown.Add(Skater.myStat);
            Step();
        }

        // Any move set off by the old release would add its state to the set during these 30
        // steps.
        Assert.Equal(["idle"], shown);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void ASkaterWhoFallsOutOfTheParkSteeringStandsFacingTheWayOfTheRespawnPoint(float respawnYaw)
    {
        FaceTheRespawnPoints(respawnYaw);
        // Held through the whole fall and let go after the skater is back, so a turn kept from the
        // fall would show in the heading.
        Inputs.Feed.SetKey(Key.D, down: true);
        FallThroughTheHole();
        Inputs.Feed.SetKey(Key.D, down: false);
        Step(30);

        // Both nodes are checked, as either could keep a turn of its own.
        Assert.Equal(respawnYaw, Skater.m_trans.Euler.Y, 0.5f);
        Assert.Equal(respawnYaw, Skater.r_trans.Euler.Y, 0.5f);
    }

    [Fact]
    public void ASkaterWhoFallsOutOfTheParkInTheMiddleOfASpinningFlipStandsUpOnTheRespawnPointWithoutABail()
    {
        Skater.mySpeed = 2f;
        // High enough for the flip and the spin to be still going when the skater is moved.
        Fly(height: 60f);
        Inputs.Feed.SetKey(Key.D, down: true);
        Tap(Key.K);
        Step(20);
        Assert.Equal(("trick3R", true), (Skater.myStat, Skater.isSpin));

        // Far below the park and near the respawn point at x 400, which makes that one the
        // nearest.
        Skater.m_trans.Position = new Vector3(390f, -500f, -690f);
        Step();
        Inputs.Feed.SetKey(Key.D, down: false);
        AssertNear(new Vector3(400f, 0f, -700f), Skater.m_trans.Position, 1f);
        // Sixty steps leave time for the broken-off flip to end in a late bail.
        for (int step = 0; step < 60; step++)
        {
            Assert.Equal("idle", Skater.myStat);
            Step();
        }
    }

    /// <summary>The same free skate again, with every respawn point of the park turned to that heading.</summary>
    private static void FaceTheRespawnPoints(float yaw) =>
        SkateAgain(alterPark: () =>
        {
            foreach (Node point in World.Require("restart").Children)
                point.Euler = new Vector3(0f, yaw, 0f);
        });

    /// <summary>Rolls into the test park's hole at x -400 and z -300, which opens onto nothing, and on until the skater is put back.</summary>
    private static void FallThroughTheHole()
    {
        Launch(new Vector3(-400f, 0f, -440f), Quaternion.Identity, speed: 2f);
        // The skater starts at height 0, so waiting for the return alone would be over at once;
        // the drop below -20 has to be seen first.
        StepUntil(() => Skater.m_trans.Position.Y < -20f);
        StepUntil(() => Skater.m_trans.Position.Y >= 0f);
    }

    private static void Launch(Vector3 position, Quaternion rotation, float speed) =>
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (position, rotation, speed);
}
