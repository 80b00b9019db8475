namespace Cordon.Sdk;

/// <summary>Counts a format's failed loads and says how long to wait before the next try.</summary>
internal sealed class Backoff(int maxExponent)
{
    private int failures;

    public float NextDelay() => NextDelay(maxExponent);

    public float NextDelay(int exponentLimit) => 1 << Math.Min(++failures, exponentLimit);

    public void Reset() => failures = 0;
}
