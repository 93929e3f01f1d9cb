namespace Skate.Content.Tracks;

/// <summary>Shapes on the ground, as (x, z) points. A closed one may run either way round.</summary>
public static class Outline
{
    private const float DegreesPerFacet = 15f;

    /// <summary>Points from a flat list: x, z, x, z…</summary>
    public static Vector2[] Of(params float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    public static Vector2[] Rect(float width, float depth) => Between(-width / 2f, -depth / 2f, width / 2f, depth / 2f);

    public static Vector2[] Between(float x0, float z0, float x1, float z1) => Of(x0, z0, x0, z1, x1, z1, x1, z0);

    public static Vector2[] Circle(float radius, int sides = 24) => Arc(radius, 0f, 360f, sides)[..^1];

    /// <summary>An open path around the origin between two headings.</summary>
    public static Vector2[] Arc(float radius, float fromYaw, float toYaw, int steps = 8) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => Scalar.Lerp(fromYaw, toYaw, (float)step / steps))
            .Select(yaw => new Vector2(Scalar.SinDegrees(yaw), Scalar.CosDegrees(yaw)) * radius),
    ];

    /// <summary>The same shape with arcs for corners; the radius shrinks where an edge is too short for it.</summary>
    public static Vector2[] Rounded(this Vector2[] corners, float radius, bool closed = true)
    {
        List<Vector2> points = [];
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector2 back, Vector2 ahead) = EdgesAt(corners, i, closed);
            float turn = MathF.Atan2(Cross(back, ahead), Vector2.Dot(back, ahead));
            if (MathF.Abs(turn) < 0.01f)
            {
                points.Add(corners[i]);
                continue;
            }
            float slope = MathF.Tan(MathF.Abs(turn) / 2f);
            float cut = MathF.Min(radius * slope, 0.499f * MathF.Min(back.Length(), ahead.Length()));
            Vector2 spoke = RightOf(back) * (MathF.Sign(turn) * cut / slope);
            Vector2 centre = corners[i] - Vector2.Normalize(back) * cut - spoke;
            int steps = (int)MathF.Ceiling(MathF.Abs(turn) * Scalar.DegreesPerRadian / DegreesPerFacet - 0.01f);
            for (int step = 0; step <= steps; step++)
                points.Add(centre + Vector2.Transform(spoke, Matrix3x2.CreateRotation(turn * step / steps)));
        }
        return [.. points];
    }

    /// <summary>A closed shape made larger all round, or smaller by a negative distance.</summary>
    public static Vector2[] Grown(this Vector2[] outline, float distance) => outline.Clockwise().Beside(-distance, closed: true);

    /// <summary>The path that runs parallel at that distance to the right.</summary>
    public static Vector2[] Beside(this Vector2[] path, float distance, bool closed = false) =>
        [.. path.Select((point, i) => point + Mitre(path, i, closed) * distance)];

    /// <summary>The closed shape of a road along a path.</summary>
    public static Vector2[] Widened(this Vector2[] path, float width) =>
        [.. path.Beside(-width / 2f), .. path.Beside(width / 2f).Reverse()];

    /// <summary>The path in space at that height.</summary>
    public static Vector3[] AtHeight(this Vector2[] path, float y) => [.. path.Select(point => new Vector3(point.X, y, point.Y))];

    /// <summary>A closed shape as a path that returns to its start.</summary>
    public static T[] Looped<T>(this T[] outline) => [.. outline, outline[0]];

    /// <summary>As seen from above with z up, so that the inside lies to the right.</summary>
    public static Vector2[] Clockwise(this Vector2[] outline) => Area(outline) < 0f ? [.. outline.Reverse()] : outline;

    public static bool Encloses(this Vector2[] outline, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            (Vector2 a, Vector2 b) = (outline[i], outline[j]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    internal static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Positive for a clockwise shape.</summary>
    internal static float Area(Vector2[] outline)
    {
        float twice = 0f;
        for (int i = 2; i < outline.Length; i++)
            twice += Cross(outline[i] - outline[0], outline[i - 1] - outline[0]);
        return twice / 2f;
    }

    /// <summary>The step from a point of a path to the parallel path one unit to the right.</summary>
    internal static Vector2 Mitre(Vector2[] path, int index, bool closed)
    {
        (Vector2 back, Vector2 ahead) = EdgesAt(path, index, closed);
        (Vector2 first, Vector2 second) = (RightOf(back), RightOf(ahead));
        return (first + second) / MathF.Max(1f + Vector2.Dot(first, second), 0.2f);
    }

    /// <summary>Cuts a closed shape into triangles that run the same way round as it does.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        float side = MathF.Sign(Area(outline));
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        List<(int, int, int)> triangles = [];
        while (left.Count >= 3)
        {
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(CornerAt(tip));
            left.RemoveAt(tip);
        }
        return triangles;

        (int, int, int) CornerAt(int tip) => (left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]);

        float Inward(int from, int to, int point) => side * Cross(outline[point] - outline[from], outline[to] - outline[from]);

        bool IsEar(int tip)
        {
            (int a, int b, int c) = CornerAt(tip);
            return Inward(a, b, c) > 0f && !left.Exists(other => other != a && other != b && other != c
                && Inward(a, b, other) >= 0f && Inward(b, c, other) >= 0f && Inward(c, a, other) >= 0f);
        }
    }

    private static Vector2 RightOf(Vector2 direction) => Vector2.Normalize(new Vector2(direction.Y, -direction.X));

    /// <summary>The edges into and out of a point; at the end of an open path, its one edge twice.</summary>
    private static (Vector2 Back, Vector2 Ahead) EdgesAt(Vector2[] path, int index, bool closed)
    {
        Vector2 back = path[index] - path[(index + path.Length - 1) % path.Length];
        Vector2 ahead = path[(index + 1) % path.Length] - path[index];
        return (closed || index > 0 ? back : ahead, closed || index < path.Length - 1 ? ahead : back);
    }
}
