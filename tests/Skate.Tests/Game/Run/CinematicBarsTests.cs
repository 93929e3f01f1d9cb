/*
 * Steps three cinematic behaviours over a small node tree and reads back the bars' positions or
 * the parent's scale. The constructor hangs a top and a bottom bar under one node, anew for each
 * test, since xUnit makes an instance per test. Each test adds the one component it exercises and
 * then steps the clock, because movement shows only after a step.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class CinematicBarsTests : EngineTest
{
    private readonly Node _bars = new("CINEMATIC");
    private readonly Node _top, _bottom;

    public CinematicBarsTests()
    {
        _top = new Node("CINEMATIC_TOP", _bars) { LocalPosition = new Vector3(3f, 1f, 0f) };
        _bottom = new Node("CINEMATIC_BOTTOM", _bars) { LocalPosition = new Vector3(3f, -1f, 0f) };
    }

    private (float Top, float Bottom) Heights => (_top.LocalPosition.Y, _bottom.LocalPosition.Y);

    [Fact]
    public void TheBarsSlideInFromOffScreenInHalfASecondAndStay()
    {
        _bars.Add<ShowCinematic>();
        Step();
        Assert.InRange(_top.LocalPosition.Y, 1.9f, 2f);
        Assert.InRange(_bottom.LocalPosition.Y, -2f, -1.9f);

        // The component removes itself once the bars have arrived at 0, while their node stays.
        StepSeconds(0.5f);

        Assert.Equal((0f, 0f, 3f), (_top.LocalPosition.Y, _bottom.LocalPosition.Y, _top.LocalPosition.X));
        Assert.Null(_bars.Get<ShowCinematic>());
        Assert.NotNull(_bars.OrNull());
    }

    [Fact]
    public void TheBarsSlideOutFromWhereTheyAreAndAreRemovedWithTheirNode()
    {
        _bars.Add<HideCinematic>();
        Step(2);
        Assert.InRange(_top.LocalPosition.Y, 1f, 1.5f);

        // Takes off the two steps already run, so the bars reach 5 and -5 exactly at half a
        // second; the node goes one step later.
        StepSeconds(0.5f - 2f / 60f);
        Assert.Equal((5f, -5f), Heights);
        Step();

        Assert.Null(_bars.OrNull());
    }

    [Fact]
    public void TheScaleClosesOverThreeSecondsAndOpensAgainOnRequest()
    {
        var cinematic = _bars.Add<Cinematic>();
        List<float> heights = [];
        // Read after 1, 90 and 181 steps. The scale closes from 0.5 over 180 steps: 0.5 * 179 /
        // 180 = 0.497, then half of it, then nothing.
        foreach (int steps in (int[])[1, 89, 91])
        {
            Step(steps);
            heights.Add(_bars.LocalScale.Y);
        }
        Assert.Equal([0.497f, 0.25f, 0f], heights.Select(height => MathF.Round(height, 3)));
        Assert.Equal(Vector3.Zero, _bars.LocalScale);

        _bars.Send(nameof(Cinematic.DoWideOut));
        Assert.Equal(Vector3.Zero, _bars.LocalScale);
        // Opening runs at a third of the full scale a second, so 0.75 s gives 0.25 and 3.1 s in
        // all is past the end.
        StepSeconds(0.75f);
        Assert.Equal(0.25f, _bars.LocalScale.Y, 0.001f);
        StepSeconds(2.35f);
        Assert.Equal(Vector3.UnitY, _bars.LocalScale);

        cinematic.DoWideIn();
        Assert.Equal(Vector3.UnitY, _bars.LocalScale);
    }
}
