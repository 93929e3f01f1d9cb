using Skate.Content.Skaters;

namespace Skate.Content.Clips;

/// <summary>Every joint of the skeleton at one moment of a motion, in the root's frame.</summary>
internal sealed partial class PoseSolver
{
    private const float MaxHeadTurn = 72f;

    private readonly Vector3[] _positions = new Vector3[Skeleton.Count];
    private readonly Quaternion[] _rotations = new Quaternion[Skeleton.Count];
    private readonly Motion _motion;
    private readonly float _time;

    // The deck as the feet know it: where it would be if it were neither flipping nor loose.
    private Vector3 _deckPosition;
    private Quaternion _deckRotation;

    public PoseSolver(Motion motion, float time)
    {
        (_motion, _time) = (motion, time);
        PlaceBoard();
        Place(Joint.Hips, Value(pose => pose.Hips), Rot.Euler(Value(pose => pose.Pelvis)));
        PlaceLegs();
        PlaceTorso();
        PlaceHead();
        foreach (Side side in Skeleton.Sides)
            PlaceArm(side);
    }

    public Vector3 Position(Joint joint) => _positions[(int)joint];

    public Quaternion LocalRotation(Joint joint) =>
        joint.Parent() is { } parent ? Rotation(parent).Inverse() * Rotation(joint) : Rotation(joint);

    public Matrix4x4 SkinMatrix(Joint joint) => Matrix4x4.CreateTranslation(-joint.Rest())
        * Matrix4x4.CreateFromQuaternion(Rotation(joint)) * Matrix4x4.CreateTranslation(Position(joint));

    /// <summary>
    /// The middle joint of a limb that bends towards the hint, and its end, which stops short of a target out of reach.
    /// </summary>
    private static (Vector3 Middle, Vector3 End, Vector3 Bend) Reach(Vector3 root, Vector3 target, float upper, float lower,
        Vector3 hint)
    {
        Vector3 line = (target - root).Unit();
        float distance = Scalar.Clamp(Vector3.Distance(root, target), MathF.Abs(upper - lower) + 0.8f, (upper + lower) * 0.999f);
        float along = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        Vector3 bend = (hint - line * Vector3.Dot(hint, line)).Unit();
        return (root + line * along + bend * MathF.Sqrt(upper * upper - along * along), root + line * distance, bend);
    }

    /// <summary>The turn that lays a bone along a new direction with its hinge on a new axis.</summary>
    private static Quaternion Aim(Vector3 restDirection, Vector3 restHinge, Vector3 direction, Vector3 hinge) =>
        Rot.Look(direction, hinge) * Rot.Look(restDirection, restHinge).Inverse();

    private Quaternion Rotation(Joint joint) => _rotations[(int)joint];

    private Vector3 Value(Func<Pose, Vector3> value) => _motion.Sample(_time, value);

    private float Amount(Func<Pose, float> value) => Value(pose => new Vector3(value(pose))).X;

    private void Place(Joint joint, Vector3 position, Quaternion rotation) =>
        (_positions[(int)joint], _rotations[(int)joint]) = (position, rotation);

    /// <summary>Places a joint where its parent carries it.</summary>
    private void Attach(Joint joint, Quaternion rotation) => Place(joint, Carried(joint), rotation);

    private Vector3 Carried(Joint joint) => Within(joint.Parent()!.Value, joint.Offset());

    private Vector3 Within(Joint joint, Vector3 point) => Position(joint) + Rotation(joint).Turn(point);

    private void PlaceBoard()
    {
        float tilt = Amount(pose => pose.Tilt);
        var axle = new Vector3(0f, BoardShape.WheelRadius - BoardShape.Top, MathF.Sign(tilt) * BoardShape.Axle);
        Quaternion tip = Rot.Euler(tilt, 0f, 0f), turn = Rot.Euler(Value(pose => pose.DeckTurn));
        _deckPosition = Joint.Board.Rest() + Value(pose => pose.Deck) + turn.Turn(axle - tip.Turn(axle));
        _deckRotation = turn * tip;

        // A board flips about its centre of mass, which the trucks pull below the deck.
        var mass = new Vector3(0f, -0.25f, 0f);
        Quaternion rotation = _deckRotation * Rot.Euler(Value(pose => pose.Flip));
        Vector3 position = _deckPosition + Value(pose => pose.Loose) + _deckRotation.Turn(mass) - rotation.Turn(mass);

        // The board that a falling skater has lost bounces on the ground, however it is turned.
        if (Amount(pose => pose.Limp) > 0f)
            position.Y = MathF.Max(position.Y, -BoardShape.Extremes.Min(point => rotation.Turn(point).Y));
        Place(Joint.Board, position, rotation);
        Attach(Joint.NoseTruck, rotation);
        Attach(Joint.TailTruck, rotation);
    }

    private void PlaceTorso()
    {
        Quaternion pelvis = Rotation(Joint.Hips), chest = pelvis * Rot.Euler(Value(pose => pose.Spine));
        Bend();

        // The back bends on, a little at a time, until a hand that holds something can reach it.
        Side[] holding = [.. Skeleton.Sides.Where(side => Share(side, Anchor.Body) < 1f)];
        for (int pass = 0; pass < 12; pass++)
        {
            foreach (Side side in holding)
            {
                Vector3 shoulder = Shoulder(side), target = HandTarget(side), waist = Position(Joint.Spine);
                float shortfall = Vector3.Distance(shoulder, target) - ArmLength(side) * 0.97f;
                float degrees = Scalar.Clamp(shortfall * 8f, 0f, 3f) * (1f - Share(side, Anchor.Body));
                chest = Rot.About(Vector3.Cross(shoulder - waist, target - waist), degrees) * chest;
                Bend();
            }
        }

        void Bend()
        {
            Attach(Joint.Spine, Rot.Slerp(pelvis, chest, 0.55f));
            Attach(Joint.Chest, chest);
        }
    }

    private void PlaceHead()
    {
        Quaternion chest = Rotation(Joint.Chest), gaze = Rot.Euler(Value(pose => pose.Gaze));
        float freedom = MathF.Min(1f, MaxHeadTurn / MathF.Max(Rot.Angle(chest, gaze), 1f)) * (1f - Amount(pose => pose.Limp));
        Attach(Joint.Neck, Rot.Slerp(chest, gaze, freedom * 0.45f));
        Attach(Joint.Head, Rot.Slerp(chest, gaze, freedom));
    }
}
