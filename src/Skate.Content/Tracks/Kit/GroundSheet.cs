/*
 * Collects the outlines of one height as patches and turns them into triangles that do not
 * overlap. Add only records a patch; AddTo cuts every square grid cell that a patch reaches along
 * the patches' edges, then gives each piece to the topmost patch around its middle. All patches
 * must be added before AddTo, because the cutting and the covering both read the whole list.
 */
namespace Skate.Content.Tracks;

/// <summary>All the level ground at one height. Patches are cut into each other, so that no pixel is drawn twice.</summary>
internal sealed class GroundSheet(float height)
{
    /// <summary>
    /// The mottling is sampled only at corners, so cells much larger than MottleSize would lose it.
    /// </summary>
    private const float Cell = 100f;

    /// <summary>Points closer than this to a line are on it.</summary>
    private const float Tolerance = 0.004f;

    /// <summary>Broad light and dark areas, which hide the repeats of a texture.</summary>
    private const float MottleSize = 170f, MottleDepth = 0.13f;

    private readonly List<Patch> _patches = [];

    /// <summary>A later patch covers an earlier one; a hole, which has no finish, goes through them all.</summary>
    public void Add(Vector2[] outline, Finish? finish, Contact contact) =>
        _patches.Add(new Patch(outline, finish, contact, outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max)));

    public void AddTo(TrackPlan plan)
    {
        // The sort is stable: holes come first, then finishes from latest to earliest. Floor A,
        // hole H, floor B gives H, B, A.
        Patch[] topFirst = [.. Enumerable.Reverse(_patches).OrderBy(patch => patch.Finish is not null)];
        // Every cell is cut before any is laid, since stitching needs the neighbours' pieces.
        Dictionary<(int X, int Z), List<Vector2[]>> cells = _patches.SelectMany(patch => patch.Cells()).Distinct()
            .ToDictionary(cell => cell, cell => CutCell(cell.X, cell.Z));
        foreach (((int x, int z), List<Vector2[]> pieces) in cells)
        {
            (int, int)[] around = [(x, z), (x - 1, z), (x + 1, z), (x, z - 1), (x, z + 1)];
            Vector2[] corners =
                [.. around.Where(cells.ContainsKey).SelectMany(cell => cells[cell]).SelectMany(piece => piece).Distinct()];
            foreach (Vector2[] piece in pieces)
            {
                // A piece is convex and no edge crosses it, so its middle answers for all of it.
                Vector2 middle = piece.Aggregate(Vector2.Add) / piece.Length;
                if (Array.Find(topFirst,
                    patch => patch.Touches(middle, middle) && patch.Outline.Encloses(middle)) is { Finish: not null } top)
                    Lay(plan, top, piece, Stitch(piece, corners), middle);
            }
        }
    }

    /// <summary>Convex pieces that no patch's edge crosses.</summary>
    private List<Vector2[]> CutCell(int x, int z)
    {
        Vector2 min = new Vector2(x, z) * Cell, max = min + new Vector2(Cell);
        // The square runs clockwise and Split keeps that order, so all triangles face the same
        // way.
        List<Vector2[]> pieces = [Outline.Between(min.X, min.Y, max.X, max.Y)];
        foreach (Patch patch in _patches.Where(patch => patch.Touches(min, max)))
        {
            for (int edge = 0; edge < patch.Outline.Length; edge++)
            {
                // Runs backwards because Split appends one half, which already lies on one side of
                // this edge.
                for (int i = pieces.Count - 1; i >= 0; i--)
                    Split(pieces, i, patch.Outline[edge], patch.Outline[(edge + 1) % patch.Outline.Length]);
            }
        }
        return pieces;
    }

    /// <summary>
    /// Cuts along the edge's whole line, even past its ends, so that both halves stay convex, but
    /// only where the edge itself reaches into the piece. An edge from (50, -20) to (50, 30) cuts a
    /// cell of 0..100 right through to z = 100.
    /// </summary>
    private static void Split(List<Vector2[]> pieces, int index, Vector2 from, Vector2 to)
    {
        Vector2[] piece = pieces[index];
        Vector2 direction = Vector2.Normalize(to - from);
        List<Vector2> left = [], right = [];
        (float enters, float leaves) = (float.MaxValue, float.MinValue);
        for (int i = 0; i < piece.Length; i++)
        {
            (Vector2 a, Vector2 b) = (piece[i], piece[(i + 1) % piece.Length]);
            (float sideA, float sideB) = (Side(a), Side(b));
            if (sideA == 0f)
                Share(a);
            else
                (sideA > 0f ? left : right).Add(a);
            if (sideA * sideB < 0f)
                Share(Vector2.Lerp(a, b, sideA / (sideA - sideB)));
        }
        // Fewer than three points on a side means that the line only touches the piece.
        if (left.Count < 3 || right.Count < 3 || leaves < Tolerance || enters > Vector2.Distance(from, to) - Tolerance)
            return;
        pieces[index] = [.. left];
        pieces.Add([.. right]);

        // The direction has unit length, so this is a distance; snapping small ones to zero
        // prevents slivers.
        float Side(Vector2 point) =>
            Outline.Cross(direction, point - from) is var side && MathF.Abs(side) > Tolerance ? side : 0f;

        void Share(Vector2 point)
        {
            left.Add(point);
            right.Add(point);
            float along = Vector2.Dot(point - from, direction);
            (enters, leaves) = (MathF.Min(enters, along), MathF.Max(leaves, along));
        }
    }

    /// <summary>
    /// Adds the neighbours' corners that lie on a piece's edges; without them the sky would glint through the joins.
    /// </summary>
    private static List<Vector2> Stitch(Vector2[] piece, Vector2[] corners)
    {
        List<Vector2> rim = [];
        for (int i = 0; i < piece.Length; i++)
        {
            Vector2 from = piece[i], edge = piece[(i + 1) % piece.Length] - from;
            float length = edge.Length();
            rim.Add(from);
            rim.AddRange(corners.Where(IsOnEdge).OrderBy(Along));

            float Along(Vector2 point) => Vector2.Dot(point - from, edge) / length;

            // The cross product grows with the edge's length, hence the scaled tolerance. Both
            // ends are left out, as the rim already has them.
            bool IsOnEdge(Vector2 point) => MathF.Abs(Outline.Cross(edge, point - from)) < Tolerance * length
                && Along(point) > Tolerance && Along(point) < length - Tolerance;
        }
        return rim;
    }

    private void Lay(TrackPlan plan, Patch patch, Vector2[] piece, List<Vector2> rim, Vector2 middle)
    {
        Finish finish = patch.Finish! with { CastsShadows = patch.Finish.CastsShadows && height > 0f };
        // With no added corners, four points make two triangles fanned from the first. Added ones
        // lie in line with their edge and could give flat triangles there, so five points make
        // five triangles around the middle.
        bool isPlain = rim.Count == piece.Length;
        for (int i = isPlain ? 1 : 0; i < (isPlain ? rim.Count - 1 : rim.Count); i++)
            plan.Add(finish, patch.Contact, Corner(isPlain ? rim[0] : middle), Corner(rim[i]), Corner(rim[(i + 1) % rim.Count]));

        // Texture and mottling follow the world position alone, so they run on unbroken across
        // pieces.
        Vertex Corner(Vector2 at) => new(
            new Vector3(at.X, height, at.Y),
            Vec.Up,
            new Vector2(at.X, -at.Y) / finish.Size,
            finish.Tint.Scaled(1f - MottleDepth * Noise.Smooth(at.X / MottleSize, at.Y / MottleSize, 0)));
    }

    private sealed record Patch(Vector2[] Outline, Finish? Finish, Contact Contact, Vector2 Min, Vector2 Max)
    {
        public bool Touches(Vector2 min, Vector2 max) => Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y;

        public IEnumerable<(int X, int Z)> Cells() => Span(Min.X, Max.X).SelectMany(x => Span(Min.Y, Max.Y).Select(z => (x, z)));

        /// <summary>
        /// From 50 to 250 gives cells 0, 1 and 2; an end exactly at 200 does not claim cell 2.
        /// </summary>
        private static IEnumerable<int> Span(float from, float to) =>
            Enumerable.Range((int)MathF.Floor(from / Cell), (int)(MathF.Ceiling(to / Cell) - MathF.Floor(from / Cell)));
    }
}
