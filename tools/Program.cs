/*
 * Puts the play, check, gallery and bench commands under one root and returns the result of
 * Terminal.Run as the exit code.
 */
using System.CommandLine;

namespace Cordon.Tools;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Tools for those who work on Cordon.");
        root.Add(PlayCommand.Create());
        root.Add(CheckCommand.Create());
        root.Add(GalleryCommand.Create());
        root.Add(BenchCommand.Create());
        return Terminal.Run(root, arguments);
    }
}
