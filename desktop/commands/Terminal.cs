using System.Collections.Concurrent;
using System.CommandLine;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;

namespace Cordon.Desktop;

#pragma warning disable RS0030 // This class owns the console.

/// <summary>The console of the program and of the tools.</summary>
public static partial class Terminal
{
    public const int RefusedExitCode = 2;

    /// <summary>Lines of the log waiting for the terminal, many more than a busy second writes. Those that find no room are lost.</summary>
    private const int LogBacklog = 1000;

    /// <summary>How long the end of a run waits for the log's next line to be printed, before it gives up on the rest.</summary>
    private static readonly TimeSpan LogDrainTime = TimeSpan.FromSeconds(0.1);

    private static readonly BlockingCollection<string> LogLines = new(LogBacklog);
    private static readonly Lazy<Thread> LogPrinter = new(StartLogPrinter);

    // Not through Console, all of whose writers wait on one lock: a stuck output would hold up standard error as well.
    private static readonly Lazy<Stream> LogOutput = new(static () => OperatingSystem.IsWindows()
        ? Console.OpenStandardOutput()
        : new FileStream(new SafeFileHandle(1, ownsHandle: false), FileAccess.Write, bufferSize: 0));

    private static int unprintedLogLines;
    private static bool isOutputLost, isErrorLost;

    /// <summary>Prints a line on standard output, unless writing there has failed before.</summary>
    public static void Print(string line) => Write(() => Console.Out.WriteLine(line), ref isOutputLost);

    /// <summary>Prints a line on standard error, unless writing there has failed before.</summary>
    public static void PrintError(string line) => Write(() => Console.Error.WriteLine(line), ref isErrorLost);

    /// <summary>True when standard input is a pipe or a file, which another program may speak through.</summary>
    public static bool IsInputRedirected => Console.IsInputRedirected;

    /// <summary>The next line of standard input, or null at its end.</summary>
    public static string? ReadLine() => Console.In.ReadLine();

    /// <summary>
    /// Prints a line of the engine's log without its colour and style tags, on a thread of its own, so that a terminal that
    /// nobody reads holds up only that thread. A line that finds the backlog full is dropped.
    /// </summary>
    public static void PrintLog(LogLevel level, string line)
    {
        _ = LogPrinter.Value;
        Interlocked.Increment(ref unprintedLogLines);
        if (!LogLines.TryAdd((level == LogLevel.Information ? "" : $"{level}: ") + StyleTag().Replace(line, "")))
            Interlocked.Decrement(ref unprintedLogLines);
    }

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
            DrainLog();
        }
    }

    /// <summary>Waits while the log's last lines are printed, but not for a terminal that takes none.</summary>
    private static void DrainLog()
    {
        int left;
        while ((left = Volatile.Read(ref unprintedLogLines)) > 0
            && SpinWait.SpinUntil(() => Volatile.Read(ref unprintedLogLines) < left, LogDrainTime))
        {
        }
    }

    // A terminal that fails, because it is closed, full or gone, is given up, and the program goes on without it.
    private static void Write(Action write, ref bool isLost)
    {
        if (isLost)
            return;

        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            isLost = true;
        }
    }

    private static Thread StartLogPrinter()
    {
        var printer = new Thread(static () =>
        {
            foreach (string line in LogLines.GetConsumingEnumerable())
            {
                Write(() => LogOutput.Value.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine)), ref isOutputLost);
                Interlocked.Decrement(ref unprintedLogLines);
            }
        })
        { IsBackground = true, Name = "Log printer" };
        printer.Start();
        return printer;
    }

    [GeneratedRegex("</?(color|size|b|i)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex StyleTag();
}
