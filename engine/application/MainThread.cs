using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>Brings work onto the main thread, at the next frame or after a delay on the engine's clock.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly PriorityQueue<Action, (double Due, long Order)> Timers = new();
    private static readonly Context SharedContext = new();
    private static long timerCount;

    /// <summary>Runs the action in the next frame that is not paused. Safe to call from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>
    /// Runs the action after real seconds, at the next frame at the earliest, and also while the application is
    /// paused: this is the clock of whatever lives outside the game, such as a service or a full-screen ad.
    /// </summary>
    public static void After(double seconds, Action action) => Timers.Enqueue(action, (Time.Real + seconds, timerCount++));

    /// <summary>Completes on the main thread after real milliseconds, as soon as the application is not paused.</summary>
    public static Task Delay(int milliseconds)
    {
        var elapsed = new TaskCompletionSource();
        After(milliseconds / 1000.0, () => Post(elapsed.SetResult));
        return elapsed.Task;
    }

    /// <summary>Makes awaits resume on the main thread, and logs what an async handler throws, until disposed.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(SharedContext);
        return scope;
    }

    internal static void RunPosted()
    {
        for (int count = Posted.Count; count > 0 && !Application.IsPaused && Posted.TryDequeue(out var action); count--)
            Guard.Run(action);
    }

    internal static void RunTimers()
    {
        long firstOfThisFrame = timerCount;
        while (Timers.TryPeek(out _, out var key) && key.Due <= Time.Real && key.Order < firstOfThisFrame)
            Guard.Run(Timers.Dequeue());
    }

    /// <summary>Puts the previous synchronization context back.</summary>
    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
