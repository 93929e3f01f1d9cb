using Skate.Game;

namespace Skate.Tests.Game.UI;

/// <summary>A test under the interface camera, with a finger and a receiver for calls by name.</summary>
public abstract class InterfaceTest : EngineTest
{
    private readonly Camera _camera;

    protected InterfaceTest() => (_camera, Target) = (InterfaceManager.Create().Camera, new Node().Add<Recorder>());

    protected Recorder Target { get; }

    protected static Button AddButton(Node node) => node.Add(new Button { Size = new Vector2(4f, 2f) });

    /// <summary>Presses at a point of the interface and lets go so many pixels to the right of it.</summary>
    protected void Swipe(Vector3 at, float pixels = 0f)
    {
        foreach ((float x, bool down) in new[] { (0f, true), (pixels, true), (pixels, false) })
            Touch(at, x, down);
    }

    /// <summary>One step with the finger down at, or lifted from, so many pixels to the right of a point of the interface.</summary>
    protected void Touch(Vector3 at, float pixels, bool down)
    {
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, _camera.WorldToScreen(at).AsVector2() + new Vector2(pixels, 0f), down);
        Step();
    }

    protected sealed class Recorder : Component
    {
        public List<object> Calls { get; } = [];

        public void Take(object value) => Calls.Add(value);

        public void Next() => Calls.Add(nameof(Next));

        public void Previous() => Calls.Add(nameof(Previous));
    }
}
