namespace Skate.Engine;

/// <summary>Carries its node along at a velocity, once per fixed step. Nothing pulls at it and nothing stops it.</summary>
public sealed class SimpleBody : Component
{
    private Quaternion? _nextRotation;

    /// <summary>In world units a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The node takes this world rotation with the next fixed step.</summary>
    public void TurnTo(Quaternion rotation) => _nextRotation = rotation;

    protected internal override void OnFixedStep()
    {
        Node.Position += Velocity * Clock.Delta;
        if (_nextRotation is { } rotation)
            Node.Rotation = rotation;
        _nextRotation = null;
    }
}
