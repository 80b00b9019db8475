namespace Cordon.Engine;

/// <summary>Makes generated assets in the order of their declaration, leaving cores free for the frame.</summary>
public static class Workshop
{
    private const long BytesWorthSweeping = 200 << 20;

    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount - 2)).ConcurrentScheduler);

    private static int unfinished;
    private static long allocatedAtSweep;

    public static bool IsIdle => Volatile.Read(ref unfinished) == 0;

    internal static void Add(Action job)
    {
        Interlocked.Increment(ref unfinished);

        // A job's failure is kept by its asset and thrown to whoever asks for the value.
        Workers.StartNew(job).ContinueWith(static _ => Finish(), TaskScheduler.Default);
    }

    /// <summary>A running game allocates too little ever to set off a full collection, so the scraps are given back here.</summary>
    private static void Finish()
    {
        if (Interlocked.Decrement(ref unfinished) > 0 || GC.GetTotalAllocatedBytes() - allocatedAtSweep < BytesWorthSweeping)
            return;

        allocatedAtSweep = GC.GetTotalAllocatedBytes();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
