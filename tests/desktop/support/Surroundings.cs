namespace Cordon.Tests;

/// <summary>What a <see cref="GameProcess"/> finds around it other than a test's usual terminal and environment.</summary>
internal sealed record Surroundings
{
    /// <summary>A page: the least that a pipe holds, which the log fills while the game loads.</summary>
    public const int UnreadPipeSize = 4096;

    public SoundServer? Sound { get; init; }

    /// <summary>Variables set for the program.</summary>
    public Dictionary<string, string> Environment { get; init; } = [];

    /// <summary>A shell's redirections of the program's output, such as <c>&gt;/dev/full</c> or <c>2&gt;&amp;-</c>.</summary>
    public string? Redirections { get; init; }

    /// <summary>
    /// A shell's command line around the program, which stands in it as <c>"$0" "$@"</c>, such as
    /// <c>( echo A; "$0" "$@" ) &gt;FILE</c>. The program is then the shell's child.
    /// </summary>
    public string? Script { get; init; }

    /// <summary>
    /// Standard output is a pipe of <see cref="UnreadPipeSize"/> bytes that nobody reads until
    /// <see cref="GameProcess.ReadOutput"/>.
    /// </summary>
    public bool IsOutputUnread { get; init; }

    /// <summary>Standard output is set not to wait, so that a write finding no room fails rather than waits.</summary>
    public bool IsOutputNonBlocking { get; init; }

    /// <summary>Standard error is a <see cref="FullPipe"/>, and the probe reports on standard output.</summary>
    public bool IsErrorFull { get; init; }
}
