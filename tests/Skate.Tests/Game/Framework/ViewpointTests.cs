/*
 * Checks how camera managers choose, show and leave viewpoints, and how objects align themselves
 * with cameras. A KQCameraManager holds a list of viewpoints, activates one and moves its own node
 * to that view on each step, so the tests read the result from the manager's node. Cinematic shots
 * end by themselves and pass the view to the next. Small subclasses count the hooks that are
 * called, and Crane and Glide build shots of known path and length, which makes the expected
 * positions easy to work out.
 */
using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

public sealed class ViewpointTests : EngineTest
{
    /// <summary>
    /// The camera sits on the manager's own node, so moving the node moves the view.
    /// </summary>
    private readonly KQCameraManager _manager = new Node("Manager").Add<Camera>().Node.Add<KQCameraManager>();

    [Fact]
    public void ViewpointsCycleAndRemovingTheLastLeavesNoneActive()
    {
        KQCameraViewpoint[] shots = [Glide(9f), Glide(9f), Glide(9f)];
        _manager.SetViewpoints(shots);
        // Setting the list makes the first shot active, so going back wraps from 0 to 2, and going
        // on wraps from 2 to 0.
        _manager.GoToPreviousViewpoint();
        Assert.Equal(2, _manager.GetActiveViewpointIndex());
        _manager.GoToNextViewpoint();
        Assert.Equal([true, false, false], shots.Select(shot => shot.IsActive));

        // The active shot goes first, so the manager has to move on while its list shrinks. With
        // the list empty its camera stops running too, and the next viewpoint added starts it
        // again.
        Array.ForEach(shots, _manager.RemoveViewpoint);
        Assert.Null(_manager.GetActiveViewpoint());
        Assert.Empty(Camera.Running);
        _manager.AddViewpoint(shots[1]);
        Assert.True(shots[1].IsActive);
        Assert.Single(Camera.Running);
        _manager.SetViewpoints([]);
        Assert.False(shots[1].IsActive);
        Assert.Empty(Camera.Running);
        // Removing null is accepted and changes nothing.
        _manager.RemoveViewpoint(null);
        Assert.Null(_manager.GetActiveViewpoint());
    }

    [Fact]
    public void AManagerHearsOfEveryChangeOfViewpointEvenToNone()
    {
        Counting manager = new Node("Counting").Add<Camera>().Node.Add<Counting>();
        Still first = new Node("First").Add<Still>(), second = new Node("Second").Add<Still>();
        manager.SetViewpoints([first, second]);
        manager.GoToNextViewpoint();
        manager.SetViewpoints([]);
        // The list is empty here and there was no viewpoint before either, yet this still counts
        // as the fourth change after first, second and none.
        manager.GoToNextViewpoint();

        Assert.Equal(4, manager.Changes);
    }

    [Fact]
    public void TheNextViewpointIsTheNextWillingOneAndAnAddedOneWaitsItsTurn()
    {
        Still first = new Node("First").Add<Still>(), shy = new Node("Shy").Add(new Still { IsWilling = false });
        Still last = new Node("Last").Add<Still>();
        // Only the first becomes active on being added; the others join the list without taking
        // the view.
        Array.ForEach([first, shy, last], _manager.AddViewpoint);
        Assert.Same(first, _manager.GetActiveViewpoint());
        // The shy one refuses, so the search goes past it to the last. When that is removed, the
        // view comes round to the first.
        _manager.GoToNextViewpoint();
        Assert.Same(last, _manager.GetActiveViewpoint());
        _manager.RemoveViewpoint(last);
        Assert.Same(first, _manager.GetActiveViewpoint());
    }

