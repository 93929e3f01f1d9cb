/*
 * Tests what a scene is made of: the level that publishes light and wind to the shaders, spawn
 * points, preloaded effects, grind tracks, workarounds and motion capture. A typical test builds
 * nodes, lets the world run with Step, and then reads shared state such as ShaderGlobals or
 * Lighting.Current. Where a live game is needed, Join comes first and Open second. The private
 * components at the end stand in for real ones: they count calls, hold a switch, throw, or supply
 * a fixed camera view.
 */
using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

public sealed class LevelTests : Arena
{
    /// <summary>
    /// Opening the game already brings a level info, and a second one replaces it. After the step
    /// the first compares equal to null, so a reference kept from before is of no use and Instance
    /// has to be read again.
    /// </summary>
    [Fact]
    public void ASecondLevelInfoTakesOverAndPublishesItsLight()
    {
        Join();
        Open();
        KQLevelInfo first = KQLevelInfo.Instance!;
        Sunlight sun = new Node("Sun") { Rotation = Rot.Yaw(90f) }.Add(new Sunlight { Color = Color.Red, Intensity = 2f });
        KQLevelInfo second = new Node("Second").Add(new KQLevelInfo { lightingInfo = new LightingInfo { SunLight = sun } });
        Step();

        Assert.True(first == null);
        Assert.Same(second, KQLevelInfo.Instance);
        // Red at intensity 2 arrives as (2, 0, 0, 2), so the intensity scales alpha as well. The
        // yaw of 90 degrees makes the sun shine along +x.
        Assert.Equal(new Vector4(2f, 0f, 0f, 2f), ShaderGlobals.Get("_SunColor"));
        AssertNear(Vec.Right, ShaderGlobals.Get("_SunDirection")!.Value.AsVector3());
    }

    [Fact]
    public void ALevelPublishesItsLightAndItsWindDirectionAtUnitLength()
    {
        var light = new LightingInfo
        {
            DynamicLightingBrightness = 1.5f,
            ParticleColor = Color.Red,
            UnlitCharacterColor = Color.Blue,
            SunDirection = new Vector3(0f, -2f, 0f),
        };
        var wind = new WeatherInfo { WindDirectionAndSpeed = new Vector4(0f, 0f, 3f, 7f) };
        new Node("Level").Add(new KQLevelInfo { lightingInfo = light, weatherInfo = wind });
        Step();
        TakeErrors();

        // The brightness is not passed on as set: 1.5 arrives as 0.5. The ambient colour is
        // published too, though nothing here sets it.
        Assert.Equal(new Vector4(0.5f, 0f, 0f, 0f), ShaderGlobals.Get("_DynamicLightingBrightness"));
        Assert.Equal(new Vector4(0.2f), ShaderGlobals.Get("_AmbientColor"));
        Assert.Equal(new Vector4(1f, 0f, 0f, 1f), ShaderGlobals.Get("_ParticleColor"));
        Assert.Equal(new Vector4(0f, 0f, 1f, 1f), ShaderGlobals.Get("_UnlitCharacterMultiply"));
        // Directions are brought to unit length, so (0, -2, 0) becomes (0, -1, 0). For the wind
        // this covers x, y and z only: length 3 becomes 1, while the 7 in w stays as it is.
        Assert.Equal(new Vector4(0f, -1f, 0f, 0f), ShaderGlobals.Get("_SunDirection"));
        Assert.Equal(new Vector4(0f, 0f, 1f, 7f), ShaderGlobals.Get("_WindDirectionAndSpeed"));
    }

    [Fact]
    public void ALevelWithoutASunLightsFromStraightAbove()
    {
        new Node("Level").Add(new KQLevelInfo());
        Step();
        TakeErrors();

        Assert.Equal(new Vector4(0f, -1f, 0f, 0f), ShaderGlobals.Get("_SunDirection"));
    }

    /// <summary>
    /// The sun shines along +x, so the way towards it is -x. From the camera at (1, 2, 3), a
    /// distance of 100 puts the flare at x = 1 - 100 = -99, with y and z those of the camera.
    /// </summary>
    [Fact]
    public void TheSunFlareStaysAtItsDistanceFromTheCameraTowardsTheSun()
    {
        Sunlight sun = new Node("Sun") { Rotation = Rot.Yaw(90f) }.Add<Sunlight>();
        var light = new LightingInfo { SunLight = sun, SunFlarePrefab = new Template(() => new Node("Flare")), SunFlareDistance = 100f };
        new Node("Level").Add(new KQLevelInfo { lightingInfo = light });
        var eye = new Node("Eye") { Tag = Camera.MainTag };
        eye.Add<Camera>().Node.Add<KQCameraManager>().AddViewpoint(new Node("Still").Add<Still>());
        Step();
        TakeErrors();

        AssertNear(new Vector3(-99f, 2f, 3f), light.SunFlareInstance!.Position);
    }

