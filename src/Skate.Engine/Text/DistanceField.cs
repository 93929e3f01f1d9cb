namespace Skate.Engine;

/// <summary>A straight piece of an outline.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To);

/// <summary>Measures how far each texel lies inside an outline.</summary>
internal static class DistanceField
{
    /// <summary>In texels: how far beside an edge the ink is probed.</summary>
    private const float Probe = 0.05f;

    /// <summary>
    /// In texels: edges are judged in pieces of at most this length, since another contour may cover only a part.
    /// </summary>
    private const float LongestPiece = 1f;

    /// <summary>Distances in rows from the top, positive inside, limited to the reach either way.</summary>
    public static float[] Measure(Edge[] outline, int width, int height, float reach)
    {
        float[] field = new float[width * height];
        Array.Fill(field, reach * reach);
        foreach (Edge edge in outline)
        {
            int pieces = (int)MathF.Ceiling(Vector2.Distance(edge.From, edge.To) / LongestPiece);
            for (int i = 0; i < pieces; i++)
            {
                Vector2 step = (edge.To - edge.From) / pieces;
                var piece = new Edge(edge.From + step * i, edge.From + step * (i + 1));
                if (IsOnTheRim(piece, outline))
                    BringNearer(field, width, height, piece, reach);
            }
        }
        for (int y = 0; y < height; y++)
        {
            Edge[] crossing = Array.FindAll(outline, edge => Crosses(edge, y + 0.5f));
            for (int x = 0; x < width; x++)
                field[y * width + x] =
                    MathF.Sqrt(field[y * width + x]) * (IsInked(new Vector2(x + 0.5f, y + 0.5f), crossing) ? 1f : -1f);
        }
        return field;
    }

    /// <summary>Contours overlap (the bar of an A runs into its legs), and what lies buried in ink is no edge.</summary>
    private static bool IsOnTheRim(Edge edge, Edge[] outline)
    {
        Vector2 middle = (edge.From + edge.To) / 2f;
        Vector2 along = Vector2.Normalize(edge.To - edge.From) * Probe;
        Vector2 aside = new(-along.Y, along.X);
        return !IsInked(middle + aside, outline) || !IsInked(middle - aside, outline);
    }

    private static bool Crosses(Edge edge, float y) => edge.From.Y <= y != edge.To.Y <= y;

    private static bool IsInked(Vector2 point, Edge[] outline)
    {
        int winding = 0;
        foreach (Edge edge in outline)
        {
            if (!Crosses(edge, point.Y))
                continue;
            Vector2 along = edge.To - edge.From;
            if (edge.From.X + along.X * (point.Y - edge.From.Y) / along.Y > point.X)
                winding += Math.Sign(along.Y);
        }
        return winding != 0;
    }

    private static void BringNearer(float[] squares, int width, int height, Edge edge, float reach)
    {
        Vector2 along = edge.To - edge.From;
        Vector2 projector = along / along.LengthSquared();
        Vector2 min = Vector2.Max(Vector2.Min(edge.From, edge.To) - new Vector2(reach), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(edge.From, edge.To) + new Vector2(reach), new Vector2(width, height));
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - edge.From;
                float square = (offset - along * Scalar.Saturate(Vector2.Dot(offset, projector))).LengthSquared();
                if (square < squares[y * width + x])
                    squares[y * width + x] = square;
            }
        }
    }
}
