using System.Runtime.InteropServices;

namespace Zelmora.Desktop.Windowing;

/// <summary>
/// Hands back to the system what rasterising has used and dropped. Play allocates next to nothing,
/// so without this no collection would come for minutes, and the peak of each load would stay.
/// </summary>
internal static partial class MemoryKeeper
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    /// <summary>
    /// Blocks of this size and more are mapped one by one; pixel buffers mostly are. A software renderer takes and drops blocks of
    /// 64 KB in every frame, which must stay in the heap: mapped, each would be faulted in page by page and unmapped again, and the
    /// main thread spent more time on that than on all the rest of its drawing.
    /// </summary>
    private const int LargeBlockBytes = 256 << 10;

    private static readonly bool HasGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>
    /// Has pixel buffers mapped one by one, so that a freed one leaves no hole in the heap. Call it before the window and its renderer
    /// are made: set once the game had loaded and the renderer had started, the process held some 10 MB more after a round of the town.
    /// </summary>
    public static void Configure()
    {
        if (HasGlibc)
            _ = (mallopt(MmapThreshold, LargeBlockBytes), mallopt(ArenaMax, 2));
    }

    /// <summary>Takes some tens of milliseconds, so call it only between two scenes.</summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGlibc)
            _ = malloc_trim(0);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint padding);
}