    [Fact]
    public void AViewpointWatchedByTwoManagersStaysActiveUntilBothLetGo()
    {
        Lighting.Current = Lighting.Current with { Fog = new Fog(Color.Red, 10f, 100f) };
        KQCameraManager second = new Node("Second").Add<Camera>().Node.Add<KQCameraManager>();
        Still shot = new Node("Still").Add<Camera>().Node.Add<Still>();
        _manager.AddViewpoint(shot);
        second.AddViewpoint(shot);
        Step();
        // Two cameras run, those of the managers, so the one on the shot's own node does not. The
        // shot is activated once however many managers watch it.
        Assert.Equal((1, 2), (shot.Activations, Camera.Running.Count));
        Assert.Equal(Color.Red, second.Node.Require<Camera>().BackdropColor);

        // The shot keeps count of its viewers: each manager starts and ends a view of its own, but
        // only the last one to leave makes it inactive.
        _manager.RemoveViewpoint(shot);
        Assert.True(shot is { IsActive: true, Deactivations: 0 });
        second.RemoveViewpoint(shot);
        Assert.True(shot is { IsActive: false, Activations: 1, Deactivations: 1 });
        Assert.Equal((2, 2), (shot.ViewsStarted, shot.ViewsEnded));
    }

    [Fact]
    public void ShotsHandOnUntilTheLastAnnouncesTheEnd()
    {
        Node crane = Crane();
        KQCinematicViewpointSpline last = Glide(1f);
        last.IsLastCinematicViewpoint = true;
        int ends = 0;
        KQCinematicViewpointSpline.OnLastCinematicViewpointEnd += () => ends++;
        // The crane's shot belongs to this class and ends along the way, but it is not the last
        // shot and the final one is of the spline class, so this handler must not run.
        KQCinematicViewpoint.OnLastCinematicViewpointEnd += () => Assert.Fail("Each class has its own event.");

        _manager.SetViewpoints([crane.Add<KQCinematicViewpoint>(), last]);
        // The crane rises 10 in a second, so it stands at 5 after half of one.
        StepSeconds(0.5f);
        AssertNear(Vec.Up * 5f, _manager.Node.Position);
        // At 1.5 seconds the crane's one-second shot is over and the spline is half way, at the
        // corner between its two equal legs. The tolerance allows for the step on which the view
        // changes hands.
        StepSeconds(1f);
        AssertNear(new Vector3(10f, 0f, 0f), _manager.Node.Position, 0.5f);
        Assert.Equal(0, ends);
        StepSeconds(0.6f);
        AssertNear(new Vector3(10f, 0f, 10f), _manager.Node.Position);
        // With no shot to follow, the last one stays at its end and announces it again on later
        // steps, so a listener must bear being called more than once.
        Assert.True(ends > 1);
    }

    [Fact]
    public void ARingOfShotsKeepsPassingTheViewRound()
    {
        KQCinematicViewpointSpline[] ring = [Glide(0.5f), Glide(0.5f)];
        _manager.SetViewpoints(ring);
        // The half-second shots take turns: the first has 0 to 0.5 and again 1 to 1.5, so it is
        // active at 1.25, and the second is active again at 1.75.
        StepSeconds(1.25f);
        Assert.True(ring[0].IsActive, "The first shot should have its second turn.");
        StepSeconds(0.5f);

        Assert.True(ring[1].IsActive, "The second shot should have its second turn.");
    }

    [Fact]
    public void ARestartedGameForgetsWhoListenedForTheLastShot()
    {
        int ends = 0;
        KQCinematicViewpointSpline.OnLastCinematicViewpointEnd += () => ends++;
        Restart();
        KQCinematicViewpointSpline last = Glide(0.1f);
        last.IsLastCinematicViewpoint = true;
        // A new manager is built after the restart. Its shot does reach its end within the half
        // second, so zero calls means that the old listener is gone.
        new Node("Manager").Add<Camera>().Node.Add<KQCameraManager>().SetViewpoints([last]);
        StepSeconds(0.5f);

        Assert.Equal(0, ends);
    }

    [Fact]
    public void AnAnimatedShotStopsItsClipOnceItIsLeft()
    {
        Node crane = Crane();
        _manager.SetViewpoints([crane.Add<KQCinematicViewpoint>(), Glide(9f)]);
        // One step is far less than the clip's full second, so the clip can only have stopped
        // because the shot was left.
        Step();
        _manager.GoToNextViewpoint();

        Assert.False(crane.Require<ClipPlayer>().IsPlaying("rise"));
    }

    [Fact]
    public void AShotCanBeSeenFromAHandleOfItsOwn()
    {
        KQCinematicViewpointSpline shot = Glide(9f);
        // The spline starts at the origin, so a height of 7 can only come from the handle.
        shot.m_transformHandle = new Node("Handle") { Position = new Vector3(0f, 7f, 0f) };
        _manager.SetViewpoints([shot]);
        Step();

        AssertNear(new Vector3(0f, 7f, 0f), _manager.Node.Position);
    }

