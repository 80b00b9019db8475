using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>Makes generated assets in the order of their declaration, leaving cores free for the frame.</summary>
public static class Workshop
{
    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount - 2)).ConcurrentScheduler);

    private static int unfinished;

    public static bool IsIdle => Volatile.Read(ref unfinished) == 0;

    internal static ConcurrentQueue<Action> Scaffolding { get; } = new();

    /// <summary>Releases what was only needed to make other assets. Call it when the workshop is idle.</summary>
    public static void ClearAway()
    {
        while (Scaffolding.TryDequeue(out var release))
            release();
    }

    internal static void Add(Action job)
    {
        Interlocked.Increment(ref unfinished);

        // A job's failure is kept by its asset and thrown to whoever asks for the value.
        Workers.StartNew(job).ContinueWith(static _ => Interlocked.Decrement(ref unfinished), TaskScheduler.Default);
    }
}
