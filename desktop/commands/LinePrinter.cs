using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;

namespace Cordon.Desktop;

#pragma warning disable RS0030 // Only on Windows, where the console's streams are the descriptors' own.

/// <summary>
/// One stream of the terminal, printed from a thread of its own, so that an output that nobody reads holds up only that
/// thread. A line that finds the backlog full, or an output that cannot take it at once, is dropped; an output that fails,
/// because it is closed, full or gone, is given up for the rest of the run.
/// </summary>
internal sealed partial class LinePrinter
{
    /// <summary>Many more lines than a busy second writes.</summary>
    private const int Backlog = 1000;

    private const int Interrupted = 4;

    /// <summary>How long <see cref="Drain"/> waits for the next line to go out, before it gives up on the rest.</summary>
    private static readonly TimeSpan DrainTime = TimeSpan.FromSeconds(0.1);

    private static readonly int WouldBlock = OperatingSystem.IsLinux() ? 11 : 35;

    private readonly int descriptor;
    private readonly BlockingCollection<byte[]> lines = new(Backlog);
    private readonly Lazy<Thread> thread;
    private Stream? stream;
    private int unprinted;
    private bool isLost;

    /// <param name="descriptor">1 for standard output, 2 for standard error.</param>
    public LinePrinter(int descriptor, string name)
    {
        this.descriptor = descriptor;
        thread = new(() =>
        {
            var printer = new Thread(PrintAll) { IsBackground = true, Name = name };
            printer.Start();
            return printer;
        });
    }

    public void Print(string line)
    {
        _ = thread.Value;
        Interlocked.Increment(ref unprinted);
        if (!lines.TryAdd(Encoding.UTF8.GetBytes(line + Environment.NewLine)))
            Interlocked.Decrement(ref unprinted);
    }

    /// <summary>Waits while the lines still waiting are printed, but not for an output that takes none.</summary>
    public void Drain()
    {
        int left;
        while ((left = Volatile.Read(ref unprinted)) > 0
            && SpinWait.SpinUntil(() => Volatile.Read(ref unprinted) < left, DrainTime))
        {
        }
    }

    private void PrintAll()
    {
        foreach (byte[] line in lines.GetConsumingEnumerable())
        {
            if (!isLost)
                Write(line);

            Interlocked.Decrement(ref unprinted);
        }
    }

    private unsafe void Write(byte[] line)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                (stream ??= descriptor == 1 ? Console.OpenStandardOutput() : Console.OpenStandardError()).Write(line);
            }
            catch (IOException)
            {
                isLost = true;
            }

            return;
        }

        // Straight to the descriptor, at the place in a file that it shares with every other writer, so that lines from both
        // streams, and from whoever else writes there, stay whole and in their order. Not through Console, all of whose
        // writers wait on one lock, and which waits for an output that was set not to wait.
        fixed (byte* start = line)
        {
            for (int done = 0; done < line.Length;)
            {
                nint written = write(descriptor, start + done, line.Length - done);
                if (written >= 0)
                {
                    done += (int)written;
                    continue;
                }

                int error = Marshal.GetLastPInvokeError();
                if (error == Interrupted)
                    continue;

                // An output that does not wait and has no room now loses this line, and may take the next.
                if (error != WouldBlock)
                    isLost = true;

                return;
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint write(int descriptor, byte* bytes, nint count);
}
