using System.Reflection;
using Skate.Content.Tracks;
using Skate.Game;

namespace Skate.Playtest;

/// <summary>
/// What a skater relies on in every track of the career, with the skater's figures measured in a run: every line that can be
/// ground lies on something drawn, comes within the grind's reach of the board's nose at the top of an ollie from the ground
/// beside it, and is taken up by a skater who rides to it and ollies; wherever the boundary stops a skater, something solid
/// is seen there; and the ground inside it has no hole to fall through.
/// </summary>
internal sealed class RideCheck : IPlayCheck
{
    /// <summary>Along the boundary, and across the ground in both directions.</summary>
    private const float BoundaryStep = 20f, HoleStep = 8f;

    /// <summary>Along the way that a skater rides in, close enough to tell a slope from a step.</summary>
    private const float RollStep = 4f;

    /// <summary>How far beside a line, and beyond its ends, the ground that a skater ollies from is looked for.</summary>
    private static readonly float[] Beside = [2.5f, 5f, 8f, 12f];

    /// <summary>Above this tilt, in the cosine of the slope, a surface is ground to ride on.</summary>
    private const float Level = 0.7f;

    /// <summary>
    /// Ground that reaches this far at one height is a deck or a terrace to ride on, where a narrower top, like that of a wall,
    /// a ledge or a planter, is only the top of a piece.
    /// </summary>
    private const float Broad = 15f;

    /// <summary>In degrees from along the line, for a skater who ollies in towards it.</summary>
    private static readonly float[] Slants = [15f, 30f];

    public IEnumerable<string> Problems(Stage stage)
    {
        GameMode mode = CONST.GAME_MODE;
        try
        {
            SkaterFigures skater = SkaterFigures.Measure(stage);
            return
            [
                .. TrackCheck.CareerTracks()
                    .SelectMany(track => Problems(stage, skater, track).Select(problem => $"{track.SceneName} {problem}.")),
            ];
        }
        finally
        {
            CONST.GAME_MODE = mode;
        }
    }

    private static List<string> Problems(Stage stage, SkaterFigures skater, Track track)
    {
        TrackPlan plan = track.CreatePlan();
        var shape = new TrackShape(plan);
        List<(Rail Rail, Approach[] Ways)> rails = [.. plan.Rails.Select(rail => (rail, Approaches(shape, skater, rail).ToArray()))];
        List<string> problems =
        [
            .. plan.Rails.SelectMany(rail => DrawnProblems(shape, rail)),
            .. rails.Where(entry => !entry.Ways.Any(way => way.IsWithinReach)).Select(entry => OutOfReach(entry.Rail, entry.Ways)),
            .. BoundaryProblems(shape, plan.Boundary, track.Extent, skater, Highest(rails) + skater.OllieHeight),
            .. HoleProblems(shape, plan.Boundary, track.Extent, skater, Highest(rails) + skater.OllieHeight),
        ];
        (Rail, Approach[])[] tried =
        [
            .. rails.Select(entry => (entry.Rail, entry.Ways.Where(way => way.IsWithinReach).ToArray()))
                .Where(entry => entry.Item2.Length > 0),
        ];
        problems.AddRange(GrindProblems(stage, shape, skater, track.SceneName, tried));
        return problems;
    }

    private static string OutOfReach(Rail rail, Approach[] ways) => ways.Length > 0 && ways.MinBy(way => way.Height) is var nearest
        ? $"has a {rail.Piece} at {nearest.Node:F0} whose top stands {nearest.Height:F1} over the ground beside it, "
            + $"out of reach of an ollie"
        : $"has a {rail.Piece} at {rail.Nodes[rail.Nodes.Length / 2]:F0} with no ground beside it";

