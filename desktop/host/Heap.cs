using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>Gives unused memory back to the system.</summary>
internal static unsafe class Heap
{
    /// <summary>Takes longer than a frame.</summary>
    public static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The compilers of code and of shaders have freed much that the GNU C library keeps unless it is asked.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
