/*
 * Checks a button that steps through a ring of states, each with a normal and a hover look. The
 * constructor builds two states, "A" and "B", and takes one step before a test touches the button.
 * Taps are judged by the calls recorded on Target and by Shown, the one look visible.
 */
using Skate.Game;
using Skate.Tests.Game.UI;

namespace Skate.Tests.Game.Run;

public sealed class SteppingButtonTests : InterfaceTest
{
    private const float OffTheButton = 400f;

    private readonly Node _node = new();
    private readonly UIButtonExtPauseMenu _toggle;

    public SteppingButtonTests()
    {
        AddButton(_node);
        _toggle = _node.Add(new UIButtonExtPauseMenu { scriptTocall = Target, methodTocall = nameof(Recorder.Take) });
        foreach (string name in new[] { "A", "B" })
        {
            Node state = _node.AddChild(name);
            state.AddChild("NORMAL").Add<Sprite>();
            state.AddChild("HOVER").Add<Sprite>();
            // The state is added by name once its node and both looks are in place.
            _toggle.AddState(name);
        }
        Step();
    }

    /// <summary>The state and the look on show.</summary>
    private (string, string) Shown
    {
        get
        {
            // This fails if no look or more than one is visible. The button is left out because it
            // is a sprite as well.
            Node look = Assert.Single(_node.AllInSubtree<Sprite>(), sprite => sprite is not Button && !sprite.IsHidden).Node;
            return (look.Parent!.Name, look.Name);
        }
    }

    [Fact]
    public void TapsStepRoundTheStatesAndShowOneLookAtATime()
    {
        for (int tap = 0; tap < 3; tap++)
            Swipe(Vector3.Zero);

        // From "A", state 0, a tap goes to 1, the next wraps round to 0 and the third gives 1
        // again, with the new state passed to the target.
        Assert.Equal([1, 0, 1], Target.Calls);
        Assert.Equal(("B", "NORMAL"), Shown);

        _toggle.touchEnable = false;
        Swipe(Vector3.Zero);
        Assert.Equal([1, 0, 1], Target.Calls);
    }

    [Fact]
    public void AFingerThatLeavesTheButtonTurnsItBackToNormalWithoutAStep()
    {
        Touch(Vector3.Zero, 0f, down: true);
        Assert.Equal(("A", "HOVER"), Shown);
        Touch(Vector3.Zero, OffTheButton, down: true);
        Assert.Equal(("A", "NORMAL"), Shown);
        Touch(Vector3.Zero, OffTheButton, down: false);

        // Pressed again, and let go away from the button in the same step as it leaves.
        Touch(Vector3.Zero, 0f, down: true);
        Touch(Vector3.Zero, OffTheButton, down: false);
        Assert.Equal(("A", "NORMAL"), Shown);
        Assert.Empty(Target.Calls);
    }
}
