using System.Reflection;
using System.Runtime.CompilerServices;
using Skate.Content.Skaters;
using Skate.Content.Tracks;
using Skate.Game;

namespace Skate.Desktop;

/// <summary>
/// Compiles what a run needs on spare processors while the game starts. Otherwise each method is compiled when it is first
/// called: the first track is slow to load, and the first flip, grind or bail holds up its step for milliseconds.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private const int ProcessorsPerThread = 3;

    /// <summary>A type from each namespace to compile.</summary>
    private static readonly Type[] Samples = [typeof(Node), typeof(SkatingEngine), typeof(SkaterModels), typeof(TrackScene)];

    public static void Start() => Task.Run(() => Parallel.ForEach(
        Methods(), new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount / ProcessorsPerThread + 1 }, Compile));

    private static IEnumerable<MethodBase> Methods() => Samples
        .SelectMany(sample => sample.Assembly.GetTypes().Where(type => type.Namespace == sample.Namespace))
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
