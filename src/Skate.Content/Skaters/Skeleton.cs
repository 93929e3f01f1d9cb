namespace Skate.Content.Skaters;

/// <summary>The joints of a skater, parents first. Those of the right side follow those of the left in the same order.</summary>
public enum Joint : byte
{
    Board, NoseTruck, TailTruck, Hips, Spine, Chest, Neck, Head,
    LeftCollar, LeftArm, LeftElbow, LeftForearm, LeftHand, LeftFingers, LeftSeat, LeftThigh, LeftKnee, LeftShin, LeftFoot,
    RightCollar, RightArm, RightElbow, RightForearm, RightHand, RightFingers, RightSeat, RightThigh, RightKnee, RightShin,
    RightFoot,
}

/// <summary>The value is the sign of x on that side of the unposed body.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>
/// The one skeleton that every skater and every clip shares. Unposed, the body stands on y = 0 facing +z with its arms half
/// raised, and no joint is turned. Elbow, seat and knee turn half as far as the limb beyond them, which keeps a bend full.
/// </summary>
public static class Skeleton
{
    public const float UpperArm = 2.85f;
    public const float Forearm = 2.5f;

    /// <summary>From the wrist to the knuckles.</summary>
    public const float Palm = 0.9f;

    /// <summary>The length of the thigh, and of the shin.</summary>
    public const float LegBone = 4.03f;

    /// <summary>From the middle of the sole to the ankle.</summary>
    public static readonly Vector3 SoleToAnkle = new(0f, 0.85f, -0.55f);

    public static readonly Side[] Sides = [Side.Left, Side.Right];

    private static readonly (string Name, Joint? Parent, Vector3 Place)[] Bones =
    [
        ("board_jt", null, new(0f, BoardShape.Top, 0f)),

        // The run takes "backTrucks_jt" for the leading truck, and so throws the sparks of a nose grind from it.
        ("backTrucks_jt", Joint.Board, new(0f, 0.15f, BoardShape.Axle)),
        ("frontTrucks_jt", Joint.Board, new(0f, 0.15f, -BoardShape.Axle)),
        ("hips_jt", null, new(0f, 9.3f, 0f)),
        ("spine_jt", Joint.Hips, new(0f, 10.4f, -0.15f)),
        ("chest_jt", Joint.Spine, new(0f, 11.9f, -0.15f)),
        ("neck_jt", Joint.Chest, new(0f, 14.3f, -0.2f)),
        ("head_jt", Joint.Neck, new(0f, 15.3f, -0.1f)),
        .. Limbs(Side.Left, "left"),
        .. Limbs(Side.Right, "right"),
    ];

    public static int Count => Bones.Length;

    public static string Name(this Joint joint) => Bones[(int)joint].Name;

    public static Joint? Parent(this Joint joint) => Bones[(int)joint].Parent;

    public static Vector3 Rest(this Joint joint) => Bones[(int)joint].Place;

    /// <summary>Where the joint sits in its parent's frame.</summary>
    public static Vector3 Offset(this Joint joint) => joint.Rest() - (joint.Parent()?.Rest() ?? Vector3.Zero);

    /// <summary>This side's twin of a joint of the left side.</summary>
    public static Joint Of(this Side side, Joint left) =>
        side == Side.Left ? left : left + (Joint.RightCollar - Joint.LeftCollar);

    /// <summary>A vector whose x means "outwards", for this side.</summary>
    public static Vector3 Mirror(this Side side, Vector3 vector) => vector.WithX(vector.X * (int)side);

    public static Vector3 ArmDirection(this Side side) => side.Mirror(new Vector3(0.66f, -0.75f, 0f).Unit());

    /// <summary>The way that the back of the unposed hand faces.</summary>
    public static Vector3 HandBack(this Side side) => side.Mirror(new Vector3(0.75f, 0.66f, 0f).Unit());

    /// <summary>Creates the unposed joints under a node, in the order of <see cref="Joint"/>.</summary>
    public static Node[] Build(Node root)
    {
        var nodes = new Node[Count];
        for (Joint joint = 0; (int)joint < Count; joint++)
            nodes[(int)joint] = (joint.Parent() is { } parent ? nodes[(int)parent] : root).AddChild(joint.Name(), joint.Offset());
        return nodes;
    }

    private static (string, Joint?, Vector3)[] Limbs(Side side, string prefix)
    {
        Vector3 shoulder = side.Mirror(new(1.62f, 13.55f, -0.12f)), hip = side.Mirror(new(0.88f, 8.91f, 0f));
        Vector3 elbow = shoulder + side.ArmDirection() * UpperArm, wrist = elbow + side.ArmDirection() * Forearm;
        Vector3 knee = hip - Vec.Up * LegBone;
        return
        [
            (prefix + "Collar_jt", Joint.Chest, side.Mirror(new(0.3f, 13.55f, -0.12f))),
            (prefix + "Arm_jt", side.Of(Joint.LeftCollar), shoulder),
            (prefix + "Elbow_jt", side.Of(Joint.LeftArm), elbow),
            (prefix + "Forearm_jt", side.Of(Joint.LeftArm), elbow),
            (prefix + "Hand_jt", side.Of(Joint.LeftForearm), wrist),
            (prefix + "Fingers_jt", side.Of(Joint.LeftHand), wrist + side.ArmDirection() * Palm),
            (prefix + "Seat_jt", Joint.Hips, hip),
            (prefix + "Thigh_jt", Joint.Hips, hip),

            // From the knee down the joints hang on the root, so that the feet stay on the deck while two clips are mixed.
            (prefix + "Knee_jt", null, knee),
            (prefix + "Shin_jt", null, knee),
            (prefix + "Foot_jt", null, knee - Vec.Up * LegBone),
        ];
    }
}
