/*
 * Builds the clips that pop the board and turn it under the feet. Flip and ShoveIt hold the timing
 * shared by their kinds, Wrap gives the steps of the impossible, and the ollies are written out in
 * All. The board turns through Pose.Flip, which leaves the feet alone, so Clear lifts them out of
 * its way. A finished turn stays at 360 or -360 up to the last key, since a return to 0 would play
 * as a spin backwards.
 */
using static Skate.Content.Clips.Foot;
using static Skate.Content.Clips.Hand;
using static Skate.Content.Clips.Motion;
using static Skate.Content.Clips.Stances;

namespace Skate.Content.Clips;

/// <summary>
/// Ollies, flips and shove-its. A flip is caught within half a second, where the run lets go of it, whatever its length.
/// </summary>
internal static class FlipClips
{
    /// <summary>
    /// One whole roll, in the direction that raises the toe edge; the heelflips negate it.
    /// </summary>
    private const float ToeEdgeUp = 360f;

    /// <summary>Both feet clear of a turning board.</summary>
    private static readonly Pose Clear = Tuck with
    {
        Deck = new(0f, 1.7f, 0f),
        Hips = new(-1.1f, 10.4f, -0.3f),
        Gaze = new(42, 44, 0),
        Front = On(2.4f, 64, lift: 2f, pitch: 8),
        Back = On(-2.7f, 96, lift: 2f, pitch: 8),
        Lead = Free(5.1f, 0.9f, 1.2f, 0.1f),
        Trail = Free(5f, 1.5f, -0.4f, 0.1f),
    };

    /// <summary>
    /// The kicking foot leaves over the heel side (x = -2.1) for a kickflip and over the toe side
    /// (x = 2.7) for a heelflip; a nollie kicks with the back foot instead of the front. In the
    /// impossible each Wrap has its own loose offset, because Flip turns the board about its middle
    /// and the offset has to bring it round the back foot.
    /// </summary>
    public static Motion[] All =>
    [
        Once("ollie_up",
            (0f, Crouch), (0.1f, Pop),
            (0.2f, Pop with { Deck = new(0f, 1.3f, 0f), Tilt = -28, Hips = new(-1f, 9.9f, -0.5f), Front = On(2.2f, 66) }),
            (0.32f, Tuck with { DeckTurn = new(5, 0, 0) }), (0.45f, Tuck with { Deck = new(0f, 1.7f, 0f) })),
        Once("nollie",
            (0f, NoseCrouch), (0.1f, NosePop),
            (0.2f, NosePop with { Deck = new(0f, 1.3f, 0f), Tilt = 27, Back = On(-2.2f, 96) }),
            (0.32f, Tuck with { DeckTurn = new(-4, 0, 0) }), (0.45f, Tuck with { Deck = new(0f, 1.7f, 0f) })),
        Flip("kick_kickflip", 1f, ToeEdgeUp, Clear with { Front = On(4.4f, 40, x: -2.1f, lift: 1.3f, pitch: 30) }),
        Flip("kick_heelflip", 0.75f, -ToeEdgeUp, Clear with { Front = On(4.2f, 70, x: 2.7f, lift: 1.5f, pitch: -30) }),
        Flip("kick_nollie_kickflip", 0.75f, ToeEdgeUp, Clear with { Back = On(-4.6f, 120, x: -2.1f, lift: 1.3f, pitch: 30) },
            nollie: true),
        Flip("kick_nollie_heelflip", 0.75f, -ToeEdgeUp, Clear with { Back = On(-4.4f, 105, x: 2.7f, lift: 1.5f, pitch: -30) },
            nollie: true),
        Once("kick_impossible",
            (0f, Crouch), (0.09f, Pop),
            (0.15f, Wrap(-52, new(1.9f, 0.6f, -0.8f), On(-3f, 100, lift: 0.2f, pitch: 15))),
            (0.21f, Wrap(-105, new(2.5f, 1f, -2f), On(-2.6f, 92, lift: 1f, pitch: 25))),
            (0.29f, Wrap(-190, new(1.2f, -0.6f, -1.8f), On(-1.6f, 92, lift: 1.2f, pitch: 25))),
            (0.38f, Wrap(-285, new(1.9f, 0.4f, -1.2f), On(-2.2f, 92, lift: 1.7f, pitch: 15))),
            (0.49f, Tuck with { Flip = new(-360, 0, 0) }), (0.55f, Tuck with { Deck = new(0f, 2f, 0f), Flip = new(-360, 0, 0) })),
        ShoveIt("shoveit_BS", 0.6f, 1f),
        ShoveIt("shoveit_FS", 0.66f, -1f),
    ];

