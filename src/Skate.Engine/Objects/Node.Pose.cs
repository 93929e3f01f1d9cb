namespace Skate.Engine;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private Quaternion _worldRotation;
    private bool _moved = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rot.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    /// <summary>The product of the rotations from the root down; scales, mirroring ones too, play no part in it.</summary>
    public Quaternion Rotation
    {
        get
        {
            Settle();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rot.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact while no scaled node has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Rotation.Turn(Vec.Right);
    public Vector3 Up => Rotation.Turn(Vec.Up);
    public Vector3 Forward => Rotation.Turn(Vec.Forward);

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Settle();
            return ref _toWorld;
        }
    }

    /// <summary>Changes whenever the world pose does, so that values derived from it can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            Settle();
            return _poseVersion;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>Along an axis with a scale of zero, the result is zero.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Unscale(
            _localRotation.Inverse().Turn((Parent?.PointToLocal(world) ?? world) - _localPosition), _localScale, Vector3.Zero);

    /// <summary>Moves along the node's own axes, in world units.</summary>
    public void Move(Vector3 offset) => Position += Rotation.Turn(offset);

    /// <summary>Turns about one of the node's own axes.</summary>
    public void Turn(Vector3 axis, float degrees) => LocalRotation *= Rot.About(axis, degrees);

    public void LookAt(Vector3 point) => LookAt(point, Vec.Up);

    public void LookAt(Vector3 point, Vector3 upHint)
    {
        Vector3 direction = (point - Position).Unit();
        if (direction != Vector3.Zero)
            Rotation = Rot.Look(direction, upHint);
    }

    /// <summary>Takes another node's world position and rotation.</summary>
    public void CopyPose(Node other)
    {
        Position = other.Position;
        Rotation = other.Rotation;
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereZero) => new(
        scale.X == 0f ? whereZero.X : value.X / scale.X,
        scale.Y == 0f ? whereZero.Y : value.Y / scale.Y,
        scale.Z == 0f ? whereZero.Z : value.Z / scale.Z);

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Unscale(scale, Parent?.WorldScale ?? Vector3.One, _localScale);
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (_moved)
            return;
        _moved = true;
        foreach (Node child in _children)
            child.MarkMoved();
    }

    private void Settle()
    {
        if (!_moved)
            return;
        _toWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _toWorld.Translation = _localPosition;
        _worldRotation = _localRotation;
        if (Parent is not null)
        {
            _toWorld *= Parent.ToWorld;
            _worldRotation = Parent._worldRotation * _localRotation;
        }
        _moved = false;
        _poseVersion++;
    }
}