    [Theory]
    [InlineData(eQualityLevel.Min, false)]
    [InlineData(eQualityLevel.Low, false)]
    [InlineData(eQualityLevel.Med, true)]
    public void ALevelKeepsItsFogOnlyFromMediumFogQuality(eQualityLevel quality, bool keepsFog)
    {
        Catalog.AddScene("foggy", () =>
        {
            // The fog is set before the level is added, so that the level finds a fog which it can
            // keep or take away.
            Lighting.Current = Lighting.Current with { Fog = new Fog(Color.Grey, 10f, 100f) };
            new Node("Level").Add(new KQLevelInfo { weatherInfo = null });
        });
        KQQualitySettings.FogQuality = quality;
        Scenes.Load("foggy");
        Step(2);
        TakeErrors();

        Assert.Equal(keepsFog, Lighting.Current.Fog is not null);
        // Without weather info no wind is published at all; the global stays unset instead of
        // becoming zero.
        Assert.Null(ShaderGlobals.Get("_WindDirectionAndSpeed"));
    }

    /// <summary>
    /// The match is exact about case and order: "Start" and "mp_start" set no flag although both
    /// resemble "start".
    /// </summary>
    [Theory]
    [InlineData("start", true, false, false)]
    [InlineData("mp_start", false, false, false)]
    [InlineData("start_mp1", false, true, false)]
    [InlineData("start_mp2", false, false, true)]
    [InlineData("Start", false, false, false)]
    public void ASpawnPointTakesFlagsFromItsNameKeepsThemWhenEnabledAgainAndHidesItsMarker(string name, bool single, bool firstOfTwo, bool secondOfTwo)
    {
        var node = new Node(name);
        MeshRenderer marker = node.Add<MeshRenderer>();
        KQSpawnPoint point = node.Add<KQSpawnPoint>();
        // Switching the point off and on runs its enabling code a second time, which must leave
        // the flags as they were and the marker hidden.
        point.Enabled = false;
        point.Enabled = true;

        Assert.Equal(
            (single, firstOfTwo, secondOfTwo, false),
            (point.IsSinglePlayerSpawn, point.IsMultiplayerSpawn1, point.IsMultiplayerSpawn2, marker.Enabled));
    }

    [Fact]
    public void AMarkedObjectIsClonedEachTimeItIsMadeInALiveGameAndNeverInAReplay()
    {
        Template<KQPreloadedObject> effect = new("Burst", node =>
        {
            node.AddChild("Detail");
            node.Add<TypesetText>();
            node.Add<ClipPlayer>().AddClips([new PoseClip("pop", 1f, ClipEnd.Hold, [])]);
            node.Add<KQParticleSystemHandler>();
            node.Add<KQPreloadedObject>();
        });
        effect.Spawn();
        // No game is live yet, so the spawn leaves no clone with the manager.
        Assert.Empty(World.Require<KQPreloadedManager>().Node.Children);

        Join();
        Open();
        effect.Spawn();
        Step();
        KQPreloadedManager manager = KQPreloadedManager.GetInstance();
        Node clone = Assert.Single(manager.Node.Children);
        // The clone is stripped down: the child "Detail", the text and the particle handler are
        // gone, while the clip player stays because PreloadObjects plays its clip. It waits at x
        // 10000, far from the origin.
        Assert.True(
            clone is { Name: "preloaded_Burst", Position.X: 10000f, Children: [] } && clone.Get<TypesetText>() == null,
            "Expected a bare preloaded_Burst at x 10000; "
            + $"found {(clone.Name, clone.Position.X, clone.Children.Count, clone.Get<TypesetText>())}.");
        Assert.Null(clone.Get<KQParticleSystemHandler>());
        manager.PreloadObjects();
        Assert.True(clone.Require<ClipPlayer>().IsPlaying("pop"));
        // A clone lasts only until the step after it was preloaded. The next spawn makes a new
        // one, so cloning is not limited to once per template.
        Step();
        Assert.Empty(manager.Node.Children);
        effect.Spawn();
        Assert.Single(manager.Node.Children);
        // Clean and a step remove the clone left from the spawn above; otherwise the last check
        // could not tell whether the replay made one.
        manager.Clean();
        Step();
        ActiveGame.IsReplay = true;
        effect.Spawn();
        Assert.Empty(manager.Node.Children);
    }

