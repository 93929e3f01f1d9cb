/*
 * Generates the meshes of the skateboard from formulas and short profiles. DeckPoint gives the
 * curved surface of the deck, and the grip, the underside and the edge strips sample it at the
 * same Sections, so they meet without gaps. Trucks and Wheels repeat one part for each end, and
 * AddTruck and AddWheel can also be called alone to put a single part into another mesh. Each
 * vertex is tied to Joint.Board, so the board moves as one rigid piece.
 */
namespace Skate.Content.Skaters;

/// <summary>The skateboard, standing on y = 0 with its nose towards +z.</summary>
public static class BoardShape
{
    public const float HalfLength = 4.3f, HalfWidth = 1.2f;

    /// <summary>The height of the middle of the grip tape.</summary>
    public const float Top = 1.15f;

    /// <summary>How far each axle is from the middle.</summary>
    public const float Axle = 2.3f;

    /// <summary>
    /// Also the height of the axles, so that the wheels just touch y = 0.
    /// </summary>
    public const float WheelRadius = 0.37f;

    private const float Thickness = 0.15f, Concave = 0.07f, KickStart = 2.7f, KickBend = 0.7f, KickGrade = 0.38f;

    private static readonly float[] HalfSections = [1.4f, KickStart, 3.05f, 3.4f, 3.75f, 4.02f, 4.21f, HalfLength];
    /// <summary>
    /// Runs from nose to tail, 4.3 down to -4.3. Static fields are initialized in the order they
    /// are written, so this one must stay below HalfSections.
    /// </summary>
    private static readonly float[] Sections = [.. HalfSections.Reverse(), .. HalfSections.Select(z => -z)];
    private static readonly float[] Ends = [1f, -1f];

    /// <summary>The points that a tumbling board can land on, from the middle of the grip tape.</summary>
    internal static IEnumerable<Vector3> Extremes =>
        from end in Ends
        from edge in Ends
        from point in (Vector3[])[new(0.4f, Rise(HalfLength), HalfLength), new(HalfWidth, 0.2f, 3.4f), new(1.1f, -Top, Axle)]
        select point * new Vector3(edge, 1f, end);

    /// <summary>How far the nose or the tail has risen at that distance from the middle.</summary>
    public static float Rise(float z)
    {
        // Flat as far as KickStart, then a parabola that passes into a straight ramp at KickBend.
        // Both formulas give 0.35 there with the same gradient, so there is no crease. At the
        // nose, beyond is 1.6 and the rise 0.38 * 1.25 = 0.475.
        float beyond = MathF.Max(0f, MathF.Abs(z) - KickStart);
        return KickGrade * (beyond < KickBend ? beyond * beyond / (2f * KickBend) : beyond - KickBend / 2f);
    }

    /// <summary>The deck's climb towards +z there, in degrees.</summary>
    public static float Slope(float z) => MathF.Atan((Rise(z + 0.1f) - Rise(z - 0.1f)) / 0.2f) * Scalar.DegreesPerRadian;

    public static Mesh Deck()
    {
        var mesh = new Mesh { Name = "deck" };
        AddFace(mesh, Atlas.DeckGrip, 1f);
        AddFace(mesh, Atlas.DeckArt, -1f);
        foreach (float edge in Ends)
        {
            // Column 0 lies on the rim of the grip and column 1 a Thickness lower, on the rim of
            // the underside.
            mesh.AddSheet(Sections.Length, 2, (row, column) =>
                new(DeckPoint(Sections[row], edge) - Vec.Up * (column * Thickness), Atlas.DeckEdge.Uv(column, 0.5f),
                    Joint.Board), Vec.Up * Top);
        }
        return mesh;
    }

    public static Mesh Trucks()
    {
        var mesh = new Mesh { Name = "trucks" };
        foreach (float end in Ends)
            AddTruck(mesh, end);
        return mesh;
    }