    /// <summary>
    /// Takes both feet from NosePop, so they do not slide on the deck between the crouch and the
    /// pop.
    /// </summary>
    private static Pose NoseCrouch => Crouch with { Hips = new(-1.7f, 7.1f, 0.9f), Front = NosePop.Front, Back = NosePop.Back };

    /// <summary>
    /// The length moves only the last key and has to be more than 0.48, the time of the catch, or
    /// the keys would be out of order.
    /// </summary>
    private static Motion Flip(string name, float length, float roll, Pose flick, bool nollie = false)
    {
        // Tips the board back over the tail for an ollie and forwards over the nose for a nollie,
        // by 15 degrees at 0.22 s.
        float tip = nollie ? 1f : -1f;
        Pose caught = Tuck with { Flip = new(0, 0, roll) };
        // For a roll of 360 the board is at 97 degrees at 0.22 s, 259 at 0.36 s and level again at
        // the catch. The flick pose serves both middle keys, so the kicking foot stays out until
        // the board has nearly come round.
        return Once(name,
            (0f, nollie ? NoseCrouch : Crouch),
            (0.11f, nollie ? NosePop : Pop),
            (0.22f, flick with { Tilt = tip * 15, Deck = new(0f, 1.1f, 0f), Flip = new(0, 0, roll * 0.27f) }),
            (0.36f, flick with { Flip = new(0, 0, roll * 0.72f), Loose = new(0f, 0.2f, 0f) }),
            (0.48f, caught with { Deck = new(0f, 2.7f, 0f), Hips = new(-1.2f, 9.7f, -0.3f) }),
            (length, Air with { Flip = caught.Flip }));
    }

    /// <summary>The board goes end over end around the back foot while the front knee is pulled out of its way.</summary>
    private static Pose Wrap(float pitch, Vector3 loose, Foot back) => Clear with
    {
        Deck = new(0f, 2f, 0f),
        Flip = new(pitch, 0, 0),
        Loose = loose,
        Hips = new(-2.2f, 10.8f, 0f),
        Pelvis = new(14, 70, 0),
        Front = On(3.2f, 30, x: -1.8f, lift: 2.8f, pitch: 20),
        Back = back with { At = back.At.WithX(-0.7f) },
    };

    /// <summary>
    /// Done on the ground, so the hop is the clip's own. It is a whole turn, which leaves the nose in front for the next clip.
    /// </summary>
    private static Motion ShoveIt(string name, float length, float way)
    {
        // The arms are lower than in Clear, and the board rises only 0.9 because the root stays
        // down.
        Pose hop = Clear with
        {
            Deck = new(0f, 0.9f, 0f),
            Hips = new(-1f, 10.6f, -0.3f),
            Lead = Free(4.6f, -1.6f, 1.4f),
            Trail = Free(4.6f, -1.2f, 0f),
        };
        // A way of 1 turns the nose towards the toe edge and -1 towards the heel edge.
        var round = new Vector3(0f, way * 360f, 0f);
        // The back foot scoops the way the tail goes: with a way of 1 the tail swings to the heel
        // side and the foot to x = -1.6. The landing takes up to 0.54 s, so the length has to be
        // more than that.
        return Once(name,
            (0f, Crouch),
            (0.1f, Pop with { Tilt = -13 }),
            (0.21f, hop with { Flip = round * 0.27f, Back = On(-2.9f, 96, x: -way * 1.6f, lift: 1f, pitch: 20) }),
            (0.34f, hop with { Flip = round * 0.72f }),
            (0.46f, Air with { Flip = round, Deck = new(0f, 0.4f, 0f) }),
            (0.54f, Absorb with { Flip = round }),
            (length, Settle with { Flip = round }));
    }
}
