namespace Skate.Content.Tracks;

/// <summary>The surfaces that every shape is made of. Textures lie on them at their true size.</summary>
public static class Surfaces
{
    /// <summary>Neighbouring facets are shaded as one curve when the cosine between them is above this.</summary>
    private const float CreaseCosine = 0.68f;

    /// <summary>A flat polygon, seen from the side from which its corners run clockwise.</summary>
    public static void Face(this Site site, Finish finish, params Vector3[] corners)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        normal = normal.Unit();
        Vector3 across = MathF.Abs(normal.Y) > 0.999f ? Vec.Right : Vector3.Cross(normal, Vec.Up).Unit();
        Vector3 down = Vector3.Cross(normal, across);
        Vector2[] flat = [.. corners.Select(corner => new Vector2(Vector3.Dot(corner, across), Vector3.Dot(corner, down)))];
        foreach ((int a, int b, int c) in Outline.Triangulate(flat))
            site.Triangle(finish, Corner(a), Corner(b), Corner(c));

        Vertex Corner(int index) => new(corners[index], normal, flat[index] * site.Scale, Color.White);
    }

    /// <summary>
    /// Draws a profile along a path. The profile's x is to the right of the path and its y up; where it runs to the right it
    /// faces up, and where it runs upwards it faces left.
    /// </summary>
    public static void Sweep(this Site site, Finish finish, Vector3[] path, Vector2[] profile, bool closed = false)
    {
        Vector3[][] ribs = Ribs(path, profile, closed);
        site.Skin(finish, closed ? ribs.Looped() : ribs);
    }

    /// <summary>Closes both ends of a sweep whose profile runs clockwise around a solid.</summary>
    public static void SweepEnds(this Site site, Finish finish, Vector3[] path, Vector2[] profile)
    {
        Vector3[][] ribs = Ribs(path, profile, closed: false);
        site.Face(finish, ribs[0]);
        site.Face(finish, [.. ribs[^1].Reverse()]);
    }

    /// <summary>A surface over ribs of equally many points. Ribs in order along z whose points run along x face up.</summary>
    /// <param name="tint">A colour for each point of a rib.</param>
    public static void Skin(this Site site, Finish finish, Vector3[][] ribs, Func<int, Color>? tint = null)
    {
        (int rows, int columns) = (ribs.Length - 1, ribs[0].Length - 1);
        bool isLoop = ribs[0][0] == ribs[^1][0] && ribs[0][columns / 2] == ribs[^1][columns / 2];
        float[] v = Paths.Distances(ribs[0]);
        float[] u = Enumerable.Range(0, columns + 1)
            .Select(j => Paths.Distances([.. ribs.Select(rib => rib[j])]))
            .MaxBy(along => along[^1])!;

        // A wall's texture stands upright on its foot whichever way its profile runs.
        bool rises = ribs[0][^1].Y > ribs[0][0].Y;
        var facets = new Vector3[rows, columns];
        for (int i = 0; i < rows; i++)
        {
            for (int j = 0; j < columns; j++)
                facets[i, j] = Vector3.Cross(ribs[i + 1][j + 1] - ribs[i][j], ribs[i][j + 1] - ribs[i + 1][j]).Unit();
        }
        for (int i = 0; i < rows; i++)
        {
            for (int j = 0; j < columns; j++)
            {
                (Vertex first, Vertex opposite) = (Corner(i, j, facets[i, j]), Corner(i + 1, j + 1, facets[i, j]));
                site.Triangle(finish, first, Corner(i + 1, j, facets[i, j]), opposite);
                site.Triangle(finish, first, opposite, Corner(i, j + 1, facets[i, j]));
            }
        }

        Vertex Corner(int i, int j, Vector3 own)
        {
            Vector3 normal = Vector3.Zero;
            for (int near = 0; near < 4; near++)
            {
                int row = isLoop ? (i - near / 2 + rows) % rows : i - near / 2, column = j - near % 2;
                if (row >= 0 && row < rows && column >= 0 && column < columns && Vector3.Dot(
                    facets[row, column], own) > CreaseCosine)
                    normal += facets[row, column];
            }
            Vector2 uv = rises ? new Vector2(-u[i], -v[j]) : new Vector2(u[i], v[j]);
            return new Vertex(ribs[i][j], normal.Unit(), uv * site.Scale, tint?.Invoke(j) ?? Color.White);
        }
    }

    /// <summary>A whole picture, upright, with the middle of its lower edge on the site. It is read looking along z.</summary>
    public static void Picture(this Site site, Finish finish, float width, float height)
    {
        (Vertex bottomLeft, Vertex topRight) = (Corner(0f, 1f), Corner(1f, 0f));
        site.Decor.Triangle(finish, bottomLeft, Corner(0f, 0f), topRight);
        site.Decor.Triangle(finish, bottomLeft, topRight, Corner(1f, 1f));

        Vertex Corner(float u, float v) =>
            new(new Vector3((u - 0.5f) * width, (1f - v) * height, 0f), new Vector2(u, v) * finish.Size, Color.White);
    }

    internal static Vector3[][] Ribs(Vector3[] path, Vector2[] profile, bool closed)
    {
        Vector2[] flat = [.. path.Select(Outline.Flat)];
        return [.. path.Select((point, i) => Rib(point, Outline.Mitre(flat, i, closed)))];

        Vector3[] Rib(Vector3 point, Vector2 right) =>
            [.. profile.Select(at => point + new Vector3(right.X * at.X, at.Y, right.Y * at.X))];
    }
}
