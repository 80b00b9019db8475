using Cordon.Tests;

/// <summary>The runtime calls this before the program's own start, if <c>DOTNET_STARTUP_HOOKS</c> names this assembly.</summary>
internal static class StartupHook
{
    public static void Initialize() => MainThread.After(0, Probe.Watch);
}