    /// <summary>
    /// A line that can be ground lies on what it belongs to: at each node, what is drawn comes up to the line, met from just
    /// above it or from either side just under it. A line beside its piece, over it or buried in it is told once, at its
    /// first such node. Lines up in the air, like a wire or a swing's bar, have nothing solid under them but a screen at the
    /// wheels' height, so what collides is not asked.
    /// </summary>
    private static IEnumerable<string> DrawnProblems(TrackShape shape, Rail rail)
    {
        const float above = 0.5f, under = 0.5f, across = 1.5f;
        for (int i = 0; i < rail.Nodes.Length; i++)
        {
            Vector3 node = rail.Nodes[i], aside = Vector3.Cross(Vec.Up, Along(rail.Nodes, i));
            bool isSeen = shape.Sees(node + Vec.Up * above, -Vec.Up, above + 2f * under)
                || shape.Sees(node - Vec.Up * under + aside * across, -aside, 2f * across)
                || shape.Sees(node - Vec.Up * under - aside * across, aside, 2f * across);
            if (!isSeen)
            {
                yield return $"has a {rail.Piece} whose grind line at {node:F0} lies on nothing drawn";
                yield break;
            }
        }
    }

    /// <summary>
    /// Each node with the ground beside it, or beyond an end of the line. A piece's own top, like that of a wall or a ledge, is
    /// looked through, as it stands at the height of the line; a deck or a terrace that the line runs along is not.
    /// </summary>
    private static IEnumerable<Approach> Approaches(TrackShape shape, SkaterFigures skater, Rail rail)
    {
        for (int i = 0; i < rail.Nodes.Length; i++)
        {
            Vector3 node = rail.Nodes[i], along = Along(rail.Nodes, i), aside = Vector3.Cross(Vec.Up, along);
            IEnumerable<Vector3> ways = i == 0 ? [aside, -aside, -along] : i == rail.Nodes.Length - 1 ? [aside, -aside, along]
                : [aside, -aside];
            foreach (Vector3 way in ways)
            {
                if (GroundBelow(shape, node + way * Broad + Vec.Up * 0.5f) is { } deck && MathF.Abs(deck.Y - node.Y) < 1f)
                {
                    yield return Approach((node + way * Beside[0]) with { Y = deck.Y });
                    continue;
                }
                // Beside the line the nearest ground is what an ollie starts from; beyond an end, any ground up to where the
                // ollie peaks.
                bool isBeyond = way == along || way == -along;
                foreach (float distance in isBeyond ? skater.Beyond : Beside)
                {
                    // Open above, but for what the wheels roll onto, such as a seat on a step: that is what the skater rides.
                    if (GroundBelow(shape, (node + way * distance) with { Y = node.Y - 0.5f }, out bool isRamp) is { } ground
                        && GroundBelow(shape, ground with { Y = node.Y + 1f }) is { } open && open.Y < ground.Y + skater.StepHeight)
                    {
                        yield return Approach(open, isBeyond) with { IsOnRamp = isRamp };
                        if (!isBeyond)
                            break;
                    }
                }
            }

            // Beyond an end the skater flies along the line, and beside it the nose passes as far off as the ground is.
            Approach Approach(Vector3 ground, bool isBeyond = false) => new(i, node, ground, along, node.Y - ground.Y,
                skater.Reaches(node.Y - ground.Y, isBeyond ? 0f : Vector3.Distance(node.WithY(0f), ground.WithY(0f))));
        }
    }

    private static Vector3 Along(Vector3[] nodes, int i) =>
        (nodes[Math.Min(i + 1, nodes.Length - 1)] - nodes[Math.Max(i - 1, 0)]).WithY(0f).Unit();

    /// <summary>The first surface to ride on, straight down from the point.</summary>
    private static Vector3? GroundBelow(TrackShape shape, Vector3 from) => GroundBelow(shape, from, out _);

    private static Vector3? GroundBelow(TrackShape shape, Vector3 from, out bool isRamp)
    {
        isRamp = false;
        for (int tries = 0; tries < 4 && shape.Hits(from, -Vec.Up, 2000f, out ShapeHit hit); tries++)
        {
            isRamp = hit.Normal.Y < Level;
            if (!isRamp || hit.Contact == Contact.Ramp)
                return hit.Point;
            from = hit.Point - Vec.Up * 0.05f;
        }
        return null;
    }

