/*
 * Builds three falls in which the board flies loose and the body is posed apart from it. Each
 * opens on Absorb, then passes through variants of Tumble that the keys in All adjust, while Key
 * writes the board's own place and turn over each pose. Tumble has to be declared before the poses
 * that copy it, because static fields are set in the order they are written.
 */
using static Skate.Content.Clips.Foot;
using static Skate.Content.Clips.Hand;
using static Skate.Content.Clips.Motion;
using static Skate.Content.Clips.Stances;

namespace Skate.Content.Clips;

/// <summary>
/// Falls. The run shows blood two fifths of the way through the first two, so that is when they hit the ground.
/// </summary>
internal static class BailClips
{
    /// <summary>
    /// Flung feet follow the hips instead of the deck, and are yawed by 8 degrees for each unit of
    /// x: the front one by -12.8 and the back one by 12, so the toes point outwards. The hips and
    /// pelvis are still Ride's, so a key built on this has to set its own.
    /// </summary>
    private static readonly Pose Tumble = Ride with
    {
        Limp = 1f,
        Front = Flung(-1.6f, -7.4f, 1.8f),
        Back = Flung(1.5f, -7f, -2.6f, 50),
        Lead = Free(3f, 2f, 3.8f, 0f),
        Trail = Free(3.2f, 1.4f, 4f, 0f),
    };

    /// <summary>
    /// A pelvis pitch of 90 lays the body chest down. The planted hands are placed from the root,
    /// so they stay put on the ground while the hips rise and fall between keys.
    /// </summary>
    private static readonly Pose FaceDown = Tumble with
    {
        Hips = new(0f, 1.25f, 4.5f),
        Pelvis = new(90, 14, 0),
        Spine = new(-3, 8, 4),
        Limp = 0.3f,
        Gaze = new(88, 14, 0),
        Front = Flung(-2.4f, -9.1f, -1f, 70),
        Back = Flung(1.8f, -9.2f, -1f, 70),
        Lead = Planted(-2.6f, 12f),
        Trail = Planted(4.8f, 9.4f),
    };

    /// <summary>
    /// Pitched the other way, so the chest faces up. The hands stay free and the limpness stays at
    /// Tumble's 1, so the arms go along as the chest curls and settles.
    /// </summary>
    private static readonly Pose OnBack = Tumble with
    {
        Hips = new(0f, 1.25f, 1.5f),
        Pelvis = new(-88, 20, 0),
        Spine = new(2, 0, 0),
        Front = Flung(-2.4f, -9f, 0.5f, 15),
        Back = Flung(1.6f, -6.2f, -0.9f, 70),
        Lead = Free(5.8f, 0.8f, -0.2f, 0.3f, 40),
        Trail = Free(5f, -3f, 0f, 0.3f, 50),
    };

    /// <summary>
    /// Tucked up for the roll: the feet come in from about 7 below the hips to 5 or less. The keys
    /// supply the hips and pelvis, which carry the ball round.
    /// </summary>
    private static readonly Pose Ball = Tumble with
    {
        Spine = new(42, 0, 0),
        Front = Flung(-1.3f, -4.4f, 2.6f),
        Back = Flung(1.3f, -5f, 1.8f),
        Lead = Free(1.2f, 0.6f, 3f, 0.8f),
        Trail = Free(1.2f, 0.2f, 3f, 0.8f),
    };

