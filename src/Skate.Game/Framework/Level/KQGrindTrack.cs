namespace Skate.Game.Framework;

/// <summary>A line of points in world space that can be ground along, with a sphere around it.</summary>
public sealed class KQGrindTrack
{
    /// <summary>Points count as one below this squared distance.</summary>
    private const float SamePoint = 1e-10f;

    public KQGrindTrack(Vector3[] aPoints)
    {
        Bounds box = aPoints.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        (TrackPoints, Radius, Center) = (aPoints, box.Size.Length() / 2f, box.Center);
    }

    public Vector3[] TrackPoints { get; }
    public float Radius { get; }
    public Vector3 Center { get; }

    public static GrindTrackPoint FindClosestPointAlongTrack(
        Vector3 aToPosition, IReadOnlyList<KQGrindTrack>? aSerializedGrindTracks, float aGrindBoundingSphereBuffer) =>
        GetClosestTrack(aToPosition, aSerializedGrindTracks, aGrindBoundingSphereBuffer)?.GetClosestPointAlongTrack(aToPosition)
        ?? default;

    /// <summary>Of the tracks whose widened sphere holds the position, the first with the nearest point.</summary>
    public static KQGrindTrack? GetClosestTrack(
        Vector3 aToPosition, IReadOnlyList<KQGrindTrack>? aSerializedGrindTracks, float aGrindBoundingSphereBuffer)
    {
        KQGrindTrack? closest = null;
        float least = float.PositiveInfinity;
        for (int i = 0; i < aSerializedGrindTracks?.Count; i++)
        {
            KQGrindTrack track = aSerializedGrindTracks[i];
            if (Vector3.Distance(track.Center, aToPosition) > track.Radius + aGrindBoundingSphereBuffer)
                continue;
            float distance = track.ClosestNodeDistanceFromPoint(aToPosition);
            if (distance < least)
                (closest, least) = (track, distance);
        }
        return closest;
    }

    public static Vector3 GetClosestPointOnLineSegment(Vector3 aLinePointA, Vector3 aLinePointB, Vector3 aPoint)
    {
        Vector3 direction = (aLinePointB - aLinePointA).Unit();
        float along = Vector3.Dot(direction, aPoint - aLinePointA);
        if (along <= 0f)
            return aLinePointA;
        return along >= Vector3.Distance(aLinePointA, aLinePointB) ? aLinePointB : aLinePointA + direction * along;
    }

    public float ClosestNodeDistanceFromPoint(Vector3 aPoint)
    {
        float least = float.MaxValue;
        foreach (Vector3 point in TrackPoints)
            least = MathF.Min(least, Vector3.Distance(point, aPoint));
        return least;
    }

    public GrindTrackPoint GetClosestPointAlongTrack(Vector3 aToPosition)
    {
        int last = TrackPoints.Length - 1;
        if (last < 1)
            return default;

        // Every segment has one end at an even index, so half of the points are enough to search.
        int anchor = 0;
        for (int i = 2; i <= last; i += 2)
        {
            if (IsNearer(i, anchor))
                anchor = i;
        }
        int first = anchor == 0 || (anchor < last && IsNearer(anchor + 1, anchor - 1)) ? anchor : anchor - 1;
        (Vector3 from, Vector3 to) = (TrackPoints[first], TrackPoints[first + 1]);
        Vector3 closest = GetClosestPointOnLineSegment(from, to, aToPosition);
        bool atEnd = (first == 0 && Vector3.DistanceSquared(closest, from) < SamePoint)
            || (first + 1 == last && Vector3.DistanceSquared(closest, to) < SamePoint);
        return new GrindTrackPoint(closest, (from - to).Unit(), atEnd, this);

        bool IsNearer(int index, int than) =>
            Vector3.Distance(TrackPoints[index], aToPosition) < Vector3.Distance(TrackPoints[than], aToPosition);
    }
}

/// <summary>The default value stands for no point.</summary>
/// <param name="Direction">Along the track towards its start.</param>
public readonly record struct GrindTrackPoint(Vector3 Position, Vector3 Direction, bool AtEnd, KQGrindTrack? Track)
{
    public bool IsValid { get; } = true;
}