    /// <summary>The truck at the nose (1) or at the tail (-1).</summary>
    public static void AddTruck(Mesh mesh, float end)
    {
        const float Underside = Top - Thickness;
        (float X, float Height, float Depth)[] hanger =
            [(-0.76f, 0f, 0f), (-0.75f, 0.11f, 0.11f), (-0.42f, 0.19f, 0.13f), (-0.16f, 0.33f, 0.17f)];
        // The list holds one half of the hanger, from its end inwards; reversing it with X negated
        // gives eight rings from -0.76 to 0.76.
        hanger = [.. hanger, .. hanger.Reverse().Select(ring => ring with { X = -ring.X })];
        mesh.AddSheet(hanger.Length, 7, (row, column) =>
        {
            Vector2 rim = Sheet.Outline(column * 60f + 30f, 3f);
            (float x, float height, float depth) = hanger[row];
            // Below the axle the height is capped at 0.15, so the hanger bulges upwards only: the
            // middle ring scales by 0.33 above and by 0.15 below.
            float y = rim.Y * (rim.Y > 0f ? height : MathF.Min(height, 0.15f));
            return new(At(x, WheelRadius + y, rim.X * depth), Atlas.Hanger.Uv(0.5f - x / 1.52f, 0.68f - y * 2f), Joint.Board);
        });

        (float Drop, float Size)[] plate = [(0f, 1f), (0.07f, 1f), (0.08f, 0.66f), (0.24f, 0.45f), (0.25f, 0f)];
        mesh.AddSheet(plate.Length, 9, (row, column) =>
        {
            Vector2 rim = Sheet.Outline(column * 45f, 9f) * plate[row].Size;
            return new(At(rim.X * 0.38f, Underside - plate[row].Drop, rim.Y * 0.52f),
                Atlas.BasePlate.Uv(0.5f + rim.X / 2f, 0.5f + rim.Y / 2f), Joint.Board);
        });
        Part(Atlas.Bushing, (At(0f, 0.86f, -0.12f), 0.17f), (At(0f, 0.48f, -0.26f), 0.17f), (At(0f, 0.47f, -0.264f), 0f));
        Part(Atlas.Steel, (At(0f, 0.5f, -0.25f), 0.09f), (At(0f, 0.35f, -0.305f), 0.09f), (At(0f, 0.34f, -0.309f), 0f));
        Part(Atlas.Steel, (At(0f, 0.52f, 0.04f), 0.11f), (At(0f, 0.9f, 0.3f), 0.07f));
        // The axle ends at 1.15, just beyond the hollow hub of the wheel at 0.96 + 0.16 = 1.12, so
        // its tip shows. The radii of 0 close both ends.
        Part(Atlas.Steel, (At(-1.15f, WheelRadius, 0f), 0f), (At(-1.14f, WheelRadius, 0f), 0.06f),
            (At(1.14f, WheelRadius, 0f), 0.06f), (At(1.15f, WheelRadius, 0f), 0f));

        // Negating both x and z for the tail is a half turn, not a mirror image, so the triangles
        // keep their winding.
        Vector3 At(float x, float y, float outwards) => new(x * end, y, (Axle + outwards) * end);

        void Part(AtlasArea area, params (Vector3, float)[] path) =>
            mesh.AddTube(path, 6, Vec.Forward, 1f, area, _ => Joint.Board);
    }

    public static Mesh Wheels(int sides = 10)
    {
        var mesh = new Mesh { Name = "wheels" };
        foreach (float end in Ends)
        {
            foreach (Side side in Skeleton.Sides)
                AddWheel(mesh, side.Mirror(new(0.96f, WheelRadius, Axle * end)), sides);
        }
        return mesh;
    }

    public static void AddWheel(Mesh mesh, Vector3 centre, int sides)
    {
        // Two halves, so that the print reads the right way round on both faces.
        (float X, float Radius)[] profile = [(0f, 1f), (0.14f, 0.98f), (0.21f, 0.78f), (0.16f, 0f)];
        foreach (float face in Ends)
        {
            mesh.AddSheet(profile.Length, sides + 1, (row, column) =>
            {
                // The extra column comes back to 360 degrees and closes the rim, with its own
                // texture coordinate.
                Vector2 rim = Sheet.Outline(360f * column / sides) * profile[row].Radius;
                var offset = new Vector3(profile[row].X * face, rim.Y * WheelRadius, rim.X * WheelRadius);
                return new(centre + offset, Atlas.Whole.Uv(0.5f + face * rim.X / 2f, 0.5f - rim.Y / 2f), Joint.Board);
            }, centre);
        }
    }

    /// <param name="facing">1 for the top and -1 for the underside.</param>
    private static void AddFace(Mesh mesh, AtlasArea area, float facing) => mesh.AddSheet(Sections.Length, 5, (row, column) =>
    {
        Vector3 point = DeckPoint(Sections[row], column / 2f - 1f) - Vec.Up * (facing < 0f ? Thickness : 0f);
        // The nose, at z = 4.3, gets v = 0, the top of the picture. On the underside u runs the
        // other way, so that the art is not mirrored when seen from below.
        return new(point, area.Uv(0.5f + facing * point.X / (2f * HalfWidth), 0.5f - point.Z / (2f * HalfLength)), Joint.Board);
    }, Vec.Up * (facing * -100f));

    /// <param name="across">-1 at the heel edge and 1 at the toe edge.</param>
    private static Vector3 DeckPoint(float z, float across)
    {
        // At the very end round is 1, and the factor 0.985 leaves sqrt(0.015), about 0.12 of the
        // width, so that the nose does not shrink to a point. The dish follows the narrowed share:
        // at full width the edges are raised by 0.042 and the middle lowered by 0.028.
        float round = Scalar.Fraction(3f, HalfLength, MathF.Abs(z)), share = across * MathF.Sqrt(1f - round * round * 0.985f);
        return new(share * HalfWidth, Top + Rise(z) + Concave * (share * share - 0.4f), z);
    }
}
