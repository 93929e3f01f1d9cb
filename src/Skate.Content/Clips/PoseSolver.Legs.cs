/*
 * Stands the feet first and fits the legs between them and the hips. PlaceLegs needs the deck and
 * the hips to be placed already, and it may move the hips, so the torso has to come after it. Sole
 * turns a foot's anchor into a point and a rotation, PlaceFoot blends those over the motion, and
 * PlaceLeg solves the knee. Feet on the deck follow the deck fields and not the board joint, so a
 * flipping board doesn't carry them along.
 */
using Skate.Content.Skaters;

namespace Skate.Content.Clips;

internal sealed partial class PoseSolver
{
    /// <summary>From the middle of the sole to the toe or the heel that a pitched foot stands on.</summary>
    private const float HalfSole = 1.2f;

    private static Foot FootOf(Pose pose, Side side) => side == Side.Left ? pose.Front : pose.Back;

    private void PlaceLegs()
    {
        foreach (Side side in Skeleton.Sides)
            PlaceFoot(side);

        // The feet win: hips that are too far from them are drawn in.
        for (int pass = 0; pass < 4; pass++)
        {
            // Drawing the hips to one foot can take them away from the other, hence the repeated
            // passes.
            foreach (Side side in Skeleton.Sides)
            {
                Vector3 leg = Position(side.Of(Joint.LeftFoot)) - Carried(side.Of(Joint.LeftThigh));
                // The limit of 1.99 bones stays under the 1.998 at which Reach cuts a limb short,
                // so the ankle still meets its foot.
                _positions[(int)Joint.Hips] += leg.Unit() * MathF.Max(0f, leg.Length() - Skeleton.LegBone * 1.99f);
            }
        }

        foreach (Side side in Skeleton.Sides)
            PlaceLeg(side);
    }

    private void PlaceFoot(Side side)
    {
        // Two directions are sampled and the rotation is rebuilt from them, so keys with different
        // anchors can blend.
        Vector3 toes = Value(pose => Sole(FootOf(pose, side)).Rotation.Turn(Vec.Forward));
        Vector3 instep = Value(pose => Sole(FootOf(pose, side)).Rotation.Turn(Vec.Up));
        Quaternion rotation = Rot.Look(toes, instep);
        Place(side.Of(Joint.LeftFoot), Value(pose => Sole(FootOf(pose, side)).Position) + rotation.Turn(Skeleton.SoleToAnkle),
            rotation);
    }

    private (Vector3 Position, Quaternion Rotation) Sole(Foot foot)
    {
        Quaternion turn = Rot.Euler(foot.Turn);
        // A pitched foot is raised so that its lower end stays on the surface: 30 degrees lifts it
        // by 1.2 * 0.5 = 0.6.
        Vector3 at = foot.At + Vec.Up * (HalfSole * MathF.Abs(Scalar.SinDegrees(foot.Turn.X)));
        return foot.Anchor switch
        {
            Anchor.Deck => (
                _deckPosition + _deckRotation.Turn(at + Vec.Up * BoardShape.Rise(at.Z)),
                _deckRotation * Rot.Euler(-BoardShape.Slope(at.Z), 0f, 0f) * turn),
            Anchor.Body => (Within(Joint.Hips, foot.At), Rotation(Joint.Hips) * turn),
            _ => (at, turn),
        };
    }

    private void PlaceLeg(Side side)
    {
        Joint foot = side.Of(Joint.LeftFoot);
        Vector3 hip = Carried(side.Of(Joint.LeftThigh)), line = (Position(foot) - hip).Unit();
        Vector3 across = Rotation(foot).Turn(Vec.Right) + Rotation(Joint.Hips).Turn(Vec.Right) * 0.6f;
        // The knee points between where the toes and the pelvis face, the foot counting for more,
        // and is then swung by the pose's own knee angle.
        Vector3 hint = Rot.About(-line, Amount(pose => FootOf(pose, side).Knee)).Turn(Vector3.Cross(line, across));
        (Vector3 knee, Vector3 ankle, Vector3 bend) = Reach(hip, Position(foot), Skeleton.LegBone, Skeleton.LegBone, hint);

        Vector3 hinge = Vector3.Cross(bend, line);
        Quaternion thigh = Aim(-Vec.Up, Vec.Right, knee - hip, hinge), shin = Aim(-Vec.Up, Vec.Right, ankle - knee, hinge);
        Attach(side.Of(Joint.LeftSeat), Rot.Slerp(Rotation(Joint.Hips), thigh, 0.5f));
        Attach(side.Of(Joint.LeftThigh), thigh);
        Place(side.Of(Joint.LeftKnee), knee, Rot.Slerp(thigh, shin, 0.5f));
        Place(side.Of(Joint.LeftShin), knee, shin);
    }
}
