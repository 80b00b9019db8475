using System.CommandLine;
using System.Text.RegularExpressions;

namespace Cordon.Desktop;

#pragma warning disable RS0030 // This class owns the console.

/// <summary>The console of the program and of the tools.</summary>
public static partial class Terminal
{
    public const int RefusedExitCode = 2;

    private static readonly LinePrinter LogOutput = new(1, "Log printer");
    private static readonly LinePrinter ErrorOutput = new(2, "Error printer");

    private static bool isOutputLost;

    /// <summary>
    /// Prints a result on standard output, waiting for the output to take it whole, unless writing there has failed before.
    /// </summary>
    public static void Print(string line)
    {
        if (isOutputLost)
            return;

        try
        {
            Console.Out.WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A terminal that fails, because it is closed, full or gone, is given up, and the program goes on without it.
            isOutputLost = true;
        }
    }

    /// <summary>
    /// Prints a line on standard error from a thread of its own, so that an output that nobody reads holds up nothing, and
    /// drops it where the output cannot take it.
    /// </summary>
    public static void PrintError(string line) => ErrorOutput.Print(line);

    /// <summary>True when standard input is a pipe or a file, which another program may speak through.</summary>
    public static bool IsInputRedirected => Console.IsInputRedirected;

    /// <summary>The next line of standard input, or null at its end.</summary>
    public static string? ReadLine() => Console.In.ReadLine();

    /// <summary>
    /// Prints a line of the engine's log on standard output, without its colour and style tags, as <see cref="PrintError"/>
    /// prints its own.
    /// </summary>
    public static void PrintLog(LogLevel level, string line) =>
        LogOutput.Print((level == LogLevel.Information ? "" : $"{level}: ") + StyleTag().Replace(line, ""));

    /// <summary>Runs a command line and returns its exit code. A wrong option or a <see cref="Refusal"/> is one sentence.</summary>
    public static int Run(Command command, string[] arguments)
    {
        try
        {
            var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
            // Otherwise a word that is no command is refused as "Required command was not provided."
            if (command.Subcommands is [_, ..] && parsed.CommandResult.Command == command && parsed.UnmatchedTokens is [var word, ..])
                throw new Refusal($"'{word}' is not a command: the commands are {string.Join(", ", command.Subcommands.Select(static each => each.Name))}.");

            if (parsed.Errors is [var first, ..])
                throw new Refusal(first.Message);

            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Refusal refusal)
        {
            PrintError(refusal.Message.ReplaceLineEndings(" "));
            return RefusedExitCode;
        }
        finally
        {
            Drain();
        }
    }

    /// <summary>Waits while the last lines of both streams are printed, but not for an output that takes none.</summary>
    public static void Drain()
    {
        ErrorOutput.Drain();
        LogOutput.Drain();
    }

    [GeneratedRegex("</?(color|size|b|i)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex StyleTag();
}
