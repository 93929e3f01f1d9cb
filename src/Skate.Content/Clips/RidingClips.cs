/*
 * Holds the clips for riding the board, written as keyed poses that are mostly small changes to
 * the shared stances. Four private poses serve several clips, and three helpers build pairs that
 * differ only in side or direction. A key names just what differs from its base pose, so editing a
 * base changes each key that leaves that part alone. Times are in seconds, and Y in a turn is yaw.
 * Clips such as land, push_reverse_end and the wobbles end on Absorb or Settle, so the skater
 * isn't left in an extreme pose.
 */
using static Skate.Content.Clips.Foot;
using static Skate.Content.Clips.Hand;
using static Skate.Content.Clips.Motion;
using static Skate.Content.Clips.Stances;

namespace Skate.Content.Clips;

/// <summary>Rolling, pushing, turning, stopping and landing.</summary>
internal static class RidingClips
{
    /// <summary>
    /// The hips move from Ride's X of -0.65 to 0.7, over the toe edge, while the deck rolls by -6.
    /// Wobble works from that roll as well: thrown first, it becomes a roll of -9.6 and a yaw of -6
    /// * 2.5 = -15, so a new roll here changes those clips too.
    /// </summary>
    private static readonly Pose ToeSide = Ride with
    {
        DeckTurn = new(0, 0, -6),
        Hips = new(0.7f, 8.3f, -0.3f),
        Pelvis = new(24, 82, 0),
        Spine = new(17, -12, 0),
        Gaze = new(10, 30, -6),
        Lead = Free(3.5f, -3.9f, -0.6f),
        Trail = Free(2.4f, -4.6f, 2.2f),
    };

    /// <summary>
    /// The counterpart of ToeSide: the hips sit back at X -2.9 and the deck rolls the other way.
    /// The sign of the roll matters, since Wobble takes the direction of its yaw from it.
    /// </summary>
    private static readonly Pose HeelSide = Ride with
    {
        DeckTurn = new(0, 0, 6),
        Hips = new(-2.9f, 8.1f, -0.3f),
        Pelvis = new(2, 66, 4),
        Spine = new(14, -26, 0),
        Gaze = new(8, -16, 5),
        Lead = Free(4f, -3.7f, 0.6f),
        Trail = Free(1.4f, -2.8f, 4.3f),
    };

    /// <summary>
    /// The front foot turns from Ride's 58 degrees to 12, nearly straight ahead, and the pelvis
    /// yaws from 76 to 20 to face the way of travel. The back foot and both hands are left to the
    /// keys of push_cycle, each of which sets them. There the back foot is down, at height 0, from
    /// 0.48 to 0.73 and sweeps from Z 2.5 to -4.
    /// </summary>
    private static readonly Pose Push = Ride with
    {
        Hips = new(0.45f, 9.5f, 0.3f),
        Pelvis = new(14, 20, 0),
        Spine = new(10, -6, 0),
        Gaze = new(6, 2, 0),
        Front = On(1.5f, 12),
    };

    /// <summary>
    /// A negative tilt makes the board pivot on its tail axle, which lifts the nose. The back foot
    /// moves from Ride's -2.55 to -3.3 to stand on the tail, and the hips go back with it.
    /// </summary>
    private static readonly Pose TailDrag = Ride with
    {
        Tilt = -24,
        DeckTurn = new(0, -10, 0),
        Hips = new(-0.9f, 8.8f, -2.5f),
        Pelvis = new(12, 66, -6),
        Spine = new(12, -18, 6),
        Back = On(-3.3f, 92),
        Lead = Free(3.6f, -2.6f, 2.8f),
        Trail = Free(4.3f, -3.2f, 0.4f),
    };

