using System.Diagnostics;

namespace Cordon.Tools;

/// <summary>Runs the tools once more, for work that needs an engine and a window of its own.</summary>
internal static class OwnProcess
{
    /// <summary>The new process shares this one's console. Returns its exit code.</summary>
    public static int Run(params IEnumerable<string> arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "cordon-tools.exe" : "cordon-tools");
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
