/*
 * Poses the skater balancing on a rail, on one axle or on one hand, and turns the poses into
 * clips. Teeter makes a loop that sways about a pose, Grinding turns a manual into a grind, and
 * Plant makes an entry and an exit that meet in the same upside-down pose. Many poses copy earlier
 * ones, and static fields are set in the order they are written, so a pose has to stay below the
 * one it copies.
 */
using static Skate.Content.Clips.Foot;
using static Skate.Content.Clips.Hand;
using static Skate.Content.Clips.Motion;
using static Skate.Content.Clips.Stances;

namespace Skate.Content.Clips;

/// <summary>Grinds, slides, manuals and plants. On a rail the root is on its top; in a plant it is on the coping.</summary>
internal static class BalanceClips
{
    /// <summary>Lowers the board from its wheels onto its trucks.</summary>
    private static readonly Vector3 OnTrucks = new(0f, -0.18f, 0f);

    /// <summary>
    /// The feet are placed on the deck and drop with it, but the hips are in the root's frame and
    /// have to be lowered separately.
    /// </summary>
    private static readonly Pose FiftyFifty = Ride with
    {
        Deck = OnTrucks,
        Hips = new(-1.2f, 7.8f, -0.2f),
        Pelvis = new(20, 72, 0),
        Spine = new(16, -22, 0),
        Gaze = new(20, 8, 0),
        Front = On(2.1f, 62),
        Lead = Free(5.2f, -1.8f, 0.8f, 0.1f),
        Trail = Free(5.1f, -1.6f, 1.2f, 0.1f),
    };

    /// <summary>
    /// A negative tilt tips the board back over its tail axle, with the back foot out on the tail.
    /// Tilt does not move the hips, so they are set back to z = -2 to bring the weight behind.
    /// </summary>
    private static readonly Pose Manual = Ride with
    {
        Tilt = -17,
        Hips = new(-0.7f, 9.5f, -2f),
        Pelvis = new(12, 70, 4),
        Spine = new(10, -22, 8),
        Gaze = new(14, 8, 0),
        Front = On(1.9f, 58),
        Back = On(-3.25f, 92),
        Lead = Free(5.2f, -1.4f, 1.6f, 0.1f),
        Trail = Free(5.2f, -1.8f, 0.8f, 0.1f),
    };

    private static readonly Pose NoseManual = Manual with
    {
        Tilt = 16,
        Hips = new(-0.7f, 9.4f, 1.9f),
        Pelvis = new(12, 74, -3),
        Spine = new(10, -22, -5),
        Front = On(3.2f, 66),
        Back = On(-1.7f, 96),
        Lead = Free(5f, -2.4f, 0.8f, 0.1f),
        Trail = Free(5.3f, 0.2f, 0.4f, 0.1f),
    };

    /// <summary>
    /// The board lies across the rail. Its middle is 3.3 to the toe side and the yaw of -82 points
    /// the nose back the other way, so the front foot, 3.25 along the board, comes to about 3.3 -
    /// 3.25 × sin 82° = 0.1, right over the rail.
    /// </summary>
    private static readonly Pose NoseSlide = FiftyFifty with
    {
        Deck = new(3.3f, -0.75f, -0.4f),
        DeckTurn = new(8, -82, 0),
        Hips = new(1.2f, 7.3f, -1.5f),
        Pelvis = new(22, 4, 2),
        Spine = new(12, 8, -4),
        Gaze = new(22, 0, 0),
        Front = On(3.25f, 80),
        Back = On(-1.7f, 100),
        Lead = Free(4.9f, -2.2f, 1.4f, 0.1f),
        Trail = Free(5.2f, 0.8f, 0.4f, 0.1f),
    };

    /// <summary>
    /// The same yaw with the deck moved to the heel side puts the tail over the rail instead. The
    /// arms swap without a change of sign because a free hand is measured outwards from its own
    /// shoulder.
    /// </summary>
    private static readonly Pose TailSlide = NoseSlide with
    {
        Deck = new(-3.3f, -0.75f, 0.4f),
        DeckTurn = new(-8, -82, 0),
        Hips = new(-1.2f, 7.3f, -1.2f),
        Pelvis = new(22, 12, -2),
        Spine = new(12, -22, 4),
        Front = On(1.7f, 72),
        Back = On(-3.25f, 96),
        Lead = NoseSlide.Trail,
        Trail = NoseSlide.Lead,
    };

