/*
 * Samples time-driven visual effects at chosen moments: fades, a slide show, a pulse and two ways
 * of scaling a node. A test puts the effect on _node, lets StepSeconds run the engine and compares
 * a colour or scale with the value due then. Most tolerances leave room for time moving in whole
 * steps.
 */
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
        // Both fades last one second. Fading in gives 0.25 after a quarter of it; fading out gives
        // 0.375, three quarters of the 0.5 it starts from.
        Assert.Equal(afterAQuarter, overlay.Color.A, 0.01f);
        StepSeconds(1f);
        Assert.Equal(atTheEnd, overlay.Color.A, 0.02f);
        // The field is readonly and was set, so it can only equal null because Node's own
        // comparison treats a destroyed node as null.
        Assert.True(_node == null);
    }

    [Fact]
    public void ALabelFadesAwayAndIsDestroyed()
    {
        TextSprite label = _node.Add(new TextSprite { Text = "NICE" });
        _node.Add<FadeInOut>();
        StepSeconds(1f);
        // Read from the mesh and not from the label, so the fade must reach what is drawn. Half is
        // left after one second of a two-second fade.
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
        // Single also demands that no other slide shows, so the sampled moments have to lie
        // outside the cross-fades.
        Assert.Same(sprites[slide], Assert.Single(sprites, sprite => !sprite.IsHidden && sprite.Color.A > 0f));
    }

    [Fact]
    public void ASlideFadesInOverItsFadeTime()
    {
        Sprite[] sprites = [.. Enumerable.Range(0, 5).Select(i => _node.AddChild($"UIBackground{i}").Add<Sprite>())];
        _node.Add<ImageLoop>().m_FadeTime = 2f;
        StepSeconds(3f);

        // The change from slide 1 to slide 3 begins at two seconds, so at three a fade of two
        // seconds is halfway, with one slide rising as the other falls.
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
        // Red is checked here because the pulse runs to clear, which has no red either: the
        // sprite's own colour must return, not just its alpha.
        Assert.Equal(1f, sprite.Color.R, 0.02f);
        StepSeconds(0.5f);
        Assert.Equal(0.5f, sprite.Color.A, 0.02f);
    }

    /// <remarks>
    /// Nothing in the game zooms this way yet; this is the rule for a caller that does. A period shorter than a step is
    /// over after the first step with two thirds of the next one gone.
    /// </remarks>
    [Theory]
    [InlineData(1f, 0.25f, 1.25f)]
    [InlineData(1f, 0.5f, 1.5f)]
    [InlineData(1f, 1.25f, 1.25f)]
    [InlineData(0.01f, 1f / 60f, 1.667f)]
    public void AnAutoScaleGrowsItsNodeFromLeastToMostOverEachPeriodAndThenStartsAgain(float period, float seconds, float scale)
    {
        Node zoomed = _node.AddChild("zoomed");
        _node.Add(new AutoScale { m_fScaleTime = period, m_v3MaxScale = new Vector3(2f), m_ScaledTransform = zoomed });
        StepSeconds(seconds);
        // The scale is 1 plus the part of the current period that has passed: 1.25 s with a period
        // of 1 s leaves 0.25, so 1.25.
        Assert.Equal(scale, zoomed.LocalScale.X, 0.01f);
    }

    /// <remarks>Nothing in the game resizes this way yet; this is the rule for a caller that does.</remarks>
    [Fact]
    public void AResizePrefabScalesItsNodeFromTheScreenItWasMadeForToThisOne()
    {
        Display.Resize(2048, 384);
        Node prefab = _node.AddChild("prefab");
        _node.Add(new ResizePrefab { prefab = prefab });
        Step();
        // 2048 by 384 is twice the width and half the height of a 1024 by 768 screen; depth is not
        // scaled.
        AssertNear(new Vector3(2f, 0.5f, 1f), prefab.LocalScale);
    }
}
