namespace Skate.Content.Skaters;

/// <summary>The two joints that a point of the skin follows.</summary>
internal readonly record struct Weights(Joint A, Joint B, float Blend)
{
    public static implicit operator Weights(Joint joint) => new(joint, joint, 0f);

    /// <summary>Hands the skin on from joint to joint; each has it wholly at its own place along the limb.</summary>
    public static Weights Along(float place, params ReadOnlySpan<(float Place, Joint Joint)> chain)
    {
        int to = 1;
        while (to < chain.Length - 1 && place > chain[to].Place)
            to++;
        return new(chain[to - 1].Joint, chain[to].Joint, Scalar.Fraction(chain[to - 1].Place, chain[to].Place, place));
    }
}

internal readonly record struct SkinPoint(Vector3 Position, Vector2 Uv, Weights Weights, float Shade = 1f);

/// <summary>Smooth surfaces from grids of points.</summary>
internal static class Sheet
{
    /// <summary>
    /// Adds the surface through a grid of points. Its front is the side away from <paramref name="inside"/>, which by default
    /// is the middle of the points. Points that coincide share a normal, so seams and poles do not show.
    /// </summary>
    public static void AddSheet(this Mesh mesh, int rows, int columns, Func<int, int, SkinPoint> point, Vector3? inside = null)
    {
        SkinPoint[] points = [.. Enumerable.Range(0, rows * columns).Select(i => point(i / columns, i % columns))];
        Vector3 centre = inside ?? points.Aggregate(Vector3.Zero, (sum, p) => sum + p.Position) / points.Length;
        List<(int A, int B, int C)> faces = [.. Faces(rows, columns).Where(face => Area(face).LengthSquared() > 1e-11f)];
        if (faces.Sum(face => Vector3.Dot(Area(face), points[face.A].Position - centre)) < 0f)
            faces = [.. faces.Select(face => (face.A, face.C, face.B))];

        var normals = new Dictionary<(int, int, int), Vector3>();
        foreach ((int A, int B, int C) face in faces)
        {
            foreach (int corner in (ReadOnlySpan<int>)[face.A, face.B, face.C])
                normals[Cell(corner)] = normals.GetValueOrDefault(Cell(corner)) + Area(face);
        }

        int first = mesh.Vertices.Length;
        for (int i = 0; i < points.Length; i++)
        {
            (Vector3 position, Vector2 uv, Weights weights, float shade) = points[i];

            // The outward nudge decides where the faces cancel, as at a pinched end.
            Vector3 normal = (normals.GetValueOrDefault(Cell(i)).Unit() + (position - centre).Unit() * 0.01f).Unit();
            mesh.AddVertex(new Vertex(position, normal, uv, Color.White.Scaled(shade), (byte)weights.A, (byte)weights.B,
                weights.Blend));
        }
        foreach ((int a, int b, int c) in faces)
            mesh.AddTriangle(first + a, first + b, first + c);

        Vector3 Area((int A, int B, int C) face) =>
            Vector3.Cross(points[face.B].Position - points[face.A].Position, points[face.C].Position - points[face.A].Position);

        (int, int, int) Cell(int i)
        {
            Vector3 place = points[i].Position * 317f;
            return (Scalar.Round(place.X), Scalar.Round(place.Y), Scalar.Round(place.Z));
        }
    }

    /// <summary>
    /// Adds a tube along a path of points with their half-widths. It is <paramref name="flatness"/> times as thick as it is
    /// wide, in the direction nearest <paramref name="flatSide"/>. The area's u runs round it and its v along it.
    /// </summary>
    public static void AddTube(
        this Mesh mesh, (Vector3 At, float Radius)[] path, int sides, Vector3 flatSide, float flatness, AtlasArea area,
        Func<Vector3, Weights> weights) => mesh.AddSheet(path.Length, sides + 1, (row, column) =>
        {
            Quaternion frame = Rot.Look(path[Math.Min(row + 1, path.Length - 1)].At - path[Math.Max(row - 1, 0)].At, flatSide);
            float u = (float)column / sides;
            Vector3 rim =
                new Vector3(Scalar.SinDegrees(u * 360f), -Scalar.CosDegrees(u * 360f) * flatness, 0f) * path[row].Radius;
            return new(path[row].At + frame.Turn(rim), area.Uv(u, row / (path.Length - 1f)), weights(path[row].At));
        });

    /// <summary>
    /// A point of a rounded outline: a circle at a squareness of 2, boxier above. 0 degrees is +y and 90 is +x.
    /// </summary>
    public static Vector2 Outline(float degrees, float squareness = 2f)
    {
        var round = new Vector2(Scalar.SinDegrees(degrees), Scalar.CosDegrees(degrees));
        return round / MathF.Pow(MathF.Pow(MathF.Abs(round.X), squareness) + MathF.Pow(MathF.Abs(round.Y), squareness),
            1f / squareness);
    }

    /// <summary>Reads a table of rising places between its rows.</summary>
    public static float Read(float place, params ReadOnlySpan<(float Place, float Value)> table)
    {
        int to = 1;
        while (to < table.Length - 1 && place > table[to].Place)
            to++;
        return Scalar.Lerp(table[to - 1].Value, table[to].Value, Scalar.Fraction(table[to - 1].Place, table[to].Place, place));
    }

    /// <summary>A hump that is 1 at the centre and gone at that distance.</summary>
    public static float Hump(float place, float centre, float reach) => Scalar.Smooth(reach, 0f, MathF.Abs(place - centre));

    private static IEnumerable<(int, int, int)> Faces(int rows, int columns)
    {
        for (int i = 0; i < (rows - 1) * columns; i++)
        {
            if (i % columns == columns - 1)
                continue;

            // The diagonals change direction half way, so that a symmetrical shape shades symmetrically.
            bool rising = i % columns < columns / 2;
            yield return (i, i + 1, rising ? i + columns : i + columns + 1);
            yield return (rising ? i + 1 : i, i + columns + 1, i + columns);
        }
    }
}
