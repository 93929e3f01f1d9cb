/*
 * Holds the clips in which the skater stands rather than rides: the waiting ones, the celebration
 * and the two for the character room. Waiting poses build on Easy, a straighter Ride, while the
 * room's build on Portrait, where the feet are off the board. The bored clips begin and end on
 * Ride, which is also idle's first key, so they join it without a jump. Private poses use others
 * declared above them, so their order matters.
 */
using static Skate.Content.Clips.Foot;
using static Skate.Content.Clips.Hand;
using static Skate.Content.Clips.Motion;
using static Skate.Content.Clips.Stances;

namespace Skate.Content.Clips;

/// <summary>Waiting about, celebrating, and showing off in the character room.</summary>
internal static class StandingClips
{
    /// <summary>
    /// Hips at 10.1 against Ride's 9.55 nearly straighten the legs, as the feet stay where Ride has
    /// them.
    /// </summary>
    private static readonly Pose Easy = Ride with
    {
        Hips = new(-0.4f, 10.1f, -0.4f),
        Pelvis = new(0, 80, 0),
        Spine = new(2, -8, 0),
        Gaze = new(2, 50, 0),
        Lead = Free(0.8f, -5.9f, 0.4f),
        Trail = Free(0.8f, -5.9f, 0.6f),
    };

    /// <summary>
    /// One value serves either hand, because a free hand is mirrored by side. It is measured from
    /// the shoulder, not from the hip, so a pose that tips the pelvis or the spine a lot can part
    /// the hand from the body.
    /// </summary>
    private static readonly Hand OnHip = Free(0.25f, -4.1f, 0.5f, 0.6f, 42);

    /// <summary>
    /// The negative X brings the leading hand across the chest, and the gaze pitches down by 34 to
    /// meet it.
    /// </summary>
    private static readonly Pose WristWatch =
        Easy with { Gaze = new(34, 66, 0), Lead = Free(-1.4f, -1.4f, 3.2f, 0.9f, 45), Trail = OnHip };

    /// <summary>
    /// Hands at Y 5.8 are far above the shoulders, which also makes the solver raise the collars.
    /// </summary>
    private static readonly Pose Stretch = Easy with
    {
        Spine = new(-14, 0, 0),
        Gaze = new(-24, 76, 0),
        Lead = Free(0.6f, 5.8f, 0.4f, 1f),
        Trail = Free(0.6f, 5.8f, 0.4f, 1f),
    };

    /// <summary>Beside the board, which stands on its tail with its art showing.</summary>
    private static readonly Pose Portrait = new()
    {
        Deck = new(0.3f, 3.05f, -4.3f),
        DeckTurn = new(-86, 128, 0),
        Hips = new(0f, 9.1f, -0.45f),
        Pelvis = new(-2, 108, 6),
        Spine = new(3, 9, -10),
        Gaze = new(-2, 126, 3),
        Front = Off(1.7f, 0f, 1.6f, 84),
        Back = Off(0f, 0f, -1.3f, 132),
        Lead = Free(0.9f, -5.6f, 0.9f, 0.5f),
        Trail = Grab(0f, 4.15f, 0.15f),
    };

    /// <summary>Without the board, hands on hips.</summary>
    public static readonly Pose Modelling = Portrait with { Lead = OnHip, Trail = OnHip };

    /// <summary>Turned to the camera, which ends a run on the toe side of the tail.</summary>
    private static readonly Pose Posing = Easy with { Pelvis = new(0, 100, 0), Spine = new(2, 16, 0), Gaze = new(0, 130, 0) };

    /// <summary>
    /// A curl of 1.15 goes past FullCurl to about 121 degrees and closes the fists.
    /// </summary>
    private static readonly Pose Cheer = Posing with
    {
        Spine = new(-8, 18, 0),
        Gaze = new(-12, 128, 0),
        Lead = Free(2.6f, 5.2f, 0.8f, 1.15f),
        Trail = Free(2.6f, 5.2f, 0.8f, 1.15f),
    };

    /// <summary>
    /// Starts from Settle and not from Easy, so the hips are at 8.2 against Cheer's 10.1. Going
    /// back and forth between the two in game_end is what makes the skater bounce.
    /// </summary>
    private static readonly Pose FistPump = Settle with
    {
        Spine = new(10, 18, 0),
        Gaze = new(6, 120, 0),
        Lead = Free(1.8f, -4.8f, -0.6f, 1.15f),
        Trail = Free(0.6f, 0.2f, 2.6f, 1.15f, -35),
    };

