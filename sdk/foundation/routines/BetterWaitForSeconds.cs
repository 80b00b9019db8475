/*
 * Hands out wait objects that are polled until a moment on the game clock or the real clock has
 * come, and reuses them. Take pops one from the matching stack, or builds one when the stack is
 * empty, and Initialize sets its end. The first read of KeepWaiting at or past that end pushes the
 * object back, so a later Wait call may receive the same one. The stacks have no lock, so callers
 * must not use them from several threads at once.
 */
namespace Cordon.Sdk;

/// <summary>Pools of timed waits. A wait returns to its pool when it ends, so it is yielded once and not kept.</summary>
public static class BetterWaitForSeconds
{
    private const int POOL_INITIAL_SIZE = 4;

    private static readonly Stack<WaitForSeconds> waitForSecondsPool = FilledPool<WaitForSeconds>();
    private static readonly Stack<WaitForSecondsRealtime> waitForSecondsRealtimePool = FilledPool<WaitForSecondsRealtime>();

    public static PolledWait Wait(float seconds) => Take(waitForSecondsPool, seconds);

    public static PolledWait WaitRealtime(float seconds) => Take(waitForSecondsRealtimePool, seconds);

    public static void Pool(WaitForSeconds wait) => waitForSecondsPool.Push(wait);

    public static void Pool(WaitForSecondsRealtime wait) => waitForSecondsRealtimePool.Push(wait);

    private static Stack<T> FilledPool<T>() where T : new() => new(Enumerable.Range(0, POOL_INITIAL_SIZE).Select(_ => new T()));

    private static T Take<T>(Stack<T> pool, float seconds) where T : PooledWait, new()
    {
        var wait = pool.TryPop(out var pooled) ? pooled : new T();
        wait.Initialize(seconds);
        return wait;
    }

    /// <summary>A wait until a moment on some clock.</summary>
    public abstract class PooledWait : PolledWait
    {
        private double waitUntil;

        public override bool KeepWaiting
        {
            get
            {
                // Wait(2) at clock 10 sets the end to 12: a read at 11.9 still waits, a read at 12
                // ends it.
                if (Now < waitUntil)
                    return true;

                // The read itself has this side effect. Another read after the false would push
                // the object twice, and two callers could then share one wait.
                ReturnToPool();
                return false;
            }
        }

        protected abstract double Now { get; }

        public void Initialize(float seconds) => waitUntil = Now + seconds;

        protected abstract void ReturnToPool();
    }

    /// <summary>Waits in game time.</summary>
    public sealed class WaitForSeconds : PooledWait
    {
        protected override double Now => Time.Game;

        protected override void ReturnToPool() => Pool(this);
    }

    /// <summary>Waits in real time.</summary>
    public sealed class WaitForSecondsRealtime : PooledWait
    {
        protected override double Now => Time.Real;

        protected override void ReturnToPool() => Pool(this);
    }
}
