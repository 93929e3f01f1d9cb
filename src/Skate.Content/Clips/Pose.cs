namespace Skate.Content.Clips;

/// <summary>What the place of a hand or a foot is measured from.</summary>
internal enum Anchor
{
    /// <summary>The hand's own shoulder (outwards, up, forwards) or, for a foot, the hips.</summary>
    Body,

    /// <summary>The middle of the grip tape.</summary>
    Deck,

    /// <summary>The skater's root.</summary>
    Ground,
}

/// <param name="At">The middle of the sole.</param>
/// <param name="Turn">Pitch, yaw and roll; at zero the toes point along the anchor's z.</param>
/// <param name="Knee">Degrees that the knee is swung to the right of the toes.</param>
internal readonly record struct Foot(Anchor Anchor, Vector3 At, Vector3 Turn, float Knee = 0f)
{
    /// <summary>On the deck, or that far above it.</summary>
    public static Foot On(float z, float yaw, float x = 0f, float lift = 0f, float pitch = 0f, float knee = 0f) =>
        new(Anchor.Deck, new(x, lift, z), new(pitch, yaw, 0f), knee);

    public static Foot Off(float x, float y, float z, float yaw, float pitch = 0f) =>
        new(Anchor.Ground, new(x, y, z), new(pitch, yaw, 0f));

    /// <summary>Carried along by the hips, however they tumble.</summary>
    public static Foot Flung(float x, float y, float z, float pitch = 25f) =>
        new(Anchor.Body, new(x, y, z), new(pitch, x * 8f, 0f));
}

/// <param name="At">The knuckles, or the wrist of a hand that is flat on the ground.</param>
/// <param name="Curl">0 is an open hand and 1 a closed one.</param>
/// <param name="Elbow">Degrees that the elbow is lifted outwards.</param>
internal readonly record struct Hand(Anchor Anchor, Vector3 At, float Curl, float Elbow = 0f)
{
    public static Hand Free(float outwards, float up, float forwards, float curl = 0.25f, float elbow = 0f) =>
        new(Anchor.Body, new(outwards, up, forwards), curl, elbow);

    public static Hand Grab(float x, float z, float y = 0f) => new(Anchor.Deck, new(x, y + Skaters.BoardShape.Rise(z), z), 0.85f);

    public static Hand Planted(float x, float z) => new(Anchor.Ground, new(x, 0.3f, z), 0f);
}

/// <summary>
/// A key of a clip: where the board, the feet, the hips and the hands are. The limbs are solved to fit. It is in the root's frame
/// and the regular stance: the nose is +z, the toes are +x, and the left side leads. Turns are pitch, yaw and roll in degrees.
/// </summary>
internal sealed record Pose
{
    /// <summary>Moves the board with the feet on it.</summary>
    public Vector3 Deck { get; init; }

    /// <summary>Turns the board about its middle, with the feet on it.</summary>
    public Vector3 DeckTurn { get; init; }

    /// <summary>Tips the board forwards over its nose axle or, when negative, back over its tail axle.</summary>
    public float Tilt { get; init; }

    /// <summary>Moves the board away from the feet.</summary>
    public Vector3 Loose { get; init; }

    /// <summary>Turns the board under the feet; whole turns count.</summary>
    public Vector3 Flip { get; init; }

    public Vector3 Hips { get; init; }

    /// <summary>A yaw of 90 faces the toe edge, pitch bends forwards and roll leans to the left.</summary>
    public Vector3 Pelvis { get; init; }

    /// <summary>The turn of the chest on the pelvis.</summary>
    public Vector3 Spine { get; init; }

    /// <summary>The turn of the head in the root's frame, as far as the neck allows.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>At 0 the head and the free arms keep to the horizon; at 1 they go with the chest.</summary>
    public float Limp { get; init; }

    public Foot Front { get; init; }
    public Foot Back { get; init; }

    /// <summary>The left hand.</summary>
    public Hand Lead { get; init; }

    /// <summary>The right hand.</summary>
    public Hand Trail { get; init; }
}
