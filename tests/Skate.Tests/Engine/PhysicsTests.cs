/*
 * Tests ray casts against meshes and boxes, and the contacts that boxes report to the components
 * on their nodes. The ray tests place colliders and cast at once, with no step between, so a cast
 * must see poses, layers and activity as they stand. The contact tests move a box, run steps and
 * read what ContactListener or ContactCounter gathered from the hooks. Sizes and offsets are
 * chosen close to either side of the point where shapes touch.
 */
namespace Skate.Tests.Engine;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// The scale of -3 mirrors the floor, which reverses the winding of its triangles; it must
    /// still stop rays from above and let them through from below.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-3f)]
    public void NoRaySlipsThroughAFloorAndNoneHitsItFromBelow(float scaleX)
    {
        const int tiles = 12;
        var mesh = new Mesh();
        for (int i = 0; i < tiles * tiles; i++)
        {
            (int x, int z) = Math.DivRem(i, tiles);
            mesh.AddQuad(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
        }
        // Far from the origin, as a track is.
        var floor = new Node { Position = new Vector3(400f, 30f, -600f), LocalScale = new Vector3(scaleX, 1f, 1f) };
        floor.Add(new CollisionMesh { Mesh = mesh });

        // Half-tile spacing aims at every shared corner and edge.
        for (int i = 0; i < 4 * tiles * tiles; i++)
        {
            // With 12 tiles, i / 24 counts half tiles in x and i % 24 in z: i = 25 gives (0.5,
            // 0.5), the middle of a tile, and i = 48 gives (1, 0), a corner. The highest value is
            // 11.5, so the far edges are not tried.
            Vector3 spot = floor.PointToWorld(Corner(i / (2 * tiles) / 2f, i % (2 * tiles) / 2f).Position);
            // The direction is 7 long, but the reach is in world units: the floor lies 5 below the
            // start, within 5.1 here and beyond the 4.9 used further down.
            Assert.True(Rays.Cast(spot + Vec.Up * 5f, -Vec.Up * 7f, 5.1f, out RayHit hit), $"Missed at {spot}.");
            AssertNear(spot, hit.Point);
            // The surface rises 0.5 per local x, so 0.5 / scaleX in the world, and the normal
            // points up under the mirrored scale too.
            AssertNear(new Vector3(-0.5f / scaleX, 1f, 0f).Unit(), hit.Normal);
            Vector3 aslant = new Vector3(3f, -5f, -2f).Unit();
            if (IsInside(i))
            {
                Assert.True(Rays.Cast(spot - aslant * 20f, aslant, 20.1f, out hit), $"Missed at {spot} from aside.");
                AssertNear(spot, hit.Point);
            }
            Assert.False(Rays.Cast(spot + Vec.Up * 5f, -Vec.Up, 4.9f, out _));
            Assert.False(Rays.Cast(spot - Vec.Up, Vec.Up, 10f, out _));
        }

        static Vertex Corner(float x, float z) => new(new Vector3(x, x / 2f, z), default, Color.White);

        // On the floor's outer edge, where no tile lies beyond, a slanting ray may go either way in the last bit.
        static bool IsInside(int spot) => spot % (2 * tiles) != 0 && spot >= 2 * tiles;
    }

    [Fact]
    public void ARayFindsTheNearestSolidBoxThatItStartsOutsideOf()
    {
        // The box at 0 holds the ray's start, the one at 2 is a trigger and the one at 3 is on a
        // layer outside the mask, so the ray must pass them over. far is made before near, so
        // taking the first box found would fail.
        Box(0f);
        Box(2f).IsTrigger = true;
        Box(3f).Node.Layer = Layers.Interface;
        CollisionBox far = Box(9f), near = Box(5f);

        AssertHits(near, 4.5f);
        near.Node.Rotation = Rot.Yaw(45f);
        // A corner now points at the ray, half the diagonal of a unit square in front of the
        // centre: 5 - 0.707 = 4.293.
        AssertHits(near, 5f - MathF.Sqrt(0.5f));
        near.Node.Position = Vec.Up * 2f;
        AssertHits(far, 8.5f);
        far.Node.Active = false;
        Assert.False(Rays.Cast(Vector3.Zero, Vec.Forward, 100f, out _, Layers.Mask(Layers.World)));

        static void AssertHits(Collider expected, float distance)
        {
            Assert.True(Rays.Cast(Vector3.Zero, Vec.Forward, 100f, out RayHit hit, Layers.Mask(Layers.World)));
            Assert.Same(expected, hit.Collider);
            Assert.Equal(distance, hit.Distance, 0.001f);
        }
    }

    /// <summary>
    /// The half sizes are 1, 2 and 3, so from 5 away the faces are at 4, 3 and 2.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f, 0f, 4f)]
    [InlineData(5f, 0f, 0f, 4f)]
    [InlineData(0f, -5f, 0f, 3f)]
    [InlineData(0f, 5f, 0f, 3f)]
    [InlineData(0f, 0f, -5f, 2f)]
    [InlineData(0f, 0f, 5f, 2f)]
    public void ARayHitsTheFaceOfAStretchedBoxThatFacesItAndNoneBehindIt(float x, float y, float z, float distance)
    {
        CollisionBox box = new Node { LocalScale = new Vector3(2f, 4f, 6f) }.Add<CollisionBox>();
        var origin = new Vector3(x, y, z);

        Assert.True(Rays.Cast(origin, -origin, 10f, out RayHit hit));
        Assert.Same(box, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.001f);
        AssertNear(origin.Unit(), hit.Normal);
        Assert.False(Rays.Cast(origin, origin, 10f, out _));
        // A shift of 3.5 clears the box, whose half size is 2 along y and 1 along x.
        Assert.False(Rays.Cast(origin + (x == 0f ? Vec.Right : Vec.Up) * 3.5f, -origin, 10f, out _));
        Assert.False(Rays.Cast(origin, -origin, distance - 0.01f, out _));
    }

    /// <remarks>
    /// A unit cube turned about y, and rays that run at x + z = offset through the box around it, with the offset either side
    /// of where they leave the cube itself: 0.707 at 45 degrees, where the rays run along two of its faces, and 0.866 at 30.
    /// </remarks>
    [Theory]
    [InlineData(45f, 0.65f, true)]
    [InlineData(45f, 0.75f, false)]
    [InlineData(45f, -0.75f, false)]
    [InlineData(30f, 0.8f, true)]
    [InlineData(30f, 0.95f, false)]
    [InlineData(30f, -0.95f, false)]
    public void ARayBesideATurnedBoxHitsItOnlyWhereItMeetsTheBoxItself(float yaw, float offset, bool hits)
    {
        CollisionBox box = new Node { Rotation = Rot.Yaw(yaw) }.Add<CollisionBox>();
        var across = new Vector3(offset / 2f, 0f, offset / 2f);
        Vector3 along = new Vector3(1f, 0f, -1f).Unit();
        // Makes sure that the ray crosses the bounds, so that a miss below tells of the turned
        // shape and not of the box around it.
        Assert.True(box.Bounds.Contains(across), $"{across} is outside {box.Bounds}.");

        Assert.Equal(hits, Rays.Cast(across - along * 3f, along, 10f, out RayHit hit));
        if (hits)
        {
            Vector3 local = box.Node.PointToLocal(hit.Point);
            Assert.Equal(0.5f, MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Z)), 0.001f);
            Assert.True(Vector3.Dot(hit.Normal, along) < 0f, $"The normal {hit.Normal} faces away from the ray.");
        }
    }

    [Fact]
    public void TwoSolidBoxesHearOfACollisionAndABodyCarriesItsNodeAtItsVelocity()
    {
        CollisionBox still = Box(0f), mover = Box(3f);
        mover.SeeksContacts = true;
        List<string> heard = [];
        still.Node.Add(new ContactListener(heard, "still"));
        mover.Node.Add(new ContactListener(heard, "mover"));
        SimpleBody body = mover.Node.Add(new SimpleBody { Velocity = -Vec.Forward * 2f });

        // The centres start 3 apart and the cubes touch at 1. At 2 a second the mover is at z = 2
        // after 0.5 s, meets the other at 1 s and is at 0.5 after 1.25 s. Only the mover seeks
        // contacts, yet both must hear.
        StepSeconds(0.5f);
        AssertNear(Vec.Forward * 2f, mover.Node.Position);
        Assert.Empty(heard);
        body.TurnTo(Rot.Yaw(90f));
        StepSeconds(0.75f);
        Assert.Equal(["mover collision", "still collision"], heard.Order());
        Assert.Equal(90f, mover.Node.Euler.Y, 0.01f);
    }

    [Fact]
    public void BothSidesHearOfAContactOncePerMeetingAndOnlyWhenTheShapesOverlap()
    {
        CollisionBox trigger = Box(0f), mover = Box(5f);
        (trigger.IsTrigger, trigger.SeeksContacts, mover.SeeksContacts) = (true, true, true);
        mover.Node.Rotation = Rot.Yaw(45f);
        ContactCounter[] counters = [trigger.Node.Add<ContactCounter>(), mover.Node.Add<ContactCounter>()];

        // At 1, only the boxes around the two shapes overlap.
        foreach ((float offset, int contacts) in new[] { (1f, 0), (0.8f, 1), (0f, 1), (5f, 1), (0f, 2) })
        {
            // The centres are 1.414 * offset apart along the diagonal, where the trigger's corner
            // reaches 0.707 and the mover's face 0.5, together 1.207. So 1.414 is clear and 1.131,
            // at 0.8, overlaps. Going on to 0 is still the same meeting; the second count needs
            // the move away to 5.
            mover.Node.Position = new Vector3(offset, 0f, offset);
            Step(5);
            Assert.All(counters, counter => Assert.Equal(contacts, counter.Contacts));
        }
    }

    /// <remarks>
    /// A box left unset takes the size of its node's mesh, here 4 by 1 by 1, so a cube of size 1 touches it while their
    /// centres are less than 2.5 apart along x and 1 along z.
    /// </remarks>
    [Theory]
    [InlineData(2.4f, 0f, 1)]
    [InlineData(2.6f, 0f, 0)]
    [InlineData(0f, 0.9f, 1)]
    [InlineData(0f, 1.1f, 0)]
    public void AContactNeedsTheBoxesThemselvesToOverlapWhateverTheirSizeAndPlace(float x, float z, int contacts)
    {
        var place = new Vector3(300f, 10f, -200f);
        var mesh = new Mesh();
        // Two opposite faces are enough to give the mesh bounds of 4 by 1 by 1.
        foreach (float side in (float[])[-0.5f, 0.5f])
            mesh.AddQuad(Corner(-2f, -0.5f, side), Corner(-2f, 0.5f, side), Corner(2f, 0.5f, side), Corner(2f, -0.5f, side));
        var wide = new Node { Position = place };
        wide.Add(new MeshRenderer { Mesh = mesh, Material = new Material() });
        wide.Add(new CollisionBox { IsTrigger = true });
        CollisionBox cube = new Node { Position = place + new Vector3(x, 0f, z) }.Add(new CollisionBox { SeeksContacts = true });
        ContactCounter counter = cube.Node.Add<ContactCounter>();
        Step(3);

        Assert.Equal(contacts, counter.Contacts);

        static Vertex Corner(float x, float y, float z) => new(new Vector3(x, y, z), default, Color.White);
    }

    private static CollisionBox Box(float z) => new Node { Position = Vec.Forward * z }.Add<CollisionBox>();

    private sealed class ContactListener(List<string> heard, string name) : Component
    {
        protected override void OnTriggerEntered(Collider other) => heard.Add($"{name} trigger");
        protected override void OnCollisionEntered(Collider other) => heard.Add($"{name} collision");
    }

    private sealed class ContactCounter : Component
    {
        public int Contacts { get; private set; }

        protected override void OnTriggerEntered(Collider other) => Contacts++;
    }
}
