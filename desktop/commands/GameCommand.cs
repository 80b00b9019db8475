/*
 * Declares the options and turns them into a running game. Create ties the command to Play, which
 * Terminal.Run invokes once parsing has found no errors. Play reads the services file and claims
 * the data folder before it opens a window, so that a Refusal reaches Terminal.Run as one sentence
 * and no window flashes up. It then connects the log and browser events, builds the window,
 * speaker and loop, starts the content and stays in the loop until that returns the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Cordon.Desktop;

/// <summary>The command line of the program: checks all that can be refused, and then runs the game in a window.</summary>
public static class GameCommand
{
    private const int LargestSide = 8192;

    private static readonly Option<string> DataDir = new("--data-dir") { Description = "The folder of the saves.", HelpName = "DIR" };
    private static readonly Option<string> Services = new("--services")
    {
        Description = "A JSON file that changes how the outside services behave.",
        HelpName = "FILE",
    };

    private static readonly Option<WindowOptions> Size = new("--size")
    {
        Description = "The size of the window.",
        HelpName = "1280x720",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> Offline = new("--offline") { Description = "Plays as a device without a network." };
    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Fills the screen." };
    private static readonly Option<bool> Debug = new("--debug") { Description = "Prints the log, and adds the developer's controls." };

    /// <param name="frameEnded">Called after each frame, for whoever measures the game.</param>
    public static Command Create(Action? frameEnded = null)
    {
        var command = new RootCommand("Cordon: run the checkpoint at the edge of an outbreak zone.")
        {
            DataDir, Services, Offline, Size, Fullscreen, Debug,
        };
        command.SetAction(parsed => Play(parsed, frameEnded));
        return command;
    }

    private static int Play(ParseResult parsed, Action? frameEnded)
    {
        Precompiler.Start();

        // The folder comes last, because it is the only check that may create something.
        var services = BeginReadingServices(parsed.GetValue(Services));
        Display.Require();
        // Declared before the window, speaker and loop, and so disposed after them: the claim on
        // the folder outlasts all three.
        using var folder = new FolderClaim(parsed.GetValue(DataDir));

        bool debug = parsed.GetValue(Debug);
        Log.Enabled = debug;
        if (debug)
            Log.Written += Terminal.PrintLog;

        LogFile.Refused += Terminal.PrintError;

        Application.BrowserRequested += Browser.Open;
        // Without --size the value is null and the default options apply; --fullscreen is laid
        // over either.
        var sized = parsed.GetValue(Size) ?? new WindowOptions();
        using var window = new GameWindow(sized with { Fullscreen = parsed.GetValue(Fullscreen) });
        using var speaker = new Speaker();
        using var loop = new GameLoop(window, speaker) { FrameEnded = frameEnded };
        var start = new StartOptions(new DataFolder(folder.Path, writesInBackground: true), WallClock.Calendar)
        {
            Seed = WallClock.Calendar.GetUtcNow().Ticks.GetHashCode(),
            Headless = false,
            Debug = debug,
        };

        // Result waits if the shipped settings are still being read. A file named by the user was
        // read at once on this thread, so its Refusal came out directly and not wrapped in an
        // AggregateException, which Terminal.Run does not catch.
        GameContent.Start(start, services.Result, online: !parsed.GetValue(Offline));
        return loop.Run();
    }

    /// <summary>The shipped settings cannot be refused, so the serializer's slow first use can overlap the window's opening.</summary>
    private static Task<ServicesSettings> BeginReadingServices(string? path) =>
        path == null ? Task.Run(static () => ServicesFile.Read(null)) : Task.FromResult(ServicesFile.Read(path));

    /// <summary>
    /// Returns null only along with an error, which makes Terminal.Run refuse the command before
    /// Play could take the null for a missing option.
    /// </summary>
    private static WindowOptions? ParseSize(ArgumentResult result)
    {
        // Needs exactly two parts around a small x, so 1280X720 and 1280x720x2 both fail, as does
        // 1280x9000, whose height is above 8192.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, CultureInfo.InvariantCulture, out int width) && width is >= GameWindow.LeastWidth and <= LargestSide
            && int.TryParse(down, CultureInfo.InvariantCulture, out int height) && height is >= GameWindow.LeastHeight and <= LargestSide)
            return new WindowOptions(width, height);

        result.AddError(
            $"The size must be like 1280x720, from {GameWindow.LeastWidth}x{GameWindow.LeastHeight} to {LargestSide}x{LargestSide}.");
        return null;
    }
}
