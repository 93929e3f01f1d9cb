/*
 * Renders textured meshes in software to a picture with a transparent background. Each Add poses a
 * mesh by its bones and stores its triangles, cut finer and rounded by AddBowed; Shoot then frames
 * everything stored so far, so it comes last. Expose fills a grid of grains three times finer than
 * the picture, keeping the nearest surface and its light, and Develop averages each block of nine
 * grains into a pixel. There is no perspective, and a smaller z is nearer.
 */
using SkiaSharp;

namespace Skate.Bake.Skaters;

/// <summary>Photographs meshes against nothing, looking along z, with as much of the frame as they can fill.</summary>
internal sealed class Studio
{
    /// <summary>
    /// Per axis, so a picture of 256 by 384 is exposed at 768 by 1152, with nine grains to a pixel.
    /// </summary>
    private const int Oversampling = 3;

    /// <summary>Each triangle is cut this many times along an edge and bowed to its normals, which rounds the outlines.</summary>
    private const int Cuts = 3;

    /// <summary>
    /// Bow is how far a point moves from the flat triangle towards the curve its normals suggest; 0
    /// would leave it flat. Fill leaves 3% free at either end of the tighter dimension.
    /// </summary>
    private const float Bow = 0.6f, Fill = 0.94f;

    private static readonly Vector3 ToLamp = new Vector3(-0.4f, 0.65f, -0.65f).Unit();

    private readonly List<(Vertex A, Vertex B, Vertex C, Skin Skin)> _triangles = [];

