/*
 * Taps a toggle of two states and checks the indexes it reports, the one sprite it shows and that
 * touchEnable silences it.
 */
using Skate.Game;

namespace Skate.Tests.Game.UI;

public sealed class SteppingButtonTests : InterfaceTest
{
    [Fact]
    public void TapsStepRoundTheStatesAndShowOneLookAtATime()
    {
        var node = new Node();
        AddButton(node);
        var toggle = node.Add(new UIButtonExtPauseMenu { scriptTocall = Target, methodTocall = nameof(Recorder.Take) });
        foreach (string name in new[] { "A", "B" })
        {
            Node state = node.AddChild(name);
            state.AddChild("NORMAL").Add<Sprite>();
            state.AddChild("HOVER").Add<Sprite>();
            toggle.AddState(name);
        }
        Step();

        // The toggle starts at A, index 0, so three taps report 1, 0, 1 and leave B showing.
        for (int tap = 0; tap < 3; tap++)
            Swipe(Vector3.Zero);

        Assert.Equal([1, 0, 1], Target.Calls);
        // Button is itself a Sprite and must be filtered out, or Single would count it beside the
        // state's look.
        Node shown = Assert.Single(node.AllInSubtree<Sprite>(), sprite => sprite is not Button && !sprite.IsHidden).Node;
        Assert.Equal(("B", "NORMAL"), (shown.Parent!.Name, shown.Name));

        toggle.touchEnable = false;
        Swipe(Vector3.Zero);
        Assert.Equal([1, 0, 1], Target.Calls);
    }
}
