/*
 * Models the head as a stack of rings from chin to crown, and answers where its skin lies. Add
 * samples Surface over a grid to make the skull, then adds nose and ears at full detail. HairShape
 * calls Surface too, so a change to the rings or to the jaw and beard terms also moves the hair.
 */
using static Skate.Content.Skaters.Sheet;

namespace Skate.Content.Skaters;

/// <summary>The skull with its nose and ears. Angles go round it from the face, rising towards the skater's left.</summary>
public static class HeadShape
{
    public const float Crown = 17.6f, Brow = 16.5f, Eyes = 16.2f, NoseTip = 15.78f, Mouth = 15.42f, Chin = 14.8f;

    internal static readonly Vector3 Centre = new(0f, 16.3f, 0f);

    /// <summary>
    /// Must rise in Y, since Surface searches for neighbours. Back is a distance behind x's axis,
    /// so a negative one lies in front. The end rings shrink to a point and close the skull.
    /// </summary>
    private static readonly (float Y, float Width, float Front, float Back)[] Rings =
    [
        (Chin, 0f, 0.6f, -0.6f), (14.86f, 0.36f, 0.9f, -0.1f), (15.03f, 0.62f, 1.03f, 0.35f), (15.3f, 0.82f, 1.06f, 0.62f),
        (15.55f, 0.92f, 1.1f, 0.85f), (15.9f, 1f, 1.08f, 1.08f), (Eyes, 1.01f, 1.03f, 1.2f), (Brow, 1.02f, 1.1f, 1.25f),
        (16.9f, 0.98f, 1.04f, 1.2f), (17.22f, 0.81f, 0.85f, 1.02f), (17.48f, 0.5f, 0.48f, 0.66f), (Crown, 0f, -0.08f, 0.08f),
    ];

    internal static void Add(Mesh mesh, Figure figure, float detail)
    {
        // Doubling keeps the count even, so one column falls exactly on the face: a detail of 1
        // gives 30 sides, 0.27 gives 8.
        int sides = Scalar.Round(15 * detail) * 2;
        mesh.AddSheet(Rings.Length, sides + 1, (row, column) =>
        {
            // The columns crowd towards the face.
            float even = 2f * column / sides - 1f, angle = 180f * even * (0.72f + 0.28f * even * even), y = Rings[row].Y;
            return new(
                Surface(figure, angle, y), Atlas.Head.Uv(0.5f + angle / 360f, Scalar.Fraction(Crown, Chin, y)), Joint.Head);
        });
        if (detail < 1f)
            return;
        AddNose(mesh, figure.Nose);
        foreach (Side side in Skeleton.Sides)
        {
            (Vector3, float)[] ear =
            [
                (side.Mirror(new(1.08f, 16.4f, -0.2f)), 0f), (side.Mirror(new(1.09f, 16.3f, -0.19f)), 0.17f),
                (side.Mirror(new(1.06f, 16.05f, -0.13f)), 0.2f), (side.Mirror(new(1f, 15.82f, -0.05f)), 0.12f),
                (side.Mirror(new(0.98f, 15.73f, -0.03f)), 0f),
            ];
            mesh.AddTube(ear, 6, side.Mirror(new(1f, 0f, 0.55f)), 0.45f, Atlas.Ear, _ => Joint.Head);
        }
    }

    internal static Vector3 Surface(Figure figure, float angle, float y)
    {
        // The clamp keeps a pair of rings at both ends, even for y at the chin or above the crown.
        // For y = 16.3 the pair is Eyes and Brow, a third of the way up.
        int above = Math.Clamp(Array.FindLastIndex(Rings, ring => ring.Y < y) + 1, 1, Rings.Length - 1);
        var (low, high) = (Rings[above - 1], Rings[above]);
        Vector3 ring = Vec.Lerp(new(low.Width, low.Front, low.Back), new(high.Width, high.Front, high.Back),
            Scalar.Fraction(low.Y, high.Y, y));
        // The minus sign sends rising angles to negative x, the skater's left.
        Vector2 rim = Outline(-angle, 2.2f);
        float jaw = Scalar.Smooth(16.1f, 15.2f, y);
        // Front and back differ, so z is their midpoint plus the rim's share of half the depth.
        // Front 1.03 and back 0.35 give 0.34 plus or minus 0.69.
        var point = new Vector3(rim.X * ring.X * Scalar.Lerp(1f, figure.Jaw, jaw), y,
            (ring.Y - ring.Z + rim.Y * (ring.Y + ring.Z)) / 2f);
        // The beard pushes the skin outwards, fully below y = 15 within 70 degrees of the face,
        // fading out by 15.7 and by 120 degrees.
        return point + (point - Centre).Unit()
            * (figure.Beard * Scalar.Smooth(15.7f, 15f, y) * Scalar.Smooth(120f, 70f, MathF.Abs(angle)));
    }

    private static void AddNose(Mesh mesh, float size)
    {
        (float Y, float Width, float Length)[] rings =
        [
            (16.4f, 0.07f, 0.04f), (16.15f, 0.1f, 0.11f), (15.92f, 0.15f, 0.25f), (NoseTip, 0.21f, 0.31f),
            (15.69f, 0.19f, 0.22f), (15.65f, 0.1f, 0.04f),
        ];
        mesh.AddSheet(rings.Length, 7, (row, column) =>
        {
            // Seven columns cover only the front half, -90 to 90 degrees, leaving the nose open
            // towards the face. Length takes half of the size change: 1.4 widens by 1.4 but
            // lengthens by 1.2.
            Vector2 rim = Outline(column * 30f - 90f, 1.7f);
            var position = new Vector3(rim.X * rings[row].Width * size, rings[row].Y,
                1.02f + rim.Y * rings[row].Length * (size + 1f) / 2f);
            return new(position, Atlas.Nose.Uv(column / 6f, row / 5f), Joint.Head);
        }, Centre);
    }
}
