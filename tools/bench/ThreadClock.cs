using System.Runtime.InteropServices;

namespace Cordon.Tools;

/// <summary>The processor time of the calling thread, or of the whole process, which other programs do not add to.</summary>
/// <remarks>Outside Linux the thread's time is real time, and the process's comes from the runtime.</remarks>
internal static class ThreadClock
{
    private const int ProcessCpuTime = 2;
    private const int ThreadCpuTime = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : WallClock.Seconds * 1e3;

    /// <summary>All threads' time, the driver's drawing threads among them, to the nanosecond.</summary>
    public static double ProcessMilliseconds => OperatingSystem.IsLinux() && clock_gettime(ProcessCpuTime, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Environment.CpuUsage.TotalTime.TotalMilliseconds;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Timespec time);

    private readonly record struct Timespec(nint Seconds, nint Nanoseconds);
}
