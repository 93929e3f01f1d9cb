/*
 * Adds one hand in the rest pose as tubes laid out from the wrist along the arm: the palm first,
 * then, if wanted, four fingers and a thumb. At turns distances along, thumbward and backward into
 * places, so the same numbers serve both sides.
 */
namespace Skate.Content.Skaters;

/// <summary>A palm, a thumb, and four fingers that curl together.</summary>
internal static class HandShape
{
    private static readonly (float Across, float Length)[] Fingers =
        [(0.29f, 0.8f), (0.095f, 0.88f), (-0.1f, 0.82f), (-0.28f, 0.66f)];

    public static void Add(Mesh mesh, Figure figure, Side side, bool hasFingers)
    {
        // Passes on half of any change in limb thickness: 1.3 gives 1.2. It scales widths but not
        // distances along the arm, so the knuckles stay near the finger joint.
        float size = (figure.Limbs + 1.1f) / 2f;
        Joint hand = side.Of(Joint.LeftHand), fingers = side.Of(Joint.LeftFingers);
        Vector3 back = side.HandBack();
        mesh.AddTube(
            [(At(-0.15f), 0.26f * size), (At(0.1f), 0.33f * size), (At(0.45f), 0.43f * size), (At(0.92f), 0.42f * size),
                (At(1.05f), 0f)],
            hasFingers ? 8 : 4, back, 0.52f, Atlas.Hands, _ => hand);
        if (!hasFingers)
            return;

        float thick = 0.118f * size;
        foreach ((float across, float length) in Fingers)
        {
            (Vector3, float)[] path =
            [
                (At(0.78f, across), thick * 1.1f), (At(0.9f + length * 0.45f, across * 1.12f, -0.02f), thick),
                (At(0.9f + length * 0.86f, across * 1.18f, -0.17f), thick * 0.85f),
                (At(0.9f + length * 0.96f, across * 1.18f, -0.24f), 0f),
            ];
            // A finger's first ring is within 1 of the wrist and stays three quarters with the
            // hand, which softens the bend at the knuckle.
            mesh.AddTube(path, 5, back, 1.1f, Atlas.Hands,
                at => Vector3.Distance(at, hand.Rest()) > 1f ? fingers : new Weights(hand, fingers, 0.25f));
        }
        mesh.AddTube(
            [(At(0.15f, 0.14f, -0.04f), thick * 1.8f), (At(0.55f, 0.46f, -0.18f), thick * 1.2f),
                (At(0.92f, 0.53f, -0.32f), thick), (At(1.04f, 0.52f, -0.36f), 0f)],
            5, back, 1f, Atlas.Hands, _ => hand);

        Vector3 At(float along, float thumbward = 0f, float backward = 0f) =>
            hand.Rest() + side.ArmDirection() * along + (Vec.Forward * thumbward + back * backward) * size;
    }
}
