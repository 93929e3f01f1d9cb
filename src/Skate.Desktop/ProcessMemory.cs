using System.Runtime.InteropServices;

namespace Skate.Desktop;

/// <summary>Keeps the process from holding on to what loading uses for a moment: decoded pictures, half-built meshes.</summary>
internal static unsafe class ProcessMemory
{
    private const int Megabyte = 1024 * 1024;

    /// <summary>The GNU C library's numbers for its options, and their values.</summary>
    private static readonly (int Option, int Value)[] HeapOptions =
    [
        (-3, Megabyte / 2), // blocks from this size on are mapped by themselves
        (-1, 64 * Megabyte), // so much may lie free, or the heap would grow and shrink with every picture
        (-8, 2), // heaps for all threads together
    ];

    /// <summary>
    /// Left alone, the GNU C library keeps a heap for each thread and learns to put even whole pictures there, where they
    /// leave holes that are never given back. Other systems' libraries need nothing.
    /// </summary>
    public static void KeepNativeHeapTight()
    {
        var setOption = (delegate* unmanaged<int, int, int>)FindFunction("mallopt");
        for (int i = 0; setOption is not null && i < HeapOptions.Length; i++)
            setOption(HeapOptions[i].Option, HeapOptions[i].Value);
    }

    /// <summary>Returns all unused memory to the system, which takes as long as a picture or two.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)FindFunction("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint FindFunction(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address) ? address : 0;
}
