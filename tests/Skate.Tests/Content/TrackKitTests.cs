/*
 * Builds small tracks from a lambda and checks the collision meshes that come out, sorted by kind
 * of contact. Plan wraps the lambda in a Sketch, the least Track that can be planned, and the
 * tests then either add up the triangles of a collider or send rays at all of them through
 * FirstHit. No engine is started, as everything checked is plain geometry.
 */
using Skate.Content.Tracks;

namespace Skate.Tests.Content;

public sealed class TrackKitTests
{
    [Fact]
    public void PatchesAndHolesCoverTheGroundExactlyOnce()
    {
        // The corners make a box of 120 by 80 with a notch cut from its far side, a triangle 120
        // wide and 50 deep. The hole is thus 9600 - 3000 = 6600, which leaves 113400 of the 120000
        // paved.
        Vector2[] hole = Outline.Of(10f, 10f, 10f, 90f, 50f, 40f, 130f, 90f, 130f, 10f);
        TrackPlan plan = Plan(site =>
        {
            site.Hole(hole);
            site.Pave(Finishes.Grass, Outline.Rect(400f, 300f));
            site.At(20f, 5f, 33f).Pave(Finishes.Slabs, Outline.Rect(150f, 90f).Rounded(30f));
            site.At(-50f, -50f).Pave(Finishes.Sand, Outline.Circle(70f));
        });

        Mesh ground = plan.Colliders[Contact.Solid];
        // Half the Y of the cross product is a triangle's signed area seen from above. Ground
        // covered twice counts twice and a triangle facing down subtracts, so gaps and overlaps
        // both move the sum.
        float upwardArea = ground.Indices.ToArray().Select(index => ground.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2f);
        Assert.Equal(400f * 300f - (120f * 80f - 120f * 50f / 2f), upwardArea, tolerance: 5f);
        Assert.Equal([Contact.Solid], plan.Colliders.Keys);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(130f)]
    public void ABowlLeadsFromItsFloorOverItsTransitionToTheFaceAboveItsCoping(float heading)
    {
        TrackPlan plan = Plan(site =>
        {
            site.Pave(Finishes.Slabs, Outline.Rect(400f, 400f));
            site.Bowl(Outline.Circle(80f), depth: 26f);
        });
        Vector3 ahead = Rot.Yaw(heading).Turn(Vec.Forward);

        // The ray starts 20 down in a bowl 26 deep, so it meets the floor and not the ground
        // around it.
        Assert.Equal(Contact.Solid, FirstHit(plan, Vec.Up * -20f, -Vec.Up));
        Assert.Equal(Contact.Ramp, FirstHit(plan, ahead * 70f + Vec.Up * 5f, -Vec.Up));
        // This ray and the next run outwards half a unit below and above ground level, so the kind
        // of contact has to change between them.
        Assert.Equal(Contact.Ramp, FirstHit(plan, Vec.Up * -0.5f, ahead));
        Assert.Equal(Contact.Switch, FirstHit(plan, Vec.Up * 0.5f, ahead));
        Assert.Equal(Contact.Solid, FirstHit(plan, ahead * 82f + Vec.Up * 5f, -Vec.Up));
        // The ray runs inwards from 100 to 70, across the rim at 80, and must meet nothing on the
        // way.
        Assert.Null(FirstHit(plan, ahead * 100f + Vec.Up, -ahead, length: 30f));
    }

    private static TrackPlan Plan(Action<Site> describe) => new Sketch(describe).CreatePlan();

    /// <summary>
    /// Casts against each collider in turn. The length goes in by ref and a hit has to shorten it,
    /// so that a later shape takes over only when it is nearer. The result is null when nothing
    /// lies within the length.
    /// </summary>
    private static Contact? FirstHit(TrackPlan plan, Vector3 from, Vector3 direction, float length = 200f)
    {
        Contact? nearest = null;
        foreach ((Contact contact, Mesh shape) in plan.Colliders)
        {
            if (new TriangleTree(shape).Cast(new Ray(from, direction), ref length, out _))
                nearest = contact;
        }
        return nearest;
    }

    private sealed class Sketch(Action<Site> describe) : Track
    {
        public override string SceneName => "sketch";
        public override Bounds Extent => default;

        protected override void Describe(Site origin) => describe(origin);
    }
}
