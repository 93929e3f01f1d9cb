/*
 * Builds five tricks from keys that mix shared stances with the poses declared here. What matters
 * in each pose is what a hand or foot is measured from: one on the deck goes wherever a key puts
 * the board, and one placed from the root stays clear of it or stands on the ground. The tricks
 * are one-shot clips that hold their last key, and the airwalk alone is split into a start and an
 * end, so that it can be held.
 */
using static Skate.Content.Clips.Foot;
using static Skate.Content.Clips.Hand;
using static Skate.Content.Clips.Motion;
using static Skate.Content.Clips.Stances;

namespace Skate.Content.Clips;

/// <summary>
/// Tricks from the flat. The airwalk and the benihana leave the ground at once; the run lifts the others only after half a second
/// (the no comply after 0.4 s). Each is over just before the slowest skater comes down.
/// </summary>
internal static class FlatlandClips
{
    /// <summary>
    /// Across the deck, plus is the toe side, so a grab at plus Edge takes the toe edge.
    /// </summary>
    private const float Edge = Skaters.BoardShape.HalfWidth;

    /// <summary>
    /// Both feet are placed from the root, so they can split to either side whatever the board's
    /// turn. Only the lead hand, gripping at z = 4 near the nose, ties the board to the body.
    /// </summary>
    private static readonly Pose Airwalk = Tuck with
    {
        Deck = new(0.2f, 5f, 1.6f),
        DeckTurn = new(-42, 0, 28),
        Hips = new(-0.6f, 10.2f, -1.6f),
        Pelvis = new(10, 80, 8),
        Spine = new(14, -24, 12),
        Gaze = new(20, 24, 0),
        Front = Off(4.8f, 3.8f, -1f, 84, -24),
        Back = Off(-5.6f, 3.6f, -2.8f, 96, 62),
        Lead = Grab(0f, 4f),
        Trail = Free(4.4f, 3.4f, -0.8f, 0.05f),
    };

    /// <summary>
    /// Only the back foot leaves the board. The front foot and the trailing hand are measured from
    /// the deck, so they go along when the key at 0.44 s raises it to 6.7.
    /// </summary>
    private static readonly Pose Benihana = Tuck with
    {
        Deck = new(1f, 6.4f, 3.6f),
        DeckTurn = new(-14, -18, 0),
        Hips = new(-0.8f, 10.2f, -1.4f),
        Pelvis = new(22, 52, 0),
        Spine = new(18, -4, -8),
        Gaze = new(20, 12, 0),
        Front = On(1.9f, 38),
        Back = Off(-1.2f, 2.4f, -5.6f, 70, 55),
        Lead = Free(4f, 3.8f, 0.2f, 0.05f),
        Trail = Grab(0.5f, -3.9f),
    };

    /// <summary>The front foot on the ground and the board held up against the back one.</summary>
    private static readonly Pose FootPlant = Crouch with
    {
        Deck = new(0.9f, 1.5f, 0f),
        DeckTurn = new(-26, 0, 10),
        Hips = new(-2f, 6.9f, -0.4f),
        Pelvis = new(34, 66, 0),
        Spine = new(24, -12, -8),
        Front = Off(-2f, 0f, 1.6f, 36),
        Back = On(-2.7f, 94),
        Lead = Free(4.2f, -2.4f, -1.4f),
        Trail = Grab(Edge, 0.4f),
    };

    /// <summary>
    /// The front foot is drawn in to z = 0.8, which leaves the nose to the lead hand. The back foot
    /// is still Crouch's.
    /// </summary>
    private static readonly Pose NoseHold = Crouch with
    {
        Tilt = -22,
        Hips = new(-1.5f, 6.3f, -0.2f),
        Pelvis = new(32, 62, 10),
        Spine = new(26, -14, 12),
        Gaze = new(36, 16, 0),
        Front = On(0.8f, 66),
        Lead = Grab(0f, 4f),
        Trail = Free(4.4f, -1.6f, -1.6f),
    };

    /// <summary>
    /// The feet are 2.1 above the deck's place, and Flip turns the board without them, so the keys
    /// can roll it underneath.
    /// </summary>
    private static readonly Pose Leap = Tuck with
    {
        Deck = new(0f, 1.8f, 0f),
        Hips = new(-1.1f, 10.6f, -0.4f),
        Gaze = new(42, 36, 0),
        Front = On(2.2f, 62, x: -0.6f, lift: 2.1f, pitch: 10),
        Back = On(-2.7f, 96, lift: 2.1f, pitch: 10),
    };

