using System.Diagnostics;

namespace Cordon.Tests;

internal sealed partial class Install
{
    /// <summary>Starts <c>cordon-tools play</c> on this folder. Long play is far quicker there than in a load context.</summary>
    public Process BeginPlay(params string[] arguments)
    {
        if (Services != null)
        {
            File.WriteAllText(PathOf("services.txt"), Services);
            arguments = [.. arguments, "--services", PathOf("services.txt")];
        }

        return Process.Start(new ProcessStartInfo(OwnProcess.Program, ["play", "--data-dir", Folder, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    public (int ExitCode, string Output, string Errors) Play(params string[] arguments)
    {
        using var tool = BeginPlay(arguments);
        string errors = tool.StandardError.ReadToEnd();
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return (tool.ExitCode, output.Trim(), errors);
    }

    /// <summary>Fails on any exception, broken rule or day that cannot be ended.</summary>
    public void PlayWithMonkey(int days, int seed)
    {
        var (exitCode, _, errors) = Play("--monkey", "--days", $"{days}", "--seed", $"{seed}");
        Assert.True(exitCode == 0, errors);
    }
}
