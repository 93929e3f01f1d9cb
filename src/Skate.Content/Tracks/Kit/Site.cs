namespace Skate.Content.Tracks;

/// <summary>
/// A place and heading on a track at which to build. Shapes, pieces and props are its extension methods and take their
/// measures in its own space: <c>park.At(120, -40, yaw: 90).QuarterPipe(width: 100, height: 28)</c>.
/// </summary>
public readonly record struct Site
{
    /// <summary>Upright faces darken towards the floor over this height.</summary>
    private const float FootShadeHeight = 14f;
    private const float FootShade = 0.74f;

    internal Site(TrackPlan plan) => Plan = plan;

    public Vector3 Position { get; private init; }
    public Quaternion Rotation { get; private init; } = Quaternion.Identity;
    public float Scale { get; private init; } = 1f;
    public Contact Contact { get; private init; } = Contact.Solid;

    /// <summary>The same place, for what is only drawn.</summary>
    public Site Decor => As(Contact.None);

    internal TrackPlan Plan { get; }

    internal bool IsOnFloor => MathF.Abs(Position.Y - Floor) < 0.01f;

    /// <summary>The height of the floor that things here stand on.</summary>
    private float Floor { get; init; }

    public Site At(float x, float z, float yaw = 0f) =>
        this with { Position = ToWorld(new Vector3(x, 0f, z)), Rotation = Rotation * Rot.Yaw(yaw) };

    public Site At(Vector2 point, float yaw = 0f) => At(point.X, point.Y, yaw);

    /// <summary>Higher up on the same object.</summary>
    public Site Up(float y) => this with { Position = ToWorld(Vec.Up * y) };

    /// <summary>On another floor: a terrace, a roof, the bottom of a pool.</summary>
    public Site OnLevel(float y) => Up(y) with { Floor = ToWorld(Vec.Up * y).Y };

    public Site Turned(float yaw) => At(0f, 0f, yaw);

    public Site Tilted(float pitch, float roll = 0f) => this with { Rotation = Rotation * Rot.Euler(pitch, 0f, roll) };

    public Site Scaled(float factor) => this with { Scale = Scale * factor };

    /// <summary>Builds surfaces of another kind. What is decor stays decor, so that any piece can serve as scenery.</summary>
    public Site As(Contact contact) => Contact == Contact.None ? this : this with { Contact = contact };

    /// <summary>Sites at even steps of about that spacing along a path, each heading along it; both ends are included.</summary>
    public IEnumerable<Site> Along(Vector2[] path, float spacing)
    {
        Site origin = this;
        Vector3[] points = Paths.Resample(path.AtHeight(0f), spacing);
        return points.Select((point, i) =>
        {
            Vector3 ahead = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            return origin.At(point.Flat(), MathF.Atan2(ahead.X, ahead.Z) * Scalar.DegreesPerRadian);
        });
    }

    /// <summary>A number in 0..1 that depends only on the place and the salt, for variety that never changes.</summary>
    public float Chance(int salt = 0) => Noise.Hash(Scalar.Round(Position.X), Scalar.Round(Position.Z), salt);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Turn(local * Scale);

    internal Vector2[] ToWorld(Vector2[] outline) => [.. outline.AtHeight(0f).Select(ToWorld).Select(Outline.Flat)];

    /// <summary>Adds a triangle given in this site's space, with texture coordinates in world units.</summary>
    internal void Triangle(Finish finish, in Vertex a, in Vertex b, in Vertex c) =>
        Plan.Add(finish, Contact, Place(finish, a), Place(finish, b), Place(finish, c));

    private Vertex Place(Finish finish, in Vertex local)
    {
        Vector3 position = ToWorld(local.Position), normal = Rotation.Turn(local.Normal);
        float exposure = MathF.Max(Scalar.Fraction(0f, FootShadeHeight, position.Y - Floor), normal.Y);
        float shade = finish.Glows ? 1f : Scalar.Lerp(FootShade, 1f, exposure);
        return new Vertex(position, normal, local.Uv / finish.Size, (finish.Tint * local.Color).Scaled(shade));
    }
}
