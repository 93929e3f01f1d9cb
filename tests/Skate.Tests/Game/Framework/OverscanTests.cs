/*
 * Tests how interface elements are kept inside the safe area of an orthographic camera: detecting
 * what sticks out, moving or shrinking it, and drawing the area as an overlay. The tests share one
 * camera, made afresh for each test, and mostly place squares two units wide, so a square's edge
 * lies 1 from its position. Moving and shrinking go in small steps up to a limit, and what cannot
 * fit ends with a logged error instead of an endless loop.
 */
using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

/// <summary>The safe area of this camera reaches 16 to each side and 9 up and down.</summary>
public sealed class OverscanTests : EngineTest
{
    private readonly Camera _camera = new Node("GuiCamera").Add(new Camera { IsOrthographic = true, HalfHeight = 10f });

    /// <summary>
    /// The box is built from the corners of the safe area itself, so without a shift it touches all
    /// the edges and still counts as inside. A shift on an axis that is not flagged is ignored.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, eOverscanAxis.XY, false)]
    [InlineData(-0.5f, 0f, eOverscanAxis.XY, true)]
    [InlineData(-0.5f, 0f, eOverscanAxis.Y, false)]
    [InlineData(0f, 0.5f, eOverscanAxis.X, false)]
    [InlineData(0f, 0.5f, eOverscanAxis.Y, true)]
    public void ABoxOnTheEdgeOfTheSafeAreaIsInsideAndOnlyTheFlaggedAxesCount(float dx, float dy, eOverscanAxis axis, bool isOut)
    {
        Rect safe = KQCameraDrawOverscan.GetMarginRect(_camera);
        var shift = new Vector3(dx, dy, 0f);
        var edges = new Bounds(new Vector3(safe.X, safe.MaxY, 0f) + shift, new Vector3(safe.MaxX, safe.Y, 0f) + shift);

        Assert.Equal(isOut, KQCameraDrawOverscan.IsOutOfBounds(_camera, edges, axis));
    }

