/*
 * Builds the gallery command, which plays two parts. Without --only, ShootAll runs this same
 * command once for each section in a process of its own, and with --only, as those processes are
 * called, ShootOne creates the section and lets it shoot. Exit codes carry a failure back: one
 * failed section makes the whole run return 1, but the others still finish.
 */
using System.CommandLine;

namespace Cordon.Tools;

/// <summary>Takes the pictures of every <see cref="GallerySection"/>, each section in a process of its own.</summary>
internal static class GalleryCommand
{
    private const int SectionsAtOnce = 3;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go, in one folder for each section." };
        var only = new Option<string>("--only") { Description = "Takes the pictures of one section." };
        only.AcceptOnlyFromAmong([.. GallerySection.All.Keys]);
        var fast = new Option<bool>("--fast") { Description = "Draws as the game does without a graphics card." };

        var command = new Command("gallery", "Takes a picture of every screen, place, person, mark and tool reading.")
        {
            folder, only, fast,
        };
        command.SetAction(parsed =>
        {
            // Runs in the parent and again in each child, as both come through here.
            PictureFolder.Require(parsed.GetRequiredValue(folder));
            return parsed.GetValue(only) is { } section
                ? ShootOne(section, parsed.GetRequiredValue(folder), parsed.GetValue(fast))
                : ShootAll(parsed.GetRequiredValue(folder), parsed.GetValue(fast));
        });
        return command;
    }

    private static int ShootAll(string folder, bool fast)
    {
        Display.Require();
        int failures = 0;
        Parallel.ForEach(GallerySection.All.Keys, new ParallelOptions { MaxDegreeOfParallelism = SectionsAtOnce }, section =>
        {
            // Sections end on different threads, so a plain increment could lose a failure. The
            // flag is passed with its value, as in --fast=True, so one form of call serves both
            // cases.
            if (OwnProcess.Run("gallery", folder, "--only", section, $"--fast={fast}") != 0)
                Interlocked.Increment(ref failures);
        });
        return failures == 0 ? 0 : 1;
    }

    private static int ShootOne(string section, string folder, bool fast)
    {
        using var studio = new Studio(Path.Combine(folder, section), fast);
        try
        {
            // Has to enclose the whole shoot. It ends before the catch block runs and before the
            // studio is disposed.
            using var context = MainThread.Enter();
            ((GallerySection)Activator.CreateInstance(GallerySection.All[section])!).Shoot(studio);
            Terminal.Print($"{section}: {studio.PictureCount} pictures");
            return 0;
        }
        catch (Exception exception)
        {
            Terminal.PrintError($"{section} failed: {exception}");
            return 1;
        }
    }
}
