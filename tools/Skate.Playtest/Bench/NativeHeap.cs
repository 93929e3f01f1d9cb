using System.Runtime.InteropServices;

namespace Skate.Playtest;

/// <summary>
/// What the C library's allocator has handed out and not had back, touched or not: the graphics driver's copies of
/// textures and meshes, the sound device's buffers and all else that native code takes from the allocator, though not what it
/// maps for itself. Unlike the resident memory, it does not move with what the allocator holds free or the system takes back.
/// </summary>
internal static class NativeHeap
{
    private const string CLibrary = "libc.so.6";

    /// <summary>
    /// Whether this system's C library tells (the GNU one, from 2.33 on); where it does not, every reading is 0.
    /// </summary>
    public static bool IsKnown { get; } = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad(CLibrary, out nint library) && NativeLibrary.TryGetExport(library, "mallinfo2", out _);

    /// <summary>In megabytes.</summary>
    public static double InUse()
    {
        if (!IsKnown)
            return 0;
        Totals totals = ReadTotals();
        return (totals.InUse + totals.Mapped) / Budget.Megabyte;
    }

    [DllImport(CLibrary, EntryPoint = "mallinfo2")]
    private static extern Totals ReadTotals();

    /// <summary>The GNU C library's <c>struct mallinfo2</c>, in bytes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Totals
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedChunks, Mapped, MostEver, FastFree, InUse, Free, Releasable;
    }
}
