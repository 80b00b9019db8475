using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>Gives unused memory back to the system.</summary>
internal static unsafe class Heap
{
    /// <summary>Takes longer than a frame.</summary>
    public static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    /// <summary>Trims on another thread, since it can take a few milliseconds.</summary>
    public static void TrimSoon() => ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);

    /// <summary>
    /// The compilers of code and of shaders free much that the GNU C library keeps unless it is asked, and the driver compiles
    /// shaders whenever something is first drawn in a new way, long after the boot.
    /// </summary>
    private static void Trim()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