    /// <summary>
    /// Wherever the boundary stops a skater, what stops them is there to see: at each spot along it and on each level of ground
    /// inside it, the first surface that a rolling skater meets on the way out is drawn, at some height of the skater.
    /// </summary>
    private static IEnumerable<string> BoundaryProblems(
        TrackShape shape, Vector2[] boundary, Bounds extent, SkaterFigures skater, float highest)
    {
        const float inside = 3f, within = 2f;
        Vector3[] corners = boundary.AtHeight(0f).Looped();
        foreach ((Vector3 from, Vector3 to) in corners.Zip(corners.Skip(1)))
        {
            Vector3 outwards = Vector3.Cross(to - from, Vec.Up).Unit();
            foreach (Vector3 point in Paths.Resample([from, to], BoundaryStep)[1..^1])
            {
                Vector3 spot = point - outwards * inside;
                foreach (float level in Levels(shape, spot with { Y = highest }, extent.Min.Y))
                {
                    if (GroundBelow(shape, (spot - outwards * Broad) with { Y = level + 0.5f }) is not { } beyond
                        || MathF.Abs(beyond.Y - level) > 1f)
                        continue;
                    // From far enough in to meet whatever closes the track, such as a hedge, before the boundary.
                    Vector3 wheels = (spot - outwards * Broad) with { Y = level + skater.StepHeight };
                    if (!shape.Hits(wheels, outwards, Broad + 2f * inside, out ShapeHit stop))
                        continue;
                    bool isSeen = skater.Heights.Any(height =>
                        shape.Sees(stop.Point.WithY(level + height) - outwards * within, outwards, 2f * within)
                        || shape.Sees(stop.Point.WithY(level + height) + outwards * within, -outwards, 2f * within));
                    if (!isSeen)
                        yield return $"has nothing to see where its boundary stops a skater at {stop.Point:F0}";
                }
            }
        }
    }

    /// <summary>The highest line within reach; no skater stands more than an ollie above it.</summary>
    private static float Highest(List<(Rail Rail, Approach[] Ways)> rails) =>
        rails.SelectMany(entry => entry.Ways).Where(way => way.IsWithinReach).Max(way => way.Node.Y);

    /// <summary>The heights of every surface to ride on under the point, from the top down.</summary>
    private static IEnumerable<float> Levels(TrackShape shape, Vector3 from, float lowest)
    {
        while (from.Y > lowest && shape.Hits(from, -Vec.Up, from.Y - lowest, out ShapeHit hit))
        {
            if (hit.Normal.Y >= Level)
                yield return hit.Point.Y;
            from = hit.Point - Vec.Up * 0.05f;
        }
    }

    /// <summary>
    /// Everywhere inside the boundary that a skater can get to, something is underfoot. An opening counts where a skater on the
    /// ground beside it, at the height of an ollie, meets nothing on the way in; each is named once, by its middle.
    /// </summary>
    private static IEnumerable<string> HoleProblems(
        TrackShape shape, Vector2[] boundary, Bounds extent, SkaterFigures skater, float highest)
    {
        Vector2 min = boundary.Aggregate(Vector2.Min), max = boundary.Aggregate(Vector2.Max);
        int across = (int)((max.X - min.X) / HoleStep), down = (int)((max.Y - min.Y) / HoleStep);
        Dictionary<(int, int), float> ground = [];
        HashSet<(int, int)> open = [];
        for (int x = 0; x <= across; x++)
        {
            for (int z = 0; z <= down; z++)
            {
                Vector2 at = Cell(x, z);
                if (!boundary.Encloses(at))
                    continue;
                if (shape.Hits(new Vector3(at.X, extent.Max.Y, at.Y), -Vec.Up, extent.Size.Y + 100f, out ShapeHit hit))
                    ground[(x, z)] = hit.Point.Y;
                else
                    open.Add((x, z));
            }
        }
        while (open.Count > 0)
        {
            List<(int X, int Z)> hole = [open.First()];
            open.Remove(hole[0]);
            bool isReached = false;
            for (int i = 0; i < hole.Count; i++)
            {
                (int x, int z) = hole[i];
                foreach ((int, int) next in new[] { (x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1) })
                {
                    if (open.Remove(next))
                        hole.Add(next);
                    else if (ground.TryGetValue(next, out float height))
                    {
                        // From a step further out, so that nothing on the edge between the cells is missed.
                        Vector3 inwards = Point(hole[i], 0f) - Point(next, 0f);
                        isReached |= height <= highest && !shape.Hits(
                            Point(next, height + skater.OllieHeight) - inwards, inwards, 2f * HoleStep, out _);
                    }
                }
            }
            if (!isReached)
                continue;
            Vector2 low = Cell(hole.Min(cell => cell.X), hole.Min(cell => cell.Z));
            Vector2 high = Cell(hole.Max(cell => cell.X), hole.Max(cell => cell.Z));
            yield return $"has a hole in the ground {high.X - low.X + HoleStep:F0} by {high.Y - low.Y + HoleStep:F0} "
                + $"around ({(low.X + high.X) / 2f:F0}, {(low.Y + high.Y) / 2f:F0})";
        }

        Vector2 Cell(int x, int z) => min + new Vector2(x + 0.5f, z + 0.5f) * HoleStep;

        Vector3 Point((int X, int Z) cell, float y) => Cell(cell.X, cell.Z) is var at ? new Vector3(at.X, y, at.Y) : default;
    }