    /// <summary>
    /// The solver lets the head turn 72 degrees from the chest, so check a new gaze against pelvis
    /// plus spine. In boredA a gaze of 172 with a chest at 80 + 28 = 108 is 64 away and is reached,
    /// but the earlier -8 is about 80 from a chest at 72, so the head stops short. In boredB the
    /// foot taps by pitching -16, which lifts the sole's middle by about 0.33 so that the heel
    /// stays down.
    /// </summary>
    public static Motion[] All =>
    [
        Once("boredA",
            (0f, Ride), (0.5f, Easy with { Gaze = new(0, -8, 0), Lead = OnHip, Trail = OnHip }),
            (1.1f, Easy with { Gaze = new(-6, -16, 0), Spine = new(0, -20, 0), Lead = OnHip, Trail = OnHip }),
            (1.8f, Easy with { Gaze = new(0, 160, 0), Spine = new(0, 24, 0), Lead = OnHip, Trail = OnHip }),
            (2.4f, Easy with { Gaze = new(4, 172, 0), Spine = new(0, 28, 0), Lead = OnHip, Trail = OnHip }), (3f, Ride)),
        Once("boredB",
            (0f, Ride), (0.5f, WristWatch), (0.8f, WristWatch with { Front = On(1.75f, 58, pitch: -16) }), (1.05f, WristWatch),
            (1.3f, WristWatch with { Front = On(1.75f, 58, pitch: -16) }), (1.55f, WristWatch),
            (2.1f, Easy with { Gaze = new(-16, 40, 6), Trail = OnHip }), (2.7f, Ride)),
        Once("boredC",
            (0f, Ride), (0.4f, Easy with { Lead = Free(1.6f, 0f, 3f, 1f), Trail = Free(1.6f, 0f, 3f, 1f) }), (0.9f, Stretch),
            (1.4f, Stretch with
            {
                Spine = new(-8, 0, 16),
                Lead = Free(2.4f, 5.2f, 0.4f, 1f),
                Trail = Free(-1.4f, 5.6f, 0.4f, 1f),
            }),
            (1.9f, Stretch), (2.4f, Easy with { Lead = Free(5.4f, -0.6f, 0f), Trail = Free(5.4f, -0.6f, 0f) }), (3f, Ride)),

        // Longer than the run waits before it leaves, so that nothing follows it.
        Once("game_end",
            (0f, Ride), (0.4f, FistPump), (0.75f, Cheer with { Lead = FistPump.Lead }), (1.1f, FistPump),
            (1.5f, Cheer), (1.9f, Cheer with { Spine = new(-6, 14, 7), Hips = new(-0.5f, 9.7f, -0.7f) }),
            (2.3f, Cheer with { Spine = new(-6, 22, -7) }), (2.7f, Cheer),
            (3.1f, Posing with { Lead = Free(4f, -1.6f, 1.6f, 0.8f), Trail = Free(4f, -1.6f, 1.6f, 0.8f) }),
            (3.5f, Posing with { Gaze = new(-4, 132, 0), Lead = OnHip, Trail = OnHip }),
            (4.2f, Posing with { Gaze = new(-6, 136, 3), Lead = OnHip, Trail = OnHip })),
        Loop("ui-idle", 4f,
            (0f, Portrait),
            (1.3f, Portrait with { Spine = new(0.5f, 11, -9), Gaze = new(-2, 130, 0), Lead = Free(0.95f, -5.75f, 0.8f, 0.45f) }),
            (2.7f, Portrait with { Hips = new(0f, 9.1f, -0.1f), Pelvis = new(-1, 111, 3), Spine = new(3, 5, -5),
                Gaze = new(2, 116, -3) })),
        Loop("ui-gesture", 3.2f,
            (0f, Portrait),
            (0.6f, Portrait with { Gaze = new(26, 168, -6), Spine = new(6, 18, -10), DeckTurn = new(-86, 150, 0), Lead = OnHip }),
            (1.1f, Portrait with { Gaze = new(28, 172, -8), Spine = new(7, 19, -10), DeckTurn = new(-86, 104, 0), Lead = OnHip }),
            (1.6f, Portrait with { Gaze = new(-5, 126, 4), Lead = Free(2.2f, 1.3f, 1.8f, 0f, -50) }),
            (1.9f, Portrait with { Gaze = new(-3, 126, 5), Lead = Free(3.4f, 1.3f, 1.5f, 0f, -50) }),
            (2.2f, Portrait with { Gaze = new(3, 126, 3), Lead = Free(2.1f, 1.2f, 1.8f, 0f, -50) }),
            (2.65f, Portrait with { Lead = Free(1.6f, -4.2f, 2.6f) })),
    ];
}
