/*
 * Starts the tool with command lines that it must refuse, and expects exit code 2, one sentence on
 * standard error and no output. Each case gets its own install and temporary file, which Dispose
 * removes, so that anything written to either shows.
 */
using System.Diagnostics;

namespace Cordon.Tests;

public sealed class ToolRefusalTests : IDisposable
{
    private readonly Install install = new();
    /// <summary>
    /// An existing empty file, so no folder can be made at its path or below it.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose()
    {
        install.Dispose();
        File.Delete(file);
    }

    [Theory]
    [InlineData("bogus", "'bogus' is not a command: the commands are play, check, gallery, bench.")]
    [InlineData("gallery FILE", "The picture folder 'FILE' cannot be written.")]
    [InlineData("gallery FILE/shots --only shell", "The picture folder 'FILE/shots' cannot be written.")]
    [InlineData("play --days 1 --data-dir DATA --shots FILE", "The picture folder 'FILE' cannot be written.")]
    public void A_wrong_command_line_is_refused_in_one_sentence_before_anything_is_written(string arguments, string sentence)
    {
        // Fills the run's paths into both the arguments and the expected sentence. The arguments
        // are split at spaces afterwards, so neither path may contain one.
        string Fill(string text) => text.Replace("FILE", file).Replace("DATA", install.Folder);

        var start = new ProcessStartInfo(OwnProcess.Program, Fill(arguments).Split(' '))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        string errors = tool.StandardError.ReadToEnd();
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();

        Assert.Equal((2, Fill(sentence) + Environment.NewLine, ""), (tool.ExitCode, errors, output));
        Assert.Empty(Directory.GetFileSystemEntries(install.Folder));
        Assert.Equal(0, new FileInfo(file).Length);
    }
}
