namespace Skate.Game.Framework;

/// <summary>Orbits a pawn until it is told to end. Its node needs a <see cref="SimpleBody"/>.</summary>
public class KQCinematicViewpointChallenge : CinematicShot<KQCinematicViewpointChallenge>
{
    /// <summary>By default the first pawn that turns up.</summary>
    public KQPawn? TargetPawn;

    /// <summary>The orbit's radii in x and z, and its height.</summary>
    public Vector3 m_positionOffset;

    public float m_positionOffsetSmoothTime = 1f;

    /// <summary>Euler angles added to the view that it starts with.</summary>
    public Vector3 m_rotationOffset;

    /// <summary>In radians a second.</summary>
    public float m_spinTimeMultiplier = 0.5f;

    private Vector3 m_smoothTargetPosition;
    private Vector3 m_smoothTargetPositionVelocity;

    public Vector3 GetLookTargetPoint() => TargetPawn.OrNull()?.ReplicatedPosition ?? Vector3.Zero;

    public void ResetSmoothData()
    {
        Node.Position = m_smoothTargetPosition = GetLookTargetPoint() + m_positionOffset;
        Node.Euler = GetRotation().ToEuler() + m_rotationOffset;
    }

    /// <summary>Advances the smoothing by a frame.</summary>
    public Vector3 GetPosition()
    {
        (float sine, float cosine) = MathF.SinCos(Clock.Now * m_spinTimeMultiplier);
        Vector3 onOrbit = GetLookTargetPoint() + m_positionOffset * new Vector3(sine, 1f, cosine);
        return m_smoothTargetPosition = Vec.Damp(
            m_smoothTargetPosition, onOrbit, ref m_smoothTargetPositionVelocity, m_positionOffsetSmoothTime, Clock.Delta);
    }

    public Quaternion GetRotation() => Rot.Look(GetLookTargetPoint() - Node.Position);

    protected override void OnFrame()
    {
        TickTimers();
        if (TargetPawn != null)
            return;
        TargetPawn = World.Find<KQPawn>();
        if (TargetPawn != null)
            ResetSmoothData();
    }

    protected override KQCameraViewpointInfo OnBecomeActive() => UpdateViewInfo();

    protected override KQCameraViewpointInfo UpdateViewInfo()
    {
        if (TargetPawn != null)
        {
            // Fast enough to get there in a second.
            SimpleBody body = Node.Require<SimpleBody>();
            body.Velocity = GetPosition() - Node.Position;
            body.TurnTo(GetRotation());
        }
        return ViewFrom(Node);
    }
}