    /// <summary>
    /// A skater at full speed, rolling alongside the line on the ground found beside it, ollies and holds grind, through the
    /// keys; the run must take the line up.
    /// </summary>
    private static IEnumerable<string> GrindProblems(
        Stage stage, TrackShape shape, SkaterFigures skater, string scene, (Rail, Approach[])[] tried)
    {
        SkatingEngine engine = SkaterFigures.Open(stage, scene);
        foreach ((Rail rail, Approach[] ways) in tried)
        {
            // Alongside the middle of the line where there is room to roll up to it, else slanting in towards it, or up the ramp
            // that leads to it: of each way in, from each side and from each distance back, the one nearest the middle, where
            // possible from ground that the top of an ollie comes level with the line from. A wall
            // beside the skater's path pushes them away from it, so riding alongside is not always a way in that a player has.
            int middle = rail.Nodes.Length / 2;
            (Approach way, Vector3 heading, Vector3 start, float rideIn)[] runs =
            [
                .. skater.RideIns.SelectMany(rideIn => ways.OrderBy(way => way.Height > skater.OllieHeight)
                    .ThenBy(way => Math.Abs(way.Index - middle)).SelectMany(way => Runs(way)
                    .Select(run => (run.kind, way, run.heading, run.start, rideIn))))
                    .GroupBy(run => (run.kind, run.rideIn))
                    .Select(group => group.FirstOrDefault(run => IsClear(run.start, run.heading, run.rideIn)))
                    .Where(run => run.rideIn > 0f)
                    .Select(run => (run.way, run.heading, run.start, run.rideIn)),
            ];
            // With no clear way in, the skater rides the first one there is, and is stopped on it.
            if (runs.Length == 0)
            {
                runs =
                [
                    .. ways.Take(1).SelectMany(way =>
                        Runs(way).Take(1).Select(run => (way, run.heading, run.start, skater.RideIns[0]))),
                ];
            }
            (Approach way, Vector3 heading, Vector3 start, float rideIn) tried1 = runs[0];
            bool grinds = false;
            foreach ((Approach way, Vector3 heading, Vector3 start, float rideIn) run in runs)
            {
                tried1 = run;
                if (grinds = skater.Grinds(stage, engine, run.start, run.heading, run.rideIn))
                    break;
            }
            if (!grinds)
            {
                (Approach way, Vector3 heading, Vector3 start, float rideIn) run = tried1;
                yield return $"has a {rail.Piece} at {run.way.Node:F0} that a skater who rides in from "
                    + $"{run.start - run.heading * run.rideIn:F0} and ollies to it at {run.start:F0} does not grind";
            }
        }

        // Ground all the way in that the wheels roll over, level or sloping up to the take-off, and nothing in the way at riding
        // height.
        bool IsClear(Vector3 takeOff, Vector3 heading, float rideIn)
        {
            if (GroundBelow(shape, takeOff + Vec.Up) is not { } from || MathF.Abs(from.Y - takeOff.Y) > 0.5f)
                return false;
            for (int i = 1; i <= (int)(rideIn / RollStep); i++)
            {
                Vector3 back = takeOff - heading * i * RollStep;
                if (GroundBelow(shape, back with { Y = takeOff.Y + 1f }) is not { } to || !Rolls(from, to)
                    || shape.Hits(from + Vec.Up * (skater.StepHeight + 0.5f), to - from, Vector3.Distance(from, to), out _))
                    return false;
                from = to;
            }
            return true;
        }

        // A step the wheels take, or a slope that runs smoothly between the two points.
        bool Rolls(Vector3 from, Vector3 to) => MathF.Abs(to.Y - from.Y) <= skater.StepHeight
            || (GroundBelow(shape, Vector3.Lerp(from, to, 0.5f) with { Y = MathF.Max(from.Y, to.Y) + 1f }) is { } half
                && MathF.Abs(half.Y - (from.Y + to.Y) / 2f) < skater.StepHeight / 2f);

        // Each with what kind of way in it is: alongside or at a slant, from either side, or up the ramp.
        IEnumerable<(int kind, Vector3 heading, Vector3 start)> Runs(Approach way)
        {
            Vector3 towards = (way.Node - way.Ground).WithY(0f).Unit();
            int kind = 0;
            foreach (Vector3 along in new[] { way.Along, -way.Along })
            {
                yield return (kind++, along, way.Ground - along * skater.RiseTo(way.Height));
                foreach (float angle in Slants)
                {
                    Vector3 slant = Vector3.Normalize(along * Scalar.CosDegrees(angle) + towards * Scalar.SinDegrees(angle));
                    yield return (kind++, slant, way.Ground - slant * skater.RiseTo(way.Height));
                }
            }
            if (way.IsOnRamp)
            {
                Vector3 foot = way.Ground;
                for (int i = 0; i < 40 && GroundBelow(shape, foot - towards * 2f + Vec.Up * 5f) is { } below && below.Y < foot.Y; i++)
                    foot = below;
                yield return (kind, towards, foot - towards * skater.RiseTo(0f));
            }
        }
    }

