namespace Skate.Engine;

/// <summary>Hears how long each part of a step took. The engine measures nothing until one is set.</summary>
public interface IStepTimer
{
    /// <summary>A part of the step begins. A part may hold others, such as the ray casts of a hook.</summary>
    void Begin();

    /// <param name="part">The hook, the delayed call or the engine's own work, such as "OnFrame" or "routine".</param>
    /// <param name="component">Whose hook it was; none for the engine's own work.</param>
    void End(string part, Component? component);
}

/// <summary>For finding what makes the slowest steps slow, hook by hook.</summary>
public static class StepTiming
{
    public static IStepTimer? Timer { get; set; }

    internal static void Measure(string part, Action work)
    {
        if (Timer is not { } timer)
        {
            work();
            return;
        }
        timer.Begin();
        work();
        timer.End(part, null);
    }

    internal static void Measure(string part, Component component, Action<Component> hook)
    {
        if (Timer is not { } timer)
        {
            component.Run(hook);
            return;
        }
        timer.Begin();
        component.Run(hook);
        timer.End(part, component);
    }
}
