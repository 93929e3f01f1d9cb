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
        ]);
    }

    [Theory]
    [InlineData("hold", 1f, 1f, 10f)]
    [InlineData("loop", 1f, 1f, 5f)]
    [InlineData("loop", -0.2f, 1f, 7f)]
    [InlineData("hold", 1f, 0.2f, 3f)]
    [InlineData("instant", 1f, 1f, 7f)]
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
        Assert.Equal(55f, _bone.LocalPosition.X, 0.1f);

        StepSeconds(0.6f);
        Assert.Equal((100f, false, 0f), (_bone.LocalPosition.X, _animator.IsPlaying("hold"), _animator["hold"].Time));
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

    private static PoseClip Slide(string name, float length, ClipEnd end, params float[] places) =>
        new(name, length, end, [new BoneTrack("bone", [.. places.Select(x => Vec.Right * x)], [])]);
}