    /// <summary>
    /// The front foot stands on the ground at the heel side while the back one stays on the tail to
    /// tip it. Places are in the root's frame, so a standing foot has to move back as the skater
    /// rolls on: NoComply takes it from z = 1.8 to 0 between 0.21 and 0.35 s.
    /// </summary>
    private static readonly Pose StepOff = Ride with
    {
        Tilt = -12,
        Hips = new(-1.9f, 8.2f, -0.2f),
        Pelvis = new(18, 66, 0),
        Spine = new(16, -14, 0),
        Gaze = new(26, 22, 0),
        Front = Off(-2.6f, 0f, 1.8f, 44),
        Back = On(-3.2f, 92),
        Lead = Free(2.6f, -4.6f, -1.4f),
        Trail = Free(2.4f, -4.6f, -1f),
    };

    /// <summary>
    /// Where the run has not yet lifted the root, the keys raise the hips and deck themselves, as
    /// the boneless does with hips at 10.4 by 0.63 s. In the boneless the trailing hand keeps
    /// FootPlant's grip until that key, so the board comes up with the body before the feet are
    /// back on it. The fingerflip's roll goes 40, 210, 360, and its last key repeats 360: without
    /// that, the board would spin a whole turn backwards in the final 0.1 s.
    /// </summary>
    public static Motion[] All =>
    [
        Once("airwalk_start",
            (0f, Crouch), (0.08f, Pop), (0.27f, Airwalk),
            (0.45f, Airwalk with { Front = Off(5.4f, 4.6f, -1f, 84, -32), Back = Off(-6f, 4.4f, -2.8f, 96, 70) })),
        GrabClips.LetGo("airwalk_end", Airwalk),
        Once("benihana",
            (0f, Crouch), (0.08f, Pop), (0.28f, Benihana),
            (0.44f, Benihana with { Deck = new(1f, 6.7f, 4f), Back = Off(-1.2f, 2.8f, -6.4f, 70, 65) }), (0.68f, Air)),
        Once("boneless",
            (0f, Crouch),
            (0.18f, FootPlant with
            {
                Deck = new(0.3f, 0.7f, 0f), DeckTurn = new(-14, 0, 4), Hips = new(-1.8f, 6.2f, -0.4f),
                Front = Off(-1.9f, 0.9f, 2.8f, 40),
            }),
            (0.33f, FootPlant),
            (0.48f, FootPlant with
            {
                Deck = new(1.5f, 4f, 0.6f), Hips = new(-1.9f, 9.2f, 0f), Front = Off(-2.4f, 0f, -0.4f, 15, 40),
                Lead = Free(4f, 2.4f, 1.8f),
            }),
            (0.63f, Tuck with
            {
                Deck = new(0f, 5f, 0f), DeckTurn = new(-10, 0, 12), Hips = new(-1.6f, 10.4f, -0.3f), Pelvis = new(32, 78, 0),
                Front = On(2f, 20, x: -3f, lift: 0.4f), Lead = Free(4f, 3.8f, 0.6f), Trail = FootPlant.Trail,
            }),
            (0.8f, Air with { Deck = new(0f, 1.4f, 0f), Hips = new(-1.1f, 9.4f, -0.3f) })),
        Once("jump_fingerflip",
            (0f, Crouch), (0.2f, NoseHold),
            (0.33f, Leap with
            {
                Tilt = -24, Hips = new(-1.5f, 9.6f, 0f), Pelvis = NoseHold.Pelvis, Spine = NoseHold.Spine, Flip = new(0, 0, 40),
                Front = On(0.8f, 62, x: -1.6f, lift: 1.4f), Lead = NoseHold.Lead,
            }),
            (0.47f, Leap with { Flip = new(0, 0, 210), Lead = Free(3.4f, -1.6f, 3.6f, 0f) }),
            (0.6f, Tuck with { Flip = new(0, 0, 360), Hips = new(-1.2f, 9.7f, -0.3f) }),
            (0.7f, Air with { Flip = new(0, 0, 360) })),
        Once("NoComply",
            (0f, Settle), (0.1f, Settle with { Front = Off(-1.7f, 1.5f, 2.4f, 50), Back = StepOff.Back }), (0.21f, StepOff),
            (0.35f, StepOff with
            {
                Tilt = -42, Deck = new(0f, 0.9f, 0.8f), Hips = new(-1.6f, 9.5f, 0f), Front = Off(-3f, 0f, 0f, 30, 36),
                Back = On(-2.8f, 84, knee: -6), Lead = Free(4.2f, 0.4f, 2f), Trail = Free(4.4f, -0.8f, 1f),
            }),
            (0.48f, Tuck with { Tilt = -8, Hips = new(-1.5f, 10f, -0.3f), Front = On(2f, 40, x: -2.4f, lift: 0.7f) }),
            (0.6f, Air)),
    ];
}
