using System.Diagnostics;

namespace Cordon.Tools;

/// <summary>Runs the tools once more, for work that needs an engine and a window of its own.</summary>
internal static class OwnProcess
{
    public static string Program { get; } =
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "cordon-tools.exe" : "cordon-tools");

    /// <summary>The new process shares this one's console. Returns its exit code.</summary>
    public static int Run(params IEnumerable<string> arguments)
    {
        using var process = Process.Start(Program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
