/*
 * Builds draw lists from small scenes and checks what is drawn, in which order, and what counts as
 * seen. Add places a named quad, and Passes builds the list and writes each pass as its solid
 * names, a bar and its blended names, so an order can be compared as text. The passes follow the
 * cameras by depth, and the overlay pass comes last. Later tests step the engine instead and read
 * visibility from the renderers or their listeners.
 */
namespace Skate.Tests.Engine;

public sealed class DrawListTests : EngineTest
{
    private readonly DrawList _list = new();

    /// <summary>
    /// Solids are opaque meshes near to far, then cutouts, then opaque decals. In the blended half
    /// the decal and the shadow come before the glass, whatever their distance. The cursor's layer
    /// puts it in the overlay pass alone, although the camera's mask takes in all layers.
    /// </summary>
    [Fact]
    public void SolidsGoNearToFarThenDecalsThenTheRestFarToNearAndNothingOutOfSight()
    {
        new Node().Add(new Camera { SeenLayers = Layers.AllMask });
        Add("near glass", 0f, 10f, new Material { Blend = Blend.Alpha });
        Add("far glass", 0f, 20f, new Material { Blend = Blend.Additive });
        // Its z of 8 is less than the near glass's 10, but its distance is about 10.6, so it is
        // drawn first: a perspective camera sorts by distance and not by z.
        Add("side glass", 7f, 8f, new Material { Blend = Blend.Alpha });
        Add("shadow", 0f, 30f, new Material { Shader = Shaders.Shadow });
        Add("paint", 0f, 5f, new Material { Blend = Blend.Alpha, IsDecal = true });
        Add("stain", 0f, 5f, new Material { IsDecal = true });
        Add("fence", 0f, 5f, new Material { Blend = Blend.Cutout });
        Add("far wall", 0f, 50f, new Material());
        Add("near wall", 0f, 40f, new Material());
        Add("behind", 0f, -10f, new Material());
        Add("aside", 100f, 10f, new Material());
        Add("hidden", 0f, 10f, new Material()).Active = false;
        Add("cursor", 0f, 10f, new Material()).Layer = Layers.Overlay;

        Assert.Equal(
            ["near wall, far wall, fence, stain | paint, shadow, far glass, side glass, near glass", "cursor | "], Passes());
    }

    [Fact]
    public void MeshesDeepInTheTreeAreDrawnUnlessABranchAboveThemIsSwitchedOff()
    {
        new Node().Add(new Camera { SeenLayers = Layers.AllMask });
        Node park = Add("park", 0f, 50f, new Material());
        Node ramp = Add("ramp", 0f, 40f, new Material());
        Node rail = Add("rail", 0f, 30f, new Material());
        Node bench = Add("bench", 0f, 20f, new Material());
        // Moving a node under another keeps its place in the world. The expected order relies on
        // that: if the positions were added up, the rail would end at 120, behind the park.
        ramp.MoveUnder(park);
        rail.MoveUnder(ramp);
        Node yard = new("yard");
        bench.MoveUnder(yard);
        yard.Active = false;

        Assert.Equal(["rail, ramp, park | ", " | "], Passes());
    }

