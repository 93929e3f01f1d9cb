namespace Skate.Content.Tracks;

/// <summary>Lines through space.</summary>
public static class Paths
{
    /// <summary>Points from a flat list: x, y, z, x, y, z…</summary>
    public static Vector3[] Of(params float[] triples) => [.. triples.Chunk(3).Select(triple => new Vector3(triple))];

    /// <summary>Points at equal steps along the path, as near that spacing as its length allows.</summary>
    public static Vector3[] Resample(Vector3[] path, float spacing)
    {
        float[] along = Distances(path);
        var points = new Vector3[Math.Max(1, Scalar.Round(along[^1] / spacing)) + 1];
        for (int i = 0, edge = 1; i < points.Length; i++)
        {
            float distance = along[^1] * i / (points.Length - 1);
            while (edge < path.Length - 1 && along[edge] < distance)
                edge++;
            points[i] = Vec.Lerp(path[edge - 1], path[edge], Scalar.Fraction(along[edge - 1], along[edge], distance));
        }
        return points;
    }

    /// <summary>How far along the path each of its points lies.</summary>
    internal static float[] Distances(Vector3[] path)
    {
        float[] along = new float[path.Length];
        for (int i = 1; i < path.Length; i++)
            along[i] = along[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        return along;
    }

    /// <summary>The stretches between the corners that turn by more than that angle.</summary>
    internal static IEnumerable<Vector3[]> SplitAtCorners(Vector3[] path, float degrees)
    {
        int start = 0;
        for (int i = 1; i < path.Length; i++)
        {
            if (i < path.Length - 1 && Vec.Angle(path[i] - path[i - 1], path[i + 1] - path[i]) <= degrees)
                continue;
            yield return path[start..(i + 1)];
            start = i;
        }
    }
}
