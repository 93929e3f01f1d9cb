using Skate.Game;

namespace Skate.Tests.Game.UI;

public sealed class EffectTests : EngineTest
{
    private readonly Node _node;

    public EffectTests() => _node = new Node();

    [Theory]
    [InlineData(typeof(FadeIn), 0.25f, 1f)]
    [InlineData(typeof(FadeOut), 0.375f, 0f)]
    public void ATextureFadesOnceAndMayTakeItsNodeAlong(Type kind, float afterAQuarter, float atTheEnd)
    {
        OverlayTexture overlay = _node.Add<OverlayTexture>();
        ((TextureFade)_node.Add(kind)).autoDestroy = true;
        StepSeconds(0.25f);
        Assert.Equal(afterAQuarter, overlay.Color.A, 0.01f);
        StepSeconds(1f);
        Assert.Equal(atTheEnd, overlay.Color.A, 0.02f);
        Assert.True(_node == null);
    }

    [Fact]
    public void ALabelFadesAwayAndIsDestroyed()
    {
        TextSprite label = _node.Add(new TextSprite { Text = "NICE" });
        _node.Add<FadeInOut>();
        StepSeconds(1f);
        Assert.Equal(0.5f, label.Mesh!.Vertices[0].Color.A, 0.05f);
        StepSeconds(1.1f);
        Assert.True(_node == null);
    }

    [Theory]
    [InlineData(1.9f, 1)]
    [InlineData(4f, 3)]
    [InlineData(9f, 4)]
    [InlineData(24f, 1)]
    public void TheSlideShowKeepsItsOrder(float seconds, int slide)
    {
        Sprite[] sprites = [.. Enumerable.Range(0, 5).Select(i => _node.AddChild($"UIBackground{i}").Add<Sprite>())];
        _node.Add<ImageLoop>();
        StepSeconds(seconds);
        Assert.Same(sprites[slide], Assert.Single(sprites, sprite => !sprite.IsHidden && sprite.Color.A > 0f));
    }

    [Fact]
    public void ASlideFadesInOverItsFadeTime()
    {
        Sprite[] sprites = [.. Enumerable.Range(0, 5).Select(i => _node.AddChild($"UIBackground{i}").Add<Sprite>())];
        _node.Add<ImageLoop>().m_FadeTime = 2f;
        StepSeconds(3f);

        Assert.Equal(0.5f, sprites[3].Color.A, 0.05f);
        Assert.Equal(0.5f, sprites[1].Color.A, 0.05f);
    }

    [Fact]
    public void APulseGoesToClearAndComesBack()
    {
        Sprite sprite = _node.Add(new Sprite { Color = Color.Red });
        _node.Add<AnimatePulse>();
        StepSeconds(1f);
        Assert.Equal(0f, sprite.Color.A, 0.02f);
        StepSeconds(1f);
        Assert.Equal(1f, sprite.Color.R, 0.02f);
        StepSeconds(0.5f);
        Assert.Equal(0.5f, sprite.Color.A, 0.02f);
    }

    [Fact]
    public void AZoomTakesOffItsPeriodOnceEvenWhenAFrameIsLonger()
    {
        Node zoomed = _node.AddChild("zoomed");
        _node.Add(new AutoScale { m_fScaleTime = 0.01f, m_v3MaxScale = new Vector3(2f), m_ScaledTransform = zoomed });
        Step();
        Assert.Equal(1f + (1f / Clock.StepsPerSecond - 0.01f) / 0.01f, zoomed.LocalScale.X, 0.001f);
    }

    [Fact]
    public void ALayoutMadeForOneScreenIsScaledToThisOne()
    {
        Node prefab = _node.AddChild("prefab");
        _node.Add(new ResizePrefab { prefab = prefab });
        Step();
        AssertNear(new Vector3(Display.Width / 1024f, Display.Height / 768f, 1f), prefab.LocalScale);
    }
}