    [Fact]
    public void ARingOfEmptyShotsDoesNotRecurseForEver()
    {
        // Shots of no length are over as soon as they begin, so each would pass the view straight
        // to the other. The manager must break off that chain within a step and leave one of them
        // active.
        KQCameraViewpoint[] shots = [Glide(0f), Glide(0f)];
        _manager.SetViewpoints(shots);
        Step(3);

        Assert.Single(shots, shot => shot.IsActive);
    }

    [Fact]
    public void TheOrbitFindsAPawnAndCirclesItFacingIt()
    {
        var centre = new Vector3(50f, 0f, 0f);
        var orbit = new KQCinematicViewpointChallenge
        {
            m_positionOffset = new Vector3(20f, 5f, 20f),
            m_rotationOffset = new Vector3(10f, 0f, 0f),
        };
        // The orbit is added before there is a pawn, so it has to look for one later and not only
        // on becoming active.
        _manager.AddViewpoint(new Node("Orbit").Add<SimpleBody>().Node.Add(orbit));
        int fired = 0;
        orbit.SetTimer(1f, () => fired++);
        new Node("Pawn").Add(new KQPawn { ReplicatedPosition = centre });
        Step();
        AssertNear(centre + orbit.m_positionOffset, _manager.Node.Position);
        // The first view looks from the offset back to the pawn, with the rotation offset added on
        // top.
        AssertNear(Rot.Look(-orbit.m_positionOffset).ToEuler() + orbit.m_rotationOffset, _manager.Node.Euler, 0.01f);
        StepSeconds(10f);
        Vector3 before = _manager.Node.Position - centre;
        // Ten seconds of updates fire the one-second timer just once, so the viewpoint keeps its
        // timers running and they do not repeat.
        Assert.Equal(1, fired);
        Assert.InRange(before.Y, 4.5f, 5.5f);
        StepSeconds(MathF.PI);
        // A half circle ends at the same place whichever way it is taken, so the direction is
        // checked here, a quarter of the way round.
        Assert.True(Vector3.Cross(before, _manager.Node.Position - centre).Y > 0f, "It circles the other way.");
        StepSeconds(MathF.PI);

        // After 2π seconds X and Z have changed sign and the height is kept: half a turn, or half
        // a radian a second.
        AssertNear(before * new Vector3(-1f, 1f, -1f), _manager.Node.Position - centre, 0.2f);
        // The view now points at the pawn within 2, so the pitch of 10 added at the start no
        // longer shows.
        Assert.InRange(Vec.Angle(_manager.Node.Forward, centre - _manager.Node.Position), 0f, 2f);
    }

    [Theory]
    [InlineData(-2f, -0.5f, 1f)]
    [InlineData(2f, -1f, -1f)]
    public void ABillboardFacesTheCameraMirroredAgainstItsParent(float parentScale, float ownScale, float expected)
    {
        var eye = new Node("Eye") { Tag = Camera.MainTag, Position = new Vector3(0f, 3f, -20f) };
        eye.Add<Camera>();
        Node board = new Node("Parent") { LocalScale = Vector3.One.WithX(parentScale) }.AddChild("Board");
        board.LocalScale = Vector3.One.WithX(ownScale);
        board.Add(new TypesetText { Text = "A" });
        board.Add(new KQLookAtCamera { m_horizontalAlign = true, m_adjustToXScale = true });
        Step();

        // The eye is 3 units higher than the board, but the horizontal alignment ignores that and
        // the board faces it level.
        AssertNear(-Vec.Forward, board.Forward);
        Assert.Equal(expected, board.LocalScale.X);
    }

    [Fact]
    public void ABillboardGivenACameraOfItsOwnFacesThatOneAndIsMirroredOnlyWhenAsked()
    {
        new Node("Eye") { Tag = Camera.MainTag, Position = new Vector3(0f, 0f, -20f) }.Add<Camera>();
        Camera own = new Node("Own") { Position = new Vector3(20f, 0f, 0f) }.Add<Camera>();
        var board = new Node("Board");
        board.Add(new TypesetText { Text = "A" });
        board.Add(new KQLookAtCamera { m_camera = own });
        Step();

        // The main camera lies in another direction, so facing right shows that the assigned
        // camera was used. The scale stays at 1 because the mirroring was not asked for.
        AssertNear(Vec.Right, board.Forward);
        Assert.Equal(1f, board.LocalScale.X);
    }