    /// <summary>
    /// Each clip lasts 1.4 s, so two fifths is 0.56 s, where the first two have a key with the hips
    /// down at 1.25. bailA then bounces them to 2 and back to 1.25; Motion gives a key no slope
    /// where the direction changes, so the body does not sink past its landing height. The board's
    /// turns are running totals, such as pitches of 12, 170, 400, 620 and 720 in bailC, because
    /// keys are blended as plain numbers and an angle wrapped back below 360 would spin the board
    /// backwards.
    /// </summary>
    public static Motion[] All =>
    [
        // The board stops dead and the skater dives over its nose.
        Once("bailA",
            (0f, Absorb),
            Key(0.2f, new(0.6f, 1.6f, -2.5f), new(50, 10, 20),
                Tumble with { Hips = new(0f, 8.4f, 2f), Pelvis = new(42, 36, 0), Spine = new(4, -10, 0) }),
            Key(0.4f, new(3f, 4.4f, -4.5f), new(150, 30, 70), FaceDown with
            {
                Hips = new(0f, 5.4f, 3.4f), Pelvis = new(92, 20, 0), Spine = new(-12, 0, 0), Back = Flung(1.5f, -7f, -3.4f, 60),
            }),
            Key(0.56f, new(5f, 2.6f, -5f), new(270, 50, 120),
                FaceDown with { Front = Flung(-1.8f, -6.4f, -4.4f, 70), Back = Flung(1.6f, -5.6f, -5f, 70) }),
            Key(0.72f, new(6.4f, 0f, -4.6f), new(360, 65, 180),
                FaceDown with { Hips = new(0f, 2f, 4.9f), Back = Flung(1.6f, -6f, -4.6f, 70) }),
            Key(0.92f, new(7.2f, 0.2f, -4.2f), new(350, 80, 190), FaceDown),
            Key(1.4f, new(7.6f, -0.85f, -4f), new(360, 88, 180),
                FaceDown with { Spine = new(-14, 12, 6), Gaze = new(66, 30, 0) })),

        // The board shoots out from under the feet and the skater lands flat on the back.
        Once("bailB",
            (0f, Absorb),
            Key(0.2f, new(0f, 0f, 9f), new(-12, 0, 10), Tumble with
            {
                Hips = new(-0.4f, 7.6f, 0f), Pelvis = new(-32, 44, 0), Front = Flung(-1.2f, -6.6f, 4.6f),
                Back = Flung(1.2f, -8f, 0.6f),
                Lead = Free(4f, 3.6f, 0.6f, 0f), Trail = Free(4.8f, 1.6f, -1.6f, 0f),
            }),
            Key(0.39f, new(-1.4f, 5f, 13f), new(-130, -20, 130), OnBack with
            {
                Hips = new(0f, 5.6f, 0.8f), Pelvis = new(-84, 28, 0), Spine = new(22, 0, 0), Front = Flung(-1.4f, -6f, 5.4f),
                Back = Flung(1.4f, -6.6f, 2.8f), Lead = Free(3.6f, 2.4f, 3f, 0f), Trail = Free(4.4f, 0f, 3f, 0f),
            }),
            Key(0.56f, new(-2.6f, 4.4f, 15.5f), new(-240, -35, 240),
                OnBack with { Front = Flung(-1.6f, -4.6f, 6.4f), Back = Flung(1.6f, -5.2f, 4.8f) }),
            Key(0.78f, new(-3.6f, 0f, 17f), new(-360, -45, 360),
                OnBack with { Hips = new(0f, 1.7f, 1.8f), Spine = new(20, 0, 0), Front = Flung(-2f, -7.4f, 3.2f) }),
            Key(1f, new(-5f, 0f, 18.6f), new(-360, -48, 360), OnBack),
            Key(1.4f, new(-6.2f, 0f, 19.8f), new(-360, -50, 360),
                OnBack with { Spine = new(18, -8, 6), Trail = Free(-0.2f, 1.8f, 2.8f, 0.3f, 30) })),

        // Head over heels, to end sitting dazed.
        Once("bailC",
            (0f, Absorb),
            Key(0.2f, new(-2f, 0f, -1f), new(12, 0, 20),
                Tumble with { Hips = new(0f, 9f, 1.6f), Pelvis = new(62, 24, 0), Spine = new(16, 0, 0) }),
            Key(0.42f, new(-7.5f, 5f, 1f), new(170, -30, 160), Ball with { Hips = new(0f, 9f, 4f), Pelvis = new(150, 8, 0) }),
            Key(0.62f, new(-7.2f, 8f, 4f), new(400, -50, 300), Ball with { Hips = new(0f, 4.2f, 7.5f), Pelvis = new(236, 0, 0) }),
            Key(0.85f, new(-7.4f, 2f, 7f), new(620, -70, 460), Seated(24)),
            Key(1.05f, new(-8f, -0.85f, 8.5f), new(720, -80, 540), Seated(40)),
            Key(1.4f, new(-8.3f, -0.85f, 9f), new(720, -92, 540),
                Seated(26) with { Trail = Free(-0.6f, 2.6f, 1.4f, 0.3f, 30) })),
    ];

    /// <summary>
    /// The pitch is 332 and not the equal -28 because the roll arrives from 236 and has to carry on
    /// forwards. Hips and feet keep their places as the slump goes from 24 to 40 to 26, so the
    /// skater sways without sliding.
    /// </summary>
    private static Pose Seated(float slump) => Tumble with
    {
        Hips = new(0f, 1.45f, 10f),
        Pelvis = new(332, 0, 0),
        Spine = new(slump, 0, 0),
        Front = Off(-2.8f, 0f, 17.6f, -20, -58),
        Back = Off(2.2f, 0f, 15.8f, 16, -20),
        Lead = Free(2.6f, -4.6f, 1f),
        Trail = Free(2.6f, -4.4f, 1.6f),
    };

    /// <summary>A key with the lost board at that place and turn.</summary>
    private static (float, Pose) Key(float time, Vector3 board, Vector3 turn, Pose pose) =>
        (time, pose with { Loose = board, Flip = turn });
}
