/*
 * Hands out wait objects from two caches keyed by exact delay, one for Wait.Seconds and one for
 * Wait.RealSeconds, creating each on first request; entries are never removed.
 */
namespace Quellor.Utilities;

/// <summary>Keeps one wait for each length of delay.</summary>
public static class Yielder
{
    private static readonly Dictionary<float, Wait> Yields = [];
    private static readonly Dictionary<float, Wait> RealtimeYields = [];

    public static Wait Get(float delay) => Yields.TryGetValue(delay, out var wait) ? wait : Yields[delay] = Wait.Seconds(delay);

    public static Wait GetRealTime(float delay) =>
        RealtimeYields.TryGetValue(delay, out var wait) ? wait : RealtimeYields[delay] = Wait.RealSeconds(delay);
}
