namespace Skate.Playtest;

/// <summary>
/// A fixed piece of the engine's own work, the same in every run: rays cast down onto a bumpy ground from the same
/// scattered points, as a skater's feet sense the track. Its ground takes about a megabyte, more than a core's own cache
/// holds, so that the time it takes follows the core's speed, the shared cache and the memory, as a step's does.
/// </summary>
internal sealed class Yardstick
{
    private const int Side = 96;
    private const int Casts = 48;
    private const float Height = 40f;

    private readonly TriangleTree _ground = new(Ground());
    private readonly Ray[] _rays = Rays();

    /// <summary>Measures once, so that no measurement pays for compiling the code.</summary>
    public Yardstick() => Measure();

    /// <summary>In milliseconds of <see cref="ThreadClock"/>.</summary>
    public double Measure()
    {
        double start = ThreadClock.Now();
        int hits = 0;
        foreach (ref readonly Ray ray in _rays.AsSpan())
        {
            float distance = 2 * Height;
            hits += _ground.Cast(ray, ref distance, out _) ? 1 : 0;
        }
        double took = ThreadClock.Now() - start;
        return hits == Casts ? took : throw new PlaytestFailure($"Only {hits} of {Casts} rays reached the bench's ground.");
    }

    private static float Bump(int x, int z) => 4f * MathF.Sin(x * 0.37f) * MathF.Cos(z * 0.23f) + 0.05f * ((x * 7 + z * 13) % 11);

    private static Mesh Ground()
    {
        var mesh = new Mesh();
        for (int x = 0; x < Side; x++)
        {
            for (int z = 0; z < Side; z++)
            {
                mesh.AddQuad(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
            }
        }
        return mesh;

        static Vertex Corner(int x, int z) => new(new Vector3(x, Bump(x, z), z), Vector3.UnitY, Vector2.Zero, Color.White);
    }

    /// <summary>Scattered by a fixed sequence, so that the casts go all over the ground in the same order every time.</summary>
    private static Ray[] Rays()
    {
        var rays = new Ray[Casts];
        uint seed = 12345;
        for (int i = 0; i < Casts; i++)
        {
            // The rays lean by at most an eighth, so they come down within six of where they start.
            float x = Next() * (Side - 12) + 6f, z = Next() * (Side - 12) + 6f;
            rays[i] = new Ray(new Vector3(x, Height, z), Vector3.Normalize(new Vector3(Next() - 0.5f, -4f, Next() - 0.5f)));
        }
        return rays;

        float Next()
        {
            seed = seed * 1664525 + 1013904223;
            return (seed >> 8) / (float)(1 << 24);
        }
    }
}
