/*
 * Keeps the shared stances as a chain of poses, each written as its changes to an earlier one,
 * with Ride at the root. Clips use them whole or alter them further, so a change to Ride runs
 * through to the poses that don't override that part. Static fields are set in the order they are
 * written, so a pose has to stand below the one it starts from.
 */
using static Skate.Content.Clips.Foot;
using static Skate.Content.Clips.Hand;

namespace Skate.Content.Clips;

/// <summary>The poses that most clips start from, pass through or come back to.</summary>
internal static class Stances
{
    /// <summary>
    /// The spine's turn is added to the pelvis's, so the chest yaws to about 76 - 20 = 56, but the
    /// gaze is given in the root's frame and doesn't move with them. Free hands are measured from
    /// the shoulder and mirrored, so a positive X is outwards on both sides.
    /// </summary>
    public static readonly Pose Ride = new()
    {
        Hips = new(-0.65f, 9.55f, -0.35f),
        Pelvis = new(8, 76, 0),
        Spine = new(9, -20, 0),
        Gaze = new(6, 10, 0),
        Front = On(1.75f, 58),
        Back = On(-2.55f, 94, knee: -8),
        Lead = Free(1.5f, -5.5f, 0.7f),
        Trail = Free(1.3f, -5.4f, 1.3f),
    };

    /// <summary>
    /// The back foot goes to the tail here, and Pop inherits both feet.
    /// </summary>
    public static readonly Pose Crouch = Ride with
    {
        Hips = new(-1.75f, 7f, -0.5f),
        Pelvis = new(30, 80, 0),
        Spine = new(24, -14, 3),
        Gaze = new(14, 16, 0),
        Front = On(1.2f, 66),
        Back = On(-3.2f, 94, knee: -10),
        Lead = Free(1.9f, -5.2f, 0.9f, 0.4f),
        Trail = Free(2.1f, -5f, -0.6f, 0.4f),
    };

    /// <summary>The tail hits the ground and the body is on its way up.</summary>
    public static readonly Pose Pop = Crouch with
    {
        Tilt = -34,
        Hips = new(-0.7f, 9.9f, -0.7f),
        Pelvis = new(12, 80, 2),
        Spine = new(12, -14, 2),
        Gaze = new(24, 24, 0),
        Lead = Free(4.2f, -0.8f, 2f),
        Trail = Free(4.4f, -1.6f, 0.8f),
    };

    /// <summary>The same off the nose.</summary>
    public static readonly Pose NosePop = Pop with
    {
        Tilt = 32,
        Hips = new(-0.7f, 9.9f, 1f),
        Pelvis = new(12, 82, -3),
        Front = On(3.25f, 76),
        Back = On(-1.2f, 96),
        Lead = Free(4.3f, -2f, 0.9f),
        Trail = Free(4.2f, -0.4f, 1.7f),
    };

    /// <summary>The top of a jump, with the board drawn up level.</summary>
    public static readonly Pose Tuck = Ride with
    {
        Deck = new(0f, 2.5f, 0f),
        Hips = new(-1.3f, 9.1f, -0.3f),
        Pelvis = new(22, 80, 0),
        Spine = new(20, -14, 0),
        Gaze = new(26, 24, 0),
        Front = On(2.1f, 66),
        Back = On(-2.6f, 96),
        Lead = Free(5.2f, -0.2f, 1.5f, 0.15f),
        Trail = Free(5.2f, 0.5f, 0.3f, 0.15f),
    };

    /// <summary>
    /// The hips stay almost as high as in Tuck but the deck drops from 2.5 to 0.7, which gives the
    /// legs 1.7 more room to stretch.
    /// </summary>
    public static readonly Pose Air = Tuck with
    {
        Deck = new(0f, 0.7f, 0f),
        Hips = new(-1.1f, 9f, -0.3f),
        Pelvis = new(17, 78, 0),
        Spine = new(15, -16, 0),
        Gaze = new(18, 16, 0),
        Lead = Free(4.7f, -2.4f, 1.6f, 0.15f),
        Trail = Free(4.8f, -2f, 0.6f, 0.15f),
    };

    /// <summary>Knees soaking up a landing.</summary>
    public static readonly Pose Absorb = Ride with
    {
        Hips = new(-1.6f, 7f, -0.4f),
        Pelvis = new(27, 78, 0),
        Spine = new(22, -16, 0),
        Gaze = new(16, 14, 0),
        Lead = Free(3.6f, -4f, 1.6f),
        Trail = Free(3.8f, -3.9f, 0.8f),
    };

    /// <summary>Half way up again.</summary>
    public static readonly Pose Settle = Absorb with
    {
        Hips = new(-1.2f, 8.2f, -0.4f),
        Pelvis = new(18, 77, 0),
        Spine = new(17, -18, 0),
        Lead = Free(2.7f, -4.9f, 1.2f),
        Trail = Free(2.7f, -4.8f, 1f),
    };
}
