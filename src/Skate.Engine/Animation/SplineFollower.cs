namespace Skate.Engine;

/// <summary>Moves its node along a smooth curve through points in world space, facing the way it goes.</summary>
/// <param name="seconds">For the whole path; every stretch between two points takes the same share.</param>
public sealed class SplineFollower(IReadOnlyList<Vector3> points, float seconds) : Component, IAnimated
{
    private float _elapsed;

    public bool IsMoving { get; private set; }

    /// <summary>Sets off from the first point.</summary>
    public void Follow()
    {
        _elapsed = 0f;
        if (points.Count > 0)
            Place();
    }

    void IAnimated.Animate()
    {
        if (!IsMoving)
            return;
        _elapsed += Clock.Delta;
        Place();
    }

    private void Place()
    {
        IsMoving = _elapsed < seconds;
        float place = (IsMoving ? _elapsed / seconds : 1f) * (points.Count - 1);
        int index = (int)place;
        float t = place - index;

        // A cubic from one point to the next, whose slope at each is that of the line between its neighbours.
        Vector3 from = PointAt(index), to = PointAt(index + 1);
        Vector3 leaving = (to - PointAt(index - 1)) / 2f, arriving = (PointAt(index + 2) - from) / 2f;
        Vector3 square = 3f * (to - from) - 2f * leaving - arriving, cube = 2f * (from - to) + leaving + arriving;
        Node.Position = from + (leaving + (square + cube * t) * t) * t;
        Node.LookAt(Node.Position + leaving + (2f * square + 3f * cube * t) * t);
    }

    private Vector3 PointAt(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
}
