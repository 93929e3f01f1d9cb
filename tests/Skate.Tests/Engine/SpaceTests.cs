/*
 * Tests the mathematics of space: rotations, scalars, bounds, interpolation, poses under a
 * mirrored parent, and the camera's mapping between world and screen. Most expected values are
 * worked out by hand, but some tests compare two routes to one result, such as many damping steps
 * against a single one, or a screen point against the view and projection matrices. Edge cases
 * such as zero vectors, opposite directions and an empty window have a defined result here.
 */
namespace Skate.Tests.Engine;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void YawTurnsRightPitchLowersTheNoseAndRollComesFirst()
    {
        AssertNear(Vec.Right, Rot.Yaw(90f).Turn(Vec.Forward));
        AssertNear(-Vec.Up, Rot.Euler(90f, 0f, 0f).Turn(Vec.Forward));
        AssertNear(Vec.Up, Rot.Euler(0f, 0f, 90f).Turn(Vec.Right));
        Assert.Equal(
            0f, Rot.Angle(Rot.Euler(20f, 30f, 40f), Rot.Yaw(30f) * Rot.Euler(20f, 0f, 0f) * Rot.Euler(0f, 0f, 40f)), 0.01f);
        Assert.Equal(30f, Rot.Angle(Rot.Yaw(350f), Rot.Euler(0f, 20f, 0f)), 0.01f);
    }

    /// <summary>
    /// -10 and 365 come back as 350 and 5. A pitch of 120 is past the pole and reads as 180 - 120 =
    /// 60, with yaw and roll turned by 180. At 90 and -90 yaw and roll share an axis, so roll reads
    /// 0 and yaw takes it in: 50 - 20 = 30 and 50 + 20 = 70.
    /// </summary>
    [Theory]
    [InlineData(-10f, -90f, 365f, 350f, 270f, 5f)]
    [InlineData(120f, 0f, 0f, 60f, 180f, 180f)]
    [InlineData(90f, 50f, 20f, 90f, 30f, 0f)]
    [InlineData(-90f, 50f, 20f, 270f, 70f, 0f)]
    [InlineData(0f, 360f, 0f, 0f, 0f, 0f)]
    public void AnglesReadBackWithinOneTurn(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Rot.Euler(pitch, yaw, roll).ToEuler(), 0.05f);

    /// <summary>
    /// Smooth a quarter of the way gives 3 * 0.0625 - 2 * 0.015625 = 0.15625. As a float, 360 -
    /// 1e-7 rounds to 360, which must become 0. From 90 to 300 is 210 upwards, so the short way is
    /// -150. The angle to a zero vector is 0.
    /// </summary>
    [Theory]
    [InlineData("lerp", 2f, 6f, 0.25f, 3f)]
    [InlineData("lerp", 2f, 6f, -1f, 2f)]
    [InlineData("lerp", 2f, 6f, 2f, 6f)]
    [InlineData("smooth", 0f, 10f, 2.5f, 0.15625f)]
    [InlineData("smooth", 0f, 10f, 5f, 0.5f)]
    [InlineData("smooth", 0f, 10f, 12f, 1f)]
    [InlineData("wrap", -30f, 360f, 0f, 330f)]
    [InlineData("wrap", 720f, 360f, 0f, 0f)]
    [InlineData("wrap", -1e-7f, 360f, 0f, 0f)]
    [InlineData("turn", 350f, 10f, 0f, 20f)]
    [InlineData("turn", 10f, 350f, 0f, -20f)]
    [InlineData("turn", 90f, 300f, 0f, -150f)]
    [InlineData("angle", 1f, 0f, 1f, 90f)]
    [InlineData("angle", 1f, 1f, 1f, 45f)]
    [InlineData("angle", 1f, -1f, 0f, 180f)]
    [InlineData("angle", 0f, -1f, 0f, 0f)]
    public void ScalarsClampWrapIntoOneTurnAndTakeTheShortWay(string what, float a, float b, float c, float expected)
    {
        float value = what switch
        {
            "lerp" => Scalar.Lerp(a, b, c),
            "smooth" => Scalar.Smooth(a, b, c),
            "wrap" => Scalar.Wrap(a, b),
            "turn" => Scalar.TurnBetween(a, b),
            _ => Vec.Angle(new Vector3(a, 0f, 0f), new Vector3(b, 0f, c)),
        };
        Assert.Equal(expected, value, 0.001f);
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(2f, 0f, true)]
    [InlineData(-2f, 0f, true)]
    [InlineData(2.01f, 0f, false)]
    [InlineData(-2.01f, 0f, false)]
    [InlineData(0f, 2.01f, false)]
    [InlineData(0f, -2.01f, false)]
    public void BoxesThatTouchOverlapAndAreaEdgesCountOnlyBelowAndLeft(float x, float y, bool overlaps)
    {
        Bounds box = Bounds.Around(Vector3.Zero, Vector3.One * 2f);
        // The three offsets put the shift on x, y and z in turn, so an axis left out of the
        // overlap test would show.
        foreach (Vector3 offset in new[] { new Vector3(x, y, 0f), new Vector3(y, 0f, x), new Vector3(0f, x, y) })
            Assert.Equal(overlaps, box.Overlaps(Bounds.Around(offset, Vector3.One * 2f)));

        var area = new Rect(0f, 0f, 2f, 2f);
        Assert.Equal(
            (true, false, false, false, true),
            (area.Contains(Vector2.Zero), area.Contains(new Vector2(2f, 1f)), area.Contains(new Vector2(1f, 2f)),
                area.Contains(new Vector2(-0.01f, 1f)), area.Contains(new Vector2(1.99f, 1.99f))));
        Assert.Equal(Quaternion.Identity, Rot.About(Vector3.Zero, 90f));
    }

    [Fact]
    public void LookingAndTurningSurviveOppositeParallelAndEmptyDirections()
    {
        Vector3[] directions =
            [Vec.Up, -Vec.Up, Vec.Forward, -Vec.Forward, Vec.Right, -Vec.Right, new Vector3(1f, 2f, -3f).Unit()];
        foreach (Vector3 to in directions)
        {
            AssertNear(to, Rot.Look(to * 5f).Turn(Vec.Forward));
            // Between opposite directions the axis of the turn is open, so the check is on where
            // the direction ends up and not on the rotation.
            Assert.All(directions, from => AssertNear(to, Rot.FromTo(from, to).Turn(from)));
        }
        AssertNear(Vec.Right, Rot.Look(-Vec.Up, Vec.Right).Turn(Vec.Up));
        Assert.Equal(Quaternion.Identity, Rot.Look(Vector3.Zero));
    }

    [Fact]
    public void InterpolationClampsAndDampingDoesNotDependOnTheStep()
    {
        AssertNear(Vec.Up, Vec.Lerp(Vector3.Zero, Vec.Up, 3f));
        AssertNear(new Vector3(2f, 1.5f, 0f), Vec.Lerp(new Vector3(2f, 1f, 0f), new Vector3(2f, 3f, 0f), 0.25f));
        Assert.Equal(10f, Rot.Slerp(Rot.Yaw(350f), Rot.Yaw(10f), 2f).ToEuler().Y, 0.01f);
        Assert.Equal(355f, Rot.Slerp(Rot.Yaw(350f), Rot.Yaw(10f), 0.25f).ToEuler().Y, 0.01f);

        float value = 0f, velocity = 0f, velocityAtOnce = 0f, early = 0f;
        for (int i = 0; i < 30; i++)
        {
            // The velocity carries state from call to call, so each run has its own. Thirty steps
            // last 0.5 s like the single call below and must end at the same value; early, taken
            // after six steps, shows a gradual approach.
            value = Scalar.Damp(value, 10f, ref velocity, 0.3f, Clock.StepLength);
            early = i == 5 ? value : early;
        }
        Assert.InRange(early, 1f, 7f);
        Assert.Equal(Scalar.Damp(0f, 10f, ref velocityAtOnce, 0.3f, 0.5f), value, 0.001f);
        Assert.InRange(value, 8f, 10f);
    }

    [Fact]
    public void AMirroredParentMirrorsPlacesButNotAxesAndReparentingKeepsThePose()
    {
        var parent = new Node
        {
            Position = new Vector3(10f, 0f, 0f),
            Rotation = Rot.Yaw(90f),
            LocalScale = new Vector3(-2f, 2f, 2f),
        };
        Node child = parent.AddChild("child", Vec.Right);
        Node grandchild = child.AddChild("grandchild", Vec.Forward);
        // Local right is scaled to -2 and the yaw turns that to +z, which puts the child at (10,
        // 0, 2); the grandchild's forward becomes 2 along x. Axes leave the scale out, so
        // child.Right is turned but not mirrored.
        AssertNear(new Vector3(12f, 0f, 2f), grandchild.Position);
        AssertNear(-Vec.Forward, child.Right);
        AssertNear(Vec.Forward, child.PointToLocal(grandchild.Position));

        parent.Position = Vector3.Zero;
        grandchild.MoveUnder(null);
        AssertNear(new Vector3(2f, 0f, 2f), grandchild.Position);
        AssertNear(Vec.Right, grandchild.Forward);
        AssertNear(parent.LocalScale, grandchild.LocalScale);
        // A node under its own descendant would close the tree into a loop.
        Assert.Throws<InvalidOperationException>(() => parent.MoveUnder(child));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ScreenPointsAgreeWithWhatIsDrawn(bool orthographic)
    {
        var eye = new Node { Position = new Vector3(3f, 4f, -20f), Euler = new Vector3(10f, -5f, 15f) };
        Camera camera = eye.Add(new Camera { IsOrthographic = orthographic, Viewport = new Rect(0.5f, 0.25f, 0.5f, 0.5f) });
        var point = new Vector3(2f, 3f, 1f);

        Vector3 screen = camera.WorldToScreen(point);
        Vector4 clip = Vector4.Transform(point, camera.View * camera.Projection);
        // On a display of 1280 by 720 the viewport spans 640 to 1280 across and 180 to 540 up, so
        // its centre is (960, 360) and its half size (320, 180).
        AssertNear(new Vector3(960f + 320f * clip.X / clip.W, 360f + 180f * clip.Y / clip.W, 0f), screen.WithZ(0f), 0.01f);
        // The z of the screen point holds the depth, without which the way back would give a line
        // and not a point.
        AssertNear(point, camera.ScreenToWorld(screen));
        Ray ray = camera.RayThrough(screen.AsVector2());
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    /// <remarks>
    /// A view of 60 degrees at 16:9, from 1 to 100 ahead: ten ahead it reaches 10.26 to each side and 5.77 up and down. Each
    /// box is 2 by 2 and 0.2 deep.
    /// </remarks>
    [Theory]
    [InlineData(-11f, 0f, 10f, true)]
    [InlineData(-12f, 0f, 10f, false)]
    [InlineData(11f, 0f, 10f, true)]
    [InlineData(12f, 0f, 10f, false)]
    [InlineData(0f, 6.5f, 10f, true)]
    [InlineData(0f, 7f, 10f, false)]
    [InlineData(0f, -6.5f, 10f, true)]
    [InlineData(0f, -7f, 10f, false)]
    [InlineData(0f, 0f, 100.05f, true)]
    [InlineData(0f, 0f, 100.2f, false)]
    [InlineData(0f, 0f, 1.05f, true)]
    [InlineData(0f, 0f, 0.85f, false)]
    public void ABoxIsOutOfSightOnlyWhenItLiesWhollyBeyondAnEdgeOfTheView(float x, float y, float z, bool seen)
    {
        Camera camera = new Node().Add(new Camera { Far = 100f });
        // At x = 11 the box reaches in to 10, inside 10.26, but at 12 only to 11. In depth it
        // extends 0.1 each way: one at 100.05 starts at 99.95, and one at 0.85 ends at 0.95, short
        // of 1.
        Assert.Equal(seen, camera.Frustum.MaySee(Bounds.Around(new Vector3(x, y, z), new Vector3(2f, 2f, 0.2f))));
    }

    /// <summary>
    /// A zero on one side rejects the whole size: (0, 600) keeps 1280 by 720, the size the test
    /// starts from, and does not take the 600.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 800, 600)]
    [InlineData(0, 600, 1280, 720)]
    [InlineData(800, 0, 1280, 720)]
    public void AnEmptyWindowAsOfAMinimisedOneLeavesThePictureItsSize(int width, int height, int keptWidth, int keptHeight)
    {
        Display.Resize(width, height);
        Assert.Equal((keptWidth, keptHeight), (Display.Width, Display.Height));
    }
}