    /// <summary>Upside down on the trailing hand, with the lead hand holding the board overhead.</summary>
    private static readonly Pose HandPlant = Tuck with
    {
        Deck = new(2.6f, 12.2f, 3.2f),
        DeckTurn = new(-14, 90, 222),
        Hips = new(2.6f, 9.5f, -1.2f),
        Pelvis = new(196, 180, -14),
        Spine = new(24, 0, -12),
        Gaze = new(130, 180, 0),
        Front = On(2f, 80),
        Back = On(-2.2f, 98),
        Lead = Grab(Skaters.BoardShape.HalfWidth, 0.6f),
        Trail = Planted(-0.7f, 0f),
    };

    /// <summary>The same on the other hand.</summary>
    private static readonly Pose EggPlant = HandPlant with
    {
        Deck = HandPlant.Deck.WithX(-2.6f),
        DeckTurn = HandPlant.DeckTurn.WithX(14),
        Hips = HandPlant.Hips.WithX(-2.6f),
        Pelvis = HandPlant.Pelvis.WithZ(14),
        Spine = HandPlant.Spine.WithZ(12),
        Lead = Planted(0.7f, 0f),
        Trail = Grab(Skaters.BoardShape.HalfWidth, -0.6f),
    };

    public static Motion[] All =>
    [
        Teeter("50-50_loop", FiftyFifty, 0f),
        Teeter("nose_grind_loop", Grinding(NoseManual with { Tilt = 20 }), 2f),
        Teeter("tail_grind_loop", Grinding(Manual with { Tilt = -21 }), 2f),
        Teeter("nose_slide_loop", NoseSlide, 0f),
        Teeter("tailslide_loop", TailSlide, 0f),
        Teeter("balance_manual", Manual, 3f),
        Teeter("balance_nose_manual", NoseManual, 3f),
        Once("manual_end", (0f, Manual), (0.2f, Settle)),
        Once("nose_manual_end", (0f, NoseManual), (0.2f, Settle)),

        // The score calls each plant by the other's clip name, and the pose goes with what the player reads.
        .. Plant("handplant", EggPlant),
        .. Plant("eggplant", HandPlant),
    ];

    /// <summary>
    /// Keeps the manual's tilt, feet and arms. The hips sink further than the board does, so the
    /// knees bend more: the nose manual's 9.4 becomes 8.
    /// </summary>
    private static Pose Grinding(Pose manual) =>
        manual with { Deck = OnTrucks, Hips = manual.Hips + new Vector3(-0.5f, -1.4f, 0f), Pelvis = manual.Pelvis.WithX(22) };

    /// <summary>The arms see-saw and the board rocks by so many degrees.</summary>
    private static Motion Teeter(string name, Pose pose, float rock)
    {
        // Loop adds a key at 1.1 s that repeats the first, so both halves of the sway are equal.
        // Each key is a turning point, where Motion's slope is zero, so the sway slows at both
        // ends and repeats without a jerk.
        return Loop(name, 1.1f, (0f, Tipped(1f)), (0.55f, Tipped(-1f)));

        // A manual tilted by -17 with a rock of 3 swings between -14 and -20. Moving the hands
        // relies on both being free; one that grabbed the deck would come off it.
        Pose Tipped(float way) => pose with
        {
            Tilt = pose.Tilt + way * rock,
            Spine = pose.Spine + new Vector3(way * 2f, 0f, way * 3f),
            Lead = pose.Lead with { At = pose.Lead.At - Vec.Up * (way * 0.8f) },
            Trail = pose.Trail with { At = pose.Trail.At + Vec.Up * (way * 0.8f) },
        };
    }

    private static Motion[] Plant(string name, Pose top)
    {
        // The way up and the way down share this pose. It keeps the x of the top pose's deck and
        // hips, so each plant swings on its own side.
        Pose swing = top with
        {
            Deck = new(top.Deck.X, 4.6f, 7.4f),
            DeckTurn = new(0, 90, 290),
            Hips = new(top.Hips.X, 8.2f, 3f),
            Pelvis = top.Pelvis.WithX(100),
            Gaze = new(70, 180, 0),
        };
        // The start ends on the pose that opens the end, so the two join after a hold of any
        // length. On the way out the board rolls from 222 through 290 to 360, which looks like 0;
        // a last key of 0 would roll it all the way back.
        return
        [
            Once(name + "_start", (0f, swing), (0.35f, top with { Deck = top.Deck + Vec.Up * 0.5f }), (0.6f, top)),
            Once(name + "_end", (0f, top), (0.22f, swing), (0.45f, Absorb with { DeckTurn = new(0, 0, 360) })),
        ];
    }
}
