/*
 * Solves one arm of a pose, from the collar out to the fingers. PlaceArm runs once per side after
 * the board and torso are placed, because shoulder and target are read from joints already stored
 * in the solver. It turns the collar, has Reach find the elbow, lays both bones along the result
 * and leaves the rest to PlaceHand. The torso's bending loop also calls Shoulder, HandTarget and
 * ArmLength, so a change to them moves the back as well.
 */
using Skate.Content.Skaters;

namespace Skate.Content.Clips;

internal sealed partial class PoseSolver
{
    /// <summary>
    /// Degrees that the fingers turn at a curl of 1; a curl of 0.4 gives 42.
    /// </summary>
    private const float FullCurl = 105f;

    // An arm held this way has its elbow that way; any other arm is swung from there, so the elbow never flips over.
    private static readonly Vector3 EasyReach = new(0.6f, -0.55f, 0.55f);
    private static readonly Vector3 EasyElbow = new(0.3f, -0.5f, -0.85f);

    private static Hand HandOf(Pose pose, Side side) => side == Side.Left ? pose.Lead : pose.Trail;

    /// <summary>How far the hand belongs to that anchor just now, 0..1.</summary>
    private float Share(Side side, Anchor anchor) => Amount(pose => HandOf(pose, side).Anchor == anchor ? 1f : 0f);

    /// <summary>
    /// The palm counts towards the reach except for a hand on the ground, whose target is met by
    /// the wrist.
    /// </summary>
    private float ArmLength(Side side) =>
        Skeleton.UpperArm + Skeleton.Forearm + Skeleton.Palm * (1f - Share(side, Anchor.Ground));

    /// <summary>
    /// Measured from the chest at rest and not through the collar, so it can be asked before the
    /// collar is placed.
    /// </summary>
    private Vector3 Shoulder(Side side) => Within(Joint.Chest, side.Of(Joint.LeftArm).Rest() - Joint.Chest.Rest());

    private Vector3 HandTarget(Side side)
    {
        // Free hands hang in a frame that only yaws, so a leaning back doesn't swing them; a limp
        // body's hands follow the chest instead.
        Quaternion upright = Rot.Yaw(Amount(pose => pose.Pelvis.Y + pose.Spine.Y));
        Quaternion frame = Rot.Slerp(upright, Rotation(Joint.Chest), Amount(pose => pose.Limp));
        return Value(pose => HandOf(pose, side) switch
        {
            { Anchor: Anchor.Body } hand => Shoulder(side) + frame.Turn(side.Mirror(hand.At)),
            { Anchor: Anchor.Deck } hand => Within(Joint.Board, hand.At),
            var hand => hand.At,
        });
    }

    private void PlaceArm(Side side)
    {
        Quaternion chest = Rotation(Joint.Chest);
        Vector3 target = HandTarget(side), reach = chest.Inverse().Turn(target - Shoulder(side)).Unit();

        // The shoulder rises with a raised arm and comes forward with one that reaches out.
        float shrug = MathF.Max(-2f, (reach.Y + 0.55f) * 17f);
        // An arm straight down has reach.Y -1, which gives -7.65 and is held at -2; one straight
        // up gives 26.35.
        Attach(side.Of(Joint.LeftCollar), chest * Rot.Euler(0f, -(int)side * reach.Z * 12f, (int)side * shrug));

        Vector3 shoulder = Carried(side.Of(Joint.LeftArm)), line = (target - shoulder).Unit();
        Vector3 hint = chest.Turn(Rot.FromTo(side.Mirror(EasyReach), reach).Turn(side.Mirror(EasyElbow)));
        hint = Rot.About(line, (int)side * Amount(pose => HandOf(pose, side).Elbow)).Turn(hint);
        (Vector3 elbow, Vector3 end, Vector3 bend) =
            Reach(shoulder, target, Skeleton.UpperArm, ArmLength(side) - Skeleton.UpperArm, hint);

        // Both bones share this hinge, square to the arm's line and its bend, so the elbow folds
        // in one plane.
        Vector3 rest = side.ArmDirection(), restHinge = Vector3.Cross(-Vec.Forward, rest), hinge = Vector3.Cross(bend, line);
        Quaternion arm = Aim(rest, restHinge, elbow - shoulder, hinge), forearm = Aim(rest, restHinge, end - elbow, hinge);
        Attach(side.Of(Joint.LeftArm), arm);
        Attach(side.Of(Joint.LeftElbow), Rot.Slerp(arm, forearm, 0.5f));
        Attach(side.Of(Joint.LeftForearm), forearm);
        PlaceHand(side, forearm);
    }

    private void PlaceHand(Side side, Quaternion forearm)
    {
        Vector3 rest = side.ArmDirection(), knuckles = Vector3.Cross(side.HandBack(), rest);
        Quaternion relaxed = forearm * Rot.About(rest, (int)side * 22f) * Rot.About(knuckles, 8f);
        Vector3 fingers = forearm.Turn(rest + side.HandBack()).WithY(0f);
        // On the ground the palm lies flat, with the fingers level and the back of the hand up.
        Quaternion hand = Rot.Slerp(relaxed, Aim(rest, side.HandBack(), fingers, Vec.Up), Share(side, Anchor.Ground));
        Attach(side.Of(Joint.LeftHand), hand);
        Attach(side.Of(Joint.LeftFingers), hand * Rot.About(knuckles, Amount(pose => HandOf(pose, side).Curl) * FullCurl));
    }
}
