namespace Skate.Engine;

/// <summary>A component that is told when the renderer on its node comes into view of a camera or leaves it.</summary>
public abstract class VisibilityListener : Component
{
    internal bool WasVisible { get; set; }

    protected internal abstract void OnEnteredView();

    protected internal abstract void OnLeftView();
}

/// <summary>Visibility is worked out within the step, so it is the same with and without a window.</summary>
internal static class Visibility
{
    public static void ReportChanges()
    {
        List<Component> listeners = StepHooks.Of(StepHook.Visibility);
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            if (listeners[i] is { IsRunning: true } listener)
                listener.Run(static component => Report((VisibilityListener)component));
        }
    }

    private static void Report(VisibilityListener listener)
    {
        if (listener.WasVisible == (listener.Node.Get<MeshRenderer>()?.IsVisible ?? false))
            return;
        listener.WasVisible = !listener.WasVisible;
        if (listener.WasVisible)
            listener.OnEnteredView();
        else
            listener.OnLeftView();
    }
}
