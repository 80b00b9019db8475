/*
 * Starts the built program as a child process, follows it through its output and ends it, so that
 * tests wait for states and not for times. The constructor writes a services file that points at
 * the loopback time server, then builds the command line and environment, with a shell around them
 * if output is redirected or a script is given. A startup hook runs the probe inside the program,
 * and Keep sorts what arrives: the newest report goes to latest, other lines to the queues.
 * Reaches, Plays, Offers and Shows poll through WaitUntil on the test's thread. Dispose comes
 * last, as it kills the program before removing what it uses.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.IO.Pipes;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Cordon.Tests;

/// <summary>The real program on an install's data folder, with a time server on loopback and, unless given one, no sound device.</summary>
internal sealed class GameProcess : IDisposable
{
    // Only ever reached by a failing test, so it can allow for a machine that is very busy.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly LoopbackTimeServer timeServer = new(TimeProvider.System);
    private readonly string servicesFile = Path.GetTempFileName();
    /// <summary>
    /// Belongs to the caller, who disposes of it; Dispose here leaves it alone.
    /// </summary>
    private readonly VirtualDisplay? display;
    private readonly FullPipe? fullError;
    /// <summary>
    /// True for a Script only. Plain redirections use exec, so there the started process is still
    /// the program itself.
    /// </summary>
    private readonly bool isScripted;
    private readonly Process process;
    /// <summary>
    /// Starts out completed, so that WaitForExit has nothing to wait for unless ReadOutput was
    /// called.
    /// </summary>
    private Task reading = Task.CompletedTask;
    /// <summary>
    /// Written by the threads that read output and read by the test's thread, hence volatile. Only
    /// the newest sighting is kept, so a state that comes and goes between two polls can be missed.
    /// </summary>
    private volatile Sighting? latest;

    /// <param name="arguments">May name another data folder or services file than the install's.</param>
    public GameProcess(Install install, VirtualDisplay? display, params string[] arguments)
        : this(install, display, new Surroundings(), arguments)
    {
    }

    public GameProcess(Install install, VirtualDisplay? display, SoundServer? sound, params string[] arguments)
        : this(install, display, new Surroundings { Sound = sound }, arguments)
    {
    }

    public GameProcess(Install install, VirtualDisplay? display, Surroundings surroundings, params string[] arguments)
    {
        this.display = display;
        var services = Json.Parse(install.Services ?? "{}");
        services["timeServer"] = timeServer.Address;
        File.WriteAllText(servicesFile, services.ToString());

        // An option that the test names itself is left out here. The match is on a whole argument,
        // so "--data-dir" has to stand apart from its value.
        string[] usual = [.. Unless("--data-dir", install.Folder), .. Unless("--services", servicesFile), $"--offline={install.Offline}"];
        string program = Path.Combine(AppContext.BaseDirectory, "cordon");
        var start = new ProcessStartInfo(program, [.. usual, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["ALSA_CONFIG_PATH"] = "/dev/null",
                ["PULSE_SERVER"] = "unix:/dev/null",
                ["DOTNET_STARTUP_HOOKS"] = typeof(Probe).Assembly.Location,
            },
        };
        // Later entries win: the test's own variables override the sound server's, which override
        // the silent defaults above.
        foreach (var (name, value) in (surroundings.Sound?.ClientEnvironment ?? []).Concat(surroundings.Environment))
            start.Environment[name] = value;

        string? redirections = surroundings.Redirections;
        if (surroundings.IsErrorFull)
        {
            // The pipe has to exist, with its reader open, before the shell opens it for writing,
            // because opening a pipe without a reader would block.
            fullError = new FullPipe();
            redirections += $" 2>{fullError.Path}";
            start.Environment[Probe.OnOutput] = "1";
        }

        if (surroundings.IsOutputNonBlocking)
            start.Environment[Probe.NonBlockingOutput] = "1";

        isScripted = surroundings.Script != null;
        // A script takes precedence over redirections. With redirections of ">/dev/full" alone,
        // the shell runs: exec "$0" "$@" >/dev/full.
        string? script = surroundings.Script ?? (redirections == null ? null : $"exec \"$0\" \"$@\" {redirections}");
        if (script != null)
        {
            // With exec, the shell gives way to the program, which keeps its process.
            start.FileName = "/bin/sh";
            // Each insertion goes to the front, so the result reads -c, script, program,
            // arguments. The shell takes the first word after the script as $0 and the rest as $@.
            start.ArgumentList.Insert(0, program);
            start.ArgumentList.Insert(0, script);
            start.ArgumentList.Insert(0, "-c");
        }

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => Keep(line.Data, Errors);
        process.BeginErrorReadLine();
        if (surroundings.IsOutputUnread)
        {
            // The call returns the size that the pipe really got, so the check proves that the
            // output fills after one page.
            Assert.Equal(Surroundings.UnreadPipeSize, fcntl(((PipeStream)process.StandardOutput.BaseStream).SafePipeHandle, SetPipeSize, Surroundings.UnreadPipeSize));
        }
        else
        {
            process.OutputDataReceived += (_, line) => Keep(line.Data, Output);
            process.BeginOutputReadLine();
        }

        string[] Unless(string option, string value) => arguments.Contains(option) ? [] : [option, value];
    }

    public ConcurrentQueue<string> Output { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public void WaitUntil(Func<bool> condition, string what)
    {
        // The condition is tested before the exit check, so a state reached just as the program
        // ends still counts.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. {string.Join('\n', Errors)}\nThe screen is in {KeepPicture("failure " + what)}.");
        }
    }

    /// <summary>Waits for the probe to see something.</summary>
    public Sighting Reaches(string what, Func<Sighting, bool> condition)
    {
        // One read of latest serves both the test and the result, since a reading thread may
        // replace it at any moment.
        Sighting? seen = null;
        WaitUntil(() => (seen = latest) != null && condition(seen), what);
        return seen!;
    }

    /// <summary>Waits until some game time has passed.</summary>
    public Sighting Plays(double seconds)
    {
        // Counts from the newest sighting: if that was at 12.4, Plays(0.3) returns the first one
        // seen at 12.7 or later.
        double end = Reaches("a frame", _ => true).GameTime + seconds;
        return Reaches($"{seconds} s of play", seen => seen.GameTime >= end);
    }

    /// <summary>Waits until the control with this name or text takes clicks and has stopped moving, and returns its place.</summary>
    public Vector2 Offers(string control)
    {
        while (true)
        {
            var place = Reaches(control, seen => seen.Controls.ContainsKey(control)).Controls[control];
            // A control that has vanished, or moved 2 units or more in the meantime, sends the
            // loop back to look for it afresh.
            if (Plays(0.3).Controls.TryGetValue(control, out var later) && Vector2.Distance(place, later) < 2)
                return later;
        }
    }

    /// <summary>Waits for a picture that meets a condition, and keeps it for people to look at.</summary>
    public Picture Shows(string what, Func<Picture, bool> condition)
    {
        Picture picture = null!;
        // The condition stores each look in picture, so the one kept and returned is the very one
        // that passed.
        WaitUntil(() => condition(picture = display!.Look()), what);
        KeepPicture(what, picture);
        return picture;
    }

    /// <summary>Returns the exit code, with all output read.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        // The wait with a limit can return before the last output lines are handled; this one
        // without a limit also waits for the readers to reach the end.
        process.WaitForExit();
        Assert.True(reading.Wait(Patience), "The output did not end.");
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM, and returns the exit code.</summary>
    public int Terminate()
    {
        SignalToEnd();
        return WaitForExit();
    }

    /// <summary>Sends SIGTERM to the program, and not to a shell around it.</summary>
    public void SignalToEnd()
    {
        if (!isScripted)
        {
            process.Terminate();
            return;
        }

        string children = "";
        // The shell may not have started the program yet, so this waits for its list of children
        // to fill. The list is numbers with spaces between, as in "4711 4712", and the first is
        // taken.
        WaitUntil(() => (children = File.ReadAllText($"/proc/{process.Id}/task/{process.Id}/children")) != "", "the program");
        Signals.Terminate(int.Parse(children.Split(' ')[0], CultureInfo.InvariantCulture));
    }

    /// <summary>Begins reading an output that was left unread, a page of its pipe at a time, each after a pause.</summary>
    public void ReadOutput(TimeSpan pause = default)
    {
        var output = process.StandardOutput.BaseStream;
        reading = Task.Run(() =>
        {
            var (buffer, characters) = (new byte[Surroundings.UnreadPipeSize], new char[Surroundings.UnreadPipeSize]);
            // A decoder holds on to the bytes of a character that is split between two reads,
            // where decoding each read alone would garble it.
            var decoder = System.Text.Encoding.UTF8.GetDecoder();
            var text = new System.Text.StringBuilder();
            while (true)
            {
                Thread.Sleep(pause);
                int count = output.Read(buffer);
                if (count == 0)
                    return;

                text.Append(characters, 0, decoder.GetChars(buffer, 0, count, characters, 0));
                string[] lines = text.ToString().Split('\n');
                // The piece after the last line break waits for the next read: "ab\ncd" keeps "ab"
                // and holds "cd".
                Array.ForEach(lines[..^1], line => Keep(line, Output));
                text.Clear().Append(lines[^1]);
            }
        });
    }

    public void Kill()
    {
        // Killing only the shell of a script would leave the program running as an orphan.
        process.Kill(entireProcessTree: isScripted);
        process.WaitForExit();
    }

    public void Dispose()
    {
        // The program has to be gone before the pipe, time server and services file that it may
        // still be using.
        Kill();
        process.Dispose();
        fullError?.Dispose();
        timeServer.Dispose();
        File.Delete(servicesFile);
    }

    /// <summary>
    /// Both streams come through here, as the probe may report on either. A null line marks the end
    /// of a stream and is dropped.
    /// </summary>
    private void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line?.StartsWith(Probe.Prefix, StringComparison.Ordinal) == true)
            latest = Sighting.Read(line[Probe.Prefix.Length..]);
        else if (line != null)
            lines.Enqueue(line);
    }

    private const int SetPipeSize = 1031;

    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(SafePipeHandle pipe, int command, int argument);

    /// <summary>
    /// Takes a fresh look at the screen if no picture is given. Spaces become dashes, so "failure a
    /// frame" is stored as failure-a-frame.png.
    /// </summary>
    private string KeepPicture(string name, Picture? picture = null)
    {
        string folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures")).FullName;
        string path = Path.Combine(folder, name.Replace(' ', '-') + ".png");
        Png.Write((picture ?? display!.Look()).Bitmap, path);
        return path;
    }
}