    /// <summary>
    /// A Loop states its length apart from its keys, which leaves time after the last one to return
    /// to the first: idle's last key is at 1.7 of 2.6 seconds. A Once lists only keys, so its last
    /// time is where the written motion ends. The array is built anew on each read.
    /// </summary>
    public static Motion[] All =>
    [
        Loop("idle", 2.6f,
            (0f, Ride),
            (0.9f, Ride with { Hips = new(-0.55f, 9.35f, -0.2f), Spine = new(11, -23, 1), Lead = Free(1.8f, -5.4f, 0.4f) }),
            (1.7f, Ride with { Hips = new(-0.75f, 9.45f, -0.5f), Gaze = new(4, 6, 1), Trail = Free(1.6f, -5.3f, 1.6f) })),
        Loop("air_idle2", 1f,
            (0f, Air),
            (0.5f, Air with
            {
                Deck = new(0f, 1f, 0f), DeckTurn = new(-4, 3, 0), Lead = Free(4.9f, -1.6f, 1.2f), Trail = Free(4.6f, -2.6f, 1f),
            })),
        Once("crouch", (0f, Settle), (0.2f, Crouch with { Hips = new(-1.8f, 6.8f, -0.5f) }), (0.4f, Crouch)),
        Sway("lean_left", HeelSide),
        Sway("lean_right", ToeSide),
        Sway("lean_forward",
            Settle with { Hips = new(-1.1f, 8.2f, 0.6f), Pelvis = new(18, 70, 8), Trail = Free(3f, -4.4f, -0.8f) }),
        KickTurn("kickturn_left_start", -1f),
        KickTurn("kickturn_right_start", 1f),

        // The run adds speed from the middle of this clip on, which is when the foot is on the ground.
        Loop("push_cycle", 1f,
            (0f, Push with { Back = Off(1.8f, 1.3f, -3f, 20, 50), Lead = Free(1f, -5.4f, -1.2f), Trail = Free(0.9f, -5f, 2f) }),
            (0.3f, Push with
            {
                Hips = new(0.4f, 9.9f, 0.3f), Pelvis = new(6, 12, 0), Spine = new(10, 10, 0), Back = Off(1.8f, 1.9f, 2.7f, 10, 5),
                Lead = Free(0.8f, -4.4f, 2.8f), Trail = Free(1.3f, -5.1f, -2f),
            }),
            (0.48f, Push with
            {
                Hips = new(0.65f, 8.7f, 0.3f), Pelvis = new(20, 12, 0), Spine = new(14, 8, 0), Back = Off(1.95f, 0f, 2.5f, 8),
                Lead = Free(0.9f, -4.6f, 2.4f), Trail = Free(1.3f, -5.2f, -1.8f),
            }),
            (0.61f, Push with
            {
                Hips = new(0.7f, 8.4f, 0.1f), Pelvis = new(26, 18, 0), Spine = new(15, -2, 0), Back = Off(1.95f, 0f, -0.8f, 8, 6),
                Lead = Free(1.1f, -5.5f, 0f), Trail = Free(1f, -5.4f, 0.8f),
            }),
            (0.73f, Push with
            {
                Hips = new(0.6f, 8.2f, 0f), Pelvis = new(32, 24, 0), Spine = new(12, -16, 0), Back = Off(1.95f, 0f, -4f, 10, 42),
                Lead = Free(1.3f, -4.7f, -2.8f), Trail = Free(0.6f, -4f, 3.4f),
            }),
            (0.86f, Push with
            {
                Hips = new(0.5f, 8.8f, 0.2f), Pelvis = new(30, 26, 0), Spine = new(8, -18, 0),
                Back = Off(1.8f, 1.5f, -5.6f, 14, 78),
                Lead = Free(1.3f, -4.6f, -3f), Trail = Free(0.6f, -3.8f, 3.6f),
            })),
        Once("brake", (0f, TailDrag with { Tilt = -14 }), (0.2f, TailDrag)),
        Once("land", (0f, Absorb), (0.13f, Absorb with { Hips = new(-1.8f, 6.4f, -0.4f), Spine = new(27, -16, 0) }),
            (0.2f, Absorb)),
        Wobble("offbalance_left", HeelSide, ToeSide),
        Wobble("offbalance_right", ToeSide, HeelSide),
        Once("push_reverse_end",
            (0f, Settle),
            (0.16f, Absorb with
            {
                Tilt = 9, DeckTurn = new(0, 32, 0), Pelvis = new(22, 98, 0), Spine = new(18, -42, 0),
                Lead = Free(4.8f, -2.4f, -0.8f), Trail = Free(2f, -2.8f, 3.8f),
            }),
            (0.35f, Settle)),
        Once("bouncewall",
            (0f, Settle),
            (0.16f, TailDrag with
            {
                Pelvis = new(-2, 52, -12), Spine = new(4, -24, -4), Gaze = new(12, 40, -10),
                Lead = Free(1.4f, 0.8f, 3.6f, 0f), Trail = Free(0.6f, 0.4f, 3.8f, 0f),
            }),
            (0.35f, Settle)),
    ];

    /// <summary>
    /// Breathes life into a held lean: half way through, the hips dip by 0.25 and the leading hand
    /// rises by 0.5. For HeelSide that takes the hips from 8.1 to 7.85 and the hand from -3.7 to
    /// -3.2. The hand is changed with its own `with`, so its anchor, curl and elbow stay as the
    /// pose has them.
    /// </summary>
    private static Motion Sway(string name, Pose pose) => Loop(name, 1.2f,
        (0f, pose),
        (0.6f, pose with { Hips = pose.Hips - Vec.Up * 0.25f, Lead = pose.Lead with { At = pose.Lead.At + Vec.Up * 0.5f } }));

    /// <summary>Tic-tacs on the spot: the shoulders lead and the lifted nose follows.</summary>
    private static Motion KickTurn(string name, float way)
    {
        // A way of -1 turns left and 1 turns right, so the gaze yaws to -12 or 36. At the first
        // key the spine's yaw is already -38 or 2 while the deck is still straight; the deck yaws
        // by 12 only at 0.28, when the tilt has the nose up.
        Pose down = Ride with { Back = On(-3.2f, 94), Hips = new(-0.8f, 9.1f, -0.9f), Gaze = new(10, 12 + way * 24, 0) };
        return Loop(name, 0.55f,
            (0f, down with { Spine = new(10, -18 + way * 20, 0), Lead = Free(3f, -4.6f, way * 1.5f) }),
            (0.28f, down with
            {
                Tilt = -17,
                DeckTurn = new(0, way * 12, 0),
                Hips = new(-0.6f, 9.5f, -1.8f),
                Pelvis = new(8, 76 + way * 12, 0),
                Lead = Free(3.8f, -3.8f, 1f),
                Trail = Free(3.4f, -4.2f, 1f - way),
            }));
    }

    /// <summary>Thrown to one edge with the arms wheeling, over to the other, and saved.</summary>
    private static Motion Wobble(string name, Pose first, Pose second) => Once(name,
        (0f, Absorb),
        (0.17f, first with
        {
            DeckTurn = first.DeckTurn * 1.6f + Vec.Up * (first.DeckTurn.Z * 2.5f),
            Lead = Free(3.8f, 3.8f, 1f, 0f),
            Trail = Free(5.2f, -1.4f, -1.8f, 0f),
        }),
        (0.34f, second with
        {
            DeckTurn = second.DeckTurn + Vec.Up * second.DeckTurn.Z,
            Hips = Vec.Lerp(second.Hips, Settle.Hips, 0.5f),
            Lead = Free(5.2f, -1.6f, -1f, 0f),
            Trail = Free(4f, 2.8f, 2f, 0f),
        }),
        (0.5f, Settle));
}
