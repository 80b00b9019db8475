using System.Runtime.InteropServices;
using Cordon.Tests;

/// <summary>The runtime calls this before the program's own start, if <c>DOTNET_STARTUP_HOOKS</c> names this assembly.</summary>
internal static class StartupHook
{
    private const int GetFlags = 3, SetFlags = 4, NonBlocking = 0x800;

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(Probe.NonBlockingOutput) != null)
            _ = fcntl(1, SetFlags, fcntl(1, GetFlags, 0) | NonBlocking);

        MainThread.After(0, Probe.Watch);
    }

    [DllImport("libc")]
    private static extern int fcntl(int descriptor, int command, int argument);
}
