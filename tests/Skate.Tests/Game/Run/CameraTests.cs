/*
 * Puts the skater at chosen places and speeds and checks how the rig, the camera and the shadow
 * follow. Skater.cb_root_trans is the rig, whose proxy nodes mark the places the camera makes for,
 * and Skater.g_trans carries the shadow. Rates are measured as the share of an angle or height gap
 * still left after one step, so 0.98 means that two hundredths were closed. State is set directly
 * on the skater and takes effect in the following steps, so the order of setting, stepping and
 * measuring matters.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>The camera rig that trails the skater, and the skater's shadow.</summary>
public sealed class CameraTests : FreeSkateTest
{
    [Fact]
    public void AfterATurnAboutTheRigSwingsRoundAtTheSlowerRateForAboutOnePointSevenSeconds()
    {
        // The rig closes two hundredths of its angle to the heading a tick while it swings, five once it follows again.
        Skater.Node.Send("rotate_180", 0);
        Assert.Equal(0.98f, ShareOfTheAngleLeftAfterATick(), 0.001f);
        // Each measurement takes a tick of its own. The rate is still the slow one just after 1.5
        // seconds and already the fast one about 1.9 seconds after the turn, which brackets the
        // change.
        StepSeconds(1.5f);
        Assert.Equal(0.98f, ShareOfTheAngleLeftAfterATick(), 0.001f);
        StepSeconds(0.4f);
        Assert.Equal(0.95f, ShareOfTheAngleLeftAfterATick(), 0.001f);
    }

    [Fact]
    public void LaunchedUpAQuarterPipeTheCameraMakesForTheThirdPlaceOfTheRig()
    {
        // On the way up, which at this speed lasts under half a second; the third place is 60 units from the first.
        (Skater.m_trans.Position, Skater.mySpeed) = (new Vector3(0f, 200f, -600f), 1f);
        Skater.switch_transition(1);
        Node camera = Camera.Main!.Node, third = Skater.cb_root_trans.Require("proxy_campos_3");
        float distance = Vector3.Distance(camera.Position, third.Position);
        Step(20);
        // The third place moves along with the rig, so its distance is measured afresh; the
        // difference is how much nearer the camera came in 20 steps.
        Assert.InRange(distance - Vector3.Distance(camera.Position, third.Position), 20f, 30f);
    }

    [Theory]
    [InlineData(false, 0.9f)]
    [InlineData(true, 0.95f)]
    public void TheRigRisesAfterAFlyingSkaterByATenthOfTheGapATickAndByHalfThatWhileItSwingsRound(bool swinging, float share)
    {
        if (swinging)
            Skater.Node.Send("rotate_180", 0);
        Fly(height: 60f);
        // Taken before the step, while the skater's height is taken after it, because the rig
        // closes on where the skater has got to. A gap of 50 would leave 45 at the usual rate and
        // 47.5 during the swing.
        float below = Skater.cb_root_trans.Position.Y;
        Step();
        float height = Skater.m_trans.Position.Y;
        Assert.Equal(share, (height - Skater.cb_root_trans.Position.Y) / (height - below), 0.001f);
    }

    [Fact]
    public void UpAQuarterPipeTheRigTurnsAfterTheSkaterByThreeHundredthsOfTheAngleATick()
    {
        (Skater.m_trans.Position, Skater.mySpeed) = (new Vector3(0f, 200f, -600f), 1f);
        Skater.switch_transition(1);
        Step();
        // Turned away by 40 degrees so that there is an angle to close; without it both angles
        // could be near zero and their ratio would mean nothing.
        Skater.cb_root_trans.Rotation = Rot.Yaw(40f) * Skater.cb_root_trans.Rotation;
        Quaternion before = Skater.cb_root_trans.Rotation;
        Step();
        Quaternion heading = Skater.m_trans.Rotation;
        Assert.Equal(0.97f, Rot.Angle(Skater.cb_root_trans.Rotation, heading) / Rot.Angle(before, heading), 0.002f);
    }

    /// <summary>
    /// The share is the larger of 1 and 1.5 times the speed, over 60 steps a second: speed 0.5
    /// gives 0.75 and is raised to 1, speed 2 gives 3 / 60.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f / 60f)]
    [InlineData(0.5f, 1f / 60f)]
    [InlineData(1f, 1.5f / 60f)]
    [InlineData(2f, 3f / 60f)]
    public void TheCameraTurnsToItsPlaceByOneAndAHalfTimesTheSpeedASecondAndNeverSlowerThanOnce(float speed, float share)
    {
        Node tail = Skater.cb_root_trans.Require("proxy_cambox_tail"), view = Skater.cb_root_trans.Require("proxy_campos_1");
        Skater.mySpeed = speed;
        tail.Rotation = Rot.Yaw(30f) * view.Rotation;
        Quaternion before = tail.Rotation;
        Step();
        // The camera's angle after the step is set against the tail's angle before it, so the turn
        // is measured as starting from the tail's rotation.
        Assert.Equal(1f - share, Rot.Angle(Camera.Main!.Node.Rotation, view.Rotation) / Rot.Angle(before, view.Rotation), 0.002f);
    }

    [Fact]
    public void InTheAirOverTheFlatTheShadowKeepsUnderTheSkaterOnTheGround()
    {
        Skater.mySpeed = 3f;
        Fly(height: 60f);
        Step(30);
        // Makes sure the skater has not landed within the 30 steps, as the shadow would then prove
        // nothing about the air.
        Assert.True(Skater.inAir);
        AssertNear(Skater.m_trans.Position.WithY(0f), Skater.g_trans.Position, 0.5f);
    }

    [Fact]
    public void RidingUpAQuarterPipeTheShadowLiesOnTheRamp()
    {
        // The test park's half-pipe at x -300 curves up from z 320 to its coping at z 357.
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(-300f, 0f, 300f), Quaternion.Identity, 2.5f);
        // Measuring begins only above height 5, when the skater is surely on the curve and no
        // longer on the flat.
        StepUntil(() => Skater.m_trans.Position.Y > 5f);
        for (int step = 0; step < 10; step++)
        {
            Step();
            Vector3 shadow = Skater.g_trans.Position;
            // The ray starts 20 above the shadow and reaches 20 below it, so it finds the ramp
            // even if the shadow is slightly sunk into it.
            Assert.True(Rays.Cast(shadow + Vec.Up * 20f, -Vec.Up, 40f, out RayHit hit), $"No ground under {shadow}.");
            Assert.Equal(hit.Point.Y, shadow.Y, 0.3f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABailingSkaterKeepsTheShadowOfTheBodyButNotOfTheBoard(bool show)
    {
        Skater.Node.Send("push_land", "bail");
        // Asked for or not, the shadow must come out the same: body shown, board hidden.
        Skater.toggle_shadow(show);
        Assert.Equal((true, false), (ShadowOf("skater_mesh"), ShadowOf("board_mesh")));
    }

    [Theory]
    [InlineData("ground_mesh", true)]
    [InlineData("wall_mesh", false)]
    [InlineData("rails_mesh", false)]
    public void TheBoardCastsItsShadowOnTheGroundButNotOnTheTopOfAWallOrARail(string top, bool shadow)
    {
        // The box is 10 high around a centre at 5, so its top is at 10, where the skater is
        // placed. The node's name is the only thing that differs between the cases.
        Node block = new(top) { Position = new Vector3(0f, 5f, -600f) };
        block.Add(new CollisionBox { Box = Bounds.Around(Vector3.Zero, new Vector3(40f, 10f, 200f)) });
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(0f, 10f, -650f), Quaternion.Identity, 0.5f);
        Step(5);

        // The height is checked as well, to show that the skater was still on top of the block
        // when the shadow was read.
        Assert.Equal((shadow, 10f), (ShadowOf("board_mesh"), Skater.m_trans.Position.Y));
    }

    /// <remarks>
    /// A tall block of our own whose side faces the skater 3 away, leant back by the angle given; the skater falls beside it,
    /// leaning away from it by the angle given, so that the terrain ray finds the side before the flat.
    /// </remarks>
    [Theory]
    [InlineData(0f, 30f, false)]
    [InlineData(0f, 45f, true)]
    [InlineData(5f, 30f, false)]
    [InlineData(15f, 0f, true)]
    public void BesideAFaceSteeperThanEightyDegreesTheShadowStaysOnTheFlatUnlessTheBoardLiesWithinFiftyDegreesOfIt(
        float leantBack, float leaning, bool onTheFace)
    {
        // The board's angle to the face is 90 less both leans: 60 for (0, 30) and 55 for (5, 30),
        // both beyond 50, but 45 for (0, 45), which is within it. Leant back by 15 the face is
        // only 75 degrees steep, so the shadow may lie on it with the board level.
        Node block = new("ground_mesh") { Position = new Vector3(0f, 20f, -600f), Euler = new Vector3(0f, 0f, -leantBack) };
        block.Add(new CollisionBox { Box = Bounds.Around(Vector3.Zero, new Vector3(40f, 40f, 200f)) });
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed, Skater.inAir) =
            (new Vector3(-23f, 20f, -600f), Rot.Euler(0f, 0f, leaning), 0f, true);
        Step();

        Assert.Equal(onTheFace ? 14f : 0f, Skater.g_trans.Position.Y, 4f);
    }

    [Fact]
    public void WithTheSimpleShadowChosenOnlyTheBoardCastsOneAndItHidesWhereTheWholeShadowWould()
    {
        // Stored before the skater is made again, since the choice of shadow is read at that
        // point.
        Store.SetInt(CONST.KEY_ADVANCE_SHADOW, 0);
        SkateAgain();
        // Inactive renderers are searched too, so a body shadow that was merely switched off would
        // make this fail.
        MeshRenderer board = Assert.Single(Skater.g_trans.AllInSubtree<MeshRenderer>(includeInactive: true));
        Assert.Equal(("Board_Shadow", true), (Skater.g_trans.Name, board.Enabled));

        Skater.toggle_shadow(false);
        Assert.False(board.Enabled);
    }

    [Fact]
    public void TheBodysShadowStrikesTheSkatersPose()
    {
        Skater.mySpeed = 1f;
        Tap(Key.K);
        Step(6);
        ClipPlayer shadow = Skater.g_trans.Require("shadow_mesh").Require<ClipPlayer>();
        // Several clips can be blending at this moment, so the one with the greatest weight is
        // taken as the pose shown.
        Assert.Equal(("kick_kickflip", "kick_kickflip"), (ShownClip, shadow.States.MaxBy(state => state.Weight)!.Clip.Name));
    }

    [Fact]
    public void APlantOnTheCopingHidesTheWholeShadowUntilThePlantIsOver()
    {
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(-300f, 0f, 300f), Quaternion.Identity, 2f);
        StepUntil(() => Skater.myStat == "lean_back");
        // Two taps of A, each change lasting one step, given while the skater leans back on the
        // ramp; they bring on the plant awaited next.
        foreach (bool down in new[] { true, false, true, false })
        {
            Inputs.Feed.SetKey(Key.A, down);
            Step();
        }
        StepUntil(() => Skater.isPlant);
        Step(8);
        Assert.Equal((false, false), (ShadowOf("skater_mesh"), ShadowOf("board_mesh")));

        Tap(Key.J);
        // Waits for both parts to return after J, and fails if either stays hidden.
        StepUntil(() => ShadowOf("skater_mesh") && ShadowOf("board_mesh"));
    }

    private static bool ShadowOf(string part) => Skater.g_trans.Require(part).Require<MeshRenderer>().Enabled;

    /// <summary>
    /// Needs an angle other than zero to begin with, as it divides by it. The skater's heading is
    /// read again after the step, so any turn of the skater's own would count in the share.
    /// </summary>
    private static float ShareOfTheAngleLeftAfterATick()
    {
        float before = Vec.Angle(Skater.cb_root_trans.Forward, Skater.m_trans.Forward);
        Step();
        return Vec.Angle(Skater.cb_root_trans.Forward, Skater.m_trans.Forward) / before;
    }
}
