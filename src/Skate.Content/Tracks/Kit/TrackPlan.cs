namespace Skate.Content.Tracks;

/// <summary>Everything that a track's description has built, before any of it is in a scene.</summary>
public sealed class TrackPlan
{
    /// <summary>The cosine of the steepest slope that is ground and not wall.</summary>
    private const float SteepestGround = 0.25f;

    private readonly Dictionary<float, GroundSheet> _ground = [];
    private readonly Dictionary<Finish, Batch> _batches = [];
    private (Finish? Finish, Batch? Batch) _last;

    internal TrackPlan(Action<Site> describe)
    {
        describe(new Site(this));
        foreach (GroundSheet sheet in _ground.Values)
            sheet.AddTo(this);
    }

    public IEnumerable<(Finish Finish, Mesh Mesh)> CreateMeshes() =>
        _batches.SelectMany(batch => batch.Value.CreateMeshes().Select(mesh => (batch.Key, mesh)));

    public Dictionary<Contact, Mesh> Colliders { get; } = [];

    /// <summary>The lines that can be ground.</summary>
    public List<Rail> Rails { get; } = [];

    public List<(Vector3 From, Vector3 To)> IntroViews { get; } = [];

    /// <summary>The outline that keeps the skater in.</summary>
    public Vector2[] Boundary { get; internal set; } = [];

    internal List<Site> Respawns { get; } = [];
    internal List<Site> Pickups { get; } = [];
    internal List<(string Kind, Site Site, Vector3 Size)> Areas { get; } = [];
    internal List<(Site Site, TrackPlan Plan, Func<Component> Motion)> Movers { get; } = [];
    internal Site? Start { get; set; }

    internal GroundSheet GroundAt(float height)
    {
        height = MathF.Round(height, 2);
        if (!_ground.TryGetValue(height, out GroundSheet? sheet))
            _ground[height] = sheet = new GroundSheet(height);
        return sheet;
    }

    internal void Add(Finish finish, Contact contact, in Vertex a, in Vertex b, in Vertex c)
    {
        Vector3 normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Unit();
        if (normal == Vector3.Zero)
            return;
        if (finish.Tint.A > 0f)
            BatchFor(finish).Add(a, b, c);
        if (contact == Contact.None)
            return;
        if (contact == Contact.Solid && normal.Y < SteepestGround)
            contact = Contact.Wall;
        if (!Colliders.TryGetValue(contact, out Mesh? shape))
            Colliders[contact] = shape = new Mesh();
        shape.AddTriangle(shape.AddVertex(a), shape.AddVertex(b), shape.AddVertex(c));
    }

    private Batch BatchFor(Finish finish)
    {
        if (ReferenceEquals(finish, _last.Finish))
            return _last.Batch!;
        if (!_batches.TryGetValue(finish.Batch, out Batch? batch))
            _batches[finish.Batch] = batch = new Batch();
        _last = (finish, batch);
        return batch;
    }
}

/// <summary>The nodes of a line that can be ground, and the piece whose edge it is.</summary>
public sealed record Rail(string Piece, Vector3[] Nodes);
