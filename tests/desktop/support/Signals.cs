using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cordon.Tests;

internal static class Signals
{
    private const int SigTerm = 15;

    /// <summary>Asks a process to end, where <see cref="Process.Kill()"/> would give it no say.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
            Terminate(process.Id);
    }

    public static void Terminate(int process) => _ = Send(process, SigTerm);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