    /// <summary>
    /// The nearest point is clamped to the track: x = -1 gives 0 and x = 7 gives 6, and only these
    /// two count as ends. Landing exactly on an inner node, as x = 2 does, is no end.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, true)]
    [InlineData(1f, 1f, false)]
    [InlineData(2f, 2f, false)]
    [InlineData(3.5f, 3.5f, false)]
    [InlineData(4.5f, 4.5f, false)]
    [InlineData(7f, 6f, true)]
    public void TheNearestPointOnATrackThatStartsAtTheOrigin(float x, float expected, bool atEnd)
    {
        KQGrindTrack track = new([Vector3.Zero, Vec.Right * 2f, Vec.Right * 4f, Vec.Right * 6f]);
        // The empty track must be passed over, and the third has the same points as the second, so
        // that a tie has to go to the earlier track.
        KQGrindTrack[] tracks = [new([]), track, new(track.TrackPoints)];
        GrindTrackPoint point = KQGrindTrack.FindClosestPointAlongTrack(new Vector3(x, 1f, 0f), tracks, 1.5f);

        Assert.Equal(new GrindTrackPoint(Vec.Right * expected, -Vec.Right, atEnd, track), point);
        Assert.True(point.IsValid);
        // At height 5 the query is at least 5 from the sphere's centre at x 3, beyond the widened
        // radius of 3 + 1.5 = 4.5. The rows at height 1 reach at most about 4.1.
        Assert.False(KQGrindTrack.FindClosestPointAlongTrack(new Vector3(x, 5f, 0f), tracks, 1.5f).IsValid);
    }

    /// <summary>
    /// From (3, 0) the nearest point is the inner corner (2, 0), which two segments share. The
    /// direction towards the start is then (0, -1), that of the later, upright segment.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 2f, 0f, 0f, -1f, false)]
    [InlineData(5f, 5f, 4f, 4f, 0f, -1f, true)]
    [InlineData(-1f, -1f, 0f, 0f, -1f, 0f, true)]
    public void OnAStaircaseTheNearestPointIsAnEndOnlyAtTheTracksEnds(
        float x, float y, float pointX, float pointY, float towardsStartX, float towardsStartY, bool atEnd)
    {
        KQGrindTrack stairs = new([Vector3.Zero, new(2f, 0f, 0f), new(2f, 2f, 0f), new(4f, 2f, 0f), new(4f, 4f, 0f)]);
        GrindTrackPoint point = stairs.GetClosestPointAlongTrack(new Vector3(x, y, 0f));

        Assert.Equal(new GrindTrackPoint(new(pointX, pointY, 0f), new(towardsStartX, towardsStartY, 0f), atEnd, stairs), point);
        // This measures to the nodes and not to the segments: (2, 0) is 1 away from (3, 0). A
        // track of a single point has no segment and so yields no valid point.
        Assert.Equal(1f, stairs.ClosestNodeDistanceFromPoint(new Vector3(3f, 0f, 0f)));
        Assert.False(new KQGrindTrack([Vector3.One]).GetClosestPointAlongTrack(Vector3.Zero).IsValid);
    }

