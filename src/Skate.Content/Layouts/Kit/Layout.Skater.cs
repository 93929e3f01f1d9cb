using Skate.Content.Skaters;

namespace Skate.Content.Layouts;

/// <summary>A skater caught at the height of a trick.</summary>
/// <param name="Skater">Its place among the eight.</param>
/// <param name="Clip">A clip that holds the pose.</param>
/// <param name="Yaw">At 90 the skater rides to the right with the chest to the viewer.</param>
/// <param name="Lean">Counter-clockwise on the screen, in degrees.</param>
/// <param name="Tip">Backwards, so that the viewer looks up at the board.</param>
/// <param name="Moment">How far through the clip the pose is, from 0 to 1.</param>
internal sealed record Snapshot(int Skater, string Clip, float Yaw, float Lean, float Tip = 0f, float Moment = 1f);

internal sealed partial class Layout
{
    /// <summary>How high above its origin the middle of an airborne skater is.</summary>
    private const float AirborneMiddle = 10.5f;

    /// <summary>A 3D skater that floats in place. It needs about 5 units of free depth on either side of z.</summary>
    public Node Skater(Snapshot shot, float x, float y, float z, float scale = 1f)
    {
        Node pivot = Group("skater", z: z).Unstretched(x, y).Group("pivot").Node;
        pivot.LocalScale = new Vector3(scale);
        pivot.LocalRotation = Rot.About(Vec.Forward, shot.Lean) * Rot.About(Vec.Right, shot.Tip) * Rot.About(Vec.Up, shot.Yaw);

        // Only the rig is kept, under another name: no run may take this for its own skater or collide with it.
        Node model = Assets.Spawn(SkaterModels.Folder + Figure.All[shot.Skater].Name);
        Node rig = model.Require("SKATER_ROOT");
        rig.MoveUnder(pivot, keepWorldPose: false);
        model.DestroyNow();
        (rig.Name, rig.LocalPosition) = ("rig", -Vec.Up * AirborneMiddle);
        rig.SetLayerOfSubtree(Layers.Interface);
        pivot.Add(new Floating(rig.Require<ClipPlayer>(), shot));
        return rig;
    }

    private sealed class Floating(ClipPlayer animator, Snapshot shot) : Component
    {
        private const float Rise = 0.18f;
        private const float DegreesPerSecond = 70f;

        protected override void OnCreated()
        {
            // On a page that starts hidden the player's own hook comes after this one, and would put the first clip back.
            animator.FirstClip = null;
            animator.Play(shot.Clip);
            ClipState pose = animator[shot.Clip];
            (pose.Time, pose.Speed) = (shot.Moment * pose.Length, 0f);
            animator.Sample();
            animator.Enabled = false;
        }

        protected override void OnFrame() =>
            Node.LocalPosition = Vec.Up * Rise * Scalar.SinDegrees(Clock.UnscaledNow * DegreesPerSecond);
    }
}
