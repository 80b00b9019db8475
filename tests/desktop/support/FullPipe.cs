using System.Runtime.InteropServices;

namespace Cordon.Tests;

/// <summary>A named pipe that is full, with a reader who never reads: a write to it waits for as long as the reader lives.</summary>
internal sealed class FullPipe : IDisposable
{
    private const int ReadOnly = 0, WriteOnly = 1, NonBlocking = 0x800;

    private readonly int reader;

    public FullPipe()
    {
        Path = System.IO.Path.Combine(Directory.CreateTempSubdirectory("cordon-pipe-").FullName, "full");
        OddFiles.MakePipe(Path);
        reader = open(Path, ReadOnly | NonBlocking);
        int writer = open(Path, WriteOnly | NonBlocking);
        Assert.True(reader >= 0 && writer >= 0, "The pipe does not open.");

        var page = new byte[4096];
        while (write(writer, page, page.Length) > 0)
        {
        }

        // Then the last bytes that a page no longer fits in.
        while (write(writer, page, 1) > 0)
        {
        }

        close(writer);
    }

    public string Path { get; }

    public void Dispose()
    {
        close(reader);
        Directory.Delete(System.IO.Path.GetDirectoryName(Path)!, recursive: true);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern nint write(int descriptor, byte[] bytes, nint count);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
