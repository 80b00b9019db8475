using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cordon.Tests;

/// <summary>An X server of one test's own, as large as the game's window, with a mouse, a keyboard and a camera.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly DirectoryInfo folder;
    private readonly Process server;

    /// <param name="indirect">Offers indirect rendering, as a server on another machine may.</param>
    public VirtualDisplay(bool indirect = false)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests need Xvfb.");
        folder = Directory.CreateTempSubdirectory("cordon-display-");

        // The server picks a free number, and prints it once it takes clients.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", folder.FullName];
        if (indirect)
            arguments = [.. arguments, "+iglx"];

        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException($"Xvfb failed: {server.StandardError.ReadToEnd()}"));
        server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>The identifier of the game's window, once it is open.</summary>
    public nint? Window => nint.TryParse(Run("search --name ^Cordon$").Output, out nint window) ? window : null;

    /// <summary>Clicks at each point in turn, as fast as the server allows. Points count from the bottom left, as in the engine.</summary>
    public void Click(params Vector2[] points) =>
        Send(string.Join(' ', points.Select(point => $"mousemove {(int)point.X} {Height - 1 - (int)point.Y} mousedown 1 mouseup 1")));

    public void Tap(string key) => Send($"key --delay 0 {key}");

    /// <summary>Runs commands of xdotool.</summary>
    public void Send(string commands) => Assert.Equal(0, Run(commands).ExitCode);

    /// <summary>Marks the game's window as minimised or restored, as a window manager would.</summary>
    public void SetMinimised(bool minimised)
    {
        const int Normal = 1, Iconic = 3;
        nint display = XOpenDisplay(Name);
        nint state = XInternAtom(display, "WM_STATE", onlyIfKnown: 0);
        XChangeProperty(display, Window!.Value, state, state, bits: 32, mode: 0, [minimised ? Iconic : Normal, 0], count: 2);
        XCloseDisplay(display);
    }

    /// <summary>What the screen shows now, read from the dump that the server keeps: rows of BGRX from the top, at its end.</summary>
    public Picture Look()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var rows = MemoryMarshal.Cast<byte, uint>(dump.AsSpan()[^(Width * Height * sizeof(uint))..]);
        var bitmap = new Bitmap(Width, Height);
        for (int index = 0; index < rows.Length; index++)
            bitmap[index % Width, Height - 1 - index / Width] = BinaryPrimitives.ReverseEndianness(rows[index] << 8);

        return new Picture(bitmap);
    }

    /// <summary>Ends the server, as when a display goes away under its clients.</summary>
    public void Stop()
    {
        server.Terminate();
        server.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private (int ExitCode, string Output) Run(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return (tool.ExitCode, output);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(
        nint display, nint window, nint property, nint type, int bits, int mode, nint[] values, int count);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
