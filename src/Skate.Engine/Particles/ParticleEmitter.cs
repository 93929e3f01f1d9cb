/*
 * Simulates particles in world space, so those already thrown don't follow the node when it moves.
 * Animate measures the emitter's velocity, ages and moves the living particles, then throws the
 * new ones that are due. OnFrameEnd rebuilds the mesh from the list, turning each particle into a
 * quad in the node's own space.
 */
namespace Skate.Engine;

/// <summary>
/// Throws particles into the world and fills its node's <see cref="MeshRenderer"/> with them, facing the camera.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component, IAnimated
{
    private readonly List<Particle> _particles = [];
    private readonly Mesh _mesh = new() { Name = "particles" };

    // Not the game's dice: switching an effect off must not change how a run goes.
    private readonly Random _random = new(1);

    /// <summary>
    /// Null until the first animated frame, which therefore measures a velocity of zero.
    /// </summary>
    private Vector3? _lastPosition;
    private Vector3 _velocity;
    /// <summary>
    /// Particles owed but not yet thrown; the fraction carries over between frames. At a rate of 30
    /// and frames of 0.02 s it goes 0.6, then 1.2, which throws one and keeps 0.2.
    /// </summary>
    private float _due = style.Burst;

    public int Count => _particles.Count;

    /// <summary>Cleared for an emitter that waits for <see cref="Play"/>.</summary>
    public bool IsPlaying { get; set; } = true;

    /// <summary>Starts it, or throws its burst once more.</summary>
    public void Play() => (IsPlaying, _due) = (true, style.Burst);

    void IAnimated.Animate()
    {
        float delta = Clock.Delta;
        if (delta <= 0f || !IsPlaying)
            return;
        _velocity = (Node.Position - (_lastPosition ?? Node.Position)) / delta;
        _lastPosition = Node.Position;

        // Flying comes first, so new particles are neither aged nor moved in the frame of their
        // birth.
        Fly(delta);
        for (_due += style.Rate * delta; _due >= 1f; _due--)
            _particles.Add(Throw());
        if (Count == 0 && style.Rate <= 0f)
            Node.Destroy();
    }

    protected internal override void OnCreated() => Node.GetOrAdd<MeshRenderer>().Mesh = _mesh;

    protected internal override void OnFrameEnd()
    {
        _mesh.Clear();
        // A node scaled to zero on some axis has no inverse; the mesh, already cleared, then stays
        // empty.
        if (!Matrix4x4.Invert(Node.ToWorld, out Matrix4x4 toLocal))
            return;
        Quaternion view = Camera.Main?.Node.Rotation ?? Quaternion.Identity;
        foreach (Particle particle in _particles)
            Draw(particle, view, toLocal);
    }

    private void Fly(float delta)
    {
        // Runs backwards so that RemoveAt shifts only particles already handled. Each particle is
        // a struct copy and must be written back.
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            Particle particle = _particles[i];
            particle.Age += delta / particle.Lifetime;
            particle.Velocity -= Vec.Up * (style.Gravity * delta);
            particle.Position += particle.Velocity * delta;
            if (particle.Age < 1f)
                _particles[i] = particle;
            else
                _particles.RemoveAt(i);
        }
    }

    private Particle Throw()
    {
        // A random direction times a random length up to 1, so strays gather towards the centre of
        // the ball.
        Vector3 stray = new Vector3(Between((-1f, 1f)), Between((-1f, 1f)), Between((-1f, 1f))).Unit() * _random.NextSingle();
        Vector3 direction = (Node.Rotation.Turn(style.Direction.Unit()) + stray * style.Scatter).Unit();
        Vector3 velocity = direction * Between(style.Speed) + _velocity * style.Carry;
        return new Particle(Node.Position, velocity, Between(style.Size), Between(style.Lifetime), 0f);
    }

    private float Between((float Min, float Max) range) => Scalar.Lerp(range.Min, range.Max, _random.NextSingle());

    private void Draw(in Particle particle, Quaternion view, in Matrix4x4 toLocal)
    {
        Vector3 sight = view.Turn(Vec.Forward);
        Vector3 streak = (particle.Velocity - _velocity) * style.Streak;
        // Drops the part along the line of sight, which keeps the quad flat to the view.
        streak -= sight * Vector3.Dot(streak, sight);
        Vector3 heading = streak.Unit() == Vector3.Zero ? view.Turn(Vec.Up) : streak.Unit();

        Vector3 centre = Vector3.Transform(particle.Position, toLocal);
        // Half the quad's length: size 0.2 with a streak of 0.6 gives a quad 0.8 long and 0.2
        // wide.
        Vector3 along = Vector3.TransformNormal((heading * particle.Size + streak) / 2f, toLocal);
        Vector3 across = Vector3.TransformNormal(Vector3.Cross(heading, sight) * (particle.Size / 2f), toLocal);
        // Squaring holds the young colour longer: at half its lifetime a particle is only a
        // quarter of the way to the old one.
        Color color = Color.Lerp(style.Young, style.Old, particle.Age * particle.Age);
        _mesh.AddQuad(
            new Vertex(centre - across + along, Vector2.Zero, color),
            new Vertex(centre + across + along, Vector2.UnitX, color),
            new Vertex(centre + across - along, Vector2.One, color),
            new Vertex(centre - across - along, Vector2.UnitY, color));
    }

    /// <param name="Age">The share of its lifetime that has passed.</param>
    private record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Lifetime, float Age);
}
