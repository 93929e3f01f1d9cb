using System.Collections.Concurrent;
using System.Globalization;

namespace Skate.Engine;

/// <summary>The engine as a host sees it: start it, step it, stop it. One runs per process, on one thread.</summary>
public static class Runtime
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>
    /// The game has ended. Static state that belongs to one run of it is dropped here, since a process may start another.
    /// </summary>
    public static event Action? Stopped;

    /// <summary>The folder for everything the game writes; none when it runs in memory only.</summary>
    public static string? DataFolder { get; private set; }

    /// <summary>The game has asked to end; the host then calls <see cref="Stop"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>From the quit hooks on: whatever is created now is destroyed again at once.</summary>
    public static bool IsQuitting { get; private set; }

    public static bool HasFocus { get; private set; } = true;
    public static bool IsPaused { get; private set; }

    /// <exception cref="StartupException">The data folder cannot be written or another game is using it.</exception>
    public static void Start(Catalog catalog, string? dataFolder, int seed)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Store.Open(dataFolder);
        DataFolder = dataFolder;
        (QuitRequested, IsQuitting, HasFocus, IsPaused) = (false, false, true, false);
        Assets.Use(catalog);
        Clock.Reset();
        Scenes.Reset();
        Display.Reset();
        Inputs.Reset();
        Gui.Reset();
        Hearing.Reset();
        Lighting.Current = new Lighting();
        RenderQuality.Current = new RenderQuality();
        ShaderGlobals.Reset();
        Localization.Language = Localization.English;
        Dice.Seed(seed);
    }

    /// <summary>Advances the game by 1/60 s.</summary>
    public static void Step()
    {
        Clock.Advance();
        Inputs.BeginStep();
        StepTiming.Measure("posted actions", RunPosted);
        StartPending();
        while (Clock.TakeFixedStep())
        {
            RunStarted(StepHook.FixedStep, static component => component.OnFixedStep());
            StepTiming.Measure("trigger contacts", Triggers.ReportContacts);
        }
        StartPending();
        RunStarted(StepHook.Frame, static component => component.OnFrame());
        DelayedCalls.RunDue();
        Routine.ResumeAll();
        RunStarted(StepHook.Animate, static component => ((IAnimated)component).Animate());
        StartPending();
        RunStarted(StepHook.FrameEnd, static component => component.OnFrameEnd());
        RunStarted(StepHook.BeforeDraw, static component => component.OnBeforeDraw());
        StepTiming.Measure("immediate GUI", Gui.RunPass);
        StepTiming.Measure("visibility", Visibility.ReportChanges);
        StepTiming.Measure("destruction", World.DestroyDoomed);
        StepTiming.Measure("scene load", Scenes.LoadRequested);
        StepTiming.Measure("store", Store.SaveIfChanged);
    }

    /// <summary>Runs the quit hooks, destroys everything and saves the store.</summary>
    public static void Stop()
    {
        IsQuitting = true;
        Notify(static (component, _) => component.OnQuit(), 0);
        World.DestroyRoots(_ => true);

        // Once more for whatever a destroy hook has created.
        World.DestroyRoots(_ => true);
        Stopped?.Invoke();
        Posted.Clear();
        Store.Close();
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>From any thread: runs the action on the game's thread at the start of the next step.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Notify(static (component, value) => component.OnFocusChanged(value), focused);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Notify(static (component, value) => component.OnPauseChanged(value), paused);
    }

    /// <summary>Runs a hook on every running component.</summary>
    internal static void Notify<T>(Action<Component, T> hook, T argument)
    {
        for (int i = 0, count = World.Stepped.Count; i < count; i++)
        {
            if (World.Stepped[i] is { IsRunning: true } component)
                component.Run(hook, argument);
        }
    }

    /// <summary>Calls the hook on the started components that fill it in, in order of creation.</summary>
    private static void RunStarted(StepHook which, Action<Component> hook)
    {
        List<Component> filling = StepHooks.Of(which);
        string name = StepHooks.NameOf(which);
        for (int i = 0; i < filling.Count; i++)
        {
            if (filling[i] is { IsRunning: true, HasStarted: true } component)
                StepTiming.Measure(name, component, hook);
        }
    }

    private static void StartPending()
    {
        // Going through them all is dear, and most steps start nothing. One that comes to run meanwhile sets this again.
        if (!StepHooks.MayHaveUnstarted)
            return;
        StepHooks.MayHaveUnstarted = false;
        for (int i = 0; i < World.Stepped.Count; i++)
        {
            if (World.Stepped[i] is not { IsRunning: true, HasStarted: false } component)
                continue;
            component.HasStarted = true;
            StepTiming.Measure(nameof(Component.OnStarted), component, static self => self.OnStarted());
        }
    }

    private static void RunPosted()
    {
        for (int count = Posted.Count; count > 0 && Posted.TryDequeue(out Action? action); count--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "a posted action");
            }
        }
    }
}
