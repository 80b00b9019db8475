using System.Runtime.InteropServices;

namespace Cordon.Tools;

/// <summary>The processor time of the calling thread, which other programs do not add to. Outside Linux it is real time.</summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : WallClock.Seconds * 1e3;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Timespec time);

    private readonly record struct Timespec(nint Seconds, nint Nanoseconds);
}
