/*
 * Spawns prefabs from the game's own catalogue and checks what they bring with them: named nodes,
 * materials and mesh normals on the figures, the pose of the shadow, and how long the effects
 * last. Each test spawns its own nodes, and the two that depend on time step the engine before
 * they look.
 */
using Skate.Content;
using Skate.Content.Skaters;

namespace Skate.Tests.Content;

public sealed class SkaterTests() : EngineTest(GameContent.CreateCatalog())
{
    [Fact]
    public void EverySkaterHasWhatTheRunLooksFor()
    {
        foreach (Figure figure in Figure.All)
        {
            Node skater = Assets.Spawn("Prefabs/3D/" + figure.Name);
            Assert.NotNull(skater.Require("PROXY_COLLISION").Get<CollisionBox>());
            List<SkinnedRenderer> parts = skater.AllInSubtree<SkinnedRenderer>();
            // Sorting makes the order of the parts irrelevant, while a missing, extra or doubled
            // material still fails.
            Assert.Equal(["board_mat", "outfit_mat", "shoe_mat", "truck_mat", "wheel_mat"],
                parts.Select(part => part.Material!.Name).Order());
            Assert.All(parts.SelectMany(part => part.Mesh!.Vertices.ToArray()), vertex =>
                Assert.Equal(1f, vertex.Normal.Length(), 0.01f));
        }
    }

    [Fact]
    public void TheShadowLiesOnItsGroundAndFallsAwayFromTheSun()
    {
        // With the node turned and mirrored, a shadow laid along the node's own axes would miss
        // the direction checked below.
        Node shadow = Assets.Spawn("Prefabs/3D/character_shadow");
        (shadow.Rotation, shadow.LocalScale) = (Rot.Yaw(70f), new Vector3(-1f, 1f, 1f));
        Step();
        Vector3 head = shadow.Require("head_jt").Position;
        Assert.InRange(head.Y, 0f, 0.2f);
        // The head's position serves as a direction from the world's origin, with height dropped
        // from both vectors so that only the compass direction counts.
        Assert.InRange(Vec.Angle(head.WithY(0f), -Lighting.Current.ToSun.WithY(0f)), 0f, 15f);
    }

    [Fact]
    public void BloodRemovesItselfAndSparksGoOn()
    {
        Node blood = Assets.Spawn("Prefabs/3D/Blood"), sparks = Assets.Spawn("Prefabs/3D/Spark");
        Step(5);
        Assert.False(blood.Require<MeshRenderer>().Mesh!.Bounds.IsEmpty);
        StepSeconds(3f);
        // The variable is never reassigned, so this can hold only through the node's own equality,
        // which counts a destroyed node as null.
        Assert.True(blood == null);
        Assert.InRange(sparks.Require<ParticleEmitter>().Count, 10, 150);
    }
}