    /// <summary>The track runs from x 0 to 6, so its sphere has radius 3 about x 3; the search widens it by 1.5.</summary>
    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(4.6f, false)]
    public void ATrackIsFoundUpToItsWidenedSphereAndAOneSegmentTrackCanBeGround(float height, bool found)
    {
        KQGrindTrack rail = new([Vector3.Zero, Vec.Right * 6f]);
        GrindTrackPoint point = KQGrindTrack.FindClosestPointAlongTrack(new Vector3(3f, height, 0f), [rail], 1.5f);

        // The limit itself still counts: 4.5 is found and 4.6 is not. A miss carries no track and
        // a zero position, so callers have to look at IsValid before they use the position.
        Assert.Equal(found, point.IsValid);
        Assert.Equal(found ? rail : null, point.Track);
        Assert.Equal(found ? Vec.Right * 3f : Vector3.Zero, point.Position);
    }

    /// <summary>
    /// The emitter starts out stopped, so particles can come only from the handler's Play. The mesh
    /// renderer is expected on only when there are particles to draw.
    /// </summary>
    [Theory]
    [InlineData(eQualityLevel.Low, 0)]
    [InlineData(eQualityLevel.Med, 3)]
    public void EffectsPlayOnlyAboveLowQuality(eQualityLevel quality, int particles)
    {
        KQQualitySettings.EffectsQuality = quality;
        var emitter = new ParticleEmitter(new ParticleStyle { Burst = 3 }) { IsPlaying = false };
        new Node("Sparks").Add(emitter);
        emitter.Node.Add<KQNoParticlesErrorWorkaroundComponent>();
        emitter.Node.Add(new KQParticleSystemHandler { m_arParticleSystems = [emitter] }).Play();
        Step();

        Assert.Equal((particles, particles > 0), (emitter.Count, emitter.Node.Require<MeshRenderer>().Enabled));
    }

    [Fact]
    public void OnlyActiveWorkaroundsRunAndTheViewportOneRedrawsEachCanvasTwice()
    {
        ScrollView view = new Node("List").Add<ScrollView>();
        Canvas canvas = new Node("Canvas").Add<Canvas>();
        // Constructing a workaround is enough to run it, so the objects themselves are dropped.
        // The view counts 2 because it was enabled once when added and once more by the
        // workaround.
        _ = (new KQViewportMissingWorkaround(), new KQNetworkCrashWorkaround());

        Assert.Equal((2, false, 2), (view.TimesEnabled, KQNetworkCrashWorkaround.s_bDidRun, canvas.Redraws));
    }

    [Fact]
    public void AnObsoleteWorkaroundOnlyAsksToBeRemovedAndAFailingOneIsLogged()
    {
        ProbeLitSkin skin = new Node("Skin").Add<ProbeLitSkin>();
        // An exception inside a workaround must not leave its constructor; it ends up in the log,
        // with its message after a fixed prefix.
        _ = (new KQLightProbeCrashWorkaround(), new FailingWorkaround());

        Assert.True(skin.UsesLightProbes);
        Assert.Contains(Logged, entry => entry.Message == "<color=red>KQEngineWorkaround</color> Applying workaround ...");
        Assert.Equal(["Workaround exception:Oops"], TakeErrors());
    }

    /// <summary>
    /// One second holds 60 frames but 50 fixed steps, hence the two counts. The five steps at clock
    /// scale 0 add no captures to either.
    /// </summary>
    [Theory]
    [InlineData(KQTimeMachine.eUpdateType.None, 0)]
    [InlineData(KQTimeMachine.eUpdateType.AfterFrame, 60)]
    [InlineData(KQTimeMachine.eUpdateType.FixedStep, 50)]
    public void MotionIsCapturedAtTheChosenMomentButNotInAPause(KQTimeMachine.eUpdateType moment, int captures)
    {
        KQTimeMachine machine = new Node("Ball").Add(new SimpleBody { Velocity = Vec.Up }).Node.Add<KQTimeMachine>();
        machine.m_updateType = moment;
        StepSeconds(1f);
        Clock.Scale = 0f;
        Step(5);

        Assert.Equal(captures, machine.Captures.Count(capture => capture.m_velocity == Vec.Up));
    }

    private sealed class ProbeLitSkin : Component, IProbeLitSkin
    {
        /// <summary>
        /// Starts as true, so that a workaround which switched it off would be noticed.
        /// </summary>
        public bool UsesLightProbes { get; set; } = true;
    }

    private sealed class FailingWorkaround : KQEngineWorkaround
    {
        /// <summary>
        /// Reporting Active is what makes the base class go on to PerformWorkaround.
        /// </summary>
        protected override eWorkaroundState GetEngineWorkaroundState() => eWorkaroundState.Active;

        protected override void PerformWorkaround() => throw new InvalidOperationException("Oops");
    }

    private sealed class Canvas : Component, IInterfaceCanvas
    {
        public int Redraws { get; private set; }

        public void Redraw() => Redraws++;
    }

    private sealed class ScrollView : Component, IScrollView
    {
        public int TimesEnabled { get; private set; }

        protected override void OnEnabled() => TimesEnabled++;
    }

    /// <summary>
    /// Gives the same view whenever it is asked, so that the expected flare position can be worked
    /// out by hand.
    /// </summary>
    private sealed class Still : KQCameraViewpoint
    {
        protected override KQCameraViewpointInfo OnBecomeActive() => UpdateViewInfo();

        protected override void OnBecomeInactive() { }

        protected override KQCameraViewpointInfo UpdateViewInfo() => new(new Vector3(1f, 2f, 3f), Quaternion.Identity, 60f);
    }
}
