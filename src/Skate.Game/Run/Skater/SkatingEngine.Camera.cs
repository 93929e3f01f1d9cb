/*
 * Runs the camera at the end of each frame, unless gPause is set. The steps depend on their order:
 * the root follows m_trans, a view node is picked from the run's state, the tail glides to that
 * node, and the camera copies the tail. Three of the views are looked up under the root, so the
 * root has to move first for the tail to aim at fresh positions. FindCameraRig must have filled
 * the node fields before the first frame.
 */
namespace Skate.Game;

// The run's camera: a rig trails the moving pose, and its tail glides to one of four places.
public sealed partial class SkatingEngine
{
    private const int NormalFollow = 0;

    /// <summary>The slower follow while the camera swings round behind a skater who has turned about.</summary>
    private const int SwingFollow = 1;

    private const float GrindViewOffset = 5f;

    public Node cb_root_trans = null!;

    private Camera cam = null!;
    private Node cam_trans = null!, cb_tail_trans = null!;

    /// <summary>The places for skating, grinding, a quarter-pipe air and the end of the run.</summary>
    private Node campos_1 = null!, campos_2 = null!, campos_3 = null!, campos_end = null!;

    private int cfollowType;
    private float fTimer;
    private float currentDistance, distanceVelocity;

    protected override void OnFrameEnd()
    {
        if (gPause)
            return;
        if (colName != "" && !Holds(colName, "ramps_"))
            g_trans.Position = r_trans.Position.WithY(g_trans.Position.Y);
        TrailSkater();
        GlideTo(ChooseView());
        AdvanceSwing();
    }

    private void FindCameraRig()
    {
        cam = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        cam_trans = cam.Node;
        cb_root_trans = World.Require("proxy_cambox_root");
        cb_tail_trans = cb_root_trans.Require("proxy_cambox_tail");
        campos_1 = cb_root_trans.Require("proxy_campos_1");
        campos_2 = cb_root_trans.Require("proxy_campos_2");
        campos_3 = cb_root_trans.Require("proxy_campos_3");
        campos_end = m_trans.Require("proxy_campos_end");
    }

    private void TrailSkater()
    {
        (float climbRate, float turnRate) = cfollowType == NormalFollow ? (6f, isSwitchJump ? 0.03f : 0.05f) : (3f, 0.02f);
        // Only the height is smoothed, while X and Z follow at once. At 60 frames a second a
        // climbRate of 6 closes 6/60, a tenth of the gap, per frame, so small hops barely shake
        // the view.
        float height = Scalar.Lerp(cb_root_trans.Position.Y, m_trans.Position.Y, climbRate * Clock.Delta);
        cb_root_trans.Position = m_trans.Position.WithY(height);
        cb_root_trans.Rotation = Rot.Slerp(cb_root_trans.Rotation, m_trans.Rotation, turnRate * Ticks);
    }

    /// <summary>
    /// The first match wins: the end of the run outranks a grind, and a grind outranks a
    /// quarter-pipe air.
    /// </summary>
    private Node ChooseView()
    {
        if (myStat == "roundend")
        {
            // To the side that the skater faces. In the other stance the mirrored moving pose turns this into -20.
            campos_end.LocalPosition = campos_end.LocalPosition.WithX(20f);
            campos_end.LookAt(m_trans.Position + Vec.Up * 10f);
            return campos_end;
        }
        if (isGrind)
        {
            float x = campos_2.LocalPosition.X + (isSwitched ? -0.12f : 12f) * Clock.Delta;
            // The offset lives in the node itself and grows on every grinding frame, so this clamp
            // is what stops the view from drifting on.
            campos_2.LocalPosition = campos_2.LocalPosition.WithX(Scalar.Clamp(x, -GrindViewOffset, GrindViewOffset));
            return campos_2;
        }
        return switchJumpDir == "up" ? campos_3 : campos_1;
    }

    private void GlideTo(Node view)
    {
        float pullBack = pressureY * CONST.CAM_SPEED_FX_DIST;
        // A grind or balance drops the distance to 0 at once. Otherwise it is damped, and
        // distanceVelocity has to survive between frames as the damper's state.
        currentDistance = isGrind || isBalance
            ? 0f
            : Scalar.Damp(currentDistance, pullBack, ref distanceVelocity, CONST.CAM_SPEED_FX_TIME, Clock.Delta);
        Vector3 target = view.Position - view.Forward * currentDistance;
        cb_tail_trans.Position = Vec.Lerp(cb_tail_trans.Position, target, 1.5f * Clock.Delta);
        // The floor of 1 keeps the camera turning behind a skater who stands still; at a speed of
        // 2 the rate is 3.
        cb_tail_trans.Rotation = Rot.Slerp(cb_tail_trans.Rotation, view.Rotation, MathF.Max(1f, mySpeed * 1.5f) * Clock.Delta);
        cam_trans.CopyPose(cb_tail_trans);
    }

    private void AdvanceSwing()
    {
        if (cfollowType == NormalFollow)
            return;
        // At 0.6 a second the timer needs about 1.7 seconds to reach 1, and the call after that
        // restores the normal follow.
        if (fTimer >= 1f)
            (cfollowType, fTimer) = (NormalFollow, 0f);
        else
            fTimer = MathF.Min(fTimer + 0.6f * Clock.Delta, 1f);
    }
}