    /// <param name="pose">The matrix of each bone.</param>
    public Studio Add(Mesh mesh, Texture texture, Func<int, Matrix4x4> pose)
    {
        var skin = new Skin(texture.Width, texture.Height, texture.ReadPixels());
        Vertex[] posed = [.. mesh.Vertices.ToArray().Select(vertex =>
        {
            // A blend of 0 follows BoneA alone and 1 follows BoneB. Mixing matrices can change
            // lengths, so the normal is made a unit again.
            Matrix4x4 matrix = Matrix4x4.Lerp(pose(vertex.BoneA), pose(vertex.BoneB), vertex.BoneBlend);
            Vector3 normal = Vector3.TransformNormal(vertex.Normal, matrix).Unit();
            return vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = normal };
        })];
        foreach (int[] corners in mesh.Indices.ToArray().Chunk(3))
            AddBowed(posed[corners[0]], posed[corners[1]], posed[corners[2]], skin);
        return this;
    }

    public SKBitmap Shoot(int width, int height)
    {
        var film = new SKSizeI(width * Oversampling, height * Oversampling);
        Bounds bounds = _triangles.Aggregate(Bounds.Empty, (sum, triangle) => sum.Including(triangle.A.Position));
        float zoom = Fill * MathF.Min(film.Width / bounds.Size.X, film.Height / bounds.Size.Y);
        // Centres the meshes on the film and flips y, since rows count downwards. Depth keeps its
        // scale, as it is only compared.
        Matrix4x4 lens = Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(zoom, -zoom, 1f)
            * Matrix4x4.CreateTranslation(film.Width / 2f, film.Height / 2f, 0f);
        // A grain that stays null was hit by nothing and ends up transparent.
        var grains = new (float Depth, Vector3 Color)?[film.Width, film.Height];
        foreach ((Vertex a, Vertex b, Vertex c, Skin skin) in _triangles)
            Expose(grains, lens, a, b, c, skin);
        return new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
        {
            Pixels = [.. Enumerable.Range(0, width * height).Select(i => Develop(grains, i % width, i / width))],
        };
    }

    /// <summary>
    /// Mixes the corners by weight, with a taking what b and c leave: a third each gives the
    /// middle. Only red is mixed from the vertex colours, because Light uses it as a plain
    /// brightness.
    /// </summary>
    private static Vertex Between(in Vertex a, in Vertex b, in Vertex c, float toB, float toC) => new(
        a.Position + (b.Position - a.Position) * toB + (c.Position - a.Position) * toC,
        (a.Normal + (b.Normal - a.Normal) * toB + (c.Normal - a.Normal) * toC).Unit(),
        a.Uv + (b.Uv - a.Uv) * toB + (c.Uv - a.Uv) * toC,
        Color.White.Scaled(a.Color.R + (b.Color.R - a.Color.R) * toB + (c.Color.R - a.Color.R) * toC));

    private static void Expose((float Depth, Vector3 Color)?[,] grains, Matrix4x4 lens, Vertex a, Vertex b, Vertex c, Skin skin)
    {
        Vector3 origin = Vector3.Transform(a.Position, lens);
        Vector3 ab = Vector3.Transform(b.Position, lens) - origin, ac = Vector3.Transform(c.Position, lens) - origin;
        Bounds box = new Bounds(origin, origin).Including(origin + ab).Including(origin + ac);
        // Twice the triangle's area, with a sign. The weights are divided by it, so either winding
        // is drawn. With ab = (4, 0) and ac = (0, 4) it is 16, and a grain at (1, 1) from the
        // origin gets weights of 0.25 and 0.25. Zero area gives infinities or NaN, which fail the
        // test below.
        float area = ab.X * ac.Y - ab.Y * ac.X;
        for (int y = Math.Max(0, (int)box.Min.Y); y <= box.Max.Y && y < grains.GetLength(1); y++)
        {
            for (int x = Math.Max(0, (int)box.Min.X); x <= box.Max.X && x < grains.GetLength(0); x++)
            {
                float toB = ((x - origin.X) * ac.Y - (y - origin.Y) * ac.X) / area;
                float toC = ((y - origin.Y) * ab.X - (x - origin.X) * ab.Y) / area;
                float depth = origin.Z + ab.Z * toB + ac.Z * toC;
                // Comparing with an empty grain's null depth is false, so the negation lets the
                // first surface in; at equal depth the later one wins. The slack over 1 closes
                // hairline gaps between neighbours.
                if (toB >= 0f && toC >= 0f && toB + toC <= 1.0001f && !(grains[x, y]?.Depth < depth))
                    grains[x, y] = (depth, Light(Between(a, b, c, toB, toC), skin));
            }
        }
    }

    /// <summary>A lamp, a highlight, and a rim that lifts black things off a dark panel.</summary>
    private static Vector3 Light(in Vertex point, Skin skin)
    {
        // Ranges from 0.6 in shade to 1.08 facing the lamp. The rim is 0 on a surface facing the
        // viewer, 0.125 where the normal's z is 0.5, and 1 at the outline. The total can pass 1,
        // so Develop clamps it.
        float lit = 0.6f + 0.48f * MathF.Max(0f, Vector3.Dot(point.Normal, ToLamp));
        float gleam = MathF.Pow(MathF.Max(0f, Vector3.Dot(point.Normal, (ToLamp - Vec.Forward).Unit())), 24f);
        float rim = MathF.Pow(1f - MathF.Abs(point.Normal.Z), 3f);
        return skin.At(point.Uv) * (lit * point.Color.R) + new Vector3(0.1f * gleam + 0.22f * rim);
    }

    /// <summary>
    /// Colour is averaged over the covered grains alone and coverage becomes alpha: three white
    /// grains of nine give pure white at a third, not grey. The floor of 1 avoids dividing by zero
    /// in an empty pixel.
    /// </summary>
    private static SKColor Develop((float Depth, Vector3 Color)?[,] grains, int x, int y)
    {
        Vector4 sum = Vector4.Zero;
        for (int i = 0; i < Oversampling * Oversampling; i++)
        {
            if (grains[x * Oversampling + i % Oversampling, y * Oversampling + i / Oversampling] is { } grain)
                sum += new Vector4(Vector3.Min(grain.Color, Vector3.One), 1f);
        }
        Vector4 mean = sum / MathF.Max(sum.W, 1f);
        return (SKColor)new SKColorF(mean.X, mean.Y, mean.Z, sum.W / (Oversampling * Oversampling));
    }

    /// <summary>
    /// Three cuts make nine triangles, six the same way up as the original and three inverted ones
    /// between them; the inner test drops those that would stick out.
    /// </summary>
    private void AddBowed(Vertex a, Vertex b, Vertex c, Skin skin)
    {
        for (int i = 0; i < Cuts; i++)
        {
            for (int j = 0; i + j < Cuts; j++)
            {
                _triangles.Add((Point(i, j), Point(i + 1, j), Point(i, j + 1), skin));
                if (i + j < Cuts - 1)
                    _triangles.Add((Point(i + 1, j), Point(i + 1, j + 1), Point(i, j + 1), skin));
            }
        }

        Vertex Point(float i, float j)
        {
            Vertex flat = Between(a, b, c, i / Cuts, j / Cuts);
            Vector3 lift = (Lift(a) * (Cuts - i - j) + Lift(b) * i + Lift(c) * j) / Cuts;
            return flat with { Position = flat.Position + lift * Bow };

            // The step from the flat point to the plane touching this corner. It is zero at the
            // corner itself, and on an edge only its two ends count, so triangles sharing both
            // vertices still meet without a crack.
            Vector3 Lift(Vertex corner) => corner.Normal * Vector3.Dot(corner.Position - flat.Position, corner.Normal);
        }
    }

    private sealed record Skin(int Width, int Height, byte[] Pixels)
    {
        /// <summary>
        /// Blends the four nearest texels. The half is taken off because texel centres lie at
        /// halves: u = 0.5 on a width of 640 gives 319.5, an even mix of columns 319 and 320.
        /// </summary>
        public Vector3 At(Vector2 uv)
        {
            Vector2 place = uv * new Vector2(Width, Height) - new Vector2(0.5f);
            (int x, int y) = ((int)place.X, (int)place.Y);
            Vector3 above = Vec.Lerp(Texel(x, y), Texel(x + 1, y), place.X - x);
            return Vec.Lerp(above, Vec.Lerp(Texel(x, y + 1), Texel(x + 1, y + 1), place.X - x), place.Y - y);
        }

        /// <summary>
        /// Repeats the last row and column, since At asks for one texel beyond. Pixels hold four
        /// bytes, of which alpha is ignored.
        /// </summary>
        private Vector3 Texel(int x, int y)
        {
            int at = 4 * (Math.Min(y, Height - 1) * Width + Math.Min(x, Width - 1));
            return new Vector3(Pixels[at], Pixels[at + 1], Pixels[at + 2]) / 255f;
        }
    }
}
