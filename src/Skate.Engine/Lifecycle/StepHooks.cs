using System.Reflection;

namespace Skate.Engine;

/// <summary>The hooks that every step calls on the running components.</summary>
internal enum StepHook
{
    FixedStep,
    Frame,
    Animate,
    FrameEnd,
    BeforeDraw,
    DrawGui,

    /// <summary>Told when its node comes into view or leaves it.</summary>
    Visibility,
}

/// <summary>
/// For each hook of a step, the stepped components whose kind fills it in, in order of creation. Most components fill in
/// none, so a step goes through a short list for each hook instead of through all of them.
/// </summary>
internal static class StepHooks
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] Names =
    [
        nameof(Component.OnFixedStep), nameof(Component.OnFrame), nameof(IAnimated.Animate), nameof(Component.OnFrameEnd),
        nameof(Component.OnBeforeDraw), nameof(Component.OnDrawGui), nameof(Visibility),
    ];

    private static readonly List<Component>[] Lists = [.. Names.Select(_ => new List<Component>())];
    private static readonly Dictionary<Type, StepHook[]> Filled = [];

    /// <summary>A component may have come to run that has not started yet.</summary>
    public static bool MayHaveUnstarted { get; set; }

    public static List<Component> Of(StepHook hook) => Lists[(int)hook];

    /// <summary>The name of the member that fills the hook in.</summary>
    public static string NameOf(StepHook hook) => Names[(int)hook];

    public static void Add(Component component)
    {
        foreach (StepHook hook in FilledBy(component.GetType()))
            Lists[(int)hook].Add(component);
    }

    public static void RemoveDestroyed()
    {
        foreach (List<Component> list in Lists)
            list.RemoveAll(static component => component.IsDestroyed);
    }

    private static StepHook[] FilledBy(Type type)
    {
        if (!Filled.TryGetValue(type, out StepHook[]? hooks))
            Filled[type] = hooks = [.. Enum.GetValues<StepHook>().Where(hook => Fills(type, hook))];
        return hooks;
    }

    private static bool Fills(Type type, StepHook hook) => hook switch
    {
        StepHook.Animate => typeof(IAnimated).IsAssignableFrom(type),
        StepHook.Visibility => typeof(VisibilityListener).IsAssignableFrom(type),
        _ => type.GetMethod(Names[(int)hook], Instance, Type.EmptyTypes)!.DeclaringType != typeof(Component),
    };
}