    [Fact]
    public void FlatCamerasSortByZAloneWithTiesInTreeOrderAndDrawByDepth()
    {
        InterfaceManager.Create();
        new Node().Add<Camera>();
        var glass = new Material { Blend = Blend.Alpha };
        // The x values vary to show that they do not count, and only the last node has a z of its
        // own. Forty entries are enough for an unstable sort to disturb the ties.
        Node[] nodes = [.. Enumerable.Range(0, 40).Select(i => Add($"{i}", i % 7, i == 39 ? 1f : 0f, glass))];
        Array.ForEach(nodes, node => node.Layer = Layers.Interface);
        // Switching a node off and on must not send it to the back of its ties.
        nodes[0].Active = false;
        nodes[0].Active = true;

        Assert.Equal([" | ", $" | 39, {string.Join(", ", Enumerable.Range(0, 39))}", " | "], Passes());
        // Passes has already built the list once, so its buffers are large enough and a second
        // build of the same scene must allocate nothing.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _list.Build();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void CamerasOfOneDepthDrawInTheOrderTheyStartedAfterAnyOfALowerDepth()
    {
        float[] depths = [1f, 0f, 1f, 0f];
        // The positions differ so that each camera has a view matrix to be told apart by.
        Camera[] cameras =
            [.. depths.Select((depth, i) => new Node { Position = new Vector3(i, 0f, 0f) }.Add(new Camera { Depth = depth }))];
        _list.Build();

        Camera[] order = [cameras[1], cameras[3], cameras[0], cameras[2]];
        // The fifth pass is the overlay and is left out.
        Assert.Equal(order.Select(camera => camera.View), _list.Passes.ToArray()[..4].Select(pass => pass.View.View));
    }

    [Theory]
    [InlineData(false, Backdrop.Sky, true)]
    [InlineData(true, Backdrop.Sky, false)]
    [InlineData(false, Backdrop.Color, false)]
    public void OnlyACameraWithPerspectiveAndASkyBackdropDrawsASkyAndTheOverlayNever(
        bool orthographic, Backdrop backdrop, bool sky)
    {
        new Node().Add(new Camera { IsOrthographic = orthographic, Backdrop = backdrop });
        _list.Build();

        Assert.Equal([sky, false], _list.Passes.ToArray().Select(pass => pass.View.HasSky));
    }

    [Fact]
    public void AListenerIsToldOnceEachTimeItsRendererComesIntoViewOrLeavesIt()
    {
        Camera camera = new Node().Add(new Camera { SeenLayers = Layers.AllMask });
        Node thing = Add("thing", 0f, 10f, new Material());
        List<string> heard = [];
        thing.Add(new SightListener(heard));
        // Two steps at a time show that staying in view, or out of it, is not reported again.
        Step(2);
        thing.Position = new Vector3(0f, 0f, -10f);
        Step(2);
        thing.Position = new Vector3(0f, 0f, 10f);
        Step();
        // A renderer also leaves the view when the camera that saw it is switched off.
        camera.Enabled = false;
        Step();

        Assert.Equal(["entered", "left", "entered", "left"], heard);
    }

    /// <remarks>
    /// Ten ahead the camera sees 10.26 to the right, and a little more at the far side of a box. A board ten long and one high
    /// stands fifteen to the right and runs back along its node's z; a skin reaches out from the box around its bones.
    /// </remarks>
    [Theory]
    [InlineData(0f, 1f, false)]
    [InlineData(90f, 1f, true)]
    [InlineData(90f, 0.5f, true)]
    [InlineData(90f, 0.4f, false)]
    public void ARendererIsSeenWhereverItsMeshReachesOnceTurnedAndScaled(float yaw, float scale, bool seen)
    {
        new Node().Add(new Camera { SeenLayers = Layers.AllMask });
        var mesh = new Mesh();
        mesh.AddQuad(Corner(-10f, 0f), Corner(-10f, 1f), Corner(0f, 1f), Corner(0f, 0f));
        // At yaw 90 the board runs along x towards the middle. Scaled by 0.5 its near end is at 15
        // - 5 = 10, within the 10.26 that is seen; scaled by 0.4 it stops at 11, outside.
        var node = new Node { Position = new Vector3(15f, 0f, 10f), Rotation = Rot.Yaw(yaw), LocalScale = new(1f, 1f, scale) };
        MeshRenderer board = node.Add(new MeshRenderer { Mesh = mesh, Material = new Material() });
        Step();

        Assert.Equal(seen, board.IsVisible);

        static Vertex Corner(float along, float up) => new(new Vector3(0f, up, along), default, Color.White);
    }

    [Theory]
    [InlineData(12.2f, 1f, true)]
    [InlineData(12.4f, 1f, false)]
    [InlineData(16.2f, 3f, true)]
    [InlineData(16.5f, 3f, false)]
    public void ASkinIsSeenWhereItsBonesAndItsReachAreWhereverItsOwnNodeIs(float nearestBone, float reach, bool seen)
    {
        new Node().Add(new Camera { SeenLayers = Layers.AllMask });
        // The reach widens the box round the bones on all sides. With a reach of 1 and a bone at
        // 12.2, the box starts at 11.2 and its far face is 11 ahead, where the camera sees about
        // 11.29; a bone at 12.4 starts it at 11.4, just outside.
        Node[] bones = [new() { Position = new Vector3(nearestBone, 0f, 10f) }, new() { Position = new(nearestBone + 4f, 2f, 10f) }];
        var mesh = new Mesh();
        mesh.AddQuad(default, default, default, default);
        // The skin's own node stands in plain view, so a test of its place instead of its bones
        // would pass the unseen cases as seen.
        SkinnedRenderer skin = new Node { Position = new Vector3(0f, 0f, 10f) }
            .Add(new SkinnedRenderer { Mesh = mesh, Material = new Material(), Reach = reach });
        skin.Bind(bones);
        Step();

        Assert.Equal(seen, skin.IsVisible);
        // Binding 49 bones is refused with an exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => skin.Bind([.. Enumerable.Range(0, 49).Select(_ => new Node())]));
    }

    private sealed class SightListener(List<string> heard) : VisibilityListener
    {
        protected override void OnEnteredView() => heard.Add("entered");
        protected override void OnLeftView() => heard.Add("left");
    }

    /// <summary>
    /// Makes a unit quad whose lower left corner is at the node, facing along z, and returns the
    /// node so that a test can still move it or switch it off.
    /// </summary>
    private static Node Add(string name, float x, float z, Material material)
    {
        var mesh = new Mesh();
        mesh.AddQuad(Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));
        return new Node(name) { Position = new Vector3(x, 0f, z) }
            .Add(new MeshRenderer { Mesh = mesh, Material = material }).Node;

        static Vertex Corner(float across, float up) => new(new Vector3(across, up, 0f), default, Color.White);
    }

    private string[] Passes()
    {
        _list.Build();
        return [.. _list.Passes.ToArray().Select(pass => $"{Names([.. pass.Solid])} | {Names([.. pass.Blended])}")];

        static string Names(Drawable[] drawables) => string.Join(", ", drawables.Select(drawable => drawable.Renderer.Node.Name));
    }
}