    [Fact]
    public void AResizeLinesAnObjectUpWithItsAnchorsOnceAllOfThemExist()
    {
        Camera flat = new Node("Flat").Add(new Camera { IsOrthographic = true, HalfHeight = 10f });
        Camera deep = new Node("Deep") { Position = new Vector3(100f, 0f, 0f) }.Add<Camera>();
        Node model = new Node("Model").Add(new KQCameraToCameraTransform
        {
            m_cameraFromGameobjectNames = ["A", "B"],
            m_cameraFrom = flat,
            m_cameraTo = deep,
            m_overrideYPosition = true,
            m_adjustScale = true,
        }).Node;
        _ = new Node("A") { Position = new Vector3(1f, 1f, 5f) };
        KQFrameworkBehaviour.FrameworkEvent(KQFrameworkConst.EVENT_UI_RESIZE, [new Vector3(2f)]);
        // Only one of the two named anchors exists, so the resize leaves the model where it was
        // and does not settle for half of them.
        Assert.Equal(Vector3.Zero, model.Position);

        _ = new Node("B") { Position = new Vector3(3f, 1f, 5f) };
        KQFrameworkBehaviour.FrameworkEvent(KQFrameworkConst.EVENT_UI_RESIZE, [new Vector3(2f)]);
        // The midpoint of the anchors is (2, 1), and the resize by 2 makes that (4, 2). The model
        // must appear there on screen through the other camera; depth is set to zero because only
        // the place on the screen is compared.
        AssertNear(flat.WorldToScreen(new Vector3(4f, 2f, 5f)).WithZ(0f), deep.WorldToScreen(model.Position).WithZ(0f), 0.1f);
        // The scale is the inverse of the resize, 1 / 2.
        Assert.Equal(new Vector3(0.5f), model.LocalScale);
    }

    /// <summary>Rises ten units in a second.</summary>
    private static Node Crane()
    {
        var crane = new Node("Crane");
        var rise = new BoneTrack("Crane", [Vector3.Zero, Vec.Up * 10f], []);
        crane.Add<ClipPlayer>().AddClips([new PoseClip("rise", 1f, ClipEnd.Hold, [rise])]);
        crane.Require<ClipPlayer>().FirstClip = "rise";
        return crane;
    }

    /// <summary>
    /// Runs along two legs of 10 units with a corner at (10, 0, 0). Nine seconds outlast the tests
    /// that use them, so such a shot does not end on its own, while zero ends at once.
    /// </summary>
    private static KQCinematicViewpointSpline Glide(float seconds) => new Node("Glide")
        .Add(new SplineFollower([Vector3.Zero, new(10f, 0f, 0f), new(10f, 0f, 10f)], seconds))
        .Node.Add<KQCinematicViewpointSpline>();

    private sealed class Counting : KQCameraManager
    {
        public int Changes { get; private set; }

        protected override void OnViewpointChanged() => Changes++;
    }

    /// <summary>
    /// A viewpoint with a fixed view that does not end by itself. It counts activations apart from
    /// views, as the first happens once for the shot and the second once for each manager watching
    /// it.
    /// </summary>
    private sealed class Still : KQCameraViewpoint
    {
        public int Activations { get; private set; }
        public int Deactivations { get; private set; }
        public int ViewsStarted { get; private set; }
        public int ViewsEnded { get; private set; }
        public bool IsWilling { get; init; } = true;

        public override bool CanBecomeActive() => IsWilling;

        protected override KQCameraViewpointInfo OnBecomeActive()
        {
            Activations++;
            return UpdateViewInfo();
        }

        protected override void OnBecomeInactive() => Deactivations++;

        protected override void OnStartView(KQCameraManager aViewer) => ViewsStarted++;

        protected override void OnEndView(KQCameraManager aViewer) => ViewsEnded++;

        protected override KQCameraViewpointInfo UpdateViewInfo() => new(Vector3.Zero, Quaternion.Identity, 60f);
    }
}
