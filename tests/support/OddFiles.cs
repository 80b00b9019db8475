using System.Diagnostics;

namespace Cordon.Tests;

/// <summary>Files of the kinds that no reader should wait on or read to the end.</summary>
internal static class OddFiles
{
    /// <summary>A named pipe without a writer: opening it to read waits for one.</summary>
    public static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>A link to a device that has no end.</summary>
    public static void MakeEndless(string path) => File.CreateSymbolicLink(path, "/dev/zero");

    /// <summary>A regular file of one byte more than a reader takes, that begins with a text and goes on in spaces.</summary>
    public static void MakeOversized(string path, string text)
    {
        using var file = File.Create(path);
        file.Write(System.Text.Encoding.UTF8.GetBytes(text));
        file.Write(Enumerable.Repeat((byte)' ', RegularFile.MostBytes + 1 - (int)file.Length).ToArray());
    }
}