    /// <remarks>A member sticking out on either side is moved in towards the middle.</remarks>
    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void AGroupFollowsTheMemberThatIsMovedInOnTheFlaggedAxis(float side)
    {
        MeshRenderer stray = Square("Stray", side * 15.25f, 12f), mate = Square("Mate", 0f, 0f);
        // "Absent" names no node and must do no harm. The stray's y of 12 is outside as well, but
        // only X is flagged, so it stays.
        KQOverscanHelper.MoveRendererGroupInsideOverscan(_camera, ["Stray", "Mate", "Absent"], ["Stray"], eOverscanAxis.X);

        // The edge at 16.25 is 0.25 too far out, and the square moves by 0.3, as three steps of
        // 0.1 would do. The mate moves by the same amount and keeps its distance.
        AssertNear(new Vector3(side * 14.95f, 12f, 0f), stray.Node.Position);
        AssertNear(new Vector3(-side * 0.3f, 0f, 0f), mate.Node.Position);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void ARendererStickingOutAtTheTopOrBottomIsMovedIn(float side)
    {
        MeshRenderer stray = Square("Stray", 0f, side * 8.25f);
        KQOverscanHelper.MoveRendererInsideOverscan(_camera, stray, eOverscanAxis.Y);

        AssertNear(new Vector3(0f, side * 7.95f, 0f), stray.Node.Position);
    }

    /// <summary>
    /// The stray's edge lies at 15.255 plus the scale. At 0.75 that is 16.005, still outside; at
    /// 0.74 it is 15.995. The square that fits takes the same scale, and z stays 1.
    /// </summary>
    [Fact]
    public void AGroupShrinksToOneScale()
    {
        MeshRenderer[] group = [Square("Fits", 0f, 0f), Square("Stray", 15.255f, 0f)];
        KQOverscanHelper.ResizeOutOfBoundsGroup<MeshRenderer>(_camera, group.Select(each => each.Node), eOverscanAxis.XY);

        Assert.All(group, each => AssertNear(new Vector3(0.74f, 0.74f, 1f), each.Node.LocalScale));
    }

    /// <summary>
    /// The mesh begins at its node, so its centre is 1 away from the node's position. Shrinking
    /// pulls the centre towards the node; on X it is put back to 14.5 + 1 = 15.5, while on Y it
    /// stays at the scale itself.
    /// </summary>
    [Fact]
    public void AShrunkGroupReturnsToItsOldCentreOnTheGivenAxisOnly()
    {
        var mesh = new Mesh();
        mesh.AddVertex(new Vertex(Vector3.Zero, default, default));
        mesh.AddVertex(new Vertex(new Vector3(2f, 2f, 0f), default, default));
        var offCentre = new Node("OffCentre") { Position = new Vector3(14.5f, 0f, 0f) }.Add(new MeshRenderer { Mesh = mesh });
        KQOverscanHelper.ResizeOutOfBoundsGroup<MeshRenderer>(_camera, [offCentre.Node], eOverscanAxis.X);

        float scale = offCentre.Node.LocalScale.X;
        Assert.InRange(scale, 0.5f, 0.8f);
        AssertNear(new Vector3(15.5f, scale, 0f), offCentre.Bounds.Center);
    }

    [Fact]
    public void FittingWhatCannotFitEnds()
    {
        // Each of these fits within the step limit, so that the common scale comes down to its floor.
        Node[] group = [Square("A", 15.4f, 0f).Node, Square("B", 15.8f, 0f).Node, Square("Hopeless", 40f, 0f).Node];
        KQOverscanHelper.ResizeOutOfBoundsGroup<MeshRenderer>(_camera, group, eOverscanAxis.XY);
        KQOverscanHelper.MoveRendererInsideOverscan(_camera, Square("Far", 0f, 40f), eOverscanAxis.XY);
        // A square centred at 40 stays outside at whatever scale, since shrinking does not move
        // its centre.
        KQOverscanHelper.ScaleRendererInsideOverscan(_camera, Square("Far", 40f, 0f), eOverscanAxis.XY);

        Assert.Equal(
            [
                "Cannot compute best scale for overscan!",
                "FAILSAFE: Cannot move renderer inside overscan!",
                "FAILSAFE: Cannot scale renderer inside overscan!",
            ],
            TakeErrors());
    }

    [Fact]
    public void AGroupThatCannotFitStopsShrinkingAtTheStepLimit()
    {
        MeshRenderer hopeless = Square("Hopeless", 40f, 0f);
        KQOverscanHelper.ResizeOutOfBoundsGroup<MeshRenderer>(_camera, [hopeless.Node], eOverscanAxis.XY);

        // The scale stops at 0.5 and is kept; the group is not set back to full size after the
        // failure.
        AssertNear(new Vector3(0.5f, 0.5f, 1f), hopeless.Node.LocalScale);
        Assert.Equal(["Cannot compute best scale for overscan!"], TakeErrors());
    }

    [Theory]
    [InlineData("HudCamera", false)]
    [InlineData("MenuUI", true)]
    [InlineData("Loading_Cam", true)]
    public void OnlyInterfaceAndLoadingCamerasDrawTheSafeArea(string name, bool draws)
    {
        // The overlay draws with this material, so it has to be in the catalogue before the
        // overlay is added.
        Catalog.Add(Skate.Game.CameraLines.LineMaterialPath, () => new Material());
        Camera camera = new Node(name).Add<Camera>();
        KQCameraDrawOverscan.ApplyOnUICameras();

        Assert.Equal(draws, camera.Node.Get<KQCameraDrawOverscan>() != null);
    }

    [Fact]
    public void TheOverlayDrawsTheSafeAreaAndMarksStrayTexts()
    {
        Catalog.Add(Skate.Game.CameraLines.LineMaterialPath, () => new Material());
        new Node("Inside").Add(new TypesetText { Text = "in" });
        new Node("Outside") { Position = Vec.Up * 9.5f }.Add(new TypesetText { Text = "out" });
        KQCameraDrawOverscan.ApplyOnUICameras();
        // Applying twice must not add a second overlay, which the single Sketch below confirms.
        KQCameraDrawOverscan.ApplyOnUICameras();
        Step(2);

        Mesh lines = Assert.Single(World.FindAll<Sketch>()).Mesh!;
        // Each line takes two indices. Four of the twelve lines mark the stray text at y 9.5,
        // above the limit of 9; the other eight remain once it has moved inside.
        Assert.Equal(2 * (4 + 4 + 4), lines.Indices.Length);
        AssertNear(new Vector3(64f, 36f, 10f), lines.Bounds.Min, 0.01f);

        // Each scan starts afresh, so a text that has come inside is no longer marked.
        World.Require("Outside").Position = Vector3.Zero;
        // The scan does not run at each step, so the wait has to be long enough for the next one.
        StepSeconds(2.1f);
        Assert.Equal(2 * (4 + 4), World.Require<Sketch>().Mesh!.Indices.Length);
    }

    /// <summary>Two units across.</summary>
    private static MeshRenderer Square(string name, float x, float y)
    {
        // Two opposite corners are enough, because only the bounds of the mesh matter here.
        var mesh = new Mesh();
        mesh.AddVertex(new Vertex(new Vector3(-1f, -1f, 0f), default, default));
        mesh.AddVertex(new Vertex(new Vector3(1f, 1f, 0f), default, default));
        return new Node(name) { Position = new Vector3(x, y, 0f) }.Add(new MeshRenderer { Mesh = mesh });
    }
}
