/*
 * Plays short clips on a node tree with one bone and reads the bone's position or turn after a
 * known stretch of time. The constructor loads a fresh player with the clips that Slide and Turn
 * build. A test then starts or blends clips, steps the engine, which moves times and fades on, and
 * checks the pose, a clip's time or its weight.
 */
namespace Skate.Tests.Engine;

public sealed class ClipPlayerTests : EngineTest
{
    private readonly Node _bone;
    private readonly ClipPlayer _animator;

    public ClipPlayerTests()
    {
        var root = new Node();
        _bone = root.AddChild("bone");
        _animator = root.Add<ClipPlayer>();
        _animator.AddClips(
        [
            Slide("hold", 1f, ClipEnd.Hold, 0f, 10f), Slide("loop", 1f, ClipEnd.Loop, 0f, 10f),
            Slide("far", 1f, ClipEnd.Loop, 100f), Slide("instant", 0f, ClipEnd.Loop, 7f, 7f),
            Slide("long", 2f, ClipEnd.Hold, 0f, 10f, 30f), Turn("quarter", Rot.Yaw(0f), Rot.Yaw(90f)),
            Turn("left", Rot.Yaw(170f)), Turn("right", Quaternion.Negate(Rot.Yaw(190f))),
        ]);
    }

    /// <summary>
    /// StepSeconds counts unscaled time, so a clip moves on by 1.5 times speed times scale: at
    /// scale 0.2 that is 0.3 s, or 3 on the way to 10. A loop run at -0.2 reaches -0.3 and wraps to
    /// 0.7. The keys of "long" lie one second apart, so 1.5 s is halfway from 10 to 30.
    /// </summary>
    [Theory]
    [InlineData("hold", 1f, 1f, 10f)]
    [InlineData("loop", 1f, 1f, 5f)]
    [InlineData("loop", -0.2f, 1f, 7f)]
    [InlineData("hold", 1f, 0.2f, 3f)]
    [InlineData("instant", 1f, 1f, 7f)]
    [InlineData("long", 1f, 1f, 20f)]
    [InlineData("long", 0.5f, 1f, 7.5f)]
    public void ClipsKeepScaledTimeAndEndAsTheyAreTold(string clip, float speed, float timeScale, float expected)
    {
        (_animator[clip].Speed, Clock.Scale) = (speed, timeScale);
        _animator.Play(clip);
        StepSeconds(1.5f);
        Assert.Equal(expected, _bone.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ACrossFadeBlendsAndThenRewindsTheClipItLeft()
    {
        _animator.Play("hold");
        StepSeconds(2f);
        _animator.BlendTo("far", 1f);
        StepSeconds(0.5f);
        // "hold" rests at 10 and "far" stands at 100, so equal weights give (10 + 100) / 2.
        Assert.Equal(55f, _bone.LocalPosition.X, 0.1f);

        StepSeconds(0.6f);
        Assert.Equal((100f, false, 0f), (_bone.LocalPosition.X, _animator.IsPlaying("hold"), _animator["hold"].Time));
    }

    [Fact]
    public void AFadeTakesItsSecondsAndAClipFadingInAloneShowsItsWholePose()
    {
        _animator.BlendTo("far", 0.5f);
        StepSeconds(0.25f);
        // The pose is divided by the sum of the weights, so a lone clip at 0.5 still gives 100 and
        // not 50.
        Assert.Equal((100f, 0.5f), (_bone.LocalPosition.X, _animator["far"].Weight), new Near());

        _animator.Play("hold");
        StepSeconds(1f);
        _animator.BlendTo("far", 0.5f);
        StepSeconds(0.25f);
        Assert.Equal(55f, _bone.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void AClipAlreadyShowingGoesOnAndOnlyAHoldClipThatIsFadingOutStartsAgain()
    {
        _animator.Play("loop");
        StepSeconds(0.5f);
        _animator.BlendTo("loop");
        _animator.BlendTo("hold", 1f);
        StepSeconds(0.25f);
        _animator.BlendTo("loop", 0.1f);
        Assert.Equal((0.75f, 0.25f), (_animator["loop"].Time, _animator["hold"].Time), new Near());
        StepSeconds(0.25f);

        _animator.BlendTo("hold");
        StepSeconds(0.5f);
        _animator.BlendTo("hold");
        Assert.Equal(0.5f, _animator["hold"].Time, 0.001f);
        _animator.BlendTo("far", 1f);
        StepSeconds(0.25f);
        _animator.BlendTo("hold", 0.25f);
        // Going back to a hold clip during its fade-out starts it from 0, whereas "loop" above
        // kept its 0.75.
        Assert.Equal(0f, _animator["hold"].Time);
    }

    [Fact]
    public void StoppingLeavesTheBonesWhereTheyAreAndAFirstClipPosesThemAtOnce()
    {
        _animator.Play("far");
        Step();
        _animator.Stop();
        Assert.False(_animator.IsPlaying("far"));
        Step(3);
        Assert.Equal((100f, false, 0f), (_bone.LocalPosition.X, _animator.IsPlaying("far"), _animator["far"].Time));

        var puppet = new Node();
        Node arm = puppet.AddChild("bone");
        var player = new ClipPlayer { FirstClip = "far" };
        // The clips go in before the player joins its node, because FirstClip is posed on joining,
        // with no step in between.
        player.AddClips([Slide("far", 1f, ClipEnd.Loop, 100f)]);
        puppet.Add(player);
        Assert.Equal((100f, true), (arm.LocalPosition.X, player.IsPlaying("far")));
    }

    [Fact]
    public void TurnsAreBlendedTheShortWayWhicheverSignTheirKeysHave()
    {
        _animator.Play("quarter");
        StepSeconds(0.5f);
        Assert.Equal(45f, _bone.LocalEuler.Y, 0.1f);

        // A negated quaternion is the same rotation; blended as it stands against 170 degrees, its
        // halfway turn would come out at 0 and not 180.
        _animator.Play("left");
        _animator.BlendTo("right", 1f);
        StepSeconds(0.5f);
        Assert.Equal(180f, _bone.LocalEuler.Y, 0.1f);
    }

    [Fact]
    public void AHigherLayerCoversALowerOneWithoutStoppingIt()
    {
        _animator["far"].Layer = 1;
        _animator.Play("far");
        _animator.Play("loop");
        StepSeconds(0.5f);
        Assert.Equal(100f, _bone.LocalPosition.X);
        Assert.Equal(0.5f, _animator["loop"].Time, 0.001f);
    }

    private static PoseClip Turn(string name, params Quaternion[] turns) =>
        new(name, 1f, ClipEnd.Hold, [new BoneTrack("bone", [], turns)]);

    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f;

        /// <summary>
        /// Pairs that count as equal may differ slightly, so a constant is needed for equal pairs
        /// to hash alike.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }

    private static PoseClip Slide(string name, float length, ClipEnd end, params float[] places) =>
        new(name, length, end, [new BoneTrack("bone", [.. places.Select(x => Vec.Right * x)], [])]);
}
