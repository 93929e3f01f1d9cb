/*
 * Tests particle emitters through their particle count and the mesh they build, which holds four
 * vertices per particle in the emitter's local space. Each test sets a style, runs steps and works
 * the particles' place, size and colour back out of those quads. A particle first moves in the
 * step after the one that throws it, so the expected distances leave out one step.
 */
namespace Skate.Tests.Engine;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void ABurstLivesItsLifetimeStandsStillWithTimeAndThenTakesItsNodeAway()
    {
        ParticleEmitter burst = new Node("sparks").Add(new ParticleEmitter(new ParticleStyle { Burst = 5, Speed = (1f, 2f) }));
        Step();
        Assert.Equal((5, 5 * 4), (burst.Count, burst.Node.Get<MeshRenderer>()!.Mesh!.Vertices.Length));

        Vertex[] before = burst.Node.Get<MeshRenderer>()!.Mesh!.Vertices.ToArray();
        Clock.Scale = 0f;
        Step(120);
        Assert.Equal(5, burst.Count);
        Assert.Equal(before, burst.Node.Get<MeshRenderer>()!.Mesh!.Vertices.ToArray());
        Clock.Scale = 1f;
        // The two spans bracket the default lifetime: all five live after 0.9 s of running time
        // and are gone by 1.1 s, the 120 stopped steps not counting.
        StepSeconds(0.9f);
        Assert.Equal(5, burst.Count);
        StepSeconds(0.2f);
        // The variable still refers to the emitter; the comparison is overloaded so that a
        // destroyed component equals null.
        Assert.True(burst == null);
        Assert.Null(World.Find("sparks"));
    }

    [Fact]
    public void AStreamThrowsItsRateOnlyWhilePlayingAndAgainWithEachPlay()
    {
        // A lifetime of 5 s outlasts the test, so no particle dies and Count is the number thrown.
        var style = new ParticleStyle { Rate = 30f, Lifetime = (5f, 5f) };
        ParticleEmitter stream = new Node().Add(new ParticleEmitter(style) { IsPlaying = false });
        StepSeconds(1f);
        Assert.Equal(0, stream.Count);

        stream.Play();
        StepSeconds(1f);
        Assert.InRange(stream.Count, 29, 31);
        ParticleEmitter burst = new Node().Add(new ParticleEmitter(style with { Burst = 10, Rate = 0f }) { IsPlaying = false });
        burst.Play();
        Step();
        burst.Play();
        Step();
        Assert.Equal(20, burst.Count);
    }

    [Fact]
    public void AParticleFliesTheEmittersWayFallsAndFadesWithAge()
    {
        var style = new ParticleStyle
        {
            Burst = 1,
            Speed = (4f, 4f),
            Size = (0.5f, 0.5f),
            Direction = Vec.Forward,
            Gravity = 2f,
            Young = Color.Red,
            Old = new Color(0f, 0f, 1f, 0f),
        };
        ParticleEmitter emitter = new Node { Rotation = Rot.Yaw(90f) }.Add(new ParticleEmitter(style));
        StepSeconds(0.5f);

        Vertex[] quad = [.. emitter.Node.Get<MeshRenderer>()!.Mesh!.Vertices.ToArray()];
        Vector3 centre = emitter.Node.PointToWorld(quad.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / 4f);
        // Thrown at the end of the first step, it has flown all the others.
        float flown = (Clock.StepsPerSecond / 2 - 1) * Clock.StepLength, faded = flown * flown;
        // Velocity is updated before position, so n steps under gravity g fall g * dt * dt * n *
        // (n + 1) / 2, which for g = 2 is flown * (flown + dt). At 60 steps a second n is 29,
        // flown 0.483 and the fall 0.242. The yaw turns the forward throw to +x.
        AssertNear(new Vector3(4f * flown, -flown * (flown + Clock.StepLength), 0f), centre);
        Color color = quad[0].Color;
        // The colour follows the square of the age: at 0.483 s, faded is 0.234 and red is down to
        // 0.766.
        AssertNear(new Vector3(1f - faded, 0f, faded), new Vector3(color.R, color.G, color.B));
        Assert.Equal(1f - faded, color.A, 0.001f);
    }

    [Fact]
    public void AParticleLeavesWithTheCarriedShareOfTheEmittersSpeedAndStreaksAsItFliesFromIt()
    {
        var style = new ParticleStyle
        {
            Burst = 1,
            Rate = 0.01f,
            Speed = (2f, 2f),
            Size = (0.1f, 0.1f),
            Lifetime = (9f, 9f),
            Carry = 0.5f,
            Streak = 0.2f,
        };
        ParticleEmitter emitter = new Node { Position = new Vector3(0f, 0f, 10f) }.Add(new ParticleEmitter(style));
        var pace = new Vector3(5f, 0f, 5f);
        for (int i = 0; i < 10; i++)
        {
            emitter.Node.Position += pace * Clock.StepLength;
            // The second burst comes once the emitter is moving; the slice below skips the first
            // burst's quad to measure this one.
            if (i == 9)
                emitter.Play();
            Step();
        }

        // From the moving emitter it flies up at 2 and back at half the emitter's pace; the view along z flattens the streak.
        Vertex[] quad = emitter.Node.Get<MeshRenderer>()!.Mesh!.Vertices[4..].ToArray();
        // Carried (2.5, 0, 2.5) less the emitter's (5, 0, 5), plus 2 up, is (-2.5, 2, -2.5).
        // Without z and times 0.2 it is 0.640 long, so the quad measures 0.1 + 0.640 = 0.740.
        Vector3 streak = new Vector3(-2.5f, 2f, 0f) * style.Streak, along = quad[0].Position - quad[3].Position;
        AssertNear(streak.Unit() * (0.1f + streak.Length()), along);
        Assert.Equal(0.1f, (quad[1].Position - quad[0].Position).Length(), 0.001f);
    }

    [Fact]
    public void ABurstSpreadsOverItsWholeRangesOfSpeedAndSizeAndScattersEvenlyAboutItsWay()
    {
        var style = new ParticleStyle { Burst = 200, Speed = (1f, 3f), Size = (0.2f, 0.6f), Lifetime = (9f, 9f), Scatter = 0.5f };
        ParticleEmitter burst = new Node().Add(new ParticleEmitter(style));
        Step(11);

        Vertex[] corners = burst.Node.Get<MeshRenderer>()!.Mesh!.Vertices.ToArray();
        Vector3[] flights = [.. corners.Chunk(4).Select(quad => quad.Aggregate(Vector3.Zero, (sum, v) => sum + v.Position) / 4f)];
        float[] speeds = [.. flights.Select(flight => flight.Length() / (10 * Clock.StepLength))];
        float[] sizes = [.. corners.Chunk(4).Select(quad => (quad[1].Position - quad[0].Position).Length())];
        // If the draws are even, each bound cuts off a twentieth of its range, which 200 particles
        // all miss with a chance of 0.95 to the power 200, about 0.00004.
        Assert.True(speeds.Min() < 1.1f && speeds.Max() > 2.9f, $"Speeds from {speeds.Min()} to {speeds.Max()}");
        Assert.True(sizes.Min() < 0.22f && sizes.Max() > 0.58f, $"Sizes from {sizes.Min()} to {sizes.Max()}");
        Vector3 lean = flights.Aggregate(Vector3.Zero, (sum, flight) => sum + flight.Unit()) / flights.Length;
        // Even scatter cancels out sideways. The mean of leaning unit vectors is shorter than 1,
        // so Y below 0.99 shows that they scatter and above 0.9 that they stay near their way.
        Assert.True(MathF.Abs(lean.X) < 0.05f && MathF.Abs(lean.Z) < 0.05f && lean.Y is > 0.9f and < 0.99f, $"They lean {lean}");
    }
}
