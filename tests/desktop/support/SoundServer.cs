/*
 * Runs a private PulseAudio server for a test and measures how loud its output is. The constructor
 * skips the test where the tools are missing, then calls Start, which returns only once the server
 * answers. The server, the recorder and the query tool all start through Isolated, so they share
 * one temporary folder and find each other by the socket in it. A test may call Kill and then
 * Start again to play out a crash; Dispose ends a server that still runs and deletes the folder.
 */
using System.Diagnostics;

namespace Cordon.Tests;

/// <summary>A sound server of one test's own, whose one output plays into nothing and can be listened to.</summary>
internal sealed class SoundServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cordon-sound-");
    /// <summary>
    /// Null between Kill and the next Start, which tells Dispose that there is nothing left to end.
    /// </summary>
    private Process? server;

    public SoundServer()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Installed("pulseaudio") && Installed("parec"), "The sound tests need PulseAudio.");
        Start();
    }

    /// <summary>What a client is given to find this server, and to keep its cookie beside it.</summary>
    public Dictionary<string, string> ClientEnvironment => new()
    {
        ["PULSE_SERVER"] = "unix:" + Path.Combine(folder.FullName, "socket"),
        ["PULSE_COOKIE"] = Path.Combine(folder.FullName, "cookie"),
    };

    /// <summary>
    /// After a Kill this uses the same folder and so the same socket path, where clients that were
    /// given ClientEnvironment find the new server.
    /// </summary>
    public void Start()
    {
        string[] arguments =
        [
            "--daemonize=no", "--system=false", "-n", "--exit-idle-time=-1", "--disallow-exit", "--log-target=stderr",
            $"--load=module-native-protocol-unix socket={Path.Combine(folder.FullName, "socket")} auth-anonymous=1",
            "--load=module-null-sink sink_name=out rate=44100",
        ];
        server = Process.Start(Isolated(new ProcessStartInfo("pulseaudio", arguments) { RedirectStandardError = true }))!;
        // The log has to be drained, or a full pipe would in time block the server.
        server.BeginErrorReadLine();
        for (var waited = Stopwatch.StartNew(); !Run("pactl", "info"); Thread.Sleep(50))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30) && !server.HasExited, "The sound server did not start.");
    }

    /// <summary>Ends the server at once, as a crash would.</summary>
    public void Kill()
    {
        server!.Kill();
        server.WaitForExit();
        server.Dispose();
        server = null;
    }

    /// <summary>The loudest sample that the output plays in a second, from 0 to 1.</summary>
    public double Listen()
    {
        // One second of sound: 44100 samples of 2 bytes each, 88200 bytes on the one channel.
        const int Bytes = 44100 * 2;

        var start = new ProcessStartInfo("parec", ["-d", "out.monitor", "--raw", "--format=s16le", "--channels=1", "--rate=44100"])
        {
            RedirectStandardOutput = true,
        };
        using var recorder = Process.Start(Isolated(start))!;
        byte[] sound = new byte[Bytes];
        // If the recorder ends early, the rest of the array stays zero and counts as silence.
        recorder.StandardOutput.BaseStream.ReadAtLeast(sound, Bytes, throwOnEndOfStream: false);
        recorder.Kill();
        recorder.WaitForExit();
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(sound);
        int peak = 0;
        foreach (short sample in samples)
            peak = Math.Max(peak, Math.Abs((int)sample));

        return peak / 32768.0;
    }

    public void Dispose()
    {
        if (server != null)
            Kill();

        folder.Delete(recursive: true);
    }

    private static bool Installed(string program) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(':').Any(path => File.Exists(Path.Combine(path, program)));

    // The server keeps all that it writes in the test's folder, apart from any other server.
    private ProcessStartInfo Isolated(ProcessStartInfo start)
    {
        // Changes the given start info in place and returns it, so that calls can be nested.
        start.Environment["HOME"] = folder.FullName;
        start.Environment["XDG_RUNTIME_DIR"] = folder.FullName;
        start.Environment["PULSE_RUNTIME_PATH"] = Path.Combine(folder.FullName, "runtime");
        start.Environment["PULSE_STATE_PATH"] = Path.Combine(folder.FullName, "state");
        foreach (var (name, value) in ClientEnvironment)
            start.Environment[name] = value;

        return start;
    }

    private bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var tool = Process.Start(Isolated(start))!;
        // Errors are read alongside the output, so that the tool can't block on one full pipe
        // while this waits on the other.
        tool.StandardError.ReadToEndAsync();
        tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }
}
