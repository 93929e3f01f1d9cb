namespace Skate.Content.Tracks;

/// <summary>Everything that a track's description has built, before any of it is in a scene.</summary>
public sealed class TrackPlan
{
    /// <summary>What is drawn is merged by material within squares of this size, which are culled one by one.</summary>
    private const float BatchCell = 450f;

    /// <summary>The cosine of the steepest slope that is ground and not wall.</summary>
    private const float SteepestGround = 0.25f;

    private readonly Dictionary<float, GroundSheet> _ground = [];
    private readonly Dictionary<(Finish Finish, int X, int Z), Welder> _batches = [];
    private (Finish? Finish, Finish Batch) _last = (null, Finish.Unseen);

    internal TrackPlan(Action<Site> describe)
    {
        describe(new Site(this));
        foreach (GroundSheet sheet in _ground.Values)
            sheet.AddTo(this);
    }

    public IEnumerable<(Finish Finish, Mesh Mesh)> Batches => _batches.Select(batch => (batch.Key.Finish, batch.Value.Mesh));

    public Dictionary<Contact, Mesh> Colliders { get; } = [];

    /// <summary>The nodes of each line that can be ground.</summary>
    public List<Vector3[]> Rails { get; } = [];

    internal List<Site> Respawns { get; } = [];
    internal List<Site> Pickups { get; } = [];
    internal List<(string Kind, Site Site, Vector3 Size)> Areas { get; } = [];
    internal List<(Vector3 From, Vector3 To)> IntroViews { get; } = [];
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
            BatchFor(finish, (a.Position + b.Position + c.Position) / 3f).Add(a, b, c);
        if (contact == Contact.None)
            return;
        if (contact == Contact.Solid && normal.Y < SteepestGround)
            contact = Contact.Wall;
        if (!Colliders.TryGetValue(contact, out Mesh? shape))
            Colliders[contact] = shape = new Mesh();
        shape.AddTriangle(shape.AddVertex(a), shape.AddVertex(b), shape.AddVertex(c));
    }

    private Welder BatchFor(Finish finish, Vector3 place)
    {
        if (!ReferenceEquals(finish, _last.Finish))
            _last = (finish, finish.Batch);
        (Finish, int, int) key = (_last.Batch, Cell(place.X), Cell(place.Z));
        if (!_batches.TryGetValue(key, out Welder? batch))
            _batches[key] = batch = new Welder();
        return batch;

        // Far scenery joins the outermost squares.
        static int Cell(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / BatchCell), -2, 1);
    }

    /// <summary>Fills a mesh, sharing the vertices that are the same.</summary>
    private sealed class Welder
    {
        private readonly Dictionary<Vertex, int> _known = [];

        public Mesh Mesh { get; } = new();

        public void Add(in Vertex a, in Vertex b, in Vertex c) => Mesh.AddTriangle(IndexOf(a), IndexOf(b), IndexOf(c));

        private int IndexOf(in Vertex vertex) => _known.TryGetValue(vertex, out int index) ? index : _known[vertex] = Mesh.AddVertex(vertex);
    }
}
