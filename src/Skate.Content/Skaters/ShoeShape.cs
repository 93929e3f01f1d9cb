namespace Skate.Content.Skaters;

/// <summary>A padded skate shoe on a flat sole.</summary>
public static class ShoeShape
{
    public const float Heel = -0.82f, Toe = 1.98f;

    private const float SoleHeight = 0.24f;

    private static readonly (float Z, float Width, float Height)[] Sections =
    [
        (Heel, 0f, 0.95f), (-0.76f, 0.26f, 1.08f), (-0.52f, 0.46f, 1.16f), (0f, 0.5f, 1.1f), (0.42f, 0.52f, 1.18f),
        (0.8f, 0.57f, 0.88f),
        (1.25f, 0.58f, 0.68f), (1.66f, 0.47f, 0.58f), (1.9f, 0.27f, 0.48f), (Toe, 0f, 0.36f),
    ];

    /// <summary>
    /// Half a section from its top to the middle of the sole: shares of the width and of the upper's height, and its v.
    /// </summary>
    private static readonly (float Out, float Up, float V)[] Half =
        [(0f, 1f, 0f), (0.58f, 0.88f, 0.2f), (0.93f, 0.42f, 0.46f), (0.97f, 0f, 0.7f), (1.03f, -1f, 0.88f), (0f, -1f, 1f)];

    /// <summary>Both shoes, on the feet of the unposed skeleton.</summary>
    public static Mesh Build()
    {
        var mesh = new Mesh { Name = "shoes" };
        foreach (Side side in Skeleton.Sides)
            Add(mesh, side);
        return mesh;
    }

    internal static void Add(Mesh mesh, Side side) => mesh.AddSheet(Sections.Length, Half.Length * 2 - 1, (row, column) =>
    {
        int fromTop = column - (Half.Length - 1);
        (float z, float width, float height) = Sections[row];
        (float outwards, float up, float v) = Half[Math.Abs(fromTop)];
        float y = SoleHeight + up * (up < 0f ? SoleHeight : height - SoleHeight) + 0.08f * Scalar.Smooth(1.3f, Toe, z);
        Joint foot = side.Of(Joint.LeftFoot);
        var position = new Vector3(foot.Rest().X + Math.Sign(fromTop) * outwards * width, y, z);
        return new(position, Atlas.Whole.Uv(Scalar.Fraction(Heel, Toe, z), v), foot);
    });
}
