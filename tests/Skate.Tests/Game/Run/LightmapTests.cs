/*
 * Checks how a ShaderLightMapData node hands its sunlight rectangle to meshes carrying
 * ShaderLightMapProjection, and how each such mesh then works out its own place on that map. The
 * constructor puts up two locators and a camera, Mesh builds a listener and returns its material,
 * and AddData creates the announcer. Tests step the world and read the results back off the
 * material, so a mesh has to exist before the step in which the announcement goes out. The last
 * test calls the projection matrix directly, without stepping.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class LightmapTests : EngineTest
{
    private const string Controller = "Char_Lmap_controller";

    // The names under which the renderer reads the sunlight map off a material.
    private const string Origin = "_WorldPos", Size = "_WorldSize", SunMap = "_LightTex", Projection = "_Rotation";

    // The camera looks along z at the lightmap's start corner.
    private readonly Camera _camera = new Node("camera") { Position = new Vector3(-50f, 0f, -60f) }.Add<Camera>();

    /// <summary>
    /// The locators stand at heights 7 and 3, while the expected vectors hold 0 in Y and W, so a
    /// height that leaked into the rectangle would fail the tests.
    /// </summary>
    public LightmapTests()
    {
        _ = new Node("Loc_LMw_Start") { Position = new Vector3(-50f, 7f, -40f) };
        _ = new Node("Loc_LMw_End") { Position = new Vector3(50f, 3f, 40f) };
    }

    [Fact]
    public void AMeshAtTheLightmapsCornerIsGivenTheRectangleAndItsFootprintOnIt()
    {
        Material material = Mesh(Controller, new Vector3(-50f, 0f, -40f));
        Material stranger = Mesh("Other_controller", new Vector3(-50f, 0f, -40f));
        Material large = Mesh(Controller, new Vector3(-50f, 0f, -40f), scale: 2f);
        AddData();

        // The first projection comes after a random delay, so just over a second is needed before
        // the tiling can be read.
        StepSeconds(1.1f);

        Assert.Equal(
            (new Vector4(-50f, 0f, -40f, 0f), new Vector4(100f, 0f, 80f, 0f)),
            (material.GetVector(Origin), material.GetVector(Size)));
        // For a mesh of scale 1 on a rectangle of 100 by 80 the tiling is -1/100 and -1/80, and
        // the offset is half of that with the sign turned. At scale 2 both double, which the
        // larger mesh shows below.
        Tiling tiling = material.GetTiling(SunMap);
        AssertNear(new Vector3(-0.01f, -0.0125f, 0f), new Vector3(tiling.Scale, 0f), 1e-6f);
        AssertNear(new Vector3(0.005f, 0.00625f, 0f), new Vector3(tiling.Offset, 0f), 1e-6f);
        Assert.NotNull(material.GetMatrix(Projection));
        Tiling twice = large.GetTiling(SunMap);
        AssertNear(new Vector3(-0.02f, -0.025f, 0.01f), new Vector3(twice.Scale, twice.Offset.X), 1e-6f);

        Assert.Equal((Vector4.Zero, Tiling.None), (stranger.GetVector(Origin), stranger.GetTiling(SunMap)));
    }

    /// <summary>
    /// The rectangle reaches a mesh already in view, but its projection starts only on coming into
    /// view. Hence the size is set while the tiling is still none, until the camera looks away for
    /// a step and back.
    /// </summary>
    [Fact]
    public void AMeshInViewBeforeTheAnnouncementWaitsForItsNextEntranceAndStopsWhenOutOfView()
    {
        Material material = Mesh(Controller, new Vector3(-50f, 0f, -40f));
        Step();
        AddData();
        StepSeconds(1.5f);
        Assert.Equal(new Vector4(100f, 0f, 80f, 0f), material.GetVector(Size));
        Assert.Equal(Tiling.None, material.GetTiling(SunMap));

        _camera.Node.Euler = new Vector3(0f, 180f, 0f);
        Step();
        _camera.Node.Euler = Vector3.Zero;
        StepSeconds(1.1f);
        Assert.NotEqual(Tiling.None, material.GetTiling(SunMap));

        _camera.Node.Euler = new Vector3(0f, 180f, 0f);
        Step();
        // With the tiling cleared by hand, a projection still running out of view would write it
        // again within the second.
        material.SetTiling(SunMap, Tiling.None);
        StepSeconds(1f);
        Assert.Equal(Tiling.None, material.GetTiling(SunMap));
    }

    /// <summary>
    /// The size is the sum of the corners' distances from the origin on each axis: 10 + 50 = 60 and
    /// 20 + 60 = 80. The plain difference of the corners would be 40 and 40.
    /// </summary>
    [Fact]
    public void ADelayedAnnouncementWaitsAndTheSizeAddsTheCornersDistancesFromTheOrigin()
    {
        World.Require("Loc_LMw_Start").Position = new Vector3(10f, 0f, 20f);
        World.Require("Loc_LMw_End").Position = new Vector3(50f, 0f, 60f);
        Material material = Mesh(Controller, new Vector3(-50f, 0f, -40f));
        AddData().eventSendDelay = 0.5f;

        StepSeconds(0.4f);
        Assert.Equal(Vector4.Zero, material.GetVector(Size));
        StepSeconds(0.2f);
        Assert.Equal(new Vector4(60f, 0f, 80f, 0f), material.GetVector(Size));
    }

    [Fact]
    public void AMeshInViewWorksItsProjectionOutAsOftenASecondAsItIsAsked()
    {
        Material material = Mesh(Controller, new Vector3(-50f, 0f, -40f));
        World.Require<ShaderLightMapProjection>().updateFrameRate = 10f;
        AddData();
        StepSeconds(1.1f);

        // Past the random first delay, a mesh that moves every frame is followed ten times a second.
        Node mesh = World.Require("mesh");
        Tiling last = material.GetTiling(SunMap);
        int updates = 0;
        for (int step = 0; step < 60; step++)
        {
            mesh.Position += Vec.Right * 0.01f;
            Step();
            Tiling now = material.GetTiling(SunMap);
            updates += now.Equals(last) ? 0 : 1;
            last = now;
        }
        // Sixty steps make one second, so ten updates are due; one either way allows for where the
        // counting starts between two updates.
        Assert.InRange(updates, 9, 11);
    }

    [Theory]
    [InlineData(0f, 1f, -0.005f, 0f)]
    [InlineData(90f, 1f, 0f, 0.005f)]
    [InlineData(0f, 2f, -0.01f, 0f)]
    public void TheProjectionTurnsAgainstTheHeadingAndGrowsWithTheScale(float heading, float scale, float x, float y)
    {
        Node mesh = new("mesh")
        {
            Position = new Vector3(-50f, 0f, -40f),
            Euler = new Vector3(0f, heading, 0f),
            LocalScale = Vector3.One * scale,
        };

        // The right edge lies half a unit from the middle, which is 0.5 / 100 = 0.005 of the
        // width. At heading 90 that same 0.005 appears on the other axis, not 0.5 / 80, so the
        // division comes before the turn.
        Matrix4x4 matrix = ShaderLightMapProjection.GetProjectionMatrix(
            Vector2.One, new Vector2(-50f, -40f), new Vector2(100f, 80f), mesh);

        // The middle of the square stays at the mesh's place; its right edge is turned with the heading and moved out with
        // the mesh's size.
        AssertNear(Vector3.Zero, Vector3.Transform(new Vector3(0.5f, 0.5f, 0f), matrix), 1e-6f);
        AssertNear(new Vector3(x, y, 0f), Vector3.Transform(new Vector3(1f, 0.5f, 0f), matrix), 1e-6f);
    }

    private static ShaderLightMapData AddData()
    {
        // The node's name is what meshes listen for, so it must equal their listenForObjectNamed.
        var data = new Node(Controller).Add<ShaderLightMapData>();
        (data.locatorStartName, data.locatorEndName) = ("Loc_LMw_Start", "Loc_LMw_End");
        return data;
    }

    private static Material Mesh(string listenTo, Vector3 position, float scale = 1f)
    {
        var mesh = new Mesh();
        mesh.AddCube(Vector3.Zero, 1f, Color.White);
        var material = new Material();
        Node node = new Node("mesh") { Position = position, LocalScale = Vector3.One * scale }.Add(new MeshRenderer { Mesh = mesh, Material = material }).Node;
        node.Add<ShaderLightMapProjection>().listenForObjectNamed = listenTo;
        return material;
    }
}