    /// <summary>A node of a line, and the ground beside it or beyond its end.</summary>
    private readonly record struct Approach(int Index, Vector3 Node, Vector3 Ground, Vector3 Along, float Height, bool IsWithinReach)
    {
        /// <summary>The ground beside is the face of the ramp that leads up to the line.</summary>
        public bool IsOnRamp { get; init; }
    }
}
/// <summary>What the run makes of a skater with the first profile on the open flat of the test park.</summary>
internal sealed class SkaterFigures
{
    private const float RunUp = 1f;

    private static readonly MethodInfo Place =
        typeof(SkatingEngine).GetMethod(nameof(Place), BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>A player's press of ollie, long enough for the whole pop.</summary>
    private const int OlliePress = Clock.StepsPerSecond / 10;

    /// <summary>Of the board's nose over the ground, at each step of an ollie at full speed, and how far along it is.</summary>
    private readonly List<(float Along, float Height)> _flight = [];

    private SkaterFigures()
    {
    }

    public float OllieHeight => _flight.Max(point => point.Height);

    /// <summary>How near the board's nose a grind takes up a line.</summary>
    public float GrindReach { get; } = (float)typeof(SkatingRailHandler)
        .GetField("CaptureRadius", BindingFlags.NonPublic | BindingFlags.Static)!.GetRawConstantValue()!;

    /// <summary>
    /// Whether a line that stands that high over the ground, that far to the side, comes within the grind's reach of the nose at
    /// the top of an ollie: a line may stand above the ollie by as much.
    /// </summary>
    public bool Reaches(float height, float aside) =>
        height <= OllieHeight || aside * aside + (height - OllieHeight) * (height - OllieHeight) <= GrindReach * GrindReach;

    /// <summary>Distances beyond the end of a line, out to where an ollie towards it peaks.</summary>
    public float[] Beyond => [.. Enumerable.Range(1, 10).Select(i => RiseTo(OllieHeight) * i / 10f)];

    /// <summary>What the wheels roll over rather than bump into.</summary>
    public float StepHeight { get; } = (float)typeof(SkatingEngine)
        .GetField("StepHeight", BindingFlags.NonPublic | BindingFlags.Static)!.GetRawConstantValue()!;

    /// <summary>From the wheels to the neck.</summary>
    public float[] Heights { get; private set; } = [];

    public static SkaterFigures Measure(Stage stage)
    {
        SkatingEngine engine = Open(stage, "test_park");
        var figures = new SkaterFigures();
        Vector3 start = engine.m_trans.Position;
        float neck = engine.Node.Require("SKATER_ROOT").Find("neck_jt", includeInactive: true)!.Position.Y - start.Y;
        figures.Heights = [.. Enumerable.Range(0, 12).Select(i => figures.StepHeight + (neck - figures.StepHeight) * i / 11f)];

        PutDown(stage, engine, start, engine.m_trans.Forward);
        Hands.Press(stage, [Key.J], OlliePress);
        Vector3 nose = engine.bf_trans.Position;
        while (engine.inAir || figures._flight.Count == 0)
        {
            figures._flight.Add((Vector3.Distance(nose.WithY(0f), start.WithY(0f)), nose.Y - start.Y));
            stage.Step();
            nose = engine.bf_trans.Position;
        }
        return figures;
    }

    /// <summary>How far along an ollie at full speed the nose first comes up to that height, or to the top of its flight.</summary>
    public float RiseTo(float height)
    {
        float top = OllieHeight;
        return _flight.First(point => point.Height >= MathF.Min(height, top)).Along;
    }

    /// <summary>
    /// As far back as an ollie at full speed rises, or half that on a short deck: where a rider lines up for what they mean to
    /// ollie to.
    /// </summary>
    public float[] RideIns => [RiseTo(OllieHeight), RiseTo(OllieHeight) / 2f];

    /// <summary>
    /// The skater, put down at full speed a ride-in back from the take-off, rides there with the keys, ollies, and holds grind;
    /// whatever stands in the way stops them as it would a player.
    /// </summary>
    public bool Grinds(Stage stage, SkatingEngine engine, Vector3 takeOff, Vector3 heading, float rideIn)
    {
        Settle(stage, engine);
        PutDown(stage, engine, takeOff - heading * rideIn, heading);
        var rider = new Rider(takeOff + heading * 2f * rideIn);
        float before = rideIn;
        for (int step = 0; before > 0f; step++)
        {
            if (step > 2 * Clock.StepsPerSecond || engine.myStat == "bail")
            {
                Hands.SetKeys([Key.W, Key.A, Key.S, Key.D], down: false);
                return false;
            }
            rider.SteerOrArrive();
            stage.Step();
            before = Vector3.Dot(takeOff - engine.m_trans.Position, heading);
        }
        Hands.SetKeys([Key.W, Key.A, Key.S, Key.D], down: false);
        Hands.Press(stage, [Key.J], OlliePress);
        Inputs.Feed.SetKey(Key.U, down: true);
        for (int step = 0; step < 2 * Clock.StepsPerSecond && !engine.isGrind && (engine.inAir || step < 3); step++)
            stage.Step();
        bool grinds = engine.isGrind;
        Inputs.Feed.SetKey(Key.U, down: false);
        stage.Step();
        if (engine.isGrind)
            Hands.Press(stage, [Key.J], steps: 1);
        return grinds;
    }

    public static SkatingEngine Open(Stage stage, string scene)
    {
        CONST.GAME_MODE = GameMode.FreeSkate;
        DirectStart.Open(scene);
        stage.StepUntil(() => Scenes.ActiveName == scene && GameIntroHandler.INSTANCE is not null, () => $"{scene} did not open.");
        stage.Step(2);
        GameIntroHandler.INSTANCE!.StartGame();
        stage.Step((int)(RunUp * Clock.StepsPerSecond));
        return World.Require<SkatingEngine>();
    }

    /// <summary>Waits for the skater to be back on the ground and ready, as after any landing.</summary>
    private static void Settle(Stage stage, SkatingEngine engine)
    {
        for (int step = 0; step < 3 * Clock.StepsPerSecond && (engine.inAir || engine.isGrind || engine.myStat != "idle"); step++)
            stage.Step();
    }

    /// <summary>Puts the skater on the ground at full speed.</summary>
    private static void PutDown(Stage stage, SkatingEngine engine, Vector3 at, Vector3 heading)
    {
        // As a respawn does: every pose, the camera and the heading that the steering holds to.
        Place.Invoke(engine, [at, Rot.Look(heading).ToEuler().Y]);
        engine.mySpeed = PlayerProfileManager.GetCurrentProfile()!.Speed;
        stage.Step();
        engine.mySpeed = PlayerProfileManager.GetCurrentProfile()!.Speed;
    }
}
