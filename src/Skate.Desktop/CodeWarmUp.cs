using System.Reflection;
using System.Runtime.CompilerServices;
using Skate.Content;
using Skate.Game;

namespace Skate.Desktop;

/// <summary>
/// Compiles the game on spare processors while it starts. Otherwise each method is compiled when it is first
/// called: the first track is slow to load, and the first flip, grind or bail holds up its step for milliseconds.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private const int ProcessorsPerThread = 3;

    private static readonly Assembly[] Assemblies = [typeof(Node).Assembly, typeof(CONST).Assembly, typeof(GameContent).Assembly];

    /// <summary>How the namespaces end that no player's game enters.</summary>
    private static readonly string[] Unused = [".DevTools", ".Framework", ".Showroom"];

    public static void Start()
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount / ProcessorsPerThread + 1 };
        Task.Run(() => Parallel.ForEach(Methods(), options, Compile));
    }

    private static IEnumerable<MethodBase> Methods() => Assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.Namespace is { } space && !Unused.Any(space.EndsWith))
        .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
        .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);

    /// <summary>Runs nothing, not even a static constructor.</summary>
    private static void Compile(MethodBase method)
    {
        // A virtual method is passed over until it has an entry point of its own.
        method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
